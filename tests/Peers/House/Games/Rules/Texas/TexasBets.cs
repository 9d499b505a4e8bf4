using Common.Util;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// What a betting answer puts in at a seat's turn, from the call due, the pot (street bets included), the
/// amount the answer carries, the seat's money and its headroom under the channel's cap for the hand. Bet and
/// Raise carry their amount, a raise coming on top of the call; Bbing is the base bet; Quarter, Harf and Full
/// are the call and a quarter or half of pot and call, and the pot and twice the call, as the table's option
/// buttons show them; Max is the headroom; nothing ever above the seat's money.
/// </summary>
public static class TexasBets
{
    public sealed record Turn(long Call, long Pot, long MinRaise, long BaseBet, long Money, long Headroom, bool OnlyCall);

    /// <summary>The kinds that put in more than the call.</summary>
    public static bool Raises(eBetting kind) => kind is eBetting.Bbing or eBetting.Bet or eBetting.Raise or eBetting.Quarter
        or eBetting.Harf or eBetting.Full or eBetting.Max or eBetting.AllIn or eBetting.Ddadang;

    /// <summary>The amount put in; null for an answer the turn cannot take (a check while a call is due, a raise when only calling is left, a raise below the minimum, an unknown kind).</summary>
    public static long? Cost(eBetting kind, long amount, Turn turn)
    {
        var call = Math.Min(turn.Call, turn.Money);
        if (kind is eBetting.Die) return 0;
        if (kind is eBetting.Check) return turn.Call == 0 ? 0 : null;
        if (kind is eBetting.Call) return call;
        if (kind is eBetting.AllIn) return turn.OnlyCall ? call : Math.Min(turn.Money, Math.Max(call, turn.Headroom));
        if (turn.OnlyCall) return null;
        long? wanted = kind switch
        {
            eBetting.Bbing => turn.Call == 0 ? turn.BaseBet : null,
            eBetting.Bet => turn.Call == 0 && amount >= turn.MinRaise ? amount : null,
            eBetting.Raise => amount >= turn.MinRaise ? turn.Call + amount : null,
            eBetting.Quarter => turn.Call + (turn.Pot + turn.Call) / 4,
            eBetting.Harf => turn.Call + (turn.Pot + turn.Call) / 2,
            eBetting.Full => turn.Pot + 2 * turn.Call,
            eBetting.Max => turn.Headroom,
            _ => null,
        };
        if (wanted is not { } cost || cost <= turn.Call) return null;
        return Math.Min(Math.Min(cost, turn.Money), Math.Max(call, turn.Headroom));
    }
}
