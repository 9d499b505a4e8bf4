/*
 * Drives the lobby's tournament page against a house built inside the test, so the outcome can be
 * read from both ends: the ledger, calendar and request log on one side, the rows, toasts and top
 * bar on the other. Each test begins with OpenLobby, which creates the ledger and the house and
 * fills the page's lists; nothing that reads those fields works before it. A press only starts the
 * exchange, so the tests turn the rig with RunUntil until an effect shows and check the rest
 * afterwards. The money is held in one ledger, which both the registration and the lobby's
 * re-login answer go through.
 */
using Client.Net;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Answers;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.House.Tournaments;
using Peers.Log;
using Peers.Tcp;
using Platform.UI.Labels;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// The road of a sit-and-go entry through the lobby's tournament page against the house: the row's confirm asks the
/// house's lobby service for the detail, logs in to the tournament's own server and registers; a sit-and-go the
/// player's money does not reach is refused with the money-short toast and the page stays usable. The lobby peer
/// answers the re-login from the same ledger the tournament server takes the buy-in from, as one house would.
/// </summary>
public sealed class EntryRoadTests : IDisposable
{
    private readonly TournamentLobbyRig rig = new();
    private readonly TournamentCalendar calendar = new(TimeProvider.System);
    private readonly RequestLog houseLog = new();
    private readonly Client.Tests.Net.Game.Support.RecordingScreens gameScreens = new();
    /// <summary>
    /// Null until OpenLobby has run, which is why Dispose has to allow for a test that failed
    /// before it.
    /// </summary>
    private HouseGameServers? house;
    private TournamentLedger? ledger;

    public void Dispose()
    {
        // The client's rig goes before the servers it was connected to.
        rig.Dispose();
        house?.Dispose();
    }

    /// <summary>
    /// The order matters: the screen is started first, the ledger must exist before the house that
    /// is built on it, and the calendar is served before the lobby service lists from it.
    /// </summary>
    private Client.Games.Tournament.Lobby.Lobby_holdem_tournament OpenLobby(long chips, long gold)
    {
        var screen = rig.Start();
        Client.Framework.ClientContext.Of(rig.Shell.World).Screens.Game = gameScreens;
        ledger = new TournamentLedger(LobbyTcpManager.m_userSeq, LobbyTcpManager.m_userKey!, chips, gold);
        // The lambda runs once per request, so the answer carries the ledger's balance at that
        // moment and not the opening one; a re-login after a buy-in therefore shows the reduced
        // money.
        rig.Peers.Lobby.Script.Replies.On<PROTOCOL_C2L_RELOGIN_REQ>(_ => [Do.Send(ReloginFromLedger())]);
        // The client's own copy of the money starts at the ledger's figures, and the top bar shows
        // it only after the refresh on the next line.
        rig.Shell.Lobby.Lobby.userInfo = new CUserInfo { m_sNickname = "토너손님", m_Chip = chips, m_Gold = gold };
        rig.Shell.Head.Refreshing_Top_Info();
        house = new HouseGameServers(ledger, houseLog, global::Peers.House.Games.Cards.SecureRandomSource.Instance, TimeProvider.System);
        house.ServeCalendar(calendar);
        var service = new HouseTournamentLobby(calendar, house, rig.Peers.Log, house.Tournaments, house.TournamentEntries);
        service.Apply(rig.Peers.TournamentLobby);
        // The service's list is handed straight to the page's handler, so the page needs no list
        // request of its own here; chips and gold are separate lists and need a call each.
        screen.Search_whit_create_channel_with_delete_sag(service.List(new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_eMoney = eMoneyType.Chip }), is_chip: true);
        screen.Search_whit_create_channel_with_delete_sag(service.List(new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_eMoney = eMoneyType.Gold }), is_chip: false);
        return screen;
    }

    private PROTOCOL_L2C_RELOGIN_RESP ReloginFromLedger() => new()
    {
        m_UserInfo = new CUserInfo { m_sNickname = "토너손님", m_Chip = ledger!.Chips, m_Gold = ledger.Gold },
        m_UserInitInfo = new CUserInitInfo(),
        m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [] },
    };

    /// <summary>
    /// Inactive labels are searched too, and a missing label reads as an empty string, so the
    /// comparison fails with a readable value.
    /// </summary>
    private string TopBarChips => rig.Shell.Head.Chip_Field_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text ?? "";

    /// <summary>
    /// Keep-alives are left out because their number depends on how long the test runs; the rest
    /// stays in the order of the log, so whole sequences can be compared.
    /// </summary>
    private IReadOnlyList<string> HouseHeard => [.. houseLog.Records<PROTOCOL_BASE>().Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).Select(r => r.GetType().Name)];

    [Fact]
    public void Confirming_a_chip_sit_and_go_asks_its_detail_logs_in_to_its_server_and_registers_with_the_buy_in()
    {
        var screen = OpenLobby(chips: 5_000_000, gold: 1_000_000);
        var row = screen.chip_channels_sag.First(r => r.id != HouseTournaments.Beginner);
        // The bar counts in units of 10,000: 5,000,000 / 10,000 = 500.
        Assert.Equal(" 500만칩", TopBarChips);

        row.SAG_try_direct_entry();

        Assert.True(rig.RunUntil(() => calendar.RegistrationsOf(LobbyTcpManager.m_userSeq).Contains(row.id)), "the registration");
        Assert.Contains(rig.Posted, record => record is PROTOCOL_C2TL_TOURNAMENT_INFO_REQ info && info.m_Tid == row.id);
        Assert.Equal(["PROTOCOL_C2TG_LOGIN_REQ", "PROTOCOL_C2TG_REGIST_REQ"], HouseHeard);
        // The row's buy-in is 1,000,000, so 4,000,000 chips stay in the ledger.
        Assert.Equal(5_000_000 - 1_000_000, ledger!.Chips);
        Assert.True(rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2L_RELOGIN_REQ>().Count == 1), "the lobby re-login that refreshes the money");
        // The ledger is already reduced by now; the bar follows only once the re-login answer has
        // been handled, and then 4,000,000 reads as 400 units.
        Assert.True(rig.RunUntil(() => TopBarChips == " 400만칩"), $"the top bar after the re-login answer shows \"{TopBarChips}\", not the chips less the 1,000,000 buy-in");
    }

    [Fact]
    public void Pressing_a_sit_and_go_he_is_registered_in_hands_its_facts_to_the_table_before_the_join()
    {
        var screen = OpenLobby(chips: 5_000_000, gold: 1_000_000);
        var row = screen.chip_channels_sag.First(r => r.id != HouseTournaments.Beginner);
        row.SAG_try_direct_entry();
        Assert.True(rig.RunUntil(() => calendar.RegistrationsOf(LobbyTcpManager.m_userSeq).Contains(row.id)), "the registration");
        // The second press joins only if the page knows of the registration. The id is added by
        // hand when the page has not listed it yet, and the check keeps it from standing there
        // twice.
        if (!screen.my_signed.Contains(row.id))
        {
            screen.my_signed = [.. screen.my_signed, row.id];
        }

        row.SAG_try_direct_entry();

        Assert.True(rig.RunUntil(() => screen.HandedOn.Contains("join")), "the join");
        // Without them the table's running clock counted from the year 1 and its title was empty.
        var handOver = Client.Net.Game.Tcp_Manager.Instance!;
        Assert.Equal((row.ori_title, true), (handOver.tournament_TitleStr, handOver.tournament_Table_Player6));
        Assert.NotEqual(0, handOver.tournament_StartTime);
    }

    [Fact]
    public void A_calendar_tournaments_detail_hands_the_table_one_minute_levels_and_one_minute_breaks()
    {
        var screen = OpenLobby(chips: 5_000_000, gold: 1_000_000);
        // Only tournaments whose player count equals the house's table size are offered to the
        // page.
        var scheduled = calendar.List(eMoneyType.Chip).Where(t => t.player_cnt == HouseTournament.TableSeats).ToList();
        screen.ScheduledAnswer(new PROTOCOL_TL2C_TOURNAMENT_LIST_RESP { m_Tournaments = scheduled }, is_chip: true);
        var row = screen.chip_channels[0];

        row.entry!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        // The title is the sign that the hand-over has happened; reading the times earlier would
        // read whatever the game held before.
        Assert.True(rig.RunUntil(() => rig.Shell.Game.tournament_TitleStr == row.info!.title), "the detail's hand-over");
        Assert.Equal((1, 1), (rig.Shell.Game.blindUpTime, rig.Shell.Game.resttime));
    }

    [Fact]
    public void The_houses_high_stakes_gold_sit_and_go_is_refused_with_the_money_short_toast_and_its_button_stays_usable()
    {
        var screen = OpenLobby(chips: 5_000_000, gold: 1_000_000);
        var row = screen.gold_channels_sag.Single(r => r.id == HouseTournaments.HighStakes);
        var button = row.entry!.GetBehaviour<Platform.UI.Controls.Button>()!;

        button.Click();
        Assert.True(rig.RunUntil(() => rig.Boxes.Count > 0), "the sit-and-go's confirmation");
        // The second callback belongs to the confirm button; the first belongs to cancel.
        rig.Boxes[^1].calls[1]!();

        Assert.True(rig.RunUntil(() => gameScreens.TimedToasts.Count > 0), "the money-short toast");
        Assert.Equal([("소지금을 확인 해주세요", 1.5f, 700)], gameScreens.TimedToasts);
        // Both requests reach the house, so it is the house that refuses, after a login that
        // succeeded.
        Assert.Equal(["PROTOCOL_C2TG_LOGIN_REQ", "PROTOCOL_C2TG_REGIST_REQ"], HouseHeard);
        Assert.Equal(1_000_000, ledger!.Gold);
        Assert.Empty(house!.TournamentEntries.Of(LobbyTcpManager.m_userSeq));
        Assert.False(screen.confirm_btn_act);

        // The button answers a second press: the house hears the registration again and refuses it again.
        Assert.True(button.Enabled);
        button.Click();
        rig.Boxes[^1].calls[1]!();
        Assert.True(rig.RunUntil(() => gameScreens.TimedToasts.Count == 2), "the second press was not answered");
        // Only the last record is compared, so the test does not fix whether a new login comes
        // before the second registration.
        Assert.Equal("PROTOCOL_C2TG_REGIST_REQ", HouseHeard[^1]);
        Assert.Equal(1_000_000, ledger.Gold);
    }
}
