namespace Client.Tables;

/// <summary>A card suit and rank; the client knows its form but loads no such table.</summary>
public sealed class CPokerCardInfoTableTemplate : CTableDatabase, ITableRecord<CPokerCardInfoTableTemplate>
{
    public int m_CardSuits { get; init; }

    public int m_CardRanks { get; init; }

    public static CPokerCardInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_CardSuits = reader.ReadInt32(),
        m_CardRanks = reader.ReadInt32(),
    };
}
