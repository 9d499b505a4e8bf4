using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>A closed polygon given by its corners in order (either winding); its distance is exact.</summary>
public readonly struct Polygon : IShape
{
    private readonly Vector2[] corners;

    public Polygon(params Vector2[] corners)
    {
        if (corners.Length < 3) throw new ArgumentException("A polygon needs at least three corners.", nameof(corners));
        this.corners = corners;
        var box = new PixelBox(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
        foreach (Vector2 corner in corners) box = box.Union(new PixelBox(corner.X, corner.Y, corner.X, corner.Y));
        Bounds = box;
    }

    public PixelBox Bounds { get; }

    /// <summary>A star of <paramref name="points"/> tips, the first pointing up.</summary>
    public static Polygon Star(Vector2 center, float outer, float inner, int points, float turn = 0f)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = turn - MathF.PI / 2f + i * MathF.PI / points;
            float radius = i % 2 == 0 ? outer : inner;
            corners[i] = center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return new Polygon(corners);
    }

    /// <summary>A regular polygon with a corner pointing up (turned by <paramref name="turn"/> radians).</summary>
    public static Polygon Regular(Vector2 center, float radius, int sides, float turn = 0f)
    {
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = turn - MathF.PI / 2f + i * MathF.Tau / sides;
            corners[i] = center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return new Polygon(corners);
    }

    public float Distance(Vector2 point) => DistanceTo(point, corners);

    /// <summary>The signed distance from a point to the polygon of these corners, for shapes built of fixed corner lists.</summary>
    public static float DistanceTo(Vector2 point, ReadOnlySpan<Vector2> corners)
    {
        float nearest = Vector2.DistanceSquared(point, corners[0]);
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i, i++)
        {
            Vector2 edge = corners[j] - corners[i], offset = point - corners[i];
            float t = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, (offset - edge * t).LengthSquared());
            // Crossing test on a ray to the right: each edge that straddles the point's row and lies to its right flips.
            bool above = point.Y >= corners[i].Y, below = point.Y < corners[j].Y, left = edge.X * offset.Y > edge.Y * offset.X;
            if (above == below && above == left) inside = !inside;
        }
        float distance = MathF.Sqrt(nearest);
        return inside ? -distance : distance;
    }
}
