namespace Common.Protocol;

/// <summary>A tournament with its ranking and rewards.</summary>
[Serializable]
public class CTournamentDetail : CTournamentServerInfo
{
    public List<CTournamentRank>? m_vRank;
    public List<long>? m_RewardChip;
    public List<CRewardTournamentTicket>? m_RewardTicket;
}
