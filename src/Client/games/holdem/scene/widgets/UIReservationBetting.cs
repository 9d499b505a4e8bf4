/*
 * Switches a betting button between a reserved and a plain look. OnBettingImage and
 * ResetBettingImage set the look and bReservation together, both drawing through Look, which skips
 * any widget that is not assigned.
 */
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>A betting button's reserved look: lit with a check mark while the action is reserved, greyed otherwise.</summary>
public sealed class UIReservationBetting : Behaviour
{
    private static readonly Color4 Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public Label? targetLabel;
    public Sprite? targetSprite;
    public Sprite? checkSprite;
    public string enableSprite = "Ingame_btn_ingame_ui2";
    public string disableSprite = "Ingame_btn_ingame_ui_off";
    public bool bReservation;

    /// <summary>
    /// The flag picks only the label's colour; the face is greyed and the check mark hidden either
    /// way, and bReservation keeps its value.
    /// </summary>
    public void SetBettingLabel(bool flag)
    {
        targetLabel?.Color = flag ? Color4.White : Grey;
        Look(disableSprite, Grey, 0f);
    }

    public void OnBettingImage()
    {
        Look(enableSprite, Color4.White, 1f);
        bReservation = true;
    }

    public void ResetBettingImage()
    {
        Look(disableSprite, Grey, 0f);
        bReservation = false;
    }

    /// <summary>
    /// An alpha of 0 hides the check mark while its node's active state stays untouched.
    /// </summary>
    private void Look(string sprite, Color4 color, float checkAlpha)
    {
        if (targetSprite is { } face)
        {
            face.SpriteName = sprite;
            face.Color = color;
        }

        checkSprite?.Alpha = checkAlpha;
    }
}
