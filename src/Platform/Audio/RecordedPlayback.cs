namespace Platform.Audio;

/// <summary>One playback as the recording output saw it, for tests to assert what would have been heard.</summary>
public sealed class RecordedPlayback(int id, string clipName, float volume)
{
    public int Id { get; } = id;

    public string ClipName { get; } = clipName;

    /// <summary>The volume it plays at now (after every channel and master setting), or had when it stopped.</summary>
    public float Volume { get; internal set; } = volume;

    public bool IsStopped { get; internal set; }

    /// <summary>Playing at a volume above zero.</summary>
    public bool IsAudible => !IsStopped && Volume > 0f;

    public override string ToString() => $"{ClipName} #{Id} at {Volume:0.###}{(IsStopped ? " (stopped)" : "")}";
}
