/*
 * Routes scene loads to the shared loader and forwards the rest to the two presenters given at
 * construction. One object serves both interfaces, so SceneLoadingServices reads the current
 * presenters before putting this object in both places; wrapped around itself, it would recurse on
 * a forwarded call. The network side gets a routine to run itself, while the game side only names
 * a scene and the load is started here.
 */
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>
/// Puts the shared scene loader behind what the network and game code show: scene loads go to
/// <see cref="Utility.LoadAsyncScene"/> (the game side's loads run on the long-lived <see cref="LoadSceneManager"/>),
/// and everything else goes on to the presenters that stood here before.
/// </summary>
internal sealed class SceneLoaderScreens(INetworkPresenter network, IGameScreens screens) : INetworkPresenter, IGameScreens
{
    public Node? Networkd_Loading_Panel => network.Networkd_Loading_Panel;

    public Node? Loading_Panel_Manual => network.Loading_Panel_Manual;

    public Node? Packet_Locker => network.Packet_Locker;

    public int message_count => screens.message_count;

    public bool? NetworkLoadingPanelShown => screens.NetworkLoadingPanelShown;

    public bool? BaccaratLoadingShown => screens.BaccaratLoadingShown;

    /// <summary>
    /// The call only creates the iterator; the loader's checks and waits run once the caller steps
    /// it.
    /// </summary>
    public IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false) =>
        Utility.LoadAsyncScene(name, delay, new_delay, force);

    public void LoadAsyncScene(string sceneName)
    {
        // The manager takes the routine only while it exists, is alive and is active; otherwise
        // the wrapped game screens get the request.
        if (LoadSceneManager.instance is { IsAlive: true } loader && loader.Node.ActiveInHierarchy)
        {
            loader.StartRoutine(Utility.LoadAsyncScene(sceneName), nameof(Utility.LoadAsyncScene));
        }
        else
        {
            screens.LoadAsyncScene(sceneName);
        }
    }

    public void OnSceneDidLoad() => LoadSceneManager.instance?.OnSceneDidLoad();

    /// <summary>
    /// Both interfaces declare this method, so explicit implementations keep the callers apart:
    /// network requests reach network, game requests reach screens.
    /// </summary>
    void INetworkPresenter.CreateMessageBox(MessageBoxRequest box) => network.CreateMessageBox(box);

    void IGameScreens.CreateMessageBox(MessageBoxRequest box) => screens.CreateMessageBox(box);

    void INetworkPresenter.CreatePopupBox(string body, float removeTime, float startDelay, int depth) => network.CreatePopupBox(body, removeTime, startDelay, depth);

    void IGameScreens.CreatePopupBox(string body, float removeTime, float startDelay, int depth) => screens.CreatePopupBox(body, removeTime, startDelay, depth);

    public void invoke_PlayTime() => network.invoke_PlayTime();

    public void SendPacketDeleteAccount_Cancel() => network.SendPacketDeleteAccount_Cancel();

    public bool HasMessageBox(string name) => screens.HasMessageBox(name);

    public void SetNetworkLoadingPanel(bool active) => screens.SetNetworkLoadingPanel(active);

    public void HideManualLoadingPanel() => screens.HideManualLoadingPanel();

    public void MakeBaccaratLoadingPanel() => screens.MakeBaccaratLoadingPanel();

    public void SetBaccaratLoadingPanel(bool active) => screens.SetBaccaratLoadingPanel(active);
}
