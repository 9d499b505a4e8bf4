using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The raise slider: the money range of my bet or raise, the amount it will bet (<see cref="curGold"/>) with the
/// bar's and the ± buttons' steps, its captions, and the gauge of my turn's remaining time.
/// </summary>
public sealed class SliderBettingMgr : Behaviour
{
    private const int GoldTextId = 545;
    private const string GoldText = "골드";
    private const string CheckText = "CHECK";

    public long min_raise;
    public Button? openBtn;
    public Node? openBtnDisableImg;
    public Node? SliderUI;
    public Node? closeBtn;
    public Label? slidergoldLabel;
    public Label? raise_btn_amount_text;
    public UIScrollBattingObj? scrollbattingObj;
    public Node? backColliderBox;
    public Label[] moneyLineLabel = [];
    public Sprite? bettingTimeGauge;
    public double minSliderPer = 0.1f;
    public long maxGold;
    public long minGold;
    public long oneStepValueGold;
    public long detailOneStepValue = 10;
    public int oneStepValue;
    public float _remainTime;
    public float _bettingtime;
    public bool updateBettingTime;

    private TweenSequence? gaugeColor;

    public long curGold { get; set; }

    /// <summary>
    /// The range from <paramref name="minMoney"/> (twice <paramref name="bbVlaue"/> when 0) to
    /// <paramref name="maxMoney"/>, the bar's minimum in percent and both steps. With nothing to raise up to (a maximum
    /// of 0 or less) the range closes on the minimum, the bar at its end.
    /// </summary>
    public void SetInfo(long minMoney, long maxMoney, long bbVlaue)
    {
        long min = minMoney == 0 ? 2 * bbVlaue : minMoney;
        maxGold = maxMoney;
        minGold = curGold = min;
        if (maxMoney <= 0)
        {
            maxGold = min;
            minSliderPer = 1.0;
            oneStepValue = 100;
        }
        else
        {
            minSliderPer = (double)min / maxMoney;
            // A minimum far above the maximum would overflow the cast; the bar cannot go past its end anyway.
            oneStepValue = (int)Math.Min(minSliderPer * 100.0, 100.0);
        }

        SetGoldLabel(min);
        if (oneStepValue < 1)
        {
            minSliderPer = 0.01;
            oneStepValue = 1;
        }

        detailOneStepValue = bbVlaue > 9000 ? 1000 : bbVlaue <= 1000 ? 10 : 100;
        oneStepValueGold = bbVlaue;
        if (moneyLineLabel.Length == 2)
        {
            string gold = Localize_manager.Localize(GoldTextId, GoldText);
            moneyLineLabel[0].Text = (maxMoney / 2).ToString(CultureInfo.InvariantCulture) + gold;
            moneyLineLabel[1].Text = maxMoney.ToString(CultureInfo.InvariantCulture) + gold;
        }
    }

    /// <summary>Opens the slider for my turn and starts the gauge from my seat's remaining time.</summary>
    public void ShowSlider()
    {
        SliderUI?.SetActive(false);
        openBtn?.Node.SetActive(false);
        ResetSlider(minSliderPer, oneStepValue);
        SetGoldLabel(minGold);
        backColliderBox?.SetActive(true);
        if (!TryGetMyRemainTime(out float remain, out float total))
        {
            return;
        }

        _remainTime = remain;
        _bettingtime = total;
        updateBettingTime = true;
    }

    public void SetOpenBtnEnable(bool flag)
    {
        openBtn?.IsEnabled = flag;
        openBtnDisableImg?.SetActive(flag);
    }

    /// <summary>Hides the open button, whatever <paramref name="flag"/> asks.</summary>
    public void EnableSliderBtn(bool flag) => openBtn?.Node.SetActive(false);

    public void SetGoldLabel(long gold)
    {
        string text = gold <= 0 ? CheckText : Util.GetLimitNumber(gold.ToString(CultureInfo.InvariantCulture));
        slidergoldLabel?.Text = text;
        raise_btn_amount_text?.Text = text;
    }

    /// <summary>The amount for the bar at <paramref name="nPer"/> percent, in the bar's step or the buttons' one.</summary>
    public void SetSlider(int nPer, bool isButton)
    {
        if (nPer == 100)
        {
            curGold = maxGold;
        }
        else if (nPer <= 5)
        {
            curGold = minGold;
        }
        else
        {
            long value = (long)(nPer * 0.01 * maxGold);
            long step = isButton ? oneStepValueGold : detailOneStepValue;
            curGold = Math.Max(DownToStep(value, step), minGold);
        }

        SetGoldLabel(curGold);
    }

    public void OnGoldUpBtn()
    {
        if (IsIncrease())
        {
            PlaceBarAtAmount();
        }
    }

    public void OnGoldDownBtn()
    {
        if (IsDecrease())
        {
            PlaceBarAtAmount();
        }
    }

    public bool IsIncrease()
    {
        if (curGold >= maxGold)
        {
            return false;
        }

        curGold = Math.Min(curGold + oneStepValueGold, maxGold);
        SetGoldLabel(curGold);
        return true;
    }

    public bool IsDecrease()
    {
        if (curGold <= minGold)
        {
            return false;
        }

        curGold = Math.Max(DownToStep(curGold - oneStepValueGold, oneStepValueGold), minGold);
        SetGoldLabel(curGold);
        return true;
    }

    /// <summary>Snaps the ends: 100 % is the maximum, 5 % or less the minimum; answers whether it snapped.</summary>
    public bool SetMinMaxCorrection(int nPer)
    {
        if (nPer != 100 && nPer > 5)
        {
            return false;
        }

        curGold = nPer == 100 ? maxGold : minGold;
        SetGoldLabel(curGold);
        return true;
    }

    public void ResetSlider(double perValue, int oneStepValue) => scrollbattingObj?.SetSliderInfo(perValue, oneStepValue, maxGold);

    /// <summary>Opens the slider with fixed values, for trying the art.</summary>
    public void TestShowSlider()
    {
        SetInfo(0, 24_940_000, 40_000);
        ShowSlider();
    }

    public void OnCloseSlider()
    {
    }

    public void OnClose_Slider_ClickBtn()
    {
    }

    public void IncreaseValue()
    {
    }

    protected override void OnCreated()
    {
        scrollbattingObj?.onSetSlider += SetSlider;
        SetOpenBtnEnable(false);
        backColliderBox?.SetActive(false);
    }

    protected override void OnDestroyed() => scrollbattingObj?.onSetSlider -= SetSlider;

    protected override void OnUpdate()
    {
        if (!updateBettingTime)
        {
            return;
        }

        _remainTime -= World.Time.DeltaTime;
        if (_remainTime <= 0f)
        {
            _remainTime = 0f;
            updateBettingTime = false;
        }

        if (bettingTimeGauge is not { } gauge)
        {
            return;
        }

        float fill = _bettingtime > 0f ? _remainTime / _bettingtime : 0f;
        gauge.FillAmount = fill;
        gaugeColor?.Kill();
        gaugeColor = CCFExt.TweenColorBettingTimeGuage(gauge, _bettingtime, fill > 0.5f);
    }

    private static long DownToStep(long value, long step) => step > 0 ? value - value % step : value;

    /// <summary>A turn's time from my seat: my Holba seat at the Holba table, my seat panel at the hold'em one.</summary>
    private bool TryGetMyRemainTime(out float remain, out float total)
    {
        remain = total = 0f;
        string scene = World.Scenes.Active.Name;
        if (scene == SceneNameRules.Holba)
        {
            if (World.Client().Games.HolbaSeat is not { } seat)
            {
                return false;
            }

            seat.GetRemainBettingTime(out remain, out total);
            return true;
        }

        if (scene != HoldemScene.SceneName || CCFS.Game_B_Holdem?.widget is not { } hud || hud.userInfos.Count == 0 || CCFS.Game_B_Holdem.myPlayer is null)
        {
            return false;
        }

        hud.userInfos[CCFObjectCardHoldem.MyDisplaySlot(hud.userInfos.Count)].GetRemainBettingTime(out remain, out total);
        return true;
    }

    /// <summary>The ± buttons' amount on the bar: at least 10, placed without setting the amount again.</summary>
    private void PlaceBarAtAmount()
    {
        if (curGold < 10)
        {
            curGold = 10;
        }

        scrollbattingObj?.ChangeGoldEvent(curGold);
    }
}
