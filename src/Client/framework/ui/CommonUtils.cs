using System.Numerics;
using Platform.Core;

namespace Client.Framework;

/// <summary>Small helpers shared by the scene behaviours.</summary>
public static class CommonUtils
{
    /// <summary>Makes <paramref name="Child"/> a child of <paramref name="Parent"/> placed at its origin, unturned, at scale 1.</summary>
    public static void SetParent(Node Parent, Node Child)
    {
        Child.SetParent(Parent, worldPositionStays: false);
        Child.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
