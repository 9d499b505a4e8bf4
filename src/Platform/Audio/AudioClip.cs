namespace Platform.Audio;

/// <summary>
/// A named sound. Clips found on disk and generated ones are made lazily: listing a folder reads no file, and
/// the sound is decoded or synthesised the first time its length or samples are needed. A clip that cannot be
/// made has length 0 and plays nothing. <see cref="Silent"/> makes a clip with a length and no sound, so tests
/// check play-once and is-playing against a known duration.
/// </summary>
public sealed class AudioClip
{
    private Func<ClipSamples?>? load;
    private ClipSamples? samples;
    private float length;

    public AudioClip(string name, ClipSamples samples)
        : this(name)
    {
        this.samples = samples ?? throw new ArgumentNullException(nameof(samples));
        length = samples.Length;
    }

    /// <summary>A clip whose sound is made by <paramref name="load"/> on first use; null from it means "cannot be made".</summary>
    public AudioClip(string name, Func<ClipSamples?> load)
        : this(name)
    {
        this.load = load ?? throw new ArgumentNullException(nameof(load));
    }

    private AudioClip(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>Seconds of sound; makes the clip if it was not made yet.</summary>
    public float Length
    {
        get
        {
            EnsureLoaded();
            return length;
        }
    }

    public bool IsLoaded => load == null;

    /// <summary>The sound to play, or null for a silent clip or one that could not be made.</summary>
    public ClipSamples? Samples
    {
        get
        {
            EnsureLoaded();
            return samples;
        }
    }

    /// <summary>A clip of <paramref name="seconds"/> with no sound: it plays (and is playing) for that long and is heard nowhere.</summary>
    public static AudioClip Silent(string name, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return new AudioClip(name) { length = seconds };
    }

    public override string ToString() => Name;

    private void EnsureLoaded()
    {
        if (load == null)
        {
            return;
        }

        var make = load;
        load = null;
        samples = make();
        length = samples?.Length ?? 0f;
    }
}
