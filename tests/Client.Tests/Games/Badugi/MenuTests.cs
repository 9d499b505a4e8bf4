/*
 * Exercises the menu inside a Badugi room: its stored toggles, the sliding information popup, the
 * emoticon picker, room changes and the notice of new rooms. The constructor clears the stored
 * options but starts no table; each test that needs the menu calls rig.Start itself and then reads
 * rig.Menu. Slides, emoticons and requests move on as rig.Pass lets time go by, and sent records
 * are read from the rig. The rule, hand and rank texts come from static methods of InfoUI_Manager
 * and are checked without a table.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Sound;
using Platform.Audio;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The in-room menu: stored options, the room-information popup's slides and texts, the emoticon picker, the change-room button.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public MenuTests()
    {
        foreach (var (key, _) in InfoUI_Manager.SoundOptions.Concat(InfoUI_Manager.GameOptions))
        {
            // The store is shared between tests, so a value left by one would hide the defaults
            // that the next one expects. This has to come before rig.Start.
            ClientPrefs.Store.DeleteKey(key);
        }
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_empty_store_starts_every_option_on_but_the_hidden_card()
    {
        rig.Start();
        var menu = rig.Menu;

        // The order is emoticon, hidden card, hand, card cut, the same as in obj_gameset_btn.
        Assert.Equal([true, false, true, true], menu.InGame_Set);
        Assert.All(menu.obj_soundset_btn, toggle => Assert.True(toggle!.Value));
        Assert.Equal([true, false, true, true], menu.obj_gameset_btn.Select(toggle => toggle!.Value));
        Assert.True(menu.bt_Emoticon!.ActiveSelf);
        Assert.False(menu.m_InfoUI_changeroomButton);
        Assert.Equal(InfoUI_Manager.PopupParkedX, menu.obj_INFO_RoomInfoPopup!.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(0, "sound_sfx")]
    [InlineData(4, "sound_bgm")]
    [InlineData(5, "game_emoticon")]
    [InlineData(6, "game_hidden")]
    [InlineData(7, "game_hand")]
    [InlineData(8, "game_cardCut")]
    public void Each_toggle_stores_its_integer_and_mirrors_the_game_options(int toggle, string key)
    {
        rig.Start();
        var menu = rig.Menu;
        // The five sound toggles take indexes 0 to 4 and the four game toggles 5 to 8, so toggle
        // 6, game_hidden, is InGame_Set[1].
        var switches = menu.obj_soundset_btn.Concat(menu.obj_gameset_btn).ToArray();
        bool before = switches[toggle]!.Value;

        switches[toggle]!.Value = !before;

        // The fallback of -1 tells a key that was never written from a stored 0. Seven of the
        // options start on and store 0 when flipped; game_hidden, for one, starts off and stores
        // 1.
        Assert.Equal(before ? 0 : 1, ClientPrefs.Store.GetInt(key, -1));
        if (toggle >= 5)
        {
            Assert.Equal(!before, menu.InGame_Set[toggle - 5]);
        }
    }

    [Fact]
    public void The_emoticon_and_hand_toggles_show_their_objects_and_the_hand_stays_hidden_in_the_result()
    {
        var table = rig.Start();
        var menu = rig.Menu;

        menu.obj_gameset_btn[0]!.Value = false;
        Assert.False(menu.bt_Emoticon!.ActiveSelf);
        menu.obj_gameset_btn[0]!.Value = true;
        Assert.True(menu.bt_Emoticon.ActiveSelf);
        Assert.True(menu.bt_Emoticon.FindChild("on")!.ActiveSelf);

        table.RoundState = eRoundState.Result;
        // Switched off and on again so that the value really changes. In the result round the
        // choice is stored as 1 while the object stays hidden; in the waiting round the same two
        // steps show it.
        menu.obj_gameset_btn[2]!.Value = false;
        menu.obj_gameset_btn[2]!.Value = true;
        Assert.Equal(1, ClientPrefs.Store.GetInt("game_hand"));
        Assert.False(table.obj_Hand_genealogy!.ActiveSelf);
        table.RoundState = eRoundState.Wait;
        menu.obj_gameset_btn[2]!.Value = false;
        menu.obj_gameset_btn[2]!.Value = true;
        Assert.True(table.obj_Hand_genealogy.ActiveSelf);
    }

    // The tab where it is drawn, wherever it rests.
    private System.Numerics.Vector2 TabPoint(InfoUI_Manager menu)
    {
        // The tab moves between its open and closed place, so its position is read anew for each
        // click and turned from canvas into screen coordinates.
        var tab = menu.bt_Info!.GetChild(0).Transform.Position;
        return rig.Host.World.Viewport.CanvasToScreen(new System.Numerics.Vector2(tab.X, tab.Y));
    }

    [Fact]
    public void The_popup_slides_in_and_out_and_presses_during_a_slide_are_ignored()
    {
        // The screen lock is lifted with no delay and one step is run before the first click.
        rig.Start().StartScreenLock(false, 0f);
        rig.Host.Step();
        var menu = rig.Menu;
        var popup = menu.obj_INFO_RoomInfoPopup!;

        rig.Host.Click(TabPoint(menu));
        rig.Pass(0.2f);
        // This press falls 0.2 s into the slide. Had it counted, the popup would be on its way
        // out; instead it stands at 0 after 0.7 s.
        rig.Host.Click(TabPoint(menu));
        rig.Pass(0.5f);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(0f, popup.Transform.LocalPosition.X);
        Assert.Equal(InfoUI_Manager.TabOpenX, menu.bt_Info!.GetChild(0).Transform.LocalPosition.X, 3);

        rig.Pass(0.1f);
        rig.Host.Click(TabPoint(menu));
        rig.Pass(0.2f);
        rig.Host.Click(TabPoint(menu));
        // The first of the two presses turned this false; the second, in the middle of the slide,
        // did not turn it back.
        Assert.False(menu.m_infopopup);
        rig.Pass(0.6f);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(InfoUI_Manager.PopupParkedX, popup.Transform.LocalPosition.X);
        Assert.Equal(InfoUI_Manager.TabClosedX, menu.bt_Info.GetChild(0).Transform.LocalPosition.X, 3);

        rig.Host.Click(TabPoint(menu));
        // The flag changes with the press itself, before any time has passed for the slide.
        Assert.True(menu.m_infopopup);
    }

    [Fact]
    public void The_picker_opens_only_while_seated_and_sends_nothing_while_emoticons_are_off()
    {
        var table = rig.Start();
        // With -1 nobody has the own seat, so the picker must stay closed.
        rig.Seat(-1);
        var menu = rig.Menu;
        menu.Button_Emoticon();
        rig.Pass(0.5f);
        Assert.False(menu.obj_INFO_EmoticonPopup!.ActiveSelf);

        rig.Seat(0);
        table.User_UI[0].player_info = new Node("player_info", table.ui_root!);
        menu.Button_Emoticon();
        rig.Pass(0.5f);
        Assert.True(menu.obj_INFO_EmoticonPopup.ActiveSelf);
        var flex = menu.obj_Emoticon.First(button => button!.Name == "flex")!;
        // While the picker is open, each emoticon rests at the slot of the same name; closing it
        // brings the button back to the zero position.
        Assert.Equal(menu.emoticon_pos.First(slot => slot!.Name == "flex")!.Transform.LocalPosition, flex.Transform.LocalPosition);

        menu.InGame_Set[0] = false;
        // With emoticons off the choice adds no entry, but it still closes the picker.
        int before = rig.Entries.Count;
        menu.Button_Emoticon_Select(flex);
        rig.Pass(0.1f);
        Assert.Equal(before, rig.Entries.Count);
        Assert.False(menu.obj_INFO_EmoticonPopup.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, flex.Transform.LocalPosition);
    }

    [Fact]
    public void A_chosen_emoticon_is_sent_with_its_id_and_the_button_rests_while_it_shows()
    {
        var table = rig.Start();
        rig.Seat(0);
        var plate = new Node("player_info", table.ui_root!);
        // The plate needs a child named like the emoticon, since that is the node that gets shown.
        // It starts inactive, so that finding it active proves the choice had an effect.
        new Node("peace", plate).SetActive(false);
        table.User_UI[0].player_info = plate;
        var menu = rig.Menu;
        int before = rig.Entries.Count;

        menu.Button_Emoticon_Select(menu.obj_Emoticon.First(button => button!.Name == "peace")!);
        rig.Pass(0.1f);

        Assert.Equal(1002, Assert.IsType<PROTOCOL_C2G_EMOTICON_REQ>(Assert.Single(rig.SentAfter(before))).m_iEmoticonID);
        Assert.True(plate.FindChild("peace")!.ActiveSelf);
        Assert.True(menu.bt_Emoticon!.FindChild("off")!.ActiveSelf);
        // After 2.7 s in all the emoticon is gone and the button has changed from its off to its
        // on look.
        rig.Pass(2.6f);
        Assert.False(plate.FindChild("peace")!.ActiveSelf);
        Assert.True(menu.bt_Emoticon.FindChild("on")!.ActiveSelf);
    }

    [Fact]
    public void The_change_room_button_asks_for_one_move_per_time_it_is_turned_on()
    {
        var table = rig.Start();
        rig.Seat(0);
        table.RoundState = eRoundState.Wait;
        var menu = rig.Menu;
        // Pressed before the button has been turned on, so nothing may be sent.
        menu.Button_ChangeRoom();
        Assert.Empty(rig.SentAfter(0).OfType<PROTOCOL_C2G_MOVE_ROOM_REQ>());

        // Turns the button on without delay; the two presses that follow must share this one
        // chance and send a single request.
        table.StartRoomChange(0f, false);
        rig.Pass(0.1f);
        menu.Button_ChangeRoom();
        menu.Button_ChangeRoom();
        rig.Pass(0.1f);

        Assert.Single(rig.SentAfter(0).OfType<PROTOCOL_C2G_MOVE_ROOM_REQ>());
        Assert.True(Util.Change_Room);
        Assert.True(menu.bt_ChangeRoom!.FindChild("off")!.ActiveSelf);
    }

    /// <summary>
    /// A bet type outside the four named ones gives an empty text and does not throw.
    /// </summary>
    [Theory]
    [InlineData(eRoomBetType.BadugiBase, "베이스")]
    [InlineData(eRoomBetType.BadugiMorning, "모닝")]
    [InlineData(eRoomBetType.ChoiceFour, "초이스4")]
    [InlineData(eRoomBetType.ChoiceFive, "초이스5")]
    [InlineData((eRoomBetType)7, "")]
    public void The_rule_name_of_each_bet_type(eRoomBetType betType, string rule) => Assert.Equal(rule, InfoUI_Manager.RuleBody_Text(betType));

    /// <summary>
    /// Builds a win from its made hand and ranks alone; the cards' other fields keep their
    /// defaults.
    /// </summary>
    private static CWinInfo Win(eMadeList made, params eCardRank[] ranks) =>
        new() { m_MadeInfo = new CMadeInfo { m_eMade = made, m_eMadeRankList = [.. ranks.Select(rank => new CCard { m_eRank = rank })] } };

    /// <summary>
    /// Golf, second, third and two base read by name alone. Made and base hands add their highest
    /// rank, the last in each list here: Two, Five, Nine, King reads as a K top. A made hand
    /// without ranks gives no text, and NONE reads as a win by the others giving up.
    /// </summary>
    public static TheoryData<CWinInfo, string> Wins => new()
    {
        { Win(eMadeList.Golf, eCardRank.Ace, eCardRank.Two, eCardRank.Three, eCardRank.Four), "골프" },
        { Win(eMadeList.Second, eCardRank.Ace, eCardRank.Two, eCardRank.Three, eCardRank.Five), "세컨드" },
        { Win(eMadeList.Third), "써드" },
        { Win(eMadeList.Made, eCardRank.Two, eCardRank.Five, eCardRank.Nine, eCardRank.King), "K 탑" },
        { Win(eMadeList.Made, eCardRank.Ace, eCardRank.Three, eCardRank.Seven, eCardRank.Ten), "10 탑" },
        { Win(eMadeList.Base, eCardRank.Ace, eCardRank.Four, eCardRank.Six), "6 베이스" },
        { Win(eMadeList.Base, eCardRank.Two, eCardRank.Jack), "J 베이스" },
        { Win(eMadeList.TwoBase, eCardRank.Ace, eCardRank.Queen), "투 베이스" },
        { Win(eMadeList.Made), "" },
        { Win(eMadeList.NONE), "기권승" },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Each_win_reads_by_its_made_hand(CWinInfo win, string text) =>
        Assert.Equal("120판: " + text + "\r\n\r\n\r\n", InfoUI_Manager.HandBody_Text([win], 120));

    [Fact]
    public void The_last_five_wins_newest_first_numbered_down_and_at_least_four_lines()
    {
        // The golf is the last of seven, at index 6, and must come out first: the list runs from
        // oldest to newest. Numbering starts at the count of 120 and goes down to 116, and the two
        // oldest wins are dropped.
        var wins = Enumerable.Range(0, 7).Select(i => Win(i == 6 ? eMadeList.Golf : eMadeList.Third)).ToList();

        Assert.Equal("120판: 골프\r\n119판: 써드\r\n118판: 써드\r\n117판: 써드\r\n116판: 써드", InfoUI_Manager.HandBody_Text(wins, 120));
        // Two wins give two lines, filled up to four with line breaks. Five wins need no filling
        // and end without a break.
        Assert.Equal("9판: 써드\r\n8판: 골프\r\n\r\n", InfoUI_Manager.HandBody_Text([Win(eMadeList.Golf), Win(eMadeList.Third)], 9));
        // With no wins, null or empty, the text is four line breaks, one more than a short list
        // has.
        Assert.Equal("\r\n\r\n\r\n\r\n", InfoUI_Manager.HandBody_Text(null, 5));
        Assert.Equal("\r\n\r\n\r\n\r\n", InfoUI_Manager.HandBody_Text([], 5));
    }

    /// <summary>
    /// The number cards read as digits and the ace and pictures as letters; NONE gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(eCardRank.NONE, "")]
    [InlineData(eCardRank.Ace, "A")]
    [InlineData(eCardRank.Seven, "7")]
    [InlineData(eCardRank.Jack, "J")]
    [InlineData(eCardRank.Queen, "Q")]
    [InlineData(eCardRank.King, "K")]
    public void The_short_text_of_each_rank(eCardRank rank, string text) => Assert.Equal(text, InfoUI_Manager.made_txt(rank));

    [Theory]
    [InlineData(eGameSubType.Normal, "칩")]
    [InlineData(eGameSubType.Friend, "칩")]
    [InlineData(eGameSubType.GoldGame, "골드")]
    [InlineData(eGameSubType.FriendGold, "골드")]
    public void The_room_information_carries_the_rule_the_counters_the_pot_and_the_wins_in_the_rooms_unit(eGameSubType room, string unit)
    {
        var table = rig.Start();
        rig.Seat(0, room);
        table.MIN_MONEY = [1000];
        // The play count of 12 is used twice, in the counters and as the number of the newest win.
        table.room_Data = new CLowBadugiRoomData { m_eBetType = eRoomBetType.BadugiMorning, m_iTotalPlayCount = 12, m_iTotalPlayerCount = 4, m_AvrPotMoney = 25000 };
        table.m_Win_Genealogy = [Win(eMadeList.Golf)];

        rig.Menu.RoomInfo_Data();

        string Text(string name) => rig.Menu.obj_INFO_RoomInfoPopup!.FindDescendant(name)!.GetBehaviour<Label>()!.Text;
        // The unit follows the room type: chips in Normal and Friend rooms, gold in GoldGame and
        // FriendGold. It is applied to the stake and to the pot.
        Assert.Equal("모닝 / " + Util.GetLimitNumber("1000", unit), Text("rule_body"));
        Assert.Equal("플레이 판수: 12판\r\n총 플레이어: 4명", Text("info_body"));
        Assert.Equal(Util.GetLimitNumber("25000", unit), Text("pot_body"));
        Assert.Equal("12판: 골프\r\n\r\n\r\n", Text("hand_body"));
    }

    [Theory]
    [InlineData("Baduki")]
    [InlineData("Baduki_pc")]
    public void A_room_another_player_created_is_announced_in_the_menus_window(string scene)
    {
        rig.Start(scene);
        var window = Assert.IsType<create_RoomNotify>(rig.Menu.createRoomNotify);
        Assert.Equal("new_noticepopup", window.Node.Name);
        // The window is found under the menu's own node, so it is the one belonging to this scene;
        // both scenes are tried.
        Assert.Same(window.Node, rig.Menu.Node.FindDescendant("new_noticepopup"));

        // One more than the own number, so the room's maker is sure to be another player.
        PacketHandler_Lobby.L2C_CREATED_ROOM_NTF(new PROTOCOL_L2C_CREATED_ROOM_NTF
        {
            m_UserSeq = LobbyTcpManager.m_userSeq + 1,
            m_eGameType = eGameType.LowBadugi,
            m_eGameSubType = eGameSubType.GoldGame,
            m_nSeed = 10_000,
            m_dtTime = new DateTime(2026, 12, 29, 10, 4, 9, DateTimeKind.Unspecified),
        });

        var line = Assert.Single(window.roomAlarmList);
        Assert.Equal("10:04:09", line.LabelCreateRoomTime!.Text);
        Assert.Contains("바둑이 골드모드", line.LabelCreateRoom!.Text, StringComparison.Ordinal);
        Assert.True(window.IsActiveRoomAlarmOn);
    }

    [Fact]
    public void The_music_toggle_stops_the_music_and_turned_on_again_plays_the_tables_music()
    {
        rig.Start();
        // An existing manager is used again and a new one is installed only when there is none.
        var sound = SoundManager.Instance ?? SoundRig.InstallManager(rig.Host.World);
        // Lobby music plays first, so hearing the table's music after the toggle shows that a
        // piece was chosen afresh and the earlier one not merely resumed.
        sound.Simple_bgm_play(SoundManager.LobbyMusic);
        var music = rig.Menu.obj_soundset_btn[4]!;
        // Evaluated at each call and limited to the known music clips, so effects sounding at the
        // same time do not count.
        IEnumerable<string> Playing() => rig.Host.World.Audio().Playing.Select(source => source.ClipName).Where(SoundRig.Music.Contains);

        music.Value = false;
        Assert.Empty(Playing());

        music.Value = true;
        Assert.Equal(["bgm03_ingame"], Playing());
    }
}
