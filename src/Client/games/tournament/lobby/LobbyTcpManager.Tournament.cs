using Client.Games.Tournament.Lobby;

namespace Client.Net;

// What the tournament lobby keeps on the lobby link: the row of the player's registration.
public sealed partial class LobbyTcpManager
{
    /// <summary>The row of the tournament the player registered in, as the last scheduled list answered.</summary>
    public holdem_tournament_channel? HT_my_sign { get; set; }
}
