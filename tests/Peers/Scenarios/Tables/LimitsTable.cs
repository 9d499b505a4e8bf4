/*
 * Holds the limits as pipe-separated text, which is compiled with a named table layout into the
 * bytes of the data file.
 */
using Peers.House.Content;

namespace Peers.Scenarios.Tables;

/// <summary>The numeric constants of the two loss-limit levels: row 0 for level 0, row 1 for the others.</summary>
public static class LimitsTable
{
    public const string FileName = "constance_numberTableTemplate.bin";

    /// <summary>
    /// The first line names the columns and each later line is a row; both daily limits,
    /// 10,000,000,000 and 50,000,000,000, are too large for a 32-bit integer.
    /// </summary>
    public const string Source = """
        m_ID | m_Dailylooselimitchip | m_Looselimitatonegamechip | m_BadugiFriendMaxbet | m_MaxBilling | m_BadugiFriendEnterMin | m_onevsoneEnterMin | m_BadugiGoldEnterMin | m_BadugiFriendDefaultBet | m_onevsoneEnterMinGold
        0 | 10,000,000,000 | 1,000,000,000 | 100,000,000 | 500,000 | 1,000,000 | 10,000,000 | 10,000 | 10,000 | 1,000
        1 | 50,000,000,000 | 5,000,000,000 | 300,000,000 | 700,000 | 2,000,000 | 20,000,000 | 20,000 | 30,000 | 2,000
        """;

    public static byte[] File() => TableText.Compile(TableLayout.Of("Cconstance_numberTableTemplate"), Source);
}
