namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>Shows or hides the network loading panel when the scene has one.</summary>
    public void SetActive_LoadingUI(bool active) => client.Screens.Game.SetNetworkLoadingPanel(active);

    /// <summary>Shows or hides the baccarat loading panel; the first show makes it, a hide before that does nothing.</summary>
    public void Baccrat_loading_ui(bool act)
    {
        var screens = client.Screens.Game;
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
