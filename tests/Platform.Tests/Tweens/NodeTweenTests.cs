/*
 * Checks tweens that act on a node's transform, run by the host's own frame loop. The constructor
 * creates one card and makes the default ease linear; each test starts a tween, steps the host a
 * known number of frames and reads the pose back. Later tests cover how tweens end: on completion,
 * by being killed or with their node, and what a waiting routine does then.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Routines;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class NodeTweenTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so frame times add up without rounding and poses
    /// can be compared exactly. Two steps make 0.25 s.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.125f);
    private readonly Node card;

    public NodeTweenTests()
    {
        card = host.World.CreateRoot("card");
        // Set before any tween starts, so elapsed time maps straight to progress and the expected
        // poses are simple fractions.
        Tweens.DefaultEase = EaseKind.Linear;
    }

    private TweenRunner Tweens => host.World.Tweens();

    [Fact]
    public void The_frame_loop_moves_a_card_exactly_half_way_at_half_its_duration()
    {
        card.Transform.LocalPosition = new Vector3(-100, 40, 0);
        Tweens.Move(card, new Vector3(300, -160, 0), 0.25);

        host.Step();
        // Half of the way from -100 to 300 is 100, and from 40 to -160 is -60.
        Assert.Equal(new Vector3(100, -60, 0), card.Transform.LocalPosition);
        host.Step();
        Assert.Equal(new Vector3(300, -160, 0), card.Transform.LocalPosition);
    }

    public static TheoryData<string, Vector3, Vector3> SingleComponentCases => new()
    {
        // helper, pose after a full tween to 8, what stays untouched (position, then scale)
        { "MoveX", new Vector3(8, 2, 3), new Vector3(1, 1, 1) },
        { "MoveY", new Vector3(1, 8, 3), new Vector3(1, 1, 1) },
        { "ScaleX", new Vector3(1, 2, 3), new Vector3(8, 1, 1) },
        { "ScaleY", new Vector3(1, 2, 3), new Vector3(1, 8, 1) },
        { "ScaleZ", new Vector3(1, 2, 3), new Vector3(1, 1, 8) },
        { "Scale", new Vector3(1, 2, 3), new Vector3(8, 8, 8) },
        { "MoveBy", new Vector3(9, 10, 11), new Vector3(1, 1, 1) },
    };

    /// <summary>
    /// Starts at (1, 2, 3) with unit scale, so a helper that touched another component would show.
    /// MoveBy adds 8 to each coordinate, giving (9, 10, 11), where the others set the value.
    /// </summary>
    [Theory]
    [MemberData(nameof(SingleComponentCases))]
    public void Component_helpers_change_only_their_component(string helper, Vector3 position, Vector3 scale)
    {
        card.Transform.LocalPosition = new Vector3(1, 2, 3);
        _ = helper switch
        {
            "MoveX" => Tweens.MoveX(card, 8, 0.25),
            "MoveY" => Tweens.MoveY(card, 8, 0.25),
            "ScaleX" => Tweens.ScaleX(card, 8, 0.25),
            "ScaleY" => Tweens.ScaleY(card, 8, 0.25),
            "ScaleZ" => Tweens.ScaleZ(card, 8, 0.25),
            "Scale" => Tweens.Scale(card, 8, 0.25),
            _ => Tweens.MoveBy(card, new Vector3(8), 0.25),
        };

        host.Step(2);

        Assert.Equal(position, card.Transform.LocalPosition);
        Assert.Equal(scale, card.Transform.LocalScale);
    }

    /// <summary>
    /// Rotate goes from 350 to 10 through 0, 20 degrees in steps of 5. Spin covers the full -360,
    /// 90 per quarter, read back as 270, 180, 90 and 0. RotateBy adds 360 to the start, so it ends
    /// where it began.
    /// </summary>
    public static TheoryData<string, float, float[]> TurnCases => new()
    {
        // helper, start z, z read back after each of four 0.25 s quarters of a one-second turn
        { "Rotate to 10", 350, [355, 0, 5, 10] },
        { "Spin to -360", 0, [270, 180, 90, 0] },
        { "RotateBy 360", 45, [135, 225, 315, 45] },
    };

    [Theory]
    [MemberData(nameof(TurnCases))]
    public void Turns_go_the_short_way_the_full_way_or_by_an_amount(string helper, float startZ, float[] expected)
    {
        card.Transform.LocalEulerAngles = new Vector3(0, 0, startZ);
        _ = helper switch
        {
            "Rotate to 10" => Tweens.Rotate(card, new Vector3(0, 0, 10), 1),
            "Spin to -360" => Tweens.Spin(card, new Vector3(0, 0, -360), 1),
            _ => Tweens.RotateBy(card, new Vector3(0, 0, 360), 1),
        };

        foreach (float z in expected)
        {
            host.Step(2);
            Assert.Equal(z, Wrap(card.Transform.LocalEulerAngles.Z), 2);
        }

        // An angle that should be 0 may be read back just under 360; 359.999 becomes -0.001, which
        // then matches 0 to two decimals.
        static float Wrap(float degrees) => degrees > 359.99f ? degrees - 360 : degrees;
    }

    [Fact]
    public void An_endless_relative_spin_turns_at_a_constant_speed()
    {
        Tweens.RotateBy(card, new Vector3(0, 0, 360), 1).Looping(-1);

        host.Step(10);

        // Ten frames are 1.25 s, so the card has turned 450 degrees, which reads as 90. The tween
        // must still be active after its first loop.
        Assert.Equal(90, card.Transform.LocalEulerAngles.Z, 2);
        Assert.True(Tweens.ActiveCount == 1);
    }

    [Fact]
    public void A_jump_rises_by_its_height_mid_hop_and_lands_exactly()
    {
        // Two hops of height 30 share one second, so each lasts four frames.
        Tweens.Jump(card, new Vector3(100, 0, 0), 30, 2, 1);

        host.Step(1);
        // One frame is a quarter of the first hop: 4 * 30 * 0.25 * 0.75 = 22.5 up, and an eighth
        // of the 100 across.
        Assert.Equal(new Vector3(12.5f, 22.5f, 0), card.Transform.LocalPosition);
        host.Step(1);
        Assert.Equal(new Vector3(25, 30, 0), card.Transform.LocalPosition);
        host.Step(2);
        // The first hop lands half way, back at height 0.
        Assert.Equal(new Vector3(50, 0, 0), card.Transform.LocalPosition);
        host.Step(4);
        Assert.Equal(new Vector3(100, 0, 0), card.Transform.LocalPosition);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_comes_back_to_rest()
    {
        // A fixed seed makes the shake repeat from run to run.
        Tweens.Random = new Random(7);
        card.Transform.LocalPosition = new Vector3(5, 5, 0);
        Tweens.Shake(card, 1, strength: 10, vibrato: 8, snapping: true);
        var seen = new List<Vector3>();

        // Seven frames stay inside the one-second shake; the eighth, after the loop, ends it and
        // must restore the start exactly.
        for (int i = 0; i < 7; i++)
        {
            host.Step();
            seen.Add(card.Transform.LocalPosition);
        }

        host.Step();
        // Snapping can move each axis by up to 0.5, or about 0.71 on the diagonal, so the strength
        // of 10 may grow to about 10.71.
        Assert.All(seen, p => Assert.InRange(Vector3.Distance(p, new Vector3(5, 5, 0)), 0, 10.8f));
        Assert.All(seen, p => Assert.Equal(p, new Vector3(MathF.Round(p.X), MathF.Round(p.Y), 0)));
        // Without this a shake that never moved the card would pass.
        Assert.Contains(seen, p => p != new Vector3(5, 5, 0));
        Assert.Equal(new Vector3(5, 5, 0), card.Transform.LocalPosition);
    }

    [Fact]
    public void A_destroyed_node_kills_its_tweens_silently()
    {
        bool completed = false;
        var tween = Tweens.Move(card, new Vector3(10, 0, 0), 1).WhenCompleted(() => completed = true);
        host.Step();

        card.Destroy();
        // Runs past the tween's one-second length, and CompleteAll then finishes whatever is left,
        // so neither route may call the completion handler of a tween whose node is gone.
        host.Step(10);
        Tweens.CompleteAll();

        Assert.False(completed);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void A_routine_waiting_on_a_tween_resumes_after_it_completes_or_is_killed()
    {
        var owner = card.AddBehaviour(new ActionBehaviour());
        var move = Tweens.Move(card, new Vector3(10, 0, 0), 0.25);
        // Would run for 5 s, so its routine can resume within this test only because of the kill.
        var killed = Tweens.Scale(card, 2, 5);
        var resumed = new List<string>();
        owner.StartRoutine(WaitFor(move, "move"));
        owner.StartRoutine(WaitFor(killed, "killed"));

        host.Step(2);
        killed.Kill();
        // Gives the routine waiting on the killed tween a frame in which to resume.
        host.Step();

        Assert.Equal(["move", "killed"], resumed);

        IEnumerator<Wait> WaitFor(Tween tween, string name)
        {
            yield return Wait.For(tween);
            // Reached only once the wait is over, so the list records the order in which the
            // routines resumed.
            resumed.Add(name);
        }
    }
}
