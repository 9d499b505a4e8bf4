using Client.Framework;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Stud.Support;

/// <summary>
/// A stud table's world: the game link over a scripted transport, the room choice's entry values set as the lobby
/// leaves them, the table's two scenes registered and the market chosen. Frames are stepped by the test.
/// </summary>
public abstract class StudTableRig<TTable> : IDisposable
    where TTable : class
{
    private readonly GAME_TYPE game;
    private readonly string pcScene;

    protected StudTableRig(GAME_TYPE game, (string Phone, string Pc) scenes, Action<World> build, eMarketType market, (int Phone, int Pc)? buildIndexes = null)
    {
        this.game = game;
        pcScene = scenes.Pc;
        Link.Manager.NewTransport = () => Server;
        Link.Screens.NetworkLoadingPanelShown = false;
        ProjectManager.Instance.Market_Platform = market;
        ClientContext.Current.Data.DataTables = Tables;
        Link.World.Scenes.Register(scenes.Phone, build, buildIndexes?.Phone ?? -1);
        Link.World.Scenes.Register(scenes.Pc, build, buildIndexes?.Pc ?? -1);
        Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Normal, m_iChannelID = 1 };
        Link.Manager.roomID = "";
    }

    public GameLinkRig Link { get; } = new();

    public ScriptedTransport Server { get; } = new();

    public FakeDataTables Tables { get; } = new();

    public Platform.Hosting.HeadlessHost Host => Link.Host;

    /// <summary>The table of the active scene; throws when the scene has none.</summary>
    public TTable Table => LiveTable ?? throw new InvalidOperationException($"No {typeof(TTable).Name} in the scene {Host.World.Scenes.Active.Name}.");

    /// <summary>What the table sent: everything but the link's own login and keep-alives.</summary>
    public IReadOnlyList<PROTOCOL_BASE> Entries => [.. Server.Sent.Where(record => record is not (PROTOCOL_C2G_LOGIN_REQ or PROTOCOL_C2G_KEEP_ALIVE_NTF))];

    protected abstract TTable? LiveTable { get; }

    public void Connect()
    {
        Link.ConnectAndLogIn(game);
        GameLinkRig.WaitFor(() => Server.Sent.OfType<PROTOCOL_C2G_LOGIN_REQ>().Any(), "the login to be written");
    }

    /// <summary>Loads the table scene (the PC one unless named) and steps until the join routine has gone as far as it can.</summary>
    public void LoadTable(string? scene = null)
    {
        Host.LoadScene(scene ?? pcScene);
        Host.Step(3);
    }

    /// <summary>Lets <paramref name="seconds"/> of game time pass in frames of a tenth of a second; what was sent meanwhile is written before this returns.</summary>
    public void Pass(float seconds)
    {
        for (float passed = 0f; passed < seconds - 1e-4f; passed += 0.1f)
        {
            Host.StepSeconds(MathF.Min(0.1f, seconds - passed));
        }

        WaitForSendQueueToDrain();
    }

    /// <summary>Hands records to the installed table on the test's thread, as the dispatch routine does, then steps a frame for the routines they start; what they sent is written before this returns.</summary>
    public void Handle(params PROTOCOL_BASE[] records)
    {
        foreach (var record in records)
        {
            packetHandler!._ParseRequest(record);
        }

        Host.Step();
        WaitForSendQueueToDrain();
    }

    /// <summary>Puts records on the connection's two receive queues, under their locks, as its receive thread does.</summary>
    public void Enqueue(PROTOCOL_BASE[] immediate, PROTOCOL_BASE[] gated)
    {
        ArgumentNullException.ThrowIfNull(immediate);
        ArgumentNullException.ThrowIfNull(gated);
        var manager = Link.Manager;
        lock (manager.m_Receive_lockObject_instancly)
        {
            foreach (var record in immediate)
            {
                manager.m_Recv_packet_instancly_queue.Enqueue(record);
            }
        }

        lock (manager.m_Receive_lockObject)
        {
            foreach (var record in gated)
            {
                manager.m_Recv_packet_queue.Enqueue(record);
            }
        }
    }

    /// <summary>The records the table sent after <paramref name="skip"/> of them, keep-alives and the login left out.</summary>
    public IReadOnlyList<PROTOCOL_BASE> SentAfter(int skip)
    {
        WaitForSendQueueToDrain();
        return [.. Entries.Skip(skip)];
    }

    /// <summary>
    /// Waits until the send thread has written everything queued so far: it takes a record off the queue only after
    /// the transport has it, so an empty queue means every record is in <see cref="Entries"/>, however loaded the machine.
    /// </summary>
    public void WaitForSendQueueToDrain()
    {
        var manager = Link.Manager;
        GameLinkRig.WaitFor(() =>
        {
            lock (manager.m_Send_lockObject)
            {
                return manager.m_Send_packet_queue.Count == 0;
            }
        }, "the send queue to drain");
    }

    /// <summary>Puts the loading-tips table in, without which no scene load starts.</summary>
    public void LoadTips()
    {
        Directory.CreateDirectory(Client.Tables.TableCache.BinFolderPath);
        File.WriteAllBytes(Client.Tables.TableCache.BinFolderPath + global::Peers.Scenarios.LoadingTipsTable.FileName, global::Peers.Scenarios.LoadingTipsTable.File());
        var manager = Link.World.CreateRoot("TableManager").AddBehaviour<Client.Tables.CTableManager>();
        manager.LoadLobyTable();
        manager.Temple_Loader_Init();
    }

    public void Dispose()
    {
        Link.Dispose();
        GC.SuppressFinalize(this);
    }
}
