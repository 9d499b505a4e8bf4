using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's hand chart: ten rows of example hands, one per made-hand class, sliding in from the left.
/// When my made hand is reported every card dims and my made cards take their class's row, lit and pulsing.
/// </summary>
public sealed class C_UIHandMadeInfoHoldem : Behaviour
{
    private const string DefaultBack = "card_back";

    public Node? tfRoot;
    public List<HandInfoCard> handInfoCardList = [];
    public List<Node> madeEffectList = [];
    public TweenSequence? tweenSeq;
    public Color4 dimColor = Color4.FromBytes(150, 150, 150);
    public Dictionary<eTexasHoldemMadeList, List<CardTH>> madeCardDefaultDict = [];
    public string CardBackSpriteName = DefaultBack;

    private readonly HandChartSlide slide = new();

    public sealed class HandInfoCard : HandChartRow;

    public bool IsOpen => slide.IsOpen;

    public Tween? tweenMoveWindow => slide.Tween;

    public void Init(string? cardBackSpriteName)
    {
        CardBackSpriteName = cardBackSpriteName ?? DefaultBack;
        HandChartRows.FillExamples(madeCardDefaultDict);
    }

    public void Show()
    {
        if (tfRoot is { } root && slide.CanOpen(root))
        {
            slide.Open(root);
        }
    }

    public void Hide(Action? completed, bool isInstant)
    {
        if (tfRoot is { } root)
        {
            slide.Close(root, completed, isInstant);
        }
    }

    public void OnClose() => Hide(null, false);

    public void Reset()
    {
        HandChartRows.AllDefault(handInfoCardList, madeCardDefaultDict, CardBackSpriteName);
        ResetTween();
        HandChartRows.ResetRows(handInfoCardList, madeEffectList);
    }

    /// <summary>Dims the chart and shows my made cards in their class's row, lit, pulsing when the row changed.</summary>
    public void HighMadeChange(eTexasHoldemMadeList made, List<CCard> madeCardList, bool isPlayTween)
    {
        ArgumentNullException.ThrowIfNull(madeCardList);
        HandChartRows.AllDefault(handInfoCardList, madeCardDefaultDict, CardBackSpriteName);
        ResetTween();
        HandChartRows.Tint(handInfoCardList, dimColor);
        if (HandChartRows.ChangeCard(handInfoCardList, made, HandChartRows.Cards(madeCardList), false, CardBackSpriteName)
            && HandChartRows.LightMade(World, handInfoCardList, made, madeCardList.Count, madeEffectList, isPlayTween) is { } pulse)
        {
            tweenSeq = pulse;
        }
    }

    private void ResetTween()
    {
        tweenSeq?.Kill();
        tweenSeq = null;
    }
}
