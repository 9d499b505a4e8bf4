using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Texas;

/// <summary>One seat's part in a hand: its hole cards, what it put in over the hand and this street, and how it answered its turns.</summary>
internal sealed class TexasPlayer(TexasSeat seat, int order)
{
    public TexasSeat Seat { get; } = seat;

    /// <summary>The seat's place in the hand, counting from one at the dealer's left.</summary>
    public int Order { get; } = order;

    public List<CCard> Hole { get; } = [];

    public long Put { get; set; }

    public long Street { get; set; }

    public bool Folded { get; set; }

    public bool Acted { get; set; }

    public eBetting LastBet { get; set; }

    /// <summary>Turns the seat had, and how many of them it answered in time.</summary>
    public int Turns { get; set; }

    public int Answers { get; set; }
}
