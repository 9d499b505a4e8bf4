using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Framework.Support;
using Client.Tests.House.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;

namespace Client.Tests.Games.Holba.Support;

/// <summary>
/// A newcomer's stay at a five-seat Holba room of the house, by the display's pointer: an emoticon that pops by his
/// seat, the room-information popup from the menu, a move to watching and back to a seat, a short pause in the background and the table back, the tip page
/// a move shows, his exit reserved during a hand and taken back, and a long pause that costs the link.
/// </summary>
internal sealed class HolbaStayWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "holba-", (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)), id: "hbstay")
{
    // The house's hands run this much faster than a person's, so that a hand is under way within seconds.
    private const int HandsFaster = 4;

    private const string RoomId = "1-1";

    private const int TableFrames = 60;

    private static readonly TimeSpan LoadingPageTime = TimeSpan.FromSeconds(2.5);

    // The Unix clock the table measures its pauses with, moved by hand across the long pause.
    private readonly FixedClock wall = new(DateTimeOffset.UtcNow, FixedClock.Korea);

    protected override IEnumerable<bool> TableRoad()
    {
        foreach (var frame in ReachRoom()) yield return frame;
        var table = GameManagerHolba.Instance!;
        var screen = table.uiManager!;

        // An emoticon of mine pops beside my seat.
        foreach (var frame in PressUntil(() => screen.objBtnEmoticon!, () => screen.IsEmoticonPopupOpen, "the emoticon choices")) yield return frame;
        var choice = screen.obj_INFO_EmoticonPopup!.Children[3];
        var bubble = screen.slotManagerHolba!.GetMySlot()!.emoticonMgr!.spriteEmoticon!.Node;
        foreach (var frame in PressUntil(() => choice, () => bubble.ActiveSelf, "my emoticon's bubble")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, 20)) yield return frame;
        Save("seat-emoticon");

        // The menu's room information, with its switches, closed by its cross.
        var menuButton = MenuButton(screen);
        foreach (var frame in PressUntil(() => menuButton, () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu")) yield return frame;
        foreach (var frame in PressUntil(() => screen.objRootMenu!.FindChild("room_info")!, () => screen.IsRoomInfoOpen, "the room information")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("room-info");
        foreach (var frame in PressUntil(() => screen.roomInfoPage!.FindChild("close")!, () => !screen.IsRoomInfoOpen, "the room information closed")) yield return frame;

        // A move to watching, reserved from the observer panel, comes at the hand's end; its join button seats me again.
        // As the room's first player he is its master, and is asked first whether he gives that up.
        var panel = screen.gameObserve!;
        foreach (var frame in PressUntil(() => panel.buttonObserveReservation!.Node, () => BoxConfirm() is not null || table.isObserveMode || panel.IsObserveReserved, "the master's question")) yield return frame;
        if (BoxConfirm() is not null)
        {
            foreach (var frame in PressUntil(() => BoxConfirm()!, () => table.isObserveMode || panel.IsObserveReserved, "the move to watching asked")) yield return frame;
        }
        // A hand of turns left to run out outlasts a step's wait: he calls at his turns until its end.
        foreach (var frame in HolbaWindowTurns.Playing(table, () => table.isObserveMode || table.m_CurrentRoundState is eBadugiHoldemRoundState.Result or eBadugiHoldemRoundState.Wait, "the hand's end")) yield return frame;
        foreach (var frame in Until(() => table.isObserveMode && table.m_Join_Room_Draw_Check && panel.buttonGameJoin!.Node.ActiveSelf, "watching")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("watching");
        foreach (var frame in PressUntil(() => panel.buttonGameJoin!.Node, () => table.MyPlayer is not null && !table.isObserveMode, "seated again")) yield return frame;
        foreach (var frame in Until(() => table.m_Join_Room_Draw_Check, "the table drawn with my seat")) yield return frame;

        // The exit pressed in a hand that my seat still plays is reserved, and the hand's end takes me to the lobby.
        foreach (var frame in Until(() => InHand(table) && table.MyPlayer is { statusInfo.isDie: false } && screen.IsExitButtonEnabled, "a hand that I still play")) yield return frame;
        foreach (var frame in PressUntil(() => menuButton, () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu again")) yield return frame;
        // Pressed again only while no leave has gone out: on a loaded machine the caption can turn after the second
        // press's time has come, and that press would take the reservation back.
        foreach (var frame in PressUntil(() => screen.objRootMenu!.FindChild("exit")!,
            () => screen.ExitCaption == "나가기예약" || House.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count > 0, "the exit reserved")) yield return frame;
        foreach (var frame in Until(() => screen.ExitCaption == "나가기예약", "the exit's caption")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("reserved-exit");
        foreach (var frame in Until(() => World.Scenes.Active.Name == ClientScenes.Lobby && Listed(RoomId) is not null, "the lobby's rooms after the hand's end")) yield return frame;
        // The loading page over the new scene goes 1.5 s after the load.
        var loaded = System.Diagnostics.Stopwatch.StartNew();
        foreach (var frame in Until(() => loaded.Elapsed > LoadingPageTime, "the loading page's time")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("lobby-after-exit");

        // Back at the room: a few seconds in the background, and the table comes back with the hand as it stands.
        foreach (var frame in ReachRoom()) yield return frame;
        table = GameManagerHolba.Instance!;
        World.WallClock = new Platform.Time.WallClock(wall);
        foreach (var frame in Until(() => InHand(table), "a hand under way")) yield return frame;
        NotifyPause(true);
        foreach (var frame in Enumerable.Repeat(true, 30)) yield return frame;
        wall.UtcNow += TimeSpan.FromSeconds(4);
        NotifyPause(false);
        foreach (var frame in Until(() => table.m_Join_Room_Draw_Check, "the table drawn again after the pause")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("back-after-pause");

        // The house never moves a player on its own: the tip page is put up as a move's answer puts it up, and removed.
        table.CreateLoadingScreen();
        foreach (var frame in Settle()) yield return frame;
        Save("move-tip");
        table.DestoryLoading();
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;

        // A long absence: the link goes and the box offers the title.
        NotifyPause(true);
        foreach (var frame in Enumerable.Repeat(true, 20)) yield return frame;
        wall.UtcNow += TimeSpan.FromSeconds(12);
        NotifyPause(false);
        foreach (var frame in Until(() => OneButtonBox() is not null, "the network-error box")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("link-lost");
    }

    /// <summary>From the lobby's front page or the Holba page: the first channel's room entered and drawn.</summary>
    private IEnumerable<bool> ReachRoom()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Holdem_Badugi_Button.ActiveInHierarchy: true } || Listed(RoomId) is not null, "the lobby")) yield return frame;
        if (Listed(RoomId) is null)
        {
            foreach (var frame in PressUntil(() => head!.Holdem_Badugi_Button, () => Listed(RoomId) is not null, "the Holba page's rooms")) yield return frame;
        }

        foreach (var frame in Settle()) yield return frame;
        var enter = Listed(RoomId)!.Enter_Button!;
        foreach (var frame in PressUntil(() => enter, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, "the drawn Holba table")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;
    }

    private static Node MenuButton(UIManagerHolba screen) => screen.objRootMenu!.Parent!.FindChild("btn_menu")!;

    private static bool InHand(GameManagerHolba table) =>
        table.m_CurrentRoundState is > eBadugiHoldemRoundState.Start and < eBadugiHoldemRoundState.Result && table.MyPlayer is not null;

    /// <summary>The confirm button (the second of two) of the box on show, once it stands.</summary>
    private Node? BoxConfirm() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true })?.GetChild(1);

    private Node? OneButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(1))).FirstOrDefault(g => g is { ActiveInHierarchy: true });

    private Room_Info? Listed(string roomId) => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == roomId && r.Node.ActiveInHierarchy);
}
