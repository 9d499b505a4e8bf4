namespace Platform.Rendering.Window;

/// <summary>
/// Packs glyph boxes into one atlas page in rows ("shelves"). A box goes on the first shelf that is not much
/// taller than itself, so 12 px and 48 px glyphs do not share rows and waste the space between them.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly int _width, _height, _padding;
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfTop;

    public ShelfPacker(int width, int height, int padding)
    {
        (_width, _height, _padding) = (width, height, padding);
        _nextShelfTop = padding;
    }

    public bool TryPack(int width, int height, out int x, out int y)
    {
        int paddedWidth = width + _padding, paddedHeight = height + _padding;
        for (int i = 0; i < _shelves.Count; i++)
        {
            Shelf shelf = _shelves[i];
            bool fitsRow = shelf.Height >= paddedHeight && shelf.Height <= paddedHeight + paddedHeight / 4 + 2;
            if (!fitsRow || shelf.CursorX + paddedWidth > _width) continue;
            (x, y) = (shelf.CursorX, shelf.Top);
            _shelves[i] = shelf with { CursorX = shelf.CursorX + paddedWidth };
            return true;
        }
        if (_padding + paddedWidth > _width || _nextShelfTop + paddedHeight > _height)
        {
            x = y = 0;
            return false;
        }
        (x, y) = (_padding, _nextShelfTop);
        _shelves.Add(new Shelf(_nextShelfTop, paddedHeight, _padding + paddedWidth));
        _nextShelfTop += paddedHeight;
        return true;
    }

    private readonly record struct Shelf(int Top, int Height, int CursorX);
}
