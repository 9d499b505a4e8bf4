using System.Net;

namespace Peers;

/// <summary>
/// Every peer listens on 127.0.0.1, and the rest of the loopback range can still reach that address (a socket
/// bound to 127.0.0.2 connects to it), so each accept checks the caller too: only 127.0.0.1 itself is served.
/// </summary>
public static class LoopbackOnly
{
    public static bool Accepts(EndPoint? remote) => remote is IPEndPoint { Address: var address } && address.Equals(IPAddress.Loopback);
}
