using Client.Profile;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Log;
using Peers.Tcp;
using Platform.UI.Controls;

namespace Client.Tests.Profile.Storage;

/// <summary>The box on a real lobby connection to the loopback lobby peer: what it sends when made, and a receive of a present numbered past 2^31.</summary>
public sealed class StorageWireTests : IDisposable
{
    private const long HighSeq = 2_147_483_653;

    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    [Fact]
    public void Made_on_a_live_link_the_box_asks_for_everything_then_the_presents_twice_then_the_letters_and_a_high_present_is_received_as_itself()
    {
        var (_, session) = net.ConnectLobby();
        var box = InventoryLayout.Build(net.World.CreateRoot("Inven_Parent"), net.World.CreateRoot("B_Inven_Button"));
        box.ItemRows = _ => null;

        Assert.True(net.RunUntil(() => net.LobbyRecords<PROTOCOL_C2L_POST_LIST_REQ>().Count == 1));
        Assert.Equal(["55:7", "55:3", "55:3", "59:2"], Requests());

        session.Run([Do.Send(new PROTOCOL_L2C_PRESENT_LIST_RESP { m_PresentList = [new CPresentInfo { m_PresentSeq = HighSeq, m_iItemId = 2017, m_ItemAmount = 3 }] })]);
        Assert.True(net.RunUntil(() => box.Letter_List_Parent.Children.Count == 1));
        box.Letter_List_Parent.Children[0].FindDescendant("btn_get")!.GetBehaviour<Button>()!.Click();

        Assert.True(net.RunUntil(() => net.LobbyRecords<PROTOCOL_C2L_RECV_PRESENT_REQ>().Count == 1));
        Assert.Equal(HighSeq, net.LobbyRecords<PROTOCOL_C2L_RECV_PRESENT_REQ>()[0].m_PresentSeq);
    }

    /// <summary>The lobby requests the peer received after the login, as "category:index".</summary>
    private List<string> Requests() =>
    [
        .. net.Requests.Where(e => e.Peer == "lobby" && e.Kind == EntryKind.Frame && e.Record is not (null or PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_KEEP_ALIVE_NTF))
            .Select(e => $"{(int)e.Record!.Category}:{e.Record.PacketIndex}"),
    ];
}
