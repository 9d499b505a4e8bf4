namespace Common.Protocol;

/// <summary>A seed-ticket reward a player may choose.</summary>
[Serializable]
public class CRewardSeedTicket
{
    public long reward;
    public int seed_ticket_id;
    public int seed_ticket_count;
    public int seed_ticket_amount;
}
