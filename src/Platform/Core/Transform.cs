using System.Numerics;

namespace Platform.Core;

/// <summary>
/// Position, rotation and scale of a node relative to its parent, with the world pose derived on demand.
/// The world matrix is cached behind a dirty flag that a change marks on the node and its whole subtree,
/// so a frame that moves nothing computes nothing. UI nodes use the same transform in canvas units.
/// </summary>
public sealed class Transform
{
    private readonly Node node;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool dirty = true;

    internal Transform(Node node) => this.node = node;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            node.CheckThread();
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            node.CheckThread();
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Core.EulerAngles.FromRotation(localRotation);
        set => LocalRotation = Core.EulerAngles.ToRotation(value);
    }

    /// <summary>Local scale; a negative component mirrors the node and its subtree.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            node.CheckThread();
            localScale = value;
            MarkDirty();
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = node.Parent is { } parent ? parent.Transform.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = node.Parent is { } parent ? Quaternion.Inverse(parent.Transform.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Core.EulerAngles.FromRotation(Rotation);
        set => Rotation = Core.EulerAngles.ToRotation(value);
    }

    /// <summary>World scale as the product of the scales up the chain (exact while rotations keep axes aligned).</summary>
    public Vector3 LossyScale => node.Parent is { } parent ? parent.Transform.LossyScale * localScale : localScale;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>Sets position, rotation and scale in one go (one dirty walk instead of three).</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        node.CheckThread();
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        localScale = scale;
        MarkDirty();
    }

    internal void MarkDirty()
    {
        // A dirty node always has dirty descendants, so the walk stops at the first one already marked.
        if (dirty)
        {
            return;
        }

        dirty = true;
        var children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Transform.MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!dirty)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (node.Parent is { } parent)
        {
            localToWorld = local * parent.Transform.LocalToWorld;
            worldRotation = parent.Transform.Rotation * localRotation;
        }
        else
        {
            localToWorld = local;
            worldRotation = localRotation;
        }

        dirty = false;
    }
}
