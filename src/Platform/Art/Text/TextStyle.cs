using System.Numerics;
using Platform.Rendering;

namespace Platform.Artwork.Text;

/// <summary>How painted text is dressed: an optional outline around the letters and an optional drop shadow.</summary>
public readonly record struct TextStyle(InkFace Face, Color4? Outline = null, float OutlineWidth = 0f, Color4? Shadow = null, Vector2 ShadowOffset = default)
{
    public static readonly TextStyle Label = new(InkFace.Label);
    public static readonly TextStyle Index = new(InkFace.Index);

    public TextStyle WithOutline(Color4 color, float width) => this with { Outline = color, OutlineWidth = width };

    public TextStyle WithShadow(Color4 color, Vector2 offset) => this with { Shadow = color, ShadowOffset = offset };
}
