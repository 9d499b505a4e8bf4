namespace Peers.House.Games.Hands;

/// <summary>The classes of a low hand, best first: any pairing counts against it, straights and flushes do not.</summary>
public enum LowHandClass
{
    NoPair = 0,
    OnePair = 1,
    TwoPair = 2,
    ThreeOfAKind = 3,
    FullHouse = 4,
    FourOfAKind = 5,
}
