/*
 * Calls the static HTPacket_Send methods over a logged-in tournament link and inspects the records
 * that reach the other end. The constructor logs in, each test sets up the user, tickets or
 * observer flag its senders read, and Sent then collects what arrived. Because Sent waits for a
 * marker sent last, an empty result means that nothing was sent and not that it is still on its
 * way.
 */
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The table's senders as the server receives them: each record with its fields, what observers leave out, and the ticket senders.</summary>
public sealed class SenderTests : IDisposable
{
    private readonly TournamentLinkRig rig = new();

    public SenderTests()
    {
        rig.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Sends a marker behind what was sent, waits for it, and gives every record after the login.</summary>
    private List<PROTOCOL_BASE> Sent()
    {
        // The connection keeps order, so once the marker has arrived everything sent before it has
        // arrived too. The wait is for a count of exactly one, which fits a single call per test.
        Tcp_Manager.Instance!.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_REGIST_REQ>().Count == 1, "the marker record");
        // Keep-alives may slip in between at any time, so they are dropped along with the login
        // and the marker, which lets tests rely on positions in the list.
        return [.. rig.Link.Requests.Records<PROTOCOL_BASE>("game").Where(r => r is not (PROTOCOL_C2TG_LOGIN_REQ or PROTOCOL_C2G_KEEP_ALIVE_NTF or PROTOCOL_C2TG_REGIST_REQ))];
    }

    [Fact]
    public void Every_sender_puts_its_record_with_its_fields_on_the_wire()
    {
        // The emoticon request takes its user number from userData and the two ticket requests
        // take theirs from the ticket, so both must be set before the senders run.
        userData = new CUserData { m_UserSeq = 9002 };
        rig.WithTickets(new CItemInfo { m_ItemSeq = 555, m_iItemId = 4001 });

        HTPacket_Send.Send_JoinTournamentGame();
        HTPacket_Send.Send_Join_observe();
        HTPacket_Send.Send_Betting(eBetting.Raise, 1_200);
        HTPacket_Send.Send_Betting(eBetting.Die, 0);
        HTPacket_Send.Send_SpreadCard();
        HTPacket_Send.Send_UITournament();
        HTPacket_Send.Send_Emoticon(1003);
        HTPacket_Send.Send_ComeBackSeated();
        HTPacket_Send.Send_Addon();
        HTPacket_Send.Send_Rebuy();
        HTPacket_Send.Send_addon_with_ticket();
        HTPacket_Send.Send_re_buy_with_ticket();
        HTPacket_Send.send_re_entry_in_game();
        HTPacket_Send.Send_OpenHands();
        HTPacket_Send.Send_Straddle();
        HTPacket_Send.PROTOCOL_C2TG_OBSERVE_LEAVE_NTF();

        var sent = Sent();
        // Each pair is a record's category and packet index, in the order of the calls above. The
        // emoticon request is the one record outside category 91. The positions used below, such
        // as sent[10] for the add-on ticket, shift if a call is inserted.
        Assert.Equal(
            [(91, 6), (91, 55), (91, 12), (91, 12), (91, 10), (91, 15), (3, 2), (91, 43), (91, 27), (91, 19), (91, 48), (91, 46), (91, 30), (91, 22), (91, 25), (91, 60)],
            sent.Select(r => ((int)r.Category, (int)r.PacketIndex)));
        var raise = Assert.IsType<PROTOCOL_C2TG_BETTING_RESP>(sent[2]);
        Assert.Equal((eBetting.Raise, 1_200L, eResult_Game.SUCCESS), (raise.m_eBetting, raise.m_RaiseMoney, raise.m_eResult));
        var fold = Assert.IsType<PROTOCOL_C2TG_BETTING_RESP>(sent[3]);
        Assert.Equal((eBetting.Die, 0L), (fold.m_eBetting, fold.m_RaiseMoney));
        Assert.Equal((9002L, 1003), (Assert.IsType<PROTOCOL_C2G_EMOTICON_REQ>(sent[6]).m_UserSeq, ((PROTOCOL_C2G_EMOTICON_REQ)sent[6]).m_iEmoticonID));
        var addon = Assert.IsType<PROTOCOL_C2TG_ADDON_TICKET_REQ>(sent[10]);
        var rebuy = Assert.IsType<PROTOCOL_C2TG_RE_BUY_TICKET_REQ>(sent[11]);
        // m_InvenSeq carries the ticket's own m_ItemSeq, 555, and m_ItemID carries its m_iItemId,
        // 4001, as an unsigned number.
        Assert.Equal((555L, 4001u, 555L, 4001u), (addon.m_InvenSeq, addon.m_ItemID, rebuy.m_InvenSeq, rebuy.m_ItemID));
        Assert.Equal(2, Assert.IsType<PROTOCOL_C2TG_OPEN_HANDS_REQ>(sent[13]).where);
    }

    /// <summary>
    /// The straddle request is not held back for observers. Its arrival as the single record also
    /// shows that the link was working while the other two were left out.
    /// </summary>
    [Fact]
    public void An_observer_sends_neither_the_spread_card_answer_nor_the_information_request()
    {
        rig.LobbyLink.Is_tournament_observe = true;

        HTPacket_Send.Send_SpreadCard();
        HTPacket_Send.Send_UITournament();
        HTPacket_Send.Send_Straddle();

        Assert.IsType<PROTOCOL_C2TG_STRADDLE_REQ>(Assert.Single(Sent()));
    }

    /// <summary>
    /// The two senders refuse separately, so two calls give two toasts.
    /// </summary>
    [Fact]
    public void A_ticket_sender_without_a_ticket_toasts_for_a_moment_above_the_popups_and_sends_nothing()
    {
        rig.WithTickets(null);

        HTPacket_Send.Send_addon_with_ticket();
        HTPacket_Send.Send_re_buy_with_ticket();

        Assert.Empty(Sent());
        Assert.Equal([("사용할 수 있는 티켓이 없습니다.", 1.5f, 500), ("사용할 수 있는 티켓이 없습니다.", 1.5f, 500)], rig.Screens.TimedToasts);
    }
}
