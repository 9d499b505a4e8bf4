using Peers.House.Games.Bots;

namespace Peers.Tests.House.Games;

public class SimpleBotPolicyTests
{
    private const int Turns = 2_000;

    [Theory]
    // strength, can check, can raise: the share of folds, checks, calls and raises, each as a range in percent
    [InlineData(0.1, false, true, 3, 20, 0, 0, 80, 97, 0, 0)]     // weak and owing: calls, folds rarely
    [InlineData(0.1, true, true, 0, 0, 100, 100, 0, 0, 0, 0)]     // weak but free: always checks
    [InlineData(0.5, false, true, 0, 0, 0, 0, 100, 100, 0, 0)]    // middling: calls
    [InlineData(0.9, false, true, 0, 0, 0, 0, 50, 70, 30, 50)]    // strong: raises sometimes, never folds
    [InlineData(0.9, true, false, 0, 0, 100, 100, 0, 0, 0, 0)]    // strong with no raise allowed: checks
    public void Plays_checks_and_calls_mostly_raises_strong_hands_sometimes_and_folds_rarely(
        double strength, bool canCheck, bool canRaise,
        int foldMin, int foldMax, int checkMin, int checkMax, int callMin, int callMax, int raiseMin, int raiseMax)
    {
        var random = new SeededRandom(11);
        var policy = new SimpleBotPolicy();
        var actions = Enumerable.Range(0, Turns).Select(_ => policy.Decide(new BotSituation(strength, canCheck, canRaise), random)).ToArray();

        int Percent(BotAction action) => actions.Count(a => a == action) * 100 / Turns;
        Assert.InRange(Percent(BotAction.Fold), foldMin, foldMax);
        Assert.InRange(Percent(BotAction.Check), checkMin, checkMax);
        Assert.InRange(Percent(BotAction.Call), callMin, callMax);
        Assert.InRange(Percent(BotAction.Raise), raiseMin, raiseMax);
    }

    [Fact]
    public void The_same_seed_plays_the_same_way()
    {
        var policy = new SimpleBotPolicy();
        BotAction[] Play(int seed)
        {
            var random = new SeededRandom(seed);
            return Enumerable.Range(0, 50).Select(i => policy.Decide(new BotSituation(i % 10 / 10.0, i % 3 == 0, true), random)).ToArray();
        }

        Assert.Equal(Play(4), Play(4));
    }
}
