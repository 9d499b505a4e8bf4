using Client.Services;

namespace Client.Tables;

/// <summary>
/// The six betting-button chip values of a room grade, keyed by the grade's channel id. Baccarat and blackjack
/// ship the same row in files of their own; each keeps its own record type so the two tables stay apart.
/// </summary>
public abstract class BettingChipRowTemplate<TSelf> : CTableDatabase, IBettingChipRow
    where TSelf : BettingChipRowTemplate<TSelf>, new()
{
    public ulong m_0 { get; init; }

    public ulong m_1 { get; init; }

    public ulong m_2 { get; init; }

    public ulong m_3 { get; init; }

    public ulong m_4 { get; init; }

    public ulong m_5 { get; init; }

    long IBettingChipRow.m_0 => unchecked((long)m_0);
    long IBettingChipRow.m_1 => unchecked((long)m_1);
    long IBettingChipRow.m_2 => unchecked((long)m_2);
    long IBettingChipRow.m_3 => unchecked((long)m_3);
    long IBettingChipRow.m_4 => unchecked((long)m_4);
    long IBettingChipRow.m_5 => unchecked((long)m_5);

    protected static TSelf Read(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_0 = reader.ReadUInt64(),
        m_1 = reader.ReadUInt64(),
        m_2 = reader.ReadUInt64(),
        m_3 = reader.ReadUInt64(),
        m_4 = reader.ReadUInt64(),
        m_5 = reader.ReadUInt64(),
    };
}
