using System.Numerics;
using Platform.Artwork.Painting;

namespace Platform.Artwork.Cards;

/// <summary>
/// A suit symbol as a distance shape, <paramref name="Height"/> pixels tall around its centre. The symbols are
/// built in a unit box (y up) from a heart curve, discs and flared stems, so one definition serves card pips,
/// indices, icons and chip emblems at any size.
/// </summary>
public readonly record struct SuitShape(Suit Suit, Vector2 Center, float Height, bool UpsideDown = false) : IShape
{
    private const float HeartHeight = 1.1036f; // the unit heart curve's height before normalising

    private static readonly Vector2[] DiamondCorners = CurvedDiamond();
    private static readonly Vector2[] SpadeStem = [new(0f, -0.05f), new(0.06f, -0.3f), new(0.21f, -0.5f), new(-0.21f, -0.5f), new(-0.06f, -0.3f)];
    private static readonly Vector2[] ClubStem = [new(0f, 0f), new(0.055f, -0.3f), new(0.2f, -0.5f), new(-0.2f, -0.5f), new(-0.055f, -0.3f)];

    public PixelBox Bounds => PixelBox.Around(Center, Height * 0.6f, Height * 0.55f);

    /// <summary>The symbol's width for its height, for laying pips out.</summary>
    public static float WidthFor(Suit suit, float height) => height * suit switch
    {
        Suit.Heart => 1.09f,
        Suit.Diamond => 0.8f,
        Suit.Club => 0.98f,
        _ => 0.9f,
    };

    public float Distance(Vector2 point)
    {
        Vector2 u = (point - Center) / Height;
        u = UpsideDown ? new Vector2(-u.X, u.Y) : new Vector2(u.X, -u.Y);
        float unit = Suit switch
        {
            Suit.Heart => Heart(new Vector2(u.X, u.Y + 0.5f) * HeartHeight) / HeartHeight,
            Suit.Spade => Spade(u),
            Suit.Diamond => PolygonDistance(u, DiamondCorners),
            _ => Club(u),
        };
        return unit * Height;
    }

    private static float Spade(Vector2 u)
    {
        const float bodyHeight = 0.8f;
        float scale = HeartHeight / bodyHeight;
        float body = Heart(new Vector2(u.X, 0.5f - u.Y) * scale) / scale;
        return SmoothMin(body, PolygonDistance(u, SpadeStem), 0.05f);
    }

    private static float Club(Vector2 u)
    {
        const float leaf = 0.235f;
        float top = Vector2.Distance(u, new Vector2(0f, 0.265f)) - leaf;
        float left = Vector2.Distance(u, new Vector2(-0.255f, -0.06f)) - leaf;
        float right = Vector2.Distance(u, new Vector2(0.255f, -0.06f)) - leaf;
        float heart = Vector2.Distance(u, new Vector2(0f, 0.04f)) - 0.13f;
        float leaves = SmoothMin(SmoothMin(top, left, 0.04f), SmoothMin(right, heart, 0.04f), 0.04f);
        return SmoothMin(leaves, PolygonDistance(u, ClubStem), 0.05f);
    }

    /// <summary>The classic heart curve: point at the origin, lobes up to y ≈ 1.1.</summary>
    private static float Heart(Vector2 p)
    {
        p.X = MathF.Abs(p.X);
        if (p.Y + p.X > 1f) return Vector2.Distance(p, new Vector2(0.25f, 0.75f)) - MathF.Sqrt(2f) / 4f;
        float toTop = Vector2.DistanceSquared(p, new Vector2(0f, 1f));
        float toDiagonal = Vector2.DistanceSquared(p, new Vector2(0.5f * MathF.Max(p.X + p.Y, 0f)));
        return MathF.Sqrt(MathF.Min(toTop, toDiagonal)) * MathF.Sign(p.X - p.Y);
    }

    private static float PolygonDistance(Vector2 point, Vector2[] corners) => Polygon.DistanceTo(point, corners);

    private static float SmoothMin(float a, float b, float k)
    {
        float h = MathF.Max(k - MathF.Abs(a - b), 0f) / k;
        return MathF.Min(a, b) - h * h * k / 4f;
    }

    /// <summary>A rhombus whose sides bow slightly inwards, as printed diamonds do.</summary>
    private static Vector2[] CurvedDiamond()
    {
        Vector2[] tips = [new(0f, 0.5f), new(0.4f, 0f), new(0f, -0.5f), new(-0.4f, 0f)];
        var corners = new List<Vector2>();
        for (int side = 0; side < 4; side++)
        {
            Vector2 from = tips[side], to = tips[(side + 1) % 4];
            Vector2 bend = (from + to) / 2f * 0.86f;
            for (int step = 0; step < 6; step++)
            {
                float t = step / 6f;
                corners.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * bend + t * t * to);
            }
        }
        return [.. corners];
    }
}
