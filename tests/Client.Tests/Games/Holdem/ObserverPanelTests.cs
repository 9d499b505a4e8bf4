/*
 * Tests the panel through which a player switches between watching and sitting. Some calls play
 * the game's part and set the panel's state, others press its buttons, and the senders' log shows
 * what was requested. Two time limits are kept apart throughout: taps closer than 0.3 seconds are
 * dropped, and requests closer than one second are not sent. Texas joins are also locked until
 * answered. Because these limits compare times, the frames stepped between presses are part of
 * each case.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.UI.Controls;
using State = Client.Games.Holdem.UIGameObserveHoldem.EObserveModeType;

namespace Client.Tests.Games.Holdem;

/// <summary>The observer panel: its states and buttons from the game's calls, the tap guard, request spacing and the join lock.</summary>
public sealed class ObserverPanelTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    public ObserverPanelTests()
    {
        rig.MakeSeats(9);
        // Time 0 would read as "never sent".
        rig.Scene.Host.Step(6);
    }

    public void Dispose() => rig.Dispose();

    private UIGameObserveHoldem Panel => rig.Hud.gameObserve!;

    /// <summary>
    /// Names of the panel's buttons that are on, always in this order, so one comparison also shows
    /// that the others are off.
    /// </summary>
    private IEnumerable<string> Shown => new (string name, Button? button)[]
    {
        ("observe", Panel.buttonObserveReservation),
        ("observe cancel", Panel.buttonObserveReservationCancel),
        ("join", Panel.buttonGameJoin),
        ("seat", Panel.buttonGameJoinReservation),
        ("seat cancel", Panel.buttonGameJoinReservationCancel),
    }.Where(entry => entry.button!.Node.ActiveSelf).Select(entry => entry.name);

    /// <summary>
    /// Counts 60 frames to the second, rounded to a whole frame.
    /// </summary>
    private void Seconds(float seconds) => rig.Scene.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// Seats me with one other player, since a player alone in the room cannot reserve a move to
    /// watching.
    /// </summary>
    private void SitMe()
    {
        rig.Game.am_i_sit = true;
        rig.Game.SetUser(1, 1000, rig.Hud.userInfos[0]);
        rig.Game.SetUser(2, 1000, rig.Hud.userInfos[1]);
    }

    [Fact]
    public void Each_call_of_the_game_sets_its_state_and_buttons()
    {
        SitMe();
        // Among nine seats, this is the one where my own player is displayed; it carries the mark
        // of a reserved move.
        var mySeat = rig.Hud.userInfos[CCFObjectCardHoldem.MyDisplaySlot(9)];
        (Action call, State state, string[] shown, bool watching)[] steps =
        [
            (() => Panel.UpdateUI_ObserveMode(true, false), State.Join, [], true),
            (() => Panel.UpdateUI_ObserveMode(true, true), State.Join_Res, ["seat"], true),
            (() => Panel.UpdateUI_JoinReserve(3), State.Join_Res_Cancel, ["seat cancel"], true),
            (() => Panel.UpdateUI_JoinReserveCancel(), State.Join_Res, ["seat"], true),
            (() => Panel.UpdateUI_JoinCompleted(), State.Observe_Res, ["observe"], false),
            (() => Panel.UpdateUI_ObserveReserve(true), State.Observe_Res_Cancel, ["observe cancel"], false),
            (() => Panel.UpdateUI_ObserveReserve(false), State.Observe_Res, ["observe"], false),
            (() => Panel.UpdateUI_ObserveMode(false, true), State.Observe_Res, ["observe"], false),
        ];
        foreach (var (call, state, shown, watching) in steps)
        {
            call();
            Assert.Equal(state, Panel.ObserveModeType);
            Assert.Equal(shown, Shown);
            Assert.Equal(!watching, Panel.objNotWatching!.ActiveSelf);
            // The emoticon button hides while I watch.
            Assert.Equal(!watching, rig.Hud.objBtnEmoticon!.ActiveSelf);
            // The reservation mark must be on in this one state, on the panel and on my seat
            // together, and off in the others.
            Assert.Equal(state == State.Observe_Res_Cancel, Panel.IsActiveReservationCancel() && mySeat.IsActiveReserveObserve());
        }
    }

    [Fact]
    public void The_waiting_number_and_the_observer_count_read_as_written()
    {
        // The count is set first because the update call takes no argument and reads it from the
        // game.
        rig.Game.ObserverCount = 4;
        Panel.UpdateUI_JoinReserve(2);
        Panel.UpdateUI_ChangeObserver();
        Assert.Equal("참여 대기중 (대기 2번)", Panel.labelJoinReserveNumber!.Text);
        Assert.All(Panel.labelObserverNumber, label => Assert.Equal("4명 관전 중", label!.Text));
    }

    [Fact]
    public void Seated_with_the_emoticon_preference_off_the_emoticon_button_stays_hidden()
    {
        // Leaving the watching state normally brings the button back; a preference of 0 must
        // prevent that.
        rig.Scene.State.Prefs.SetInt(UIGameObserveHoldem.EmoticonPreference, 0);
        Panel.UpdateUI_ObserveMode(true, false);
        Panel.UpdateUI_JoinCompleted();
        Assert.False(rig.Hud.objBtnEmoticon!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_observing_is_not_allowed_both_marks_hide_whatever_the_argument(bool watching)
    {
        // The game's permission outranks the argument, so even the mark that matches it stays off.
        rig.Game.can_observe = false;
        Panel.ActiveWatching(watching);
        Assert.False(Panel.objWatching!.ActiveSelf || Panel.objNotWatching!.ActiveSelf);
    }

    [Fact]
    public void Taps_within_three_tenths_are_dropped_and_requests_within_a_second_not_sent()
    {
        Panel.UpdateUI_ObserveMode(true, true);
        Panel.OnClickJoinReservation();
        Seconds(0.1f);
        // Dropped by the tap guard: it does not count as a request either.
        Panel.OnClickJoinReservation();
        Seconds(0.4f);
        // Cleared so that the next tap can be seen to set it again although nothing is sent.
        rig.Game.isObserve2Join = false;
        // At 0.5 seconds the tap passes the guard, but the last request is only 0.5 old, so the
        // flag is set and no message goes out.
        Panel.OnClickJoinReservation();
        Assert.True(rig.Game.isObserve2Join);
        Assert.Equal(["81:13"], rig.Senders.Sent);
        Seconds(0.7f);
        // Now 1.2 seconds after the first request but only 0.7 after the unsent one. That it is
        // sent shows that a held-back request does not restart the second.
        Panel.OnClickJoinReservation();
        Assert.Equal(["81:13", "81:13"], rig.Senders.Sent);
    }

    [Fact]
    public void A_second_Texas_join_waits_for_the_answer_while_Omaha_joins_are_not_locked()
    {
        Panel.OnClickJoin();
        Seconds(1.5f);
        // After 1.5 seconds both time limits are over, so the lock alone stops this join.
        Panel.OnClickJoin();
        Assert.True(Panel.join_lock);
        Assert.Equal(["81:13"], rig.Senders.Sent);
        // Plays the part of the server's answer, which opens the lock.
        Panel.Lock_seq_join(false);
        Seconds(0.5f);
        Panel.OnClickJoin();
        Assert.Equal(["81:13", "81:13"], rig.Senders.Sent);

        rig.Game.IsOmaha = true;
        // Released again, because the Texas join just sent had locked it.
        Panel.Lock_seq_join(false);
        Seconds(1.5f);
        Panel.OnClickJoin();
        Seconds(1.5f);
        // In Omaha the cancel sends the same message as the join, and neither leaves the lock
        // closed.
        Panel.OnClickJoinReservationCancel();
        Assert.False(Panel.join_lock);
        Assert.Equal(["81:13", "81:13", "83:14", "83:14"], rig.Senders.Sent);
    }

    [Fact]
    public void The_master_confirms_the_move_to_watching_in_a_box_before_it_is_sent()
    {
        SitMe();
        rig.Game.isMyRoomMaster = true;
        Panel.UpdateUI_JoinCompleted();
        Panel.OnClickObserveReservation();
        var box = Assert.Single(rig.Scene.Screens.Boxes);
        Assert.Equal(("알림", "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        // The first button, cancel, has no action, so pressing it sends nothing.
        Assert.Null(box.calls[0]);
        Assert.Empty(rig.Senders.Sent);
        // The request is sent only by the second button's action.
        box.calls[1]!();
        Assert.Equal(["81:18"], rig.Senders.Sent);
    }

    [Fact]
    public void Alone_in_the_room_only_a_toast_shows_and_with_others_the_request_goes_at_once()
    {
        rig.Game.am_i_sit = true;
        rig.Game.SetUser(1, 1000, rig.Hud.userInfos[0]);
        rig.Game.isMyRoomMaster = true;
        Panel.UpdateUI_JoinCompleted();
        Panel.OnClickObserveReservation();
        Assert.Equal(["다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."], rig.Scene.Screens.Toasts);
        Assert.Empty(rig.Senders.Sent);

        rig.Game.isMyRoomMaster = false;
        rig.Game.IsOmaha = true;
        rig.Game.SetUser(2, 1000, rig.Hud.userInfos[1]);
        // 1.1 seconds clears the tap guard and the request spacing alike.
        Seconds(1.1f);
        Panel.OnClickObserveReservation();
        Seconds(1.1f);
        Panel.UpdateUI_ObserveReserve(true);
        // Reserving and cancelling send the same message, hence two equal entries.
        Panel.OnClickObserveReservationCancel();
        Assert.Equal(["83:19", "83:19"], rig.Senders.Sent);
        Assert.Empty(rig.Scene.Screens.Boxes);
    }

    [Theory]
    [InlineData(State.Join)]
    [InlineData(State.Observe_Res_Cancel)]
    [InlineData(State.NONE)]
    public void Only_a_seat_without_a_reserved_move_asks_to_watch(State state)
    {
        // The state is set directly to cover a watcher, a seat with a move already reserved, and
        // no state; none of them may send.
        Panel.ObserveModeType = state;
        Panel.OnClickRoomMasterObserve();
        Assert.Empty(rig.Senders.Sent);
    }

    [Fact]
    public void Leaving_while_watching_keeps_only_the_tap_guard()
    {
        Panel.OnClickJoinReservation();
        Seconds(0.4f);
        // This comes 0.4 seconds after a request, past the tap guard but inside the one-second
        // spacing, and still leaves. The immediate second tap is dropped, so one leave is counted.
        Panel.OnClickObserveCancel();
        Panel.OnClickObserveCancel();
        Assert.Equal(1, rig.Game.ForcedLeaves);
    }
}
