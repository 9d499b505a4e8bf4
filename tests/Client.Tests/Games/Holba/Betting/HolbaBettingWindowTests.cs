using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Betting.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holba.Betting;

/// <summary>A newcomer bets at the Holba table in the real window against the house, by the display's pointer, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class HolbaBettingWindowTests
{
    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "holba");

    [WindowFact]
    public void A_newcomer_raises_chooses_a_call_in_advance_meets_a_call_or_fold_turn_and_folds_by_the_mouse()
    {
        using var run = new HolbaBettingWindowRun(Pictures);

        run.Play();

        Assert.Contains("player-card", run.Pictures);
        Assert.Contains("bet-my-turn", run.Pictures);
        Assert.Contains("bet-chips", run.Pictures);
        Assert.Contains("bet-call-or-fold", run.Pictures);
        Assert.Contains("bet-folded", run.Pictures);
        var answers = run.House.Log.Records<PROTOCOL_C2BH_BETTING_RESP>("house-BadugiHoldem");
        Assert.Contains(answers, answer => answer.m_eBetting == eBetting.Quarter);
        Assert.Equal(eBetting.Die, answers[^1].m_eBetting);
    }
}
