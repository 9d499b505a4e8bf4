using System.Numerics;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// Generated textures for the table pieces, in one restrained look: brushed felt with a printed betting line,
/// leather for the rail, chips with edge spots and a striped rim, a patterned card back and an ace face. All are
/// pure functions of their arguments, painted once and shared by the materials that use them.
/// </summary>
public static class TableTextures
{
    public static readonly Color4 FeltGreen = Color4.FromBytes(24, 104, 66);
    public static readonly Color4 RailLeather = Color4.FromBytes(62, 36, 26);

    public static PixelImage Felt(Color4 color, int size = 512) => new PixelImage(size, size / 2).Paint((u, v) =>
    {
        var centred = new Vector2((u - 0.5f) * 2f, (v - 0.5f) * 2f);
        float vignette = 1f - 0.28f * MathF.Min(centred.LengthSquared(), 1f);
        float grain = 0.94f + 0.06f * Noise(u * 900f, v * 450f);
        // A printed line round the betting area, at 72 % of the felt's extent.
        float ring = MathF.Abs(SuperEllipseRadius(centred) - 0.72f);
        float line = 1f - SmoothStep(0.004f, 0.012f, ring);
        var felt = Scale(color, vignette * grain);
        return Color4.Lerp(felt, Scale(color, 1.45f), line * 0.55f);
    }, samples: 2);

    public static PixelImage Leather(Color4 color, int size = 128) => new PixelImage(size, size).Paint((u, v) =>
    {
        float grain = 0.9f + 0.1f * Noise(u * 160f, v * 160f);
        float stitch = MathF.Abs(v - 0.5f) < 0.01f && (u * 40f % 1f) < 0.55f ? 1.35f : 1f;
        return Scale(color, grain * stitch);
    });

    /// <summary>A chip image: the face disc in the left half, the rim's stripes in the right half.</summary>
    public static PixelImage Chip(Color4 color, int size = 128) => new PixelImage(size * 2, size).Paint((u, v) =>
    {
        if (u >= 0.5f)
        {
            bool stripe = ((u - 0.5f) * 2f * 12f % 1f) < 0.35f;
            return stripe ? Color4.FromBytes(240, 236, 226) : Scale(color, 0.9f);
        }

        var p = new Vector2((u - 0.25f) * 4f, (v - 0.5f) * 2f);
        float radius = p.Length(), angle = MathF.Atan2(p.Y, p.X);
        bool spot = radius > 0.74f && (angle / MathF.Tau * 6f + 6f) % 1f < 0.4f;
        if (spot)
        {
            return Color4.FromBytes(240, 236, 226);
        }

        float inlay = radius < 0.56f ? 1.12f : 1f;
        float ringLine = MathF.Abs(radius - 0.6f) < 0.025f ? 1.5f : 1f;
        return Scale(color, inlay * ringLine);
    }, samples: 2);

    public static PixelImage CardBack(Color4 color, int width = 256, int height = 358) => new PixelImage(width, height).Paint((u, v) =>
    {
        float x = u * width, y = v * height;
        float border = MathF.Min(MathF.Min(x, width - x), MathF.Min(y, height - y));
        if (border < 10f)
        {
            return Color4.FromBytes(246, 243, 236);
        }

        // A lattice of diamonds inside a thin frame.
        float lattice = MathF.Abs((x + y) / 18f % 1f - 0.5f) + MathF.Abs((x - y + 1000f) / 18f % 1f - 0.5f);
        float frame = border < 15f ? 1.35f : 1f;
        return Scale(color, (lattice < 0.3f ? 1.25f : 0.92f) * frame);
    }, samples: 2);

    /// <summary>An ace face: a large centre pip and the corner index, in red for hearts and diamonds.</summary>
    public static PixelImage AceFace(CardSuit suit, int width = 256, int height = 358)
    {
        var ink = suit is CardSuit.Hearts or CardSuit.Diamonds ? Color4.FromBytes(196, 32, 44) : Color4.FromBytes(28, 28, 34);
        var paper = Color4.FromBytes(250, 248, 242);
        float aspect = (float)height / width;
        return new PixelImage(width, height).Paint((u, v) =>
        {
            var p = new Vector2(u * 2f - 1f, (1f - v * 2f) * aspect);
            // The bottom-right index is the top-left one turned half a turn about the centre.
            bool mark = Pip(suit, p / 0.5f) || CornerIndex(suit, p, aspect) || CornerIndex(suit, -p, aspect);
            float edge = MathF.Min(1f - MathF.Abs(p.X), aspect - MathF.Abs(p.Y));
            var background = edge < 0.02f ? Color4.FromBytes(205, 200, 190) : paper;
            return mark ? ink : background;
        }, samples: 3);
    }

    /// <summary>The letter and small pip in the top-left corner (card units: x −1..1, y −aspect..aspect).</summary>
    private static bool CornerIndex(CardSuit suit, Vector2 p, float aspect) =>
        Letter((p - new Vector2(-0.8f, aspect - 0.22f)) / 0.1f) || Pip(suit, (p - new Vector2(-0.8f, aspect - 0.5f)) / 0.1f);

    private static bool Pip(CardSuit suit, Vector2 p) => suit switch
    {
        CardSuit.Hearts => Heart(p),
        CardSuit.Diamonds => MathF.Abs(p.X) * 1.45f + MathF.Abs(p.Y) <= 1.05f,
        CardSuit.Clubs => Vector2.Distance(p, new Vector2(0f, 0.5f)) < 0.42f || Vector2.Distance(p, new Vector2(-0.45f, -0.05f)) < 0.42f ||
            Vector2.Distance(p, new Vector2(0.45f, -0.05f)) < 0.42f || Stem(p, -1.05f),
        // The turned heart's lobes reach down to about −0.97: the stem has to run well below them to show.
        _ => Heart(new Vector2(p.X, -p.Y * 1.1f + 0.15f)) || Stem(p, -1.45f),
    };

    private static bool Heart(Vector2 p)
    {
        float x = p.X * 0.9f, y = p.Y * 0.9f + 0.15f;
        float a = x * x + y * y - 1f;
        return a * a * a - x * x * y * y * y <= 0f;
    }

    /// <summary>A narrow stem from the pip's middle down to <paramref name="bottom"/>, flaring into a foot.</summary>
    private static bool Stem(Vector2 p, float bottom)
    {
        if (p.Y >= -0.2f || p.Y <= bottom) return false;
        float along = (-0.2f - p.Y) / (-0.2f - bottom);
        return MathF.Abs(p.X) < 0.07f + along * along * 0.38f;
    }

    /// <summary>The letter A in a box from (−0.5, −1) to (0.5, 1).</summary>
    private static bool Letter(Vector2 p) =>
        Segment(p, new Vector2(-0.5f, -1f), new Vector2(0f, 1f)) < 0.13f ||
        Segment(p, new Vector2(0f, 1f), new Vector2(0.5f, -1f)) < 0.13f ||
        Segment(p, new Vector2(-0.27f, -0.25f), new Vector2(0.27f, -0.25f)) < 0.11f;

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static float SuperEllipseRadius(Vector2 p) => MathF.Pow(MathF.Pow(MathF.Abs(p.X), 2.6f) + MathF.Pow(MathF.Abs(p.Y), 2.6f), 1f / 2.6f);

    private static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Value noise in 0..1 from integer lattice hashes, smooth between them.</summary>
    private static float Noise(float x, float y)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        float sx = fx * fx * (3f - 2f * fx), sy = fy * fy * (3f - 2f * fy);
        float top = Lerp(Hash(ix, iy), Hash(ix + 1, iy), sx), bottom = Lerp(Hash(ix, iy + 1), Hash(ix + 1, iy + 1), sx);
        return Lerp(top, bottom, sy);
    }

    private static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static Color4 Scale(Color4 color, float factor) =>
        new(MathF.Min(color.R * factor, 1f), MathF.Min(color.G * factor, 1f), MathF.Min(color.B * factor, 1f), color.A);
}
