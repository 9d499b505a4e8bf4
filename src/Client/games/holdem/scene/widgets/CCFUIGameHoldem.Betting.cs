/*
 * Turns what the game allows on my turn into lit buttons, stored amounts and a slider range, then
 * turns a press into one sent action. UpdateBettingButtons fills the shared money fields; the
 * OnClick handlers test the button and, apart from check and fold, the control's flag, then go
 * through OnClickBetting to Bet. Bet clears the flags, leaves the turn and reads bettingCallMoney
 * to shape the action, so the amounts must be set before any press. Amf tables send much of this
 * to holdemBettingBtnMgr instead of the single buttons. Under OptionTwo the quarter and half
 * buttons bet a stored amount rather than a share.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using BigButton = Client.Games.Holdem.UIHoldemBettingBtnMgr.eBettingType;

namespace Client.Games.Holdem;

// The betting bar: the buttons of my turn and their captions, the pre-selected actions, the press guard, the action
// sent, the time card and the two covers. The game decides what I may do; the bar shows it, guards and sends.
public partial class CCFUIGameHoldem
{
    private const int TimeCardsPerDay = 5;
    private const int NoTimeCardTextId = 2214;
    private const string NoTimeCardText = "타임카드를 소지하고 있지 않습니다.";
    private static readonly Color4 TimeCardGrey = new(125f / 255f, 125f / 255f, 125f / 255f, 1f);

    public CCFOnOffObject? objBtnFold;
    public CCFOnOffObject? objBtnCheck;
    public CCFOnOffObject? objBtnCall;
    public CCFOnOffObject? objBtnBbing;
    public CCFOnOffObject? objBtnQuater;
    public CCFOnOffObject? objBtnHalf;
    public CCFOnOffObject? objBtnFull;
    public CCFOnOffObject? objBtnMax;
    public CCFOnOffObject? objBtnAllin;
    public Node? holdemNormalBettingMgr;
    public UIHoldemBettingBtnMgr? holdemBettingBtnMgr;
    public SliderBettingMgr? sliderBetting;
    public Button? slide_bet_btn;

    /// <summary>The normal set's pre-selected actions: Fold, Bbing, Check, Call, Quater, Half, Full, Max, Allin.</summary>
    public Toggle[] autoBettingToggles = [];

    /// <summary>
    /// The amount to call. Bet subtracts it from a raise, and a value other than zero makes the
    /// quarter, half and slider buttons raise instead of bet.
    /// </summary>
    public long bettingCallMoney;
    /// <summary>
    /// Holds the quarter button's amount, and the next field the half button's; RaiseBy sends them
    /// only under OptionTwo.
    /// </summary>
    public long betting2BBMoney;
    public long betting3BBMoney;
    public long bettingPotMoney;
    /// <summary>
    /// The slider's range. UpdateBettingButtons keeps the minimum at or below the maximum, and
    /// OnShowSlider reads both.
    /// </summary>
    public long minSliderMoney;
    public long maxSliderMoney;
    /// <summary>
    /// Passed along with a Max press; Bet forwards it unchanged except at Omaha, where the amount
    /// sent is 0.
    /// </summary>
    public long current_maximum;
    public bool isBlindBetting;
    /// <summary>
    /// Seconds a press blocks the next one; AdvanceBettingGuard counts current_time up to it while
    /// bet_procced is set.
    /// </summary>
    public float bet_limit_time = 0.1f;
    public float current_time;
    public bool bet_procced;
    public Button? time_card_btn;
    public Label? new_call_amount_text;
    public Node? BettingLock;
    public Node? allinLock;

    /// <summary>
    /// False while there is no game, so the single buttons are then the ones driven.
    /// </summary>
    protected bool Amf => gameBehaviour?.holdemSubType == Game_SubMode.AMF;

    protected bool OptionTwo => gameBehaviour?.battingOption == CommonDefine.eBattingOption.option_2;

    protected CCFBetThControl? Control => gameBehaviour?.bettingHoldemCtrl;

    /// <summary>
    /// Read from the shared game behaviour rather than this object's own field; 0 when there is
    /// none.
    /// </summary>
    private static long MySeq => CCFS.GameBehaviour?.myPlayerSeq ?? 0;

    /// <summary>The six captions of the quarter, half and full buttons, on and off looks.</summary>
    private IEnumerable<UIBattingOption> Captions =>
        new[] { objBtnQuater, objBtnHalf, objBtnFull }
            .Where(button => button is not null)
            .SelectMany(button => new[] { button!.OnObject, button.OffObject })
            .Select(look => look.GetBehaviour<UIBattingOption>())
            .OfType<UIBattingOption>();

    /// <summary>
    /// Shows exactly one of the two button sets. Captions and the slider are prepared only for the
    /// normal set, because the Amf set hides the slider.
    /// </summary>
    public void BettingBtnInit()
    {
        holdemBettingBtnMgr?.Node.SetActive(Amf);
        holdemNormalBettingMgr?.SetActive(!Amf);
        if (Amf)
        {
            sliderBetting?.Node.SetActive(false);
        }
        else
        {
            SetNormalBettingOption();
        }

        // Comes last so that whichever set was just shown starts in its out-of-turn state.
        SetBettingBtnActive();
    }

    /// <summary>The bar outside my turn.</summary>
    public virtual void SetBettingBtnActive()
    {
        if (Amf)
        {
            holdemBettingBtnMgr?.BettingBtnAllOff();
            return;
        }

        sec_gen_bet_btn?.SetActive(false);
        objBtnFold?.AllDisable();
        objBtnCall?.AllDisable();
        objBtnHalf?.Off();
        objBtnQuater?.Off();
        objBtnFull?.Off();
        objBtnMax?.Off();
        objBtnCheck?.AllDisable();
        objBtnAllin?.AllDisable();
    }

    /// <summary>
    /// Gives the captions their starting text for the table's option, falling back to option_1
    /// without a game.
    /// </summary>
    public void SetNormalBettingOption()
    {
        int option = (int)(gameBehaviour?.battingOption ?? CommonDefine.eBattingOption.option_1);
        foreach (var caption in Captions)
        {
            caption.SetUIBatting(option, true, false, true);
        }

        // Value 1 shows the slider and 0 hides it; any other value leaves its node as it was.
        if (option is 0 or 1)
        {
            ShowRaiseSlider(option == 1);
        }
    }

    /// <summary>
    /// Recaptions the buttons as the round changes, under OptionTwo only. The stored blind flag
    /// also matters later: with it set, a quarter, half or slider press is a raise even when there
    /// is nothing to call.
    /// </summary>
    public void SetBettingOption(bool blindBetting, bool did_raise)
    {
        if (!OptionTwo)
        {
            return;
        }

        isBlindBetting = blindBetting;
        foreach (var caption in Captions)
        {
            caption.SetUIBatting((int)CommonDefine.eBattingOption.option_2, blindBetting, did_raise, false);
        }
    }

    /// <summary>
    /// Reads the off look of the quarter button alone as the sample for the whole set; a missing
    /// button or caption answers false.
    /// </summary>
    public bool Get_btn_trg() => objBtnQuater?.OffObject.GetBehaviour<UIBattingOption>()?.race_trigger == true;

    public void Set_betting_option()
    {
        int option = (int)(gameBehaviour?.battingOption ?? CommonDefine.eBattingOption.option_1);
        foreach (var caption in Captions)
        {
            caption.Set_BB_trg(true, option);
        }
    }

    /// <summary>
    /// Sets the amounts outside the full update: quarter goes to betting2BBMoney, half to
    /// betting3BBMoney and full to bettingPotMoney.
    /// </summary>
    public void SetAutoBettingMoney(long call, long quarter, long half, long full) =>
        (bettingCallMoney, betting2BBMoney, betting3BBMoney, bettingPotMoney) = (call, quarter, half, full);

    /// <summary>My resumed turn (before the full update), or the only update once a time card starts.</summary>
    public virtual void UpdateBettingButtons_CheckOrCall(bool isCheckAvailable, long callMoney)
    {
        // Check and call exclude each other, so lighting one disables the other. At an Amf table
        // the call is lit through the big-button manager, which also takes the amount for its
        // label.
        if (isCheckAvailable)
        {
            objBtnCheck?.On();
            objBtnCall?.AllDisable();
        }
        else
        {
            if (Amf)
            {
                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.CALL, true, true, callMoney);
            }
            else
            {
                objBtnCall?.On();
            }

            objBtnCheck?.AllDisable();
        }

        EnableFold();
    }

    /// <summary>My turn: every button by what the game allows, the amounts the captions and the slider use.</summary>
    public virtual void UpdateBettingButtons(long callMoney, long quaterMoney, long halfMoney, long fullMoney, long maxMoney, long allinMoney, long minSliderMoney, long haveMoney)
    {
        // Without a control a blank one is used, whose flags are false. Call then lights as the
        // alternative to check, yet OnClickCall still refuses the press because Control is null.
        var control = Control ?? new CCFBetThControl();
        // Only asks for the time card button; act_time_card hides it anyway when the pot, the
        // cards held or today's uses rule it out.
        act_time_card(true, MySeq);
        new_call_amount_text?.Text = Util.GetLimitNumber(callMoney.ToString(CultureInfo.InvariantCulture));
        bettingCallMoney = callMoney;
        if (control.isCallOrFold)
        {
            objBtnHalf?.Off();
            objBtnBbing?.Off();
            if (Amf)
            {
                if (OptionTwo)
                {
                    sliderBetting?.SetOpenBtnEnable(false);
                }

                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.CALL, control.isCallAvailable, true, callMoney);
                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.MAX, control.isMaxAvailable, true, maxMoney);
                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.ALLIN, control.isAllinAvailable, false, 0);
            }
            else
            {
                objBtnMax?.Off();
                objBtnAllin?.AllDisable();
                CheckOrCall(control);
            }
        }
        else
        {
            Switch(objBtnBbing, control.isBbingAvailable);
            if (Amf)
            {
                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.CALL, control.isCallAvailable, true, callMoney);
                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.MAX, maxMoney > 0 && control.isMaxAvailable, true, maxMoney);
                holdemBettingBtnMgr?.SetBettingBtnAndLabel(BigButton.ALLIN, allinMoney > 0 && control.isAllinAvailable, false, 0);
            }
            else
            {
                if (OptionTwo && minSliderMoney < haveMoney)
                {
                    sliderBetting?.SetOpenBtnEnable(true);
                }

                // The pot amount is replaced only when full is allowed under OptionTwo; otherwise
                // the value from SetAutoBettingMoney stays.
                if (control.isFullAvailable && OptionTwo)
                {
                    bettingPotMoney = fullMoney;
                }

                Switch(objBtnFull, control.isFullAvailable);
                // All-in takes precedence: Max is lit only when all-in is not offered, and both
                // need an amount above zero besides their flag.
                if (allinMoney > 0 && control.isAllinAvailable)
                {
                    objBtnAllin?.On();
                }
                else
                {
                    objBtnAllin?.AllDisable();
                    Switch(objBtnMax, maxMoney > 0 && control.isMaxAvailable);
                }

                CheckOrCall(control);
            }

            // The flags go by reference because BlindRaise may set them on the control; without
            // that, OnClickQuarter and OnClickHalf would refuse the buttons it lights in the blind
            // round.
            betting2BBMoney = BlindRaise(objBtnQuater, ref control.isQuaterAvailable, quaterMoney, betting2BBMoney);
            betting3BBMoney = BlindRaise(objBtnHalf, ref control.isHalfAvailable, halfMoney, betting3BBMoney);
        }

        EnableFold();
        // The slider cannot pass either limit, and its minimum is pulled down to fit. With a
        // maximum of 5000, an all-in of 3000 and a minimum of 4000, both ends become 3000.
        maxSliderMoney = Math.Min(maxMoney, allinMoney);
        this.minSliderMoney = Math.Min(minSliderMoney, maxSliderMoney);
        // Must follow the two assignments above, since OnShowSlider takes its range from those
        // fields.
        if (OpensSliderOnTurn)
        {
            OnShowSlider();
        }
    }

    /// <summary>My turn opens the raise slider on the range it stores.</summary>
    protected virtual bool OpensSliderOnTurn => true;

    /// <summary>The child of the all-in cover whose label tells why the bar is locked.</summary>
    protected virtual int AllinLockLabelChild => 0;

    /// <summary>Leaves my turn: the buttons go off and the raise slider's panel shuts, so its bet button sends nothing out of turn.</summary>
    public void UpdateOtherTurn()
    {
        gameBehaviour?.isMyBettingTurn = false;
        sliderBetting?.SliderUI?.SetActive(false);
        SetBettingBtnActive();
    }

    /// <summary>
    /// Leaves the turn and, on request, drops the pre-selection too. Disabling the toggles would
    /// not be enough, because GetAutoBettingToggle looks at their values and not at whether they
    /// are enabled.
    /// </summary>
    public void UpdateAllOffBettingButtons(bool isToggleDisable)
    {
        UpdateOtherTurn();
        if (isToggleDisable)
        {
            ResetAutoBettingToggle();
            EnableAutoBettingToggle(false);
        }
    }

    /// <summary>
    /// Hands over the stored range with the big blind, taken as twice the channel's base bet: a
    /// base of 50 gives 100, and no channel data gives 0.
    /// </summary>
    public void OnShowSlider()
    {
        long bigBlind = 2 * (long)(gameBehaviour?.ChannelData?.m_BaseBetMoney ?? 0);
        sliderBetting?.SetInfo(minSliderMoney, maxSliderMoney, bigBlind);
        sliderBetting?.ShowSlider();
    }

    /// <summary>
    /// Disables the open button as well as closing the panel, so the slider cannot be reopened
    /// after the action is sent. Other options return untouched.
    /// </summary>
    public void CloseSliderBetting()
    {
        if (!OptionTwo)
        {
            return;
        }

        sliderBetting?.SetOpenBtnEnable(false);
        sliderBetting?.OnCloseSlider();
    }

    /// <summary>
    /// An observer has no use of the slider, so the flag is inverted; it takes effect under
    /// OptionTwo only.
    /// </summary>
    public void SetObserverMode(bool flag) => SetSliderOpenBtn(!flag);

    public void SetSliderOpenBtn(bool flag)
    {
        if (OptionTwo)
        {
            sliderBetting?.EnableSliderBtn(flag);
        }
    }

    /// <summary>
    /// Goes by the button's look alone, unlike the other bets, which also require their flag on the
    /// control.
    /// </summary>
    public virtual void OnClickCheck()
    {
        if (objBtnCheck?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Check, 0);
        }
    }

    /// <summary>
    /// Needs both the flag and a lit button. CheckOrCall lights call whenever check is not allowed,
    /// so the look by itself does not prove that calling is.
    /// </summary>
    public void OnClickCall()
    {
        if (Control?.isCallAvailable == true && IsPressable(objBtnCall, BigButton.CALL))
        {
            OnClickBetting(eBetting.Call, 0);
        }
    }

    public void OnClickBbing()
    {
        if (Control?.isBbingAvailable == true && objBtnBbing?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Bbing, 0);
        }
    }

    /// <summary>
    /// The stored amount matters only under OptionTwo; otherwise RaiseBy sends the share with
    /// amount 0.
    /// </summary>
    public void OnClickQuarter() => RaiseBy(objBtnQuater, Control?.isQuaterAvailable == true, eBetting.Quarter, betting2BBMoney);

    public void OnClickHalf() => RaiseBy(objBtnHalf, Control?.isHalfAvailable == true, eBetting.Harf, betting3BBMoney);

    public void OnClickFull()
    {
        if (objBtnFull?.IsOnActive() == true && Control?.isFullAvailable == true)
        {
            OnClickBetting(eBetting.Full, 0);
        }
    }

    public void OnClickMax()
    {
        if (Control?.isMaxAvailable == true && IsPressable(objBtnMax, BigButton.MAX))
        {
            OnClickBetting(eBetting.Max, current_maximum);
        }
    }

    public void OnClickAllin()
    {
        if (Control?.isAllinAvailable == true && IsPressable(objBtnAllin, BigButton.ALLIN))
        {
            OnClickBetting(eBetting.AllIn, 0);
        }
    }

    /// <summary>
    /// Goes straight to BetFold without the press guard. A player who has already folded is
    /// refused, while a missing player does not block it.
    /// </summary>
    public void OnClickFold()
    {
        if (IsPressable(objBtnFold, BigButton.FOLD) && gameBehaviour?.myPlayer?.statusInfo.isDie != true)
        {
            BetFold();
        }
    }

    /// <summary>
    /// Quarter or half: with the first button set the server's share of the pot; with the second, whose captions read
    /// "2배 레이즈" and "3배 레이즈" over the amounts they show, a raise over a call (or in the blind round), else a bet,
    /// of that amount, as the same button pre-selected bets it.
    /// </summary>
    private void RaiseBy(CCFOnOffObject? button, bool available, eBetting share, long shownMoney)
    {
        if (button?.IsOnActive() != true || !available)
        {
            return;
        }

        // The amount passed is the full figure shown, call included. With 200 to call and 600
        // shown this is a raise of 600, which Bet then reduces to 400.
        if (OptionTwo)
        {
            OnClickBetting(bettingCallMoney != 0 || isBlindBetting ? eBetting.Raise : eBetting.Bet, shownMoney);
        }
        else
        {
            OnClickBetting(share, 0);
        }
    }

    /// <summary>The slider's bet button: a raise over a call (or in the blind round), else a bet, of the slider's amount.</summary>
    public void OnSliderBetting() =>
        Bet(bettingCallMoney != 0 || isBlindBetting ? eBetting.Raise : eBetting.Bet, sliderBetting?.curGold ?? 0);

    /// <summary>A press, dropped while the last one is under 0.1 s old; without my player it only sets the guard.</summary>
    public void OnClickBetting(eBetting betType, long money)
    {
        if (bet_procced)
        {
            return;
        }

        // Set before anything is sent, so a second press arriving before AdvanceBettingGuard lifts
        // it is dropped.
        bet_procced = true;
        if (gameBehaviour?.myPlayer is not null)
        {
            Bet(betType, money);
        }
    }

    /// <summary>Sends my action: Omaha without an amount; Texas a raise as the part above the call, an empty raise or bet as a call.</summary>
    public void Bet(eBetting betType, long money)
    {
        // The flags go first and the buttons next, so a later press fails on either test until the
        // game offers a new turn. The money fields are left alone because the amount below still
        // needs bettingCallMoney.
        Control?.AllBetUnAvailable();
        UpdateOtherTurn();
        var senders = World.Client().Games.HoldemSenders;
        if (gameBehaviour?.IsOmaha == true)
        {
            senders.Send_Betting(true, betType, 0);
        }
        else
        {
            CloseSliderBetting();
            // With 200 to call, a raise to 600 is sent as a raise of 400 and a raise to 200 as a
            // call of 0. A bet of 0 with nothing to call is also sent as a call; the rest pass
            // unchanged.
            var (action, amount) = betType switch
            {
                eBetting.Raise when money - bettingCallMoney == 0 => (eBetting.Call, 0L),
                eBetting.Raise => (eBetting.Raise, money - bettingCallMoney),
                eBetting.Bet when money == 0 && bettingCallMoney == 0 => (eBetting.Call, 0L),
                _ => (betType, money),
            };
            // Ends the time card for the logged-in user's number, falling back to my seat's number
            // when no user data is loaded.
            act_time_card(false, Tcp_Manager.user_game_login_data.m_UserData?.m_UserSeq ?? MySeq);
            senders.Send_Betting(false, action, amount);
        }

        // Cleared after the send at both kinds of table; BetFold does the same.
        gameBehaviour?.AppPause_RecvBettingReqPacket = false;
    }

    /// <summary>
    /// Unlike Bet, a fold also clears and disables the pre-selected actions, as there is no later
    /// turn in the hand to use them.
    /// </summary>
    public void BetFold()
    {
        UpdateAllOffBettingButtons(true);
        var senders = World.Client().Games.HoldemSenders;
        if (gameBehaviour?.IsOmaha == true)
        {
            senders.Send_Betting(true, eBetting.Die, 0);
        }
        else
        {
            act_time_card(false, MySeq);
            senders.Send_Betting(false, eBetting.Die, 0);
        }

        if (gameBehaviour?.myPlayer is { } me && userInfos.FirstOrDefault(panel => panel.objectPlayer == me) is { } mine)
        {
            mine.TexasHoldemInfo?.SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
            mine.SetLabelMyMadeInfo(eTexasHoldemMadeList.NONE, null);
        }

        gameBehaviour?.AppPause_RecvBettingReqPacket = false;
    }

    public void ResetAutoBettingToggle()
    {
        if (Amf)
        {
            holdemBettingBtnMgr?.ResetAutoBettingToggle();
            return;
        }

        foreach (var toggle in autoBettingToggles)
        {
            toggle.Value = false;
        }
    }

    /// <summary>
    /// Changes only whether the toggles take input; a value already chosen stays until
    /// ResetAutoBettingToggle clears it.
    /// </summary>
    public void EnableAutoBettingToggle(bool enable)
    {
        if (Amf)
        {
            holdemBettingBtnMgr?.EnableAutoBettingToggle(enable);
            return;
        }

        foreach (var toggle in autoBettingToggles)
        {
            toggle.Enabled = enable;
        }
    }

    /// <summary>The action I pre-selected, read from the caption set its button shows.</summary>
    public AutoBettingType GetAutoBettingToggle()
    {
        if (Amf)
        {
            return holdemBettingBtnMgr?.GetAutoBettingToggle() ?? AutoBettingType.None;
        }

        // The first toggle that is set wins, and its position is the action, so the array order
        // must match the values of AutoBettingType.
        int index = Array.FindIndex(autoBettingToggles, toggle => toggle.Value);
        if (index < 0)
        {
            return AutoBettingType.None;
        }

        if (autoBettingToggles[index].Node.Parent?.GetBehaviour<UIBattingOption>() is not { } caption)
        {
            return (AutoBettingType)index;
        }

        // Positions 4, 5 and 6 are quarter, half and full, whose meaning depends on the caption.
        // Quarter under option_2_Blind answers BB2, under option_2 Raise_1, and under any other
        // caption its plain position.
        return (index, (UIBattingOption.eBattingOption)caption.curBattingOption) switch
        {
            (4, UIBattingOption.eBattingOption.option_2_Blind) => AutoBettingType.BB2,
            (4, UIBattingOption.eBattingOption.option_2) => AutoBettingType.Raise_1,
            (5, UIBattingOption.eBattingOption.option_2_Blind) => AutoBettingType.BB3,
            (5, UIBattingOption.eBattingOption.option_2) => AutoBettingType.Raise_2,
            (6, UIBattingOption.eBattingOption.option_2 or UIBattingOption.eBattingOption.option_2_Blind) => AutoBettingType.POT,
            _ => (AutoBettingType)index,
        };
    }

    /// <summary>The time card button, offered only at a room with a time-card pot I have reached, with a card and uses left today.</summary>
    public virtual void act_time_card(bool act, long seq)
    {
        // A floor of 0 means the channel offers no time card, which the test below treats as a
        // refusal.
        long potFloor = (long)(gameBehaviour?.ChannelData?.m_TimecardPotMoney ?? 0);
        var me = Tcp_Manager.user_game_login_data;
        long pot = gameBehaviour?.dealer?.dealerInfo?.potMoney ?? 0;
        // One failed condition hides the button whatever act asks. With a floor of 10000 and a pot
        // of 8000 it stays hidden even on my turn.
        if (potFloor == 0 || me.TimeCardCnt <= 0 || me.TimeCardTodayUse == TimeCardsPerDay || pot < potFloor)
        {
            time_card_btn?.Node.SetActive(false);
            return;
        }

        refresh_time_card_amount();
        time_card_btn?.Node.SetActive(act);
        // Withdrawing the button also ends the running effect for the given user; showing it
        // starts none.
        if (!act)
        {
            gameBehaviour?.act_time_card_eff(false, seq);
        }
    }

    public void refresh_time_card_amount()
    {
        string left = get_cur_left_timecard();
        // Inactive nodes are searched too, because act_time_card refreshes the label before it
        // shows the button.
        if (time_card_btn?.Node.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = left;
        }
    }

    /// <summary>"uses left/5"; the button is white and takes input only while I hold a card.</summary>
    public string get_cur_left_timecard()
    {
        var me = Tcp_Manager.user_game_login_data;
        bool holds = me.TimeCardCnt >= 1;
        if (time_card_btn is { } button)
        {
            button.Node.GetBehaviour<Sprite>()?.Color = holds ? Color4.White : TimeCardGrey;
            button.IsEnabled = holds;
        }

        // After two uses today this reads "3/5".
        return string.Create(CultureInfo.InvariantCulture, $"{TimeCardsPerDay - me.TimeCardTodayUse}/{TimeCardsPerDay}");
    }

    /// <summary>
    /// Checks the cards held and today's uses, but not the pot, which only act_time_card looks at.
    /// </summary>
    public bool possible_timecard()
    {
        var me = Tcp_Manager.user_game_login_data;
        return me.TimeCardCnt >= 1 && me.TimeCardTodayUse < TimeCardsPerDay;
    }

    public void OnClickTimeCard()
    {
        if (Tcp_Manager.user_game_login_data.TimeCardCnt > 0)
        {
            World.Client().Games.HoldemSenders.PROTOCOL_C2TH_TIMECARD_REQ();
        }
        else
        {
            World.Client().Screens.Game.CreatePopupBox(Localize_manager.Localize(NoTimeCardTextId, NoTimeCardText));
        }
    }

    /// <summary>
    /// Clears the pre-selection before covering the bar, so no choice made earlier stays set
    /// beneath the cover.
    /// </summary>
    public void ActiveBettingLock()
    {
        ResetAutoBettingToggle();
        BettingLock?.SetActive(true);
    }

    public void DisableBettingLock() => BettingLock?.SetActive(false);

    public bool IsActiveBettingLock() => BettingLock?.ActiveSelf == true;

    public void ActiveAllinLock(string text)
    {
        ResetAutoBettingToggle();
        allinLock?.SetActive(true);
        // The cover is shown even if it has too few children or no label; only the text is then
        // left as it was. Inactive labels are found as well.
        if (allinLock?.ChildCount > AllinLockLabelChild && allinLock.GetChild(AllinLockLabelChild).GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }

    public void DisableAllinLock()
    {
        if (allinLock?.ActiveSelf == true)
        {
            allinLock.SetActive(false);
        }
    }

    private void ShowRaiseSlider(bool isShown) => sliderBetting?.Node.SetActive(isShown);

    /// <summary>The time-card and slider-bet buttons.</summary>
    private void BindLaterButtons()
    {
        time_card_btn?.OnClick.Set(OnClickTimeCard);
        slide_bet_btn?.OnClick.Set(OnSliderBetting);
    }

    /// <summary>Lifts the press guard once it is older than <see cref="bet_limit_time"/>.</summary>
    private void AdvanceBettingGuard(float dt)
    {
        if (!bet_procced)
        {
            return;
        }

        // Time counts only while the guard is set, and the limit must be exceeded. With frames of
        // 0.04 s the sum runs 0.04, 0.08, 0.12, so the third frame lifts it and resets the count
        // for the next press.
        current_time += dt;
        if (current_time > bet_limit_time)
        {
            bet_procced = false;
            current_time = 0f;
        }
    }

    /// <summary>
    /// Lights exactly one of the two for the normal set, by the check flag alone.
    /// </summary>
    private void CheckOrCall(CCFBetThControl control)
    {
        if (control.isCheckAvailable)
        {
            objBtnCheck?.On();
            objBtnCall?.AllDisable();
        }
        else
        {
            objBtnCall?.On();
            objBtnCheck?.AllDisable();
        }
    }

    /// <summary>
    /// Quarter or half: on when allowed; in the blind betting round on (and allowed) anyway; else off. Answers the
    /// amount its pre-selection bets.
    /// </summary>
    private long BlindRaise(CCFOnOffObject? button, ref bool available, long money, long kept)
    {
        // An allowed button takes the new amount under OptionTwo and otherwise keeps the old one,
        // since RaiseBy then sends no amount.
        if (available)
        {
            button?.On();
            return OptionTwo ? money : kept;
        }

        // The blind round overrides a refusal: the button lights, the caller's flag becomes true
        // so the press is accepted, and the new amount is taken under any option.
        if (gameBehaviour?.m_CurrentRoundState == eTexasHoldemRoundState.Blind_Betting)
        {
            button?.On();
            available = true;
            return money;
        }

        button?.Off();
        return kept;
    }

    /// <summary>
    /// Folding is open on every turn, so no flag is consulted.
    /// </summary>
    private void EnableFold()
    {
        if (Amf)
        {
            holdemBettingBtnMgr?.EnableBettingBtn(BigButton.FOLD, true);
        }
        else
        {
            objBtnFold?.On();
        }
    }

    /// <summary>
    /// At an Amf table the manager's button decides and the single button passed in is ignored; a
    /// missing one counts as not pressable.
    /// </summary>
    private bool IsPressable(CCFOnOffObject? button, BigButton big) =>
        Amf ? holdemBettingBtnMgr?.IsOnActive(big) == true : button?.IsOnActive() == true;

    private static void Switch(CCFOnOffObject? button, bool on)
    {
        if (on)
        {
            button?.On();
        }
        else
        {
            button?.Off();
        }
    }
}
