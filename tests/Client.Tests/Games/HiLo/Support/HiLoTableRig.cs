using Client.Framework;
using Client.Games.HiLo;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo.Support;

/// <summary>
/// A Hi-Lo table's world: the game link over a scripted transport, the room choice's entry values as the lobby
/// leaves them, the table scenes registered and the market chosen. Frames are stepped by the test.
/// </summary>
public sealed class HiLoTableRig : IDisposable
{
    public HiLoTableRig(eMarketType market = eMarketType.PC)
    {
        Link.Manager.NewTransport = () => Server;
        Link.Screens.NetworkLoadingPanelShown = false;
        ProjectManager.Instance.Market_Platform = market;
        ClientContext.Current.Data.DataTables = Tables;
        var scenes = Link.World.Scenes;
        scenes.Register("Highlow", HiLoScene.Build);
        scenes.Register("Highlow_pc", HiLoScene.Build);
        Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Normal, m_iChannelID = 1 };
        Link.Manager.roomID = "";
        Link.UseTable(GAME_TYPE.HIGH_LOW, () => new CHighLow_PacketH());
    }

    public GameLinkRig Link { get; } = new();

    public ScriptedTransport Server { get; } = new();

    public FakeDataTables Tables { get; } = new();

    public Platform.Hosting.HeadlessHost Host => Link.Host;

    public HL_manager Table => HL_manager.Instance ?? throw new InvalidOperationException($"No Hi-Lo table in the scene {Host.World.Scenes.Active.Name}.");

    /// <summary>What the table sent: everything but the link's own login and keep-alives.</summary>
    public IReadOnlyList<PROTOCOL_BASE> Entries => [.. Server.Sent.Where(record => record is not (PROTOCOL_C2G_LOGIN_REQ or PROTOCOL_C2G_KEEP_ALIVE_NTF))];

    public void Connect()
    {
        Link.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        GameLinkRig.WaitFor(() => Server.Sent.OfType<PROTOCOL_C2G_LOGIN_REQ>().Any(), "the login to be written");
    }

    /// <summary>Loads the table scene and steps until the join routine has gone as far as it can.</summary>
    public void LoadTable(string scene = "Highlow_pc")
    {
        Host.LoadScene(scene);
        Host.Step(3);
    }

    /// <summary>Seats the test at a table built for room answers: the real packet table, the own user, a connection and the built screen.</summary>
    public HL_manager SeatAtTable(long ownUserSeq = global::Peers.Scenarios.HiLo.HiLoHand.PlayerSeq)
    {
        Connect();
        userData = new CUserData { m_UserSeq = ownUserSeq };
        LoadTable();
        GameLinkRig.WaitFor(() => Entries.Count > 0, "the entry request to be written");
        WaitForSendQueueToDrain();
        return Table;
    }

    /// <summary>Lets <paramref name="seconds"/> of game time pass in frames of a tenth of a second.</summary>
    public void Pass(float seconds)
    {
        for (float passed = 0f; passed < seconds - 1e-4f; passed += 0.1f)
        {
            Host.StepSeconds(MathF.Min(0.1f, seconds - passed));
        }

        WaitForSendQueueToDrain();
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

    /// <summary>Hands records to the installed table on the test's thread, as the dispatch routine does, then steps a frame; what they sent is written before this returns.</summary>
    public void Handle(params PROTOCOL_BASE[] records)
    {
        foreach (var record in records)
        {
            packetHandler!._ParseRequest(record);
        }

        Host.Step();
        WaitForSendQueueToDrain();
    }

    /// <summary>The records the table sent after <paramref name="skip"/> of them.</summary>
    public IReadOnlyList<PROTOCOL_BASE> SentAfter(int skip)
    {
        WaitForSendQueueToDrain();
        return [.. Entries.Skip(skip)];
    }

    /// <summary>Waits until the send thread has written everything queued so far.</summary>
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

    public void Dispose() => Link.Dispose();
}
