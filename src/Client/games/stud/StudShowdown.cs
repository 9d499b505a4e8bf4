using Common.Protocol;
using Common.Util;

namespace Client.Games.Stud;

/// <summary>The showdown's arithmetic shared by the stud tables: the winner, the next game's boss and the five cards that make a hand.</summary>
public static class StudShowdown
{
    public const int MarkedCards = 5;

    /// <summary>A winner: the outcome of a won hand, at the showdown or because everyone else folded.</summary>
    public static bool Won(eOutcome outcome) => outcome is eOutcome.Win or eOutcome.Walkover;

    public static bool Same(CCard? a, CCard? b) => a is not null && b is not null && a.m_eCardSuits == b.m_eCardSuits && a.m_eRank == b.m_eRank;

    /// <summary>A rank with the ace counted high.</summary>
    public static int HighRank(CCard? card) => card?.m_eRank switch
    {
        eCardRank.Ace or eCardRank.HighAce => 14,
        { } rank => (int)rank,
        null => 0,
    };

    /// <summary>
    /// The positions of the five cards that make a hand: every position whose card is one of the made cards, in
    /// position order, then the highest of the others as kickers until five are marked.
    /// </summary>
    public static List<int> MarkedPositions(IReadOnlyList<CCard?> cards, IReadOnlyList<CCard> madeCards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        ArgumentNullException.ThrowIfNull(madeCards);
        var marked = new List<int>();
        var left = new List<int>();
        for (int position = 0; position < cards.Count; position++)
        {
            (madeCards.Any(made => Same(made, cards[position])) ? marked : left).Add(position);
        }

        if (marked.Count < MarkedCards)
        {
            marked.AddRange(left.OrderByDescending(position => HighRank(cards[position])).Take(MarkedCards - marked.Count));
        }

        return marked;
    }

    /// <summary>
    /// The seat that opens the next game: the first seat after the winner's, wrapping and ending with the winner's
    /// own, that is <paramref name="live"/>; the seat after the winner's when none is.
    /// </summary>
    public static int NextBoss(int winner, int seats, Func<int, bool> live)
    {
        ArgumentNullException.ThrowIfNull(live);
        for (int step = 1; step <= seats; step++)
        {
            int seat = (winner + step) % seats;
            if (live(seat))
            {
                return seat;
            }
        }

        return (winner + 1) % seats;
    }
}
