using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Games.Tournament.Lobby;

// The detail popup's entry button and observe button: what the entry label offers for the shown tournament, what a
// press does (register, cancel, re-enter, join), the waits on the tournament login and the tournament server's answers.
public sealed partial class Lobby_holdem_tournament : ITournamentEntryAnswers
{
    /// <summary>A wait for the tournament login gives up after this many seconds without its answer.</summary>
    public const float LoginWaitSeconds = 30f;

    private const string TournamentScene = "Tournament_Holdem";

    public PROTOCOL_TL2C_TOURNAMENT_INFO_RESP? current_info;

    /// <summary>The re-entries the shown tournament allows.</summary>
    public int re_entry_count;

    /// <summary>The entry label offers an action.</summary>
    public bool entry_possible;

    /// <summary>The player chose to pay with a ticket in the buy-in popup.</summary>
    public bool is_ticket;

    public long start_under_time { get; set; }

    public Node? entry;
    public Label? entry_label;
    public Node? observe_btn;

    /// <summary>The grid that lays out the popup's buttons; it is laid again when the observe button shows or hides.</summary>
    public Grid? observe_grid;

    private Routine? joining;

    private CInfoTournament? Shown => current_info?.m_kTournament?.m_kTournament;

    /// <summary>The current level has not passed the last level open for entry.</summary>
    private bool LateEntryOpen => Shown is { } t && t.breake_time_cycle >= t.blind_lv;

    private bool Alive => current_info is { m_chip: not 0 };

    private int UsedReEntries => current_info?.m_re_entry ?? 0;

    private INetworkPresenter Presenter => World.Client().Screens.Presenter;

    /// <summary>What the entry label offers for a status, as the detail was last drawn.</summary>
    public void entry_btn_func_parser(eTournamentStatus status)
    {
        main_stat = status;
        ShowObserve(false);
        if (is_signed)
        {
            if (Alive || UsedReEntries > re_entry_count)
            {
                SetEntry(status is eTournamentStatus.PreOpen or eTournamentStatus.Open ? Localize_manager.Localize(383, "입장하기") : Localize_manager.Localize(1909, "등록취소"), true);
            }
            else if (UsedReEntries == re_entry_count || !LateEntryOpen)
            {
                SetEntry(Localize_manager.Localize(795, "탈락"), false);
            }
            else
            {
                SetEntry(Localize_manager.Localize(512, "리엔트리"), true);
            }

            return;
        }

        var open = LateEntryOpen;
        switch (status)
        {
            case eTournamentStatus.Closed:
                SetEntry(open ? Localize_manager.Localize(978, "종료") : Localize_manager.Localize(2149, "등록불가"), false);
                break;
            case eTournamentStatus.Regist:
                SetEntry(Localize_manager.Localize(962, "등록하기"), true);
                break;
            case eTournamentStatus.RegistEnd:
                SetEntry(Localize_manager.Localize(827, "등록마감"), false);
                ShowObserve(open);
                break;
            case eTournamentStatus.PreOpen:
                SetEntry(open ? Localize_manager.Localize(2152, "추가등록") : Localize_manager.Localize(383, "입장하기"), true);
                ShowObserve(open);
                break;
            case eTournamentStatus.Open:
                SetEntry(open ? Localize_manager.Localize(2152, "추가등록") : Localize_manager.Localize(1650, "진행중"), true);
                ShowObserve(open);
                break;
            case eTournamentStatus.End:
                SetEntry(Localize_manager.Localize(2150, "경기종료"), false);
                break;
            case eTournamentStatus.Rewarded:
                SetEntry(Localize_manager.Localize(978, "종료"), false);
                break;
            case eTournamentStatus.Canceled:
                SetEntry(Localize_manager.Localize(2151, "취소됨"), true);
                break;
        }
    }

    /// <summary>Evaluates again, then writes the label of a known registration state over it.</summary>
    public void entry_btn_parser(bool sign, eTournamentStatus ignored = eTournamentStatus.End)
    {
        entry_btn_func_parser(main_stat);
        var text = !sign ? Localize_manager.Localize(962, "등록하기")
            : main_stat is eTournamentStatus.PreOpen or eTournamentStatus.Open ? Localize_manager.Localize(383, "입장하기")
            : Localize_manager.Localize(1909, "등록취소");
        SetEntry(text, true);
    }

    /// <summary>The entry button: re-enter, join, cancel, or offer the registration, by the player's state and the status.</summary>
    public void Active_entry()
    {
        is_signed = my_signed.Contains(watching_tid);
        var status = Shown?.status ?? main_stat;
        if (is_signed && status == eTournamentStatus.Open && !Alive && UsedReEntries < re_entry_count)
        {
            if (!LateEntryOpen)
            {
                return;
            }

            var request = new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = watching_tid, m_UserSeq = LobbyTcpManager.m_userSeq };
            post_IE_checker(my_signed, () => StartRoutine(REQ_Detail_info_for_re_entry(request, () => StartRoutine(IE_re_entry(), nameof(IE_re_entry))), nameof(REQ_Detail_info_for_re_entry)));
            return;
        }

        if (is_signed)
        {
            if (main_stat is eTournamentStatus.Open or eTournamentStatus.PreOpen)
            {
                start_join_tournament();
            }
            else
            {
                StartRoutine(REQ_CANCEL_REGIST_2(), nameof(REQ_CANCEL_REGIST_2));
            }

            return;
        }

        var open = LateEntryOpen;
        switch (status)
        {
            case eTournamentStatus.Closed:
                Toast(Localize_manager.Localize(1371, "진행중이지 않은 게임입니다."));
                break;
            case eTournamentStatus.Regist or eTournamentStatus.PreOpen or eTournamentStatus.Open when open:
                ConfirmRegistration(status);
                break;
            case eTournamentStatus.RegistEnd:
                Toast(Localize_manager.Localize(1369, "등록이 마감 되었습니다."), 300);
                break;
            case eTournamentStatus.End:
                Toast(Localize_manager.Localize(1372, "경기종료 된 게임입니다."));
                break;
            case eTournamentStatus.Rewarded:
                Toast(Localize_manager.Localize(1370, "이미 보상이 지급 되었습니다."));
                break;
            case eTournamentStatus.Canceled:
                Toast(Localize_manager.Localize(1373, "취소 된 게임입니다."));
                break;
        }
    }

    /// <summary>Opens the buy-in popup for a detail: money chosen, the ticket row and the amounts drawn.</summary>
    public void Act_buy_in_pop_with_ticket(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP? info)
    {
        is_ticket = false;
        checker?.SetActive(false);
        load_ticket_info_for_text(info?.m_kTournament?.m_kTournament?.use_buyin_ticket == true);
        refresh_buyin_amount_from_chek_ticket(false);
        buy_in_pop_master?.SetActive(true);
    }

    /// <summary>Logs in when needed, then sends the registration, with the chosen ticket or with money, and runs <paramref name="done"/>.</summary>
    public IEnumerator<Wait> REQ_REGIST_2(Action? done)
    {
        yield return Wait.For(StartRoutine(LogInWhenNeeded(), nameof(LogInWhenNeeded)));
        if (!LoggedIn)
        {
            yield break;
        }

        Tcp_Manager.Instance?.SendDataToServer(is_ticket ? TicketRegistration() : new PROTOCOL_C2TG_REGIST_REQ(), false);
        done?.Invoke();
    }

    /// <summary>
    /// The ticket registration: the held item of the ticket row for the tournament's buy-in, a chip ticket found by
    /// the row's own id and a gold ticket by the row's item, as the buy-in popup counts them; 0 and 0 when none is held.
    /// </summary>
    public PROTOCOL_C2TG_REGIST_TICKET_REQ TicketRegistration()
    {
        var record = new PROTOCOL_C2TG_REGIST_TICKET_REQ();
        if (Shown is not { } tournament || Find_ticket_info_from_value(tournament.buyin_cash, tournament.money) is not { } row)
        {
            return record;
        }

        var held = tournament.money switch
        {
            eMoneyType.Chip => Tcp_Manager.chip_tickets.FirstOrDefault(item => item.m_iItemId == row.m_ID),
            eMoneyType.Gold when row.m_ItemIndex >= 0 => Tcp_Manager.gold_tickets.FirstOrDefault(item => item.m_iItemId == (uint)row.m_ItemIndex),
            _ => null,
        };
        if (held is not null)
        {
            (record.m_InvenSeq, record.m_ItemID) = (held.m_ItemSeq, held.m_iItemId);
        }

        return record;
    }

    /// <summary>After a frame, starts the game connection's connect and login to the tournament's server; it does not wait for them.</summary>
    public IEnumerator<Wait> login_to_tournament()
    {
        yield return Wait.NextFrame;
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.Is_tournament_login_refused = false;
        }

        Tcp_Manager.Instance?.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT);
    }

    /// <summary>Logs in when needed, then asks to cancel the registration.</summary>
    public IEnumerator<Wait> REQ_CANCEL_REGIST_2()
    {
        yield return Wait.For(StartRoutine(LogInWhenNeeded(), nameof(LogInWhenNeeded)));
        if (!LoggedIn)
        {
            yield break;
        }

        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2TG_CANCEL_REGIST_REQ(), false);
    }

    /// <summary>Reads the detail again before a re-entry; only a tournament found runs <paramref name="next"/>, after the login and the list.</summary>
    public IEnumerator<Wait> REQ_Detail_info_for_re_entry(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request, Action next) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(this, request, answer => ReEntryDetail(answer, next));

    private IEnumerator<Wait> ReEntryDetail(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, Action next)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            Toast(answer.m_eResult == eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE
                ? Localize_manager.Localize(1380, "바이인 금액이 손실 한도를\r\n초과합니다.")
                : Localize_manager.Localize(1381, "토너먼트 등록에 실패했습니다."), 700);
            yield break;
        }

        if (answer.m_kTournament?.m_kTournament is not { } tournament)
        {
            Toast(Localize_manager.Localize(1379, "방정보 불러오기를 실패했습니다."), 600);
            close_detail_pop(false);
            yield return Wait.For(StartRoutine(ListOf(Shown?.money ?? eMoneyType.Chip), nameof(REQ_base_channel_info)));
            yield break;
        }

        HT_get_TournamentInfo(answer, holdem_tournament_channel.sign_state.no_signed);
        if (!LoggedIn)
        {
            Tcp_Manager.Instance?.m_ConnectToTcpServerCR?.Stop();
        }

        yield return Wait.For(StartRoutine(LogInWhenNeeded(), nameof(LogInWhenNeeded)));
        if (!LoggedIn)
        {
            yield break;
        }

        yield return Wait.For(StartRoutine(ListOf(tournament.money), nameof(REQ_base_channel_info)));
        next();
    }

    /// <summary>Asks whether to re-enter, logging in first when needed; refused once the entry levels have passed.</summary>
    public IEnumerator<Wait> IE_re_entry()
    {
        if (!LateEntryOpen)
        {
            Toast(Localize_manager.Localize(1374, "입장 불가\r\n입장 가능한 블라인드 레벨 이상입니다."), 700);
            yield break;
        }

        if (!LoggedIn)
        {
            yield return Wait.NextFrame;
            yield return Wait.For(StartRoutine(login_to_tournament(), nameof(login_to_tournament)));
            yield return Wait.NextFrame;
            yield return Wait.For(StartRoutine(AwaitTournamentLogin(), nameof(AwaitTournamentLogin)));
            if (!LoggedIn)
            {
                yield break;
            }
        }

        Presenter.CreateMessageBox(new MessageBoxRequest(
            MESSAGE_TYPE.M,
            2,
            Localize_manager.Localize(512, "리엔트리"),
            Localize_manager.Localize(1786, "리엔트리 하시겠습니까?"),
            [Localize_manager.Localize(101, "취소"), Localize_manager.Localize(333, "확인")],
            [null, () => Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2TG_RE_ENTRY_REQ(), false)]));
    }

    /// <summary>Opens the tournament table; a join already under way is not started again.</summary>
    public void start_join_tournament()
    {
        HandedOn.Add("join");
        if (joining is { IsRunning: true })
        {
            return;
        }

        joining = StartRoutine(On_join_tournament(), nameof(On_join_tournament));
    }

    /// <summary>
    /// After a frame, forgets the login and loads the tournament table on the lobby link, leaving the game connection
    /// open. A detail opened just before connects the game link anew; the table's join would reach that link's server
    /// ahead of its login and be dropped, so the join waits for the new login's answer first (bounded).
    /// </summary>
    public IEnumerator<Wait> On_join_tournament()
    {
        yield return Wait.NextFrame;
        if (Tcp_Manager.Instance?.m_ConnectToTcpServerCR is { IsRunning: true } && LobbyTcpManager.Instance is { } lobby)
        {
            // The flag still tells of the link being replaced.
            (lobby.Is_tournament_login, lobby.Is_tournament_login_refused) = (false, false);
            yield return Wait.For(StartRoutine(AwaitTournamentLogin(), nameof(AwaitTournamentLogin)));
            if (!LoggedIn)
            {
                yield break;
            }
        }

        LoadTable();
    }

    public void observe_btn_init() => Bind(observe_btn, () => StartRoutine(enter_observe(), nameof(enter_observe)));

    /// <summary>Logs in (always), then loads the tournament table to watch it.</summary>
    public IEnumerator<Wait> enter_observe()
    {
        yield return Wait.For(StartRoutine(login_to_tournament(), nameof(login_to_tournament)));
        yield return Wait.For(StartRoutine(AwaitTournamentLogin(), nameof(AwaitTournamentLogin)));
        if (!LoggedIn)
        {
            yield break;
        }

        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.Is_tournament_observe = true;
        }

        LoadTable();
    }

    public void HT_Done_regist(PROTOCOL_TG2C_REGIST_RESP answer) => Registered(answer.m_eResult);

    public void HT_Done_regist(PROTOCOL_TG2C_REGIST_TICKET_RESP answer) => Registered(answer.m_eResult);

    public void HT_cancel_regist(PROTOCOL_TG2C_CANCEL_REGIST_RESP answer)
    {
        Toast(Localize_manager.Localize(1378, "등록이 취소 되었습니다."), 300);
        is_signed = false;
        entry_btn_parser(false);
        RefreshShownList();
    }

    public void HT_done_re_entry()
    {
        is_signed = true;
        entry_btn_parser(true);
        RefreshShownList();
    }

    public void post_after_re_entry(PROTOCOL_TG2C_RE_ENTRY_RESP? answer) =>
        StartRoutine(REQ_Detail_info(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = watching_tid, m_UserSeq = LobbyTcpManager.m_userSeq }, null), nameof(REQ_Detail_info));

    /// <summary>Reads the detail again after a re-entry; a failed read closes the popup and forgets the login.</summary>
    public IEnumerator<Wait> REQ_Detail_info(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request, Action? ignored) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(this, request, answer =>
        {
            var found = answer.m_eResult == eResult_Lobby.SUCCESS && answer.m_kTournament is not null;
            if (found)
            {
                HT_get_TournamentInfo(answer, holdem_tournament_channel.sign_state.signed);
            }
            else
            {
                close_detail_pop(false);
                Toast(Localize_manager.Localize(1379, "방정보 불러오기를 실패했습니다."), 600);
            }

            if (!found || !LoggedIn)
            {
                Tcp_Manager.Instance?.m_ConnectToTcpServerCR?.Stop();
                if (LobbyTcpManager.Instance is { } lobby)
                {
                    lobby.Is_tournament_login = false;
                }
            }

            return null;
        });

    private static bool LoggedIn => LobbyTcpManager.Instance?.Is_tournament_login == true;

    /// <summary>Logs in to the tournament's server unless logged in already, and waits for the answer (bounded).</summary>
    private IEnumerator<Wait> LogInWhenNeeded()
    {
        if (LoggedIn)
        {
            yield break;
        }

        yield return Wait.For(StartRoutine(login_to_tournament(), nameof(login_to_tournament)));
        yield return Wait.For(StartRoutine(AwaitTournamentLogin(), nameof(AwaitTournamentLogin)));
    }

    /// <summary>
    /// Waits for the tournament login's answer. A refused login, or none within <see cref="LoginWaitSeconds"/>, ends
    /// the wait unlogged: the player is asked to try again and the confirm button may be pressed again.
    /// </summary>
    private IEnumerator<Wait> AwaitTournamentLogin()
    {
        var lobby = LobbyTcpManager.Instance;
        var deadline = World.Time.Time + LoginWaitSeconds;
        yield return Wait.Until(() => lobby is null || lobby.Is_tournament_login || lobby.Is_tournament_login_refused || World.Time.Time >= deadline);
        if (lobby is { Is_tournament_login: true })
        {
            yield break;
        }

        confirm_btn_act = false;
        SetConfirmEnabled(true);
        Toast(Localize_manager.Localize(1375, "재시도 해주세요."));
    }

    private void Registered(eResult_Game result)
    {
        if (result != eResult_Game.SUCCESS)
        {
            return;
        }

        Toast(Localize_manager.Localize(1377, "등록이 완료 되었습니다."), 300);
        is_signed = true;
        entry_btn_parser(true);
        RefreshShownList();
    }

    private void RefreshShownList() => StartRoutine(ListOf(Shown?.money ?? eMoneyType.Chip), nameof(REQ_base_channel_info));

    private IEnumerator<Wait> ListOf(eMoneyType money) =>
        REQ_base_channel_info(money == eMoneyType.Chip, new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_eMoney = money }, null);

    private void ConfirmRegistration(eTournamentStatus status) => Presenter.CreateMessageBox(new MessageBoxRequest(
        MESSAGE_TYPE.L,
        2,
        Localize_manager.Localize(1784, "토너먼트 등록"),
        Localize_manager.Localize(1785, "토너먼트 등록을 진행합니다.\r\n토너먼트 시작 이전에 취소하거나 인원 미달 등의 사유로\r\n개최되지 않을 경우 참가비 또는 티켓은 우편함을 통해 환불됩니다."),
        [status == eTournamentStatus.Open ? Localize_manager.Localize(638, "취소") : Localize_manager.Localize(101, "취소"), Localize_manager.Localize(333, "확인")],
        [null, () => Act_buy_in_pop_with_ticket(current_info)]));

    private void LoadTable()
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        lobby.Is_tournament_login = false;
        lobby.StartRoutine(Presenter.LoadAsyncScene(TournamentScene), nameof(INetworkPresenter.LoadAsyncScene));
    }

    private void SetEntry(string text, bool possible)
    {
        if (entry_label is not null)
        {
            entry_label.Text = text;
        }

        entry_possible = possible;
    }

    private void ShowObserve(bool shown)
    {
        observe_btn?.SetActive(shown);
        observe_grid?.Reposition();
    }

    private void Toast(string text, int depth = 0) => Presenter.CreatePopupBox(text, 1.5f, 0f, depth);
}
