using System.Numerics;

namespace Platform.ThreeD;

/// <summary>
/// Collects vertices and triangles part by part. Faces are given with the side they face, and the builder winds
/// every triangle counter-clockwise as seen from that side, so callers never think about winding (the draw
/// boundary's z mirror keeps that winding front-facing for Raylib's culling).
/// </summary>
public sealed class MeshBuilder(string name)
{
    private readonly List<MeshPart> parts = [];
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> texCoords = [];
    private readonly List<ushort> indices = [];

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 texCoord)
    {
        if (positions.Count == ushort.MaxValue)
        {
            throw new InvalidOperationException($"Mesh '{name}' has more vertices in one part than 16-bit indices reach.");
        }

        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        texCoords.Add(texCoord);
        return positions.Count - 1;
    }

    public Vector3 NormalOf(int vertex) => normals[vertex];

    /// <summary>A triangle over three vertices of the current part, facing <paramref name="facing"/>.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 facing)
    {
        // In this left-handed space, counter-clockwise on screen seen from the front means the right-handed cross
        // product of the edges points away from the viewer.
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(cross, facing) > 0f)
        {
            (b, c) = (c, b);
        }

        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }

    /// <summary>A triangle that faces the way its vertices' normals point on average.</summary>
    public void AddTriangle(int a, int b, int c) => AddTriangle(a, b, c, normals[a] + normals[b] + normals[c]);

    /// <summary>A flat quad of four corners in order around its edge, facing <paramref name="normal"/>, textured over the whole image.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        int ia = AddVertex(a, normal, new Vector2(0f, 1f));
        int ib = AddVertex(b, normal, new Vector2(1f, 1f));
        int ic = AddVertex(c, normal, new Vector2(1f, 0f));
        int id = AddVertex(d, normal, new Vector2(0f, 0f));
        AddTriangle(ia, ib, ic, normal);
        AddTriangle(ia, ic, id, normal);
    }

    /// <summary>A box, turned by <paramref name="rotation"/> about its centre (none: axis-aligned), each face textured over the whole image.</summary>
    public void AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        var h = size / 2f;
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var normal = Vector3.Transform(Axis(axis) * sign, turn);
                var u = Vector3.Transform(Axis((axis + 1) % 3) * h[(axis + 1) % 3], turn);
                var v = Vector3.Transform(Axis((axis + 2) % 3) * h[(axis + 2) % 3], turn);
                var face = center + normal * h[axis];
                AddQuad(face - u - v, face + u - v, face + u + v, face - u + v, normal);
            }
        }
    }

    /// <summary>
    /// An upright cylinder (axis along y) with both caps. Caps take the left half of the image (a disc inscribed in
    /// it) and the side the right half, wrapped once around.
    /// </summary>
    public void AddCylinder(Vector3 center, float radius, float height, int segments) => AddFrustum(center, radius, radius, height, segments);

    /// <summary>An upright cone cut flat at both ends (radii at the bottom and the top), textured like <see cref="AddCylinder"/>.</summary>
    public void AddFrustum(Vector3 center, float bottomRadius, float topRadius, float height, int segments)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        float half = height / 2f;
        for (int side = -1; side <= 1; side += 2)
        {
            var normal = Vector3.UnitY * side;
            float radius = side > 0 ? topRadius : bottomRadius;
            int middle = AddVertex(center + normal * half, normal, new Vector2(0.25f, 0.5f));
            int first = VertexCount;
            for (int i = 0; i <= segments; i++)
            {
                var (cos, sin) = Around(i, segments);
                AddVertex(center + new Vector3(cos * radius, side * half, sin * radius), normal, new Vector2(0.25f + 0.25f * cos, 0.5f - 0.5f * sin));
            }

            for (int i = 0; i < segments; i++)
            {
                AddTriangle(middle, first + i, first + i + 1, normal);
            }
        }

        // The side's normal leans up as the radius shrinks towards the top.
        float lean = (bottomRadius - topRadius) / height;
        int ring = VertexCount;
        for (int i = 0; i <= segments; i++)
        {
            var (cos, sin) = Around(i, segments);
            var outward = new Vector3(cos, 0f, sin);
            var normal = outward + Vector3.UnitY * lean;
            float u = 0.5f + 0.5f * i / segments;
            AddVertex(center + outward * topRadius + Vector3.UnitY * half, normal, new Vector2(u, 0f));
            AddVertex(center + outward * bottomRadius - Vector3.UnitY * half, normal, new Vector2(u, 1f));
        }

        for (int i = 0; i < segments; i++)
        {
            int top = ring + 2 * i, bottom = top + 1, nextTop = top + 2, nextBottom = top + 3;
            AddTriangle(top, bottom, nextBottom);
            AddTriangle(top, nextBottom, nextTop);
        }
    }

    /// <summary>A sphere of latitude rings, the image wrapped once around it.</summary>
    public void AddSphere(Vector3 center, float radius, int rings, int segments)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        int first = VertexCount;
        for (int ring = 0; ring <= rings; ring++)
        {
            float polar = MathF.PI * ring / rings;
            for (int i = 0; i <= segments; i++)
            {
                var (cos, sin) = Around(i, segments);
                var normal = new Vector3(MathF.Sin(polar) * cos, MathF.Cos(polar), MathF.Sin(polar) * sin);
                AddVertex(center + normal * radius, normal, new Vector2((float)i / segments, (float)ring / rings));
            }
        }

        for (int ring = 0; ring < rings; ring++)
        {
            for (int i = 0; i < segments; i++)
            {
                int a = first + ring * (segments + 1) + i, b = a + 1, c = a + segments + 1, d = c + 1;
                if (ring > 0)
                {
                    AddTriangle(a, b, d);
                }

                if (ring < rings - 1)
                {
                    AddTriangle(a, d, c);
                }
            }
        }
    }

    /// <summary>Closes the current part; the next vertices start a new one (for the next material slot).</summary>
    /// <param name="fadesAtTextureRim">The part's edges are its texture's rim (<see cref="MeshPart.FadesAtTextureRim"/>).</param>
    public void EndPart(bool fadesAtTextureRim = false)
    {
        if (indices.Count == 0)
        {
            throw new InvalidOperationException($"Part {parts.Count} of mesh '{name}' has no triangles.");
        }

        parts.Add(new MeshPart([.. positions], [.. normals], [.. texCoords], [.. indices], fadesAtTextureRim));
        positions.Clear();
        normals.Clear();
        texCoords.Clear();
        indices.Clear();
    }

    /// <summary>The finished mesh; a part still open is closed first.</summary>
    public Mesh Build()
    {
        if (indices.Count > 0)
        {
            EndPart();
        }

        return new Mesh(name, [.. parts]);
    }

    internal static (float Cos, float Sin) Around(int step, int steps)
    {
        float angle = step * MathF.Tau / steps;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }

    private static Vector3 Axis(int axis) => axis switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };
}
