using Client.Services;

namespace Client.Tests.Net.Game.Support;

/// <summary>
/// Screens that keep every box, toast and scene load, with overlays a test can make, show and hide. Open boxes are
/// counted and found by name as the popup factory does; pressing a button of a closing box closes it.
/// </summary>
public sealed class RecordingScreens : IGameScreens
{
    public List<MessageBoxRequest> Boxes { get; } = [];

    public List<string> Toasts { get; } = [];

    /// <summary>Each toast with how long it stays and at which depth.</summary>
    public List<(string Body, float Seconds, int Depth)> TimedToasts { get; } = [];

    public List<string> SceneLoads { get; } = [];

    public int SceneDidLoadNotices { get; private set; }

    public int ManualPanelHides { get; private set; }

    public int OpenCount { get; set; }

    public HashSet<string> NamedBoxes { get; } = [];

    public bool? NetworkLoadingPanelShown { get; set; }

    public bool? BaccaratLoadingShown { get; set; }

    public int BaccaratPanelsMade { get; private set; }

    public int message_count => OpenCount;

    public void CreateMessageBox(MessageBoxRequest box)
    {
        Boxes.Add(box);
        OpenCount++;
        NamedBoxes.Add(box.name);
    }

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0)
    {
        Toasts.Add(body);
        TimedToasts.Add((body, removeTime, depth));
    }

    public bool HasMessageBox(string name) => NamedBoxes.Contains(name);

    public void SetNetworkLoadingPanel(bool active)
    {
        if (NetworkLoadingPanelShown is not null)
        {
            NetworkLoadingPanelShown = active;
        }
    }

    public void HideManualLoadingPanel() => ManualPanelHides++;

    public void MakeBaccaratLoadingPanel()
    {
        BaccaratPanelsMade++;
        BaccaratLoadingShown = false;
    }

    public void SetBaccaratLoadingPanel(bool active)
    {
        if (BaccaratLoadingShown is not null)
        {
            BaccaratLoadingShown = active;
        }
    }

    public void LoadAsyncScene(string sceneName) => SceneLoads.Add(sceneName);

    public void OnSceneDidLoad() => SceneDidLoadNotices++;

    /// <summary>Presses button <paramref name="index"/> of the newest box.</summary>
    public void Press(int index)
    {
        var box = Boxes[^1];
        box.calls[index]?.Invoke();
        if (box.isDestory)
        {
            OpenCount--;
            NamedBoxes.Remove(box.name);
        }
    }
}
