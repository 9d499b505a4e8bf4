namespace Peers.House.Games.Cards;

/// <summary>
/// Where the house's chance comes from: shuffles and bot choices draw from it, so a test can seed it and
/// replay a hand exactly.
/// </summary>
public interface IRandomSource
{
    /// <summary>A uniformly chosen integer from 0 up to, not including, <paramref name="toExclusive"/>.</summary>
    int Next(int toExclusive);
}
