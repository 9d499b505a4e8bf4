using System.Numerics;
using Client.Services;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The hand chart: ten rows of example hands, one per made-hand class. When my made hand changes every card dims
/// and my own made cards take the examples' place in my class's row, lit and pulsing. It slides in from the left,
/// where the room-created window also stands: that window is closed first.
/// </summary>
public sealed class CCFUIHandMadeInfoHoldem : Behaviour
{
    private const float ClosedX = -500f;
    private const float SlideSeconds = 0.3f;
    private const int CardsPerRow = 5;
    private const string LobbylessBack = "card_back";

    public Node? tfRoot;
    public List<HandInfoCard> handInfoCardList = [];
    public List<Node> madeEffectList = [];
    public TweenSequence? tweenSeq;
    public Color4 dimColor = Color4.FromBytes(150, 150, 150);
    public Dictionary<eTexasHoldemMadeList, List<CardTH>> madeCardDefaultDict = [];
    public Tween? tweenMoveWindow;

    /// <summary>The room-created window that shares the chart's place; the HUD hands it on.</summary>
    public ICreateRoomNotify? createRoomNotify;

    private bool isOpen;

    public sealed class HandInfoCard
    {
        public eTexasHoldemMadeList made;
        public List<Sprite> spriteCardList = [];
        public bool isFirstChange = true;
    }

    public bool IsOpen => isOpen;

    /// <summary>The example hand of each row.</summary>
    public void Init()
    {
        madeCardDefaultDict.Clear();
        foreach (var (made, cards) in ExampleHands)
        {
            madeCardDefaultDict[made] = [.. cards.Select(card => AddCard(card.rank, card.suit))];
        }
    }

    public static CardTH AddCard(eCardRank rank, eCardSuits suit) => CardTH.From(new CCard(rank, suit));

    /// <summary>Opens the chart from its closed place; an open room-created window closes first.</summary>
    public void Show()
    {
        if (isOpen || IsSliding || tfRoot?.Transform.LocalPosition.X != ClosedX)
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
        if (tfRoot is not { } root)
        {
            return;
        }

        isOpen = true;
        root.Transform.LocalPosition = new Vector3(ClosedX, 0f, 0f);
        tweenMoveWindow = World.Tweens().MoveX(root, 0f, SlideSeconds).Eased(EaseKind.OutExpo).WhenStarted(() => root.SetActive(true));
    }

    /// <summary>Closes the chart: at once (without <paramref name="completed"/>), or sliding out from its open place.</summary>
    public void Hide(Action? completed, bool isInstant)
    {
        if (tfRoot is not { } root)
        {
            return;
        }

        if (isInstant)
        {
            tweenMoveWindow?.Kill();
            isOpen = false;
            root.Transform.LocalPosition = new Vector3(ClosedX, 0f, 0f);
            root.SetActive(false);
            return;
        }

        if (!isOpen || IsSliding || root.Transform.LocalPosition.X != 0f)
        {
            return;
        }

        isOpen = false;
        root.Transform.LocalPosition = Vector3.Zero;
        tweenMoveWindow = World.Tweens().MoveX(root, ClosedX, SlideSeconds).Eased(EaseKind.OutExpo).WhenCompleted(() =>
        {
            root.SetActive(false);
            completed?.Invoke();
        });
    }

    public void AllDefault()
    {
        for (var made = eTexasHoldemMadeList.LoyalStraightFlush; made >= eTexasHoldemMadeList.Top; made--)
        {
            ChangeCard(made, madeCardDefaultDict.GetValueOrDefault(made), true);
        }
    }

    /// <summary>Puts <paramref name="madeCardList"/> in the row of <paramref name="made"/>, backs after them; answers whether the row changed.</summary>
    public bool ChangeCard(eTexasHoldemMadeList made, List<CardTH>? madeCardList, bool isDefault)
    {
        var row = handInfoCardList.FirstOrDefault(entry => entry.made == made);
        if (row is null || row.spriteCardList.Count == 0 || madeCardList is null)
        {
            return isDefault;
        }

        bool changed = isDefault;
        for (int i = 0; i < madeCardList.Count && i < row.spriteCardList.Count; i++)
        {
            var sprite = row.spriteCardList[i];
            string before = sprite.SpriteName;
            sprite.SpriteName = madeCardList[i].m_2DSpriteName;
            if (isDefault)
            {
                continue;
            }

            if (row.isFirstChange || sprite.SpriteName != before)
            {
                row.isFirstChange = false;
                changed = true;
            }
        }

        for (int i = madeCardList.Count; i < CardsPerRow && i < row.spriteCardList.Count; i++)
        {
            row.spriteCardList[i].SpriteName = CardBack;
        }

        return changed;
    }

    public static List<CardTH> AddCardList(IEnumerable<CCard> madeCards) => [.. madeCards.Select(CardTH.From)];

    /// <summary>Dims the chart and lights my made cards in my class's row, pulsing them when they are new to it.</summary>
    public void HighMadeChange(eTexasHoldemMadeList made, List<CCard> madeCardList, bool isPlayTween)
    {
        AllDefault();
        ResetTween();
        foreach (var sprite in handInfoCardList.SelectMany(row => row.spriteCardList))
        {
            sprite.Color = dimColor;
            sprite.Node.Transform.LocalScale = Vector3.One;
        }

        if (ChangeCard(made, AddCardList(madeCardList), false))
        {
            TweenMadeEffect(made, madeCardList, isPlayTween);
        }
    }

    public void TweenMadeEffect(eTexasHoldemMadeList made, List<CCard> madeCardList, bool isPlayTween)
    {
        var row = handInfoCardList.FirstOrDefault(entry => entry.made == made);
        if (row is null)
        {
            return;
        }

        var tweens = World.Tweens();
        if (isPlayTween)
        {
            tweenSeq = tweens.Sequence();
        }

        for (int i = 0; i < madeCardList.Count && i < row.spriteCardList.Count && i < madeEffectList.Count; i++)
        {
            var card = row.spriteCardList[i];
            card.Color = Color4.White;
            var effect = madeEffectList[i];
            effect.SetParent(card.Node, worldPositionStays: false);
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.Transform.LocalRotation = Quaternion.Identity;
            effect.SetActive(true);
            if (isPlayTween)
            {
                var pulse = tweens.Sequence();
                for (int round = 0; round < 3; round++)
                {
                    pulse.Then(tweens.Scale(card.Node, 0.7f, 0.3).Eased(EaseKind.OutBack))
                        .Then(tweens.Scale(card.Node, 1f, 0.3).Eased(EaseKind.OutBack))
                        .Wait(0.15);
                }

                tweenSeq!.With(pulse);
            }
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
        foreach (var effect in madeEffectList)
        {
            effect.SetActive(false);
        }

        ResetTween();
        foreach (var row in handInfoCardList)
        {
            row.isFirstChange = true;
            foreach (var sprite in row.spriteCardList)
            {
                sprite.Color = Color4.White;
                sprite.Node.Transform.LocalScale = Vector3.One;
            }
        }
    }

    private bool IsSliding => tweenMoveWindow is { IsPlaying: true };

    private static string CardBack => LobbyTcpManager.Instance is null ? LobbylessBack : CCFS.Game_B_Holdem?.CardBackSpriteName ?? LobbylessBack;

    /// <summary>The example hand of each class, in display order.</summary>
    private static readonly (eTexasHoldemMadeList made, (eCardRank rank, eCardSuits suit)[] cards)[] ExampleHands =
    [
        (eTexasHoldemMadeList.LoyalStraightFlush, [(eCardRank.Ace, S), (eCardRank.King, S), (eCardRank.Queen, S), (eCardRank.Jack, S), (eCardRank.Ten, S)]),
        (eTexasHoldemMadeList.StraightFlush, [(eCardRank.Nine, S), (eCardRank.Eight, S), (eCardRank.Seven, S), (eCardRank.Six, S), (eCardRank.Five, S)]),
        (eTexasHoldemMadeList.FourCard, [(eCardRank.Seven, H), (eCardRank.Seven, D), (eCardRank.Seven, C), (eCardRank.Seven, S), (eCardRank.Three, H)]),
        (eTexasHoldemMadeList.FullHouse, [(eCardRank.Jack, H), (eCardRank.Jack, D), (eCardRank.Jack, C), (eCardRank.Five, S), (eCardRank.Five, H)]),
        (eTexasHoldemMadeList.Flush, [(eCardRank.Jack, S), (eCardRank.Ten, S), (eCardRank.Eight, S), (eCardRank.Four, S), (eCardRank.Two, S)]),
        (eTexasHoldemMadeList.Straight, [(eCardRank.Five, D), (eCardRank.Four, C), (eCardRank.Three, S), (eCardRank.Two, H), (eCardRank.Ace, S)]),
        (eTexasHoldemMadeList.Triple, [(eCardRank.Eight, D), (eCardRank.Eight, C), (eCardRank.Eight, S), (eCardRank.Five, S), (eCardRank.Three, C)]),
        (eTexasHoldemMadeList.TwoPair, [(eCardRank.Nine, H), (eCardRank.Nine, D), (eCardRank.Eight, C), (eCardRank.Eight, S), (eCardRank.Three, C)]),
        (eTexasHoldemMadeList.OnePair, [(eCardRank.Nine, H), (eCardRank.Nine, D), (eCardRank.Six, C), (eCardRank.Four, S), (eCardRank.Two, C)]),
        (eTexasHoldemMadeList.Top, [(eCardRank.King, H), (eCardRank.Nine, D), (eCardRank.Eight, C), (eCardRank.Six, S), (eCardRank.Four, D)]),
    ];

    private const eCardSuits S = eCardSuits.Spade;
    private const eCardSuits D = eCardSuits.Diamon;
    private const eCardSuits H = eCardSuits.Heart;
    private const eCardSuits C = eCardSuits.Club;
}
