using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// A Yes/No (or OK) popup: its buttons report the choice through <see cref="retryAction"/>, and a selection routine
/// on the popup hands it to the opener on the next frame; hiding the popup ends the routine without an answer.
/// </summary>
public class C_UIPopup : Behaviour
{
    public enum PopupType
    {
        POPUP_OK = 0,
        POPUP_YESNO = 1,
    }

    public Label? titleLabel;
    public Label? contentLabel;
    public Action<bool>? retryAction;
    public Node? btnCount_1;
    public Node? btnCount_2;

    public Routine SetPopup(PopupType type, Action<bool>? onSelected, string? title, string? body)
    {
        btnCount_1?.SetActive(type == PopupType.POPUP_OK);
        btnCount_2?.SetActive(type == PopupType.POPUP_YESNO);
        if (title is not null)
        {
            titleLabel?.Text = title;
        }

        if (body is not null)
        {
            contentLabel?.Text = body;
        }

        return StartRoutine(Selection(onSelected), nameof(SetPopup));
    }

    private IEnumerator<Wait> Selection(Action<bool>? onSelected)
    {
        bool? pressed = null;
        retryAction = yes => pressed = yes;
        while (pressed is null)
        {
            yield return Wait.NextFrame;
        }

        onSelected?.Invoke(pressed.Value);
    }

    public void OnClickOK() => retryAction?.Invoke(true);

    public void OnClickCancel() => retryAction?.Invoke(false);
}
