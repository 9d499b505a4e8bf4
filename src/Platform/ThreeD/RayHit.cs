using System.Numerics;
using Platform.Core;

namespace Platform.ThreeD;

/// <summary>Where a ray met a collider: the collider, its node, the world point and the distance from the ray's origin.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
