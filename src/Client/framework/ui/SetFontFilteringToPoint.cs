using Platform.Core;
using Platform.Text;
using Platform.UI;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// Makes the font of its object's text sample its glyph textures texel by texel, for text drawn as hard-edged pixels.
/// The font is shared, so every text drawn with it follows.
/// </summary>
public sealed class SetFontFilteringToPoint : Behaviour
{
    protected override void OnStarted()
    {
        if (Node.GetBehaviour<Label>() is not null && UiSystem.Of(World).Font is { } font)
        {
            font.Filtering = GlyphFiltering.Point;
        }
    }
}
