using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Area = Client.Games.Baccarat.BC_BGManager.eBGBetting;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A squeeze room of the house in a real window, photographed: a regular's squeeze mirrored under his name, then my
/// own with the largest player stake: the hints and gauge, the card lifted at its near edge and at its far edge,
/// turned, and its reveal. The strokes are set on the card directly here; the mouse's are the headless road's.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratSqueezeWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_regulars_squeeze_is_mirrored_and_mine_bends_turns_and_opens_over_the_table()
    {
        // The house's clocks at twice their pace keep the rounds the run needs within its frames; the squeeze's stages
        // settle few frames, so all of them fit in its 15 s, here 7.5 s.
        using var run = new BaccaratWindowRun(hurry: 2);

        run.Play("1101", Pictures,
            // The score board the join opened lies over the seats: its cross shuts it first.
            new("squeeze-board-closed", t => t.join_room_rdy, t => t.uiMgr!.scoreHistory is not { isScorePopupOpen: true }, SettleFrames: 10,
                Act: t => t.uiMgr!.scoreHistory is { isScorePopupOpen: true, scorePopup: { } board } ? BaccaratWindowRun.ScreenOf(board.Node.FindDescendant("close")!) : null),
            new("squeeze-seated", t => t.join_room_rdy, t => t.myslot >= 0,
                Act: t => BaccaratWindowRun.ScreenOf(t.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY)), SettleFrames: 5),
            new("squeeze-watchers", t => t.squeezeMgr!.showSqueezeWait, t => Enumerable.Range(0, 8).Any(c => t.squeezeMgr!.squeezeWaitPanel!.target3d!.Value(c) >= 40f), SettleFrames: 1),
            new("squeeze-bet", t => t.curState == eBaccaratRoundState.Betting && t.myslot >= 0, t => t.bgMgr!.Area(Area.PLAYER)!.myGold > 0,
                Act: t =>
                {
                    // The fifth chip of the row, a hundred times a regular's stake.
                    t.bettingMgr!.SelectChip(4);
                    t.Send_SetBetting((int)Area.PLAYER);
                    return null;
                }, SettleFrames: 5),
            new("squeeze-mine", t => t.squeezeMgr!.showSqueeze, t => t.squeezeMgr!.squeezePanel!.Node.ActiveSelf, SettleFrames: 8),
            Stroke("squeeze-bend-bottom", p => p.SetFlipValue(4, 95f)),
            Stroke("squeeze-bend-far", p =>
            {
                p.SetBackValue(4, 0f);
                p.SetFlipValue(0, 90f);
            }),
            Stroke("squeeze-turned", p =>
            {
                p.SetBackValue(0, 0f);
                p.AddAngle(-35f);
                p.SetFlipValue(3, 80f);
            }),
            // Photographed once the reveal is over and the open has gone to the house.
            // The house's open step closes the panel as soon as the open reaches it, so the stage holds on without it.
            new("squeeze-reveal", _ => true, t => !t.isSqueezeTweenTime && t.squeezeMgr!.squeezePanel!.target2d!.cardSpr!.SpriteName == t.squeezeMgr.squeezePanel.target2d.strCardFront,
                Act: t =>
                {
                    t.squeezeMgr!.squeezePanel!.ClickSqueezeOpenBtn();
                    return null;
                }, SettleFrames: 20));

        Assert.True(run.Reached.Count == 9, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen);
        Assert.Contains(run.Log.Records<PROTOCOL_C2BC_SQUEZEE_REQ>("house-Baccarat"), r => r.m_bCompleteOpen);
    }

    private static BaccaratStage Stroke(string name, Action<BC_3DCardPanel> stroke) =>
        new(name, t => t.squeezeMgr!.showSqueeze, _ => true,
            Act: t =>
            {
                stroke(t.squeezeMgr!.squeezePanel!);
                return null;
            }, SettleFrames: 2);
}
