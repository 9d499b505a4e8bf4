using Client.Services;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The ticket look-up with a chosen ticket (or none) and the chosen ticket's count.</summary>
public sealed class RecordingTickets(CItemInfo? held = null) : ITournamentTickets
{
    public CItemInfo? get_ticket() => held;

    public int amount { get; set; }
}
