namespace Client.Tables;

/// <summary>
/// The base of every data-table record: the key that comes first in every binary record and under which its
/// table keeps it. Records are read-only once loaded and shared by every reader.
/// </summary>
public abstract class CTableDatabase
{
    public uint m_ID { get; init; }
}
