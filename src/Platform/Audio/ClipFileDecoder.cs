using Platform.Core;
using Raylib_cs;

namespace Platform.Audio;

/// <summary>
/// Turns a sound file (.wav, .ogg, .mp3) into 16-bit PCM with Raylib's decoders. Decoding needs no audio device,
/// so the silent output learns a file's true length too. A file that cannot be read or decoded gives null and a log line.
/// </summary>
internal static unsafe class ClipFileDecoder
{
    public static readonly string[] Extensions = [".mp3", ".ogg", ".wav"];

    public static ClipSamples? Decode(string path, ILog log)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Sound file '{path}' could not be read ({exception.Message}); it plays nothing.");
            return null;
        }

        var wave = Raylib.LoadWaveFromMemory(Path.GetExtension(path).ToLowerInvariant(), bytes);
        try
        {
            // Raylib's first wave field counts frames (one sample per channel).
            long sampleCount = (long)wave.SampleCount * wave.Channels;
            if (!Raylib.IsWaveValid(wave) || sampleCount > Array.MaxLength)
            {
                log.Write(LogLevel.Warning, $"Sound file '{path}' is not a sound Raylib can decode; it plays nothing.");
                return null;
            }

            if (wave.SampleSize != 16)
            {
                Raylib.WaveFormat(ref wave, (int)wave.SampleRate, 16, (int)wave.Channels);
            }

            var data = new short[sampleCount];
            new ReadOnlySpan<short>(wave.Data, data.Length).CopyTo(data);
            return new ClipSamples((int)wave.SampleRate, (int)wave.Channels, data);
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }
}
