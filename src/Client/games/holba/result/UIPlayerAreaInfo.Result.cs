using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

// A seat's result: the money it won or lost, and the glow of a winner.
public sealed partial class UIPlayerAreaInfo
{
    public Label? result_winMoney;

    /// <summary>A text on the money label in a colour of its own (a loss shows in red until the next money).</summary>
    public void SetUserMoney(string text, Color4 color)
    {
        if (usermoneyLabel is { } label)
        {
            label.Text = text;
            label.Color = color;
        }
    }

    /// <summary>The money a seat won, in its money line's place until the next game.</summary>
    public void SetWinMoney(string moneyStr)
    {
        if (result_winMoney is { } label)
        {
            label.Text = moneyStr;
            label.Node.SetActive(true);
            usermoneyLabel?.Node.SetActive(false);
        }
    }

    /// <summary>The winner's decoration fades in, or fades out and then hides.</summary>
    public void ActiveWinEffect(bool isActive)
    {
        if (result_WinObj is { } effect)
        {
            SeatWinGlow.Switch(effect, effect.GetBehaviourInDescendants<Sprite>(includeInactive: true), isActive);
        }
    }
}
