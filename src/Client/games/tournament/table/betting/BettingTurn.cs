namespace Client.Games.Tournament.Table;

/// <summary>
/// One betting turn of mine worked out: the call I can pay, the quarter, half, full and max amounts of the button
/// set, and which of them the turn allows. All in chips, integer division rounding toward zero.
/// </summary>
public sealed record BettingTurn(long Call, long Quarter, long Half, long Full, long Max, bool CallOrFold,
    bool QuarterAvailable, bool HalfAvailable, bool FullAvailable, bool MaxAvailable, bool AllinAvailable)
{
    /// <param name="secondSet">the button set of amounts with the raise panel</param>
    /// <param name="onlyCall">the server offers only a call or a fold</param>
    /// <param name="blindRound">the turn is in the blind betting round</param>
    /// <param name="smallBlind">the level's small blind</param>
    /// <param name="headroom">the table maximum less what I have bet this hand</param>
    /// <param name="callMoney">the call the server asks</param>
    /// <param name="haveMoney">my chips</param>
    /// <param name="pot">the table's total bet so far</param>
    /// <param name="maxBetSeen">a max bet was made this hand</param>
    public static BettingTurn Of(bool secondSet, bool onlyCall, bool blindRound, long smallBlind, long headroom, long callMoney, long haveMoney, long pot, bool maxBetSeen)
    {
        var v = callMoney + pot;
        long quarter, half;
        if (!secondSet)
        {
            quarter = callMoney + (v / 4);
            half = callMoney + (v / 2);
        }
        else if (blindRound)
        {
            quarter = 4 * smallBlind;
            half = 6 * smallBlind;
        }
        else
        {
            quarter = callMoney + (v / 2);
            half = callMoney + (2 * v / 3);
        }

        var full = pot + (2 * callMoney);
        var max = headroom > 0 ? headroom : 0;
        var call = Math.Min(callMoney, haveMoney);
        var raises = haveMoney >= 1 && !onlyCall;

        // On the blind round a preset must beat the small blind and the call; later it must stay under the maximum.
        bool Offered(long amount) => raises && amount >= 1 && amount < haveMoney && (secondSet && blindRound ? amount > smallBlind + call : amount < max);
        var maxAvailable = max >= 1 && max < haveMoney && call < max && !maxBetSeen && !onlyCall;
        return new BettingTurn(call, quarter, half, full, max, onlyCall || maxBetSeen,
            Offered(quarter), Offered(half), raises && full >= 1 && full < haveMoney && full < max, maxAvailable,
            !maxAvailable && max >= haveMoney && !maxBetSeen && !onlyCall);
    }
}
