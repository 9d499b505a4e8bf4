using Client.Tables;

namespace Client.Tests.Net.Support;

/// <summary>A title progress bar that records being shown and never fills, so a started table download goes no further.</summary>
internal sealed class StalledProgress : IDownloadProgress
{
    public int Shows { get; private set; }

    public float Value => 0f;

    public void Show() => Shows++;

    public void Hide()
    {
    }

    public void SetValue(float value)
    {
    }

    public void Update_ProgressText(string text)
    {
    }

    public void StartDelayBar(float fillTime, float startValue, float endValue)
    {
    }

    public void TweenDealyBar(float endValue, float duration)
    {
    }
}
