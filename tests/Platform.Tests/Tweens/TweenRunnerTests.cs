/*
 * Checks how a TweenRunner ends, restarts, steps and isolates its tweens. xUnit builds a new
 * instance of the class for each test case, so the fixture, value and completions start fresh. A
 * test makes tweens through Runner, often with Move, advances time in seconds with fixture.Frame
 * or fixture.Frames, then compares the written value and the completion count. Move is linear, so
 * value shows the time played: 0.5 seconds gives 5.
 */
using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class TweenRunnerTests
{
    private readonly TweenFixture fixture = new();
    private readonly object card = new();
    private int completions;
    private float value;

    private TweenRunner Runner => fixture.Runner;

    /// <summary>
    /// Each name picks one case of the switch in the test. A name without a case there would kill
    /// nothing, and value would run on to 10.
    /// </summary>
    public static TheoryData<string> Kills => ["handle", "all", "id", "target"];

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_killed_tween_stops_where_it_is_and_never_runs_its_completion(string how)
    {
        var tween = Move().Tagged("deal").Targeting(card);
        fixture.Frame(0.5);

        switch (how)
        {
            case "handle": tween.Kill(); break;
            case "all": Runner.KillAll(); break;
            case "id": Assert.Equal(1, Runner.KillById("deal")); break;
            case "target": Assert.Equal(1, Runner.KillByTarget(card)); break;
        }

        // Two more seconds would carry a surviving tween past its end, so value staying at 5
        // proves that it stopped.
        fixture.Frames(4, 0.5);

        Assert.Equal(5, value);
        Assert.Equal(0, completions);
        Assert.False(tween.IsAlive);
        Assert.Equal(0, Runner.ActiveCount);
    }

    public static TheoryData<string> Completions => ["handle", "all", "id", "target"];

    [Theory]
    [MemberData(nameof(Completions))]
    public void A_completed_tween_jumps_to_its_end_and_runs_its_completion_once(string how)
    {
        // The one-second delay is only half over when the tween is completed, so completing has to
        // skip the rest of the delay as well as the whole move.
        var tween = Move().Tagged("deal").Targeting(card).Delayed(1);
        fixture.Frame(0.5);

        switch (how)
        {
            case "handle": tween.Complete(); break;
            case "all": Runner.CompleteAll(); break;
            case "id": Assert.Equal(1, Runner.CompleteById("deal")); break;
            case "target": Assert.Equal(1, Runner.CompleteByTarget(card)); break;
        }

        fixture.Frames(4, 0.5);

        Assert.Equal(10, value);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Complete_all_discards_kept_tweens_too_but_leaves_tweens_its_callbacks_start()
    {
        var kept = Move().KeptAfterCompletion();
        Tween? followUp = null;
        // This tween is born while CompleteAll is running. The final count of 1 is this tween
        // alone, because the kept one has been discarded.
        kept.WhenCompleted(() => followUp = Runner.Float(0, 1, 1, _ => { }));

        Runner.CompleteAll();

        Assert.False(kept.IsAlive);
        Assert.True(followUp!.IsPlaying);
        Assert.Equal(1, Runner.ActiveCount);
    }

    [Fact]
    public void Killing_a_nested_step_by_id_or_target_lets_its_sequence_play_on()
    {
        float other = 0;
        var sequence = Runner.Sequence()
            .Then(Move().Tagged("chip"))
            .With(Runner.Float(0, 1, 1, v => other = v).Eased(EaseKind.Linear).Targeting(card))
            .WhenCompleted(() => completions += 10);
        fixture.Frame(0.5);

        Assert.True(Runner.IsPlaying("chip"));
        Runner.KillById("chip");
        Assert.False(Runner.IsPlaying("chip"));
        Runner.KillByTarget(card);
        // Brings the total to 1.5 seconds, past the sequence's one-second length, while both
        // values hold what they had at 0.5.
        fixture.Frames(2, 0.5);

        Assert.Equal((5f, 0.5f), (value, other));
        Assert.Equal(10, completions);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_tween_whose_target_is_gone_dies_silently_at_its_next_step()
    {
        var gone = new HashSet<object>();
        Runner.IsTargetAlive = target => !gone.Contains(target);
        float nested = 0;
        Move().Targeting(card);
        // The sequence has no target of its own; only its nested step has one. The step dies with
        // the card, but the sequence lives on until CompleteAll finishes it and runs the callback
        // that adds 10.
        var sequence = Runner.Sequence()
            .Then(Runner.Float(0, 1, 2, v => nested = v).Eased(EaseKind.Linear).Targeting(card))
            .Then(() => completions += 10);
        fixture.Frame(0.5);

        gone.Add(card);
        fixture.Frame(0.5);
        Runner.CompleteAll();

        Assert.Equal((5f, 0.25f), (value, nested));
        Assert.Equal(10, completions);
        Assert.True(sequence.IsComplete);
        Assert.Equal(0, Runner.ActiveCount);
    }

    [Fact]
    public void A_tween_that_throws_is_killed_and_logged_while_the_others_go_on()
    {
        // The tag has to appear in quotes in the error log, which is how a maintainer can tell
        // which tween threw.
        Runner.Float(0, 1, 1, _ => throw new InvalidOperationException("broken setter")).Tagged("bad");
        Move();

        fixture.Frames(3, 0.5);

        Assert.Equal(10, value);
        Assert.True(fixture.Log.Contains(LogLevel.Error, "'bad'"));
        Assert.False(Runner.IsPlaying("bad"));
    }

    [Fact]
    public void Restart_replays_from_the_captured_start_with_its_delay()
    {
        var tween = Runner.Float(() => value, v => value = v, 10, 1).Eased(EaseKind.Linear).Delayed(0.5)
            .WhenCompleted(() => completions++);
        // Set after the tween is made but before its delay ends, so 2 is the start it captures.
        // One second is 0.5 of delay and 0.5 of motion: 2 + 8 × 0.5 = 6.
        value = 2;
        fixture.Frame(1);
        Assert.Equal(6, value);

        // Restart writes the captured start back at once, without waiting for a frame. The delay
        // then runs again, so value is still 2 after 0.25 seconds and 6 after a full second.
        tween.Restart();
        Assert.Equal(2, value);
        fixture.Frame(0.25);
        Assert.Equal(2, value);
        fixture.Frame(0.75);
        Assert.Equal(6, value);
        fixture.Frame(1);

        Assert.Equal(10, value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_kept_tween_stays_at_its_end_until_restarted()
    {
        var tween = Move().KeptAfterCompletion();
        // The first completion happens here, at one second. The replay after Restart adds the
        // second one.
        fixture.Frames(3, 0.5);
        Assert.True(tween.IsAlive);
        Assert.False(tween.IsPlaying);

        tween.Restart();
        fixture.Frame(0.25);

        Assert.Equal(2.5f, value);
        fixture.Frame(1);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_tween_can_complete_or_restart_itself_from_its_own_callbacks()
    {
        int updates = 0;
        var selfCompleting = Runner.Float(0, 1, 1, _ => { }).WhenUpdated(() => updates++);
        selfCompleting.WhenUpdated(selfCompleting.Complete).WhenCompleted(() => completions++);
        var selfRestarting = Move();
        // Callbacks add up instead of replacing each other: Move's own counter still runs beside
        // Restart. The two completions are one from each tween.
        selfRestarting.WhenCompleted(selfRestarting.Restart);

        fixture.Frame(0.25);
        fixture.Frame(1);
        // The frame before ended 0.25 seconds past the end, and that surplus is dropped on
        // restart. Half a second later value is 5, not 7.5.
        fixture.Frame(0.5);

        Assert.True(selfCompleting.IsComplete);
        Assert.Equal(2, updates);
        Assert.Equal(2, completions);
        Assert.True(selfRestarting.IsPlaying);
        Assert.Equal(5, value);
    }

    [Fact]
    public void A_tween_made_during_a_step_first_moves_on_the_next_step()
    {
        // Starts at -1 so that any write, even of the start value 0, would show.
        float second = -1;
        Move().WhenCompleted(() => Runner.Float(0, 1, 1, v => second = v).Eased(EaseKind.Linear));

        fixture.Frame(1);
        Assert.Equal(-1, second);
        fixture.Frame(0.5);

        Assert.Equal(0.5f, second);
    }

    [Fact]
    public void Stepping_running_tweens_allocates_nothing()
    {
        var positions = new Vector3[100];
        for (int i = 0; i < positions.Length; i++)
        {
            // A for loop shares one i among its closures, so each pair of lambdas needs its own
            // copy to keep pointing at its own element.
            int index = i;
            Runner.Vector(() => positions[index], v => positions[index] = v, new Vector3(i, 1, 0), 0.5).Looping(-1, LoopMode.Yoyo)
                .Targeting(card).Tagged("move");
        }

        for (int i = 0; i < 20; i++)
        {
            ulong count = 0;
            Runner.Sequence()
                .Then(Runner.Count(0, 1000, 0.3, v => count = v))
                .With(Runner.Color(Platform.Rendering.Color4.White, Platform.Rendering.Color4.Black, 0.2, _ => { }))
                .Then(() => count++)
                .Looping(-1);
        }

        // Warm-up of about 3.3 seconds: the 0.5-second yoyo passes and the 0.3-second sequences
        // loop several times, so first-use costs fall before the measurement.
        fixture.Frames(200, 1 / 60.0);
        // The counter covers the current thread only, so the measurement relies on the frames
        // being stepped on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Frames(1000, 1 / 60.0);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The runtime may allocate a few bytes on this thread while it recompiles hot methods; anything that
        // allocates per tween or per frame would pass this bound many times over.
        Assert.InRange(allocated, 0, 8 * 1024);
        // 100 vector tweens plus 20 sequences. Steps nested in a sequence are not counted on their
        // own.
        Assert.Equal(120, Runner.ActiveCount);
    }

    private Tween Move() =>
        Runner.Float(0, 10, 1, v => value = v).Eased(EaseKind.Linear).WhenCompleted(() => completions++);
}
