using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

public sealed partial class MessageManager
{
    internal ToastBuilder Toasts => field ??= new(this);

    /// <summary>A toast that shows after <paramref name="startDelay"/> and closes itself <paramref name="removeTime"/> later; depth 0 stacks it above the container's popups.</summary>
    public void CreatePopupBox(string? body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) => Toasts.CreatePopupBox(body, removeTime, startDelay, depth);

    /// <summary>As <see cref="CreatePopupBox"/>, handing back the toast; null without a container.</summary>
    public Node? Out_CreatePopupBox(string? body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) => Toasts.Out_CreatePopupBox(body, removeTime, startDelay, depth);

    /// <summary>A toast for a sign-in failure: automatic sign-in is turned off, so the next start asks again.</summary>
    public void CreateErrorPopupBox(string? body, int errorCode, float removeTime = 1.5f, float startDelay = 0f) => Toasts.CreateErrorPopupBox(body, errorCode, removeTime, startDelay);

    /// <summary>A routine that shows a toast and tells <paramref name="callback"/> true once the remove time has passed (the start delay not added).</summary>
    public IEnumerator<Wait> CreatePopupBox_CB(string? body, float removeTime = 1.5f, float startDelay = 0f, Action<bool>? callback = null) => Toasts.CreatePopupBox_CB(body, removeTime, startDelay, callback);

    /// <summary>A routine that shows a toast above the boxes and ends once the toast is gone, so a caller can wait on it.</summary>
    public IEnumerator<Wait> CreatePopupBoxCR(string? body, float removeTime = 1.5f, float startDelay = 0f) => Toasts.CreatePopupBoxCR(body, removeTime, startDelay);

    /// <summary>A toast in the notice banner's form.</summary>
    public void CreatePopupBox_NOTICE(string? body, float removeTime = 1.5f, float startDelay = 0f) => Toasts.CreatePopupBox_NOTICE(body, removeTime, startDelay);
}
