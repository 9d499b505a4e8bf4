using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Chips;

/// <summary>
/// Paints a casino chip seen from above: a shaded body, six edge inlays, a fine inner rim, a lighter centre with
/// the amount (or a spade for colour-only chips) and a soft highlight. The chip fills the image with room for
/// its shadow, so one painter serves every chip size.
/// </summary>
public static class ChipPainter
{
    private const int Inlays = 6;

    public static void Paint(PixelImage image, ITextInk ink, ChipLook look)
    {
        float radius = image.Width * 0.453f;
        var center = new Vector2(image.Width / 2f, image.Height / 2f - image.Height * 0.01f);
        var body = new Disc(center, radius);
        image.Shadow(body, new Vector2(0f, radius * 0.06f), radius * 0.12f, Color4.Black.WithAlpha(0.5f));
        image.Fill(body, new RadialGradient(center - new Vector2(radius * 0.3f, radius * 0.35f), radius * 1.5f,
            ColorRamp.Even(Premultiplied.Shade(look.Body, 1.22f), look.Body, Premultiplied.Shade(look.Body, 0.62f))));

        Color4 inlay = look.Inlay;
        for (int i = 0; i < Inlays; i++)
        {
            float middle = -MathF.PI / 2f + i * MathF.Tau / Inlays + MathF.PI / Inlays;
            var sector = RingSector(center, radius * 0.72f, radius * 0.96f, middle, 0.36f);
            if (look.GoldTrim) image.Fill(sector, LinearGradient.Vertical(sector.Bounds, ArtPalette.GoldRamp()));
            else image.Fill(sector, inlay);
        }
        Color4 edge = Premultiplied.Shade(look.Body, 0.45f);
        image.Stroke(body with { Radius = radius - 0.5f }, 1f, edge);
        image.Stroke(new Disc(center, radius * 0.69f), radius * 0.045f, (look.GoldTrim ? ArtPalette.Gold : inlay).WithAlpha(0.85f));
        for (int i = 0; i < 16; i++)
        {
            float angle = i * MathF.Tau / 16f;
            Vector2 along = new(MathF.Cos(angle), MathF.Sin(angle)), across = new(-along.Y, along.X);
            Vector2 at = center + along * radius * 0.61f;
            image.Fill(new Capsule(at - across * radius * 0.05f, at + across * radius * 0.05f, radius * 0.045f), edge.WithAlpha(0.55f));
        }

        var face = new Disc(center, radius * 0.55f);
        image.Fill(face, new RadialGradient(center - new Vector2(0f, radius * 0.3f), radius * 0.9f,
            new ColorRamp(Premultiplied.Shade(look.Body, 1.45f), Premultiplied.Shade(look.Body, 0.95f))));
        image.Stroke(face, 1f, edge.WithAlpha(0.6f));
        Label(image, ink, look, center, radius);
        image.Fill(new Ellipse(center - new Vector2(radius * 0.2f, radius * 0.45f), radius * 0.55f, radius * 0.28f), Color4.White.WithAlpha(0.16f), radius * 0.25f);
    }

    private static void Label(PixelImage image, ITextInk ink, ChipLook look, Vector2 center, float radius)
    {
        bool light = ChipValues.IsLight(Premultiplied.Shade(look.Body, 1.2f));
        Color4 text = light ? ArtPalette.Ink : Color4.White;
        Color4 rim = light ? Color4.White.WithAlpha(0.7f) : Premultiplied.Shade(look.Body, 0.35f);
        if (look.Label is null)
        {
            var spade = new Cards.SuitShape(Cards.Suit.Spade, center, radius * 0.5f);
            image.Fill(spade, look.GoldTrim ? LinearGradient.Vertical(spade.Bounds, ArtPalette.GoldRamp()) : LinearGradient.Vertical(spade.Bounds, new ColorRamp(text, text)));
            return;
        }
        int size = TextPainter.FitSize(ink, look.Label, (int)(radius * 0.62f), radius * 0.92f, radius * 0.5f, InkFace.Label);
        var style = TextStyle.Label.WithOutline(rim, MathF.Max(1f, radius * 0.05f));
        image.DrawText(ink, look.Label, size, center, text, style);
    }

    /// <summary>The part of a ring between two radii around a middle angle, as a polygon following both arcs.</summary>
    private static Polygon RingSector(Vector2 center, float inner, float outer, float middle, float halfWidth)
    {
        const int steps = 6;
        var corners = new Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float outerAngle = middle - halfWidth + 2f * halfWidth * i / steps;
            // The inner arc spans the same width in pixels, so inlays have straight sides like printed ones.
            float innerAngle = middle + (halfWidth - 2f * halfWidth * i / steps) * outer / inner * 0.8f;
            corners[i] = center + outer * new Vector2(MathF.Cos(outerAngle), MathF.Sin(outerAngle));
            corners[steps + 1 + i] = center + inner * new Vector2(MathF.Cos(innerAngle), MathF.Sin(innerAngle));
        }
        return new Polygon(corners);
    }
}
