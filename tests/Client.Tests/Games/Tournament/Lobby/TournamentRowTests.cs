/*
 * Checks one row of the tournament lobby's list: its entry label, title, countdown, money texts
 * and what a press on it sets off. The constructor starts a lobby on the loopback peer for each
 * test and opens the chip page. The text tests make a bare row with NewRow, feed it an Entry and
 * read its labels back. The press tests let ScheduledAnswer build the rows, click one and wait
 * with RunUntil for the answer. Their answer has to be scripted before the click, because the
 * service stays silent until then.
 */
using Client.Games.Tournament.Lobby;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Platform.Rendering;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;
using static Client.Tests.Games.Tournament.Lobby.TournamentLobbyRig;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class TournamentRowTests : IDisposable
{
    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;

    public TournamentRowTests()
    {
        // Start returns once four records have been posted, so the screen's own list requests
        // already stand in rig.Posted when a test begins.
        screen = rig.Start();
        // The chip tournament page is on show, as when its rows are looked at and pressed.
        rig.Shell.Head.GameLobby_Master.SetActive(true);
        rig.Shell.Head.HT_Lobby_Parent.SetActive(true);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Clones the chip list's row prefab straight under chip_middle without going through
    /// ScheduledAnswer, so the row carries no tournament until the test gives it one.
    /// </summary>
    private holdem_tournament_channel NewRow() => screen.chip_middle_channel_prf!.Instantiate(screen.chip_middle!).GetBehaviour<holdem_tournament_channel>()!;

    [Fact]
    public void A_new_row_starts_open_not_signed_and_waiting()
    {
        var row = NewRow();

        Assert.Equal((eTournamentStatus.Open, sign_state.no_signed, true), (row.channel_stat, row.sign_stat, row.wait));
    }

    /// <summary>
    /// Each case holds the sign state, the status as a number, the expected text and the expected
    /// colour as red, green and blue bytes. A null text means the label must stay as it was.
    /// </summary>
    public static TheoryData<sign_state, int, string?, int, int, int> EntryLabels()
    {
        // Statuses 0 and 99 depend on the sign state: an unsigned row reads them as ended, a
        // signed row leaves its label alone.
        var cases = new TheoryData<sign_state, int, string?, int, int, int>
        {
            { sign_state.signed, 1, "등록완료", 82, 226, 82 },
            { sign_state.signed, 2, "입장하기", 82, 226, 82 },
            { sign_state.signed, 3, "입장하기", 82, 226, 82 },
            { sign_state.signed, 4, "입장하기", 82, 226, 82 },
            { sign_state.signed, 5, "종료", 210, 210, 210 },
            { sign_state.signed, 6, "종료", 210, 210, 210 },
            { sign_state.no_signed, 1, "등록하기", 0, 245, 255 },
            { sign_state.no_signed, 2, "등록마감", 255, 249, 120 },
            { sign_state.no_signed, 3, "진행중", 255, 249, 120 },
            { sign_state.no_signed, 4, "진행중", 255, 249, 120 },
            { sign_state.no_signed, 0, "종료", 210, 210, 210 },
            { sign_state.no_signed, 5, "종료", 210, 210, 210 },
            { sign_state.no_signed, 6, "종료", 210, 210, 210 },
            { sign_state.no_signed, 99, "종료", 210, 210, 210 },
        };
        // The statuses no row of the signed player names leave the label as it was; an unsigned row invites entry.
        foreach (var status in new[] { 0, 7, 98, 99, 100, 255 })
        {
            // The colour 1, 2, 3 is the one the test paints beforehand, so these cases pass only
            // when neither text nor colour is touched.
            cases.Add(sign_state.signed, status, null, 1, 2, 3);
        }

        foreach (var status in new[] { 7, 50, 98, 100, 255 })
        {
            // The fallback equals the label of status 1. 0 and 99 are left out here because the
            // table above expects the grey end for them.
            cases.Add(sign_state.no_signed, status, "등록하기", 0, 245, 255);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EntryLabels))]
    public void The_entry_label_follows_the_sign_state_and_status(sign_state sign, int status, string? text, int red, int green, int blue)
    {
        var row = NewRow();
        var label = row.EntryLabel!;
        label.Text = "before";
        label.Color = Color4.FromBytes(1, 2, 3);
        // The status has to be on the row before the call, since Sign_status_changer is given only
        // the sign state and the label depends on both.
        row.channel_stat = (eTournamentStatus)status;

        row.Sign_status_changer((int)sign);

        Assert.Equal((text ?? "before", Color4.FromBytes((byte)red, (byte)green, (byte)blue)), (label.Text, label.Color));
        // The sign state is stored and wait is cleared even in the cases that leave the label
        // unchanged.
        Assert.Equal((sign, false), (row.sign_stat, row.wait));
    }

    [Fact]
    public void A_row_the_player_is_registered_in_loses_its_dim_and_is_enabled()
    {
        var row = NewRow();
        row.id = 41;
        // The dim is switched on by hand so that its going off can only come from the call below.
        row.dim!.SetActive(true);
        screen.my_signed = [41];

        row.Sign_status_changer((int)sign_state.signed);

        Assert.False(row.dim.ActiveSelf);
    }

    /// <summary>
    /// The headline shows only when both colours are given: with an empty title colour, "GTD" is
    /// dropped although it has its own. The title follows a space and is wrapped in its colour if
    /// there is one, and End or Rewarded puts the winner's prefix before it. An empty title leaves
    /// the headline alone, with no trailing space.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, eTournamentStatus, string> Titles => new()
    {
        { "GTD", "[FFD24A]", "칩 터보", "[FFFFFF]", eTournamentStatus.Regist, "[FFD24A]GTD[-] [FFFFFF] 칩 터보[-]" },
        { "GTD", "", "칩 터보", "[FFFFFF]", eTournamentStatus.Regist, " [FFFFFF] 칩 터보[-]" },
        { "GTD", "[FFD24A]", "칩 터보", "", eTournamentStatus.Regist, " 칩 터보" },
        { "GTD", "[FFD24A]", "칩 터보", "[FFFFFF]", eTournamentStatus.End, "[FFD24A]GTD[-] [FFFFFF] 우승자 : 칩 터보[-]" },
        { null, null, "칩 터보", null, eTournamentStatus.Rewarded, " 우승자 : 칩 터보" },
        { "GTD", "[FFD24A]", "", "[FFFFFF]", eTournamentStatus.Regist, "[FFD24A]GTD[-]" },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void The_title_joins_headline_colour_winner_and_title(string? headline, string? headColour, string? title, string? titleColour, eTournamentStatus status, string shown)
    {
        var row = NewRow();
        var entry = Entry(1, title!, rig.Now, status);
        entry.headline = headline;
        entry.color_headline = headColour;
        entry.color_title = titleColour;

        row.title_settup(entry);

        // body_title keeps the title as it was given, without colour tags or the winner's prefix.
        Assert.Equal((shown, title), (row.title!.Text, row.body_title));
        // Rewarded is folded into End, while a Regist entry leaves the row at the Open it started
        // with: title_settup takes over only the finished state.
        Assert.Equal(status is eTournamentStatus.End or eTournamentStatus.Rewarded ? eTournamentStatus.End : eTournamentStatus.Open, row.channel_stat);
    }

    [Fact]
    public void A_finished_tournaments_row_shows_no_members_the_winner_the_grey_end_and_its_plain_start_date()
    {
        var row = NewRow();
        var start = new DateTime(2025, 3, 5, 18, 7, 0);

        // The dash replaces the three members Entry gives by default, and the title begins with a
        // space because the entry has no headline or colours.
        row.setting_info(Entry(5, "칩 터보", start, eTournamentStatus.End));
        row.StartPeriod();

        Assert.Equal(("-", " 우승자 : 칩 터보", "종료", "5일 18시 7분"), (row.current_members!.Text, row.title!.Text, row.EntryLabel!.Text, row.period!.Text));
    }

    /// <summary>
    /// Each case gives the seconds from now to the start. Above 0 and below 3600 the rest counts
    /// down in green with fractions cut off, so 3599.9 reads 59 minutes 59 seconds. Below 0 the
    /// time since the start counts up in red, so -75.5 reads 1 minute 15 seconds. Exactly 0 and
    /// exactly 3600 fall to the white date.
    /// </summary>
    public static TheoryData<double, string> Periods => new()
    {
        { 1800.5, "[5AE54F]30분 0초[-]" },
        { 3599.9, "[5AE54F]59분 59초[-]" },
        { -75.5, "[ff0000]1분 15초[-]" },
        { 7200, "[FFFFFF]5일 21시 4분[-]" },
        { 3600, "[FFFFFF]5일 20시 4분[-]" },
        { 0, "[FFFFFF]5일 19시 4분[-]" },
    };

    [Theory]
    [MemberData(nameof(Periods))]
    public void The_period_counts_down_the_last_hour_in_green_counts_up_in_red_after_the_start_and_shows_the_date_in_white(double secondsToStart, string shown)
    {
        var row = NewRow();
        row.setting_info(Entry(5, "칩 터보", rig.Now.AddSeconds(secondsToStart), eTournamentStatus.Regist));

        row.StartPeriod();

        Assert.Equal(shown, row.period!.Text);
    }

    [Fact]
    public void The_period_counts_each_second_and_starts_again_when_the_row_is_shown_again()
    {
        var row = NewRow();
        row.setting_info(Entry(5, "칩 터보", rig.Now.AddSeconds(90), eTournamentStatus.Regist));
        row.StartPeriod();
        Assert.Equal("[5AE54F]1분 30초[-]", row.period!.Text);

        // The text needs both clocks: the device's clock gives the time left, 90 - 1 = 89 seconds,
        // and the game clock has to pass one second before the row writes it.
        rig.Advance(TimeSpan.FromSeconds(1));
        rig.StepSeconds(1.05f);
        Assert.Equal("[5AE54F]1분 29초[-]", row.period.Text);

        // A hidden row does not count: two seconds of game time leave the old text standing
        // although the device's clock has moved by 30.
        row.Node.SetActive(false);
        rig.Advance(TimeSpan.FromSeconds(30));
        rig.StepSeconds(2f);
        Assert.Equal("[5AE54F]1분 29초[-]", row.period.Text);
        row.Node.SetActive(true);
        // Showing the row refreshes the text at once, with no step in between: 89 - 30 = 59
        // seconds.
        Assert.Equal("[5AE54F]0분 59초[-]", row.period.Text);
    }

    /// <summary>
    /// A buy-in of 10,000 reads 1만 and a prize of 500,000 reads 50만. The gold buy-in has a space
    /// before its colour tag, the chip one has none. A seed ticket shows a fixed phrase in place of
    /// the prize but keeps its buy-in.
    /// </summary>
    public static TheoryData<eMoneyType, eTournamentType, string, string> MoneyTexts => new()
    {
        { eMoneyType.Gold, eTournamentType.Guarantee, "50만[F8DC8E]골드[-]", "1만 [F8DC8E]골드[-]" },
        { eMoneyType.Chip, eTournamentType.Guarantee, "50만[F8DC8E]칩[-]", "1만[F8DC8E]칩[-]" },
        { eMoneyType.Chip, eTournamentType.SeedTicket, "거액의 상금을\r\n쟁취하세요", "1만[F8DC8E]칩[-]" },
    };

    [Theory]
    [MemberData(nameof(MoneyTexts))]
    public void The_prize_and_buy_in_carry_their_moneys_name(eMoneyType money, eTournamentType kind, string prize, string buyIn)
    {
        var row = NewRow();
        var entry = Entry(5, "토너", rig.Now, money: money, buyIn: 10_000, reward: 500_000, members: 17);
        entry.reward_type = kind;

        row.text_set(entry);

        Assert.Equal((prize, buyIn, "17", 10_000L, money), (row.middle_total_price!.Text, row.buy_in!.Text, row.current_members!.Text, row.buy_in_amount, row.money_t));
    }

    [Fact]
    public void Pressing_a_scheduled_row_lights_it_asks_for_its_detail_and_connects_to_the_tournaments_server()
    {
        var game = rig.Peers.Game.EndPoint;
        // The answer names the loopback game peer as the tournament's server, so the login that
        // follows the detail arrives where the test can read it.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_kTournament = new CTournamentDetail { m_kTournament = new CInfoTournament { tid = r.m_Tid }, m_sIp = game.Address.ToString(), m_nPort = game.Port },
        }));
        screen.ScheduledAnswer(List([Entry(5_000_000_123, "칩 터보", rig.Now.AddMinutes(30)), Entry(5_000_000_124, "칩 시드권", rig.Now.AddMinutes(40))]), is_chip: true);
        var (first, second) = (screen.chip_channels[0], screen.chip_channels[1]);
        first.entry!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        // The first detail has to be handed on before the second press, so that the order of
        // HandedOn is settled.
        Assert.True(rig.RunUntil(() => screen.HandedOn.Count > 0));

        second.entry!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        Assert.True(rig.RunUntil(() => screen.HandedOn.Count == 2));
        Assert.Equal((false, true), (first.round!.ActiveSelf, second.round!.ActiveSelf));
        Assert.Same(second.round, rig.Shell.Head.selected_HT);
        // OfType leaves out the list requests from the start. Exactly two remain, so filling the
        // list asks for no detail by itself.
        var asked = rig.Posted.OfType<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>().Select(r => (r.m_Tid, r.m_UserSeq));
        Assert.Equal([(5_000_000_123L, Client.Net.LobbyTcpManager.m_userSeq), (5_000_000_124L, Client.Net.LobbyTcpManager.m_userSeq)], asked);
        Assert.Equal(["detail 5000000123 no_signed", "detail 5000000124 no_signed"], screen.HandedOn);
        Assert.True(screen.Entry_pop!.ActiveSelf);
        Assert.Equal((true, false, false, false), (screen.b_main_info!.Value, screen.b_ranking!.Value, screen.b_price!.Value, screen.b_Blind!.Value));
        // The room number keeps only the low 32 bits of the tournament id: 5,000,000,124 -
        // 4,294,967,296 = 705,032,828.
        Assert.Equal(new Client.Services.GameServerEndpoint(game.Address.ToString(), game.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), unchecked((uint)5_000_000_124L), "TOURNAMENT_HOLDEM"),
            rig.Shell.Network.m_Res_ServerInfo);
        Assert.True(rig.RunUntil(() => rig.Peers.Log.Records<PROTOCOL_C2TG_LOGIN_REQ>("game").Count >= 1), "the tournament server got no login");
    }

    /// <summary>
    /// Either failure is enough alone: an error result that still carries a tournament, or a
    /// success without one.
    /// </summary>
    [Theory]
    [InlineData(eResult_Lobby.ERR_FAIL_SP, true)]
    [InlineData(eResult_Lobby.SUCCESS, false)]
    public void A_detail_that_cannot_be_read_says_so_and_closes_the_popup(eResult_Lobby result, bool withTournament)
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_eResult = result,
            m_kTournament = withTournament ? new CTournamentDetail() : null,
        }));
        screen.ScheduledAnswer(List([Entry(7, "칩 터보", rig.Now.AddMinutes(30))]), is_chip: true);
        // The popup is opened by hand first, so that its closing can be seen.
        screen.Entry_pop!.SetActive(true);

        screen.chip_channels[0].entry!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        Assert.True(rig.RunUntil(() => rig.Toasts.Count == 1));
        Assert.Equal(("방정보 불러오기가 실패했습니다.", 1.5f, 600), (rig.Toasts[0].Body, rig.Toasts[0].RemoveTime, rig.Toasts[0].Depth));
        Assert.Equal(["close detail"], screen.HandedOn);
        Assert.False(screen.Entry_pop.ActiveSelf);
    }
}
