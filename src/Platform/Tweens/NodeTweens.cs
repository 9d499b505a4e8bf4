using System.Numerics;
using Platform.Core;

namespace Platform.Tweens;

/// <summary>
/// Tweens of a node's transform: moves, turns, scales, jumps and shakes. Each reads the transform when the tween
/// is reached, writes it every step and targets the node, so killing by node stops it and it dies silently with
/// the node. Positions are local (canvas units for interface nodes) unless the name says world.
/// </summary>
public static class NodeTweens
{
    public static Tween Move(this TweenRunner tweens, Node node, Vector3 to, double duration)
    {
        var t = node.Transform;
        return tweens.Vector(() => t.LocalPosition, v => t.LocalPosition = v, to, duration).Targeting(node);
    }

    public static Tween MoveX(this TweenRunner tweens, Node node, float x, double duration)
    {
        var t = node.Transform;
        return tweens.Float(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration).Targeting(node);
    }

    public static Tween MoveY(this TweenRunner tweens, Node node, float y, double duration)
    {
        var t = node.Transform;
        return tweens.Float(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration).Targeting(node);
    }

    /// <summary>A local move by <paramref name="offset"/> from where the node is when the tween is reached.</summary>
    public static Tween MoveBy(this TweenRunner tweens, Node node, Vector3 offset, double duration) =>
        tweens.Move(node, offset, duration).Relative();

    public static Tween MoveWorld(this TweenRunner tweens, Node node, Vector3 to, double duration)
    {
        var t = node.Transform;
        return tweens.Vector(() => t.Position, v => t.Position = v, to, duration).Targeting(node);
    }

    /// <summary>Turns to the local Euler angles <paramref name="degrees"/> the shortest way.</summary>
    public static Tween Rotate(this TweenRunner tweens, Node node, Vector3 degrees, double duration)
    {
        var t = node.Transform;
        return tweens.Rotation(() => t.LocalRotation, r => t.LocalRotation = r, EulerAngles.ToRotation(degrees), duration).Targeting(node);
    }

    /// <summary>
    /// Turns from the current local Euler angles to <paramref name="degrees"/> angle by angle, the full way: to
    /// (0, 0, -360) from rest is one whole turn, not none.
    /// </summary>
    public static Tween Spin(this TweenRunner tweens, Node node, Vector3 degrees, double duration)
    {
        var t = node.Transform;
        return tweens.Vector(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, degrees, duration).Targeting(node);
    }

    /// <summary>Turns by <paramref name="degrees"/> from the local Euler angles the node has when the tween is reached.</summary>
    public static Tween RotateBy(this TweenRunner tweens, Node node, Vector3 degrees, double duration) =>
        tweens.Spin(node, degrees, duration).Relative();

    public static Tween Scale(this TweenRunner tweens, Node node, Vector3 to, double duration)
    {
        var t = node.Transform;
        return tweens.Vector(() => t.LocalScale, v => t.LocalScale = v, to, duration).Targeting(node);
    }

    public static Tween Scale(this TweenRunner tweens, Node node, float uniform, double duration) =>
        tweens.Scale(node, new Vector3(uniform), duration);

    public static Tween ScaleX(this TweenRunner tweens, Node node, float x, double duration)
    {
        var t = node.Transform;
        return tweens.Float(() => t.LocalScale.X, v => t.LocalScale = t.LocalScale with { X = v }, x, duration).Targeting(node);
    }

    public static Tween ScaleY(this TweenRunner tweens, Node node, float y, double duration)
    {
        var t = node.Transform;
        return tweens.Float(() => t.LocalScale.Y, v => t.LocalScale = t.LocalScale with { Y = v }, y, duration).Targeting(node);
    }

    /// <summary>The depth scale, which leaves a flat widget's look unchanged.</summary>
    public static Tween ScaleZ(this TweenRunner tweens, Node node, float z, double duration)
    {
        var t = node.Transform;
        return tweens.Float(() => t.LocalScale.Z, v => t.LocalScale = t.LocalScale with { Z = v }, z, duration).Targeting(node);
    }

    /// <summary>
    /// Moves to the local position <paramref name="to"/> in <paramref name="jumps"/> hops, each a parabola rising
    /// <paramref name="height"/> above the straight path (local y up).
    /// </summary>
    public static Tween Jump(this TweenRunner tweens, Node node, Vector3 to, float height, int jumps, double duration)
    {
        var t = node.Transform;
        var hop = new JumpShape(height, Math.Max(jumps, 1));
        return tweens.Shaped<Vector3, VectorMath>(() => t.LocalPosition, v => t.LocalPosition = v, to, duration, hop.Apply).Targeting(node);
    }

    /// <summary>Jolts the node about its local position and brings it back there; see <see cref="ShakeShape"/>.</summary>
    public static Tween Shake(this TweenRunner tweens, Node node, double duration, float strength = 10, int vibrato = 10,
        float randomness = 90, bool snapping = false, bool fadeOut = true)
    {
        var t = node.Transform;
        var jolts = new ShakeShape(tweens.Random, duration, strength, vibrato, randomness, snapping, fadeOut);
        return tweens.Shaped<Vector3, VectorMath>(() => t.LocalPosition, v => t.LocalPosition = v, Vector3.Zero, duration, jolts.Apply)
            .Relative().Targeting(node);
    }
}
