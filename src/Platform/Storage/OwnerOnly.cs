namespace Platform.Storage;

/// <summary>
/// Folders and files only their owner may read: the client keeps the login id, the device id, logs and caches, which
/// are no business of the machine's other users. On Unix folders are made 0700 and files 0600; elsewhere the
/// per-user data folder's own access rules apply.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder and its missing parents owner-only, and makes the folder itself owner-only if it was not.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // The platform gives the mode to the last folder only: the missing parents are made owner-only here.
        var missing = new List<string>();
        for (var folder = Path.GetFullPath(path); !string.IsNullOrEmpty(folder) && !Directory.Exists(folder); folder = Path.GetDirectoryName(folder))
        {
            missing.Add(folder);
        }

        Directory.CreateDirectory(path, FolderMode);
        missing.Add(Path.GetFullPath(path));
        foreach (var folder in missing)
        {
            File.SetUnixFileMode(folder, FolderMode);
        }
    }

    /// <summary>Opens a new or truncated file for writing, owner-only from its creation.</summary>
    public static FileStream Create(string path, FileShare share = FileShare.None)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.Create, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// Makes the folder and everything in it owner-only, as files written by an older build were not; what cannot be
    /// changed is left as it is and reported through <paramref name="problem"/>.
    /// </summary>
    public static void Tighten(string folder, Action<string> problem)
    {
        ArgumentNullException.ThrowIfNull(problem);
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(folder, FolderMode);
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
            {
                // A link's own mode means nothing, and its target may lie outside the folder.
                if (entry.LinkTarget is null)
                {
                    entry.UnixFileMode = entry is DirectoryInfo ? FolderMode : FileMode;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem($"{folder} could not be made owner-only: {e.Message}");
        }
    }
}
