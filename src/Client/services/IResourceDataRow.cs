namespace Client.Services;

/// <summary>A resource row of the hold'em framework: folder and name of a resource.</summary>
public interface IResourceDataRow
{
    uint m_ID { get; }
    string m_path { get; }
    string m_name { get; }
}
