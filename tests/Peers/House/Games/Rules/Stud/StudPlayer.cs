using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Stud;

/// <summary>One seat's part in a hand: its cards in table order (the two kept hidden, the opened one, then the streets), its bets and whether it folded.</summary>
internal sealed class StudPlayer(RoomSeat seat, int order)
{
    /// <summary>Cards the table shows face up: the opened card and the fourth to the sixth; the seventh stays hidden.</summary>
    private const int FirstOpen = 2;
    private const int LastOpen = 5;

    public RoomSeat Seat { get; } = seat;

    public int Order { get; } = order;

    public long UserSeq => Seat.UserSeq;

    public List<CCard> Cards { get; } = [];

    /// <summary>The four first cards until the throw-and-open choice turns them into the three kept.</summary>
    public List<CCard> Opening { get; } = [];

    public bool Chose { get; set; }

    public bool Folded { get; set; }

    public bool Acted { get; set; }

    public long HandBet { get; set; }

    public long StreetBet { get; set; }

    /// <summary>Money not yet in the pot.</summary>
    public long Left => Seat.Money - HandBet;

    public IReadOnlyList<CCard> Open() => Cards.Count <= FirstOpen ? [] : Cards[FirstOpen..Math.Min(Cards.Count, LastOpen + 1)];

    /// <summary>Keeps three of the four first cards: the two others first, the opened one last, the thrown one out.</summary>
    public void Keep(CCard thrown, CCard opened)
    {
        Cards.Clear();
        Cards.AddRange(Opening.Where(c => !Same(c, thrown) && !Same(c, opened)));
        Cards.Add(Opening.First(c => Same(c, opened)));
        Chose = true;
    }

    public bool Holds(CCard card) => Opening.Any(c => Same(c, card));

    /// <summary>The table sorts its cards with aces rewritten high, so an ace comes back under either rank.</summary>
    public static bool Same(CCard a, CCard b) => a.m_eCardSuits == b.m_eCardSuits && Hands.CardValue.High(a) == Hands.CardValue.High(b);
}
