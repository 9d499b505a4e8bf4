/*
 * Deals a full table of two, six or nine seats and compares the canvas rectangles of what the
 * seats show. Covers gathers the pieces of one seat, and Overlap decides whether two rectangles
 * share any area. One test holds each player's text lines against the pieces of all seats, the
 * board and the dealer button; the other holds the pieces of different seats against each other.
 * Both collect every clash before asserting, so one failing run lists them all.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>
/// At a full table of each size every seated player's name, money and status line read, whatever any seat shows
/// with them on the felt, and no piece of one seat lies on another's.
/// </summary>
public sealed class TexasSeatLayoutTests : IDisposable
{
    /// <summary>
    /// With the board's king of spades, the king here makes a pair, so my seat has a made hand to
    /// show.
    /// </summary>
    private static readonly CCard[] MyCards = [Card(13, eCardSuits.Heart), Card(1, eCardSuits.Heart)];
    private static readonly List<CCard> Board = [Card(2, eCardSuits.Club), Card(13, eCardSuits.Spade), Card(9, eCardSuits.Diamon), Card(5, eCardSuits.Heart), Card(11, eCardSuits.Club)];

    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: with a from 0 to
    /// 10 and b from 10 to 20, b.Left &lt; a.Right is 10 &lt; 10, which is false. Top is taken to
    /// be the larger vertical value.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    // What a seat shows on the felt and around its portrait besides its profile block: the betting icon, the bet,
    // the blind mark, the made-hand box, the table side's marks, the reservation and rebuy marks, the flag, its cards.
    private static IEnumerable<(string Name, RectF Rect)> Covers(HoldemUserInfo user)
    {
        var panel = user.uiCtrUerInfo!;
        var side = panel.texasHoldemInfo!;
        string seat = "seat " + user.slot;
        var pieces = new List<(string, Node)>
        {
            ("betting icon", side.bettingIcon!.objBetNowList[0]!.GetChildAt(0)!),
            ("bet", side.objBetMoneyLabel!.GetChildAt(0)!),
            ("blind mark", side.spriteMark!.Node),
            ("made hand box", side.objMadeInfo!),
            ("table members mark", side.spriteMembersIcon!.Node),
            ("room master mark", side.spriteRoomMasterIcon!.Node),
            ("exit reservation", panel.objReserveExit!.GetChildAt(0)!),
            ("watch reservation", panel.objReserveObserve!.GetChildAt(0)!),
            ("rebuy mark", panel.objAutoRebuyIcon!.GetChildAt(0)!),
            ("members mark", panel.members!.Node),
            ("flag", panel.flag!.Node),
        };
        // Cards are added from the seat's own list, since their number comes from the deal and not
        // from the layout.
        pieces.AddRange(user.player!.cardInfo!.objCardList.Select((card, i) => ("card " + i, card.Node)));
        // The Select is lazy: rectangles are measured when the caller enumerates, so callers turn
        // the result into a list before comparing.
        return pieces.Select(piece => ($"{seat}'s {piece.Item1}", CanvasRects.Of(piece.Item2)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void No_piece_of_any_seat_covers_a_players_name_money_or_status_at_any_chair(int seats)
    {
        var table = FullTable.Deal(rig, seats, omaha: false, MyCards, Board);
        var users = table.userDatas.Values.ToList();
        // A seat's own pieces are in here as well, so a player's flag or card may not cover his
        // own name either.
        var covers = users.SelectMany(Covers)
            .Concat(table.dealer!.cardInfo!.objCardList.Select((card, i) => ("board card " + i, CanvasRects.Of(card.Node))))
            .Append(("dealer button", CanvasRects.Of(table.widget!.spriteDealerMark!.Node)))
            .ToList();
        var lines = users.SelectMany(user => new[]
        {
            ($"seat {user.slot}'s name", CanvasRects.Of(user.uiCtrUerInfo!.labelUserName!.Node)),
            ($"seat {user.slot}'s money", CanvasRects.Of(user.uiCtrUerInfo!.labelUserMoney!.Node)),
            ($"seat {user.slot}'s status", CanvasRects.Of(user.uiCtrUerInfo!.labelBetStatus!.Node)),
        });

        // Every line meets every cover; at nine seats that is 27 lines, three a player.
        var covered = lines.SelectMany(line => covers.Where(cover => Overlap(line.Item2, cover.Item2))
            .Select(cover => $"{cover.Item1} at {cover.Item2} covers {line.Item1} at {line.Item2}")).ToList();

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void No_piece_of_a_seat_lies_on_a_piece_of_another_seat_at_any_chair(int seats)
    {
        var table = FullTable.Deal(rig, seats, omaha: false, MyCards, Board);
        // The seat's number stays with its pieces, which are listed once because each seat is
        // compared with several others.
        var pieces = table.userDatas.Values.Select(user => (Seat: user.slot, Pieces: Covers(user).ToList())).ToList();

        // Skip(i + 1) takes each pair of seats once and never a seat with itself: 1 pair at two
        // seats, 15 at six, 36 at nine. Pieces of the same seat may therefore overlap, such as two
        // cards of one hand.
        var covered = pieces.SelectMany((a, i) => pieces.Skip(i + 1).SelectMany(b => a.Pieces.SelectMany(first => b.Pieces
            .Where(second => Overlap(first.Rect, second.Rect)).Select(second => $"{first.Name} at {first.Rect} lies on {second.Name} at {second.Rect}")))).ToList();

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
}
