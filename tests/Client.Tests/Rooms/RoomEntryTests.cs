/*
 * Tests the way into a room: the money check in Room_Procedure, the entry itself in
 * Implant_InGamePlay, and the pickers that choose a channel by the player's money. The constructor
 * writes small room tables, loads them and then starts the shell, so the ranges used by the tests
 * are the ones written there. An entry ends in one of four ways: a toast, a request to a server, a
 * directly loaded scene, or nothing. Money is set through rig.SetMoney, which takes gold first and
 * chips second.
 */
using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Rooms;

public sealed class RoomEntryTests : IDisposable
{
    private readonly RoomsRig rig = new();

    public RoomEntryTests()
    {
        // A row starts with the channel id; its third and fourth values are the lowest and highest
        // money allowed. In the hold'em and low badugi tables, rows entered with gold end in 2 and
        // rows entered with chips end in 0.
        RoomsRig.WriteRooms("CRoomInfo_BaccaratTemplate", "RoomInfo_BaccaratTemplate.bin", (7, 10_000, 1_000, 50_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (8, 10_000UL, 1_000, 50_000, 0), (9, 10_000UL, 1_000, 50_000, 2));
        RoomsRig.WriteRooms("CRoomInfo_LowBadugiTemplate", "RoomInfo_LowBadugiTemplate.bin", (4, 10_000UL, 1_000, 50_000, 0), (5, 10_000UL, 100, 200, 2), (6, 10_000UL, 1_000, 50_000, 2));
        RoomsRig.WriteRooms("CRoomInfo_HighLowTemplate", "RoomInfo_HighLowTemplate.bin", (1, 1UL, 0, 1_000_000, 0), (2, 1UL, 500_000, 10_000_000, 0), (3, 1UL, 5_000_000, 100_000_000, 0));
        // Loading comes after the writes, since it must find these rows, and before the shell
        // starts.
        rig.LoadTables();
        head = rig.Shell.Start();
    }

    private readonly Renewal_Head head;

    public void Dispose() => rig.Dispose();

    /// <summary>Page on show, game handed on, sub type, channel, gold, chips; then the outcome: a toast, or the room-server request's sub type.</summary>
    public static TheoryData<string, eGameType, eGameType, eGameSubType, int, long, long, string> Entries => new()
    {
        { "gold at the minimum passes", eGameType.Baccarat, eGameType.Baccarat, eGameSubType.Normal, 7, 1_000, 0, "server Baccarat GoldGame" },
        { "gold at the maximum passes", eGameType.Baccarat, eGameType.Baccarat, eGameSubType.Normal, 7, 50_000, 0, "server Baccarat GoldGame" },
        { "the page's table decides, the game handed on enters", eGameType.Baccarat, eGameType.BlackJack, eGameSubType.GoldGame, 7, 2_000, 0, "server BlackJack GoldGame" },
        { "gold above the range", eGameType.Baccarat, eGameType.Baccarat, eGameSubType.GoldGame, 7, 50_001, 0, "toast 입장 골드를 확인해주세요.\r\n최소 입장 금액 : 1,000골드\r\n최대 입장 금액: 50,000골드" },
        { "chip hold'em compares chips", eGameType.TexasHoldem, eGameType.TexasHoldem, eGameSubType.Normal, 8, 10_000, 999, "toast 입장 칩을 확인해주세요.\r\n최소 입장 금액 : 1000칩\r\n최대 입장 금액: 5만칩" },
        { "gold hold'em compares gold", eGameType.TexasHoldem, eGameType.TexasHoldem, eGameSubType.GoldGame, 9, 5_000, 0, "server TexasHoldem GoldGame" },
        { "gold low badugi shows the gold text", eGameType.LowBadugi, eGameType.LowBadugi, eGameSubType.GoldGame, 5, 300, 300, "toast 입장 골드를 확인해주세요.\r\n최소 입장 금액 : 100골드\r\n최대 입장 금액: 200골드" },
        { "friend low badugi does nothing", eGameType.LowBadugi, eGameType.LowBadugi, eGameSubType.Friend, 4, 2_000, 2_000, "nothing" },
        { "channel 0 does nothing", eGameType.Baccarat, eGameType.Baccarat, eGameSubType.GoldGame, 0, 2_000, 0, "nothing" },
        { "a channel without a row does nothing", eGameType.Baccarat, eGameType.Baccarat, eGameSubType.GoldGame, 70, 2_000, 0, "nothing" },
        { "a page of another game does nothing", eGameType.SevenPoker, eGameType.SevenPoker, eGameSubType.Normal, 1, 2_000, 2_000, "nothing" },
    };

    /// <summary>
    /// Channel 7 allows 1,000 to 50,000 with both ends included, so 50,001 is the first amount
    /// refused. Baccarat handed on as Normal is still requested as GoldGame. In the row with two
    /// games, the Baccarat table supplies the range while the request names BlackJack.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void Room_procedure_tests_the_range_of_the_page_game_and_enters_the_room(string because, eGameType page, eGameType game, eGameSubType subType, int channel, long gold, long chips, string expected)
    {
        // The page's game picks the table, so it is set separately from the game passed to the
        // call.
        head.Current_Type = page;
        rig.SetMoney(gold, chips);
        // Both flags start raised, so that lowering them is visible. The join holder must drop in
        // each row, while rdy_play stays up for channel 0, which returns early.
        Client.Rooms.Room_Info_Ctrl.instance!.Room_join_holder = true;
        rig.Shell.World.Client().Screens.HoldemBuyIn.rdy_play = true;

        head.Room_Procedure(true, game, subType, channel, "r-1");

        Assert.False(Client.Rooms.Room_Info_Ctrl.instance!.Room_join_holder, because);
        Assert.True(rig.Shell.World.Client().Screens.HoldemBuyIn.rdy_play == (channel == 0), because);
        // A server request takes time to arrive, so those rows wait for it. For the others the
        // condition is true at once and the outcome is read straight after the call.
        rig.RunUntil(() => expected.StartsWith("server", StringComparison.Ordinal) ? rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>().Count == 1 : true);
        // A toast decides first, then exactly one logged request; anything else counts as
        // "nothing".
        var outcome = rig.Toasts.Count == 1 ? $"toast {rig.Toasts[0].Body}"
            : rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>() is [var request] ? $"server {request.m_GameType} {request.m_SubType}"
            : "nothing";
        Assert.True(expected == outcome, $"{because}: {outcome.ReplaceLineEndings("|")}");
        Assert.All(rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(), r => Assert.Equal("r-1", r.m_RoomId));
    }

    [Fact]
    public void The_entry_sets_its_flags_before_the_money_test_even_when_the_test_fails()
    {
        // With no money both entries below fall short of the minimum of 1,000. The two toasts
        // counted at the end prove that both were refused, although the create flag, channel and
        // money type had been recorded.
        rig.SetMoney(0, 0);
        head.Current_Type = eGameType.Baccarat;
        head.Room_Procedure(true, eGameType.Baccarat, eGameSubType.GoldGame, 7, "create");
        Assert.True(rig.Lobby.m_isBaccaratCreateRoom);

        head.Current_Type = eGameType.TexasHoldem;
        head.Room_Procedure(true, eGameType.TexasHoldem, eGameSubType.GoldGame, 9, "r");
        Assert.Equal(9u, rig.Lobby.m_SelectTexasHoldemChannelID);
        Assert.Equal(eGameSubType.GoldGame, rig.Shell.World.Client().Screens.RoomMaker.H_money_cat);
        Assert.Equal(2, rig.Toasts.Count);
    }

    /// <summary>Game, room id, then the scene loaded directly with its delay, or what the lobby server was asked.</summary>
    public static TheoryData<eGameType, string?, string> Entering => new()
    {
        { eGameType.BlackJack, null, "scene BlackJack 0" },
        { eGameType.Baccarat, "create", "scene Baccarat_new 0" },
        { eGameType.TexasHoldem, "auto", "scene Holdem 1" },
        { eGameType.BadugiHoldem, null, "scene Holba 0" },
        { eGameType.LowBadugi, "auto", "lobby channel 6 room ''" },
        { eGameType.SevenPoker, null, "nothing" },
    };

    /// <summary>
    /// An id of null, "create" or "auto" names no room, so the table scene loads directly, hold'em
    /// with a delay of 1. Low badugi asks the lobby server instead, and its "auto" becomes an empty
    /// room id. SevenPoker leads nowhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entering))]
    public void Implant_records_the_entry_and_loads_the_table_scene_when_no_room_is_named(eGameType game, string? roomId, string expected)
    {
        head.Implant_InGamePlay(game, 6, false, eGameSubType.GoldGame, false, roomId);
        // Low badugi sends its question over the lobby link and has to be waited for; the other
        // games are read directly.
        rig.RunUntil(() => game != eGameType.LowBadugi || rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>().Count == 1);

        var scene = rig.Shell.Lobby.Presenter.SceneLoads.LastOrDefault();
        var asked = rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>();
        var outcome = scene is not null ? $"scene {scene.Name} {scene.Delay}"
            : asked.Count == 1 ? $"lobby channel {asked[0].m_iChannelId} room '{rig.Shell.Game.roomID}'"
            : "nothing";
        Assert.Equal(expected, outcome);
        // The channel is recorded for SevenPoker as well, even though no entry follows.
        Assert.Equal(6u, rig.Lobby.Current_ID);
        Assert.Equal(eGameSubType.GoldGame, SoundManager.Instance?.inGameType ?? eGameSubType.GoldGame);
    }

    [Fact]
    public void The_baccarat_entry_records_its_names_and_mode_and_a_named_room_asks_its_server()
    {
        // The scene name and mode are recorded even though a named room goes through its server
        // instead of loading the scene at once.
        head.Implant_InGamePlay(eGameType.Baccarat, 7, true, eGameSubType.GoldGame, false, "r-5");

        var app = ProjectManager.Instance;
        Assert.Equal(("Baccarat", "Baccarat_new", Poker_Game_Mode.Baccart, Game_SubMode.Baccarat_Super6), (app.GameType, app.LoadSceneName, app.Poker_Game_Mode, app.game_SubMode));
        Assert.False(rig.Shell.Game.isReconnect_loading);
        var request = rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(TimeSpan.FromSeconds(3));
        Assert.Equal("r-5", request.m_RoomId);
    }

    [Fact]
    public void The_pickers_narrow_by_the_minimum_of_each_match_and_toast_when_nothing_fits()
    {
        // 7,000,000 chips lie above row 1 and inside rows 2 and 3, whose minimums are 500,000 and
        // 5,000,000. The MIN picker takes row 2, the one with the lower minimum.
        rig.SetMoney(0, 7_000_000);

        Assert.Equal(2, head.Examine_Enter_Via_money_MIN(eGameType.HighLow, eGameSubType.Normal, false));
        Assert.Equal(1, head.Examine_Enter_Via_money_MAX(eGameType.HighLow, eGameSubType.Normal, false));
        Assert.Empty(rig.Toasts);

        // 50 gold is below the lowest gold row, which starts at 100, and no TaiSai table is
        // written here. Both calls return -1000, the mark for no match, and each shows one toast.
        rig.SetMoney(50, 0);
        Assert.Equal(-1000, head.Examine_Enter_Via_money_MIN(eGameType.LowBadugi, eGameSubType.GoldGame, true));
        Assert.Equal(-1000, head.Examine_Enter_Via_money_MAX(eGameType.TaiSai, eGameSubType.Normal, true));
        Assert.All(rig.Toasts, t => Assert.Equal(("잔액이 부족하여 입장이 불가합니다.\r\n잔액 확인 후 다시 시도해주세요.", 150), (t.Body, t.Depth)));
        Assert.Equal(2, rig.Toasts.Count);
    }

    /// <summary>Chips, gold, then whether the outer low-badugi quick join entered a listed room of the remembered chip channel.</summary>
    [Theory]
    [InlineData(2_000L, 0L, true)]
    [InlineData(0L, 2_000L, false)]
    public void The_outer_low_badugi_quick_join_compares_chips_for_a_chip_list(long chips, long gold, bool enters)
    {
        // The arguments change places: the theory rows list chips first, SetMoney takes gold
        // first.
        rig.SetMoney(gold, chips);
        head.Outer_Join = true;
        // The remembered channel is both the key of the room list below and the table row with the
        // range 1,000 to 50,000 that the chips are compared with.
        head.Current_Choise_Channel = 4;
        // A draw of 1 picks the second room of the list, which is why "b-1" is expected.
        rig.Random.Draws.Enqueue(1);
        var rooms = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [new CRoomData4List { m_RoomId = "b-0" }, new CRoomData4List { m_RoomId = "b-1" }] };

        head.Recieve_Room_Info(new PROTOCOL_L2C_ROOMLIST_RESP { m_eGameType = eGameType.LowBadugi, m_eSubType = eGameSubType.Normal, m_RoomList = new() { [4] = rooms } }, false);

        if (enters)
        {
            Assert.Equal(4u, rig.WaitForLobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>().m_iChannelId);
            Assert.Equal("b-1", rig.Shell.Game.roomID);
            // Joining uses up the quick-join mode, so a later list answer is not taken as another
            // quick join.
            Assert.False(head.Outer_Join);
        }
        else
        {
            // 2,000 gold would fit the range, but the list is a chip list and the player has no
            // chips.
            Assert.Equal("보유 금액을 확인 해주세요.", Assert.Single(rig.Toasts).Body);
        }
    }

    [Fact]
    public void Gold_low_badugi_ignores_the_chip_rows_and_takes_the_first_match()
    {
        // 2,000 lies within rows 4 and 6 and above row 5, which ends at 200. The gold call must
        // pass over chip row 4 and give 6; the chip call gives 4.
        rig.SetMoney(2_000, 2_000);

        Assert.Equal(6, head.Examine_Enter_Via_money_MAX(eGameType.LowBadugi, eGameSubType.GoldGame, true));
        Assert.Equal(4, head.Examine_Enter_Via_money_MIN(eGameType.LowBadugi, eGameSubType.Normal, false));
    }
}
