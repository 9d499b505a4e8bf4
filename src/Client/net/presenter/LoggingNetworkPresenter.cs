/*
 * Answers presenter requests with log lines instead of UI: boxes, toasts and scene loads go to
 * Debug, and the three overlay nodes are null, so a caller has to cope with a missing node. The
 * actions behind a box's buttons are not run here, so what a button would have started does not
 * happen.
 */
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Net;

/// <summary>The presenter of a client without popups, overlays or scene loader yet: every request is logged, no overlay exists.</summary>
internal sealed class LoggingNetworkPresenter : INetworkPresenter
{
    public Node? Networkd_Loading_Panel => null;

    public Node? Loading_Panel_Manual => null;

    public Node? Packet_Locker => null;

    public void CreateMessageBox(MessageBoxRequest box) =>
        Debug.Write(LogSeverity.Warning, $"message box {box.type} \"{box.title}\": {box.body} [{string.Join(" | ", box.btn_title)}]");

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        Debug.Write(LogSeverity.Warning, $"toast ({removeTime} s): {body}");

    public void invoke_PlayTime() => Debug.Write(LogSeverity.Information, "play-time reminder restarted");

    public void SendPacketDeleteAccount_Cancel() => Debug.Write(LogSeverity.Warning, "account deletion cancel requested; no popup factory to send it");

    /// <summary>
    /// As an iterator it writes its log line when the caller first advances it, not at the call
    /// itself.
    /// </summary>
    public IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false)
    {
        Debug.Write(LogSeverity.Warning, $"scene load of \"{name}\" requested; no scene loader yet");
        yield break;
    }
}
