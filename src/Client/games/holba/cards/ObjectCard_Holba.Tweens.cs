using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Tweens;

namespace Client.Games.Holba;

// The card's moves, each built as one sequence: the throw from the dealer, my turn, the community turn, and the
// flights of an exchanged card to the dealer and of its new card back. A caller that joins one into a sequence of
// its own takes it as it is returned.
public sealed partial class ObjectCard_Holba
{
    public const float ThrowSeconds = 0.16f;
    public const float ExchangeSeconds = 0.18f;

    // A card thrown to a seat starts this small and grows to its place's size; the community card starts full size.
    private const float SeatStartScale = 0.2f;

    private TweenSequence? dealerTurn;

    private float FaceAlpha
    {
        get => cardSprite?.Alpha ?? 1f;
        set => cardSprite?.Alpha = value;
    }

    private float BackAlpha
    {
        get => cardBack?.Alpha ?? 1f;
        set => cardBack?.Alpha = value;
    }

    /// <summary>The throw from the dealer's hands, where the caller has put the card, into its place at the seat; my card turns face up on arrival.</summary>
    public TweenSequence SetPlayerCardTween(int chairSlot, int cardIndex, bool isLeft)
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence()
            .Then(() => StartFlight(chairSlot, ThrowSeconds))
            .Then(tweens.Rotate(Card, Vector3.Zero, ThrowSeconds))
            .With(tweens.Move(Card, Vector3.Zero, ThrowSeconds).Eased(EaseKind.OutCubic))
            .With(Fade(() => BackAlpha, value => BackAlpha = value, 1f, ThrowSeconds))
            .Then(() => FaceAlpha = 1f);
        if (cardType == ECardTypeTh.My)
        {
            sequence.Then(tweens.Scale(Card, 0f, ThrowSeconds)).Then(TweenMyCardOpen());
        }
        else
        {
            sequence.Then(tweens.Scale(Card, 1f, ThrowSeconds));
        }

        return sequence;
    }

    /// <summary>My card turns: it narrows, shows its face with the card sound, and widens again.</summary>
    public TweenSequence TweenMyCardOpen()
    {
        var tweens = World.Tweens();
        return tweens.Sequence()
            .Then(tweens.Scale(Card, new Vector3(0f, 0.9f, 1f), 0.1))
            .Then(() =>
            {
                SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f, true);
                SpriteSet();
            })
            .Then(tweens.Scale(Card, 1f, cardOpenTweenTime));
    }

    /// <summary>The community card fades in as its back, narrows to nothing, shows its face and widens; the card sound comes halfway through the narrowing after.</summary>
    public TweenSequence TweenShowDealerCard(Action? completed)
    {
        var tweens = World.Tweens();
        FaceAlpha = 0f;
        BackAlpha = 0f;
        Card.Transform.LocalScale = Vector3.One;
        Card.Transform.LocalPosition = Vector3.Zero;
        cardSprite?.SpriteName = DeckBack;
        const float narrowing = 0.6f;
        var sequence = tweens.Sequence()
            .Then(Fade(() => FaceAlpha, value => FaceAlpha = value, 1f, 0.3))
            .Then(tweens.ScaleX(Card, 0f, narrowing))
            .Then(() =>
            {
                SetCardSprite();
                GameManagerHolba.Instance?.StartRoutine(WaitForPlaySound(narrowing / 2f), nameof(WaitForPlaySound));
            })
            .Then(tweens.ScaleX(Card, 1f, 0.2))
            .Then(() => completed?.Invoke());
        dealerTurn = sequence;
        return sequence;
    }

    /// <summary>A community turn cut short leaves the card at full width.</summary>
    public void StopDealerTurn()
    {
        if (dealerTurn is { IsPlaying: true } running)
        {
            running.Kill();
            Card.Transform.LocalScale = Vector3.One;
        }

        dealerTurn = null;
    }

    /// <summary>An exchanged card flies back as its back, turning, shrinking and fading to half, to the dealer's hands.</summary>
    public TweenSequence CardChangeSendTween(int chairSlot)
    {
        var tweens = World.Tweens();
        tweenTime = ExchangeSeconds;
        var dealerHands = GameManagerHolba.Instance?.GetDealerHandsPos2D() ?? Card.Transform.Position;
        return tweens.Sequence()
            .Then(() =>
            {
                FaceAlpha = 0f;
                BackAlpha = 1f;
            })
            .Then(tweens.Rotate(Card, new Vector3(0f, 0f, GetThrowCardStartRotate(chairSlot)), ExchangeSeconds))
            .With(tweens.MoveWorld(Card, dealerHands, ExchangeSeconds).Eased(EaseKind.OutCubic))
            .With(tweens.Scale(Card, 0f, ExchangeSeconds))
            .With(Fade(() => BackAlpha, value => BackAlpha = value, 0.5f, ExchangeSeconds));
    }

    /// <summary>A new card flies in from the dealer's hands; mine turns face up, or stays a back for the squeeze.</summary>
    public TweenSequence CardChangeGetTween(int chairSlot, bool isNotMine)
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence()
            .Then(() => StartFlight(chairSlot, ExchangeSeconds))
            .Then(tweens.Rotate(Card, Vector3.Zero, ExchangeSeconds))
            .With(tweens.Move(Card, Vector3.Zero, ExchangeSeconds).Eased(EaseKind.OutCubic))
            .With(Fade(() => BackAlpha, value => BackAlpha = value, 1f, ExchangeSeconds))
            .Then(() => FaceAlpha = 1f);
        if (cardType != ECardTypeTh.My)
        {
            sequence.Then(tweens.Scale(Card, 1f, ExchangeSeconds));
        }
        else if (GameManagerHolba.Instance?.GetSqueezeAble() == true)
        {
            sequence.Then(() => ShowCardBack(true)).Then(tweens.Scale(Card, 1f, ExchangeSeconds)).Then(() => ForceCardReset(true));
        }
        else
        {
            sequence.Then(tweens.Scale(Card, 0f, ExchangeSeconds)).Then(TweenMyCardOpen());
        }

        return sequence;
    }

    /// <summary>
    /// Where a flight in begins: small (the community card full size), turned by the seat's angle, face and back
    /// clear. It is the sequence's first step, not done when the sequence is built: a caller may build the flight
    /// in before the flight out has run.
    /// </summary>
    private void StartFlight(int chairSlot, float seconds)
    {
        float scale = cardType == ECardTypeTh.Dealer ? 1f : SeatStartScale;
        Card.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Card.Transform.LocalEulerAngles = new Vector3(0f, 0f, GetThrowCardStartRotate(chairSlot));
        FaceAlpha = 0f;
        BackAlpha = 0f;
        tweenTime = seconds;
    }

    private Tween Fade(Func<float> get, Action<float> set, float to, double seconds) => World.Tweens().Float(get, set, to, seconds);
}
