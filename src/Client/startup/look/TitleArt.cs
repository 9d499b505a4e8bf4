using System.Numerics;
using Platform.Rendering;
using Platform.UI.Sprites;

namespace Client.Startup;

/// <summary>
/// Paints the title's soft pictures into the "TitleUI" atlas on first use: the spotlight's glow, a small picture
/// stretched over the room, so the falloff costs one textured quad a frame instead of many translucent discs.
/// </summary>
internal sealed class TitleArt : ISpriteSource
{
    public const string Atlas = "TitleUI";
    public const string Spotlight = "spotlight";

    private const int GlowSize = 256;

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        if (atlas != Atlas || name != Spotlight)
        {
            return false;
        }

        var canvas = new SdfCanvas(GlowSize, GlowSize);
        var center = new Vector2(GlowSize / 2f);
        canvas.Fill(_ => -1f, p =>
        {
            float fromCenter = Math.Clamp(Vector2.Distance(p, center) / (GlowSize / 2f), 0f, 1f);
            float falloff = (1f - fromCenter) * (1f - fromCenter);
            return TitleLook.Spotlight.WithAlpha(0.55f * falloff);
        });
        frame = SpriteFrame.Whole(canvas.Upload(textures));
        return true;
    }
}
