namespace Platform.Animation;

/// <summary>
/// One play of a clip on a track of a <see cref="SkeletalAnimation"/>: playing now, or queued to follow the entry
/// before it. <see cref="TrackTime"/> counts seconds since it began playing.
/// </summary>
public sealed class SkeletalTrackEntry
{
    internal SkeletalTrackEntry(int trackIndex, SkeletalClip clip, bool loop, float startAfter)
    {
        TrackIndex = trackIndex;
        Clip = clip;
        Loop = loop;
        StartAfter = startAfter;
    }

    public int TrackIndex { get; }

    public SkeletalClip Clip { get; }

    public string Name => Clip.Name;

    public bool Loop { get; }

    public float TrackTime { get; internal set; }

    /// <summary>For a queued entry: seconds into the entry before it at which this one takes over.</summary>
    public float StartAfter { get; }

    /// <summary>True once the first pass has played through.</summary>
    public bool IsComplete => TrackTime >= Clip.Duration;

    /// <summary>Progress through the current pass, 0 to 1 (held at 1 when a one-shot has ended).</summary>
    public float PassProgress => Loop ? TrackTime / Clip.Duration % 1f : MathF.Min(TrackTime / Clip.Duration, 1f);
}
