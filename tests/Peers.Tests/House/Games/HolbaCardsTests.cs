/*
 * Tests the Holba cards at two levels: HolbaJudge alone on written hands, and one hand played
 * through a real client connection. The constructor starts the server, logs the player in and
 * joins room 1-2, so the wire test begins at the table. That test answers each request as it
 * arrives, keeps the records in order, and stops once it has exchanged two cards and read its hand
 * again. It then compares the records with each other and with what HolbaJudge makes of the same
 * cards.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.House.Games.Rules.Holba;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>
/// The house's Holba cards: hands judged as badugis of the hole cards and the community card, and a hand's cards on
/// the wire (the deal at Start, the community card, my exchange and the others', my cards read again), on a clock
/// twenty times faster.
/// </summary>
public sealed class HolbaCardsTests : IDisposable
{
    private const long Player = 501;

    private readonly HouseGameServers servers;
    private readonly GameClient client;

    public HolbaCardsTests()
    {
        // The order is needed: keys before the server, the account in the ledger before the login,
        // and the login before the join.
        TestCodecKeys.EnsureConfigured();
        var ledger = new FakeLedger();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5), new HurriedTime(20));
        ledger.SignIn(Player, "key");
        client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-2" });
        // Waiting for the join answer means a test starts reading only after the player is in the
        // room.
        client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
    }

    public void Dispose()
    {
        client.Dispose();
        servers.Dispose();
    }

    /// <summary>Hole cards, community card; the made class, its cards lowest first, and the hole cards to change.</summary>
    public static TheoryData<string, string, eMadeList, string, string> Hands => new()
    {
        { "As 2d 3h", "4c", eMadeList.Golf, "As 2d 3h 4c", "" },
        { "5s 2d Ah", "3c", eMadeList.Second, "Ah 2d 3c 5s", "" },
        { "4s 2d 5h", "Ac", eMadeList.Third, "Ac 2d 4s 5h", "" },
        { "9s 2d 7h", "Kc", eMadeList.Made, "2d 7h 9s Kc", "" },
        { "As 2s 7h", "Kc", eMadeList.Base, "As 7h Kc", "2s" },
        { "As 2s 7s", "Kc", eMadeList.TwoBase, "As Kc", "2s 7s" },
        { "As Ad Ah", "Ac", eMadeList.NONE, "As", "Ad Ah" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_hand_is_the_best_badugi_of_its_hole_cards_and_the_community_card_and_recommends_what_it_leaves_out(
        string hole, string community, eMadeList made, string madeCards, string recommend)
    {
        var (judged, left) = HolbaJudge.Judge(CardText.Parse(hole), CardText.Parse(community)[0]);

        Assert.Equal(made, judged.m_eMade);
        Assert.Equal(madeCards, CardText.Write(judged.m_eMadeRankList!));
        Assert.Equal(recommend, CardText.Write(left));
    }

    [Fact]
    public void A_hand_deals_me_three_cards_then_the_community_card_with_my_made_hand_and_changes_the_cards_i_name()
    {
        var seen = new List<PROTOCOL_BASE>();
        PROTOCOL_BH2C_SPREAD_CARD_REQ? deal = null;
        PROTOCOL_BH2C_OPEN_COMMUNITY_NTF? community = null;
        PROTOCOL_BH2C_EXCHANGE_DONE? done = null;
        List<CCard>? changed = null;
        // The cap on records makes the test fail with a message if the exchange never comes,
        // instead of reading on without end.
        for (int i = 0; i < 3_000; i++)
        {
            var record = client.Read();
            seen.Add(record!);
            switch (record)
            {
                case PROTOCOL_BH2C_SPREAD_CARD_REQ spread:
                    deal = spread;
                    client.Send(new PROTOCOL_C2BH_SPREAD_CARD_RESP());
                    break;
                case PROTOCOL_BH2C_OPEN_COMMUNITY_NTF open:
                    community = open;
                    // The community card is acknowledged with the same record as the deal.
                    client.Send(new PROTOCOL_C2BH_SPREAD_CARD_RESP());
                    break;
                case PROTOCOL_BH2C_BETTING_REQ asked:
                    // Checks when there is nothing to call and calls otherwise. It never folds, so
                    // the player is still in the hand when the exchange comes.
                    client.Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = asked.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                // Changes cards only once, and only after a deal was seen, because the cards to
                // name are taken from that deal.
                case PROTOCOL_BH2C_EXCHANGE_REQ when changed is null && deal is not null:
                    // The first and the last of my cards, named in the order I hold them.
                    changed = [deal.m_CardList![0]!, deal.m_CardList[2]!];
                    client.Send(new PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList = changed, m_ExchangeIndexList = [0, 2] });
                    break;
                // Any other exchange request is answered with empty lists, which keeps the cards
                // and lets the hand go on.
                case PROTOCOL_BH2C_EXCHANGE_REQ:
                    client.Send(new PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList = [], m_ExchangeIndexList = [] });
                    break;
                case PROTOCOL_BH2C_EXCHANGE_DONE exchanged:
                    done = exchanged;
                    // The list is asked for only after the exchange is done, so the answer can be
                    // compared with the hand just received.
                    client.Send(new PROTOCOL_C2BH_CARD_LIST_REQ());
                    break;
                case PROTOCOL_BH2C_CARD_LIST_RESP list:
                    Assert.NotNull(done);
                    // The card list reads the hand sorted again, as the table sorts it after the exchange.
                    Assert.Equal(CardText.Write(done.m_HaveUserCardList!.OrderBy(c => (int)c.m_eRank).ThenBy(c => (int)c.m_eCardSuits)), CardText.Write(list.m_CardList!));
                    Assert.Equal(CardText.Write([community!.m_Community!]), CardText.Write([list.m_CommunityCard!]));
                    Assert.Equal(done.m_MadeInfo!.m_eMade, list.m_MadeInfo!.m_eMade);
                    // The room's notice must tell the others how many cards were changed, here the
                    // two named above.
                    Assert.Equal(2, PassesAndChanges(seen).First(c => c.Seat == Player).Count);
                    AssertDealtInOrder(seen, deal!, community, done);
                    return;
            }
        }

        throw new Xunit.Sdk.XunitException("no exchange of mine came back: " + string.Join(", ", seen.TakeLast(10).Select(r => r?.GetType().Name)));
    }

    /// <summary>The deal after Start's notice, the community card after OpenCommunity's with what my cards make, my new cards in the places I named.</summary>
    private static void AssertDealtInOrder(List<PROTOCOL_BASE> seen, PROTOCOL_BH2C_SPREAD_CARD_REQ deal, PROTOCOL_BH2C_OPEN_COMMUNITY_NTF community, PROTOCOL_BH2C_EXCHANGE_DONE done)
    {
        // Finds the state a record arrived in by taking the last state notice read before it. Last
        // throws if there was none, so a record ahead of every notice fails the test too.
        int StateAt(PROTOCOL_BASE record) => (int)seen.Take(seen.IndexOf(record)).OfType<PROTOCOL_BH2C_ROOM_STATE_NTF>().Last().m_eRoundState;
        Assert.Equal((int)eBadugiHoldemRoundState.Start, StateAt(deal));
        Assert.Equal((int)eBadugiHoldemRoundState.OpenCommunity, StateAt(community));
        Assert.Equal(3, deal.m_CardList!.Length);
        // The expected hand is judged anew from the dealt cards and the community card, so the
        // server's made hand and recommendation must agree with HolbaJudge.
        var (made, recommend) = HolbaJudge.Judge([.. deal.m_CardList!.Select(c => c!)], community.m_Community);
        Assert.Equal((made.m_eMade, CardText.Write(made.m_eMadeRankList!), CardText.Write(recommend)),
            (community.m_Made!.m_eMade, CardText.Write(community.m_Made.m_eMadeRankList!), CardText.Write(community.m_ExchangeRecommend!)));
        Assert.Equal([0, 2], done.m_ExchangeIndexList);
        var hand = done.m_HaveUserCardList!;
        // The exchange keeps places: the middle card stays at index 1, and the new cards fill 0
        // and 2 in the order they were sent.
        Assert.Equal(CardText.Write([deal.m_CardList[1]!]), CardText.Write([hand[1]]));
        Assert.Equal(CardText.Write(done.m_ExchangedCardList!), CardText.Write([hand[0], hand[2]]));
        Assert.DoesNotContain(CardText.Write([deal.m_CardList[0]!]), CardText.Write(hand));
    }

    /// <summary>
    /// Yields whose turn it was and how many cards he changed, in the order the notices came. State
    /// notices without exchange data are skipped.
    /// </summary>
    private static IEnumerable<(long Seat, int Count)> PassesAndChanges(IEnumerable<PROTOCOL_BASE> records) =>
        records.OfType<PROTOCOL_BH2C_ROOM_STATE_NTF>().Where(n => n.m_CardExchangeData is not null)
            .Select(n => (n.m_TurnUserSeq, n.m_CardExchangeData!.m_iExchangeCardCount));
}
