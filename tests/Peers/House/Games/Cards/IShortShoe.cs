namespace Peers.House.Games.Cards;

/// <summary>
/// Chance that also asks for the house's shoes to start short: each new blackjack or baccarat shoe is shuffled whole
/// and holds only <see cref="ShoeCards"/> of its cards, so a test reaches the shoe's end (the cut card or the gold card,
/// the shuffle) within a few rounds instead of forty or seventy.
/// </summary>
public interface IShortShoe
{
    /// <summary>Cards a new shoe holds; 0, or a full shoe's count or more, keeps the whole shoe.</summary>
    int ShoeCards { get; }
}
