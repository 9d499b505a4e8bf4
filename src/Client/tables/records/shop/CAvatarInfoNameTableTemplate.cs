/*
 * Models one row of avatar names: Load takes the texts from the reader in stored order, and
 * nation_m_KorStr picks one of the nine on each access.
 */
namespace Client.Tables;

/// <summary>An avatar's name in every language.</summary>
public sealed class CAvatarInfoNameTableTemplate : CTableDatabase, ITableRecord<CAvatarInfoNameTableTemplate>
{
    public string m_KorStr { get; init; } = "";

    /// <summary>
    /// Stored among the names but not passed to the language choice.
    /// </summary>
    public string m_sex { get; init; } = "";

    public string m_KorStrEn { get; init; } = "";

    public string m_KorStrCht { get; init; } = "";

    public string m_KorStrChs { get; init; } = "";

    public string m_KorStrTh { get; init; } = "";

    public string m_KorStrMy { get; init; } = "";

    public string m_KorStrVn { get; init; } = "";

    /// <summary>
    /// Name text for the Id language suffix, not a row key; the key is m_ID.
    /// </summary>
    public string m_KorStrId { get; init; } = "";

    public string m_KorStrJa { get; init; } = "";

    /// <summary>The avatar name in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_KorStr => NationText.Pick(
        m_KorStr, m_KorStrEn, m_KorStrCht, m_KorStrChs, m_KorStrTh,
        m_KorStrMy, m_KorStrVn, m_KorStrId, m_KorStrJa);

    /// <summary>
    /// Ten strings follow the key, and the second is m_sex. As they share one type, swapping two
    /// lines still compiles but puts texts in the wrong properties.
    /// </summary>
    public static CAvatarInfoNameTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_KorStr = reader.ReadString(),
        m_sex = reader.ReadString(),
        m_KorStrEn = reader.ReadString(),
        m_KorStrCht = reader.ReadString(),
        m_KorStrChs = reader.ReadString(),
        m_KorStrTh = reader.ReadString(),
        m_KorStrMy = reader.ReadString(),
        m_KorStrVn = reader.ReadString(),
        m_KorStrId = reader.ReadString(),
        m_KorStrJa = reader.ReadString(),
    };
}
