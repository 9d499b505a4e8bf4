using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>The GL copies between render targets the 3D pass and the kept canvas pictures make, and the one quad the 3D pass shows its pictures with.</summary>
internal static unsafe class Framebuffers
{
    public const int DepthBufferBit = 0x100, ColorBufferBit = 0x4000;

    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;

    // Raylib-cs binds rlBlitFramebuffer without its arguments, so the native entry point is called directly.
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> Blit = FindBlit();

    /// <summary>Whether the GL library lets depth be copied between targets; without it the 3D pass keeps no pictures.</summary>
    public static bool IsAvailable => Blit != null;

    /// <summary>
    /// Copies <paramref name="buffers"/> of a box of one target into a box of another, nearest-sample when the sizes
    /// differ, and leaves <paramref name="to"/> bound. Boxes are GL pixels from the bottom-left.
    /// </summary>
    public static void Copy(uint from, (int X, int Y, int Width, int Height) source, uint to, (int X, int Y, int Width, int Height) destination, int buffers)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        // GL's blit takes both corners of each box.
        Blit(source.X, source.Y, source.X + source.Width, source.Y + source.Height,
            destination.X, destination.Y, destination.X + destination.Width, destination.Y + destination.Height, buffers);
        Rlgl.EnableFramebuffer(to);
    }

    /// <summary>
    /// One quad of the texture over the whole viewport in clip space, depth untouched, with the blending in force: no
    /// projection needed, and render textures' bottom-up rows match it. Matrices are set, not pushed: rlgl's pushed
    /// model-view is applied on the CPU and would move the quad by the camera's view. They are left as they were.
    /// </summary>
    public static void WholeViewQuad(uint textureId) => ViewQuad(textureId, (0f, 0f, 1f, 1f), depthTested: false);

    /// <summary>
    /// As <see cref="WholeViewQuad"/>, over a box of the viewport (fractions from its bottom-left) showing the same box
    /// of the texture; with <paramref name="depthTested"/> the depth test stays as it is, for a shader that writes depth.
    /// </summary>
    public static void ViewQuad(uint textureId, (float Left, float Bottom, float Right, float Top) box, bool depthTested)
    {
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(System.Numerics.Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
        if (!depthTested) Rlgl.DisableDepthTest();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(box.Left, box.Bottom);
        Corner(box.Right, box.Bottom);
        Corner(box.Right, box.Top);
        Corner(box.Left, box.Top);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    private static void Corner(float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(2f * u - 1f, 2f * v - 1f);
    }

    private static delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> FindBlit() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library) && NativeLibrary.TryGetExport(library, "rlBlitFramebuffer", out nint entry)
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void>)entry
            : null;
}
