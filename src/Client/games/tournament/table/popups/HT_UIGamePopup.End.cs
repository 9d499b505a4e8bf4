/*
 * Chooses and shows the last views of a tournament. TournamentEnd fills the end popup, and
 * ShowInTurn either shows it or puts it behind the notices in queuePopup, judged by
 * activeStackPopup, the flag that Enqueue and CloseNoticePopup also keep. The prize choice runs
 * apart from that queue: init_select_reward fills two buttons with ready-made answers, and
 * AnswerReward sends the pressed one and hides the choice.
 */
using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

// The end of the player's tournament, and the seed-ticket tournament's choice of prize.
public sealed partial class HT_UIGamePopup
{
    public HT_UITournamentEndPopup? tournamnetEndPopup;
    public Node? select_reward_pop;
    public Node? reward_parent;
    public Button? reward_chip;
    public Label? only_chip_txt;
    public Node? only_chip_parent;
    public Button? reward_combine1;
    public Label? combine_chip1_txt;
    public Node? combine_chip1_parent;
    public Routine? IE_select_reward;

    /// <summary>The end view by the tournament's type and prize; a seed-ticket prize shows at once, the rest waits its turn in the queue.</summary>
    public void TournamentEnd(string title, int rank, long money, int rewardTickets)
    {
        if (tournamnetEndPopup is not { } end || table is null)
        {
            return;
        }

        select_reward_pop?.SetActive(false);
        var type = (eTournamentType)table.tournamentType;
        if (type is eTournamentType.Guarantee or eTournamentType.NonGuarantee)
        {
            // Must come before ShowInTurn: the notice it may queue sets activeStackPopup, so the
            // end view then waits behind it. In the other order both could be on screen together.
            CancelPendingRebuy();
            end.SetWinInfo_ChampionShip(title, rank, money, rewardTickets);
            ShowInTurn(end.Node);
        }
        else if (money > 0)
        {
            end.SetWinInfo(title, rank, money, rewardTickets);
            // Shown whatever activeStackPopup says and without joining queuePopup, so closing a
            // notice does not touch it.
            end.Node.SetActive(true);
        }
        else
        {
            CancelPendingRebuy();
            end.SetLoseInfo(title);
            ShowInTurn(end.Node);
        }
    }

    /// <summary>
    /// The ticket count arrives as text: "2" gives 2, while null, other text or a number too large
    /// for an int gives 0, which the end view takes as no tickets.
    /// </summary>
    void ITournamentPopups.TournamentEnd(string title, int rank, long prize, string? rewardTicket) =>
        TournamentEnd(title, rank, prize, int.TryParse(rewardTicket, NumberStyles.Integer, CultureInfo.InvariantCulture, out var tickets) ? tickets : 0);

    /// <summary>A re-buy still being decided is over with the tournament: the player is told so before the end view.</summary>
    private void CancelPendingRebuy()
    {
        // A visible popup stands for an open decision, since OnRebuyAnswer hides it on either
        // answer.
        if (rebuyPopup is not { Node.ActiveSelf: true } popup)
        {
            return;
        }

        popup.Node.SetActive(false);
        // Hiding the line also ends RebuyCountdown, which looks at it after each second.
        rebuy_wait_time_txt?.Node.SetActive(false);
        NoticePopup(Localize_manager.Localize(1963, "리바이 불가 안내"), Localize_manager.Localize(2184, "응답이 없어 리바이 요청이 취소 되었습니다."));
    }

    private void ShowInTurn(Node view)
    {
        if (activeStackPopup)
        {
            queuePopup.Enqueue(view);
            view.SetActive(false);
        }
        else
        {
            view.SetActive(true);
        }
    }

    /// <summary>The seed-ticket prize: chips only, or chips with this month's seed tickets; one press answers and closes.</summary>
    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request)
    {
        ArgumentNullException.ThrowIfNull(request);
        IE_select_reward?.Stop();
        // Without a table the chips-only prize reads 0, and a request with no offer is filled from
        // an empty one.
        IE_select_reward = StartRoutine(FillReward(table?.only_chip ?? 0, request.m_pRewadSeedTicket ?? new CRewardSeedTicket()), nameof(init_select_reward));
    }

    private IEnumerator<Wait> FillReward(long onlyChip, CRewardSeedTicket offer)
    {
        only_chip_txt?.Text = Localize_manager.Localize(54, "칩") + " " + Money(onlyChip);
        var ticketName = Tcp_Manager.Instance?.event_ticket_parser_name_from_money(table?.moneyType == (int)eMoneyType.Chip) ?? "";
        combine_chip1_txt?.Text = "칩 " + Money(offer.reward) + "\r\n" + ticketName + " " + offer.seed_ticket_count.ToString(CultureInfo.InvariantCulture) + "장\r\n" + Money(offer.seed_ticket_amount);
        combine_chip1_parent?.SetActive(true);
        // The answer hands back the offer's reward, id and count; seed_ticket_amount goes into the
        // label alone.
        var combined = new PROTOCOL_C2TG_SELECT_REWARD_RESP { m_Select = new CRewardSeedTicket { reward = offer.reward, seed_ticket_id = offer.seed_ticket_id, seed_ticket_count = offer.seed_ticket_count } };
        reward_combine1?.OnClick.Set(() => AnswerReward(combined));
        select_reward_pop?.SetActive(true);
        // Chips only is answered with an empty CRewardSeedTicket, so the two answers share a
        // message type and differ in content.
        var chipsOnly = new PROTOCOL_C2TG_SELECT_REWARD_RESP { m_Select = new CRewardSeedTicket() };
        reward_chip?.OnClick.Set(() => AnswerReward(chipsOnly));
        reward_parent?.SetActive(true);
        yield break;
    }

    private void AnswerReward(PROTOCOL_C2TG_SELECT_REWARD_RESP answer)
    {
        // Once the choice is hidden, by a first press or by TournamentEnd, a further press sends
        // nothing.
        if (select_reward_pop is not { ActiveSelf: true })
        {
            return;
        }

        Tcp_Manager.Instance?.SendDataToServer(answer, false);
        select_reward_pop.SetActive(false);
    }

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), string.Empty);
}
