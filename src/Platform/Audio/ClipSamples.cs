namespace Platform.Audio;

/// <summary>The sound of a clip as 16-bit PCM, frames interleaved by channel: what every output plays from.</summary>
public sealed class ClipSamples
{
    public ClipSamples(int sampleRate, int channels, short[] data)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length % channels != 0)
        {
            throw new ArgumentException($"{data.Length} samples do not make whole frames of {channels} channels.", nameof(data));
        }

        SampleRate = sampleRate;
        Channels = channels;
        Data = data;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public short[] Data { get; }

    public int FrameCount => Data.Length / Channels;

    /// <summary>Seconds of sound.</summary>
    public float Length => FrameCount / (float)SampleRate;
}
