using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// My evening squeeze: my three cards laid face up, the ones I have just received under card backs that I peel off
/// by dragging. When the last back is gone the view closes and hands on the made hand and recommendation it was
/// given, which a bet, the result or a return from the background can also force.
/// </summary>
public sealed class UICardSqueez : Behaviour
{
    public const int MAXCARD = 3;

    /// <summary>Where face card i stands once the view has opened: one card width and a little apart.</summary>
    public const float OpenStep = 121f;

    public const double OpenFadeSeconds = 1.0;
    public const double OpenMoveSeconds = 0.5;

    public List<UIClickEvent> uiEventList = [];
    public List<Sprite> cardList = [];
    public List<Sprite> backCardList = [];
    public int remineCount;
    public CMadeInfo? saveMadeInfo;
    public List<CCard>? exchangeRecommend;
    public List<float> cardClosePos = [];
    public List<float> cardOpenPos = [];
    public List<int> openSqueezeIndex = [];

    /// <summary>The squeeze is over: the made hand and recommendation of the exchange.</summary>
    public event Action<CMadeInfo?, List<CCard>?>? completeEvent;

    /// <summary>A card I kept, as the exchange lays it in the view.</summary>
    public readonly record struct sOpenCardInfo(global::Common.Util.eCardSuits suit, global::Common.Util.eCardRank rank, string spriteName, int cardIndex);

    /// <summary>The backs are in my deck's colour; each drag handler reports to this view.</summary>
    protected override void OnStarted()
    {
        string back = GameManagerHolba.Instance?.CardBackSpriteName switch
        {
            "card_back_c" => "card_back_c",
            "card_back_g" => "card_back_g",
            "card_back_b" => "card_back_b",
            _ => "card_back",
        };
        foreach (var sprite in backCardList)
        {
            sprite.SpriteName = back;
        }

        for (int i = 0; i < Math.Min(backCardList.Count, uiEventList.Count); i++)
        {
            uiEventList[i].SetTarget(this);
        }
    }

    /// <summary>The faces of my whole hand, in the view's order.</summary>
    public void all_card_set(List<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        for (int i = 0; i < Math.Min(MAXCARD, Math.Min(cards.Count, cardList.Count)); i++)
        {
            if (CCFUtil.GetPokerCardTh(cards[i].m_eCardSuits, cards[i].m_eRank) is { } row)
            {
                cardList[i].SpriteName = row.m_2DSpriteName;
            }
        }
    }

    /// <summary>
    /// Lays the view out closed while it is still hidden: the faces stacked, one back from the end for every card
    /// received. With no card received the squeeze is over at once.
    /// </summary>
    public void Init(List<sOpenCardInfo> openCardInfo, List<int> backCardInfo, CMadeInfo? madeInfo, List<CCard>? changeCard, List<CCard>? recommend, List<int> openIndex)
    {
        ArgumentNullException.ThrowIfNull(openCardInfo);
        ArgumentNullException.ThrowIfNull(openIndex);
        foreach (var back in backCardList)
        {
            back.Node.Transform.LocalPosition = Vector3.Zero;
            back.Node.SetActive(false);
        }

        for (int i = 0; i < cardList.Count; i++)
        {
            cardList[i].Node.Transform.LocalPosition = new Vector3(i < cardClosePos.Count ? cardClosePos[i] : 0f, 0f, 0f);
        }

        saveMadeInfo = madeInfo;
        exchangeRecommend = recommend;
        openSqueezeIndex = openIndex;
        remineCount = MAXCARD - openCardInfo.Count;
        if (remineCount < 1)
        {
            OnSqueezComplete();
            return;
        }

        for (int i = 0; i < Math.Min(openIndex.Count, backCardList.Count); i++)
        {
            backCardList[backCardList.Count - 1 - i].Node.SetActive(true);
        }

        for (int i = 0; i < Math.Min(MAXCARD, cardList.Count); i++)
        {
            cardList[i].Node.SetActive(true);
        }
    }

    /// <summary>The opening: every face fades in over a second while sliding out to its place; returned for the exchange's animation to hold.</summary>
    public TweenSequence MoveSqueezeOpen()
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        for (int i = 0; i < cardList.Count; i++)
        {
            sequence.With(CCFExt.TweenShow(cardList[i], (float)OpenFadeSeconds));
            sequence.With(tweens.Move(cardList[i].Node, new Vector3(OpenStep * i, 0f, 0f), OpenMoveSeconds).Eased(EaseKind.OutCubic));
        }

        return sequence;
    }

    public void SubRemineCount()
    {
        remineCount -= 1;
        if (remineCount <= 0)
        {
            OnSqueezComplete();
        }
    }

    /// <summary>The view closes and the seat hears the made hand it was given.</summary>
    public void OnSqueezComplete()
    {
        Node.SetActive(false);
        completeEvent?.Invoke(saveMadeInfo, exchangeRecommend);
    }
}
