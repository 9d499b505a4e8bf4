using Common.Util;

namespace Peers.House.Games.Rules.Stud;

/// <summary>
/// What each betting kind costs a seat at its turn, from what it owes (the call) and the pot: the call, the
/// start bet for a first bet, twice the call for a doubled bet, a quarter or a half of the pot after the call,
/// the whole pot after the call for the maximum and for Hi-Lo's full bet, and everything for an all-in; never more
/// than the seat holds.
/// </summary>
internal static class StudBets
{
    public static bool Raises(eBetting kind) => kind is eBetting.Bbing or eBetting.Ddadang or eBetting.Quarter or eBetting.Harf or eBetting.Full or eBetting.Max or eBetting.AllIn;

    /// <summary>The amount the kind puts in; null for a kind the turn does not allow (a check while a call is owed, a raise when only calling is allowed).</summary>
    public static long? Cost(eBetting kind, long call, long pot, long startBet, long money, bool onlyCall)
    {
        if (onlyCall && Raises(kind) && kind != eBetting.AllIn) return null;
        long? cost = kind switch
        {
            eBetting.Die => 0,
            eBetting.Check => call == 0 ? 0 : null,
            eBetting.Call => call,
            eBetting.Bbing => call == 0 ? startBet : null,
            eBetting.Ddadang => call > 0 ? 2 * call : null,
            eBetting.Quarter => call + (pot + call) / 4,
            eBetting.Harf => call + (pot + call) / 2,
            eBetting.Max or eBetting.Full => call + pot + call,
            eBetting.AllIn => money,
            _ => null,
        };
        return cost is null ? null : Math.Min(cost.Value, money);
    }
}
