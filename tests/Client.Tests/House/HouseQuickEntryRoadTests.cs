using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Peers.House;
using Peers.House.State;

namespace Client.Tests.House;

/// <summary>The front page's gold quick entries against the house, headless: a newcomer's purse is what a gold table takes.</summary>
public sealed class HouseQuickEntryRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("house-quick-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_gold_texas_quick_entry_takes_a_newcomers_whole_purse_through_the_buy_in_box_to_the_gold_channel()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "goldquick", "금손님");

        rig.Click(Renewal_Head.instance!.OQ_Holdem!);
        var box = Holdem_buy_in.instance!;
        Assert.True(WindowPace.Until(rig, () => box.confirm is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(10)), "the quick entry opened no buy-in box");
        rig.Click(box.confirm!);

        // A gold table takes the whole purse: a buy-in range short of it keeps the box open over its limits notice.
        Assert.True(WindowPace.Until(rig, () => !box.IsShown, TimeSpan.FromSeconds(5)), "the buy-in box refused the newcomer's purse");
        Assert.Equal((StarterKit.Gold, 5u), (Tcp_Manager.Instance!.in_money, LobbyTcpManager.Instance!.m_SelectTexasHoldemChannelID));
    }
}
