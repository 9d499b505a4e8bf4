/*
 * Checks small behaviours that act when their object is shown or when called: scale pops, timed
 * hiding, a sprite fade, skeleton clips and a spinner. Each test attaches one to a node from the
 * UiRig, shows, hides or steps it, and reads the node's scale, angle, active flag or clip name.
 * The recurring concern is what hiding and showing again does to a tween or timer already under
 * way.
 */
using System.Numerics;
using Client.Framework;
using Platform.Animation;

namespace Client.Tests.Ui;

public sealed class ShowBehaviourTests : IDisposable
{
    private readonly UiRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_pop_under_a_hidden_parent_waits_for_the_parent_and_then_grows_from_nothing()
    {
        var parent = rig.Add("parent");
        parent.SetActive(false);
        var badge = rig.Add("badge", parent);
        badge.AddBehaviour(new ActiveDotweenScale());
        rig.StepSeconds(1);
        // A full second passes under the hidden parent and the scale is still 1, so the pop has
        // neither run nor set its starting scale of nothing.
        Assert.Equal(Vector3.One, badge.Transform.LocalScale);

        parent.SetActive(true);
        rig.Host.Step();
        Assert.InRange(badge.Transform.LocalScale.X, 0f, 0.5f);
        rig.StepSeconds(0.5);
        Assert.Equal(Vector3.One, badge.Transform.LocalScale);
    }

    [Fact]
    public void Switching_off_only_the_pop_leaves_it_running_while_hiding_the_object_stops_and_flattens_it()
    {
        var badge = rig.Add("badge");
        var pop = badge.AddBehaviour(new ActiveDotweenScale());
        rig.StepSeconds(0.2);

        // Disabling the behaviour leaves its tween running: 0.2 s and 0.4 s together are enough to
        // reach full size. Deactivating the node, further down, kills the tween and sets the scale
        // to zero.
        pop.Enabled = false;
        rig.StepSeconds(0.4);
        Assert.Equal(Vector3.One, badge.Transform.LocalScale);

        pop.Enabled = true;
        rig.StepSeconds(0.2);
        badge.SetActive(false);
        Assert.Equal(Vector3.Zero, badge.Transform.LocalScale);
        Assert.False(pop.s!.IsAlive);
    }

    [Fact]
    public void With_the_end_step_an_object_pops_in_stays_and_hides_itself_a_second_after_it_was_shown()
    {
        var badge = rig.Add("badge");
        badge.AddBehaviour(new ActiveDotweenScale { is_Play_End_Anim = true, duration = 0.5f });

        // The two checks at 0.95 s and 1.05 s enclose the one-second mark. At the first the object
        // is still at full size, so it does not shrink gradually beforehand.
        rig.StepSeconds(0.95);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(new Vector2(1f, 1f), new Vector2(badge.Transform.LocalScale.X, badge.Transform.LocalScale.Y));
        rig.StepSeconds(0.1);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void An_auto_hiding_object_shown_again_stays_its_full_time_from_the_second_showing()
    {
        var page = rig.Add("page");
        page.AddBehaviour(new AutoDisableObject { time = 1.5f });
        // One of the 1.5 s has passed when the page is hidden. A timer left over from the first
        // showing would end 0.5 s after the second, well before the check at 1.45 s.
        rig.StepSeconds(1);
        page.SetActive(false);
        page.SetActive(true);

        rig.StepSeconds(1.45);
        Assert.True(page.ActiveSelf);
        rig.StepSeconds(0.1);
        Assert.False(page.ActiveSelf);
    }

    [Fact]
    public void A_fade_takes_the_sprite_from_opaque_to_clear_over_its_time_then_hides_its_object()
    {
        var sprite = rig.AddSprite("picture");
        var fader = rig.Add("fader").AddBehaviour(new FadeTexture { fadeTime = 1f, targetObj = sprite.Node });
        rig.Host.Step();

        fader.SetFadeOut();
        rig.StepSeconds(0.5);
        Assert.InRange(sprite.Alpha, 0.45f, 0.55f);
        rig.StepSeconds(0.55);

        Assert.InRange(sprite.Alpha, 0f, 0.02f);
        // The node switched off is the one carrying FadeTexture, which here is separate from the
        // sprite's node given as targetObj.
        Assert.False(fader.Node.ActiveSelf);
    }

    [Fact]
    public void A_fade_of_an_object_without_a_sprite_does_nothing()
    {
        var fader = rig.Add("fader").AddBehaviour(new FadeTexture { fadeTime = 1f, targetObj = rig.Add("empty") });

        fader.SetFadeOut();
        rig.StepSeconds(1.5);

        // Without a sprite the hiding at the end is skipped as well, so the fader's node remains
        // active.
        Assert.True(fader.Node.ActiveSelf);
    }

    /// <summary>
    /// The clip named loop takes precedence, and start is the fallback when no loop is defined.
    /// </summary>
    [Theory]
    [InlineData(new[] { "start", "loop" }, "loop")]
    [InlineData(new[] { "start" }, "start")]
    public void A_shown_skeleton_plays_its_loop_or_else_its_start_and_a_hidden_one_plays_nothing(string[] clips, string played)
    {
        var node = rig.Add("effect");
        // Kept hidden until the clips are defined, because the choice between them is made on
        // showing.
        node.SetActive(false);
        var skeleton = node.AddBehaviour(new SkeletalAnimation());
        foreach (var clip in clips)
        {
            skeleton.DefineAnimation(clip, 1f);
        }

        node.AddBehaviour(new spine_ctrl());
        node.SetActive(true);
        Assert.Equal(played, skeleton.AnimationName);

        node.SetActive(false);
        Assert.Equal("", skeleton.AnimationName);
    }

    [Fact]
    public void A_spinner_turns_once_about_z_every_rotate_time_at_constant_speed()
    {
        var spinner = rig.Add("spinner");
        spinner.AddBehaviour(new RotateDotween { rotateTime = 6f });

        // A quarter of the 6 s turn gives 90 degrees, which an eased rotation would miss. Another
        // 6 s adds a whole turn and must arrive at 90 again, showing that the rotation repeats.
        rig.StepSeconds(1.5);
        Assert.Equal(90f, spinner.Transform.LocalEulerAngles.Z, 1);
        rig.StepSeconds(6);
        Assert.Equal(90f, spinner.Transform.LocalEulerAngles.Z, 1);
    }
}
