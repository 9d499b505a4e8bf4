using Common.Protocol;
using Peers.House.Games.Hands;

namespace Peers.House.Games.Rules.Stud;

/// <summary>
/// The high made hand a stud record names for a player's cards so far, as the high-hand class number both games
/// share (1 a top card to 10 a royal flush): the best five of five to seven, or the pairs of fewer.
/// </summary>
internal static class StudMade
{
    private const int Top = 1;
    private const int OnePair = 2;
    private const int TwoPair = 3;
    private const int Triple = 4;
    private const int FourCard = 8;

    public static (int Made, IReadOnlyList<CCard> Cards) High(IReadOnlyList<CCard> cards)
    {
        if (cards.Count >= 5)
        {
            var best = HighHand.Best(cards);
            return ((int)best.Class, best.Cards);
        }
        var groups = cards.GroupBy(CardValue.High).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).ToArray();
        var made = groups.Select(g => g.Count()).ToArray() switch
        {
            [4, ..] => FourCard,
            [3, ..] => Triple,
            [2, 2, ..] => TwoPair,
            [2, ..] => OnePair,
            _ => Top,
        };
        var shown = made == Top ? groups.Take(1) : groups.Where(g => g.Count() >= 2);
        return (made, [.. shown.SelectMany(g => g)]);
    }
}
