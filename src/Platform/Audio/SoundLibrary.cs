using Platform.Core;
using Platform.Storage;

namespace Platform.Audio;

/// <summary>
/// The clips of the sound folders under one root ("Sound/Bgm", "Sound/Sfx", "Sound/Voice"), by name: the file
/// name without its extension. A folder is listed once, on first use, in ordinal order of file names, and the
/// first of two equal names wins; files are decoded only when played. Clips registered in code (generated
/// effects, test fakes) fill in names the folder lacks. Asking for an absent clip logs one line per name and
/// gives null, so a game without sound files stays quiet instead of failing.
/// </summary>
public sealed class SoundLibrary
{
    private readonly ILog log;
    private readonly Dictionary<string, Folder> folders = new(StringComparer.Ordinal);
    private readonly HashSet<(string Folder, string Name)> reportedMissing = [];

    public SoundLibrary(string root, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = Path.GetFullPath(root);
        this.log = log;
    }

    public string Root { get; }

    /// <summary>Every clip of <paramref name="folder"/> in order: files first, then registered clips with names no file has.</summary>
    public IReadOnlyList<AudioClip> Clips(string folder) => FolderOf(folder).Clips;

    /// <summary>The clip <paramref name="name"/> of <paramref name="folder"/>; null, logged once per name, when there is none.</summary>
    public AudioClip? Find(string folder, string name)
    {
        if (FolderOf(folder).ByName.TryGetValue(name, out var clip))
        {
            return clip;
        }

        if (reportedMissing.Add((folder, name)))
        {
            log.Write(LogLevel.Warning, $"No sound '{name}' in {folder}; it plays nothing.");
        }

        return null;
    }

    /// <summary>Adds a clip made in code under its name; false (and no change) when the folder already has that name.</summary>
    public bool Register(string folder, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return FolderOf(folder).Add(clip);
    }

    private Folder FolderOf(string folder)
    {
        if (!folders.TryGetValue(folder, out var entry))
        {
            entry = new Folder();
            foreach (var clip in ListFiles(folder))
            {
                entry.Add(clip);
            }

            folders[folder] = entry;
        }

        return entry;
    }

    private List<AudioClip> ListFiles(string folder)
    {
        var data = new DataFolder(Root, log);
        if (!data.TryGetFullPath(folder, out string path))
        {
            log.Write(LogLevel.Error, $"Sound folder '{folder}' is not a plain folder under '{Root}'.");
            return [];
        }

        if (!Directory.Exists(path))
        {
            return [];
        }

        try
        {
            return Directory.GetFiles(path)
                .Where(file => ClipFileDecoder.Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                .Order(StringComparer.Ordinal)
                .Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), () => ClipFileDecoder.Decode(file, log)))
                .ToList();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Sound folder '{path}' could not be listed ({exception.Message}).");
            return [];
        }
    }

    private sealed class Folder
    {
        private readonly List<AudioClip> clips = [];

        public Dictionary<string, AudioClip> ByName { get; } = new(StringComparer.Ordinal);

        public IReadOnlyList<AudioClip> Clips => clips;

        public bool Add(AudioClip clip)
        {
            if (!ByName.TryAdd(clip.Name, clip))
            {
                return false;
            }

            clips.Add(clip);
            return true;
        }
    }
}
