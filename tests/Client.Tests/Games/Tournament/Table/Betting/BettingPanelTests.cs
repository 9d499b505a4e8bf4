using System.Numerics;
using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Tests.Net.Game.Support;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>The betting panel as the scene builds it, over a table of its own: my turn's buttons, the presets' titles, the raise panel's steps and confirm, the boxes, and the pot's chips.</summary>
public sealed class BettingPanelTests : IDisposable
{
    private readonly GameLinkRig link = new();
    private readonly StandInTable table = new();
    private readonly HT_UIBettingManager panel;

    /// <summary>
    /// The host is set before the first steps, so panel code that runs during them already has a
    /// table to read.
    /// </summary>
    public BettingPanelTests()
    {
        panel = TournamentBettingTemplate.Build(link.World.CreateRoot("HT_UIBettingManager"), link.World.CreateRoot("HT_CommunityCard"));
        panel.host = table;
        link.Host.Step(2);
    }

    public void Dispose() => link.Dispose();

    private void MyTurn(int option, long call, long chips, long minRaise, bool onlyCall = false)
    {
        panel.Init(option);
        panel.raise_min_money = minRaise;
        panel.SetMyBetting(onlyCall, isBlindBetting: false, table.SmallBlind, long.MaxValue, call, chips);
    }

    /// <summary>
    /// With nothing to call the amount is twice the big blind, 2 x 200 = 400; facing 300 it is
    /// twice the call, 600. In the last row twice the call would be 400, more than the 350 chips,
    /// so the button is greyed and keeps the 2BB title.
    /// </summary>
    [Theory]
    // call, minimum raise, chips, titles, 2BB amount shown or greyed (null)
    [InlineData(0, 200, 10_000, "2BB", "400")]
    // Facing a call of the big blind the floor is twice the call: BET X2 stands on it and is offered.
    [InlineData(200, 400, 10_000, "BET X2", "400")]
    [InlineData(300, 600, 10_000, "BET X2", "600")]
    [InlineData(200, 300, 350, "2BB", null)]
    public void The_multiples_are_priced_on_the_big_blind_or_on_the_bet_faced(long call, long minRaise, long chips, string title, string? amount)
    {
        MyTurn(option: 1, call, chips, minRaise);

        Assert.Equal(title, panel.new_2bb_title_on!.Text);
        Assert.Equal(amount is not null, panel.new_2bb_btn!.IsOnActive());
        if (amount is not null)
        {
            Assert.Equal(amount, panel.new_2bb_txt!.Text);
        }
    }

    [Fact]
    public void The_raise_panels_steps_stop_at_the_minimum_and_turn_all_in_at_the_stack()
    {
        // The amount opens at the minimum of 400, so a minus press has nowhere to go. Two plus
        // presses cover the 200 up to the stack of 600, where the kind turns to all-in.
        MyTurn(option: 1, call: 0, chips: 600, minRaise: 400);

        panel.raise_plus_minus_func(minus: true);
        Assert.Equal(400, panel.current_bet_money);
        Assert.True(panel.new_minus_dim!.ActiveSelf);

        panel.raise_plus_minus_func(minus: false);
        panel.raise_plus_minus_func(minus: false);
        Assert.Equal((eBetting.AllIn, 600L), (panel.setting_type, panel.current_bet_money));
        Assert.True(panel.new_plus_dim!.ActiveSelf);
    }

    /// <summary>
    /// A raise carries only what exceeds the call: 700 - 200 = 500. An amount equal to the call
    /// leaves as a call of 0, and one below it, 150 against 200, leaves as an all-in of the full
    /// 150.
    /// </summary>
    [Theory]
    // current amount, call, sent kind and amount
    [InlineData(200, 200, eBetting.Call, 0)]
    [InlineData(700, 200, eBetting.Raise, 500)]
    [InlineData(150, 200, eBetting.AllIn, 150)]
    [InlineData(500, 0, eBetting.Bet, 500)]
    public void The_confirm_sends_by_where_the_amount_stands_against_the_call(long current, long call, eBetting kind, long amount)
    {
        MyTurn(option: 1, call, 10_000, minRaise: 400);
        // Written directly, past the slider and the step buttons, so that amounts under the
        // minimum of 400 can be confirmed too.
        panel.current_bet_money = current;

        panel.Onclick_bet();

        Assert.Equal([(kind, amount)], table.Sent);

        // A second press before the server's answer sends nothing more.
        panel.Onclick_bet();
        // The pot button is tried as well, which shows that the lock covers other buttons and not
        // just the one already pressed.
        panel.Onclick_pot();
        Assert.Single(table.Sent);
    }

    [Fact]
    public void With_the_stack_at_the_minimum_the_slider_stands_at_its_end()
    {
        // Minimum and stack are both 400, so the slider's range is 0 and its place cannot come
        // from a division by that range; it must stand at 1.
        MyTurn(option: 1, call: 0, chips: 400, minRaise: 400);

        Assert.Equal(1f, panel.new_slider!.Value);
        Assert.Equal(400, panel.current_bet_money);
    }

    /// <summary>
    /// Boxes 5 and 1 are ticked together and box 1 wins, giving a check because the call is 0.
    /// Nothing is sent at 0.4 s; by 0.6 s the answer is out, the boxes are cleared and the fold
    /// button is off.
    /// </summary>
    [Fact]
    public void A_ticked_box_bets_half_a_second_into_the_turn_and_the_lower_box_decides()
    {
        panel.Init(0);
        panel.EnableAutoBettingToggle(true);
        panel.autoBettingToggles[5].Value = true;
        panel.autoBettingToggles[1].Value = true;

        panel.SetMyBetting(false, false, table.SmallBlind, long.MaxValue, 0, 10_000);
        link.Host.StepSeconds(0.4f);
        Assert.Empty(table.Sent);
        link.Host.StepSeconds(0.2f);

        Assert.Equal([(eBetting.Check, 0L)], table.Sent);
        Assert.All(panel.autoBettingToggles, box => Assert.False(box.Value));
        Assert.False(panel.objBtnFold!.IsOnActive());
    }

    /// <summary>
    /// The argument is not the list index: 3 ticks the box at index 2. The presses fall at 0, 0.05
    /// and 0.15 s, so the second is ignored and the third, 0.15 s after the accepted one, counts.
    /// </summary>
    [Fact]
    public void Two_key_presses_within_a_tenth_of_a_second_tick_one_box()
    {
        panel.Init(0);
        panel.EnableAutoBettingToggle(true);
        link.Host.StepSeconds(0.2f);

        panel.OnClickAutoBetCheck(0);
        link.Host.StepSeconds(0.05f);
        panel.OnClickAutoBetCheck(3);
        Assert.Equal((true, false), (panel.autoBettingToggles[0].Value, panel.autoBettingToggles[2].Value));

        link.Host.StepSeconds(0.1f);
        panel.OnClickAutoBetCheck(3);
        Assert.True(panel.autoBettingToggles[2].Value);
    }

    /// <summary>
    /// A pot of 300 at a minimum bet of 100 gives three red chips, so a red chip is worth the
    /// minimum bet. At a minimum of 0 only the cap of six ends each colour, giving 5 x 6 = 30
    /// chips.
    /// </summary>
    [Theory]
    // minimum bet, pot, chips by colour (red, green, blue, yellow, purple)
    [InlineData(100, 10_000, new[] { 6, 6, 6, 0, 0 })]
    [InlineData(100, 300, new[] { 3, 0, 0, 0, 0 })]
    [InlineData(0, 1_000, new[] { 6, 6, 6, 6, 6 })]
    public void A_pot_is_drawn_with_at_most_six_chips_of_a_colour_cheapest_first(long minBet, long pot, int[] counts)
    {
        table.MinBetMoney = minBet;

        var colours = panel.GetPotMoneyToColorList(pot);

        Assert.Equal(counts, new[] { EChipColor.Red, EChipColor.Green, EChipColor.Blue, EChipColor.Yellow, EChipColor.Purple }.Select(c => colours.Count(x => x == c)));
    }

    /// <summary>
    /// Each draw at a minimum bet of 0 makes 30 chips. The first fits in the pool of 50; the second
    /// needs 60 in all, so ten are added, the first of them named by its zero-based index, chip_50.
    /// </summary>
    [Fact]
    public void The_pool_grows_by_ten_past_fifty_chips_and_nothing_is_drawn_while_the_table_waits()
    {
        panel.Init(0);
        panel.ResetInit();
        table.MinBetMoney = 0;
        table.Waiting = true;
        panel.CreatePotChips(Vector3.Zero, 1_000, bSoundPlay: false);
        Assert.False(panel.chipMgr!.AnyShown);

        table.Waiting = false;
        panel.CreatePotChips(Vector3.Zero, 1_000, bSoundPlay: false);
        Assert.Equal((30, 50), (panel.chipMgr.chipList.Count(chip => chip.Node.ActiveSelf), panel.chipMgr.chipList.Count));
        panel.CreatePotChips(Vector3.Zero, 1_000, bSoundPlay: false);

        Assert.Equal(60, panel.chipMgr.chipList.Count);
        Assert.Equal(60, panel.chipMgr.chipList.Count(chip => chip.Node.ActiveSelf));
        Assert.Equal("chip_50", panel.chipMgr.chipList[50].Node.Name);
    }

    [Theory]
    // chips on the table, winners
    [InlineData(10, 3)]
    [InlineData(10, 1)]
    public void The_payout_shares_the_chips_and_gives_the_rest_to_one_winner(int chips, int winners)
    {
        panel.Init(0);
        panel.ResetInit();
        // At a minimum bet of 1 an amount of 6 gives six red chips. The chips are drawn in two
        // calls because a single amount of 10 would meet the cap of six per colour.
        table.MinBetMoney = 1;
        // Six red chips, then four more.
        panel.CreatePotChips(Vector3.Zero, 6, bSoundPlay: false);
        panel.CreatePotChips(Vector3.Zero, chips - 6, bSoundPlay: false);
        for (var i = 0; i < winners; i++)
        {
            // The seat is registered before the winner is named, since the panel can find a place
            // only through SeatPosition, which gives null for an unknown user.
            table.Seats[8000 + i] = new Vector3(100f * (i + 1), 0f, 0f);
            panel.SetWinPlayerInfo(8000 + i);
        }

        panel.ResultChip();
        // With three winners 10 / 3 leaves one chip over, so a payout that lost the remainder
        // would fall short of 10 here.
        Assert.Equal(chips, panel.chipMgr!.resultActiveChipList.Count);
        Assert.Equal(chips, panel.chipMgr.resultActiveChipCount);
        // Sixty steps of 0.02 s make 1.2 s, by which time the chips must have landed and the
        // winners been cleared.
        for (var i = 0; i < 60; i++)
        {
            link.Host.StepSeconds(0.02f);
        }


        Assert.Empty(panel.winPlayerInfo);
        Assert.False(panel.chipMgr.AnyShown);
    }

    [Theory]
    // case, only call, max seen, table cap, shown (half, max, all-in), greyed
    [InlineData("all-in offered: max out of sight", false, false, long.MaxValue, "half on, max hidden, all-in on")]
    [InlineData("a cap below the chips: max in all-in's place", false, false, 5_000, "half on, max on, all-in hidden")]
    [InlineData("call or fold: half and max greyed, all-in hidden", true, false, long.MaxValue, "half off, max off, all-in hidden")]
    [InlineData("a max bet seen this hand: call or fold", false, true, long.MaxValue, "half off, max off, all-in hidden")]
    public void The_classic_buttons_show_what_the_turn_offers(string @case, bool onlyCall, bool maxSeen, long cap, string looks)
    {
        panel.Init(0);
        panel.isMaxBetEnd = maxSeen;
        // The quarter button is put out of sight first, so finding it on afterwards proves that
        // SetMyBetting showed it.
        panel.objBtnQuater!.AllDisable();
        panel.SetMyBetting(onlyCall, false, table.SmallBlind, cap, 200, 10_000);

        // A button has an on and an off object; when neither is active it counts as hidden, which
        // differs from greyed.
        static string Look(Client.Framework.CCFOnOffObject b) => b.IsOnActive() ? "on" : b.IsOffActive() ? "off" : "hidden";
        Assert.True(looks == $"half {Look(panel.objBtnHalf!)}, max {Look(panel.objBtnMax!)}, all-in {Look(panel.objBtnAllin!)}", $"{@case}: half {Look(panel.objBtnHalf!)}, max {Look(panel.objBtnMax!)}, all-in {Look(panel.objBtnAllin!)}");
        Assert.Equal(onlyCall || maxSeen ? "hidden" : "on", Look(panel.objBtnQuater));
        Assert.True(panel.objBtnCall!.IsOnActive() && panel.objBtnFold!.IsOnActive() && !panel.objBtnCheck!.IsOnActive());
        Assert.Equal("200", panel.labelCallMoney!.Text);
    }

    [Theory]
    // come-back button shown, menu opened
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_betting_menu_opens_only_while_I_am_at_my_seat(bool away, bool shown)
    {
        table.Away = away;

        panel.open_betting_menu(true);

        Assert.Equal(shown, panel.betting_master!.ActiveSelf);
        panel.open_betting_menu(false);
        Assert.False(panel.betting_master.ActiveSelf);
    }

    [Fact]
    public void A_fold_press_sends_the_fold_and_locks_nothing_else_out()
    {
        MyTurn(option: 0, call: 200, chips: 10_000, minRaise: 400);

        link.Host.ClickNode(panel.objBtnFold!.OnObject.Parent!);
        // The second click comes after the fold has been sent, and the single entry expected in
        // Sent shows that it adds nothing.
        link.Host.ClickNode(panel.objBtnFold.OnObject.Parent!);

        Assert.Equal([(eBetting.Die, 0L)], table.Sent);
        Assert.False(panel.objBtnFold.IsOnActive());
    }

    /// <summary>The table the panel reads: a level of 100/200, seats at fixed places, the requests kept.</summary>
    private sealed class StandInTable : ITournamentBettingHost
    {
        /// <summary>
        /// Requests in the order they were made. A fold through SetMyBettingFold is stored as Die
        /// with 0, the same as one sent through SendBetting.
        /// </summary>
        public List<(eBetting, long)> Sent { get; } = [];

        public Dictionary<long, Vector3> Seats { get; } = [];

        public long SmallBlind => 100;

        public long BigBlind => 200;

        public long MaxBetMoney => long.MaxValue;

        public bool BlindRound => false;

        public long MyChips => 10_000;

        public long TotalBetMoney => 1_000;

        public long MinBetMoney { get; set; } = 10;

        public long ShownPot => 1_000;

        public bool Waiting { get; set; }

        public bool IsMyBettingTurn { get; set; }

        public bool Away { get; set; }

        public bool ComeBackShown => Away;

        public Vector3? SeatPosition(long userSeq) => Seats.TryGetValue(userSeq, out var at) ? at : null;

        public void StopAllTimeGuage() { }

        public void SetMyBettingFold() => Sent.Add((eBetting.Die, 0));

        public void SendBetting(eBetting kind, long amount) => Sent.Add((kind, amount));

        public void ExitGamePopup() { }
    }
}
