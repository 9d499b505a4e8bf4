/*
 * Turns a PortraitLook into pixels by stacking shapes from back to front, so a later shape covers
 * the ones before it. Paint derives a scale from the 128-unit design square, lays down backdrop,
 * shoulders, neck and head, hands the hair to Hair, then adds the face on top. Hair receives the
 * same scale and point mapping, so its coordinates are in the same units. One coverage mask of the
 * disc clips some lower layers and trims the whole picture near the end; the rim is stroked only
 * after that.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Avatars;

/// <summary>
/// Paints a head-and-shoulders portrait in the disc that fills a square: a lit backdrop, shirt, neck, head with ears, hair of
/// the chosen cut, eyes with highlights, brows, nose, a smile and cheeks, glasses when chosen. Drawn in a 128
/// unit square and scaled to the image, so small and large portraits of one name match.
/// </summary>
internal static class PortraitPainter
{
    private static readonly Color4 Line = Premultiplied.Hex("5A3A2A");

    public static void Paint(PixelImage image, PortraitLook look)
    {
        // The scale comes from the width alone, so the image has to be square to be filled: 256
        // pixels give s = 2 and put the disc's centre at (128, 128).
        float s = image.Width / 128f;
        // P scales without adding an origin, so it serves both for positions and for offsets such
        // as eye + P(...) below.
        Vector2 P(float x, float y) => new(x * s, y * s);
        // Round, as the seat and profile frames are: a square portrait's corners would poke out of them.
        var frame = new Disc(P(64, 64), 64f * s);
        CoverageMask inside = CoverageMask.Of(frame, image.Width, image.Height);
        // The disc's lowest point is 88 units from the light at (64, 40), or 0.8 of the 110-unit
        // radius, so the rim stops short of the darkest shade.
        image.Fill(frame, new RadialGradient(P(64, 40), 110f * s, ColorRamp.Even(Premultiplied.Shade(look.Backdrop, 1.45f), look.Backdrop, Premultiplied.Shade(look.Backdrop, 0.55f))));

        // Long hair hangs behind the body, so it must be filled before shirt, neck and head; its
        // upper part comes later from Hair.
        if (look.HairCut is PortraitLook.Cut.Long) image.Fill(new RoundedBox(new PixelBox(30 * s, 38 * s, 98 * s, 112 * s), 26f * s), Premultiplied.Shade(look.Hair, 0.85f), clip: inside);
        var shirt = new Ellipse(P(64, 136), 54f * s, 34f * s);
        image.Fill(shirt, LinearGradient.Vertical(shirt.Bounds, Premultiplied.Shade(look.Shirt, 1.25f), Premultiplied.Shade(look.Shirt, 0.7f)), clip: inside);
        image.Fill(new Polygon(P(52, 103), P(76, 103), P(64, 118)), Premultiplied.Shade(look.Skin, 0.9f), clip: inside);
        var neck = new RoundedBox(new PixelBox(54 * s, 78 * s, 74 * s, 108 * s), 6f * s);
        image.Fill(neck, Premultiplied.Shade(look.Skin, 0.86f));

        foreach (float side in new[] { -1f, 1f }) image.Fill(new Ellipse(P(64 + side * 30, 62), 6f * s, 8.5f * s), Premultiplied.Shade(look.Skin, 0.92f));
        var head = new Ellipse(P(64, 58), 30f * s, 35f * s);
        image.Fill(head, new RadialGradient(P(56, 48), 44f * s, new ColorRamp(Premultiplied.Shade(look.Skin, 1.06f), Premultiplied.Shade(look.Skin, 0.9f))));
        // Hair goes over head and ears but before brows and glasses, so a low fringe can't hide
        // them.
        Hair(image, look, s, P);

        foreach (float side in new[] { -1f, 1f })
        {
            Vector2 eye = P(64 + side * 12, 60);
            image.Fill(new Ellipse(eye, 4.2f * s, 5.2f * s), look.Eyes);
            image.Fill(new Disc(eye + P(-1.3f, -1.8f), 1.5f * s), Color4.White.WithAlpha(0.95f));
            // Multiplying x by side points the lash outwards on both eyes, from 3.5 to 6.5 units
            // away from the eye's centre.
            if (look.Lashes) image.Fill(new Capsule(eye + P(side * 3.5f, -4.5f), eye + P(side * 6.5f, -6.5f), 1.5f * s), Line);
            image.Fill(new Capsule(eye + P(-5f, -10f), eye + P(5f, -11f + side * 0.5f), 2.6f * s), Premultiplied.Shade(look.Hair, 0.9f));
            image.Fill(new Ellipse(P(64 + side * 19, 72), 5.5f * s, 3.2f * s), Premultiplied.Hex("FF7A7A", 0.28f), 3f * s);
        }
        image.Fill(new Arc(P(64, 66), 4f * s, MathF.PI * 0.2f, MathF.PI * 0.6f, 1.8f * s), Premultiplied.Shade(look.Skin, 0.72f));
        // Read as start and sweep, the arc runs from 0.22π to 0.78π, centred on π/2, which is
        // downwards when y grows down; that makes it a smile.
        image.Fill(new Arc(P(64, 71), 8f * s, MathF.PI * 0.22f, MathF.PI * 0.56f, 2.4f * s), Premultiplied.Hex("B8485A"));
        if (look.Glasses)
        {
            foreach (float side in new[] { -1f, 1f }) image.Stroke(new RoundedBox(PixelBox.Around(P(64 + side * 12, 60), 8f * s, 6.5f * s), 3f * s), 1.8f * s, Premultiplied.Hex("1E1E24"));
            image.Fill(new Capsule(P(60, 59), P(68, 59), 1.6f * s), Premultiplied.Hex("1E1E24"));
        }
        image.MaskWith(inside);
        // The rim follows the mask so that its own edge isn't trimmed. Its width and half-pixel
        // inset are in pixels, not units, so it stays equally thin at every size.
        image.Stroke(frame with { Radius = frame.Radius - 0.5f }, 1f, Color4.Black.WithAlpha(0.3f));
    }

    private static void Hair(PixelImage image, PortraitLook look, float s, Func<float, float, Vector2> p)
    {
        var paint = LinearGradient.Vertical(new PixelBox(0f, 18 * s, 1f, 70 * s), Premultiplied.Shade(look.Hair, 1.35f), look.Hair);
        var crown = new Ellipse(p(64, 46), 33f * s, 27f * s);
        // Cut out of the crown, this ellipse frees the face: it starts at y = 66 - 24 = 42 and the
        // crown at 19, leaving a 23-unit fringe in the middle.
        var forehead = new Ellipse(p(64, 66), 28f * s, 24f * s);
        switch (look.HairCut)
        {
            case PortraitLook.Cut.Spiky:
                image.Fill(new ShapeCut<Ellipse, Ellipse>(crown, forehead), paint);
                for (int i = 0; i < 6; i++)
                {
                    // Bases are 13 units wide but only 10.5 apart, so neighbouring spikes overlap
                    // without gaps; their tips alternate between y = 12 and 17.
                    float x = 38 + i * 10.5f;
                    image.Fill(new Polygon(p(x - 6, 34), p(x + 2, 12 + (i % 2) * 5), p(x + 7, 34)), paint);
                }
                break;
            case PortraitLook.Cut.Side:
                // Moving the cut-out 8 units right leaves more hair on the left, where the polygon
                // then adds the swept fringe.
                image.Fill(new ShapeCut<Ellipse, Ellipse>(crown, forehead with { Center = p(72, 68) }), paint);
                image.Fill(new Polygon(p(36, 40), p(78, 30), p(62, 50), p(40, 56)), paint);
                break;
            case PortraitLook.Cut.Bob:
                image.Fill(new ShapeCut<Ellipse, Ellipse>(crown with { RadiusX = 36f * s, RadiusY = 32f * s, Center = p(64, 52) }, forehead with { RadiusY = 20f * s, Center = p(64, 70) }), paint);
                break;
            // Short and Long share this cap; Long differs by the hair already painted behind the
            // body.
            default:
                image.Fill(new ShapeCut<Ellipse, Ellipse>(crown, forehead), paint);
                break;
        }
        image.Fill(new Ellipse(p(54, 30), 12f * s, 4f * s), Color4.White.WithAlpha(0.16f), 3f * s);
    }
}
