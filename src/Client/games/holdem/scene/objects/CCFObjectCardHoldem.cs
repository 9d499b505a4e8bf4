/*
 * Holds one pooled card's identity, sprites and placement, with small helpers for fades, sound and
 * starting routines. The card type steers depth, scale and position, so SetCardType has to run
 * before SetCardIndex, SetParent and SetPosition. SetCardInfo then stores rank, suit and face name
 * and picks the picture shown. Remove undoes the visible state and gives the root back to the game
 * pool, so the next user starts from a full-alpha card without glow or dim.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// A card of the hold'em table, pooled on the game pool: a community card in the row before the dealer, or a hole
/// card in a seat panel's card holder. It places itself by kind and index and plays its own deal and reveal moves.
/// </summary>
public sealed partial class CCFObjectCardHoldem : CCFObjectBase
{
    public const string TemplateName = "CCFObjectCardHoldem";
    public const string CardOpenSound = "se09_card_open";

    /// <summary>Start angles of a deal by seat slot; slots past the table start upright.</summary>
    private static readonly float[] ThrowStartAngles = [-100f, -120f, -140f, -160f, 180f, 160f, 140f, 120f, 100f];

    /// <summary>
    /// Degrees of a four-card fan by card index, mirrored round its middle; read through
    /// OmahaAngle, which gives 0 outside 0 to 3.
    /// </summary>
    private static readonly float[] OmahaAngles = [5f, 2.5f, -2.5f, -5f];

    public IHoldemGameBehaviour? gameBehaviour;
    public byte cardRank;
    public byte cardSuit;
    public Sprite? cardSprite;
    public Sprite? shadowSprite;
    public Sprite? madeEffect;
    public Sprite? exceptDim;
    public int cardIndex;
    public ECardTypeTh cardType = ECardTypeTh.NONE;
    public Widget? rootWidget;
    public bool isMadeEffect;
    public float cardOpenTweenTime = 0.2f;
    public float tweenTime;
    public string cardSpriteName = "";

    public byte CardRank => cardRank;

    public byte CardSuit => cardSuit;

    public Widget? RootWidget => rootWidget;

    /// <summary>
    /// The card's own game comes first, then the current hold'em game, then a fixed name, so a back
    /// can be named even after Remove has cleared gameBehaviour.
    /// </summary>
    private string BackName => gameBehaviour?.CardBackSpriteName ?? CCFS.Game_B_Holdem?.CardBackSpriteName ?? "card_back";

    private bool Omaha => gameBehaviour?.IsOmaha == true;

    /// <summary>
    /// Node that is moved, scaled and shown: the pooled root when there is one, otherwise this
    /// behaviour's own node.
    /// </summary>
    private Node Card => RootTransform ?? Node;

    public override void Init()
    {
        base.Init();
        gameBehaviour = CCFS.Game_B_Holdem;
    }

    public override void Remove()
    {
        gameBehaviour = null;
        RootObject?.SetActive(false);
        if (rootWidget is not null)
        {
            rootWidget.Enabled = true;
        }

        // Dim, glow and alpha outlive the despawn on the same object, so they are reset before it
        // returns to the pool; the alpha also undoes HideCard.
        ActiveExceptDim(false);
        madeEffect?.Node.SetActive(false);
        isMadeEffect = false;
        SetAlpha(1f);
        if (CCFPoolManager.Existing is { } pool)
        {
            pool.DeSpawn(EPoolType.Game, RootTransform);
        }
    }

    public void SetCardType(ECardTypeTh type) => cardType = type;

    public void SetCardIndex(int newIndex)
    {
        cardIndex = newIndex;
        if (cardType == ECardTypeTh.Dealer)
        {
            SetDealerCardSpriteDepth();
        }
        else
        {
            SetPlayerCardSpriteDepth();
        }
    }

    /// <summary>
    /// Ten depths per card keep neighbours apart: index 2 gives shadow 1520, face 1521, glow 1522
    /// and dim 1523.
    /// </summary>
    public void SetDealerCardSpriteDepth() => SetDepths(1501 + 10 * cardIndex, 1500 + 10 * cardIndex, 1502 + 10 * cardIndex, 1503 + 10 * cardIndex);

    /// <summary>
    /// Three depths per card for four sprites: card 0 takes 0 to 3 and card 1 takes 3 to 6, so a
    /// card's dim shares its depth with the next card's shadow.
    /// </summary>
    public void SetPlayerCardSpriteDepth() => SetDepths(3 * cardIndex + 1, 3 * cardIndex, 3 * cardIndex + 2, 3 * cardIndex + 3);

    /// <summary>
    /// Fixed depths above the whole community row, whose fifth card ends at 1543; the index plays
    /// no part.
    /// </summary>
    public void SetHandInfoSpriteDepth() => SetDepths(2510, 2509, 2511, 2512);

    /// <summary>
    /// Takes the card's face, or the game's back when the card is unknown; a back card shows the back until it is
    /// turned. The card joins its parent's layer and shows.
    /// </summary>
    public void SetCardInfo(bool isBackCard, CardTH? cardInfo)
    {
        if (cardInfo?.card is { } card)
        {
            cardRank = (byte)card.m_eRank;
            cardSuit = (byte)card.m_eCardSuits;
            cardSpriteName = string.IsNullOrEmpty(cardInfo.m_2DSpriteName) ? BackName : cardInfo.m_2DSpriteName;
        }
        else
        {
            cardSpriteName = BackName;
        }

        // cardSpriteName keeps the real face even while the back is showing, so a later turn can
        // read it from there.
        SetFace(isBackCard ? BackName : cardSpriteName);
        if (Card.Parent is { } parent)
        {
            Card.Layer = parent.Layer;
        }

        Card.SetActive(true);
    }

    public void SetParent(Node parentTf)
    {
        Card.SetParent(parentTf);
        Card.Transform.LocalScale = cardType == ECardTypeTh.Dealer ? Vector3.One : new Vector3(0.2f, 0.2f, 1f);
    }

    public void SetParentCardOpen(Node parentTf, float baseScale)
    {
        Card.SetParent(parentTf);
        Card.Transform.LocalScale = new Vector3(baseScale);
    }

    public void SetPosition(bool isInstant)
    {
        // A card still of type NONE matches no case and stays where it is.
        switch (cardType)
        {
            case ECardTypeTh.Dealer:
                Card.Transform.LocalScale = Vector3.One;
                Card.Transform.LocalPosition = new Vector3(DealerX(cardIndex), 13f, 0f);
                break;
            case ECardTypeTh.My or ECardTypeTh.Other:
                Card.Transform.LocalPosition = Vector3.Zero;
                break;
        }
    }

    public void SetPositionCardOpen() => Card.Transform.LocalPosition = cardIndex == 1 ? new Vector3(36f, 0f, 0f) : Vector3.Zero;

    public static float GetThrowCardStartRotate(int chairSlotID) => chairSlotID is >= 0 and < 9 ? ThrowStartAngles[chairSlotID] : 0f;

    public void HideCard() => SetAlpha(0f);

    public void ActiveExceptDim(bool isActive) => exceptDim?.Node.SetActive(isActive);

    public void ActiveMadeEffect(bool isActive) => madeEffect?.Node.SetActive(isActive && !BroadcastMode);

    public void TweenMadeEffect(bool isActive, float dur)
    {
        if (madeEffect is not { } glow)
        {
            return;
        }

        // The glow starts from transparent so the tween to 1 is a full fade-in; in broadcast mode
        // it is switched off and no tween starts.
        glow.Alpha = 0f;
        if (BroadcastMode)
        {
            glow.Node.SetActive(false);
            return;
        }

        glow.Node.SetActive(isActive);
        World.Tweens().Float(() => glow.Alpha, value => glow.Alpha = value, 1f, dur);
    }

    private static bool BroadcastMode => SoundManager.Instance?.is_broadcast_mode() == true;

    /// <summary>
    /// Centres five cards 150 apart: index 0 lands at -300, index 2 at 0 and index 4 at 300.
    /// </summary>
    private static float DealerX(int index) => index * 150f - 300f;

    private static float OmahaAngle(int index) => index is >= 0 and < 4 ? OmahaAngles[index] : 0f;

    private void SetDepths(int face, int shadow, int glow, int dim)
    {
        cardSprite?.Depth = face;
        shadowSprite?.Depth = shadow;
        madeEffect?.Depth = glow;
        exceptDim?.Depth = dim;
    }

    private void SetFace(string name) => cardSprite?.SpriteName = name;

    private void SetAlpha(float alpha) => rootWidget?.Alpha = alpha;

    private float Alpha => rootWidget?.Alpha ?? 1f;

    /// <summary>
    /// Starts from the current alpha, so a fade begun midway through another doesn't jump.
    /// </summary>
    private Tween Fade(float to, double seconds) => World.Tweens().Float(() => Alpha, SetAlpha, to, seconds);

    private static void PlayOpenSound(bool playOnce) => SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f, playOnce);

    private void StartOnGame(IEnumerator<Wait> routine)
    {
        // Prefers the game as the routine's owner and uses the card itself only when no game
        // behaviour is found.
        if ((gameBehaviour ?? CCFS.Game_B_Holdem) is Behaviour game)
        {
            game.StartRoutine(routine);
        }
        else
        {
            StartRoutine(routine);
        }
    }
}
