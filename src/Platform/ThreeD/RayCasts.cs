using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// Ray casts against the box colliders of a world. The few colliders of a table are found by walking the tree
/// on each cast (casts come from clicks, not every frame), so no registry has to follow activation changes.
/// </summary>
public static class RayCasts
{
    /// <summary>The nearest collider in <paramref name="layerMask"/> that the ray meets within <paramref name="maxDistance"/>.</summary>
    public static bool RayCast(this World world, Ray3 ray, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        bool found = false;
        foreach (var collider in Candidates(world, layerMask))
        {
            if (collider.Intersect(ray, maxDistance) is { } distance && (!found || distance < hit.Distance))
            {
                hit = new RayHit(collider, ray.GetPoint(distance), distance);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Every collider in <paramref name="layerMask"/> the ray meets within <paramref name="maxDistance"/>, nearest first.</summary>
    public static List<RayHit> RayCastAll(this World world, Ray3 ray, float maxDistance, int layerMask)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Candidates(world, layerMask))
        {
            if (collider.Intersect(ray, maxDistance) is { } distance)
            {
                hits.Add(new RayHit(collider, ray.GetPoint(distance), distance));
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    private static IEnumerable<BoxCollider> Candidates(World world, int layerMask)
    {
        foreach (var collider in world.FindAll<BoxCollider>())
        {
            if (collider.IsActiveAndEnabled && LayerMask.Contains(layerMask, collider.Node.Layer))
            {
                yield return collider;
            }
        }
    }
}
