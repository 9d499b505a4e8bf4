using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// A draw context that draws nothing and folds every call with all its arguments into one 64-bit value, so a host
/// can tell a frame that would draw exactly what the last one drew and skip filling its pixels again. Textures
/// never change their pixels under a handle (the store only creates and releases), so equal calls mean equal pixels.
/// It also notes the value and the canvas pixels covered so far after each drawing call: two frames whose notes agree
/// up to a call begin with the same picture, which a host can keep (<see cref="KeptLayer"/>); and each call's own value,
/// so two frames that end with the same calls are known too (<see cref="KeptCover"/>), with the box each call reaches,
/// so the pixels two frames differ in are known (<see cref="KeptFrame"/>).
/// </summary>
public sealed class DrawFingerprint : IDrawContext
{
    private const ulong Prime = 0x100000001B3UL;
    internal const ulong Seed = 0xCBF29CE484222325UL;

    /// <summary>Canvas pixels past a shape's outline that its smoothed edge may still tint.</summary>
    private const float SmoothedEdge = 2f;

    private readonly CoveredPixels covered = new();
    private readonly List<CallNote> notes = [];
    private readonly Stack<ulong> clipKeys = new();
    private Matrix3x2 transform = Matrix3x2.Identity;
    private ulong transformKey = KeyOf(Matrix3x2.Identity);
    // The transform and the clips in force, folded once when either changes rather than again into every call.
    private ulong stateKey;
    private double coveredSoFar;
    private ulong own = Seed;

    /// <summary>The value of the calls since <see cref="Reset"/>.</summary>
    public ulong Value { get; private set; } = Seed;

    /// <summary>After each drawing call since <see cref="Reset"/> (transforms and clips are no calls of their own): the value and the pixels covered so far.</summary>
    public IReadOnlyList<CallNote> Calls => notes;

    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            transform = value;
            transformKey = KeyOf(value);
            // A transform that nothing is drawn under still makes another frame: the calls' own values hold theirs.
            Value = Fold(Fold(Value, 1), transformKey);
            NewState();
        }
    }

    public void Reset()
    {
        Value = Seed;
        own = Seed;
        transform = Matrix3x2.Identity;
        transformKey = KeyOf(transform);
        covered.Reset();
        clipKeys.Clear();
        NewState();
        notes.Clear();
        coveredSoFar = 0;
    }

    public void FillRect(RectF rect, Color4 color)
    {
        Add(2, rect, color);
        Note(rect);
    }

    public void FillRoundedRect(RectF rect, float radius, Color4 color)
    {
        Add(3, rect, color);
        Add(radius);
        Note(rect);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color)
    {
        Add(4, rect, color);
        Add(radius, thickness);
        Note(rect, new RectF(rect.X - thickness, rect.Y - thickness, rect.Width + 2f * thickness, rect.Height + 2f * thickness));
    }

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom)
    {
        Add(5, rect, top);
        Add(bottom);
        Note(rect);
    }

    public void FillCircle(Vector2 center, float radius, Color4 color)
    {
        Add(6);
        Add(center.X, center.Y, radius);
        Add(color);
        Note(CoveredPixels.Circle(center, radius));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color)
    {
        Add(7);
        Add(a.X, a.Y, b.X, b.Y);
        Add(c.X, c.Y);
        Add(color);
        Note(CoveredPixels.Triangle(a, b, c));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color)
    {
        Add(8);
        Add(from.X, from.Y, to.X, to.Y);
        Add(thickness);
        Add(color);
        Note(CoveredPixels.Line(from, to, thickness));
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint)
    {
        Add(9, source, tint);
        Add((ulong)(uint)texture.Id);
        Add(destination.X, destination.Y, destination.Width, destination.Height);
        Note(destination);
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color)
    {
        Add(10);
        Add((ulong)text.Length);
        // Four characters to a word: a frame's texts are most of the words it folds.
        var characters = text.AsSpan();
        foreach (ulong word in MemoryMarshal.Cast<char, ulong>(characters)) Add(word);
        for (int i = characters.Length & ~3; i < characters.Length; i++) Add(characters[i]);
        Add(topLeft.X, topLeft.Y, fontSize);
        Add(color);
        Note(CoveredPixels.Text(text, topLeft, fontSize), CoveredPixels.TextReach(text, topLeft, fontSize));
    }

    public void PushClip(RectF canvasRect)
    {
        ulong clip = Fold(Fold(Seed, Pair(canvasRect.X, canvasRect.Y)), Pair(canvasRect.Width, canvasRect.Height));
        Value = Fold(Fold(Value, 11), clip);
        covered.PushClip(canvasRect);
        clipKeys.Push(Fold(clipKeys.Count == 0 ? Seed : clipKeys.Peek(), clip));
        NewState();
    }

    public void PopClip()
    {
        Value = Fold(Value, 12);
        covered.PopClip();
        if (clipKeys.Count > 0) clipKeys.Pop();
        NewState();
    }

    /// <param name="local">The box the call counts with for the pixels it covers, and, when no reach is given, the box no pixel it changes lies outside of.</param>
    private void Note(RectF local)
    {
        var onCanvas = CoveredPixels.OnCanvas(local, transform);
        var box = covered.Within(onCanvas, 0f);
        Note((double)box.Width * box.Height, covered.Within(onCanvas, SmoothedEdge));
    }

    /// <param name="local">The box the call counts with for the pixels it covers.</param>
    /// <param name="reach">A box no pixel the call changes lies outside of.</param>
    private void Note(RectF local, RectF reach) => Note(covered.Of(local, transform), covered.Box(reach, transform, SmoothedEdge));

    /// <summary>
    /// A call's own value holds its arguments and the transform and clips it is drawn under, however long ago they were
    /// set, and not every one set since the last call: equal own values draw equal pixels wherever the call stands in the
    /// frame, and a node that draws nothing under a moving transform does not make the next call look changed. The
    /// frame's value folds in each call's own value.
    /// </summary>
    private void Note(double pixels, RectF reach)
    {
        coveredSoFar += pixels;
        ulong callOwn = Fold(own, stateKey);
        Value = Fold(Value, callOwn);
        notes.Add(new CallNote(Value, coveredSoFar, callOwn, reach));
        own = Seed;
    }

    private void Add(ulong word) => own = Fold(own, word);

    private void NewState() => stateKey = Fold(transformKey, clipKeys.Count == 0 ? 0UL : clipKeys.Peek());

    private static ulong KeyOf(Matrix3x2 transform) =>
        Fold(Fold(Fold(Seed, Pair(transform.M11, transform.M12)), Pair(transform.M21, transform.M22)), Pair(transform.M31, transform.M32));

    // The rotation carries high bits down, which a multiply alone never does.
    internal static ulong Fold(ulong value, ulong word) => BitOperations.RotateLeft((value ^ word) * Prime, 29);

    private static ulong Pair(float a, float b) => ((ulong)BitConverter.SingleToUInt32Bits(a) << 32) | BitConverter.SingleToUInt32Bits(b);

    private void Add(ulong call, RectF rect, Color4 color)
    {
        Add(call);
        Add(rect.X, rect.Y, rect.Width, rect.Height);
        Add(color);
    }

    private void Add(Color4 color) => Add(color.R, color.G, color.B, color.A);

    private void Add(float a, float b = 0f, float c = 0f, float d = 0f)
    {
        Add(Pair(a, b));
        Add(Pair(c, d));
    }
}

/// <summary>
/// The fingerprint after a drawing call, the canvas pixels the calls up to it cover, the call's own value (its
/// arguments with the transform and clip it is drawn under), and the canvas box outside of which it changes no pixel.
/// </summary>
public readonly record struct CallNote(ulong Value, double CoveredPixels, ulong Own, RectF Reach);
