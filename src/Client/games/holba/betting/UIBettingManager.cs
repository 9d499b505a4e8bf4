/*
 * Runs my betting panel for one turn at a time. UpdateBettingButtons reads the controller's flags,
 * sets each button's look and stores the turn's amounts. The click handlers test those looks, and
 * some the flags too, before a press goes through OnClickBetting to Bet, while folding goes
 * through BetFold and the slider calls Bet directly. Bet greys the panel before it sends, so the
 * stored amounts must be set before any press and stay valid until Bet has read them. The table's
 * button set decides whether a raise travels as a named kind with no amount or as a sum of money.
 */
using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// My betting buttons at the Holba table: nine two-look buttons with their amounts, the raise slider of the second
/// button set, the auto-bet toggles and the two locks. The controller works out what my turn allows; the panel shows
/// it and sends what I press. A button acts only while its pressable look shows.
/// </summary>
public sealed class UIBettingManager : Behaviour
{
    public CCFOnOffObject? objBtnFold;
    public CCFOnOffObject? objBtnCheck;
    public CCFOnOffObject? objBtnCall;
    public CCFOnOffObject? objBtnQuater;
    public CCFOnOffObject? objBtnHalf;
    public CCFOnOffObject? objBtnFull;
    public CCFOnOffObject? objBtnMax;
    public CCFOnOffObject? objBtnAllin;
    public CCFOnOffObject? objBtnBBing;
    public SliderBettingMgr? sliderBetting;
    public Node? holdemNormalBettingMgr;
    public Node? allinLock;
    public Node? BettingLock;
    /// <summary>
    /// The order of this array carries meaning: GetAutoBettingToggle turns a toggle's index into an
    /// action, so moving an entry changes what gets bet.
    /// </summary>
    public Toggle[] autoBettingToggles = [];
    public Label? labelCallMoney;
    public Label? labelQuaterMoney;
    public Label? labelHalfMoney;
    public Label? labelFullMoney;
    public Label? labelMaxMoney;
    public Label? labelAllinMoney;
    /// <summary>
    /// The slider's range for the current turn, refreshed by UpdateBettingButtons and handed over
    /// when OnShowSlider opens the slider.
    /// </summary>
    public long minSliderMoney;
    public long maxSliderMoney;
    /// <summary>
    /// Makes a second-set press or a slider bet go out as a raise even when the call is 0.
    /// SetBettingOption sets it, and only under the second set.
    /// </summary>
    public bool isBlindBetting;

    public Toggle[] AutoBettingToggles => autoBettingToggles;

    /// <summary>
    /// The call of the current turn. Bet subtracts it from a raise, and a non-zero value turns a
    /// second-set press from a bet into a raise.
    /// </summary>
    public long bettingCallMoney { get; set; }

    /// <summary>
    /// The amount behind the quarter button under the second set, whatever the caption says.
    /// betting3BBMoney and bettingPotMoney do the same for half and full.
    /// </summary>
    public long betting2BBMoney { get; set; }

    public long betting3BBMoney { get; set; }

    public long bettingPotMoney { get; set; }

    private static GameManagerHolba? Table => GameManagerHolba.Instance;

    private static BetThControl_Holba? Control => Table?.bettingHoldemCtrl;

    /// <summary>
    /// False without a table, because null never equals option_2, so the panel then behaves as with
    /// the first set.
    /// </summary>
    private static bool SecondSet => Table?.battingOption == CommonDefine.eBattingOption.option_2;

    /// <summary>
    /// Round checks compare this with Blind_Betting by greater-than, so they depend on the order in
    /// which the enum declares its states.
    /// </summary>
    private static eBadugiHoldemRoundState RoundState => Table?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait;

    private IEnumerable<CCFOnOffObject?> RaiseButtons => [objBtnQuater, objBtnHalf, objBtnFull];

    /// <summary>The button group shown with the captions of the table's button set, and every button at rest.</summary>
    public void Init()
    {
        holdemNormalBettingMgr?.SetActive(true);
        SetNormalBettingOption();
        SetBettingBtnActive();
        SetSliderOpenBtn(false);
    }

    public void SetNormalBettingOption()
    {
        var option = (int)(Table?.battingOption ?? CommonDefine.eBattingOption.option_1);
        foreach (var caption in Captions())
        {
            // The option is only a request: a UIBattingOption_holba caption ignores it and stays
            // on the first set, which in turn decides what TypeOfToggle makes of the toggle beside
            // it.
            caption.SetUIBatting(option, true, false, false);
        }

        // Without a table neither case matches, and the slider keeps the state it had.
        switch (Table?.battingOption)
        {
            case CommonDefine.eBattingOption.option_2:
                sliderBetting?.Node.SetActive(true);
                break;
            case CommonDefine.eBattingOption.option_1:
                sliderBetting?.Node.SetActive(false);
                break;
        }
    }

    /// <summary>The second set's captions for a blind or a later turn; the first set keeps its own.</summary>
    public void SetBettingOption(bool blindBetting)
    {
        if (!SecondSet)
        {
            return;
        }

        foreach (var caption in Captions())
        {
            caption.SetUIBatting((int)CommonDefine.eBattingOption.option_2, blindBetting, false, false);
        }

        isBlindBetting = blindBetting;
    }

    public void SetBettingBtnActive()
    {
        // Check and call replace each other, as do max and all-in. At rest, call and all-in get
        // the grey look while check and max get AllDisable, so each pair is stood for by one
        // button.
        foreach (var button in new[] { objBtnFold, objBtnCall, objBtnHalf, objBtnQuater, objBtnFull, objBtnAllin, objBtnBBing })
        {
            button?.Off();
        }

        objBtnCheck?.AllDisable();
        objBtnMax?.AllDisable();
    }

    /// <summary>Not my turn: every button greyed.</summary>
    public void UpdateOtherTurn()
    {
        Table?.isMyBettingTurn = false;
        SetBettingBtnActive();
    }

    public void UpdateAllOffBettingButtons(bool isToggleDisable)
    {
        // Comes first whatever the flag says. The flag only decides whether the auto-bet toggles
        // are cleared and hidden as well.
        UpdateOtherTurn();
        if (isToggleDisable)
        {
            ResetAutoBettingToggle();
            EnableAutoBettingToggle(false);
        }
    }

    /// <summary>
    /// My turn on the buttons. A call-or-fold turn shows only check or call, and fold; any other turn also shows the
    /// raises with their amounts (whatever their flags say: those bind only the auto bet) and all-in in place of max.
    /// Bbing stands beside check only after the blind round, and not with empty pockets.
    /// </summary>
    public void UpdateBettingButtons(long callMoney, long quaterMoney, long halfMoney, long fullMoney, long maxMoney, long allinMoney, long minSlider, long haveMoney)
    {
        // Stored in both kinds of turn, since Bet and the raise buttons read it later, at the
        // press.
        bettingCallMoney = callMoney;
        // With no table controller, a fresh one supplies the flags, so the method still runs on
        // their initial values.
        var control = Control ?? new BetThControl_Holba();
        if (control.isCallOrFold)
        {
            objBtnHalf?.Off();
            objBtnBBing?.Off();
            objBtnMax?.AllDisable();
            objBtnAllin?.Off();
            ShowCheckOrCall(control.isCheckAvailable, callMoney, BbingAllowed(RoundState, haveMoney));
        }
        else
        {
            // The comparison is strict: with a minimum of 400 and 400 in hand the slider is not
            // opened, as there is nothing above the minimum to choose.
            if (SecondSet && minSlider < haveMoney)
            {
                sliderBetting?.SetOpenBtnEnable(true);
            }

            ShowAmount(objBtnFull, labelFullMoney, fullMoney);
            if (SecondSet)
            {
                // Kept for OnClickFull. The first set sends no amount, so it needs nothing stored
                // here.
                bettingPotMoney = fullMoney;
            }

            // All-in wins over max, and each also needs an amount above 0. If neither qualifies,
            // the max button stays in its grey look.
            if (control.isAllinAvailable && allinMoney > 0)
            {
                objBtnMax?.AllDisable();
                ShowAmount(objBtnAllin, labelAllinMoney, allinMoney);
            }
            else
            {
                objBtnAllin?.Off();
                objBtnAllin?.AllDisable();
                if (control.isMaxAvailable && maxMoney > 0)
                {
                    ShowAmount(objBtnMax, labelMaxMoney, maxMoney);
                }
                else
                {
                    objBtnMax?.Off();
                }
            }

            ShowCheckOrCall(control.isCheckAvailable, callMoney, RoundState > eBadugiHoldemRoundState.Blind_Betting);
            ShowAmount(objBtnQuater, labelQuaterMoney, quaterMoney);
            ShowAmount(objBtnHalf, labelHalfMoney, halfMoney);
            if (SecondSet)
            {
                // These are the sums OnClickQuarter and OnClickHalf send under the second set, so
                // the amount shown and the amount bet come from the same arguments.
                betting2BBMoney = quaterMoney;
                betting3BBMoney = halfMoney;
            }
        }

        objBtnFold?.On();
        // The upper end is capped by all-in first, then the lower end by the upper, so the range
        // cannot be inverted. With max 5000, all-in 3000 and a minimum of 4000, both ends become
        // 3000.
        maxSliderMoney = Math.Min(maxMoney, allinMoney);
        minSliderMoney = Math.Min(minSlider, maxSliderMoney);
    }

    /// <summary>A resumed turn: check or call, and fold, alone.</summary>
    public void UpdateBettingButtons_CheckOrCall(bool isCheckAvailable, long callMoney)
    {
        // Only the looks come from this argument. A press on check or call still tests the
        // controller's own flag, so that must agree for the button to act. The call amount is not
        // stored either.
        if (isCheckAvailable)
        {
            objBtnCheck?.On();
            SetOn(objBtnBBing, RoundState > eBadugiHoldemRoundState.Blind_Betting);
            objBtnCall?.AllDisable();
            labelCallMoney?.Text = "0";
            labelCallMoney?.Node.SetActive(false);
        }
        else
        {
            objBtnCall?.On();
            objBtnBBing?.Off();
            ShowCallLabel(callMoney);
            objBtnCheck?.AllDisable();
        }

        objBtnFold?.On();
    }

    public void OnClickFold()
    {
        // A player who has already folded cannot fold again, even if the button still shows its
        // pressable look.
        if (objBtnFold?.IsOnActive() == true && Table?.MyPlayer is not { statusInfo.isDie: true })
        {
            BetFold();
        }
    }

    public void OnClickCheck()
    {
        // Flag and look are both required: Bet clears the flags and greys the buttons, so a second
        // press in the same turn sends nothing.
        if (Control?.isCheckAvailable == true && objBtnCheck?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Check, 0);
        }
    }

    public void OnclickBBing()
    {
        if (Control?.isCheckAvailable == true && objBtnBBing?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Bbing, 0);
        }
    }

    public void OnClickCall()
    {
        if (Control?.isCallAvailable == true && objBtnCall?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Call, 0);
        }
    }

    public void OnClickQuarter() => OnClickRaise(objBtnQuater, eBetting.Quarter, betting2BBMoney);

    public void OnClickHalf() => OnClickRaise(objBtnHalf, eBetting.Harf, betting3BBMoney);

    public void OnClickFull()
    {
        // Unlike quarter and half, this keeps the kind Full under both sets, so Bet does not
        // subtract the call: a stored 600 with a call of 100 goes out as 600.
        if (objBtnFull?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Full, SecondSet ? bettingPotMoney : 0);
        }
    }

    public void OnClickMax()
    {
        if (Control?.isMaxAvailable == true && objBtnMax?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.Max, 0);
        }
    }

    public void OnClickAllin()
    {
        if (Control?.isAllinAvailable == true && objBtnAllin?.IsOnActive() == true)
        {
            OnClickBetting(eBetting.AllIn, 0);
        }
    }

    /// <summary>A press counts only while I sit at the table.</summary>
    public void OnClickBetting(eBetting betType, long bettingMoney)
    {
        if (Table?.MyPlayer is not null)
        {
            Bet(betType, bettingMoney);
        }
    }

    /// <summary>
    /// Sends my action and greys the buttons. A raise goes as the amount over the call, or as a call when it adds
    /// nothing; a bet of nothing with nothing to call goes as a call.
    /// </summary>
    public void Bet(eBetting betType, long bettingMoney)
    {
        // Flags, looks and slider are shut before sending, so the turn cannot be answered twice
        // from the buttons. None of these steps changes bettingCallMoney, which the lines below
        // still need.
        Control?.AllBetUnAvailable();
        UpdateOtherTurn();
        CloseSliderBetting();
        long amount = bettingMoney;
        if (betType == eBetting.Raise)
        {
            // With a call of 100, a raise to 500 is sent as 400. A raise to exactly 100 leaves 0
            // and becomes a call.
            amount = bettingMoney - bettingCallMoney;
            if (amount == 0)
            {
                betType = eBetting.Call;
            }
        }
        else if (betType == eBetting.Bet && bettingMoney == 0 && bettingCallMoney == 0)
        {
            betType = eBetting.Call;
            amount = 0;
        }

        HolbaPacket_Send.Send_Betting(betType, amount);
        Table?.AppPause_RecvBettingReqPacket = null;
    }

    public void BetFold()
    {
        // Folding does not pass through Bet, because it also clears and hides the auto-bet
        // toggles, which other actions leave alone.
        UpdateAllOffBettingButtons(true);
        HolbaPacket_Send.Send_Betting(eBetting.Die, 0);
        Table?.AppPause_RecvBettingReqPacket = null;
    }

    public void OnShowSlider()
    {
        if (sliderBetting is null)
        {
            return;
        }

        // The last argument is twice the base bet, the sum UIRoomBettingInfo shows as the big
        // blind, or 0 when the channel row is missing.
        sliderBetting.SetInfo(minSliderMoney, maxSliderMoney, 2 * (long)(Table?.ChannelData?.m_BaseBetMoney ?? 0));
        sliderBetting.ShowSlider();
    }

    public void OnSliderBetting()
    {
        if (sliderBetting is null)
        {
            return;
        }

        // curGold is read before Bet runs, and so before Bet closes the slider. With no call
        // outside a blind turn the whole sum goes as a bet; otherwise Bet takes the call off it.
        Bet(bettingCallMoney != 0 || isBlindBetting ? eBetting.Raise : eBetting.Bet, sliderBetting.curGold);
        sliderBetting.OnCloseSlider();
    }

    public void CloseSliderBetting()
    {
        if (SecondSet && sliderBetting is not null)
        {
            sliderBetting.SetOpenBtnEnable(false);
            sliderBetting.OnCloseSlider();
        }
    }

    public void SetSliderOpenBtn(bool flag)
    {
        if (SecondSet)
        {
            sliderBetting?.EnableSliderBtn(flag);
        }
    }

    public void SetAutoBettingMoney(long callMoney, long quaterMoney, long halfMoney, long fullMoney)
    {
        // Stores the amounts without touching any button, so a bet can be made from them before
        // the buttons are drawn for a turn.
        bettingCallMoney = callMoney;
        betting2BBMoney = quaterMoney;
        betting3BBMoney = halfMoney;
        bettingPotMoney = fullMoney;
    }

    public void ResetAutoBettingToggle()
    {
        foreach (var toggle in autoBettingToggles)
        {
            toggle.Value = false;
        }
    }

    public void EnableAutoBettingToggle(bool isEnable)
    {
        foreach (var toggle in autoBettingToggles)
        {
            toggle.Node.SetActive(isEnable);
        }
    }

    /// <summary>The action of the first toggle that is on, by its place; none when every toggle is off.</summary>
    public AutoBettingType GetAutoBettingToggle()
    {
        for (int i = 0; i < autoBettingToggles.Length; i++)
        {
            // The lowest index wins if several are on. With a caption on the toggle's parent,
            // place 3 under option_2 means Raise_1; without one it means Quater.
            if (autoBettingToggles[i].Value)
            {
                return autoBettingToggles[i].Node.Parent?.GetBehaviour<UIBattingOption>() is { } caption
                    ? TypeOfToggle(i, (UIBattingOption.eBattingOption)caption.curBattingOption)
                    : GetIndex2BettingType(i);
            }
        }

        return AutoBettingType.None;
    }

    /// <summary>A toggle under a raise button's caption: what its place means under the set that caption shows.</summary>
    public static AutoBettingType TypeOfToggle(int index, UIBattingOption.eBattingOption shown) => (index, shown) switch
    {
        (0, _) => AutoBettingType.Fold,
        (1, _) => AutoBettingType.Check,
        (2, _) => AutoBettingType.Call,
        (3, UIBattingOption.eBattingOption.option_2_Blind) => AutoBettingType.BB2,
        (3, UIBattingOption.eBattingOption.option_2) => AutoBettingType.Raise_1,
        (3, _) => AutoBettingType.Quater,
        (4, UIBattingOption.eBattingOption.option_2_Blind) => AutoBettingType.BB3,
        (4, UIBattingOption.eBattingOption.option_2) => AutoBettingType.Raise_2,
        (4, _) => AutoBettingType.Half,
        (5, UIBattingOption.eBattingOption.option_2_Blind or UIBattingOption.eBattingOption.option_2) => AutoBettingType.POT,
        (5, _) => AutoBettingType.Full,
        (7, _) => AutoBettingType.Allin,
        _ => AutoBettingType.Fold,
    };

    /// <summary>A toggle without a caption beside it, by its place.</summary>
    public static AutoBettingType GetIndex2BettingType(int index) => index switch
    {
        0 => AutoBettingType.Fold,
        1 => AutoBettingType.Check,
        2 => AutoBettingType.Call,
        3 => AutoBettingType.Quater,
        4 => AutoBettingType.Max,
        5 => AutoBettingType.Full,
        7 => AutoBettingType.Allin,
        _ => AutoBettingType.Fold,
    };

    /// <summary>I may not bet: the cover over the buttons, the toggles cleared.</summary>
    public void ActiveBettingLock()
    {
        ResetAutoBettingToggle();
        BettingLock?.SetActive(true);
    }

    /// <summary>
    /// A missing cover counts as unlocked, whereas UIManagerHolba.IsBettingLocked reports locked
    /// when the whole panel is missing.
    /// </summary>
    public bool IsActiveBettingLock() => BettingLock?.ActiveSelf == true;

    public void DisableBettingLock() => BettingLock?.SetActive(false);

    public void ActiveAllinLock(string text)
    {
        // Done before the null check, so the toggles are cleared even when there is no lock node
        // to show.
        ResetAutoBettingToggle();
        if (allinLock is null)
        {
            return;
        }

        allinLock.SetActive(true);
        // The text belongs to a label under the second child, hence the count check. Inactive
        // nodes are searched too, so a hidden label still gets its text.
        if (allinLock.ChildCount > 1 && allinLock.GetChild(1).GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }

    public void DisableAllinLock()
    {
        if (allinLock is { ActiveSelf: true })
        {
            allinLock.SetActive(false);
        }
    }

    /// <summary>Bbing in a call-or-fold turn: never in the blind round, nor with nothing left to put in.</summary>
    private static bool BbingAllowed(eBadugiHoldemRoundState state, long haveMoney) => state > eBadugiHoldemRoundState.Blind_Betting && haveMoney != 0;

    private void OnClickRaise(CCFOnOffObject? button, eBetting firstSetKind, long secondSetMoney)
    {
        if (button?.IsOnActive() != true)
        {
            return;
        }

        // The second set sends a sum, as a raise when there is a call or a blind turn and as a bet
        // otherwise. The first set sends just the kind with 0.
        if (SecondSet)
        {
            OnClickBetting(bettingCallMoney != 0 || isBlindBetting ? eBetting.Raise : eBetting.Bet, secondSetMoney);
        }
        else
        {
            OnClickBetting(firstSetKind, 0);
        }
    }

    private void ShowCheckOrCall(bool isCheckAvailable, long callMoney, bool bbing)
    {
        if (isCheckAvailable)
        {
            objBtnCheck?.On();
            SetOn(objBtnBBing, bbing);
            objBtnCall?.AllDisable();
        }
        else
        {
            objBtnCall?.On();
            objBtnBBing?.Off();
            objBtnCheck?.AllDisable();
            ShowCallLabel(callMoney);
        }
    }

    private void ShowCallLabel(long callMoney)
    {
        labelCallMoney?.Text = Money(callMoney);
        // A call of 0 hides the label rather than showing a zero.
        labelCallMoney?.Node.SetActive(callMoney > 0);
    }

    private static void ShowAmount(CCFOnOffObject? button, Label? label, long money)
    {
        // Does not test the amount, so a 0 would be shown on a pressable button. The max and
        // all-in callers check for that first.
        button?.On();
        label?.Text = Money(money);
        label?.Node.SetActive(true);
    }

    private static void SetOn(CCFOnOffObject? button, bool on)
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

    private static string Money(long money) => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty);

    /// <summary>
    /// Each button carries a caption on both its pressable and its grey look, and both are returned
    /// so the text stays the same when the look changes. Missing buttons and looks without a
    /// caption are dropped.
    /// </summary>
    private IEnumerable<UIBattingOption> Captions() =>
        RaiseButtons.Where(button => button is not null)
            .SelectMany(button => new[] { button!.OnObject, button.OffObject })
            .Select(face => face.GetBehaviour<UIBattingOption>())
            .OfType<UIBattingOption>();
}
