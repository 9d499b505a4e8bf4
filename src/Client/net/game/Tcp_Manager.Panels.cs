using Client.Services;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>Shows or hides the network loading panel when the scene has one.</summary>
    public void SetActive_LoadingUI(bool active) => ClientServices.Screens.SetNetworkLoadingPanel(active);

    /// <summary>Shows or hides the baccarat loading panel; the first show makes it, a hide before that does nothing.</summary>
    public void Baccrat_loading_ui(bool act)
    {
        var screens = ClientServices.Screens;
        if (screens.BaccaratLoadingShown is null)
        {
            if (!act)
            {
                return;
            }

            screens.MakeBaccaratLoadingPanel();
        }

        screens.SetBaccaratLoadingPanel(act);
    }
}
