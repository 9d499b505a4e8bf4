using System.Numerics;

namespace Platform.Core;

public sealed partial class Node
{
    /// <summary>
    /// Copies this node and its subtree (names, tags, layers, own active flags, local poses and behaviours) under
    /// <paramref name="parent"/>, keeping the local pose. The copy is named after this node plus "(Clone)" unless
    /// named; its created and enabled hooks run inside the call when it lands active.
    /// </summary>
    public Node Copy(Node parent, string? name = null)
    {
        var copy = CopyDetached(name);
        copy.SetParent(parent, worldPositionStays: false);
        return copy;
    }

    /// <summary>Copies this subtree as a root of <paramref name="world"/>, at this node's place on screen.</summary>
    public Node Copy(World world, string? name = null)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        var copy = CopyDetached(name);
        copy.Transform.SetLocalPose(position, rotation, scale);
        return world.Add(copy);
    }

    /// <summary>Copies this subtree as a root of <paramref name="world"/> at a world position, with no rotation.</summary>
    public Node Copy(World world, Vector3 position)
    {
        var copy = CopyDetached(name: null);
        copy.Transform.SetLocalPose(position, Quaternion.Identity, copy.Transform.LocalScale);
        return world.Add(copy);
    }

    private Node CopyDetached(string? name)
    {
        ThrowIfDestroyed();
        var map = new CopyMap();
        var copy = CopyTree(this, map);
        copy.name = name ?? this.name + Template.CloneSuffix;
        RunCopiedHooks(copy, map);
        return copy;

        static Node CopyTree(Node original, CopyMap map)
        {
            var copy = new Node(original.name)
            {
                Tag = original.Tag,
                Layer = original.Layer,
                activeSelf = original.activeSelf,
            };
            copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation, original.Transform.LocalScale);
            map.Add(original, copy);
            foreach (var behaviour in original.behaviours)
            {
                if (behaviour.IsAlive)
                {
                    var behaviourCopy = behaviour.CopyForNode();
                    behaviourCopy.AttachTo(copy);
                    copy.behaviours.Add(behaviourCopy);
                    map.Add(behaviour, behaviourCopy);
                }
            }

            foreach (var child in original.children)
            {
                var childCopy = CopyTree(child, map);
                childCopy.Parent = copy;
                copy.children.Add(childCopy);
            }

            return copy;
        }

        static void RunCopiedHooks(Node node, CopyMap map)
        {
            foreach (var behaviour in node.behaviours)
            {
                behaviour.RunCopied(map);
            }

            foreach (var child in node.children)
            {
                RunCopiedHooks(child, map);
            }
        }
    }
}
