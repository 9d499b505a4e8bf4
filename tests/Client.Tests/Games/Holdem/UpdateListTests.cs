/*
 * Pins down how the hold'em system walks its update lists when entries are added, repeated or
 * removed, also in the middle of a walk. Entries write their names into a shared journal, and
 * OneFrame clears it, steps the host once and returns what was written.
 */
using Client.Tests.Games.Holdem.Support;
using Platform.Core;

namespace Client.Tests.Games.Holdem;

public sealed class UpdateListTests : IDisposable
{
    private readonly HoldemRig rig = new();
    private readonly List<string> journal = [];

    public void Dispose() => rig.Dispose();

    private TickRecorder Entry(string name) => new(name, journal);

    /// <summary>
    /// Returns a copy, because the next call clears the journal that the entries keep writing to.
    /// </summary>
    private List<string> OneFrame()
    {
        journal.Clear();
        rig.Host.Step();
        return [.. journal];
    }

    [Fact]
    public void An_entry_registered_twice_ticks_twice_and_one_removal_takes_one_registration()
    {
        var a = Entry("a");
        rig.System.AddUpdate(a);
        rig.System.AddUpdate(a);
        Assert.Equal(["a", "a"], OneFrame());

        rig.System.RemoveUpdate(a);
        Assert.Equal(["a"], OneFrame());
    }

    [Fact]
    public void An_entry_added_during_a_walk_ticks_in_that_walk()
    {
        var a = Entry("a");
        var late = Entry("late");
        // The action clears itself after its first run, so "late" is registered once.
        a.OnTick = () =>
        {
            rig.System.AddUpdate(late);
            a.OnTick = null;
        };
        rig.System.AddUpdate(a);

        Assert.Equal(["a", "late"], OneFrame());
    }

    /// <summary>
    /// The entry "b" at index 1 does the removing. Taking out "a" or "b" leaves "d" at index 2,
    /// where the walk goes on, so "c" misses this frame.
    /// </summary>
    [Theory]
    [InlineData("b", new[] { "a", "b" })]
    [InlineData("a", new[] { "a", "b" })]
    [InlineData("d", new[] { "a", "b", "c" })]
    public void A_removal_at_or_before_the_walk_skips_the_entry_that_slid_into_place(string removed, string[] ticked)
    {
        var entries = new[] { "a", "b", "c", "d" }.ToDictionary(name => name, Entry);
        foreach (var entry in entries.Values)
        {
            rig.System.AddUpdate(entry);
        }

        entries["b"].OnTick = () =>
        {
            rig.System.RemoveUpdate(entries[removed]);
            entries["b"].OnTick = null;
        };

        // Removing "b" or "a" at index 1 moves "c" into the slot already walked; removing "d" ahead shortens the walk.
        Assert.Equal(ticked.Concat(removed == "d" ? [] : new[] { "d" }), OneFrame());
    }

    [Fact]
    public void Late_entries_tick_after_every_per_frame_callback_of_the_frame_with_the_same_step()
    {
        var steps = new List<float>();
        rig.System.AddLateUpdate(new StepRecorder("late", journal, steps));
        rig.System.AddUpdate(new StepRecorder("update", journal, steps));
        rig.World.CreateRoot("Later").AddBehaviour(new ActionBehaviourProbe(() => journal.Add("behaviour")));
        // This first frame fills steps[0] and steps[1], one from each list. OneFrame clears the
        // journal but not the steps, so steps[^1] belongs to the second frame and matches the
        // current DeltaTime.
        rig.Host.Step();

        Assert.Equal(["update", "behaviour", "late"], OneFrame());
        Assert.Equal(steps[0], steps[1]);
        Assert.Equal(rig.World.Time.DeltaTime, steps[^1]);
        Assert.Equal((float)rig.World.Time.Time, rig.System.Now);
    }

    private sealed class StepRecorder(string name, List<string> journal, List<float> steps) : Client.Games.Holdem.IUpdate
    {
        public void OnUpdate(float dt)
        {
            journal.Add(name);
            steps.Add(dt);
        }
    }

    private sealed class ActionBehaviourProbe(Action tick) : Behaviour
    {
        protected override void OnUpdate() => tick();
    }
}
