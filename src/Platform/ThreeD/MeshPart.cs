using System.Numerics;

namespace Platform.ThreeD;

/// <summary>
/// One drawable piece of a <see cref="Mesh"/> with its own vertices and triangles, drawn with the material in the
/// renderer's slot of the same index (a card's face is part 0, its back part 1). Triangles are wound
/// counter-clockwise as seen from the side their normals face.
/// </summary>
public sealed class MeshPart
{
    internal MeshPart(Vector3[] positions, Vector3[] normals, Vector2[] texCoords, ushort[] indices, bool fadesAtTextureRim = false)
    {
        Positions = positions;
        Normals = normals;
        TexCoords = texCoords;
        Indices = indices;
        FadesAtTextureRim = fadesAtTextureRim;
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Texture coordinates: u across to the right, v down from the top row of the image.</summary>
    public Vector2[] TexCoords { get; }

    public ushort[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// Whether the part's edges are where its texture coordinates reach 0 or 1 (a card's face and back): it is then
    /// drawn fading out over the last pixel inside them, smooth without being drawn larger.
    /// </summary>
    public bool FadesAtTextureRim { get; }
}
