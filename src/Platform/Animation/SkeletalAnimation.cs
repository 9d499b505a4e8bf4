using Platform.Core;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// Stand-in for a skeletal 2D animation (effects, banners, win animations): named clips with durations, tracks
/// that play one clip each with more queued behind it, start, completion and end notices, a starting animation
/// it returns to when re-initialised, and state-machine triggers that switch track 0 to a clip. There is no art:
/// the playing clip is drawn as a procedural burst whose colours follow its name and whose motion follows its time.
/// </summary>
public sealed class SkeletalAnimation : Behaviour, IRenderable
{
    /// <summary>The name that stands for "no animation" when set as <see cref="AnimationName"/>.</summary>
    public const string NoAnimation = "None";

    private Dictionary<string, SkeletalClip> clips = new(StringComparer.Ordinal);
    private Dictionary<string, (string Clip, bool Loop)> triggers = new(StringComparer.Ordinal);
    private List<Track> tracks = [];

    public event Action<SkeletalTrackEntry>? Started;

    /// <summary>Raised each time an entry finishes a pass: once for a one-shot, at every loop for a looping one.</summary>
    public event Action<SkeletalTrackEntry>? Completed;

    /// <summary>Raised when an entry leaves its track: replaced, followed by a queued one, or cleared.</summary>
    public event Action<SkeletalTrackEntry>? Ended;

    /// <summary>The clip the set-up pose starts with, played on track 0 at creation and by <see cref="Initialise"/>.</summary>
    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; }

    /// <summary>Whether a clip set through <see cref="AnimationName"/> loops.</summary>
    public bool Loop { get; set; } = true;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Size of the drawn burst in canvas units, and its tint.</summary>
    public float Size { get; set; } = 160f;

    public Color4 Tint { get; set; } = Color4.White;

    public int RenderOrder { get; set; }

    /// <summary>
    /// The clip playing on track 0, or "" when none. Setting a clip's name plays it (looping as <see cref="Loop"/> says)
    /// unless it already plays; setting "None", "" or null empties track 0.
    /// </summary>
    public string AnimationName
    {
        get => GetCurrent(0)?.Name ?? "";
        set
        {
            if (string.IsNullOrEmpty(value) || value == NoAnimation)
            {
                ClearTrack(0);
            }
            else if (value != AnimationName)
            {
                SetAnimation(0, value, Loop);
            }
        }
    }

    public SkeletalClip DefineAnimation(string name, float duration)
    {
        var clip = new SkeletalClip(name, duration);
        if (!clips.TryAdd(name, clip))
        {
            throw new ArgumentException($"The skeleton already has an animation named '{name}'.", nameof(name));
        }

        return clip;
    }

    public SkeletalClip? FindAnimation(string name) => clips.GetValueOrDefault(name);

    /// <summary>Makes <paramref name="trigger"/> switch track 0 to <paramref name="clipName"/>.</summary>
    public void AddTriggerTransition(string trigger, string clipName, bool loop)
    {
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        triggers[trigger] = (clipName, loop);
    }

    /// <summary>Fires a state-machine trigger; one with no transition does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out var transition))
        {
            SetAnimation(0, transition.Clip, transition.Loop);
        }
    }

    public SkeletalTrackEntry? GetCurrent(int trackIndex) =>
        trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex].Current : null;

    /// <summary>Plays a clip on a track now, ending what played there and dropping what was queued. Null for an unknown name.</summary>
    public SkeletalTrackEntry? SetAnimation(int trackIndex, string clipName, bool loop)
    {
        if (Resolve(clipName) is not { } clip)
        {
            return null;
        }

        var track = TrackAt(trackIndex);
        track.Queue.Clear();
        var entry = new SkeletalTrackEntry(trackIndex, clip, loop, 0f);
        Replace(track, entry);
        return entry;
    }

    /// <summary>
    /// Queues a clip to follow the last entry of a track: with a delay above 0, that many seconds after the entry
    /// before it began; otherwise at the end of its first pass plus the (zero or negative) delay. On an empty track
    /// it plays at once.
    /// </summary>
    public SkeletalTrackEntry? QueueAnimation(int trackIndex, string clipName, bool loop, float delay = 0f)
    {
        if (Resolve(clipName) is not { } clip)
        {
            return null;
        }

        var track = TrackAt(trackIndex);
        var previous = track.Queue.Count > 0 ? track.Queue[^1] : track.Current;
        if (previous == null)
        {
            return SetAnimation(trackIndex, clipName, loop);
        }

        float startAfter = delay > 0f ? delay : MathF.Max(previous.Clip.Duration + delay, 0f);
        var entry = new SkeletalTrackEntry(trackIndex, clip, loop, startAfter);
        track.Queue.Add(entry);
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        if (trackIndex < 0 || trackIndex >= tracks.Count)
        {
            return;
        }

        var track = tracks[trackIndex];
        track.Queue.Clear();
        Replace(track, null);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            ClearTrack(i);
        }
    }

    /// <summary>Back to the set-up pose: every track emptied without notices, then the starting animation from its beginning.</summary>
    public void Initialise()
    {
        tracks.Clear();
        if (!string.IsNullOrEmpty(StartingAnimation))
        {
            SetAnimation(0, StartingAnimation, StartingLoop);
        }
    }

    /// <summary>Moves every track on by <paramref name="seconds"/> of scaled time, raising completions and starting queued entries.</summary>
    public void Advance(float seconds)
    {
        float step = seconds * TimeScale;
        if (step <= 0f)
        {
            return;
        }

        for (int i = 0; i < tracks.Count; i++)
        {
            AdvanceTrack(tracks[i], step);
        }
    }

    public void Draw(IDrawContext context)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Current is { } entry)
            {
                SkeletalPainter.Draw(context, entry, Size, Tint);
            }
        }
    }

    protected override void OnCreated() => Initialise();

    protected override void OnUpdate() => Advance(World.Time.DeltaTime);

    protected override Behaviour CreateCopy()
    {
        var copy = (SkeletalAnimation)base.CreateCopy();
        copy.clips = new Dictionary<string, SkeletalClip>(clips, StringComparer.Ordinal);
        copy.triggers = new Dictionary<string, (string, bool)>(triggers, StringComparer.Ordinal);
        copy.tracks = [];
        copy.Started = null;
        copy.Completed = null;
        copy.Ended = null;
        return copy;
    }

    private void AdvanceTrack(Track track, float step)
    {
        while (track.Current is { } entry && step > 0f)
        {
            float before = entry.TrackTime;
            float handOver = track.Queue.Count > 0 ? track.Queue[0].StartAfter : float.PositiveInfinity;
            float after = MathF.Min(before + step, handOver);
            entry.TrackTime = after;
            step -= after - before;
            RaiseCompletions(entry, before, after);
            if (after < handOver || track.Current != entry)
            {
                return;
            }

            var following = track.Queue[0];
            track.Queue.RemoveAt(0);
            Replace(track, following);
        }
    }

    private void RaiseCompletions(SkeletalTrackEntry entry, float before, float after)
    {
        float duration = entry.Clip.Duration;
        if (!entry.Loop)
        {
            if (before < duration && after >= duration)
            {
                Completed?.Invoke(entry);
            }

            return;
        }

        for (int pass = (int)MathF.Floor(before / duration) + 1; pass * duration <= after; pass++)
        {
            Completed?.Invoke(entry);
        }
    }

    private void Replace(Track track, SkeletalTrackEntry? entry)
    {
        var old = track.Current;
        track.Current = entry;
        if (old != null)
        {
            Ended?.Invoke(old);
        }

        if (entry != null)
        {
            Started?.Invoke(entry);
        }
    }

    private SkeletalClip? Resolve(string clipName)
    {
        if (clips.TryGetValue(clipName, out var clip))
        {
            return clip;
        }

        Node.World?.Log.Write(LogLevel.Warning, $"Skeleton on '{Node.Path}' has no animation named '{clipName}'.");
        return null;
    }

    private Track TrackAt(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        while (tracks.Count <= trackIndex)
        {
            tracks.Add(new Track());
        }

        return tracks[trackIndex];
    }

    private sealed class Track
    {
        public SkeletalTrackEntry? Current { get; set; }

        public List<SkeletalTrackEntry> Queue { get; } = [];
    }
}
