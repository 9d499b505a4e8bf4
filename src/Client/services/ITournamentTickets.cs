using Common.Protocol;

namespace Client.Services;

/// <summary>The tournament tickets the game connection manager holds for the chosen tournament (<c>Tcp_Manager.get_ticket</c>, <c>t_info</c>).</summary>
public interface ITournamentTickets
{
    /// <summary>The held ticket item that matches the tournament's buy-in ticket, or null.</summary>
    CItemInfo? get_ticket();

    /// <summary>How many of the chosen ticket the player holds (<c>t_info.amount</c>).</summary>
    int amount { get; set; }
}
