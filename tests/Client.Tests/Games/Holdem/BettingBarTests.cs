/*
 * Drives the hold'em betting bar on a headless table and checks what it shows and what it sends.
 * The constructor puts my player at a flop and initialises the bar. A test then sets the allowed
 * actions with Allow, opens a turn through UpdateBettingButtons, and presses a button either by
 * calling its handler or by clicking its node. Results are read back as a string of button looks
 * from Looks, as the recorded messages in Sent, or as label texts. The button set is read when the
 * bar is initialised, so a test that changes battingOption calls BettingBtnInit again before it
 * looks at anything.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Tests.Games.Holdem.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Games.Holdem;

/// <summary>The HUD's betting bar at my turn: which buttons show, what a press sends, pre-selected actions and the time card.</summary>
public sealed class BettingBarTests : IDisposable
{
    /// <summary>
    /// Stands both in the game and in the login answer, so a turn given to this number is taken as
    /// my own.
    /// </summary>
    private const long MySeq = 500001;

    private readonly HoldemTableRig rig = new();
    private readonly RecordingScreens screens = new();

    /// <summary>
    /// The test framework builds a new instance for each case, so flags, sent messages and toggles
    /// do not carry over from one case to the next.
    /// </summary>
    public BettingBarTests()
    {
        // Without this screen the toast raised by the time card could not be read back.
        rig.Context.Screens.Game = screens;
        rig.Game.myPlayerSeq = MySeq;
        rig.Game.myPlayer = new Node("Me").AddBehaviour(new CCFObj_PlayerHoldem());
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        rig.Context.GameSession.LoginAnswer = new PROTOCOL_G2C_LOGIN_RESP { m_UserData = new CUserData { m_UserSeq = MySeq } };
        // Comes last because it works on the game, player and login data set above.
        Bar.BettingBtnInit();
    }

    public void Dispose() => rig.Dispose();

    private CCFUIGameHoldem Bar => rig.Hud;

    private CCFBetThControl Control => rig.Game.bettingHoldemCtrl;

    /// <summary>
    /// Messages in the order sent, each as one line of kind, game, action and, at hold'em, an
    /// amount.
    /// </summary>
    private List<string> Sent => rig.Senders.Sent;

    /// <summary>
    /// Looks in order fold, check, call, bbing, quarter, half, full, max, all-in: O on, x off, - neither. Flags in
    /// the same order (check, bbing, quarter, half, full, max, all-in, call), then call-or-fold.
    /// </summary>
    [Theory]
    [InlineData("11111111", false, eTexasHoldemRoundState.Flop, "OO-OOOOxO")]
    [InlineData("00000001", false, eTexasHoldemRoundState.Flop, "O-Oxxxxx-")]
    [InlineData("00000001", false, eTexasHoldemRoundState.Blind_Betting, "O-OxOOxx-")]
    [InlineData("10000100", false, eTexasHoldemRoundState.Flop, "OO-xxxxO-")]
    [InlineData("11111111", true, eTexasHoldemRoundState.Flop, "OO-xxxxx-")]
    [InlineData("00000011", true, eTexasHoldemRoundState.Flop, "O-Oxxxxx-")]
    public void My_turn_shows_the_buttons_the_game_allows(string flags, bool callOrFold, eTexasHoldemRoundState round, string looks)
    {
        // The round has to stand before the update. With call as the one flag, the flop greys
        // quarter and half while the blind round lights both.
        rig.Game.m_CurrentRoundState = round;
        Allow(flags, callOrFold);

        Update(allin: 0);

        // In the first row max is greyed although its flag is on, because all-in is offered. In
        // the fourth row all-in is off and max lights. Call-or-fold greys the raise buttons
        // whatever their flags say.
        Assert.Equal(looks, Looks());
        // The blind round switches the quarter flag on by itself: the third row passes it as 0 and
        // finds it set. In the fifth row the flag stays set although call-or-fold has greyed the
        // button.
        Assert.Equal(round == eTexasHoldemRoundState.Blind_Betting || flags[2] == '1', Control.isQuaterAvailable);
    }

    [Fact]
    public void My_turn_hands_the_slider_its_range_and_the_blind_round_keeps_the_raise_amounts()
    {
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
        Allow("00000001", false);

        // The least raise of 70,000 is put above the all-in of 50,000 on purpose, so the lower end
        // of the slider has to be pulled down. The top is the lower of 80,000 and 50,000, which
        // leaves both ends at 50,000.
        Bar.UpdateBettingButtons(2_000, 4_000, 6_000, 9_000, 80_000, 50_000, 70_000, 100_000);

        Assert.Equal((4_000L, 6_000L), (Bar.betting2BBMoney, Bar.betting3BBMoney));
        // The slider runs from the least raise (held under the top) to the lower of the maximum and all-in.
        Assert.Equal((50_000L, 50_000L), (Bar.minSliderMoney, Bar.maxSliderMoney));
        // The slider holds a range of its own, so it is checked apart from the bar's two fields.
        Assert.Equal((50_000L, 50_000L), (Bar.sliderBetting!.minGold, Bar.sliderBetting.maxGold));
        Assert.Equal("2000", Bar.new_call_amount_text!.Text);
    }

    [Fact]
    public void With_the_first_button_set_the_slider_is_hidden_and_the_captions_are_the_first_sets()
    {
        rig.Game.battingOption = CommonDefine.eBattingOption.option_1;

        // The constructor has already initialised the bar, and the new option takes effect with
        // this second call.
        Bar.BettingBtnInit();

        Assert.False(Bar.sliderBetting!.Node.ActiveSelf);
        Assert.Equal("쿼터", Caption(Bar.objBtnQuater!));
        // Going back to the second set on the same bar shows that initialising also brings a
        // hidden slider back and rewrites the caption.
        rig.Game.battingOption = CommonDefine.eBattingOption.option_2;
        Bar.BettingBtnInit();
        Assert.True(Bar.sliderBetting.Node.ActiveSelf);
        Assert.Equal("2BB", Caption(Bar.objBtnQuater!));
    }

    [Fact]
    public void The_raise_sliders_panel_waits_closed_at_my_turn_until_a_click_on_its_shown_button_opens_it()
    {
        rig.Game.battingOption = CommonDefine.eBattingOption.option_2;
        Bar.BettingBtnInit();
        var slider = Bar.sliderBetting!;
        Allow("11111111", false);

        Update(allin: 0);

        Assert.True(slider.Node.ActiveSelf);
        // The slider's node is active while its inner panel is not, so the two are checked
        // separately.
        Assert.False(slider.SliderUI!.ActiveInHierarchy);
        Assert.True(slider.openBtnDisableImg!.ActiveInHierarchy, "my turn shows no button to open the slider by");
        // The click goes in through the host at the node's path instead of calling a handler.
        // Despite its name, this image is what opens the panel here.
        rig.Scene.Host.ClickNode(slider.openBtnDisableImg.Path);
        Assert.True(slider.SliderUI.ActiveInHierarchy);
    }

    /// <summary>Each button of the first set sends its own action; Max sends the current maximum, the others no amount.</summary>
    [Theory]
    [InlineData("check", "betting texas Check 0")]
    [InlineData("call", "betting texas Call 0")]
    [InlineData("bbing", "betting texas Bbing 0")]
    [InlineData("quarter", "betting texas Quarter 0")]
    [InlineData("half", "betting texas Harf 0")]
    [InlineData("full", "betting texas Full 0")]
    [InlineData("max", "betting texas Max 77000")]
    [InlineData("allin", "betting texas AllIn 0")]
    [InlineData("fold", "betting texas Die 0")]
    public void A_press_sends_its_action(string button, string sent)
    {
        // The handlers run with the first set, where quarter, half and full go out under their own
        // names. The expected lines spell half as Harf and fold as Die, and must match the
        // recorded text letter by letter.
        rig.Game.battingOption = CommonDefine.eBattingOption.option_1;
        TurnWithEverythingOn();

        Press(button);

        // Max goes out with 77,000, the value TurnWithEverythingOn puts in current_maximum, and
        // not with the 80,000 that the update passes.
        Assert.Equal([sent], Sent);
        Assert.False(rig.Game.AppPause_RecvBettingReqPacket);
    }

    /// <summary>Check and call stand in one place on the bar: a click there goes to the one my turn shows.</summary>
    [Theory]
    [InlineData("10000000", "betting texas Check 0")]
    [InlineData("00000001", "betting texas Call 0")]
    public void A_click_where_check_and_call_stand_goes_to_the_one_shown(string flags, string sent)
    {
        Allow(flags, false);
        Update(allin: 0);

        // Both rows click the same node, the parent of the check button's lit object, so the call
        // row passes only if the click reaches the call button standing there.
        rig.Scene.Host.ClickNode(Bar.objBtnCheck!.OnObject.Parent!.Path);

        Assert.Equal([sent], Sent);
    }

    [Theory]
    [InlineData("max")]
    [InlineData("quarter")]
    [InlineData("call")]
    public void A_button_whose_flag_is_off_or_that_is_off_sends_nothing(string button)
    {
        TurnWithEverythingOn();
        // First half: the flags are cleared after the buttons were lit, so the press meets a lit
        // button whose action is not allowed.
        Control.AllBetUnAvailable();
        Press(button);

        TurnWithEverythingOn();
        // Second half: the flags are all on again, and now it is the button looks that are
        // switched off.
        Bar.SetBettingBtnActive();
        Press(button);

        Assert.Empty(Sent);
    }

    /// <summary>A raise sends what it adds to the call; a raise of nothing more, or a bet of nothing with nothing to call, is a call.</summary>
    [Theory]
    [InlineData(eBetting.Raise, 5_000L, 2_000L, "betting texas Raise 3000")]
    [InlineData(eBetting.Raise, 2_000L, 2_000L, "betting texas Call 0")]
    [InlineData(eBetting.Bet, 0L, 0L, "betting texas Call 0")]
    [InlineData(eBetting.Bet, 8_000L, 0L, "betting texas Bet 8000")]
    [InlineData(eBetting.Check, 0L, 2_000L, "betting texas Check 0")]
    public void Raises_and_bets_are_sent_as_the_server_takes_them(eBetting action, long money, long call, string sent)
    {
        // The amount sent is money less this call: 5,000 over 2,000 goes out as a raise of 3,000.
        // At 2,000 over 2,000 nothing is left and the action turns into a call.
        Bar.bettingCallMoney = call;

        Bar.Bet(action, money);

        Assert.Equal([sent], Sent);
    }

    [Fact]
    public void At_omaha_the_action_goes_without_an_amount()
    {
        // The game kind is looked up when the bet is made, so no new initialisation is needed. The
        // 5,000 passed below does not appear in the message.
        rig.Game.IsOmaha = true;

        Bar.Bet(eBetting.Raise, 5_000);
        Bar.BetFold();

        Assert.Equal(["betting omaha Raise", "betting omaha Die"], Sent);
    }

    [Fact]
    public void The_sliders_bet_raises_over_a_call_and_bets_without_one()
    {
        TurnWithEverythingOn();
        Bar.sliderBetting!.curGold = 12_000;
        // Set after the turn has opened, so that this call amount is the one in force. 12,000 less
        // 2,000 gives the raise of 10,000.
        Bar.bettingCallMoney = 2_000;
        Bar.OnSliderBetting();
        // With nothing to call the whole 12,000 goes out as a bet. Both sends happen without a
        // frame between them, so the tenth-of-a-second guard on button presses does not hold back
        // the slider.
        Bar.bettingCallMoney = 0;
        Bar.OnSliderBetting();

        Assert.Equal(["betting texas Raise 10000", "betting texas Bet 12000"], Sent);
    }

    /// <summary>Presses 50 ms apart send one action, 150 ms apart two.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(9, 2)]
    public void Presses_within_a_tenth_of_a_second_of_the_last_are_dropped(int framesApart, int sends)
    {
        TurnWithEverythingOn();
        Bar.OnClickBetting(eBetting.Check, 0);
        // The host steps sixtieths of a second, so 3 frames fall inside the guard's tenth of a
        // second and 9 frames fall outside it.
        rig.Scene.Host.Step(framesApart);

        Bar.OnClickBetting(eBetting.Check, 0);

        Assert.Equal(sends, Sent.Count);
    }

    [Fact]
    public void A_press_without_my_player_sets_the_guard_and_sends_nothing()
    {
        rig.Game.myPlayer = null;

        Bar.OnClickBetting(eBetting.Check, 0);

        // The guard is raised before the player is looked for, so it stands even when no message
        // follows.
        Assert.True(Bar.bet_procced);
        Assert.Empty(Sent);
    }

    [Fact]
    public void Folding_clears_the_toggles_and_the_kept_betting_request()
    {
        // Toggles have to be in place, and one of them set, before the fold, or there would be
        // nothing to clear.
        var toggles = Toggles();
        toggles[3].Value = true;
        rig.Game.AppPause_RecvBettingReqPacket = true;

        Bar.BetFold();

        // A fold leaves each toggle both unset and disabled, so none can be chosen until something
        // enables it again.
        Assert.All(toggles, toggle => Assert.False(toggle.Value || toggle.Enabled));
        Assert.False(rig.Game.AppPause_RecvBettingReqPacket);
        Assert.Equal(["betting texas Die 0"], Sent);
    }

    /// <summary>The quarter, half and full toggles report by the caption set their button shows.</summary>
    [Theory]
    [InlineData(4, UIBattingOption.eBattingOption.option_2_Blind, AutoBettingType.BB2)]
    [InlineData(4, UIBattingOption.eBattingOption.option_2, AutoBettingType.Raise_1)]
    [InlineData(4, UIBattingOption.eBattingOption.option_1, AutoBettingType.Quater)]
    [InlineData(5, UIBattingOption.eBattingOption.option_2_Blind, AutoBettingType.BB3)]
    [InlineData(5, UIBattingOption.eBattingOption.option_2, AutoBettingType.Raise_2)]
    [InlineData(6, UIBattingOption.eBattingOption.option_2, AutoBettingType.POT)]
    [InlineData(6, UIBattingOption.eBattingOption.option_2_Blind, AutoBettingType.POT)]
    [InlineData(6, UIBattingOption.eBattingOption.option_1, AutoBettingType.Full)]
    [InlineData(3, UIBattingOption.eBattingOption.option_2, AutoBettingType.Call)]
    public void A_pre_selected_action_is_reported_by_its_caption_set(int toggle, UIBattingOption.eBattingOption set, AutoBettingType expected)
    {
        var toggles = Toggles();
        // The caption set is looked up on the toggle's parent, the button node. It is assigned
        // after the behaviour is added because a new caption starts on the blind set.
        toggles[toggle].Node.Parent!.AddBehaviour(new UIBattingOption()).curBattingOption = (int)set;
        toggles[toggle].Value = true;

        // Toggle 4 stands for quarter, 5 for half and 6 for full; toggle 3 is call. For toggle 6
        // both forms of the second set give POT, while toggles 4 and 5 tell the blind form from
        // the raised one.
        Assert.Equal(expected, Bar.GetAutoBettingToggle());
    }

    /// <summary>The AMF big buttons: fold always, call with its amount, max with its amount when there is one, all-in without a caption.</summary>
    [Theory]
    [InlineData(false, 80_000L, "OOOO", "2000", "8만")]
    [InlineData(false, 0L, "OOxO", "2000", "")]
    [InlineData(true, 0L, "OOOO", "2000", "")]
    public void In_the_amf_sub_mode_the_big_buttons_show_what_the_game_allows(bool callOrFold, long max, string looks, string callCaption, string maxCaption)
    {
        // Switches the game to the AMF sub mode, so it must run before the update below.
        var big = BigButtons();
        // Flags on: max, all-in and call. Max still greys in the second row because its amount is
        // 0, while call-or-fold in the third row lights it with the same 0.
        Allow("00000111", callOrFold);

        Bar.UpdateBettingButtons(2_000, 4_000, 6_000, 9_000, max, 50_000, 4_000, 100_000);

        Assert.Equal(looks, string.Concat(big.BettingObjList.Select(entry => entry.objBtn.IsOnActive() ? 'O' : 'x')));
        var labels = big.bettingMoneyList.ToDictionary(entry => entry.type, entry => entry.moneyLabel);
        Assert.Equal(callCaption, labels[UIHoldemBettingBtnMgr.eBettingType.CALL].Text);
        // A hidden label is read as an empty text, so an empty expectation means that no amount is
        // shown. The 80,000 appears as 8만, eight units of ten thousand.
        Assert.Equal(maxCaption, labels[UIHoldemBettingBtnMgr.eBettingType.MAX].Node.ActiveSelf ? labels[UIHoldemBettingBtnMgr.eBettingType.MAX].Text : "");
        Assert.False(labels[UIHoldemBettingBtnMgr.eBettingType.ALLIN].Node.ActiveSelf);
    }

    [Fact]
    public void The_amf_toggles_report_fold_call_max_and_all_in()
    {
        rig.Game.holdemSubType = Game_SubMode.AMF;
        // The toggles are given to this manager and not to the bar's own array, so the answers
        // below show that the bar asks the manager in this sub mode.
        var big = rig.World.CreateRoot("Big").AddBehaviour(new UIHoldemBettingBtnMgr
        {
            autoBettingToggles = [.. Enumerable.Range(0, 4).Select(i => new Node("t" + i, rig.World.CreateRoot("T" + i)).AddBehaviour(new Toggle()))],
        });
        Bar.holdemBettingBtnMgr = big;

        Assert.Equal(AutoBettingType.None, Bar.GetAutoBettingToggle());
        big.SetAutoBetting(AutoBettingType.Max);
        Assert.Equal(AutoBettingType.Max, Bar.GetAutoBettingToggle());
        // The first four actions map to the toggle positions in this order; an action without a
        // big button, such as POT, gives -1.
        Assert.Equal([0, 1, 2, 3, -1], new[] { AutoBettingType.Fold, AutoBettingType.Call, AutoBettingType.Max, AutoBettingType.Allin, AutoBettingType.POT }.Select(UIHoldemBettingBtnMgr.GetBetTypeIndex));
    }

    /// <summary>Offered only at a room with a time-card pot, with a card in hand, uses left today and the pot reached.</summary>
    [Theory]
    [InlineData(10_000UL, 1, 2, 10_000L, true)]
    [InlineData(0UL, 1, 2, 10_000L, false)]
    [InlineData(10_000UL, 0, 2, 10_000L, false)]
    [InlineData(10_000UL, 1, 5, 10_000L, false)]
    [InlineData(10_000UL, 1, 2, 9_999L, false)]
    public void The_time_card_is_offered_only_when_its_four_conditions_hold(ulong potFloor, int cards, int usedToday, long pot, bool offered)
    {
        // The first row meets all four conditions, and each later row breaks one of them. The pot
        // may equal the floor: 10,000 is enough and 9,999 is not.
        rig.Game.ChannelData = new() { m_BaseBetMoney = 1_000, m_TimecardPotMoney = potFloor };
        var me = rig.Context.GameSession.LoginAnswer;
        (me.TimeCardCnt, me.TimeCardTodayUse) = (cards, usedToday);
        rig.Dealer.dealerInfo!.SetPotMoney(pot);

        Bar.act_time_card(true, MySeq);

        Assert.Equal(offered, Bar.time_card_btn!.Node.ActiveSelf);
        if (offered)
        {
            // The caption counts uses left out of the day's five: 2 used leaves 3/5. At 5 used
            // nothing is left, which is why the fourth row hides the button.
            Assert.Equal("3/5", Bar.time_card_btn.Node.GetBehaviourInDescendants<Label>()!.Text);
        }
    }

    [Fact]
    public void The_time_card_press_asks_for_one_or_says_there_is_none()
    {
        var me = rig.Context.GameSession.LoginAnswer;
        me.TimeCardCnt = 1;
        Bar.OnClickTimeCard();
        // The count is read at each press. The second press finds 0, raises the toast and adds
        // nothing to the sent messages.
        me.TimeCardCnt = 0;
        Bar.OnClickTimeCard();

        Assert.Equal(["timecard"], Sent);
        Assert.Equal(["타임카드를 소지하고 있지 않습니다."], screens.Toasts);
    }

    /// <summary>
    /// Opens a turn in which each button can be pressed, by allowing everything and then lighting
    /// by hand the buttons that the update leaves unlit.
    /// </summary>
    private void TurnWithEverythingOn()
    {
        Allow("11111111", false);
        Bar.current_maximum = 77_000;
        Update(allin: 0);
        // Check hides call; show it for the call press.
        Bar.objBtnCall!.On();
        Bar.objBtnAllin!.On();
        // Max is greyed while all-in is offered, so it has to be lit for the max press.
        Bar.objBtnMax!.On();
    }

    [Fact]
    public void At_the_holdem_table_the_sliders_gauge_drains_from_my_seat_panels_time()
    {
        // Uses a table of its own, built in the hold'em scene and disposed at the end of the test,
        // instead of the shared rig.
        using var table = new HoldemTableRig(inHoldemScene: true);
        table.Game.myPlayer = new Node("Me").AddBehaviour(new CCFObj_PlayerHoldem());
        var seats = table.MakeSeats(9);
        var bar = table.Hud;
        var gauge = bar.sliderBetting!.bettingTimeGauge!;
        // My seat is number 4. Its gauge must be running before the bar's update, because the
        // slider takes its starting time from it there.
        seats[4].StartTimeGuage(10.2f, 20f, true, null, false, null);
        table.Scene.Host.Step(12);

        bar.BettingBtnInit();
        bar.UpdateBettingButtons(2_000, 4_000, 6_000, 9_000, 80_000, 50_000, 4_000, 100_000);
        table.Scene.Host.Step();

        // The slider starts from what my seat's gauge has left and then runs down on its own.
        Assert.True(bar.sliderBetting.updateBettingTime);
        float first = gauge.FillAmount;
        // The narrow check ties the slider to the seat within a hundredth. The wider one below
        // matches a 20-second gauge started at 10.2 seconds and run for 13 frames, which leaves it
        // just under one half.
        Assert.InRange(first - seats[4].bettingTimeGauge!.FillAmount, -0.01f, 0.01f);
        Assert.InRange(first, 0.4f, 0.5f);
        table.Scene.Host.Step(60);
        Assert.True(gauge.FillAmount < first, "the gauge did not drain");
    }

    /// <summary>
    /// An all-in of 0 stands for 50,000, below the maximum of 80,000. The least raise of 4,000 lies
    /// under both, so the slider's range is not squeezed as in the slider range test.
    /// </summary>
    private void Update(long allin) => Bar.UpdateBettingButtons(2_000, 4_000, 6_000, 9_000, 80_000, allin == 0 ? 50_000 : allin, 4_000, 100_000);

    /// <summary>
    /// Takes eight characters, and a shorter string throws. Any character but 1 means off. All nine
    /// fields are written, so nothing stays from an earlier call.
    /// </summary>
    private void Allow(string flags, bool callOrFold)
    {
        var c = Control;
        (c.isCheckAvailable, c.isBbingAvailable, c.isQuaterAvailable, c.isHalfAvailable) = (flags[0] == '1', flags[1] == '1', flags[2] == '1', flags[3] == '1');
        (c.isFullAvailable, c.isMaxAvailable, c.isAllinAvailable, c.isCallAvailable) = (flags[4] == '1', flags[5] == '1', flags[6] == '1', flags[7] == '1');
        c.isCallOrFold = callOrFold;
    }

    /// <summary>
    /// Writes one character a button, in an order that differs from the flags: call comes third
    /// here but last there. A dash means that neither object is active, as for call while check is
    /// shown.
    /// </summary>
    private string Looks()
    {
        var bar = Bar;
        return string.Concat(new[] { bar.objBtnFold, bar.objBtnCheck, bar.objBtnCall, bar.objBtnBbing, bar.objBtnQuater, bar.objBtnHalf, bar.objBtnFull, bar.objBtnMax, bar.objBtnAllin }
            .Select(look => look!.IsOnActive() ? 'O' : look.IsOffActive() ? 'x' : '-'));
    }

    /// <summary>
    /// Calls the handler directly, past pointer and layout, so it can press a button that a player
    /// could not reach. Fold is the default arm, and an unknown name presses it too.
    /// </summary>
    private void Press(string button)
    {
        var bar = Bar;
        Action press = button switch
        {
            "check" => bar.OnClickCheck,
            "call" => bar.OnClickCall,
            "bbing" => bar.OnClickBbing,
            "quarter" => bar.OnClickQuarter,
            "half" => bar.OnClickHalf,
            "full" => bar.OnClickFull,
            "max" => bar.OnClickMax,
            "allin" => bar.OnClickAllin,
            _ => bar.OnClickFold,
        };
        press();
    }

    private UIHoldemBettingBtnMgr BigButtons()
    {
        rig.Game.holdemSubType = Game_SubMode.AMF;
        var root = rig.World.CreateRoot("BigButtons");
        // One entry is made for each enum value, so a string of looks built from the list follows
        // the enum's order: fold, call, max, all-in.
        var types = Enum.GetValues<UIHoldemBettingBtnMgr.eBettingType>();
        var big = root.AddBehaviour(new UIHoldemBettingBtnMgr
        {
            BettingObjList = [.. types.Select(type => new UIHoldemBettingBtnMgr.BettingObjInfo(type, new CCFOnOffObject { OnObject = new Node(type + "On", root), OffObject = new Node(type + "Off", root) }))],
            bettingMoneyList = [.. types.Select(type => new UIHoldemBettingBtnMgr.BettingMoneyInfo(type, new Node(type + "Money", root).AddBehaviour(new Label())))],
        });
        Bar.holdemBettingBtnMgr = big;
        return big;
    }

    /// <summary>
    /// Gives the bar nine toggles, each below a button node of its own, because the caption set
    /// that decides the reported action is looked up on that parent.
    /// </summary>
    private Toggle[] Toggles()
    {
        var root = rig.World.CreateRoot("Toggles");
        Bar.autoBettingToggles = [.. Enumerable.Range(0, 9).Select(i => new Node("toggle" + i, new Node("button" + i, root)).AddBehaviour(new Toggle()))];
        return Bar.autoBettingToggles;
    }

    /// <summary>
    /// Reads the caption below the lit object, so it gives the text whether or not the button is
    /// showing.
    /// </summary>
    private static string Caption(CCFOnOffObject button) => button.OnObject.FindChild("caption")!.GetBehaviour<Label>()!.Text;
}
