/*
 * Checks how lobby room rows are filled, pressed and refreshed, from the label texts down to the
 * requests a press sends. xUnit builds the class anew for each test case, so the constructor gives
 * each one its own channel tables, loads them and then starts the shell. Some tests fill a row
 * directly through Info_Setter and read its labels back. Others push a whole list response into
 * the lobby head through Answer, or let the loopback peers reply, and look at the rows that come
 * out. The expected texts mix values from the room record with values from the channel table, so
 * changing a number in the constructor changes them.
 */
using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class RoomRowTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly Room_Info_Ctrl list;

    public RoomRowTests()
    {
        // Each tuple is channel id, base bet, entry minimum, entry maximum and sub type. The two
        // baccarat base bets, 10,000 and 100,000, are also the names of the seed buttons checked
        // further down.
        RoomsRig.WriteRooms("CRoomInfo_BaccaratTemplate", "RoomInfo_BaccaratTemplate.bin", (1, 10_000, 1_000, 50_000, 0), (2, 100_000, 20_000, 500_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_BlackJackTemplate", "RoomInfo_BlackJackTemplate.bin", (1, 10_000, 30_000, 50_000, 0));
        // The bet parameter is typed object, so the UL suffix decides the boxed type that reaches
        // the table writer: ulong for these two tables, int for the two above.
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (8, 20_000UL, 40_000, 50_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_LowBadugiTemplate", "RoomInfo_LowBadugiTemplate.bin", (4, 5_000UL, 60_000, 90_000, 0));
        rig.LoadTables();
        head = rig.Shell.Start();
        head.Is_req_out_holdem = false;
        // Read only after Start, and asserted non-null, because the tests use the list without a
        // check of their own.
        list = Room_Info_Ctrl.instance!;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Hidden rows are searched too, so a row can be filled while its page is closed. A page
    /// without rows fails here on the index.
    /// </summary>
    private static Room_Info FirstRow(Platform.Core.Node page) => page.GetBehavioursInDescendants<Room_Info>(includeInactive: true)[0];

    private static string Text(Platform.Core.Node holder) => holder.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text;

    [Fact]
    public void Rows_write_each_game_in_its_own_words()
    {
        // One row serves all four fillings in turn, so each Info_Setter call must also overwrite
        // what the previous game left in the labels.
        var row = FirstRow(head.HB_RoomParent);

        // The bet limits come from the room (10,000 is written 1만 and 1,000,000 is 100만), while
        // the entry minimum of 3만 is the 30,000 of channel 1 in the blackjack table.
        row.Info_Setter(new CBlackjackRoomData4List { m_RoomId = "7", m_iMemberCount = 2, m_iMaxMember = 5, m_MinBetMoney = 10_000, m_MaxBetMoney = 1_000_000 }, eGameType.BlackJack, eGameSubType.GoldGame, 1);
        Assert.Equal("[F2E0BD]MIN / MAX  1만-100만[-]\r\n[B2FF58]최소 입장 금액  3만[-]", Text(row.Room_Name));
        Assert.Equal(("NO.7", "2/5", "3만 골드"), (Text(row.Room_NUMS), Text(row.Current_Members), Text(row.Min_Bet)));

        // This room carries no money values, so both amounts come from channel 8 of the hold'em
        // table: base bet 20,000 as 2만 and entry minimum 40,000 as 4만.
        row.Info_Setter(new CRoomData4ListEx { m_RoomId = "8", m_iMemberCount = 1, m_iMaxMember = 9 }, eGameType.TexasHoldem, eGameSubType.Normal, 8);
        Assert.Equal("시드 머니 : 2만\r\n최소 입장 : 4만", Text(row.Room_Name));
        Assert.Equal("4만 칩", Text(row.Min_Bet));

        // The title is set in both low badugi rooms and must not show. The morning bet type
        // replaces the text outright; the gold room after it shows the table's base bet of 5,000,
        // written in full, and the minimum of 60,000 as 6만.
        row.Info_Setter(true, new CRoomData4List_LB { m_RoomId = "9", m_sTitle = "제목", m_eBetType = eRoomBetType.BadugiMorning }, eGameType.LowBadugi, eGameSubType.Normal, 4);
        Assert.Equal("무료아침 모드", Text(row.Room_Name));
        row.Info_Setter(true, new CRoomData4List { m_RoomId = "9", m_sTitle = "제목" }, eGameType.LowBadugi, eGameSubType.GoldGame, 4);
        Assert.Equal("[5000 골드]\r\n[입장제한 : 6만]", Text(row.Room_Name));
    }

    /// <summary>Mode, the text before the limits, the mode the row remembers and whether the small board shows the super-6 counter.</summary>
    public static TheoryData<eBaccaratMode, string, int, bool> Modes => new()
    {
        { eBaccaratMode.Normal, "[일반 모드]", 0, false },
        { eBaccaratMode.Normal_Squeeze, "[일반 [FFE400](스퀴즈)[-]모드]", 1, false },
        { eBaccaratMode.Super6, "[[FF7E00]슈퍼6[-] (일반) 모드]", 2, true },
        { eBaccaratMode.Super6_Squeeze, "[[FF7E00]슈퍼6[-] [FFE400](스퀴즈)[-]모드]", 3, true },
        { eBaccaratMode.Max, "[일반(맥스)모드]", 0, false },
    };

    /// <summary>
    /// Normal and Max share the remembered value 0, so that number alone cannot tell these two
    /// modes apart; their label texts can.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void A_baccarat_row_names_its_mode_and_limits_and_feeds_its_board(eBaccaratMode mode, string modeText, int remembered, bool super6)
    {
        var row = FirstRow(head.Bacarrat_Lobby_Parent);

        // Five banker wins (two on a six), four player wins and a tie: the board counts them from the dots, not the record's counts.
        int[] masks = [1, 1, 1, 1 | 32, 1 | 32, 2, 2, 2, 2, 4];
        // The dots lie side by side on one line, x running from 1 to 10. The record's
        // m_PlayerCount of 40 contradicts the four player dots on purpose, so a board that trusted
        // it would show 40.
        var road = masks.Select((mask, i) => new CBaccaratDot { m_iX = i + 1, m_iY = 1, m_DotInfo = new CBaccaratDotInfo { m_RoundResult = mask } }).ToList();
        row.Info_Setter(new CBaccaratRoomData4List { m_RoomId = "3", m_eMode = mode, m_iMemberCount = 1, m_iMaxMember = 7, m_OneMae = road, m_PlayerCount = 40 }, eGameType.Baccarat, eGameSubType.GoldGame, 1);

        // The room sets no bet limits, and the 1만 equals channel 1's base bet of 10,000. Only the
        // start is compared, which leaves the upper limit open.
        Assert.StartsWith(modeText + "  MIN/MAX  1만-", Text(row.Min_Bet), StringComparison.Ordinal);
        // The entry minimum of 1,000 lies below 10,000 and is written as plain digits, without the
        // 만 unit.
        Assert.Equal("입장 : 최소 1000", Text(row.Room_Name));
        Assert.Equal(remembered, row.B_type);
        Assert.Equal(super6, row.Status!.isSuper6);
        // Ten rounds are on the road, so the board shows the eleventh.
        Assert.Equal("11R", row.Status.labelRoundNumber!.Text);
        // In order: banker, player, tie, then two counters that no dot here feeds. The two dots
        // with mask 33 (1 | 32) still count as banker wins, which makes 3 + 2 = 5.
        Assert.Equal(["5", "4", "1", "0", "0"], row.Status.obj_total_score_label.Take(5).Select(label => label!.Text));
        // The sixth counter is switched through its label's parent node, so the check reads the
        // parent's own flag rather than the label's.
        Assert.Equal(super6, row.Status.obj_total_score_label[5]!.Node.Parent!.ActiveSelf);
        Assert.Equal(10, row.Status.tfOneMaePosition!.Children.Count);
    }

    /// <summary>Game of the page and row, sub type, channel, gold, chips; then what the press left and what was asked.</summary>
    public static TheoryData<eGameType, eGameSubType, uint, long, long, string> Presses => new()
    {
        { eGameType.Baccarat, eGameSubType.GoldGame, 1, 2_000, 0, "detail 2, money 2000, server r-1" },
        { eGameType.TexasHoldem, eGameSubType.Normal, 8, 0, 45_000, "channel 8, seats 6, money 0, server r-1" },
        { eGameType.LowBadugi, eGameSubType.Normal, 4, 0, 70_000, "money 0, lobby 4" },
    };

    /// <summary>
    /// Baccarat and hold'em presses end in a request for the room's server, the low badugi press in
    /// a channel request to the lobby. The expected string records which of the two was sent, along
    /// with the state left behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void A_row_press_hands_its_room_to_the_entry(eGameType game, eGameSubType subType, uint channel, long gold, long chips, string expected)
    {
        // Each case holds a little more than its channel's entry minimum: 2,000 gold against
        // 1,000, 45,000 chips against 40,000 and 70,000 chips against 60,000.
        rig.SetMoney(gold, chips);
        head.Current_Type = game;
        // Both create-room flags start as true, so finding the pressed game's flag false
        // afterwards shows that the press cleared it.
        rig.Lobby.m_isBaccaratCreateRoom = true;
        rig.Lobby.m_isHoldemCreateRoom = true;
        var row = FirstRow(game == eGameType.Baccarat ? head.Bacarrat_Lobby_Parent : head.HB_RoomParent);
        if (game == eGameType.LowBadugi)
        {
            // Low badugi rows go through the overload with a leading bool, which takes the plain
            // CRoomData4List instead of the Ex record.
            row.Info_Setter(true, new CRoomData4List { m_RoomId = "r-1", m_iMemberCount = 1, m_iMaxMember = 5 }, game, subType, channel);
        }
        else
        {
            // The Super6 mode is what the expected "detail 2" reflects, the same number a Super6
            // row remembers in B_type.
            CRoomData4ListEx room = game == eGameType.Baccarat ? new CBaccaratRoomData4List { m_eMode = eBaccaratMode.Super6 } : new CRoomData4ListEx();
            room.m_RoomId = "r-1";
            // Six of six members: the room is full, and the press is still expected to ask for its
            // server.
            room.m_iMemberCount = 6;
            room.m_iMaxMember = 6;
            row.Info_Setter(room, game, subType, channel);
        }

        row.Enter_Button.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        // The click only starts the entry, and the request reaches a loopback peer some frames
        // later. Waiting for either kind lets one test body cover both routes.
        rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>().Count == 1 || rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>().Count == 1);

        var table = rig.Shell.Game;
        var parts = new List<string>();
        if (game == eGameType.Baccarat)
        {
            Assert.False(rig.Lobby.m_isBaccaratCreateRoom);
            parts.Add($"detail {Client.Framework.ProjectManager.Instance.gameDetailType}");
        }

        if (game == eGameType.TexasHoldem)
        {
            Assert.False(rig.Lobby.m_isHoldemCreateRoom);
            parts.Add($"channel {rig.Lobby.m_SelectTexasHoldemChannelID}, seats {table.etc_roommake_info.m_nMaxMember}");
        }

        parts.Add($"money {table.in_money}");
        // The list pattern matches only when exactly one server request was recorded. Otherwise
        // Single demands exactly one channel request, so a press that sent nothing fails here with
        // an exception.
        parts.Add(rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>() is [var server] ? $"server {server.m_RoomId}" : $"lobby {rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>().Single().m_iChannelId}");
        Assert.Equal(expected, string.Join(", ", parts));
    }

    [Fact]
    public void A_full_baccarat_room_opens_its_large_board_with_the_join_button_off()
    {
        // The board is taken from the row before anything is pressed, so the checks below prove
        // that the button opens this very board and not another one.
        var row = FirstRow(head.Bacarrat_Lobby_Parent);
        var board = row.scoreBoard!;

        // Seven of seven members is what turns the join button off; the board itself must still
        // open.
        row.Info_Setter(new CBaccaratRoomData4List { m_RoomId = "3", m_iMemberCount = 7, m_iMaxMember = 7, m_eMode = eBaccaratMode.Super6 }, eGameType.Baccarat, eGameSubType.GoldGame, 1);
        row.Show_All_Scorebtn!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        Assert.True(board.Node.ActiveSelf);
        Assert.False(board.JoinButton!.IsEnabled);
        Assert.Equal("No.3", board.roomIDLabel!.Text);
    }

    [Fact]
    public void A_hot_grade_marks_its_row()
    {
        var row = FirstRow(head.Bacarrat_Lobby_Parent);

        // The mark is switched on and off again on the same row, because a reused row must get
        // back both its plain background and its hidden marker.
        row.hot_mode_func(true);
        Assert.True(row.hot_mode!.ActiveSelf);
        Assert.Equal("lobby_info_bg3", row.Background!.SpriteName);
        row.hot_mode_func(false);
        Assert.Equal(("lobby_info_bg2", false), (row.Background.SpriteName, row.hot_mode.ActiveSelf));
    }

    [Fact]
    public void A_picked_seed_shows_its_rooms_from_page_one_and_the_next_answer_keeps_the_pick()
    {
        head.Current_Type = eGameType.Baccarat;
        var seeds = list.Bacarrat_seed_selector_parent.Children;
        Assert.Equal(["10000", "100000"], seeds.Select(s => s.Name));

        // The seed button was not pressed yet, so this answer only supplies rooms. Picking 10,000
        // then keeps a and c and drops b, whose minimum bet is 100,000.
        Answer(("a", 10_000, 1), ("b", 100_000, 2), ("c", 10_000, 3));
        seeds[0].GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.Equal(["a", "c"], list.Bacarrat_Selected_info.Select(r => r.m_RoomId));
        Assert.Equal(1, list.Current_Page);
        Assert.Equal("common_blank_bg2", list.bc_seed_prf[0].SpriteName);

        // No seed is pressed again before this answer. The new member counts, 6 and 4 instead of 1
        // and 3, show that the picked list was rebuilt from it rather than left over.
        Answer(("a", 10_000, 6), ("c", 10_000, 4));
        Assert.Equal([6, 4], list.Bacarrat_Selected_info.Select(r => r.m_iMemberCount));
        // ActiveSelf ignores hidden parents, so the rows count as shown although the test never
        // opens the baccarat page.
        var shown = head.Bacarrat_Lobby_Parent.GetBehavioursInDescendants<Room_Info>(includeInactive: true).Where(r => r.Node.ActiveSelf).ToList();
        Assert.Equal(["a", "c"], shown.Select(r => r.My_Room_ID));
        Assert.All(shown, r => Assert.Equal(1u, r.Channel_Id));
    }

    [Fact]
    public void The_list_is_asked_again_every_two_seconds_only_while_a_room_page_is_open()
    {
        // With game and sub type already known, the closed page is the remaining reason for the
        // silence checked next.
        list.Current_T = eGameType.BlackJack;
        list.Current_S_Type = eGameSubType.GoldGame;
        // 4.5 seconds span two refresh intervals, so a timer running without an open page would
        // have asked by now.
        rig.Shell.Lobby.Net.StepSeconds(4.5f);
        Assert.Empty(rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>());

        head.Open_Game_Lobby(head.BlackJack_Lobby_Parent, eGameType.BlackJack);
        // Just over one interval, enough for a single refresh to fall due. The wait after it
        // covers the time the request needs to reach the peer.
        rig.Shell.Lobby.Net.StepSeconds(2.1f);
        var request = rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_ROOM_LIST_REQ>(TimeSpan.FromSeconds(3));
        Assert.Equal(eGameType.BlackJack, request.m_GameType);
        Assert.True(list.Refresh_dim.ActiveSelf);
    }

    [Fact]
    public void A_refresh_that_falls_while_a_channels_list_is_on_its_way_leaves_it_to_arrive_and_show_its_rooms()
    {
        // A fresh page knows no game yet; the channel's list takes a while to come.
        head.Open_Game_Lobby(head.BlackJack_Lobby_Parent, eGameType.BlackJack);
        // Only the first list request gets this delayed answer (times: 1); the script does not
        // apply to later ones.
        rig.Shell.Lobby.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(request => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
        {
            m_GameType = request.m_GameType,
            m_SubType = request.m_SubType,
            m_vRooms = [new CBlackjackRoomData4List { m_RoomId = "7", m_iMemberCount = 2, m_iMaxMember = 5, m_Channel = 1 }],
        }).After(TimeSpan.FromSeconds(1)), times: 1);
        rig.Lobby.ReqGameRoomList(eGameType.BlackJack, eGameSubType.GoldGame, 1, false, true);

        // Long enough for the two-second refresh to fall due after the channel's list was asked
        // for.
        rig.Shell.Lobby.Net.StepSeconds(2.1f);

        // Inactive rows are left out of this search, so the room has to be visible, not merely
        // stored in a row.
        Assert.True(rig.RunUntil(() => head.BlackJack_Lobby_Parent.GetBehavioursInDescendants<Room_Info>().Any(r => r.My_Room_ID == "7")),
            "the channel's room never showed");
        // A refresh sent before the page knew its game would show up here as a request for another
        // game type.
        Assert.All(rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>(), r => Assert.Equal(eGameType.BlackJack, r.m_GameType));
    }

    /// <summary>
    /// Hands a baccarat list straight to the lobby head, with no network between. All rooms get
    /// channel 1 and seven seats whatever their bet, so tests tell them apart by id, minimum bet
    /// and member count.
    /// </summary>
    private void Answer(params (string Id, long Bet, int Members)[] rooms) => head.Recieve_Room_Info(new PROTOCOL_HTL2C_ROOM_LIST_RESP
    {
        m_GameType = eGameType.Baccarat,
        m_SubType = eGameSubType.GoldGame,
        m_vRooms = [.. rooms.Select(r => (CRoomData4ListEx)new CBaccaratRoomData4List { m_RoomId = r.Id, m_MinBetMoney = r.Bet, m_iMemberCount = r.Members, m_iMaxMember = 7, m_Channel = 1 })],
    }, false);
}
