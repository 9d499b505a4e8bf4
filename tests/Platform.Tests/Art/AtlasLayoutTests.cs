/*
 * Checks how AtlasLayout.Arrange packs boxes into texture pages. Each batch is arranged once; the
 * places that come back carry an index into the input, which the test uses to recover a box's
 * size. It then checks that no box is lost, that boxes with their padding stay inside the page and
 * apart, and that the number of pages is as expected.
 */
using Platform.Artwork.Library;

namespace Platform.Tests.Artwork;

public sealed class AtlasLayoutTests
{
    public static TheoryData<int, int, int, int, int> Batches => new()
    {
        // count, width, height (0: random sizes from the seed), seed, pages: a deck, mixed icons, four full pages.
        { 60, 134, 178, 0, 1 },
        { 80, 0, 0, 7, 1 },
        { 200, 300, 200, 0, 4 },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void Boxes_are_placed_apart_inside_their_pages(int count, int width, int height, int seed, int expectedPages)
    {
        // A fixed seed gives the same mixed sizes on each run, which the expected page count
        // relies on.
        var random = new Random(seed);
        (int, int)[] boxes = [.. Enumerable.Range(0, count).Select(_ => width > 0 ? (width, height) : (random.Next(4, 200), random.Next(4, 120)))];

        IReadOnlyList<AtlasLayout.Page> pages = AtlasLayout.Arrange(boxes);

        // Sorted indexes equal to 0 up to count - 1 mean that each box is placed exactly once.
        Assert.Equal(Enumerable.Range(0, count), pages.SelectMany(p => p.Places).Select(p => p.Index).Order());
        foreach (AtlasLayout.Page page in pages)
        {
            Assert.InRange(page.Width, 1, AtlasLayout.MaxSide);
            Assert.InRange(page.Height, 1, AtlasLayout.MaxSide);
            // A room is the box widened by the padding on all four sides, so neighbouring boxes
            // end up at least two paddings apart.
            var rooms = page.Places.Select(p => (Left: p.X - AtlasLayout.Padding, Top: p.Y - AtlasLayout.Padding,
                Right: p.X + boxes[p.Index].Item1 + AtlasLayout.Padding, Bottom: p.Y + boxes[p.Index].Item2 + AtlasLayout.Padding)).ToList();
            Assert.All(rooms, r => Assert.True(r.Left >= 0 && r.Top >= 0 && r.Right <= page.Width && r.Bottom <= page.Height));
            for (int i = 0; i < rooms.Count; i++)
            {
                for (int j = i + 1; j < rooms.Count; j++)
                {
                    // Rooms that only share an edge count as apart.
                    bool apart = rooms[i].Right <= rooms[j].Left || rooms[j].Right <= rooms[i].Left || rooms[i].Bottom <= rooms[j].Top || rooms[j].Bottom <= rooms[i].Top;
                    Assert.True(apart, $"boxes {page.Places[i].Index} and {page.Places[j].Index} overlap");
                }
            }
        }
        Assert.Equal(expectedPages, pages.Count);
    }

    /// <summary>
    /// The box is as wide as the largest page, which leaves no room for its padding.
    /// </summary>
    [Fact]
    public void A_box_larger_than_a_page_is_refused() =>
        Assert.Throws<ArgumentException>(() => AtlasLayout.Arrange([(AtlasLayout.MaxSide, 10)]));
}
