using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>A notice of the popup layer's queue: a plain one with a close button, or an OK/cancel one whose OK runs its action once the notice has closed.</summary>
public sealed class HT_UINoticePopup : Behaviour
{
    public delegate void CompleteEventHandler();

    public delegate void CompleteActionEventHandler(Action? action);

    public Label? titleLabel;
    public Label? contentsLabel;
    public Action? okAction;

    public event CompleteEventHandler? completeEvent;

    public event CompleteActionEventHandler? completeOKEvent;

    public void Init(string title, string body)
    {
        titleLabel?.Text = title;
        contentsLabel?.Text = body;
    }

    public void Init_Action(string title, string body, Action action)
    {
        Init(title, body);
        okAction = action;
    }

    public void OnClickCloseBtn() => completeEvent?.Invoke();

    public void OnClickOkBtn() => completeOKEvent?.Invoke(okAction);
}
