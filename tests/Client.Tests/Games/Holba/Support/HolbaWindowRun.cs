using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Net.Game;
using Client.Rooms;
using Client.Tests.House.Support;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Platform.Core;

namespace Client.Tests.Games.Holba.Support;

/// <summary>
/// A newcomer's way to the Holba table in the real window against the house, by the display's pointer: the
/// "홀덤바둑이" card and its page of channels and rooms, the quick join's box (cancelled), a room of the first gold
/// channel and the table it opens, its menu's change room to the channel's next room; then, back in the lobby with a room directory that cannot be reached, the
/// create panel's five-seat room and the refusal box it ends in.
/// </summary>
internal sealed class HolbaWindowRun(string pictureFolder)
    : HouseWindowRoad(pictureFolder, "holba-", (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)))
{
    // The house's hands run this much faster than a person's, so that the road sees a hand and its end in a few seconds.
    private const int HandsFaster = 10;

    private const string RoomId = "1-2";

    // Frames the table's room and camera settle after the room was drawn.
    private const int TableFrames = 60;

    /// <summary>
    /// The road with each of my betting turns folded as soon as it opens, as the fold button does: the newcomer only
    /// looks around, and a player whose turns all run out sits the hand out, which the house ends his stay for at the
    /// third hand in a row, however long a loaded machine takes over the pictures.
    /// </summary>
    protected override IEnumerable<bool> TableRoad()
    {
        foreach (var frame in LookingAround())
        {
            HolbaWindowTurns.FoldMyTurn();
            yield return frame;
        }
    }

    private IEnumerable<bool> LookingAround()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { Holdem_Badugi_Button.ActiveInHierarchy: true }, "the Holba card")) yield return frame;
        Room_Info? row = null;
        foreach (var frame in PressUntil(() => head!.Holdem_Badugi_Button, () => (row = Listed(RoomId)) is not null, "the Holba page's rooms")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("page-rooms");

        var list = Room_Info_Ctrl.instance!;
        foreach (var frame in PressUntil(() => list.HB_Quick_button!, () => TwoButtonBox() is not null, "the quick join's box")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("quick-join-box");
        var cancel = TwoButtonBox()!.GetChild(0);
        foreach (var frame in PressUntil(() => cancel, () => TwoButtonBox() is null, "the quick join's box to close")) yield return frame;

        // The quick join left the list for every channel; the first channel's button lists its rooms again.
        foreach (var frame in PressUntil(() => head!.HB_channels[0], () => Listed(RoomId) is not null, "the first channel's rooms again")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in PressUntil(() => Listed(RoomId)?.Enter_Button ?? head!.HB_channels[0], () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, "the drawn Holba table")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;
        var screen = GameManagerHolba.Instance!.uiManager!;
        foreach (var frame in Until(() => screen.IsExitButtonEnabled, "the room-out buttons")) yield return frame;
        Save("table");

        // The menu slides out with its room buttons, and back.
        var menuButton = screen.objRootMenu!.Parent!.FindChild("btn_menu")!;
        foreach (var frame in PressUntil(() => menuButton, () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu slid out")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("menu");
        foreach (var frame in PressUntil(() => menuButton, () => !screen.objRootMenu!.ActiveSelf, "the menu slid back")) yield return frame;

        // The menu's change room: the house's list has another room of the channel with a free seat, and the table
        // moves there. The button is lit between hands and, as my turns fold, for the rest of a hand once I have
        // folded; pressed during a hand, it reserves the leave and the table moves at the hand's end. On a loaded
        // machine the light can go out (the result, the next hand's start) before the press lands; the road then
        // waits for it to come on again, three times at the most.
        bool ChangeLit() => screen.objButtonChangeRoom!.IsOnActive();
        bool Moving() => GameManagerHolba.Instance is { isTryChangeRoom: true } || GameManagerHolba.Instance?.room_id != RoomId;
        var change = screen.objRootMenu!.FindChild("change")!;
        foreach (var frame in PressUntil(() => menuButton, () => screen.objRootMenu!.ActiveSelf && !screen.IsMenuSliding, "the menu slid out again")) yield return frame;
        for (int missed = 0; !Moving(); missed++)
        {
            if (missed == 3) throw new TimeoutException("the change room's button went out three times before a press landed");
            foreach (var frame in Until(ChangeLit, "the change room's button lit")) yield return frame;
            foreach (var frame in PressUntil(() => change, () => Moving() || !ChangeLit(), "the room change")) yield return frame;
        }
        foreach (var frame in Until(() => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true } moved && moved.room_id != RoomId && moved.room_id.Length > 0, "the next room's table")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, TableFrames)) yield return frame;
        screen = GameManagerHolba.Instance!.uiManager!;
        foreach (var frame in Until(() => screen.IsExitButtonEnabled, "the room-out buttons of the next room")) yield return frame;
        Save("moved");

        // The emoticon choices, and one sent to the room.
        foreach (var frame in PressUntil(() => screen.objBtnEmoticon!, () => screen.IsEmoticonPopupOpen, "the emoticon choices")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("emoticons");
        var choice = screen.obj_INFO_EmoticonPopup!.Children[3];
        foreach (var frame in PressUntil(() => choice, () => House.Log.Records<Common.Protocol.PROTOCOL_C2G_EMOTICON_REQ>().Count == 1, "the emoticon at the house")) yield return frame;

        // The house deals no hand yet: the popup of a walkover won with rake-back is put up as the result would.
        Tcp_Manager.Instance!.rakeBack_view = true;
        screen.ShowWinInfoPopup(true, null, 120_000, false, 0, 1_234.5, null);
        foreach (var frame in Settle()) yield return frame;
        Save("win-popup");
        screen.ShowWinInfoPopup(false, null, 0, false, 0, 0, null);

        // Escape again only while the table still stands: a press that reaches the lobby would go back a page or ask to quit.
        foreach (var frame in Until(() => World.Scenes.Active.Name == ClientScenes.Lobby, "the lobby after the exit", () => World.Scenes.Active.Name == HolbaScene.SceneName ? EscapeThenWait() : [true])) yield return frame;
        foreach (var frame in Until(() => Renewal_Head.instance is { Holdem_Badugi_Button.ActiveInHierarchy: true } || Room_Info_Ctrl.instance?.HB_Create_btn is { ActiveInHierarchy: true }, "the lobby's page after the exit")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        // A room directory nobody answers: the new room cannot be made.
        StaticStrings.ins!.http_lobby = "http://127.0.0.1:1/rooms";
        head = Renewal_Head.instance!;
        foreach (var frame in PressUntil(() => head.Holdem_Badugi_Button, () => Room_Info_Ctrl.instance?.HB_Create_btn is { ActiveInHierarchy: true }, "the Holba page again")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        var maker = Default_Room_Maker.instance!;
        foreach (var frame in PressUntil(() => Room_Info_Ctrl.instance!.HB_Create_btn!, () => maker.HB_Create is { ActiveInHierarchy: true }, "the create panel")) yield return frame;
        foreach (var frame in PressUntil(() => maker.HB_seed_btn!, () => maker.HB_seed_parent is { ActiveInHierarchy: true }, "the stakes")) yield return frame;
        foreach (var frame in PressUntil(() => maker.HB_seed_parent!.Children[0], () => maker.HB_seed_parent is not { ActiveInHierarchy: true }, "the first stake")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("create-panel");
        foreach (var frame in PressUntil(() => maker.HB_Five_btn!, () => maker.HB_Is_Five, "five seats")) yield return frame;
        foreach (var frame in PressUntil(() => maker.HB_Create!, () => OneButtonBox() is not null && World.Scenes.Active.Name == HolbaScene.SceneName, "the refusal box")) yield return frame;
        // The page the scene loads under fades out before the box shows alone.
        foreach (var frame in Enumerable.Repeat(true, TableFrames * 2)) yield return frame;
        Save("create-refused");
    }

    private const ulong Escape = 0xFF1B;

    // The table leaves on the key's release through the server's answer: a second press waits a second for it.
    private static readonly TimeSpan EscapeRetry = TimeSpan.FromSeconds(1);

    private Node? OneButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(1))).FirstOrDefault(g => g is { ActiveInHierarchy: true });

    private Room_Info? Listed(string roomId) => World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == roomId && r.Node.ActiveInHierarchy);

    private Node? TwoButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true });

    private IEnumerable<bool> EscapeThenWait()
    {
        foreach (var frame in Key(Escape)) yield return frame;
        var pause = System.Diagnostics.Stopwatch.StartNew();
        while (World.Scenes.Active.Name == HolbaScene.SceneName && pause.Elapsed < EscapeRetry) yield return true;
    }
}
