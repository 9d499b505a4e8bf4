/*
 * Checks the table's timed routines by moving the rig's clock: a test starts a routine, passes a
 * little less and then a little more than its wait, and reads the nodes it switches. rig.Host.Step
 * runs single frames, for effects due at once or on the next frame, and rig.Pass runs a span of
 * seconds. The room-change decision and the screen lock are restartable, so a later start must
 * cancel the one still waiting. The lock screen and loading panel are reached through static
 * members of Util, so a table has to be started before they are read.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>The change-room decision, the screen lock and a won amount's count.</summary>
public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no routine or sent packet
    /// carries over from one case to the next.
    /// </summary>
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up on each read, so it needs a started table.
    /// </summary>
    private Node RuleBanner => rig.Table.obj_Ui_Popup!.FindChild("rule_info")!;

    // Room kind, round, own seat (−1 watching), in the game and alive: the button after 3 s.
    public static TheoryData<eGameSubType, eRoundState, int, bool, bool> Decisions => new()
    {
        { eGameSubType.Normal, eRoundState.Wait, 0, true, true },
        { eGameSubType.Normal, eRoundState.SecondBetting, 0, true, false },
        { eGameSubType.Normal, eRoundState.SecondBetting, 2, false, true },
        { eGameSubType.Normal, eRoundState.Wait, -1, false, false },
        { eGameSubType.Normal, eRoundState.Result, 0, false, false },
        { eGameSubType.GoldGame, eRoundState.Wait, 0, true, false },
        { eGameSubType.Friend, eRoundState.Wait, 0, true, false },
        { eGameSubType.FriendGold, eRoundState.Wait, 0, true, false },
    };

    /// <summary>
    /// In a normal room the own seat must exist and either the round is Wait or the player is not
    /// in the game; Result still gives no button, even with InGame false. The other three room
    /// kinds refuse it in the very state that a normal room accepts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Decisions))]
    public void The_change_room_button_comes_on_for_a_seated_player_outside_the_running_round_of_a_normal_room(eGameSubType room, eRoundState round, int seat,
        bool inGame, bool on)
    {
        var table = rig.Start();
        rig.Seat(seat, room);
        table.RoundState = round;
        // A watcher has seat −1, which is no index into User.
        if (seat >= 0)
        {
            table.User[seat].InGame = inGame;
        }

        table.StartRoomChange(3f, gameIn: false);
        // 2.9 s and then 0.2 s more straddle the 3 s wait, so a button that comes early fails as
        // well as one that never comes.
        rig.Pass(2.9f);
        Assert.False(rig.Menu.m_InfoUI_changeroomButton);
        rig.Pass(0.2f);

        Assert.Equal(on, rig.Menu.m_InfoUI_changeroomButton);
        Assert.Equal(on, rig.Menu.bt_ChangeRoom!.FindChild("on")!.ActiveSelf);
        Assert.Equal(!on, rig.Menu.bt_ChangeRoom!.FindChild("off")!.ActiveSelf);
        Assert.Null(table.ui_RoomChange_Coroutine);
    }

    /// <summary>
    /// The value after is 0 for at once, above 0 for later and negative for never. Only its sign is
    /// tested: 2.2 means hidden after the first frame and shown once 2.3 s more have passed.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.Normal, 0f)]
    [InlineData(eGameSubType.GoldGame, 0f)]
    [InlineData(eGameSubType.Friend, 2.2f)]
    [InlineData(eGameSubType.FriendGold, -1f)]
    public void Entering_shows_the_rules_at_once_later_in_a_friend_room_and_never_in_a_friend_gold_room(eGameSubType room, float after)
    {
        var table = rig.Start();
        rig.Seat(0, room);

        table.StartRoomChange(3f, gameIn: true);
        rig.Host.Step();
        Assert.Equal(after == 0f, RuleBanner.ActiveSelf);
        rig.Pass(2.3f);
        Assert.Equal(after >= 0f, RuleBanner.ActiveSelf);
    }

    [Fact]
    public void The_back_key_is_released_a_tenth_of_a_second_after_the_decision()
    {
        var table = rig.Start();
        // In a gold room the key comes free within about 0.15 s although a 3 s wait is passed in,
        // so the release does not wait for those 3 s.
        rig.Seat(0, eGameSubType.GoldGame);
        table.BackLock = true;

        table.StartRoomChange(3f, gameIn: false);
        rig.Host.Step(2);
        Assert.True(table.BackLock);
        rig.Pass(0.15f);
        Assert.False(table.BackLock);
    }

    [Fact]
    public void A_new_decision_stops_the_one_running_so_an_older_one_cannot_turn_the_button_on_after_a_press()
    {
        var table = rig.Start();
        rig.Seat(0);
        table.RoundState = eRoundState.Wait;
        table.StartRoomChange(3f, gameIn: false);
        rig.Pass(3.1f);
        rig.Menu.Button_ChangeRoom();
        int moves = rig.SentAfter(0).OfType<Common.Protocol.PROTOCOL_C2G_MOVE_ROOM_REQ>().Count();

        // Had the 1 s decision survived the second start, it would light the button within the 1.5
        // s passed below and the next press would send a second move request. The 3 s decision is
        // still waiting then, so the count stays at 1.
        table.StartRoomChange(1f, gameIn: false);
        table.StartRoomChange(3f, gameIn: false);
        rig.Pass(1.5f);
        rig.Menu.Button_ChangeRoom();

        Assert.False(rig.Menu.m_InfoUI_changeroomButton);
        Assert.Equal(1, moves);
        Assert.Equal(moves, rig.SentAfter(0).OfType<Common.Protocol.PROTOCOL_C2G_MOVE_ROOM_REQ>().Count());
    }

    [Fact]
    public void The_screen_lock_changes_on_the_next_frame_at_a_zero_wait_and_hiding_also_hides_a_leftover_panel()
    {
        var table = rig.Start();
        var leftover = new Node(badugi_manager.LeftoverLoadingPanel, table.ui_root!);

        table.StartScreenLock(false, 0f);
        // Still locked straight after the call: even a zero wait takes effect only when a frame
        // runs.
        Assert.True(Util.obj_emptyLockScreen!.ActiveSelf);
        rig.Host.Step();

        Assert.False(Util.obj_Loading_panel!.ActiveSelf);
        Assert.False(Util.obj_emptyLockScreen.ActiveSelf);
        Assert.False(leftover.ActiveSelf);
        table.StartScreenLock(true, 0.2f);
        rig.Pass(0.1f);
        Assert.False(Util.obj_emptyLockScreen.ActiveSelf);
        rig.Pass(0.15f);
        Assert.True(Util.obj_emptyLockScreen.ActiveSelf);
    }

    [Fact]
    public void A_lock_waiting_to_show_is_stopped_by_a_later_hide_so_the_table_is_not_left_locked()
    {
        var table = rig.Start();
        table.StartScreenLock(true, 0.5f);
        table.StartScreenLock(false, 0.1f);
        // One second covers both waits. A show left running would fire at 0.5 s, after the hide at
        // 0.1 s, and leave the lock up.
        rig.Pass(1f);

        Assert.False(Util.obj_emptyLockScreen!.ActiveSelf);
        Assert.False(Util.obj_Loading_panel!.ActiveSelf);
    }

    /// <summary>
    /// The start is half by whole-number division: 2147483647 / 2 gives 1073741823. That target is
    /// also the largest 32-bit value, so a step past it would overflow.
    /// </summary>
    [Theory]
    [InlineData("100", 50)]
    [InlineData("0", 0)]
    [InlineData("2147483647", 1073741823)]
    public void The_count_starts_at_half_and_ends_exactly_on_its_target(string money, int start)
    {
        var table = rig.Start();
        var label = new Node("money", table.ui_root!).AddBehaviour(new Label());
        // A fixed seed makes any random steps of the count the same on each run.
        ClientContext.Current.Random = new Random(3);
        var shown = new List<string>();

        var routine = table.StartRoutine(table.ui_MoneyRolling_Ani(label, money));
        // Read before any frame runs, so the first entry is the text the routine writes as it
        // starts.
        shown.Add(label.Text);
        // The cap of 2000 frames, 60 s at 0.03 s each, makes a count that never ends fail below
        // instead of hanging the test.
        for (int frame = 0; frame < 2000 && routine.IsRunning; frame++)
        {
            rig.Host.StepSeconds(0.03f);
            shown.Add(label.Text);
        }

        Assert.Equal(start.ToString(System.Globalization.CultureInfo.InvariantCulture), shown[0]);
        Assert.Equal(money, label.Text);
        Assert.False(routine.IsRunning);
        // Equal to its own sorted copy, so the shown amount never falls on the way up.
        Assert.Equal(shown.Select(long.Parse).Order(), shown.Select(long.Parse));
    }

    /// <summary>
    /// A negative sign, a non-digit, a value above 2147483647 and an empty text each end the
    /// routine inside StartRoutine, with no frame run. The label begins as "before", so the empty
    /// case proves a write too.
    /// </summary>
    [Theory]
    [InlineData("-100")]
    [InlineData("1만")]
    [InlineData("99999999999")]
    [InlineData("")]
    public void A_text_that_is_no_non_negative_32_bit_number_is_written_as_it_stands(string money)
    {
        var table = rig.Start();
        var label = new Node("money", table.ui_root!).AddBehaviour(new Label { Text = "before" });

        var routine = table.StartRoutine(table.ui_MoneyRolling_Ani(label, money));

        Assert.Equal(money, label.Text);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// Two of four seconds leave 0.5. Spread and Result lie outside the betting rounds and leave
    /// the gauge full, as does a turn of 0 seconds, which has no length to divide by.
    /// </summary>
    [Theory]
    [InlineData(eRoundState.SecondBetting, 4f, 0.5f)]
    [InlineData(eRoundState.SecondExchangeCard, 4f, 0.5f)]
    [InlineData(eRoundState.Spread, 4f, 1f)]
    [InlineData(eRoundState.Result, 4f, 1f)]
    [InlineData(eRoundState.FourthBetting, 0f, 1f)]
    public void The_turn_gauge_empties_over_its_seconds_from_the_first_betting_round_to_the_last(eRoundState round, float seconds, float left)
    {
        var table = rig.Start();
        rig.Seat(0);
        var gauge = new Node("Foreground", table.ui_root!).AddBehaviour(new Platform.UI.Sprites.Sprite { FillAmount = 1f });
        table.User_UI[2].Turn_sprite = gauge;
        table.User_UI[2].Turn_time = seconds;
        // The turn must name the seat whose gauge is set up, here 2, not the own seat 0.
        table.m_Betting_Turn = 2;
        table.RoundState = round;

        rig.Pass(2f);

        Assert.Equal(left, gauge.FillAmount, 0.05f);
    }

    [Fact]
    public void The_double_tap_shield_shows_for_three_tenths_of_a_second_and_hides_at_once_when_asked()
    {
        var table = rig.Start();
        table.shadow_button = new Node("shield", table.ui_root!);
        table.shadow_button.SetActive(false);

        table.Button_on_off(true);
        Assert.True(table.shadow_button.ActiveSelf);
        rig.Pass(0.35f);
        Assert.False(table.shadow_button.ActiveSelf);
        // Shown again and hidden with no frame between, so the hide cannot be the timer's doing.
        table.Button_on_off(true);
        table.Button_on_off(false);
        Assert.False(table.shadow_button.ActiveSelf);
    }
}
