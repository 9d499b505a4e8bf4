using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;

namespace Client.Tests.Games.Baccarat.Support;

/// <summary>
/// A newcomer at the baccarat page in the real window against the house, its rooms hurried so that their shoes
/// have roads: the rows' small boards, a row's full board, and the multi-room screen with its own boards.
/// </summary>
internal sealed class BaccaratLobbyWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "bacroad-", (ledger, log) => games = new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(RoundsFaster)), id: "bacroad")
{
    private const int RoundsFaster = 10;

    // The house's game servers, to wait until every room has a few rounds on its roads.
    private static HouseGameServers? games;

    protected override IEnumerable<bool> TableRoad()
    {
        foreach (var frame in Until(() => games!.RoomListOf(eGameType.Baccarat, eGameSubType.GoldGame, 0)!.All(r => ((CBaccaratRoomData4List)r).m_OneMae!.Count >= 8), "a few rounds in every room")) yield return frame;
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Bacarrat_Button.ActiveInHierarchy: true }, "the baccarat card")) yield return frame;
        Room_Info? row = null;
        foreach (var frame in PressUntil(() => head!.Bacarrat_Button, () => (row = Listed("1001")) is not null, "the baccarat page's rooms")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("rows");

        var board = row!.scoreBoard!;
        foreach (var frame in PressUntil(() => row.Show_All_Scorebtn!, () => board.isOpened, "the row's full board")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("board");
        foreach (var frame in PressUntil(() => board.Node.FindChild("close")!, () => !board.isOpened, "the board closed")) yield return frame;

        var stadium = World.FindAll<UIBaccaratStadium>(includeInactive: true).Single();
        foreach (var frame in PressUntil(() => head!.Bacarrat_Lobby_Parent.FindChild("Stadium_button")!, () => stadium.IsOpened && stadium.ChannelUnitList.Count > 0, "the multi-room screen")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("multi-room");
    }

    private Room_Info? Listed(string roomId) => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == roomId && r.Node.ActiveInHierarchy);
}
