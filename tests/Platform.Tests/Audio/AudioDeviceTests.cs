/*
 * Checks what happens to sound when the output device is missing, replaced or slow to open. The
 * first two tests play clips in an AudioScene and read from the recording output what is audible.
 * The last drives DeviceOpening directly with a stalled and a quick opening, using a gate to
 * decide when the stalled one ends and counters to see what was opened and closed.
 */
using Platform.Audio;
using Platform.Core;

namespace Platform.Tests.Audio;

public class AudioDeviceTests
{
    /// <summary>
    /// A device can be missing in two ways, by returning false or by throwing. Both must end in a
    /// silent output, with the given text in the log.
    /// </summary>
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
        // Half of the one-second clip, so the source must still be playing.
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

    [Fact]
    public void An_opening_that_outlives_its_wait_holds_off_the_next_until_it_ends_and_closes_the_device_it_opened_late()
    {
        var opening = new DeviceOpening();
        using var driverAnswers = new ManualResetEventSlim();
        int opened = 0, closed = 0;
        bool Stalled()
        {
            // The opening outlives the wait of the Run that started it, so the counters are
            // changed and read across threads.
            Interlocked.Increment(ref opened);
            driverAnswers.Wait(TimeSpan.FromSeconds(30));
            return true;
        }

        bool Quick()
        {
            Interlocked.Increment(ref opened);
            return true;
        }

        void Close() => Interlocked.Increment(ref closed);

        var given = Assert.Throws<InvalidOperationException>(() => opening.Run(Stalled, Close, TimeSpan.FromMilliseconds(50)));
        Assert.Contains("did not answer", given.Message);
        var held = Assert.Throws<InvalidOperationException>(() => opening.Run(Quick, Close, TimeSpan.FromSeconds(10)));
        Assert.Contains("has not ended", held.Message);
        // Still 1: the second call was refused without running its opening.
        Assert.Equal(1, Volatile.Read(ref opened));

        driverAnswers.Set();
        // Nobody is waiting for the late device any more, so the opening itself has to close it.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref closed) == 1, TimeSpan.FromSeconds(10)), "the device opened after the wait was left open");
        Assert.True(opening.Run(Quick, Close, TimeSpan.FromSeconds(10)));
        // Two openings ran, the stalled one and the last quick one. Only the late device was
        // closed; the one opened in time stays open.
        Assert.Equal((2, 1), (Volatile.Read(ref opened), Volatile.Read(ref closed)));
    }
}
