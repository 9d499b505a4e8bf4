using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;

namespace Client.Tests.Games.Holba.Support;

/// <summary>
/// A newcomer at the house's Holba rooms by the display's pointer: the full room watched, then a five-seat room where,
/// as its first player and so its master, he forces a regular out from the regular's card, moves to watching, and
/// takes a free chair with its sit button while a hand is under way, so that his seat sits that hand out.
/// </summary>
internal sealed class HolbaMasterWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "holba-", (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)), id: "hbmaster")
{
    // The house's hands run this much faster than a person's: a hand of regulars alone still lasts the seconds a
    // chair taken in it needs to be drawn.
    private const int HandsFaster = 2;

    private const string FullRoom = "1-3";

    private const string FiveSeats = "1-1";

    private const int TableFrames = 60;

    protected override IEnumerable<bool> TableRoad()
    {
        // The full room: every chair a regular's, so he watches, and the panel offers no seat.
        foreach (var frame in ReachRoom(FullRoom)) yield return frame;
        var table = GameManagerHolba.Instance!;
        foreach (var frame in Until(() => table.isObserveMode && table.userDatas.Count == 5, "the full room watched")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("full-room");
        var screen = table.uiManager!;
        foreach (var frame in PressUntil(() => MenuButton(screen), () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu")) yield return frame;
        foreach (var frame in PressUntil(() => screen.objRootMenu!.FindChild("exit")!, () => World.Scenes.Active.Name == ClientScenes.Lobby, "the lobby")) yield return frame;

        // The five-seat room, where he is the first player: a regular's card offers him the forced exit.
        foreach (var frame in ReachRoom(FiveSeats)) yield return frame;
        table = GameManagerHolba.Instance!;
        screen = table.uiManager!;
        foreach (var frame in Until(() => table.IsMyUserSeq(table.m_RoomMasterUserSeq), "his mastership")) yield return frame;
        long regular = table.userDatas.Keys.First(seq => !table.IsMyUserSeq(seq));
        var card = table.GetPlayerArea(regular)!.playerInfoPopup!;
        foreach (var frame in PressUntil(() => table.GetPlayerArea(regular)!.portraitSpr!.Node, () => card.IsShown, "the regular's card")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("forced-exit-card");
        foreach (var frame in PressUntil(() => card.getOutObj!, () => BoxConfirm() is not null, "the forced exit's question")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("forced-exit-ask");
        foreach (var frame in PressUntil(() => BoxConfirm()!, () => !card.getOutObj!.ActiveSelf, "the forced exit answered")) yield return frame;

        // Watching, reserved from the panel: the master is asked first, as he gives the room up; then the empty
        // chairs show their sit buttons.
        var panel = screen.gameObserve!;
        foreach (var frame in PressUntil(() => panel.buttonObserveReservation!.Node, () => BoxConfirm() is not null || table.isObserveMode || panel.IsObserveReserved, "the master's question")) yield return frame;
        if (BoxConfirm() is not null)
        {
            foreach (var frame in PressUntil(() => BoxConfirm()!, () => table.isObserveMode || panel.IsObserveReserved, "the move to watching asked")) yield return frame;
        }
        // The hand he reserved it in is played to its end, a call at each of his turns.
        foreach (var frame in HolbaWindowTurns.Playing(table, () => table.isObserveMode && table.m_Join_Room_Draw_Check && ShownSitButton(table) is not null, "watching with sit buttons")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("watching-sit-buttons");

        // A free chair taken while a hand is under way: his seat sits it out, dimmed and waiting, while the others play.
        // Pressed once the blinds are in (a seat that comes before shows nothing yet), early enough that the hand is
        // still under way when his seat comes.
        foreach (var frame in Until(() => table.m_CurrentRoundState is eBadugiHoldemRoundState.Blind_Betting or eBadugiHoldemRoundState.OpenCommunity && ShownSitButton(table) is not null, "a hand's first betting")) yield return frame;
        foreach (var frame in PressUntil(() => ShownSitButton(table)!, () => table.MyPlayer is not null, "a chair taken")) yield return frame;
        foreach (var frame in Until(() => SittingOut(table), "my seat waiting")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, 20)) yield return frame;
        Save("five-seat-sitting-out");
    }

    /// <summary>From the lobby's front page or the Holba page: the room entered and drawn.</summary>
    private IEnumerable<bool> ReachRoom(string roomId)
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Holdem_Badugi_Button.ActiveInHierarchy: true } || Listed(roomId) is not null, "the lobby")) yield return frame;
        if (Listed(roomId) is null)
        {
            foreach (var frame in PressUntil(() => head!.Holdem_Badugi_Button, () => Listed(roomId) is not null, "the Holba page's rooms")) yield return frame;
        }

        foreach (var frame in Settle()) yield return frame;
        var enter = Listed(roomId)!.Enter_Button!;
        foreach (var frame in PressUntil(() => enter, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, "the drawn Holba table")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;
    }

    /// <summary>My seat in a hand under way that did not deal me in: dimmed, with its waiting mark.</summary>
    private static bool SittingOut(GameManagerHolba table) =>
        table.m_Join_Room_Draw_Check && table.m_CurrentRoundState is > eBadugiHoldemRoundState.Start and < eBadugiHoldemRoundState.Result
        && table.GetPlayerArea(global::Client.Net.Game.Tcp_Manager.userData.m_UserSeq)?.waitingObj?.ActiveSelf == true;

    private static Node MenuButton(UIManagerHolba screen) => screen.objRootMenu!.Parent!.FindChild("btn_menu")!;

    /// <summary>The first sit button a watcher sees, while one shows.</summary>
    private static Node? ShownSitButton(GameManagerHolba table) => table.sit_btns.FirstOrDefault(button => button is { ActiveInHierarchy: true });

    /// <summary>The confirm button (the second of two) of the box on show, once it stands.</summary>
    private Node? BoxConfirm() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true })?.GetChild(1);

    private Room_Info? Listed(string roomId) => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == roomId && r.Node.ActiveInHierarchy);
}
