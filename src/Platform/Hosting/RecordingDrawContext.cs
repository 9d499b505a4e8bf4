/*
 * Each drawing call becomes one DrawCommand appended to a list, which readers inspect through
 * Commands and Texts. A command holds the operation's name, the Transform in force at the call and
 * a rectangle reduced from the shape's geometry. The clip stack is kept beside the list: it shows
 * in CurrentClip but is not written into commands, and nothing is dropped for lying outside it.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>
/// The headless drawing surface: it records every primitive instead of drawing it, so tests can assert what a
/// screen would show (which texts, which rectangles, in which order) without a window.
/// </summary>
public sealed class RecordingDrawContext : IDrawContext
{
    private readonly List<DrawCommand> commands = [];
    /// <summary>
    /// Each entry is already intersected with those below it, so the top alone is the whole clip in
    /// force.
    /// </summary>
    private readonly Stack<RectF> clips = new();

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>The clip rectangle in force (canvas units), or null when nothing clips.</summary>
    public RectF? CurrentClip => clips.Count == 0 ? null : clips.Peek();

    /// <summary>Texts drawn since the last <see cref="Clear"/>, in drawing order.</summary>
    public IEnumerable<string> Texts => commands.Where(c => c.Text != null).Select(c => c.Text!);

    /// <summary>
    /// Empties the commands only; Transform and open clips carry over.
    /// </summary>
    public void Clear() => commands.Clear();

    public void FillRect(RectF rect, Color4 color) => Record("FillRect", rect, color);

    public void FillRoundedRect(RectF rect, float radius, Color4 color) => Record("FillRoundedRect", rect, color);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color) => Record("StrokeRoundedRect", rect, color);

    /// <summary>
    /// Only the top colour is kept; the bottom one cannot be asserted.
    /// </summary>
    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom) => Record("FillVerticalGradient", rect, top);

    public void FillCircle(Vector2 center, float radius, Color4 color) =>
        Record("FillCircle", RectF.FromCenter(center.X, center.Y, radius * 2f, radius * 2f), color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color)
    {
        // The corners are reduced to their bounding box: (0,0), (4,0), (2,3) record as x 0, y 0,
        // width 4, height 3.
        float left = MathF.Min(a.X, MathF.Min(b.X, c.X)), bottom = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        float right = MathF.Max(a.X, MathF.Max(b.X, c.X)), top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        Record("FillTriangle", new RectF(left, bottom, right - left, top - bottom), color);
    }

    /// <summary>
    /// The size is signed to keep the direction: (5,5) to (2,9) records width -3, height 4.
    /// </summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color) =>
        Record("DrawLine", new RectF(from.X, from.Y, to.X - from.X, to.Y - from.Y), color);

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint) =>
        commands.Add(new DrawCommand("DrawTexture", Transform, destination, tint, Texture: texture));

    /// <summary>
    /// Y points up, so the rectangle starts one font size below the top: top 100 at size 20 gives y
    /// 80. Width stays 0 because nothing is measured.
    /// </summary>
    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color) =>
        commands.Add(new DrawCommand("DrawText", Transform, new RectF(topLeft.X, topLeft.Y - fontSize, 0f, fontSize), color, text));

    public void PushClip(RectF canvasRect) => clips.Push(clips.Count == 0 ? canvasRect : clips.Peek().Intersect(canvasRect));

    public void PopClip()
    {
        if (clips.Count == 0)
        {
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        }

        clips.Pop();
    }

    private void Record(string operation, RectF rect, Color4 color) => commands.Add(new DrawCommand(operation, Transform, rect, color));
}
