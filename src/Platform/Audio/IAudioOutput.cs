namespace Platform.Audio;

/// <summary>
/// Where sources send their sound: the machine's audio device, or a recording stand-in where there is none.
/// Sources keep their own timing, so an output only starts, re-levels and stops playbacks; it never decides
/// when a clip has ended. Called on the main loop only.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>True when sound reaches a device; false for a silent stand-in.</summary>
    bool IsAudible { get; }

    /// <summary>Starts <paramref name="clip"/> from its beginning at <paramref name="volume"/> (0 to 1); returns a playback id, never 0.</summary>
    int Start(AudioClip clip, float volume);

    void SetVolume(int playback, float volume);

    /// <summary>Stops a playback and frees what it held; an unknown id is ignored.</summary>
    void Stop(int playback);
}
