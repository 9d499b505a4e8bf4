using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// Who takes each half of a Hi-Lo pot from the live seats' cards and declarations. A swing, whatever the hand
/// behind it, must hold the best hand of both halves: otherwise it is out of both, and the halves are judged again
/// without it. With no declarer left the best high hand takes all.
/// </summary>
public static class HiLoJudge
{
    public static (IReadOnlyList<TSeat> High, IReadOnlyList<TSeat> Low) Winners<TSeat>(
        IReadOnlyList<TSeat> live, Func<TSeat, eHighLowResultSelect> declared, Func<TSeat, IReadOnlyList<CCard>> cards)
        where TSeat : notnull
    {
        var contenders = live.Where(p => declared(p) != eHighLowResultSelect.None).ToList();
        while (true)
        {
            var high = HighWinners(contenders.Where(p => declared(p) is eHighLowResultSelect.High or eHighLowResultSelect.Swing), cards);
            var low = LowWinners(contenders.Where(p => declared(p) is eHighLowResultSelect.Low or eHighLowResultSelect.Swing), cards);
            var failed = contenders.FirstOrDefault(p => declared(p) == eHighLowResultSelect.Swing && !(high.Contains(p) && low.Contains(p)));
            if (failed is null) return high.Count + low.Count > 0 ? (high, low) : (HighWinners(live, cards), []);
            contenders.Remove(failed);
        }
    }

    private static IReadOnlyList<TSeat> HighWinners<TSeat>(IEnumerable<TSeat> players, Func<TSeat, IReadOnlyList<CCard>> cards) =>
        Showdown.Winners(players.Select(p => (p, HighHand.Best(cards(p)))));

    private static IReadOnlyList<TSeat> LowWinners<TSeat>(IEnumerable<TSeat> players, Func<TSeat, IReadOnlyList<CCard>> cards) =>
        Showdown.Winners(players.Select(p => (p, new HiLoMade.LowKey(cards(p)))));
}
