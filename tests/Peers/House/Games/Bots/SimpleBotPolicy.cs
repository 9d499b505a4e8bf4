using Peers.House.Games.Cards;

namespace Peers.House.Games.Bots;

/// <summary>
/// A regular who is easy to play against: checks or calls most hands, raises now and then with a strong one,
/// and folds a weak hand only rarely and only when a bet is owed, so a newcomer sees hands played to the end.
/// </summary>
public sealed class SimpleBotPolicy : IBotPolicy
{
    public const double StrongFrom = 0.7;
    public const double WeakBelow = 0.3;
    private const int RaisePercent = 40;
    private const int FoldPercent = 10;

    public BotAction Decide(BotSituation situation, IRandomSource random)
    {
        var roll = random.Next(100);
        if (situation.Strength >= StrongFrom && situation.CanRaise && roll < RaisePercent) return BotAction.Raise;
        if (situation.CanCheck) return BotAction.Check;
        return situation.Strength < WeakBelow && roll < FoldPercent ? BotAction.Fold : BotAction.Call;
    }
}
