using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// Draws a mesh at its node with one material per mesh part (slot 0 for part 0, and so on). It is shown while it
/// is enabled and its node is active; cameras draw it when its node's layer is in their culling mask. Materials
/// are shared unless the caller gives the renderer its own copies; swapping a slot is just assigning it.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private Material?[] materials = [];

    public Mesh? Mesh { get; set; }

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

    protected override Behaviour CreateCopy()
    {
        var copy = (MeshRenderer)base.CreateCopy();
        copy.materials = (Material?[])materials.Clone();
        return copy;
    }
}
