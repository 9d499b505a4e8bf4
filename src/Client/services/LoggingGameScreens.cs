/*
 * Serves the calls of IGameScreens without keeping any state. Box, toast, baccarat-panel and
 * scene-load requests become Information log lines, while the panel setters, the hide call and the
 * scene-loaded call do nothing and leave no trace in the log.
 */
using Client.Framework;

namespace Client.Services;

/// <summary>The screens before the popup factory, overlays and scene loader exist: nothing is shown, every request is logged.</summary>
public sealed class LoggingGameScreens : IGameScreens
{
    public int message_count => 0;

    public bool? NetworkLoadingPanelShown => null;

    public bool? BaccaratLoadingShown => null;

    /// <summary>
    /// Logs only type, title and body; the actions in box.calls are not run, so a caller waiting
    /// for a button press gets none from here.
    /// </summary>
    public void CreateMessageBox(MessageBoxRequest box) => Debug.Write(LogSeverity.Information, $"[screens] box {box.type} \"{box.title}\": {box.body}");

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) => Debug.Write(LogSeverity.Information, $"[screens] toast: {body}");

    public bool HasMessageBox(string name) => false;

    public void SetNetworkLoadingPanel(bool active)
    {
    }

    public void HideManualLoadingPanel()
    {
    }

    public void MakeBaccaratLoadingPanel() => Debug.Write(LogSeverity.Information, "[screens] baccarat loading panel requested");

    public void SetBaccaratLoadingPanel(bool active)
    {
    }

    public void LoadAsyncScene(string sceneName) => Debug.Write(LogSeverity.Information, $"[screens] scene load requested: {sceneName}");

    public void OnSceneDidLoad()
    {
    }
}
