using Client.Services;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;

namespace Client.Games.Holdem;

/// <summary>
/// The hand chart: ten rows of example hands, one per made-hand class. When my made hand changes every card dims
/// and my own made cards take the examples' place in my class's row, lit and pulsing. It slides in from the left,
/// where the room-created window also stands: that window is closed first.
/// </summary>
public sealed class CCFUIHandMadeInfoHoldem : Behaviour
{
    private const string LobbylessBack = "card_back";

    public Node? tfRoot;
    public List<HandInfoCard> handInfoCardList = [];
    public List<Node> madeEffectList = [];
    public TweenSequence? tweenSeq;
    public Color4 dimColor = Color4.FromBytes(150, 150, 150);
    public Dictionary<eTexasHoldemMadeList, List<CardTH>> madeCardDefaultDict = [];

    /// <summary>The room-created window that shares the chart's place; the HUD hands it on.</summary>
    public ICreateRoomNotify? createRoomNotify;

    private readonly HandChartSlide slide = new();

    public sealed class HandInfoCard : HandChartRow;

    public bool IsOpen => slide.IsOpen;

    public Tween? tweenMoveWindow => slide.Tween;

    /// <summary>The example hand of each row.</summary>
    public void Init() => HandChartRows.FillExamples(madeCardDefaultDict);

    public static CardTH AddCard(eCardRank rank, eCardSuits suit) => HandChartRows.Card(rank, suit);

    /// <summary>Opens the chart from its closed place; an open room-created window closes first.</summary>
    public void Show()
    {
        if (tfRoot is null || !slide.CanOpen(tfRoot))
        {
            return;
        }

        if (createRoomNotify is { isOpen: true } notify)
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

    /// <summary>Closes the chart: at once (without <paramref name="completed"/>), or sliding out from its open place.</summary>
    public void Hide(Action? completed, bool isInstant)
    {
        if (tfRoot is { } root)
        {
            slide.Close(root, completed, isInstant);
        }
    }

    public void AllDefault() => HandChartRows.AllDefault(handInfoCardList, madeCardDefaultDict, CardBack);

    /// <summary>Puts <paramref name="madeCardList"/> in the row of <paramref name="made"/>, backs after them; answers whether the row changed.</summary>
    public bool ChangeCard(eTexasHoldemMadeList made, List<CardTH>? madeCardList, bool isDefault) =>
        HandChartRows.ChangeCard(handInfoCardList, made, madeCardList, isDefault, CardBack);

    public static List<CardTH> AddCardList(IEnumerable<CCard> madeCards) => HandChartRows.Cards(madeCards);

    /// <summary>Dims the chart and lights my made cards in my class's row, pulsing them when they are new to it.</summary>
    public void HighMadeChange(eTexasHoldemMadeList made, List<CCard> madeCardList, bool isPlayTween)
    {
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

    /// <summary>Between hands: the examples back, no effect, no pulse, every row fresh and every card white at full size.</summary>
    public void Reset()
    {
        AllDefault();
        ResetTween();
        HandChartRows.ResetRows(handInfoCardList, madeEffectList);
    }

    private static string CardBack => LobbyTcpManager.Instance is null ? LobbylessBack : CCFS.Game_B_Holdem?.CardBackSpriteName ?? LobbylessBack;
}
