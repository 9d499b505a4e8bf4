using System.Numerics;

namespace Platform.Core;

public sealed partial class Node
{
    /// <summary>Position among the siblings (or among the roots); setting it moves the node there.</summary>
    public int SiblingIndex
    {
        get => Siblings().IndexOf(this);
        set
        {
            CheckThread();
            var siblings = Siblings();
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>
    /// Moves the node under <paramref name="newParent"/> (null: to the roots of its world), last among its new
    /// siblings. With <paramref name="worldPositionStays"/> the node keeps its place, turn and size on screen;
    /// otherwise its local values are kept and it moves with the new parent.
    /// </summary>
    public void SetParent(Node? newParent, bool worldPositionStays = true)
    {
        CheckThread();
        newParent?.CheckThread();
        ThrowIfDestroyed();
        if (newParent == Parent && (newParent != null || World == null || World.RootList.Contains(this)))
        {
            return;
        }

        ValidateNewParent(newParent);
        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var worldScale = Transform.LossyScale;

        Detach();
        var targetWorld = newParent?.World ?? World;
        if (newParent != null)
        {
            newParent.children.Add(this);
        }
        else
        {
            targetWorld?.RootList.Add(this);
        }

        Parent = newParent;
        Transform.MarkDirty();
        if (worldPositionStays)
        {
            Transform.Position = worldPosition;
            Transform.Rotation = worldRotation;
            var parentScale = newParent?.Transform.LossyScale ?? Vector3.One;
            Transform.LocalScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }

        if (targetWorld != null && World == null)
        {
            Enter(targetWorld);
        }

        RefreshHierarchyActive();
    }

    /// <summary>Moves the node under <paramref name="newParent"/> and sets its local position and rotation; scale stays.</summary>
    public void SetParent(Node? newParent, Vector3 localPosition, Vector3 localEulerAngles)
    {
        SetParent(newParent, worldPositionStays: false);
        Transform.LocalPosition = localPosition;
        Transform.LocalEulerAngles = localEulerAngles;
    }

    /// <summary>True when <paramref name="other"/> is this node or one of its ancestors.</summary>
    public bool IsSelfOrDescendantOf(Node other)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node == other)
            {
                return true;
            }
        }

        return false;
    }

    internal void AttachAsRoot(World world)
    {
        if (World != null && World != world)
        {
            throw new InvalidOperationException($"Node '{Path}' already lives in another world.");
        }

        if (Parent == null && World == world)
        {
            return;
        }

        Detach();
        Parent = null;
        world.RootList.Add(this);
        Transform.MarkDirty();
        if (World == null)
        {
            Enter(world);
        }

        RefreshHierarchyActive();
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;

    private List<Node> Siblings() => Parent?.children ?? World?.RootList ?? throw new InvalidOperationException($"Node '{Path}' has no siblings: it is detached.");

    private void ValidateNewParent(Node? newParent)
    {
        if (newParent == null)
        {
            return;
        }

        newParent.ThrowIfDestroyed();
        if (newParent.IsSelfOrDescendantOf(this))
        {
            throw new ArgumentException($"Node '{newParent.Path}' cannot become the parent of its ancestor '{Path}'.", nameof(newParent));
        }

        if (World != null && newParent.World != World)
        {
            throw new InvalidOperationException($"Live node '{Path}' cannot move under '{newParent.Path}', which is not in its world.");
        }
    }

    private void Detach()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
        }
        else
        {
            World?.RootList.Remove(this);
        }
    }

    /// <summary>Joins the subtree to a world; behaviours come to life when the hierarchy makes them active.</summary>
    private void Enter(World world)
    {
        World = world;
        foreach (var child in children)
        {
            child.Enter(world);
        }
    }
}
