using Client.Framework;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

// A seat's result: the money it won or lost, and the glow of a winner.
public sealed partial class UIPlayerAreaInfo
{
    /// <summary>Seconds the winner's glow takes to come and to go.</summary>
    public const float WinEffectFadeSeconds = 0.3f;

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
        if (result_WinObj is not { } effect)
        {
            return;
        }

        var glow = effect.GetBehaviourInDescendants<Sprite>(includeInactive: true);
        if (isActive)
        {
            effect.SetActive(true);
            if (glow is not null)
            {
                glow.Alpha = 0f;
                CCFExt.TweenShow(glow, WinEffectFadeSeconds);
            }
        }
        else if (effect.ActiveSelf && glow is not null)
        {
            CCFExt.TweenHide(glow, WinEffectFadeSeconds, () => effect.SetActive(false));
        }
        else
        {
            effect.SetActive(false);
        }
    }
}
