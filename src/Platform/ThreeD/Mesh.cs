using System.Numerics;

namespace Platform.ThreeD;

/// <summary>
/// Geometry in a node's local space, made of parts that take one material each. Meshes are plain data built on
/// the CPU (see <see cref="MeshShapes"/>), so the headless host has them too; the window renderer uploads each
/// once and again whenever <see cref="Version"/> moves (a mesh deformed in place, such as a bent card).
/// </summary>
public sealed class Mesh
{
    private (Vector3 Min, Vector3 Max)[]? bounds;
    private int boundsVersion;

    public Mesh(string name, IReadOnlyList<MeshPart> parts, IReadOnlyList<BlendShape>? blendShapes = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parts.Count == 0)
        {
            throw new ArgumentException("A mesh has at least one part.", nameof(parts));
        }

        blendShapes ??= [];
        foreach (var shape in blendShapes)
        {
            for (int part = 0; part < shape.PositionDeltas.Length; part++)
            {
                if (part >= parts.Count || shape.PositionDeltas[part].Length != parts[part].Positions.Length || shape.NormalDeltas[part].Length != parts[part].Normals.Length)
                {
                    throw new ArgumentException($"Blend shape '{shape.Name}' does not fit the vertices of mesh '{name}'.", nameof(blendShapes));
                }
            }
        }

        Name = name;
        Parts = parts;
        BlendShapes = blendShapes;
    }

    public string Name { get; }

    public IReadOnlyList<MeshPart> Parts { get; }

    public IReadOnlyList<BlendShape> BlendShapes { get; }

    /// <summary>Moves each time the vertices change in place.</summary>
    public int Version { get; private set; }

    /// <summary>Notes that vertices were changed in place, so the renderer uploads them again.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The smallest local box holding a part's vertices, worked out again only after they change in place.</summary>
    public (Vector3 Min, Vector3 Max) Bounds(int part)
    {
        if (bounds is null || boundsVersion != Version)
        {
            bounds ??= new (Vector3, Vector3)[Parts.Count];
            for (int i = 0; i < Parts.Count; i++) bounds[i] = BoundsOf(Parts[i].Positions);
            boundsVersion = Version;
        }

        return bounds[part];
    }

    private static (Vector3 Min, Vector3 Max) BoundsOf(Vector3[] positions)
    {
        if (positions.Length == 0) return (Vector3.Zero, Vector3.Zero);
        Vector3 min = positions[0], max = positions[0];
        foreach (var position in positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        return (min, max);
    }

    /// <summary>A copy with vertex arrays of its own (same triangles and texture coordinates), to deform in place.</summary>
    internal Mesh CopyForDeforming() =>
        new(Name, Parts.Select(static p => new MeshPart((Vector3[])p.Positions.Clone(), (Vector3[])p.Normals.Clone(), p.TexCoords, p.Indices, p.FadesAtTextureRim)).ToArray());
}
