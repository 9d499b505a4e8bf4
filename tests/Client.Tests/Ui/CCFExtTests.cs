/*
 * Checks the CCFExt helpers on nodes, labels and sprites made by a UiRig. The time-based ones
 * (counting numbers, toasts, the gauge colour) start a tween, after which the test steps the rig's
 * clock to just before and just after the moments that matter. The others (attaching children,
 * curve measures, list helpers) act at once and are checked directly.
 */
using System.Numerics;
using Client.Framework;
using Platform.Rendering;
using Platform.Tweens;

namespace Client.Tests.Ui;

public sealed class CCFExtTests : IDisposable
{
    /// <summary>
    /// A starting text that no count produces, so finding it afterwards proves that the label was
    /// not written.
    /// </summary>
    private const string Untouched = "untouched";

    private readonly UiRig rig = new();

    public void Dispose() => rig.Dispose();

    // From, to, the label at the end, how often the callback ran.
    public static TheoryData<ulong, ulong, string, int> Counts => new()
    {
        { 5_000, 5_000, Untouched, 0 },
        { 12_345, 0, "0", 1 },
        { 1_000, 400, "400", 1 },
        { 0, 1_000, "1,000", 1 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_ends_on_its_number_and_calls_back_once_at_the_end_and_equal_numbers_do_nothing(ulong from, ulong to, string end, int callbacks)
    {
        var label = rig.AddLabel("money", Untouched);
        int called = 0;

        CCFExt.TweenNumber(label, from, to, 1f, () => called++);
        // Starting the count does not write the label yet; the text changes once the host steps.
        Assert.Equal(Untouched, label.Text);
        // At 0.98 s of a 1 s count the callback must still be waiting. The next 0.5 s passes the
        // end with room to spare, so a callback fired repeatedly after the end would be counted.
        rig.StepSeconds(0.98);
        Assert.Equal(0, called);
        rig.StepSeconds(0.5);

        Assert.Equal((end, callbacks), (label.Text, called));
    }

    [Fact]
    public void A_count_down_shows_digit_groups_on_the_way()
    {
        var label = rig.AddLabel("money");

        CCFExt.TweenNumber(label, 12_345, 0, 1f);
        rig.StepSeconds(0.5);

        // Halfway from 12,345 to 0 is 6,172.5, shown as a whole number with a thousands separator.
        Assert.Equal("6,173", label.Text);
    }

    [Fact]
    public void A_named_toast_called_again_restarts_its_one_sequence_and_leaves_the_table_once_when_it_ends()
    {
        var flag = rig.AddSprite("flag");
        flag.Alpha = 0f;

        // The three times add up to a sequence of 2 s, and at 1.2 s the flag is fully visible. The
        // name identifies the running sequence for the second call.
        CCFExt.Toast(flag, 0.5f, 0.5f, 1f, "UICtrMessageFlag");
        rig.StepSeconds(1.2);
        Assert.Equal(1f, flag.Alpha);
        CCFExt.Toast(flag, 0.5f, 0.5f, 1f, "UICtrMessageFlag");
        rig.Host.Step();
        // A low alpha one step after the second call shows that the fade-in began again. The first
        // sequence would have ended 0.8 s later, so one still active after 1.9 s is the restarted
        // one.
        Assert.True(flag.Alpha < 0.2f, $"alpha {flag.Alpha} after the restart");

        rig.StepSeconds(1.9);
        Assert.Equal(1, rig.World.Tweens().ActiveCount);
        rig.StepSeconds(0.2);
        Assert.Equal((0f, 0), (flag.Alpha, rig.World.Tweens().ActiveCount));
    }

    [Fact]
    public void After_every_tween_was_killed_the_named_toast_shows_again()
    {
        var flag = rig.AddSprite("flag");
        flag.Alpha = 0f;
        CCFExt.Toast(flag, 0.5f, 0.5f, 1f, "UICtrMessageFlag");
        rig.StepSeconds(0.2);

        // KillAll ends the sequence before it finishes. The name must not stay marked as running,
        // or the next toast would be blocked. Alpha is set back to 0 so that the final 1 can come
        // from the second toast alone.
        rig.World.Tweens().KillAll();
        flag.Alpha = 0f;
        CCFExt.Toast(flag, 0.5f, 0.5f, 1f, "UICtrMessageFlag");
        rig.StepSeconds(0.6);

        Assert.Equal(1f, flag.Alpha);
    }

    /// <summary>
    /// With isCheckAll the gauge passes through yellow at 5 of 10 s; without it the colour at that
    /// time is something else. Both end on exact red.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_betting_gauge_turns_yellow_at_half_time_when_more_than_half_remained_and_red_at_the_end(bool isCheckAll)
    {
        var gauge = rig.AddSprite("gauge");

        CCFExt.TweenColorBettingTimeGuage(gauge, 10f, isCheckAll);
        rig.StepSeconds(5);
        Assert.Equal(isCheckAll, Near(CCFExt.GaugeYellow, gauge.Color));

        rig.StepSeconds(5);
        Assert.Equal(new Color4(1f, 0f, 0f), gauge.Color);
    }

    /// <summary>
    /// Compares each channel with a tolerance of 0.001, because a colour sampled in the middle of a
    /// tween need not match exactly.
    /// </summary>
    private static bool Near(Color4 a, Color4 b) =>
        Math.Abs(a.R - b.R) < 1e-3f && Math.Abs(a.G - b.G) < 1e-3f && Math.Abs(a.B - b.B) < 1e-3f && Math.Abs(a.A - b.A) < 1e-3f;

    [Fact]
    public void Attaching_checks_for_missing_objects_and_places_the_child_in_its_new_parent()
    {
        var target = rig.Add("target");
        target.Transform.LocalPosition = new Vector3(50f, 0f, 0f);
        var child = rig.Add("child");
        child.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        var gone = rig.Add("gone");
        // The reference stays non-null after DestroyNow, so AttachChild has to recognise a
        // destroyed node. Parent and position must then stay as they were.
        gone.DestroyNow();

        CCFExt.AttachChild(gone, child);
        Assert.Equal((rig.Root, new Vector3(10f, 20f, 0f)), (child.Parent, child.Transform.LocalPosition));

        // Position and angles are local to the new parent: the child reads (1, 2, 0) although the
        // target itself stands at x = 50.
        CCFExt.AttachChild(target, child, new Vector3(1f, 2f, 0f), new Vector3(0f, 0f, 90f));
        Assert.Equal((target, new Vector3(1f, 2f, 0f)), (child.Parent, child.Transform.LocalPosition));
        Assert.Equal(90f, child.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Small_helpers_measure_curves_and_keep_short_lists()
    {
        var curve = new EaseCurve(new CurveKey(0.2f, 0f), new CurveKey(0.9f, 0.5f), new CurveKey(1.5f, 1f));
        List<int> one = [7];

        CCFExt.Shuffle(one);

        // The measure is the span between the first and last key, 1.5 - 0.2 = 1.3, and not the
        // time of the last key.
        Assert.Equal(1.3f, CCFExt.Time(curve), 5);
        Assert.Equal((0.2f, 1.5f), (CCFExt.FirstKey(curve).Time, CCFExt.LastKey(curve).Time));
        Assert.Equal([7], one);
        // A valid index runs from 0 to Count - 1, so with one item 0 is inside while 1 and -1 are
        // outside.
        Assert.Equal((true, false, false), (CCFExt.IsInRange(one, 0), CCFExt.IsInRange(one, 1), CCFExt.IsInRange(one, -1)));
    }
}
