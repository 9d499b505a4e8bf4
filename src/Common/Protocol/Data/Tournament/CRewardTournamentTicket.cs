namespace Common.Protocol;

/// <summary>A tournament ticket given as a reward.</summary>
[Serializable]
public class CRewardTournamentTicket
{
    public int ticket_id;
    public int ticket_count;
}
