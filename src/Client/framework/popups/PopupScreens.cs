/*
 * Routes display requests from network and game code to whichever object can serve them at that
 * moment. Message and popup boxes go to the message manager, or to the previous screens while
 * there is none. Loading panels are read from the overlay handler on each call, and scene loads go
 * straight to the previous presenters.
 */
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>
/// What the network and game code show, served by the popup factory and the overlay holder. Scene loads and the
/// account-deletion cancel belong to parts built elsewhere; they go to the presenters that stood here before.
/// </summary>
internal sealed class PopupScreens(INetworkPresenter previousNetwork, IGameScreens previousScreens) : INetworkPresenter, IGameScreens
{
    public int message_count => MessageManager.message_count;

    /// <summary>
    /// Null when the handler or the panel is missing or the panel was destroyed, so callers need
    /// only a null check.
    /// </summary>
    public Node? Networkd_Loading_Panel => Live(UI_OBJ_Handler.instance?.Networkd_Loading_Panel);

    public Node? Loading_Panel_Manual => Live(UI_OBJ_Handler.instance?.Loading_Panel_Manual);

    public Node? Packet_Locker => Live(UI_OBJ_Handler.instance?.Packet_Locker);

    /// <summary>
    /// Null means there is no live panel, which differs from false, a panel that is hidden.
    /// </summary>
    public bool? NetworkLoadingPanelShown => Networkd_Loading_Panel?.ActiveSelf;

    public bool? BaccaratLoadingShown => Live(UI_OBJ_Handler.instance?.baccarat_loading)?.ActiveSelf;

    public void CreateMessageBox(MessageBoxRequest box)
    {
        if (MessageManager.Instance is { } manager)
        {
            // Passed by position, so the order must follow the manager's parameter list.
            manager.CreateMessageBox(box.type, box.btnCount, box.title, box.body, box.btn_title, box.calls, box.isDestory, box.closeButton, box.isFullDim, box.name);
        }
        else
        {
            previousScreens.CreateMessageBox(box);
        }
    }

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0)
    {
        if (MessageManager.Instance is { } manager)
        {
            manager.CreatePopupBox(body, removeTime, startDelay, depth);
        }
        else
        {
            previousScreens.CreatePopupBox(body, removeTime, startDelay, depth);
        }
    }

    /// <summary>
    /// Searches only the message manager's panel; false when that panel is gone.
    /// </summary>
    public bool HasMessageBox(string name) => Live(MessageManager.obj_MessageBoxPanel)?.FindChild(name) is not null;

    /// <summary>
    /// Dropped without a manager; unlike the boxes, it has no fallback.
    /// </summary>
    public void invoke_PlayTime() => MessageManager.Instance?.invoke_PlayTime();

    public void SetNetworkLoadingPanel(bool active) => Networkd_Loading_Panel?.SetActive(active);

    public void HideManualLoadingPanel() => Loading_Panel_Manual?.SetActive(false);

    public void MakeBaccaratLoadingPanel() => UI_OBJ_Handler.instance?.make_baccarat_loading_pannel();

    /// <summary>
    /// Only switches an existing panel; MakeBaccaratLoadingPanel has to come first.
    /// </summary>
    public void SetBaccaratLoadingPanel(bool active) => Live(UI_OBJ_Handler.instance?.baccarat_loading)?.SetActive(active);

    public void SendPacketDeleteAccount_Cancel() => previousNetwork.SendPacketDeleteAccount_Cancel();

    /// <summary>
    /// Hands the routine back unstarted, so the caller must run it.
    /// </summary>
    public IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false) =>
        previousNetwork.LoadAsyncScene(name, delay, new_delay, force);

    public void LoadAsyncScene(string sceneName) => previousScreens.LoadAsyncScene(sceneName);

    public void OnSceneDidLoad() => previousScreens.OnSceneDidLoad();

    /// <summary>
    /// A destroyed node is still a non-null reference, which ?. alone would let through; this turns
    /// it into null.
    /// </summary>
    private static Node? Live(Node? node) => node is { IsAlive: true } ? node : null;
}
