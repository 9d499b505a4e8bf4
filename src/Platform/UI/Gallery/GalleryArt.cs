/*
 * Paints the gallery's simple shapes in code and hands them out as sprite frames. TryPaint picks a
 * painter by sprite name, uploads the finished canvas as a texture and wraps it in a frame with
 * equal borders on all sides. Each painter fills a fresh SdfCanvas with distance functions,
 * negative inside the shape, with y growing downwards. Later fills lie over earlier ones, so their
 * order matters.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI.Sprites;

namespace Platform.UI.Gallery;

/// <summary>
/// The gallery's own placeholder sprites, painted on first use into the "Gallery" atlas: a rounded panel
/// (sliced, for the tinting samples), an input field, bars and a gauge ring, a knob, a check box, an arrow and a star.
/// Mostly white, so widget colours tint them. The game's real art comes from its own painters.
/// </summary>
internal sealed class GalleryArt : ISpriteSource
{
    /// <summary>
    /// GalleryKit.Art puts this atlas on all its sprites, even names such as "ui_panel" that have
    /// no painter here, so an unknown name is an ordinary case.
    /// </summary>
    public const string Atlas = "Gallery";

    private static readonly Color4 White = Color4.White;

    /// <summary>
    /// Returns false with a default frame for another atlas or an unknown name. Nothing is cached
    /// here: each successful call paints and uploads again.
    /// </summary>
    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        if (atlas != Atlas)
        {
            return false;
        }

        (SdfCanvas Canvas, float Border)? painted = name switch
        {
            "panel" => (Panel(), 18f),
            "field" => (Field(), 12f),
            "bar" => (Pill(64, 24), 11f),
            "ring" => (Ring(), 0f),
            "knob" => (Knob(), 0f),
            "check" => (CheckBox(), 0f),
            "checkmark" => (CheckMark(), 0f),
            "arrow" => (Arrow(), 0f),
            "star" => (Star(), 0f),
            "backdrop" => (Backdrop(), 0f),
            _ => null,
        };
        if (painted is not { } art)
        {
            return false;
        }

        // The border must cover the rounded corner or slicing would stretch it: the panel's corner
        // ends 1 + 14 = 15 pixels in, within its 18. Zero suits shapes that are not sliced.
        frame = SpriteFrame.Whole(art.Canvas.Upload(textures), SpriteBorders.All(art.Border));
        return true;
    }

    private static SdfCanvas Panel()
    {
        var canvas = new SdfCanvas(64, 64);
        // A half size of 31 on a 64-pixel canvas leaves one clear pixel all round for the soft
        // edge.
        Func<Vector2, float> box = p => SdfCanvas.RoundedBox(p, new Vector2(32f), new Vector2(31f), 14f);
        canvas.Fill(box, canvas.Vertical(new Color4(1f, 1f, 1f, 0.96f), new Color4(0.9f, 0.92f, 0.95f, 0.96f)));
        return canvas.Fill(p => SdfCanvas.Band(box(p), 1.5f), new Color4(1f, 1f, 1f, 0.55f));
    }

    private static SdfCanvas Field()
    {
        var canvas = new SdfCanvas(48, 48);
        Func<Vector2, float> box = p => SdfCanvas.RoundedBox(p, new Vector2(24f), new Vector2(23f), 9f);
        canvas.Fill(box, canvas.Vertical(new Color4(0.05f, 0.08f, 0.12f, 0.95f), new Color4(0.1f, 0.14f, 0.2f, 0.95f)));
        return canvas.Fill(p => SdfCanvas.Band(box(p), 1.5f), new Color4(0.55f, 0.68f, 0.82f, 0.9f));
    }

    private static SdfCanvas Pill(int width, int height)
    {
        var canvas = new SdfCanvas(width, height);
        // The radius equals the half height, 11 for the 64 by 24 bar, which makes both ends half
        // circles.
        return canvas.Fill(p => SdfCanvas.RoundedBox(p, new Vector2(width / 2f, height / 2f), new Vector2(width / 2f - 1f, height / 2f - 1f), height / 2f - 1f), White);
    }

    private static SdfCanvas Ring()
    {
        var canvas = new SdfCanvas(128, 128);
        return canvas.Fill(p => SdfCanvas.Band(SdfCanvas.Circle(p, new Vector2(64f), 62f), 14f), White);
    }

    private static SdfCanvas Knob()
    {
        var canvas = new SdfCanvas(48, 48);
        // The shadow goes first, lower and larger than the disc: it reaches y 47 and the disc 43,
        // so a dark rim shows beneath.
        canvas.Fill(p => SdfCanvas.Circle(p, new Vector2(24f, 26f), 21f), new Color4(0f, 0f, 0f, 0.4f));
        canvas.Fill(p => SdfCanvas.Circle(p, new Vector2(24f, 23f), 20f), canvas.Vertical(White, new Color4(0.82f, 0.84f, 0.88f)));
        return canvas.Fill(p => SdfCanvas.Band(SdfCanvas.Circle(p, new Vector2(24f, 23f), 20f), 1.5f), new Color4(0.6f, 0.65f, 0.72f));
    }

    private static SdfCanvas CheckBox()
    {
        var canvas = new SdfCanvas(40, 40);
        Func<Vector2, float> box = p => SdfCanvas.RoundedBox(p, new Vector2(20f), new Vector2(18f), 7f);
        canvas.Fill(box, new Color4(0.06f, 0.1f, 0.15f, 0.9f));
        return canvas.Fill(p => SdfCanvas.Band(box(p), 2.5f), White);
    }

    private static SdfCanvas CheckMark()
    {
        var canvas = new SdfCanvas(40, 40);
        static float Stroke(Vector2 p, Vector2 a, Vector2 b, float width)
        {
            var ab = b - a;
            // Finds the nearest point on the segment; the clamp stops at its ends, which rounds
            // them. For p (10, 28) on the first stroke, t is 49 / 98 = 0.5. The ends must differ,
            // or this divides by zero.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - width / 2f;
        }

        // The smaller distance joins the two strokes, which share the point (17, 28).
        return canvas.Fill(p => MathF.Min(Stroke(p, new Vector2(10f, 21f), new Vector2(17f, 28f), 5f), Stroke(p, new Vector2(17f, 28f), new Vector2(30f, 12f), 5f)), White);
    }

    private static SdfCanvas Arrow()
    {
        var canvas = new SdfCanvas(48, 48);
        // Taking 1.5 off the distance moves the outline outwards by that many pixels.
        return canvas.Fill(p => SdfCanvas.Triangle(p, new Vector2(12f, 8f), new Vector2(40f, 24f), new Vector2(12f, 40f)) - 1.5f, White);
    }

    internal static SdfCanvas Star()
    {
        var canvas = new SdfCanvas(64, 64);
        var center = new Vector2(32f, 33f);
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up, at (32, 4), and turns 36 degrees a step, switching between outer
            // radius 29 and inner radius 12 to give five tips.
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? 29f : 12f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return canvas.Fill(p => SdfCanvas.Polygon(p, points), canvas.Vertical(White, new Color4(0.85f, 0.85f, 0.85f)));
    }

    private static SdfCanvas Backdrop()
    {
        var canvas = new SdfCanvas(8, 256);
        // A constant -1 counts as inside everywhere, so the gradient fills the canvas; it varies
        // only by height, so 8 pixels of width are enough to stretch.
        return canvas.Fill(_ => -1f, canvas.Vertical(new Color4(0.09f, 0.16f, 0.26f), new Color4(0.04f, 0.07f, 0.12f)));
    }
}
