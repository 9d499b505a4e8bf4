using System.Numerics;
using Platform.Text;
using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>
/// Draws into the canvas render target of the window host through Raylib's immediate-mode batcher. Every vertex
/// goes through the local → canvas transform and then the single y flip into target pixels, so rotated and
/// scaled nodes draw correctly and no caller ever sees y-down coordinates.
/// </summary>
internal sealed class RaylibDrawContext : IDrawContext
{
    private const int MaxCornerSegments = 16;
    private const int MaxCircleSegments = 128;
    private const int MaxOutlinePoints = MaxCircleSegments;

    private readonly TextFont font;
    private readonly GlyphAtlas atlas;
    private static readonly RectF WholeCanvas = new(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width, Canvas.Height);

    private readonly Stack<RectF> clips = new();
    private RectF area = WholeCanvas;
    private (int X, int Y, int Width, int Height)? wantedScissor, setScissor;
    private bool scissorSet;
    // Target-pixel outlines of the shape being drawn: where the full colour ends and where it has faded out.
    private readonly Vector2[] solidEdge = new Vector2[MaxOutlinePoints];
    private readonly Vector2[] fadedEdge = new Vector2[MaxOutlinePoints];
    private readonly Vector2[] innerSolidEdge = new Vector2[MaxOutlinePoints];
    private Matrix3x2 transform = Matrix3x2.Identity;
    private readonly Matrix3x2 canvasToTarget;
    private readonly float targetScale;
    private Matrix3x2 toPixels;

    // targetScale: target pixels per canvas pixel (the canvas target's supersampling).
    public RaylibDrawContext(TextFont font, GlyphAtlas atlas, float targetScale)
    {
        this.font = font;
        this.atlas = atlas;
        this.targetScale = targetScale;
        canvasToTarget = Canvas.ToPixelsMatrix * Matrix3x2.CreateScale(targetScale);
        toPixels = canvasToTarget;
    }

    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            transform = value;
            toPixels = value * canvasToTarget;
        }
    }

    /// <summary>Times GL's scissor box was set or lifted; each draws the batch gathered so far.</summary>
    public long ScissorChanges { get; private set; }

    /// <summary>Local units → target pixels along y: how large text and curves really come out.</summary>
    private float PixelScale => new Vector2(transform.M21, transform.M22).Length() * targetScale;

    /// <summary>Starts a frame from the identity transform and no clip, whatever the last frame left behind.</summary>
    public void BeginFrame() => BeginFrame(WholeCanvas);

    /// <summary>Starts a frame, as <see cref="BeginFrame()"/>, that changes only the pixels inside <paramref name="within"/> (canvas units, whole pixels).</summary>
    public void BeginFrame(RectF within)
    {
        Transform = Matrix3x2.Identity;
        clips.Clear();
        area = within;
        // Whatever was drawn since the last frame (a target bound, a picture laid over) may have left its own scissor.
        scissorSet = false;
        WantScissor();
        Scissored();
    }

    /// <summary>Leaves the target unclipped for what is drawn past this context (pictures laid over, 3D views, the next target's clear).</summary>
    public void EndFrame() => BeginFrame(WholeCanvas);

    public void FillRect(RectF rect, Color4 color)
    {
        Scissored();
        Color c = ToColor(color);
        Quad(Px(rect.Left, rect.Top), Px(rect.Left, rect.Bottom), Px(rect.Right, rect.Bottom), Px(rect.Right, rect.Top), c, c, c, c);
    }

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom)
    {
        Scissored();
        Color t = ToColor(top), b = ToColor(bottom);
        Quad(Px(rect.Left, rect.Top), Px(rect.Left, rect.Bottom), Px(rect.Right, rect.Bottom), Px(rect.Right, rect.Top), t, b, b, t);
    }

    public void FillRoundedRect(RectF rect, float radius, Color4 color)
    {
        Scissored();
        float feather = Feather(rect);
        int segments = CornerSegments(ClampRadius(rect, radius));
        int count = RoundedOutline(Grown(rect, -feather), radius - feather, solidEdge, segments);
        RoundedOutline(Grown(rect, feather), radius + feather, fadedEdge, segments);
        Color c = ToColor(color);
        Rlgl.CheckRenderBatchLimit(count * 9);
        Fan(Vector2.Transform(rect.Center, toPixels), solidEdge, count, c);
        Fringe(solidEdge, fadedEdge, count, c);
    }

    /// <summary>The stroke lies inside the rectangle, so a framed panel keeps the size its layout gave it.</summary>
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color)
    {
        Scissored();
        thickness = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2f);
        if (thickness <= 0f) return;
        var inner = Grown(rect, -thickness);
        float innerRadius = MathF.Max(0f, radius - thickness);
        float feather = MathF.Min(Feather(rect), thickness / 4f);
        int segments = CornerSegments(ClampRadius(rect, radius));
        int count = RoundedOutline(Grown(rect, -feather), radius - feather, solidEdge, segments);
        RoundedOutline(Grown(inner, feather), innerRadius + feather, innerSolidEdge, segments);
        Color c = ToColor(color);
        Rlgl.CheckRenderBatchLimit(count * 18);
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Quad(solidEdge[i], innerSolidEdge[i], innerSolidEdge[next], solidEdge[next], c, c, c, c);
        }

        RoundedOutline(Grown(rect, feather), radius + feather, fadedEdge, segments);
        Fringe(solidEdge, fadedEdge, count, c);
        RoundedOutline(Grown(inner, -feather), innerRadius - feather, fadedEdge, segments);
        Fringe(innerSolidEdge, fadedEdge, count, c);
    }

    public void FillCircle(Vector2 center, float radius, Color4 color)
    {
        Scissored();
        if (radius <= 0f) return;
        int segments = Math.Clamp((int)(radius * PixelScale * 0.75f) + 8, 12, MaxCircleSegments);
        float feather = MathF.Min(HalfPixel, radius / 2f);
        CircleOutline(center, radius - feather, segments, solidEdge);
        CircleOutline(center, radius + feather, segments, fadedEdge);
        Color c = ToColor(color);
        Rlgl.CheckRenderBatchLimit(segments * 9);
        Fan(Vector2.Transform(center, toPixels), solidEdge, segments, c);
        Fringe(solidEdge, fadedEdge, segments, c);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color)
    {
        Scissored();
        Color fill = ToColor(color);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(fill.R, fill.G, fill.B, fill.A);
        Vertex(Vector2.Transform(a, toPixels));
        Vertex(Vector2.Transform(b, toPixels));
        Vertex(Vector2.Transform(c, toPixels));
        Rlgl.End();
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color)
    {
        Scissored();
        Vector2 along = to - from;
        if (along == Vector2.Zero || thickness <= 0f) return;
        Vector2 side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness / 2f);
        Color c = ToColor(color);
        Quad(Vector2.Transform(from + side, toPixels), Vector2.Transform(from - side, toPixels),
            Vector2.Transform(to - side, toPixels), Vector2.Transform(to + side, toPixels), c, c, c, c);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint)
    {
        Scissored();
        if (!texture.IsValid) return;
        float u0 = source.Left / texture.Width, u1 = source.Right / texture.Width;
        float v0 = source.Y / texture.Height, v1 = (source.Y + source.Height) / texture.Height;
        TexturedQuad((uint)texture.Id, CornersOf(destination.Left, destination.Top, destination.Right, destination.Bottom), u0, v0, u1, v1, ToColor(tint));
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color)
    {
        Scissored();
        float drawnSize = fontSize * PixelScale;
        if (string.IsNullOrEmpty(text) || drawnSize < 1f || color.A <= 0f) return;

        int pixelSize = RasterSize(drawnSize);
        atlas.Prepare(text, pixelSize);
        float texel = fontSize / pixelSize;
        float ascent = font.Ascent(fontSize), lineHeight = font.LineHeight(fontSize);
        bool snap = toPixels.M12 == 0f && toPixels.M21 == 0f;
        Color tint = ToColor(color);

        var layout = font.Layout(text);
        while (layout.MoveNext())
        {
            PlacedGlyph placed = layout.Current;
            AtlasGlyph glyph = atlas.Get(placed.Glyph, pixelSize);
            if (glyph.IsBlank) continue;
            float left = topLeft.X + placed.PenPerPixel * fontSize + glyph.Left * texel;
            float top = topLeft.Y - placed.Line * lineHeight - ascent - glyph.Top * texel;
            Corners corners = CornersOf(left, top, left + glyph.Width * texel, top - glyph.Height * texel);
            // Whole-pixel glyph corners keep each texel on one pixel: crisp at small sizes.
            if (snap) corners = corners.Shifted(Vector2.Round(corners.TopLeft) - corners.TopLeft);
            TexturedQuad(glyph.TextureId, corners, glyph.U0, glyph.V0, glyph.U1, glyph.V1, tint);
        }
    }

    /// <summary>
    /// From here on changes only the pixels inside <paramref name="within"/> (canvas units, whole pixels), the
    /// transform and the clips in force kept: a patch draws its calls in one pass, moving between its boxes.
    /// </summary>
    public void Within(RectF within)
    {
        if (within == area) return;
        area = within;
        WantScissor();
    }

    public void PushClip(RectF canvasRect)
    {
        // Kept apart from the area, which a patch moves while the clips stand.
        RectF clip = canvasRect.Intersect(clips.Count > 0 ? clips.Peek() : WholeCanvas);
        clips.Push(clip);
        WantScissor();
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        WantScissor();
    }

    /// <summary>
    /// Notes the scissor box the clips and the area ask for, set only once something is drawn under it: every change
    /// of GL's box draws the batch so far, and a patch passes the clips of every panel while drawing a few of their calls.
    /// </summary>
    private void WantScissor()
    {
        if (clips.Count == 0 && area == WholeCanvas)
        {
            wantedScissor = null;
            return;
        }

        // Raylib's scissor does not nest and counts target pixels from the top: the intersected box, flipped.
        var clip = (clips.Count > 0 ? clips.Peek() : area).Intersect(area);
        Vector2 topLeft = Vector2.Round(Vector2.Transform(new Vector2(clip.Left, clip.Top), canvasToTarget));
        Vector2 bottomRight = Vector2.Round(Vector2.Transform(new Vector2(clip.Right, clip.Bottom), canvasToTarget));
        wantedScissor = ((int)topLeft.X, (int)topLeft.Y, (int)(bottomRight.X - topLeft.X), (int)(bottomRight.Y - topLeft.Y));
    }

    /// <summary>Hands GL the scissor box asked for, when it holds another.</summary>
    private void Scissored()
    {
        if (scissorSet && wantedScissor == setScissor) return;
        if (wantedScissor is { } box) Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
        else Raylib.EndScissorMode();
        setScissor = wantedScissor;
        scissorSet = true;
        ScissorChanges++;
    }

    /// <summary>
    /// Glyphs are rasterised at the size the text really appears, so scaled labels stay as sharp as unscaled
    /// ones. Past the sizes body text reaches, sizes come in steps, so a label whose scale is tweened does not
    /// leave a new set of glyphs in the atlas for every pixel it passes through.
    /// </summary>
    private static int RasterSize(float drawnSize)
    {
        const int exactUpTo = 96, step = 8;
        int size = (int)MathF.Round(drawnSize);
        if (size > exactUpTo) size = (int)MathF.Round(drawnSize / step) * step;
        return Math.Clamp(size, GlyphRasterizer.MinPixelSize, GlyphRasterizer.MaxPixelSize);
    }

    private Vector2 Px(float x, float y) => Vector2.Transform(new Vector2(x, y), toPixels);

    private static float ClampRadius(RectF rect, float radius) => Math.Clamp(radius, 0f, MathF.Max(0f, MathF.Min(rect.Width, rect.Height) / 2f));

    private int CornerSegments(float radius) => Math.Clamp((int)(radius * PixelScale / 3f) + 2, 1, MaxCornerSegments);

    /// <summary>
    /// Half a target pixel in local units. Render textures get no multisampling, so curved edges are smoothed by
    /// hand: a shape is filled solid to half a pixel inside its edge and fades out to half a pixel beyond it.
    /// </summary>
    private float HalfPixel => 0.5f / MathF.Max(PixelScale, 1e-3f);

    /// <summary>The feather of a rectangle, kept small enough that the shrunk solid part never turns inside out.</summary>
    private float Feather(RectF rect) => MathF.Min(HalfPixel, MathF.Min(rect.Width, rect.Height) / 4f);

    private static RectF Grown(RectF rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2f * by, rect.Height + 2f * by);

    private void CircleOutline(Vector2 center, float radius, int segments, Vector2[] into)
    {
        for (int i = 0; i < segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            into[i] = Vector2.Transform(center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), toPixels);
        }
    }

    private static void Fan(Vector2 center, Vector2[] outline, int count, Color color)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < count; i++)
        {
            Vertex(center);
            Vertex(outline[i]);
            Vertex(outline[(i + 1) % count]);
        }
        Rlgl.End();
    }

    /// <summary>The band between two outlines of equal point count, full colour on the solid one, clear on the faded one.</summary>
    private static void Fringe(Vector2[] solid, Vector2[] faded, int count, Color color)
    {
        var clear = new Color(color.R, color.G, color.B, (byte)0);
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Quad(solid[i], faded[i], faded[next], solid[next], color, clear, clear, color);
        }
    }

    /// <summary>Target-pixel outline of a rounded rectangle, corner by corner, each corner with the same point count.</summary>
    private int RoundedOutline(RectF rect, float radius, Vector2[] into, int segments)
    {
        radius = ClampRadius(rect, MathF.Max(0f, radius));
        ReadOnlySpan<Vector2> centers =
        [
            new(rect.Right - radius, rect.Top - radius), new(rect.Left + radius, rect.Top - radius),
            new(rect.Left + radius, rect.Bottom + radius), new(rect.Right - radius, rect.Bottom + radius),
        ];
        int count = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            for (int step = 0; step <= segments; step++)
            {
                float angle = (corner + (float)step / segments) * (MathF.PI / 2f);
                into[count++] = Vector2.Transform(centers[corner] + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), toPixels);
            }
        }
        return count;
    }

    private static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        Rlgl.Begin(DrawMode.Triangles);
        ColoredVertex(a, ca);
        ColoredVertex(b, cb);
        ColoredVertex(c, cc);
        ColoredVertex(a, ca);
        ColoredVertex(c, cc);
        ColoredVertex(d, cd);
        Rlgl.End();
    }

    /// <summary>An axis-aligned box of the source texture onto a quad given corner by corner (top-left first, then anticlockwise on screen).</summary>
    private static void TexturedQuad(uint textureId, in Corners corners, float u0, float v0, float u1, float v1, Color tint)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(u0, v0);
        Vertex(corners.TopLeft);
        Rlgl.TexCoord2f(u0, v1);
        Vertex(corners.BottomLeft);
        Rlgl.TexCoord2f(u1, v1);
        Vertex(corners.BottomRight);
        Rlgl.TexCoord2f(u1, v0);
        Vertex(corners.TopRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Target-pixel corners of a local rectangle; any affine transform maps it onto a parallelogram.</summary>
    private Corners CornersOf(float left, float top, float right, float bottom) =>
        new(Px(left, top), Px(left, bottom), Px(right, bottom), Px(right, top));

    private readonly record struct Corners(Vector2 TopLeft, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight)
    {
        public Corners Shifted(Vector2 by) => new(TopLeft + by, BottomLeft + by, BottomRight + by, TopRight + by);
    }

    private static void ColoredVertex(Vector2 point, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private static void Vertex(Vector2 point) => Rlgl.Vertex2f(point.X, point.Y);

    private static Color ToColor(Color4 color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
