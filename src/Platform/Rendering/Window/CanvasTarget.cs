using Platform.ThreeD.Window;
using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>
/// A render texture holding a canvas-sized picture: the canvas itself when it is shown letterboxed (layout, scissor
/// boxes and glyph rasterisation then stay in one pixel space whatever the window size, and a screenshot is the
/// canvas itself), or the kept first or last calls of a frame. On a GPU the texture holds the canvas at twice its size:
/// render textures get no multisampling, and showing or saving it scaled down smooths the edges of curves and
/// glyphs, while large windows get twice the detail (see <see cref="CanvasScale"/>). The texture is made at the first
/// drawing into it: a frame drawn straight into the window needs no canvas, and many screens never keep a picture,
/// while each texture with its depth buffer holds several MB (in main memory under a software renderer).
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private const uint WindowFramebuffer = 0;
    private static bool copiesWarm;
    private readonly bool shownScaled;
    private RenderTexture2D target;

    /// <param name="supersampling">Target pixels per canvas pixel.</param>
    /// <param name="shownScaled">
    /// Whether the picture is shown at another size (the canvas, letterboxed), which wants it filtered; a picture only
    /// ever copied pixel for pixel is sampled nearest, the same pixels for a quarter of the texture reads.
    /// </param>
    public CanvasTarget(int supersampling, bool shownScaled)
    {
        Supersampling = supersampling;
        this.shownScaled = shownScaled;
    }

    public int Supersampling { get; }

    // Made before its texture mode begins: making a render texture binds the window's own framebuffer again at its end.
    private RenderTexture2D Target
    {
        get
        {
            if (target.Id != 0) return target;
            target = Raylib.LoadRenderTexture(Canvas.Width * Supersampling, Canvas.Height * Supersampling);
            if (target.Id == 0) throw new InvalidOperationException("The GPU could not make the canvas render texture.");
            Raylib.SetTextureFilter(target.Texture, shownScaled ? TextureFilter.Bilinear : TextureFilter.Point);
            return target;
        }
    }

    /// <summary>The framebuffer the texture is drawn through: a frame drawn into it copies its kept picture there.</summary>
    public uint Framebuffer => Target.Id;

    /// <summary>
    /// Starts drawing into the texture, cleared to <paramref name="background"/>; or, when what is drawn first replaces
    /// every pixel (a kept picture's copy), as it stands, since a clear would fill every pixel once more for nothing.
    /// </summary>
    public void Begin(Color4 background, bool cleared = true)
    {
        Raylib.BeginTextureMode(Target);
        if (cleared) TargetFrame.Open(background);
        else TargetFrame.OpenUncleared();
    }

    /// <summary>Starts drawing into the texture, cleared to transparent, for a picture laid over other pixels (<see cref="LayOver"/>).</summary>
    public void BeginSeeThrough()
    {
        Raylib.BeginTextureMode(Target);
        TargetFrame.OpenSeeThrough();
    }

    /// <summary>Starts drawing into the texture as it stands, to patch the picture it holds.</summary>
    public void BeginPatch()
    {
        Raylib.BeginTextureMode(Target);
        Rlgl.DisableBackfaceCulling();
    }

#pragma warning disable CA1822 // Ends this target's drawing, the pair of its Begin.
    public void End()
#pragma warning restore CA1822
    {
        TargetFrame.Close();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Copies the window's corner pixel through a picture of one pixel back into it, once: a software rasteriser
    /// compiles its copy code at the first copy into the window (tens of milliseconds), which would otherwise stall
    /// the frame a screen's kept picture is first shown in. The window keeps what it holds, so any frame can take it.
    /// </summary>
    public static unsafe void WarmUpCopies()
    {
        if (copiesWarm || !Framebuffers.IsAvailable) return;
        copiesWarm = true;
        var pixel = Raylib.LoadRenderTexture(1, 1);
        if (pixel.Id == 0) return;
        byte* corner = Rlgl.ReadScreenPixels(1, 1);
        Rlgl.UpdateTexture(pixel.Texture.Id, 0, 0, 1, 1, PixelFormat.UncompressedR8G8B8A8, corner);
        Raylib.MemFree(corner);
        Framebuffers.Copy(pixel.Id, (0, 0, 1, 1), WindowFramebuffer, (0, 0, 1, 1), Framebuffers.ColorBufferBit);
        Raylib.UnloadRenderTexture(pixel);
    }

    /// <summary>Shows the canvas in the window, scaled into the letterbox, the bars black.</summary>
    public void Present(Letterbox letterbox)
    {
        Raylib.ClearBackground(Color.Black);
        CopyInto(new Rectangle(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height));
    }

    /// <summary>
    /// Replaces every pixel of <paramref name="framebuffer"/> (0 for the window), the bound target, which has this
    /// texture's size, with the texture's. A copy between framebuffers: a software rasteriser shading a textured quad
    /// of the canvas's size spends half as much again, and this copy is most of a still screen's frame.
    /// </summary>
    public void Cover(uint framebuffer)
    {
        if (!Framebuffers.IsAvailable)
        {
            CopyInto(new Rectangle(0, 0, Target.Texture.Width, Target.Texture.Height));
            return;
        }

        var picture = Target.Texture;
        Framebuffers.Copy(Target.Id, (0, 0, picture.Width, picture.Height), framebuffer, (0, 0, picture.Width, picture.Height), Framebuffers.ColorBufferBit);
    }

    /// <summary>Blends the texture, a premultiplied see-through picture, over every pixel of the bound target, which has this texture's size.</summary>
    public void LayOver()
    {
        var picture = Target.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height),
            new Rectangle(0, 0, picture.Width, picture.Height), System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Writes the canvas as an opaque PNG, upright, at canvas size whatever the window size.</summary>
    public bool SavePng(string path)
    {
        Image image = Raylib.LoadImageFromTexture(Target.Texture);
        Raylib.ImageFlipVertical(ref image);
        return SavePng(image, path);
    }

    /// <summary>Writes <paramref name="image"/>, upright, as an opaque PNG at canvas size, and unloads it.</summary>
    public static bool SavePng(Image image, string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Raylib.ImageResize(ref image, Canvas.Width, Canvas.Height);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    /// <summary>
    /// Render textures are stored bottom row first: a negative source height turns them upright. Blending is off
    /// because the texture's alpha is a by-product of drawing, not transparency.
    /// </summary>
    private void CopyInto(Rectangle destination)
    {
        var picture = Target.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height),
            destination, System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
