using System.Globalization;
using Client.Tables;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Tweening;

namespace Client.Startup;

/// <summary>
/// The title's download bar with its status line and percentage, as the start-up loader drives it. Timed fills
/// run on the tween engine, so a fill reaches its end value exactly when its time is up.
/// </summary>
internal sealed class TitleProgress : Behaviour, IDownloadProgress
{
    private Tween? fill;

    public ProgressBar? Bar { get; set; }

    public Label? Status { get; set; }

    public Label? Percent { get; set; }

    public float Value => Bar?.Value ?? 0f;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetValue(float value)
    {
        StopFill();
        if (Bar is { } bar)
        {
            bar.Value = value;
        }

        ShowPercent();
    }

    public void Update_ProgressText(string text)
    {
        if (Status is { } status)
        {
            status.Text = text;
        }
    }

    public void StartDelayBar(float fillTime, float startValue, float endValue)
    {
        SetValue(startValue);
        FillTo(endValue, fillTime);
    }

    public void TweenDealyBar(float endValue, float duration) => FillTo(endValue, duration);

    protected override void OnCreated()
    {
        if (Bar is { } bar)
        {
            bar.Changed.Add(_ => ShowPercent());
        }
    }

    private void FillTo(float endValue, float duration)
    {
        StopFill();
        if (Bar is { IsAlive: true } bar)
        {
            fill = World.Tweens().Progress(bar, endValue, duration).Eased(Ease.Linear);
        }
    }

    private void StopFill()
    {
        fill?.Kill();
        fill = null;
    }

    private void ShowPercent()
    {
        if (Percent is { } percent)
        {
            percent.Text = (Value * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
        }
    }
}
