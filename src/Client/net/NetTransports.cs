using System.Runtime.CompilerServices;
using Platform.Core;

namespace Client.Net;

/// <summary>
/// The transports of one world's links: sockets and HTTP in a run. A screen test puts scripted ones here before it
/// starts the managers, so it sees the records sent and scripts the answers without a socket.
/// </summary>
internal sealed class NetTransports
{
    private static readonly ConditionalWeakTable<World, NetTransports> PerWorld = [];

    /// <summary>Under the HTTP side's requests.</summary>
    public IWebTransport Web { get; set; } = HttpWebTransport.Instance;

    /// <summary>Under the lobby link; read when the lobby manager first uses its link.</summary>
    public ILobbyTransport Lobby { get; set; } = SocketLobbyTransport.Instance;

    public static NetTransports Of(World world) => PerWorld.GetValue(world, static _ => new NetTransports());
}
