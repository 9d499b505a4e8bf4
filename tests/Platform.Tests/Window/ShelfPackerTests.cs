/*
 * Checks that the packer places boxes on a fixed page without overlap, keeps them off its edges
 * and refuses what does not fit.
 */
using Platform.Rendering.Window;

namespace Platform.Tests.Window;

public class ShelfPackerTests
{
    [Fact]
    public void Boxes_of_mixed_sizes_never_overlap_and_stay_inside_the_page()
    {
        var packer = new ShelfPacker(256, 256, 1);
        // A fixed seed repeats the same sizes on each run, so a failure can be reproduced.
        var random = new Random(7);
        var placed = new List<(int X, int Y, int W, int H)>();

        for (int i = 0; i < 400; i++)
        {
            int size = random.Next(2) == 0 ? random.Next(8, 14) : random.Next(30, 50);
            // The boxes add up to far more than the page's area, so refusals are expected and
            // skipped. The count check below keeps the test from passing with almost nothing
            // placed.
            if (packer.TryPack(size, size, out int x, out int y)) placed.Add((x, y, size, size));
        }

        Assert.True(placed.Count > 40);
        Assert.All(placed, b => Assert.True(b.X >= 1 && b.Y >= 1 && b.X + b.W < 256 && b.Y + b.H < 256, $"{b} leaves the page"));
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} overlaps {placed[j]}");
    }

    [Fact]
    public void Full_page_refuses_and_a_box_larger_than_the_page_never_fits()
    {
        var packer = new ShelfPacker(64, 64, 1);
        Assert.False(packer.TryPack(64, 10, out _, out _));

        int count = 0;
        while (packer.TryPack(20, 20, out _, out _)) count++;

        // With one pixel of padding a box takes 21, and 1 + 3 * 21 = 64, so three fit each way.
        Assert.Equal(9, count);
        Assert.False(packer.TryPack(20, 20, out _, out _));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not count as overlapping.
    /// </summary>
    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
}
