using System.Numerics;
using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// Draws a mesh at its node with one material per mesh part (slot 0 for part 0, and so on). It is shown while it
/// is enabled and its node is active; cameras draw it when its node's layer is in their culling mask. Materials
/// are shared unless the caller gives the renderer its own copies; swapping a slot is just assigning it. A mesh
/// with blend shapes is drawn deformed by the renderer's weights (0 to 100 each), blended on the CPU into a copy
/// of the mesh that only this renderer draws.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    public const float MaxBlendShapeWeight = 100f;

    private Material?[] materials = [];
    private Mesh? mesh;
    private float[] weights = [];
    private Mesh? deformed;
    private bool deformationDue;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            weights = new float[value?.BlendShapes.Count ?? 0];
            deformed = null;
            deformationDue = false;
        }
    }

    /// <summary>What the pass draws: the mesh, or its copy deformed by the blend-shape weights when any is set.</summary>
    public Mesh? DrawnMesh
    {
        get
        {
            if (deformationDue)
            {
                Deform();
            }

            return deformed ?? mesh;
        }
    }

    /// <summary>The material of each slot; a part whose slot is empty or missing is not drawn.</summary>
    public Material?[] Materials
    {
        get => materials;
        set => materials = value ?? [];
    }

    /// <summary>The material of slot 0.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length == 0)
            {
                materials = new Material?[1];
            }

            materials[0] = value;
        }
    }

    public MeshRenderer WithMesh(Mesh mesh, params Material?[] slots)
    {
        Mesh = mesh;
        materials = slots;
        return this;
    }

    public float GetBlendShapeWeight(int index) => index >= 0 && index < weights.Length ? weights[index] : 0f;

    /// <summary>
    /// Sets one blend-shape weight, held to 0..100. An index the mesh has no shape for (a relayed channel can be
    /// anything) changes nothing and is logged.
    /// </summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || index >= weights.Length)
        {
            Node.World?.Log.Write(LogLevel.Warning, $"Mesh '{mesh?.Name}' on '{Node.Path}' has no blend shape {index}.");
            return;
        }

        float held = float.IsNaN(weight) ? 0f : Math.Clamp(weight, 0f, MaxBlendShapeWeight);
        if (weights[index] != held)
        {
            weights[index] = held;
            deformationDue = true;
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (MeshRenderer)base.CreateCopy();
        copy.materials = (Material?[])materials.Clone();
        copy.weights = (float[])weights.Clone();
        copy.deformed = null;
        copy.deformationDue = Array.Exists(weights, static w => w != 0f);
        return copy;
    }

    private void Deform()
    {
        deformationDue = false;
        var source = mesh!;
        if (!Array.Exists(weights, static w => w != 0f))
        {
            deformed = null;
            return;
        }

        deformed ??= source.CopyForDeforming();
        for (int part = 0; part < source.Parts.Count; part++)
        {
            var from = source.Parts[part];
            var to = deformed.Parts[part];
            from.Positions.AsSpan().CopyTo(to.Positions);
            from.Normals.AsSpan().CopyTo(to.Normals);
            for (int shape = 0; shape < weights.Length; shape++)
            {
                var blend = source.BlendShapes[shape];
                if (weights[shape] == 0f || part >= blend.PositionDeltas.Length)
                {
                    continue;
                }

                float amount = weights[shape] / MaxBlendShapeWeight;
                var positionDeltas = blend.PositionDeltas[part];
                var normalDeltas = blend.NormalDeltas[part];
                for (int v = 0; v < to.Positions.Length; v++)
                {
                    to.Positions[v] += positionDeltas[v] * amount;
                    to.Normals[v] += normalDeltas[v] * amount;
                }
            }

            for (int v = 0; v < to.Normals.Length; v++)
            {
                // Opposite moves can cancel a normal out; the undeformed one is then the better guess.
                to.Normals[v] = to.Normals[v].LengthSquared() > 1e-12f ? Vector3.Normalize(to.Normals[v]) : from.Normals[v];
            }
        }

        deformed.MarkChanged();
    }
}
