using Client.Games.Holdem;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;

namespace Client.Games.Holba;

/// <summary>
/// The hold'em hand chart in the Holba scene: ten rows of five example cards by hold'em rank, my made cards lit in
/// their row, sliding in from the left after the room-created window closes. Nothing at the table opens it; its
/// operations are there for the scene. The rows and the slide are the hold'em chart's own helpers.
/// </summary>
public sealed class UIHandMadeInfo_Holba : Behaviour
{
    private const string LobbylessBack = "card_back";

    public Node? tfRoot;
    public List<HandInfoCard> handInfoCardList = [];
    public List<Node> madeEffectList = [];
    public TweenSequence? tweenSeq;
    public Color4 dimColor = Color4.FromBytes(150, 150, 150);
    public Dictionary<eTexasHoldemMadeList, List<CardTH>> madeCardDefaultDict = [];

    private readonly HandChartSlide slide = new();

    public sealed class HandInfoCard : HandChartRow;

    public bool IsOpen => slide.IsOpen;

    public Tween? tweenMoveWindow => slide.Tween;

    public void Init() => HandChartRows.FillExamples(madeCardDefaultDict);

    public static CardTH AddCard(eCardRank rank, eCardSuits suit) => HandChartRows.Card(rank, suit);

    /// <summary>Opens from the parked place; the room-created window, when open, slides away first.</summary>
    public void Show()
    {
        if (tfRoot is null || !slide.CanOpen(tfRoot))
        {
            return;
        }

        if (GameManagerHolba.Instance?.uiManager?.CreateRoomNotify is { IsOpen: true } notify)
        {
            notify.Hide(MoveWindow, false);
        }
        else
        {
            MoveWindow();
        }
    }

    public void MoveWindow()
    {
        if (tfRoot is { } root)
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

    public void AllDefault() => HandChartRows.AllDefault(handInfoCardList, madeCardDefaultDict, CardBack);

    public bool ChangeCard(eTexasHoldemMadeList made, List<CardTH>? cards, bool isDefault) =>
        HandChartRows.ChangeCard(handInfoCardList, made, cards, isDefault, CardBack);

    public static List<CardTH> AddCardList(IEnumerable<CCard> cards) => HandChartRows.Cards(cards);

    public void HighMadeChange(eTexasHoldemMadeList made, List<CCard> madeCardList, bool isPlayTween)
    {
        ArgumentNullException.ThrowIfNull(madeCardList);
        AllDefault();
        ResetTween();
        HandChartRows.Tint(handInfoCardList, dimColor);
        if (ChangeCard(made, AddCardList(madeCardList), false))
        {
            TweenMadeEffect(made, madeCardList, isPlayTween);
        }
    }

    public void TweenMadeEffect(eTexasHoldemMadeList made, List<CCard> madeCardList, bool isPlayTween)
    {
        ArgumentNullException.ThrowIfNull(madeCardList);
        if (HandChartRows.LightMade(World, handInfoCardList, made, madeCardList.Count, madeEffectList, isPlayTween) is { } pulse)
        {
            tweenSeq = pulse;
        }
    }

    public void ResetTween()
    {
        tweenSeq?.Kill();
        tweenSeq = null;
    }

    public void Reset()
    {
        AllDefault();
        ResetTween();
        HandChartRows.ResetRows(handInfoCardList, madeEffectList);
    }

    private static string CardBack => LobbyTcpManager.Instance is null ? LobbylessBack : GameManagerHolba.Instance?.CardBackSpriteName ?? LobbylessBack;
}
