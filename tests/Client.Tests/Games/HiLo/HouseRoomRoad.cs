using Client.Framework;
using Client.Games.HiLo;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.HiLo;

/// <summary>
/// A newcomer's roads between the house's Hi-Lo tables, headless, from a new id signed in to the Hi-Lo page, each
/// against a house of its own. The house's records are checked in the order the table sent them. The roads are
/// classes of their own so that they play side by side: each plays whole hands at the house's real pace.
/// </summary>
public abstract class HouseRoomRoad : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("hilo-rooms-").FullName;
    private readonly HouseHost house;
    private readonly StartupRig rig;
    private readonly HiLoHandPlayer player;

    protected HouseRoomRoad()
    {
        house = new HouseHost(data);
        rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        player = new HiLoHandPlayer(rig.Host, house.Log, () => string.Join("\n", rig.LogLines));
    }

    protected HouseHost House => house;

    private protected StartupRig Rig => rig;

    private protected HiLoHandPlayer Player => player;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        rig.Dispose();
        house.Dispose();
        Directory.Delete(data, recursive: true);
    }

    protected static HL_manager Table => HL_manager.Instance ?? throw new InvalidOperationException("no Hi-Lo table");

    /// <summary>Signs the newcomer in and opens the Hi-Lo page; its first open gold channel.</summary>
    private protected GoldChannel OpenHiLoPage(string id)
    {
        HouseNewcomer.EnterLobby(rig, house, id, "하이" + id[..3]);
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(60)), "the nickname notice stayed");
        rig.Host.ClickNode("HighLow_Button");
        rig.Host.Step();
        return Renewal_Head.instance!.HL_Middle.Children.Select(c => c.GetBehaviour<GoldChannel>()!).First(c => c.obj_on!.ActiveSelf);
    }

    /// <summary>The record kinds the house heard from the table, of the kinds asked for, in order.</summary>
    protected List<Type> Heard(params Type[] kinds) =>
        [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.HighLow}").Select(r => r.GetType()).Where(kinds.Contains)];

    protected List<T> Heard<T>() where T : PROTOCOL_BASE => [.. house.Log.Records<T>($"house-{eGameType.HighLow}")];

    /// <summary>The button of a box with <paramref name="count"/> buttons that is on show.</summary>
    protected Button BoxButton(int count, int index)
    {
        Node? group = null;
        player.Until(() => (group = rig.World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(count))).FirstOrDefault(g => g is { ActiveInHierarchy: true })) is not null,
            $"a box of {count} buttons");
        return group!.GetChild(index).GetBehaviour<Button>()!;
    }

    protected int KickTickets() => house.Ledger.Read(LobbyTcpManager.m_userSeq, a => a.Items.Where(i => i.ItemId == global::Peers.House.State.StarterKit.KickTicket).Sum(i => i.Amount));
}
