namespace Platform.UI.Labels;

/// <summary>Upright or slanted text.</summary>
public enum FontStyle
{
    Normal,
    Italic,
}
