using Platform.Core;
using Platform.UI.Layout;

namespace Client.Games.Holdem;

/// <summary>A button with a title and an optional subtitle laid out by its grid, running the action it was set up with.</summary>
public sealed class UIButtonController : Behaviour
{
    public UILabelExtension? labelTitle;
    public UILabelExtension? labelSubtitle;
    public Grid? grid;
    public Action? onClickAction;

    /// <summary>The subtitle shows only for a non-zero <paramref name="subtitleID"/>; <paramref name="titleID"/> is not used.</summary>
    public void SetButton(int titleID, int subtitleID, Action? onClickAction)
    {
        labelSubtitle?.Node.SetActive(subtitleID != 0);
        grid?.Reposition();
        this.onClickAction = onClickAction;
    }

    public void OnClickButton() => onClickAction?.Invoke();
}
