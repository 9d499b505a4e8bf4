/*
 * Pins down how the detail popup turns a tournament answer into an entry label, a pressable state
 * and an observe button, and what a press then starts. Each test goes through Show, which gives
 * the page's own handler a built answer, and then either reads Entry or calls Active_entry. The
 * effects of a press are read from what the rig recorded: toasts, message boxes, posted requests
 * and scene loads. Tests that expect nothing to happen after a press that could start a routine
 * let time pass first, since an effect could still be on its way.
 */
using Client.Games.Tournament.Lobby;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>The detail popup's entry label and what a press on it does, by the player's registration, chips and re-entries and the tournament's status and level.</summary>
public sealed class EntryStateTests : IDisposable
{
    /// <summary>
    /// The request checks below spell this id out in their text, as in "info 7001".
    /// </summary>
    private const long Tid = 7_001;
    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own rig and a freshly
    /// started page.
    /// </summary>
    public EntryStateTests() => screen = rig.Start();

    public void Dispose() => rig.Dispose();

    /// <summary>Draws a detail: the level against the last entry level decides whether late entry is open.</summary>
    private void Show(eTournamentStatus status, bool signed = false, long chips = 0, byte used = 0, int allowed = 0, short level = 1, int lastEntry = 6)
    {
        // The registration is told in two places, the page's list of ids and the sign state passed
        // with the detail; both follow the same argument so that they cannot disagree.
        screen.my_signed = signed ? [Tid] : [];
        // The detail goes to the page's own answer handler, without a request. The allowed
        // re-entries are cast to a byte, so the argument has to stay within 0 to 255.
        screen.HT_get_TournamentInfo(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_kTournament = new CTournamentDetail
            {
                m_kTournament = new CInfoTournament
                {
                    tid = Tid, title = "주말 토너먼트", status = status, money = eMoneyType.Chip, buyin_cash = 1_000_000,
                    blind_lv = level, breake_time_cycle = lastEntry, re_entry = (byte)allowed, start_date = rig.Now.AddMinutes(5),
                },
            },
            m_chip = chips,
            m_re_entry = used,
        }, signed ? holdem_tournament_channel.sign_state.signed : holdem_tournament_channel.sign_state.no_signed);
        // Whatever the drawing itself toasted is dropped, so a test sees only the toasts of its
        // press.
        rig.Toasts.Clear();
    }

    /// <summary>
    /// Reads the three results together, so a wrong label and a wrong button state show up in the
    /// same failure.
    /// </summary>
    private (string Label, bool Possible, bool Observe) Entry => (screen.entry_label!.Text, screen.entry_possible, screen.observe_btn!.ActiveSelf);

    /// <summary>
    /// The columns are signed, chips, re-entries used, re-entries allowed, level and status, then
    /// the expected label, pressable state and observe button. The last entry level is Show's
    /// default of 6: with 0 of 2 re-entries used, level 5 still offers a re-entry, while level 7
    /// counts the player as out.
    /// </summary>
    public static TheoryData<bool, long, byte, int, short, eTournamentStatus, string, bool, bool> States => new()
    {
        // registered and alive, or more re-entries used than allowed
        { true, 5_000, 0, 0, 1, eTournamentStatus.Regist, "등록취소", true, false },
        { true, 5_000, 0, 0, 1, eTournamentStatus.PreOpen, "입장하기", true, false },
        { true, 5_000, 0, 0, 9, eTournamentStatus.Open, "입장하기", true, false },
        { true, 0, 2, 1, 9, eTournamentStatus.Open, "입장하기", true, false },
        // registered, out: every re-entry used, or some left while late entry is open or closed
        { true, 0, 1, 1, 3, eTournamentStatus.Open, "탈락", false, false },
        { true, 0, 0, 2, 5, eTournamentStatus.Open, "리엔트리", true, false },
        { true, 0, 0, 2, 7, eTournamentStatus.Open, "탈락", false, false },
        // not registered, late entry open (level 1 of 6) and closed (level 7)
        { false, 0, 0, 0, 1, eTournamentStatus.Closed, "종료", false, false },
        { false, 0, 0, 0, 7, eTournamentStatus.Closed, "등록불가", false, false },
        { false, 0, 0, 0, 1, eTournamentStatus.Regist, "등록하기", true, false },
        { false, 0, 0, 0, 7, eTournamentStatus.Regist, "등록하기", true, false },
        { false, 0, 0, 0, 1, eTournamentStatus.RegistEnd, "등록마감", false, true },
        { false, 0, 0, 0, 7, eTournamentStatus.RegistEnd, "등록마감", false, false },
        { false, 0, 0, 0, 1, eTournamentStatus.PreOpen, "추가등록", true, true },
        { false, 0, 0, 0, 7, eTournamentStatus.PreOpen, "입장하기", true, false },
        { false, 0, 0, 0, 1, eTournamentStatus.Open, "추가등록", true, true },
        { false, 0, 0, 0, 7, eTournamentStatus.Open, "진행중", true, false },
        { false, 0, 0, 0, 1, eTournamentStatus.End, "경기종료", false, false },
        { false, 0, 0, 0, 1, eTournamentStatus.Rewarded, "종료", false, false },
        { false, 0, 0, 0, 7, eTournamentStatus.Canceled, "취소됨", true, false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_entry_label_follows_the_registration_chips_re_entries_status_and_level(bool signed, long chips, byte used, int allowed, short level,
        eTournamentStatus status, string label, bool possible, bool observe)
    {
        // Show takes the status first, while the table has it after the level; the order here is
        // not that of the parameters above.
        Show(status, signed, chips, used, allowed, level);

        Assert.Equal((label, possible, observe), Entry);
    }

    [Fact]
    public void A_known_registration_state_writes_its_own_label_over_the_evaluation()
    {
        Show(eTournamentStatus.Open, signed: true, chips: 0, used: 1, allowed: 1, level: 3);
        // No chips and 1 of 1 re-entries used: the evaluation alone calls the player out.
        Assert.Equal(("탈락", false, false), Entry);

        // Called after the drawing, the parser replaces that result without looking at chips or
        // re-entries: the same player may now enter.
        screen.entry_btn_parser(true);
        Assert.Equal(("입장하기", true, false), Entry);

        // For an unregistered player the evaluation gives this label already, so the parser's own
        // label has to agree with it.
        Show(eTournamentStatus.Regist);
        screen.entry_btn_parser(false);
        Assert.Equal("등록하기", Entry.Label);
    }

    /// <summary>
    /// A null toast means that the press has no visible effect, and the last column is the depth
    /// the toast is shown at. Level 7 lies past the last entry level of 6, which is why
    /// registration, pre-open and open do nothing here, while the confirmation test presses them at
    /// level 1.
    /// </summary>
    public static TheoryData<eTournamentStatus, short, string?, int> UnregisteredPresses => new()
    {
        { eTournamentStatus.Closed, 1, "진행중이지 않은 게임입니다.", 0 },
        { eTournamentStatus.Regist, 7, null, 0 },
        { eTournamentStatus.RegistEnd, 1, "등록이 마감 되었습니다.", 300 },
        { eTournamentStatus.RegistEnd, 7, "등록이 마감 되었습니다.", 300 },
        { eTournamentStatus.PreOpen, 7, null, 0 },
        { eTournamentStatus.Open, 7, null, 0 },
        { eTournamentStatus.End, 1, "경기종료 된 게임입니다.", 0 },
        { eTournamentStatus.Rewarded, 1, "이미 보상이 지급 되었습니다.", 0 },
        { eTournamentStatus.Canceled, 1, "취소 된 게임입니다.", 0 },
    };

    [Theory]
    [MemberData(nameof(UnregisteredPresses))]
    public void A_press_without_a_registration_tells_why_nothing_can_be_done_or_does_nothing(eTournamentStatus status, short level, string? toast, int depth)
    {
        Show(status, level: level);

        screen.Active_entry();

        // The whole list is compared, so a second toast fails the test as much as a wrong one.
        Assert.Equal(toast is null ? [] : [new Toast(toast, 1.5f, 0f, depth)], rig.Toasts);
        Assert.Empty(rig.Boxes);
        Assert.False(screen.buy_in_pop_master!.ActiveSelf);
    }

    [Theory]
    [InlineData(eTournamentStatus.Regist, "취소")]
    [InlineData(eTournamentStatus.PreOpen, "취소")]
    [InlineData(eTournamentStatus.Open, "취소")]
    public void A_press_while_entry_is_open_asks_to_confirm_and_its_second_button_opens_the_buy_in_popup(eTournamentStatus status, string cancel)
    {
        // The default level of 1 is within the last entry level of 6, so late entry is open for
        // the pre-open and running cases.
        Show(status);

        screen.Active_entry();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.L, "토너먼트 등록", cancel, "확인"), (box.type, box.title, box.btn_title[0], box.btn_title[1]));
        Assert.StartsWith("토너먼트 등록을 진행합니다.\r\n", box.body, StringComparison.Ordinal);
        // Cancel has no callback; only the second button carries the registration further.
        Assert.Null(box.calls[0]);
        Assert.False(screen.buy_in_pop_master!.ActiveSelf);

        box.calls[1]!();

        Assert.True(screen.buy_in_pop_master.ActiveSelf);
        Assert.False(screen.is_ticket);
    }

    [Fact]
    public void An_eliminated_player_with_every_re_entry_used_still_joins_a_running_tournament_once()
    {
        // This is the state whose label says that the player is out and whose button state is not
        // possible, yet calling the press directly still leads to the table.
        Show(eTournamentStatus.Open, signed: true, chips: 0, used: 1, allowed: 1, level: 3);
        // The same id twice in the registrations used to start the join twice.
        screen.my_signed = [Tid, Tid];

        screen.Active_entry();

        Assert.True(rig.RunUntil(() => rig.Shell.Lobby.Presenter.SceneLoads.Count > 0), "the table's load");
        // The first load ends the wait above; the extra half second gives a second load time to
        // appear before the list is compared.
        rig.StepSeconds(0.5f);
        Assert.Equal(["Tournament_Holdem"], rig.Shell.Lobby.Presenter.SceneLoads.Select(load => load.Name));
        Assert.False(rig.Shell.Lobby.Lobby.Is_tournament_login);
    }

    [Fact]
    public void With_re_entries_left_after_the_last_entry_level_a_press_does_nothing()
    {
        // Two re-entries are left, but level 7 is past the last entry level of 6, so the level
        // alone decides.
        Show(eTournamentStatus.Open, signed: true, chips: 0, used: 0, allowed: 2, level: 7);

        screen.Active_entry();
        // Without this time a request or a load started by the press would not have shown yet, and
        // the checks below would pass too early.
        rig.StepSeconds(0.5f);

        Assert.Empty(rig.Toasts);
        Assert.Empty(rig.Boxes);
        Assert.DoesNotContain(rig.Posted, record => record is PROTOCOL_C2TL_TOURNAMENT_INFO_REQ);
        Assert.Empty(rig.Shell.Lobby.Presenter.SceneLoads);
    }

    [Fact]
    public void A_re_entry_press_checks_the_registrations_reads_the_detail_again_and_asks_to_confirm()
    {
        Show(eTournamentStatus.Open, signed: true, chips: 0, used: 0, allowed: 2, level: 5);
        rig.Shell.Lobby.Lobby.Is_tournament_login = true;
        // The same successful answer serves each detail read, so both reads of the press go
        // through.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(ReEntryDetail(eResult_Lobby.SUCCESS)));

        screen.Active_entry();

        Assert.True(rig.RunUntil(() => rig.Boxes.Count > 0), "the re-entry box");
        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "리엔트리", "리엔트리 하시겠습니까?", "취소", "확인"), (box.type, box.title, box.body, box.btn_title[0], box.btn_title[1]));
        // The limit check's read, then the re-read, then the list of the tournament's money.
        Assert.Equal(["info 7001", "info 7001", "list Chip"], rig.Posted.Skip(4).Select(Named));
    }

    [Theory]
    [InlineData(eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE, "바이인 금액이 손실 한도를\r\n초과합니다.", 700)]
    [InlineData(eResult_Lobby.ERR_NOT_FIND_CHANNEL, "토너먼트 등록에 실패했습니다.", 700)]
    [InlineData(eResult_Lobby.SUCCESS, "방정보 불러오기를 실패했습니다.", 600)]
    public void A_re_read_that_fails_before_a_re_entry_tells_why_and_asks_nothing(eResult_Lobby result, string toast, int depth)
    {
        Show(eTournamentStatus.Open, signed: true, chips: 0, used: 0, allowed: 2, level: 5);
        rig.Shell.Lobby.Lobby.Is_tournament_login = true;
        var answer = ReEntryDetail(result);
        // Success is turned into a failure by taking the tournament out of the answer: the result
        // is good, but there is nothing to show.
        if (result == eResult_Lobby.SUCCESS)
        {
            answer.m_kTournament = null;
        }

        // The limit check's read goes through; the re-read after it fails.
        var reads = 0;
        // The counter tells the reads apart: the first gets a good detail, and from the second on
        // the failing answer is sent. Failing at once would stop the press at the limit check and
        // never reach the re-read.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(++reads == 1 ? ReEntryDetail(eResult_Lobby.SUCCESS) : answer));

        screen.Active_entry();

        Assert.True(rig.RunUntil(() => rig.Toasts.Count > 0), "the failure's toast");
        // Leaves time for a second toast or a box to appear after the first toast.
        rig.StepSeconds(0.5f);
        Assert.Equal([new Toast(toast, 1.5f, 0f, depth)], rig.Toasts);
        Assert.Empty(rig.Boxes);
    }

    /// <summary>
    /// The used re-entries stay at their default of 0 against 2 allowed, and level 5 is within 6,
    /// so a successful read still permits a re-entry.
    /// </summary>
    private PROTOCOL_TL2C_TOURNAMENT_INFO_RESP ReEntryDetail(eResult_Lobby result) => new()
    {
        m_eResult = result,
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament { tid = Tid, status = eTournamentStatus.Open, money = eMoneyType.Chip, blind_lv = 5, breake_time_cycle = 6, re_entry = 2, start_date = rig.Now },
        },
    };

    /// <summary>
    /// Gives a request a short name with the argument that matters. Other requests appear under
    /// their type name, so an unexpected one is visible in the failed comparison.
    /// </summary>
    private static string Named(PROTOCOL_BASE record) => record switch
    {
        PROTOCOL_C2TL_TOURNAMENT_INFO_REQ info => $"info {info.m_Tid}",
        PROTOCOL_C2TL_TOURNAMENT_LIST_REQ list => $"list {list.m_eMoney}",
        _ => record.GetType().Name,
    };
}
