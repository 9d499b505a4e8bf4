using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holba;

/// <summary>A seat's chips: a bet's chips fly from the seat to the pot, a winner's share of the pot flies back.</summary>
public sealed class UIPlayerChip : Behaviour
{
    private const int ChipBaseDepth = 1800;
    private const double BetFlightSeconds = 0.2;

    /// <summary>Where the seat's chips leave from and where won chips gather.</summary>
    public Node? startChipPoint;

    public Ease animCurveTweenBetChip = EaseKind.OutCubic;

    /// <summary>
    /// The chip colours of an amount, dearest first, each at most once. A colour worth nothing (a room row or snapshot
    /// with no minimum bet) is passed over rather than divided by, so such an amount gets no chips at all.
    /// </summary>
    public static List<EChipColor> GetBetMoneyToColorList(long betMoney, long minBetMoney) =>
        Client.Games.Common.PotChipSplit.BetColorsOf(betMoney, color => GameManagerHolba.GetMoneyByChip(color, minBetMoney));

    /// <summary>A bet's chip colours at the table's minimum bet, with the clink of one chip or of several when asked; no chip, no sound.</summary>
    public static List<EChipColor> BetColorsHeard(long betMoney, bool isSoundPlay)
    {
        var colors = GetBetMoneyToColorList(betMoney, GameManagerHolba.Instance?.MinBetMoney ?? 0);
        if (colors.Count > 0 && isSoundPlay)
        {
            SoundManager.Instance?.PlaySound(colors.Count > 1 ? "se11_chips" : "se10_chip", 1f, 3f, false);
        }

        return colors;
    }

    /// <summary>One chip per colour leaves the seat for a random spot of the pot, one after another, the whole flight taking 0.2 s.</summary>
    public void TweenBettingChip(long betMoney, bool isSoundPlay)
    {
        var table = GameManagerHolba.Instance;
        var colors = BetColorsHeard(betMoney, isSoundPlay);
        if (colors.Count == 0 || table is not { dealer: { } dealer, uiManager.targetPotMoneyChip.Node: { } pot } || startChipPoint is null)
        {
            return;
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        var flying = new List<Node>();
        sequence.Then(() => flying.ForEach(chip => chip.SetActive(true)));
        foreach (var color in colors)
        {
            if (SpawnBetChip(table, dealer, startChipPoint, pot, color, alpha: 1f)?.RootObject is { } node)
            {
                flying.Add(node);
                sequence.Then(tweens.Move(node, Landing(), BetFlightSeconds / colors.Count).Eased(animCurveTweenBetChip));
            }
        }
    }

    /// <summary>
    /// A chip of <paramref name="color"/> from the game pool, hidden, joined to the dealer's pot chips and drawn above
    /// every chip before it, moved from the seat's chip point onto the pot where it stands; none when the pool has none.
    /// </summary>
    public static CCFUIChipHoldem? SpawnBetChip(GameManagerHolba table, GameDealer_Holba dealer, Node startChipPoint, Node pot, EChipColor color, float alpha)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(dealer);
        ArgumentNullException.ThrowIfNull(startChipPoint);
        ArgumentNullException.ThrowIfNull(pot);
        if (CCFPoolManager.Existing?.SpawnAndGetComp<CCFUIChipHoldem>(EPoolType.Game, CCFUIChipHoldem.TemplateName) is not { RootObject: { } node, chipSprite: { } sprite } chip)
        {
            return null;
        }

        dealer.PotChipList.Add(chip);
        chip.Init();
        chip.SetSpriteName(CCFUtil.GetThChipSpriteName(color));
        sprite.Alpha = alpha;
        sprite.Depth = ChipBaseDepth + table.allChipCount;
        table.allChipCount++;
        node.SetParent(startChipPoint, Vector3.Zero, Vector3.Zero);
        node.SetParent(pot);
        node.Transform.LocalScale = Vector3.One;
        node.Layer = pot.Layer;
        return chip;
    }

    /// <summary>The first <paramref name="giveChipCount"/> chips of the pot fly to the seat together, each fading out into its pool.</summary>
    public void TweenPotChipToPlayer(float winMoneyRatio, int giveChipCount)
    {
        if (GameManagerHolba.Instance?.dealer is { } dealer && startChipPoint is not null)
        {
            GatherPotChips(dealer, giveChipCount, startChipPoint, fadeSeconds: 0.3, moveSeconds: 0.2, animCurveTweenBetChip);
        }
    }

    /// <summary>
    /// Takes the first <paramref name="giveChipCount"/> chips off the pot (never more than it holds), from the back, under
    /// <paramref name="parent"/> at one and a half times their size, and flies them there together, each fading out into its pool.
    /// </summary>
    public static TweenSequence GatherPotChips(GameDealer_Holba dealer, int giveChipCount, Node parent, double fadeSeconds, double moveSeconds, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(dealer);
        ArgumentNullException.ThrowIfNull(parent);
        var tweens = (parent.World ?? throw new InvalidOperationException("the chips' new place is in no world")).Tweens();
        var sequence = tweens.Sequence();
        for (int i = Math.Min(giveChipCount, dealer.PotChipList.Count) - 1; i >= 0; i--)
        {
            var chip = dealer.PotChipList[i];
            dealer.PotChipList.RemoveAt(i);
            if (chip is not { RootObject: { } node, chipSprite: { } sprite })
            {
                continue;
            }

            node.SetParent(parent);
            node.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
            sequence.With(tweens.Float(() => sprite.Alpha, value => sprite.Alpha = value, 0f, fadeSeconds).WhenCompleted(chip.Remove))
                .With(tweens.Move(node, Vector3.Zero, moveSeconds).Eased(ease));
        }

        return sequence;
    }

    /// <summary>Destroys the chips left at the seat, last first.</summary>
    public void AllClearStartChipPoint() => ClearChipsAt(startChipPoint);

    /// <summary>Destroys every object under a seat's chip point, last first.</summary>
    public static void ClearChipsAt(Node? point)
    {
        if (point is null)
        {
            return;
        }

        for (int i = point.ChildCount - 1; i >= 0; i--)
        {
            point.GetChild(i).DestroyNow();
        }
    }

    /// <summary>A random spot on the pot: its right or left edge, or, half the time, along its front.</summary>
    private static Vector3 Landing() => CCFUtil.GetRandInt(1, 4) switch
    {
        1 => new Vector3(CCFUtil.GetRandFloat(60f, 75f), CCFUtil.GetRandFloat(-53f, -30f), 0f),
        2 => new Vector3(CCFUtil.GetRandFloat(-75f, -60f), CCFUtil.GetRandFloat(-53f, -30f), 0f),
        _ => new Vector3(CCFUtil.GetRandFloat(-42f, 42f), CCFUtil.GetRandFloat(-53f, -48f), 0f),
    };
}
