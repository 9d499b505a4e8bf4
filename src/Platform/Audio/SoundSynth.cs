namespace Platform.Audio;

/// <summary>
/// A tiny mono synthesiser for the stand-in effects: enveloped tones and filtered noise bursts mixed into a
/// float buffer, then turned into 16-bit PCM. Enough for clicks, swishes and short fanfares, nothing more.
/// </summary>
internal sealed class SoundSynth
{
    public const int SampleRate = 22050;

    private readonly float[] buffer;

    public SoundSynth(float seconds)
    {
        buffer = new float[(int)Math.Ceiling(seconds * SampleRate)];
    }

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="duration"/> seconds: a linear attack, then an
    /// exponential fall with time constant <paramref name="decay"/>. <paramref name="square"/> gives a harder,
    /// clock-like timbre than the sine.
    /// </summary>
    public SoundSynth Tone(float start, float duration, float frequency, float amplitude, float attack = 0.002f, float decay = 0.05f, bool square = false)
    {
        var (first, count) = Span(start, duration);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float wave = MathF.Sin(2f * MathF.PI * frequency * t);
            if (square)
            {
                wave = MathF.Sign(wave) * 0.6f;
            }

            buffer[first + i] += wave * amplitude * Envelope(t, attack, decay);
        }

        return this;
    }

    /// <summary>
    /// Adds noise with the same envelope, smoothed by a one-pole low-pass: <paramref name="brightness"/> near 1
    /// keeps the hiss of a card sliding, near 0 leaves a dull thump. Seeded, so every start sounds the same.
    /// </summary>
    public SoundSynth Noise(float start, float duration, float amplitude, float brightness, float attack = 0.002f, float decay = 0.03f, int seed = 1)
    {
        var random = new Random(seed);
        var (first, count) = Span(start, duration);
        float smoothed = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            smoothed += brightness * (((float)random.NextDouble() * 2f) - 1f - smoothed);
            buffer[first + i] += smoothed * amplitude * Envelope(t, attack, decay);
        }

        return this;
    }

    /// <summary>The mix as PCM, scaled down only when it would clip.</summary>
    public ClipSamples ToSamples()
    {
        float peak = 0f;
        foreach (float sample in buffer)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        float scale = peak > 0.9f ? 0.9f / peak : 1f;
        var data = new short[buffer.Length];
        for (int i = 0; i < buffer.Length; i++)
        {
            data[i] = (short)Math.Round(buffer[i] * scale * short.MaxValue);
        }

        return new ClipSamples(SampleRate, 1, data);
    }

    private static float Envelope(float t, float attack, float decay) =>
        (attack > 0f && t < attack ? t / attack : 1f) * MathF.Exp(-Math.Max(0f, t - attack) / decay);

    private (int First, int Count) Span(float start, float duration)
    {
        int first = Math.Clamp((int)(start * SampleRate), 0, buffer.Length);
        int count = Math.Clamp((int)(duration * SampleRate), 0, buffer.Length - first);
        return (first, count);
    }
}
