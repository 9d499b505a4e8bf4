using Client.Framework;
using Platform.Core;
using Platform.UI;

namespace Client.Games.Holba;

/// <summary>A winner's decoration on a seat widget: it fades in over 0.3 s, or fades out and only then hides.</summary>
public static class SeatWinGlow
{
    public const float FadeSeconds = 0.3f;

    /// <param name="effect">The decoration's object, shown and hidden.</param>
    /// <param name="glow">What fades, the decoration itself or its picture; without one the decoration only switches.</param>
    /// <param name="isActive">Whether the seat won.</param>
    public static void Switch(Node effect, Widget? glow, bool isActive)
    {
        ArgumentNullException.ThrowIfNull(effect);
        if (isActive)
        {
            effect.SetActive(true);
            if (glow is not null)
            {
                glow.Alpha = 0f;
                CCFExt.TweenShow(glow, FadeSeconds);
            }
        }
        else if (effect.ActiveSelf && glow is not null)
        {
            CCFExt.TweenHide(glow, FadeSeconds, () => effect.SetActive(false));
        }
        else
        {
            effect.SetActive(false);
        }
    }
}
