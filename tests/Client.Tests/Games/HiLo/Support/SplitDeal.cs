using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;
using static Common.Util.eCardRank;
using static Common.Util.eCardSuits;

namespace Client.Tests.Games.HiLo.Support;

/// <summary>
/// A stacked deal for a hand where every seat stays in: a regular holds three kings and goes high, a second
/// regular a low and goes low, the others pairs that go high. No regular holds enough to raise, so none is ever
/// asked for a bet he might fold to, and each street's cards land where they were stacked. Each hand lists its
/// four first cards (a regular throws his lowest and opens his highest) and then its four street cards, the last
/// one dealt face down; the player throws his king and opens his fourth first card's neighbour named below.
/// </summary>
internal sealed class SplitDeal
{
    /// <summary>
    /// The player's ace-to-five straight beats the three kings high and the second regular's eight low: declared
    /// low it takes the low half beside the kings; declared swing, both halves.
    /// </summary>
    public static readonly SplitDeal Wheel = new(
        [C(Ace, Spade), C(Two, Heart), C(Three, Diamon), C(King, Club), C(Four, Club), C(Five, Heart), C(Nine, Spade), C(Jack, Diamon)],
        [C(Two, Club), C(Four, Diamon), C(Six, Diamon), C(Eight, Heart), C(Three, Heart), C(Seven, Club), C(Queen, Club), C(Jack, Heart)]);

    /// <summary>
    /// The player's three-to-seven straight beats the three kings high but not the second regular's six low
    /// (ace, two, three, four, six): a swing loses the low way, so it is out of both halves.
    /// </summary>
    public static readonly SplitDeal StraightUnderSixLow = new(
        [C(Three, Diamon), C(Seven, Diamon), C(Six, Spade), C(King, Club), C(Four, Club), C(Five, Heart), C(Nine, Spade), C(Jack, Diamon)],
        [C(Two, Club), C(Four, Diamon), C(Six, Diamon), C(Eight, Heart), C(Three, Heart), C(Ace, Spade), C(Two, Heart), C(Jack, Heart)]);

    private SplitDeal(CCard[] player, CCard[] lowRegular)
    {
        Player = player;
        regulars =
        [
            [C(King, Heart), C(King, Diamon), C(Queen, Spade), C(Six, Club), C(King, Spade), C(Eight, Diamon), C(Seven, Heart), C(Ten, Club)],
            lowRegular,
            [C(Queen, Heart), C(Queen, Diamon), C(Nine, Club), C(Five, Diamon), C(Nine, Diamon), C(Two, Spade), C(Six, Heart), C(Ten, Heart)],
            [C(Jack, Spade), C(Jack, Club), C(Ten, Diamon), C(Four, Spade), C(Eight, Spade), C(Three, Club), C(Seven, Spade), C(Ace, Diamon)],
        ];
    }

    public CCard[] Player { get; }

    /// <summary>The player throws his king and opens his first card.</summary>
    public CCard PlayerThrows => Player[3];

    public CCard PlayerOpens => Player[0];

    /// <summary>The regulars' hands in seat order: the high winner (three kings), the low one, two pairs, a pair.</summary>
    private readonly CCard[][] regulars;

    /// <summary>The regular who declares low and loses that half to the player: the second regular in seat order.</summary>
    public static long LowRegular(IReadOnlyList<RoomSeat> seats, long player) => seats.Where(s => !s.IsWatching && s.UserSeq != player).ElementAt(1).UserSeq;

    /// <summary>
    /// The deck's places for a hand at <paramref name="seats"/>: each seat's four first cards in turn, then one
    /// card a seat per street. Nothing is stacked while the player holds no chair or fewer than two regulars sit.
    /// </summary>
    public IReadOnlyDictionary<int, CCard> For(IReadOnlyList<RoomSeat> seats, long player)
    {
        var playing = seats.Where(s => !s.IsWatching).ToList();
        var own = playing.FindIndex(s => s.UserSeq == player);
        if (own < 0 || playing.Count < 3) return new Dictionary<int, CCard>();

        var others = regulars.AsEnumerable().GetEnumerator();
        var hands = playing.Select((_, i) => i == own ? Player : others.MoveNext() ? others.Current : []).ToList();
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
