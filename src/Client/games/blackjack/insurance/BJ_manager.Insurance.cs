using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Blackjack;

// Insurance and even money: the question at each asked seat with its two answers, the automatic refusal half a second
// before the decision runs out, the insurance chips drawn at a seat, and those chips paid or taken once the dealer's
// hand is known.
public sealed partial class BJ_manager
{
    public const string ChipsSound = "se11_chips";

    /// <summary>How far above the seat's join button the question stands: over the seat's spots, below its cards.</summary>
    public const float AskRise = 100f;

    /// <summary>The automatic refusal comes this long before the decision runs out.</summary>
    public const float RefusalLead = 0.5f;

    /// <summary>Chips an insurance is drawn with at most, and the tries the split takes at most.</summary>
    public const int MostInsureChips = 10, MostInsureTries = 19;

    public const float InsureFlightSeconds = 0.6f, InsureFadeSeconds = 0.5f;

    /// <summary>The dealer's place among the insurance anchors, whose holder stands at his cards: paid insurance comes from there, lost insurance goes there.</summary>
    public static readonly Vector3 DealerSide = Vector3.Zero;

    /// <summary>The questions standing at the seats.</summary>
    public List<Node> AskPopups { get; } = [];

    /// <summary>Asks the owner of seat <paramref name="pos"/> whether to insure, or to take even money on his blackjack.</summary>
    public void Show_Insurance_popup(int pos, bool even_money)
    {
        if (prefabs.AskPopup is not { } template || inGameObjs.Waiting_Insure?.Parent is not { } holder
            || inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } seat)
        {
            return;
        }

        var popup = template.Instantiate(holder);
        if (seat.JoinBtn?.Node is { } join)
        {
            popup.Transform.Position = join.Transform.Position;
        }

        popup.Transform.LocalPosition += new Vector3(0f, AskRise, 0f);
        if (popup.GetChildAt(0)?.GetBehaviour<Label>() is { } question)
        {
            question.Text = (even_money ? Localize_manager.Localize(1216, "EVEN MONEY") : Localize_manager.Localize(1215, "INSURANCE"))
                + Localize_manager.Localize(1217, "\n하시겠습니까?");
        }

        if (seat.IsMe && !seat.IsClone)
        {
            blackJack_Sound.Play(even_money ? BlackJack_Sound.Voice.EvenMoney : BlackJack_Sound.Voice.Insurance);
        }

        foreach (var (child, agree) in (ReadOnlySpan<(int, bool)>)[(1, true), (2, false)])
        {
            if (popup.GetChildAt(child)?.GetBehaviour<Button>() is { } button)
            {
                button.OnClick.Clear();
                button.OnClick.Add(() => Answer(popup, pos, even_money, agree));
            }
        }

        AskPopups.Add(popup);
        popup.SetActive(true);
        inGameObjs.InsurancePopup?.SetActive(true);
        StartRoutine(Later(insure_Duration - RefusalLead, HideInsurancePopup), nameof(HideInsurancePopup));
    }

    /// <summary>
    /// The automatic refusal: while the player's question mark stands, his lowest seat refuses (even money when its
    /// hand is a blackjack) and the mark goes.
    /// </summary>
    public void HideInsurancePopup()
    {
        if (inGameObjs.InsurancePopup is not { ActiveSelf: true } mark)
        {
            return;
        }

        if (inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe) is { } mine)
        {
            var cards = SeatHand(mine.index, 0)?.Cards;
            if (Calc(cards, null, false) != HandValue.Blackjack)
            {
                Send_Insurance(false, mine.index);
            }
            else
            {
                Send_EvenMoney(false, mine.index);
            }
        }

        mark.SetActive(false);
    }

    /// <summary>The questions still standing go once the round has left the insurance decision.</summary>
    public void CloseAskPopups()
    {
        foreach (var popup in AskPopups)
        {
            popup.Destroy();
        }

        AskPopups.Clear();
        inGameObjs.InsurancePopup?.SetActive(false);
    }

    /// <summary>
    /// The insurance of seat <paramref name="pos"/> as chips at its anchor: one chip when the amount is a chip's value,
    /// else the largest chips that fit, ten at most (one smallest chip for an amount below it).
    /// </summary>
    public void DrawInsureEff(int pos, long insuranceMoney)
    {
        if (All_ChipTypes.Count == 0)
        {
            Get_ChipTypes();
        }

        if (insuranceMoney == 0 || MyRoomData.RoundState > eBlackjackRoundState.CheckDealerBJ)
        {
            return;
        }

        foreach (long chip in InsureChips(insuranceMoney, All_ChipTypes, inGameObjs.InsurePos.ElementAtOrDefault(pos) is { ChildCount: > 1 }))
        {
            Steps.DrawBettingEff(pos, chip, BetKind.Insurance, chip);
        }
    }

    /// <summary>The chips an insurance amount is drawn with from the ascending <paramref name="chips"/>; <paramref name="hasChips"/>: the anchor holds some already.</summary>
    public static List<long> InsureChips(long amount, IReadOnlyList<long> chips, bool hasChips)
    {
        ArgumentNullException.ThrowIfNull(chips);
        if (chips.Contains(amount))
        {
            return [amount];
        }

        var drawn = new List<long>();
        long left = amount;
        for (int tries = 0; left > 0 && tries < MostInsureTries && drawn.Count < MostInsureChips; tries++)
        {
            if (left < chips[0])
            {
                if (!hasChips && drawn.Count == 0)
                {
                    drawn.Add(chips[0]);
                }

                break;
            }

            long chip = chips.Last(value => value <= left);
            drawn.Add(chip);
            left -= chip;
        }

        return drawn;
    }

    /// <summary>
    /// The insurance chips settled: paid (a copy from the dealer joins them and both fly to the player) when the
    /// result is a gain and the dealer has a blackjack, else taken up to the dealer.
    /// </summary>
    public void ConsumeInsureChip(bool isGain)
    {
        bool pays = isGain && Calc(inGameObjs.DealerHands.Cards, null, false) == HandValue.Blackjack;
        for (int pos = 0; pos < inGameObjs.InsurePos.Length; pos++)
        {
            if (inGameObjs.InsurePos[pos] is not { ActiveSelf: true, ChildCount: > 1 } anchor)
            {
                continue;
            }

            inGameObjs.UserInfoUIs.ElementAtOrDefault(pos)?.InsureMoney?.Node.SetActive(false);
            var home = anchor.Transform.Position;
            var avatar = inGameObjs.UserInfoUIs.ElementAtOrDefault(pos)?.Avatar?.Node;
            StartRoutine(SettlingInsurance(anchor, home, pays ? avatar : null), nameof(ConsumeInsureChip));
        }
    }

    private IEnumerator<Wait> SettlingInsurance(Node anchor, Vector3 home, Node? owner)
    {
        var tweens = World.Tweens();
        var fade = anchor.GetBehaviour<Panel>() ?? anchor.AddBehaviour(new Panel { Depth = 3 });
        SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
        if (owner is not null && anchor.Parent is { } parent)
        {
            var gain = anchor.Copy(parent, "Temp_Gain");
            gain.Transform.LocalPosition = DealerSide;
            gain.SetParent(anchor, true);
            foreach (var label in gain.GetBehavioursInDescendants<Label>())
            {
                label.Node.SetActive(false);
            }

            yield return Wait.For(tweens.Move(gain, new Vector3(20f, 0f, 0f), InsureFlightSeconds));
            SoundManager.Instance?.PlaySound(ChipsSound, 0.5f, 2f);
            tweens.Float(1f, 0f, InsureFadeSeconds, alpha => fade.Alpha = alpha);
            yield return Wait.For(tweens.MoveWorld(anchor, owner.Transform.Position, InsureFlightSeconds));
        }
        else
        {
            tweens.Float(1f, 0f, InsureFadeSeconds, alpha => fade.Alpha = alpha);
            yield return Wait.For(tweens.Move(anchor, DealerSide, InsureFlightSeconds));
        }

        fade.Alpha = 1f;
        anchor.SetActive(false);
        anchor.Transform.Position = home;
    }

    private void Answer(Node popup, int pos, bool evenMoney, bool agree)
    {
        if (evenMoney)
        {
            Send_EvenMoney(agree, pos);
        }
        else
        {
            Send_Insurance(agree, pos);
        }

        AskPopups.Remove(popup);
        popup.Destroy();
        if (!AskPopups.Any(open => open.IsAlive))
        {
            inGameObjs.InsurancePopup?.SetActive(false);
        }
    }

    private static IEnumerator<Wait> Later(float seconds, Action then)
    {
        if (seconds > 0f)
        {
            yield return Wait.ForSeconds(seconds);
        }

        then();
    }
}
