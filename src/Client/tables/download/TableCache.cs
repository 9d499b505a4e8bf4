using Client.Framework;
using Platform.Storage;

namespace Client.Tables;

/// <summary>
/// The local cache of the content server's files under the persistent data folder + "/AssetBundles/": the
/// table files in "BinFile/", the banner images in "Banner/" and each group's version document beside them.
/// Names from the content server become files here only through <see cref="SafeFileNames"/>.
/// </summary>
public static class TableCache
{
    public const string BinFolder = "BinFile/";
    public const string BannerFolder = "Banner/";

    /// <summary>The cache root, ending with a separator.</summary>
    public static string Root => Path.Combine(AppPaths.PersistentData, "AssetBundles") + Path.DirectorySeparatorChar;

    public static string BinFolderPath => Root + BinFolder;

    /// <summary>
    /// Creates <paramref name="folderPath"/> when needed (owner-only) and replaces the file atomically, owner-only;
    /// false, with the reason, when the name is not a plain file name or the write fails. Safe to call from any thread.
    /// </summary>
    public static bool WriteFile(byte[] bytes, string folderPath, string fileName, out string? problem)
    {
        if (!SafeFileNames.TryCombine(folderPath, fileName, out var path))
        {
            problem = $"'{fileName}' is not a plain file name";
            return false;
        }

        try
        {
            // A kill mid-write must leave the old file or the new one, never a torn one in its place.
            AtomicFile.Write(path, stream => stream.Write(bytes));
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Deletes a group folder ("BinFile/" or "Banner/") with everything in it, when it exists.</summary>
    public static void DeleteBundleFile(string groupFolder) =>
        Try(() =>
        {
            var folder = Root + groupFolder;
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }, "delete " + groupFolder);

    /// <summary>Forgets a group's local version, so the group counts as changed until its download completes.</summary>
    public static void DeleteVersionDocument(string documentName) =>
        Try(() =>
        {
            if (File.Exists(Root + documentName))
            {
                File.Delete(Root + documentName);
            }
        }, "delete " + documentName);

    /// <summary>The version of the local copy of a group's version document; null when it is missing or unreadable.</summary>
    public static string? ReadLocalVersion(string documentName)
    {
        try
        {
            return VersionDocument.ReadVersion(File.ReadAllBytes(Root + documentName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Try(Action change, string what)
    {
        try
        {
            change();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Write(LogSeverity.Warning, $"cache: cannot {what}: {e.Message}");
        }
    }
}
