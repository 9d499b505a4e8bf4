/*
 * Applies the server's answers to registration, ticket registration, cancellation and re-entry.
 * Registration answers pass through Registered or RegistrationRefused and then free the lobby's
 * button, while a paid ticket is first booked through TicketSpent. The lobby page and the profile
 * screen may each be absent, so every step tests for the one it needs. Re-entry is the one answer
 * here that can also finish at the table, when no lobby page is loaded.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net.Game;
using Client.Services;
using Client.Social;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>The answers to the registration, cancel and re-entry requests the lobby's tournament page and the table send.</summary>
public static partial class PacketHandler_HoldemTournament
{
    /// <summary>
    /// Looked up again on each read; registration and re-entry refusals share it, so the same
    /// refusal reads alike in both.
    /// </summary>
    private static string LossLimitText => Localize_manager.Localize(1358, "일일손실한도를 초과하여 신청하실 수 없습니다.");

    private static string MoneyShortText => Localize_manager.Localize(1359, "소지금을 확인 해주세요");

    private static string ReEntryDoneText => Localize_manager.Localize(1361, "리엔트리가 완료되었습니다.");

    /// <summary>
    /// Money registration: success refreshes the login data and runs the page's step, any other
    /// result becomes a toast.
    /// </summary>
    public static void TG2C_REGIST_RESP(PROTOCOL_TG2C_REGIST_RESP packet)
    {
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            // The refresh depends on the profile screen being present, not on the lobby page,
            // which Registered tests for itself.
            if (Client.Screens.ProfileScreen is not null)
            {
                LobbyLink?.ReqReLogin();
            }

            Registered(lobby => lobby.HT_Done_regist(packet));
        }
        else
        {
            RegistrationRefused(packet.m_eResult);
        }

        // Runs after both branches, because a refused player must also be able to press the button
        // again.
        ReleaseRegistrationButton();
    }

    /// <summary>
    /// Ticket registration follows the money path, with the spent ticket booked first.
    /// </summary>
    public static void TG2C_REGIST_TICKET_RESP(PROTOCOL_TG2C_REGIST_TICKET_RESP packet)
    {
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            // Comes before the page's step, so that HT_Done_regist already finds the changed
            // ticket lists and count.
            TicketSpent(packet.m_InvenSeq, packet.m_ItemCnt);
            if (Lobby is not null)
            {
                LobbyLink?.ReqReLogin();
            }

            Registered(lobby => lobby.HT_Done_regist(packet));
        }
        else
        {
            RegistrationRefused(packet.m_eResult);
        }

        ReleaseRegistrationButton();
    }

    /// <summary>
    /// A refused cancellation changes nothing and shows nothing. A successful one reloads the
    /// inventory and login data, switches the reminder off and lets the page drop the entry.
    /// </summary>
    public static void TG2C_CANCEL_REGIST_RESP(PROTOCOL_TG2C_CANCEL_REGIST_RESP packet)
    {
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            return;
        }

        if (Lobby is not null)
        {
            LobbyLink?.ReqAllTypeInven();
        }

        if (Client.Screens.ProfileScreen is not null)
        {
            LobbyLink?.ReqReLogin();
        }

        // Counterpart of the set_time(true, ...) call in Registered; it stands outside the page
        // test, so the reminder goes off even with no lobby page loaded.
        Client.Screens.TournamentReminder?.set_time(false, -1, 0);
        if (Lobby is { } page)
        {
            page.HT_cancel_regist(packet);
            LocalPushManager.instance?.Delete_notify();
        }
    }

    /// <summary>
    /// Refreshes the user data first, then reports the result in the lobby or at the table.
    /// </summary>
    public static void Handler_TG2C_RE_ENTRY_RESP(PROTOCOL_TG2C_RE_ENTRY_RESP packet)
    {
        Client.Screens.ProfileScreen?.Reset_User_info();
        // Read once, so that the refresh and the success branch below decide on the same page.
        var page = Lobby;
        if (page is not null)
        {
            // Sent before the result is examined, so a refusal refreshes the user's data as well.
            LobbyLink?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
        }

        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            EntryToast(packet.m_eResult switch
            {
                eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE => LossLimitText,
                eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH => MoneyShortText,
                eResult_Game.ERR_TMT_GIVENUP_USER => Localize_manager.Localize(1362, "기권한 게임은\r\n 재입장 할 수 없습니다."),
                eResult_Game.ERR_TMT_WRONG_DATA => Localize_manager.Localize(1363, "리엔트리 가능 횟수를\r\n초과 하였습니다."),
                _ => Localize_manager.Localize(1364, "리엔트리에 실패했습니다.\r\n잠시후에 시도 해주세요."),
            });
            return;
        }

        if (page is not null)
        {
            EntryToast(ReEntryDoneText);
            LobbyLink?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
            page.HT_done_re_entry();
            page.post_after_re_entry(null);
        }
        else if (Client.Games.TournamentController is { } table)
        {
            // No lobby page but a table: the box receives restart as a callback, so it is not run
            // here. With neither page nor table, a success shows nothing.
            Screens.CreateMessageBox(MessageBoxRequest.Medium(
                Localize_manager.Localize(512, "리엔트리"), ReEntryDoneText, Localize_manager.Localize(326, "확인"), table.restart, isFullDim: false));
        }
    }

    /// <summary>The lobby steps of a registration that went through: the reminder cleared, then the page's own step.</summary>
    private static void Registered(Action<ITournamentEntryAnswers> done)
    {
        // Without the page there is neither a start time to give the reminder nor a step to run.
        if (Lobby is not { } page)
        {
            return;
        }

        Client.Screens.TournamentReminder?.set_time(true, page.start_under_time, 0);
        done(page);
    }

    /// <summary>
    /// Two refusals have their own sentence; every other code falls to the general one that asks to
    /// try again later.
    /// </summary>
    private static void RegistrationRefused(eResult_Game result) => EntryToast(result switch
    {
        eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE => LossLimitText,
        eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH => MoneyShortText,
        _ => Localize_manager.Localize(1360, "등록에 실패 했습니다.\r\n잠시후에 시도 해주세요."),
    });

    /// <summary>Whatever the answer, the lobby's registration button may be pressed again.</summary>
    private static void ReleaseRegistrationButton()
    {
        if (Lobby is { } page)
        {
            page.confirm_btn_act = false;
        }
    }

    /// <summary>
    /// A ticket was spent: the gold ticket of that inventory sequence leaves its list, the chip ticket of it takes the
    /// count the server reports, and the chosen ticket's count drops by one for each list so changed.
    /// </summary>
    private static void TicketSpent(long invenSeq, int remaining)
    {
        var tickets = Client.Games.TournamentTickets;
        // With a chip ticket of 3 and a reported remainder of 2, the entry is set to 2 and amount
        // drops by 1. An entry that reaches 0 stays in the list.
        if (Tcp_Manager.chip_tickets.Find(item => item.m_ItemSeq == invenSeq) is { } chip)
        {
            chip.m_iItemAmount = remaining;
            tickets.amount--;
        }

        var gold = Tcp_Manager.gold_tickets.FindIndex(item => item.m_ItemSeq == invenSeq);
        // FindIndex gives -1 when no gold ticket has this sequence, and then neither list nor
        // amount changes.
        if (gold >= 0)
        {
            Tcp_Manager.gold_tickets.RemoveAt(gold);
            tickets.amount--;
        }
    }
}
