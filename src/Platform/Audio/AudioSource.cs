using Platform.Core;

namespace Platform.Audio;

/// <summary>
/// Plays one clip at a time on its node: clip, volume, loop and channel, play, stop and is-playing. Timing is
/// the source's own, counted in real time from the moment it started (the time scale does not slow sound), so
/// it is playing for exactly the clip's length with or without an audio device. A looping source starts its
/// clip again each time it ends. Disabling, deactivating or destroying the source stops it; a node may carry
/// several sources.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private const double TimerTolerance = 1e-6;

    private AudioClip? clip;
    private float volume = 1f;
    private SoundChannel channel = SoundChannel.Effect;
    private AudioSystem? system;
    private double startedAt;
    private int passes;

    /// <summary>The clip to play; choosing another clip stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                Stop();
                clip = value;
            }
        }
    }

    /// <summary>The clip's name, or "" without a clip.</summary>
    public string ClipName => clip?.Name ?? "";

    /// <summary>The source's own level, 0 to 1; the channel's gain multiplies it.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            system?.Relevel(this);
        }
    }

    public SoundChannel Channel
    {
        get => channel;
        set
        {
            channel = value;
            system?.Relevel(this);
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying => system != null;

    /// <summary>Seconds into the clip's current pass while playing; 0 otherwise.</summary>
    public float Time { get; private set; }

    internal int Playback { get; set; }

    /// <summary>
    /// Plays the clip from its beginning (again, if it was playing). Nothing happens without a clip, with a
    /// clip of no length, or while the source is not active and enabled (that is logged).
    /// </summary>
    public void Play()
    {
        Stop();
        if (clip == null || clip.Length <= 0f)
        {
            return;
        }

        if (!IsActiveAndEnabled)
        {
            Node.World?.Log.Write(LogLevel.Warning, $"{this} cannot play '{clip.Name}': it is not active and enabled.");
            return;
        }

        system = AudioSystem.Of(World);
        startedAt = World.Time.RealTime;
        passes = 0;
        Time = 0f;
        system.Begin(this);
    }

    public void Stop()
    {
        if (system == null)
        {
            return;
        }

        var stopping = system;
        system = null;
        Time = 0f;
        stopping.End(this);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    /// <summary>Moves to the real time <paramref name="now"/>; returns false once a non-looping clip has ended.</summary>
    internal bool Advance(double now, out bool restarted)
    {
        restarted = false;
        float length = clip!.Length;
        double elapsed = now - startedAt;
        // The tolerance keeps a clip of 1 s from running a frame long when sixty 1/60 s steps add up to 0.99999.
        int pass = (int)Math.Floor((elapsed + TimerTolerance) / length);
        if (pass > passes)
        {
            if (!Loop)
            {
                return false;
            }

            passes = pass;
            restarted = true;
        }

        Time = (float)(elapsed - (passes * (double)length));
        return true;
    }

    /// <summary>Called by the audio system when the clip ended by itself.</summary>
    internal void Finished()
    {
        system = null;
        Time = 0f;
    }
}
