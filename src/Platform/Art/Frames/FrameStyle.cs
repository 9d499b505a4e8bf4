using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Frames;

/// <summary>
/// The look of a sliced frame: body colours top to bottom, an optional metal rim, corner radius, a soft shadow
/// margin and a glossy top for buttons.
/// </summary>
public sealed record FrameStyle(Color4 Top, Color4 Bottom, ColorRamp? Rim, float RimWidth, float Radius, int ShadowMargin = 0, bool Gloss = false, Color4? Edge = null)
{
    public static FrameStyle Button(string top, string bottom, ColorRamp? rim = null) =>
        new(Premultiplied.Hex(top), Premultiplied.Hex(bottom), rim, rim is null ? 0f : 1.6f, 14f, 3, true, Premultiplied.Shade(Premultiplied.Hex(bottom), 0.5f));

    public static FrameStyle Panel(string top, string bottom, float alpha, ColorRamp? rim, float radius, int shadow = 0) =>
        new(Premultiplied.Hex(top, alpha), Premultiplied.Hex(bottom, alpha), rim, rim is null ? 0f : 2f, radius, shadow);
}
