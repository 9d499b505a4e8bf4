using Peers.House.Content;

namespace Peers.Scenarios.Tables;

/// <summary>A small package table: what two packages hold besides their chips.</summary>
public static class PackagesTable
{
    public const string FileName = "InfoPackageTableTemplate.bin";

    public const string Source = """
        m_ID | m_Sale | m_GameChip | m_itemTableID | m_ItemCount
        1 | Y | 5,000,000,000 | 3001 | 1
        2 | Y | 20,000,000,000 | 5001 | 3
        """;

    public static byte[] File() => TableText.Compile(TableLayout.Of("CInfoPackageTableTemplate"), Source);
}
