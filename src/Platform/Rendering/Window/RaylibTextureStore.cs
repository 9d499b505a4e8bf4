using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>Uploads textures to the GPU of the window host; their handle ids are the GL texture names.</summary>
internal sealed class RaylibTextureStore : ITextureStore
{
    // Drivers hand out new names in rising order, and a released one may come back: a name at or under this one is such.
    private uint highestName;

    /// <summary>
    /// Counts the names handed out again after a release: a call drawing such a name may show other pixels than it did.
    /// A new name changes nothing drawn before, so a screen that paints a sprite the frames it first shows it keeps its
    /// kept pictures and patches.
    /// </summary>
    public int Reuses { get; private set; }

    public unsafe TextureHandle Create(int width, int height, ReadOnlySpan<byte> rgba)
    {
        TextureSize.Check(width, height, rgba);
        uint id;
        fixed (byte* pixels = rgba) id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"The GPU refused a {width}×{height} texture.");
        Raylib.SetTextureFilter(AsTexture(id, width, height), TextureFilter.Bilinear);
        if (id <= highestName) Reuses++;
        else highestName = id;
        return new TextureHandle((int)id, width, height);
    }

    public void Release(TextureHandle texture)
    {
        if (!texture.IsValid) return;
        Rlgl.UnloadTexture((uint)texture.Id);
    }

    public static Texture2D AsTexture(uint id, int width, int height) =>
        new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
