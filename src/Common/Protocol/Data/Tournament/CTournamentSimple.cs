/*
 * Repeats part of CInfoTournament under the same names and types and adds a member count; the two
 * classes are not linked, so a type changed there does not follow here.
 */
using Common.Util;

namespace Common.Protocol;

/// <summary>A tournament-list row.</summary>
[Serializable]
public class CTournamentSimple
{
    public long tid;
    public string? headline;
    public string? color_headline;
    public string? title;
    public string? color_title;
    public eTournamentType reward_type;
    public long reward;
    public long buyin_cash;
    public DateTime start_date;
    public int m_nMemberCount;
    public int entry_max;
    public eTournamentStatus status;
    public eMoneyType money;
    public int player_cnt;
}
