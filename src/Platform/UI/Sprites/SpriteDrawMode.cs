namespace Platform.UI.Sprites;

/// <summary>How a sprite fills its rectangle.</summary>
public enum SpriteDrawMode
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners and edges kept at their size, the middle stretched (panels, frames, backgrounds).</summary>
    Sliced,

    /// <summary>Only the part given by the fill amount (gauges, timers, progress).</summary>
    Filled,
}
