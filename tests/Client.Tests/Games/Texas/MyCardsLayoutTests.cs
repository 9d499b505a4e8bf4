/*
 * Deals a full table at several sizes and measures, in canvas coordinates, whether my hole cards
 * and seat marks collide with anything. FullTable.Deal builds the table, CanvasRects turns nodes
 * into rectangles, and the test sorts them into mine, the board, the other seats and my cards.
 * Overlap and Inside then judge each pair, and the failure message names the mark and its
 * rectangle.
 */
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>
/// Where my two hole cards lie at a full table of each size: clear of my own seat's marks and labels, of the board
/// and of every other seat, and every mark of mine on the canvas.
/// </summary>
public sealed class MyCardsLayoutTests : IDisposable
{
    /// <summary>
    /// Four cards serve both games; the test expects as many on the table as its HandSize says.
    /// </summary>
    private static readonly CCard[] MyCards = [Card(13, eCardSuits.Heart), Card(1, eCardSuits.Heart), Card(7, eCardSuits.Club), Card(8, eCardSuits.Club)];
    private static readonly List<CCard> Board = [Card(2, eCardSuits.Club), Card(13, eCardSuits.Spade), Card(9, eCardSuits.Diamon), Card(5, eCardSuits.Heart), Card(11, eCardSuits.Club)];

    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    private CCFGame_B_TexasHoldem Deal(int seats, bool omaha) => FullTable.Deal(rig, seats, omaha, MyCards, Board);

    // The canvas, from its centre.
    private static readonly RectF Canvas = new(-640f, -360f, 1280f, 720f);

    [Theory]
    [InlineData(2, false)]
    [InlineData(6, false)]
    [InlineData(9, false)]
    [InlineData(9, true)]
    public void My_hole_cards_cover_none_of_my_marks_nor_the_board_nor_another_seat_and_my_marks_stand_on_the_canvas(int seats, bool omaha)
    {
        var table = Deal(seats, omaha);
        var me = table.MyPlayerData!.uiCtrUerInfo!;
        var side = me.texasHoldemInfo!;
        var mine = new Dictionary<string, RectF>
        {
            ["portrait"] = CanvasRects.Of(me.spriteUserPhoto!.Node),
            ["my made hand"] = CanvasRects.Of(me.labelMyMadeInfo!.Node),
            ["bet money"] = CanvasRects.Of(side.objBetMoneyLabel!.GetChildAt(0)!),
            ["betting icon"] = CanvasRects.Of(side.bettingIcon!.objBetNowList[0]!.GetChildAt(0)!),
            ["made hand box"] = CanvasRects.Of(side.objMadeInfo!),
            ["blind mark"] = CanvasRects.Of(side.spriteMark!.Node),
            ["room master"] = CanvasRects.Of(side.spriteRoomMasterIcon!.Node),
            ["dealer button"] = CanvasRects.Of(table.widget!.spriteDealerMark!.Node),
        };
        // The growing count keeps the keys unique: eight marks are already stored, so the first
        // star becomes "pocket rank 8" and the next "pocket rank 9".
        foreach (var star in side.poketRank!.objStars)
        {
            mine["pocket rank " + mine.Count] = CanvasRects.Of(star);
        }

        // Each other seat adds its portrait, the first child of its info root and its cards. My
        // own seat is left out by comparing the seat control itself.
        var others = table.userDatas.Values.Where(user => user.uiCtrUerInfo != me).SelectMany(user => new[]
        {
            CanvasRects.Of(user.uiCtrUerInfo!.spriteUserPhoto!.Node),
            CanvasRects.Of(user.uiCtrUerInfo!.rootInfo!.Node.GetChildAt(0)!),
        }.Concat(user.player!.cardInfo!.objCardList.Select(card => CanvasRects.Of(card.Node)))).ToList();
        var board = table.dealer!.cardInfo!.objCardList.Select(card => CanvasRects.Of(card.Node)).ToList();
        var cards = table.MyPlayer!.cardInfo!.objCardList.Select(card => CanvasRects.Of(card.Node)).ToList();

        // The counts come first because the loop and Assert.All below would pass on empty lists
        // without checking a single card.
        Assert.Equal(table.HandSize, cards.Count);
        Assert.Equal(5, board.Count);
        foreach (var card in cards)
        {
            Assert.All(mine, part => Assert.False(Overlap(card, part.Value), $"my card {card} covers my {part.Key} {part.Value}"));
            Assert.All(board.Concat(others), other => Assert.False(Overlap(card, other), $"my card {card} covers {other}"));
            Assert.True(Inside(card), $"my card {card} leaves the canvas");
        }

        Assert.All(mine, part => Assert.True(Inside(part.Value), $"my {part.Key} {part.Value} leaves the canvas"));
        // My portrait is exempt from this comparison with the board and other seats, though it
        // must still stay on the canvas and clear of my cards.
        Assert.All(mine.Where(part => part.Key != "portrait"), part =>
            Assert.All(board.Concat(others), other => Assert.False(Overlap(part.Value, other), $"my {part.Key} {part.Value} lies on {other}")));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one ending at 10
    /// and another starting at 10 are clear.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    /// <summary>
    /// Edges count as inside, so a rectangle may reach exactly from -640 to 640 across and from
    /// -360 to 360 in height.
    /// </summary>
    private static bool Inside(RectF rect) =>
        rect.Left >= Canvas.Left && rect.Right <= Canvas.Right && rect.Bottom >= Canvas.Bottom && rect.Top <= Canvas.Top;
}
