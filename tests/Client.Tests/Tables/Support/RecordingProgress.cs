/*
 * Stands in for the download's progress bar and keeps what the tests look at: texts and tween
 * targets in call order, the number of shows and hides, and the latest value.
 */
using Client.Tables;

namespace Client.Tests.Tables.Support;

/// <summary>A progress bar that records what it was told; a timed fill ends at once.</summary>
public sealed class RecordingProgress : IDownloadProgress
{
    public List<string> Texts { get; } = [];

    public List<float> Tweens { get; } = [];

    public int Shown { get; private set; }

    public int Hidden { get; private set; }

    public float Value { get; private set; }

    public void Show() => Shown++;

    public void Hide() => Hidden++;

    public void SetValue(float value) => Value = value;

    public void Update_ProgressText(string text) => Texts.Add(text);

    /// <summary>
    /// The times are ignored and the bar jumps to its end value, so no test waits for a fill.
    /// </summary>
    public void StartDelayBar(float fillTime, float startValue, float endValue) => Value = endValue;

    public void TweenDealyBar(float endValue, float duration)
    {
        Tweens.Add(endValue);
        Value = endValue;
    }
}
