using System.Collections.Concurrent;
using Client.Framework;
using Platform.Artwork.Tables;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The final table's background from server data: used only as a table background the art paints; any other name
/// (unknown, malformed, another atlas's sprite) keeps the background as it is and is logged once.
/// </summary>
public static class FinalTableArt
{
    private static readonly FeltFamily Backgrounds = new();
    private static readonly ConcurrentDictionary<string, bool> Reported = new(StringComparer.Ordinal);

    public static string? Background(string? name)
    {
        if (!string.IsNullOrEmpty(name) && Backgrounds.Members.Any(m => m.Name == name))
        {
            return name;
        }

        if (Reported.TryAdd(name ?? "", true))
        {
            Debug.LogWarning($"tournament final table: background \"{name}\" is not a table background; the table keeps its own");
        }

        return null;
    }
}
