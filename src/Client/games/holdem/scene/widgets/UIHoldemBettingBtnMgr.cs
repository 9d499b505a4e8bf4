/*
 * Keeps the AMF betting buttons and their captions in step through two lists looked up by bet
 * type, and the pre-selected actions through a toggle array matched by position.
 * SetBettingBtnAndLabel drives a button first and then its captions, using the narrower setters.
 * The auto-betting methods translate between a toggle's index and its action, so the toggles must
 * be filled in the order of ToggleActions. Until the lists are filled, the methods change nothing
 * and report off or None.
 */
using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>The AMF sub-mode's four big betting buttons, their money captions and their four pre-selected actions.</summary>
public sealed class UIHoldemBettingBtnMgr : Behaviour
{
    public enum eBettingType
    {
        FOLD = 0,
        CALL = 1,
        MAX = 2,
        ALLIN = 3,
    }

    public sealed record BettingObjInfo(eBettingType type, CCFOnOffObject objBtn);

    public sealed record BettingMoneyInfo(eBettingType type, Label moneyLabel);

    // The pre-selected action each toggle stands for, in toggle order.
    private static readonly AutoBettingType[] ToggleActions = [AutoBettingType.Fold, AutoBettingType.Call, AutoBettingType.Max, AutoBettingType.Allin];

    public BettingObjInfo[] BettingObjList = [];
    public BettingMoneyInfo[] bettingMoneyList = [];
    public Toggle[] autoBettingToggles = [];

    public void BettingBtnAllOff()
    {
        foreach (var entry in BettingObjList)
        {
            entry.objBtn.Off();
        }
    }

    public bool IsOnActive(eBettingType type) => Button(type)?.IsOnActive() == true;

    public void EnableBettingBtn(eBettingType type, bool flag)
    {
        if (Button(type) is { } button)
        {
            if (flag)
            {
                button.On();
            }
            else
            {
                button.Off();
            }
        }
    }

    public void SetLabelBettingMoneyEnable(eBettingType type, bool flag)
    {
        foreach (var entry in bettingMoneyList.Where(entry => entry.type == type))
        {
            entry.moneyLabel.Node.SetActive(flag);
        }
    }

    /// <summary>
    /// The amount decides visibility: zero or less hides the caption and leaves its old text in
    /// place, while a positive amount shows it with shortened text.
    /// </summary>
    public void SetLabelBettingMoney(eBettingType type, long money)
    {
        foreach (var entry in bettingMoneyList.Where(entry => entry.type == type))
        {
            entry.moneyLabel.Node.SetActive(money > 0);
            if (money > 0)
            {
                entry.moneyLabel.Text = Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// Turning the button off returns early, so its captions stay as they were. With both flags
    /// set, the amount has the last word: money 0 hides the caption that labelFlag has just shown.
    /// </summary>
    public void SetBettingBtnAndLabel(eBettingType type, bool btnFlag, bool labelFlag, long money)
    {
        EnableBettingBtn(type, btnFlag);
        if (!btnFlag)
        {
            return;
        }

        SetLabelBettingMoneyEnable(type, labelFlag);
        if (labelFlag)
        {
            SetLabelBettingMoney(type, money);
        }
    }

    public void ResetAutoBettingToggle()
    {
        foreach (var toggle in autoBettingToggles)
        {
            toggle.Value = false;
        }
    }

    public void EnableAutoBettingToggle(bool enable)
    {
        foreach (var toggle in autoBettingToggles)
        {
            toggle.Enabled = enable;
        }
    }

    /// <summary>
    /// The lowest index wins when several toggles are on: with Call (1) and Max (2) both set, the
    /// result is Call.
    /// </summary>
    public AutoBettingType GetAutoBettingToggle()
    {
        for (int i = 0; i < autoBettingToggles.Length && i < ToggleActions.Length; i++)
        {
            if (autoBettingToggles[i].Value)
            {
                return ToggleActions[i];
            }
        }

        return AutoBettingType.None;
    }

    /// <summary>
    /// Gives -1 for an action without a toggle, such as None, which is why callers test the index
    /// before using it.
    /// </summary>
    public static int GetBetTypeIndex(AutoBettingType autoType) => Array.IndexOf(ToggleActions, autoType);

    public bool IsAutoBettingEnable(AutoBettingType autoType) =>
        GetBetTypeIndex(autoType) is var index and >= 0 && index < autoBettingToggles.Length && autoBettingToggles[index].Enabled;

    /// <summary>
    /// Leaves the other toggles to themselves and does not look at Enabled.
    /// </summary>
    public void SetAutoBetting(AutoBettingType autoType)
    {
        if (GetBetTypeIndex(autoType) is var index and >= 0 && index < autoBettingToggles.Length)
        {
            autoBettingToggles[index].Value = true;
        }
    }

    /// <summary>
    /// Takes the first entry of the type, whereas the caption setters touch each matching entry.
    /// </summary>
    private CCFOnOffObject? Button(eBettingType type) => BettingObjList.FirstOrDefault(entry => entry.type == type)?.objBtn;
}
