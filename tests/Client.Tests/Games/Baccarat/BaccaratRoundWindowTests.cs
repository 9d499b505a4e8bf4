using Client.Games.Baccarat;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A round at the house's table in the real window, photographed for a person to look at: the opening game after
/// the shuffle, the cards flying from the shoe, a second card peeled from under its back, and the result banner.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratRoundWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_watcher_follows_the_opening_game_and_a_round_from_the_deal_to_its_banner()
    {
        // A room of its own starts from its shuffle, so the opening game comes right after the join.
        // The whole round comes within about 45 s of the join; a run that misses a stage fails within the bound.
        using var run = new BaccaratWindowRun { TimeBound = TimeSpan.FromSeconds(90) };

        run.Play(BaccaratWindowRun.NewRoom, Pictures,
            new("opening-notice", t => t.join_room_rdy, t => t.bOpenningPopup && Player(t).card2!.Node.ActiveSelf, SettleFrames: 5),
            new("deal-in-flight", t => t.curState == eBaccaratRoundState.Play, t => Player(t).card1!.Node.ActiveSelf && Player(t).card1!.Node.Transform.LocalPosition != Player(t).card1!.startPos, SettleFrames: 1),
            new("peel", t => t.curState == eBaccaratRoundState.Play, t => Player(t).card2!.cardback is { } back && back.Node.ActiveSelf && back.Node.Transform.LocalPosition.X > 12f, SettleFrames: 1),
            new("result-banner", t => t.curState == eBaccaratRoundState.Result, t => Banners(t).Any(b => b.ActiveSelf), SettleFrames: 30));

        Assert.True(run.Reached.Count == 4, "reached " + string.Join(", ", run.Reached) + "; seen " + run.Seen);
    }

    private static BC_PlayerCard Player(BaccaratMgr table) => table.cardMgr!.playerCards!;

    private static IEnumerable<Platform.Core.Node> Banners(BaccaratMgr table) =>
        new[] { table.uiMgr!.resultWinPopup, table.uiMgr.resultLosePopup, table.uiMgr.resultTiePopup, table.uiMgr.resultSuper6Popup }.OfType<Platform.Core.Node>();
}
