using Peers.House.Games.Cards;

namespace Peers.Tests.House.Games;

/// <summary>Chance a test can replay: the same seed gives the same bots, shuffles and choices.</summary>
internal sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random random = new(seed);

    public int Next(int toExclusive) => random.Next(toExclusive);
}
