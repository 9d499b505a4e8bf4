using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// Bit masks over node layers (bit n set = layer n included), as cameras cull and ray casts filter by them, and
/// the one layer rule the table objects need: a node put under a parent takes that parent's layer.
/// </summary>
public static class LayerMask
{
    public const int Everything = ~0;
    public const int Nothing = 0;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= Bit(layer);
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & Bit(layer)) != 0;

    /// <summary>Gives <paramref name="node"/> and its whole subtree the layer of its parent (nothing for a root).</summary>
    public static void TakeParentLayer(Node node)
    {
        if (node.Parent is { } parent)
        {
            SetLayerInSubtree(node, parent.Layer);
        }
    }

    public static void SetLayerInSubtree(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayerInSubtree(child, layer);
        }
    }

    private static int Bit(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        return 1 << layer;
    }
}
