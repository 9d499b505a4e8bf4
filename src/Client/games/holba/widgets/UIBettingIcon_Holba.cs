using System.Numerics;
using Client.Games.Holdem;

namespace Client.Games.Holba;

/// <summary>The action icons of an alternative seat's table-side part; unlike the hold'em seat's they look at no round.</summary>
public sealed class UIBettingIcon_Holba : ActionIconRow
{
    /// <summary>The action's icon alone, popping in.</summary>
    public void ShowBettingIcon(CCFBetThControl.BettingState betType) => PopAlone(betType);

    /// <summary>The action's icon shown at once, beside any already shown.</summary>
    public void ActiveBetIcon(CCFBetThControl.BettingState betType)
    {
        objBetNow?.Transform.LocalScale = Vector3.One;
        Entry((int)betType - 1)?.SetActive(true);
    }
}
