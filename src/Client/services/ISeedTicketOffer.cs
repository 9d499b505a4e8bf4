namespace Client.Services;

/// <summary>The tournament lobby's confirmation for using a seed ticket, opened from the storage box.</summary>
public interface ISeedTicketOffer
{
    void use_seed_ticket(long itemSeq, string name);
}

/// <summary>The offer until the tournament lobby serves it: every call is kept in order and logged.</summary>
public sealed class StandInSeedTicketOffer : ISeedTicketOffer
{
    public List<(long ItemSeq, string Name)> Calls { get; } = [];

    public void use_seed_ticket(long itemSeq, string name)
    {
        Calls.Add((itemSeq, name));
        Client.Framework.Debug.Log($"[seed ticket] offer for item {itemSeq} \"{name}\"");
    }
}
