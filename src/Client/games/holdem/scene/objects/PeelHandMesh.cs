using System.Numerics;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The right hand of the card peel view, palm down beside my cards: the palm on the outer card's edge, four fingers
/// reaching over its far end and the thumb along its near edge, where the corners lift. Built of rounded pieces,
/// in the view's card units (a card is 0.63 × 0.88, its top towards +z, world +x on the left of the picture).
/// </summary>
public static class PeelHandMesh
{
    private const int Rings = 10;
    private const int Segments = 20;

    private static readonly Vector3 Palm = new(-0.74f, 0.09f, -0.06f);

    // Knuckles from the index finger outwards, and each finger's three lengths.
    private static readonly (Vector3 knuckle, float[] lengths)[] Fingers =
    [
        (new(-0.56f, 0.1f, -0.3f), [0.2f, 0.13f, 0.1f]),
        (new(-0.69f, 0.11f, -0.33f), [0.22f, 0.15f, 0.11f]),
        (new(-0.82f, 0.1f, -0.31f), [0.2f, 0.14f, 0.1f]),
        (new(-0.94f, 0.09f, -0.25f), [0.16f, 0.11f, 0.09f]),
    ];

    private const float FingerRadius = 0.062f;

    public static Mesh Build()
    {
        var builder = new MeshBuilder("peel_hand");
        Ellipsoid(builder, Palm, new Vector3(0.25f, 0.08f, 0.3f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.2f));
        foreach (var (knuckle, lengths) in Fingers)
        {
            // Each joint bends the finger further down over the card's far end.
            var at = knuckle;
            float pitch = 0.15f;
            foreach (float length in lengths)
            {
                var direction = Vector3.Normalize(new Vector3(0.08f, -MathF.Sin(pitch), -MathF.Cos(pitch)));
                Segment(builder, at, at + direction * length, FingerRadius);
                at += direction * length;
                pitch += 0.35f;
            }
        }

        // The thumb runs from the palm's inner side towards the near corner of the card under it.
        var thumbBase = new Vector3(-0.56f, 0.07f, 0.1f);
        var thumbJoint = new Vector3(-0.44f, 0.05f, 0.27f);
        Segment(builder, thumbBase, thumbJoint, FingerRadius * 1.25f);
        Segment(builder, thumbJoint, new Vector3(-0.36f, 0.035f, 0.4f), FingerRadius * 1.1f);
        return builder.Build();
    }

    /// <summary>A rounded piece from <paramref name="from"/> to <paramref name="to"/>, overlapping its neighbours at the joints.</summary>
    private static void Segment(MeshBuilder builder, Vector3 from, Vector3 to, float radius)
    {
        var along = to - from;
        float length = along.Length();
        var turn = FromZ(along / length);
        Ellipsoid(builder, (from + to) / 2f, new Vector3(radius, radius * 0.85f, length / 2f + radius * 0.6f), turn);
    }

    /// <summary>The turn that carries +z onto <paramref name="direction"/>.</summary>
    private static Quaternion FromZ(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitZ, direction);
        float dot = Vector3.Dot(Vector3.UnitZ, direction);
        return axis.LengthSquared() < 1e-8f
            ? (dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI))
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }

    private static void Ellipsoid(MeshBuilder builder, Vector3 centre, Vector3 radii, Quaternion turn)
    {
        int first = builder.VertexCount;
        for (int ring = 0; ring <= Rings; ring++)
        {
            float polar = MathF.PI * ring / Rings;
            for (int i = 0; i <= Segments; i++)
            {
                float angle = MathF.Tau * i / Segments;
                var unit = new Vector3(MathF.Sin(polar) * MathF.Cos(angle), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(angle));
                var position = centre + Vector3.Transform(unit * radii, turn);
                var normal = Vector3.Normalize(Vector3.Transform(unit / radii, turn));
                builder.AddVertex(position, normal, new Vector2((float)i / Segments, (float)ring / Rings));
            }
        }

        for (int ring = 0; ring < Rings; ring++)
        {
            for (int i = 0; i < Segments; i++)
            {
                int a = first + ring * (Segments + 1) + i, b = a + 1, c = a + Segments + 1, d = c + 1;
                if (ring > 0)
                {
                    builder.AddTriangle(a, b, d);
                }

                if (ring < Rings - 1)
                {
                    builder.AddTriangle(a, d, c);
                }
            }
        }
    }
}
