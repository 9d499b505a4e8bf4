/*
 * Holds one immutable row of chip values, read from the binary table by Load and offered as signed
 * numbers through IBettingChipRow.
 */
using Client.Services;

namespace Client.Tables;

/// <summary>The chip values of a blackjack room grade's six betting buttons, keyed by the grade's channel id.</summary>
public sealed class Cbetting_info_cli_blackjackTemplate : CTableDatabase, ITableRecord<Cbetting_info_cli_blackjackTemplate>, IBettingChipRow
{
    public ulong m_0 { get; init; }

    public ulong m_1 { get; init; }

    public ulong m_2 { get; init; }

    public ulong m_3 { get; init; }

    public ulong m_4 { get; init; }

    public ulong m_5 { get; init; }

    /// <summary>
    /// The cast keeps the bits and does not throw: a value of 2^63 or more would come out negative.
    /// </summary>
    long IBettingChipRow.m_0 => unchecked((long)m_0);
    long IBettingChipRow.m_1 => unchecked((long)m_1);
    long IBettingChipRow.m_2 => unchecked((long)m_2);
    long IBettingChipRow.m_3 => unchecked((long)m_3);
    long IBettingChipRow.m_4 => unchecked((long)m_4);
    long IBettingChipRow.m_5 => unchecked((long)m_5);

    /// <summary>
    /// Initializers run in written order, so this order is the binary layout: a 32-bit key, then
    /// six 64-bit values.
    /// </summary>
    public static Cbetting_info_cli_blackjackTemplate Load(TableReader reader) => new()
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
