namespace Platform.UI.Sprites;

/// <summary>How a filled sprite grows with its fill amount.</summary>
public enum FillDirection
{
    /// <summary>From the left edge (the right edge when inverted).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top edge when inverted).</summary>
    Vertical,

    /// <summary>A sweep around the centre from twelve o'clock, clockwise (counter-clockwise when inverted).</summary>
    Radial360,
}
