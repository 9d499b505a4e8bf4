/*
 * Feeds re-buy and add-on answers, paid in cash or by ticket, to a table through the rig and
 * compares what the table recorded. The kind string of a data row picks the record class in
 * Answer, the rig receives that record, and the table's Calls, Popups and curRoomRebuyCount show
 * the outcome. xUnit builds the class anew for every data row, so a case starts with its own rig
 * and table. The ticket lists on Tcp_Manager are static and outlive a rig, so the test that reads
 * them fills them first.
 */
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The re-buy and add-on answers: each refusal's title and text, the successes, and the ticket lists after a ticket answer.</summary>
public sealed class MoneyAnswerTests : IDisposable
{
    /// <summary>
    /// The title follows from re-buy or add-on, not from the payment: cash and ticket rows expect
    /// the same one.
    /// </summary>
    private const string Rebuy = "리바이 불가 안내";
    private const string Addon = "애드온 불가 안내";

    private readonly TournamentLinkRig rig = new();

    public MoneyAnswerTests() => rig.WithTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Texts are compared to the letter, and the two sides differ in small ways.
    /// ERR_TMT_WRONG_STATUS reads "(2004)" in brackets for a re-buy but a bare 2004 for an add-on,
    /// and the expired-ticket text ends in a full stop for the add-on alone. Keep such differences
    /// when editing a row.
    /// </summary>
    public static TheoryData<string, eResult_Game, string, string> Refusals => new()
    {
        { "rebuy", eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, Rebuy, "바이인 금액이 부족하여 리바이 요청이 취소 되었습니다." },
        { "rebuy", eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE, Rebuy, "일일손실한도를 초과하여 리바이 요청이 취소 되었습니다." },
        { "rebuy", eResult_Game.ERR_TMT_WRONG_STATUS, Rebuy, "리바이를 하실 수 없습니다. (2004)" },
        { "addon", eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, Addon, "바이인 금액이 부족하여 애드온 요청이 취소 되었습니다." },
        { "addon", eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE, Addon, "일일손실한도를 초과하여 애드온 요청이 취소 되었습니다." },
        { "addon", eResult_Game.ERR_TMT_WRONG_STATUS, Addon, "애드온 요청이 취소 되었습니다. 2004" },
        { "rebuy-ticket", eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE, Rebuy, "일일손실한도를 초과하여 리바이 요청이 취소 되었습니다." },
        { "rebuy-ticket", eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, Rebuy, "바이인 금액이 부족하여 리바이 요청이 취소 되었습니다." },
        { "rebuy-ticket", eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH, Rebuy, "티켓 사용에 문제가 발생 하였습니다. 관리자에게 문의해주세요." },
        { "rebuy-ticket", eResult_Game.ERR_TMT_TICKET_BUYIN_NOT_MATCH, Rebuy, "티켓 사용에 문제가 발생 하였습니다. 관리자에게 문의해주세요." },
        { "rebuy-ticket", eResult_Game.ERR_TMT_TICKET_EXPIRED, Rebuy, "티켓이 만료되어 사용 할 수 없습니다" },
        { "rebuy-ticket", eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT, Rebuy, "티켓이 부족하여 리바이 요청이 취소 되었습니다." },
        { "rebuy-ticket", eResult_Game.ERR_TMT_TICKET_NOT_FIND_INVENTORY, Rebuy, "리바이를 하실 수 없습니다. (2103)" },
        { "addon-ticket", eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE, Addon, "일일손실한도를 초과하여 애드온 요청이 취소 되었습니다." },
        { "addon-ticket", eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, Addon, "바이인 금액이 부족하여 애드온 요청이 취소 되었습니다." },
        { "addon-ticket", eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH, Addon, "티켓 사용에 문제가 발생 하였습니다. 관리자에게 문의해주세요." },
        { "addon-ticket", eResult_Game.ERR_TMT_TICKET_BUYIN_NOT_MATCH, Addon, "티켓 사용에 문제가 발생 하였습니다. 관리자에게 문의해주세요." },
        { "addon-ticket", eResult_Game.ERR_TMT_TICKET_EXPIRED, Addon, "티켓이 만료되어 사용 할 수 없습니다." },
        { "addon-ticket", eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT, Addon, "티켓이 부족하여 애드온 요청이 취소 되었습니다." },
        { "addon-ticket", eResult_Game.ERR_TMT_TICKET_NOT_FIND_INVENTORY, Addon, "애드온 요청이 취소 되었습니다. 2103" },
    };

    /// <summary>
    /// A kind that matches none of the first three arms becomes an add-on ticket answer, so a
    /// misspelt kind in a row would not throw. The cash answers ignore invenSeq; the ticket answers
    /// carry an item count of 1, which is why one answer spends one ticket.
    /// </summary>
    private static PROTOCOL_BASE Answer(string kind, eResult_Game result, long invenSeq = 0) => kind switch
    {
        "rebuy" => new PROTOCOL_TG2C_RE_BUY_RESP { m_eResult = result },
        "addon" => new PROTOCOL_TG2C_ADDON_RESP { m_eResult = result },
        "rebuy-ticket" => new PROTOCOL_TG2C_RE_BUY_TICKET_RESP { m_eResult = result, m_InvenSeq = invenSeq, m_ItemCnt = 1 },
        _ => new PROTOCOL_TG2C_ADDON_TICKET_RESP { m_eResult = result, m_InvenSeq = invenSeq, m_ItemCnt = 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Each_refusal_opens_the_notice_popup_with_its_title_and_text(string kind, eResult_Game result, string title, string body)
    {
        rig.Receive(Answer(kind, result));

        // One call in the list means the refusal opened the popup and did not also report a
        // success to the table.
        Assert.Equal(["SetGamePopup"], rig.Table.Calls);
        Assert.Equal([(title, body)], rig.Table.Popups);
        Assert.Equal(0, rig.Table.curRoomRebuyCount);
    }

    /// <summary>
    /// The word after the call name is True when a ticket paid. The number is the re-buy count
    /// expected afterwards: a re-buy raises it to 1 with either payment, an add-on leaves it at 0.
    /// </summary>
    public static TheoryData<string, string, int> Successes => new()
    {
        { "rebuy", "Recv_RebuySuccess False", 1 },
        { "addon", "Recv_AddonSuccess False", 0 },
        { "rebuy-ticket", "Recv_RebuySuccess True", 1 },
        { "addon-ticket", "Recv_AddonSuccess True", 0 },
    };

    [Theory]
    [MemberData(nameof(Successes))]
    public void Each_success_counts_a_re_buy_and_tells_the_table_how_it_was_paid(string kind, string call, int rebuys)
    {
        rig.Receive(Answer(kind, eResult_Game.SUCCESS));

        Assert.Equal([call], rig.Table.Calls);
        Assert.Equal(rebuys, rig.Table.curRoomRebuyCount);
    }

    [Theory]
    [InlineData("rebuy-ticket")]
    [InlineData("addon-ticket")]
    public void A_ticket_success_spends_the_ticket_in_the_lists_and_an_unknown_sequence_changes_nothing(string kind)
    {
        // Three counts are followed together: a tournament ticket amount of 3, two chip tickets
        // under sequence 11 and one gold ticket under sequence 21.
        rig.WithTickets(null, amount: 3);
        Tcp_Manager.chip_tickets = [new CItemInfo { m_ItemSeq = 11, m_iItemAmount = 2 }];
        Tcp_Manager.gold_tickets = [new CItemInfo { m_ItemSeq = 21, m_iItemAmount = 1 }];

        // Sequence 404 is in neither list, so even a successful answer leaves all three counts at
        // 2, 1 and 3.
        rig.Receive(Answer(kind, eResult_Game.SUCCESS, invenSeq: 404));
        Assert.Equal((2, 1, 3), (Tcp_Manager.chip_tickets[0].m_iItemAmount, Tcp_Manager.gold_tickets.Count, rig.Context.Games.TournamentTickets.amount));

        // Sequence 11 lowers the chip entry from 2 to 1. Sequence 21 uses up the last gold ticket,
        // and its entry leaves the list instead of staying at 0. Both answers lower the tournament
        // amount, so it goes from 3 to 1.
        rig.Receive(Answer(kind, eResult_Game.SUCCESS, invenSeq: 11));
        rig.Receive(Answer(kind, eResult_Game.SUCCESS, invenSeq: 21));
        Assert.Equal((1, 0, 1), (Tcp_Manager.chip_tickets[0].m_iItemAmount, Tcp_Manager.gold_tickets.Count, rig.Context.Games.TournamentTickets.amount));
    }
}
