/*
 * Drives the room-information popup of a joined table through its real switches and labels and
 * checks what they store, show and change. xUnit builds a new instance for each test case, so the
 * constructor joins a new table through the rig and takes the popup from its screen, and Dispose
 * ends the rig. Tests turn a switch by assigning its Value, then read the effect from the
 * preference store, the table or a node's active flag. The figures and recent wins are checked
 * through the popup's label methods, and at the end through a whole room snapshot.
 */
using Client.Framework;
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using Option = Client.Games.Holba.UISettingPopup.ESettingOptions;
using Win = Client.Games.Holba.HolbaRoomStats.LatelyWinInfo;

namespace Client.Tests.Games.Holba;

/// <summary>The room-information popup at a joined table: its switches and their keys and effects, the room's figures and the recent wins.</summary>
public sealed class SettingPopupTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UISettingPopup popup;

    public SettingPopupTests()
    {
        table = rig.JoinedTable();
        popup = table.uiManager!.roomInfoPopup!;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Finds the toggle by the option the popup itself assigns to it. Single throws when no toggle
    /// or more than one answers to the option, so each option used here must belong to exactly one
    /// toggle.
    /// </summary>
    private Toggle Switch(Option option) => popup.optionToggles.Single(toggle => popup.OptionOf(toggle, 0) == option);

    /// <summary>
    /// The default of -1 tells a key that was not written from one that holds 0, the stored form of
    /// off.
    /// </summary>
    private static int Stored(string key) => ClientPrefs.Store.GetInt(key, -1);

    private static CCard Card(eCardSuits suit, eCardRank rank) => new() { m_eCardSuits = suit, m_eRank = rank };

    /// <summary>
    /// Builds a win by a made hand: the outcome is Win and the flag that there is a hand to show is
    /// true. Tests that need a walkover or a false flag construct the record directly.
    /// </summary>
    private static Win Made(int round, eMadeList made, params CCard[] cards) => new(round, eOutcome.Win, true, (int)made, [.. cards]);

    [Fact]
    public void A_fresh_installation_shows_every_switch_on_but_card_open_and_the_menu_opens_the_popup()
    {
        // The ten are the five of SoundKeys, the four of GameKeys and CardOpen. A new switch has
        // to change this count, and its starting value has to fit one of the two asserts that
        // follow.
        Assert.Equal(10, popup.optionToggles.Count);
        Assert.All(popup.optionToggles.Where(toggle => popup.OptionOf(toggle, 0) != Option.CardOpen), toggle => Assert.True(toggle.Value));
        Assert.False(Switch(Option.CardOpen).Value);

        table.uiManager!.OnClickRoomInfo();
        Assert.True(table.uiManager.IsRoomInfoOpen);
        table.uiManager.CloseRoomInfo();
        Assert.False(table.uiManager.IsRoomInfoOpen);
    }

    /// <summary>
    /// These strings are the names under which a player's choices are kept, so a renamed key would
    /// leave a saved choice unread.
    /// </summary>
    public static TheoryData<Option, string> SoundKeys => new()
    {
        { Option.Effect, "sound_sfx" },
        { Option.Voice, "sound_voice" },
        { Option.Dealer, "sound_dealer" },
        { Option.User, "sound_user" },
        { Option.bgm, "sound_bgm" },
    };

    [Theory]
    [MemberData(nameof(SoundKeys))]
    public void A_sound_switch_is_stored_under_the_key_the_sound_player_reads_and_shows_so_when_reopened(Option option, string key)
    {
        Switch(option).Value = false;

        Assert.Equal(0, Stored(key));
        // Loads the switches again from the store. A load that fell back to the fresh default,
        // which is on, would fail the next assert.
        popup.LoadDefaultOptionValues();
        Assert.False(Switch(option).Value);
        Switch(option).Value = true;
        Assert.Equal(1, Stored(key));
    }

    /// <summary>
    /// The keys follow no common pattern: one has no prefix and its own spelling, and has to be
    /// kept to the letter.
    /// </summary>
    public static TheoryData<Option, string> GameKeys => new()
    {
        { Option.Emoticon, "game_emoticon" },
        { Option.ShowMadeNavi, "holba_showmadenavi" },
        { Option.CardCutting, "holba_cardcutting" },
        { Option.SqueezeAble, "squeezAble" },
    };

    [Theory]
    [MemberData(nameof(GameKeys))]
    public void A_game_switch_is_stored_under_its_own_key(Option option, string key)
    {
        Switch(option).Value = false;

        Assert.Equal(0, Stored(key));
    }

    [Fact]
    public void The_switches_act_on_the_table()
    {
        Switch(Option.CardCutting).Value = false;
        Switch(Option.SqueezeAble).Value = false;
        Assert.Equal((false, false), (table.bCardCutting, table.bSqueezAble));

        // CardOpen works the other way round: switching it on clears isCardOpen3D. The flag is set
        // by hand first so that the assert can't pass on a value that was false already.
        table.isCardOpen3D = true;
        Switch(Option.CardOpen).Value = true;
        Assert.False(table.isCardOpen3D);

        // Switching ShowMadeNavi off makes this node active. It is hidden first so that only the
        // switch can have brought it back.
        table.uiManager!.Jokbo_parent!.SetActive(false);
        Switch(Option.ShowMadeNavi).Value = false;
        Assert.True(table.uiManager.Jokbo_parent.ActiveSelf);

        var emoticon = table.uiManager.objBtnEmoticon!;
        Switch(Option.Emoticon).Value = false;
        Assert.False(emoticon.ActiveSelf);
        // Observing outranks the switch: with isObserveMode set, turning Emoticon on leaves the
        // button hidden.
        table.isObserveMode = true;
        Switch(Option.Emoticon).Value = true;
        Assert.False(emoticon.ActiveSelf);
        table.isObserveMode = false;
        // The switch still stands on from the observing step, so it goes off first to make the
        // next assignment a real change.
        Switch(Option.Emoticon).Value = false;
        Switch(Option.Emoticon).Value = true;
        Assert.True(emoticon.ActiveSelf);
    }

    public static TheoryData<eGameSubType, string> Units => new()
    {
        { eGameSubType.GoldGame, "1만골드" },
        { eGameSubType.Normal, "1만칩" },
        { eGameSubType.Friend, "1만" },
        { eGameSubType.FriendGold, "1만" },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void The_stake_and_average_pot_carry_the_room_kinds_unit_and_none_in_a_friend_room(eGameSubType kind, string text)
    {
        // The labels take their unit from the lobby's current room kind, so it has to be set
        // before they are written. With GoldGame, 10,000 becomes 1만 and then 골드.
        rig.Lobby.current_sub_t = kind;

        popup.SetLabelGameRoule(10_000);
        popup.SetLabelAveragePotMoney(10_000);

        Assert.Equal((text, text), (popup.labelGameRule!.Text, popup.labelAveragePotMoney!.Text));
    }

    [Fact]
    public void A_sixth_win_drops_the_oldest_and_the_label_lists_five_games_newest_first()
    {
        var stats = new HolbaRoomStats();
        for (int round = 1; round <= 6; round++)
        {
            // The label names a made hand by its highest rank alone: Two and Nine give [ 9 ].
            stats.AddLatelyWinInfo(Made(round, eMadeList.Made, Card(eCardSuits.Spade, eCardRank.Two), Card(eCardSuits.Heart, eCardRank.Nine)));
        }

        popup.RefreshLabelLatelyFiveWinMade(stats.Wins);

        // The stats keep the wins oldest first and the label turns them round. After six rounds,
        // round 1 is gone, the list runs 2 to 6 and the text 6 to 2.
        Assert.Equal([2, 3, 4, 5, 6], stats.Wins.Select(win => win.roundNumber));
        Assert.Equal(
            string.Join("\r\n", new[] { 6, 5, 4, 3, 2 }.Select(round => $"{round}판 [ 9 ] 메이드")),
            popup.labelLatelyFiveWinMade!.Text);
    }

    /// <summary>
    /// The first three rows all read as a walkover, each for one reason: the outcome, the flag that
    /// no hand is to be shown, or an empty card list. The outcome comes before the cards, so even a
    /// golf is not named after a walkover. In the base row the ace counts lowest, so K, A, 7 is
    /// listed as A,7,K.
    /// </summary>
    public static TheoryData<string, Win, string> Hands => new()
    {
        { "a walkover, cards or not", new Win(0, eOutcome.Walkover, true, (int)eMadeList.Golf, [Card(eCardSuits.Spade, eCardRank.Ace)]), "기권승" },
        { "a win without a made hand to show", new Win(0, eOutcome.None, false, 0, [Card(eCardSuits.Spade, eCardRank.Ace)]), "기권승" },
        { "no cards", new Win(0, eOutcome.None, true, (int)eMadeList.Made, []), "기권승" },
        { "a base lists its ranks from the lowest", Made(0, eMadeList.Base, Card(eCardSuits.Club, eCardRank.King), Card(eCardSuits.Spade, eCardRank.Ace), Card(eCardSuits.Heart, eCardRank.Seven)), "[ A,7,K ] 베이스" },
        { "a golf", Made(0, eMadeList.Golf, Card(eCardSuits.Spade, eCardRank.Ace), Card(eCardSuits.Diamon, eCardRank.Two), Card(eCardSuits.Heart, eCardRank.Three), Card(eCardSuits.Club, eCardRank.Four)), "+[ 골프 ] " },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void Each_recent_win_names_its_hand(string why, Win win, string text)
    {
        Assert.True(UISettingPopup.HandText(win) == text, why + ": " + UISettingPopup.HandText(win));
    }

    [Fact]
    public void A_snapshot_numbers_the_rooms_last_wins_back_from_the_games_played()
    {
        var room = global::Peers.Scenarios.Holba.HolbaRoom.Room();
        room.m_iTotalPlayCount = 12;
        room.m_iTotalPlayerCount = 40;
        // The room lists its wins oldest first and without round numbers. With 12 games played and
        // three wins, the first entry is round 10 and the last round 12. The walkover carries no
        // made info, so numbering and text have to cope with null there.
        room.m_LastWinMadeList =
        [
            new CWinInfo { m_eOutcome = eOutcome.Win, m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.Made, m_eMadeRankList = [Card(eCardSuits.Spade, eCardRank.Ten)] } },
            new CWinInfo { m_eOutcome = eOutcome.Walkover, m_MadeInfo = null },
            new CWinInfo { m_eOutcome = eOutcome.Win, m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.TwoBase, m_eMadeRankList = [Card(eCardSuits.Spade, eCardRank.Two)] } },
        ];

        table.UpdateRoomInfoPopup(room);

        Assert.Equal("12판 투베이스\r\n11판 기권승\r\n10판 [ 10 ] 메이드", popup.labelLatelyFiveWinMade!.Text);
        Assert.Equal(("플레이 판수: 12판", "총 플레이: 40명", "1만골드"), (popup.labelTotalPlayCnt!.Text, popup.labelTotalPlayerCnt!.Text, popup.labelGameRule!.Text));
    }
}
