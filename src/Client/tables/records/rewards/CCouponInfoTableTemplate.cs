namespace Client.Tables;

/// <summary>A coupon's random group; the client knows its form but loads no such table.</summary>
public sealed class CCouponInfoTableTemplate : CTableDatabase, ITableRecord<CCouponInfoTableTemplate>
{
    public int m_RandomGroup { get; init; }

    public static CCouponInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_RandomGroup = reader.ReadInt32(),
    };
}
