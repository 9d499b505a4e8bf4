namespace Platform.Rendering;

/// <summary>
/// Makes textures for the active renderer, so procedural art is painted into pixels once and then drawn by
/// handle. The window host uploads them to the GPU; the headless host keeps only their sizes.
/// </summary>
public interface ITextureStore
{
    /// <summary>Creates a texture from RGBA bytes, rows from the top, 4 bytes a pixel.</summary>
    TextureHandle Create(int width, int height, ReadOnlySpan<byte> rgba);

    void Release(TextureHandle texture);
}
