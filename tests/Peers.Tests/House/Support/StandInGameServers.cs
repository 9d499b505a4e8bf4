using System.Net;
using Common.Util;
using Peers.House.Games;

namespace Peers.Tests.House.Support;

/// <summary>Game servers that exist only as addresses, for the lobby's and the directory's answers that point at them.</summary>
internal sealed class StandInGameServers(params eGameType[] games) : IHouseGameServers
{
    public static IPEndPoint EndPointFor(eGameType game) => new(IPAddress.Loopback, 40_000 + (int)game);

    public IPEndPoint? EndPointOf(eGameType game) => games.Contains(game) ? EndPointFor(game) : null;

    public void Dispose()
    {
    }
}
