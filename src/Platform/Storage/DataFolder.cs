using Platform.Core;

namespace Platform.Storage;

/// <summary>
/// File operations inside the persistent data folder (the cache of downloaded tables, templates and banners).
/// Paths are relative, with '/' between folders ("AssetBundles/BinFile/Table.bytes"), or full paths under the
/// folder; every part must be a plain name (<see cref="SafeFileNames"/>) and the resolved path must stay inside,
/// so a name that arrives from a server can never reach another file. A refused path or a failing disk is
/// logged and reported as a failure (false or null), never thrown at the game.
/// </summary>
public sealed class DataFolder
{
    private readonly ILog log;
    private readonly string rootWithSeparator;

    public DataFolder(string root, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        rootWithSeparator = Root + Path.DirectorySeparatorChar;
        this.log = log;
    }

    /// <summary>The folder's full path, without a trailing separator.</summary>
    public string Root { get; }

    /// <summary>The full path of <paramref name="path"/> when it is a safe path inside the folder.</summary>
    public bool TryGetFullPath(string? path, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        string relative = path;
        if (Path.IsPathRooted(path))
        {
            if (!path.StartsWith(rootWithSeparator, StringComparison.Ordinal))
            {
                return false;
            }

            relative = path[rootWithSeparator.Length..];
        }

        string[] parts = relative.Split('/', Path.DirectorySeparatorChar);
        int last = parts.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            // One trailing separator names a folder ("Banner/"); empty parts anywhere else are refused.
            bool trailing = i == last && i > 0 && parts[i].Length == 0;
            if (!trailing && !SafeFileNames.IsPlainName(parts[i]))
            {
                return false;
            }
        }

        string candidate = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(Root, relative)));
        if (!candidate.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            return false;
        }

        fullPath = candidate;
        return true;
    }

    public bool FileExists(string path) => TryResolve(path, out string full) && File.Exists(full);

    public bool FolderExists(string path) => TryResolve(path, out string full) && Directory.Exists(full);

    /// <summary>Creates the folder and any missing parents; true when it exists afterwards.</summary>
    public bool CreateFolder(string path) => Run(path, "create folder", OwnerOnly.CreateFolder);

    /// <summary>Deletes the folder with everything in it; true when it is gone (also when it never existed).</summary>
    public bool DeleteFolder(string path) => Run(path, "delete folder", full =>
    {
        if (Directory.Exists(full))
        {
            Directory.Delete(full, recursive: true);
        }
    });

    /// <summary>Deletes one file; true when it is gone (also when it never existed).</summary>
    public bool DeleteFile(string path) => Run(path, "delete", File.Delete);

    /// <summary>
    /// Creates or replaces the file with <paramref name="bytes"/>, creating its folders. The replace is atomic:
    /// an interrupted write leaves the previous content.
    /// </summary>
    public bool WriteAllBytes(string path, ReadOnlyMemory<byte> bytes) =>
        Run(path, "write", full => AtomicFile.Write(full, stream => stream.Write(bytes.Span)));

    /// <summary>The whole file, or null when it is missing, unreadable or outside the folder.</summary>
    public byte[]? ReadAllBytes(string path)
    {
        byte[]? content = null;
        return RunRead(path, full => content = File.ReadAllBytes(full)) ? content : null;
    }

    /// <summary>
    /// Up to <paramref name="count"/> bytes from <paramref name="offset"/> (fewer at the end of the file, none past
    /// it), or null when the file is missing, unreadable or outside the folder.
    /// </summary>
    public byte[]? ReadRange(string path, long offset, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        byte[]? content = null;
        return RunRead(path, full =>
        {
            using var stream = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read);
            long available = Math.Max(0, stream.Length - offset);
            var buffer = new byte[(int)Math.Min(count, available)];
            stream.Position = Math.Min(offset, stream.Length);
            stream.ReadExactly(buffer);
            content = buffer;
        }) ? content : null;
    }

    /// <summary>The "file://" address of a path inside the folder, for loaders that take addresses; null when refused.</summary>
    public string? ToFileUrl(string path) => TryResolve(path, out string full) ? new Uri(full).AbsoluteUri : null;

    private bool TryResolve(string path, out string fullPath)
    {
        if (TryGetFullPath(path, out fullPath))
        {
            return true;
        }

        log.Write(LogLevel.Warning, $"Refused data-folder path '{path}': it is not a plain path inside '{Root}'.");
        return false;
    }

    private bool RunRead(string path, Action<string> read) =>
        TryResolve(path, out string full) && File.Exists(full) && Attempt(path, "read", () => read(full));

    private bool Run(string path, string operation, Action<string> action) =>
        TryResolve(path, out string full) && Attempt(path, operation, () => action(full));

    private bool Attempt(string path, string operation, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Data folder: {operation} of '{path}' failed: {exception.Message}");
            return false;
        }
    }
}
