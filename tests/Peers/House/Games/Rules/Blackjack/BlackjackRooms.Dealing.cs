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
        if (table.Shoe is null)
        {
            table.Shoe = new Deck(house.Random, ShoeDecks);
        }

        table.Hands.Clear();
        table.DealerCards.Clear();
        var players = table.Seated.Where(seat => MainBet(table, seat.Position) > 0).OrderBy(seat => seat.Position).ToArray();
        foreach (var seat in players)
        {
            table.Hands[seat.Position] = [table.Shoe.Deal()];
        }

        table.DealerCards.Add(table.Shoe.Deal());
        foreach (var seat in players)
        {
            table.Hands[seat.Position].Add(table.Shoe.Deal());
        }

        table.DealerCards.Add(table.Shoe.Deal());
        var room = table.Room(Now);
        room.m_Dealer = new CBlackjackDealer { m_Hands = [table.DealerCards[0]] };
        table.Broadcast(new PROTOCOL_BJ2C_ROOM_INFO_NTF
        {
            m_RoomData = room,
            m_Players = [.. players.Select(seat =>
            {
                var player = seat.Player();
                player.m_BetMoney = MainBet(table, seat.Position);
                player.m_vGames = [new CBlackjackGame { m_Hands = [.. table.Hands[seat.Position]], m_BetMoney = player.m_BetMoney }];
                return player;
            })],
        });
    }

    /// <summary>The dealer's hidden card and every card he draws to 17, told at once in 84:25.</summary>
    private static void DealerPlays(BlackjackTable table)
    {
        if (table.DealerCards.Count < 2 || table.Shoe is null)
        {
            return;
        }

        while (BlackjackHand.Total(table.DealerCards) <= DealerDrawsTo && table.Shoe.Count > 0)
        {
            table.DealerCards.Add(table.Shoe.Deal());
        }

        table.Broadcast(new PROTOCOL_BJ2C_DEALER_CARD_NTF { m_Dealer = new CBlackjackDealer { m_Hands = [.. table.DealerCards] } });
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
}
