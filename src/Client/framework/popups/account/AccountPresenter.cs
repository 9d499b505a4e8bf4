/*
 * Wraps the presenter that was in place when the account popups were installed and forwards its
 * members unchanged, apart from the account-deletion cancel. Since the wrapped presenter is fixed
 * at construction, whatever should receive the forwarded calls has to be installed first.
 */
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>What the network code shows, with the account-deletion cancel now served by the popup factory; everything else goes where it went before.</summary>
internal sealed class AccountPresenter(INetworkPresenter previous) : INetworkPresenter
{
    public Node? Networkd_Loading_Panel => previous.Networkd_Loading_Panel;

    public Node? Loading_Panel_Manual => previous.Loading_Panel_Manual;

    public Node? Packet_Locker => previous.Packet_Locker;

    public void CreateMessageBox(MessageBoxRequest box) => previous.CreateMessageBox(box);

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        previous.CreatePopupBox(body, removeTime, startDelay, depth);

    public void invoke_PlayTime() => previous.invoke_PlayTime();

    public void SendPacketDeleteAccount_Cancel()
    {
        // The factory is looked up at call time, so the request falls back to the wrapped
        // presenter whenever no factory exists at that moment.
        if (MessageManager.Instance is { } manager)
        {
            manager.SendPacketDeleteAccount_Cancel();
        }
        else
        {
            previous.SendPacketDeleteAccount_Cancel();
        }
    }

    public IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false) =>
        previous.LoadAsyncScene(name, delay, new_delay, force);
}
