namespace Platform.Audio;

/// <summary>
/// The output of the headless host and of a machine without an audio device: nothing is heard, every playback
/// is remembered (clip, volume, stopped), so tests can check what would have played and the game behaves
/// exactly as with a device, since sources keep their own timing.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<RecordedPlayback> playbacks = [];
    private readonly Dictionary<int, RecordedPlayback> playing = [];
    private int nextId;

    public bool IsAudible => false;

    /// <summary>Every playback started, in order, stopped ones included.</summary>
    public IReadOnlyList<RecordedPlayback> Playbacks => playbacks;

    /// <summary>Names of the clips playing now at a volume above zero, in the order they started.</summary>
    public IEnumerable<string> Audible => playbacks.Where(p => p.IsAudible).Select(p => p.ClipName);

    public int Start(AudioClip clip, float volume)
    {
        var playback = new RecordedPlayback(++nextId, clip.Name, volume);
        playbacks.Add(playback);
        playing[playback.Id] = playback;
        return playback.Id;
    }

    public void SetVolume(int playback, float volume)
    {
        if (playing.TryGetValue(playback, out var entry))
        {
            entry.Volume = volume;
        }
    }

    public void Stop(int playback)
    {
        if (playing.Remove(playback, out var entry))
        {
            entry.IsStopped = true;
        }
    }

    public void Dispose() => playing.Clear();
}
