namespace Platform.UI.Labels;

/// <summary>What a label does when its text does not fit its rectangle.</summary>
public enum LabelOverflow
{
    /// <summary>Wraps to the width and lowers the font size until the text fits the height.</summary>
    ShrinkContent,

    /// <summary>Wraps to the width and leaves out the lines that do not fit the height.</summary>
    ClampContent,

    /// <summary>Never wraps; the rectangle takes the size of the text.</summary>
    ResizeFreely,

    /// <summary>Wraps to the width; the height grows and shrinks with the text.</summary>
    ResizeHeight,
}
