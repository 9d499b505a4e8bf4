using System.Numerics;
using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// A box that ray casts can hit, in its node's local space (so it turns and scales with the node). Its layer is
/// the node's layer; a disabled collider, or one on an inactive node, is never hit.
/// </summary>
public sealed class BoxCollider : Behaviour
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The distance along <paramref name="ray"/> at which it enters the box (0 when it starts inside), or null.</summary>
    public float? Intersect(Ray3 ray, float maxDistance)
    {
        // In the box's local space the box is axis-aligned; an affine map keeps the ray parameter, so the
        // parameter found there is the world distance along the unit world direction.
        var toLocal = Node.Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Size / 2f;
        float near = 0f, far = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], h = half[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h || o > h)
                {
                    return null;
                }

                continue;
            }

            float t1 = (-h - o) / d, t2 = (h - o) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
            {
                return null;
            }
        }

        return near;
    }
}
