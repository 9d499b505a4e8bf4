/*
 * Checks one hold'em seat panel, headless, against the rules a player sees: status texts, the turn
 * gauge, opening and closing of the profile, the sit button, emoticon, popup, chip colours, bet
 * label and blind mark. A test sets room state on the rig's game behaviour, calls the panel
 * directly, steps the host's clock where a tween is involved, and then reads nodes, labels and
 * sprites. Tween checks depend on the time stepped so far, so the waits within a test add up and
 * their order matters. The bet, chip and mark tests go through the panel's TexasHoldemInfo, which
 * reads the minimum bet and the pot from the same rig.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Tests.Games.Holdem.Support;
using Common.Util;
using Platform.Rendering;

namespace Client.Tests.Games.Holdem;

/// <summary>
/// xUnit makes a new instance for each test case, so the rig, its clock and its recorded sends
/// start fresh and no test depends on another.
/// </summary>
public sealed class SeatPanelTests : IDisposable
{
    /// <summary>
    /// The bytes 255, 235 and 4 divided by 255. The half-way gauge and the strong made hands are
    /// both compared with it.
    /// </summary>
    private static readonly Color4 Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    private readonly HoldemTableRig rig = new();
    private readonly UIUserInfoHoldem seat;

    public SeatPanelTests()
    {
        // Index 3 is the fourth panel, whose chair number is 4; the sit button test relies on
        // that. The game is attached here because the fold dim depends on it, as the test that
        // passes null shows.
        seat = rig.MakeSeats(9)[3];
        seat.set_head_manager(rig.Game);
    }

    public void Dispose() => rig.Dispose();

    private void Wait(float seconds) => rig.Scene.Host.StepSeconds(seconds);

    /// <summary>
    /// Steps whole frames at 60 a second and rounds up, so even 0.01 s runs one frame. Used for
    /// longer tweens, which then advance frame by frame as in play.
    /// </summary>
    private void Run(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Status, its text, colour (as bytes) and whether the label shows.</summary>
    public static TheoryData<EPlayerStatusTh, string, byte[], bool> Statuses => new()
    {
        { EPlayerStatusTh.Defeat, "기권패", [255, 0, 0], true },
        { EPlayerStatusTh.Wait, "대기중", [162, 255, 112], true },
        { EPlayerStatusTh.Fold, "", [255, 255, 255], false },
        { EPlayerStatusTh.NONE, "", [255, 255, 255], false },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void A_status_shows_its_text_in_its_colour(EPlayerStatusTh status, string text, byte[] rgb, bool shown)
    {
        // Fold and NONE share one outcome: empty text, white and a hidden label. Only the statuses
        // with a text switch the label on.
        seat.SetBetStatus(status);

        var label = seat.labelBetStatus!;
        Assert.Equal(text, label.Text);
        Assert.Equal(Color4.FromBytes(rgb[0], rgb[1], rgb[2]), label.Color, new ColorClose());
        Assert.Equal(shown, label.Node.ActiveSelf);
    }

    /// <summary>
    /// The panel is asked to dim in each case, so the round state alone decides. Wait, Ready and
    /// Result refuse the request; a betting round lets it through.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Wait, false)]
    [InlineData(eTexasHoldemRoundState.Ready, false)]
    [InlineData(eTexasHoldemRoundState.Result, false)]
    [InlineData(eTexasHoldemRoundState.Blind_Betting, true)]
    [InlineData(eTexasHoldemRoundState.River, true)]
    public void The_fold_dim_never_shows_between_hands_or_over_the_result(eTexasHoldemRoundState state, bool dimmed)
    {
        rig.Game.m_CurrentRoundState = state;

        seat.ActiveDimFold(true);

        Assert.Equal(dimmed, seat.objDimFold!.ActiveSelf);
    }

    [Fact]
    public void Without_a_game_the_fold_dim_stays_off()
    {
        // Flop is a round in the middle of a hand, so the state gives no reason to refuse the dim
        // and only the missing game can keep it off.
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        seat.set_head_manager(null);

        seat.ActiveDimFold(true);

        Assert.False(seat.objDimFold!.ActiveSelf);
    }

    /// <summary>Time left, total, time card: the start fraction and the gauge's sprite.</summary>
    [Theory]
    [InlineData(10f, 20f, false, 0.49f, "userframe_00")]
    [InlineData(25f, 20f, false, 0.99f, "userframe_00")]
    [InlineData(0.1f, 20f, true, 0f, "userframe_02")]
    public void The_gauge_starts_at_the_time_left_less_a_fifth_of_a_second(float left, float total, bool timeCard, float fraction, string sprite)
    {
        // The start fraction is (left - 0.2) / total, held between 0 and 0.99. So 10 of 20 gives
        // 9.8 / 20 = 0.49, 25 of 20 would give 1.24 and is cut to 0.99, and 0.1 would be negative
        // and becomes 0. The wait of 0.05 s stays inside the opening pause of a tenth of a second,
        // so the fill has not started to drain when it is read.
        seat.StartTimeGuage(left, total, isMine: false, null, timeCard, null);
        Wait(0.05f);

        Assert.Equal(fraction, seat.bettingTimeGauge!.FillAmount, 3);
        Assert.Equal(sprite, seat.bettingTimeGauge.SpriteName);
        Assert.Equal(sprite + "_bg", seat.bettingTimeGauge_bg!.SpriteName);
        Assert.True(seat.objTimeGauge!.ActiveSelf);
        Assert.True(seat.my_turn_anim!.ActiveSelf);
    }

    [Fact]
    public void A_gauge_of_a_tenth_of_a_second_ends_right_after_its_pause()
    {
        int ended = 0;
        // Less the fifth of a second nothing is left to drain, so only the pause remains. At 0.05
        // s it still holds; at 0.11 s it is over, and one more short step lets the end be handled.
        // The counter shows that the callback runs once, and the tween reference must be cleared
        // by then.
        seat.StartTimeGuage(0.1f, 15f, isMine: false, () => ended++, false, null);

        Wait(0.05f);
        Assert.Equal(0, ended);
        Wait(0.06f);
        Wait(0.01f);

        Assert.Equal(1, ended);
        Assert.False(seat.objTimeGauge!.ActiveSelf);
        Assert.Equal(0f, seat.bettingTimeGauge!.FillAmount);
        Assert.Null(seat.bettingGuageTween);
    }

    [Fact]
    public void A_gauge_starting_above_half_turns_yellow_half_way_and_red_at_the_end()
    {
        // 4.2 less 0.2 is the full 4 seconds, so the gauge starts above half and takes the route
        // through yellow. The first run covers the 0.1 s pause and 1.9 s of draining, the second
        // another 1.9 s. The wider tolerance of 0.01 allows for the frame not landing exactly on
        // the turning point.
        seat.StartTimeGuage(4.2f, 4f, isMine: false, null, false, null);

        Run(0.1f + 1.9f);
        Assert.Equal(Yellow, seat.bettingTimeGauge!.Color, new ColorClose(0.01f));
        Run(1.9f);
        Assert.Equal(new Color4(1f, 0f, 0f, 1f), seat.bettingTimeGauge.Color, new ColorClose(0.01f));
    }

    [Fact]
    public void A_gauge_starting_at_half_goes_from_white_straight_to_red()
    {
        // 2.2 less 0.2 is 2 of 4 seconds, exactly half, which already counts as the lower part.
        seat.StartTimeGuage(2.2f, 4f, isMine: false, null, false, null);

        Run(0.1f + 1f);
        var halfWay = seat.bettingTimeGauge!.Color;
        // From white to red, green and blue fall together and stay equal. On a route through
        // yellow, blue would be far below green (0.016 against 0.92), so equality proves that
        // yellow was skipped.
        Assert.Equal(halfWay.G, halfWay.B, 3);
        Assert.InRange(halfWay.G, 0.05f, 0.9f);
        Run(1f);
        Assert.Equal(new Color4(1f, 0f, 0f, 1f), seat.bettingTimeGauge.Color, new ColorClose(0.01f));
    }

    [Fact]
    public void A_time_card_turn_keeps_the_gauge_white()
    {
        // 19.8 of 30 seconds starts above half, where a plain turn would head for yellow. The time
        // card flag alone keeps the colour fixed.
        seat.StartTimeGuage(20f, 30f, isMine: false, null, is_time_card: true, null);

        Run(0.1f + 10f);

        Assert.Equal(Color4.White, seat.bettingTimeGauge!.Color);
    }

    [Fact]
    public void Only_my_turn_ticks_the_timer_and_keeps_its_time_for_a_time_card()
    {
        // Both panels start a gauge on the same game, so a sound or a stored time from the wrong
        // one would show up: the other seat would add 11.8 to the list.
        var other = rig.Hud.userInfos[5];
        other.StartTimeGuage(12f, 15f, isMine: false, null, false, null);
        seat.StartTimeGuage(15f, 15f, isMine: true, null, false, null);
        Wait(0.05f);

        Assert.Equal([14.8f], rig.Game.TimerSounds);
        Assert.Equal(14.8f, seat.playerBettingTime, 4);
        Assert.Equal(0f, other.playerBettingTime);
        seat.GetRemainBettingTime(out float remain, out float total);
        Assert.Equal(14.8f, total, 4);
        // The remaining time is the gauge's fill times the stored time. The fill is still 14.8 /
        // 15 because the pause is running, so the result is about 14.603 and not 14.8.
        Assert.Equal(14.8f * 14.8f / 15f, remain, 3);
    }

    [Fact]
    public void A_second_gauge_while_one_runs_changes_nothing()
    {
        seat.StartTimeGuage(15f, 15f, isMine: false, null, false, null);
        Wait(2f);
        float fill = seat.bettingTimeGauge!.FillAmount;

        // The second call differs in time, total and time card. If it were accepted, the sprite
        // would become userframe_02 and the fill would jump to 4.8 / 5 = 0.96. The tiny wait would
        // let such a change appear while barely moving the first gauge.
        seat.StartTimeGuage(5f, 5f, isMine: false, null, true, null);
        Wait(0.001f);

        Assert.Equal("userframe_00", seat.bettingTimeGauge.SpriteName);
        Assert.Equal(fill, seat.bettingTimeGauge.FillAmount, 2);
    }

    [Fact]
    public void Closing_the_profile_at_once_runs_the_callback_before_the_sit_button_is_looked_at_again()
    {
        rig.Game.am_i_sit = false;
        bool? sitButtonDuringCallback = null;

        // The callback records the button as it finds it. Assert.False on a nullable bool also
        // fails on null, so the check proves that the callback ran, and ran before the button was
        // switched on.
        seat.PlayTweenUserProfile(false, () => sitButtonDuringCallback = seat.sit_button!.Node.ActiveSelf, isInstant: true);

        Assert.False(sitButtonDuringCallback);
        Assert.True(seat.sit_button!.Node.ActiveSelf);
        Assert.Equal(0f, seat.RootInfo!.Node.Transform.LocalScale.X);
        Assert.Equal(0f, seat.RootInfo.Alpha);
    }

    [Fact]
    public void The_profile_opens_over_four_tenths_of_a_second_and_then_hides_the_sit_button()
    {
        rig.Game.am_i_sit = false;
        // Closes the profile first so that the opening has a scale of 0 to grow from and the sit
        // button is showing.
        seat.PlayTweenUserProfile(false, null, isInstant: true);

        seat.PlayTweenUserProfile(true, null, isInstant: false);
        // The alpha jumps to 1 at once and only the scale is tweened. At 0.2 s the button must
        // still be there; at 0.45 s the tween is over and has hidden it.
        Assert.Equal(1f, seat.RootInfo!.Alpha);
        Wait(0.2f);
        Assert.True(seat.sit_button!.Node.ActiveSelf);
        Wait(0.25f);

        Assert.Equal(1f, seat.RootInfo.Node.Transform.LocalScale.X);
        Assert.False(seat.sit_button.Node.ActiveSelf);
    }

    [Fact]
    public void A_closed_seat_offers_its_sit_button_only_while_I_hold_no_seat()
    {
        rig.Game.am_i_sit = true;
        seat.PlayTweenUserProfile(false, null, isInstant: true);
        Assert.False(seat.sit_button!.Node.ActiveSelf);

        // The force flag overrides the rule that a player who already sits is offered no other
        // seat.
        seat.set_sit_table(true, force: true);
        Assert.True(seat.sit_button.Node.ActiveSelf);
    }

    [Fact]
    public void The_sit_button_asks_for_the_first_seat_number_the_panel_was_given()
    {
        // The panel already has chair 4 from its creation. A later chair number must not replace
        // it, and the recorded send must carry 4 and not 8.
        seat.set_user_chair(8);
        rig.Game.am_i_sit = false;
        seat.set_sit_table(true, false);
        rig.Scene.Host.Step();

        rig.Scene.Host.ClickNode(seat.sit_button!.Node.Path);

        Assert.Equal(4, seat.chair);
        Assert.Equal(["81:13 4"], rig.Senders.Sent);
    }

    [Fact]
    public void An_emoticon_pops_in_holds_and_shrinks_away_but_stays_active()
    {
        // The scale starts at 0, is full by 0.3 s, still full at 1.75 s and back to 0 by 2.15 s.
        // The end is seen in the scale only; the node is switched off by Reset.
        seat.UpdateEmoticon(1004);

        var emoticon = seat.Emoticon!;
        Assert.Equal("emoticon_laugh", emoticon.SpriteName);
        Assert.True(emoticon.Node.ActiveSelf);
        Assert.Equal(0f, emoticon.Node.Transform.LocalScale.X);
        Run(0.3f);
        Assert.Equal(1f, emoticon.Node.Transform.LocalScale.X, 3);
        Run(1.45f);
        Assert.Equal(1f, emoticon.Node.Transform.LocalScale.X, 3);
        Run(0.4f);
        Assert.Equal(0f, emoticon.Node.Transform.LocalScale.X, 3);
        Assert.True(emoticon.Node.ActiveSelf);

        seat.Reset();
        Assert.False(emoticon.Node.ActiveSelf);
    }

    [Fact]
    public void A_reset_also_hides_the_auto_rebuy_icon_the_result_showed()
    {
        // Setting marks the icon for the result and showing makes it visible. Reset has to undo
        // both, or the mark would carry over.
        seat.SetAutoRebuy();
        seat.ShowAutoRebuy();
        Assert.True(seat.objAutoRebuyIcon!.ActiveSelf);

        seat.Reset();

        Assert.False(seat.objAutoRebuyIcon.ActiveSelf);
        Assert.False(seat.showResultRebuyIcon);
    }

    [Fact]
    public void The_avatar_opens_one_seat_popup_at_a_time_and_a_second_press_closes_it()
    {
        var other = rig.Hud.userInfos[5];
        // Both seats need a player before the press, since an empty seat opens nothing.
        other.SetPlayer(NewPlayer());
        seat.SetPlayer(NewPlayer());

        other.OnClickPlayerAvatar();
        seat.OnClickPlayerAvatar();
        Assert.False(other.PlayerInfoPopup!.IsOpen);
        Assert.True(seat.PlayerInfoPopup!.IsOpen);

        seat.OnClickPlayerAvatar();
        Assert.False(seat.PlayerInfoPopup.IsOpen);
    }

    [Fact]
    public void An_empty_seat_opens_no_popup()
    {
        seat.OnClickPlayerAvatar();

        Assert.False(seat.PlayerInfoPopup!.IsOpen);
    }

    /// <summary>Minimum bet, amount and the chip colours, highest first.</summary>
    public static TheoryData<long, long, EChipColor[]> ChipSplits => new()
    {
        { 100, 31_200, [EChipColor.Purple, EChipColor.Blue, EChipColor.Green, EChipColor.Red] },
        { 100, 99, [] },
        { 100, 25_000, [EChipColor.Purple] },
        { 0, 31_200, [] },
    };

    [Theory]
    [MemberData(nameof(ChipSplits))]
    public void An_amount_is_split_into_chip_colours_each_once(long minBet, long amount, EChipColor[] colours)
    {
        // The smallest bet is the unit of the split. 31,200 gives one entry for each of four
        // colours, however many chips of a colour it would take, and 25,000 is exactly Purple. 99
        // is below one unit, and a minimum of 0 gives an empty list too.
        rig.Game.MinBetMoney = minBet;

        Assert.Equal(colours, seat.TexasHoldemInfo!.GetBetMoneyToColorList(amount));
    }

    [Theory]
    [InlineData(CCFBetThControl.BettingState.Check, 0, null, "0")]
    [InlineData(CCFBetThControl.BettingState.SmallBlind, 0, null, "")]
    [InlineData(CCFBetThControl.BettingState.Call, 5_000, null, "")]
    [InlineData(CCFBetThControl.BettingState.Raise, 0, "1만 5000", "1만 5000")]
    public void The_bet_label_shows_the_bet_beyond_the_pot(CCFBetThControl.BettingState state, long pot, string? shown, string text)
    {
        rig.Dealer.dealerInfo!.potMoney = pot;
        var side = seat.TexasHoldemInfo!;
        // Cleared first so that an untouched label can be told from a written one. A check writes
        // "0" into the hidden label, while a small blind and a call that only matches the pot
        // (5,000 against 5,000) write nothing.
        side.labelBetMoney!.Text = "";

        side.SetLabelBetMoney(state == CCFBetThControl.BettingState.Call ? 5_000 : 15_000, state);

        Assert.Equal(shown is not null, side.ObjBetMoneyLabel!.ActiveSelf);
        Assert.Equal(text, side.labelBetMoney.Text);
    }

    [Fact]
    public void A_blind_mark_pops_in_and_any_other_mark_hides_it()
    {
        var side = seat.TexasHoldemInfo!;

        side.SetMarkSprite(UIUserInfoHoldemOBJ.EMarkth.BigBlind);
        Wait(0.21f);
        Assert.Equal(("Ingame_icon_big", true, 1f), (side.spriteMark!.SpriteName, side.spriteMark.Node.ActiveSelf, side.spriteMark.Node.Transform.LocalScale.X));

        side.SetMarkSprite(UIUserInfoHoldemOBJ.EMarkth.NONE);
        Assert.False(side.spriteMark.Node.ActiveSelf);
        // NONE still maps to the small blind's sprite name, so a seat without a mark is told by
        // its inactive node and not by the name.
        Assert.Equal(["Ingame_icon_small", "Ingame_icon_big", "Ingame_icon_post", "Ingame_icon_small"],
            new[] { UIUserInfoHoldemOBJ.EMarkth.SmallBlind, UIUserInfoHoldemOBJ.EMarkth.BigBlind, UIUserInfoHoldemOBJ.EMarkth.PostBlind, UIUserInfoHoldemOBJ.EMarkth.NONE }.Select(UIUserInfoHoldemOBJ.GetMarkSpriteName));
    }

    /// <summary>Made hand, label colour, which markers show, and whether the label shows.</summary>
    [Theory]
    [InlineData(eTexasHoldemMadeList.Top, false, false, true, true)]
    [InlineData(eTexasHoldemMadeList.OnePair, false, true, false, true)]
    [InlineData(eTexasHoldemMadeList.TwoPair, true, true, false, true)]
    [InlineData(eTexasHoldemMadeList.NONE, false, false, true, false)]
    public void My_made_hand_label_turns_yellow_from_two_pair_up(eTexasHoldemMadeList made, bool yellow, bool first, bool second, bool shown)
    {
        var label = seat.labelMyMadeInfo!;
        var cards = new List<Common.Protocol.CCard> { new(eCardRank.King, eCardSuits.Club), new(eCardRank.King, eCardSuits.Heart) };

        seat.SetLabelMyMadeInfo(made, cards);

        // The expected text comes from the same helper for the same cards, so this test covers
        // colour and visibility and does not fix the wording. The first child marks the pairs and
        // the second the other cases.
        Assert.Equal(CCFUtil.GetMadeName((int)made, cards, false), label.Text);
        Assert.Equal(yellow ? Yellow : Color4.White, label.Color);
        Assert.Equal((first, second, shown), (label.Node.GetChild(0).ActiveSelf, label.Node.GetChild(1).ActiveSelf, label.Node.ActiveSelf));
        Assert.True(seat.labelUserName!.Node.ActiveSelf);
    }

    [Fact]
    public void No_membership_hides_the_small_mark_and_leaves_the_round_frame()
    {
        seat.set_members(3112);
        Assert.Equal(("userframe_gold", true, false), (seat.members_round!.SpriteName, seat.members_round.Node.ActiveSelf, seat.members!.Node.ActiveSelf));
        // Switched on by hand because the gold membership left it off; otherwise the next check
        // would pass without set_members(0) doing anything.
        seat.members.Node.SetActive(true);

        seat.set_members(0);

        Assert.False(seat.members.Node.ActiveSelf);
        Assert.True(seat.members_round.Node.ActiveSelf);
    }

    [Fact]
    public void My_avatar_sits_on_white_and_the_others_on_grey()
    {
        seat.TexasHoldemInfo!.isOther = false;
        seat.SetUserPhotoBg();
        Assert.Equal(Color4.White, seat.spriteUserPhotoBg!.Color);

        seat.TexasHoldemInfo.isOther = true;
        seat.SetUserPhotoBg();
        Assert.Equal(new Color4(0.55f, 0.55f, 0.55f, 1f), seat.spriteUserPhotoBg.Color);
    }

    private DemoPlayer NewPlayer() => rig.World.CreateRoot("player").AddBehaviour(new DemoPlayer { PlayerSeq = 9 });

    /// <summary>
    /// Compares each channel within a tolerance; the default 0.005 is a little more than one byte
    /// step (1 / 255, about 0.0039).
    /// </summary>
    private sealed class ColorClose(float tolerance = 0.005f) : IEqualityComparer<Color4>
    {
        public bool Equals(Color4 x, Color4 y) =>
            Math.Abs(x.R - y.R) <= tolerance && Math.Abs(x.G - y.G) <= tolerance && Math.Abs(x.B - y.B) <= tolerance && Math.Abs(x.A - y.A) <= tolerance;

        /// <summary>
        /// Colours that count as equal can have different channel values, so a constant is the hash
        /// that keeps equal items on equal hashes.
        /// </summary>
        public int GetHashCode(Color4 obj) => 0;
    }
}
