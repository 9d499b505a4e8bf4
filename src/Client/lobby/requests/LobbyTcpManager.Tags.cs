using Client.Lobby;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>The refresh tags of the session; they ride on this object, so they exist from the first tagged request on.</summary>
    internal PacketEnum Tags => Node.GetOrAddBehaviour<PacketEnum>();
}
