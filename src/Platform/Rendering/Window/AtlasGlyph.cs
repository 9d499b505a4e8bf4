namespace Platform.Rendering.Window;

/// <summary>Where a rasterised glyph lives in the atlas (texture and texel box) and how it sits on the pen (pixels, y down).</summary>
internal readonly record struct AtlasGlyph(uint TextureId, float U0, float V0, float U1, float V1, int Width, int Height, int Left, int Top)
{
    public static readonly AtlasGlyph Blank;

    public bool IsBlank => Width == 0;
}
