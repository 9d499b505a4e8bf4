/*
 * Checks that a fingerprint folds draw calls into one value that depends on their arguments and
 * order. Calls is a reference frame, and a row of Changes names an index in it and a replacement
 * that differs in one argument. Value runs a list of calls through a new fingerprint, so two
 * frames are compared by two numbers without drawing anything.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

/// <summary>A frame is skipped when its fingerprint matches the last one's, so any argument that changes the picture must change it.</summary>
public class DrawFingerprintTests
{
    /// <summary>
    /// The first argument is the one the "texture" row changes, from 7 to 8, with the size left
    /// alone; equal sizes must not make two textures look the same.
    /// </summary>
    private static readonly TextureHandle Texture = new(7, 64, 64);
    private static readonly RectF Box = new(0f, 0f, 10f, 10f);

    /// <summary>Longer than a word of four characters, so characters are folded both in words and one by one.</summary>
    private const string Text = "가나다라 마바";

    /// <summary>The reference frame: one call of every kind.</summary>
    private static readonly Action<IDrawContext>[] Calls =
    [
        d => d.Transform = Matrix3x2.CreateTranslation(10f, 20f),
        d => d.FillRect(Box, Color4.White),
        d => d.FillRoundedRect(Box, 3f, Color4.White),
        d => d.StrokeRoundedRect(Box, 3f, 2f, Color4.White),
        d => d.FillVerticalGradient(Box, Color4.White, Color4.Black),
        d => d.FillCircle(new Vector2(5f, 5f), 4f, Color4.White),
        d => d.FillTriangle(Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Color4.White),
        d => d.DrawLine(Vector2.Zero, Vector2.One, 1f, Color4.White),
        d => d.PushClip(new RectF(-100f, -100f, 200f, 200f)),
        d => d.DrawTexture(Texture, new RectF(0f, 0f, 64f, 64f), new RectF(0f, 0f, 32f, 32f), Color4.White),
        d => d.DrawText(Text, new Vector2(0f, 30f), 20f, Color4.White),
        d => d.PopClip(),
    ];

    /// <summary>One call of the reference frame replaced by the same call with one argument changed.</summary>
    public static TheoryData<string, int, Action<IDrawContext>> Changes => new()
    {
        { "moved by a hundredth", 0, d => d.Transform = Matrix3x2.CreateTranslation(10.01f, 20f) },
        { "alpha", 1, d => d.FillRect(Box, new Color4(1f, 1f, 1f, 0.99f)) },
        { "height", 1, d => d.FillRect(new RectF(0f, 0f, 10f, 11f), Color4.White) },
        { "radius", 2, d => d.FillRoundedRect(Box, 4f, Color4.White) },
        { "thickness", 3, d => d.StrokeRoundedRect(Box, 3f, 3f, Color4.White) },
        { "gradient bottom", 4, d => d.FillVerticalGradient(Box, Color4.White, Color4.White) },
        { "circle radius", 5, d => d.FillCircle(new Vector2(5f, 5f), 4.5f, Color4.White) },
        { "triangle corner", 6, d => d.FillTriangle(Vector2.Zero, Vector2.UnitX, Vector2.One, Color4.White) },
        { "line end", 7, d => d.DrawLine(Vector2.Zero, Vector2.UnitY, 1f, Color4.White) },
        { "line thickness", 7, d => d.DrawLine(Vector2.Zero, Vector2.One, 2f, Color4.White) },
        { "clip", 8, d => d.PushClip(new RectF(-100f, -100f, 200f, 199f)) },
        { "texture", 9, d => d.DrawTexture(new TextureHandle(8, 64, 64), new RectF(0f, 0f, 64f, 64f), new RectF(0f, 0f, 32f, 32f), Color4.White) },
        { "texture source", 9, d => d.DrawTexture(Texture, new RectF(1f, 0f, 64f, 64f), new RectF(0f, 0f, 32f, 32f), Color4.White) },
        { "texture place", 9, d => d.DrawTexture(Texture, new RectF(0f, 0f, 64f, 64f), new RectF(0f, 0f, 32f, 33f), Color4.White) },
        { "tint", 9, d => d.DrawTexture(Texture, new RectF(0f, 0f, 64f, 64f), new RectF(0f, 0f, 32f, 32f), Color4.Black) },
        { "text", 10, d => d.DrawText("가다", new Vector2(0f, 30f), 20f, Color4.White) },
        { "a character among the first four", 10, d => d.DrawText("가나다마 마바", new Vector2(0f, 30f), 20f, Color4.White) },
        { "the last character", 10, d => d.DrawText("가나다라 마사", new Vector2(0f, 30f), 20f, Color4.White) },
        { "a character fewer", 10, d => d.DrawText("가나다라 마", new Vector2(0f, 30f), 20f, Color4.White) },
        { "font size", 10, d => d.DrawText(Text, new Vector2(0f, 30f), 21f, Color4.White) },
        { "text colour", 10, d => d.DrawText(Text, new Vector2(0f, 30f), 20f, Color4.Black) },
    };

    /// <summary>
    /// The index must point at a call of the same kind as the replacement, or the row would test
    /// more than one argument. The text rows cover both ways of folding: the seven characters of
    /// Text make one word of four and three single ones, so one row changes the fourth character
    /// and another the seventh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void The_same_calls_give_the_same_value_and_any_changed_argument_another(string change, int call, Action<IDrawContext> replacement)
    {
        // Two separate fingerprints take the same calls, so the value may depend on nothing but
        // the calls, such as the instance.
        ulong first = Value(Calls), again = Value(Calls);
        // Copies the array before replacing an entry: Calls is static and shared by the rows, so
        // writing into it would carry one row's change into the next.
        Action<IDrawContext>[] changed = [.. Calls];
        changed[call] = replacement;

        Assert.Equal(first, again);
        // Uses True with a message, so that a failure names the argument that went unnoticed.
        Assert.True(Value(changed) != first, $"the {change} left the value as it was");
    }

    [Fact]
    public void The_same_calls_in_another_order_give_another_value()
    {
        // The two fills differ only in colour and cover the same box, so the one drawn last is
        // what shows; a sum that ignores order would miss this.
        Action<IDrawContext> white = d => d.FillRect(Box, Color4.White), black = d => d.FillRect(Box, Color4.Black);

        Assert.NotEqual(Value([white, black]), Value([black, white]));
    }

    private static ulong Value(IEnumerable<Action<IDrawContext>> calls)
    {
        var fingerprint = new DrawFingerprint();
        // Takes a fill and drops it with Reset, so the value is computed on a fingerprint that has
        // been used before, as when one instance serves frame after frame.
        fingerprint.FillRect(Box, Color4.Black);
        fingerprint.Reset();
        foreach (var call in calls) call(fingerprint);
        return fingerprint.Value;
    }
}
