/*
 * Feeds betting-turn messages to a Hi-Lo table and reads back the buttons, hover amounts, bars and
 * sent records. Each test starts from a table that is seated, joined by two users and put into the
 * first betting state, since presses outside a betting state send nothing. A TurnCase then
 * overwrites limits, money and room kind before the turn message arrives, because the handler
 * works out the offer from them. The second class repeats the set-up on a phone market, where the
 * bar is laid out differently.
 */
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;
using S = Common.Util.eHighLowRoundState;

namespace Client.Tests.Games.HiLo;

/// <summary>The player's betting turn at the Hi-Lo table: its buttons and amounts over a limits fixture, the full bet, the wide bar and the press.</summary>
public sealed class BettingTurnTests : IDisposable
{
    /// <summary>
    /// The position here is the button's index in obj_bottom_btns and in m_hover_betmoney, so Full
    /// is 5 and Harf is 6. Reordering this list without the table's arrays would make every lookup
    /// below read the wrong button.
    /// </summary>
    private static readonly eBetting[] ByIndex =
        [eBetting.Die, eBetting.Bbing, eBetting.Ddadang, eBetting.Check, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max, eBetting.AllIn];

    private readonly HiLoTableRig rig;
    private readonly HL_manager table;

    public BettingTurnTests()
    {
        // The order matters: the table must exist before the join message can seat the users, and
        // the round state is set last so that the join cannot leave another state behind.
        rig = new HiLoTableRig();
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        table.m_RoundState = S.FirstBetting;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>One turn of this table: the shared case with the round state, the wide-bar room, the full amount and the bar it must show.</summary>
    public sealed record TurnCase : StudTurnCase
    {
        // An odd pot, so that the half bet shows its truncation.
        public TurnCase(string name)
            : base(name) => Pot = 1_001;

        /// <summary>
        /// State and WideBarRoom are inputs that Arrange copies to the table; Full and WideBar are
        /// expected results. Leaving Full at zero is fine for a case without Harf, as its amounts
        /// are not compared.
        /// </summary>
        public S State { get; init; } = S.FirstBetting;
        public bool WideBarRoom { get; init; }
        public long Full { get; init; }
        public bool WideBar { get; init; }
    }

    /// <summary>
    /// Enabled has to be listed in ByIndex order, because the test compares sequences. The ceilings
    /// can be followed by hand: the friend limit 5,000 less the 4,000 already bet leaves 1,000,
    /// which cuts full from 1,401 but not half at 800; the gold maximum 3,000 less 2,500 leaves
    /// 500, which cuts full, half and Max alike.
    /// </summary>
    public static TheoryData<TurnCase> Layouts => new()
    {
        new TurnCase("chip room: full is the pot and twice the call, half truncates")
        {
            // With 200 to call, full is 1,001 + 2 × 200 = 1,401. Half fits the call plus half of
            // pot and call: 1,201 / 2 truncates to 600, and 200 more makes 800.
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 1_401, Harf = 800, Max = 1_000_000,
        },
        new TurnCase("nothing to call on an odd pot: Bbing takes the shared place and half is 500")
        {
            Call = 0, Enabled = [eBetting.Die, eBetting.Bbing, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 1_001, Harf = 500, Max = 1_000_000,
        },
        new TurnCase("the boss with a check allowed")
        {
            Boss = 2, CheckAllowed = true, Call = 0,
            Enabled = [eBetting.Die, eBetting.Bbing, eBetting.Check, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 1_001, Harf = 500, Max = 1_000_000,
        },
        new TurnCase("daily limit below the one-game limit lowers full and Max")
        {
            OneGame = 5_000_000, Daily = 10_000_000, Today = -9_998_900,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 999, Harf = 800, Max = 999,
        },
        new TurnCase("friend room: the friend limit is the ceiling")
        {
            Sub = eGameSubType.Friend, Friend = 5_000, Bet = 4_000,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 1_000, Harf = 800, Max = 1_000,
        },
        new TurnCase("gold table: the room's maximum bet is the ceiling")
        {
            Sub = eGameSubType.GoldGame, Chip = false, MaxBet = 3_000, Bet = 2_500,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 500, Harf = 500, Max = 500,
        },
        new TurnCase("the server asks for a call only") { OnlyCall = true, Enabled = [eBetting.Die, eBetting.Call] },
        new TurnCase("money below the call") { Money = 150, Enabled = [eBetting.Die, eBetting.Call] },
        new TurnCase("the last street of a wide-bar room switches to the wide bar")
        {
            State = S.FourthBetting, WideBarRoom = true,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 1_401, Harf = 800, Max = 1_000_000, WideBar = true,
        },
        new TurnCase("an earlier street of a wide-bar room keeps the narrow bar")
        {
            WideBarRoom = true,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max], Full = 1_401, Harf = 800, Max = 1_000_000,
        },
        new TurnCase("one-to-one room at the ceiling: the boss may only check, on the wide bar")
        {
            Sub = eGameSubType.GoldGame, Chip = false, OneToOne = true, Boss = 2, MaxBet = 1_000, Bet = 1_000, Enabled = [eBetting.Die, eBetting.Check], WideBar = true,
        },
    };

    /// <summary>
    /// Must run before the turn message. The shared Arrange fills the link and the table first,
    /// then this adds the two values only the Hi-Lo table has; MAXBetting marks the wide-bar room.
    /// </summary>
    private void Arrange(TurnCase turn)
    {
        turn.Arrange(rig.Link, table);
        table.m_RoundState = turn.State;
        table.MAXBetting = turn.WideBarRoom;
    }

    /// <summary>
    /// A kind that ByIndex lacks gives index -1, which is no button, so a new kind has to be added
    /// there first.
    /// </summary>
    private bool IsEnabled(eBetting betting) => StudTurnCase.IsEnabled(table.obj_bottom_btns[Array.IndexOf(ByIndex, betting)]);

    private string Hover(eBetting betting) => table.m_hover_betmoney[Array.IndexOf(ByIndex, betting)]!;

    private static string Money(long amount) => StudTurnCase.MoneyText(amount);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_turn_offers_the_buttons_amounts_and_bar_its_bounds_allow(TurnCase turn)
    {
        Arrange(turn);

        rig.Handle(Turn(0, turn.Call, turn.Raise, turn.OnlyCall));

        // Compares the whole row, so a button enabled beyond the expected ones fails just like a
        // missing one.
        Assert.Equal(turn.Enabled, ByIndex.Where(IsEnabled));
        // A button can be enabled while a hidden parent keeps it off the screen, hence the check
        // up the hierarchy.
        Assert.All(turn.Enabled, betting => Assert.True(table.obj_bottom_btns[Array.IndexOf(ByIndex, betting)]!.Node.ActiveInHierarchy, $"{betting} is out of view"));
        // Exactly one of the two bars may show; both on or both off fails.
        Assert.Equal((turn.WideBar, !turn.WideBar), (table.obj_bottom_bettingMax!.ActiveSelf, table.obj_betting_ui!.ActiveSelf));
        // Full, Harf and Max are offered together in these cases, so Harf alone decides whether
        // there are amounts to compare.
        if (turn.Enabled.Contains(eBetting.Harf))
        {
            Assert.Equal([Money(turn.Full), Money(turn.Harf), Money(turn.Max)], [Hover(eBetting.Full), Hover(eBetting.Harf), Hover(eBetting.Max)]);
        }
    }

    [Theory]
    [InlineData(5, eBetting.Full)]
    [InlineData(6, eBetting.Harf)]
    [InlineData(4, eBetting.Call)]
    public void A_press_sends_its_kind_once_and_takes_the_bar_and_the_gauge_away(int index, eBetting kind)
    {
        rig.Handle(Turn(0, 200, 400));
        // Counted after the turn message, so that Single below sees only what the press itself
        // sent.
        int before = rig.Entries.Count;

        table.obj_bottom_btns[index]!.Click();
        rig.Pass(0.1f);

        var sent = Assert.IsType<PROTOCOL_C2HL_BETTING_RESP>(Assert.Single(rig.SentAfter(before)));
        Assert.Equal((PlayerSeq, kind), (sent.m_UserSeq, sent.m_eBetting));
        Assert.DoesNotContain(ByIndex, IsEnabled);
        // The gauge is shown and hidden through its parent node, so the parent is what has to be
        // inactive.
        Assert.False(table.obj_progressbar[HL_manager.MySlot]!.Node.Parent!.ActiveSelf);
        Assert.False(table.m_Draw_My_betting);
    }

    [Theory]
    [InlineData(S.ThrowComplete)]
    [InlineData(S.SelectHighLow)]
    public void A_press_outside_a_betting_state_sends_nothing(S state)
    {
        rig.Handle(Turn(0, 200, 400));
        // The state changes after the turn has opened the buttons, and the handler is called
        // directly. What stops the send is therefore its own check of the round state, not a
        // disabled button.
        table.m_RoundState = state;
        int before = rig.Entries.Count;

        table.OnClick_My_Betting(eBetting.Call);
        rig.Pass(0.1f);

        Assert.Empty(rig.SentAfter(before));
    }

    /// <summary>
    /// In the first row the bet already equals the one-game limit of 1,000,000, so nothing more may
    /// be staked; in the second the seat has no money left. The notices say that the maximum bet is
    /// exceeded and that the seat is all-in.
    /// </summary>
    [Theory]
    [InlineData(1_000_000L, 1_000_000L, "최대 베팅 초과하여 베팅 불가")]
    [InlineData(0L, 100L, "올인으로 더이상 베팅 불가")]
    public void A_seat_at_its_ceiling_or_out_of_money_is_answered_by_call_half_a_second_to_a_second_later(long money, long bet, string notice)
    {
        // Enabled is empty only because the case needs a value; this test never reads it.
        Arrange(new TurnCase("auto") { OneGame = 1_000_000, Money = money, Bet = bet, Enabled = [] });
        int before = rig.Entries.Count;

        rig.Handle(Turn(0, 200, 400));
        rig.Pass(0.4f);
        Assert.Empty(rig.SentAfter(before));
        Assert.Equal(notice, table.obj_auto_betting!.GetChildAt(1)!.GetBehaviour<Label>()!.Text);
        // Time now stands at 0.4 + 0.7 = 1.1 s, just past the latest moment for the automatic
        // call. Single also rules out a second one.
        rig.Pass(0.7f);

        Assert.Equal(eBetting.Call, Assert.IsType<PROTOCOL_C2HL_BETTING_RESP>(Assert.Single(rig.SentAfter(before))).m_eBetting);
    }
}

/// <summary>The phone's betting bar at the Hi-Lo table: one of each pair in view, the amount written on the full button.</summary>
public sealed class PhoneBettingBarTests : IDisposable
{
    private readonly HiLoTableRig rig = new(eMarketType.GooglePlay);
    private readonly HL_manager table;

    public PhoneBettingBarTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        table.m_RoundState = S.FirstBetting;
        // Together with the call of 200 below, this pot gives the 1,001 + 400 = 1,401 written on
        // the full button.
        table.m_PotMoney = 1_001;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_phone_bar_shows_one_of_each_pair_and_the_full_amount_on_its_button()
    {
        rig.Handle(Turn(0, 200, 400));

        var buttons = table.obj_bottom_btns;
        // Buttons 1 and 2 (Bbing, Ddadang) share a place, as do 3 and 4 (Check, Call). With 200 to
        // call, the raise over a bet and the call win their places.
        Assert.Equal((true, false), (buttons[2]!.Node.ActiveSelf, buttons[1]!.Node.ActiveSelf));
        Assert.Equal((true, false), (buttons[4]!.Node.ActiveSelf, buttons[3]!.Node.ActiveSelf));
        var full = buttons[5]!.Node.GetChildAt(0)!;
        Assert.Equal(("풀", "1401 칩"), (full.FindChild("caption")!.GetBehaviour<Label>()!.Text, full.FindChild("money")!.GetBehaviour<Label>()!.Text));
    }
}
