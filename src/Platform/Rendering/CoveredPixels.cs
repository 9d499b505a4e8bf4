using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>
/// The canvas pixels a 2D call covers, as the rasteriser walks them: the call's bounding box on the canvas inside
/// the clip in force. Every 2D primitive is alpha-blended, so each covered pixel is read and written once. A shape
/// counts with its bounding box; a line of text as its line box. Draw contexts that weigh a frame keep one of these
/// and feed it their transform and clips.
/// </summary>
public sealed class CoveredPixels
{
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    /// <summary>The pixels of the whole canvas.</summary>
    public const double WholeCanvasPixels = (double)Canvas.Width * Canvas.Height;

    // What each push hid: the canvas inside the clips before it.
    private readonly Stack<RectF> outer = new();
    // The canvas inside the clips in force: every call is cut to it, once.
    private RectF inside = WholeCanvas;

    public void Reset()
    {
        outer.Clear();
        inside = WholeCanvas;
    }

    public void PushClip(RectF canvasRect)
    {
        outer.Push(inside);
        inside = Cut(inside, canvasRect);
    }

    public void PopClip()
    {
        if (outer.Count > 0) inside = outer.Pop();
    }

    /// <summary>Canvas pixels covered by <paramref name="local"/> drawn through <paramref name="transform"/>.</summary>
    public double Of(RectF local, Matrix3x2 transform)
    {
        var box = Box(local, transform, margin: 0f);
        return (double)box.Width * box.Height;
    }

    /// <summary>
    /// The canvas box <paramref name="local"/> drawn through <paramref name="transform"/> lands in, grown by
    /// <paramref name="margin"/> canvas pixels on every side, inside the canvas and the clip in force.
    /// </summary>
    public RectF Box(RectF local, Matrix3x2 transform, float margin) => Within(OnCanvas(local, transform), margin);

    /// <summary>
    /// The canvas box <paramref name="local"/> drawn through <paramref name="transform"/> lands in, canvas and clips left
    /// out. This and the cuts below are inlined into every call a frame weighs: called, their boxes and the transform
    /// were copied through memory, and weighing took twice as long.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static RectF OnCanvas(RectF local, Matrix3x2 transform)
    {
        // Nearly every call is drawn unturned: two corners give its box.
        if (transform.M12 == 0f && transform.M21 == 0f)
        {
            var a = Vector2.Transform(new Vector2(local.Left, local.Bottom), transform);
            var b = Vector2.Transform(new Vector2(local.Right, local.Top), transform);
            float left = Min(a.X, b.X), bottom = Min(a.Y, b.Y);
            return new RectF(left, bottom, Max(a.X, b.X) - left, Max(a.Y, b.Y) - bottom);
        }

        return Bounds(
            Vector2.Transform(new Vector2(local.Left, local.Bottom), transform),
            Vector2.Transform(new Vector2(local.Right, local.Bottom), transform),
            Vector2.Transform(new Vector2(local.Left, local.Top), transform),
            Vector2.Transform(new Vector2(local.Right, local.Top), transform));
    }

    /// <summary>A canvas box grown by <paramref name="margin"/> canvas pixels on every side, inside the canvas and the clip in force.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public RectF Within(RectF canvasBox, float margin) =>
        Cut(new RectF(canvasBox.X - margin, canvasBox.Y - margin, canvasBox.Width + 2f * margin, canvasBox.Height + 2f * margin), inside);

    public static RectF Circle(Vector2 center, float radius) => RectF.FromCenter(center.X, center.Y, 2f * radius, 2f * radius);

    public static RectF Triangle(Vector2 a, Vector2 b, Vector2 c) => Bounds(a, b, c, c);

    public static RectF Line(Vector2 from, Vector2 to, float thickness)
    {
        var box = Bounds(from, to, from, to);
        return new RectF(box.X - thickness / 2f, box.Y - thickness / 2f, box.Width + thickness, box.Height + thickness);
    }

    public static RectF Text(string text, Vector2 topLeft, float fontSize) => new(topLeft.X, topLeft.Y - fontSize, text.Length * fontSize * 0.6f, fontSize);

    /// <summary>
    /// Where a text's glyphs can reach, whatever the font: every line as wide as its characters at a full em each
    /// (Hangul and other wide glyphs are about one em), every line two ems tall, and half an em around for glyphs
    /// that overhang their pen.
    /// </summary>
    public static RectF TextReach(string text, Vector2 topLeft, float fontSize)
    {
        // Most texts are one line, which a vector search for a break tells faster than a look at every character.
        var (lines, longest) = text.Contains('\n') ? Lines(text) : (1, text.Length);
        float height = lines * 2f * fontSize;
        return new RectF(topLeft.X - fontSize / 2f, topLeft.Y - height - fontSize / 2f, (longest + 1) * fontSize, height + fontSize);
    }

    private static (int Count, int Longest) Lines(string text)
    {
        int lines = 1, longest = 0, run = 0;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                lines++;
                run = 0;
            }
            else
            {
                longest = Math.Max(longest, ++run);
            }
        }

        return (lines, longest);
    }

    /// <summary>
    /// <see cref="RectF.Intersect"/> with plain comparisons: a frame cuts thousands of boxes, and the library's min and
    /// max pay for rules about NaN and signed zeros first. A box with NaN in it is cut to all of <paramref name="to"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static RectF Cut(RectF box, RectF to)
    {
        float left = Max(box.Left, to.Left), bottom = Max(box.Bottom, to.Bottom);
        float right = Min(box.Right, to.Right), top = Min(box.Top, to.Top);
        return right <= left || top <= bottom ? new RectF(left, bottom, 0f, 0f) : new RectF(left, bottom, right - left, top - bottom);
    }

    private static float Min(float a, float b) => a < b ? a : b;

    private static float Max(float a, float b) => a > b ? a : b;

    private static RectF Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float bottom = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), top = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(left, bottom, right - left, top - bottom);
    }
}
