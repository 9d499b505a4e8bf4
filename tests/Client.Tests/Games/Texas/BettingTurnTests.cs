/*
 * Drives betting turns on a seated table and checks what the player sees and what is sent. A test
 * starts a turn by calling the table or delivering a server message, then moves the rig's clock
 * forward, because gauges, delayed actions and ticking sounds advance only with it. Results are
 * read from the running gauges, the HUD and the list of sent messages, kept as text. Many tests
 * give Left a turn first, as that is what opens my toggles and leaves a gauge for the next turn to
 * stop.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Texas;

/// <summary>Betting turns on a nine-seat table where I sit with two others: gauges, pre-selected actions, the clock, time cards.</summary>
public sealed class BettingTurnTests : IDisposable
{
    private const long Me = SeatedTable.Me;
    private const long Left = SeatedTable.Left;
    private const long Right = SeatedTable.Right;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts from its own
    /// table and disposes it afterwards.
    /// </summary>
    private readonly SeatedTable seated = new();

    public void Dispose() => seated.Dispose();

    private TexasRig Rig => seated.Rig;

    private CCFGame_B_TexasHoldem Table => seated.Table;

    private DemoSenders Sent => seated.Sent;

    private CCFUIGameHoldem Hud => seated.Hud;

    private IEnumerable<long> Running => seated.Running;

    private UIUserInfoHoldem Panel(long seq) => seated.Panel(seq);

    [Fact]
    public void My_turn_stores_the_amounts_runs_my_gauge_alone_and_stops_the_others()
    {
        // Left's gauge has to be running first; otherwise finding only mine afterwards would not
        // show that the others were stopped.
        Table.OtherBettingTurn(Left, 15, 15, null);

        Table.MyBettingTurn(false, 1_000, 15, 15, false, true);

        Assert.True(Table.isMyBettingTurn);
        Assert.Equal([Me], Running);
        Assert.Equal((1_000L, 1_000_000L), (Hud.bettingCallMoney, Hud.current_maximum));
        Assert.True(Table.bettingHoldemCtrl is { isCallAvailable: true, isCheckAvailable: false, isMaxAvailable: true });
        // Starting a turn without a pre-selected toggle must not answer the house on its own.
        Assert.Empty(Sent.Sent);
    }

    [Fact]
    public void A_betting_request_starts_my_turn_until_its_end_time_and_a_time_card_notice_restarts_it()
    {
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
        Table.OtherBettingTurn(Left, 15, 15, null);

        // The end time is an absolute server time in seconds, so the length of the turn is what
        // remains from the current server time, 15 here.
        Rig.Deliver(new PROTOCOL_TH2C_BETTING_REQ { m_BettingEndTime = Tcp_Manager.m_ServerTime + 15, m_CallMoney = 500, m_RaiseMoney = 1_000 });

        Assert.True(Table.isMyBettingTurn);
        Assert.Equal([Me], Running);
        Assert.True(Table.bettingHoldemCtrl is { isCallAvailable: true, isQuaterAvailable: true, isHalfAvailable: true });
        // The gauge runs 0.2 seconds shorter than the turn: 15 becomes 14.8, and the 30 of the
        // time card below 29.8.
        Assert.Equal(14.8f, Panel(Me).playerBettingTime, 0.01f);

        // Unlike the betting request, this message counts in milliseconds: 31,000 - 1,000 is a
        // turn of 30 seconds.
        Rig.Deliver(new PROTOCOL_TH2C_TIMECARD_START_NTF { m_TurnUserSeq = Me, m_ServerTime = 1_000, m_TurnEndTime = 31_000 });

        Assert.Equal("userframe_02", Panel(Me).bettingTimeGauge!.SpriteName);
        Assert.Equal(29.8f, Panel(Me).playerBettingTime, 0.01f);
    }

    [Fact]
    public void Another_seats_turn_runs_only_its_gauge_and_opens_my_toggles_while_I_am_in_the_hand()
    {
        Table.OtherBettingTurn(Left, 15, 15, null);
        Assert.Equal([Left], Running);
        Assert.All(Hud.autoBettingToggles, toggle => Assert.True(toggle.Enabled));

        // One toggle is switched on before my fold, so the check below proves that toggles are
        // cleared as well as disabled.
        Hud.autoBettingToggles[3].Value = true;
        Table.MyPlayer!.statusInfo.isDie = true;
        Table.OtherBettingTurn(Right, 15, 15, null);

        Assert.Equal([Right], Running);
        Assert.All(Hud.autoBettingToggles, toggle => Assert.False(toggle.Enabled || toggle.Value));
    }

    /// <summary>
    /// Toggle 2 is check-or-call. With 1,000 to call it sends a call, and it is the one row where
    /// my gauge runs in the meantime, because that plan does not end the set-up of my turn.
    /// </summary>
    [Theory]
    [InlineData(3, 1_000, "betting texas Call 0", false)]
    [InlineData(2, 1_000, "betting texas Call 0", true)]
    [InlineData(2, 0, "betting texas Check 0", false)]
    [InlineData(1, 0, "betting texas Bbing 0", false)]
    [InlineData(0, 1_000, "betting texas Die 0", false)]
    public void A_pre_selected_action_goes_out_half_a_second_into_my_turn(int toggle, long call, string expected, bool buttonsShown)
    {
        Table.OtherBettingTurn(Left, 15, 15, null);
        Hud.autoBettingToggles[toggle].Value = true;

        Table.MyBettingTurn(false, call, 15, 15, false, true);
        Assert.Equal(buttonsShown, Running.Contains(Me));
        // The two steps put the half second between them: nothing has gone at 0.4 seconds, and the
        // action is out by 0.6.
        Rig.Net.StepSeconds(0.4f);
        Assert.Empty(Sent.Sent);
        Rig.Net.StepSeconds(0.2f);

        Assert.Equal([expected], Sent.Sent);
        // The toggles are spent once the action has gone; one left on would fire again in my next
        // turn.
        Assert.All(Hud.autoBettingToggles, t => Assert.False(t.Value || t.Enabled));
    }

    [Fact]
    public void A_pre_selected_raise_no_longer_possible_lets_my_turn_come_up()
    {
        Table.OtherBettingTurn(Left, 15, 15, null);
        Hud.autoBettingToggles[4].Value = true;

        // Passing true as the first argument rules out the raise behind toggle 4, so no plan is
        // found and the normal turn opens instead.
        Table.MyBettingTurn(true, 1_000, 15, 15, false, true);
        // A full second is well past the half-second delay, so an action still on its way would
        // have been sent by now.
        Rig.Net.StepSeconds(1f);

        Assert.Contains(Me, Running);
        Assert.Empty(Sent.Sent);
    }

    /// <summary>
    /// A 15 second gauge gives 15 ticks of 0.7 seconds, 10.5 in all, so the routine is alive at
    /// 10.4 and gone at 10.6. It looks at the gauge only on a tick: hidden at 2.0 seconds, the
    /// gauge is noticed at the third tick, 2.1, just before the check at 2.15.
    /// </summary>
    [Fact]
    public void The_clock_ticks_every_0_7_seconds_for_the_whole_seconds_of_the_gauge_and_stops_at_a_hidden_gauge()
    {
        var gauge = Rig.World.CreateRoot("gauge");

        Table.PlaySound_Timer(15f, gauge);
        Rig.Net.StepSeconds(10.4f);
        Assert.NotNull(Table.PlayTimerSound_Coroutine);
        Rig.Net.StepSeconds(0.2f);
        Assert.Null(Table.PlayTimerSound_Coroutine);

        Table.PlaySound_Timer(15f, gauge);
        Rig.Net.StepSeconds(2f);
        gauge.SetActive(false);
        Rig.Net.StepSeconds(0.15f);
        Assert.Null(Table.PlayTimerSound_Coroutine);
    }

    /// <summary>
    /// A zero in either number ends the routine without the clock moving. The other rows look 0.1
    /// seconds before the end and 0.1 seconds after it.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 2.9f, true)]
    [InlineData(5, 5, 4.9f, true)]
    [InlineData(5, 0, 0f, false)]
    [InlineData(0, 5, 0f, false)]
    public void The_card_open_gauge_empties_over_its_remaining_seconds_and_one_with_nothing_to_run_ends_at_once(int remain, int max, float stillRunningAt, bool runs)
    {
        var ended = new List<bool>();

        // Adding to a list records how often the callback comes as well as its value, so a second
        // call would fail the comparison below.
        Table.StartRoutine(Table.StartBettingTimerCR(remain, max, ended.Add));
        if (runs)
        {
            Rig.Net.StepSeconds(stillRunningAt);
            Assert.Empty(ended);
            Rig.Net.StepSeconds(0.2f);
        }

        Assert.Equal([true], ended);
        Assert.True(Hud.objBettingTimeGuage!.ActiveSelf);
    }

    [Fact]
    public void My_time_card_restarts_my_turn_on_the_time_card_frame_and_counts_todays_use()
    {
        Table.MyBettingTurn(false, 1_000, 15, 15, false, true);
        Tcp_Manager.user_game_login_data.TimeCardTodayUse = 1;

        Table.act_time_card_eff(true, Me, new PROTOCOL_TH2C_TIMECARD_START_NTF { m_TurnUserSeq = Me, m_ServerTime = 5_000, m_TurnEndTime = 35_000 });

        Rig.Net.StepSeconds(1f);

        // Only my own card raises the count, from 1 to 2; the next test uses the same start value
        // and expects it unchanged for another seat.
        Assert.Equal(2, Tcp_Manager.user_game_login_data.TimeCardTodayUse);
        Assert.Equal([Me], Running);
        Assert.Equal("userframe_02", Panel(Me).bettingTimeGauge!.SpriteName);
        // The restart carries the amounts of the running turn over, since the time card message
        // brings no call amount.
        Assert.Equal(1_000L, Hud.bettingCallMoney);
        // The longer turn is still mine to answer: call and fold stay pressable.
        Assert.True(Table.isMyBettingTurn);
        Assert.Equal((true, true), (Hud.objBtnCall!.IsOnActive(), Hud.objBtnFold!.IsOnActive()));
    }

    [Fact]
    public void Another_seats_time_card_restarts_its_gauge_on_the_time_card_frame_with_the_clock_ticking()
    {
        // Only 3 of the 15 seconds are left on this turn, which matters for the last check of the
        // test.
        Table.OtherBettingTurn(Left, 3, 15, null);
        Tcp_Manager.user_game_login_data.TimeCardTodayUse = 1;

        Table.act_time_card_eff(true, Left, new PROTOCOL_TH2C_TIMECARD_START_NTF { m_TurnUserSeq = Left, m_ServerTime = 5_000, m_TurnEndTime = 35_000 });
        Rig.Net.StepSeconds(0.2f);

        Assert.Equal(1, Tcp_Manager.user_game_login_data.TimeCardTodayUse);
        Assert.Equal([Left], Running);
        Assert.Equal("userframe_02", Panel(Left).bettingTimeGauge!.SpriteName);
        Assert.NotNull(Table.PlayTimerSound_Coroutine);
        // Ten more seconds are far beyond the 3 that were left, so a gauge still alive must be
        // running on the new 30 seconds.
        Rig.Net.StepSeconds(10f);
        Assert.True(Panel(Left).bettingGuageTween is { IsAlive: true });
    }

    [Fact]
    public void My_remaining_time_comes_from_my_own_gauge_and_is_not_found_without_my_seat()
    {
        Table.MyBettingTurn(false, 1_000, 15, 15, false, true);
        Rig.Net.StepSeconds(4f);

        Table.GetMySlotBettingTime(out bool found, out float remaining, out float total);
        Assert.True(found);
        Assert.Equal(14.8f, total, 0.01f);
        // After 4 seconds about 10.8 of the 14.8 remain. The range is wide, asking only that at
        // least 3 seconds have gone and some time is left.
        Assert.InRange(remaining, 0.5f, total - 3f);

        // Without my entry there is no gauge to read, and the out values must be reset to zero
        // instead of keeping those of the first call.
        Table.userDatas.Remove(Me);
        Table.GetMySlotBettingTime(out found, out remaining, out total);
        Assert.Equal((false, 0f, 0f), (found, remaining, total));
    }

    [Fact]
    public void A_streets_end_clears_every_seats_bet_and_label()
    {
        Table.GetUserData(Left)!.SetBetMoney(2_000);
        Panel(Left).TexasHoldemInfo!.objBetMoneyLabel!.SetActive(true);

        // The clock is not moved after this call, so bet and label have to be cleared within it,
        // whatever the 0.3 is used for.
        Table.AllDisableBetting(0.3f);

        Assert.Equal(0, Table.GetUserData(Left)!.betMoney);
        Assert.False(Panel(Left).TexasHoldemInfo!.objBetMoneyLabel!.ActiveSelf);
    }

    /// <summary>
    /// Omaha adds 2 and a nine-seat room adds 1: Omaha with nine seats is 3, Holdem with six is 0.
    /// </summary>
    [Theory]
    [InlineData(Poker_Game_Mode.Holdem, 9, 1)]
    [InlineData(Poker_Game_Mode.Holdem, 6, 0)]
    [InlineData(Poker_Game_Mode.Omaha, 9, 3)]
    [InlineData(Poker_Game_Mode.Omaha, 2, 2)]
    public void The_skin_index_follows_the_game_and_the_room_size(Poker_Game_Mode mode, int seats, int skin)
    {
        // The mode is read from a shared instance and not from the table, so it has to be set
        // before the index is asked for.
        ProjectManager.Instance.Poker_Game_Mode = mode;
        Table.m_iMaxMember = seats;

        Assert.Equal(skin, Table.GetGameType());
    }

    [Fact]
    public void The_average_pot_follows_each_finished_hand()
    {
        (Table.avrPotMoney, Table.totalPlayCount) = (0, 1);
        // With a count of 1 the average becomes the pot already on the table, 6,000. The second
        // hand moves it by half the difference: 6,000 + (9,000 - 6,000) / 2 = 7,500.
        Table.UpdateAvgPotMoney();
        Assert.Equal(6_000, Table.avrPotMoney);

        Table.dealer!.dealerInfo!.SetPotMoney(9_000);
        Table.totalPlayCount = 2;
        Table.UpdateAvgPotMoney();
        Assert.Equal(7_500, Table.avrPotMoney);
    }

    /// <summary>The raise slider opened at my turn shuts when the turn passes, however it passes: its bet button can then send nothing.</summary>
    [Theory]
    [InlineData("another seat's turn")]
    [InlineData("my bet from the slider")]
    [InlineData("my gauge running out")]
    public void The_raise_slider_opened_at_my_turn_shuts_when_the_turn_passes(string how)
    {
        Table.MyBettingTurn(false, 1_000, 15, 15, false, true);
        var slider = Hud.sliderBetting!;
        Click(slider.openBtnDisableImg!);
        Assert.True(slider.SliderUI!.ActiveInHierarchy);
        var bet = Hud.slide_bet_btn!.Node;
        // The place of the bet button is taken while the slider is open, so the click at the end
        // can aim at the same spot after it has shut.
        Assert.True(Rig.World.ScreenLocator!.TryLocate(bet, out var betPlace));

        switch (how)
        {
            case "another seat's turn":
                Table.OtherBettingTurn(Left, 15, 15, null);
                break;
            case "my bet from the slider":
                Click(bet);
                break;
            default:
                // Sixteen seconds outlast the 15 second turn, so the gauge runs out by itself.
                Rig.Net.StepSeconds(16f);
                break;
        }

        // Counted only after the turn has passed, because a bet from the slider sends a message of
        // its own; just the late click is being judged.
        int sent = Sent.Sent.Count;
        Assert.False(slider.SliderUI.ActiveInHierarchy);
        Rig.Net.Host.Click(betPlace);
        Assert.Equal(sent, Sent.Sent.Count);
    }

    /// <summary>
    /// Clicks at the node's place on the screen instead of calling its handler, so a hidden or
    /// covered button does not react.
    /// </summary>
    private void Click(Platform.Core.Node node)
    {
        Assert.True(Rig.World.ScreenLocator!.TryLocate(node, out var point));
        Rig.Net.Host.Click(point);
    }
}
