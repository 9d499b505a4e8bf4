/*
 * Checks the Holba dealer on its own, without a host or a link: the name of the deal state, the
 * waits for an animation to reach a position, and the pot's icon and chip pile. The waits are
 * enumerators that the tests step by hand, advancing the animator between steps, so the outcome
 * depends only on the animator's clock. Dealer builds the dealer and its animator, and Run steps a
 * wait to its end and returns the position reached. The pot tests call static methods and need
 * neither.
 */
using Client.Framework;
using Client.Games.Holba;
using Platform.Animation;
using Platform.Core;
using Platform.Routines;

namespace Client.Tests.Games.Holba;

/// <summary>The dealer's deal states, the waits for a state's end on states of known length, and the pot's chips.</summary>
public sealed class DealerTests
{
    private const string Loop = "loop";
    /// <summary>
    /// The test states last one second, so a frame of 0.05 s moves the normalized position by 0.05.
    /// </summary>
    private const float Frame = 0.05f;

    public static TheoryData<bool, int, int, string> Deals => new()
    {
        { true, 0, 3, "char_d_m_hd_card_deal_5-3_ani" },
        { false, 0, 3, "char_d_m_hd_card_deal_0-3_ani" },
        { true, 2, 2, "char_d_m_hd_card_deal_2-2_ani" },
    };

    /// <summary>
    /// Only seat index 0 is renumbered to 5, and only in the renewed build; index 2 keeps its
    /// number there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deals))]
    public void The_deal_state_numbers_the_first_seat_5_in_the_renewed_build(bool renewal, int index, int level, string state)
    {
        var dealer = new GameDealer_Holba { animator = new Node("dealer_male").AddBehaviour(new Animator()) };
        dealer.SetAnimstring();

        Assert.Equal(state, dealer.SpreadState(index, level, renewal));
    }

    /// <summary>Where the state stands when the wait begins, the end asked for, whether on the raw position; where it ends.</summary>
    public static TheoryData<float, float, bool, float> Ends => new()
    {
        { 1.2f, 0.375f, false, 1.375f },
        { 0.5f, 0.375f, false, 0.5f },
        { 0.2f, 1f, true, 1f },
        { 0.6f, 0f, false, 0.6f },
    };

    /// <summary>
    /// A start of 1.2 stands at 0.2 inside its second loop, so the end 0.375 is met at 1.375. A
    /// start of 0.5 is already past 0.375 and ends at once. On the raw position, 0.2 has to travel
    /// all the way to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void A_wait_for_a_states_end_reads_the_position_inside_its_loop_or_the_raw_one(float start, float end, bool raw, float endsAt)
    {
        var (dealer, animator) = Dealer();
        animator.Play(Loop, start);
        bool acted = false;
        var wait = raw ? dealer.CheckAnimEnd_Act(Loop, end, () => acted = true) : dealer.CheckAnimEnd(Loop, end);

        float position = Run(wait, animator);

        // The position is looked at once a frame, so the wait may overshoot its end by up to one
        // frame.
        Assert.InRange(position, endsAt, endsAt + Frame);
        Assert.Equal(raw, acted);
    }

    [Fact]
    public void A_wait_begins_only_once_its_state_plays_and_then_no_longer_reads_the_name()
    {
        var (dealer, animator) = Dealer();
        animator.Play("other");
        var wait = dealer.CheckAnimEnd(Loop, 0.5f);
        // Thirty frames carry the other state through one and a half loops, well past 0.5, yet the
        // wait may not end on it.
        for (int i = 0; i < 30; i++)
        {
            Assert.True(wait.MoveNext());
            animator.Advance(Frame);
        }

        animator.Play(Loop);
        float position = Run(wait, animator);

        Assert.InRange(position, 0.5f, 0.5f + Frame);
    }

    public static TheoryData<long, string> PotIcons => new()
    {
        { 25_000, "Ingame_holdem_gold_02" },
        { 30_000, "Ingame_holdem_gold_03" },
        { 40_000, "Ingame_holdem_gold_04" },
        { 10_000, "Ingame_holdem_gold_01" },
        { 99, "Ingame_holdem_gold_00" },
    };

    /// <summary>
    /// With a base bet of 100 the pots are 250, 300, 400 and 100 base bets and one just short of a
    /// single base bet, which falls to the lowest icon.
    /// </summary>
    [Theory]
    [MemberData(nameof(PotIcons))]
    public void The_pot_icon_is_the_dearest_colour_whose_threshold_the_pot_reaches(long pot, string sprite)
    {
        Assert.Equal(sprite, GameDealer_Holba.GetPotMoneySpriteName(pot, minBetMoney: 100));
    }

    public static TheoryData<long, long, EChipColor[]> Piles => new()
    {
        { 1_234, 100, [.. Enumerable.Repeat(EChipColor.Red, 6), EChipColor.Green] },
        { 100_000, 100, [.. Enumerable.Repeat(EChipColor.Red, 6), .. Enumerable.Repeat(EChipColor.Green, 6), .. Enumerable.Repeat(EChipColor.Blue, 6), .. Enumerable.Repeat(EChipColor.Yellow, 6), .. Enumerable.Repeat(EChipColor.Purple, 6)] },
        { 5_000, 0, [] },
    };

    /// <summary>
    /// The pot of 100,000 fills five colours with six chips each, 30 in all, while 1,234 fills red
    /// and adds one green.
    /// </summary>
    [Theory]
    [MemberData(nameof(Piles))]
    public void The_pot_pile_takes_at_most_six_of_each_colour_cheapest_first_and_a_room_without_base_bet_none(long pot, long minBet, EChipColor[] colours)
    {
        Assert.Equal(colours, GameDealer_Holba.GetPotMoneyToColorList(pot, minBet));
    }

    private static (GameDealer_Holba Dealer, Animator Animator) Dealer()
    {
        var animator = new Node("dealer_male").AddBehaviour(new Animator());
        animator.AddState(Loop, 1f, loops: true);
        animator.AddState("other", 1f, loops: true);
        return (new GameDealer_Holba { animator = animator }, animator);
    }

    /// <summary>Steps the wait a frame at a time on the animator's clock until it ends; the state's position then.</summary>
    private static float Run(IEnumerator<Wait> wait, Animator animator)
    {
        // The wait is asked before the clock moves, so one that is already satisfied leaves the
        // position untouched. The limit of 200 frames, ten loops, turns an endless wait into a
        // failed range check.
        for (int frame = 0; frame < 200 && wait.MoveNext(); frame++)
        {
            animator.Advance(Frame);
        }

        return animator.CurrentState.NormalizedTime;
    }
}
