/*
 * Checks tweens placed on nodes as behaviours and tweens started through the widget helpers,
 * comparing values at chosen moments. Frames advances by sixtieths of a second and Seconds by
 * quarters, so elapsed times match the durations exactly. Several tests first step by zero
 * seconds, which starts the tween before any measured time passes.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Platform.Tests.UI;

public class TweenComponentTests
{
    private readonly UiScene scene = new();

    [Fact]
    public void An_alpha_tween_on_a_template_plays_when_shown_with_exact_values_and_ends_switched_off()
    {
        var popup = PopupTemplate().Instantiate(scene.Root);
        var sprite = popup.GetBehaviour<Sprite>()!;
        var fade = popup.GetBehaviour<AlphaTweener>()!;
        Assert.Equal(0.25f, sprite.Alpha);

        Frames(9);
        // Nine frames are 0.15 s, half of the 0.3 s duration, so alpha is 0.25 + 0.375 = 0.625.
        // Nine more complete it.
        Assert.Equal(0.25f + 0.75f * 0.5f, sprite.Alpha, 4);
        Frames(9);

        Assert.Equal(1f, sprite.Alpha);
        Assert.False(fade.Enabled);
        Assert.Equal(["finished"], scene.Journal);
    }

    [Fact]
    public void Showing_again_restarts_it_and_hiding_stops_it_where_it_is()
    {
        var popup = PopupTemplate().Instantiate(scene.Root);
        var sprite = popup.GetBehaviour<Sprite>()!;
        Frames(6);
        float halfway = sprite.Alpha;

        popup.SetActive(false);
        Frames(6);
        Assert.Equal(halfway, sprite.Alpha);

        popup.SetActive(true);
        // Read before another frame runs: showing the popup again puts the starting value back at
        // once, and a full 18 frames are needed to finish.
        Assert.Equal(0.25f, sprite.Alpha);
        Frames(18);
        Assert.Equal(1f, sprite.Alpha);
    }

    [Fact]
    public void Playing_back_from_the_middle_retraces_the_curve_to_the_start()
    {
        var node = new Node("panel", scene.Root);
        var move = node.AddBehaviour(new PositionTweener { From = Vector3.Zero, To = new Vector3(100f, 0f, 0f), Duration = 1.0, Ease = EaseKind.OutQuad });
        scene.Host.StepSeconds(0f);
        Seconds(0.5f);
        float forward = node.Transform.LocalPosition.X;

        move.PlayReverse();
        scene.Host.StepSeconds(0f);
        scene.Host.StepSeconds(0.25f);

        Assert.Equal(100f * (float)((Ease)EaseKind.OutQuad).Evaluate(0.5), forward, 3);
        // Going back uses the same curve at the remaining time, so the position falls from 75 to
        // 43.75. Easing afresh from the turning point would give another value.
        Assert.Equal(100f * (float)((Ease)EaseKind.OutQuad).Evaluate(0.25), node.Transform.LocalPosition.X, 3);
        // Only 0.25 s is left, so the surplus must stop at the start and not run past it.
        Seconds(0.5f);
        Assert.Equal(0f, node.Transform.LocalPosition.X);
        Assert.False(move.Enabled);
    }

    [Fact]
    public void A_ping_pong_scale_keeps_going_back_and_forth_and_reset_shows_the_start()
    {
        var node = new Node("badge", scene.Root);
        var pulse = node.AddBehaviour(new ScaleTweener { From = Vector3.One, To = new Vector3(2f), Duration = 0.5, Style = TweenLoopStyle.PingPong });
        scene.Host.StepSeconds(0f);

        Seconds(0.5f);
        Assert.Equal(2f, node.Transform.LocalScale.X, 4);
        scene.Host.StepSeconds(0.25f);
        Assert.Equal(1.5f, node.Transform.LocalScale.X, 4);
        scene.Host.StepSeconds(0.25f);
        Assert.Equal(1f, node.Transform.LocalScale.X, 4);
        Assert.True(pulse.Enabled);

        pulse.ResetToBeginning();
        // If these 0.3 s counted, the badge would already have grown; the frame after a reset must
        // show the starting scale.
        scene.Host.StepSeconds(0.3f);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);
    }

    [Fact]
    public void The_widget_helpers_fade_tint_and_fill_through_the_tween_engine_and_die_with_the_widget()
    {
        var node = new Node("gauge", scene.Root);
        var gauge = node.AddBehaviour(new Sprite { DrawMode = SpriteDrawMode.Filled, FillDirection = FillDirection.Radial360, Color = new Color4(1f, 1f, 0f) });
        var tweens = scene.World.Tweens();
        tweens.Fill(gauge, 0f, 1.0).Eased(Ease.Linear);
        tweens.Tint(gauge, new Color4(1f, 0f, 0f), 1.0).Eased(Ease.Linear);
        tweens.Fade(gauge, 0.5f, 1.0).Eased(Ease.Linear);
        scene.Host.StepSeconds(0f);

        Seconds(0.5f);

        Assert.Equal(0.5f, gauge.FillAmount, 4);
        Assert.Equal(0.5f, gauge.Color.G, 4);
        // Tint and fade both write to the same colour, so this shows that they do not undo each
        // other: alpha is halfway from 1 to 0.5 while green is halfway to 0.
        Assert.Equal(0.75f, gauge.Color.A, 4);
        node.Destroy();
        scene.Host.Step(2);
        // Half a second was still to run and only two frames have passed, so the tweens ended with
        // their widget and not by finishing.
        Assert.Equal(0, tweens.ActiveCount);
    }

    private Template PopupTemplate() =>
        new("Popups/toast", () =>
        {
            var root = new Node("toast");
            root.AddBehaviour(new Sprite());
            var fade = root.AddBehaviour(new AlphaTweener { From = 0.25f, To = 1f, Duration = 0.3 });
            fade.Finished.Add(_ => scene.Journal.Add("finished"));
            return root;
        });

    /// <summary>Frames of a quarter second (a frame's scaled time is clamped to a third).</summary>
    private void Seconds(float seconds)
    {
        // The small margin keeps rounding from adding an extra, nearly empty frame. A remainder
        // gets a shorter frame: 0.6 runs as 0.25, 0.25 and 0.1.
        for (float done = 0f; done < seconds - 1e-6f; done += 0.25f)
        {
            scene.Host.StepSeconds(MathF.Min(0.25f, seconds - done));
        }
    }

    /// <summary>Frames of 1/60 s, the first of which starts the tween at its elapsed time 0.</summary>
    private void Frames(int count) => scene.Host.Step(count);
}
