using Common.Protocol;

namespace Client.Games.Texas;

/// <summary>
/// Who gets hole cards and in which order: the start bets from the one after the dealer round to the dealer
/// himself (from the first when the dealer has no start bet), leaving out a seat without a table object, one
/// whose start bet is under the minimum and one who has folded.
/// </summary>
public static class DealingOrder
{
    /// <summary>A seat's screen slot and fold state, or none when the user has no table object.</summary>
    public readonly record struct Seat(int Slot, bool Folded);

    public static List<int> Of(IReadOnlyList<CStartBettingData> startBets, long dealerUserSeq, long minBet, Func<long, Seat?> seatOf)
    {
        ArgumentNullException.ThrowIfNull(startBets);
        ArgumentNullException.ThrowIfNull(seatOf);
        int dealer = -1;
        for (int i = 0; i < startBets.Count; i++)
        {
            if (startBets[i].m_UserSeq == dealerUserSeq)
            {
                dealer = i;
                break;
            }
        }

        var order = new List<int>(startBets.Count);
        for (int step = 1; step <= startBets.Count; step++)
        {
            var bet = startBets[(dealer + step) % startBets.Count];
            if (seatOf(bet.m_UserSeq) is { } seat && bet.m_BetMoney >= minBet && !seat.Folded)
            {
                order.Add(seat.Slot);
            }
        }

        return order;
    }
}
