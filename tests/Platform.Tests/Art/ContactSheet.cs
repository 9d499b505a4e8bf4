using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Tests.Artwork;

/// <summary>
/// Lays painted sprites out on one picture for review: titled sections that flow left to right, sliced sprites
/// drawn stretched so their borders can be judged, and hands of overlapping cards as a table deals them.
/// </summary>
internal sealed class ContactSheet(ArtCatalog catalog, ITextInk ink, int width)
{
    private const int Gap = 12;
    private readonly List<(PixelImage Image, int X, int Y)> placed = [];
    private readonly List<(string Text, int X, int Y)> titles = [];
    private int x = Gap, y = Gap, rowHeight;

    public void Section(string title)
    {
        NewRow();
        titles.Add((title, Gap, y));
        y += 30;
    }

    public void Sprites(params string[] names)
    {
        foreach (string name in names) Place(Paint(name));
    }

    /// <summary>A sliced sprite drawn at a larger size through its borders, as a widget would stretch it.</summary>
    public void Stretched(string name, int width, int height)
    {
        Assert.True(catalog.TryFind(name, out _, out SpriteRecipe recipe, out _), name);
        Place(NineSlice(ArtCatalog.Paint(recipe, ink), recipe.Borders, width, height));
    }

    /// <summary>Sprites shrunk by a whole factor (each pixel the average of a square), for screen-sized art.</summary>
    public void Shrunk(int factor, params string[] names)
    {
        foreach (string name in names)
        {
            PixelImage full = Paint(name);
            var small = new PixelImage(full.Width / factor, full.Height / factor);
            for (int sy = 0; sy < small.Height; sy++)
            {
                for (int sx = 0; sx < small.Width; sx++)
                {
                    Vector4 sum = Vector4.Zero;
                    for (int dy = 0; dy < factor; dy++) for (int dx = 0; dx < factor; dx++) sum += full[sx * factor + dx, sy * factor + dy];
                    small[sx, sy] = sum / (factor * factor);
                }
            }
            Place(small);
        }
    }

    /// <summary>A pile of the same chip, each one a few pixels above the last, as the pot shows them.</summary>
    public void Stack(string chip, int count)
    {
        PixelImage one = Paint(chip);
        const int step = 5;
        var pile = new PixelImage(one.Width, one.Height + step * (count - 1));
        for (int i = 0; i < count; i++) pile.Draw(one, 0, pile.Height - one.Height - i * step);
        Place(pile);
    }

    /// <summary>Cards overlapping by <paramref name="step"/> pixels, on a swatch of the given sprite (a felt).</summary>
    public void Hand(string ground, int step, params string[] cards)
    {
        PixelImage first = Paint(cards[0]);
        int handWidth = first.Width + step * (cards.Length - 1) + 40, handHeight = first.Height + 40;
        var hand = new PixelImage(handWidth, handHeight);
        PixelImage felt = Paint(ground);
        hand.Draw(felt, -(felt.Width - handWidth) / 2, -(felt.Height - handHeight) / 2);
        for (int i = 0; i < cards.Length; i++)
        {
            var shadow = new RoundedBox(PixelBox.FromSize(20 + i * step, 20, first.Width, first.Height), 10f);
            hand.Shadow(shadow, new Vector2(-2f, 3f), 6f, Color4.Black.WithAlpha(0.35f));
            hand.Draw(Paint(cards[i]), 20 + i * step, 20);
        }
        Place(hand);
    }

    public PixelImage Compose()
    {
        NewRow();
        var sheet = new PixelImage(width, y + Gap);
        sheet.Fill(new RoundedBox(sheet.Box, 0f), LinearGradient.Vertical(sheet.Box, Premultiplied.Hex("1A2030"), Premultiplied.Hex("0E121B")));
        foreach (var (image, px, py) in placed) sheet.Draw(image, px, py);
        foreach (var (text, tx, ty) in titles)
        {
            if (ink.Render(text, 20, InkFace.Label) is { } line) sheet.Stamp(line.Mask, tx, ty + 4, Premultiplied.Hex("C9D1E0"));
        }
        return sheet;
    }

    private PixelImage Paint(string name) => catalog.Paint(name, ink) ?? throw new InvalidOperationException($"Nothing paints \"{name}\".");

    private void Place(PixelImage image)
    {
        if (x + image.Width > width - Gap) NewRow();
        placed.Add((image, x, y));
        x += image.Width + Gap;
        rowHeight = Math.Max(rowHeight, image.Height);
    }

    private void NewRow()
    {
        if (rowHeight > 0) y += rowHeight + Gap;
        (x, rowHeight) = (Gap, 0);
    }

    private static PixelImage NineSlice(PixelImage sprite, SliceBorders borders, int width, int height)
    {
        var target = new PixelImage(width, height);
        int[] sourceX = [0, borders.Left, sprite.Width - borders.Right, sprite.Width];
        int[] sourceY = [0, borders.Top, sprite.Height - borders.Bottom, sprite.Height];
        int[] targetX = [0, borders.Left, width - borders.Right, width];
        int[] targetY = [0, borders.Top, height - borders.Bottom, height];
        for (int ty = 0; ty < height; ty++)
        {
            int band = ty < targetY[1] ? 0 : ty < targetY[2] ? 1 : 2;
            int sy = Map(ty, targetY[band], targetY[band + 1], sourceY[band], sourceY[band + 1]);
            for (int tx = 0; tx < width; tx++)
            {
                int column = tx < targetX[1] ? 0 : tx < targetX[2] ? 1 : 2;
                target[tx, ty] = sprite[Map(tx, targetX[column], targetX[column + 1], sourceX[column], sourceX[column + 1]), sy];
            }
        }
        return target;
    }

    private static int Map(int value, int from0, int from1, int to0, int to1) =>
        from1 - from0 <= 0 ? to0 : Math.Clamp(to0 + (value - from0) * (to1 - to0) / (from1 - from0), to0, Math.Max(to0, to1 - 1));
}
