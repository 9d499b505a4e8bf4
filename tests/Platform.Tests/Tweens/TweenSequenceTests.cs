/*
 * Checks how a tween sequence lays out its steps and plays them. Then appends a step at the end of
 * the timeline, With starts one beside the step before it, Wait adds empty time and At places a
 * callback at a fixed time. Tests build the whole timeline first, since it can't change once
 * played, and then advance it with the fixture. Callbacks call Note, which adds to the shared
 * events list, so the list shows both order and time.
 */
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class TweenSequenceTests
{
    private readonly TweenFixture fixture = new();
    private readonly List<string> events = [];

    private TweenRunner Runner => fixture.Runner;

    [Fact]
    public void Steps_and_callbacks_run_at_their_places_on_the_timeline()
    {
        // The long tween fills 0 to 1, the short one 0 to 0.5 beside it, and the pause ends at
        // 1.5. The callback placed at 0.25 does not lengthen the timeline.
        var sequence = Runner.Sequence()
            .Then(() => Note("first"))
            .Then(Linear(0, 1, 1, _ => { }).WhenCompleted(() => Note("long done")))
            .With(Linear(0, 1, 0.5, _ => { }).WhenCompleted(() => Note("short done")))
            .Wait(0.5)
            .Then(() => Note("after pause"))
            .At(0.25, () => Note("inserted"))
            .WhenCompleted(() => Note("sequence done"));

        Assert.Equal(1.5, sequence.Duration);
        fixture.Frames(8, 0.25);

        // "first" sits at time 0 but is stamped 0.25, because nothing runs before the first frame.
        // It still comes before "inserted", which the same frame reaches later on the timeline.
        Assert.Equal(["0.25 first", "0.25 inserted", "0.5 short done", "1 long done", "1.5 after pause", "1.5 sequence done"], events);
    }

    [Fact]
    public void A_frame_that_jumps_past_everything_runs_each_callback_once_and_completes_last()
    {
        Runner.Sequence()
            .Then(() => Note("a"))
            .Then(Linear(0, 1, 1, _ => { }).WhenCompleted(() => Note("tween")))
            .Then(() => Note("b"))
            .At(0.5, () => Note("c"))
            .WhenCompleted(() => Note("done"));

        fixture.Frame(5);
        fixture.Frame(5);

        // Steps run by start time within one frame. The tween starts at 0 and is played to its end
        // before "c" at 0.5, so its completion comes first although it belongs to time 1.
        Assert.Equal(["5 a", "5 tween", "5 c", "5 b", "5 done"], events);
    }

    [Fact]
    public void Each_step_reads_its_start_value_when_the_timeline_reaches_it()
    {
        float chained = 0, other = 0;
        Runner.Sequence()
            .Then(Runner.Float(() => chained, v => chained = v, 10, 1).Eased(EaseKind.Linear))
            .Then(Runner.Float(() => chained, v => chained = v, 0, 1).Eased(EaseKind.Linear))
            .With(Runner.Float(() => other, v => other = v, 10, 1).Eased(EaseKind.Linear));

        fixture.Frame(0.5);
        // Changed before the second step begins at 1 second. At 1.5 seconds other is half way from
        // 4 to 10, which is 7, and chained is half way back from 10, which is 5.
        other = 4;
        fixture.Frame(1);

        Assert.Equal((5f, 7f), (chained, other));
    }

    [Fact]
    public void The_start_callback_runs_before_the_first_step_reads_its_start()
    {
        // If the step read its start before the callback set it to 0, scale would be 3 after half
        // a second instead of 0.5.
        float scale = 5;
        Runner.Sequence()
            .WhenStarted(() => scale = 0)
            .Then(Runner.Float(() => scale, v => scale = v, 1, 1).Eased(EaseKind.Linear));

        fixture.Frame(0.5);

        Assert.Equal(0.5f, scale);
    }

    [Fact]
    public void A_restarting_loop_rewinds_every_step_and_passes_its_callbacks_again()
    {
        float x = 0, alpha = 1;
        int starts = 0;
        // One pass takes 2 seconds. At 2.25 the second pass is 0.25 in: x is 2.5, alpha is back at
        // 1 although its step has not begun, and the first callback has run again. After the last
        // pass the end values stay.
        Runner.Sequence()
            .Then(() => starts++)
            .Then(Linear(0, 10, 1, v => x = v))
            .Then(Linear(1, 0, 1, v => alpha = v))
            .Looping(2);

        fixture.Frame(1.5);
        Assert.Equal((10f, 0.5f, 1), (x, alpha, starts));

        fixture.Frame(0.75);
        Assert.Equal((2.5f, 1f, 2), (x, alpha, starts));

        fixture.Frame(2);
        Assert.Equal((10f, 0f, 2), (x, alpha, starts));
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_steps_backward_on_the_way_back()
    {
        float x = 0, y = 0;
        var sequence = Runner.Sequence()
            .Then(Linear(0, 10, 1, v => x = v))
            .Then(Linear(0, 10, 1, v => y = v))
            .Looping(2, LoopMode.Yoyo);

        // Each pass takes 2 seconds, so 2.5 is 0.5 into the way back, at place 1.5 on the
        // timeline: x is still 10 and y is 5. One second later the place is 0.5, giving 5 and 0.
        fixture.Frame(2.5);
        Assert.Equal((10f, 5f), (x, y));

        fixture.Frame(1);
        Assert.Equal((5f, 0f), (x, y));

        fixture.Frame(0.5);
        Assert.Equal((0f, 0f), (x, y));
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_nested_sequence_plays_inside_its_parent_with_its_own_delay_and_ease()
    {
        float x = 0;
        // The ease bends the time of the whole inner timeline. At 2 seconds the inner sequence has
        // played 0.5 after the outer wait and its own delay; InQuad turns that into 0.25, so the
        // linear step gives 2.5.
        var inner = Runner.Sequence().Then(Linear(0, 10, 1, v => x = v)).Eased(EaseKind.InQuad).Delayed(0.5);
        var outer = Runner.Sequence().Wait(1).Then(inner).WhenCompleted(() => Note("outer done"));

        Assert.Equal(2.5, outer.Duration);
        fixture.Frame(1.25);
        Assert.Equal(0, x);

        fixture.Frame(0.75);
        Assert.Equal(2.5f, x);
        Assert.True(inner.IsPlaying);

        fixture.Frame(0.5);
        Assert.Equal(10, x);
        Assert.Equal(["2.5 outer done"], events);
    }

    [Fact]
    public void A_delayed_sequence_reaches_its_first_callback_after_the_delay()
    {
        Runner.Sequence().Then(() => Note("go")).Delayed(1);

        fixture.Frames(4, 0.25);
        // Two more frames after the callback's time show that it does not run again.
        fixture.Frames(2, 0.25);

        Assert.Equal(["1 go"], events);
    }

    [Fact]
    public void Restarting_a_sequence_mid_way_fades_in_again_from_the_start_and_completes_once()
    {
        float alpha = 0;
        int completions = 0;
        var toast = Runner.Sequence()
            .Then(Runner.Float(() => alpha, v => alpha = v, 1, 0.5).Eased(EaseKind.Linear))
            .Wait(1)
            .Then(Runner.Float(() => alpha, v => alpha = v, 0, 0.5).Eased(EaseKind.Linear))
            .WhenCompleted(() => completions++);
        // Stops in the pause, with alpha at 1. Restart must therefore put alpha back to the
        // captured 0 at once.
        fixture.Frame(1);

        toast.Restart();
        Assert.Equal(0, alpha);
        fixture.Frame(0.25);
        Assert.Equal(0.5f, alpha);
        // Restarting does not reopen the timeline for building.
        Assert.Throws<InvalidOperationException>(() => toast.Wait(1));
        // Together with the 0.25 already replayed this makes exactly 2 seconds, the full length,
        // so the only completion is that of the second run.
        fixture.Frames(7, 0.25);

        Assert.Equal(0, alpha);
        Assert.Equal(1, completions);
        Assert.False(toast.IsAlive);
    }

    [Fact]
    public void A_timeline_cannot_change_or_take_a_step_that_cannot_belong_to_it()
    {
        // Played on its own for a frame, so it can no longer become a step.
        var played = Linear(0, 1, 1, _ => { });
        var running = Runner.Sequence().Then(Linear(0, 1, 1, _ => { }));
        fixture.Frame(0.1);

        // InvalidOperationException marks a tween in the wrong state for the call;
        // ArgumentException marks a value or step that cannot be accepted.
        Assert.Throws<InvalidOperationException>(() => running.Then(() => { }));
        Assert.Throws<ArgumentException>(() => Runner.Sequence().Then(played));
        // An endless step has no end, so nothing after it could be given a place.
        Assert.Throws<ArgumentException>(() => Runner.Sequence().Then(Linear(0, 1, 1, _ => { }).Looping(-1)));
        var outer = Runner.Sequence();
        var inner = Runner.Sequence();
        outer.Then(inner);
        // inner already belongs to outer, so this would make a circle.
        Assert.Throws<ArgumentException>(() => inner.Then(outer));
        Assert.Throws<ArgumentException>(() => Runner.Sequence().Looping(2, LoopMode.Incremental));
        // A nested sequence gets its time from its parent and can't be restarted alone.
        Assert.Throws<InvalidOperationException>(() => inner.Restart());
    }

    private Tween Linear(float from, float to, double duration, Action<float> write) =>
        Runner.Float(from, to, duration, write).Eased(EaseKind.Linear);

    /// <summary>
    /// ScaledTime is the clock after the current frame, so events from one frame share a stamp even
    /// when their places on the timeline differ.
    /// </summary>
    private void Note(string what) => events.Add($"{fixture.ScaledTime} {what}");
}
