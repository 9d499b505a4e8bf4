using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The chips on the table: groups flying from a seat's avatar to its spots, stacked up to nine a spot, and the amounts
// written beside the spots.
public sealed partial class BJ_manager
{
    public const string ChipSound = "se10_chip";
    public const string DefaultChipSprite = "btn_001_on";

    /// <summary>How many chips stay stacked on a spot; later groups fly in and vanish.</summary>
    public const int StackedChips = 9;

    /// <summary>Chips a group is drawn with at most: stacks past this many split a bet into ten groups at most.</summary>
    public const int MaxSideGroups = 10;

    public const float ChipFlightSeconds = 0.4f;

    /// <summary>The denominations a drawn amount is split into, in ascending order; empty until first needed.</summary>
    public List<long> All_ChipTypes = [];

    public void Get_ChipTypes() =>
        All_ChipTypes.AddRange([10, 50, 100, 250, 500, 1_000, 5_000, 10_000, 25_000, 50_000, 100_000, 500_000, 1_000_000]);

    /// <summary>
    /// Brings a seat's chips up to the given totals: at once after a rebuild, one group a kind; otherwise only the part
    /// not yet drawn, in chip sizes. All four at zero take the seat's chips away.
    /// </summary>
    public void DrawBettingEff(int pos, long bet, long pair, long plus21, long bustIt, bool quick)
    {
        if (All_ChipTypes.Count == 0)
        {
            Get_ChipTypes();
        }

        if (isSameBet > 0)
        {
            isSameBet--;
        }

        if (bet == 0 && pair == 0 && plus21 == 0 && bustIt == 0)
        {
            Destroy_CanceledChip(pos);
            return;
        }

        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } panel)
        {
            return;
        }

        foreach (var (kind, amount) in (ReadOnlySpan<(BetKind, long)>)[(BetKind.Main, bet), (BetKind.Pair, pair), (BetKind.Plus21, plus21), (BetKind.BustIt, bustIt)])
        {
            long shown = Shown(panel, kind);
            if (quick)
            {
                if (amount != 0)
                {
                    Steps.DrawBettingEff(pos, 0, kind, amount);
                    SetShown(panel, kind, amount);
                }

                continue;
            }

            if (amount < 1 || amount == shown)
            {
                continue;
            }

            DrawDifference(pos, kind, amount - shown);
            SetShown(panel, kind, amount);
        }
    }

    /// <summary>
    /// One chip group of <paramref name="amount"/> on one spot, flying from the seat's avatar: as many chips of the
    /// largest button value dividing the amount as make it up (nine at most), the top one labelled with the amount.
    /// </summary>
    public void DrawBettingEff(int pos, long chip, BetKind kind, long amount)
    {
        if (amount < 1 || inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } panel)
        {
            return;
        }

        var (count, sprite) = ChipsOf(amount);
        if (panel.IsMe && BetsAt(pos) is { } bets)
        {
            DrawMoneyLabel(pos, bets.t_BetMoney, bets.t_PairBetMoney, 0, bets.t_21_3_money, bets.t_bust_it_money);
        }

        var spot = kind switch
        {
            BetKind.Pair => panel.PairBetPos?.Node,
            BetKind.Insurance => inGameObjs.InsurePos.ElementAtOrDefault(pos),
            BetKind.Plus21 => panel.Plus21_3_bet?.Node,
            BetKind.BustIt => panel.bust_it_bet?.Node,
            _ => panel.BetPos?.Node,
        };
        if (spot is null || prefabs.Chip is not { } template)
        {
            return;
        }

        var group = new Node("chip", spot);
        group.Transform.LocalScale = Vector3.One;
        if (panel.Avatar is { } avatar)
        {
            group.Transform.Position = avatar.Node.Transform.Position;
        }

        for (int i = 0; i < count && i < StackedChips; i++)
        {
            var face = template.Instantiate(group);
            face.Transform.LocalScale = Vector3.One;
            int c = Counter(panel, kind, spot);
            face.Transform.LocalPosition = new Vector3(0f, kind == BetKind.Insurance ? 2f * Math.Min(c - 1, 9) : 2f * Math.Min(c, 9), 0f);
            int depth = kind switch
            {
                BetKind.Pair => 15 * c + 40,
                _ => 3 * c + 40,
            };
            if (face.GetBehaviour<Sprite>() is { } look)
            {
                look.SpriteName = sprite;
                look.Depth = depth;
            }

            if (face.GetBehaviourInDescendants<Label>(true) is { } label)
            {
                label.Depth = depth + 1;
                bool top = i == StackedChips - 1 || i == count - 1;
                label.Text = top ? RoomInfo.Money(amount) : string.Empty;
                label.Node.SetActive(top);
            }

            int after = kind == BetKind.Insurance ? 0 : Count(panel, kind);
            if (kind is BetKind.Plus21 && seatExtras.plus_21_chip_parent.ElementAtOrDefault(pos) is { } plusChips)
            {
                group.SetParent(plusChips, true);
            }
            else if (kind is BetKind.BustIt && seatExtras.bust_it_chip_parent.ElementAtOrDefault(pos) is { } bustChips)
            {
                group.SetParent(bustChips, true);
            }

            FlyGroup(group, kind, after);
        }

        SoundManager.Instance?.PlaySound(ChipSound, 1f, 3f);
    }

    /// <summary>A seat's amount labels; an amount of 0 or less leaves its label as it is, side bets only until the peek, insurance until its state.</summary>
    public void DrawMoneyLabel(int pos, long bet, long pairbet, long insure, long plus21_3, long bust_it)
    {
        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } panel)
        {
            return;
        }

        bool sideBetsShown = MyRoomData.RoundState <= eBlackjackRoundState.CheckDealerBJ;
        Write(panel.BetMoney, bet, true);
        Write(panel.PairBetMoney, pairbet, sideBetsShown);
        Write(panel.Plus21_3_money, plus21_3, sideBetsShown);
        Write(panel.bust_it_money, bust_it, sideBetsShown);
        Write(panel.InsureMoney, insure, MyRoomData.RoundState <= eBlackjackRoundState.Insurance);
    }

    public void DrawMoneyLabel(CBlackjackPlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        DrawMoneyLabel(player.m_Position, player.m_BetMoney, player.m_PairBetMoney, player.m_InsuranceMoney, player.m_21Plus3BetMoney, player.m_BustItBetMoney);
    }

    /// <summary>
    /// The chips of one group: n chips of the last chip button whose value divides the amount, with its face; one plain
    /// chip when none does. A value of 0 or less divides nothing.
    /// </summary>
    public (long Count, string Sprite) ChipsOf(long amount)
    {
        (long count, string sprite) = (1, DefaultChipSprite);
        for (int i = 0; i < m_Chip_Types.Length; i++)
        {
            long value = m_Chip_Types[i];
            if (value <= 0 || amount % value != 0)
            {
                continue;
            }

            count = amount / value;
            if (inGameObjs.Betting_GoldChip_Btns.ElementAtOrDefault(i)?.FindChild("Background")?.GetBehaviour<Sprite>() is { } face)
            {
                sprite = face.SpriteName;
            }
        }

        return (count, sprite);
    }

    // A raise in chip sizes: an exact denomination is one group; otherwise the main bet is one group under the largest
    // denomination below it, and a side bet up to ten groups, each labelled with what is left of the raise.
    private void DrawDifference(int pos, BetKind kind, long difference)
    {
        if (All_ChipTypes.Contains(difference))
        {
            Steps.DrawBettingEff(pos, difference, kind, difference);
            return;
        }

        if (kind == BetKind.Main)
        {
            if (difference >= All_ChipTypes[0])
            {
                Steps.DrawBettingEff(pos, LargestDenomination(difference), kind, difference);
            }

            return;
        }

        long rest = difference;
        for (int groups = 0; rest != 0 && groups < MaxSideGroups; groups++)
        {
            if (rest < All_ChipTypes[0])
            {
                break;
            }

            long denomination = LargestDenomination(rest);
            Steps.DrawBettingEff(pos, denomination, kind, rest);
            rest -= denomination;
        }
    }

    private long LargestDenomination(long amount) => All_ChipTypes.Where(value => value <= amount).DefaultIfEmpty(All_ChipTypes[0]).Max();

    // The group flies to its spot; from the tenth chip of a spot on, it vanishes when it lands.
    private void FlyGroup(Node group, BetKind kind, int after)
    {
        var tweens = World.Tweens();
        tweens.KillByTarget(group);
        if (kind != BetKind.Insurance && after > StackedChips)
        {
            tweens.Move(group, Vector3.Zero, ChipFlightSeconds).Eased(EaseKind.OutQuart).WhenCompleted(group.Destroy);
            return;
        }

        var to = kind is BetKind.Plus21 or BetKind.BustIt ? new Vector3(0f, 2f * after, 0f) : Vector3.Zero;
        tweens.Move(group, to, ChipFlightSeconds).Eased(kind == BetKind.Insurance ? EaseKind.InQuart : EaseKind.OutQuart);
    }

    // The spot's chip counter before this chip, raised for the chip; insurance counts the anchor's children instead.
    private static int Counter(UserInfoUI panel, BetKind kind, Node spot)
    {
        switch (kind)
        {
            case BetKind.Main: return panel.BetCount++;
            case BetKind.Pair: return panel.PairBetCount++;
            case BetKind.Plus21: return panel.plust21_3_count++;
            case BetKind.BustIt: return panel.bust_it_count++;
            default: return spot.ChildCount;
        }
    }

    private static int Count(UserInfoUI panel, BetKind kind) => kind switch
    {
        BetKind.Main => panel.BetCount,
        BetKind.Pair => panel.PairBetCount,
        BetKind.Plus21 => panel.plust21_3_count,
        _ => panel.bust_it_count,
    };

    private static long Shown(UserInfoUI panel, BetKind kind) => kind switch
    {
        BetKind.Main => panel.lBetMoney,
        BetKind.Pair => panel.lPairBetMoney,
        BetKind.Plus21 => panel.lplust21_3money,
        _ => panel.lbust_it_money,
    };

    private static void SetShown(UserInfoUI panel, BetKind kind, long amount)
    {
        switch (kind)
        {
            case BetKind.Main: panel.lBetMoney = amount; break;
            case BetKind.Pair: panel.lPairBetMoney = amount; break;
            case BetKind.Plus21: panel.lplust21_3money = amount; break;
            default: panel.lbust_it_money = amount; break;
        }
    }

    private static void Write(Label? label, long amount, bool shown)
    {
        if (label is null || amount <= 0 || !shown)
        {
            return;
        }

        label.Text = RoomInfo.Money(amount);
        label.Color = label.Color with { A = 1f };
        label.Node.SetActive(true);
    }
}
