/*
 * Tests the Animator by stepping a headless world a fixed number of seconds at a time and reading
 * back its current state. The constructor gives a node one animator with a looping two-second
 * "idle" and a one-second "deal" scaled by the "Speed" parameter, plus a journal on the same node
 * that records animation events. xUnit builds a new instance for each test case, so no case sees
 * the time or triggers of another. Nothing advances until the host steps, so each expected value
 * follows from the steps taken before it.
 */
using Platform.Animation;
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Absorbs the rounding that many small float steps add up.
    /// </summary>
    private const float Tolerance = 1e-4f;

    private readonly HeadlessHost host = new();
    private readonly Animator animator;
    private readonly EventJournal journal;

    public AnimatorTests()
    {
        var node = host.World.CreateRoot("char_d_m_dealer");
        animator = node.AddBehaviour(new Animator());
        // Added first, which makes it the state that plays by default.
        animator.AddState("idle", 2f, loops: true).WithEvent(0.5f, "SendAnimEventFunc", "Deal,3");
        animator.AddState("deal", 1f).WithSpeedParameter("Speed");
        journal = node.AddBehaviour(new EventJournal());
    }

    [Fact]
    public void A_trigger_switches_to_its_state_in_the_animator_and_in_a_copy_of_it_and_an_unknown_trigger_changes_nothing()
    {
        animator.AddTrigger("go", "deal");
        // Copied after the trigger is added, so the copy can answer "go" only if the copy carries
        // the trigger over.
        var copy = animator.Node.Copy(host.World, "copy").GetBehaviour<Animator>()!;
        host.Step();

        animator.SetTrigger("nowhere");
        Assert.True(animator.CurrentState.IsName("idle"));
        animator.SetTrigger("go");
        copy.SetTrigger("go");

        Assert.True(animator.CurrentState.IsName("deal"));
        Assert.True(copy.CurrentState.IsName("deal"));
    }

    [Fact]
    public void The_first_state_plays_by_default_and_normalised_time_grows_past_one_on_a_loop()
    {
        host.StepSeconds(0.25f);
        for (int i = 0; i < 20; i++)
        {
            host.StepSeconds(0.25f);
        }

        Assert.True(animator.CurrentState.IsName("idle"));
        // 21 steps of 0.25 s make 5.25 s, or 2.625 passes of a 2 s clip: the whole passes stay in
        // the normalised time, while the pose time keeps the 0.625 within the current pass.
        Assert.Equal(21 * 0.25f / 2f, animator.CurrentState.NormalizedTime, Tolerance);
        Assert.Equal(0.625f, animator.CurrentState.PoseTime, Tolerance);
        Assert.Equal(2f, animator.GetStateLength("idle"));
        Assert.Equal(0f, animator.GetStateLength("missing"));
    }

    [Fact]
    public void A_cross_fade_keeps_the_old_state_current_until_it_ends_in_fixed_time()
    {
        host.StepSeconds(0.1f);
        animator.CrossFade("deal", 0.25f);

        host.StepSeconds(0.2f);
        Assert.True(animator.CurrentState.IsName("idle"));
        Assert.True(animator.IsInTransition);
        Assert.True(animator.NextState.IsName("deal"));

        // 0.2 s plus 0.05 s reaches the 0.25 s fade. The new state's clock has run since the fade
        // began, so it takes over at 0.25 of its 1 s, not at zero.
        host.StepSeconds(0.05f);
        Assert.True(animator.CurrentState.IsName("deal"));
        Assert.False(animator.IsInTransition);
        Assert.Equal(0.25f, animator.CurrentState.NormalizedTime, Tolerance);

        animator.SetFloat("Speed", 2f);
        host.StepSeconds(0.25f);
        Assert.Equal(0.75f, animator.CurrentState.NormalizedTime, Tolerance);
    }

    /// <summary>
    /// The expected value is 0.5 + 0.25 × speed × parameter. With 1.5 and 1.5 that is 1.0625, so a
    /// state that does not loop still counts past one.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.75f)]
    [InlineData(1.5f, 1.5f, 0.5f + 0.25f * 2.25f)]
    [InlineData(1f, -1f, 0.25f)]
    [InlineData(0f, 1f, 0.5f)]
    [InlineData(1f, 0f, 0.5f)]
    public void Playback_speed_and_the_speed_parameter_multiply_and_a_negative_one_plays_backwards(float speed, float parameter, float expected)
    {
        animator.Play("deal", 0.5f);
        animator.Speed = speed;
        animator.SetFloat("Speed", parameter);

        host.StepSeconds(0.25f);

        Assert.Equal(expected, animator.CurrentState.NormalizedTime, Tolerance);
    }

    [Fact]
    public void Events_reach_the_receivers_of_the_node_once_per_pass_crossed()
    {
        animator.Play("idle", 0.4f);
        host.StepSeconds(0.25f);
        Assert.Equal(["SendAnimEventFunc(Deal,3)"], journal.Calls);

        // Eight more steps make 2 s, one full pass of "idle", so the event is crossed exactly once
        // more.
        for (int i = 0; i < 8; i++)
        {
            host.StepSeconds(0.25f);
        }

        Assert.Equal(2, journal.Calls.Count);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing_and_an_immediate_switch_drops_a_fade()
    {
        animator.Play("deal", 0.3f);
        animator.CrossFade("missing", 0.25f);
        Assert.True(animator.CurrentState.IsName("deal"));
        Assert.False(animator.IsInTransition);
        Assert.True(((RecordingLog)host.World.Log).Contains(LogLevel.Warning, "'missing'"));

        animator.CrossFade("idle", 0.25f);
        // A fade of zero length switches at once, and must also cancel the fade to "idle" begun on
        // the line before.
        animator.CrossFade("deal", 0f, 0.5f);
        Assert.False(animator.IsInTransition);
        Assert.Equal(new AnimatorStateInfo("deal", 0.5f, 1f, false), animator.CurrentState);
    }

    private sealed class EventJournal : Behaviour, IAnimationEventReceiver
    {
        public List<string> Calls { get; } = [];

        public void OnAnimationEvent(string function, string parameter) => Calls.Add($"{function}({parameter})");
    }
}
