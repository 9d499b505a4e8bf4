using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// One camera's static parts drawn into a render texture of their own, colour and depth, and shown from there while
/// their key stays the same: the rasteriser then fills the view's pixels once per change instead of every frame, and
/// the moving parts drawn afterwards still hide behind the rail and the chairs, since the depth comes along. The
/// colour is kept premultiplied, so soft edges blend onto the canvas without dark fringes. The picture may be drawn at
/// a multiple of the view's size: it is drawn once per change, so smooth mesh edges cost nothing per frame, and a 2:1
/// bilinear scale-down is an exact average of each 2×2 block.
/// </summary>
/// <param name="scale">Picture pixels per target pixel, each way.</param>
internal sealed unsafe class StaticBackdrop(int scale) : IDisposable
{
    // GL blend factors and equation, framebuffer targets and the depth buffer bit.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int DepthBufferBit = 0x100;

    // Raylib-cs binds rlBlitFramebuffer without its arguments, so the native entry point is called directly.
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> Blit = FindBlit();

    private RenderTexture2D texture;
    private ulong? key;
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
        if (key == drawnKey && texture.Id != 0 && texture.Texture.Width == viewport.Width * scale && texture.Texture.Height == viewport.Height * scale)
        {
            Show();
            return false;
        }

        key = drawnKey;
        Fit(viewport.Width * scale, viewport.Height * scale);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(texture.Id);
        Rlgl.Viewport(0, 0, texture.Texture.Width, texture.Texture.Height);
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
        Rlgl.EnableFramebuffer(outerTarget);
        Show();
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
        key = null;
    }

    /// <summary>Copies the kept depth into the viewport and blends the kept colour over it, leaving the camera's matrices as they were.</summary>
    private void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, texture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, outerTarget);
        // GL's blit takes both corners of each rectangle; depth is copied nearest-sample, whatever the scale.
        Blit(0, 0, texture.Texture.Width, texture.Texture.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, DepthBufferBit);
        Rlgl.EnableFramebuffer(outerTarget);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);

        // One quad over the whole viewport in clip space: no projection needed, and render textures' bottom-up rows match it.
        // Set, not pushed: rlgl's pushed model-view is applied on the CPU and would move the quad by the camera's view.
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(System.Numerics.Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(0f, 0f, -1f, -1f);
        Corner(1f, 0f, 1f, -1f);
        Corner(1f, 1f, 1f, 1f);
        Corner(0f, 1f, -1f, 1f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthTest();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    private static void Corner(float u, float v, float x, float y)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    private void Fit(int width, int height)
    {
        if (texture.Id != 0 && texture.Texture.Width == width && texture.Texture.Height == height) return;
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(texture.Texture, scale > 1 ? TextureFilter.Bilinear : TextureFilter.Point);
    }

    private static delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> FindBlit() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library) && NativeLibrary.TryGetExport(library, "rlBlitFramebuffer", out nint entry)
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void>)entry
            : null;
}
