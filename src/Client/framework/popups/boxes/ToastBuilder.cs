using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>The popup factory's builder of toasts: the short notices that close themselves.</summary>
internal sealed class ToastBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const int WaitedToastDepth = 500;

    /// <summary>A toast that shows after <paramref name="startDelay"/> and closes itself <paramref name="removeTime"/> later; depth 0 stacks it above the container's popups.</summary>
    public void CreatePopupBox(string? body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, depth);

    /// <summary>As <see cref="CreatePopupBox"/>, handing back the toast; null without a container.</summary>
    public Node? Out_CreatePopupBox(string? body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, depth);

    /// <summary>A toast for a sign-in failure: automatic sign-in is turned off, so the next start asks again.</summary>
    public void CreateErrorPopupBox(string? body, int errorCode, float removeTime = 1.5f, float startDelay = 0f)
    {
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, 0);
        LoginPrefs.TurnOffAutoLogin();
    }

    /// <summary>A routine that shows a toast and tells <paramref name="callback"/> true once the remove time has passed (the start delay not added).</summary>
    public IEnumerator<Wait> CreatePopupBox_CB(string? body, float removeTime = 1.5f, float startDelay = 0f, Action<bool>? callback = null)
    {
        SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, 0);
        yield return Wait.ForSeconds(removeTime);
        callback?.Invoke(true);
    }

    /// <summary>A routine that shows a toast above the boxes and ends once the toast is gone, so a caller can wait on it.</summary>
    public IEnumerator<Wait> CreatePopupBoxCR(string? body, float removeTime = 1.5f, float startDelay = 0f)
    {
        if (SpawnToast(MESSAGE_TYPE.XS, PopupNames.ToastText, body, removeTime, startDelay, WaitedToastDepth) is not { } toast)
        {
            yield break;
        }

        yield return Wait.Until(() => !toast.IsAlive);
    }

    /// <summary>A toast in the notice banner's form.</summary>
    public void CreatePopupBox_NOTICE(string? body, float removeTime = 1.5f, float startDelay = 0f) =>
        SpawnToast(MESSAGE_TYPE.NOTICE, PopupNames.NoticeText, body, removeTime, startDelay, 0);

    private Node? SpawnToast(MESSAGE_TYPE type, string labelName, string? body, float removeTime, float startDelay, int depth)
    {
        if (Spawn(TemplateOf(type), titleSorting: true) is not { } toast)
        {
            return null;
        }

        SetDepth(toast, depth != 0 ? depth : Container!.ChildCount + MessageManager.ToastDepthOffset);
        if (toast.GetBehaviour<MessageBoxAutoDestory>() is { } timer)
        {
            timer.startDelay = startDelay;
            timer.removeTime = removeTime;
            timer.AutoDestory();
        }

        SetLabel(toast, labelName, body);
        CountOpened();
        return toast;
    }
}
