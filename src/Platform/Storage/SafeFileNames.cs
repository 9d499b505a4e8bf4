using System.Buffers;

namespace Platform.Storage;

/// <summary>
/// The gate between names that arrive from the network or from data tables and the file system: only a plain
/// file name (no separator, not "." or "..", not rooted, no control or reserved characters) may become a file
/// in a cache folder, and the resolved path must stay inside that folder.
/// </summary>
public static class SafeFileNames
{
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) &&
        name != "." && name != ".." &&
        !name.AsSpan().ContainsAny(Forbidden) &&
        !name.Any(char.IsControl) &&
        !Path.IsPathRooted(name);

    /// <summary>Combines <paramref name="folder"/> and a plain <paramref name="name"/>; false (and no path) for anything else.</summary>
    public static bool TryCombine(string folder, string? name, out string path)
    {
        path = "";
        if (!IsPlainName(name))
        {
            return false;
        }

        string root = Path.GetFullPath(folder);
        string candidate = Path.GetFullPath(Path.Combine(root, name!));
        string rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!candidate.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            return false;
        }

        path = candidate;
        return true;
    }
}
