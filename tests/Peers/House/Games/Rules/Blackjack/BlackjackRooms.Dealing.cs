using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;

namespace Peers.House.Games.Rules.Blackjack;

// The cards of a round: the opening deal from a six-deck shoe to every seat that bet and the dealer, and the dealer's
// hidden card turned and his draws to 17.
internal sealed partial class BlackjackRooms
{
    public const int ShoeDecks = 6;

    /// <summary>A round ending with this few cards left in the shoe is followed by a shuffle into a new shoe.</summary>
    public const int ReshuffleAt = 63;

    /// <summary>The dealer draws while his total is at most this; he stands on every 17.</summary>
    public const int DealerDrawsTo = 16;

    /// <summary>Two cards to every seat with a main bet in position order, then the dealer's up and hidden cards; told in 84:24 with the up card alone.</summary>
    private void DealOpening(BlackjackTable table)
    {
        table.Shoe ??= NewShoe();

        table.Hands.Clear();
        table.Insured.Clear();
        table.DealerCards.Clear();
        var players = table.Seated.Where(seat => MainBet(table, seat.Position) > 0).OrderBy(seat => seat.Position).ToArray();
        foreach (var seat in players)
        {
            var hand = new PlayedHand(MainBet(table, seat.Position));
            hand.Cards.Add(table.Shoe.Deal());
            table.Hands[seat.Position] = [hand];
        }

        table.DealerCards.Add(table.Shoe.Deal());
        foreach (var seat in players)
        {
            var hand = table.Hands[seat.Position][0];
            hand.Cards.Add(table.Shoe.Deal());
            hand.Opening = [.. hand.Cards];
            // A blackjack is not played: it waits for the dealer.
            hand.Done = hand.Total == 21;
        }

        table.DealerCards.Add(table.Shoe.Deal());
        var room = table.Room(Now);
        room.m_Dealer = new CBlackjackDealer { m_Hands = [table.DealerCards[0]] };
        table.Broadcast(new PROTOCOL_BJ2C_ROOM_INFO_NTF
        {
            m_RoomData = room,
            m_Players = [.. players.Select(seat =>
            {
                var player = Player(table, seat);
                var first = player.m_vGames![0];
                first.m_eBJPair = SideBets.Pair(first.m_Hands!);
                first.m_e21Plus3Rank = SideBets.TwentyOnePlusThree(first.m_Hands!, table.DealerCards[0]);
                return player;
            })],
        });
    }

    /// <summary>A seat as the round's records carry it: its money, its stakes and its hands.</summary>
    private static CBlackjackPlayerInfo Player(BlackjackTable table, BlackjackSeat seat)
    {
        var player = seat.Player();
        var bets = table.Bets.GetValueOrDefault(seat.Position) ?? new BlackjackBets();
        var hands = table.Hands.GetValueOrDefault(seat.Position) ?? [];
        player.m_BetMoney = hands.Count > 0 ? hands.Sum(hand => hand.Stake) : bets.Main;
        (player.m_PairBetMoney, player.m_21Plus3BetMoney, player.m_BustItBetMoney) = (bets.Pair, bets.Plus21, bets.BustIt);
        player.m_InsuranceMoney = table.Insured.GetValueOrDefault(seat.Position);
        player.m_vGames = [.. hands.Select(hand => hand.Game())];
        return player;
    }

    /// <summary>A shuffled six-deck shoe, started short when the house's chance asks for it.</summary>
    private Deck NewShoe()
    {
        var shoe = new Deck(house.Random, ShoeDecks);
        if (house.Random is IShortShoe { ShoeCards: > 0 and < ShoeCards } shortShoe)
        {
            shoe.Deal(ShoeCards - shortShoe.ShoeCards);
        }

        return shoe;
    }

    /// <summary>Beats between two of the dealer's cards as he draws.</summary>
    private const int DealerDrawBeats = 10;

    /// <summary>
    /// The dealer's turn: every card he draws while his total is 16 or less (he stands on every 17) is taken now; the
    /// room sees the hidden card at once and then one drawn card a second. The state lasts until the last is shown.
    /// </summary>
    private void DealerPlays(BlackjackTable table)
    {
        if (table.DealerCards.Count < 2 || table.Shoe is null)
        {
            return;
        }

        while (BlackjackHand.Total(table.DealerCards) <= DealerDrawsTo && table.Shoe.Count > 0)
        {
            table.DealerCards.Add(table.Shoe.Deal());
        }

        int draws = table.DealerCards.Count - 2;
        EnterFor(table, eBlackjackRoundState.DealerPlay, Lengths[eBlackjackRoundState.DealerPlay] + (draws * DealerDrawBeats * (long)Beat.TotalMilliseconds));
        ShowDealer(table, 2);
        table.HouseActsIn = DealerDrawBeats;
    }

    /// <summary>One more of the dealer's cards each second while he draws.</summary>
    private static void DealerDraws(BlackjackTable table)
    {
        if (table.DealerShown < table.DealerCards.Count && --table.HouseActsIn <= 0)
        {
            ShowDealer(table, table.DealerShown + 1);
            table.HouseActsIn = DealerDrawBeats;
        }
    }

    private static void ShowDealer(BlackjackTable table, int count)
    {
        table.DealerShown = count;
        table.Broadcast(new PROTOCOL_BJ2C_DEALER_CARD_NTF { m_Dealer = new CBlackjackDealer { m_Hands = [.. table.DealerCards.Take(count)] } });
    }
}

/// <summary>What a blackjack hand counts.</summary>
public static class BlackjackHand
{
    /// <summary>A hand's best total: court cards count ten, one ace eleven while that stays at 21 or under.</summary>
    public static int Total(IEnumerable<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        int total = 0;
        bool ace = false;
        foreach (var card in cards)
        {
            bool isAce = card.m_eRank is eCardRank.Ace or eCardRank.HighAce;
            ace |= isAce;
            total += isAce ? 1 : Math.Min((int)card.m_eRank, 10);
        }

        return ace && total + 10 <= 21 ? total + 10 : total;
    }

    /// <summary>An outcome of a hand and what comes back to the seat of its stake (a win 1:1, a blackjack 3:2, a push the stake, a surrender half).</summary>
    public static (eOutcome Outcome, long Back) Judge(int total, int cards, bool onlyHand, bool surrendered, long stake, int dealerTotal, bool dealerBlackjack)
    {
        bool blackjack = onlyHand && cards == 2 && total == 21;
        eOutcome outcome = surrendered ? eOutcome.Surrender
            : total > 21 ? eOutcome.Bust
            : dealerBlackjack ? blackjack ? eOutcome.Draw : eOutcome.Lose
            : blackjack ? eOutcome.BlackJack
            : dealerTotal > 21 ? eOutcome.DealerBust
            : total > dealerTotal ? eOutcome.Win
            : total == dealerTotal ? eOutcome.Draw
            : eOutcome.Lose;
        long back = outcome switch
        {
            eOutcome.Surrender => stake / 2,
            eOutcome.BlackJack => stake + (stake * 3 / 2),
            eOutcome.Win or eOutcome.DealerBust => stake * 2,
            eOutcome.Draw => stake,
            _ => 0,
        };
        return (outcome, back);
    }
}
