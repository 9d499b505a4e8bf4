namespace Platform.Artwork.Text;

/// <summary>The ink of a machine without fonts: painters draw their shapes and leave the letters out.</summary>
public sealed class NoInk : ITextInk
{
    public static readonly NoInk Instance = new();

    private NoInk()
    {
    }

    public TextMask? Render(string text, int pixelSize, InkFace face) => null;
}
