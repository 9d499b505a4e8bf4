using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>
/// A seat's action icon at the hold'em tables: it pops in for a new action, or shows plainly when the seat panel
/// is rebuilt, and hides between hands and over the result.
/// </summary>
public sealed class UIBettingIcon : ActionIconRow
{
    public const string AllinSound = "se49_holdem_allin";
    public const int FullTextId = 757;

    public void ShowBettingIcon(CCFBetThControl.BettingState betType)
    {
        if (betType == CCFBetThControl.BettingState.Full && AtHolbaTable() && Entry(6)?.FindChild("text")?.GetBehaviour<Label>() is { } full)
        {
            full.Text = Localize_manager.Localize(FullTextId, "풀");
        }

        PopAlone(betType);
    }

    /// <summary>Shows an icon without the pop, beside those already shown; between hands and over the result every icon hides instead.</summary>
    public void ActiveBetIcon(CCFBetThControl.BettingState betType)
    {
        if (CCFS.Game_B_Holdem is not { } game || game.m_CurrentRoundState is eTexasHoldemRoundState.Wait or eTexasHoldemRoundState.Ready or eTexasHoldemRoundState.Result)
        {
            HideFrom(0);
            return;
        }

        objBetNow?.Transform.LocalScale = Vector3.One;
        Entry((int)betType - 1)?.SetActive(true);
        if (betType == CCFBetThControl.BettingState.Allin)
        {
            SoundManager.Instance?.PlaySound(AllinSound, 0.5f, 3f, false);
        }
    }

    public void SetScale(float x, float y, float z) => Node.Transform.LocalScale = new Vector3(x, y, z);

    private static bool AtHolbaTable() => Platform.Core.World.Current?.Scenes.Active.Name == SceneNameRules.Holba;
}
