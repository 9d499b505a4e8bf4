using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>Uploads textures to the GPU of the window host; their handle ids are the GL texture names.</summary>
internal sealed class RaylibTextureStore : ITextureStore
{
    /// <summary>Counts creations and releases: a released name may come back with other pixels.</summary>
    public int Changes { get; private set; }

    public unsafe TextureHandle Create(int width, int height, ReadOnlySpan<byte> rgba)
    {
        TextureSize.Check(width, height, rgba);
        uint id;
        fixed (byte* pixels = rgba) id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"The GPU refused a {width}×{height} texture.");
        Raylib.SetTextureFilter(AsTexture(id, width, height), TextureFilter.Bilinear);
        Changes++;
        return new TextureHandle((int)id, width, height);
    }

    public void Release(TextureHandle texture)
    {
        if (!texture.IsValid) return;
        Rlgl.UnloadTexture((uint)texture.Id);
        Changes++;
    }

    public static Texture2D AsTexture(uint id, int width, int height) =>
        new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
