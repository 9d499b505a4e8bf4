using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

// The buy-in popup: the player's money, the buy-in, the ticket that can pay it and how many are held; its confirm
// runs the check that the player holds fewer than three live registrations before the registration goes out.
public sealed partial class Lobby_holdem_tournament
{
    /// <summary>More live registrations than this refuse a new one.</summary>
    private const int MostLiveRegistrations = 2;

    public Node? buy_in_pop_master;
    public Label? my_gold, buy_in_gold, tournament_gold, ticket_, ticket_remain;
    public Node? check_ticket, checker, confirm, abort;

    /// <summary>A confirm press is being handled.</summary>
    public bool confirm_btn_act { get; set; }

    public Routine? IE_checker;

    /// <summary>Live registrations the running check has found.</summary>
    public int index_memory;

    public bool checker_break;

    /// <summary>The first ticket row, in file order, that pays this buy-in in this money.</summary>
    public CHT_ticket_infoTemplate? Find_ticket_info_from_value(long value, eMoneyType money) => Tcp_Manager.Instance?.Find_ticket_info_from_value(value, money);

    /// <summary>The popup's ticket line: the ticket that pays the shown buy-in and how many are held, or that none can.</summary>
    public void load_ticket_info_for_text(bool use_buyin_ticket)
    {
        if (use_buyin_ticket && Shown is { } tournament && Find_ticket_info_from_value(tournament.buyin_cash, tournament.money) is { } row && HeldCount(row) is { } count)
        {
            var name = Util.GetLimitNumber(row.m_Value.ToString(CultureInfo.InvariantCulture));
            SetLabel(ticket_, Localize_manager.Localize(2153, "[{0} 티켓] 사용", name));
            var usable = count >= 1;
            SetLabel(ticket_remain, usable
                ? Localize_manager.Localize(2154, "사용 가능한 [{0} 티켓] 수량 : {1}장", name, count)
                : Localize_manager.Localize(1995, "사용 가능한 티켓이 없습니다."));
            SetEnabled(check_ticket, usable);
            return;
        }

        SetLabel(ticket_, Localize_manager.Localize(2155, "[티켓 사용 불가]"));
        SetLabel(ticket_remain, Localize_manager.Localize(1995, "사용 가능한 티켓이 없습니다."));
        SetEnabled(check_ticket, false);
    }

    /// <summary>The popup's amounts: the player's own money and the buy-in, less the ticket's value when paying with one.</summary>
    public void refresh_buyin_amount_from_chek_ticket(bool use_ticket)
    {
        if (Shown is not { } tournament)
        {
            return;
        }

        SetLabel(my_gold, OwnMoney(tournament.money));
        if (!use_ticket)
        {
            SetLabel(buy_in_gold, Util.GetLimitNumber(tournament.buyin_cash.ToString(CultureInfo.InvariantCulture)));
        }
        else if (Find_ticket_info_from_value(tournament.buyin_cash, tournament.money) is { } row)
        {
            SetLabel(buy_in_gold, Util.GetLimitNumber((tournament.buyin_cash - (long)row.m_Value).ToString(CultureInfo.InvariantCulture)));
        }
    }

    public void buy_in_btn_set()
    {
        Bind(check_ticket, () =>
        {
            is_ticket = !is_ticket;
            checker?.SetActive(is_ticket);
            refresh_buyin_amount_from_chek_ticket(is_ticket);
        });
        Bind(confirm, ConfirmBuyIn);
        Bind(abort, () => buy_in_pop_master?.SetActive(false));
    }

    /// <summary>
    /// The check that the player holds fewer than three live registrations among <paramref name="tids"/>: each is
    /// read in turn and counts when the player still holds chips in it; <paramref name="done"/> runs when it passes.
    /// </summary>
    public void post_IE_checker(List<long> tids, Action done)
    {
        checker_break = false;
        IE_checker?.Stop();
        IE_checker = StartRoutine(post_serial_checker([.. tids], done), nameof(post_serial_checker));
    }

    private IEnumerator<Wait> post_serial_checker(List<long> tids, Action done)
    {
        index_memory = 0;
        foreach (var tid in tids)
        {
            if (checker_break)
            {
                checker_break = false;
                yield break;
            }

            yield return Wait.For(StartRoutine(Serial_check(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = tid, m_UserSeq = LobbyTcpManager.m_userSeq }), nameof(Serial_check)));
        }

        if (index_memory > MostLiveRegistrations)
        {
            RefuseRegistration();
            yield break;
        }

        done();
    }

    private IEnumerator<Wait> Serial_check(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(this, request, answer =>
        {
            if (answer.m_eResult != eResult_Lobby.SUCCESS)
            {
                Toast(Localize_manager.Localize(1368, "통신 에러가 발생 했습니다.\r\n Code : {0}", (int)answer.m_eResult), 500);
            }
            else if (answer.m_kTournament is not null && answer.m_chip > 0)
            {
                index_memory++;
            }

            return null;
        });

    private void RefuseRegistration()
    {
        SetConfirmEnabled(true);
        checker_break = true;
        confirm_btn_act = false;
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.Is_tournament_login = false;
        }

        Tcp_Manager.Instance?.CloseSocket(true);
        is_signed = false;
        close_detail_pop(false);
        Toast(Localize_manager.Localize(1366, "토너먼트는 최대 3개까지\r\n등록 가능합니다."), 900);
    }

    /// <summary>One press registers: the popup closes at once, and with registrations held the limit check runs first.</summary>
    private void ConfirmBuyIn()
    {
        if (confirm_btn_act)
        {
            return;
        }

        confirm_btn_act = true;
        SetConfirmEnabled(false);
        if (my_signed.Count > 0)
        {
            post_IE_checker(my_signed, () => StartRoutine(REQ_REGIST_2(null), nameof(REQ_REGIST_2)));
            buy_in_pop_master?.SetActive(false);
            confirm_btn_act = false;
            SetConfirmEnabled(true);
            return;
        }

        StartRoutine(REQ_REGIST_2(() => SetConfirmEnabled(true)), nameof(REQ_REGIST_2));
        buy_in_pop_master?.SetActive(false);
        confirm_btn_act = false;
    }

    /// <summary>How many tickets of a row the player holds: a chip ticket's stack amount, or one per gold ticket item; null when none is listed.</summary>
    private static int? HeldCount(CHT_ticket_infoTemplate row) => row.m_Category switch
    {
        1 => Tcp_Manager.chip_tickets.FirstOrDefault(item => item.m_iItemId == row.m_ID)?.m_iItemAmount,
        2 when row.m_ItemIndex >= 0 && Tcp_Manager.gold_tickets.Count(item => item.m_iItemId == (uint)row.m_ItemIndex) is var held and > 0 => held,
        _ => null,
    };

    private void SetConfirmEnabled(bool enabled) => SetEnabled(confirm, enabled);

    private static void SetEnabled(Node? node, bool enabled)
    {
        if (node?.GetBehaviour<Button>() is { } button)
        {
            button.Enabled = enabled;
        }
    }

    /// <summary>The player's chips for a chip tournament, else his gold in grouped digits.</summary>
    private static string OwnMoney(eMoneyType money)
    {
        var user = LobbyTcpManager.Instance?.userInfo;
        return money == eMoneyType.Chip
            ? Localize_manager.Localize(521, "{0}칩", Util.GetLimitNumber((user?.m_Chip ?? 0).ToString(CultureInfo.InvariantCulture)))
            : Localize_manager.Localize(1284, "{0}골드", Util.GetLimitNumberComma((user?.m_Gold ?? 0).ToString(CultureInfo.InvariantCulture)));
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
