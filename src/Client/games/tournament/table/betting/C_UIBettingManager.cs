using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Option = Client.Games.Holdem.UIBattingOption.eBattingOption;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The classic row of betting buttons (fold, check, call, quarter, half, full, max, all-in) with their amounts, the
/// boxes that choose an action before the turn, and the two covers that lock the panel. It decides nothing: the
/// tournament panel sets which actions the turn allows and for how much, and every press ends in <see cref="Bet"/>.
/// </summary>
public class C_UIBettingManager : Behaviour
{
    /// <summary>Two key presses closer than this tick one box.</summary>
    public const float KeyGuardSeconds = 0.1f;

    public CCFOnOffObject? objBtnFold;
    public CCFOnOffObject? objBtnCheck;
    public CCFOnOffObject? objBtnCall;
    public CCFOnOffObject? objBtnQuater;
    public CCFOnOffObject? objBtnHalf;
    public CCFOnOffObject? objBtnFull;
    public CCFOnOffObject? objBtnMax;
    public CCFOnOffObject? objBtnAllin;
    public SliderBettingMgr? sliderBetting;
    public Node? BettingBtns;
    public Node? BettingLock;
    public Node? allinObj;
    public Label? allinLabel;
    public Toggle[] autoBettingToggles = [];
    public Label? labelCallMoney;
    public Label? labelQuaterMoney;
    public Label? labelHalfMoney;
    public Label? labelFullMoney;
    public Label? labelMaxMoney;
    public Label? labelAllinMoney;
    public Node? objKeypad;
    public float keyPad_time;
    public long bettingCallMoney;
    public long betting2BBMoney;
    public long betting3BBMoney;
    public long bettingPotMoney;
    public long minSliderMoney;
    public long maxSliderMoney;
    public bool isBlindBetting;
    public bool isFirstBetting;
    public bool isMaxBetEnd;
    public bool isAllinBetEnd;
    public bool isCheckAvailable;
    public bool isCallAvailable;
    public bool isQuaterAvailable;
    public bool isHalfAvailable;
    public bool isFullAvailable;
    public bool isMaxAvailable;
    public bool isAllinAvailable;
    public bool isCallOrFold;

    /// <summary>The button set in force: option_1 the quarter, half, full and max buttons; option_2 amounts with the raise panel.</summary>
    public int bettingOption { get; set; }

    protected bool SecondSet => bettingOption == (int)Option.option_2;

    public static string MoneyText(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));

    public virtual void Init(int option)
    {
        bettingOption = option;
        BettingBtns?.SetActive(true);
        SetBettingBtnOff();
        EnableAutoBettingToggle(false);
        objKeypad?.SetActive(false);
    }

    public void SetBettingOption(int option) => bettingOption = option;

    /// <summary>Out of turn: the buttons greyed, check and all-in out of sight.</summary>
    public void SetBettingBtnOff()
    {
        foreach (var button in new[] { objBtnFold, objBtnCall, objBtnHalf, objBtnQuater, objBtnFull, objBtnMax })
        {
            button?.Off();
        }

        objBtnCheck?.AllDisable();
        objBtnAllin?.AllDisable();
    }

    public void BettingBtnDisable()
    {
        isCheckAvailable = isCallAvailable = isQuaterAvailable = isHalfAvailable = isFullAvailable = isMaxAvailable = isAllinAvailable = false;
        SetBettingBtnOff();
    }

    /// <summary>A box is usable while its tab can be pressed.</summary>
    public void EnableAutoBettingToggle(bool isEnable)
    {
        foreach (var toggle in autoBettingToggles)
        {
            if (toggle.Node.ActiveSelf != isEnable)
            {
                toggle.Node.SetActive(isEnable);
            }
        }
    }

    public void ResetAutoBettingToggle()
    {
        foreach (var toggle in autoBettingToggles)
        {
            toggle.Value = false;
        }
    }

    /// <summary>After a hand's result: nothing chosen, nothing locked.</summary>
    public void ResetBettingToggle()
    {
        SetBettingBtnOff();
        ResetAutoBettingToggle();
        EnableAutoBettingToggle(false);
        BettingLock?.SetActive(false);
        allinObj?.SetActive(false);
    }

    public void UpdateAllOffBettingButtons(bool isToggleDisable)
    {
        SetEndMyTurn();
        if (isToggleDisable)
        {
            ResetAutoBettingToggle();
            EnableAutoBettingToggle(false);
        }
    }

    public void ActiveBettingLock()
    {
        ResetAutoBettingToggle();
        BettingLock?.SetActive(true);
        if (allinObj?.ActiveSelf == true)
        {
            allinObj.SetActive(false);
        }
    }

    public bool IsActiveBettingLock() => BettingLock?.ActiveSelf == true;

    public void ActiveAllinLock(string text)
    {
        ResetAutoBettingToggle();
        allinObj?.SetActive(true);
        allinLabel?.Text = text;
    }

    public void DisableBettingLock() => BettingLock?.SetActive(false);

    public void CloseSliderBetting()
    {
        if (!SecondSet || sliderBetting is not { } slider)
        {
            return;
        }

        slider.SetOpenBtnEnable(false);
        slider.OnCloseSlider();
    }

    public void ShowSlider(long baseBetMoney)
    {
        if (sliderBetting is not { } slider)
        {
            return;
        }

        slider.SetInfo(minSliderMoney, maxSliderMoney, 2 * baseBetMoney);
        slider.ShowSlider();
    }

    public void OnSliderBetting()
    {
        if (sliderBetting is not { } slider)
        {
            return;
        }

        Bet(RaiseOrBet(), slider.curGold);
        slider.OnCloseSlider();
    }

    public void SetAutoBettingMoney(long callMoney, long quaterMoney, long halfMoney, long fullMoney)
    {
        bettingCallMoney = callMoney;
        betting2BBMoney = quaterMoney;
        betting3BBMoney = halfMoney;
        bettingPotMoney = fullMoney;
    }

    public void SetBettingCallMoney(long value) => bettingCallMoney = value;

    public void SetBlindBettingTurn(bool value) => isBlindBetting = value;

    /// <summary>The box of an auto-bet kind: fold, check-else-call, call-else-check, quarter, half, full, max, all-in; none for any other kind.</summary>
    public static int GetBetTypeIndex(int kind) => kind switch
    {
        0 => 0,
        >= 2 and <= 8 => kind - 1,
        _ => -1,
    };

    public bool IsAutoBettingEnable(int kind) => Box(kind) is { } box && box.Node.ActiveSelf;

    public void SetAutoBetting(int kind)
    {
        if (Box(kind) is { } box)
        {
            box.Value = true;
        }
    }

    /// <summary>A key that ticks the box of a kind; a second press within the guard is ignored.</summary>
    public void OnClickAutoBetCheck(int kind)
    {
        var now = (float)World.Time.Time;
        if (now <= keyPad_time + KeyGuardSeconds)
        {
            return;
        }

        keyPad_time = now;
        if (Box(kind) is { } box && box.Node.ActiveSelf)
        {
            box.Value = true;
        }
    }

    /// <summary>
    /// Shows the turn's buttons from the availability flags already set: call-or-fold leaves quarter and full as
    /// they were; otherwise max gives way to all-in when all-in is offered. Then the slider's range.
    /// </summary>
    public void UpdateBettingButtons(long callMoney, long quaterMoney, long halfMoney, long fullMoney, long maxMoney, long allinMoney, long minSliderMoney, long haveMoney)
    {
        bettingCallMoney = callMoney;
        if (isCallOrFold)
        {
            objBtnHalf?.Off();
            objBtnMax?.Off();
            objBtnAllin?.AllDisable();
            ShowCheckOrCall(callMoney);
        }
        else
        {
            if (minSliderMoney < haveMoney && SecondSet)
            {
                sliderBetting?.SetOpenBtnEnable(true);
            }

            Show(objBtnFull, isFullAvailable, labelFullMoney, fullMoney);
            if (isAllinAvailable && allinMoney >= 1)
            {
                objBtnMax?.AllDisable();
                Show(objBtnAllin, true, labelAllinMoney, allinMoney);
            }
            else
            {
                objBtnAllin?.AllDisable();
                Show(objBtnMax, isMaxAvailable && maxMoney >= 1, labelMaxMoney, maxMoney);
            }

            ShowCheckOrCall(callMoney);
            if (objBtnQuater is not null)
            {
                Show(objBtnQuater, isQuaterAvailable, labelQuaterMoney, quaterMoney);
            }

            Show(objBtnHalf, isHalfAvailable, labelHalfMoney, halfMoney);
        }

        objBtnFold?.On();
        maxSliderMoney = Math.Min(maxMoney, allinMoney);
        this.minSliderMoney = Math.Min(minSliderMoney, maxSliderMoney);
    }

    /// <summary>Check or call; the call's amount shows only when something is due.</summary>
    public void UpdateBettingButtons_CheckOrCall(bool checkAvailable, long callMoney)
    {
        if (checkAvailable)
        {
            objBtnCheck?.On();
            objBtnCall?.AllDisable();
            if (labelCallMoney is { } label)
            {
                label.Text = MoneyText(0);
                label.Node.SetActive(false);
            }
        }
        else
        {
            objBtnCheck?.AllDisable();
            objBtnCall?.On();
            SetMoney(labelCallMoney, callMoney, callMoney > 0);
        }

        objBtnFold?.On();
    }

    public virtual void OnClickCall()
    {
        if (isCallAvailable && IsPressable(objBtnCall))
        {
            OnClickBetting(eBetting.Call, 0);
        }
    }

    public virtual void OnClickCheck()
    {
        if (isCheckAvailable && IsPressable(objBtnCheck))
        {
            OnClickBetting(eBetting.Check, 0);
        }
    }

    public virtual void OnClickFold()
    {
        if (IsPressable(objBtnFold))
        {
            BetFold();
        }
    }

    public virtual void OnClickQuarter()
    {
        if (isQuaterAvailable && IsPressable(objBtnQuater))
        {
            if (SecondSet)
            {
                OnClickBetting(RaiseOrBet(), betting2BBMoney);
            }
            else
            {
                OnClickBetting(eBetting.Quarter, 0);
            }
        }
    }

    public virtual void OnClickHalf()
    {
        if (isHalfAvailable && IsPressable(objBtnHalf))
        {
            if (SecondSet)
            {
                OnClickBetting(RaiseOrBet(), betting3BBMoney);
            }
            else
            {
                OnClickBetting(eBetting.Harf, 0);
            }
        }
    }

    public virtual void OnClickFull()
    {
        if (isFullAvailable && IsPressable(objBtnFull))
        {
            OnClickBetting(eBetting.Full, 0);
        }
    }

    public virtual void OnClickMax()
    {
        if (isMaxAvailable && IsPressable(objBtnMax))
        {
            OnClickBetting(eBetting.Max, 0);
        }
    }

    public virtual void OnClickAllin()
    {
        if (isAllinAvailable && IsPressable(objBtnAllin))
        {
            OnClickBetting(eBetting.AllIn, 0);
        }
    }

    public virtual void OnClickBetting(eBetting betType, long bettingMoney) => Bet(betType, bettingMoney);

    public virtual void BetFold()
    {
        SetEndMyTurn();
        ResetAutoBettingToggle();
        EnableAutoBettingToggle(false);
    }

    /// <summary>One request per turn: every button goes out of reach and the slider closes.</summary>
    public virtual void Bet(eBetting betType, long bettingMoney)
    {
        BettingBtnDisable();
        CloseSliderBetting();
    }

    public virtual void SetEndMyTurn() => SetBettingBtnOff();

    public virtual int GetIndex2BettingType(int index) => 0;

    /// <summary>
    /// The kind of the first ticked box, -1 with none. A quarter, half or full box whose button carries a caption of
    /// the second set's raised or blind look stands for its raise by amount.
    /// </summary>
    public int GetAutoBettingToggle()
    {
        for (var i = 0; i < autoBettingToggles.Length; i++)
        {
            if (!autoBettingToggles[i].Value)
            {
                continue;
            }

            var kind = GetIndex2BettingType(i);
            if (autoBettingToggles[i].Node.Parent?.GetBehaviour<UIBattingOption>() is not { } caption)
            {
                return kind;
            }

            var set = caption.curBattingOption;
            return kind switch
            {
                6 => SecondSet && set is 1 or 2 ? 11 : 6,
                5 when SecondSet && set == 2 => 10,
                5 when SecondSet && set == 1 => 13,
                4 when SecondSet && set == 2 => 9,
                4 when SecondSet && set == 1 => 12,
                _ => kind,
            };
        }

        return -1;
    }

    /// <summary>A bet into a pot someone has bet is a raise.</summary>
    protected eBetting RaiseOrBet() => bettingCallMoney != 0 || isBlindBetting ? eBetting.Raise : eBetting.Bet;

    /// <summary>A button acts only while its pressable look shows; one the scene lacks counts as shown.</summary>
    protected static bool IsPressable(CCFOnOffObject? button) => button is null || button.IsOnActive();

    protected static void SetMoney(Label? label, long amount, bool shown)
    {
        if (label is null)
        {
            return;
        }

        label.Text = MoneyText(amount);
        label.Node.SetActive(shown);
    }

    private void ShowCheckOrCall(long callMoney)
    {
        if (isCheckAvailable)
        {
            objBtnCheck?.On();
            objBtnCall?.AllDisable();
        }
        else
        {
            objBtnCall?.On();
            objBtnCheck?.AllDisable();
            SetMoney(labelCallMoney, callMoney, callMoney > 0);
        }
    }

    private static void Show(CCFOnOffObject? button, bool on, Label? label, long amount)
    {
        if (on)
        {
            button?.On();
            SetMoney(label, amount, shown: true);
        }
        else
        {
            button?.Off();
        }
    }

    private Toggle? Box(int kind) => GetBetTypeIndex(kind) is var index and >= 0 && index < autoBettingToggles.Length ? autoBettingToggles[index] : null;
}
