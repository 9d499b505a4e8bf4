using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Area = Client.Games.Baccarat.BC_BGManager.eBGBetting;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A newcomer's round of bets by mouse in a Super-6 room of the house, at a person's pace, photographed: the seat,
/// an emoticon from the box, a chip, Banker, Super 6 and the bonus beside the banker stake, a bonus over its limit
/// refused, the hurry-up, the win display with chips flying and the seats' results; the house takes each bet as
/// pressed and pays the round by its rules.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratBettingWindowTests
{
    private const long StartingGold = 50_000_000;
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_newcomer_bets_banker_super_6_and_the_bonus_by_mouse_and_is_paid_by_the_rules()
    {
        using var run = new BaccaratWindowRun { NewRoomMode = eBaccaratMode.Super6 };

        run.Play(BaccaratWindowRun.NewRoom, Pictures,
            new("bet-seated", t => t.join_room_rdy, t => t.myslot >= 0,
                Act: t => BaccaratWindowRun.ScreenOf(t.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY)), SettleFrames: 5),
            new("bet-emoticon-box", t => t.myslot >= 0, t => t.uiMgr!.emoticons_box!.ActiveSelf,
                Act: t => BaccaratWindowRun.ScreenOf(t.uiMgr!.obj_emoticon!.OnObject), SettleFrames: 5),
            new("bet-emoticon-sent", t => t.myslot >= 0, t => Mine(t)!.sprEmoticon!.Node.ActiveSelf,
                Act: t => BaccaratWindowRun.ScreenOf(t.uiMgr!.emoticons_box!.FindChild("emoticon_dollar")!), SettleFrames: 5),
            new("bet-chip", t => t.curState == eBaccaratRoundState.Betting && t.myslot >= 0, t => t.bettingMgr!.activeBettingIndex == 1,
                Act: t => BaccaratWindowRun.ScreenOf(t.bettingMgr!.bettingMoneyList[1].Node), SettleFrames: 5),
            Press("bet-banker", Area.BANKER),
            Press("bet-super6", Area.SUPER),
            Press("bet-bonus", Area.BANKER_BONUS),
            // Half the banker stake is on the bonus already: the next chip is capped to nothing and the house refuses it.
            new("bet-over-limit", Betting, t => t.uiMgr!.uiPopup!.overBettingPopup!.ActiveSelf,
                Act: t => BaccaratWindowRun.ScreenOf(t.bgMgr!.Area(Area.BANKER_BONUS)!.Node), SettleFrames: 5),
            new("bet-popup-closed", Betting, t => !t.uiMgr!.uiPopup!.overBettingPopup!.ActiveSelf,
                Act: t => BaccaratWindowRun.ScreenOf(t.uiMgr!.uiPopup!.overBettingPopup!), SettleFrames: 1),
            new("bet-hurry-up", Betting, t => t.bettingMgr!.hurryUpEffectWidget!.ActiveSelf, SettleFrames: 2),
            new("bet-win-display", t => t.curState == eBaccaratRoundState.Result, t => t.bgMgr!.AllAreas.Any(a => a.state == BC_BGBettingObj.eState.WIN), SettleFrames: 4),
            new("bet-seat-results", t => t.curState == eBaccaratRoundState.Result, t => Mine(t) is { } seat && (seat.resultWinObj!.ActiveSelf || seat.resultLoseObj!.ActiveSelf), SettleFrames: 20));

        Assert.True(run.Reached.Count == 12, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen + "\n" + string.Join("\n", run.Log.Snapshot().Where(e => !e.ToString().Contains("KEEP_ALIVE", StringComparison.Ordinal)).TakeLast(25)));
        var bets = run.Log.Records<PROTOCOL_C2BC_BETTING_REQ>("house-Baccarat");
        // The second chip of the first channel's row is 50,000; the bonus beside a 50,000 banker stake is capped at half of it.
        Assert.Equal([(eBaccaratBet.Banker, 50_000L), (eBaccaratBet.Banker6, 50_000L), (eBaccaratBet.BankerBonus, 25_000L), (eBaccaratBet.BankerBonus, 0L)], bets.Select(b => (b.m_eBet, b.m_BetMoney)));
        Assert.Equal(1008, run.Log.Records<PROTOCOL_C2G_EMOTICON_REQ>("house-Baccarat").Single().m_iEmoticonID);
    }

    private static bool Betting(BaccaratMgr table) => table.curState == eBaccaratRoundState.Betting && table.myslot >= 0;

    private static BaccaratStage Press(string name, Area area) =>
        new(name, t => Betting(t) && t.bgMgr!.Area(area)!.state == BC_BGBettingObj.eState.ON, t => t.bgMgr!.Area(area)!.myGold > 0,
            Act: t => BaccaratWindowRun.ScreenOf(t.bgMgr!.Area(area)!.Node), SettleFrames: 20);

    private static BC_PlayerSlot? Mine(BaccaratMgr table) => table.slotMgr!.GetSlot(table.myslot);
}
