namespace Peers.House.Games.Rules.Blackjack;

/// <summary>
/// Chance that also asks for the blackjack shoe to start short: each new shoe is shuffled whole and then has all but
/// <see cref="ShoeCards"/> cards dealt away unseen, so a test reaches the shoe's end (the cut card, the shuffle)
/// within a round instead of forty.
/// </summary>
public interface IShortShoe
{
    /// <summary>Cards a new shoe holds; 0, or a full shoe's count or more, keeps the whole shoe.</summary>
    int ShoeCards { get; }
}
