/*
 * Checks how a sound source keeps time, ends, loops, mutes and mixes, without a real device. Each
 * test adds sources to the scene's holder node, moves time on with Wait, then reads two sides: the
 * source's own state and the playbacks that reached the recorded output. xUnit builds the class
 * anew for each test, so playback counts start from zero. The waits are chosen to stop just short
 * of a boundary and then land on it.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

public class AudioSourceTests
{
    private readonly AudioScene scene = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_source_plays_for_exactly_its_clips_length_in_real_time_whatever_the_time_scale(float timeScale)
    {
        // With a scale of 0 the game's time stands still, yet the same 0.9 s must pass on the
        // source, so a source has to count unscaled seconds.
        scene.Host.World.Time.TimeScale = timeScale;
        var source = scene.Holder.AddSoundSource(AudioClip.Silent("se06_timer", 1f), SoundChannel.Effect);
        source.Play();

        scene.Wait(0.9);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Time, 4);
        Assert.Equal(["se06_timer"], scene.Output.Audible);

        scene.Wait(0.1);
        Assert.False(source.IsPlaying);
        Assert.True(scene.Output.Playbacks.Single().IsStopped);
    }

    [Fact]
    public void Play_once_skips_a_clip_the_holder_is_playing_and_plays_it_again_once_it_ended()
    {
        var clip = AudioClip.Silent("V_DM03_game_start", 0.5f);
        Assert.NotNull(scene.Holder.PlayClip(clip, SoundChannel.Dealer, playOnce: true));
        scene.Wait(0.2);

        // At 0.2 s of 0.5 s the clip still plays, so the play-once request gives null and starts
        // nothing. The same call without the flag overlaps a second playback, which makes the
        // count 2.
        Assert.Null(scene.Holder.PlayClip(clip, SoundChannel.Dealer, playOnce: true));
        Assert.NotNull(scene.Holder.PlayClip(clip, SoundChannel.Dealer));
        Assert.Equal(2, scene.Output.Playbacks.Count);

        // Time is now 0.7 s: the first playback ended at 0.5 s and the second, begun at 0.2 s,
        // ends just here. The name is free for play-once only when both are over.
        scene.Wait(0.5);
        Assert.False(scene.Holder.PlaysClip(clip.Name));
        Assert.NotNull(scene.Holder.PlayClip(clip, SoundChannel.Dealer, playOnce: true));
    }

    [Fact]
    public void A_one_shot_source_is_removed_after_its_seconds_even_while_its_clip_still_plays()
    {
        var source = scene.Holder.PlayClip(AudioClip.Silent("bgm03_ingame", 60f), SoundChannel.Effect, removeAfterSeconds: 3f)!;

        scene.Wait(2.9);
        Assert.True(source.IsAlive);
        Assert.True(source.IsPlaying);

        scene.Wait(0.1);
        Assert.False(source.IsAlive);
        // Removal takes the source off its holder as well as silencing it; the 60 s clip had 57 s
        // left.
        Assert.Empty(scene.Holder.Behaviours);
        Assert.Empty(scene.Output.Audible);
        Assert.Empty(scene.Audio.Playing);
    }

    [Fact]
    public void A_muted_channel_plays_nothing_audible_while_its_sources_keep_time_and_others_still_sound()
    {
        scene.Audio.Mixer.SetMuted(SoundChannel.Voice, true);
        var voice = scene.Holder.PlayClip(AudioClip.Silent("SFD_03_game_start", 2f), SoundChannel.Voice)!;
        scene.Holder.PlayClip(AudioClip.Silent("se01_basic", 2f), SoundChannel.Effect);
        scene.Wait(0.5);

        Assert.True(voice.IsPlaying);
        Assert.Equal(["se01_basic"], scene.Output.Audible);

        // No Wait follows, so unmuting must reach the running playback at once; the voice was
        // never restarted.
        scene.Audio.Mixer.SetMuted(SoundChannel.Voice, false);
        Assert.Equal(["SFD_03_game_start", "se01_basic"], scene.Output.Audible);
    }

    [Fact]
    public void The_level_sent_out_is_source_volume_times_channel_volume_times_master_and_follows_changes()
    {
        var source = scene.Holder.PlayClip(AudioClip.Silent("bgm02_lobby", 5f), SoundChannel.Music, volume: 0.5f)!;
        var playback = scene.Output.Playbacks.Single();
        Assert.Equal(0.5f, playback.Volume);

        scene.Audio.Mixer.SetVolume(SoundChannel.Music, 0.5f);
        scene.Audio.Mixer.MasterVolume = 0.8f;
        // 0.5 source × 0.5 channel × 0.8 master = 0.2; raising the source to 1 below gives 0.4.
        // The same playback object is read throughout, so changes must be pushed to it while it
        // plays.
        Assert.Equal(0.2f, playback.Volume, 5);

        source.Volume = 1f;
        Assert.Equal(0.4f, playback.Volume, 5);
    }

    [Fact]
    public void Music_loops_without_ending_and_switching_the_clip_stops_the_old_track_for_the_new()
    {
        var music = scene.Holder.AddSoundSource(AudioClip.Silent("bgm01_intro", 1f), SoundChannel.Music, loop: true);
        music.Play();
        // A 1 s clip over 2.5 s starts at 0, 1 and 2 s: three playbacks, the last one 0.5 s in,
        // with only that one audible.
        scene.Wait(2.5);

        Assert.True(music.IsPlaying);
        Assert.Equal(0.5f, music.Time, 4);
        Assert.Equal(3, scene.Output.Playbacks.Count);
        Assert.Equal(["bgm01_intro"], scene.Output.Audible);

        music.Clip = AudioClip.Silent("bgm02_lobby", 1f);
        Assert.False(music.IsPlaying);
        music.Play();
        Assert.Equal(["bgm02_lobby"], scene.Output.Audible);
    }

    [Fact]
    public void Deactivating_the_holder_stops_its_sources_and_an_inactive_source_refuses_to_play()
    {
        var source = scene.Holder.AddSoundSource(AudioClip.Silent("se35_banner", 5f), SoundChannel.Effect);
        source.Play();
        scene.Holder.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.Empty(scene.Output.Audible);

        // Playing on an inactive holder does not throw: it leaves the source stopped and logs a
        // warning.
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.True(scene.Log.Contains(Platform.Core.LogLevel.Warning, "not active and enabled"));
    }

    [Fact]
    public void A_source_without_a_clip_or_with_an_empty_clip_plays_nothing()
    {
        var none = scene.Holder.AddSoundSource(null, SoundChannel.Effect);
        // This clip has a name but its loader yields no samples, which must count the same as
        // having no clip.
        var empty = scene.Holder.AddSoundSource(new AudioClip("broken", () => null), SoundChannel.Effect);
        none.Play();
        empty.Play();

        Assert.False(none.IsPlaying || empty.IsPlaying);
        Assert.Empty(scene.Output.Playbacks);
        Assert.Null(scene.Holder.PlayClip(null, SoundChannel.Effect));
    }
}
