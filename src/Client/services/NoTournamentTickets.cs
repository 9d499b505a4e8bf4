using Common.Protocol;

namespace Client.Services;

/// <summary>The ticket look-up until the tournament lobby's is in place: no ticket is held.</summary>
public sealed class NoTournamentTickets : ITournamentTickets
{
    public CItemInfo? get_ticket() => null;

    public int amount { get; set; }
}
