/*
 * Checks a draw context that passes on only part of a frame, chosen either by index range or by
 * the boxes a call reaches. Frame sends the same three draw calls through the range, and a
 * recorder behind it keeps what arrives. Transform and clip changes take no index, yet they must
 * take effect even when the calls around them are held back.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

/// <summary>The calls a range passes on are drawn exactly as in the whole frame: where they stand and inside the clip in force.</summary>
public class DrawCallRangeTests
{
    /// <summary>
    /// The end is exclusive: { 0, 2 } passes calls 0 and 1. A start of 3 lies past the last call,
    /// so nothing passes.
    /// </summary>
    public static TheoryData<int, int, string[]> Ranges => new()
    {
        { 0, int.MaxValue, ["back", "panel", "label"] },
        { 0, 2, ["back", "panel"] },
        { 2, int.MaxValue, ["label"] },
        { 1, 2, ["panel"] },
        { 3, int.MaxValue, [] },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void Only_the_calls_in_the_range_pass_with_their_transform_and_clip(int first, int end, string[] passed)
    {
        var recorder = new RecordingDrawContext();
        var range = new DrawCallRange(recorder).Of(first, end);

        Frame(range);

        // Filled shapes carry no text, so they are recognised by colour.
        var names = recorder.Commands.Select(command => command.Text ?? Names[command.Color]).ToList();
        Assert.Equal(passed, names);
        // For { 2, int.MaxValue } the panel is held back, but the label must still have the
        // translation set before it.
        Assert.Equal(names.Select(name => Expected[name]), recorder.Commands.Select(command => command.Transform));
    }

    [Fact]
    public void Each_frame_counts_its_calls_from_the_first()
    {
        var recorder = new RecordingDrawContext();
        var range = new DrawCallRange(recorder);

        Frame(range.Of(2));
        // Calling Of again restarts the count. If it ran on, the second frame's calls would be 3
        // to 5, and the two fills would pass as well.
        Frame(range.Of(2));

        Assert.Equal(["label", "label"], recorder.Commands.Select(command => command.Text));
    }

    [Fact]
    public void In_boxes_each_call_is_drawn_once_in_every_box_it_reaches_after_moving_into_it()
    {
        var recorder = new RecordingDrawContext();
        var drawn = new List<string>();
        var range = new DrawCallRange(recorder, area => drawn.Add($"box {area}"));

        // The backdrop reaches boxes 0 and 2, the panel none, the label box 1.
        Frame(range.InAreas([0b101, 0, 0b010]));

        // The backdrop's mask has two bits set, so it is drawn twice; the panel's mask is 0, so it
        // isn't drawn.
        var calls = new Queue<string>(recorder.Commands.Select(command => command.Text ?? Names[command.Color]));
        Assert.Equal(["box 0", "box 2", "box 1"], drawn);
        Assert.Equal(["back", "back", "label"], calls);
        Assert.Equal([Matrix3x2.Identity, Matrix3x2.Identity, Moved], recorder.Commands.Select(command => command.Transform));
    }

    /// <summary>
    /// The colours must differ, as they serve as keys for the names.
    /// </summary>
    private static readonly Color4 Back = new(0f, 0f, 0.2f), Panel = new(0.5f, 0.5f, 0.5f);
    private static readonly Dictionary<Color4, string> Names = new() { [Back] = "back", [Panel] = "panel" };
    private static readonly Matrix3x2 Moved = Matrix3x2.CreateTranslation(30f, -40f);
    private static readonly Dictionary<string, Matrix3x2> Expected = new() { ["back"] = Matrix3x2.Identity, ["panel"] = Moved, ["label"] = Moved };

    /// <summary>A backdrop, then a panel and its label inside a clip pushed before them and popped after.</summary>
    private static void Frame(DrawCallRange context)
    {
        // Resets the translation that an earlier frame through the same range may have left
        // behind.
        context.Transform = Matrix3x2.Identity;
        context.FillRect(RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height), Back);
        context.PushClip(new RectF(0f, 0f, 100f, 100f));
        context.Transform = Moved;
        context.FillRoundedRect(new RectF(0f, 0f, 50f, 20f), 4f, Panel);
        context.DrawText("label", Vector2.Zero, 14f, Color4.White);
        context.PopClip();
    }
}
