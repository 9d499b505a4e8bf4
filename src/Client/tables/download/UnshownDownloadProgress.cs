namespace Client.Tables;

/// <summary>The progress of a title without a progress bar: every fill ends at once, nothing is shown.</summary>
public sealed class UnshownDownloadProgress : IDownloadProgress
{
    public float Value { get; private set; }

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void SetValue(float value) => Value = value;

    public void Update_ProgressText(string text)
    {
    }

    public void StartDelayBar(float fillTime, float startValue, float endValue) => Value = endValue;

    public void TweenDealyBar(float endValue, float duration) => Value = endValue;
}
