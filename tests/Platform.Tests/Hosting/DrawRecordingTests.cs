using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

/// <summary>
/// A host weighs and draws a frame from its recording instead of walking the scene again, so what comes back out must
/// be the very calls that went in: every argument in its place, transforms and clips between the calls where they were.
/// </summary>
public class DrawRecordingTests
{
    private static readonly TextureHandle Texture = new(7, 64, 32);

    /// <summary>One call of every kind, every argument a value no other argument of the call shares, so a swap shows.</summary>
    private static readonly Action<IDrawContext> Frame = d =>
    {
        d.Transform = new Matrix3x2(1.5f, 0.25f, -0.25f, 1.25f, 10f, 20f);
        d.FillRect(new RectF(1f, 2f, 3f, 4f), new Color4(0.1f, 0.2f, 0.3f, 0.4f));
        d.FillRoundedRect(new RectF(5f, 6f, 70f, 80f), 9f, new Color4(0.5f, 0.6f, 0.7f, 0.8f));
        d.PushClip(new RectF(-100f, -90f, 200f, 190f));
        d.StrokeRoundedRect(new RectF(11f, 12f, 130f, 140f), 15f, 3f, new Color4(0.9f, 0.8f, 0.7f, 0.6f));
        d.FillVerticalGradient(new RectF(17f, 18f, 19f, 21f), new Color4(0.1f, 0.3f, 0.5f, 0.7f), new Color4(0.2f, 0.4f, 0.6f, 0.8f));
        d.Transform = Matrix3x2.CreateTranslation(-30f, 40f);
        d.FillCircle(new Vector2(22f, 23f), 24f, new Color4(0.15f, 0.25f, 0.35f, 0.45f));
        d.FillTriangle(new Vector2(1f, 2f), new Vector2(30f, 4f), new Vector2(5f, 60f), new Color4(0.55f, 0.65f, 0.75f, 0.85f));
        d.DrawLine(new Vector2(-7f, -8f), new Vector2(90f, 100f), 2.5f, new Color4(0.95f, 0.05f, 0.5f, 1f));
        d.PopClip();
        d.DrawTexture(Texture, new RectF(2f, 4f, 60f, 28f), new RectF(-40f, -50f, 120f, 56f), new Color4(1f, 0.9f, 0.8f, 0.7f));
        d.DrawText("가나 AB", new Vector2(-60f, 70f), 21f, new Color4(0.3f, 0.2f, 0.1f, 0.9f));
        d.DrawText("second", new Vector2(60f, -70f), 13f, Color4.White);
    };

    [Fact]
    public void Drawn_again_the_calls_are_the_ones_drawn_into_it_each_with_its_transform_and_clip()
    {
        var direct = new DrawFingerprint();
        Frame(direct);
        var recording = new DrawRecording();
        Frame(recording);
        var replayed = new DrawFingerprint();

        recording.Replay(replayed);

        Assert.Equal(direct.Value, replayed.Value);
        Assert.Equal(direct.Calls, replayed.Calls);
    }

    [Fact]
    public void A_cleared_recording_holds_only_the_next_frame_and_gives_back_its_transform()
    {
        var recording = new DrawRecording();
        Frame(recording);
        recording.Clear();
        var moved = Matrix3x2.CreateTranslation(5f, 6f);
        recording.Transform = moved;
        recording.FillRect(new RectF(0f, 0f, 8f, 8f), Color4.White);
        var replayed = new DrawFingerprint();
        var direct = new DrawFingerprint { Transform = moved };
        direct.FillRect(new RectF(0f, 0f, 8f, 8f), Color4.White);

        recording.Replay(replayed);

        Assert.Equal(moved, recording.Transform);
        Assert.Equal(direct.Value, replayed.Value);
    }
}
