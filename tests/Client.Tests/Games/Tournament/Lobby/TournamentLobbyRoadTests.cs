using Client.Games.Tournament.Lobby;
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Platform.Core;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>The tournament lobby against the house, headless, at the window's pace: the lists, the pages, the sorts, the filters and a row's detail.</summary>
public sealed class TournamentLobbyRoadTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);
    private readonly string data = Directory.CreateTempSubdirectory("house-tournament-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_finds_the_sit_and_go_cards_the_tournament_pages_and_a_rows_detail_asked_of_the_house()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "tourney1", "토너손님");
        var head = Renewal_Head.instance!;
        var screen = head.HT_manager!;

        // The lists come in and the two sit-and-go cards join the tournament cards.
        Assert.True(WindowPace.Until(rig, () => head.SAG_chip_button.ActiveSelf && head.SAG_gold_button.ActiveSelf, Bound), "the sit-and-go cards did not show");
        Assert.True(WindowPace.Until(rig, () => screen.chip_channels.Count > 0 && screen.gold_channels.Count > 0, Bound), "the scheduled lists did not come");
        var lists = Posted(house);
        Assert.Equal([eMoneyType.NONE, eMoneyType.Chip, eMoneyType.Gold, eMoneyType.Gold], lists.Cast<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>().Select(r => r.m_eMoney).Order());
        Assert.All(lists.Cast<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(), r => Assert.Equal(Client.Net.LobbyTcpManager.m_userSeq, r.m_UserSeq));

        // A sit-and-go page lists one row per title.
        rig.Click(head.SAG_chip_button);
        Assert.True(head.SAG_chip_lobby_parent.ActiveInHierarchy);
        var titles = screen.chip_channels_sag.Select(r => r.ori_title).ToList();
        Assert.Equal(titles.Distinct(), titles);
        Assert.Contains("칩 싯앤고 6인", titles);
        rig.Click(head.HOME_btn);

        // The chip tournament card opens the scheduled rows, soonest first and striped, and opens the first one's detail.
        rig.Click(head.HT_button);
        Assert.True(head.HT_Lobby_Parent.ActiveInHierarchy);
        var rows = Shown(screen.chip_middle!);
        Assert.Equal(rows.OrderBy(r => r.time_info), rows);
        Assert.Equal(rows.Select((_, i) => i % 2 == 0), rows.Select(r => r.Node.Children[0].ActiveSelf));
        Assert.All(rows, r => Assert.False(string.IsNullOrEmpty(r.title!.Text + r.period!.Text + r.EntryLabel!.Text)));
        Assert.True(WindowPace.Until(rig, () => Posted(house).Count == 5, Bound), "the first row's detail was not asked for");
        var detail = Assert.IsType<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(Posted(house)[4]);
        Assert.Equal(screen.chip_channels[0].id, detail.m_Tid);
        Assert.True(screen.chip_channels[0].round!.ActiveSelf);
        Assert.True(WindowPace.Until(rig, () => house.Log.Records<PROTOCOL_C2TG_LOGIN_REQ>().Count == 1, Bound), "the tournament server got no login");

        // The detail opens over the page; its leave button closes it. Pressing another row lights it and asks for its detail.
        Assert.True(WindowPace.Until(rig, () => screen.Entry_pop!.ActiveInHierarchy, Bound), "the detail did not open");
        rig.Click(screen.EXIT!);
        Assert.False(screen.Entry_pop!.ActiveInHierarchy);
        var second = rows[1];
        rig.Click(second.entry!);
        Assert.True(WindowPace.Until(rig, () => Posted(house).Count == 6, Bound), "the pressed row's detail was not asked for");
        Assert.Equal(second.id, ((PROTOCOL_C2TL_TOURNAMENT_INFO_REQ)Posted(house)[5]).m_Tid);
        Assert.Equal((false, true), (rows[0].round!.ActiveSelf, second.round!.ActiveSelf));
        Assert.True(WindowPace.Until(rig, () => screen.Entry_pop.ActiveInHierarchy, Bound), "the second detail did not open");
        rig.Click(screen.EXIT!);

        // The buy-in sort reorders the rows; the filter of enterable rows leaves the finished ones out.
        rig.Click(screen.chip_sort_buyin!);
        rig.Click(screen.chip_sort_date!);
        Assert.Equal(Shown(screen.chip_middle!).OrderBy(r => r.time_info), Shown(screen.chip_middle!));
        rig.Click(Room_Info_Ctrl.instance!.HT_See_can_join_chip!);
        Assert.All(Shown(screen.chip_middle!), r => Assert.True(Room_Info_Ctrl.IsJoinable(r, Client.Net.LobbyTcpManager.Instance!.userInfo.m_Chip)));
        Assert.Contains(screen.chip_channels, r => r.channel_stat == eTournamentStatus.End && !r.Node.ActiveInHierarchy);
        rig.Click(Room_Info_Ctrl.instance.HT_See_all_chip!);
        Assert.Equal(screen.chip_channels.Count, Shown(screen.chip_middle!).Count);
    }

    private static IReadOnlyList<PROTOCOL_BASE> Posted(HouseHost house) =>
        [.. house.Log.Where(e => e.Peer == TournamentLobbyRig.ServicePeer && e.Record is not null).Select(e => e.Record!)];

    private static List<holdem_tournament_channel> Shown(Node list) =>
        [.. list.Children.Where(c => c.ActiveSelf).Select(c => c.GetBehaviour<holdem_tournament_channel>()!)];
}
