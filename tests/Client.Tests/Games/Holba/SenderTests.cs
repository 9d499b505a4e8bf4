/*
 * Checks that each static sender puts the right record, with the right fields, on the wire. Every
 * test calls senders after the table has joined, then pumps the rig until the server side has
 * received the records and inspects those. Single does the waiting where one record of a type is
 * expected.
 */
using Client.Games.Holba;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>Every Holba sender's record and fields as the game server receives them.</summary>
public sealed class SenderTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public SenderTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Columns are the kind, the button set and the amount that arrives when 30,000 is passed in.
    /// Full carries it under option_2 but sends 0 under option_1; Call, Harf and AllIn send 0 even
    /// under option_2.
    /// </summary>
    public static TheoryData<eBetting, CommonDefine.eBattingOption, long> Bets => new()
    {
        { eBetting.Bet, CommonDefine.eBattingOption.option_1, 30_000 },
        { eBetting.Raise, CommonDefine.eBattingOption.option_1, 30_000 },
        { eBetting.Full, CommonDefine.eBattingOption.option_2, 30_000 },
        { eBetting.Full, CommonDefine.eBattingOption.option_1, 0 },
        { eBetting.Call, CommonDefine.eBattingOption.option_2, 0 },
        { eBetting.Check, CommonDefine.eBattingOption.option_1, 0 },
        { eBetting.Die, CommonDefine.eBattingOption.option_1, 0 },
        { eBetting.Harf, CommonDefine.eBattingOption.option_2, 0 },
        { eBetting.AllIn, CommonDefine.eBattingOption.option_2, 0 },
    };

    [Theory]
    [MemberData(nameof(Bets))]
    public void A_bet_carries_its_amount_only_for_a_bet_a_raise_or_a_full_under_the_second_button_set(eBetting kind, CommonDefine.eBattingOption option, long carried)
    {
        // The sender takes no option argument, so the button set has to be put on the table before
        // the call.
        table.battingOption = option;

        HolbaPacket_Send.Send_Betting(kind, 30_000);

        var sent = Single<PROTOCOL_C2BH_BETTING_RESP>();
        Assert.Equal((kind, carried), (sent.m_eBetting, sent.m_RaiseMoney));
    }

    [Fact]
    public void The_acknowledgements_and_requests_without_fields_go_out_as_their_own_records()
    {
        HolbaPacket_Send.Send_ReadCardList();
        HolbaPacket_Send.Send_SpreadCard();
        HolbaPacket_Send.Send_GameResult_RESP();
        HolbaPacket_Send.Send_Play2Observer();

        // The pairs are category number and packet index. Each record is awaited by its type, so
        // the order of arrival does not matter here.
        Assert.Equal((85, 10), Key(Single<PROTOCOL_C2BH_CARD_LIST_REQ>()));
        Assert.Equal((85, 1), Key(Single<PROTOCOL_C2BH_SPREAD_CARD_RESP>()));
        Assert.Equal((85, 9), Key(Single<PROTOCOL_C2BH_RESULT_RESP>()));
        Assert.Equal((85, 20), Key(Single<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>()));
    }

    [Fact]
    public void An_exchange_carries_the_chosen_cards_and_their_places()
    {
        // The two lists run in parallel: the king of hearts comes from place 0 and the two of
        // clubs from place 2.
        HolbaPacket_Send.Send_Exchange_RESP([new CCard(eCardRank.King, eCardSuits.Heart), new CCard(eCardRank.Two, eCardSuits.Club)], [0, 2]);

        var sent = Single<PROTOCOL_C2BH_EXCHANGE_RESP>();
        Assert.Equal([(eCardRank.King, eCardSuits.Heart), (eCardRank.Two, eCardSuits.Club)], sent.m_ExchangeCardList!.Select(c => (c.m_eRank, c.m_eCardSuits)));
        Assert.Equal([0, 2], sent.m_ExchangeIndexList);
    }

    [Fact]
    public void A_seat_from_watching_names_the_chair_and_anywhere_is_chair_0()
    {
        HolbaPacket_Send.Send_PlayJoin();
        HolbaPacket_Send.PROTOCOL_C2BH_PLAY_JOIN_REQ(0);
        HolbaPacket_Send.PROTOCOL_C2BH_PLAY_JOIN_REQ(4);

        // Waits for all three by count, because Single would fail on several records of one type.
        // The call without a chair arrives as 0, the same as an explicit 0.
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_PLAY_JOIN_REQ>().Count == 3, "the three seat requests");
        Assert.Equal([0, 0, 4], rig.Received<PROTOCOL_C2BH_PLAY_JOIN_REQ>().Select(r => r.m_nSeat));
    }

    [Fact]
    public void An_emoticon_names_me_and_the_seat_reservation_inquiry_sends_nothing()
    {
        // The inquiry goes first on purpose: once the later emoticon has arrived, an inquiry
        // record sent before it would have arrived too, which gives its absence meaning.
        HolbaPacket_Send.Send_InQuiryReserve();
        HolbaPacket_Send.Send_Emoticon(7);

        var sent = Single<PROTOCOL_C2G_EMOTICON_REQ>();
        Assert.Equal((Tcp_Manager.userData.m_UserSeq, 7), (sent.m_UserSeq, sent.m_iEmoticonID));
        Assert.DoesNotContain(rig.Received<PROTOCOL_BASE>(), r => r.Category == ePROTOCOL_CATEGORY.CBH_GAME && r.PacketIndex == 18);
    }

    private static (int, int) Key(PROTOCOL_BASE record) => ((int)record.Category, record.PacketIndex);

    /// <summary>
    /// Pumps until at least one record of the type has arrived, then requires exactly one, so a
    /// sender that sends twice fails as well.
    /// </summary>
    private T Single<T>()
        where T : PROTOCOL_BASE
    {
        rig.Pump(() => rig.Received<T>().Count > 0, typeof(T).Name);
        return Assert.Single(rig.Received<T>());
    }
}
