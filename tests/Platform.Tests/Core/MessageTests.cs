/*
 * Checks calling behaviour methods by name: directly, on a node, after a delay, as a routine and
 * by broadcast. The constructor puts one receiver labelled "a" on the target node; tests add more
 * with other labels and read the shared journal to see who was called, in what order and with
 * which argument. Failures do not throw: they show in the return value and, for most calls, as an
 * error in the host's log.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class MessageTests
{
    /// <summary>
    /// At 0.1 s a frame, a delay of 0.3 s falls due on the third step.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly List<string> journal = [];
    private readonly Node node;
    private readonly MessageReceiver receiver;

    public MessageTests()
    {
        node = host.World.CreateRoot("target");
        receiver = node.AddBehaviour(new MessageReceiver(journal, "a"));
    }

    /// <summary>
    /// The host is made without a log, and the cast relies on its default being a recording one.
    /// </summary>
    private RecordingLog Log => (RecordingLog)host.World.Log;

    /// <summary>
    /// A null argument becomes the parameter's default, so Count gets 0 and Show gets null, which
    /// the receiver writes as "(none)". A method without a parameter drops what it is given.
    /// </summary>
    public static TheoryData<string, object?, string> Calls => new()
    {
        { "change_local", null, "a:change_local" },
        { "change_local", "ignored", "a:change_local" },
        { "Show", "V_DM03", "a:Show V_DM03" },
        { "Show", null, "a:Show (none)" },
        { "Count", 3, "a:Count 3" },
        { "Count", null, "a:Count 0" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_method_is_called_by_name_with_its_argument_or_its_default_and_ignores_one_it_does_not_take(string method, object? argument, string expected)
    {
        Assert.True(receiver.CallMethod(method, argument));
        Assert.Equal([expected], journal);
    }

    [Theory]
    [InlineData("Missing", null, "has no method")]
    [InlineData("Count", "three", "does not take an argument of type String")]
    public void An_unknown_name_or_a_wrong_argument_calls_nothing_and_is_logged(string method, object? argument, string reason)
    {
        Assert.False(receiver.CallMethod(method, argument));
        Assert.Empty(journal);
        Assert.True(Log.Contains(LogLevel.Error, reason));
    }

    [Fact]
    public void Calling_on_a_node_reaches_every_behaviour_that_has_the_method_and_none_is_an_error()
    {
        node.AddBehaviour(new MessageReceiver(journal, "b"));
        node.AddBehaviour(new ActionBehaviour());

        // Three behaviours sit on the node, but only two have the method, and the result counts
        // those called.
        Assert.Equal(2, node.CallMethod("Show", "x"));
        Assert.Equal(["a:Show x", "b:Show x"], journal);

        Assert.Equal(0, node.CallMethod("SendAnimEventFunc"));
        Assert.True(Log.Contains(LogLevel.Error, "'SendAnimEventFunc' on 'target'"));
    }

    [Fact]
    public void A_delayed_call_by_name_runs_after_its_scaled_seconds_and_a_second_one_replaces_the_first()
    {
        Assert.True(receiver.CallMethodLater("Show", 0.3f, "first"));
        host.Step();
        // Made at 0.1 s, so it is due at 0.4 s. The two steps below reach 0.3 s, when the first
        // call would have fired; the empty journal shows it was replaced.
        receiver.CallMethodLater("Show", 0.3f, "second");
        host.Step(2);
        Assert.Empty(journal);
        Assert.True(receiver.IsCallPending("Show"));

        host.Step();
        Assert.Equal(["a:Show second"], journal);

        receiver.CallMethodLater("change_local", 0.1f);
        receiver.CancelCall("change_local");
        Assert.False(receiver.CallMethodLater("Nothing", 0.1f));
        // Goes well past both 0.1 s delays, so a cancelled or refused call would have had time to
        // run.
        host.Step(3);
        Assert.Equal(["a:Show second"], journal);
        Assert.False(receiver.IsAnyCallPending);
    }

    [Fact]
    public void A_routine_started_by_name_runs_its_first_step_at_once_and_stops_by_that_name()
    {
        receiver.StartRoutine("Draw_CardSpread", "left");
        var right = receiver.StartRoutine("Draw_CardSpread", "right");
        Assert.Equal(["a:spread left begins", "a:spread right begins"], journal);

        // Stops both routines of that name. The two steps that follow would have been enough to
        // write their "ends" entries.
        receiver.StopRoutines("Draw_CardSpread");
        host.Step(2);
        Assert.True(right.IsFinished);
        Assert.Equal(2, journal.Count);

        // Show exists but is not registered as a routine, so the caller gets an already finished
        // routine and the log an error.
        Assert.True(receiver.StartRoutine("Show").IsFinished);
        Assert.True(Log.Contains(LogLevel.Error, "'Show' refused"));
    }

    [Fact]
    public void A_broadcast_reaches_the_active_subtree_in_tree_order_and_needs_no_receiver()
    {
        var tabs = new Node("tabs", node);
        var first = tabs.AddBehaviour(new MessageReceiver(journal, "tab0"));
        new Node("tab1", tabs).AddBehaviour(new MessageReceiver(journal, "tab1"));
        var hidden = new Node("hidden", node);
        hidden.AddBehaviour(new MessageReceiver(journal, "hidden"));
        hidden.SetActive(false);

        // Four receivers are in the subtree, but the hidden one is skipped, hence 3. Each compares
        // itself with the node passed along, so only the chosen tab writes "on".
        Assert.Equal(3, node.BroadcastMethod("Broadcast_Reset_Status", first));
        Assert.Equal(["a:off", "tab0:on", "tab1:off"], journal);

        // Unlike a call on a node, a broadcast that finds no taker returns 0 without logging an
        // error.
        Assert.Equal(0, tabs.BroadcastMethod("NoSuchMessage"));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_derived_type_extends_its_bases_table()
    {
        var derived = node.AddBehaviour(new DerivedReceiver(journal));

        derived.CallMethod("change_local");
        derived.CallMethod("Reset");

        Assert.Equal(["d:change_local", "d:reset"], journal);
    }

    private sealed class DerivedReceiver(List<string> journal) : MessageReceiver(journal, "d")
    {
        /// <summary>
        /// Starts from the base table and adds to it, so change_local still resolves on the derived
        /// type.
        /// </summary>
        private static readonly MessageTable<DerivedReceiver> Extended = new MessageTable<DerivedReceiver>(Table)
            .On("Reset", static r => r.Note("reset"));

        protected override MessageTable Messages => Extended;
    }
}
