using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Passes on to another context only the drawing calls of a frame whose place (counted from 0) lies in
/// [<see cref="First"/>, <see cref="End"/>); transforms and clips always pass, so the calls that do are drawn exactly
/// as in the whole frame. A host draws a kept picture of a frame's first calls with it, and then only the rest on top;
/// and a patch of a kept frame with only the calls that reach into the patch (<see cref="KeptFrame"/>), in one pass
/// over the frame, each call once in every box of the patch it reaches.
/// </summary>
/// <param name="inner">The context the passing calls are drawn into.</param>
/// <param name="enterArea">Moves the inner context into a box of the patch, by its place among the boxes.</param>
public sealed class DrawCallRange(IDrawContext inner, Action<int>? enterArea = null) : IDrawContext
{
    private IReadOnlyList<bool>? only;
    private IReadOnlyList<int>? inAreas;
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
        (First, End, next, only, inAreas) = (first, end, 0, null, null);
        return this;
    }

    /// <summary>Starts a frame that passes on the calls from <paramref name="first"/> on whose place is marked in <paramref name="places"/>.</summary>
    public DrawCallRange Only(IReadOnlyList<bool> places, int first = 0, int end = int.MaxValue)
    {
        (First, End, next, only, inAreas) = (first, Math.Min(places.Count, end), 0, places, null);
        return this;
    }

    /// <summary>
    /// Starts a frame that passes on each call once for every box its place marks in <paramref name="areas"/> (one
    /// bit a box), moving into the box first; boxes that share no pixel can be drawn in any order. Calls before
    /// <paramref name="first"/> are left out: the boxes already hold them (a kept picture's copy); so are those from
    /// <paramref name="end"/> on, laid over the boxes as a picture afterwards.
    /// </summary>
    public DrawCallRange InAreas(IReadOnlyList<int> areas, int first = 0, int end = int.MaxValue)
    {
        if (enterArea is null) throw new InvalidOperationException("This range was made without a way into the boxes.");
        (First, End, next, only, inAreas) = (first, Math.Min(areas.Count, end), 0, null, areas);
        return this;
    }

    public void FillRect(RectF rect, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.FillRect(rect, color);
    }

    public void FillRoundedRect(RectF rect, float radius, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.FillRoundedRect(rect, radius, color);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.StrokeRoundedRect(rect, radius, thickness, color);
    }

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.FillVerticalGradient(rect, top, bottom);
    }

    public void FillCircle(Vector2 center, float radius, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.FillCircle(center, radius, color);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.FillTriangle(a, b, c, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.DrawLine(from, to, thickness, color);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.DrawTexture(texture, source, destination, tint);
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color)
    {
        for (int left = Enter(Passes()); left != 0; left = Enter(left & (left - 1))) inner.DrawText(text, topLeft, fontSize, color);
    }

    public void PushClip(RectF canvasRect) => inner.PushClip(canvasRect);

    public void PopClip() => inner.PopClip();

    /// <summary>The boxes the next call is drawn in, one bit each; a range without boxes draws a passing call once (bit 0).</summary>
    private int Passes()
    {
        int place = next++;
        if (place < First || place >= End) return 0;
        if (inAreas is not null) return inAreas[place];
        return only is null || only[place] ? 1 : 0;
    }

    /// <summary>Moves into the lowest box left, when drawing in boxes.</summary>
    private int Enter(int left)
    {
        if (left != 0 && inAreas is not null) enterArea!(System.Numerics.BitOperations.TrailingZeroCount(left));
        return left;
    }
}
