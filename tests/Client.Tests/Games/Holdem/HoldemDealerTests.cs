/*
 * Checks the dealer's animation names, transitions, waits, idling, outfit and turning on a dealer
 * built into the world of a HoldemTableRig. The Dealer helper builds and initialises one, and Run
 * turns seconds into frames, since animators and coroutines advance only when the host is stepped.
 * Tests that depend on room size, Omaha or the renewal switch set these before calling Dealer.
 * Names are formatted from templates and then played or looked up on the animator, so a wrong
 * template shows up as a missing state.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Tests.Games.Holdem.Support;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemDealerTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Counts sixty frames to the second and rounds a part frame up, so 0.01 seconds is still one
    /// step and the time asked for is not cut short.
    /// </summary>
    private void Run(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds * 60f));

    /// <summary>
    /// Adds the built model to the rig's world before Init, so it is stepped along with the scene.
    /// </summary>
    private DemoDealer Dealer(bool female = false)
    {
        var dealer = rig.World.Add(DealerTemplate.Build(new DemoDealer(), female)).GetBehaviour<DemoDealer>()!;
        dealer.Init();
        return dealer;
    }

    /// <summary>Female model: the deal state of seat 4 at level 1, the plain idle, idle level "01", the left look-around.</summary>
    [Theory]
    [InlineData(false, "char_d_m_hd_card_deal_4-1_ani", "char_d_m_hd_card_deal_idle_01_ani", "char_d_m_hd_card_deal_idle_l_ani")]
    [InlineData(true, "char_d_fe_hd_card_deal_4-1_ani", "char_d_fe_hd_card_deal_idle_01_ani", "char_d_fe_hd_card_deal_idle_l_ani")]
    public void Each_model_names_its_states_and_both_share_the_male_plain_idle(bool female, string deal, string idleLevel, string lookLeft)
    {
        var dealer = Dealer(female);

        // The arguments fill the two slots of the name in order: seat 4 at level 1 ends in 4-1.
        Assert.Equal(deal, dealer.SpreadState(4, 1));
        Assert.Equal(idleLevel, string.Format(System.Globalization.CultureInfo.InvariantCulture, dealer.animIdleName, "01", ""));
        Assert.Equal(lookLeft, string.Format(System.Globalization.CultureInfo.InvariantCulture, dealer.animStateName_LookAround, "l"));
        // Expected for both models: the plain idle is the one name that does not change with the
        // female flag.
        Assert.Equal("char_d_m_hd_card_deal_idle_ani", dealer.animStateName_Idle);
        // Looks the names up in the animator, because a well-formed string could still name a
        // state that the model does not have.
        Assert.True(dealer.animator!.HasState(deal) && dealer.animator.HasState(idleLevel) && dealer.animator.HasState(lookLeft));
    }

    [Fact]
    public void Before_its_set_up_the_dealer_holds_the_female_names_and_no_animation_kind()
    {
        // Constructed directly, without a model or Init, so these are the field defaults. Init or
        // the template must replace them for the male dealer.
        var dealer = new CCFObj_Deal_TexasHoldem();

        Assert.Equal(("char_d_fe_hd_card_deal_{0}-{1}_ani", "char_d_m_hd_card_deal_idle_ani"), (dealer.animStateName_Spread, dealer.animStateName_Idle));
        Assert.Equal(CCFObj_Deal_TexasHoldem.eDealerAnimType.NONE, dealer.DealerAnimType);
    }

    [Fact]
    public void A_state_is_faded_to_over_a_quarter_second_and_a_forced_one_switches_at_once()
    {
        var dealer = Dealer();
        Run(0.1f);
        string deal = dealer.SpreadState(2, 1);

        // The fade lasts a quarter second, 15 frames. After 12 frames the new state is still only
        // the next one; after 18 it has become the current one.
        dealer.PlayAnimation(deal);
        Run(0.2f);
        Assert.Equal(deal, dealer.animator!.NextState.Name);
        Run(0.1f);
        Assert.Equal(deal, dealer.animator.CurrentState.Name);

        // No frame is stepped after the forced switch, so the state must change within the call
        // and leave no transition behind.
        dealer.PlayAnimation_Force(dealer.animStateName_Idle);
        Assert.Equal(dealer.animStateName_Idle, dealer.animator.CurrentState.Name);
        Assert.False(dealer.animator.IsInTransition);
    }

    /// <summary>Room size, seat index: the animation seat of the renewed table.</summary>
    [Theory]
    [InlineData(6, 0, 5)]
    [InlineData(6, 1, 7)]
    [InlineData(6, 2, 0)]
    [InlineData(6, 3, 2)]
    [InlineData(6, 4, 4)]
    [InlineData(6, 5, 2)]
    [InlineData(6, 6, 6)]
    [InlineData(9, 5, 5)]
    public void The_renewed_six_seat_table_maps_its_seats_onto_the_dealers(int seats, int seat, int animationSeat) =>
        Assert.Equal(animationSeat, CCFObj_Deal_TexasHoldem.GetAniIndex(seat, seats));

    /// <summary>
    /// Room size and switch are the same as in the mapping above, where seat 5 of six becomes 2.
    /// With the switch off the seat number is used unchanged, and the level, 2, is the same in both
    /// names.
    /// </summary>
    [Theory]
    [InlineData(true, "char_d_m_hd_card_deal_2-2_ani")]
    [InlineData(false, "char_d_m_hd_card_deal_5-2_ani")]
    public void A_deal_to_seat_five_of_six_plays_seat_two_only_at_the_renewed_table(bool renewal, string state)
    {
        rig.Game.m_iMaxMember = 6;
        ProjectManager.Instance.renewalHoldem = renewal;
        var dealer = Dealer();

        Assert.Equal(state, dealer.SpreadState(5, 2));
    }

    [Fact]
    public void Waiting_on_a_looping_state_reads_the_fraction_of_its_time_and_the_acting_wait_the_whole()
    {
        var dealer = Dealer();
        var animator = dealer.animator!;
        string loop = dealer.SpreadState(0, 2);
        float length = animator.GetStateLength(loop);
        // Starts one and a half loops in. The plain wait reads only the fraction, 0.5, and has to
        // reach 0.95; the acting wait reads 1.5, which is already past 1.0.
        animator.Play(loop, 1.5f);
        bool acted = false;

        var byFraction = dealer.StartRoutine(dealer.CheckAnimEnd(loop, 0.95f));
        var byWhole = dealer.StartRoutine(dealer.CheckAnimEnd_Act(loop, 1.0f, () => acted = true));
        // The state is now at about 1.8, a fraction of 0.8, so the plain wait is still pending. A
        // further 0.2 of the length carries it past 1.95 and ends it.
        Run(0.3f * length);

        Assert.True(byWhole.IsFinished && acted);
        Assert.False(byFraction.IsFinished);
        Run(0.2f * length);
        Assert.True(byFraction.IsFinished);
    }

    [Fact]
    public void A_wait_on_a_state_never_played_keeps_waiting()
    {
        var dealer = Dealer();

        // A threshold of 0 would be met by any playing time, so only the state's name can be what
        // holds this wait back.
        var wait = dealer.StartRoutine(dealer.CheckAnimEnd("char_d_m_hd_card_deal_8-3_ani", 0f));
        Run(1f);

        Assert.False(wait.IsFinished);
    }

    [Fact]
    public void Random_idling_picks_an_idle_state_after_its_pause_and_rearms_for_that_states_length()
    {
        var dealer = Dealer();
        var idle = dealer.animator!.Node.GetBehaviour<CCFObj_Deal_IdleAni>()!;
        dealer.SetIdleLoopAni();
        Assert.Equal(DealerTemplate.IdleWaitingTime, idle.delayTime);

        // Stopping 0.1 seconds after the pause catches the fade while it is still running, which
        // is why the picked state is read from NextState.
        Run(DealerTemplate.IdleWaitingTime + 0.1f);

        Assert.Contains(dealer.animator.NextState.Name, idle.strAnimations);
        Assert.True(idle.isIdleAni);
        // The pause is longer than this limit, so a small value shows that the timer started again
        // when the idle was picked.
        Assert.True(idle.lastTime < 0.2f);

        // Playing an ordinary state has to clear the idle flag, so that a deal is not taken for
        // random idling.
        dealer.PlayAnimation(dealer.SpreadState(1, 1));
        Assert.False(idle.isIdleAni);
    }

    [Fact]
    public void At_the_renewed_table_the_dealer_stays_hidden_until_it_is_dressed_for_the_game()
    {
        ProjectManager.Instance.renewalHoldem = true;
        rig.Game.IsOmaha = true;
        rig.Game.m_iMaxMember = 6;
        var dealer = Dealer();
        Assert.False(dealer.dealerObject!.Node.ActiveSelf);

        // Dressing does two things: it shows the model that set-up left hidden, and it picks the
        // coat, here the one for an Omaha room of six.
        dealer.SetChangeMat();

        Assert.True(dealer.dealerObject.Node.ActiveSelf);
        Assert.Equal("dealer_coat_2", dealer.dealerObject.Materials[0]!.Name);
    }

    [Fact]
    public void The_dealer_turns_to_the_seat_it_deals_to()
    {
        var dealer = Dealer();
        var model = dealer.animator!.Node;

        dealer.PlayAnimation_Force(dealer.SpreadState(0, 1));
        Run(0.4f);
        // The angle is copied into a local because the same model is turned again below. Seats 0
        // and 8 are the two ends of a nine-seat table, and more than 60 degrees must lie between
        // them.
        float towardsSeatZero = model.Transform.LocalEulerAngles.Y;
        dealer.PlayAnimation_Force(dealer.SpreadState(8, 1));
        Run(0.4f);

        Assert.True(MathF.Abs(towardsSeatZero - model.Transform.LocalEulerAngles.Y) > 60f);
    }
}
