using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Holdem;

/// <summary>
/// The raise slider's bar in whole percent steps: it keeps the bar at or above the minimum, snaps its ends, puts it
/// at the three presets, and reports each accepted percent to its listener (the slider's amount).
/// </summary>
public sealed class UIScrollBattingObj : Behaviour
{
    public delegate void OnSetSliderHandler(int nPer, bool isButton);

    public event OnSetSliderHandler? onSetSlider;

    public Slider? sliderBar;
    public Button? bar25;
    public Button? bar50;
    public Button? bar75;

    public int nMinValue;
    public int checkValue = 1;
    public int nCurValue;
    public float minSliderPer;
    public bool updateButtonValue;
    public long maxGold;

    protected override void OnCreated()
    {
        sliderBar?.Changed.Add(_ => SetCurrentPercent());
        Preset(bar25, 0.25);
        Preset(bar50, 0.5);
        Preset(bar75, 0.75);
    }

    public void SetSliderInfo(double perValue, int oneStepValue, long maxGold)
    {
        perValue = Math.Round(perValue, 2, MidpointRounding.ToEven);
        checkValue = 1;
        this.maxGold = maxGold;
        updateButtonValue = false;
        nMinValue = oneStepValue;
        nCurValue = 0;
        minSliderPer = (float)perValue;
        UpdateSlider(oneStepValue);
    }

    /// <summary>Puts the bar at <paramref name="nValue"/> percent; a bar already there is handled as if it moved.</summary>
    public void UpdateSlider(int nValue)
    {
        float target = (float)Math.Round(nValue * 0.01, 2, MidpointRounding.ToEven);
        if (sliderBar is { } bar && bar.Value != target)
        {
            bar.Value = target;
        }
        else
        {
            SetCurrentPercent();
        }
    }

    /// <summary>The bar's change handler: the percent it now shows, held at the minimum, snapped at its ends.</summary>
    public void SetCurrentPercent()
    {
        if (sliderBar is not { } bar)
        {
            return;
        }

        double value = Math.Max(bar.Value, minSliderPer);
        int percent = (int)Math.Round(value * 100.0, MidpointRounding.ToEven);
        if (!updateButtonValue && SetMinMaxCorrection(value))
        {
            return;
        }

        if (percent < nMinValue)
        {
            UpdateSlider(nMinValue);
            return;
        }

        if (Math.Abs(percent - nCurValue) >= checkValue)
        {
            nCurValue = percent;
        }

        if (!updateButtonValue)
        {
            onSetSlider?.Invoke(percent, false);
        }

        updateButtonValue = false;
    }

    /// <summary>A bar within 3 % of an end counts as that end (1 % at the bottom); the bar itself stays where it is.</summary>
    public bool SetMinMaxCorrection(double value)
    {
        int? snapped = value > 0.97 ? 100 : value < 0.03 ? 1 : null;
        if (snapped is not { } percent)
        {
            return false;
        }

        nCurValue = percent;
        onSetSlider?.Invoke(percent, updateButtonValue);
        return true;
    }

    public void UpdateImageSlider(double d)
    {
        sliderBar?.Value = (float)Math.Round(d, 2, MidpointRounding.ToEven);
    }

    /// <summary>Places the bar for an amount set by the ± buttons, without the move setting the amount again.</summary>
    public void ChangeGoldEvent(long curGold)
    {
        double share = maxGold > 0 ? Math.Max((curGold <= 100 ? 100.0 : curGold) / maxGold, 0.1) : 1.0;
        updateButtonValue = true;
        float before = sliderBar?.Value ?? 0f;
        UpdateImageSlider(share);
        // A bar already there raised no change: the next move is the player's and must set the amount.
        if (sliderBar?.Value == before)
        {
            updateButtonValue = false;
        }
    }

    private void Preset(Button? button, double value) => button?.OnClick.Add(() => UpdateImageSlider(value));
}
