using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Peers.House.State;

/// <summary>
/// The house's one JSON file. Every write goes to a temporary file that is flushed to the disk and then renamed
/// over the old one, so a kill at any moment leaves either the old or the new state, never a torn one. A file that
/// does not read is kept aside under a new name and the house starts fresh. Loading claims the file for this house
/// alone (a lock file held open until disposal), so two houses never write over each other's players.
/// </summary>
public sealed class HouseStateFile(string path, Action<string> say) : IDisposable
{
    public const string FileName = "house.json";

    private FileStream? claim;

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Claims the file and reads it; an <see cref="IOException"/> when another house holds it.</summary>
    public HouseState Load()
    {
        Claim();
        if (!File.Exists(Path)) return new HouseState();
        try
        {
            return Read(Path);
        }
        catch (JsonException e)
        {
            var aside = $"{Path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            File.Move(Path, aside);
            say($"the state file {Path} did not read ({e.Message}); kept it as {aside} and started fresh");
            return new HouseState();
        }
    }

    public void Save(HouseState state)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var temporary = Path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Password hashes are in it: readable by its owner only.
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
        {
            JsonSerializer.Serialize(file, state, Json);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, Path, overwrite: true);
    }

    public void Dispose()
    {
        claim?.Dispose();
        claim = null;
    }

    private void Claim()
    {
        if (claim is not null) return;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            claim = new FileStream(Path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e)
        {
            throw new IOException($"another house is using {Path}; stop it or give this one another data folder", e);
        }
    }

    /// <summary>Reads a state file without touching it, for whoever checks what the house wrote.</summary>
    public static HouseState Read(string path) =>
        JsonSerializer.Deserialize<HouseState>(File.ReadAllBytes(path), Json) ?? throw new JsonException("the file holds null");
}
