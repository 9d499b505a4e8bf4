using System.Numerics;

namespace Platform.ThreeD;

/// <summary>
/// The simple shapes the tables are built from, made on the CPU: playing cards, chips, boxes, the oval table with
/// its felt and padded rail, and chairs. Sizes are in world units; every shape rests on or is centred at its
/// local origin as documented per shape.
/// </summary>
public static class MeshShapes
{
    /// <summary>Width and length of a card (poker proportions) in world units.</summary>
    public static readonly Vector2 CardSize = new(0.63f, 0.88f);

    private const int CornerSteps = 4;

    /// <summary>
    /// A card lying in the local x–z plane, its top edge towards +z: part 0 is the face (up, +y), part 1 the back
    /// (down). Both take a whole image, upright when the card is seen from its own side with its top away.
    /// </summary>
    public static Mesh Card(float width = 0.63f, float length = 0.88f, float cornerRadius = 0.05f)
    {
        var builder = new MeshBuilder("card");
        var outline = RoundedRectangle(width, length, MathF.Min(cornerRadius, MathF.Min(width, length) / 2f));
        for (int side = 1; side >= -1; side -= 2)
        {
            var normal = Vector3.UnitY * side;
            // The back is seen from below, where +x runs to the left: its image is flipped across so it reads upright.
            int center = builder.AddVertex(normal * 0.0005f, normal, new Vector2(0.5f, 0.5f));
            int first = builder.VertexCount;
            foreach (var point in outline)
            {
                float u = 0.5f + side * point.X / width;
                builder.AddVertex(new Vector3(point.X, side * 0.0005f, point.Y), normal, new Vector2(u, 0.5f - point.Y / length));
            }

            for (int i = 0; i < outline.Length; i++)
            {
                builder.AddTriangle(center, first + i, first + (i + 1) % outline.Length, normal);
            }

            builder.EndPart(fadesAtTextureRim: true);
        }

        return builder.Build();
    }

    /// <summary>
    /// The names of a bendable card's blend shapes by index. Going round the card clockwise from its top edge in
    /// 45° steps they run 0, 5, 6, 7, 4, 3, 2, 1 (top, top-right, right, bottom-right, bottom, bottom-left, left,
    /// top-left); at weight 100 that edge or corner is curled up off the table.
    /// </summary>
    public static readonly string[] BendNames = ["up", "left_1", "left_2", "left_3", "down", "right_1", "right_2", "right_3"];

    private static readonly float[] BendDirections = [0f, 315f, 270f, 225f, 180f, 45f, 90f, 135f];

    /// <summary>
    /// A card like <see cref="Card"/> (square corners) on a grid fine enough to bend, with the eight blend shapes of
    /// <see cref="BendNames"/>, for squeezing a card open.
    /// </summary>
    public static Mesh BendableCard(float width = 0.63f, float length = 0.88f, int columns = 10, int rows = 14)
    {
        var builder = new MeshBuilder("bendable_card");
        var grid = new List<Vector3>();
        for (int side = 1; side >= -1; side -= 2)
        {
            var normal = Vector3.UnitY * side;
            int first = builder.VertexCount;
            for (int row = 0; row <= rows; row++)
            {
                for (int column = 0; column <= columns; column++)
                {
                    float u = (float)column / columns, v = (float)row / rows;
                    var position = new Vector3((u - 0.5f) * width, side * 0.0005f, (0.5f - v) * length);
                    builder.AddVertex(position, normal, new Vector2(side > 0 ? u : 1f - u, v));
                    if (side > 0)
                    {
                        grid.Add(position);
                    }
                }
            }

            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    int a = first + row * (columns + 1) + column, b = a + 1, c = a + columns + 1, d = c + 1;
                    builder.AddTriangle(a, b, d, normal);
                    builder.AddTriangle(a, d, c, normal);
                }
            }

            builder.EndPart(fadesAtTextureRim: true);
        }

        var parts = builder.Build().Parts;
        var shapes = new BlendShape[BendNames.Length];
        for (int i = 0; i < shapes.Length; i++)
        {
            shapes[i] = Bend(BendNames[i], BendDirections[i], grid, width, length);
        }

        return new Mesh("bendable_card", parts, shapes);
    }

    /// <summary>
    /// A two-sided card with its sides swapped, so the front (material slot 0) lies underneath and the back on top: an
    /// edge curling up off the table shows the front beneath it, as a peeked or squeezed card does.
    /// </summary>
    public static Mesh FrontBeneath(Mesh card)
    {
        ArgumentNullException.ThrowIfNull(card);
        return new Mesh(
            card.Name + "_face_down",
            [card.Parts[1], card.Parts[0]],
            [.. card.BlendShapes.Select(shape => new BlendShape(shape.Name, [shape.PositionDeltas[1], shape.PositionDeltas[0]], [shape.NormalDeltas[1], shape.NormalDeltas[0]]))]);
    }

    /// <summary>Rolls the card's edge (or corner) in a compass direction up round a cylinder, by 100° at full weight.</summary>
    private static BlendShape Bend(string name, float degrees, List<Vector3> grid, float width, float length)
    {
        const float fullCurl = 1.75f;
        float angle = degrees * MathF.PI / 180f;
        var towards = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
        float extent = MathF.Abs(towards.X) * width / 2f + MathF.Abs(towards.Z) * length / 2f;
        float lifted = extent * 0.9f, start = extent - lifted, radius = lifted / fullCurl;
        var positions = new Vector3[grid.Count];
        var faceNormals = new Vector3[grid.Count];
        var backNormals = new Vector3[grid.Count];
        for (int i = 0; i < grid.Count; i++)
        {
            float along = Vector3.Dot(grid[i], towards);
            if (along <= start)
            {
                continue;
            }

            float curl = (along - start) / radius;
            positions[i] = towards * (start + radius * MathF.Sin(curl) - along) + Vector3.UnitY * radius * (1f - MathF.Cos(curl));
            var turned = Vector3.UnitY * MathF.Cos(curl) - towards * MathF.Sin(curl);
            faceNormals[i] = turned - Vector3.UnitY;
            backNormals[i] = -turned + Vector3.UnitY;
        }

        return new BlendShape(name, [positions, positions], [faceNormals, backNormals]);
    }

    /// <summary>A chip standing on the local origin: caps from the left half of the image, the edge from the right.</summary>
    public static Mesh Chip(float radius = 0.19f, float height = 0.045f, int segments = 32)
    {
        var builder = new MeshBuilder("chip");
        builder.AddCylinder(new Vector3(0f, height / 2f, 0f), radius, height, segments);
        return builder.Build();
    }

    /// <summary>A box centred on the local origin.</summary>
    public static Mesh Box(Vector3 size)
    {
        var builder = new MeshBuilder("box");
        builder.AddBox(Vector3.Zero, size);
        return builder.Build();
    }

    /// <summary>
    /// An oval table whose felt lies at local y = 0: part 0 is the felt (one image stretched over it), part 1 the
    /// padded rail round its edge and the apron below it.
    /// </summary>
    public static Mesh Table(float length = 4.4f, float width = 2.6f, float railThickness = 0.16f, float apronDepth = 0.3f)
    {
        const int outlineSteps = 96;
        var builder = new MeshBuilder("table");
        var outline = new Vector2[outlineSteps];
        for (int i = 0; i < outlineSteps; i++)
        {
            outline[i] = SuperEllipse(i, outlineSteps, length / 2f, width / 2f);
        }

        int middle = builder.AddVertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        foreach (var point in outline)
        {
            builder.AddVertex(new Vector3(point.X, 0f, point.Y), Vector3.UnitY, new Vector2(0.5f + point.X / length, 0.5f - point.Y / width));
        }

        for (int i = 0; i < outlineSteps; i++)
        {
            builder.AddTriangle(middle, 1 + i, 1 + (i + 1) % outlineSteps, Vector3.UnitY);
        }

        builder.EndPart();
        AddRail(builder, outline, railThickness, apronDepth);
        return builder.Build();
    }

    /// <summary>A chair whose seat faces local +z (towards a table in front of it), standing on the local origin.</summary>
    public static Mesh Chair(float seatWidth = 0.55f, float seatHeight = 0.5f)
    {
        var builder = new MeshBuilder("chair");
        float seatDepth = seatWidth * 0.95f, cushion = 0.1f;
        builder.AddBox(new Vector3(0f, seatHeight, 0f), new Vector3(seatWidth, cushion, seatDepth));
        builder.AddBox(new Vector3(0f, seatHeight + 0.34f, -seatDepth / 2f + 0.04f), new Vector3(seatWidth * 0.96f, 0.6f, 0.08f));
        builder.AddCylinder(new Vector3(0f, seatHeight / 2f, 0f), 0.045f, seatHeight - cushion / 2f, 12);
        builder.AddCylinder(new Vector3(0f, 0.015f, 0f), seatWidth * 0.42f, 0.03f, 24);
        return builder.Build();
    }

    /// <summary>
    /// A dealer standing on the local origin and facing local +z, arms reaching forward to the table: part 0 is the
    /// clothing (waistcoat, sleeves), part 1 the skin (head and hands).
    /// </summary>
    public static Mesh Dealer(float height = 1.1f)
    {
        float unit = height / 1.1f;
        var builder = new MeshBuilder("dealer");
        builder.AddFrustum(new Vector3(0f, 0.4f, 0f) * unit, 0.24f * unit, 0.3f * unit, 0.8f * unit, 24);
        builder.AddSphere(new Vector3(0f, 0.8f, 0f) * unit, 0.3f * unit, 8, 24);
        var reach = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.1f);
        for (int side = -1; side <= 1; side += 2)
        {
            builder.AddBox(new Vector3(side * 0.3f, 0.64f, 0.17f) * unit, new Vector3(0.11f, 0.12f, 0.42f) * unit, reach);
        }

        builder.EndPart();
        builder.AddCylinder(new Vector3(0f, 0.9f, 0f) * unit, 0.07f * unit, 0.12f * unit, 12);
        builder.AddSphere(new Vector3(0f, 1.0f, 0f) * unit, 0.12f * unit, 10, 20);
        for (int side = -1; side <= 1; side += 2)
        {
            builder.AddSphere(new Vector3(side * 0.3f, 0.44f, 0.37f) * unit, 0.06f * unit, 6, 12);
        }

        return builder.Build();
    }

    /// <summary>A rounded half-tube swept round the outline (inner foot to outer foot, over the top), then the apron.</summary>
    private static void AddRail(MeshBuilder builder, Vector2[] outline, float thickness, float apronDepth)
    {
        const int profileSteps = 10;
        int count = outline.Length;
        int rows = profileSteps + 2;
        int first = builder.VertexCount;
        for (int i = 0; i <= count; i++)
        {
            var point = outline[i % count];
            var outward = Outward(outline, i % count);
            var centre = point + outward * thickness * 0.5f;
            float u = (float)i / count;
            for (int step = 0; step <= profileSteps; step++)
            {
                // From the felt side (angle π) over the top (π/2) to the outside (0).
                float angle = MathF.PI * (1f - (float)step / profileSteps);
                float across = MathF.Cos(angle), up = MathF.Sin(angle);
                var flat = centre + outward * (across * thickness * 0.5f);
                var normal = new Vector3(outward.X * across, up, outward.Y * across);
                builder.AddVertex(new Vector3(flat.X, up * thickness * 0.45f, flat.Y), normal, new Vector2(u * 8f, (float)step / profileSteps));
            }

            var foot = centre + outward * thickness * 0.5f;
            builder.AddVertex(new Vector3(foot.X, -apronDepth, foot.Y), new Vector3(outward.X, 0f, outward.Y), new Vector2(u * 8f, 1f));
        }

        for (int i = 0; i < count; i++)
        {
            for (int step = 0; step < rows - 1; step++)
            {
                int a = first + i * rows + step, b = a + 1, c = a + rows, d = c + 1;
                var facing = builder.NormalOf(a) + builder.NormalOf(d);
                if (step == rows - 2)
                {
                    facing = builder.NormalOf(b);
                }

                builder.AddTriangle(a, b, d, facing);
                builder.AddTriangle(a, d, c, facing);
            }
        }
    }

    private static Vector2 Outward(Vector2[] outline, int i)
    {
        var before = outline[(i + outline.Length - 1) % outline.Length];
        var after = outline[(i + 1) % outline.Length];
        var tangent = after - before;
        var normal = Vector2.Normalize(new Vector2(tangent.Y, -tangent.X));
        return Vector2.Dot(normal, outline[i]) < 0f ? -normal : normal;
    }

    /// <summary>A point on |x/a|^n + |z/b|^n = 1 with n = 2.6: an oval with fuller ends than an ellipse, as card tables are.</summary>
    private static Vector2 SuperEllipse(int step, int steps, float a, float b)
    {
        const float exponent = 2f / 2.6f;
        var (cos, sin) = MeshBuilder.Around(step, steps);
        return new Vector2(a * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), exponent), b * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), exponent));
    }

    private static Vector2[] RoundedRectangle(float width, float length, float radius)
    {
        var points = new Vector2[4 * (CornerSteps + 1)];
        float x = width / 2f - radius, z = length / 2f - radius;
        var corners = new[] { new Vector2(x, z), new Vector2(-x, z), new Vector2(-x, -z), new Vector2(x, -z) };
        for (int corner = 0; corner < 4; corner++)
        {
            for (int step = 0; step <= CornerSteps; step++)
            {
                float angle = (corner + (float)step / CornerSteps) * MathF.PI / 2f;
                points[corner * (CornerSteps + 1) + step] = corners[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }

        return points;
    }
}
