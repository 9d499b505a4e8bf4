/*
 * Spawns short text popups that a timer behaviour on the template closes. The public forms differ
 * in message type, label, depth and what they do after spawning, while SpawnToast does the shared
 * work and returns null when no node could be made. The two coroutine forms are iterators, so
 * their toast appears when the routine is first advanced, not when the method is called.
 */
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>The popup factory's builder of toasts: the short notices that close themselves.</summary>
internal sealed class ToastBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const int WaitedToastDepth = 500;

    /// <inheritdoc cref="MessageManager.CreatePopupBox"/>
    public void CreatePopupBox(string? body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, depth);

    /// <inheritdoc cref="MessageManager.Out_CreatePopupBox"/>
    public Node? Out_CreatePopupBox(string? body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, depth);

    /// <inheritdoc cref="MessageManager.CreateErrorPopupBox"/>
    public void CreateErrorPopupBox(string? body, int errorCode, float removeTime = 1.5f, float startDelay = 0f)
    {
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, 0);
        // Runs whether or not a toast could be spawned.
        LoginPrefs.TurnOffAutoLogin();
    }

    /// <inheritdoc cref="MessageManager.CreatePopupBox_CB"/>
    public IEnumerator<Wait> CreatePopupBox_CB(string? body, float removeTime = 1.5f, float startDelay = 0f, Action<bool>? callback = null)
    {
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, 0);
        yield return Wait.ForSeconds(removeTime);
        // The spawn result is ignored above, so the callback reports true after the wait even if
        // no toast appeared.
        callback?.Invoke(true);
    }

    /// <inheritdoc cref="MessageManager.CreatePopupBoxCR"/>
    public IEnumerator<Wait> CreatePopupBoxCR(string? body, float removeTime = 1.5f, float startDelay = 0f)
    {
        if (SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, WaitedToastDepth) is not { } toast)
        {
            yield break;
        }

        // Waits on the node rather than on a time, so a start delay or an early close is covered
        // too.
        yield return Wait.Until(() => !toast.IsAlive);
    }

    /// <inheritdoc cref="MessageManager.CreatePopupBox_NOTICE"/>
    public void CreatePopupBox_NOTICE(string? body, float removeTime = 1.5f, float startDelay = 0f) =>
        SpawnToast(MESSAGE_TYPE.NOTICE, PopupNames.NoticeText, body, removeTime, startDelay, 0);

    private Node? SpawnToast(MESSAGE_TYPE type, string labelName, string? body, float removeTime, float startDelay, int depth)
    {
        if (Spawn(TemplateOf(type), titleSorting: true) is not { } toast)
        {
            return null;
        }

        // A depth of 0 means automatic: the container's child count plus an offset, so toasts rise
        // as the container fills. Any other value, such as WaitedToastDepth, is used as it is.
        SetDepth(toast, depth != 0 ? depth : Container!.ChildCount + MessageManager.ToastDepthOffset);
        if (toast.GetBehaviour<MessageBoxAutoDestory>() is { } timer)
        {
            // Both times are set before AutoDestory is called, so the timer starts with this
            // toast's values.
            timer.startDelay = startDelay;
            timer.removeTime = removeTime;
            timer.AutoDestory();
        }

        SetLabel(toast, labelName, body);
        CountOpened();
        return toast;
    }
}
