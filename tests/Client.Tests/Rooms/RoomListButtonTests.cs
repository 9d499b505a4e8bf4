/*
 * Tests the buttons of the room list: quick joins that pick or create a room, create buttons that
 * open a panel, and the rule for joinable tournaments. The constructor writes and loads the room
 * tables before the shell starts, then gives the player 5,000 gold and 5,000 chips, on which the
 * expected grades depend. Baccarat and blackjack joins go through a confirmation box, which
 * Confirm answers; the hold'em join waits for the buy-in screen instead. Results are read from
 * server requests, scene loads, flags on rig.Lobby, or the recorders at the end of the class.
 */
using Client.Games.Tournament.Lobby;
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Rooms;

public sealed class RoomListButtonTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly Room_Info_Ctrl list;

    public RoomListButtonTests()
    {
        // Overlapping ranges in table order: a player with 5,000 gold fits grades 1 and 2.
        RoomsRig.WriteRooms("CRoomInfo_BaccaratTemplate", "RoomInfo_BaccaratTemplate.bin", (11, 100, 0, 100_000, 0), (12, 1000, 1_000, 1_000_000, 0), (13, 10_000, 500_000, 100_000_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_BlackJackTemplate", "RoomInfo_BlackJackTemplate.bin", (1, 100, 0, 100_000, 0), (2, 1000, 1_000, 1_000_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (8, 1000UL, 1_000, 50_000, 0));
        rig.LoadTables();
        head = rig.Shell.Start();
        // Starts lowered, so that these tests do not begin with an outer hold'em request pending.
        head.Is_req_out_holdem = false;
        list = Room_Info_Ctrl.instance!;
        rig.SetMoney(5_000, 5_000);
    }

    public void Dispose() => rig.Dispose();

    private static CRoomData4ListEx Room(string id, uint channel, int members, int seats = 7) =>
        new() { m_RoomId = id, m_Channel = channel, m_iMemberCount = members, m_iMaxMember = seats };

    /// <summary>
    /// Expects exactly one box, so a test that confirms twice has to empty the list in between. The
    /// cancel button has no callback; the join runs from the second one.
    /// </summary>
    private void Confirm()
    {
        var box = Assert.Single(rig.Shell.Boxes);
        Assert.Equal(("취소", "확인"), (box.btn_title[0], box.btn_title[1]));
        Assert.Null(box.calls[0]);
        box.calls[1]!();
    }

    /// <summary>Rooms listed as (channel, members of 7), then the room-server request's room id, "create" for a new room in grade 11, or the no-money box.</summary>
    public static TheoryData<string, long, (uint, int)[], string> BaccaratCases => new()
    {
        { "an open room of the highest fitting grade", 5_000, [(11, 2), (12, 3)], "room 12" },
        { "the highest grade with an open room", 5_000, [(11, 2), (12, 7)], "room 11" },
        { "no open room: a new room in the first fitting grade", 5_000, [(12, 7), (13, 1)], "create" },
        { "gold outside every grade", 200_000_000, [(11, 2)], "box" },
    };

    /// <summary>
    /// 5,000 gold fits grade 11 (0 to 100,000) and grade 12 (1,000 to 1,000,000) but not grade 13,
    /// which starts at 500,000. A free seat in 12 wins; with 7 of 7 seats taken there, 11 is next.
    /// If no fitting grade has a free seat, a new room is made in 11, the first fit. 200,000,000
    /// gold is above the top limit of 100,000,000 and ends in the box.
    /// </summary>
    [Theory]
    [MemberData(nameof(BaccaratCases))]
    public void The_baccarat_quick_join_enters_the_highest_open_room_or_creates_one(string because, long gold, (uint, int)[] rooms, string expected)
    {
        rig.SetMoney(gold, 0);
        head.Current_Type = eGameType.Baccarat;
        // The channel number doubles as the room id, so the id in the request tells which grade
        // was chosen.
        list.Bacarrat_Straight_info = [.. rooms.Select(r => Room($"{r.Item1}", r.Item1, r.Item2))];

        list.Quick_Join(eGameType.Baccarat, null);
        Assert.Equal("바로 시작", rig.Shell.Boxes[0].title);
        Confirm();

        if (expected == "box")
        {
            // The refusal is added after the confirmation box, so it is the last one in the list.
            Assert.Equal(("입장 불가", "금액이 부족하여 입장할 수 없습니다."), (rig.Shell.Boxes[^1].title, rig.Shell.Boxes[^1].body));
            return;
        }

        if (expected.StartsWith("create", StringComparison.Ordinal))
        {
            // A new room has no server to ask for, so the scene loads directly and the grade is
            // read from the lobby's record.
            Assert.True(rig.Lobby.m_isBaccaratCreateRoom, because);
            Assert.Equal((11u, "Baccarat_new"), (rig.Lobby.m_SelectBaccaratChannelID, rig.Shell.Lobby.Presenter.SceneLoads.Single().Name));
            return;
        }

        var request = rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(TimeSpan.FromSeconds(3));
        Assert.True(expected == $"room {request.m_RoomId}", because);
    }

    [Fact]
    public void The_blackjack_quick_join_may_take_a_full_room_and_otherwise_creates_where_the_minimum_picker_says()
    {
        // "full" has 5 of 5 seats taken and is still chosen over the open room "low", because its
        // grade 2 is higher. Unlike baccarat, this join does not look at the seats.
        list.All_info = [Room("full", 2, 5, 5), Room("low", 1, 1, 5)];
        list.Quick_Join(eGameType.BlackJack, null);
        Assert.Equal("빠른입장", rig.Shell.Boxes[0].title);
        Confirm();
        Assert.Equal("full", rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(TimeSpan.FromSeconds(3)).m_RoomId);

        // Removes the answered box, because Confirm accepts exactly one.
        rig.Shell.Boxes.Clear();
        list.All_info = [];
        list.Quick_Join(eGameType.BlackJack, null);
        Confirm();
        Assert.True(rig.Lobby.m_isBlackJackCreateRoom);
        // 5,000 gold fits both blackjack rows; with no room listed, the new one goes to grade 1,
        // the row with the lower minimum.
        Assert.Equal((1u, "BlackJack"), (rig.Lobby.Current_ID, rig.Shell.Lobby.Presenter.SceneLoads.Single().Name));
    }

    [Fact]
    public void The_hold_em_quick_join_makes_a_nine_seat_room_when_every_listed_room_is_full()
    {
        head.Current_Type = eGameType.TexasHoldem;
        head.Current_Choise_Channel = 8;
        rig.Lobby.current_sub_t = eGameSubType.Normal;
        // Room "a" is full, and "other" has free seats but belongs to channel 9, so it does not
        // count for channel 8 and a new room is needed.
        list.All_info = [Room("a", 8, 9, 9), Room("other", 9, 1, 9)];

        list.Quick_join_For_Holdem();

        // The seat count is stored in two fields, and both must say 9.
        Assert.Equal((9, 9, true), (rig.Shell.Game.etc_roommake_info.m_nMaxMember, rig.Shell.Game.etc_roommake_info.Holdem_current_max_member, rig.Lobby.m_isHoldemCreateRoom));
        var load = rig.Shell.Lobby.Presenter.SceneLoads.Single();
        Assert.Equal(("Holdem", 1f), (load.Name, load.Delay));
    }

    [Fact]
    public void The_one_to_one_hold_em_create_makes_a_two_seat_password_room_in_channel_10000()
    {
        rig.Shell.World.Client().Settings = new ClientSettings { OneToOnePassword = "4" };
        // The channel is set before the click, because it is what turns an ordinary create into
        // the two-seat room.
        head.Current_Choise_Channel = Room_Info_Ctrl.OneToOneHoldemChannel;

        list.Holdem_Create_btn!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        var screens = rig.Shell.World.Client().Screens;
        Assert.Equal((2, 2, 2), (screens.RoomMaker.H_member, rig.Shell.Game.etc_roommake_info.m_nMaxMember, rig.Shell.Game.etc_roommake_info.Holdem_current_max_member));
        Assert.Equal("4", rig.Shell.Game.holdem_one_password);
        Assert.True(screens.HoldemBuyIn.is_pw_room && rig.Shell.Game.is_holdem_secret_create && rig.Lobby.m_isHoldemCreateRoom);
        // The player's full 5,000 from the constructor becomes the money taken to the table.
        Assert.Equal(5_000, rig.Shell.Game.in_money);
    }

    [Fact]
    public void A_quick_join_button_asks_for_every_channel_in_quick_join_mode()
    {
        // The click does not pick a room yet. It raises the quick-join mode and asks for the list
        // with id 0, which means no single channel.
        list.Bacarrat_Quick_button!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        Assert.True(head.Outer_Join);
        var request = rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_ROOM_LIST_REQ>(TimeSpan.FromSeconds(3));
        Assert.Equal((eGameType.Baccarat, eGameSubType.GoldGame, 0u), (request.m_GameType, request.m_SubType, request.m_RoomInfoID));
    }

    /// <summary>Create button, then what the panels were asked for.</summary>
    [Theory]
    [InlineData("Holdem_Create_btn", "hold'em GoldGame")]
    [InlineData("Holdem_chip_Create_btn", "hold'em Normal")]
    [InlineData("Bacarrat_Create_btn", "baccarat")]
    [InlineData("BlackJack_Create_btn", "blackjack")]
    [InlineData("HB_Create_btn", "holba")]
    [InlineData("GB_Create_btn", "badugi gold")]
    [InlineData("Badugi_Create_btn", "badugi chips")]
    public void Create_buttons_open_their_panel(string button, string opened)
    {
        var makers = new RecordingMakers();
        rig.Shell.World.Client().Screens.RoomMaker = makers;
        // Runs after the recorder is in place and before the click, so that the buttons are set up
        // with the recorder as their panel.
        list.Create_roombtn_Init();

        ((Platform.Core.Node)typeof(Room_Info_Ctrl).GetField(button)!.GetValue(list)!).GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        // Comparing the whole list also shows that no second panel was opened.
        Assert.Equal([opened], makers.Opened);
    }

    /// <summary>Whether the player confirms the buy-in, then whether a room was made for the quick join.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_hold_em_quick_join_waits_for_the_buy_in_and_goes_on_only_when_it_is_confirmed(bool confirm, bool joins)
    {
        // Replaces the buy-in screen with one that stays open until the test itself reports a
        // decision.
        var buyIn = new RecordingBuyIn();
        rig.Shell.World.Client().Screens.HoldemBuyIn = buyIn;
        head.Current_Type = eGameType.TexasHoldem;
        head.Current_Choise_Channel = 8;
        head.Outer_Join = true;

        list.Quick_Join(eGameType.TexasHoldem, null);
        rig.Shell.Lobby.Net.Host.Step(3);
        // The screen opens for channel 8 with chips, as neither a password room nor a create.
        Assert.Equal([(8, eGameSubType.Normal, false, false)], buyIn.Opened);
        // The quick-join mode ends as soon as the buy-in opens, while the join itself is still
        // waiting; no room exists until the player decides.
        Assert.False(head.Outer_Join);
        Assert.False(rig.Lobby.m_isHoldemCreateRoom);

        // rdy_play holds the decision and setting_rdy says that one was made. Both are set before
        // the next step, so the waiting join sees them together.
        buyIn.rdy_play = confirm;
        buyIn.setting_rdy = true;
        rig.Shell.Lobby.Net.Host.Step(2);

        Assert.Equal(joins, rig.Lobby.m_isHoldemCreateRoom);
        // Both flags must be lowered after either decision, or the next buy-in would look as if it
        // were already answered.
        Assert.False(buyIn.setting_rdy || buyIn.rdy_play);
    }

    private sealed class RecordingMakers : Client.Services.IRoomMakerPanels
    {
        public List<string> Opened { get; } = [];

        public eGameSubType H_money_cat { get; set; }

        public int H_member { get; set; }

        /// <summary>
        /// Notes the money type at the moment of opening, which shows that the button sets
        /// H_money_cat before it calls the panel.
        /// </summary>
        public void Post_Holdem() => Opened.Add($"hold'em {H_money_cat}");

        public void Post_Bacarrat() => Opened.Add("baccarat");

        public void Post_Holdem_Badugi() => Opened.Add("holba");

        public void Post_BlackJack() => Opened.Add("blackjack");

        public void Post_Badugi(bool gold) => Opened.Add(gold ? "badugi gold" : "badugi chips");
    }

    private sealed class RecordingBuyIn : Client.Services.IHoldemBuyIn
    {
        public List<(int, eGameSubType, bool, bool)> Opened { get; } = [];

        public bool setting_rdy { get; set; }

        public bool rdy_play { get; set; }

        public bool is_pw_room { get; set; }

        /// <summary>
        /// Follows from setting_rdy: the screen counts as shown until a decision has been reported.
        /// </summary>
        public bool IsShown => !setting_rdy;

        public void awake_up_with_table(int channelId, eGameSubType subType, bool isPasswordRoom, bool isCreate) => Opened.Add((channelId, subType, isPasswordRoom, isCreate));
    }

    /// <summary>
    /// Regist, PreOpen and Open admit a player who has not signed; RegistEnd admits just a signed
    /// one, and Closed and End refuse even those. With 100 in hand a buy-in of 100 is still
    /// affordable and 101 is not.
    /// </summary>
    public static TheoryData<eTournamentStatus, holdem_tournament_channel.sign_state, long, bool> Tournaments => new()
    {
        { eTournamentStatus.Regist, holdem_tournament_channel.sign_state.no_signed, 100, true },
        { eTournamentStatus.PreOpen, holdem_tournament_channel.sign_state.no_signed, 100, true },
        { eTournamentStatus.Open, holdem_tournament_channel.sign_state.no_signed, 100, true },
        { eTournamentStatus.RegistEnd, holdem_tournament_channel.sign_state.signed, 100, true },
        { eTournamentStatus.RegistEnd, holdem_tournament_channel.sign_state.no_signed, 100, false },
        { eTournamentStatus.Closed, holdem_tournament_channel.sign_state.signed, 100, false },
        { eTournamentStatus.End, holdem_tournament_channel.sign_state.signed, 100, false },
        { eTournamentStatus.Regist, holdem_tournament_channel.sign_state.no_signed, 101, false },
    };

    [Theory]
    [MemberData(nameof(Tournaments))]
    public void A_tournament_is_joinable_while_open_to_the_player_and_affordable(eTournamentStatus status, holdem_tournament_channel.sign_state sign, long buyIn, bool joinable)
    {
        // The method reads three fields of the row, so a bare node with this behaviour is enough
        // and no tournament list has to be loaded.
        var row = rig.Shell.World.CreateRoot("tournament").AddBehaviour<holdem_tournament_channel>();
        row.channel_stat = status;
        row.sign_stat = sign;
        row.buy_in_amount = buyIn;

        Assert.Equal(joinable, Room_Info_Ctrl.IsJoinable(row, 100));
    }
}
