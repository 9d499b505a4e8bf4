namespace Client.Services;

/// <summary>
/// What the game connection, its senders, the network watch and the in-game errors show and load: the popup
/// factory's boxes and toasts, the shared loading overlays and the scene loader. The message manager, the overlay
/// handler and the scene loader put themselves here when they exist; until then every call is only logged.
/// </summary>
public interface IGameScreens
{
    /// <summary>The popup factory's count of open popups.</summary>
    int message_count { get; }

    void CreateMessageBox(MessageBoxRequest box);

    /// <summary>A toast with <paramref name="body"/>, removed after <paramref name="removeTime"/> seconds.</summary>
    void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0);

    /// <summary>Whether a popup of that name is under the current scene's box container.</summary>
    bool HasMessageBox(string name);

    /// <summary>Whether the network loading panel is shown; null while the scene has none.</summary>
    bool? NetworkLoadingPanelShown { get; }

    /// <summary>Shows or hides the network loading panel; nothing while the scene has none.</summary>
    void SetNetworkLoadingPanel(bool active);

    /// <summary>Hides the manual loading panel, when there is one.</summary>
    void HideManualLoadingPanel();

    /// <summary>Whether the baccarat loading panel is shown; null until it is made.</summary>
    bool? BaccaratLoadingShown { get; }

    void MakeBaccaratLoadingPanel();

    void SetBaccaratLoadingPanel(bool active);

    /// <summary>Loads a scene through the shared scene loader, with no delays, not forced, no sound.</summary>
    void LoadAsyncScene(string sceneName);

    /// <summary>The scene loader's notice that a lobby scene has loaded.</summary>
    void OnSceneDidLoad();
}
