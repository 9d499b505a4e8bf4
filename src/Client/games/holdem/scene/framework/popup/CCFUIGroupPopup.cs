/*
 * Puts the loading blur under the widget-group life cycle and filters its fade requests, so that a
 * fade-out reaches the blur only after a fade-in.
 */
namespace Client.Games.Holdem;

/// <summary>The loading-blur popup group; a fade-out asked for while the last request was a fade-out is ignored.</summary>
public sealed class CCFUIGroupPopup : CCFUIGroup
{
    private bool bLastFadeState;

    public CCFPopupLoadingBlur? PopupLoadingBlur { get; set; }

    public override void Init()
    {
        base.Init();
        PopupLoadingBlur?.Init();
        SetActive(true);
        PopupLoadingBlur?.OnChildScreenResized();
    }

    public override void Remove() => base.Remove();

    public void ShowPopupLoadingBlur(string loadingStr, Action popupOpenEnd, Action? popupCloseEnd) => PopupLoadingBlur?.Show(loadingStr, popupOpenEnd, popupCloseEnd);

    public void SetFadeLoadingBlur(bool bFadeIn, string loadingStr, Action? onTweenEnd)
    {
        // The state starts false, so a fade-out before the first fade-in is dropped too, and its
        // onTweenEnd is not called. ShowPopupLoadingBlur leaves the state alone.
        if (!bFadeIn && !bLastFadeState)
        {
            return;
        }

        bLastFadeState = bFadeIn;
        PopupLoadingBlur?.SetFadeLoadingBlur(bFadeIn, loadingStr, onTweenEnd);
    }
}
