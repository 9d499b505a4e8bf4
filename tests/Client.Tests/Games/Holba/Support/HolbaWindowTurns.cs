using Client.Games.Holba;
using Common.Util;

namespace Client.Tests.Games.Holba.Support;

/// <summary>The Holba window roads' turns: while they wait, each turn of mine a call (the house's own betting plays it), over a few hands at most; or a fold.</summary>
internal static class HolbaWindowTurns
{
    // A picture may have to wait for the next hand: a few hands at the house's pace.
    private static readonly TimeSpan HandsBound = TimeSpan.FromSeconds(150);

    /// <summary>Waits, betting a call at each of my turns, for <paramref name="condition"/>, over a few hands at most.</summary>
    public static IEnumerable<bool> Playing(GameManagerHolba table, Func<bool> condition, string what)
    {
        var bound = System.Diagnostics.Stopwatch.StartNew();
        while (!(Bet(table) && condition()))
        {
            if (bound.Elapsed > HandsBound) throw new TimeoutException($"waited {HandsBound.TotalSeconds} s for {what}");
            yield return true;
        }
    }

    /// <summary>Folds my betting turn once it opens, as the fold button does; the house counts a folded hand as played.</summary>
    public static void FoldMyTurn()
    {
        if (GameManagerHolba.Instance is { isMyBettingTurn: true } table) table.uiManager?.bettingMgr?.BetFold();
    }

    private static bool Bet(GameManagerHolba table)
    {
        if (table.isMyBettingTurn)
        {
            table.isMyBettingTurn = false;
            HolbaPacket_Send.Send_Betting(eBetting.Call, 0);
        }

        return true;
    }
}
