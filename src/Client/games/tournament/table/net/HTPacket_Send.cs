using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's requests to the tournament game server. Each builds one record and hands it to the game
/// connection, which drops it while the link is down; none waits for its answer. Observers send neither the
/// spread-card answer nor the in-game information request.
/// </summary>
public static class HTPacket_Send
{
    private const float NoTicketToastSeconds = 1.5f;
    private const int NoTicketToastDepth = 500;

    private static ClientContext Client => ClientContext.Current;

    private static bool Observing => Client.Links.LobbyLink?.Is_tournament_observe == true;

    public static void Send_JoinTournamentGame() => Send(new PROTOCOL_C2TG_JOIN_REQ());

    public static void Send_Join_observe() => Send(new PROTOCOL_C2TG_OBSERVE_JOIN_REQ());

    public static void Send_Betting(eBetting betType, long bettingMoney) =>
        Send(new PROTOCOL_C2TG_BETTING_RESP { m_eBetting = betType, m_RaiseMoney = bettingMoney });

    public static void Send_SpreadCard()
    {
        if (Observing || Client.Games.TournamentController?.is_observe == true)
        {
            return;
        }

        Send(new PROTOCOL_C2TG_SPREAD_CARD_RESP());
    }

    public static void Send_UITournament()
    {
        if (Observing)
        {
            return;
        }

        Send(new PROTOCOL_C2TG_INGAME_UI_INFO_REQ());
    }

    public static void Send_Emoticon(int emoticonID) =>
        Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_iEmoticonID = emoticonID });

    public static void Send_ComeBackSeated() => Send(new PROTOCOL_C2TG_SEATED_NTF());

    public static void Send_Addon() => Send(new PROTOCOL_C2TG_ADDON_REQ());

    public static void Send_Rebuy() => Send(new PROTOCOL_C2TG_RE_BUY_REQ());

    public static void Send_addon_with_ticket()
    {
        if (HeldTicket() is { } ticket)
        {
            Send(new PROTOCOL_C2TG_ADDON_TICKET_REQ { m_InvenSeq = ticket.m_ItemSeq, m_ItemID = ticket.m_iItemId });
        }
    }

    public static void Send_re_buy_with_ticket()
    {
        if (HeldTicket() is { } ticket)
        {
            Send(new PROTOCOL_C2TG_RE_BUY_TICKET_REQ { m_InvenSeq = ticket.m_ItemSeq, m_ItemID = ticket.m_iItemId });
        }
    }

    public static void send_re_entry_in_game() => Send(new PROTOCOL_C2TG_RE_ENTRY_REQ());

    /// <summary>Shows the own hand after the hand, from the table's card-open button.</summary>
    public static void Send_OpenHands() => Send(new PROTOCOL_C2TG_OPEN_HANDS_REQ { where = 2 });

    public static void Send_Straddle() => Send(new PROTOCOL_C2TG_STRADDLE_REQ());

    public static void PROTOCOL_C2TG_OBSERVE_LEAVE_NTF() => Send(new PROTOCOL_C2TG_OBSERVE_LEAVE_NTF());

    /// <summary>The ticket to spend, or null after the toast that says none is held.</summary>
    private static CItemInfo? HeldTicket()
    {
        if (Client.Games.TournamentTickets.get_ticket() is { } ticket)
        {
            return ticket;
        }

        Client.Screens.Game.CreatePopupBox(Localize_manager.Localize(1549, "사용할 수 있는 티켓이 없습니다."), NoTicketToastSeconds, 0f, NoTicketToastDepth);
        return null;
    }

    private static void Send(PROTOCOL_BASE record) => Tcp_Manager.Instance?.SendDataToServer(record, false);
}
