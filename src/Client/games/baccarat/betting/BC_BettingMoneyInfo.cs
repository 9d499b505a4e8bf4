using Platform.Core;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>One chip of the chip row: its value and code, its glow when chosen, its grey look outside betting and its dim when my gold cannot pay it.</summary>
public sealed class BC_BettingMoneyInfo : Behaviour
{
    public Sprite? chip;
    public Label? label;
    public Node? glow, dimObj;
    public TouchArea? touch;
    public int money_status;
    public long money_value;

    public void SetGlow(bool on)
    {
        glow?.SetActive(on);
        Node.Transform.LocalScale = new System.Numerics.Vector3(on ? 0.9f : 0.8f, on ? 0.9f : 0.8f, 1f);
    }

    public void SetBettingEnableColor(bool enable)
    {
        chip?.Color = enable ? Platform.Rendering.Color4.White : Platform.Rendering.Color4.FromBytes(0x80, 0x80, 0x80);
        touch?.Enabled = enable;
    }

    /// <summary>Whether my gold can pay the chip: dimmed and untouchable when it cannot.</summary>
    public void Switch_status(bool on)
    {
        dimObj?.SetActive(!on);
        touch?.Enabled = on;
    }
}
