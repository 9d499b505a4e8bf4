using System.Runtime.CompilerServices;
using Platform.Core;

namespace Platform.Audio;

/// <summary>
/// The sound of one world: its output (the device or a recording stand-in), its mixer and its clip library,
/// and the sources that are playing, which it moves on once per frame at the tweens stage. Made on first use
/// through <see cref="WorldAudio.Audio(World)"/> with a silent recording output; the window host puts the
/// device's output in when one opens.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    /// <summary>The effects folder, where the generated effects stand in for missing files.</summary>
    public const string EffectFolder = "Sound/Sfx";

    private static readonly ConditionalWeakTable<World, AudioSystem> Systems = [];

    private readonly List<AudioSource> playing = [];

    private AudioSystem(World world)
    {
        Library = new SoundLibrary(AppContext.BaseDirectory, world.Log);
        GeneratedEffects.RegisterMissing(Library, EffectFolder);
        Mixer.Changed += RelevelAll;
    }

    public IAudioOutput Output { get; private set; } = new RecordingAudioOutput();

    public AudioMixer Mixer { get; } = new();

    /// <summary>
    /// The clips by folder and name, under the application's folder with the generated effects filled in;
    /// a replacement reads another folder (call <see cref="GeneratedEffects.RegisterMissing"/> on it to keep them).
    /// </summary>
    public SoundLibrary Library { get; set; }

    /// <summary>The sources playing now, in the order they started.</summary>
    public IReadOnlyList<AudioSource> Playing => playing;

    /// <summary>Swaps the output (the window host does, once the device opened); what plays starts again on the new one.</summary>
    public void UseOutput(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        foreach (var source in playing)
        {
            Output.Stop(source.Playback);
        }

        Output.Dispose();
        Output = output;
        foreach (var source in playing)
        {
            source.Playback = output.Start(source.Clip!, LevelOf(source));
        }
    }

    /// <summary>Closes the output (and with it the device); whatever plays later goes to a silent recording output.</summary>
    public void CloseOutput() => UseOutput(new RecordingAudioOutput());

    public void Tick(World world)
    {
        double now = world.Time.RealTime;
        for (int i = 0; i < playing.Count; i++)
        {
            var source = playing[i];
            if (!source.Advance(now, out bool restarted))
            {
                Output.Stop(source.Playback);
                source.Finished();
                playing.RemoveAt(i--);
            }
            else if (restarted)
            {
                Output.Stop(source.Playback);
                source.Playback = Output.Start(source.Clip!, LevelOf(source));
            }
        }
    }

    internal static AudioSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Systems.GetValue(world, static w =>
        {
            var system = new AudioSystem(w);
            w.AddSystem(FrameStage.Tweens, system);
            return system;
        });
    }

    internal void Begin(AudioSource source)
    {
        source.Playback = Output.Start(source.Clip!, LevelOf(source));
        playing.Add(source);
    }

    internal void End(AudioSource source)
    {
        Output.Stop(source.Playback);
        playing.Remove(source);
    }

    internal void Relevel(AudioSource source) => Output.SetVolume(source.Playback, LevelOf(source));

    private void RelevelAll()
    {
        foreach (var source in playing)
        {
            Relevel(source);
        }
    }

    private float LevelOf(AudioSource source) => source.Volume * Mixer.GainOf(source.Channel);
}
