using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>Who is dealt a hole card in what order: round the start bets from the seat after the dealer's, the dealer last.</summary>
public static class TournamentDealOrder
{
    /// <summary>The orders of the live entries; empty when the dealer has no entry, as then nobody is dealt.</summary>
    public static List<int> Of(IReadOnlyList<CStartBettingData> startBets, long dealerUserSeq, Func<long, bool> isFolded)
    {
        ArgumentNullException.ThrowIfNull(startBets);
        ArgumentNullException.ThrowIfNull(isFolded);
        var orders = new List<int>(startBets.Count);
        var dealer = -1;
        for (var i = 0; i < startBets.Count; i++)
        {
            if (startBets[i].m_UserSeq == dealerUserSeq)
            {
                dealer = i;
                break;
            }
        }

        if (dealer < 0)
        {
            return orders;
        }

        for (var step = 1; step <= startBets.Count; step++)
        {
            var entry = startBets[(dealer + step) % startBets.Count];
            if (!isFolded(entry.m_UserSeq))
            {
                orders.Add(entry.m_iOrder);
            }
        }

        return orders;
    }
}
