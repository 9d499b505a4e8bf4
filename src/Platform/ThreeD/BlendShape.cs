using System.Numerics;

namespace Platform.ThreeD;

/// <summary>
/// A named deformation of a mesh: for each part, how far each vertex and its normal move at full weight (100).
/// A renderer blends its shapes linearly by weight on the CPU (see <see cref="MeshRenderer.SetBlendShapeWeight"/>).
/// </summary>
public sealed class BlendShape
{
    public BlendShape(string name, Vector3[][] positionDeltas, Vector3[][] normalDeltas)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (positionDeltas.Length != normalDeltas.Length)
        {
            throw new ArgumentException("A blend shape moves the positions and the normals of the same parts.", nameof(normalDeltas));
        }

        Name = name;
        PositionDeltas = positionDeltas;
        NormalDeltas = normalDeltas;
    }

    public string Name { get; }

    /// <summary>Per part, per vertex: the move at weight 100.</summary>
    public Vector3[][] PositionDeltas { get; }

    public Vector3[][] NormalDeltas { get; }
}
