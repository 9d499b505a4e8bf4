using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;
using static Common.Util.eCardRank;
using static Common.Util.eCardSuits;

namespace Client.Tests.Games.HiLo.Support;

/// <summary>
/// A deal that ends in a split pot when every seat stays in: the player is given the best low (ace to five) and
/// a regular the best high (three kings), a second regular a weaker low, and the others pairs that go high. No
/// regular holds enough to raise, so none is ever asked for a bet he might fold to, and each street's cards land
/// where they were stacked. Each hand lists its four first cards (a regular throws his lowest and opens his highest)
/// and then its four street cards, the last one dealt face down.
/// </summary>
internal static class SplitDeal
{
    public static readonly CCard[] Player = [C(Ace, Spade), C(Two, Heart), C(Three, Diamon), C(King, Club), C(Four, Club), C(Five, Heart), C(Nine, Spade), C(Jack, Diamon)];

    /// <summary>The player throws his king and opens his ace.</summary>
    public static CCard PlayerThrows => Player[3];

    public static CCard PlayerOpens => Player[0];

    /// <summary>The regulars' hands in seat order: the high winner (three kings), the low loser (eight low), two pairs, a pair.</summary>
    private static readonly CCard[][] Regulars =
    [
        [C(King, Heart), C(King, Diamon), C(Queen, Spade), C(Six, Club), C(King, Spade), C(Eight, Diamon), C(Seven, Heart), C(Ten, Club)],
        [C(Two, Club), C(Four, Diamon), C(Six, Diamon), C(Eight, Heart), C(Three, Heart), C(Seven, Club), C(Queen, Club), C(Jack, Heart)],
        [C(Queen, Heart), C(Queen, Diamon), C(Nine, Club), C(Five, Diamon), C(Nine, Diamon), C(Two, Spade), C(Six, Heart), C(Ten, Heart)],
        [C(Jack, Spade), C(Jack, Club), C(Ten, Diamon), C(Four, Spade), C(Eight, Spade), C(Three, Club), C(Seven, Spade), C(Ace, Diamon)],
    ];

    /// <summary>The regular who declares low and loses that half to the player: the second regular in seat order.</summary>
    public static long LowRegular(IReadOnlyList<RoomSeat> seats, long player) => seats.Where(s => !s.IsWatching && s.UserSeq != player).ElementAt(1).UserSeq;

    /// <summary>
    /// The deck's places for a hand at <paramref name="seats"/>: each seat's four first cards in turn, then one
    /// card a seat per street. Nothing is stacked while the player holds no chair or fewer than two regulars sit.
    /// </summary>
    public static IReadOnlyDictionary<int, CCard> For(IReadOnlyList<RoomSeat> seats, long player)
    {
        var playing = seats.Where(s => !s.IsWatching).ToList();
        var own = playing.FindIndex(s => s.UserSeq == player);
        if (own < 0 || playing.Count < 3) return new Dictionary<int, CCard>();

        var regulars = Regulars.AsEnumerable().GetEnumerator();
        var hands = playing.Select((_, i) => i == own ? Player : regulars.MoveNext() ? regulars.Current : []).ToList();
        var deck = new Dictionary<int, CCard>();
        for (int i = 0; i < hands.Count; i++)
        {
            for (int k = 0; k < hands[i].Length; k++)
                deck[k < 4 ? 4 * i + k : 4 * hands.Count + (k - 4) * hands.Count + i] = hands[i][k];
        }

        return deck;
    }

    private static CCard C(eCardRank rank, eCardSuits suit) => new(rank, suit);
}
