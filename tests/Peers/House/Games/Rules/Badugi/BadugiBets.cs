using Common.Util;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// What each betting kind puts in at a low badugi turn, from the call the seat owes and the pot, as the table's
/// buttons count them: the base bet for the opening bet, the call, the call doubled, a quarter or a half of the pot
/// with the call, and the seat's whole room under the game's cap for the maximum; never below the call, never
/// beyond the seat's money or the game's cap (a short stack goes all in for what it has).
/// </summary>
public static class BadugiBets
{
    public static bool Raises(eBetting kind) => kind is eBetting.Bbing or eBetting.Ddadang or eBetting.Quarter or eBetting.Harf or eBetting.Max;

    /// <summary>The amount put in; null for a kind the turn does not allow (a check or an opening bet while a call is owed, a doubling with nothing to double, a raise when only calling is allowed or the cap leaves nothing beyond the call, a kind outside the list).</summary>
    public static long? Cost(eBetting kind, long call, long pot, long baseBet, long money, long capLeft, bool onlyCall)
    {
        // With nothing left under the cap beyond the call, a raise is no raise.
        if (Raises(kind) && (onlyCall || capLeft <= call)) return null;
        var room = Math.Min(money, capLeft);
        long? cost = kind switch
        {
            eBetting.Die => 0,
            eBetting.Check => call == 0 ? 0 : null,
            eBetting.Call => call,
            eBetting.Bbing => call == 0 ? baseBet : null,
            eBetting.Ddadang => call > 0 ? 2 * call : null,
            eBetting.Quarter => Math.Max(call, (pot + call) / 4),
            eBetting.Harf => Math.Max(call, (pot + call) / 2),
            eBetting.Max => Math.Max(call, room),
            eBetting.AllIn => money,
            _ => null,
        };
        return cost is null ? null : Math.Max(0, Math.Min(cost.Value, kind == eBetting.AllIn ? money : room));
    }
}
