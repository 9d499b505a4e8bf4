using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Holdem;

/// <summary>
/// A seat's row of action icons: one entry per action (entry k shows action k + 1), a bet and a raise borrowing
/// the entries after all-in, under a holder scaled to show them. The seats differ in how an icon joins the row.
/// </summary>
public abstract class ActionIconRow : Behaviour
{
    public Node? objBetNow;
    public Node?[] objBetNowList = [];

    /// <summary>The entry an action shows.</summary>
    public static int EntryOf(CCFBetThControl.BettingState betType) =>
        betType is CCFBetThControl.BettingState.Bet or CCFBetThControl.BettingState.Raise ? (int)betType - 4 : (int)betType - 1;

    public void AllDisableBettingIcon()
    {
        HideFrom(0);
        objBetNow?.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>After <paramref name="waitTime"/>, hides every icon but the fold mark, which a folded seat keeps.</summary>
    public IEnumerator<Wait> AllDisableBettingIconCR(float waitTime)
    {
        yield return Wait.ForSeconds(waitTime);
        HideFrom(1);
    }

    public IEnumerator<Wait> AllDisableBettingIconCallBackCR(float waitTime, Action? callback)
    {
        yield return Wait.ForSeconds(waitTime);
        AllDisableBettingIcon();
        CCFExt.SafeInvoke(callback);
    }

    /// <summary>Only the action's entry shown, the holder popping in from nothing.</summary>
    protected void PopAlone(CCFBetThControl.BettingState betType)
    {
        if (objBetNow is null)
        {
            return;
        }

        objBetNow.Transform.LocalScale = Vector3.Zero;
        int shown = EntryOf(betType);
        for (int k = 0; k < objBetNowList.Length; k++)
        {
            objBetNowList[k]?.SetActive(k == shown);
        }

        World.Tweens().Scale(objBetNow, 1f, 0.3).Eased(EaseKind.OutBack);
    }

    protected Node? Entry(int k) => k >= 0 && k < objBetNowList.Length ? objBetNowList[k] : null;

    protected void HideFrom(int first)
    {
        for (int k = first; k < objBetNowList.Length; k++)
        {
            objBetNowList[k]?.SetActive(false);
        }
    }
}
