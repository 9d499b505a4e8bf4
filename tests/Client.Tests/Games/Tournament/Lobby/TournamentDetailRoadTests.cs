using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Lobby.Support;
using Client.Tests.Framework.Support;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// A newcomer's look at tournament details against the house, headless, through the lobby's screens at the
/// window's pace: the chip card opens its first row's detail with the house's facts and a running clock, the four
/// tabs switch by presses, the login goes to the server the answer named, and the leave button closes the popup
/// and the link; a running tournament's ranking and prizes come from the house as it stands.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class TournamentDetailRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("house-tournament-detail-").FullName;
    // The house keeps the device's time zone, so the starts it names read on the device as they were meant.
    private readonly HouseTime clock = new() { Zone = FixedClock.Korea };

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_chip_card_opens_its_first_rows_detail_whose_tabs_switch_and_whose_leave_button_closes_it_and_the_link()
    {
        using var road = new TournamentHouseRoad(data, clock, "tdetail1");
        road.Rig.State.Clock.UtcNow = clock.GetUtcNow();
        var screen = road.Screen;

        road.OpenChipPageWithItsFirstDetail();

        var (tournament, status, members) = road.House.Tournaments.Find(screen.watching_tid)!.Value;
        Assert.Equal(screen.chip_channels[0].id, tournament.Tid);
        var level = global::Peers.House.Games.Rules.Tournament.HouseTournaments.Blinds[0];
        Assert.Equal(
            (tournament.Title, "100만", $"1만({10_000 / level.bb}BB)", members.ToString(System.Globalization.CultureInfo.InvariantCulture), "2/90",
                $"1LV({level.sb}/{level.bb})", "1분", "1분 휴식", "6레벨", "2회", "1회", "1회"),
            (screen.info_side_title!.Text, screen.info_buy_in!.Text, screen.info_start_amount!.Text, screen.current_members!.Text, screen.info_min_max_count!.Text,
                screen.info_current_blind!.Text, screen.info_blind_level_up!.Text, screen.info_break_cycle!.Text, screen.info_end_entry!.Text,
                screen.info_re_buy!.Text, screen.info_re_entry!.Text, screen.info_add_on!.Text));
        Assert.Equal(global::Peers.House.Tournaments.TournamentStanding.PaidPlaces(members).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.info_Price_amount!.Text);
        Assert.Equal(status switch
        {
            eTournamentStatus.End or eTournamentStatus.Rewarded => "종료",
            eTournamentStatus.Open => "게임 진행시간",
            _ => "시작까지 남은시간",
        }, screen.time_state_txt!.Text);

        foreach (var (tab, page) in new[] { (screen.b_ranking!, screen.rank_master!), (screen.b_price!, screen.price_master!), (screen.b_Blind!, screen.blind_master!), (screen.b_main_info!, screen.info_master!) })
        {
            road.Rig.Click(tab);
            Assert.True(road.Until(() => page.ActiveSelf), $"the {tab.Node.Name} tab did not show its page");
            Assert.Single(new[] { screen.info_master!, screen.rank_master!, screen.price_master!, screen.blind_master! }, p => p.ActiveSelf);
        }

        // Ten levels, a break after the sixth.
        Assert.Equal(11, screen.blind_list_parent!.ChildCount);
        var answer = screen.current_info!.m_kTournament!;
        Assert.Equal((answer.m_sIp, answer.m_nPort.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (NetworkManager.Instance!.m_Res_ServerInfo!.serverIP, NetworkManager.Instance.m_Res_ServerInfo.serverPort));
        Assert.True(road.Until(() => road.GameHeard.Contains("LOGIN_REQ")), "the tournament's server heard no login");
        Assert.True(road.Until(() => LobbyTcpManager.Instance!.Is_tournament_login), "the tournament login was not answered");

        road.Rig.Click(screen.EXIT!);

        Assert.True(road.Until(() => !screen.Entry_pop!.ActiveInHierarchy), "the detail did not close");
        Assert.True(road.Until(() => Tcp_Manager.Instance!.state != Tcp_Manager.ClientState.CONNECTED), "the game link stayed open");
        Assert.False(LobbyTcpManager.Instance!.Is_tournament_login);
        Assert.Equal(["LOGIN_REQ"], road.GameHeard);

        // A tournament still taking registrations counts down to its start, a second at a time.
        road.OpenDetail(road.Row("토너먼트"));
        Assert.Equal("시작까지 남은시간", screen.time_state_txt.Text);
        var shown = screen.start_time!.Text;
        Assert.StartsWith("[5AE54F]00 : ", shown, StringComparison.Ordinal);
        road.Rig.State.Clock.UtcNow += TimeSpan.FromSeconds(1);
        Assert.True(road.Until(() => screen.start_time.Text != shown), $"the start clock stood at {shown}");
    }

    [Fact]
    public void A_running_tournaments_detail_ranks_its_players_and_shares_its_prizes_by_paid_place()
    {
        using var road = new TournamentHouseRoad(data, clock, "tdetail2");
        road.OpenChipPage();
        var running = road.Screen.chip_channels.First(r => r.channel_stat == eTournamentStatus.Open);

        road.OpenDetail(running);
        road.Rig.Click(road.Screen.b_ranking!);

        var detail = road.Screen.current_info!.m_kTournament!;
        Assert.NotEmpty(detail.m_vRank!);
        Assert.Equal(detail.m_vRank!.Count, road.Screen.rank_list_parent!.ChildCount);
        Assert.Equal("1등", Cell(road.Screen.rank_list_parent.Children[0], "rank"));
        Assert.Equal(global::Peers.House.Tournaments.TournamentStanding.PaidPlaces(detail.m_nMemberCount), road.Screen.price_list_parent!.ChildCount);
    }

    private static string Cell(Node row, string name) => row.FindChild(name)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text;
}
