/*
 * Compares the tournament table's HUD with the ordinary hold'em HUD on one rig, where both act on
 * the same game, betting control and recorded senders. The constructor installs the tournament HUD
 * and sets up a player, the flop and the second betting button set. Turn gives a HUD a betting
 * turn with fixed amounts, after which tests press buttons and read Sent. The emoticon and menu
 * tests step the host, since their movements run over frames.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Tests.Games.Holdem.Support;
using Client.Net.Game;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Holdem;

/// <summary>The tournament table's HUD against the hold'em table's: seats, betting, the emoticon ring and the small differences.</summary>
public sealed class TournamentHudTests : IDisposable
{
    private readonly HoldemTableRig rig = new();
    private readonly HT_CCFUIGameHoldem hud;

    /// <summary>
    /// The player, the flop and option_2 are the common ground of the betting tests; a test that
    /// needs the first button set changes battingOption before it calls Turn.
    /// </summary>
    public TournamentHudTests()
    {
        hud = rig.UseTournamentHud();
        rig.Game.myPlayer = new Node("Me").AddBehaviour(new CCFObj_PlayerHoldem());
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        rig.Game.battingOption = CommonDefine.eBattingOption.option_2;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Shared by both HUDs, so a flag set here holds for whichever one is pressed next.
    /// </summary>
    private CCFBetThControl Control => rig.Game.bettingHoldemCtrl;

    private List<string> Sent => rig.Senders.Sent;

    /// <summary>Templates by seat (L left, R right, M mine, - none) and the scales of mine and the others.</summary>
    [Theory]
    [InlineData(false, 6, 6, "RRMLLL", 0.8f, 0.6f)]
    [InlineData(true, 6, 6, "LLRRML---", 1f, 0.8f)]
    [InlineData(false, 9, 6, "LLRRMLLLL", 0.8f, 0.6f)]
    [InlineData(true, 9, 9, "RRRRMLLLL", 1f, 0.8f)]
    public void Seat_panels_follow_the_room_or_the_nine_chairs(bool tournament, int seats, int madeFor, string templates, float mine, float others)
    {
        // With TournamentHud null the seats are made as for the ordinary table, so the same call
        // to MakeSeats serves both kinds of row.
        if (!tournament)
        {
            rig.Game.TournamentHud = null;
        }

        var panels = rig.MakeSeats(seats, madeFor);

        static bool Made(UIUserInfoHoldem panel, string template) => panel.Node.Name.Contains(template, StringComparison.Ordinal);
        // Spells the panels as one letter per seat from the template in the node's name; a name
        // that matches neither left nor right counts as M.
        string made = string.Concat(panels.Select(panel => Made(panel, SeatPanelTemplate.Left) ? 'L' : Made(panel, SeatPanelTemplate.Right) ? 'R' : 'M'));
        // The dashes pad the expected text to nine places and are cut off, so "LLRRML---" expects
        // six panels laid out like the first six of "LLRRMLLLL".
        Assert.Equal(templates.TrimEnd('-'), made);
        Assert.All(panels, panel => Assert.Equal(Made(panel, SeatPanelTemplate.Mine) ? mine : others, panel.Node.Transform.LocalScale.X));
    }

    /// <summary>
    /// The last slot, index 5, is compared with the last of the six chairs; a HUD that followed the
    /// nine chairs here would point at another node.
    /// </summary>
    [Fact]
    public void Six_seat_panels_follow_the_six_chairs_by_seat()
    {
        var panels = rig.MakeSeats(6);

        Assert.Equal(rig.Environment.tfChairs6[5], hud.userInfoSlotList[5].cachedTarget);
        Assert.Equal(6, panels.Count);
    }

    /// <summary>
    /// Quarter and half with the second button set ("2배 레이즈", "3배 레이즈") raise by the amounts they show, at the
    /// tournament's HUD and the table's alike: a press that sent the quarter instead bet a quarter of the pot and the
    /// seat read "쿼터".
    /// </summary>
    [Theory]
    [InlineData(true, true, 0L, false, "betting texas Bet 12000")]
    [InlineData(true, true, 6_000L, false, "betting texas Raise 6000")]
    [InlineData(true, true, 0L, true, "betting texas Raise 12000")]
    [InlineData(true, false, 6_000L, false, "betting texas Raise 12000")]
    [InlineData(false, true, 0L, false, "betting texas Bet 12000")]
    [InlineData(false, true, 6_000L, false, "betting texas Raise 6000")]
    [InlineData(false, true, 0L, true, "betting texas Raise 12000")]
    [InlineData(false, false, 6_000L, false, "betting texas Raise 12000")]
    public void Quarter_and_half_with_the_second_set_raise_or_bet_their_amounts(bool tournament, bool quarter, long call, bool blind, string sent)
    {
        CCFUIGameHoldem bar = tournament ? hud : rig.Hud;
        // The game has to agree with the HUD being pressed, so TournamentHud is set or cleared
        // along with the choice of bar.
        rig.Game.TournamentHud = tournament ? hud : null;
        Turn(bar, call);
        bar.isBlindBetting = blind;

        // The amount sent is the button's amount less the call: a quarter of 12,000 with 6,000 to
        // call raises 6,000, and a half of 18,000 raises 12,000. With nothing to call the quarter
        // is a Bet of 12,000, unless isBlindBetting makes it a Raise of the same amount.
        if (quarter)
        {
            bar.OnClickQuarter();
        }
        else
        {
            bar.OnClickHalf();
        }

        Assert.Equal([sent], Sent);
    }

    /// <summary>
    /// Same amounts as in the second set, but option_1 sends the move by name with amount 0 instead
    /// of a raise worked out from the button.
    /// </summary>
    [Fact]
    public void With_the_first_set_quarter_sends_the_quarter_as_the_tables_hud_does()
    {
        rig.Game.battingOption = CommonDefine.eBattingOption.option_1;
        Turn(hud, 6_000);

        hud.OnClickQuarter();

        Assert.Equal(["betting texas Quarter 0"], Sent);
    }

    /// <summary>
    /// Both HUDs are pressed with the button's on look while isCheckAvailable is false. One message
    /// from two presses shows that one HUD lets the look decide and the other also asks the betting
    /// control.
    /// </summary>
    [Fact]
    public void Check_counts_only_while_the_game_allows_it_here()
    {
        foreach (var bar in new CCFUIGameHoldem[] { rig.Hud, hud })
        {
            rig.Game.TournamentHud = bar as HT_CCFUIGameHoldem;
            bar.BettingBtnInit();
            bar.objBtnCheck!.On();
            Control.isCheckAvailable = false;
            bar.OnClickCheck();
            bar.bet_procced = false;
        }

        Assert.Equal(["betting texas Check 0"], Sent);
    }

    /// <summary>
    /// The labels follow the amounts that Turn passes, in the order quarter, half, full, all-in,
    /// call. The slider's limits are stored as 12,000 and 400,000, but the slider itself keeps
    /// maxGold 0, and no time-card button appears although the player holds three cards.
    /// </summary>
    [Fact]
    public void My_turn_writes_each_buttons_amount_and_leaves_the_slider_and_time_card_alone()
    {
        rig.Game.ChannelData = new() { m_BaseBetMoney = 1_000, m_TimecardPotMoney = 1 };
        Tcp_Manager.user_game_login_data.TimeCardCnt = 3;
        rig.Dealer.dealerInfo?.SetPotMoney(50_000);

        Turn(hud, 6_000);

        Assert.Equal(
            [Util.GetLimitNumber("12000"), Util.GetLimitNumber("18000"), Util.GetLimitNumber("30000"), Util.GetLimitNumber("880000"), Util.GetLimitNumber("6000")],
            new[] { hud.labelQuaterMoney, hud.labelHalfMoney, hud.labelFullMoney, hud.labelAllinMoney, hud.labelCallMoney }.Select(label => label!.Text));
        Assert.True(hud.labelCallMoney!.Node.ActiveSelf);
        // All-in is on, so max shows neither look.
        Assert.False(hud.objBtnMax!.IsOnActive() || hud.objBtnMax.IsOffActive());
        Assert.Equal((12_000L, 400_000L), (hud.minSliderMoney, hud.maxSliderMoney));
        Assert.Equal(0L, hud.sliderBetting!.maxGold);
        Assert.Null(hud.time_card_btn);
    }

    /// <summary>
    /// The label needs both conditions, no check and a call above zero. The first row has 5,000 to
    /// call but may check, so the label reads 0 and stays hidden; the third has nothing to call and
    /// ends the same way.
    /// </summary>
    [Theory]
    [InlineData(true, 5_000L, "0", false)]
    [InlineData(false, 5_000L, "5000", true)]
    [InlineData(false, 0L, "0", false)]
    public void A_resumed_turn_shows_the_call_amount_only_when_there_is_one_to_call(bool check, long call, string text, bool shown)
    {
        hud.BettingBtnInit();

        hud.UpdateBettingButtons_CheckOrCall(check, call);

        Assert.Equal((Util.GetLimitNumber(text), shown), (hud.labelCallMoney!.Text, hud.labelCallMoney.Node.ActiveSelf));
        Assert.False(hud.objBtnCheck!.IsOffActive());
    }

    /// <summary>
    /// Neither HUD has been given a turn, so this compares what SetBettingBtnActive alone does with
    /// fold and call on each.
    /// </summary>
    [Fact]
    public void Outside_my_turn_fold_and_call_show_their_off_looks_where_the_tables_hud_hides_them()
    {
        hud.SetBettingBtnActive();
        rig.Hud.SetBettingBtnActive();

        Assert.Equal((true, true), (hud.objBtnFold!.IsOffActive(), hud.objBtnCall!.IsOffActive()));
        Assert.Equal((false, false), (rig.Hud.objBtnFold!.IsOffActive(), rig.Hud.objBtnCall!.IsOffActive()));
    }

    [Fact]
    public void The_ring_opens_inner_faces_in_a_fifth_of_a_second_and_outer_ones_in_two_fifths_and_closes_them_home()
    {
        var inner = hud.obj_Emoticon.First(face => face.Parent == hud.In_line);
        var outer = hud.obj_Emoticon.First(face => face.Parent == hud.Out_line);
        // Finds a face's resting place by its node name; Single throws unless exactly one place
        // has that name, so names must be unique and match the faces.
        Vector3 Target(Node face) => hud.emoticon_pos.Single(place => place.Name == face.Name).Transform.LocalPosition;

        hud.ShowEmoticonPopup();
        // The counts fit sixty steps a second: a fifth of a second is 12 steps and two fifths are
        // 24. After 13 the inner faces have arrived and the outer ones are still moving; 12 more
        // make 25 and bring those in too.
        rig.Scene.Host.Step(13);
        Assert.True(hud.objEmoticonPopup!.ActiveSelf && hud.Line_bg!.ActiveSelf && hud.In_line!.ActiveSelf && hud.Out_line!.ActiveSelf);
        Assert.Equal(Target(inner), inner.Transform.LocalPosition);
        Assert.NotEqual(Target(outer), outer.Transform.LocalPosition);
        rig.Scene.Host.Step(12);
        Assert.Equal(Target(outer), outer.Transform.LocalPosition);

        // The same method toggles: called on an open ring it closes it, and one step is enough to
        // find the faces back at zero and the popup hidden.
        hud.ShowEmoticonPopup();
        rig.Scene.Host.Step();
        Assert.All(hud.obj_Emoticon, face => Assert.Equal(Vector3.Zero, face.Transform.LocalPosition));
        Assert.False(hud.objEmoticonPopup.ActiveSelf || hud.Line_bg.ActiveSelf);
    }

    [Fact]
    public void A_face_sends_its_emoticon_turns_the_faces_off_and_slides_the_ring_away_once()
    {
        hud.ShowEmoticonPopup();
        // Thirty steps let the ring finish opening, so the tween seen after the click is the one
        // that slides it away.
        rig.Scene.Host.Step(30);

        hud.OnClickEmoticon(1004);
        rig.Scene.Host.Step();
        Assert.True(hud.isTweeningEmoticonPopup);
        Assert.False(hud.collEmoticonPopup!.Enabled);
        // A second close while the ring is already sliding must not disturb the first: after 31
        // steps the background rests at -500, the popup is hidden and the tweening flag is
        // cleared.
        hud.CloseEmoticonPopup();
        rig.Scene.Host.Step(31);

        Assert.Equal(["3:2 texas 1004"], Sent);
        Assert.All(hud.btnEmotiocons, face => Assert.False(face.Enabled));
        Assert.Equal(-500f, hud.objEmoticonPopupBg!.Transform.LocalPosition.X, 1);
        Assert.False(hud.objEmoticonPopup!.ActiveSelf);
        Assert.False(hud.isTweeningEmoticonPopup);
    }

    /// <summary>
    /// Child 0 of the button is its ready look and child 1 its waiting look. Three seconds are
    /// about 180 steps, so the waiting look is still on after 175 and the ready look is back after
    /// 185. The click made during the wait leaves Sent empty.
    /// </summary>
    [Fact]
    public void While_the_button_waits_no_emoticon_is_sent_and_it_is_ready_again_after_three_seconds()
    {
        hud.ActiveBtnEmoticon(false);
        hud.OnClickEmoticon(1004);
        hud.StartRoutine(hud.Delay_ActiveEmoticonBtn());
        rig.Scene.Host.Step(175);
        Assert.True(hud.objBtnEmoticon!.GetChild(1).ActiveSelf);

        rig.Scene.Host.Step(10);

        Assert.Empty(Sent);
        Assert.Equal((true, false), (hud.objBtnEmoticon.GetChild(0).ActiveSelf, hud.objBtnEmoticon.GetChild(1).ActiveSelf));
    }

    [Fact]
    public void A_room_change_closes_the_ring_at_once()
    {
        hud.ShowEmoticonPopup();
        rig.Scene.Host.Step(30);

        // No step follows the reset, so the checks below hold just if the ring is put away
        // directly and not by a tween; the background must be at exactly -500.
        hud.ResetUI_ChangeRoom();

        Assert.False(hud.objEmoticonPopup!.ActiveSelf);
        Assert.Equal(-500f, hud.objEmoticonPopupBg!.Transform.LocalPosition.X);
        Assert.False(hud.collEmoticonPopup!.Enabled);
    }

    [Fact]
    public void The_small_differences_of_the_table()
    {
        Tcp_Manager.Instance!.is_holdem_secret_create = true;
        rig.Game.m_iMaxMember = 2;

        hud.setRoomNum("3056");
        hud.ActiveRoomPopupWait(true);
        hud.ActiveAllinLock("올인 대기");
        // This must come before WidgetInit, because the test expects the set-up to override it and
        // leave the button with its off look.
        hud.ActiveButtonChangeRoom(true);
        hud.WidgetInit();
        hud.TweenMenuPopup(true);
        // The menu slides in over several frames, so its position can be checked only after the
        // host has been stepped.
        rig.Scene.Host.Step(30);

        Assert.Equal("NO. 3056", hud.roomNum!.Text);
        Assert.Null(hud.Pw_checker);
        Assert.Equal("다른 플레이어를 기다리고 있습니다.", hud.objRoomPopupWait!.GetBehaviourInDescendants<Label>()!.Text);
        Assert.Equal("올인 대기", hud.allinLock!.GetChild(1).GetBehaviourInDescendants<Label>()!.Text);
        Assert.True(hud.objButtonChangeRoom!.IsOffActive(), "the set-up turns the change-room button off with its off look");
        Assert.Same(rig.Dealer.tfDealerCard, hud.throwCardPoint!.cachedTarget);
        Assert.Equal(-636f, hud.objRootMenu!.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void The_change_room_button_shows_its_looks_here_and_not_on_the_tables_hud()
    {
        // The opposite of the current look is requested below, so a HUD that did react would
        // change and fail the last assertion.
        bool tableLook = rig.Hud.objButtonChangeRoom!.IsOnActive();

        hud.ActiveButtonChangeRoom(true);
        rig.Hud.ActiveButtonChangeRoom(!tableLook);

        Assert.True(hud.objButtonChangeRoom!.IsOnActive());
        Assert.Equal(tableLook, rig.Hud.objButtonChangeRoom.IsOnActive());
    }

    /// <summary>My turn after a raise: call 6,000, quarter 12,000, half 18,000, full 30,000, max 400,000, all-in 880,000.</summary>
    private void Turn(CCFUIGameHoldem bar, long call)
    {
        // Clears the control first so that flags left by an earlier turn do not carry over, then
        // opens six moves. Check is not among them.
        Control.AllBetUnAvailable();
        Control.isCallAvailable = Control.isQuaterAvailable = Control.isHalfAvailable = Control.isFullAvailable = Control.isMaxAvailable = Control.isAllinAvailable = true;
        bar.BettingBtnInit();
        // The arguments after the call are positional: quarter, half, full, max and all-in,
        // followed by a second 12,000 and 880,000. Callers vary just the call, so the expected
        // amounts in the tests depend on these constants.
        bar.UpdateBettingButtons(call, 12_000, 18_000, 30_000, 400_000, 880_000, 12_000, 880_000);
    }
}
