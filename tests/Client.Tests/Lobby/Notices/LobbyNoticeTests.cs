/*
 * Checks how the lobby announces things to the player: jackpot wins, kicks, tournament answers,
 * dated notices and the membership notice. Tests dispatch a server record into the lobby, switch
 * its page or hand table rows to DailyNotices, then read the jackpot strip, the recorded boxes and
 * calls, or the stored preferences. xUnit builds a new instance for each case, so the constructor
 * starts a fresh lobby and Dispose tears it down. Time comes from the rig's clock, which tests
 * step or move instead of waiting.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tables;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Lobby.Notices;

public sealed class LobbyNoticeTests : IDisposable
{
    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    public LobbyNoticeTests()
    {
        // The flag is static, so a value left by another test would carry into this start-up; it
        // has to be set before Start.
        LobbyTcpManager.m_bNeedNickSet = false;
        rig.Lobby.Net.Host.LoadScene("2.Lobby_One");
        head = rig.Start();
        // Drops whatever boxes start-up recorded, because later checks such as Single and Empty
        // count boxes from the test alone.
        rig.Boxes.Clear();
    }

    public void Dispose() => rig.Dispose();

    private DateTime Now => rig.World.WallClock.LocalNow;

    /// <summary>
    /// Searches inactive nodes too, so the text can be read whether or not the strip is showing.
    /// </summary>
    private string StripText => head.Jackpot_popup!.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text;

    /// <summary>
    /// Low badugi pays in chips (칩) and hold'em in gold (골드). Baccarat and blackjack have no name
    /// of their own here and fall back to the general word 게임 with gold. Amounts carry no thousands
    /// separators: 123456789 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(eGameType.LowBadugi, 5_000L, "카드왕님이 로우 바둑이에서 5000 칩을 획득 하였습니다!")]
    [InlineData(eGameType.TexasHoldem, 123_456_789L, "카드왕님이 텍사스 홀덤에서 123456789 골드를 획득 하였습니다!")]
    [InlineData(eGameType.Baccarat, 700L, "카드왕님이 게임에서 700 골드를 획득 하였습니다!")]
    [InlineData(eGameType.BlackJack, 700L, "카드왕님이 게임에서 700 골드를 획득 하였습니다!")]
    public void A_jackpot_win_in_the_lobby_names_the_winner_the_game_and_the_plain_amount(eGameType game, long amount, string text)
    {
        rig.Lobby.Dispatch(Win(game, amount));

        Assert.True(head.Jackpot_popup!.ActiveSelf);
        Assert.Equal(text, StripText);
    }

    [Fact]
    public void A_second_win_within_three_seconds_replaces_the_text_and_the_strip_goes_three_seconds_after_the_first()
    {
        rig.Lobby.Dispatch(Win(eGameType.LowBadugi, 1));
        rig.Lobby.Net.StepSeconds(1f);
        rig.Lobby.Dispatch(Win(eGameType.TexasHoldem, 2));
        Assert.Contains("텍사스 홀덤", StripText, StringComparison.Ordinal);

        // Now 3.1 seconds after the first win but only 2.1 after the second. A strip whose wait
        // restarted with the second win would still be showing.
        rig.Lobby.Net.StepSeconds(2.1f);

        Assert.False(head.Jackpot_popup!.ActiveSelf);
    }

    [Theory]
    [InlineData(Renewal_Head.Category.C_Games)]
    [InlineData(Renewal_Head.Category.C_Lobby)]
    public void Without_a_win_the_strip_stays_hidden_when_a_page_comes_back_from_a_feature_screen(Renewal_Head.Category page)
    {
        head.Category_Change(Renewal_Head.Category.C_shop);
        head.Category_Change(page);

        Assert.False(head.Jackpot_popup!.ActiveSelf);
    }

    /// <summary>
    /// Covers two separate reasons to drop a win: a valid notice that arrives in another scene, and
    /// a record in the lobby whose m_Ntf is null.
    /// </summary>
    [Theory]
    [InlineData("Poker", true)]
    [InlineData("2.Lobby_One", false)]
    public void A_win_without_its_notice_or_away_from_the_lobby_is_dropped(string scene, bool withNotice)
    {
        rig.World.Scenes.Register("Poker", _ => { });
        var record = withNotice ? Win(eGameType.LowBadugi, 1) : new PROTOCOL_L2C_JACKPOT_NTF { m_Ntf = null };
        if (scene != "2.Lobby_One")
        {
            rig.Lobby.Net.Host.LoadScene(scene);
        }

        rig.Lobby.Dispatch(record);

        // IsAlive comes first because the head may be gone after the scene change, and its strip
        // is then not read.
        Assert.False(head.IsAlive && head.Jackpot_popup!.ActiveSelf);
    }

    [Fact]
    public void A_duplicate_login_while_a_slot_page_is_open_leaves_through_the_slot_page_and_not_the_kick_box()
    {
        rig.World.Client().Screens.LobbyWebPages = rig.Lobby.Screens;
        rig.Lobby.Screens.SlotPageOpen = true;

        rig.Lobby.Dispatch(new PROTOCOL_L2C_KICK_NTF { m_eKick = (byte)PROTOCOL_L2C_KICK_NTF.eKick.Duplicated });

        // A box whose only button is 확인 is how the kick box would show up here. The kick reason
        // must still reach the network state, which the next check covers.
        Assert.DoesNotContain(rig.Boxes, b => b.btn_title.SequenceEqual(["확인"]));
        Assert.Equal(PROTOCOL_L2C_KICK_NTF.eKick.Duplicated, rig.Network.eKick);
    }

    [Fact]
    public void Tournament_answers_in_the_lobby_reach_its_tournament_page()
    {
        // The tournament page the lobby started serves these answers; the recorder stands in its place to see them routed.
        Client.Framework.ClientContext.Of(rig.World).Screens.TournamentLobby = rig.Lobby.Screens;
        rig.Lobby.Dispatch(new PROTOCOL_L2C_USE_SEED_TICKET_RESP());
        rig.Lobby.Dispatch(new PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP());

        // Compares just the last two calls, in order, so calls recorded during start-up do not
        // matter.
        Assert.Equal(["RESP_use_seed_ticket", "HT_my_tournament_ticket"], rig.Lobby.Calls.TakeLast(2));
    }

    /// <summary>Start and end relative to now in minutes, the day stored for the row; then whether its box shows.</summary>
    [Theory]
    [InlineData(-60, 60, 0, true)]
    [InlineData(-60, 0, 0, true)]
    [InlineData(0, 60, 0, true)]
    [InlineData(1, 60, 0, false)]
    [InlineData(-60, -1, 0, false)]
    [InlineData(-60, 60, 5, false)]
    [InlineData(-60, 60, 4, true)]
    public void A_running_notice_shows_once_per_day_of_the_month(int startMinutes, int endMinutes, int storedDay, bool shown)
    {
        // The day is stored under "notice" plus the row's position, here 0. The rig's date is the
        // 5th: a stored 5 hides the notice, while 4 or 0 lets it show.
        ClientPrefs.Store.SetInt("notice0", storedDay);

        // Both ends of the period count as running: a row ending now or starting now shows, but
        // one that ended a minute ago or starts in a minute does not.
        DailyNotices.Show([Row(Now.AddMinutes(startMinutes), Now.AddMinutes(endMinutes))]);

        Assert.Equal(shown ? [("점검 안내", "오늘 밤 점검이 있습니다.")] : [], rig.Boxes.Select(b => (b.title, b.body)));
    }

    [Fact]
    public void Confirming_a_notice_keeps_the_day_under_its_position_so_a_month_later_it_is_still_taken_as_seen()
    {
        // The first row's start date cannot be parsed, so it is skipped, yet it still takes
        // position 0 and the good row is stored as notice1. The 40 days on either side keep that
        // row running after the clock moves a month.
        var rows = new[] { Row(Now.AddDays(-40), Now.AddDays(40), "broken"), Row(Now.AddDays(-40), Now.AddDays(40)) };
        DailyNotices.Show(rows);
        rig.Boxes.Single().calls[0]!();
        Assert.Equal(Now.Day, ClientPrefs.Store.GetInt("notice1"));
        rig.Boxes.Clear();

        // One month later the day of the month is the same number, and just that number is stored,
        // so the row counts as already confirmed.
        rig.Lobby.Net.Clock.UtcNow = rig.Lobby.Net.Clock.UtcNow.AddMonths(1);
        DailyNotices.Show(rows);

        Assert.Empty(rig.Boxes);
        Assert.Contains(rig.Lobby.Net.LogLines, l => l.Contains("notice 0: dates 'broken'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The shown flag turns "true" only when a purchase is stored and the answer reports a
    /// membership. Type 0 or a stored "false" leaves it as it was, and no box opens in any of these
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(3, "true", "false", "true")]
    [InlineData(0, "true", "false", "false")]
    [InlineData(3, "false", "false", "false")]
    public void The_membership_notice_counts_as_shown_after_the_first_player_info_following_a_purchase(int members, string bought, string shown, string after)
    {
        ClientPrefs.Store.SetString(Renewal_Head.MembersKey, bought);
        ClientPrefs.Store.SetString(Renewal_Head.MembersShownKey, shown);

        rig.Lobby.Dispatch(new PROTOCOL_L2C_PLAYER_INFO_RESP { m_MembersInfo = new CMembersInfo { m_iMembersType = members } });

        Assert.Equal(after, ClientPrefs.Store.GetString(Renewal_Head.MembersShownKey));
        Assert.Empty(rig.Boxes);
    }

    private static PROTOCOL_L2C_JACKPOT_NTF Win(eGameType game, long amount) =>
        new() { m_Ntf = new CJackpotNotify { m_GameType = game, m_Nickname = "카드왕", m_JackpotMoney = amount } };

    /// <summary>
    /// A given startText replaces the formatted start date, which lets a test pass one that cannot
    /// be parsed. Dates are otherwise written in the invariant culture, so the machine's locale
    /// cannot change them.
    /// </summary>
    private static CNoticeTableTemplate Row(DateTime start, DateTime end, string? startText = null) => new()
    {
        m_StartDate = startText ?? start.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
        m_EndDate = end.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
        m_title = "점검 안내",
        m_notice = "오늘 밤 점검이 있습니다.",
    };
}
