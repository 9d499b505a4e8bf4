using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// Ray casts against the box colliders of a world. The few colliders of a table are found by walking the tree
/// on each cast, so no registry has to follow activation changes; the walk allocates nothing, since the touch
/// input casts every frame while a finger is down.
/// </summary>
public static class RayCasts
{
    /// <summary>The nearest collider in <paramref name="layerMask"/> that the ray meets within <paramref name="maxDistance"/>.</summary>
    public static bool RayCast(this World world, Ray3 ray, float maxDistance, int layerMask, out RayHit hit)
    {
        var cast = new Cast(ray, maxDistance, layerMask, null);
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], ref cast);
        }

        hit = cast.Nearest;
        return cast.Found;
    }

    /// <summary>Every collider in <paramref name="layerMask"/> the ray meets within <paramref name="maxDistance"/>, nearest first.</summary>
    public static List<RayHit> RayCastAll(this World world, Ray3 ray, float maxDistance, int layerMask)
    {
        var cast = new Cast(ray, maxDistance, layerMask, []);
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], ref cast);
        }

        cast.All!.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return cast.All;
    }

    private static void Visit(Node node, ref Cast cast)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        if (LayerMask.Contains(cast.LayerMask, node.Layer))
        {
            var behaviours = node.Behaviours;
            for (int i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is BoxCollider { IsActiveAndEnabled: true } collider && collider.Intersect(cast.Ray, cast.MaxDistance) is { } distance)
                {
                    cast.Add(new RayHit(collider, cast.Ray.GetPoint(distance), distance));
                }
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i], ref cast);
        }
    }

    private struct Cast(Ray3 ray, float maxDistance, int layerMask, List<RayHit>? all)
    {
        public readonly Ray3 Ray = ray;
        public readonly float MaxDistance = maxDistance;
        public readonly int LayerMask = layerMask;
        public readonly List<RayHit>? All = all;
        public RayHit Nearest;
        public bool Found;

        public void Add(RayHit hit)
        {
            All?.Add(hit);
            if (!Found || hit.Distance < Nearest.Distance)
            {
                Nearest = hit;
                Found = true;
            }
        }
    }
}
