namespace Platform.Artwork.Text;

/// <summary>
/// Turns text into coverage for painters. Keeping it an interface leaves the painters free of any font machinery
/// and lets them run (without letters) where no font exists.
/// </summary>
public interface ITextInk
{
    /// <summary>The ink of one line at a pixel size; null when nothing of it can be drawn.</summary>
    TextMask? Render(string text, int pixelSize, InkFace face);
}
