using System.Net;
using Common.Util;
using Peers.House.Games;
using Peers.Log;

namespace Peers.House;

/// <summary>
/// The one place the house makes its game servers. The game-server host is built on its own branch; until it is
/// merged here, the house answers every channel and room-directory request with the channel error, and this is
/// the only line that changes: <c>new HouseGameServers(ledger, log)</c>.
/// </summary>
internal static class GameServersStart
{
    public static IHouseGameServers Start(IHouseLedger ledger, RequestLog log) => new NoGameServersYet();

    private sealed class NoGameServersYet : IHouseGameServers
    {
        public IPEndPoint? EndPointOf(eGameType game) => null;

        public void Dispose()
        {
        }
    }
}
