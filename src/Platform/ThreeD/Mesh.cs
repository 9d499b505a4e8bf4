namespace Platform.ThreeD;

/// <summary>
/// Geometry in a node's local space, made of parts that take one material each. Meshes are plain data built on
/// the CPU (see <see cref="MeshShapes"/>), so the headless host has them too; the window renderer uploads each
/// once and again whenever <see cref="Version"/> moves (a mesh deformed in place, such as a bent card).
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, IReadOnlyList<MeshPart> parts)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parts.Count == 0)
        {
            throw new ArgumentException("A mesh has at least one part.", nameof(parts));
        }

        Name = name;
        Parts = parts;
    }

    public string Name { get; }

    public IReadOnlyList<MeshPart> Parts { get; }

    /// <summary>Moves each time the vertices change in place.</summary>
    public int Version { get; private set; }

    /// <summary>Notes that vertices were changed in place, so the renderer uploads them again.</summary>
    public void MarkChanged() => Version++;
}
