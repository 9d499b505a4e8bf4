/*
 * Paints a glossy disc with a gold rim in layers, then a light mark on it and a sheen over both.
 * Radii follow the image width, while the shadow offset and stroke widths are fixed pixels.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Frames;

/// <summary>The round glossy buttons of the lobby's top bar: a gear for the settings, a cross for closing.</summary>
public static class RoundButton
{
    public enum Mark
    {
        Gear,
        Cross,
    }

    public static void Paint(PixelImage image, Mark mark)
    {
        // Raised one pixel to leave room for the shadow below: at 64 × 64 the radius is 26.88, so
        // the disc ends near y = 57.9.
        var center = new Vector2(image.Width / 2f, image.Height / 2f - 1f);
        float radius = image.Width * 0.42f;
        var button = new Disc(center, radius);
        image.Shadow(button, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.5f));
        image.Fill(button, LinearGradient.Vertical(button.Bounds, Premultiplied.Hex("3A4E7E"), Premultiplied.Hex("141D36")));
        image.Stroke(button with { Radius = radius - 1f }, 2f, LinearGradient.Vertical(button.Bounds, ArtPalette.GoldRamp()));
        var paint = LinearGradient.Vertical(PixelBox.Around(center, radius * 0.5f, radius * 0.5f), Color4.White, Premultiplied.Hex("C9D3E4"));
        if (mark == Mark.Cross)
        {
            float arm = radius * 0.38f;
            image.Fill(new Capsule(center - new Vector2(arm, arm), center + new Vector2(arm, arm), radius * 0.16f), paint);
            image.Fill(new Capsule(center + new Vector2(-arm, arm), center + new Vector2(arm, -arm), radius * 0.16f), paint);
        }
        else
        {
            var teeth = new ShapeUnion<Polygon, Disc>(Polygon.Star(center, radius * 0.55f, radius * 0.4f, 8, MathF.PI / 8f), new Disc(center, radius * 0.42f));
            // The hub hole is cut from the shape before filling, so the button's own gradient
            // shows through it instead of a painted dot.
            image.Fill(new ShapeCut<ShapeUnion<Polygon, Disc>, Disc>(teeth, new Disc(center, radius * 0.18f)), paint);
        }
        image.Fill(new Ellipse(center - new Vector2(0f, radius * 0.5f), radius * 0.6f, radius * 0.26f), Color4.White.WithAlpha(0.18f), radius * 0.2f);
    }
}
