using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The baccarat table in the real window at the house, photographed for a person to look at: watching on entry,
/// seated among the regulars after a press on a free seat, and moved back to watching by the server.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_newcomer_watches_takes_a_free_seat_by_mouse_and_is_moved_back_to_watching()
    {
        using var run = new BaccaratWindowRun();

        run.Play("1001", Pictures,
            // The join opens the score board over the felt; the newcomer shuts it by its close button first.
            new("watching", t => t.join_room_rdy, t => t.playerWait && !t.uiMgr!.scoreHistory!.isScorePopupOpen,
                Act: t => t.uiMgr!.scoreHistory!.isScorePopupOpen ? BaccaratWindowRun.ScreenOf(t.uiMgr.scoreHistory.scorePopup!.Node.FindChild("close")!) : null),
            new("bot-emoticon", t => t.join_room_rdy, t => t.slotMgr!.slot.Any(s => s.sprEmoticon!.Node.ActiveSelf), SettleFrames: 10),
            // The score board opens by itself after the join and lies over the seats: it is closed by its cross first.
            new("board-closed", t => t.join_room_rdy, t => t.uiMgr!.scoreHistory is not { isScorePopupOpen: true }, SettleFrames: 10,
                Act: t => t.uiMgr!.scoreHistory is { isScorePopupOpen: true, scorePopup: { } board } ? BaccaratWindowRun.ScreenOf(board.Node.FindDescendant("close")!) : null),
            // Each betting's start opens the board again for a few seconds over the seats: the press waits till it is shut.
            new("seated", t => t.join_room_rdy && t.uiMgr!.scoreHistory is not { isScorePopupOpen: true }, t => t.myslot >= 0,
                Act: t => BaccaratWindowRun.ScreenOf(t.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY))),
            new("server-moved-watch", t => t.myslot >= 0, t => t.playerWait,
                Act: _ =>
                {
                    BC_PacketHandler.Handler_BC2C_GAME_OBSERVE_RESP(new PROTOCOL_BC2C_OBSERVE_RESP());
                    return null;
                }));

        Assert.True(run.Reached.Count == 5, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen + "; house:\n" + string.Join("\n", run.Log.Snapshot().TakeLast(15)) + "\npeers:\n" + string.Join("\n", run.Peers.Log.Snapshot().TakeLast(15)));
        Assert.Single(run.Log.Records<PROTOCOL_C2BC_JOIN_PLAY_REQ>("house-Baccarat"));
    }

    [WindowFact]
    public void A_room_directory_that_gives_no_answer_ends_in_the_failure_box_back_to_the_lobby()
    {
        using var run = new BaccaratWindowRun();
        run.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(_ => global::Peers.Http.HttpAnswer.Empty(503));

        run.Play("1001", Pictures, new BaccaratStage("directory-failure", t => t.ready_for_init, t => !t.join_room_rdy));

        Assert.Equal(["directory-failure"], run.Reached);
    }
}
