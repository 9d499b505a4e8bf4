using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>Pieces several icons share: lit discs with metal rims, gems, coins, side-on chip stacks and captions.</summary>
internal static class IconKit
{
    public static readonly TextStyle Caption = TextStyle.Label.WithOutline(Color4.Black.WithAlpha(0.55f), 1.6f);

    /// <summary>A disc lit from its upper left, with a metal rim and a soft shadow under it.</summary>
    public static void Medallion(PixelImage image, Vector2 center, float radius, Color4 body, ColorRamp rim, float rimWidth)
    {
        var disc = new Disc(center, radius);
        image.Shadow(disc, new Vector2(0f, radius * 0.08f), radius * 0.18f, Color4.Black.WithAlpha(0.45f));
        image.Fill(disc, new RadialGradient(center - new Vector2(radius * 0.3f, radius * 0.4f), radius * 1.5f,
            ColorRamp.Even(Premultiplied.Shade(body, 1.35f), body, Premultiplied.Shade(body, 0.6f))));
        image.Stroke(disc with { Radius = radius - rimWidth / 2f }, rimWidth, LinearGradient.Vertical(disc.Bounds, rim));
        image.Stroke(disc, 1f, Color4.Black.WithAlpha(0.35f));
    }

    /// <summary>A soft white sheen over the upper part of a round shape.</summary>
    public static void Sheen(PixelImage image, Vector2 center, float radius) =>
        image.Fill(new Ellipse(center - new Vector2(radius * 0.15f, radius * 0.45f), radius * 0.62f, radius * 0.32f), Color4.White.WithAlpha(0.22f), radius * 0.3f);

    /// <summary>A cut gem seen from the front: a crown of facets over a pointed pavilion.</summary>
    public static void Gem(PixelImage image, Vector2 center, float size, Color4 color)
    {
        float w = size * 0.5f, h = size * 0.45f;
        Vector2 Point(float x, float y) => center + new Vector2(x * w, y * h);
        var outline = new Polygon(Point(-0.55f, -0.8f), Point(0.55f, -0.8f), Point(1f, -0.3f), Point(0f, 1f), Point(-1f, -0.3f));
        image.Shadow(outline, new Vector2(0f, size * 0.04f), size * 0.08f, Color4.Black.WithAlpha(0.4f));
        image.Fill(outline, LinearGradient.Vertical(outline.Bounds, Premultiplied.Shade(color, 1.5f), Premultiplied.Shade(color, 0.55f)));
        image.Fill(new Polygon(Point(-0.55f, -0.8f), Point(0.55f, -0.8f), Point(0.35f, -0.3f), Point(-0.35f, -0.3f)), Color4.White.WithAlpha(0.35f));
        image.Fill(new Polygon(Point(-0.35f, -0.3f), Point(0.35f, -0.3f), Point(0f, 1f)), Premultiplied.Shade(color, 1.25f).WithAlpha(0.7f));
        image.Fill(new Polygon(Point(-1f, -0.3f), Point(-0.35f, -0.3f), Point(0f, 1f)), Premultiplied.Shade(color, 0.7f).WithAlpha(0.5f));
        image.Stroke(outline, 1f, Premultiplied.Shade(color, 0.4f));
        image.Fill(new Disc(Point(-0.25f, -0.55f), size * 0.05f), Color4.White.WithAlpha(0.9f), 2f);
    }

    /// <summary>A gold coin with a raised rim and a letter.</summary>
    public static void Coin(PixelImage image, ITextInk ink, Vector2 center, float radius, string letter)
    {
        var coin = new Disc(center, radius);
        image.Shadow(coin, new Vector2(0f, radius * 0.1f), radius * 0.2f, Color4.Black.WithAlpha(0.45f));
        image.Fill(coin, new RadialGradient(center - new Vector2(radius * 0.3f, radius * 0.4f), radius * 1.6f,
            ColorRamp.Even(ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep)));
        image.Stroke(coin with { Radius = radius * 0.78f }, MathF.Max(1f, radius * 0.07f), ArtPalette.GoldDeep.WithAlpha(0.8f));
        image.Stroke(coin, 1.2f, ArtPalette.GoldDark);
        image.DrawText(ink, letter, (int)(radius * 1.15f), center, ArtPalette.GoldDark, TextStyle.Label.WithShadow(ArtPalette.GoldLight.WithAlpha(0.8f), new Vector2(0f, 1f)));
        Sheen(image, center, radius);
    }

    /// <summary>A chip seen from the side in a stack: an elliptic top over a banded edge.</summary>
    public static void ChipSide(PixelImage image, Vector2 topCenter, float radius, Color4 color)
    {
        float squash = 0.38f, thickness = radius * 0.32f;
        var side = new RoundedBox(new PixelBox(topCenter.X - radius, topCenter.Y, topCenter.X + radius, topCenter.Y + thickness), 0f);
        var body = new ShapeUnion<RoundedBox, Ellipse>(side, new Ellipse(topCenter + new Vector2(0f, thickness), radius, radius * squash));
        image.Fill(body, new LinearGradient(new Vector2(side.Box.Left, 0f), new Vector2(side.Box.Right, 0f),
            ColorRamp.Even(Premultiplied.Shade(color, 0.55f), Premultiplied.Shade(color, 1.05f), Premultiplied.Shade(color, 0.5f))));
        for (int stripe = -2; stripe <= 2; stripe++)
        {
            float x = topCenter.X + stripe * radius * 0.42f, across = (x - topCenter.X) / radius;
            float foot = topCenter.Y + thickness + radius * squash * MathF.Sqrt(MathF.Max(0f, 1f - across * across)) - 1f;
            image.Fill(new RoundedBox(new PixelBox(x - radius * 0.07f, topCenter.Y, x + radius * 0.07f, foot), 0f), Color4.White.WithAlpha(0.8f));
        }
        var top = new Ellipse(topCenter, radius, radius * squash);
        image.Fill(top, new RadialGradient(topCenter - new Vector2(radius * 0.3f, radius * 0.15f), new Vector2(radius * 1.3f, radius * 0.6f),
            new ColorRamp(Premultiplied.Shade(color, 1.35f), color)));
        image.Stroke(top with { RadiusX = radius * 0.7f, RadiusY = radius * squash * 0.7f }, 1.2f, Color4.White.WithAlpha(0.75f));
        image.Stroke(top, 1f, Premultiplied.Shade(color, 0.45f));
    }

    /// <summary>A caption of dark gold-brown with a light edge, for bodies too light for white.</summary>
    public static readonly TextStyle DarkCaption = TextStyle.Label.WithShadow(ArtPalette.GoldLight.WithAlpha(0.6f), new Vector2(0f, 1f));

    /// <summary>
    /// The caption colour and style on a body colour: white with its dark outline, unless white would fall under the
    /// 3:1 contrast that large text needs on it (gold, yellow, light grey); then dark gold-brown.
    /// </summary>
    public static (Color4 Color, TextStyle Style) CaptionOn(Color4 body) =>
        (1.05f / (Luminance(body) + 0.05f)) < 3f ? (ArtPalette.GoldDark, DarkCaption) : (Color4.White, Caption);

    /// <summary>Relative luminance of an opaque sRGB colour, as contrast ratios are figured.</summary>
    private static float Luminance(Color4 color)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
    }

    /// <summary>Bold centred text fitted into a width, in a colour or paint, with a dark outline.</summary>
    public static void Label(PixelImage image, ITextInk ink, string text, Vector2 center, int size, float maxWidth, Color4 color, TextStyle? style = null)
    {
        int fitted = TextPainter.FitSize(ink, text, size, maxWidth, size * 1.4f, InkFace.Label);
        image.DrawText(ink, text, fitted, center, color, style ?? Caption);
    }
}
