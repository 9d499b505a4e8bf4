/*
 * Models one row of product texts in nine language blocks of the same shape: item-count text,
 * title, then a list of lines. Load reads the blocks one after another, Korean first, and the
 * three nation_ properties each pick their part from the block of the current language. All three
 * pass the languages to NationText.Pick in the same order, which keeps count, title and lines in
 * one language.
 */
namespace Client.Tables;

/// <summary>A product's texts: item-count text, title and thirteen text lines, in nine language blocks.</summary>
public sealed class CProductInfoNameTableTemplate : CTableDatabase, ITableRecord<CProductInfoNameTableTemplate>
{
    public string m_Itemcount { get; init; } = "";

    public string m_title { get; init; } = "";

    /// <summary>
    /// Load requests 13 lines for each language, so index i stands for the same line position in
    /// every block. The default is an empty list, not 13 empty texts, so a row built without Load
    /// has nothing to index.
    /// </summary>
    public IReadOnlyList<string> m_str { get; init; } = [];

    /// <summary>
    /// The second block starts here; the suffix marks the language and the three-part pattern
    /// repeats.
    /// </summary>
    public string m_ItemcountEn { get; init; } = "";

    public string m_titleEn { get; init; } = "";

    public IReadOnlyList<string> m_strEn { get; init; } = [];

    public string m_ItemcountCht { get; init; } = "";

    public string m_titleCht { get; init; } = "";

    public IReadOnlyList<string> m_strCht { get; init; } = [];

    public string m_ItemcountChs { get; init; } = "";

    public string m_titleChs { get; init; } = "";

    public IReadOnlyList<string> m_strChs { get; init; } = [];

    public string m_ItemcountTh { get; init; } = "";

    public string m_titleTh { get; init; } = "";

    public IReadOnlyList<string> m_strTh { get; init; } = [];

    public string m_ItemcountMy { get; init; } = "";

    public string m_titleMy { get; init; } = "";

    public IReadOnlyList<string> m_strMy { get; init; } = [];

    public string m_ItemcountVn { get; init; } = "";

    public string m_titleVn { get; init; } = "";

    public IReadOnlyList<string> m_strVn { get; init; } = [];

    /// <summary>
    /// Id in this block is a language suffix; these are display texts, not identifiers.
    /// </summary>
    public string m_ItemcountId { get; init; } = "";

    public string m_titleId { get; init; } = "";

    public IReadOnlyList<string> m_strId { get; init; } = [];

    public string m_ItemcountJa { get; init; } = "";

    public string m_titleJa { get; init; } = "";

    public IReadOnlyList<string> m_strJa { get; init; } = [];

    /// <summary>The item-count text in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_Itemcount => NationText.Pick(
        m_Itemcount, m_ItemcountEn, m_ItemcountCht, m_ItemcountChs, m_ItemcountTh,
        m_ItemcountMy, m_ItemcountVn, m_ItemcountId, m_ItemcountJa);

    /// <summary>The product title in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_title => NationText.Pick(
        m_title, m_titleEn, m_titleCht, m_titleChs, m_titleTh,
        m_titleMy, m_titleVn, m_titleId, m_titleJa);

    /// <summary>The product's thirteen text lines in the current language; Korean for Korean and any other language.</summary>
    public IReadOnlyList<string> nation_m_str => NationText.Pick(
        m_str, m_strEn, m_strCht, m_strChs, m_strTh,
        m_strMy, m_strVn, m_strId, m_strJa);

    /// <summary>
    /// Each block takes 1 + 1 + 13 = 15 texts, so nine blocks make 135 after the key: Korean is
    /// texts 1 to 15, English 16 to 30, and Ja 121 to 135. If one count of 13 changed alone, every
    /// later block would start at the wrong text. Another language needs a property set, a block
    /// here at its stored place, and a place in all three choices.
    /// </summary>
    public static CProductInfoNameTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Itemcount = reader.ReadString(),
        m_title = reader.ReadString(),
        m_str = reader.ReadStrings(13),
        m_ItemcountEn = reader.ReadString(),
        m_titleEn = reader.ReadString(),
        m_strEn = reader.ReadStrings(13),
        m_ItemcountCht = reader.ReadString(),
        m_titleCht = reader.ReadString(),
        m_strCht = reader.ReadStrings(13),
        m_ItemcountChs = reader.ReadString(),
        m_titleChs = reader.ReadString(),
        m_strChs = reader.ReadStrings(13),
        m_ItemcountTh = reader.ReadString(),
        m_titleTh = reader.ReadString(),
        m_strTh = reader.ReadStrings(13),
        m_ItemcountMy = reader.ReadString(),
        m_titleMy = reader.ReadString(),
        m_strMy = reader.ReadStrings(13),
        m_ItemcountVn = reader.ReadString(),
        m_titleVn = reader.ReadString(),
        m_strVn = reader.ReadStrings(13),
        m_ItemcountId = reader.ReadString(),
        m_titleId = reader.ReadString(),
        m_strId = reader.ReadStrings(13),
        m_ItemcountJa = reader.ReadString(),
        m_titleJa = reader.ReadString(),
        m_strJa = reader.ReadStrings(13),
    };
}
