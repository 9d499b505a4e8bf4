namespace Client.Tables;

/// <summary>The title screen's progress bar (value 0 to 1) and status label, as the start-up loader drives them.</summary>
public interface IDownloadProgress
{
    /// <summary>The bar's current value; a version check waits until its timed fill has reached 1.</summary>
    float Value { get; }

    /// <summary>Makes the bar visible.</summary>
    void Show();

    /// <summary>Hides the bar's object.</summary>
    void Hide();

    void SetValue(float value);

    void Update_ProgressText(string text);

    /// <summary>Stops a running timed fill, sets the bar to the start value and fills it over <paramref name="fillTime"/> seconds.</summary>
    void StartDelayBar(float fillTime, float startValue, float endValue);

    /// <summary>Tweens the bar from its value to <paramref name="endValue"/> over <paramref name="duration"/> seconds.</summary>
    void TweenDealyBar(float endValue, float duration);
}
