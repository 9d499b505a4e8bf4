using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// One camera's static parts drawn into a render texture of their own, colour and depth, and shown from there while
/// their key stays the same: the rasteriser then fills the view's pixels once per change instead of every frame, and
/// the moving parts drawn afterwards still hide behind the rail and the chairs, since the depth comes along. The
/// colour is kept premultiplied, so soft edges blend onto the canvas without dark fringes. The picture may be drawn at
/// a multiple of the view's size for smooth mesh edges; it is then scaled down once into a picture of the view's own
/// size (a 2:1 bilinear scale-down is an exact average of each 2×2 block), so a frame copies only the view's pixels.
/// </summary>
/// <param name="scale">Picture pixels per target pixel, each way.</param>
internal sealed unsafe class StaticBackdrop(int scale) : IDisposable
{
    // GL blend factors and equation, framebuffer targets and the depth buffer bit.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int DepthBufferBit = 0x100, ColorBufferBit = 0x4000;

    // Raylib-cs binds rlBlitFramebuffer without its arguments, so the native entry point is called directly.
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> Blit = FindBlit();

    private RenderTexture2D texture;
    private RenderTexture2D drawn;
    private ulong? key;
    private bool opaque;
    private uint outerTarget;
    private (int X, int Y, int Width, int Height) area;

    /// <summary>Whether the GL library lets the kept depth be copied back; without it the parts are drawn every frame.</summary>
    public static bool IsAvailable => Blit != null;

    /// <summary>
    /// Shows the kept picture in <paramref name="viewport"/> (GL pixels of the bound target) when it was drawn with
    /// <paramref name="drawnKey"/> at that size, and answers false; otherwise switches drawing to the picture, cleared,
    /// and answers true: draw the static parts, then <see cref="End"/>.
    /// </summary>
    public bool Begin(ulong drawnKey, (int X, int Y, int Width, int Height) viewport)
    {
        area = viewport;
        outerTarget = Rlgl.GetActiveFramebuffer();
        if (key == drawnKey && texture.Id != 0 && texture.Texture.Width == viewport.Width && texture.Texture.Height == viewport.Height)
        {
            Show();
            return false;
        }

        key = drawnKey;
        Fit(ref texture, viewport.Width, viewport.Height, TextureFilter.Point);
        var target = texture;
        if (scale > 1)
        {
            Fit(ref drawn, viewport.Width * scale, viewport.Height * scale, TextureFilter.Bilinear);
            target = drawn;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        // Colour blends as usual; coverage adds up, so the picture ends premultiplied.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        return true;
    }

    /// <summary>Back to the target that was bound, with the picture just drawn shown in the viewport.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (scale > 1) ScaleDown();
        opaque = IsOpaque(texture);
        Rlgl.EnableFramebuffer(outerTarget);
        Show();
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        if (drawn.Id != 0) Raylib.UnloadRenderTexture(drawn);
        texture = drawn = default;
        key = null;
    }

    /// <summary>
    /// The picture drawn large into the kept one: colour averaged, as it is, premultiplied; depth nearest-sample. The
    /// large one goes: camera changes are rare, and it holds four times the view's colour and depth.
    /// </summary>
    private void ScaleDown()
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, drawn.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, texture.Id);
        Blit(0, 0, drawn.Texture.Width, drawn.Texture.Height, 0, 0, texture.Texture.Width, texture.Texture.Height, DepthBufferBit);
        Rlgl.EnableFramebuffer(texture.Id);
        Rlgl.Viewport(0, 0, texture.Texture.Width, texture.Texture.Height);
        Rlgl.DisableColorBlend();
        WholeViewQuad(drawn.Texture.Id);
        Rlgl.EnableColorBlend();
        Raylib.UnloadRenderTexture(drawn);
        drawn = default;
    }

    /// <summary>
    /// Copies the kept depth into the viewport and blends the kept colour over it, leaving the camera's matrices as
    /// they were. A picture the static parts cover entirely (a floor behind everything) hides whatever is under it, so
    /// its colour comes along in the depth's copy and nothing is blended.
    /// </summary>
    private void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, texture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, outerTarget);
        // GL's blit takes both corners of each rectangle.
        Blit(0, 0, texture.Texture.Width, texture.Texture.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, opaque ? DepthBufferBit | ColorBufferBit : DepthBufferBit);
        Rlgl.EnableFramebuffer(outerTarget);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        if (opaque) return;

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        WholeViewQuad(texture.Texture.Id);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// One quad of <paramref name="textureId"/> over the whole viewport in clip space, depth untouched: no projection
    /// needed, and render textures' bottom-up rows match it. Matrices are set, not pushed: rlgl's pushed model-view is
    /// applied on the CPU and would move the quad by the camera's view. They are left as they were.
    /// </summary>
    private static void WholeViewQuad(uint textureId)
    {
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(System.Numerics.Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(0f, 0f, -1f, -1f);
        Corner(1f, 0f, 1f, -1f);
        Corner(1f, 1f, 1f, 1f);
        Corner(0f, 1f, -1f, 1f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    /// <summary>Whether every pixel of the picture is fully covered; read back once per change.</summary>
    private static bool IsOpaque(RenderTexture2D picture)
    {
        Image image = Raylib.LoadImageFromTexture(picture.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) return false;
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            {
                if (pixels[alpha] != 255) return false;
            }

            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void Corner(float u, float v, float x, float y)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    private static void Fit(ref RenderTexture2D picture, int width, int height, TextureFilter filter)
    {
        if (picture.Id != 0 && picture.Texture.Width == width && picture.Texture.Height == height) return;
        if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
        picture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(picture.Texture, filter);
    }

    private static delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> FindBlit() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library) && NativeLibrary.TryGetExport(library, "rlBlitFramebuffer", out nint entry)
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void>)entry
            : null;
}
