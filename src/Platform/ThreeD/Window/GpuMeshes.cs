using System.Numerics;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// Uploaded copies of mesh parts, made on first draw, refreshed in place when their mesh's version moves, and
/// released when they have not been drawn for a while (pieces of a finished table go away with it).
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    private readonly Dictionary<MeshPart, Entry> uploaded = [];
    private readonly List<MeshPart> stale = [];

    public unsafe Raylib_cs.Mesh Get(ThreeD.Mesh mesh, int partIndex, long frame)
    {
        var part = mesh.Parts[partIndex];
        if (uploaded.TryGetValue(part, out var entry))
        {
            if (entry.Version != mesh.Version)
            {
                Raylib.UpdateMeshBuffer(entry.Gpu, 0, part.Positions.AsSpan(), 0);
                Raylib.UpdateMeshBuffer(entry.Gpu, 2, part.Normals.AsSpan(), 0);
            }

            uploaded[part] = entry with { Version = mesh.Version, LastFrame = frame };
            return entry.Gpu;
        }

        var gpu = new Raylib_cs.Mesh(part.Positions.Length, part.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        part.Positions.AsSpan().CopyTo(gpu.VerticesAs<Vector3>());
        part.Normals.AsSpan().CopyTo(gpu.NormalsAs<Vector3>());
        part.TexCoords.AsSpan().CopyTo(gpu.TexCoordsAs<Vector2>());
        part.Indices.AsSpan().CopyTo(gpu.IndicesAs<ushort>());
        Raylib.UploadMesh(ref gpu, false);
        uploaded[part] = new Entry(gpu, mesh.Version, frame);
        return gpu;
    }

    /// <summary>Releases the parts not drawn since <paramref name="oldestFrameKept"/>.</summary>
    public void Release(long oldestFrameKept)
    {
        foreach (var (part, entry) in uploaded)
        {
            if (entry.LastFrame < oldestFrameKept)
            {
                stale.Add(part);
            }
        }

        foreach (var part in stale)
        {
            Raylib.UnloadMesh(uploaded[part].Gpu);
            uploaded.Remove(part);
        }

        stale.Clear();
    }

    public void Dispose() => Release(long.MaxValue);

    private readonly record struct Entry(Raylib_cs.Mesh Gpu, int Version, long LastFrame);
}
