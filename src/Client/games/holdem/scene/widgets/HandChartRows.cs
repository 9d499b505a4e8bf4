using System.Numerics;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>One row of a hand chart: its made-hand class and its five card sprites.</summary>
public class HandChartRow
{
    public eTexasHoldemMadeList made;
    public List<Sprite> spriteCardList = [];

    /// <summary>The row has not shown the player's cards since the last reset.</summary>
    public bool isFirstChange = true;
}

/// <summary>
/// What the hold'em tables' hand charts share: the example hand of each class, a row filled with cards and backs
/// after them, the whole chart dimmed, the player's made cards lit and pulsing in their row, and the rows reset.
/// </summary>
public static class HandChartRows
{
    public const int CardsPerRow = 5;
    private const float PulseScale = 0.7f;
    private const double PulseSeconds = 0.3;
    private const double PulsePause = 0.15;
    private const int Pulses = 3;

    private const eCardSuits S = eCardSuits.Spade;
    private const eCardSuits D = eCardSuits.Diamon;
    private const eCardSuits H = eCardSuits.Heart;
    private const eCardSuits C = eCardSuits.Club;

    /// <summary>The example hand of each class, best class first.</summary>
    public static readonly IReadOnlyList<(eTexasHoldemMadeList Made, (eCardRank Rank, eCardSuits Suit)[] Cards)> ExampleHands =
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

    public static CardTH Card(eCardRank rank, eCardSuits suit) => CardTH.From(new CCard(rank, suit));

    public static List<CardTH> Cards(IEnumerable<CCard> cards) => [.. cards.Select(CardTH.From)];

    /// <summary>Fills <paramref name="examples"/> with each class's example cards.</summary>
    public static void FillExamples(Dictionary<eTexasHoldemMadeList, List<CardTH>> examples)
    {
        examples.Clear();
        foreach (var (made, cards) in ExampleHands)
        {
            examples[made] = [.. cards.Select(card => Card(card.Rank, card.Suit))];
        }
    }

    /// <summary>Puts <paramref name="cards"/> in the row of <paramref name="made"/>, backs after them; answers whether the row changed.</summary>
    public static bool ChangeCard(IEnumerable<HandChartRow> rows, eTexasHoldemMadeList made, List<CardTH>? cards, bool isDefault, string back)
    {
        var row = rows.FirstOrDefault(entry => entry.made == made);
        if (row is null || row.spriteCardList.Count == 0 || cards is null)
        {
            return isDefault;
        }

        var changed = isDefault;
        for (var i = 0; i < cards.Count && i < row.spriteCardList.Count; i++)
        {
            var sprite = row.spriteCardList[i];
            var before = sprite.SpriteName;
            sprite.SpriteName = cards[i].m_2DSpriteName;
            if (!isDefault && (row.isFirstChange || sprite.SpriteName != before))
            {
                row.isFirstChange = false;
                changed = true;
            }
        }

        for (var i = cards.Count; i < CardsPerRow && i < row.spriteCardList.Count; i++)
        {
            row.spriteCardList[i].SpriteName = back;
        }

        return changed;
    }

    /// <summary>Every row back to its class's example.</summary>
    public static void AllDefault(IReadOnlyList<HandChartRow> rows, Dictionary<eTexasHoldemMadeList, List<CardTH>> examples, string back)
    {
        for (var made = eTexasHoldemMadeList.LoyalStraightFlush; made >= eTexasHoldemMadeList.Top; made--)
        {
            ChangeCard(rows, made, examples.GetValueOrDefault(made), true, back);
        }
    }

    /// <summary>Every card of every row in <paramref name="color"/>, at full size.</summary>
    public static void Tint(IEnumerable<HandChartRow> rows, Color4 color)
    {
        foreach (var sprite in rows.SelectMany(row => row.spriteCardList))
        {
            sprite.Color = color;
            sprite.Node.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// Lights the first <paramref name="count"/> cards of the row of <paramref name="made"/>, each under its effect,
    /// and, when <paramref name="isPlayTween"/>, pulses them three times; answers the pulse, or null.
    /// </summary>
    public static TweenSequence? LightMade(World world, IEnumerable<HandChartRow> rows, eTexasHoldemMadeList made, int count, List<Node> effects, bool isPlayTween)
    {
        if (rows.FirstOrDefault(entry => entry.made == made) is not { } row)
        {
            return null;
        }

        var tweens = world.Tweens();
        var pulses = isPlayTween ? tweens.Sequence() : null;
        for (var i = 0; i < count && i < row.spriteCardList.Count && i < effects.Count; i++)
        {
            var card = row.spriteCardList[i];
            card.Color = Color4.White;
            var effect = effects[i];
            effect.SetParent(card.Node, worldPositionStays: false);
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.Transform.LocalRotation = Quaternion.Identity;
            effect.SetActive(true);
            if (pulses is not null)
            {
                var pulse = tweens.Sequence();
                for (var round = 0; round < Pulses; round++)
                {
                    pulse.Then(tweens.Scale(card.Node, PulseScale, PulseSeconds).Eased(EaseKind.OutBack))
                        .Then(tweens.Scale(card.Node, 1f, PulseSeconds).Eased(EaseKind.OutBack))
                        .Wait(PulsePause);
                }

                pulses.With(pulse);
            }
        }

        return pulses;
    }

    /// <summary>Between hands: no effect shown, every row fresh and every card white at full size.</summary>
    public static void ResetRows(IEnumerable<HandChartRow> rows, IEnumerable<Node> effects)
    {
        foreach (var effect in effects)
        {
            effect.SetActive(false);
        }

        foreach (var row in rows)
        {
            row.isFirstChange = true;
        }

        Tint(rows, Color4.White);
    }
}

/// <summary>A hand chart's window sliding in from the left and out again.</summary>
public sealed class HandChartSlide
{
    public const float ClosedX = -500f;
    private const float SlideSeconds = 0.3f;

    public bool IsOpen { get; private set; }

    public Tween? Tween { get; private set; }

    public bool IsSliding => Tween is { IsPlaying: true };

    /// <summary>Only a closed window at rest at its closed place opens.</summary>
    public bool CanOpen(Node root) => !IsOpen && !IsSliding && root.Transform.LocalPosition.X == ClosedX;

    public void Open(Node root)
    {
        IsOpen = true;
        root.Transform.LocalPosition = new Vector3(ClosedX, 0f, 0f);
        Tween = root.World!.Tweens().MoveX(root, 0f, SlideSeconds).Eased(EaseKind.OutExpo).WhenStarted(() => root.SetActive(true));
    }

    /// <summary>Closes at once (without <paramref name="completed"/>), or slides out from the open place when at rest there.</summary>
    public void Close(Node root, Action? completed, bool isInstant)
    {
        if (isInstant)
        {
            Tween?.Kill();
            IsOpen = false;
            root.Transform.LocalPosition = new Vector3(ClosedX, 0f, 0f);
            root.SetActive(false);
            return;
        }

        if (!IsOpen || IsSliding || root.Transform.LocalPosition.X != 0f)
        {
            return;
        }

        IsOpen = false;
        root.Transform.LocalPosition = Vector3.Zero;
        Tween = root.World!.Tweens().MoveX(root, ClosedX, SlideSeconds).Eased(EaseKind.OutExpo).WhenCompleted(() =>
        {
            root.SetActive(false);
            completed?.Invoke();
        });
    }
}
