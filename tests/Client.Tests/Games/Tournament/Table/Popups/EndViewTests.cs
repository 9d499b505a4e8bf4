/*
 * Drives the HUD's end of a tournament and its prize choice, then reads the popups as a player
 * would see them. Rig builds a HUD for a tournament type; SetTournamentEnd fills one reused end
 * popup with its win or lose half, at once or after the notices queued before it.
 * init_select_reward opens the prize choice, whose buttons send an answer to the test server. The
 * last tests therefore need a logged-in connection or the closing of that choice, while the others
 * work on the popups alone.
 */
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table.Popups;

/// <summary>The end of the player's tournament by type, place and prize, its place in the popup queue, and the seed-ticket prize choice with its two answers.</summary>
public sealed class EndViewTests
{
    private const string Title = "주말 개런티";

    /// <summary>
    /// The nickname is set because the win view prints it as its title. The optional step runs
    /// after that, so it can add a connection or replace what was set here.
    /// </summary>
    private static HudRig Rig(byte type, Action<TournamentTableRig>? also = null) => new(new HandOverStandIn { tournamentType = type, tournament_TitleStr = Title }, r =>
    {
        ((Client.Tests.Framework.Support.FakeLobby)r.Link.Lobby).userInfo = new CUserInfo { m_sNickname = "토너손님" };
        also?.Invoke(r);
    });

    /// <summary>
    /// A prize above 0 gives the win view. Without one the lose view shows, even when tickets were
    /// won, as in "second with tickets only". Money is counted in units of 10,000, so 5,000,000
    /// reads 500만, and tickets are appended after a slash. Type 3 calls them 티켓 instead of 이벤트 티켓
    /// and has its own wording when there is no prize.
    /// </summary>
    public static TheoryData<string, byte, int, long, int, bool, string, string, string> Views => new()
    {
        // case, type, place, prize, tickets, win view, place number and suffix, prize line, lose line
        { "guaranteed first", 1, 1, 5_000_000, 0, true, "", "500만", "" },
        { "guaranteed third", 1, 3, 1_000_000, 0, true, "3rd", "100만", "" },
        { "guaranteed second", 1, 2, 2_000_000, 0, true, "2nd", "200만", "" },
        { "guaranteed eleventh", 1, 11, 10_000, 0, true, "11TH", "1만", "" },
        { "guaranteed with tickets", 1, 2, 2_000_000, 3, true, "2nd", "200만 / 이벤트 티켓 x3", "" },
        { "non-guaranteed without prize", 2, 7, 0, 0, false, "", "-", "7등" },
        { "second with tickets only", 2, 2, 0, 1, false, "", "이벤트 티켓 x1", "2등" },
        { "seed ticket with prize", 3, 1, 300_000, 0, true, "", "30만", "" },
        { "seed ticket with tickets", 3, 2, 300_000, 2, true, "2nd", "30만 / 티켓 x2", "" },
        { "seed ticket without prize", 3, 9, 0, 0, false, "", "상금 없음", "다음 토너먼트에서 다시 도전하세요!" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_end_view_shows_the_win_or_the_lose_view_by_type_and_prize(string what, byte type, int place, long prize, int tickets, bool win, string placeText, string prizeLine, string loseLine)
    {
        using var rig = Rig(type);

        rig.Hud.SetTournamentEnd(Title, place, prize, tickets);

        var end = rig.Popups.tournamnetEndPopup!;
        Assert.True(end.Node.ActiveSelf, what);
        Assert.Equal((win, !win), (end.windObj!.ActiveSelf, end.loseObj!.ActiveSelf));
        if (win)
        {
            // First place hides the number label, so its text is read only when the node is
            // active; otherwise text left in a hidden label would count. Second place joins "2"
            // and "nd", and eleventh gives "11TH" in capitals.
            var shownPlace = end.winRank!.Node.ActiveSelf ? end.winRank.Text + end.win_ths!.Text : "";
            Assert.Equal((placeText, prizeLine, "토너손님"), (shownPlace, end.winMoney!.Text, end.winTitle!.Text));
            Assert.Equal(place < 2 ? "trophy_gold" : "trophy_silver", end.trophy!.SpriteName);
            // The sprite name is tested for being tm_2nd or not, since first place keeps whatever
            // background the template came with.
            Assert.Equal(place > 1, end.win_bg!.SpriteName == "tm_2nd");
        }
        else
        {
            Assert.Equal((Title, prizeLine, loseLine), (end.loseTitleName!.Text, end.LoseMoney!.Text, end.loseNotice!.Text));
            Assert.False(end.re_entry!.ActiveSelf);
        }
    }

    [Fact]
    public void A_first_place_after_a_second_takes_back_the_templates_background()
    {
        using var rig = Rig(1);
        var end = rig.Popups.tournamnetEndPopup!;
        // Read before any end view is shown, because second place overwrites the sprite name on
        // this same popup.
        var template = end.win_bg!.SpriteName;

        rig.Hud.SetTournamentEnd(Title, 2, 100, 0);
        rig.Hud.SetTournamentEnd(Title, 1, 100, 0);

        Assert.Equal(template, end.win_bg.SpriteName);
    }

    /// <summary>
    /// A seed-ticket prize shows its end view at once and leaves the re-buy popup open. In the
    /// other two cases the re-buy popup closes, a notice about the cancelled re-buy takes the
    /// screen, and the end view follows when it is closed.
    /// </summary>
    [Theory]
    // type, prize, the re-buy popup after it, the end view shown before the notice closes
    [InlineData(3, 300_000L, true, true)]
    [InlineData(3, 0L, false, false)]
    [InlineData(1, 1_000_000L, false, false)]
    public void An_open_re_buy_gives_way_to_a_notice_before_the_end_view_unless_a_seed_ticket_prize_shows_at_once(byte type, long prize, bool rebuyLeftOpen, bool shownAtOnce)
    {
        using var rig = Rig(type);
        rig.Hud.ShowRebuyPopup(10);
        // The re-buy popup opens after a short delay; 0.25 seconds is enough to have it on screen
        // before the tournament ends.
        rig.Step(0.25f);

        rig.Hud.SetTournamentEnd(Title, 4, prize, 0);

        var end = rig.Popups.tournamnetEndPopup!;
        Assert.Equal((rebuyLeftOpen, shownAtOnce), (rig.Popups.rebuyPopup!.Node.ActiveSelf, end.Node.ActiveSelf));
        if (!shownAtOnce)
        {
            // The front of the queue is the notice on screen. Closing it brings up the end view
            // within the same call, with no step of the clock in between.
            var notice = rig.Popups.queuePopup.Peek().GetBehaviour<HT_UINoticePopup>()!;
            Assert.Equal(("리바이 불가 안내", "응답이 없어 리바이 요청이 취소 되었습니다."), (notice.titleLabel!.Text, notice.contentsLabel!.Text));
            notice.OnClickCloseBtn();
            Assert.True(end.Node.ActiveSelf);
        }
    }

    [Fact]
    public void The_end_view_waits_behind_a_notice_on_screen_and_its_button_returns_to_the_lobby()
    {
        using var rig = Rig(2);
        // This notice takes the screen first, so the end view has to queue behind it.
        rig.Popups.NoticePopup("알림", "리바이 요청이 취소 되었습니다.");

        rig.Hud.SetTournamentEnd(Title, 5, 0, 0);
        var end = rig.Popups.tournamnetEndPopup!;
        Assert.False(end.Node.ActiveSelf);
        rig.Popups.queuePopup.Peek().GetBehaviour<HT_UINoticePopup>()!.OnClickCloseBtn();
        Assert.True(end.Node.ActiveSelf);

        // Pressing the button both loads the lobby scene and marks the leave as complete on the
        // manager.
        end.OnClickBtn();
        Assert.Equal(["2.Lobby"], rig.Table.Link.Screens.SceneLoads);
        Assert.True(rig.Table.Link.Manager.m_Complete_Leave_Safe);
    }

    [Fact]
    public void The_prize_choice_names_chips_only_and_chips_with_this_months_seed_tickets_and_each_answer_is_sent_once()
    {
        using var rig = Rig(3, r =>
        {
            // The answers are read back from the test server, so the client must be connected and
            // logged in. The item lookup returns the same row for any id, which fixes the ticket
            // name in the expected text.
            r.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
            r.Link.Manager.ItemRows = _ => new Client.Tables.CGameItemInfoTableTemplate { m_ItemName = "3월 씨드 티켓" };
        });
        rig.Table.Table.only_chip = 2_000_000;
        var request = new PROTOCOL_TG2C_SELECT_REWARD_REQ { m_pRewadSeedTicket = new CRewardSeedTicket { reward = 1_000_000, seed_ticket_id = 40301, seed_ticket_count = 2, seed_ticket_amount = 50_000 } };

        rig.Hud.init_select_reward(request);
        var popups = rig.Popups;
        Assert.True(popups.select_reward_pop!.ActiveSelf);
        // The chips-only amount comes from the table's only_chip of 2,000,000. The other choice is
        // built from the request: reward 1,000,000, two tickets and an amount of 50,000, shown as
        // 5만.
        Assert.Equal(("칩 200만", "칩 100만\r\n3월 씨드 티켓 2장\r\n5만"), (popups.only_chip_txt!.Text, popups.combine_chip1_txt!.Text));
        popups.reward_combine1!.Click();
        // The first click has already closed the choice, so this one must send nothing. The
        // request is then opened again to take the chips.
        popups.reward_combine1.Click();
        Assert.False(popups.select_reward_pop.ActiveSelf);
        rig.Hud.init_select_reward(request);
        popups.reward_chip!.Click();

        // The marker follows the answers on the same connection. Once the server has it, whatever
        // was sent earlier has arrived too, so a duplicate answer would be in the list.
        Tcp_Manager.Instance!.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
        rig.Table.Link.PumpUntil(() => rig.Table.Link.Received<PROTOCOL_C2TG_REGIST_REQ>().Count == 1, "the marker record");
        var answers = rig.Table.Link.Received<PROTOCOL_C2TG_SELECT_REWARD_RESP>().Select(a => (a.m_Select!.reward, a.m_Select.seed_ticket_id, a.m_Select.seed_ticket_count, a.m_Select.seed_ticket_amount));
        // The ticket choice returns the request's reward, id and count, but its amount goes out as
        // 0 and not 50,000. Chips only is answered with zeros throughout.
        Assert.Equal([(1_000_000L, 40301, 2, 0), (0L, 0, 0, 0)], answers);
    }

    [Fact]
    public void The_tournaments_end_closes_the_prize_choice()
    {
        using var rig = Rig(3);
        rig.Hud.init_select_reward(new PROTOCOL_TG2C_SELECT_REWARD_REQ());

        // The end call itself must close the choice: the clock is not stepped before the check.
        rig.Hud.SetTournamentEnd(Title, 1, 100, 0);

        Assert.False(rig.Popups.select_reward_pop!.ActiveSelf);
    }
}
