namespace Peers.House.Games.Hands;

/// <summary>The classes of a five-card high hand, weakest first.</summary>
public enum HighHandClass
{
    HighCard = 1,
    OnePair = 2,
    TwoPair = 3,
    ThreeOfAKind = 4,
    Straight = 5,
    Flush = 6,
    FullHouse = 7,
    FourOfAKind = 8,
    StraightFlush = 9,
    RoyalFlush = 10,
}
