using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>
/// A seat's action icon: one entry per action (entry k shows action k + 1), the Bet and Raise actions borrowing the
/// blind entries. It pops in for a new action, or shows plainly when the seat panel is rebuilt.
/// </summary>
public sealed class UIBettingIcon : Behaviour
{
    public const string AllinSound = "se49_holdem_allin";
    public const int FullTextId = 757;

    public Node? objBetNow;
    public Node?[] objBetNowList = [];

    public void ShowBettingIcon(CCFBetThControl.BettingState betType)
    {
        if (objBetNow is null)
        {
            return;
        }

        objBetNow.Transform.LocalScale = Vector3.Zero;
        if (betType == CCFBetThControl.BettingState.Full && AtHolbaTable() && Entry(6)?.FindChild("text")?.GetBehaviour<Label>() is { } full)
        {
            full.Text = Localize_manager.Localize(FullTextId, "풀");
        }

        int shown = betType is CCFBetThControl.BettingState.Bet or CCFBetThControl.BettingState.Raise ? (int)betType - 4 : (int)betType - 1;
        for (int k = 0; k < objBetNowList.Length; k++)
        {
            objBetNowList[k]?.SetActive(k == shown);
        }

        World.Tweens().Scale(objBetNow, 1f, 0.3).Eased(EaseKind.OutBack);
    }

    /// <summary>Shows an icon without the pop, beside those already shown; between hands and over the result every icon hides instead.</summary>
    public void ActiveBetIcon(CCFBetThControl.BettingState betType)
    {
        if (CCFS.Game_B_Holdem is not { } game || game.m_CurrentRoundState is eTexasHoldemRoundState.Wait or eTexasHoldemRoundState.Ready or eTexasHoldemRoundState.Result)
        {
            HideAll(0);
            return;
        }

        objBetNow?.Transform.LocalScale = Vector3.One;
        Entry((int)betType - 1)?.SetActive(true);
        if (betType == CCFBetThControl.BettingState.Allin)
        {
            SoundManager.Instance?.PlaySound(AllinSound, 0.5f, 3f, false);
        }
    }

    public void AllDisableBettingIcon()
    {
        HideAll(0);
        objBetNow?.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>After <paramref name="waitTime"/>, hides every icon but the fold mark.</summary>
    public IEnumerator<Wait> AllDisableBettingIconCR(float waitTime)
    {
        yield return Wait.ForSeconds(waitTime);
        HideAll(1);
    }

    public IEnumerator<Wait> AllDisableBettingIconCallBackCR(float waitTime, Action? callback)
    {
        yield return Wait.ForSeconds(waitTime);
        AllDisableBettingIcon();
        CCFExt.SafeInvoke(callback);
    }

    public void SetScale(float x, float y, float z) => Node.Transform.LocalScale = new Vector3(x, y, z);

    private static bool AtHolbaTable() => World.Current?.Scenes.Active.Name == SceneNameRules.Holba;

    private Node? Entry(int k) => k >= 0 && k < objBetNowList.Length ? objBetNowList[k] : null;

    private void HideAll(int from)
    {
        for (int k = from; k < objBetNowList.Length; k++)
        {
            objBetNowList[k]?.SetActive(false);
        }
    }
}
