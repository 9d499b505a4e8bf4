/*
 * Splits each drawing call into a one-byte kind and its arguments: floats go into one flat array,
 * strings and texture handles into lists of their own. Replay walks the kinds in order and takes
 * the arguments back with three cursors, one for each store. No offsets or lengths are kept, so a
 * recording method and its case in Replay must agree exactly on how many values they use and in
 * what order. Calls pile up until Clear, which has to run between frames.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// Keeps a frame's drawing calls, with the transforms and clips set between them, in their order, to be drawn again
/// into other contexts exactly as they came. A host walks its scene once a frame into it and then weighs, draws and
/// counts the frame from the recording: a walk of every node and widget costs the main thread far more than reading
/// the calls back, and a patched frame used to walk them all again to draw a few. Arrays are reused, so a steady
/// frame allocates nothing.
/// </summary>
public sealed class DrawRecording : IDrawContext
{
    private readonly List<Call> calls = [];
    private readonly List<string> texts = [];
    private readonly List<TextureHandle> textures = [];
    /// <summary>
    /// Only the first numberCount entries belong to the current recording; those after them may be
    /// left from an earlier, longer one.
    /// </summary>
    private float[] numbers = new float[4096];
    private int numberCount;
    /// <summary>
    /// Serves the getter alone: Replay takes its transforms from the recorded numbers.
    /// </summary>
    private Matrix3x2 transform = Matrix3x2.Identity;

    /// <summary>
    /// A new kind needs a case in Replay that reads what its method put. The switch has no default,
    /// so a kind without a case would be passed over with its numbers unread, and every later call
    /// would get shifted arguments.
    /// </summary>
    private enum Call : byte
    {
        Transform,
        FillRect,
        FillRoundedRect,
        StrokeRoundedRect,
        FillVerticalGradient,
        FillCircle,
        FillTriangle,
        DrawLine,
        DrawTexture,
        DrawText,
        PushClip,
        PopClip,
    }

    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            // Each set is recorded, even one that changes nothing, and costs six numbers in the
            // order the Matrix3x2 constructor takes them.
            transform = value;
            calls.Add(Call.Transform);
            Put(value.M11, value.M12, value.M21, value.M22);
            Put(value.M31, value.M32);
        }
    }

    /// <summary>Forgets the calls, for the next frame.</summary>
    public void Clear()
    {
        calls.Clear();
        texts.Clear();
        textures.Clear();
        // Resetting the count is enough: the array keeps its grown length, and new numbers
        // overwrite the old.
        numberCount = 0;
        // Set on the field, not the property, so no call is recorded. A replay therefore starts
        // under whatever transform the receiving context already has, until the first recorded
        // one.
        transform = Matrix3x2.Identity;
    }

    /// <summary>Draws the recorded calls into <paramref name="into"/>, transforms and clips included, in the order they came.</summary>
    public void Replay(IDrawContext into)
    {
        var read = new Reader(numbers);
        int text = 0, texture = 0;
        // The span looks straight into the list's storage, so nothing may be recorded here while
        // the loop runs; the receiving context must be a different one.
        foreach (var call in CollectionsMarshal.AsSpan(calls))
        {
            switch (call)
            {
                case Call.Transform:
                    into.Transform = new Matrix3x2(read.Next(), read.Next(), read.Next(), read.Next(), read.Next(), read.Next());
                    break;
                case Call.FillRect:
                    into.FillRect(read.Rect(), read.Color());
                    break;
                case Call.FillRoundedRect:
                    into.FillRoundedRect(read.Rect(), read.Next(), read.Color());
                    break;
                case Call.StrokeRoundedRect:
                    // Radius comes before thickness. Both are plain floats, so swapping them on
                    // one side would still compile and draw wrongly.
                    into.StrokeRoundedRect(read.Rect(), read.Next(), read.Next(), read.Color());
                    break;
                case Call.FillVerticalGradient:
                    into.FillVerticalGradient(read.Rect(), read.Color(), read.Color());
                    break;
                case Call.FillCircle:
                    into.FillCircle(read.Point(), read.Next(), read.Color());
                    break;
                case Call.FillTriangle:
                    into.FillTriangle(read.Point(), read.Point(), read.Point(), read.Color());
                    break;
                case Call.DrawLine:
                    into.DrawLine(read.Point(), read.Point(), read.Next(), read.Color());
                    break;
                case Call.DrawTexture:
                    into.DrawTexture(textures[texture++], read.Rect(), read.Rect(), read.Color());
                    break;
                case Call.DrawText:
                    into.DrawText(texts[text++], read.Point(), read.Next(), read.Color());
                    break;
                case Call.PushClip:
                    into.PushClip(read.Rect());
                    break;
                case Call.PopClip:
                    into.PopClip();
                    break;
            }
        }
    }

    public void FillRect(RectF rect, Color4 color)
    {
        calls.Add(Call.FillRect);
        Put(rect);
        Put(color);
    }

    public void FillRoundedRect(RectF rect, float radius, Color4 color)
    {
        calls.Add(Call.FillRoundedRect);
        Put(rect);
        Put(radius);
        Put(color);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color)
    {
        calls.Add(Call.StrokeRoundedRect);
        Put(rect);
        Put(radius, thickness);
        Put(color);
    }

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom)
    {
        calls.Add(Call.FillVerticalGradient);
        Put(rect);
        Put(top);
        Put(bottom);
    }

    public void FillCircle(Vector2 center, float radius, Color4 color)
    {
        calls.Add(Call.FillCircle);
        // Seven numbers with the colour: Replay takes X and Y back as a point, then the radius,
        // then four for the colour.
        Put(center.X, center.Y, radius);
        Put(color);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color)
    {
        calls.Add(Call.FillTriangle);
        Put(a.X, a.Y, b.X, b.Y);
        Put(c.X, c.Y);
        Put(color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color)
    {
        calls.Add(Call.DrawLine);
        Put(from.X, from.Y, to.X, to.Y);
        Put(thickness);
        Put(color);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint)
    {
        calls.Add(Call.DrawTexture);
        // Only the handle is kept, not the pixels, so the texture must still exist when the
        // recording is drawn.
        textures.Add(texture);
        Put(source);
        Put(destination);
        Put(tint);
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color)
    {
        calls.Add(Call.DrawText);
        texts.Add(text);
        Put(topLeft.X, topLeft.Y, fontSize);
        Put(color);
    }

    public void PushClip(RectF canvasRect)
    {
        calls.Add(Call.PushClip);
        Put(canvasRect);
    }

    /// <summary>
    /// Takes no numbers. Pushes and pops are not matched here; they replay just as they were
    /// recorded.
    /// </summary>
    public void PopClip() => calls.Add(Call.PopClip);

    private void Put(RectF rect) => Put(rect.X, rect.Y, rect.Width, rect.Height);

    private void Put(Color4 color) => Put(color.R, color.G, color.B, color.A);

    private void Put(float a)
    {
        Room(1);
        numbers[numberCount++] = a;
    }

    private void Put(float a, float b)
    {
        Room(2);
        numbers[numberCount++] = a;
        numbers[numberCount++] = b;
    }

    private void Put(float a, float b, float c)
    {
        Room(3);
        numbers[numberCount++] = a;
        numbers[numberCount++] = b;
        numbers[numberCount++] = c;
    }

    private void Put(float a, float b, float c, float d)
    {
        Room(4);
        numbers[numberCount++] = a;
        numbers[numberCount++] = b;
        numbers[numberCount++] = c;
        numbers[numberCount++] = d;
    }

    private void Room(int more)
    {
        // One doubling suffices, as at most 4 numbers are asked for and the array starts at 4096:
        // at 4094 with 4 more, 4098 exceeds 4096 and the length becomes 8192, while 4092 with 4
        // more still fits. Resizing copies the numbers already put.
        if (numberCount + more > numbers.Length) Array.Resize(ref numbers, numbers.Length * 2);
    }

    /// <summary>Reads the numbers back in the order they were put; arguments are read left to right, as written.</summary>
    private ref struct Reader(float[] numbers)
    {
        private readonly float[] numbers = numbers;
        /// <summary>
        /// The position lives in the struct itself, so a copy would advance separately; Replay
        /// keeps one local reader for the whole pass.
        /// </summary>
        private int at;

        /// <summary>
        /// Bounded by the array's length, not by numberCount: reading too far within it yields
        /// leftover values instead of an exception.
        /// </summary>
        public float Next() => numbers[at++];

        public Vector2 Point() => new(Next(), Next());

        public RectF Rect() => new(Next(), Next(), Next(), Next());

        public Color4 Color() => new(Next(), Next(), Next(), Next());
    }
}
