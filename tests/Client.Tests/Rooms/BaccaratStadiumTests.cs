/*
 * Runs the baccarat multi-room screen inside a started lobby and checks the rows it builds, the
 * message boxes it raises and the room and channel it leaves in the shared game state. The
 * constructor writes a small channel table to disk, loads it, starts the lobby and swaps the room
 * directory for one that records requests. Most tests then feed room lists straight in through
 * Show, while the last one goes through the lobby's own list and the page's button. Expected
 * numbers such as entry limits and maximum bets come from the table rows in the constructor.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

/// <summary>The baccarat multi-room screen: its list, rows, sorts, refresh, quick start, joins and large board.</summary>
public sealed class BaccaratStadiumTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    /// <summary>
    /// The screen under test, found in the lobby's tree rather than built here.
    /// </summary>
    private readonly UIBaccaratStadium stadium;
    /// <summary>
    /// Stands in for the lobby's room directory and keeps each list request as text, so a refresh
    /// can be counted.
    /// </summary>
    private readonly RecordingListRequests directory;

    public BaccaratStadiumTests()
    {
        // (channel, base bet, entry min, entry max, maximum player/banker bet); 10005 has no row.
        var layout = RecordLayouts.Of("CRoomInfo_BaccaratTemplate");
        // The ranges overlap and the three maximum bets differ, so a test can pick an amount of
        // gold that tells the channels apart.
        var rows = new[] { (10000u, 100, 0UL, 1_000_000UL, 10_000), (10001u, 1_000, 50_000UL, 5_000_000UL, 100_000), (10002u, 5_000, 200_000UL, 50_000_000UL, 1_000_000) }
            .Select(r =>
            {
                var row = TableSamples.Row(layout, r.Item1, (int)r.Item1);
                (row["m_BaseBetMoney"], row["m_EnterMoneyMin"], row["m_EnterMoneyMax"], row["m_MaxBetMoneyPlayerNBanker"]) = (r.Item2, r.Item3, r.Item4, r.Item5);
                return row;
            });
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_BaccaratTemplate.bin", TableSamples.File(layout, rows));
        // Must come after the file is written, since it is what brings these rows into the tables
        // that the screen reads.
        rig.LoadTables();
        head = rig.Shell.Start();
        directory = new RecordingListRequests(head);
        rig.Shell.World.Client().Screens.RoomDirectory = directory;
        head.Is_req_out_holdem = false;
        // Hidden nodes are included because the baccarat page has not been opened yet. Single
        // fails the setup if the lobby holds no such screen or more than one.
        stadium = head.Node.GetBehavioursInDescendants<UIBaccaratStadium>(includeInactive: true).Single();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Builds a room with one dot fewer than its round number: rounds 10 gives nine dots and rounds
    /// 1 an empty list. Rounds must be at least 1, as Enumerable.Range throws on a negative count.
    /// The channel stays unset here, because Show passes it as the key of the list.
    /// </summary>
    private static CBaccaratRoomData4List Room(string id, int members = 1, int max = 7, int rounds = 10, eBaccaratMode mode = eBaccaratMode.Normal, long minBet = 1_000) => new()
    {
        m_RoomId = id,
        m_iMemberCount = members,
        m_iMaxMember = max,
        m_MinBetMoney = minBet,
        m_eMode = mode,
        m_OneMae = [.. Enumerable.Range(0, rounds - 1).Select(_ => new CBaccaratDot())],
    };

    /// <summary>
    /// Gives the screen one list response per channel. Naming a channel twice in a call throws in
    /// ToDictionary.
    /// </summary>
    private void Show(params (int Channel, CRoomData4List[] Rooms)[] lists) =>
        stadium.ShowAllChannelRoomList(lists.ToDictionary(l => l.Channel, l => new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [.. l.Rooms] }));

    /// <summary>
    /// Room ids read from the row components, in the order the screen keeps them.
    /// </summary>
    private IEnumerable<string> Listed => stadium.ChannelUnitList.Select(u => u.roomID);

    /// <summary>
    /// Room ids read from the data list behind the rows, which is the list the sort tests follow.
    /// </summary>
    private IEnumerable<string> Shown => stadium.createRoomDataList.Select(r => r.roomData.m_RoomId!);

    [Fact]
    public void Channels_list_lowest_first_each_by_round_then_players_and_past_five_fresh_empty_rooms_are_left_out()
    {
        // Channel 10001 is passed before 10000 to show that the screen does the ordering. b3 and
        // b1 tie at 9 rounds and are split by players, 4 against 1. The two rooms with no members
        // and few rounds drop out, while the equally fresh one with a player stays. Channel 10005
        // has no table row, so its room is not listed.
        Show((10001, [Room("b1", rounds: 9), Room("b2", rounds: 20), Room("b3", members: 4, rounds: 9), Room("b4", rounds: 5), Room("b5", rounds: 4),
                Room("fresh empty", members: 0, rounds: 1), Room("fresh with a player", members: 1, rounds: 1), Room("fresh empty too", members: 0, rounds: 3)]),
            (10000, [Room("a1")]),
            (10005, [Room("no table row")]));

        Assert.Equal(["a1", "b2", "b3", "b1", "b4", "b5", "fresh with a player"], Listed);
        // Rows are 145 apart and the spacing runs on across channels: a1 belongs to 10000, the
        // next two to 10001.
        Assert.Equal([0f, -145f, -290f], stadium.ChannelUnitList.Take(3).Select(u => u.Node.Transform.LocalPosition.Y));
        Assert.Equal(UIBaccaratStadium.NoChannel, (int)rig.Lobby.m_SelectBaccaratChannelID);
    }

    /// <summary>
    /// 99999999999 is a whole number but exceeds the 32-bit maximum of 2,147,483,647, so it counts
    /// as 0 just like text and null.
    /// </summary>
    [Theory]
    [InlineData("123", 123)]
    [InlineData("room-7", 0)]
    [InlineData("99999999999", 0)]
    [InlineData(null, 0)]
    public void A_room_id_that_is_no_whole_32_bit_number_counts_as_0_and_the_room_is_still_listed(string? id, int number)
    {
        Show((10000, [Room(id!)]));

        var room = Assert.Single(stadium.createRoomDataList);
        Assert.Equal(number, room.roomID);
    }

    /// <summary>
    /// The squeeze variants add a second line to the text of their base mode, and Max yields an
    /// empty text.
    /// </summary>
    public static TheoryData<eBaccaratMode, string> Modes => new()
    {
        { eBaccaratMode.Normal, "일반" },
        { eBaccaratMode.Normal_Squeeze, "일반\n[FFE400](스퀴즈)[-]" },
        { eBaccaratMode.Super6, "[FF7E00]슈퍼6[-]" },
        { eBaccaratMode.Super6_Squeeze, "[FF7E00]슈퍼6[-]\n[FFE400](스퀴즈)[-]" },
        { eBaccaratMode.Max, "" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_row_shows_its_mode(eBaccaratMode mode, string text)
    {
        Show((10000, [Room("1", mode: mode)]));

        Assert.Equal(text, stadium.ChannelUnitList[0].roomMode!.Text);
    }

    [Fact]
    public void A_row_shows_its_room_entry_bets_and_players_and_a_full_room_only_the_inactive_join()
    {
        // The first room is full and lies in the channel whose entry minimum is 0; the second has
        // space and needs 50,000. Together they cover both join buttons and both forms of the
        // entry text.
        Show((10000, [Room("77", members: 7, max: 7, minBet: 500)]), (10001, [Room("88", members: 2)]));

        var (full, open) = (stadium.ChannelUnitList[0], stadium.ChannelUnitList[1]);
        // An entry minimum of 0 prints no digit, which leaves the unit with its leading space.
        Assert.Equal(("77", " 골드", "7 / 7"), (full.roomNumber!.Text, full.enterMinMoney!.Text, full.roomPerson!.Text));
        // The lower figure is the room's own minimum bet, the upper one the channel's maximum from
        // the table.
        Assert.Equal(Util.GetLimitNumber("500") + " / " + Util.GetLimitNumber("10000"), full.minMaxMoney!.Text);
        Assert.Equal("50,000 골드", open.enterMinMoney!.Text);
        Assert.Equal((false, true, false), (full.btnJoinOn!.ActiveSelf, full.btnJoinOff!.ActiveSelf, full.btnObserve!.ActiveSelf));
        Assert.Equal((true, false), (open.btnJoinOn!.ActiveSelf, open.btnJoinOff!.ActiveSelf));
        // roomIndex counts through the whole list: this is the first room of its channel, yet its
        // index is 1.
        Assert.Equal((true, 10001, 1), (full.isFullRoom, open.channelID, open.roomIndex));
    }

    /// <summary>
    /// The order within ties is part of the expectation and need not follow the listing: EnterMoney
    /// puts 3 before 4, both of channel 10000, although 4 was listed first. GameMode has equal keys
    /// throughout, so both presses give the same order.
    /// </summary>
    public static TheoryData<string, string[], string[]> Sorts => new()
    {
        // button, first press, second press; listed at first as 4, 3, 5, 2, 1
        { "RoundNumber", ["4", "2", "1", "3", "5"], ["3", "5", "2", "1", "4"] },
        { "EnterMoney", ["2", "1", "3", "4", "5"], ["3", "4", "5", "2", "1"] },
        { "MinMaxGold", ["2", "1", "4", "3", "5"], ["4", "3", "5", "2", "1"] },
        { "PlayerCount", ["2", "4", "3", "1", "5"], ["1", "5", "4", "3", "2"] },
        { "GameMode", ["4", "3", "5", "2", "1"], ["4", "3", "5", "2", "1"] },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void Each_sort_button_sorts_highest_first_then_lowest_first_and_lays_the_rows_out_again(string button, string[] first, string[] second)
    {
        // Channel 10000: entry 0, maximum bet 10,000; channel 10001: entry 50,000, maximum bet 100,000.
        Show((10000, [Room("5", members: 1, rounds: 5), Room("4", members: 2, rounds: 30), Room("3", members: 2, rounds: 5)]),
            (10001, [Room("2", members: 3, rounds: 10), Room("1", members: 1, rounds: 10)]));
        // The handler is found by name, so renaming an OnClickSort_ method breaks this test at run
        // time and not when it is built.
        var press = typeof(UIBaccaratStadium).GetMethod("OnClickSort_" + button)!;

        press.Invoke(stadium, null);
        Assert.Equal(first, Shown);
        // Compares the row nodes in sibling order with the data, so a sort that reordered the list
        // but not the nodes would fail.
        Assert.Equal([.. first], stadium.createRoomDataList.Select(r => r.objChannelList!).OrderBy(n => n.SiblingIndex).Select(n => n.GetBehaviour<UIBaccaratStadiumChannelUnit>()!.roomID));
        press.Invoke(stadium, null);
        Assert.Equal(second, Shown);
        Assert.Equal(-145f, stadium.createRoomDataList[1].objChannelList!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_refresh_asks_again_at_most_once_in_3_seconds_clearing_the_list_and_the_sort_states()
    {
        Show((10000, [Room("1")]));
        // Switches one sort state on, so that the refresh has something to clear.
        stadium.OnClickSort_RoundNumber();

        stadium.OnClickRefreshRoomList();
        Assert.Empty(stadium.ChannelUnitList);
        Assert.DoesNotContain(true, stadium.isSortStates);
        Assert.False(stadium.objBtnRoomRefresh!.IsOnActive());
        // At 2.9 s the second press must be swallowed, leaving one request; the 0.2 s further on
        // make 3.1 s, when the button works again.
        rig.Shell.Lobby.Net.StepSeconds(2.9f);
        stadium.OnClickRefreshRoomList();
        Assert.Single(directory.Requests);

        rig.Shell.Lobby.Net.StepSeconds(0.2f);
        Assert.True(stadium.objBtnRoomRefresh.IsOnActive());
        stadium.OnClickRefreshRoomList();
        Assert.Equal(["Baccarat GoldGame 0 False", "Baccarat GoldGame 0 False"], directory.Requests);
    }

    /// <summary>
    /// The measure is the maximum bet, not the entry minimum: 100,000 equals the limit of 10001 and
    /// so reaches it. 9,999 covers none of them, not even the 10,000 of channel 10000, and falls
    /// back to that lowest channel.
    /// </summary>
    [Theory]
    [InlineData(1_000_000L, 10002)]
    [InlineData(100_000L, 10001)]
    [InlineData(9_999L, 10000)]
    [InlineData(0L, 10000)]
    public void The_highest_enterable_channel_is_the_highest_whose_maximum_bet_the_gold_covers(long gold, int channel)
    {
        rig.SetMoney(gold, 0);

        Assert.Equal(channel, stadium.SetEnterHighRoomChannelID());
    }

    [Fact]
    public void With_gold_below_channel_10000s_entry_the_quick_start_says_entry_is_impossible()
    {
        // Channel 10000 normally has an entry of 0, which no amount of gold could miss, so it is
        // raised to 5,000 and the player is left one short.
        ReplaceLowestEntry(5_000UL);
        rig.SetMoney(4_999, 0);
        stadium.OnClickGameStart();
        var question = rig.Shell.Boxes.Last();
        Assert.Equal(("바로 시작", 2), (question.title, question.btnCount));

        // Presses the second of the box's two buttons, which carries the quick start on to the
        // entry check.
        question.calls[1]!();

        Assert.Equal("입장 불가", rig.Shell.Boxes.Last().title);
        Assert.Empty(rig.Shell.Lobby.Presenter.SceneLoads);
    }

    [Fact]
    public void The_quick_start_enters_a_random_free_room_of_the_channel_never_a_full_one()
    {
        Show((10001, [Room("full", members: 7, max: 7, rounds: 30), Room("first free"), Room("second free")]), (10000, [Room("other channel")]));
        // Fixes the next random draw at 1, which picks the second free room.
        rig.Random.Draws.Enqueue(1);

        stadium.GameStart(10001);

        // The draw was made among 2 rooms, not 3, so the full room is taken out before the draw
        // and not rejected after it.
        Assert.Equal([2], rig.Random.Bounds);
        Assert.Equal(("second free", 10001u, 1_000L), (rig.Shell.Game.roomID, rig.Lobby.m_SelectBaccaratChannelID, rig.Shell.Game.etc_roommake_info.m_nSeedMoney));
        Assert.Equal(10001u, rig.Lobby.Current_ID);
    }

    [Fact]
    public void The_quick_start_into_a_channel_without_free_rooms_has_a_room_made_and_keeps_the_chosen_channel()
    {
        Show((10001, [Room("full", members: 7, max: 7)]));
        // A leftover id from an earlier room, to show that it is cleared when there is no free
        // room to join.
        rig.Shell.Game.roomID = "earlier";

        stadium.GameStart(10001);

        Assert.Equal(("", (uint)UIBaccaratStadium.NoChannel), (rig.Shell.Game.roomID, rig.Lobby.m_SelectBaccaratChannelID));
        // 10005 has no table row, so this start must leave Current_ID at the channel chosen
        // before.
        stadium.GameStart(10005);
        Assert.Equal(10001u, rig.Lobby.Current_ID);
    }

    /// <summary>
    /// Both amounts miss the range of channel 10001 by one: 49,999 against a minimum of 50,000, and
    /// 5,000,001 against a maximum of 5,000,000.
    /// </summary>
    [Theory]
    [InlineData(49_999L, "최소 입장 금액이 부족합니다.\r\n최소 입장 금액 : {0} 골드", "50000")]
    [InlineData(5_000_001L, "최대 입장 금액을 초과하였습니다.\r\n최대 입장 금액 : {0} 골드", "5000000")]
    public void A_join_outside_the_channels_entry_range_says_which_end_it_misses(long gold, string body, string limit)
    {
        rig.SetMoney(gold, 0);

        stadium.JoinRoom(10001, "42", eBaccaratMode.Super6);

        var box = rig.Shell.Boxes.Last();
        Assert.Equal(("방 생성", string.Format(System.Globalization.CultureInfo.InvariantCulture, body, Util.GetLimitNumber(limit))), (box.title, box.body));
        Assert.Empty(rig.Shell.Lobby.Presenter.SceneLoads);
    }

    [Fact]
    public void A_join_within_the_range_enters_the_room_in_its_mode()
    {
        // Exactly the channel's maximum, which still counts as inside the range.
        rig.SetMoney(5_000_000, 0);
        // Set beforehand so that the join can be seen to turn it off.
        rig.Lobby.m_isBaccaratCreateRoom = true;

        stadium.JoinRoom(10001, "42", eBaccaratMode.Super6_Squeeze);

        Assert.Equal(("42", (int)eBaccaratMode.Super6_Squeeze, 10001u, false), (rig.Shell.Game.roomID, ProjectManager.Instance.gameDetailType, rig.Lobby.m_SelectBaccaratChannelID, rig.Lobby.m_isBaccaratCreateRoom));
        // The squeeze variant has no sub-mode of its own here: it shares Super6's, and the exact
        // mode is kept in gameDetailType.
        Assert.Equal(Client.Framework.Game_SubMode.Baccarat_Super6, ProjectManager.Instance.game_SubMode);
    }

    [Fact]
    public void The_large_board_offers_the_join_only_for_a_room_that_is_not_full()
    {
        rig.SetMoney(100, 0);
        Show((10000, [Room("full", members: 7, max: 7), Room("open")]));
        var board = stadium.ScoreBoard!;

        // Row 1 is the open room: both have 10 rounds, so the one with 7 players is listed first.
        stadium.ChannelUnitList[1].btnShowScoreBoard!.GetBehaviour<Button>()!.Click();
        Assert.True(board.JoinButton!.IsEnabled && board.Node.ActiveSelf);
        board.JoinButton!.Click();
        Assert.Equal("open", rig.Shell.Game.roomID);

        stadium.ChannelUnitList[0].btnShowScoreBoard!.GetBehaviour<Button>()!.Click();
        Assert.False(board.JoinButton!.IsEnabled);
        // The full room leaves the button's press as it was: it is only greyed out.
        rig.Shell.Game.roomID = "";
        // The id was cleared just before, so "open" can only come from this press running the
        // earlier room's join again.
        board.JoinButton.Click();
        Assert.Equal("open", rig.Shell.Game.roomID);
    }

    /// <summary>
    /// 10003 leaves 3, and 3 × 10,000 + 10,000 = 40,000. 25 is already below 10,000 and gives
    /// 250,000 + 10,000 = 260,000.
    /// </summary>
    [Theory]
    [InlineData(10003, 40000)]
    [InlineData(10000, 10000)]
    [InlineData(25, 260000)]
    public void The_fake_channel_id_is_the_channel_mod_10000_in_ten_thousands_plus_10000(int channel, int fake) =>
        Assert.Equal(fake, UIBaccaratStadium.GetFakeChannelID(channel));

    [Fact]
    public void The_baccarat_page_opens_the_screen_on_the_last_list_and_a_newer_list_replaces_it()
    {
        rig.Lobby.Baccarat_list = [Channel(Room("first"), 10000)];
        head.Bacarrat_Lobby_Parent.SetActive(true);
        head.Bacarrat_Lobby_Parent.FindChild("Stadium_button")!.GetBehaviour<Button>()!.Click();
        Assert.Equal(["first"], Listed);

        rig.Lobby.Baccarat_list = [Channel(Room("newer"), 10001), Channel(Room("lowest"), 10000)];
        // With the screen open, a replaced list is picked up while frames run. After ClosePanel
        // the same step must leave the rows as they were.
        rig.Shell.Lobby.Net.Host.Step();
        Assert.Equal(["lowest", "newer"], Listed);

        stadium.ClosePanel();
        rig.Lobby.Baccarat_list = [Channel(Room("closed"), 10000)];
        rig.Shell.Lobby.Net.Host.Step();
        Assert.Equal(["lowest", "newer"], Listed);
    }

    /// <summary>
    /// Writes the channel into the given room and returns that same object. The lobby's list is
    /// flat, so here the room itself has to carry its channel.
    /// </summary>
    private static CBaccaratRoomData4List Channel(CBaccaratRoomData4List room, uint channel)
    {
        room.m_Channel = channel;
        return room;
    }

    /// <summary>
    /// Overwrites the whole table file with a single row for channel 10000 and loads it again, so
    /// the file no longer holds 10001 and 10002 for the rest of the test.
    /// </summary>
    private void ReplaceLowestEntry(ulong entry)
    {
        var layout = RecordLayouts.Of("CRoomInfo_BaccaratTemplate");
        var row = TableSamples.Row(layout, 10000, 1);
        (row["m_BaseBetMoney"], row["m_EnterMoneyMin"], row["m_EnterMoneyMax"], row["m_MaxBetMoneyPlayerNBanker"]) = (100, entry, 1_000_000UL, 10_000);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_BaccaratTemplate.bin", TableSamples.File(layout, [row]));
        rig.LoadTables();
    }
}
