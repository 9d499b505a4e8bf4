namespace Platform.UI.Controls;

/// <summary>The direction in which a bar's value grows.</summary>
public enum BarAxis
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
