using Platform.Routines;

namespace Client.Games.Stud;

/// <summary>
/// The order of a stud table's deals: the opening passes round the players in start-bet order, and a street goes
/// once round the seats from the boss up the seat numbers, a gap after each card dealt and none for a seat passed.
/// </summary>
public static class StudDeal
{
    public const int Seats = StudSeatNodes.Count;

    /// <summary><paramref name="cards"/> passes over <paramref name="order"/> (seats outside the table are passed without a gap).</summary>
    public static IEnumerator<Wait> Passes(IReadOnlyList<int> order, int cards, Action<int, int> deal, float gap)
    {
        ArgumentNullException.ThrowIfNull(order);
        ArgumentNullException.ThrowIfNull(deal);
        for (int card = 0; card < cards; card++)
        {
            foreach (int seat in order)
            {
                if (seat is < 0 or >= Seats)
                {
                    continue;
                }

                deal(card, seat);
                yield return Wait.ForSeconds(gap);
            }
        }
    }

    /// <summary>One round of the seats from <paramref name="start"/>, wrapping after the last, dealing where <paramref name="dealsTo"/> allows.</summary>
    public static IEnumerator<Wait> Round(int start, Func<int, bool> dealsTo, Action<int> deal, float gap)
    {
        ArgumentNullException.ThrowIfNull(dealsTo);
        ArgumentNullException.ThrowIfNull(deal);
        for (int step = 0; step < Seats; step++)
        {
            int seat = (start + step) % Seats;
            if (dealsTo(seat))
            {
                deal(seat);
                yield return Wait.ForSeconds(gap);
            }
        }
    }
}
