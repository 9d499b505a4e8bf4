using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Util;
using Peers.House;
using Peers.House.Games;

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
        using var house = new HouseHost(data, (ledger, log) => games = new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry)));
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
}
