using Platform.Audio;
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Audio;

/// <summary>A headless world at ten frames a second with a holder node for sources and the recording output.</summary>
internal sealed class AudioScene
{
    public AudioScene()
    {
        Holder = Host.World.CreateRoot("SoundManager");
    }

    public HeadlessHost Host { get; } = new(frameSeconds: 0.1f);

    public Node Holder { get; }

    public AudioSystem Audio => Host.World.Audio();

    public RecordingAudioOutput Output => (RecordingAudioOutput)Audio.Output;

    public RecordingLog Log => (RecordingLog)Host.World.Log;

    /// <summary>Steps whole frames until <paramref name="seconds"/> have passed.</summary>
    public void Wait(double seconds) => Host.Step((int)Math.Round(seconds / Host.FrameSeconds));
}
