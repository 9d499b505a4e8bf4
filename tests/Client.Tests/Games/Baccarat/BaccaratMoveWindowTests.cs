using Client.Games.Baccarat;
using Client.Games.Blackjack.Menu;
using Client.Games.Common;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A newcomer's move and leave by the in-room menu at the house, in the real window at a person's pace,
/// photographed: watching, the menu's move with the page-loading screen and its tip, the other room joined; seated
/// there, his leave asked during the deal, reserved with its toast and the mark on his seat.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratMoveWindowTests
{
    private const string FirstRoom = "1001";
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_newcomer_moves_room_from_the_menu_while_watching_then_reserves_his_leave_seated_during_the_deal()
    {
        using var run = new BaccaratWindowRun(hurry: 2);

        run.Play(FirstRoom, Pictures,
            // A join opens the score board once the room has passed its opening: the newcomer shuts it by its cross.
            new("move-watching", t => t.join_room_rdy, t => t.playerWait && !BoardOpen(t), Act: CloseBoard, SettleFrames: 10),
            new("move-menu-open", t => t.join_room_rdy && OptionInfo.Instance is { btn_rdy: true }, t => MenuButton(t, "btn_move") is not null, Act: OpenMenu, SettleFrames: 10),
            // The menu shuts as a button is pressed: these stages hold from the press to what it brings.
            new("move-loading", t => t.join_room_rdy || t.roomInfo?.m_RoomId == FirstRoom, t => LoadingTipPage.Find(t.World, t.objLoading) is not null,
                Act: t => Press(t, "btn_move"), SettleFrames: 5),
            // The move's answer names the new room before its join; the join opens the board unless that room is in its
            // opening, and it is shut once the loading page, which takes every press, is gone.
            new("move-new-room", t => t.join_room_rdy && t.roomInfo?.m_RoomId != FirstRoom && (BoardOpen(t) || !t.is_passed_opening) && LoadingTipPage.Find(t.World, t.objLoading) is null,
                t => !BoardOpen(t),
                Act: CloseBoard, SettleFrames: 20),
            new("leave-seated", t => t.join_room_rdy && !BoardOpen(t) && t.curState is eBaccaratRoundState.Wait or eBaccaratRoundState.Ready or eBaccaratRoundState.Betting, t => t.myslot >= 0,
                Act: t => BaccaratWindowRun.ScreenOf(t.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY)), SettleFrames: 10),
            new("leave-menu-open", t => t.myslot >= 0 && t.curState == eBaccaratRoundState.Play, t => MenuButton(t, "btn_leave") is not null, Act: OpenMenu, SettleFrames: 5),
            new("leave-reserved", t => t.myslot >= 0,
                t => t.Is_reserv && t.uiMgr!.smallToast!.ActiveSelf && t.slotMgr!.GetSlot(t.myslot)?.reserve_exit?.ActiveSelf == true,
                Act: t => Press(t, "btn_leave"), SettleFrames: 10));

        Assert.True(run.Reached.Count == 7, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen + "\n" + string.Join("\n", run.Log.Snapshot().Where(e => !e.ToString().Contains("KEEP_ALIVE", StringComparison.Ordinal)).TakeLast(25)));
        // The move went as a watcher's, in one round trip; the leave was asked once, in the deal.
        Assert.Single(run.Log.Records<PROTOCOL_C2G_MOVE_ROOM_REQ>("house-Baccarat"));
        Assert.Empty(run.Log.Records<PROTOCOL_C2BC_OBSERVE_REQ>("house-Baccarat"));
        Assert.Single(run.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>("house-Baccarat"));
    }

    private static bool BoardOpen(BaccaratMgr table) => table.uiMgr?.scoreHistory is { isScorePopupOpen: true };

    private static (int X, int Y)? CloseBoard(BaccaratMgr table) =>
        table.uiMgr!.scoreHistory is { isScorePopupOpen: true, scorePopup: { } board } ? BaccaratWindowRun.ScreenOf(board.Node.FindDescendant("close")!) : null;

    private static (int X, int Y)? OpenMenu(BaccaratMgr _) => BaccaratWindowRun.ScreenOf(OptionInfo.Instance!.obj_menu_open!);

    private static (int X, int Y)? Press(BaccaratMgr table, string button) => MenuButton(table, button) is { } node ? BaccaratWindowRun.ScreenOf(node) : null;

    /// <summary>The open menu's button of that name, or none while the menu is shut.</summary>
    private static Node? MenuButton(BaccaratMgr table, string name) =>
        table.World.FindAll<Button>().FirstOrDefault(b => b.Node.Name == name && b.Node.ActiveInHierarchy)?.Node;
}
