using Client.Framework;
using Client.Tests.Startup.Support;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>
/// A headless road's pair: the house, its game servers on a clock <c>hurry</c> times faster, its state in a folder
/// of its own that goes with it, and a client against it showing the real popups.
/// </summary>
internal sealed class BadugiHouseRoad : IDisposable
{
    private readonly string data;

    public BadugiHouseRoad(string folder, int hurry)
    {
        data = Directory.CreateTempSubdirectory(folder).FullName;
        House = new HouseHost(data, (ledger, log) => Games = new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(hurry)));
        Rig = new StartupRig(peers: House.Peers, realPopups: true);
        AccountPopups.Install(Rig.World);
    }

    public HouseHost House { get; }

    public StartupRig Rig { get; }

    /// <summary>The house's game servers, once it has made them.</summary>
    public HouseGameServers? Games { get; private set; }

    public void Dispose()
    {
        Rig.Dispose();
        House.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
