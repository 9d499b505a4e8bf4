/*
 * Builds the tournament table's 3D room from its template under a fresh world root and checks what
 * it shows and how long the dealer's routines hold their caller. The room tests call Init with the
 * table size and then read the active flags of tables and chairs. The dealer tests start a routine
 * on the dealer, step the host frame by frame until it finishes, and turn the frame count into
 * seconds with the host's frame length. Time is therefore simulated, and the bounds do not depend
 * on the machine's speed.
 */
using Client.Games.Holdem;
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Platform.Routines;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The 3D room: the table and chair set of each size, chairs by slot, the dealer's state names and his waits.</summary>
public sealed class WorldTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly HTWorldObject_Manager world;

    /// <summary>
    /// xUnit constructs the class anew for every test case, so chairs hidden, states played and log
    /// entries written by one case do not reach the next.
    /// </summary>
    public WorldTests() => world = TournamentWorldTemplate.Build(state.World.CreateRoot("World3D"));

    public void Dispose() => state.Dispose();

    private Object3D_Dealer Dealer => world.dealerObj!;

    private Object3D_ChairList Chairs(bool six) => six ? world.chairMgr!.charList_6! : world.chairMgr!.charList_9!;

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 9)]
    public void Each_size_shows_its_table_and_chair_set_and_hides_the_other(bool six, int chairs)
    {
        world.Init(six);

        Assert.Equal((six, !six), (world.tableObj_6!.ActiveSelf, world.tableObj_9!.ActiveSelf));
        Assert.Equal((six, !six), (Chairs(true).Node.ActiveSelf, Chairs(false).Node.ActiveSelf));
        Assert.Equal(chairs, Chairs(six).chairList);
        Assert.All(Chairs(six).playerChair, chair => Assert.True(chair.ActiveSelf));
        Assert.True(Chairs(six).dealerChair!.ActiveSelf);
        Assert.True(Dealer.Node.ActiveSelf);
    }

    /// <summary>
    /// Slots count from 0, so slot 8 is the last chair of the nine-seat set but lies outside the
    /// six-seat set, whose last slot is 5.
    /// </summary>
    [Theory]
    [InlineData(true, 2, new[] { 2 })]
    [InlineData(true, 8, new int[0])]
    [InlineData(true, -1, new int[0])]
    [InlineData(false, 8, new[] { 8 })]
    [InlineData(false, 9, new int[0])]
    public void Hiding_a_chair_hides_that_slots_chair_and_a_slot_outside_the_set_changes_nothing(bool six, int slot, int[] hidden)
    {
        world.Init(six);

        world.chairMgr!.SetObjectChair(false, slot);

        Assert.Equal(hidden, Chairs(six).playerChair.Select((chair, i) => (chair, i)).Where(c => !c.chair.ActiveSelf).Select(c => c.i));
        // Showing the slot again must restore the full set, and for a slot outside it this second
        // call must change nothing either.
        world.chairMgr.SetObjectChair(true, slot);
        Assert.All(Chairs(six).playerChair, chair => Assert.True(chair.ActiveSelf));
    }

    /// <summary>
    /// With six seats, index 0 gives 5, index 2 gives 0, and 3 and 5 both give 2; with nine seats
    /// the index comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 5, 7, 0, 2, 4, 2, 6, 7 })]
    [InlineData(9, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void The_dealing_index_maps_six_seat_slots_onto_the_animations_seats(int maxMember, int[] indices)
    {
        Dealer.MaxMember = () => maxMember;

        Assert.Equal(indices, Enumerable.Range(0, indices.Length).Select(Dealer.GetAniIndex));
        Assert.Equal("char_d_fe_hd_card_deal_4-1_ani", Dealer.SpreadState(4, 1));
        Assert.Equal("char_d_fe_hd_card_deal_idle_03_L_ani", Dealer.IdleState("03_L"));
    }

    [Fact]
    public void Every_state_the_dealer_plays_is_in_his_animator()
    {
        var animator = Dealer.animator!;

        Assert.True(animator.HasState(Dealer.SpreadState(4, 1)));
        Assert.True(animator.HasState(Dealer.SpreadState(4, 2)));
        Assert.All(Object3D_Dealer.IdleCodes, code => Assert.True(animator.HasState(Dealer.IdleState(code)), code));
    }

    /// <summary>Runs a routine of the dealer to its end; the frames it took.</summary>
    private int Frames(IEnumerator<Wait> routine, int bound = 600)
    {
        var running = Dealer.StartRoutine(routine);
        int frames = 0;
        while (!running.IsFinished)
        {
            // The bound turns a routine that never finishes into a failure instead of a hung run.
            // A routine already finished when started counts 0 frames.
            Assert.True(frames++ < bound, "the routine did not end");
            state.Host.Step();
        }

        return frames;
    }

    [Fact]
    public void A_forced_deal_waited_to_end_point_0_ends_in_the_first_frame_it_is_current()
    {
        Assert.InRange(Frames(Dealer.SetPlayAnimation_Force(4, 2, 0f)), 0, 1);
        Assert.True(Dealer.animator!.CurrentState.IsName(Dealer.SpreadState(4, 2)));
    }

    [Fact]
    public void A_cross_faded_deal_waits_until_a_tenth_of_it_has_played()
    {
        // The 4-1 deal lasts 0.5 s.
        int frames = Frames(Dealer.SetPlayAnimation(4, 1, 0.1f));

        // A tenth of 0.5 s is 0.05 s, the least the wait may take; the rest of the range leaves
        // room for whole frames.
        Assert.InRange(frames * state.Host.FrameSeconds, 0.05f, 0.1f);
        Assert.True(Dealer.animator!.CurrentState.IsName(Dealer.SpreadState(4, 1)));
    }

    /// <summary>Waited for ever, a state the animator lacks or an end point never reached would hold the deal and its answer back.</summary>
    [Theory]
    [InlineData("char_d_fe_hd_card_deal_9-9_ani", 0f, 1f)]
    [InlineData("", 1.5f, 1.5f)]
    public void A_wait_that_cannot_end_gives_up_a_second_after_the_states_length_and_logs_once(string missing, float endPoint, float seconds)
    {
        var state4 = Dealer.SpreadState(4, 1);
        var name = missing.Length > 0 ? missing : state4;
        // Puts a known state on the animator first, so the wait starts from a playing animation in
        // both cases.
        Dealer.PlayAnimation_Force(state4);

        float waited = Frames(Dealer.CheckAnimEnd(name, endPoint)) * this.state.Host.FrameSeconds;
        // The second wait on the same name gives up too, yet the log must still hold a single
        // entry for it.
        Frames(Dealer.CheckAnimEnd(name, endPoint));

        // A missing state has no length, so the wait lasts the 1 s grace alone; the 4-1 deal adds
        // its 0.5 s, giving 1.5 s.
        float expected = missing.Length > 0 ? seconds : 0.5f + 1f;
        Assert.InRange(waited, expected - 0.05f, expected + 0.1f);
        Assert.Single(this.state.Log.Entries, entry => entry.Line.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void The_look_around_plays_one_idle_state_to_its_end_then_hands_over_to_the_idle_driver()
    {
        var driver = Dealer.animator!.Node.GetBehaviour<CCFObj_Deal_IdleAni>()!;
        // Cleared first, so that finding it true afterwards shows the routine itself switched the
        // driver on.
        driver.isIdleAni = false;

        float seconds = Frames(Dealer.PlayAnimLookAround()) * state.Host.FrameSeconds;

        Assert.InRange(seconds, DealerTemplate.Lengths["idle_level"], DealerTemplate.Lengths["idle_level"] + 0.4f);
        Assert.True(driver.isIdleAni);
        Assert.Same(Dealer.animator, driver.animator);
    }

    [Fact]
    public void The_dealers_card_shows_and_hides_after_a_delay()
    {
        world.SetDealerCard(true);
        Assert.True(Dealer.dealerCard!.ActiveSelf);

        var hide = world.StartRoutine(world.HideDealerCard(0.25f, false));
        // The 0.25 s delay falls between the two steps: at 0.2 s the card must still show, at 0.3
        // s it must be hidden.
        state.Host.StepSeconds(0.2f);
        Assert.True(Dealer.dealerCard.ActiveSelf);
        state.Host.StepSeconds(0.1f);

        Assert.True(hide.IsFinished);
        Assert.False(Dealer.dealerCard.ActiveSelf);
    }
}
