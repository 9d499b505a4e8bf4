/*
 * Settles the four answers to re-buy and add-on requests, each kind paid in money or with a
 * ticket. Every handler first needs a table, then either reports success to the controller or
 * opens the popup with a sentence chosen from the result code. Ticket successes go through
 * TicketSpent, shared with the registration answers, before the controller is told. The titles and
 * common sentences are kept once, so that the money and ticket forms of a request word a refusal
 * alike.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>The answers to the re-buy and add-on requests, paid in money or with a ticket; refusals open the table's notice popup.</summary>
public static partial class PacketHandler_HoldemTournament
{
    /// <summary>
    /// Heads the refusal popup of both re-buy handlers, whichever way the re-buy was to be paid.
    /// </summary>
    private static string RebuyTitle => Localize_manager.Localize(1963, "리바이 불가 안내");

    private static string AddonTitle => Localize_manager.Localize(1967, "애드온 불가 안내");

    private static string RebuyLossLimit => Localize_manager.Localize(1964, "일일손실한도를 초과하여 리바이 요청이 취소 되었습니다.");

    private static string RebuyMoneyShort => Localize_manager.Localize(1965, "바이인 금액이 부족하여 리바이 요청이 취소 되었습니다.");

    private static string AddonLossLimit => Localize_manager.Localize(1968, "일일손실한도를 초과하여 애드온 요청이 취소 되었습니다.");

    private static string AddonMoneyShort => Localize_manager.Localize(1969, "바이인 금액이 부족하여 애드온 요청이 취소 되었습니다.");

    /// <summary>
    /// Covers two codes, a wrong ticket type and a wrong ticket buy-in, for re-buy and add-on
    /// alike.
    /// </summary>
    private static string TicketFault => Localize_manager.Localize(1972, "티켓 사용에 문제가 발생 하였습니다. 관리자에게 문의해주세요.");

    /// <summary>The re-buy's own sentence for too few tickets; the text table has no row of it, so it is not looked up.</summary>
    private const string RebuyTicketsShort = "티켓이 부족하여 리바이 요청이 취소 되었습니다.";

    /// <summary>
    /// Fallback for codes without their own sentence; the numeric value of the code fills {0}, so
    /// the player can quote it.
    /// </summary>
    private static string RebuyOther(eResult_Game code) => Localize_manager.Localize(1966, "리바이를 하실 수 없습니다. ({0})", (int)code);

    private static string AddonOther(eResult_Game code) => Localize_manager.Localize(1970, "애드온 요청이 취소 되었습니다. {0}", (int)code);

    /// <summary>
    /// Money re-buy. The seat's new chips are not set here but by Handler_TG2C_RE_BUY_NTF.
    /// </summary>
    public static void Handler_TG2C_RE_BUY_RESP(PROTOCOL_TG2C_RE_BUY_RESP packet)
    {
        // Success and refusal are both shown by the controller, so without one nothing below can
        // run.
        if (TableFor(packet) is not { } table)
        {
            return;
        }

        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            // Raised before Recv_RebuySuccess, so the controller works with a count that includes
            // this re-buy: the first one takes it from 0 to 1. Refusals leave it alone.
            table.curRoomRebuyCount++;
            // The argument tells the controller how the re-buy was paid: false for money, true in
            // the ticket handler.
            table.Recv_RebuySuccess(false);
            return;
        }

        // The switch picks only the body text; the default arm binds the code to a name so that
        // RebuyOther can print it.
        table.SetGamePopup(RebuyTitle, packet.m_eResult switch
        {
            eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH => RebuyMoneyShort,
            eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE => RebuyLossLimit,
            var other => RebuyOther(other),
        });
    }

    /// <summary>
    /// Money add-on: like the re-buy, but no count is kept for it here. Chips come with
    /// Handler_TG2C_ADDON_NTF.
    /// </summary>
    public static void Handler_TG2C_ADDON_RESP(PROTOCOL_TG2C_ADDON_RESP packet)
    {
        if (TableFor(packet) is not { } table)
        {
            return;
        }

        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            table.Recv_AddonSuccess(false);
            return;
        }

        // Keep these arms in step with TG2C_ADDON_TICKET_RESP, which repeats the two money
        // refusals and adds those of a ticket.
        table.SetGamePopup(AddonTitle, packet.m_eResult switch
        {
            eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH => AddonMoneyShort,
            eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE => AddonLossLimit,
            var other => AddonOther(other),
        });
    }

    /// <summary>
    /// Ticket re-buy. The answer names the ticket by its inventory sequence and gives the count
    /// that remains.
    /// </summary>
    public static void TG2C_RE_BUY_TICKET_RESP(PROTOCOL_TG2C_RE_BUY_TICKET_RESP packet)
    {
        if (TableFor(packet) is not { } table)
        {
            return;
        }

        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            // The ticket lists are brought up to date first, so whatever the controller does on
            // success sees the ticket as spent. A refusal never reaches this line, and the ticket
            // stays held.
            TicketSpent(packet.m_InvenSeq, packet.m_ItemCnt);
            table.curRoomRebuyCount++;
            table.Recv_RebuySuccess(true);
            return;
        }

        // Besides the ticket's own refusals, the loss limit and money shortage can come back here
        // too and use the same sentences as a money re-buy.
        table.SetGamePopup(RebuyTitle, packet.m_eResult switch
        {
            eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE => RebuyLossLimit,
            eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH => RebuyMoneyShort,
            eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH or eResult_Game.ERR_TMT_TICKET_BUYIN_NOT_MATCH => TicketFault,
            eResult_Game.ERR_TMT_TICKET_EXPIRED => Localize_manager.Localize(1973, "티켓이 만료되어 사용 할 수 없습니다"),
            eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT => RebuyTicketsShort,
            var other => RebuyOther(other),
        });
    }

    /// <summary>
    /// Ticket add-on: books the ticket and reports success with true, and unlike the ticket re-buy
    /// raises no count.
    /// </summary>
    public static void TG2C_ADDON_TICKET_RESP(PROTOCOL_TG2C_ADDON_TICKET_RESP packet)
    {
        if (TableFor(packet) is not { } table)
        {
            return;
        }

        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            TicketSpent(packet.m_InvenSeq, packet.m_ItemCnt);
            table.Recv_AddonSuccess(true);
            return;
        }

        // The add-on's sentence for too few tickets is looked up by its text number, whereas the
        // re-buy uses the constant above.
        table.SetGamePopup(AddonTitle, packet.m_eResult switch
        {
            eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE => AddonLossLimit,
            eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH => AddonMoneyShort,
            eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH or eResult_Game.ERR_TMT_TICKET_BUYIN_NOT_MATCH => TicketFault,
            eResult_Game.ERR_TMT_TICKET_EXPIRED => Localize_manager.Localize(1973, "티켓이 만료되어 사용 할 수 없습니다."),
            eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT => Localize_manager.Localize(1971, "티켓이 부족하여 애드온 요청이 취소 되었습니다."),
            var other => AddonOther(other),
        });
    }
}
