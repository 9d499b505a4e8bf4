/*
 * Checks how the sound manager turns a requested name into a playing clip, which preference
 * switches silence it, how long sources live and which music each scene gets. SoundRig registers
 * silent two-second clips and then creates the manager on a headless world; the tests call the
 * manager, step the host and read the playing sources. Time moves only through those steps, and
 * the title music starts with the first of them. Tests that count playing clips therefore do not
 * step, while the music tests step once before they act.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Framework.Support;
using Platform.Audio;
using Platform.Core;
using static Client.Framework.SoundManager;

namespace Client.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundRig rig = new();

    public void Dispose() => rig.Dispose();

    private SoundManager Manager => rig.Manager;

    // Neutral name, female dealer, female player, clip name.
    public static TheoryData<string, bool, bool, string> Rewrites => new()
    {
        { "V_DW03_game_start", true, true, "SFD_03_game_start" },
        { "V_DW03_game_start", false, true, "SMD_03_game_start" },
        { "V_DM03_game_start", true, false, "SFD_03_game_start" },
        { "V_DM03_game_start", false, false, "SMD_03_game_start" },
        { "V_UM_18_baduki_stay", true, false, "SMU_18_baduki_stay" },
        { "V_UM_18_baduki_stay", false, true, "SFU_18_baduki_stay" },
        { "V_UWP1_lobby_intro1", false, true, "SFU_P1_lobby_intro1" },
        { "V_UWP1_lobby_intro1", true, false, "SMU_P1_lobby_intro1" },
        { "V_", true, true, "V_" },
    };

    /// <summary>
    /// The third letter picks the flag, D for the dealer's and U for the player's; the W or M after
    /// it is ignored. V_DW03_game_start with a male dealer loses V_DW and gains SMD_, giving
    /// SMD_03_game_start. A marker already followed by an underscore does not get a second one, and
    /// the bare V_ comes back unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewrites))]
    public void A_neutral_voice_name_gets_the_prefix_of_the_chosen_voice_whichever_marker_was_written(string name, bool femaleDealer, bool femaleUser, string clip) =>
        Assert.Equal(clip, VoiceNames.Rewrite(name, femaleDealer, femaleUser));

    [Fact]
    public void PlaySound_plays_the_rewritten_voice_on_the_voice_holder_and_an_effect_on_the_effect_holder()
    {
        // 0 chooses the male dealer, hence the SMD_ clip although the requested name carries the W
        // marker.
        rig.Set("sound_dealer", 0);

        Manager.PlaySound("V_DW03_game_start");
        Manager.PlaySound("se01_click");

        Assert.Equal(["SMD_03_game_start"], rig.PlayingOn(1));
        Assert.Equal(["se01_click"], rig.PlayingOn(0));
    }

    /// <summary>
    /// Switches that a row does not name are unset and count as on. The dealer's sex is unset too
    /// and defaults to female, so V_DM03_game_start plays as SFD_03_game_start.
    /// </summary>
    public static TheoryData<string, string, string[]> Gates => new()
    {
        // Switch turned off, what is asked, what plays.
        { "sound_voice", "play voice", [] },
        { "sound_voice", "dealer voice", [] },
        { "sound_voice", "player voice", [] },
        { "sound_voice", "play effect", ["se01_click"] },
        { "sound_sfx", "play effect", [] },
        { "sound_sfx", "simple effect", [] },
        { "sound_sfx", "play voice", ["SFD_03_game_start"] },
        { "sound_sfx", "forced effect", ["se01_click"] },
        { "sound_sfx", "cached effect", ["Intro_Woman_Walk"] },
        { "sound_bgm", "music", [] },
        { "sound_bgm", "simple effect", ["se01_click"] },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Each_switch_silences_only_its_own_sounds_and_the_forced_and_cached_effects_play_anyway(string switchedOff, string ask, string[] plays)
    {
        rig.Set(switchedOff, 0);

        // "music" is handled by the default arm, so a new or misspelt text in the table would ask
        // for the lobby music as well.
        Action play = ask switch
        {
            "play voice" => () => Manager.PlaySound("V_DM03_game_start"),
            "dealer voice" => () => Manager.Simple_play_sound("03_game_start", Category.VOICE),
            "player voice" => () => Manager.Simple_play_new_voice("18_baduki_stay", Category.VOICE),
            "play effect" => () => Manager.PlaySound("se01_click"),
            "simple effect" => () => Manager.Simple_play_sound("se01_click", Category.SFX),
            "forced effect" => () => Manager.Force_play("se01_click"),
            "cached effect" => () => Manager.cache_sound("Intro_Woman_Walk"),
            _ => () => Manager.Simple_bgm_play(SoundManager.LobbyMusic),
        };
        play();

        // Compares all playing sources of the world. The host has not been stepped, so the title
        // music is not among them.
        Assert.Equal(plays, rig.Playing);
    }

    [Fact]
    public void Dealer_voices_by_their_own_name_take_the_chosen_dealers_prefix_and_player_names_stay()
    {
        rig.Set("sound_dealer", 0);

        Manager.Simple_play_sound("34_baccarat_nomorebet", Category.VOICE);
        Manager.Simple_play_sound("SFU_18_baduki_stay", Category.VOICE);
        Manager.Simple_play_sound("34_baccarat_nomorebet", Category.BGM);

        // Simple_play_sound puts the voice on child 0, where PlaySound uses child 1 for voices.
        // The bare dealer name gains SMD_ because sound_dealer is 0; the other two calls add
        // nothing to this holder.
        Assert.Equal(["SMD_34_baccarat_nomorebet"], rig.PlayingOn(0));
    }

    [Fact]
    public void Play_once_starts_no_second_copy_of_a_playing_voice_while_without_it_copies_stack()
    {
        // No time passes between the calls, so the first copy is still playing when the second is
        // refused. The later call without playOnce adds a source, which makes two.
        Manager.PlaySound("V_DW03_game_start", playOnce: true);
        Manager.PlaySound("V_DW03_game_start", playOnce: true);
        Assert.Single(rig.Playing);

        Manager.PlaySound("V_DW03_game_start");
        Assert.Equal(2, rig.Playing.Count());
    }

    [Fact]
    public void A_one_shot_source_is_removed_after_its_seconds_and_an_empty_name_plays_nothing()
    {
        // One second is shorter than the two-second clip, so the removal checked below comes from
        // this argument and not from the clip's end.
        Manager.PlaySound("se01_click", seconds: 1f);
        Manager.PlaySound("");
        var holder = Manager.Node.GetChild(0);
        Assert.Single(holder.GetBehaviours<AudioSource>());

        // The steps bracket the one-second limit: the source is still there after 59 frames and
        // gone after 61, which leaves a frame of room for rounding at the sixtieth.
        rig.State.Host.Step(59);
        Assert.Single(holder.GetBehaviours<AudioSource>());
        rig.State.Host.Step(2);
        Assert.Empty(holder.GetBehaviours<AudioSource>());
    }

    [Fact]
    public void The_playing_track_runs_on_and_the_volume_is_one_except_half_for_the_table_track()
    {
        rig.State.Host.Step();
        Manager.Simple_bgm_play(SoundManager.LobbyMusic, 0.2f);
        rig.State.Host.Step(30);
        // The position after 30 frames. Asking for the same track again must keep it, as a restart
        // would put it back to the beginning.
        float into = Manager.music_audioSource.Time;

        Manager.Simple_bgm_play(SoundManager.LobbyMusic);
        // The 0.2 passed earlier is not used as the volume: the lobby track is at 1, and the table
        // track below is at 0.5 despite the same argument. A name without a clip leaves the
        // current track in place.
        Assert.Equal((SoundManager.LobbyMusic, into, 1f), (Manager.music_audioSource.ClipName, Manager.music_audioSource.Time, Manager.music_audioSource.Volume));

        Manager.Simple_bgm_play(SoundManager.TableMusic, 0.2f);
        Assert.Equal((SoundManager.TableMusic, 0.5f), (Manager.music_audioSource.ClipName, Manager.music_audioSource.Volume));
        Manager.Simple_bgm_play("bgm09_missing");
        Assert.Equal(SoundManager.TableMusic, Manager.music_audioSource.ClipName);
    }

    [Theory]
    [InlineData("1.Title", SoundManager.TitleMusic)]
    [InlineData("2.Lobby_One", SoundManager.LobbyMusic)]
    [InlineData("Holdem", SoundManager.TableMusic)]
    [InlineData("Slot_Game", null)]
    public void Each_scene_load_chooses_the_music_and_the_slot_game_stops_it(string scene, string? music)
    {
        // Starts the title music first, so the slot game has something to stop and the other
        // scenes something to replace.
        rig.State.Host.Step();
        Assert.Equal(SoundManager.TitleMusic, Manager.music_audioSource.ClipName);

        rig.State.Host.LoadScene(scene);

        Assert.Equal(music is not null, Manager.music_audioSource.IsPlaying);
        if (music is not null)
        {
            Assert.Equal(music, Manager.music_audioSource.ClipName);
        }
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_survives_scene_loads()
    {
        // Loading Holdem first puts on the table track. If the second manager took over, the track
        // checked at the end would no longer be this one.
        rig.State.Host.LoadScene("Holdem");
        rig.World.Scenes.Register("Title again", world => world.CreateRoot("Another").AddBehaviour<SoundManager>());
        rig.State.Host.LoadScene("Title again");
        rig.State.Host.Step();

        Assert.Equal([Manager], rig.World.FindAll<SoundManager>());
        Assert.Same(Manager, SoundManager.Instance);
        Assert.Equal(SoundManager.TableMusic, Manager.music_audioSource.ClipName);
        Assert.DoesNotContain(((RecordingLog)rig.World.Log).Entries, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// The avatar is found by the costume number, here 7 in both the table and the user info, and
    /// its sex text is stored as 0 for male or 1 for female. The fallback of -1 would reveal a key
    /// that was not written.
    /// </summary>
    [Theory]
    [InlineData("male", 0)]
    [InlineData("female", 1)]
    public void The_players_voice_follows_the_sex_of_the_worn_avatar(string sex, int stored)
    {
        var tables = new FakeDataTables();
        tables.Avatars[7] = new FakeDataTables.AvatarRow(7, "full", "head", sex);
        ClientContext.Current.Data.DataTables = tables;
        var lobby = rig.World.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        lobby.userInfo.m_iCostume = 7;

        Manager.voice_set();

        Assert.Equal(stored, rig.State.Prefs.GetInt("sound_user", -1));
    }
}
