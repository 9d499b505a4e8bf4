namespace Platform.Rendering.Window;

/// <summary>
/// Packs glyph boxes into one atlas page in rows ("shelves"). A box goes on the first shelf that is not much
/// taller than itself, so 12 px and 48 px glyphs do not share rows and waste the space between them.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly int pageWidth, pageHeight, padding;
    private readonly List<Shelf> shelves = [];
    private int nextShelfTop;

    public ShelfPacker(int width, int height, int padding)
    {
        (pageWidth, pageHeight, this.padding) = (width, height, padding);
        nextShelfTop = padding;
    }

    public bool TryPack(int width, int height, out int x, out int y)
    {
        int paddedWidth = width + padding, paddedHeight = height + padding;
        for (int i = 0; i < shelves.Count; i++)
        {
            Shelf shelf = shelves[i];
            bool fitsRow = shelf.Height >= paddedHeight && shelf.Height <= paddedHeight + paddedHeight / 4 + 2;
            if (!fitsRow || shelf.CursorX + paddedWidth > pageWidth) continue;
            (x, y) = (shelf.CursorX, shelf.Top);
            shelves[i] = shelf with { CursorX = shelf.CursorX + paddedWidth };
            return true;
        }
        if (padding + paddedWidth > pageWidth || nextShelfTop + paddedHeight > pageHeight)
        {
            x = y = 0;
            return false;
        }
        (x, y) = (padding, nextShelfTop);
        shelves.Add(new Shelf(nextShelfTop, paddedHeight, padding + paddedWidth));
        nextShelfTop += paddedHeight;
        return true;
    }

    private readonly record struct Shelf(int Top, int Height, int CursorX);
}
