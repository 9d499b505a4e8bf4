namespace Platform.Artwork.Library;

/// <summary>
/// Places a known set of sprite boxes onto as few pages as fit the texture limit, tallest first in rows. Every box
/// gets <see cref="Padding"/> pixels of room on each side so filtering at its edges never samples a neighbour.
/// </summary>
public static class AtlasLayout
{
    public const int Padding = 2;
    public const int MaxSide = 2048;

    /// <summary>One page: its size and, for each box placed on it, the box's index and top-left corner.</summary>
    public sealed record Page(int Width, int Height, IReadOnlyList<(int Index, int X, int Y)> Places);

    public static IReadOnlyList<Page> Arrange(IReadOnlyList<(int Width, int Height)> boxes)
    {
        foreach (var (width, height) in boxes)
        {
            if (width + Padding * 2 > MaxSide || height + Padding * 2 > MaxSide)
                throw new ArgumentException($"A {width}×{height} sprite does not fit an atlas page of {MaxSide}.", nameof(boxes));
        }
        int[] order = [.. Enumerable.Range(0, boxes.Count).OrderByDescending(i => boxes[i].Height).ThenBy(i => i)];
        long area = boxes.Sum(b => (long)(b.Width + Padding * 2) * (b.Height + Padding * 2));
        int widest = boxes.Count == 0 ? 0 : boxes.Max(b => b.Width) + Padding * 2;
        int pageWidth = Math.Min(MaxSide, Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area) * 1.15)));

        var pages = new List<Page>();
        var places = new List<(int, int, int)>();
        int x = 0, y = 0, rowHeight = 0, usedWidth = 0;
        foreach (int index in order)
        {
            int w = boxes[index].Width + Padding * 2, h = boxes[index].Height + Padding * 2;
            if (x + w > pageWidth)
            {
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            }
            if (y + h > MaxSide)
            {
                pages.Add(new Page(usedWidth, y, places));
                (places, x, y, rowHeight, usedWidth) = ([], 0, 0, 0, 0);
            }
            places.Add((index, x + Padding, y + Padding));
            x += w;
            rowHeight = Math.Max(rowHeight, h);
            usedWidth = Math.Max(usedWidth, x);
        }
        if (places.Count > 0) pages.Add(new Page(usedWidth, y + rowHeight, places));
        return pages;
    }
}
