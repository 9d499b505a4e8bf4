/*
 * Drives a loaded blackjack table through its card methods and reads back the hands, nodes and
 * labels they leave. xUnit builds the class anew for each test, so each starts from the
 * constructor's table: the bot at seat 0, the player at seat 2 and 200 cards in the shoe. Cards go
 * in through SpreadCard, CardSupply, DelayCardSup or DealerCardFlip, and the rig's clock is then
 * moved by hand, since flights and turns end only as time passes. Steps such as effects and the
 * dealer's bust are checked in the rig's list of recorded calls.
 */
using System.Numerics;
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// Cards on the table: the opening deal's order and pace, one card flown from the shoe to a seat or the dealer, the
/// double-down card laid across, the dealer's hidden card turned, the long hand closing up and the cut card.
/// </summary>
public sealed class CardDealingTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public CardDealingTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.SpreadCard, 10), true);
        table.Seat(0, Entry(Bot, 0).m_BaseUserData!, false, true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.MyRoomData.DeckCount = 200;
        // Loading and seating may record calls of their own; clearing the list leaves only what
        // the test itself causes.
        rig.Steps.Calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_opening_deal_goes_seat_by_seat_with_the_dealers_up_card_between_the_rounds_and_his_hidden_card_last()
    {
        // The stake starts in t_BetMoney; the deal must move it to b_BetMoney and leave 0 behind,
        // which the tuple check below proves.
        var bets = table.BetsAt(2)!;
        bets.t_BetMoney = 20_000;
        var deal = new PROTOCOL_BJ2C_ROOM_INFO_NTF
        {
            m_RoomData = Room(dealer: [Card(10, eCardSuits.Heart), Card(7)]),
            m_Players =
            [
                new CBlackjackPlayerInfo { m_UserSeq = Bot, m_Position = 0, m_vGames = [Hand(Card(8), Card(8, eCardSuits.Club))] },
                new CBlackjackPlayerInfo { m_UserSeq = Me, m_Position = 2, m_vGames = [Hand(Card(1), Card(6))] },
            ],
        };

        table.SpreadCard(deal);
        // The first snapshot is taken before any time passes, so seat 0's first card must be in
        // its hand as soon as SpreadCard returns. Each further step of 0.15 s brings exactly one
        // card.
        var dealt = new List<string> { Dealt() };
        for (int i = 0; i < 5; i++)
        {
            rig.Net.Host.StepSeconds(0.15f);
            dealt.Add(Dealt());
        }

        Assert.Equal(["0:1 2:0 D:0", "0:1 2:1 D:0", "0:1 2:1 D:1", "0:2 2:1 D:1", "0:2 2:2 D:1", "0:2 2:2 D:2"], dealt);
        // Two seats and the dealer get two cards each, so 200 - 6 = 194.
        Assert.Equal(194, table.MyRoomData.DeckCount);
        Assert.Equal("194", table.inGameObjs.DeckCardCount!.Text);
        Assert.True(table.Spread);
        Assert.Equal((20_000, 0), (bets.b_BetMoney, bets.t_BetMoney));
        // The message carries the dealer's 7, yet the table must keep the second card without a
        // rank until the reveal; otherwise the hidden card could be read from the hand.
        Assert.Equal(eCardRank.NONE, table.inGameObjs.DealerHands.Cards[1].m_eRank);
        Assert.Equal(["ConsumePairChips(0, False, hand, player)", "ConsumePairChips(2, False, hand, player)"], rig.Steps.Named("ConsumePairChips"));

        rig.Pass(1f);
        var mine = SeatCards(2);
        Assert.Equal(["card_0_1", "card_0_6"], mine.CardObjs.Select(Face));
        // Cards lie 27 apart, and the holder moves left by half of that, to -13.5, so that the
        // pair stays centred on its place.
        Assert.Equal(new Vector3(27f, 0f, 0f), mine.CardObjs[1].Transform.LocalPosition);
        Assert.Equal(Vector3.One, mine.CardObjs[1].Transform.LocalScale);
        Assert.Equal(-13.5f, table.inGameObjs.UserInfoUIs[2].Gameinfos[0].CardPos!.Transform.LocalPosition.X, 3);
        // An ace and a 6 count 1 + 6 = 7 or 11 + 6 = 17, and an open hand shows both values.
        Assert.Equal("7/17", table.inGameObjs.UserInfoUIs[2].Gameinfos[0].Made!.Text);
        Assert.NotEqual("card_0_7", Face(table.inGameObjs.DealerHands.CardObjs[1]));
        Assert.Equal(-13.5f, table.inGameObjs.DealerPos!.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// Both cards are dealt first, because the flip replaces the blank card already lying at index
    /// 1. The ace and 6 row matters most: a dealer stands on it, so the label reads 17 and not the
    /// two values a player's hand would show.
    /// </summary>
    [Theory]
    [InlineData(10, 7, "17")]
    [InlineData(1, 6, "17")]
    [InlineData(10, 6, "16")]
    public void The_dealers_hidden_card_turns_to_the_real_card_and_his_value_is_final_from_17(int up, int hidden, string shown)
    {
        DealDealer(Card(up), faceDown: false);
        DealDealer(new CCard { m_eRank = eCardRank.NONE }, faceDown: true);

        table.DealerCardFlip(Card(hidden));
        rig.Pass(0.5f);

        Assert.True(table.Fliped);
        Assert.Equal(Card(hidden).m_eRank, table.inGameObjs.DealerHands.Cards[1].m_eRank);
        Assert.Equal("card_0_" + hidden, Face(table.inGameObjs.DealerHands.CardObjs[1]));
        Assert.Equal(shown, table.inGameObjs.dealer_num_text!.Text);
    }

    [Fact]
    public void A_dealer_drawing_past_21_after_the_reveal_busts_and_a_drawn_card_waits_its_delay()
    {
        // The dealer holds 10 + 6 = 16, and the king counts 10, which makes 26. The king is
        // ordered with a delay of 0.6 s, so after 0.5 s the hand must still have two cards.
        DealDealer(Card(10), faceDown: false);
        DealDealer(new CCard { m_eRank = eCardRank.NONE }, faceDown: true);
        table.DealerCardFlip(Card(6));
        table.DelayCardSup(UserHands.DealerPos, Card(13), 0.6f);
        rig.Pass(0.5f);
        Assert.Equal(2, table.inGameObjs.DealerHands.Cards.Count);

        rig.Pass(1f);

        Assert.Equal(3, table.inGameObjs.DealerHands.Cards.Count);
        Assert.Equal(["Dealer_Busted()"], rig.Steps.Named("Dealer_Busted"));
    }

    [Fact]
    public void A_double_down_card_flies_across_face_down_and_turns_up_later_but_a_rebuilt_one_turns_at_once()
    {
        // 9 + 2 + 10 makes 21 for seat 2. The third argument lays a card across at 90 degrees.
        // With the fourth one true, seat 0's card shows its face within 0.5 s, while seat 2's card
        // is still turned down then and needs the further second.
        table.CardSupply(2, Card(9), false, false, 0, false);
        table.CardSupply(2, Card(2), false, false, 0, false);
        table.CardSupply(2, Card(10), true, false, 0, false);
        table.CardSupply(0, Card(5), true, true, 0, false);
        rig.Pass(0.5f);
        var doubled = SeatCards(2).CardObjs[2];
        var rebuilt = SeatCards(0).CardObjs[0];

        Assert.Equal(90f, doubled.Transform.LocalEulerAngles.Z, 1);
        Assert.NotEqual("card_0_10", Face(doubled));
        Assert.Equal("card_0_5", Face(rebuilt));
        Assert.Equal(90f, rebuilt.Transform.LocalEulerAngles.Z, 1);

        rig.Pass(1f);

        Assert.Equal("card_0_10", Face(doubled));
        Assert.Equal("21", table.inGameObjs.UserInfoUIs[2].Gameinfos[0].Made!.Text);
    }

    [Fact]
    public void A_blackjack_and_a_bust_have_their_effects()
    {
        table.prefabs.Eff_BlackJack = new Template("Eff_BlackJack", () => new Node("eff"));
        table.prefabs.Eff_Bust = new Template("Eff_Bust", () => new Node("eff"));
        // Seat 0 gets an ace and a king, a blackjack in two cards; seat 2 gets 10 + 9 + 5 = 24, a
        // bust. The half second after each card lets it land before the next, which fixes the
        // order of the two effects.
        foreach (var (pos, rank) in new[] { (0, 1), (0, 13), (2, 10), (2, 9), (2, 5) })
        {
            table.CardSupply(pos, Card(rank), false, false, 0, false);
            rig.Pass(0.5f);
        }

        Assert.Equal(["PlayEff_Delay(Eff_BlackJack, 0.5)", "PlayEff_Delay(Eff_Bust, 0.5)"], rig.Steps.Named("PlayEff_Delay"));
    }

    [Fact]
    public void A_card_for_a_hand_the_table_does_not_know_makes_that_hand()
    {
        // Nobody sits at seat 3 and no hand with index 1 was made. The check comes with no time
        // passed, so the hand and its card must be entered during the call and not when the card
        // lands.
        table.CardSupply(3, Card(4), false, false, 1, false);

        Assert.Single(table.inGameObjs.userHands, hand => hand.pos == 3 && hand.gameidx == 1 && hand.Cards.Count == 1);
    }

    [Fact]
    public void A_tenth_card_closes_the_hand_to_half_the_pitch_and_stands_straight_at_full_size()
    {
        for (int i = 0; i < 10; i++)
        {
            // Aces and twos alternate, so ten cards come to 5 + 10 = 15 and the hand never busts
            // on the way. The last card, at i = 9, is a two.
            table.CardSupply(2, Card(1 + (i % 2)), false, false, 0, false);
        }

        rig.Pass(1f);

        var cards = SeatCards(2).CardObjs;
        // Half of the usual 27 is 13.5, which puts the tenth card at 9 * 13.5 = 121.5. The cards
        // already lying there must move in too, not just the new one.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 13.5f * i), cards.Select(card => card.Transform.LocalPosition.X).Select(x => MathF.Round(x, 2)));
        Assert.Equal(Vector3.One, cards[^1].Transform.LocalScale);
        Assert.Equal(0f, cards[^1].Transform.LocalEulerAngles.Z, 1);
        Assert.Equal("card_0_2", Face(cards[^1]));
    }

    // Cards left before a card is dealt, and whether the cut card then lies on the table.
    [Theory]
    [InlineData(64, false)]
    [InlineData(63, true)]
    [InlineData(50, true)]
    public void The_cut_card_comes_out_with_the_card_dealt_at_63_left(int left, bool cut)
    {
        // The count is set just before the deal, so the limit is tested on both sides: 64 is one
        // too many, 63 is enough. The row with 50 shows that the card also comes out when 63 was
        // passed earlier.
        table.MyRoomData.DeckCount = left;

        table.CardSupply(2, Card(3), false, false, 0, false);
        rig.Pass(1.5f);

        Assert.Equal(cut, CutCards().Any());
        if (cut)
        {
            Assert.Equal(BJ_manager.CutCardPlace, CutCards().Single().Transform.LocalPosition);
        }
    }

    [Fact]
    public void The_cut_card_is_laid_once()
    {
        table.MyRoomData.DeckCount = 63;

        for (int i = 0; i < 3; i++)
        {
            // Every one of these deals starts at 63 cards or fewer, so the limit alone would lay
            // three cut cards; the table has to remember that one is out.
            table.CardSupply(2, Card(2), false, false, 0, false);
        }

        rig.Pass(0.2f);
        Assert.Single(CutCards());
    }

    [Fact]
    public void A_card_whose_table_was_cleared_in_flight_ends_its_turn_quietly()
    {
        // The card's node is fetched before the clean-up, because afterwards the hand no longer
        // leads to it. The second that follows outlasts the flight, so whatever is left of it runs
        // against a destroyed node.
        table.CardSupply(2, Card(3), false, false, 0, false);
        var card = SeatCards(2).CardObjs[0];

        table.RemoveObjects();
        rig.Pass(1f);

        Assert.False(card.IsAlive);
        // SeatCards throws when the hand is missing, so this also proves that the clean-up empties
        // the hand but keeps it in the list.
        Assert.Empty(SeatCards(2).Cards);
    }

    /// <summary>
    /// The cut card hangs beside the CardTomb node, under the same parent. The query runs again at
    /// each call, so it shows the table as it is at that moment.
    /// </summary>
    private IEnumerable<Node> CutCards() =>
        table.inGameObjs.CardTomb!.Parent!.Children.Where(child => child.Name == BJ_manager.CutCardName);

    /// <summary>
    /// Deals to the dealer's place with hand index -1 and waits until the card has landed, so a
    /// following deal or flip finds it in place.
    /// </summary>
    private void DealDealer(CCard card, bool faceDown)
    {
        table.CardSupply(UserHands.DealerPos, card, false, faceDown, -1, false);
        rig.Pass(0.5f);
    }

    private UserHands SeatCards(int pos) => table.inGameObjs.userHands.First(hand => hand.pos == pos && hand.gameidx == 0);

    private static string Face(Node card) => card.GetBehaviour<Sprite>()!.SpriteName;

    /// <summary>
    /// Writes the card counts of seat 0, seat 2 and the dealer as one string, such as "0:1 2:0
    /// D:0", so that a wrong order of dealing shows in a single comparison.
    /// </summary>
    private string Dealt() =>
        $"0:{Count(0)} 2:{Count(2)} D:{table.inGameObjs.DealerHands.Cards.Count}";

    /// <summary>
    /// A seat may have no hand yet in the middle of the deal; that counts as 0 here, where
    /// SeatCards would throw.
    /// </summary>
    private int Count(int pos) => table.inGameObjs.userHands.FirstOrDefault(hand => hand.pos == pos && hand.gameidx == 0)?.Cards.Count ?? 0;
}
