namespace Client.Tables;

/// <summary>A lottery prize: the item, its chance and amount, and the kind of prize.</summary>
public sealed class CReward_LotterytTableTemplate : CTableDatabase, ITableRecord<CReward_LotterytTableTemplate>
{
    public int m_itemID { get; init; }

    /// <summary>Chance; the lottery page picks its effect by whether it is below 101.</summary>
    public int m_percentage { get; init; }

    public int m_plusPercentage { get; init; }

    public int m_ItemValue { get; init; }

    public ulong m_RewardAmount { get; init; }

    public static CReward_LotterytTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_itemID = reader.ReadInt32(),
        m_percentage = reader.ReadInt32(),
        m_plusPercentage = reader.ReadInt32(),
        m_ItemValue = reader.ReadInt32(),
        m_RewardAmount = reader.ReadUInt64(),
    };
}
