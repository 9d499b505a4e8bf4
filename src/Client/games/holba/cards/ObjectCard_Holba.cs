using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// A card of the Holba table, on the screen's layer: a hole card in a seat panel or the dealer's community card. It
/// shows a face or a back, carries its rank and suit, raises a highlight frame when it is chosen for an exchange,
/// and plays the table's card moves (its tweens, in the partial file beside this one).
/// </summary>
public sealed partial class ObjectCard_Holba : CCFObjectBase
{
    public const string CardOpenSound = "se09_card_open";
    public const string DefaultBack = "card_back";

    /// <summary>How far a chosen card stands up out of the hand.</summary>
    public static readonly Vector3 RaisedPosition = new(0f, 15f, 0f);

    /// <summary>Start angles of a throw by chair slot; slots past the table start upright.</summary>
    private static readonly float[] ThrowAngles = [-100f, -120f, -140f, -160f, 180f, 160f, 140f, 120f, 100f];

    // The three deck backs a card shows as they are named; any other name shows the plain back.
    private static readonly string[] DeckBacks = ["card_back_c", "card_back_g", "card_back_b"];

    private eCardRank rank;
    private eCardSuits suit;

    public Sprite? cardSprite;
    public Sprite? cardFrame;
    public Sprite? cardBack;
    public int cardIndex;
    public ECardTypeTh cardType = ECardTypeTh.NONE;
    public Widget? rootWidget;
    public bool isMadeEffect;
    public float cardOpenTweenTime = 0.1f;
    public float tweenTime;
    public int card_num;
    public string cardSpriteName = "";
    public bool isInit;
    public int squeezeIndex;

    public eCardRank cardRank
    {
        get => rank;
        set => rank = value;
    }

    public eCardSuits cardSuit
    {
        get => suit;
        set => suit = value;
    }

    public Widget? RootWidget => rootWidget;

    public string CardSpriteName
    {
        get => cardSpriteName;
        set => cardSpriteName = value;
    }

    public int CardIndex
    {
        get => cardIndex;
        set => cardIndex = value;
    }

    public int SqueezeIndex
    {
        get => squeezeIndex;
        set => squeezeIndex = value;
    }

    /// <summary>The card as it moves: the root the card's template made, or this object's own node.</summary>
    private Node Card => RootObject ?? Node;

    /// <summary>The deck back of the table: the player's card deck, or the plain back without a table.</summary>
    private static string DeckBack => GameManagerHolba.Instance?.CardBackSpriteName ?? DefaultBack;

    /// <summary>The card code: 13 per suit block (spades, diamonds, hearts, then clubs for any other suit) plus the rank from the ace at 0.</summary>
    public static int CardNumber(eCardSuits suit, eCardRank rank) => (13 * SuitBlock(suit)) + (int)rank - 1;

    private static int SuitBlock(eCardSuits suit) => suit switch
    {
        eCardSuits.Spade => 0,
        eCardSuits.Diamon => 1,
        eCardSuits.Heart => 2,
        _ => 3,
    };

    /// <summary>The back a card shows for a deck back name: the three deck designs as they are, the plain back for anything else.</summary>
    public static string MappedBack(string? deckBack) => Array.IndexOf(DeckBacks, deckBack) >= 0 ? deckBack! : DefaultBack;

    public static float GetThrowCardStartRotate(int chairSlot) => chairSlot is >= 0 and < 9 ? ThrowAngles[chairSlot] : 0f;

    public override void Init()
    {
        base.Init();
        StopDealerTurn();
        isInit = true;
        rank = eCardRank.NONE;
        suit = eCardSuits.NONE;
        string back = MappedBack(DeckBack);
        cardBack?.SpriteName = back;
        cardSprite?.SpriteName = back;
    }

    public override void Remove()
    {
        Card.SetActive(false);
        ActiveMadeEffect(false);
        isMadeEffect = false;
        cardSprite?.Alpha = 1f;
        cardBack?.Alpha = 1f;
        isInit = false;
        base.Remove();
    }

    public void SetCard(CardTH card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (card.card is { } known)
        {
            rank = known.m_eRank;
            suit = known.m_eCardSuits;
            card_num = CardNumber(suit, rank);
        }

        cardSpriteName = card.m_2DSpriteName;
    }

    /// <summary>Takes a card (or, without one, the deck back as its face) and shows face or back; the highlight flag is cleared, its frame left as it is.</summary>
    public void SetCardInfo(bool isBackCard, CardTH? card)
    {
        if (card is not null)
        {
            SetCard(card);
        }
        else
        {
            cardSpriteName = DeckBack;
        }

        isMadeEffect = false;
        cardSprite?.SpriteName = isBackCard ? DeckBack : cardSpriteName;
        Card.SetActive(true);
    }

    public void default_card() => cardSprite?.SpriteName = MappedBack(DeckBack);

    public void force_set_card() => SetCardSprite();

    public void SetCardSprite() => cardSprite?.SpriteName = cardSpriteName;

    public void ShowCardBack(bool isShow) => cardBack?.Node.SetActive(isShow);

    public void HideCard()
    {
        cardSprite?.Alpha = 0f;
        cardBack?.Alpha = 0f;
    }

    public void SetCardType(ECardTypeTh type) => cardType = type;

    /// <summary>The place in the hand, and the depths that lay later cards over earlier ones and each back over its face.</summary>
    public void SetCardIndex(int index)
    {
        cardIndex = index;
        int face = (10 * index) + 10;
        cardSprite?.Depth = face;
        cardFrame?.Depth = face + 1;
        cardBack?.Depth = face + 2;
    }

    /// <summary>The frame shown and the card raised, or both put back; a card without a frame never shows one.</summary>
    public void ActiveMadeEffect(bool isActive)
    {
        if (cardFrame is not { } frame)
        {
            return;
        }

        frame.Node.SetActive(isActive);
        Card.Transform.LocalPosition = isActive ? RaisedPosition : Vector3.Zero;
    }

    public void SetActiveMadeEffect(bool isActive)
    {
        isMadeEffect = isActive;
        ActiveMadeEffect(isActive);
    }

    /// <summary>Shows the face and hides the back; a face not known yet is taken from my seat's card at this place.</summary>
    public void SpriteSet()
    {
        if (string.IsNullOrEmpty(cardSpriteName) && MySeatCard(cardIndex) is { } mine)
        {
            cardSpriteName = mine.m_2DSpriteName;
        }

        SetCardSprite();
        ShowCardBack(false);
    }

    /// <summary>After an exchange: my card takes its face from my seat, every card stands upright at full size, its highlight off.</summary>
    public void ForceCardReset(bool isMine)
    {
        if (isMine)
        {
            if (MySeatCard(cardIndex) is { } mine)
            {
                cardSpriteName = mine.m_2DSpriteName;
                SetCardSprite();
            }

            ShowCardBack(false);
        }

        Card.Transform.LocalEulerAngles = Vector3.Zero;
        Card.Transform.LocalScale = Vector3.One;
        SetActiveMadeEffect(false);
    }

    public IEnumerator<Wait> WaitForPlaySound(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f, false);
    }

    /// <summary>Equal to another card object of the same rank, whatever its suit.</summary>
    public override bool Equals(object? obj) => obj is ObjectCard_Holba card && Equals(card);

    public bool Equals(ObjectCard_Holba? other) => other is not null && other.rank == rank;

    public override int GetHashCode() => Node.GetHashCode();

    /// <summary>By rank from the ace, then by suit: spade, diamond, heart, club.</summary>
    public int CompareTo(ObjectCard_Holba? other)
    {
        if (other is null)
        {
            return 1;
        }

        int byRank = ((int)rank).CompareTo((int)other.rank);
        return byRank != 0 ? byRank : ((int)suit).CompareTo((int)other.suit);
    }

    private static CardTH? MySeatCard(int index) =>
        GameManagerHolba.Instance?.GetPlayerArea(GameManagerHolba.Instance.myPlayerSeq)?.playerCards is { } cards && index >= 0 && index < cards.Length ? cards[index] : null;
}
