namespace Platform.UI;

/// <summary>
/// The order of named sorting layers, the coarsest key of the draw order: every panel of a higher layer draws
/// above every panel of a lower one. A name that is not in the order (for example "NOTHING") sorts as the
/// default layer, as an unknown layer name does on the engines the screens were designed for.
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    /// <summary>The layer the slot lobby raises its panels to while it shows.</summary>
    public const string Slot = "slot";

    /// <summary>Ranks fit in three bits of the packed draw key.</summary>
    public const int MaxLayers = 8;

    private readonly List<string> order = [Default, Slot];

    /// <summary>The layer names from bottom to top.</summary>
    public IReadOnlyList<string> Order => order;

    /// <summary>Replaces the order; the default layer may sit anywhere in it but must be there.</summary>
    public void SetOrder(IReadOnlyList<string> bottomToTop)
    {
        ArgumentNullException.ThrowIfNull(bottomToTop);
        if (bottomToTop.Count > MaxLayers || !bottomToTop.Contains(Default))
        {
            throw new ArgumentException($"A layer order names the default layer and at most {MaxLayers} layers.", nameof(bottomToTop));
        }

        order.Clear();
        order.AddRange(bottomToTop);
    }

    /// <summary>0 for the bottom layer; unknown names rank as the default layer.</summary>
    public int Rank(string layer)
    {
        int index = order.IndexOf(layer);
        return index >= 0 ? index : order.IndexOf(Default);
    }
}
