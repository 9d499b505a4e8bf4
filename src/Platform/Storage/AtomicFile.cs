namespace Platform.Storage;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old or the new content, never a torn file:
/// the new content goes to a temporary file beside it, is flushed to the disk, and is renamed over the old one.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void Write(string path, Action<Stream> write)
    {
        string directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        OwnerOnly.CreateFolder(directory);
        string temporary = path + TemporarySuffix;
        try
        {
            using (var stream = OwnerOnly.Create(temporary))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The next save overwrites it; a stale temporary file is never read.
        }
        catch (UnauthorizedAccessException)
        {
            // As above.
        }
    }
}
