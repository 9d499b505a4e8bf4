using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// One camera's static parts drawn into a render texture of their own, colour and depth, and shown from there while
/// their key stays the same: the rasteriser then fills the view's pixels once per change instead of every frame, and
/// the moving parts drawn afterwards still hide behind the rail and the chairs, since the depth comes along. The
/// colour is kept premultiplied, so soft edges blend onto the canvas without dark fringes. The picture may be drawn at
/// a multiple of the view's size for smooth mesh edges; it is then scaled down once into a picture of the view's own
/// size (a 2:1 bilinear scale-down is an exact average of each 2×2 block), so a frame copies only the view's pixels.
/// Its depth is written only under the box the moving parts can cover: a software rasteriser fills depth far more
/// slowly than colour, and depth outside that box is never tested. Both come back as quads drawn into the target
/// (the depth through <see cref="DepthPictureShader"/>), not copies between targets, which make a software rasteriser
/// finish its work and start again around each.
/// </summary>
/// <param name="scale">Picture pixels per target pixel, each way.</param>
/// <param name="depthShader">Writes the kept depth back; while the GPU refuses it the depth is copied.</param>
internal sealed unsafe class StaticBackdrop(int scale, DepthPictureShader depthShader) : IDisposable
{
    // GL blend factors and equation.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    private RenderTexture2D texture;
    private RenderTexture2D drawn;
    private ulong? key;
    // The key of a picture drawn in strips, one a frame, while strips of it are still to come.
    private ulong? striped;
    private bool stripsToCome;
    private bool opaque;
    private uint outerTarget;
    private (int X, int Y, int Width, int Height) area;
    private bool scissored;

    /// <summary>
    /// Answers false when the kept picture for <paramref name="viewport"/> (GL pixels of the bound target) was drawn
    /// with <paramref name="drawnKey"/> at that size; otherwise switches drawing to the picture, cleared, and answers
    /// true: draw the static parts, then <see cref="End"/>. Either way <see cref="Show"/> puts it in the viewport.
    /// With <paramref name="strip"/>, only that band of rows (the first at the bottom) is drawn: a picture drawn strip
    /// by strip, one a frame, spreads over frames what the software rasteriser spends on it, which drawn at once held
    /// a 3D room's first frame for a tenth to a quarter of a second. The picture counts as drawn once its last strip is.
    /// </summary>
    public bool Begin(ulong drawnKey, (int X, int Y, int Width, int Height) viewport, (int Index, int Count)? strip = null)
    {
        area = viewport;
        outerTarget = Rlgl.GetActiveFramebuffer();
        if (key == drawnKey && texture.Id != 0 && texture.Texture.Width == viewport.Width && texture.Texture.Height == viewport.Height)
        {
            return false;
        }

        // A strip goes on with the picture begun only when it is the next one of the same picture at the same size.
        bool goesOn = strip is { Index: > 0 } && striped == drawnKey && texture.Id != 0 && texture.Texture.Width == viewport.Width && texture.Texture.Height == viewport.Height;
        stripsToCome = strip is { } some && some.Index < some.Count - 1;
        striped = stripsToCome ? drawnKey : null;
        key = stripsToCome ? null : drawnKey;
        if (!goesOn)
        {
            Fit(ref texture, viewport.Width, viewport.Height, TextureFilter.Point);
            if (scale > 1) Fit(ref drawn, viewport.Width * scale, viewport.Height * scale, TextureFilter.Bilinear);
        }

        var target = scale > 1 ? drawn : texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        if (!goesOn)
        {
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.ClearScreenBuffers();
        }

        if (strip is { } band)
        {
            int height = target.Texture.Height, from = height * band.Index / band.Count, to = height * (band.Index + 1) / band.Count;
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(0, from, target.Texture.Width, to - from);
            scissored = true;
        }
        // Colour blends as usual; coverage adds up, so the picture ends premultiplied.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        return true;
    }

    /// <summary>Back to the target that was bound.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (scissored)
        {
            Rlgl.DisableScissorTest();
            scissored = false;
        }

        if (stripsToCome)
        {
            Rlgl.EnableFramebuffer(outerTarget);
            Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
            return;
        }

        if (scale > 1) ScaleDown();
        opaque = IsOpaque(texture);
        Rlgl.EnableFramebuffer(outerTarget);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        if (drawn.Id != 0) Raylib.UnloadRenderTexture(drawn);
        texture = drawn = default;
        key = striped = null;
    }

    /// <summary>
    /// The picture drawn large into the kept one: colour averaged, as it is, premultiplied; depth nearest-sample. The
    /// large one goes: camera changes are rare, and it holds four times the view's colour and depth.
    /// </summary>
    private void ScaleDown()
    {
        Framebuffers.Copy(drawn.Id, (0, 0, drawn.Texture.Width, drawn.Texture.Height), texture.Id, (0, 0, texture.Texture.Width, texture.Texture.Height), Framebuffers.DepthBufferBit);
        Rlgl.Viewport(0, 0, texture.Texture.Width, texture.Texture.Height);
        Rlgl.DisableColorBlend();
        Framebuffers.WholeViewQuad(drawn.Texture.Id);
        Rlgl.EnableColorBlend();
        Raylib.UnloadRenderTexture(drawn);
        drawn = default;
    }

    /// <summary>
    /// Writes the kept depth into <paramref name="depthBox"/> (GL pixels of the bound target, inside the viewport;
    /// empty when nothing moves), whose depth is cleared, and puts the kept colour over the viewport, leaving the
    /// camera's matrices as they were. A picture the static parts cover entirely (a floor behind everything) hides
    /// whatever is under it, so its colour replaces the target's and nothing is blended.
    /// </summary>
    public void Show((int X, int Y, int Width, int Height) depthBox)
    {
        if (depthBox.Width > 0 && depthBox.Height > 0) ShowDepth(depthBox);

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        if (opaque) Rlgl.DisableColorBlend();
        else Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Framebuffers.WholeViewQuad(texture.Texture.Id);
        if (opaque) Rlgl.EnableColorBlend();
        else Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void ShowDepth((int X, int Y, int Width, int Height) box)
    {
        if (!depthShader.IsAvailable)
        {
            Framebuffers.Copy(texture.Id, (box.X - area.X, box.Y - area.Y, box.Width, box.Height), outerTarget, box, Framebuffers.DepthBufferBit);
            return;
        }

        float left = (box.X - area.X) / (float)area.Width, bottom = (box.Y - area.Y) / (float)area.Height;
        depthShader.Write(texture.Depth.Id, (left, bottom, left + box.Width / (float)area.Width, bottom + box.Height / (float)area.Height));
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

    /// <summary>
    /// A picture of that size, its depth a texture: the depth shader reads the kept one's, and the large one's must be
    /// of the same kind for its depth to be copied into it.
    /// </summary>
    private static void Fit(ref RenderTexture2D picture, int width, int height, TextureFilter filter)
    {
        if (picture.Id != 0 && picture.Texture.Width == width && picture.Texture.Height == height) return;
        if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
        const PixelFormat colour = PixelFormat.UncompressedR8G8B8A8;
        picture = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(picture.Id);
        picture.Texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, colour, 1), Width = width, Height = height, Mipmaps = 1, Format = colour };
        picture.Depth = new Texture2D { Id = Rlgl.LoadTextureDepth(width, height, false), Width = width, Height = height, Mipmaps = 1 };
        Rlgl.FramebufferAttach(picture.Id, picture.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(picture.Id, picture.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        Raylib.SetTextureFilter(picture.Texture, filter);
    }
}
