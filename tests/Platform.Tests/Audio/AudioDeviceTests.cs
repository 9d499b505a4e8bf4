using Platform.Audio;
using Platform.Core;

namespace Platform.Tests.Audio;

public class AudioDeviceTests
{
    public static TheoryData<string, Func<TimeSpan, bool>> MissingDevices => new()
    {
        { "no audio device is ready", _ => false },
        { "did not answer", _ => throw new InvalidOperationException("the audio driver did not answer within 3 s") },
    };

    [Theory]
    [MemberData(nameof(MissingDevices))]
    public void Without_a_device_the_output_is_silent_yet_sources_keep_playing_and_are_recorded(string reason, Func<TimeSpan, bool> open)
    {
        var scene = new AudioScene();
        var output = AudioDevice.OpenOrSilent(open, scene.Log);
        scene.Audio.UseOutput(output);

        var source = scene.Holder.PlayClip(AudioClip.Silent("se13_win", 1f), SoundChannel.Effect)!;
        scene.Wait(0.5);

        Assert.False(output.IsAudible);
        Assert.True(scene.Log.Contains(LogLevel.Info, reason));
        Assert.True(source.IsPlaying);
        Assert.Equal(["se13_win"], ((RecordingAudioOutput)output).Audible);
    }

    [Fact]
    public void Swapping_the_output_carries_what_plays_over_to_the_new_one()
    {
        var scene = new AudioScene();
        scene.Holder.PlayClip(AudioClip.Silent("bgm01_intro", 10f), SoundChannel.Music);
        var old = scene.Output;
        var replacement = new RecordingAudioOutput();

        scene.Audio.UseOutput(replacement);

        Assert.Empty(old.Audible);
        Assert.Equal(["bgm01_intro"], replacement.Audible);
    }
}
