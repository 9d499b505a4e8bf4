using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;

namespace Client.Tests.Games.Holba;

/// <summary>
/// Seats whose cards the table never dealt: a hand started without me deals the seats in it, and a seat about to act
/// with no dealt card makes the table ask for the card list, once, after a big blind or at a later round's first turn.
/// </summary>
public sealed class UndealtSeatTests : IDisposable
{
    private static readonly long Bot = HolbaRoom.Bots[0].Seq;
    private static readonly long OtherBot = HolbaRoom.Bots[1].Seq;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public UndealtSeatTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>The card lists the game server has heard of, counted behind a record the table never sends itself.</summary>
    private int CardListsHeard()
    {
        // Requests the table is about to send get three steps to go out before the mark follows
        // them. Records on the link keep their order, so once the mark has arrived, every earlier
        // request is counted and an unchanged count really means that none was sent.
        rig.Net.Host.Step(3);
        // Earlier calls leave their marks behind, so the wait is for one more than now: a second
        // call finds 1 and waits for 2.
        int marks = rig.Received<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>().Count;
        rig.Link.SendDataToServer(new PROTOCOL_C2BH_PLAY2OBSERVER_REQ(), false);
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>().Count > marks, "the mark behind the table's records");
        return rig.Received<PROTOCOL_C2BH_CARD_LIST_REQ>().Count;
    }

    /// <summary>
    /// Each entry is a function, so every delivery gets a newly built notice. In all of them the
    /// seat about to act is OtherBot.
    /// </summary>
    private static readonly Dictionary<string, Func<PROTOCOL_BH2C_ROOM_STATE_NTF>> Notices = new()
    {
        ["the small blind names him"] = () => Acted(Bot, eBetting.SmallBlind, pot: 40_000, total: 20_000, moneyLeft: 780_000, next: OtherBot, state: eBadugiHoldemRoundState.Blind_Betting),
        ["the big blind names him"] = () => Acted(HolbaRoom.PlayerSeq, eBetting.BigBlind, pot: 60_000, total: 30_000, moneyLeft: 770_000, next: OtherBot, state: eBadugiHoldemRoundState.Blind_Betting),
        ["a call names him"] = () => Acted(Bot, eBetting.Call, pot: 60_000, total: 30_000, moneyLeft: 770_000, next: OtherBot),
        ["the blind round's first turn is his"] = () => TurnOf(OtherBot, eBadugiHoldemRoundState.Blind_Betting),
        ["the morning's first turn is his"] = () => TurnOf(OtherBot),
        ["the evening's first turn is his"] = () => TurnOf(OtherBot, eBadugiHoldemRoundState.Evening_Betting),
    };

    /// <summary>
    /// A small blind, a call or the blind round's first turn asks for nothing, even though the seat
    /// has no cards.
    /// </summary>
    public static TheoryData<string, int> Turns => new()
    {
        { "the small blind names him", 0 },
        { "the big blind names him", 1 },
        { "a call names him", 0 },
        { "the blind round's first turn is his", 0 },
        { "the morning's first turn is his", 1 },
        { "the evening's first turn is his", 1 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_seat_without_dealt_cards_asks_for_the_card_list_once_after_a_big_blind_or_a_later_rounds_first_turn(string when, int asked)
    {
        // His cards went with the last hand's end, and this hand's deal came before the table was drawn.
        table.GetPlayerArea(OtherBot)!.playerCard.GetCardObject(0)!.Remove();
        // Taken as a baseline, so that requests from the join do not count.
        int before = CardListsHeard();

        // The same notice comes twice, and the expected rise is still 1 at most: a repeat must not
        // ask again.
        rig.Deliver(Notices[when]());
        rig.Deliver(Notices[when]());

        Assert.Equal(before + asked, CardListsHeard());
    }

    [Fact]
    public void A_seat_whose_cards_were_dealt_asks_for_nothing_after_the_big_blind()
    {
        // Init puts the card in the dealt state, the opposite of Remove above. The notice is the
        // big blind that otherwise causes a request, so the card alone makes the difference.
        table.GetPlayerArea(OtherBot)!.playerCard.GetCardObject(0)!.Init();
        int before = CardListsHeard();

        rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.BigBlind, pot: 60_000, total: 30_000, moneyLeft: 770_000, next: OtherBot, state: eBadugiHoldemRoundState.Blind_Betting));

        Assert.Equal(before, CardListsHeard());
    }

    [Fact]
    public void A_hand_started_without_me_deals_its_seats_card_backs_and_acknowledges_nothing()
    {
        var start = Start();
        // Without my entry in the start bets, the table takes the hand as one started without me.
        start.m_StartBetMoneyList!.RemoveAll(bet => bet.m_UserSeq == HolbaRoom.PlayerSeq);
        int acknowledged = rig.Received<PROTOCOL_C2BH_SPREAD_CARD_RESP>().Count;

        rig.Deliver(start);
        rig.Net.Host.Step(3);
        // The handle is set while the deal runs and null once it is over. Checking it after 3
        // steps proves that a deal began, and the 240 steps that follow let it finish.
        Assert.NotNull(table.PlayerCards_Handle);
        rig.Net.Host.Step(240);

        foreach (long seq in new[] { Bot, OtherBot })
        {
            var cards = table.GetPlayerArea(seq)!.playerCard.cards;
            Assert.All(cards, card => Assert.True(card.RootObject!.ActiveSelf && card.isInit, $"a card of {seq} was not dealt"));
            Assert.All(cards, card => Assert.StartsWith("card_back", card.cardSprite!.SpriteName, StringComparison.Ordinal));
        }

        // My own seat stays without cards, and the count of deal acknowledgements must equal the
        // one taken before the start.
        Assert.DoesNotContain(table.GetPlayerArea(HolbaRoom.PlayerSeq)!.playerCard.cards, card => card.RootObject!.ActiveSelf);
        Assert.Null(table.PlayerCards_Handle);
        Assert.Equal(acknowledged, rig.Received<PROTOCOL_C2BH_SPREAD_CARD_RESP>().Count);
    }
}
