using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Routines = Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

/// <summary>
/// The moves of a stud table's cards: the flight from the shoe, the quick turn-over that swaps the face, the
/// throw back into the shoe and the close-up of a folded seat.
/// </summary>
public static class StudCardMotion
{
    public const float FlySeconds = 0.45f;
    public const float TurnSeconds = 0.08f;
    public const float ThrowSeconds = 0.3f;
    public const float FadeSeconds = 0.25f;
    public const float FoldMoveSeconds = 0.15f;
    public const float FoldWidenSeconds = 0.1f;
    public const float FoldCardGapSeconds = 0.016f;
    public const float ShownAlpha = 127f / 255f;

    public static readonly Vector3 ShoeStart = new(0f, 50f, 0f);
    public static readonly Vector3 ShoeEnd = new(0f, 100f, 0f);
    public static readonly Color4 FoldGrey = new(0.227f, 0.227f, 0.227f, 1f);

    /// <summary>
    /// The flight of a card into <paramref name="parent"/>: it leaves from where it lies on screen, fades in, moves
    /// to x <paramref name="x"/> with a quartic ease-out while it turns the full way to <paramref name="tilt"/>.
    /// </summary>
    public static TweenSequence Fly(TweenRunner tweens, Node card, Node? parent, float x, float tilt, Action atStart)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(card);
        var sprite = card.GetBehaviour<Sprite>();
        return tweens.Sequence()
            .Then(() =>
            {
                card.SetParent(parent, worldPositionStays: true);
                card.SetActive(true);
                card.Transform.LocalScale = Vector3.One;
                if (sprite is not null)
                {
                    tweens.Alpha(() => sprite.Color, c => sprite.Color = c, 1f, FadeSeconds).Targeting(card);
                }

                atStart();
            })
            .Then(tweens.Move(card, new Vector3(x, 0f, 0f), FlySeconds).Eased(EaseKind.OutQuart))
            .With(tweens.Spin(card, new Vector3(0f, 0f, tilt), FlySeconds).Eased(EaseKind.OutQuart))
            .Tagged(FlightOf(card))
            .Targeting(card);
    }

    /// <summary>The tag of a card's flight, so a fold can wait for the card to land.</summary>
    public static string FlightOf(Node card) => "card-flight-" + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(card).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool Flying(TweenRunner tweens, Node card)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        return tweens.IsPlaying(FlightOf(card));
    }

    /// <summary>Narrows the card to <paramref name="narrow"/> of its width, runs <paramref name="swap"/>, and widens it back, 0.08 s each way.</summary>
    public static TweenSequence TurnOver(TweenRunner tweens, Node card, float narrow, Action swap, Action? atEnd = null)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        var sequence = tweens.Sequence()
            .Then(tweens.Scale(card, new Vector3(narrow, 1f, 1f), TurnSeconds).Eased(Ease.Linear))
            .Then(swap)
            .Then(tweens.Scale(card, Vector3.One, TurnSeconds).Eased(Ease.Linear));
        if (atEnd is not null)
        {
            sequence.Then(atEnd);
        }

        return sequence.Targeting(card);
    }

    /// <summary>Sends a card back into the shoe, fading to a quarter, and destroys it there.</summary>
    public static TweenSequence Throw(TweenRunner tweens, Node card, Node? shoe, Action atStart)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(card);
        var sprite = card.GetBehaviour<Sprite>();
        return tweens.Sequence()
            .Then(() =>
            {
                card.SetParent(shoe, worldPositionStays: true);
                if (sprite is not null)
                {
                    sprite.Color = sprite.Color with { A = 1f };
                    tweens.Alpha(() => sprite.Color, c => sprite.Color = c, 0.25f, ThrowSeconds).Targeting(card);
                }

                atStart();
            })
            .Then(tweens.Move(card, ShoeEnd, ThrowSeconds).Eased(EaseKind.OutQuad))
            .Then(card.Destroy)
            .Targeting(card);
    }

    /// <summary>
    /// A folded seat's cards close up to the left, <paramref name="step"/> apart, from the last card to the first,
    /// each narrowing while it moves and widening again on the grey back <paramref name="greyBack"/> gives it;
    /// <paramref name="instantly"/> puts them there at once.
    /// </summary>
    public static IEnumerator<Routines.Wait> CloseUp(TweenRunner tweens, IReadOnlyList<Node> cards, float step, bool instantly, Action<Node> greyBack)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(cards);
        ArgumentNullException.ThrowIfNull(greyBack);
        for (int i = cards.Count - 1, j = 0; i >= 0; i--, j++)
        {
            var card = cards[i];
            var place = new Vector3(step * i, 0f, 0f);
            if (instantly)
            {
                card.Transform.LocalPosition = place;
                card.Transform.LocalScale = Vector3.One;
                greyBack(card);
                continue;
            }

            tweens.Sequence()
                .Then(tweens.Move(card, place, FoldMoveSeconds).Eased(Ease.Linear))
                .With(tweens.ScaleX(card, 0.45f, FoldMoveSeconds).Eased(Ease.Linear))
                .Then(() => greyBack(card))
                .Then(tweens.ScaleX(card, 1f, FoldWidenSeconds).Eased(Ease.Linear))
                .Targeting(card);
            yield return Routines.Wait.ForSeconds(FoldCardGapSeconds * j);
        }
    }

    /// <summary>The grey back of a folded seat's card, its hidden mark off.</summary>
    public static void GreyBack(Node card, string back)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (card.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = back;
            sprite.Color = FoldGrey;
        }

        card.GetChildAt(1)?.SetActive(false);
    }

    public static void SetFace(Node? card, string sprite)
    {
        if (card is { IsAlive: true } && card.GetBehaviour<Sprite>() is { } face)
        {
            card.SetActive(false);
            face.SpriteName = sprite;
            card.SetActive(true);
        }
    }

    /// <summary>The depths of a card: its own <paramref name="baseDepth"/> (later cards lie above earlier ones), its marks one above.</summary>
    public static void SetDepth(Node card, int baseDepth)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (card.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.Depth = baseDepth;
        }

        for (int child = 0; child < 3; child++)
        {
            if (card.GetChildAt(child)?.GetBehaviour<Sprite>() is { } mark)
            {
                mark.Depth = baseDepth + 1;
            }
        }
    }
}
