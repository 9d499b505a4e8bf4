using Benchmarks.Tables;
using Client.Framework;
using Client.Rooms;
using Client.Tables;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Rooms;

/// <summary>
/// The lobby against the loopback room directory with the real directory routines, a table manager for the room
/// tables a test writes, and a random source whose draws the test scripts.
/// </summary>
internal sealed class RoomsRig : IDisposable
{
    public RoomsRig()
    {
        Shell.World.Client().Screens.RoomDirectory = new RoomDirectoryRoutines();
        Shell.World.Client().Random = Random;
        Shell.Lobby.Net.Strings.http_lobby = Shell.Lobby.Net.Peers.Http.BaseAddress + PeerHost.RoomDirectoryPath;
        Tables = Shell.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        Directory.Server = Shell.Lobby.Net.Peers.Game.EndPoint;
        Directory.Apply(Shell.Lobby.Net.Peers.RoomDirectory);
    }

    public ShellRig Shell { get; } = new(onLobbyPeer: true);

    public ScriptedRandom Random { get; } = new();

    public RoomDirectoryRules Directory { get; } = new();

    public CTableManager Tables { get; }

    public Client.Net.LobbyTcpManager Lobby => Shell.Lobby.Lobby;

    public List<Net.Support.RecordingPresenter.Toast> Toasts => Shell.Lobby.Presenter.Toasts;

    /// <summary>Writes a room table of rows (id, base bet, entry minimum, entry maximum, sub type) in the order given.</summary>
    public static void WriteRooms(string record, string fileName, params (uint Id, object Bet, ulong Min, ulong Max, int SubType)[] rows)
    {
        var layout = RecordLayouts.Of(record);
        var file = TableSamples.File(layout, rows.Select(r =>
        {
            var row = TableSamples.Row(layout, r.Id, (int)r.Id);
            row["m_BaseBetMoney"] = r.Bet;
            row["m_EnterMoneyMin"] = r.Min;
            row["m_EnterMoneyMax"] = r.Max;
            if (row.ContainsKey("m_GameSubType"))
            {
                row["m_GameSubType"] = r.SubType;
            }

            if (row.ContainsKey("m_hot"))
            {
                row["m_hot"] = 0;
            }

            return (IReadOnlyDictionary<string, object>)row;
        }));
        System.IO.Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + fileName, file);
    }

    public void LoadTables()
    {
        Tables.LoadLobyTable();
        Tables.Temple_Loader_Init();
        Shell.Lobby.Net.Host.Step();
    }

    /// <summary>Gives the player this much gold and chips.</summary>
    public void SetMoney(long gold, long chips)
    {
        Lobby.userInfo.m_Gold = gold;
        Lobby.userInfo.m_Chip = chips;
    }

    public bool RunUntil(Func<bool> condition, TimeSpan? timeout = null) => Shell.Lobby.Net.RunUntil(condition, timeout);

    /// <summary>The records of a kind the lobby peer has received so far.</summary>
    public IReadOnlyList<T> LobbySent<T>() where T : PROTOCOL_BASE => Shell.Lobby.Net.LobbyRecords<T>();

    /// <summary>The first record of a kind the lobby peer receives, waited for within a bound.</summary>
    public T WaitForLobbySent<T>() where T : PROTOCOL_BASE => Shell.Lobby.Net.Requests.WaitForRecord<T>(Tests.Net.Support.NetFixture.Patience, "lobby");

    public void Dispose() => Shell.Dispose();

    /// <summary>Hands out the scripted draws in order, then zeros.</summary>
    public sealed class ScriptedRandom : System.Random
    {
        public Queue<int> Draws { get; } = new();

        public List<int> Bounds { get; } = [];

        public override int Next(int maxValue)
        {
            Bounds.Add(maxValue);
            return Draws.Count > 0 ? Draws.Dequeue() : 0;
        }
    }
}
