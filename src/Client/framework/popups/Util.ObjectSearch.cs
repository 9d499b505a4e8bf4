using Platform.Core;

namespace Client.Framework;

public static partial class Util
{
    /// <summary>The first object named <paramref name="childName"/> in <paramref name="obj"/>'s subtree (itself included, inactive ones too), or null.</summary>
    public static Node? OBJ_FindChild(Node obj, string childName) => obj.FindDescendant(childName);

    /// <summary>Every object named <paramref name="childName"/> in the subtree, inactive ones included, depth-first.</summary>
    public static List<Node> OBJ_FindChild_List(Node obj, string childName) => obj.FindDescendants(childName);

    /// <summary>The subtree (inactive objects only when asked) without the objects named like <paramref name="obj"/>.</summary>
    public static List<Node> Select_FindChild_List(Node obj, bool includeInactive) =>
        Subtree(obj, includeInactive, node => node.Name != obj.Name);

    /// <summary>The whole subtree without the objects named like <paramref name="obj"/> or <paramref name="leftOut"/>.</summary>
    public static List<Node> Select_FindChild_Remove_List(Node obj, string leftOut) =>
        Subtree(obj, includeInactive: true, node => node.Name != obj.Name && node.Name != leftOut);

    private static List<Node> Subtree(Node obj, bool includeInactive, Func<Node, bool> keep)
    {
        var found = new List<Node>();
        Collect(obj);
        return found;

        void Collect(Node node)
        {
            if (!includeInactive && !node.ActiveInHierarchy)
            {
                return;
            }

            if (keep(node))
            {
                found.Add(node);
            }

            foreach (var child in node.Children)
            {
                Collect(child);
            }
        }
    }
}
