using System.Globalization;

namespace Client.Net;

/// <summary>
/// Whether a client version is at least the version the servers require. Versions are dotted decimal pieces
/// compared as numbers from the left, a missing piece counting 0, so 1.0.12 is older than 1.1.0 and 1.0 equals 1.0.0.
/// An empty or non-numeric version never passes.
/// </summary>
public static class VersionRule
{
    public static bool IsUpToDate(string? required, string? client)
    {
        if (!TryPieces(required, out var needed) || !TryPieces(client, out var have))
        {
            return false;
        }

        for (int i = 0; i < Math.Max(needed.Length, have.Length); i++)
        {
            long mine = i < have.Length ? have[i] : 0;
            long wanted = i < needed.Length ? needed[i] : 0;
            if (mine != wanted)
            {
                return mine > wanted;
            }
        }

        return true;
    }

    private static bool TryPieces(string? version, out long[] pieces)
    {
        pieces = [];
        if (string.IsNullOrEmpty(version))
        {
            return false;
        }

        var texts = version.Split('.');
        var values = new long[texts.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            if (!long.TryParse(texts[i], NumberStyles.None, CultureInfo.InvariantCulture, out values[i]))
            {
                return false;
            }
        }

        pieces = values;
        return true;
    }
}
