using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Client.Framework;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The flat squeeze over a house table in a real window, photographed once the join's score board is shut: the squeezer's card closed with its hints, peeled
/// a third of the way from the bottom, turned a quarter and peeled along its long side, then the watchers' copy
/// mid-pull under the squeezer's name and its reveal. The pulls are set on the card here; the headless tests drag it.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratFlatSqueezeWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void The_flat_card_peels_from_the_bottom_turned_or_not_and_the_watchers_copy_follows_and_opens()
    {
        using var run = new BaccaratWindowRun();
        string face = Utility.GetCardSpriteName(eCardSuits.Heart, eCardRank.Eight);

        run.Play("1001", Pictures,
            // The score board the join opened lies over the felt: its cross shuts it first.
            new("flat-squeeze-board-closed", t => t.join_room_rdy, t => t.uiMgr!.scoreHistory is not { isScorePopupOpen: true }, SettleFrames: 10,
                Act: t => t.uiMgr!.scoreHistory is { isScorePopupOpen: true, scorePopup: { } board } ? BaccaratWindowRun.ScreenOf(board.Node.FindDescendant("close")!) : null),
            Squeezer("flat-squeeze-start", face, _ => { }, settle: 30),
            Squeezer("flat-squeeze-mid-pull", face, drag =>
            {
                drag.EndDragAni();
                drag.target!.UpdateValue(130f, out _);
            }),
            Squeezer("flat-squeeze-turned", face, drag =>
            {
                drag.EndDragAni();
                var card = drag.target!;
                card.SetRotateValue(90f);
                card.SetRotateType(1);
                card.UpdateValue(90f, out _);
            }),
            new("flat-squeeze-watchers", t => t.join_room_rdy, t => t.squeezeMgr!.flatWaitPanel!.Node.ActiveSelf,
                Act: t =>
                {
                    t.squeezeMgr!.flatPanel!.Node.SetActive(false);
                    var wait = t.squeezeMgr.flatWaitPanel!;
                    wait.SetInfo("달빛포커", t.cardBackSprName, face);
                    wait.UpdateSqueeze(0, 110, -1, false);
                    return null;
                }, SettleFrames: 5),
            new("flat-squeeze-reveal", t => t.join_room_rdy, t => t.squeezeMgr!.flatWaitPanel!.cardFrontSpr!.Node.Transform.LocalScale.X > 0.99f,
                Act: t =>
                {
                    t.squeezeMgr!.flatWaitPanel!.UpdateSqueeze(0, 0, -1, true);
                    return null;
                }, SettleFrames: 5));

        Assert.True(run.Reached.Count == 6, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen);
    }

    /// <summary>A stage that opens the squeezer's flat panel afresh (so a table step that closed it cannot stop the run) and sets its card.</summary>
    private static BaccaratStage Squeezer(string name, string face, Action<UIDragEvent> pull, int settle = 5) =>
        new(name, t => t.join_room_rdy, t => t.squeezeMgr!.flatPanel!.Node.ActiveSelf,
            Act: t =>
            {
                var panel = t.squeezeMgr!.flatPanel!;
                panel.SetCardInfo(t.cardBackSprName, face, 15f);
                pull(panel.dragEvent!);
                return null;
            }, SettleFrames: settle);
}
