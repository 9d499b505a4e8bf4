namespace Client.Tables;

/// <summary>A random coupon reward; the client knows its form but loads no such table.</summary>
public sealed class CReward_CouponRandomTemplate : CTableDatabase, ITableRecord<CReward_CouponRandomTemplate>
{
    public MoneyType m_MoneyType { get; init; }

    public ulong m_Amount { get; init; }

    public int m_Prob { get; init; }

    public int m_Group { get; init; }

    public static CReward_CouponRandomTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_MoneyType = (MoneyType)reader.ReadInt32(),
        m_Amount = reader.ReadUInt64(),
        m_Prob = reader.ReadInt32(),
        m_Group = reader.ReadInt32(),
    };
}
