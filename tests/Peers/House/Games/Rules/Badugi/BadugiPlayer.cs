using Common.Protocol;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>One seat's part in a low badugi game: its four cards, its bets in the game and in the round, and whether it folded.</summary>
internal sealed class BadugiPlayer(RoomSeat seat, int order)
{
    public RoomSeat Seat { get; } = seat;

    /// <summary>The seat's place in the game's order, from one.</summary>
    public int Order { get; } = order;

    public long UserSeq => Seat.UserSeq;

    public List<CCard> Cards { get; } = [];

    public bool Folded { get; set; }

    public bool Acted { get; set; }

    /// <summary>Everything the seat put in this game, its ante included.</summary>
    public long GameBet { get; set; }

    public long RoundBet { get; set; }

    /// <summary>The cards exchanged in each exchange round so far.</summary>
    public List<int> Exchanges { get; } = [];

    /// <summary>Money not yet in the pot.</summary>
    public long Left => Seat.Money - GameBet;

    public BadugiHand Hand => BadugiHand.Best(Cards);

    public CMadeInfo Made()
    {
        var hand = Hand;
        return new CMadeInfo { m_eMade = hand.Made, m_eMadeRankList = [.. hand.Cards] };
    }

    /// <summary>The cards outside the made hand: what a regular exchanges.</summary>
    public List<CCard> Outside()
    {
        var made = Hand.Cards;
        return [.. Cards.Where(card => !made.Any(m => Same(m, card)))];
    }

    public bool Holds(IEnumerable<CCard> cards) => cards.All(card => Cards.Any(held => Same(held, card))) && cards.DistinctBy(c => (CardValue.Low(c), c.m_eCardSuits)).Count() == cards.Count();

    /// <summary>A card the client names by either rank of an ace is the same card.</summary>
    public static bool Same(CCard a, CCard b) => a.m_eCardSuits == b.m_eCardSuits && CardValue.Low(a) == CardValue.Low(b);
}
