using System.Numerics;
using Client.Games.Holdem;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Table;

/// <summary>
/// One flat card of the tournament table, a hole card at a seat or a card of the board: the face or back it shows,
/// the face it holds back until it is turned up, the frame that marks a card of the player's made hand (shown at
/// once or kept for the next reservation), and the dim over it.
/// </summary>
public sealed class HT_UIPlayerCard : Behaviour
{
    public const string DefaultBack = "card_back";
    private const float HalfTurnSeconds = 0.2f;
    private static readonly Color4 Greyed = new(0.5f, 0.5f, 0.5f, 1f);

    public Widget? cardWidget;
    public Sprite? cardSprite;
    public Sprite? madeFrameSprite;
    public Sprite? dimSprite;
    public Transform? trans;
    public Button? button;
    public bool reservationmadeFrame;

    /// <summary>The back of the chosen deck; the table names it once the player's deck is known.</summary>
    public string backSpriteName = DefaultBack;

    public eCardRank cardRank { get; set; }

    public eCardSuits cardSuit { get; set; }

    public int cardIndex { get; set; }

    public string cardSpriteName { get; set; } = DefaultBack;

    public void Init()
    {
        trans = Node.Transform;
        cardSpriteName = backSpriteName;
        ShowBack();
        reservationmadeFrame = false;
    }

    /// <summary>Holds the card's face back and shows its back; without a card the face is the back too.</summary>
    public void SetBackCardInfo(CardTH? card)
    {
        if (card?.card is { } known)
        {
            cardSpriteName = card.m_2DSpriteName;
            cardRank = known.m_eRank;
            cardSuit = known.m_eCardSuits;
        }
        else
        {
            cardSpriteName = backSpriteName;
        }

        ShowBack();
        Node.SetActive(true);
    }

    public void ApplySpriteCard() => cardSprite?.SpriteName = cardSpriteName;

    public bool IsEqualCard(eCardRank rank, eCardSuits suit) => cardRank == rank && cardSuit == suit;

    public void SetMadeFrame(bool shown)
    {
        reservationmadeFrame = shown;
        madeFrameSprite?.Node.SetActive(shown);
    }

    public void ApplyReservation() => madeFrameSprite?.Node.SetActive(reservationmadeFrame);

    /// <summary>The dim and the made frame never show together: a dimmed card is not part of the hand.</summary>
    public void SetDimSprite(bool shown)
    {
        dimSprite?.Node.SetActive(shown);
        if (shown && madeFrameSprite is { Node.ActiveSelf: true } frame)
        {
            frame.Node.SetActive(false);
        }
    }

    public void SetDimBG(bool shown) => SetDimSprite(shown);

    /// <summary>The card shows its back now.</summary>
    public bool is_fold => cardSprite?.SpriteName == backSpriteName;

    public string card_name => cardSprite?.SpriteName ?? "";

    /// <summary>Turns the card over onto its back about the upright axis, and leaves it lying as it did.</summary>
    public TweenSequence revers()
    {
        var tweens = World.Tweens();
        return tweens.Sequence()
            .Then(tweens.Rotate(Node, new Vector3(0f, 90f, 0f), HalfTurnSeconds))
            .Then(ShowBack)
            .Then(tweens.Rotate(Node, new Vector3(0f, 180f, 0f), HalfTurnSeconds))
            .Then(() => Node.Transform.LocalRotation = Quaternion.Identity);
    }

    /// <summary>My folded cards stay greyed while they show.</summary>
    public void Grey(bool greyed) => cardSprite?.Color = greyed ? Greyed : Color4.White;

    /// <summary>The card as a fresh deal finds it: its back, no frame, no dim, no reservation, not greyed.</summary>
    public void Clear()
    {
        reservationmadeFrame = false;
        madeFrameSprite?.Node.SetActive(false);
        dimSprite?.Node.SetActive(false);
        Grey(false);
        cardSpriteName = backSpriteName;
        cardRank = default;
        cardSuit = default;
        ShowBack();
    }

    public void ShowSprite(string spriteName) => cardSprite?.SpriteName = spriteName;

    private void ShowBack() => cardSprite?.SpriteName = backSpriteName;

    // A board card is a copy of a template card: its parts are the copy's own.
    protected override void OnCopied(CopyMap map)
    {
        cardWidget = map.Resolve(cardWidget);
        cardSprite = map.Resolve(cardSprite);
        madeFrameSprite = map.Resolve(madeFrameSprite);
        dimSprite = map.Resolve(dimSprite);
        button = map.Resolve(button);
        trans = null;
    }
}
