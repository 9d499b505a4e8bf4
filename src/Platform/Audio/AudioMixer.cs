namespace Platform.Audio;

/// <summary>
/// Volume and mute per <see cref="SoundChannel"/> and a master volume. A source's level is its own volume times
/// its channel's gain; changes reach sources that are playing at once. Muting keeps sources running silently,
/// so music switched back on carries on where it is.
/// </summary>
public sealed class AudioMixer
{
    private static readonly int ChannelCount = Enum.GetValues<SoundChannel>().Length;
    private readonly float[] volumes = [.. Enumerable.Repeat(1f, ChannelCount)];
    private readonly bool[] muted = new bool[ChannelCount];
    private float masterVolume = 1f;

    /// <summary>Raised after any setting changed.</summary>
    public event Action? Changed;

    public float MasterVolume
    {
        get => masterVolume;
        set => Set(ref masterVolume, Math.Clamp(value, 0f, 1f));
    }

    public float GetVolume(SoundChannel channel) => volumes[(int)channel];

    public void SetVolume(SoundChannel channel, float volume) => Set(ref volumes[(int)channel], Math.Clamp(volume, 0f, 1f));

    public bool IsMuted(SoundChannel channel) => muted[(int)channel];

    public void SetMuted(SoundChannel channel, bool mute)
    {
        if (muted[(int)channel] != mute)
        {
            muted[(int)channel] = mute;
            Changed?.Invoke();
        }
    }

    /// <summary>What a source's own volume is multiplied by on <paramref name="channel"/>.</summary>
    public float GainOf(SoundChannel channel) => muted[(int)channel] ? 0f : volumes[(int)channel] * masterVolume;

    private void Set(ref float field, float value)
    {
        if (field != value)
        {
            field = value;
            Changed?.Invoke();
        }
    }
}
