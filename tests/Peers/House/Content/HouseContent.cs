using System.Security.Cryptography;
using System.Text;
using Peers.Http;

namespace Peers.House.Content;

/// <summary>
/// The house's data tables: one readable source per table under Content/Tables, built into the peers, compiled
/// into the files the client downloads, and the shop's tables of the scenarios. The group's version is a digest
/// of those files, so the client downloads
/// once and reads its cache until the content itself changes.
/// </summary>
public sealed class HouseContent
{
    private const string ResourcePrefix = "HouseTables/";
    private const string SourceExtension = ".table";
    private const string FileExtension = ".bin";
    private const string BannedWordsFile = "BanNicknameListTemplate.bin";
    private const string HoldemTemplatePrefix = "Holdem";

    private HouseContent(IReadOnlyDictionary<string, byte[]> files, IReadOnlyList<string> bannedWords)
    {
        Files = files;
        BannedWords = bannedWords;
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, bytes) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            digest.AppendData(Encoding.UTF8.GetBytes(name));
            digest.AppendData(bytes);
        }
        Version = Convert.ToHexStringLower(digest.GetHashAndReset())[..16];
    }

    /// <summary>Every table file by its name on the content server.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; }

    public string Version { get; }

    /// <summary>The words no nickname may hold, from the banned-word table.</summary>
    public IReadOnlyList<string> BannedWords { get; }

    public static HouseContent Load()
    {
        var assembly = typeof(HouseContent).Assembly;
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var bannedWords = new List<string>();
        foreach (var resource in assembly.GetManifestResourceNames().Where(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            var stem = resource[ResourcePrefix.Length..^SourceExtension.Length];
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!, Encoding.UTF8);
            var source = reader.ReadToEnd();
            files[stem + FileExtension] = TableText.Compile(TableLayout.Of(RecordOf(stem)), source);
            if (stem + FileExtension == BannedWordsFile) bannedWords.AddRange(TableText.Column(source, "m_WordList"));
        }
        // The shop's tables are the small ones the scenarios serve too, so a test and a run see the same products.
        foreach (var (name, file) in Scenarios.GuestLobbyScenario.ShopTables()) files[name] = file;
        return new HouseContent(files, bannedWords);
    }

    /// <summary>
    /// A table's record is named after its file: "RoomInfo_SevenPokerTemplate.bin" holds CRoomInfo_SevenPokerTemplate
    /// rows, and the hold'em table's own templates carry its prefix ("HoldemPokerCard.bin", CCFHoldemPokerCard).
    /// </summary>
    private static string RecordOf(string stem) => (stem.StartsWith(HoldemTemplatePrefix, StringComparison.Ordinal) ? "CCF" : "C") + stem;

    /// <summary>The readable source of a table built into the peers, by its file's stem ("Reward_TimebonusTableTemplate").</summary>
    public static string Source(string stem)
    {
        using var stream = typeof(HouseContent).Assembly.GetManifestResourceStream(ResourcePrefix + stem + SourceExtension)
            ?? throw new ArgumentException($"no table source {stem}", nameof(stem));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public void Serve(ContentService content)
    {
        foreach (var (name, bytes) in Files.OrderBy(f => f.Key, StringComparer.Ordinal)) content.Tables.Put(name, bytes);
        content.Tables.Version = Version;
        HouseBanners.Serve(content.Banners);
    }
}
