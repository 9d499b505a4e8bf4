/*
 * Exercises the room information popup of the table HUD in two parts. The settings part puts
 * values in the preference store, calls Init so that the switches read them, flips a switch, and
 * then looks at the store, the sound manager, the HUD or the game for the effect. The figures part
 * sets labels and adds recent wins, then compares the text. Init has to run before a switch is
 * read or flipped, and the checks of default values need a store in which the key is still
 * missing.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.UI.Controls;
using Option = Client.Games.Holdem.UIRoomInfoPopup.ESettingOptions;

namespace Client.Tests.Games.Holdem;

/// <summary>The room information page: its figures and recent wins, and the settings switches on their stored preferences.</summary>
public sealed class RoomInfoPopupTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    public RoomInfoPopupTests() => rig.Link.etc_roommake_info.m_nMaxMember = 9;

    public void Dispose() => rig.Dispose();

    private UIRoomInfoPopup Popup => rig.Hud.roomInfoPopup!;

    /// <summary>
    /// Finds a switch by asking the popup which option each index stands for, so tests need not
    /// know the list order. Single fails if an option has no switch or has two.
    /// </summary>
    private Toggle Switch(Option option) => Popup.optionToggles[Enumerable.Range(0, Popup.optionToggles.Count).Single(i => Popup.OptionOf(i) == option)];

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    /// <summary>Every option with its stored key, and whether it starts on when nothing is stored.</summary>
    public static TheoryData<Option, string, bool> Keys => new()
    {
        { Option.Effect, "sound_effect", true },
        { Option.Voice, "sound_voice", true },
        { Option.Dealer, "sound_dealer", true },
        { Option.User, "sound_user", true },
        { Option.Emoticon, "game_emoticon", true },
        { Option.CardOpen, "game_cardopen", false },
        { Option.HoldemBettingOption, "betting_option", true },
        { Option.BGM, "sound_bgm", true },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_switch_starts_as_stored_or_at_its_default_and_a_click_stores_its_key(Option option, string key, bool byDefault)
    {
        Assert.Equal(key, UIRoomInfoPopup.GetOptionPlayerPrefName(option));
        Popup.Init();
        Assert.Equal(byDefault, Switch(option).Value);

        // Stores the opposite of the default, so the next Init can pass only by reading the store.
        // For card open, which defaults to off, this writes 1.
        Store.SetInt(key, byDefault ? 0 : 1);
        Popup.Init();
        Assert.Equal(!byDefault, Switch(option).Value);

        Switch(option).Value = byDefault;
        // The fallback of -1 tells a missing key from a stored 0.
        Assert.Equal(byDefault ? 1 : 0, Store.GetInt(key, -1));
    }

    /// <summary>
    /// A number without a mapping gives an empty key and does not throw.
    /// </summary>
    [Fact]
    public void Other_option_numbers_have_no_key() => Assert.Equal(string.Empty, UIRoomInfoPopup.GetOptionPlayerPrefName((Option)9));

    [Fact]
    public void The_switches_also_write_the_sound_managers_keys_with_a_click_sound()
    {
        // The click sound has to be installed before a switch is flipped, or it could not appear
        // among the playing sounds.
        rig.InstallSounds("se01_basic");
        Popup.Init();
        (int Index, string Key)[] writers = [(0, "sound_sfx"), (1, "sound_voice"), (2, "soundm_Sound_dealer"), (3, "soundm_Sound_user"), (6, "sound_bgm")];

        // These switches are addressed by list position, and some of the keys differ from the
        // popup's own: the effect switch stores "sound_effect" and also "sound_sfx".
        foreach (var (index, key) in writers)
        {
            // Off comes first because the sound options start on, so both assignments are real
            // changes that have to be written.
            Popup.optionToggles[index].Value = false;
            Assert.Equal(0, Store.GetInt(key, -1));
            Popup.optionToggles[index].Value = true;
            Assert.Equal(1, Store.GetInt(key, -1));
        }

        Assert.Contains("se01_basic", rig.PlayingSounds);
        // The broadcast switch stands apart from optionToggles and stores its own key.
        Popup.Broad_optionToggle!.Value = true;
        Assert.Equal(1, Store.GetInt("broad_cast_mode", -1));
    }

    [Fact]
    public void The_music_switch_starts_the_table_music_and_stops_it()
    {
        // The clip is silent but 60 seconds long, so it cannot run out before IsPlaying is read.
        rig.World.Audio().Library.Register(SoundManager.MusicFolder, AudioClip.Silent(SoundManager.TableMusic, 60f));
        rig.InstallSounds("se01_basic");
        Popup.Init();
        var music = SoundManager.Instance!.music_audioSource;
        var toggle = Switch(Option.BGM);

        // Music is on by default, so the switch goes off first; setting it to true afterwards is
        // then a change that starts the clip.
        toggle.Value = false;
        Assert.False(music.IsPlaying);
        toggle.Value = true;
        Assert.True(music.IsPlaying);
        Assert.Equal(SoundManager.TableMusic, music.ClipName);
        toggle.Value = false;
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void The_broadcast_switch_shows_the_stored_mode_off_by_default()
    {
        Popup.Init();
        Assert.False(Popup.Broad_optionToggle!.Value);

        // A stored 2 also counts as on, so the popup must not test for exactly 1. check_broad_cast
        // rereads the store without another Init.
        Store.SetInt("broad_cast_mode", 2);
        Popup.check_broad_cast();
        Assert.True(Popup.Broad_optionToggle.Value);
    }

    [Fact]
    public void The_emoticon_switch_hides_the_button_and_every_bubble_and_shows_the_button_again_unless_watching()
    {
        rig.MakeSeats(9);
        rig.Game.isObserveMode = false;
        Popup.Init();
        var bubble = rig.Hud.userInfos[3].Emoticon!.Node;
        // The bubble is shown by hand, since only a visible one can prove that the switch hides
        // it.
        bubble.SetActive(true);

        Switch(Option.Emoticon).Value = false;
        Assert.False(rig.Hud.objBtnEmoticon!.ActiveSelf);
        Assert.False(bubble.ActiveSelf);

        Switch(Option.Emoticon).Value = true;
        Assert.True(rig.Hud.objBtnEmoticon.ActiveSelf);

        // A watcher gets no emoticon button, so switching the option off and on again must leave
        // it hidden.
        rig.Game.isObserveMode = true;
        Switch(Option.Emoticon).Value = false;
        Switch(Option.Emoticon).Value = true;
        Assert.False(rig.Hud.objBtnEmoticon.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_card_open_switch_leaves_3d_card_open_off_whatever_it_shows(int stored)
    {
        // Set to true beforehand so that the false seen after Init proves that the popup wrote it.
        // The same is done again before the click.
        rig.Game.isCardOpen3D = true;
        Store.SetInt("game_cardopen", stored);
        Popup.Init();
        Assert.False(rig.Game.isCardOpen3D);

        rig.Game.isCardOpen3D = true;
        // Picks the opposite of what the switch shows, so both rows cause a change: stored 0 flips
        // it on, stored 1 flips it off.
        Switch(Option.CardOpen).Value = stored == 0;
        Assert.False(rig.Game.isCardOpen3D);
    }

    [Fact]
    public void Outside_a_hand_the_betting_set_switches_at_once_and_during_one_it_waits_for_the_game()
    {
        Popup.Init();
        var toggle = Switch(Option.HoldemBettingOption);

        toggle.Value = false;
        // Off selects option_2, and with no hand in progress the game receives it at once.
        Assert.Equal([CommonDefine.eBattingOption.option_2], rig.Game.BettingSets);
        Assert.False(rig.Game.isChangeBattingOptoin);

        rig.Game.isPlayerGame = true;
        toggle.Value = true;
        // During a hand the list of applied sets does not grow. The choice waits in
        // nextBattingOption, with the flag telling the game to take it up.
        Assert.Equal([CommonDefine.eBattingOption.option_2], rig.Game.BettingSets);
        Assert.True(rig.Game.isChangeBattingOptoin);
        Assert.Equal(CommonDefine.eBattingOption.option_1, rig.Game.nextBattingOption);
    }

    /// <summary>
    /// Either condition alone, an AMF table or Omaha, is enough to hide the switch.
    /// </summary>
    [Theory]
    [InlineData(Game_SubMode.None, false, true)]
    [InlineData(Game_SubMode.AMF, false, false)]
    [InlineData(Game_SubMode.None, true, false)]
    public void The_betting_set_switch_is_offered_outside_amf_and_omaha_tables(Game_SubMode mode, bool omaha, bool shown)
    {
        rig.Game.holdemSubType = mode;
        rig.Game.IsOmaha = omaha;

        // Mode and variant are set before Init because that is where the switch is shown or
        // hidden.
        Popup.Init();

        Assert.Equal(shown, Switch(Option.HoldemBettingOption).Node.ActiveSelf);
    }

    [Theory]
    [InlineData(eGameSubType.GoldGame, "골드")]
    [InlineData(eGameSubType.Normal, "칩")]
    [InlineData(eGameSubType.Friend, "")]
    [InlineData(eGameSubType.FriendGold, "")]
    public void The_room_figures_carry_the_unit_of_the_room(eGameSubType room, string unit)
    {
        // The unit comes from the lobby's current room kind: gold and normal rooms have one, the
        // two friend kinds get an empty one.
        rig.World.CreateRoot("Lobby").AddBehaviour<LobbyTcpManager>().current_sub_t = room;

        Popup.SetLabelGameRoule(1_000);
        Popup.SetLabelAveragePotMoney(86_500);
        Popup.SetLabelTotalPlayCnt(128);
        Popup.SetLabelTotalPlayerCnt(7);

        // Expected amounts go through the same formatter, so the test is about the unit and value
        // passed to it. The two counts below have fixed wording and ignore the room kind.
        Assert.Equal(Util.GetLimitNumber("1000", unit), Popup.labelGameRule!.Text);
        Assert.Equal(Util.GetLimitNumber("86500", unit), Popup.labelAveragePotMoney!.Text);
        Assert.Equal("플레이 판수: 128판", Popup.labelTotalPlayCnt!.Text);
        Assert.Equal("총 플레이어: 7명", Popup.labelTotalPlayerCnt!.Text);
    }

    [Fact]
    public void Six_wins_keep_the_last_five_newest_first_and_a_walkover_reads_its_text()
    {
        List<CCard> pair = [new(eCardRank.Seven, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Heart)];
        // Six wins go in and five are kept, so hand 1 drops out. Hand 6 is a walkover that still
        // carries a made hand, which shows that the outcome takes precedence over the cards.
        for (int hand = 1; hand <= 6; hand++)
        {
            Popup.AddLatelyWinInfo(new UIRoomInfoPopup.LatelyWinInfo
            {
                roundNumber = hand,
                outcome = hand == 6 ? eOutcome.Walkover : eOutcome.Win,
                madeInfo = true,
                m_eMade = (int)eTexasHoldemMadeList.OnePair,
                m_MadeCardList = [.. pair],
            });
        }

        Popup.RefreshLabelLatelyFiveWinMade();

        string made = CCFUtil.GetMadeName((int)eTexasHoldemMadeList.OnePair, pair, false);
        // The label runs from newest to oldest with a line break between entries and none at the
        // end, while the list below keeps the order of adding, 2 to 6.
        Assert.Equal($"6판 기권승\r\n5판 {made}\r\n4판 {made}\r\n3판 {made}\r\n2판 {made}", Popup.labelLatelyFiveWinMade!.Text);
        Assert.Equal([2, 3, 4, 5, 6], Popup.latelyWinInfoList.Select(win => win.roundNumber));

        // Clearing empties the label as well as the list, with no separate refresh.
        Popup.ClearLatelyWinInfo();
        Assert.Empty(Popup.latelyWinInfoList);
        Assert.Equal(string.Empty, Popup.labelLatelyFiveWinMade.Text);
    }

    /// <summary>A win without a known made hand, or with no cards, reads the walkover text too.</summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_win_without_its_made_hand_reads_the_walkover_text(bool madeInfo, int cards)
    {
        // The outcome is an ordinary win in both rows, so the walkover text can come only from the
        // missing hand: first the flag is false although two cards are given, then the flag is
        // true with no cards.
        Popup.AddLatelyWinInfo(new UIRoomInfoPopup.LatelyWinInfo
        {
            roundNumber = 9,
            outcome = eOutcome.Win,
            madeInfo = madeInfo,
            m_eMade = (int)eTexasHoldemMadeList.OnePair,
            m_MadeCardList = [.. Enumerable.Repeat(new CCard(eCardRank.Seven, eCardSuits.Club), cards)],
        });

        Popup.RefreshLabelLatelyFiveWinMade();

        Assert.Equal("9판 기권승", Popup.labelLatelyFiveWinMade!.Text);
    }
}
