using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The Perfect Pairs result, known once a hand's first two cards are dealt: the pair highlight with its sound, and the
// pair chips either flown away (lost) or joined by a stack of winnings that waits beside them for the round's end.
public sealed partial class BJ_manager
{
    /// <summary>How long the pair result waits for the deal to settle, unless it is restored after a pause.</summary>
    public const float PairResultDelay = 1.5f, PairHighlightDelay = 0.5f;

    /// <summary>Chip groups a winnings stack has at least.</summary>
    public const int WinningsGroups = 10;

    public const string PairChipsHolder = "Temp_PairChips_P", WinningsHolder = "Temp_Gain";

    /// <summary>The multiple of a pair bet each pair shows; no pair loses the bet.</summary>
    public static int PairTimes(eBJPair pair) => pair switch
    {
        eBJPair.Mixed => 5,
        eBJPair.Coloured => 10,
        eBJPair.Perpect => 30,
        _ => 0,
    };

    /// <summary>The seat's pair highlight and its sound, half a second after the pair is dealt.</summary>
    public void c_PairEff(int pos) => StartRoutine(PairHighlight(pos), nameof(c_PairEff));

    /// <summary>
    /// One seat's pair result: its pair chips leave the spot for the table; lost, they fly up and fade; won, a stack of
    /// winnings comes down beside them. Restored after a pause (<paramref name="fast"/>) it shows without waiting.
    /// </summary>
    public void ConsumePairChips(UserInfoUI seat, bool fast, CBlackjackGame? hand, CBlackjackPlayerInfo? player)
    {
        ArgumentNullException.ThrowIfNull(seat);
        if (player is not { m_PairBetMoney: > 0 } || hand is null || seat.PairBetPos?.Node is not { } spot || inGameObjs.CardTomb?.Parent is not { } table)
        {
            return;
        }

        int pos = inGameObjs.UserInfoUIs.IndexOf(seat);
        int times = PairTimes(hand.m_eBJPair);
        long amount = times > 0 ? player.m_PairBetMoney * times : -player.m_PairBetMoney;
        var chips = new Node(PairChipsHolder, spot);
        chips.Transform.LocalScale = Vector3.One;
        chips.SetParent(table, true);
        foreach (var group in spot.Children.Skip(1).Where(child => child != chips).ToArray())
        {
            group.SetParent(chips, true);
        }

        float d = fast ? 0f : PairResultDelay;
        if (amount < 0)
        {
            Write(seat.lose_result_money_p_text, RoomInfo.Money(amount));
            seat.lose_result_money_p_parent?.SetActive(true);
            SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
            StartRoutine(PairLost(chips, seat, d), nameof(ConsumePairChips));
            return;
        }

        Write(seat.win_result_money_p_text, "+" + RoomInfo.Money(amount));
        seat.win_result_money_p_parent?.SetActive(true);
        if (seat.PairBetMoney is { } label)
        {
            delayLabelSet(label, RoomInfo.Money(amount), PairHighlightDelay);
        }

        var stack = WinningsStack(chips, amount);
        SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
        StartRoutine(PairWon(chips, stack, pos, d), nameof(ConsumePairChips));
    }

    private IEnumerator<Wait> PairHighlight(int pos)
    {
        yield return Wait.ForSeconds(PairHighlightDelay);
        SoundManager.Instance?.PlaySound(PairSound, 1f, 3f);
        inGameObjs.UserInfoUIs.ElementAtOrDefault(pos)?.pairbet_eff?.SetActive(true);
    }

    // The winnings: the first pair chip group copied until the stack holds ten, each a little higher, the top one labelled.
    private static Node WinningsStack(Node chips, long amount)
    {
        var stack = chips.Parent is { } parent ? chips.Copy(parent, WinningsHolder) : new Node(WinningsHolder);
        if (stack.ChildCount > 0)
        {
            while (stack.ChildCount < WinningsGroups)
            {
                int k = stack.ChildCount;
                var copy = stack.GetChild(0).Copy(stack);
                foreach (var sprite in copy.GetBehavioursInDescendants<Sprite>(true))
                {
                    sprite.Depth += k;
                }
            }

            for (int i = 0; i < stack.ChildCount; i++)
            {
                stack.GetChild(i).Transform.LocalPosition = new Vector3(0f, 2f * i, 0f);
            }

            var top = stack.GetChild(stack.ChildCount - 1);
            if (top.GetBehaviourInDescendants<Label>(true) is { } label)
            {
                label.Depth = (top.GetBehaviourInDescendants<Sprite>(true)?.Depth ?? 0) + 1;
                label.Text = RoomInfo.Money(amount);
                label.Node.SetActive(true);
            }
        }

        stack.SetParent(chips, false);
        stack.Transform.LocalPosition = PairAway;
        return stack;
    }

    private IEnumerator<Wait> PairLost(Node chips, UserInfoUI seat, float d)
    {
        if (d > 0f)
        {
            yield return Wait.ForSeconds(d);
        }

        if (!chips.IsAlive)
        {
            yield break;
        }

        FadeOut(chips, 0.8f);
        yield return Wait.For(World.Tweens().Move(chips, PairAway, 1f));
        seat.PairBetMoney?.Node.SetActive(false);
        chips.Destroy();
    }

    private IEnumerator<Wait> PairWon(Node chips, Node stack, int pos, float d)
    {
        if (d > 0f)
        {
            yield return Wait.ForSeconds(d);
        }

        if (!chips.IsAlive)
        {
            yield break;
        }

        var tweens = World.Tweens();
        tweens.MoveX(chips, chips.Transform.LocalPosition.X - 10f, 0.6f);
        if (chips.ChildCount > 0)
        {
            chips.GetChild(0).Name = pos.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        tweens.Move(stack, new Vector3(20f, 0f, 0f), 0.6f);
    }

    /// <summary>The dealer's side of the table: where lost pair chips go and the winnings come from.</summary>
    private static readonly Vector3 PairAway = new(0f, 400f, 0f);

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
