/*
 * Models one table row of money limits as a record that Load fills from a TableReader. The reads
 * name no columns, so the row is right only while Load asks for the values in the order the table
 * stores them; the init-only properties cannot be reassigned afterwards.
 */
namespace Client.Tables;

/// <summary>The player's money limits at one loss-limit level (row 0 or 1) and the friend and one-to-one room limits.</summary>
public sealed class Cconstance_numberTableTemplate : CTableDatabase, ITableRecord<Cconstance_numberTableTemplate>
{
    public ulong m_Dailylooselimitchip { get; init; }

    public ulong m_Looselimitatonegamechip { get; init; }

    public ulong m_BadugiFriendMaxbet { get; init; }

    public int m_MaxBilling { get; init; }

    public ulong m_BadugiFriendEnterMin { get; init; }

    public ulong m_onevsoneEnterMin { get; init; }

    public ulong m_BadugiGoldEnterMin { get; init; }

    public ulong m_BadugiFriendDefaultBet { get; init; }

    public ulong m_onevsoneEnterMinGold { get; init; }

    /// <summary>
    /// The initializer runs top to bottom, so line order is read order. m_MaxBilling is read as
    /// Int32 between UInt64 amounts, and moving it would misassign its neighbours.
    /// </summary>
    public static Cconstance_numberTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Dailylooselimitchip = reader.ReadUInt64(),
        m_Looselimitatonegamechip = reader.ReadUInt64(),
        m_BadugiFriendMaxbet = reader.ReadUInt64(),
        m_MaxBilling = reader.ReadInt32(),
        m_BadugiFriendEnterMin = reader.ReadUInt64(),
        m_onevsoneEnterMin = reader.ReadUInt64(),
        m_BadugiGoldEnterMin = reader.ReadUInt64(),
        m_BadugiFriendDefaultBet = reader.ReadUInt64(),
        m_onevsoneEnterMinGold = reader.ReadUInt64(),
    };
}
