using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The roads a newcomer sees at the house, headless, its rooms hurried: the baccarat page's small boards and the full
/// board a row opens, the board a join opens, the strip growing after a round, and the rooms browsed on the board.
/// </summary>
public sealed class RoadsHouseTests : IDisposable
{
    private const int Hurry = 10;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(40);

    private readonly string data = Directory.CreateTempSubdirectory("baccarat-roads-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_reads_the_rooms_roads_in_the_lobby_joins_from_the_board_and_browses_the_other_rooms_at_the_table()
    {
        HouseGameServers? games = null;
        using var house = new HouseHost(data, (ledger, log) => games = new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(Hurry)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacroads", "바카라손");

        // The house's rooms play from their start; a few rounds in, the page lists their roads.
        Assert.True(WindowPace.Until(rig, () => games!.RoomListOf(eGameType.Baccarat, eGameSubType.GoldGame, 0)!.All(r => ((Common.Protocol.CBaccaratRoomData4List)r).m_OneMae!.Count >= 2), Bound), "the house's rooms played no rounds");
        rig.Click(Renewal_Head.instance!.Bacarrat_Button);
        Room_Info? row = null;
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "1001" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)), "the page did not list room 1001");
        var small = row!.Status!;
        var drawn = small.tfOneMaePosition!.Children.Count;
        Assert.True(drawn >= 2, $"the small board drew {drawn} dots");
        Assert.Equal($"{small.total_score[0] + small.total_score[1] + small.total_score[2] + 1}R", small.labelRoundNumber!.Text);

        rig.Click(row.Show_All_Scorebtn!);
        var board = row.scoreBoard!;
        Assert.True(board.isOpened && board.JoinButton!.IsEnabled);
        Assert.Equal(small.m_OneMae.Count, board.tfOneMaePos!.Children.Count);
        Assert.Equal(small.m_SixMae.Count, board.tfSixMaePos!.Children.Count);
        rig.Click(board.objBtnJoinOn!);

        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the board's join did not reach the table");
        var table = BaccaratMgr.Instance!;
        Assert.Equal("1001", table.roomInfo!.m_RoomId);
        var strip = table.uiMgr!.scoreHistory!;
        Assert.True(strip.isScorePopupOpen, "the join did not open the score board");
        rig.Click(strip.scorePopup!.Node.FindChild("close")!);

        // A round later the strip has one dot more and its counters count it.
        var before = strip.myDotHistoryObj.Count;
        Assert.True(before >= 2, $"the strip drew {before} dots of my room");
        Assert.True(WindowPace.Until(rig, () => strip.myDotHistoryObj.Count > before || strip.myDotHistoryObj.Count == 0, Bound), "no round reached the strip");
        Assert.Equal(strip.myDotHistoryObj.Count, strip.myOneMaeList.Count);

        // The board from the strip; the next room's roads; back to mine.
        rig.Click(strip.Node.FindChild("scorePopupEX")!.FindChild("boardBtn")!);
        var popup = strip.scorePopup;
        Assert.True(strip.isScorePopupOpen);
        Assert.True(WindowPace.Until(rig, () => strip.maxCount > 1, TimeSpan.FromSeconds(10)), "the strip got no room list");
        rig.Click(popup.objNextBtn!.Node);
        Assert.True(WindowPace.Until(rig, () => table.uiMgr.strCurRoomindex != "1001" && popup.oneMaeTransOther!.ActiveSelf, TimeSpan.FromSeconds(10)), "next showed no other room");
        Assert.True(popup.enterRoomBtn!.IsEnabled);
        Assert.NotEmpty(popup.otherDotHistoryObj);
        rig.Click(popup.curroomMoveBtn!.Node);
        Assert.Equal("1001", table.uiMgr.strCurRoomindex);
        Assert.False(popup.enterRoomBtn.IsEnabled);
    }

    [Fact]
    public void At_a_room_whose_shoe_runs_out_the_strip_and_the_board_clear_after_its_last_round_and_the_next_shoe_draws_from_its_first_round()
    {
        // A shoe of 30 cards: the gold card comes out in the second to fourth round after the opening.
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, new ShortShoe(SecureRandomSource.Instance, 30), new HurriedTime(Hurry)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacshoe", "마지막판");

        rig.Click(Renewal_Head.instance!.Bacarrat_Button);
        Room_Info? row = null;
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "1001" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)), "the page did not list room 1001");
        rig.Click(row!.Enter_Button);
        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the table did not join");
        var table = BaccaratMgr.Instance!;
        var strip = table.uiMgr!.scoreHistory!;
        var board = strip.scorePopup!;
        rig.Click(board.Node.FindChild("close")!);

        // Rounds add dots until the shoe's last round empties the strip, its small bead plate and the board's own roads.
        int most = 0;
        Assert.True(WindowPace.Until(rig, () =>
        {
            most = Math.Max(most, strip.myDotHistoryObj.Count);
            return most > 0 && strip.myDotHistoryObj.Count == 0;
        }, Bound), $"the strip never emptied after {most} dots");
        Assert.Empty(board.myDotHistoryObj);
        Assert.Empty(board.mini_sixmae_obj_list);
        Assert.All(strip.score_label, label => Assert.Equal("0", label!.Text));

        // The next shoe's first round is the only dot on the strip and on the board.
        Assert.True(WindowPace.Until(rig, () => strip.myDotHistoryObj.Count > 0, Bound), "the next shoe's first round reached no board");
        Assert.Single(strip.myDotHistoryObj);
        rig.Click(strip.Node.FindChild("scorePopupEX")!.FindChild("boardBtn")!);
        Assert.True(strip.isScorePopupOpen);
        Assert.Single(board.mini_sixmae_obj_list);
        Assert.Equal(1, strip.myTotal_score.Take(3).Sum());
    }
}
