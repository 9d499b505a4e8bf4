using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>
/// What one result notice comes to: its winners in order (the first one's record for the HUD), the largest change,
/// the made hands turned up, and whether the player won.
/// </summary>
public sealed class TournamentHandResult
{
    public List<long> Winners { get; } = [];

    public CTournamentGameResult? FirstWinner { get; private set; }

    /// <summary>The largest change of the notice, 0 when nobody gained.</summary>
    public long LargestChange { get; private set; }

    /// <summary>The made hands of the hands turned up, in the notice's order.</summary>
    public List<CTexasHoldemMadeInfo?> ShownMades { get; } = [];

    public bool IWon { get; private set; }

    /// <summary>The shown hands' voices play only after a contest won with a made hand, not after a walkover.</summary>
    public bool SpeaksMades => ShownMades.Count > 0 && FirstWinner is { m_eOutcome: not eOutcome.Walkover, m_MadeInfo.m_eMade: not eTexasHoldemMadeList.NONE };

    /// <summary>A hand is turned up when its player stayed to the end and played for the pot.</summary>
    public static bool IsShown(CTournamentGameResult result, bool folded) =>
        !folded && result.m_eOutcome is eOutcome.Win or eOutcome.Lose or eOutcome.Draw or eOutcome.SideWin;

    /// <summary>Entries with no seat and those not in the hand count for nothing.</summary>
    public static TournamentHandResult Of(IEnumerable<CTournamentGameResult?> results, long myUserSeq, Func<long, bool> hasSeat, Func<long, bool> isFolded)
    {
        ArgumentNullException.ThrowIfNull(results);
        var summary = new TournamentHandResult();
        foreach (var result in results)
        {
            if (result?.m_PlayerInfo is not { } player || !hasSeat(player.user_seq) || result.m_eOutcome == eOutcome.NotPlay)
            {
                continue;
            }

            if (IsShown(result, isFolded(player.user_seq)))
            {
                summary.ShownMades.Add(result.m_MadeInfo);
            }

            switch (result.m_eOutcome)
            {
                case eOutcome.Win or eOutcome.Walkover:
                    summary.FirstWinner ??= result;
                    summary.Winners.Add(player.user_seq);
                    summary.IWon |= player.user_seq == myUserSeq;
                    break;
                case eOutcome.Lose when player.user_seq == myUserSeq:
                    summary.IWon = false;
                    break;
            }

            summary.LargestChange = Math.Max(summary.LargestChange, result.m_ChangeMoney);
        }

        return summary;
    }
}
