using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.HiLo;

// The high/low declaration after the last street: the three buttons in place of the betting bar, the seat gauge
// with its own wait, the send, and every seat's marks before, after and at the result.
public sealed partial class HL_manager
{
    /// <summary>The declaration's gauge stays hidden while more than this many of its seconds remain.</summary>
    public const int DeclareGaugeShownSeconds = GaugeSeconds - 3;

    /// <summary>The phone's bars slide this far down out of view, one after the other, each in this time.</summary>
    public const float ChoiceSlideY = -90f;
    public const float ChoiceSlideSeconds = 0.3f;

    /// <summary>The PC's declaration panel stands here.</summary>
    public static readonly Vector3 PcChoicePlace = new(0f, -51f, 0f);

    public const float ChoiceMarkTurnSeconds = 0.2f;

    private static readonly eHighLowResultSelect[] ChoiceSends = [eHighLowResultSelect.High, eHighLowResultSelect.Swing, eHighLowResultSelect.Low];

    private static readonly string[] ChoiceMarkNames = ["choice_before", "choice_after", "choice_result_hi", "choice_result_low", "choice_result_swing"];

    private bool OwnSeatLive => IsSeated() && !m_PlayerInfo_dict[MySlot].m_bIsDie;

    /// <summary>The declaration's gauge on the own seat: nine seconds at most, shown for the last six.</summary>
    public void Active_TurnEffect_SelectHighLow(int remaining)
    {
        if (!OwnSeatLive)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(MyTurnSound, 1f, SoundManager.DefaultSeconds, playOnce: true);
        GaugeHolder(MySlot)?.SetActive(false);
        if (m_BettingTimerCR is { IsRunning: true })
        {
            m_BettingTimerCR.Stop();
            GaugeHolder(MySlot)?.SetActive(false);
        }

        if (GaugeHolder(MySlot) is { } holder)
        {
            m_BettingTimerCR = StartRoutine(BettingTimer(holder, MySlot, Math.Clamp(remaining - 1, 0, GaugeSeconds), GaugeSeconds, DeclareGaugeShownSeconds), nameof(BettingTimer));
        }
    }

    /// <summary>The declaration: the bet icons go, and a live seated player gets the panel until one second before the state's end.</summary>
    public IEnumerator<Wait> Active_SelectHand_UI(int remaining)
    {
        StopRoutines(nameof(Active_Betting_Last_Icon));
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Remove_Betting_Last_Icon(slot);
            Remove_Betting_Now_Icon(slot);
        }

        if (!m_PlayerInfo_dict.TryGetValue(MySlot, out var own) || own.m_bIsDie)
        {
            yield break;
        }

        obj_auto_betting?.SetActive(false);
        Active_SelectHand(true);
        yield return Wait.ForSeconds(remaining - 1);
        Active_SelectHand(false);
    }

    /// <summary>Shows or hides the declaration panel: phones slide it in place of the betting bar, the PC switches at once.</summary>
    public void Active_SelectHand(bool isActive)
    {
        if (!isActive && obj_choice_hand?.ActiveSelf != true)
        {
            return;
        }

        if (OnPc)
        {
            SwitchChoicePanel(isActive);
        }
        else
        {
            SlideChoicePanel(isActive);
        }
    }

    private void SwitchChoicePanel(bool isActive)
    {
        SetChoiceButtons(isActive);
        bool wide = MAXBetting && max_check;
        if (isActive)
        {
            obj_betting_ui?.SetActive(false);
            obj_bottom_bettingMax?.SetActive(false);
            obj_choice_hand?.SetActive(IsSeated());
        }
        else
        {
            obj_betting_ui?.SetActive(!wide);
            obj_bottom_bettingMax?.SetActive(wide);
            obj_choice_hand?.SetActive(false);
        }

        obj_bottom_message?.SetActive(false);
        ShowAdviceHand();
        if (obj_choice_hand is { } panel)
        {
            panel.Transform.LocalPosition = PcChoicePlace;
        }
    }

    private void SlideChoicePanel(bool isActive)
    {
        if (obj_choice_hand is not { } panel || obj_betting_ui is not { } bar)
        {
            return;
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        if (isActive)
        {
            panel.SetActive(IsSeated());
            SetChoiceButtons(true);
            SetY(bar, 0f);
            SetY(panel, ChoiceSlideY);
            sequence.Then(Slide(tweens, bar, ChoiceSlideY));
            if (obj_bottom_bettingMax is { } wide)
            {
                sequence.Then(Slide(tweens, wide, ChoiceSlideY));
            }

            sequence.Then(Slide(tweens, panel, 0f)).Then(() =>
            {
                bar.SetActive(false);
                obj_bottom_bettingMax?.SetActive(false);
            });
            return;
        }

        bar.SetActive(true);
        SetChoiceButtons(false);
        SetY(bar, ChoiceSlideY);
        SetY(panel, 0f);
        sequence.Then(Slide(tweens, panel, ChoiceSlideY)).Then(Slide(tweens, bar, 0f));
        if (obj_bottom_bettingMax is { } max)
        {
            sequence.Then(Slide(tweens, max, 0f));
        }

        sequence.Then(() => panel.SetActive(false));
    }

    private static Tween Slide(TweenRunner tweens, Node node, float y) => tweens.MoveY(node, y, ChoiceSlideSeconds).Eased(EaseKind.InExpo);

    private static void SetY(Node node, float y)
    {
        var at = node.Transform.LocalPosition;
        node.Transform.LocalPosition = new Vector3(at.X, y, at.Z);
    }

    /// <summary>Enabled, each button may be pressed, except High and Low while the player holds four of a kind or better; disabled, none.</summary>
    private void SetChoiceButtons(bool enabled)
    {
        for (int k = 0; k < obj_choice_btns.Length; k++)
        {
            if (obj_choice_btns[k] is not { } button)
            {
                continue;
            }

            bool usable = enabled && (!m_Is_My_MoreThan_FourCard || k == 1);
            button.Enabled = usable;
            button.Node.GetChildAt(0)?.SetActive(usable);
            button.Node.GetChildAt(1)?.SetActive(!usable);
        }
    }

    /// <summary>Every live seat still to declare gets its mark; joining in the declaration shows the panel at once to a player who has not declared.</summary>
    public void Active_All_HighLow_Choice_Before(bool isInstancly)
    {
        bool ownMarked = false;
        foreach (var (slot, player) in m_PlayerInfo_dict)
        {
            if (player.m_bIsDie || obj_choice.ElementAtOrDefault((int)slot) is not { } marks)
            {
                continue;
            }

            if (marks.FindChild("choice_before") is { ActiveSelf: false } before && marks.FindChild("choice_after") is { ActiveSelf: false })
            {
                before.Transform.LocalScale = Vector3.One;
                before.SetActive(true);
            }

            ownMarked |= slot == MySlot;
        }

        if (!isInstancly || !ownMarked || m_Already_Select_Result)
        {
            return;
        }

        if (IsSeated())
        {
            obj_betting_ui?.SetActive(false);
            obj_choice_hand?.SetActive(true);
        }

        if (obj_choice_hand is { } panel)
        {
            panel.Transform.LocalPosition = OnPc ? PcChoicePlace : Vector3.Zero;
        }
    }

    /// <summary>A declaration button: the panel closes, the gauge goes, and the choice is sent in the declaration states only.</summary>
    public void OnClick_HighLow_Select(int choice)
    {
        SetChoiceButtons(false);
        Active_SelectHand(false);
        m_BettingTimerCR?.Stop();
        GaugeHolder(MySlot)?.SetActive(false);
        obj_turn_frames[MySlot]?.SetActive(false);
        if (m_RoundState is eHighLowRoundState.SelectHighLow or eHighLowRoundState.CompleteHighLow && choice is >= 0 and < ChoiceButtonCount)
        {
            CHighLowPacket_Send.Send_SelectHighLow(ChoiceSends[choice]);
        }

        m_Already_Select_Result = true;
    }

    /// <summary>A seat has declared: its waiting mark folds away and the declared mark shows.</summary>
    public void Active_HighLow_Choice_After(int slot)
    {
        var marks = obj_choice.ElementAtOrDefault(slot);
        if (marks?.FindChild("choice_before") is not { } before)
        {
            return;
        }

        before.SetActive(true);
        World.Tweens().ScaleX(before, 0f, ChoiceMarkTurnSeconds).Eased(EaseKind.Linear).WhenCompleted(() =>
        {
            before.SetActive(false);
            marks.FindChild("choice_after")?.SetActive(true);
        });
    }

    /// <summary>The result reveals a seat's declaration with its voice; none shows nothing.</summary>
    public void Active_HighLow_Choice_Result(int slot, eHighLowResultSelect select)
    {
        var (mark, voice) = select switch
        {
            eHighLowResultSelect.Swing => ("choice_result_swing", "V_DM35_highlow_swing"),
            eHighLowResultSelect.Low => ("choice_result_low", "V_DM34_highlow_low"),
            eHighLowResultSelect.High => ("choice_result_hi", "V_DM33_highlow_high"),
            _ => ((string?)null, (string?)null),
        };
        if (voice is not null)
        {
            SoundManager.Instance?.PlaySound(voice, 1f, SoundManager.DefaultSeconds);
        }

        var marks = obj_choice.ElementAtOrDefault(slot);
        marks?.FindChild("choice_before")?.SetActive(false);
        marks?.FindChild("choice_after")?.SetActive(false);
        if (mark is not null)
        {
            marks?.FindChild(mark)?.SetActive(true);
        }
    }

    /// <summary>All five marks of a seat go.</summary>
    public void Disable_HighLow_Choice(int slot)
    {
        var marks = obj_choice.ElementAtOrDefault(slot);
        foreach (var name in ChoiceMarkNames)
        {
            marks?.FindChild(name)?.SetActive(false);
        }
    }
}
