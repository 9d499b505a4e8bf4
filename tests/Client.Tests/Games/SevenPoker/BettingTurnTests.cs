/*
 * Feeds turn, state and room packets to a seated Seven Poker table and checks the buttons,
 * amounts, gauge, sounds and replies that follow. The constructor joins the table, sets the server
 * clock and puts the round into its first betting, the state in which a press is accepted. Limits
 * and money have to be arranged before the turn packet is handled, because the bar is worked out
 * from them at that point. Replies are found by counting the rig's entries beforehand and reading
 * what was sent after that count. A separate class covers the phone layout, where paired buttons
 * share a place.
 */
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Games.Stud.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.UI.Labels;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The player's turn: which buttons a turn offers with which amounts, the press, the gauge, the automatic call and the turn's time rules.</summary>
public sealed class BettingTurnTests : IDisposable
{
    /// <summary>
    /// A kind's position here is its index in the table's button and hover-text arrays, so the
    /// order has to match theirs: Harf is at 6, the button clicked by index below. A kind missing
    /// from this list would give index -1 and throw.
    /// </summary>
    private static readonly eBetting[] ByIndex =
        [eBetting.Die, eBetting.Bbing, eBetting.Ddadang, eBetting.Check, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max, eBetting.AllIn];

    private readonly SevenPokerTableRig rig;
    private readonly PokerManager table;

    public BettingTurnTests()
    {
        rig = new SevenPokerTableRig();
        table = rig.SeatAtTable();
        rig.Handle(Join());
        // A static member of the connection class, not part of the rig, so it is set again for
        // each test. Turn end times are given relative to it.
        m_ServerTime = ServerTime;
        table.m_RoundState = S.FirstBetting;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The loss limits of one case.</summary>
    /// <summary>One turn of this table: the shared case with the own all-in, the quarter and all-in amounts and the maximum panel.</summary>
    public sealed record TurnCase(string Name) : StudTurnCase(Name)
    {
        /// <summary>
        /// Written to the own slot of the table's all-in list by Arrange.
        /// </summary>
        public bool AllIn { get; init; }
        public long Quarter { get; init; }
        /// <summary>
        /// Zero means the case names no all-in amount of its own, and the all-in hover text is then
        /// expected to equal Max.
        /// </summary>
        public long AllInAmount { get; init; }
        /// <summary>
        /// Tells which of the two betting panels is expected. They exclude each other.
        /// </summary>
        public bool MaxPanel { get; init; }
    }

    /// <summary>
    /// Each case sets only what differs from the shared defaults. Where a ceiling applies, what is
    /// already bet counts against it: in the friend room 5,000 - 4,000 leaves a Max of 1,000, and
    /// on the gold table 3,000 - 2,500 leaves 500, which also pulls Harf down to 500. In the
    /// one-to-one case 1,000 - 1,000 leaves nothing, so the opener may only fold or check.
    /// </summary>
    public static TheoryData<TurnCase> Layouts => new()
    {
        new TurnCase("chip room, daily limit below the one-game limit")
        {
            // A loss of 9,000,000 today leaves 1,000,000 of the daily 10,000,000, less than the
            // 5,000,000 for one game, so the daily limit decides.
            OneGame = 5_000_000, Daily = 10_000_000, Today = -9_000_000,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max], Quarter = 500, Harf = 800, Max = 999_899,
        },
        new TurnCase("nothing to call: Bbing takes the shared place")
        {
            Call = 0, Enabled = [eBetting.Die, eBetting.Bbing, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max], Quarter = 250, Harf = 500, Max = 1_000_000,
        },
        new TurnCase("the street's opener with a check allowed")
        {
            Boss = 2, CheckAllowed = true, Call = 0,
            Enabled = [eBetting.Die, eBetting.Bbing, eBetting.Check, eBetting.Quarter, eBetting.Harf, eBetting.Max], Quarter = 250, Harf = 500, Max = 1_000_000,
        },
        new TurnCase("the street's opener without a check")
        {
            Boss = 2, Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max], Quarter = 500, Harf = 800, Max = 1_000_000,
        },
        new TurnCase("the server asks for a call only") { OnlyCall = true, Enabled = [eBetting.Die, eBetting.Call] },
        new TurnCase("the seat is all in") { AllIn = true, Enabled = [eBetting.Die, eBetting.Call] },
        new TurnCase("money below the call") { Money = 150, Enabled = [eBetting.Die, eBetting.Call] },
        new TurnCase("friend room: the friend limit is the ceiling")
        {
            Sub = eGameSubType.Friend, Friend = 5_000, Bet = 4_000,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max], Quarter = 500, Harf = 800, Max = 1_000,
        },
        new TurnCase("gold table: the room's maximum bet is the ceiling")
        {
            Sub = eGameSubType.GoldGame, Chip = false, MaxBet = 3_000, Bet = 2_500,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max], Quarter = 500, Harf = 500, Max = 500,
        },
        new TurnCase("friend gold: all-in takes Max's part on the maximum panel")
        {
            Sub = eGameSubType.FriendGold, Chip = false, MaxBet = 1_000_000,
            Enabled = [eBetting.Die, eBetting.Ddadang, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.AllIn], Quarter = 500, Harf = 800, Max = 999_900,
            AllInAmount = 999_900, MaxPanel = true,
        },
        new TurnCase("one-to-one room, the opener at the ceiling: a check only")
        {
            Sub = eGameSubType.GoldGame, Chip = false, OneToOne = true, Boss = 2, MaxBet = 1_000, Bet = 1_000, Enabled = [eBetting.Die, eBetting.Check], MaxPanel = true,
        },
    };

    /// <summary>
    /// Must run before the turn packet is handled. The shared part fills the link and the table,
    /// then the own slot gets the player's number, by which the turn is known as the player's, and
    /// the all-in flag.
    /// </summary>
    private void Arrange(TurnCase turn)
    {
        turn.Arrange(rig.Link, table);
        table.m_CBaseUserData_dict[PokerManager.MySlot].m_UserSeq = PlayerSeq;
        table.m_AllIn_List[PokerManager.MySlot] = turn.AllIn;
    }

    private bool IsEnabled(eBetting betting) => StudTurnCase.IsEnabled(table.obj_bottom_btns[Array.IndexOf(ByIndex, betting)]);

    private string Hover(eBetting betting) => table.m_hover_betmoney[Array.IndexOf(ByIndex, betting)]!;

    private static string Money(long amount) => StudTurnCase.MoneyText(amount);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_turn_offers_the_buttons_and_amounts_its_bounds_allow(TurnCase turn)
    {
        Arrange(turn);

        rig.Handle(Turn(0, turn.Call, turn.Raise, turn.OnlyCall));

        // The enabled kinds come out in ByIndex order, so each case has to list its own in that
        // order. An extra button fails the test as much as a missing one.
        Assert.Equal(turn.Enabled, ByIndex.Where(IsEnabled));
        // A button can be enabled inside a panel that is switched off, so its visibility through
        // all its parents is checked too.
        Assert.All(turn.Enabled, betting => Assert.True(table.obj_bottom_btns[Array.IndexOf(ByIndex, betting)]!.Node.ActiveInHierarchy, $"{betting} is out of view"));
        Assert.Equal(turn.MaxPanel, table.obj_bottom_bettingMax!.ActiveSelf);
        Assert.Equal(!turn.MaxPanel, table.obj_betting_ui!.ActiveSelf);
        // Cases that offer no raise carry no expected amounts, so their hover texts are left
        // unchecked.
        if (turn.Enabled.Contains(eBetting.Harf))
        {
            Assert.Equal([Money(turn.Quarter), Money(turn.Harf), Money(turn.Max), Money(turn.AllInAmount == 0 ? turn.Max : turn.AllInAmount)],
                [Hover(eBetting.Quarter), Hover(eBetting.Harf), Hover(eBetting.Max), Hover(eBetting.AllIn)]);
        }
    }

    [Fact]
    public void Harf_sends_kind_5_once_and_takes_the_bar_and_the_gauge_away()
    {
        Arrange(new TurnCase("example") { OneGame = 5_000_000, Daily = 10_000_000, Today = -9_000_000, Enabled = [] });
        rig.Handle(Turn(0, 200, 400));
        // Counted after the turn has been handled, so that what follows can only come from the
        // click.
        int before = rig.Entries.Count;

        table.obj_bottom_btns[6]!.Click();
        rig.Pass(0.1f);

        var sent = Assert.IsType<PROTOCOL_C2SP_BETTING_RESP>(Assert.Single(rig.SentAfter(before)));
        Assert.Equal((PlayerSeq, eBetting.Harf), (sent.m_UserSeq, sent.m_eBetting));
        // One press ends the turn on screen: buttons off, gauge hidden and the kept turn packet
        // cleared, with a single reply sent.
        Assert.DoesNotContain(ByIndex, IsEnabled);
        Assert.False(table.obj_progressbar[PokerManager.MySlot]!.Node.Parent!.ActiveSelf);
        Assert.Null(table.m_My_Betting_syn_packet);
    }

    [Theory]
    [InlineData(S.ThrowComplete)]
    [InlineData(S.SecondSpread)]
    [InlineData(S.Result)]
    public void A_press_outside_a_betting_state_sends_nothing(S state)
    {
        rig.Handle(Turn(0, 200, 400));
        // The turn is drawn in a betting state first and the state changed afterwards, so the
        // buttons are on when the press comes. The press must then switch them off although
        // nothing is sent.
        table.m_RoundState = state;
        int before = rig.Entries.Count;

        table.OnClick_My_Betting(eBetting.Call);
        rig.Pass(0.1f);

        Assert.Empty(rig.SentAfter(before));
        Assert.DoesNotContain(ByIndex, IsEnabled);
    }

    [Fact]
    public void Money_below_the_call_shows_the_servers_call_on_the_label_and_the_lowered_one_on_the_hover_text()
    {
        // With 150 against a call of 200, the label keeps the server's 200 while the hover text
        // shows the 150 the seat can pay.
        table.m_PlayerInfo_dict[PokerManager.MySlot].m_GameMoney = 150;

        rig.Handle(Turn(0, 200, 400));

        Assert.Equal(Money(200) + " 칩", table.obj_Call_money_label!.Text);
        Assert.Equal(Money(150), Hover(eBetting.Call));
    }

    [Theory]
    [InlineData(1_000_000L, 1_000_000L, "최대 베팅 초과하여 베팅 불가")]
    [InlineData(0L, 100L, "올인으로 더이상 베팅 불가")]
    public void A_seat_at_its_ceiling_or_out_of_money_is_answered_by_call_half_a_second_to_a_second_later(long money, long bet, string notice)
    {
        // In the first row the bet of 1,000,000 has used up the one-game limit, in the second the
        // seat has no money left. Each gets its own notice.
        Arrange(new TurnCase("auto") { OneGame = 1_000_000, Money = money, Bet = bet, Enabled = [] });
        int before = rig.Entries.Count;

        rig.Handle(Turn(0, 200, 400));
        // Still below half a second, so nothing may have been sent. The later 0.7 brings the total
        // to 1.1 seconds, past the latest moment for the reply.
        rig.Pass(0.4f);
        Assert.Empty(rig.SentAfter(before));
        Assert.True(table.obj_auto_betting!.ActiveSelf);
        Assert.Equal(notice, table.obj_auto_betting.GetChildAt(1)!.GetBehaviour<Label>()!.Text);
        Assert.DoesNotContain(ByIndex, IsEnabled);
        rig.Pass(0.7f);

        var sent = Assert.IsType<PROTOCOL_C2SP_BETTING_RESP>(Assert.Single(rig.SentAfter(before)));
        Assert.Equal(eBetting.Call, sent.m_eBetting);
    }

    /// <summary>
    /// The bar's parent node is what gets shown and hidden, so visibility is read there and the
    /// fill from the bar itself.
    /// </summary>
    private (bool Shown, float Fill) Gauge(int slot) =>
        (table.obj_progressbar[slot]!.Node.Parent!.ActiveSelf, table.obj_progressbar[slot]!.Value);

    [Fact]
    public void A_ten_second_turn_shows_its_gauge_full_after_two_seconds_and_drains_it_over_seven()
    {
        rig.Handle(Turn(m_ServerTime + 10, 200, 400));
        rig.Pass(1.9f);
        Assert.False(Gauge(PokerManager.MySlot).Shown);

        rig.Pass(0.2f);
        Assert.True(Gauge(PokerManager.MySlot).Shown);
        Assert.InRange(Gauge(PokerManager.MySlot).Fill, 0.97f, 1f);
        // About 5.6 seconds in, 3.6 of the seven draining seconds are gone, which leaves a fill
        // near 0.49. The next step passes nine seconds, where the gauge and the buttons go away.
        rig.Pass(3.5f);
        Assert.InRange(Gauge(PokerManager.MySlot).Fill, 0.47f, 0.53f);
        rig.Pass(3.6f);

        Assert.False(Gauge(PokerManager.MySlot).Shown);
        Assert.DoesNotContain(ByIndex, IsEnabled);
    }

    [Fact]
    public void A_five_second_turn_shows_its_gauge_at_once_at_four_ninths_and_empties_it_after_four_seconds_sending_nothing()
    {
        int before = rig.Entries.Count;
        rig.Handle(Turn(m_ServerTime + 5, 200, 400));
        Assert.True(Gauge(PokerManager.MySlot).Shown);
        // The bar loses a ninth per second: it starts at 4/9, stands at 2/9 after two seconds and
        // is empty after four, one second before the turn's stated end.
        Assert.Equal(4f / 9f, Gauge(PokerManager.MySlot).Fill, 0.02f);

        rig.Pass(2f);
        Assert.Equal(2f / 9f, Gauge(PokerManager.MySlot).Fill, 0.02f);
        rig.Pass(2.1f);

        Assert.False(Gauge(PokerManager.MySlot).Shown);
        // Running out of time only clears the display; no reply goes out on the player's behalf.
        Assert.Empty(rig.SentAfter(before));
    }

    [Fact]
    public void The_gauge_ticks_every_seven_tenths_of_a_second_while_it_shows()
    {
        var world = rig.Link.World;
        // The clip lasts two seconds, longer than the gap between ticks, so its starts overlap and
        // have to be counted one by one.
        world.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent("se06_timer", 2f));
        world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        // Every start of the clip, whether or not it still sounds.
        int Ticks() => ((RecordingAudioOutput)world.Audio().Output).Playbacks.Count(playback => playback.ClipName == "se06_timer");
        rig.Handle(Turn(m_ServerTime + 5, 200, 400));

        // Ticks fall at 0.7, 1.4 and 2.1 seconds: none by 0.6, one by 0.8 and three by 2.2.
        rig.Pass(0.6f);
        Assert.Equal(0, Ticks());
        rig.Pass(0.2f);
        Assert.Equal(1, Ticks());
        rig.Pass(1.4f);

        Assert.Equal(3, Ticks());
    }

    [Fact]
    public void An_end_time_of_zero_gives_a_ten_second_turn()
    {
        rig.Handle(Turn(0, 200, 400));
        rig.Pass(1.9f);
        Assert.False(Gauge(PokerManager.MySlot).Shown);

        rig.Pass(0.2f);

        Assert.True(Gauge(PokerManager.MySlot).Shown);
        // Zero stands for "no end time given" and must not be taken for a turn that has already
        // run out, which would have cleared the handler.
        Assert.NotNull(packetHandler);
    }

    [Fact]
    public void A_turn_arriving_with_less_than_a_second_left_closes_the_game_link_as_after_an_error_and_draws_no_turn()
    {
        // The turn ends at the current server time, so no seconds are left. The handler being null
        // is the sign that the link was closed.
        rig.Handle(Turn(m_ServerTime, 200, 400));

        Assert.Null(packetHandler);
        Assert.DoesNotContain(ByIndex, IsEnabled);
        Assert.False(Gauge(PokerManager.MySlot).Shown);
    }

    [Fact]
    public void Another_seats_turn_from_a_room_state_notice_runs_its_gauge_and_frame_alone()
    {
        table.Active_TurnEffect(3, 5);

        Assert.True(Gauge(3).Shown);
        Assert.Equal([false, false, false, true, false], table.obj_turn_frames.Select(frame => frame!.ActiveSelf));
        // A turn for another seat takes the gauge away from the one before, so no separate
        // switch-off is needed in between.
        table.Active_TurnEffect(1, 5);
        Assert.Equal((false, true), (Gauge(3).Shown, Gauge(1).Shown));
        table.ui_Off_TurnEffect();
        Assert.All(table.obj_turn_frames, frame => Assert.False(frame!.ActiveSelf));
    }

    [Theory]
    [InlineData(S.FirstBetting, 99_999L, false)]
    [InlineData(S.FirstBetting, 100_000L, true)]
    [InlineData(S.CompleteFirstSpread, 100_000L, false)]
    public void The_tension_effect_comes_with_a_pot_of_a_thousand_minimum_bets_from_the_first_betting_on(S state, long pot, bool tense)
    {
        // With a minimum of 100 the threshold is 100,000: 99,999 falls one short, and the full
        // amount still has no effect before the first betting.
        table.m_Min_BetMoney = 100;

        rig.Handle(State(state, m_ServerTime, pot: pot));

        Assert.Equal(tense, table.m_tension_Effect);
        Assert.Equal(tense, table.obj_play_ui!.FindChild("bg")!.GetChildAt(0)!.ActiveSelf);
        Assert.Equal(tense, table.obj_total_money_effect!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, 0L, true)]
    [InlineData(false, false, 0L, false)]
    [InlineData(true, true, 0L, false)]
    // Sixth street, the own turn drawn with "콜 1000" before the boss mark moves to the own seat: the call stays.
    [InlineData(true, false, 1_000L, false)]
    public void The_boss_mark_on_the_own_seat_offers_a_check_when_one_is_allowed_no_automatic_call_runs_and_no_call_is_owed(
        bool checkAllowed, bool autocall, long owed, bool offered)
    {
        table.m_Betting_Check_Available = checkAllowed;
        table.m_Autocall = autocall;
        if (owed > 0)
        {
            // Sets up an owed call the way a drawn turn leaves it, with both the amount and the
            // visible button, as the check is withheld because of it.
            table.callMoney = owed;
            table.BottomBtn_Visible(eBetting.Call, true, owed);
        }

        table.StartRoutine(table.Active_BossIconCR(PokerManager.MySlot));
        // Real time and frame time are moved on separately, each beyond the 0.3 seconds the boss
        // mark takes to show.
        rig.Host.AdvanceRealTime(0.35);
        rig.Pass(0.4f);

        Assert.Equal(offered, IsEnabled(eBetting.Check));
        Assert.Equal(owed > 0, IsEnabled(eBetting.Call));
    }

    [Fact]
    public void A_room_re_read_in_the_own_turn_draws_the_turn_again_with_Die_and_Call_only()
    {
        // The player has order 2 and the turn belongs to the second player, so the room info
        // itself says that it is the own turn, with nine seconds left.
        rig.Handle(RoomInfo(S.SecondBetting, ServerTime + 9, turn: eRoundTurn.SecondPlayer, seats: [Player with { Order = 2 }, Opponent with { Order = 1 }]));
        rig.Pass(0.2f);

        Assert.Equal([eBetting.Die, eBetting.Call], ByIndex.Where(IsEnabled));
        Assert.True(table.obj_turn_frames[PokerManager.MySlot]!.ActiveSelf);
    }
}

/// <summary>The betting bar on a phone, where each pair shows one of its buttons.</summary>
public sealed class PhoneBettingBarTests
{
    [Fact]
    public void The_phone_bar_shows_one_button_of_each_pair_and_the_raise_amounts_under_their_faces()
    {
        using var rig = new SevenPokerTableRig(eMarketType.GooglePlay);
        var t = rig.SeatAtTable();
        rig.Handle(Join());
        t.m_RoundState = S.FirstBetting;
        // With nothing to call, Harf is half of this pot, the 500 expected below.
        t.m_PotMoney = 1_000;
        rig.Handle(Turn(0, 0, 400));

        // The pairs are Bbing with Ddadang and Check with Call. A call of zero picks Bbing in the
        // first, while the second keeps Call because no check was offered.
        Assert.Equal((true, false), (t.obj_bottom_btns[1]!.Node.ActiveSelf, t.obj_bottom_btns[2]!.Node.ActiveSelf));
        Assert.Equal((false, true), (t.obj_bottom_btns[3]!.Node.ActiveSelf, t.obj_bottom_btns[4]!.Node.ActiveSelf));
        var harf = t.obj_bottom_btns[6]!.Node.GetChildAt(0)!.FindChild("money")!;
        Assert.True(harf.ActiveSelf);
        Assert.Equal(Util.GetLimitNumber("500") + " 칩", harf.GetBehaviour<Label>()!.Text);
    }
}
