using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// A camera's view drawn at a multiple of its size into a texture of its own and then scaled down into its
/// viewport on the bound target. When the interface's canvas is drawn at its own size (a software renderer), the
/// 3D view still gets smooth mesh edges this way, at the cost of the view's pixels only. The texture holds
/// premultiplied colour, so its soft edges blend onto the canvas without dark fringes.
/// </summary>
internal sealed class SupersampledView(int scale) : IDisposable
{
    // GL blend factors and equation.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    private RenderTexture2D texture;
    private uint outerTarget;
    private int outerWidth, outerHeight;
    private (int X, int Y, int Width, int Height) area;

    /// <summary>Switches drawing to the view's texture, cleared; <paramref name="viewport"/> is in GL pixels of the bound target.</summary>
    public void Begin((int X, int Y, int Width, int Height) viewport)
    {
        area = viewport;
        outerTarget = Rlgl.GetActiveFramebuffer();
        outerWidth = Rlgl.GetFramebufferWidth();
        outerHeight = Rlgl.GetFramebufferHeight();
        Fit(viewport.Width * scale, viewport.Height * scale);
        Rlgl.EnableFramebuffer(texture.Id);
        Rlgl.Viewport(0, 0, texture.Texture.Width, texture.Texture.Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        // Colour blends as usual; coverage adds up, so the texture ends premultiplied.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Back to the target that was bound, with the view scaled down into its viewport.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(outerTarget);
        Rlgl.Viewport(0, 0, outerWidth, outerHeight);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // The bound 2D projection counts pixels from the top; GL viewports and render textures count from the bottom.
        float top = outerHeight - area.Y - area.Height;
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(0f, 1f, area.X, top);
        Corner(0f, 0f, area.X, top + area.Height);
        Corner(1f, 0f, area.X + area.Width, top + area.Height);
        Corner(1f, 1f, area.X + area.Width, top);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
    }

    private static void Corner(float u, float v, float x, float y)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    private void Fit(int width, int height)
    {
        if (texture.Id != 0 && texture.Texture.Width == width && texture.Texture.Height == height) return;
        Dispose();
        texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
    }
}
