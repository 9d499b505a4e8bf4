using System.Numerics;
using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// A flat box (in its node's x–y plane, canvas units for interface nodes) that reports overlaps with other such
/// boxes: enter and exit notices to the <see cref="ITriggerContactReceiver"/> behaviours of both nodes, on the
/// main loop, from a per-frame overlap test of the few boxes there are (a turning wheel's segments past a pointer).
/// A box that is switched off or leaves the scene while touching another sends the exit notices.
/// </summary>
public sealed class TriggerBox2D : Behaviour
{
    private static long lastId;

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>Names a pair of boxes the same way whichever is met first.</summary>
    internal long Id { get; private set; } = Interlocked.Increment(ref lastId);

    /// <summary>The box's corners in world x–y, in order round its edge.</summary>
    public void GetCorners(Span<Vector2> corners)
    {
        var toWorld = Node.Transform.LocalToWorld;
        var half = Size / 2f;
        corners[0] = Corner(Offset + new Vector2(-half.X, -half.Y), toWorld);
        corners[1] = Corner(Offset + new Vector2(half.X, -half.Y), toWorld);
        corners[2] = Corner(Offset + new Vector2(half.X, half.Y), toWorld);
        corners[3] = Corner(Offset + new Vector2(-half.X, half.Y), toWorld);
    }

    protected override void OnEnabled() => TriggerContacts.Of(World).Add(this);

    protected override void OnDisabled()
    {
        if (Node.World is { } world)
        {
            TriggerContacts.Of(world).Remove(this);
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (TriggerBox2D)base.CreateCopy();
        copy.Id = Interlocked.Increment(ref lastId);
        return copy;
    }

    private static Vector2 Corner(Vector2 local, Matrix4x4 toWorld)
    {
        var world = Vector3.Transform(new Vector3(local, 0f), toWorld);
        return new Vector2(world.X, world.Y);
    }
}
