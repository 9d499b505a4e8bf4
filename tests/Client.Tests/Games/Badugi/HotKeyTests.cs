/*
 * Checks the PC keys at two levels. BadugiHotKeys.Choose is tested as a plain function: it takes a
 * test for pressed keys and a BadugiKeyFacts, and returns the one action to take. The remaining
 * tests run a whole table in a rig, to see the back key, the exit guard, the phone market and the
 * watch reservation as they unfold over time. Those tests create their own rig and need it started
 * and seated before any key or press.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Input;

namespace Client.Tests.Games.Badugi;

/// <summary>The PC's hot keys by round, turn, choice and button state; the back key, the bet-press guard and the watch reservation's hold.</summary>
public sealed class HotKeyTests
{
    private const eRoundState Betting = eRoundState.SecondBetting;
    private const eRoundState Exchange = eRoundState.SecondExchangeCard;

    // Facts: round, my turn, chosen, buttons on ("all" or "none"), max at 210, friend room, hidden offered.
    public static TheoryData<Key, eRoundState, bool, bool, bool, bool, bool, bool, BadugiHotKey> Cases => new()
    {
        { Key.Period, Betting, true, false, true, true, false, false, BadugiHotKey.Die },
        { Key.KeypadDecimal, Betting, false, false, true, true, false, false, BadugiHotKey.None },
        { Key.Period, Betting, true, true, true, true, false, false, BadugiHotKey.None },
        { Key.D5, Betting, true, false, true, true, false, false, BadugiHotKey.Bbing },
        { Key.Keypad5, Betting, true, false, false, true, false, false, BadugiHotKey.None },
        { Key.D3, Exchange, true, false, true, true, false, false, BadugiHotKey.Card3 },
        { Key.D3, Betting, true, false, true, true, false, false, BadugiHotKey.None },
        { Key.D9, Exchange, false, false, false, true, false, false, BadugiHotKey.Pass },
        { Key.D7, Betting, true, false, true, true, false, false, BadugiHotKey.Ddadang },
        { Key.D8, Betting, true, false, true, true, false, false, BadugiHotKey.Check },
        { Key.D8, Exchange, true, false, true, true, false, false, BadugiHotKey.Change },
        { Key.D8, Betting, false, false, true, true, false, false, BadugiHotKey.None },
        { Key.Keypad2, Betting, true, false, true, true, false, false, BadugiHotKey.Call },
        { Key.D2, Exchange, true, false, true, true, false, false, BadugiHotKey.Card2 },
        { Key.D1, Betting, true, false, true, true, false, false, BadugiHotKey.Half },
        { Key.Keypad1, Exchange, true, false, true, true, false, false, BadugiHotKey.Card1 },
        { Key.D4, Betting, true, false, true, true, false, false, BadugiHotKey.Quarter },
        { Key.D4, Exchange, true, false, true, true, false, false, BadugiHotKey.Card4 },
        { Key.Minus, Betting, true, false, true, true, false, false, BadugiHotKey.Max },
        { Key.KeypadSubtract, Betting, true, false, true, true, true, false, BadugiHotKey.Allin },
        { Key.Minus, Betting, true, false, true, false, false, false, BadugiHotKey.None },
        { Key.Minus, Betting, true, false, false, true, false, false, BadugiHotKey.None },
        { Key.Equal, Betting, false, false, false, false, false, true, BadugiHotKey.HiddenOpen },
        { Key.KeypadAdd, Exchange, false, false, false, false, false, false, BadugiHotKey.None },
    };

    /// <summary>
    /// Two rows act without the turn and with the buttons off: 9 in an exchange gives Pass, and =
    /// gives HiddenOpen when hidden is offered. Minus depends on further facts: Max normally, Allin
    /// in a friend room, and None when the max fact is false or the buttons are off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_key_acts_only_in_its_round_on_my_turn_before_a_choice_and_with_its_button_on(Key key, eRoundState round, bool myTurn, bool chosen,
        bool buttonsOn, bool maxAt210, bool friend, bool hidden, BadugiHotKey expected)
    {
        // Every button gives the same answer here, so a row tells lit from unlit but not which
        // button was asked about; the next test tells them apart.
        var facts = new BadugiKeyFacts(round, myTurn, chosen, _ => buttonsOn, maxAt210, friend, hidden);

        Assert.Equal(expected, BadugiHotKeys.Choose(pressed => pressed == key, facts));
    }

    /// <summary>
    /// Two keys are held at once to show the order. A key that belongs to the round but cannot act
    /// ends the search with None, while a key with no meaning in the round is passed over.
    /// </summary>
    [Fact]
    public void The_first_key_reached_ends_the_keys_even_when_it_cannot_act()
    {
        // 5 with bbing off stops before 8, which could check.
        var facts = new BadugiKeyFacts(Betting, true, false, button => button != 2, true, false, false);

        Assert.Equal(BadugiHotKey.None, BadugiHotKeys.Choose(key => key is Key.D5 or Key.D8, facts));
        // 9 outside an exchange goes on to the next keys.
        Assert.Equal(BadugiHotKey.Check, BadugiHotKeys.Choose(key => key is Key.D9 or Key.D8, facts));
    }

    /// <summary>
    /// The key is down for a full second, longer than the rearm time, yet gives one request. The
    /// tap comes 0.2 s after the release and 1.2 s after the first press and is accepted, so the
    /// half second is not counted from the release. That second request also cancels the
    /// reservation.
    /// </summary>
    [Fact]
    public void A_long_back_press_acts_once_and_the_key_rearms_half_a_second_later()
    {
        using var rig = new BadugiTableRig();
        var table = rig.Start();
        rig.Seat(0);
        int before = rig.Entries.Count;

        rig.Host.PressKey(Key.Escape);
        rig.Pass(1f);
        rig.Host.ReleaseKey(Key.Escape);
        rig.Pass(0.2f);

        Assert.Single(rig.SentAfter(before).OfType<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
        Assert.True(table.User[0].User_Exit);
        rig.Host.TapKey(Key.Escape);
        rig.Pass(0.1f);
        Assert.Equal(2, rig.SentAfter(before).OfType<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count());
        Assert.False(table.User[0].User_Exit);
    }

    [Fact]
    public void Exit_presses_within_the_tenth_of_a_second_guard_send_one_request()
    {
        using var rig = new BadugiTableRig();
        var table = rig.Start();
        rig.Seat(-1);
        int before = rig.Entries.Count;

        table.Button_Exit();
        // A press 0.05 s after the first is dropped. A further 0.1 s brings the total to 0.15 s,
        // past the guard, and the third press sends the second request.
        rig.Host.StepSeconds(0.05f);
        table.Button_Exit();
        Assert.Single(rig.SentAfter(before));
        rig.Pass(0.1f);
        table.Button_Exit();
        Assert.Equal(2, rig.SentAfter(before).Count);
    }

    [Fact]
    public void On_a_phone_market_the_hot_keys_do_nothing()
    {
        // The market is fixed when the rig is built, and the phone table is started under its own
        // scene name.
        using var rig = new BadugiTableRig(eMarketType.GooglePlay);
        var table = rig.Start("Baduki");
        rig.Seat(0);
        // Sets up both keys to have something to do: = has the hidden offer and . falls in a
        // betting round. The offer staying open and bet_procced staying false show that neither
        // was taken.
        table.m_ui_Hidden_Open = true;
        table.RoundState = Betting;

        rig.Host.TapKey(Key.Equal);
        rig.Host.TapKey(Key.Period);

        Assert.True(table.m_ui_Hidden_Open);
        Assert.False(table.bet_procced);
    }

    [Fact]
    public void A_watch_reservation_within_three_tenths_of_a_second_is_ignored_and_the_master_is_asked_first()
    {
        using var rig = new BadugiTableRig();
        var table = rig.Start();
        // A gold room with the player as its master is the case in which the reservation asks for
        // confirmation in a box first.
        rig.Seat(0, eGameSubType.GoldGame, master: true);

        table.OnWatchReservation();
        rig.Pass(0.1f);
        table.OnWatchReservation();

        // The second call, 0.1 s after the first, adds no box. Another 0.3 s puts the third call
        // 0.4 s after the first, beyond the hold, so a second box opens even though the first was
        // never answered.
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal("알림", box.title);
        Assert.Contains("관전예약 하시겠습니까?", box.body, StringComparison.Ordinal);
        Assert.Equal(["취소", "확인"], box.btn_title);
        rig.Pass(0.3f);
        table.OnWatchReservation();
        Assert.Equal(2, rig.Link.Screens.Boxes.Count);
    }
}
