using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The roads at the house's table in the real window, photographed: the board a join opens shut by its close button,
/// the strip after a dozen rounds, the board on my room and on the next room of the directory's list, and the way back to mine.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratRoadsWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_watcher_sees_his_strip_grow_round_after_round_and_browses_the_other_rooms_on_the_board()
    {
        // Hurried, so that a dozen rounds of the shoe come within the run.
        using var run = new BaccaratWindowRun(hurry: 12);

        run.Play("1001", Pictures,
            new("roads-board-after-join", t => t.join_room_rdy, t => !Strip(t).isScorePopupOpen,
                Act: t => Strip(t).isScorePopupOpen ? BaccaratWindowRun.ScreenOf(Board(t).Node.FindChild("close")!) : null, SettleFrames: 1),
            new("roads-strip-dozen-rounds", t => Strip(t).myDotHistoryObj.Count >= 12, t => t.curState == Common.Util.eBaccaratRoundState.Betting, SettleFrames: 20),
            new("roads-board-own", t => Strip(t).myDotHistoryObj.Count >= 12, t => Strip(t).isScorePopupOpen && Board(t).myDotHistoryObj.Count >= 24,
                Act: t => BaccaratWindowRun.ScreenOf(Strip(t).Node.FindChild("scorePopupEX")!.FindChild("boardBtn")!), SettleFrames: 20),
            new("roads-board-browsed", t => Strip(t).isScorePopupOpen, t => Board(t).oneMaeTransOther!.ActiveSelf && Board(t).otherDotHistoryObj.Count > 0,
                Act: t => BaccaratWindowRun.ScreenOf(Board(t).objNextBtn!.Node), SettleFrames: 20),
            new("roads-board-back", t => Strip(t).isScorePopupOpen, t => Board(t).oneMaeTrans!.ActiveSelf && !Board(t).enterRoomBtn!.IsEnabled,
                Act: t => BaccaratWindowRun.ScreenOf(Board(t).curroomMoveBtn!.Node), SettleFrames: 5));

        Assert.True(run.Reached.Count == 5, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen);
    }

    private static BC_RoomScoreHistory Strip(BaccaratMgr table) => table.uiMgr!.scoreHistory!;

    private static BC_RoomScorePopup Board(BaccaratMgr table) => Strip(table).scorePopup!;
}
