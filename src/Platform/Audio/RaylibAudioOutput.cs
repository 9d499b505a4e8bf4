/*
 * Start gets a clip's device sound from SoundOf, then files a new alias under a fresh id, which
 * SetVolume and Stop use to find it. A playback that reaches its end keeps its alias until Stop or
 * Dispose releases it. The dictionaries have no lock, so calls must stay on one thread.
 */
using Platform.Core;
using Raylib_cs;

namespace Platform.Audio;

/// <summary>
/// Plays through the audio device Raylib opened. Each clip becomes one device sound on first play; each
/// playback is an alias of it, so one clip can sound several times at once. Closing the output closes the device.
/// </summary>
internal sealed unsafe class RaylibAudioOutput(ILog log) : IAudioOutput
{
    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private readonly Dictionary<int, Sound> playbacks = [];
    private int nextId;

    public bool IsAudible => true;

    public int Start(AudioClip clip, float volume)
    {
        int id = ++nextId;
        if (SoundOf(clip) is { } sound)
        {
            var alias = Raylib.LoadSoundAlias(sound);
            Raylib.SetSoundVolume(alias, volume);
            Raylib.PlaySound(alias);
            playbacks[id] = alias;
        }

        // A clip without a usable sound still gets an id; it has no entry in playbacks, so
        // SetVolume and Stop ignore it.
        return id;
    }

    public void SetVolume(int playback, float volume)
    {
        if (playbacks.TryGetValue(playback, out var alias))
        {
            Raylib.SetSoundVolume(alias, volume);
        }
    }

    public void Stop(int playback)
    {
        if (playbacks.Remove(playback, out var alias))
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
    }

    public void Dispose()
    {
        // Stop removes entries, so the loop walks a copy of the keys. Aliases share their sound's
        // sample data and must go before it.
        foreach (var id in playbacks.Keys.ToArray())
        {
            Stop(id);
        }

        foreach (var sound in sounds.Values)
        {
            if (Raylib.IsSoundValid(sound))
            {
                Raylib.UnloadSound(sound);
            }
        }

        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound? SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var known))
        {
            return Raylib.IsSoundValid(known) ? known : null;
        }

        Sound sound = default;
        if (clip.Samples is { } samples)
        {
            fixed (short* data = samples.Data)
            {
                // SampleCount takes frames: 88200 stereo shorts give 44100. Raylib copies the
                // data, so the pin need only last through the load.
                var wave = new Wave
                {
                    SampleCount = (uint)samples.FrameCount,
                    SampleRate = (uint)samples.SampleRate,
                    SampleSize = 16,
                    Channels = (uint)samples.Channels,
                    Data = data,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }

            if (!Raylib.IsSoundValid(sound))
            {
                log.Write(LogLevel.Warning, $"The audio device refused sound '{clip.Name}'; it plays nothing.");
            }
        }

        // Failures are stored too, as invalid sounds, so a clip is not loaded or logged again.
        sounds[clip] = sound;
        return Raylib.IsSoundValid(sound) ? sound : null;
    }
}
