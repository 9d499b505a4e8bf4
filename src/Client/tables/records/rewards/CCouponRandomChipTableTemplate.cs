namespace Client.Tables;

/// <summary>A random chip amount of a coupon group; the client knows its form but loads no such table.</summary>
public sealed class CCouponRandomChipTableTemplate : CTableDatabase, ITableRecord<CCouponRandomChipTableTemplate>
{
    public int m_Prob { get; init; }

    public int m_Group { get; init; }

    public int m_RandomGroup { get; init; }

    public static CCouponRandomChipTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Prob = reader.ReadInt32(),
        m_Group = reader.ReadInt32(),
        m_RandomGroup = reader.ReadInt32(),
    };
}
