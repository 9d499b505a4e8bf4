namespace Platform.UI.Labels;

/// <summary>Where each line of a label sits across its width.</summary>
public enum TextAlignment
{
    /// <summary>Follows the pivot: a left pivot aligns left, a centre pivot centres, a right pivot aligns right.</summary>
    Automatic,
    Left,
    Center,
    Right,
}
