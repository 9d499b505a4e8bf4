using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>
/// The render texture every frame is drawn into before it is shown letterboxed. Drawing the canvas into a fixed
/// texture, rather than scaling a camera onto the window, keeps layout, scissor boxes and glyph rasterisation in
/// one pixel space whatever the window size, and makes a screenshot the canvas itself. On a GPU the texture holds
/// the canvas at twice its size: render textures get no multisampling, and showing or saving it scaled down smooths
/// the edges of curves and glyphs, while large windows get twice the detail (see <see cref="CanvasScale"/>).
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private readonly RenderTexture2D target;

    /// <param name="supersampling">Target pixels per canvas pixel.</param>
    public CanvasTarget(int supersampling)
    {
        Supersampling = supersampling;
        target = Raylib.LoadRenderTexture(Canvas.Width * supersampling, Canvas.Height * supersampling);
        if (target.Id == 0) throw new InvalidOperationException("The GPU could not make the canvas render texture.");
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public int Supersampling { get; }

    public void Begin(Color4 background)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(ToByte(background.R), ToByte(background.G), ToByte(background.B), (byte)255));
        // 2D primitives come in either winding once the y flip and node mirroring are applied.
        Rlgl.DisableBackfaceCulling();
    }

#pragma warning disable CA1822 // Ends this target's drawing, the pair of its Begin.
    public void End()
#pragma warning restore CA1822
    {
        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    /// <summary>Shows the canvas in the window, scaled into the letterbox, the bars black.</summary>
    public void Present(Letterbox letterbox)
    {
        Raylib.ClearBackground(Color.Black);
        // Render textures are stored bottom row first: a negative source height turns them upright. Blending is
        // off because the canvas's alpha is a by-product of drawing, not transparency.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height),
            new Rectangle(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height), System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Writes the canvas as an opaque PNG, upright, at canvas size whatever the window size.</summary>
    public bool SavePng(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Raylib.ImageResize(ref image, Canvas.Width, Canvas.Height);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
