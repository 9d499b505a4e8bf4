using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// Uploaded copies of generated images with mipmaps (the felt is seen at a slant), made on first draw, uploaded
/// again when an image's version moves, released when unused for a while.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<PixelImage, Entry> uploaded = [];
    private readonly List<PixelImage> stale = [];

    /// <summary>Raylib's 1×1 white texture, for materials without an image.</summary>
    public static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public Texture2D Get(PixelImage? image, long frame)
    {
        if (image == null)
        {
            return White;
        }

        if (uploaded.TryGetValue(image, out var entry) && entry.Version == image.Version)
        {
            uploaded[image] = entry with { LastFrame = frame };
            return entry.Gpu;
        }

        if (entry.Gpu.Id != 0)
        {
            Raylib.UnloadTexture(entry.Gpu);
        }

        uploaded.Remove(image);
        if (Upload(image) is not { } texture)
        {
            return White;
        }

        uploaded[image] = new Entry(texture, image.Version, frame);
        return texture;
    }

    public void Release(long oldestFrameKept)
    {
        foreach (var (image, entry) in uploaded)
        {
            if (entry.LastFrame < oldestFrameKept)
            {
                stale.Add(image);
            }
        }

        foreach (var image in stale)
        {
            Raylib.UnloadTexture(uploaded[image].Gpu);
            uploaded.Remove(image);
        }

        stale.Clear();
    }

    public void Dispose() => Release(long.MaxValue);

    /// <summary>The uploaded texture with its mipmap levels, or null when the GPU refused it (the material then draws untextured).</summary>
    private static unsafe Texture2D? Upload(PixelImage image)
    {
        int levels = MipChain.Levels(image.Width, image.Height);
        uint id;
        fixed (byte* chain = MipChain.Build(image.Pixels, image.Width, image.Height))
        {
            id = Rlgl.LoadTexture(chain, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, levels);
        }

        if (id == 0)
        {
            return null;
        }

        var texture = new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    private readonly record struct Entry(Texture2D Gpu, int Version, long LastFrame);
}
