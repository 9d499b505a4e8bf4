using System.Globalization;
using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Tweening;

namespace Client.Games.Blackjack;

// The round's chips settled once its results are known: the pair winnings fly home, the 21+3 and Bust It chips go to
// their owner or to the house, and the main-bet chips are taken, given back, joined by winnings or shared out. The
// server has already settled the money; this only moves what lies on the felt.
public sealed partial class BJ_manager
{
    public const string BetChipsHolder = "Temp_BetChips_P";

    /// <summary>Seconds the chips take to fly home or away, and to fade on the way.</summary>
    public const float SettleFlightSeconds = 0.6f, SettleFadeSeconds = 0.5f, PairLabelFadeSeconds = 0.6f, PairChipsFadeSeconds = 0.4f;

    /// <summary>Each later side-bet group leaves this much after the one before.</summary>
    public const float SideGroupStagger = 0.01f;

    /// <summary>The draw layer of the main-bet chips as they settle: over the hands' layers, under the result texts.</summary>
    private const int SettlingLayer = 20;

    /// <summary>The main-bet chips' first two children on the spot are the spot's own (the pair spot and the amount).</summary>
    private const int SpotOwnChildren = 2;

    /// <summary>Where the house collects lost side-bet chips.</summary>
    public Node? destroy_pos;

    /// <summary>The multiple a 21+3 bet shows for each rank; no rank loses the bet.</summary>
    public static int Plus21Times(e21Plus3Rank rank) => rank switch
    {
        e21Plus3Rank.FLUSH => 5,
        e21Plus3Rank.STRAIGHT => 10,
        e21Plus3Rank.THREE_OF_A_KIND => 30,
        e21Plus3Rank.STRAIGHT_FLUSH => 40,
        e21Plus3Rank.SUITED_THREE_OF_A_KIND => 100,
        _ => 0,
    };

    /// <summary>The chips of one seat's result settled: pair winnings of every seat home, its side bets, its main bet.</summary>
    public void ConsumeBettingChips(CBlackjackResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.m_Player is not { } player || inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position) is not { } seat)
        {
            return;
        }

        var table = inGameObjs.CardTomb?.Parent;
        if (table is not null)
        {
            SendPairWinningsHome(table);
        }

        var hands = result.m_vGames ?? [];
        var ownHands = player.m_vGames ?? [];
        long change = result.m_ChangeMoney - PairAmount(player.m_PairBetMoney, hands);

        var plus21 = ownHands.FirstOrDefault(hand => hand.m_e21Plus3Rank != e21Plus3Rank.NONE);
        long plus21Won = plus21 is null ? 0 : player.m_21Plus3BetMoney * Plus21Times(plus21.m_e21Plus3Rank);
        SettleSideBet(seat, seat.plus_chip_parent, seat.Plus21_3_money, plus21 is null ? null : plus21Won.ToString(CultureInfo.InvariantCulture));

        int bustTimes = ownHands.LastOrDefault(hand => hand.m_BustItTimes != 0)?.m_BustItTimes ?? 0;
        long bustWon = player.m_BustItBetMoney * bustTimes;
        SettleSideBet(seat, seat.bust_it_chip_parent, seat.bust_it_money, bustWon > 0 ? RoomInfo.Money(bustWon) : null);

        if (table is not null && seat.BetPos?.Node is { } spot)
        {
            SettleMainBet(seat, spot, table, hands, change, player.m_InsuranceMoney);
        }
    }

    /// <summary>What the pair bet made of the round: its winnings, or the bet lost (also when no hand is known).</summary>
    private static long PairAmount(long pairBet, List<CBlackjackGame> hands)
    {
        if (pairBet <= 0)
        {
            return 0;
        }

        int times = hands.Count > 0 ? PairTimes(hands[0].m_eBJPair) : 0;
        return times > 0 ? pairBet * times : -pairBet;
    }

    // Every pair holder on the table goes to the seat its first group is named after; with several results in one
    // clean-up each is sent again, and the first arrival takes it away.
    private void SendPairWinningsHome(Node table)
    {
        foreach (var chips in table.Children.Where(child => child.Name == PairChipsHolder).ToArray())
        {
            if (chips.ChildCount == 0 || !int.TryParse(chips.GetChild(0).Name, NumberStyles.None, CultureInfo.InvariantCulture, out int q)
                || inGameObjs.UserInfoUIs.ElementAtOrDefault(q) is not { } owner || owner.Avatar?.Node is not { } avatar)
            {
                continue;
            }

            SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
            StartRoutine(PairWinningsHome(chips, owner, avatar), nameof(ConsumeBettingChips));
        }
    }

    private IEnumerator<Wait> PairWinningsHome(Node chips, UserInfoUI owner, Node avatar)
    {
        var tweens = World.Tweens();
        if (owner.PairBetMoney is { } label)
        {
            tweens.Fade(label, 0f, PairLabelFadeSeconds);
        }

        FadeOut(chips, PairChipsFadeSeconds);
        yield return Wait.For(tweens.MoveWorld(chips, avatar.Transform.Position, SettleFlightSeconds));
        if (!chips.IsAlive)
        {
            yield break;
        }

        if (owner.PairBetMoney is { } shown)
        {
            shown.Alpha = 1f;
            shown.Node.SetActive(false);
        }

        owner.pairbet_eff?.SetActive(false);
        chips.Destroy();
    }

    /// <summary>
    /// A side bet's chip groups fly to the owner when won (its label showing <paramref name="won"/>) or to the house,
    /// one after another; after the last the label and groups are cleared. A spot without chips is left as it is.
    /// </summary>
    private void SettleSideBet(UserInfoUI seat, Node? anchor, Label? label, string? won)
    {
        if (anchor is not { ChildCount: > 0 })
        {
            return;
        }

        if (won is not null && label is not null)
        {
            label.Text = won;
            label.Node.SetActive(true);
        }

        var to = won is not null ? seat.Avatar?.Node : destroy_pos;
        StartRoutine(SideChipsAway(anchor, label, to), nameof(ConsumeBettingChips));
    }

    private IEnumerator<Wait> SideChipsAway(Node anchor, Label? label, Node? to)
    {
        var tweens = World.Tweens();
        Tween? last = null;
        var groups = anchor.Children.ToArray();
        for (int i = 0; i < groups.Length; i++)
        {
            var target = to?.Transform.Position ?? groups[i].Transform.Position;
            last = tweens.MoveWorld(groups[i], target, SettleFlightSeconds + (SideGroupStagger * i));
        }

        if (last is not null)
        {
            yield return Wait.For(last);
        }

        if (label is not null)
        {
            label.Text = "0";
            label.Node.SetActive(false);
        }

        foreach (var group in groups)
        {
            group.Destroy();
        }

        if (label is not null)
        {
            label.Text = string.Empty;
        }
    }

    // The main-bet chips leave the spot for the table, then one of the outcomes below moves them.
    private void SettleMainBet(UserInfoUI seat, Node spot, Node table, List<CBlackjackGame> hands, long change, long insurance)
    {
        var chips = new Node(BetChipsHolder, spot);
        chips.Transform.LocalScale = Vector3.One;
        // The settling chips pass over the seats' cards, which still lie there as they go.
        chips.AddBehaviour(new Panel { Depth = SettlingLayer });
        chips.SetParent(table, true);
        foreach (var group in spot.Children.Skip(SpotOwnChildren).Where(child => child != chips).ToArray())
        {
            group.SetParent(chips, true);
        }

        var avatar = seat.Avatar?.Node;
        bool allLost = hands.TrueForAll(hand => hand.m_Result is eOutcome.Lose or eOutcome.Bust);
        bool allWon = hands.Count > 0 && hands.TrueForAll(hand => hand.m_Result is eOutcome.Win or eOutcome.BlackJack or eOutcome.DealerBust);
        SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
        if (allLost)
        {
            seat.BetMoney?.Node.SetActive(false);
            StartRoutine(MainBetTaken(chips), nameof(ConsumeBettingChips));
        }
        else if (allWon)
        {
            var winnings = chips.Copy(table, WinningsHolder);
            StartRoutine(MainBetWon(seat, chips, winnings, avatar, fade: true), nameof(ConsumeBettingChips));
        }
        else if (change == 0)
        {
            seat.BetMoney?.Node.SetActive(false);
            FadeOut(chips, SettleFadeSeconds);
            StartRoutine(FlyHome(chips, avatar), nameof(ConsumeBettingChips));
        }
        else
        {
            long stakes = hands.Sum(hand => hand.m_BetMoney);
            long net = change + insurance;
            double share = stakes > 0 ? 10.0 * Math.Abs(net) / stakes : 0.0;
            if (net <= 0)
            {
                StartRoutine(MainBetShared(seat, chips, table, share, avatar), nameof(ConsumeBettingChips));
            }
            else
            {
                var winnings = chips.Copy(table, WinningsHolder);
                for (int i = 0; i < winnings.ChildCount; i++)
                {
                    winnings.GetChild(i).SetActive(i == 0 || share >= i);
                }

                StartRoutine(MainBetWon(seat, chips, winnings, avatar, fade: false), nameof(ConsumeBettingChips));
            }
        }
    }

    private IEnumerator<Wait> MainBetTaken(Node chips)
    {
        FadeOut(chips, SettleFadeSeconds);
        yield return Wait.For(World.Tweens().Move(chips, PairAway, SettleFlightSeconds));
        chips.Destroy();
    }

    // The winnings come down from the dealer's side beside the chips, which make room, then both fly home.
    private IEnumerator<Wait> MainBetWon(UserInfoUI seat, Node chips, Node winnings, Node? avatar, bool fade)
    {
        var tweens = World.Tweens();
        tweens.MoveX(chips, chips.Transform.LocalPosition.X - 10f, SettleFlightSeconds);
        winnings.SetParent(chips, false);
        winnings.Transform.LocalPosition = PairAway;
        yield return Wait.For(tweens.Move(winnings, new Vector3(20f, 0f, 0f), SettleFlightSeconds));
        if (!chips.IsAlive)
        {
            yield break;
        }

        seat.BetMoney?.Node.SetActive(false);
        if (fade)
        {
            FadeOut(chips, SettleFadeSeconds);
        }

        SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
        yield return Wait.For(StartRoutine(FlyHome(chips, avatar), nameof(FlyHome)));
    }

    // A loss short of the whole stake: the house's share (the groups past the share, and the top one) rises to the
    // dealer while the rest waits, then the rest goes home.
    private IEnumerator<Wait> MainBetShared(UserInfoUI seat, Node chips, Node table, double share, Node? avatar)
    {
        var taken = chips.Copy(chips, WinningsHolder);
        taken.Transform.LocalPosition = Vector3.Zero;
        for (int i = 0; i < taken.ChildCount; i++)
        {
            bool houses = share < i || i == taken.ChildCount - 1;
            taken.GetChild(i).SetActive(houses);
            chips.GetChild(i).SetActive(share >= i);
        }

        taken.SetParent(table, true);
        yield return Wait.For(World.Tweens().Move(taken, PairAway, SettleFlightSeconds));
        seat.BetMoney?.Node.SetActive(false);
        taken.Destroy();
        if (!chips.IsAlive)
        {
            yield break;
        }

        SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
        yield return Wait.For(StartRoutine(FlyHome(chips, avatar), nameof(FlyHome)));
    }

    private IEnumerator<Wait> FlyHome(Node chips, Node? avatar)
    {
        if (avatar is not null && chips.IsAlive)
        {
            yield return Wait.For(World.Tweens().MoveWorld(chips, avatar.Transform.Position, SettleFlightSeconds));
        }

        chips.Destroy();
    }

    /// <summary>Fades a holder of chips out: it draws as a layer of its own whose opacity runs to 0.</summary>
    private void FadeOut(Node holder, float seconds)
    {
        var layer = holder.GetBehaviour<Panel>() ?? holder.AddBehaviour(new Panel { Depth = 3 });
        World.Tweens().Float(layer.Alpha, 0f, seconds, alpha => layer.Alpha = alpha);
    }
}
