using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// The table's notice and its two toasts. Each hides itself 3 s after it was last shown, a choice the scene makes:
/// nothing else hides them.
/// </summary>
public sealed class UINoticeMessage : Behaviour
{
    public const float ShownSeconds = 3f;

    public Node? noticeObj;
    public Node? centerToastObj;
    public Node? smallToastObj;
    public Label? noticeLabel;
    public Label? centerToastLabel;
    public Label? smallToastLabel;

    /// <summary>The notice with the text laid out in the scene: the exchanged cards were shuffled back.</summary>
    public void ShowNotice() => Show(noticeObj, null, null);

    public void ShowNotice(string text) => Show(noticeObj, noticeLabel, text);

    public void ShowCenterToast(string text) => Show(centerToastObj, centerToastLabel, text);

    public void ShowSmallToast(string text) => Show(smallToastObj, smallToastLabel, text);

    private void Show(Node? shown, Label? label, string? text)
    {
        if (shown is null)
        {
            return;
        }

        if (text is not null)
        {
            label?.Text = text;
        }

        shown.SetActive(true);
        CallLater(shown.Name, ShownSeconds, () => shown.SetActive(false));
    }
}

/// <summary>Switches its own object off, for bindings of the scene that hide what carries it.</summary>
public sealed class UIAnimationEvent : Behaviour
{
    public void SetDisable() => Node.SetActive(false);
}

/// <summary>A marker of the scene, without behaviour of its own.</summary>
public sealed class holba_force_reacter : Behaviour;
