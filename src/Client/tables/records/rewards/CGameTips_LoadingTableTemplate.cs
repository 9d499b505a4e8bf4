/*
 * Carries one loading tip as nine parallel strings, one per language. Load fills them all from the
 * row, and nation_m_LoadingTest chooses among them on each access, so a language change needs no
 * reload.
 */
namespace Client.Tables;

/// <summary>A loading-screen tip in every language.</summary>
public sealed class CGameTips_LoadingTableTemplate : CTableDatabase, ITableRecord<CGameTips_LoadingTableTemplate>
{
    /// <summary>
    /// Korean text, and the one without a language suffix; it goes first to NationText.Pick.
    /// </summary>
    public string m_LoadingTest { get; init; } = "";

    public string m_LoadingTestEn { get; init; } = "";

    public string m_LoadingTestCht { get; init; } = "";

    public string m_LoadingTestChs { get; init; } = "";

    public string m_LoadingTestTh { get; init; } = "";

    public string m_LoadingTestMy { get; init; } = "";

    public string m_LoadingTestVn { get; init; } = "";

    public string m_LoadingTestId { get; init; } = "";

    public string m_LoadingTestJa { get; init; } = "";

    /// <summary>The tip in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_LoadingTest => NationText.Pick(
        m_LoadingTest, m_LoadingTestEn, m_LoadingTestCht, m_LoadingTestChs, m_LoadingTestTh,
        m_LoadingTestMy, m_LoadingTestVn, m_LoadingTestId, m_LoadingTestJa);

    /// <summary>
    /// The text columns follow the same language order as the arguments to Pick. Being all strings,
    /// two swapped reads would still compile and show a tip in the wrong language.
    /// </summary>
    public static CGameTips_LoadingTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_LoadingTest = reader.ReadString(),
        m_LoadingTestEn = reader.ReadString(),
        m_LoadingTestCht = reader.ReadString(),
        m_LoadingTestChs = reader.ReadString(),
        m_LoadingTestTh = reader.ReadString(),
        m_LoadingTestMy = reader.ReadString(),
        m_LoadingTestVn = reader.ReadString(),
        m_LoadingTestId = reader.ReadString(),
        m_LoadingTestJa = reader.ReadString(),
    };
}
