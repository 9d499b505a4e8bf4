using System.Diagnostics;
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
    private readonly int hurry;

    public BadugiHouseRoad(string folder, int hurry)
    {
        this.hurry = hurry;
        data = Directory.CreateTempSubdirectory(folder).FullName;
        House = new HouseHost(data, (ledger, log) => Games = new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(hurry)));
        Rig = new StartupRig(peers: House.Peers, realPopups: true);
        AccountPopups.Install(Rig.World);
    }

    public HouseHost House { get; }

    public StartupRig Rig { get; }

    /// <summary>The house's game servers, once it has made them.</summary>
    public HouseGameServers? Games { get; private set; }

    /// <summary>
    /// Steps the client until <paramref name="condition"/> holds, its clock kept at the house's hurried pace. Ahead of
    /// it, the client's keep-alive each second of its own clock piles up in the send queue ahead of his bets, which then
    /// come after his turns ran out; behind it (a loaded machine stretches every frame's sleep), the house's waits run
    /// out first: its 15 s for the result's answer ends while the client still shows the result, and the table's Wait
    /// then takes his quick messages away and leaves the result unanswered.
    /// </summary>
    public bool RunUntil(Func<bool> condition, TimeSpan timeout)
    {
        long started = Stopwatch.GetTimestamp();
        double clientStarted = Rig.World.Time.RealTime;
        bool Ahead() => Rig.World.Time.RealTime - clientStarted > Stopwatch.GetElapsedTime(started).TotalSeconds * hurry;

        // The condition is asked once a frame, so one that presses a button presses it once for each frame.
        while (!condition())
        {
            while (Ahead())
            {
                Thread.Sleep(1);
            }

            if (Stopwatch.GetElapsedTime(started) > timeout)
            {
                return false;
            }

            Rig.Host.Step();
        }

        return true;
    }

    public void Dispose()
    {
        Rig.Dispose();
        House.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
