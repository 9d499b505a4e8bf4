using System.Numerics;
using Platform.Artwork.Cards;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Tables;

/// <summary>
/// Paints a whole table scene at canvas size: a dim room, a padded rail with a gold trim around an oval of felt
/// that is lit at its centre, carries a fine cloth grain, a betting line and a faint emblem.
/// </summary>
public static class FeltPainter
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly RoundedBox Rail = new(new PixelBox(56f, 64f, 1224f, 616f), 276f);
    private static readonly RoundedBox Cloth = new(Rail.Box.Grow(-30f), Rail.Radius - 30f);

    public static void Paint(PixelImage image, FeltStyle style)
    {
        var room = new RoundedBox(image.Box, 0f);
        image.Fill(room, new RadialGradient(new Vector2(640f, 330f), new Vector2(900f, 560f), new ColorRamp(style.RoomLight, style.RoomDark)));

        image.Shadow(Rail, new Vector2(0f, 14f), 34f, Color4.Black.WithAlpha(0.7f));
        image.Fill(Rail, LinearGradient.Vertical(Rail.Box, ColorRamp.Even(style.RailLight, Premultiplied.Shade(style.RailLight, 0.7f), style.RailDark)));
        image.Grain(0.05f, 17, CoverageMask.Of(Rail, Width, Height), blotchScale: 6f, blotchAmount: 0.05f);
        // The padding bulges: a soft light band along the middle of the rail, a crisp rim light on its outer edge.
        image.Stroke(Rail with { Box = Rail.Box.Grow(-13f), Radius = Rail.Radius - 13f }, 9f, Color4.White.WithAlpha(0.06f));
        image.Stroke(Rail with { Box = Rail.Box.Grow(-2.5f) }, 2f, Color4.White.WithAlpha(0.12f));
        image.Stroke(Rail, 1.5f, Color4.Black.WithAlpha(0.6f));

        image.Fill(Cloth, new RadialGradient(new Vector2(640f, 300f), new Vector2(640f, 340f), ColorRamp.Even(style.FeltLight, style.Felt, style.FeltDark)));
        CoverageMask cloth = CoverageMask.Of(Cloth, Width, Height);
        image.Grain(0.035f, 29, cloth, blotchScale: 48f, blotchAmount: 0.04f);
        image.Fill(Cloth, new RadialGradient(Cloth.Box.Center, new Vector2(Cloth.Box.Width / 2f, Cloth.Box.Height / 2f),
            new ColorRamp((0.75f, Color4.Black.WithAlpha(0f)), (1.05f, Color4.Black.WithAlpha(0.45f)))));

        var line = Cloth with { Box = Cloth.Box.Grow(-44f), Radius = Cloth.Radius - 44f };
        image.Stroke(line, 2f, Premultiplied.Shade(style.FeltLight, 1.3f).WithAlpha(0.28f));
        Emblem(image, style);

        var trim = LinearGradient.Vertical(Rail.Box, style.Trim);
        image.Stroke(Cloth, 6f, Color4.Black.WithAlpha(0.45f));
        image.Stroke(Cloth with { Box = Cloth.Box.Grow(1.5f), Radius = Cloth.Radius + 1.5f }, 3.5f, trim);
    }

    /// <summary>A faint spade in a double ring at the table's centre, where the pot gathers.</summary>
    private static void Emblem(PixelImage image, FeltStyle style)
    {
        var center = new Vector2(640f, 318f);
        Color4 mark = Premultiplied.Shade(style.FeltLight, 1.4f);
        image.Stroke(new Disc(center, 74f), 2f, mark.WithAlpha(0.14f));
        image.Stroke(new Disc(center, 66f), 1f, mark.WithAlpha(0.1f));
        image.Fill(new SuitShape(Suit.Spade, center, 70f), mark.WithAlpha(0.1f));
    }
}
