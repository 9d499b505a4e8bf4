namespace Client.Services;

/// <summary>An object-data row of the hold'em framework: which resource row builds the object.</summary>
public interface IObjectDataRow
{
    uint m_ID { get; }
    uint m_ResourceID { get; }
}
