/*
 * Tests SkeletalAnimation on a headless host: its starting clip, looping, queueing, triggers and
 * the notices it raises. The constructor defines three clips and a trigger, adds the node to the
 * world and then logs start, complete and end notices as text in the order they come. Tests step
 * time and compare that log or the current track entry. The host also records draw commands, which
 * lets a test tell an empty track from a drawn one.
 */
using Platform.Animation;
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Animation;

public class SkeletalAnimationTests
{
    private readonly HeadlessHost host = new() { Recorder = new RecordingDrawContext() };
    private readonly SkeletalAnimation skeleton;
    private readonly List<string> notices = [];

    public SkeletalAnimationTests()
    {
        var node = new Node("win_spine");
        skeleton = node.AddBehaviour(new SkeletalAnimation { StartingAnimation = "start", StartingLoop = false });
        skeleton.DefineAnimation("start", 0.5f);
        skeleton.DefineAnimation("loop", 1f);
        skeleton.DefineAnimation("01_f_start", 0.4f);
        skeleton.AddTriggerTransition("gotofree2", "loop", loop: true);
        host.World.Add(node);
        // The handlers are attached after the node has joined the world, when the starting clip
        // already plays, so its own start notice is not in the list. Attaching them earlier would
        // change the expected lists.
        skeleton.Started += entry => notices.Add($"start {entry.Name}");
        skeleton.Completed += entry => notices.Add($"complete {entry.Name}");
        skeleton.Ended += entry => notices.Add($"end {entry.Name}");
    }

    [Fact]
    public void The_starting_animation_plays_at_creation_and_a_one_shot_completes_once()
    {
        Assert.Equal("start", skeleton.AnimationName);
        Assert.Same(skeleton.FindAnimation("start"), skeleton.GetCurrent(0)!.Clip);

        // Three times the length of the 0.5 s clip: it completes once, then stays current instead
        // of leaving the track empty.
        StepSeconds(1.5f);

        Assert.Equal(["complete start"], notices);
        Assert.Equal("start", skeleton.AnimationName);
        Assert.True(skeleton.GetCurrent(0)!.IsComplete);
    }

    [Fact]
    public void A_looping_clip_completes_at_every_pass()
    {
        skeleton.SetAnimation(0, "loop", loop: true);
        // The extra 0.1 s keeps the third pass clear of its boundary, where float rounding could
        // lose it. The replaced "start" ends without completing.
        StepSeconds(3.1f);

        Assert.Equal(["end start", "start loop", "complete loop", "complete loop", "complete loop"], notices);
    }

    [Fact]
    public void Queued_clips_follow_at_the_end_of_the_first_pass_and_the_leftover_time_carries_over()
    {
        skeleton.ClearTracks();
        // Drops whatever clearing the track raised, so the list begins with the first clip set
        // here.
        notices.Clear();
        skeleton.SetAnimation(0, "01_f_start", loop: false);
        skeleton.QueueAnimation(0, "loop", loop: false);
        skeleton.QueueAnimation(0, "start", loop: true, delay: 0.25f);

        host.StepSeconds(0.3f);
        // Taken in one step on purpose: at 0.6 s the 0.4 s clip is over, and the 0.2 s left must
        // already count for "loop".
        host.StepSeconds(0.3f);
        Assert.Equal("loop", skeleton.AnimationName);
        Assert.Equal(0.2f, skeleton.GetCurrent(0)!.TrackTime, 1e-4f);

        // The delay counts from the start of "loop", not its end: at 0.3 s it has passed 0.25 s,
        // so "loop" ends without a complete notice.
        host.StepSeconds(0.1f);
        Assert.Equal("start", skeleton.AnimationName);
        Assert.Equal(["start 01_f_start", "complete 01_f_start", "end 01_f_start", "start loop", "end loop", "start start"], notices);
    }

    [Fact]
    public void None_empties_the_track_and_initialising_returns_to_the_starting_animation_from_its_beginning()
    {
        StepSeconds(0.3f);
        skeleton.AnimationName = SkeletalAnimation.NoAnimation;
        Assert.Equal("", skeleton.AnimationName);
        host.Step();
        Assert.Empty(host.Recorder!.Commands);

        skeleton.Initialise();
        Assert.Equal("start", skeleton.AnimationName);
        Assert.Equal(0f, skeleton.GetCurrent(0)!.TrackTime);
        host.Step();
        // Shows that a playing skeleton does draw, without which the empty result above would
        // prove nothing.
        Assert.NotEmpty(host.Recorder!.Commands);
    }

    [Fact]
    public void A_trigger_switches_to_its_clip_and_unknown_names_are_logged_and_change_nothing()
    {
        skeleton.SetTrigger("gotoend2");
        Assert.Equal("start", skeleton.AnimationName);
        skeleton.SetTrigger("gotofree2");
        Assert.Equal("loop", skeleton.AnimationName);
        Assert.True(skeleton.GetCurrent(0)!.Loop);

        Assert.Null(skeleton.SetAnimation(0, "missing", loop: false));
        skeleton.AnimationName = "missing";
        Assert.Equal("loop", skeleton.AnimationName);
        Assert.True(((RecordingLog)host.World.Log).Contains(LogLevel.Warning, "'missing'"));
    }

    /// <summary>
    /// Advances in steps of 0.1 s, as frames would. The small margin stops float error from adding
    /// a step: 1.5 gives 15 steps. A length between steps is rounded up, so 0.25 runs 0.3 s.
    /// </summary>
    private void StepSeconds(float seconds)
    {
        for (float passed = 0f; passed < seconds - 1e-4f; passed += 0.1f)
        {
            host.StepSeconds(0.1f);
        }
    }
}
