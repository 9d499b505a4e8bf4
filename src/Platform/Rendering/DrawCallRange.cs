using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Passes on to another context only the drawing calls of a frame whose place (counted from 0) lies in
/// [<see cref="First"/>, <see cref="End"/>); transforms and clips always pass, so the calls that do are drawn exactly
/// as in the whole frame. A host draws a kept picture of a frame's first calls with it, and then only the rest on top;
/// and a patch of a kept frame with only the calls that reach into the patch (<see cref="KeptFrame"/>).
/// </summary>
public sealed class DrawCallRange(IDrawContext inner) : IDrawContext
{
    private IReadOnlyList<bool>? only;
    private int next;

    public int First { get; private set; }

    public int End { get; private set; } = int.MaxValue;

    public Matrix3x2 Transform
    {
        get => inner.Transform;
        set => inner.Transform = value;
    }

    /// <summary>Starts a frame that passes on calls <paramref name="first"/> up to, not including, <paramref name="end"/>.</summary>
    public DrawCallRange Of(int first, int end = int.MaxValue)
    {
        (First, End, next, only) = (first, end, 0, null);
        return this;
    }

    /// <summary>Starts a frame that passes on the calls whose place is marked in <paramref name="places"/>.</summary>
    public DrawCallRange Only(IReadOnlyList<bool> places)
    {
        (First, End, next, only) = (0, places.Count, 0, places);
        return this;
    }

    public void FillRect(RectF rect, Color4 color)
    {
        if (Passes()) inner.FillRect(rect, color);
    }

    public void FillRoundedRect(RectF rect, float radius, Color4 color)
    {
        if (Passes()) inner.FillRoundedRect(rect, radius, color);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color)
    {
        if (Passes()) inner.StrokeRoundedRect(rect, radius, thickness, color);
    }

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom)
    {
        if (Passes()) inner.FillVerticalGradient(rect, top, bottom);
    }

    public void FillCircle(Vector2 center, float radius, Color4 color)
    {
        if (Passes()) inner.FillCircle(center, radius, color);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color)
    {
        if (Passes()) inner.FillTriangle(a, b, c, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color)
    {
        if (Passes()) inner.DrawLine(from, to, thickness, color);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint)
    {
        if (Passes()) inner.DrawTexture(texture, source, destination, tint);
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color)
    {
        if (Passes()) inner.DrawText(text, topLeft, fontSize, color);
    }

    public void PushClip(RectF canvasRect) => inner.PushClip(canvasRect);

    public void PopClip() => inner.PopClip();

    private bool Passes()
    {
        int place = next++;
        return place >= First && place < End && (only is null || only[place]);
    }
}
