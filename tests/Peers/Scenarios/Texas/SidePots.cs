using Common.Protocol;
using Peers.House.Games.Hands;

namespace Peers.Scenarios.Texas;

/// <summary>
/// A hand's money worked out pot by pot the long way, as the Texas house's README gives it, to check what a result
/// says: for each level of what a live player put in, everyone's money up to it, shared by the best hands among the
/// live players who reached it, odd chips to the first of them in dealing order.
/// </summary>
public static class SidePots
{
    /// <summary>What each player who put money in gets back less what he put in.</summary>
    public static Dictionary<long, long> Changes(IReadOnlyDictionary<long, long> puts, IReadOnlyDictionary<long, CTexasHoldemGameResult> lines, IReadOnlyList<CCard> board, IReadOnlyList<long> dealingOrder)
    {
        ArgumentNullException.ThrowIfNull(puts);
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(dealingOrder);
        var live = lines.Values.Where(l => !l.m_PlayerInfo!.m_bIsDie).Select(l => l.m_PlayerInfo!.m_UserSeq).ToArray();
        var strength = live.ToDictionary(seq => seq, seq => HighHand.Best([.. lines[seq].m_CardList!, .. board]));
        var back = puts.Keys.ToDictionary(seq => seq, seq => -puts[seq]);
        long below = 0;
        foreach (var level in live.Select(seq => puts[seq]).Distinct().Order())
        {
            var amount = puts.Values.Sum(put => Math.Clamp(put - below, 0, level - below));
            var open = live.Where(seq => puts[seq] >= level).ToArray();
            var best = open.Max(seq => strength[seq])!;
            var winners = dealingOrder.Where(seq => open.Contains(seq) && strength[seq].CompareTo(best) == 0).ToArray();
            for (var i = 0; i < winners.Length; i++) back[winners[i]] += (amount / winners.Length) + (i < amount % winners.Length ? 1 : 0);
            below = level;
        }
        return back;
    }
}
