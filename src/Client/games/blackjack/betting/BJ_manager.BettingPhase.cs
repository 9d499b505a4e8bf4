using Client.Framework;
using Client.Net.Game;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The betting phase: its clock and ticks, the bar's four buttons offered or greyed every frame, the arrows over the
// player's seats and what the table shows when the phase ends.
public sealed partial class BJ_manager
{
    public const string TickSound = "se39_digital_timer", HurryTickSound = "se40_digital_timer_hurry", BettingStartVoice = "35_blackjack_bettingstart";

    /// <summary>A phase with at least this long left is seen from its start: it gets the start voice and notice.</summary>
    public const float PhaseStartSeconds = 14f;

    /// <summary>The betting state's full length, the clock's full circle.</summary>
    public const float BettingSeconds = 15f;

    /// <summary>Ticks hurry once the routine has run this long.</summary>
    public const float HurrySeconds = 10f;

    /// <summary>The phase ends with this little left, before the clock reaches 0.</summary>
    public const float PhaseEndSeconds = 0.1f;

    /// <summary>How high above its seat an arrow stands.</summary>
    public const float ArrowHeight = 250f;

    public Tween? tweenBetTimer;
    public Node? pairbetEff;

    private Routine? bettingRoutine;
    private Tween? betTimerCount;

    /// <summary>The bar's Reset, Re-bet, Start and Double buttons, each with its normal face (child 0) and greyed face (child 1).</summary>
    private (Node? Reset, Node? ReBet, Node? Start, Node? Double) barButtons;

    public long Total_c_betMoney => Sum(bets => bets.c_BetMoney);

    public long Total_t_betMoney => Sum(bets => bets.t_BetMoney);

    public long Total_b_betMoney => Sum(bets => bets.b_BetMoney);

    public long Total_c_PairbetMoney => Sum(bets => bets.c_PairBetMoney);

    public long Total_t_PairbetMoney => Sum(bets => bets.t_PairBetMoney);

    public long Total_b_PairbetMoney => Sum(bets => bets.b_PairBetMoney);

    /// <summary>Whether the betting routine runs.</summary>
    public bool IsBetting => bettingRoutine is { IsFinished: false };

    /// <summary>The player's ordinary seat; null while he holds none.</summary>
    private UserInfoUI? MainSeat => inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe && !panel.IsClone);

    /// <summary>Starts the betting phase with <paramref name="time"/> seconds left, replacing a running one without its end step.</summary>
    public void BettingStart(float time, bool quick)
    {
        BettingDuration = time;
        BettingStartTime = (float)World.Time.RealTime;
        bool seated = inGameObjs.UserInfoUIs.Any(panel => panel.IsMe);
        if (seated && !quick)
        {
            Steps.SetBottomUIWindow(inGameObjs.BettingPhaseUI, true, false);
        }

        if (bettingRoutine is { } running)
        {
            running.Stop();
            DestroyArrows();
        }

        Steps.Check_betGold_Status();
        bettingRoutine = StartRoutine(BettingPhase(time, quick), nameof(BettingPhase));
    }

    /// <summary>The betting routine: its first step at once, then one step a frame until the time is up or the state moves on.</summary>
    public IEnumerator<Wait> BettingPhase(float time, bool is_quick)
    {
        var sound = SoundManager.Instance;
        if (time >= PhaseStartSeconds)
        {
            sound?.Simple_play_sound(TickSound, SoundManager.Category.SFX, 0.8f, 3f);
            sound?.Simple_play_sound(BettingStartVoice, SoundManager.Category.VOICE, 0.8f, 3f);
            if (inGameObjs.Nobody_Betting_Message?.ActiveSelf != true)
            {
                inGameObjs.Betting_Finish_Message?.SetActive(false);
                inGameObjs.BettingNotice?.SetActive(true);
            }
        }

        time = Math.Max(0f, time);
        KillBetClock();
        DestroyPairBetEffects();
        foreach (var panel in inGameObjs.UserInfoUIs.Where(panel => panel.seq > 0))
        {
            if (panel.BetPos is { } spot)
            {
                spot.Node.SetActive(HasChipRow);
                if (spot.Node.GetBehaviour<Sprite>() is { } face)
                {
                    face.Enabled = true;
                }
            }
        }

        float left = time;
        if (!is_quick)
        {
            Steps.SetBottomUIWindow(inGameObjs.ActionPhaseUI, false, false);
        }

        StartBetClock(time);
        FindBarButtons();
        if (inGameObjs.UserInfoUIs.Count(panel => panel.IsMe) > 1 && !is_quick && MainSeat is { } main)
        {
            PlaceArrow(CreateArrow(), main);
        }

        float tick = 0f, elapsed = 0f;
        ShowBarWhileSeated();
        yield return Wait.NextFrame;
        while (true)
        {
            float frame = World.Time.DeltaTime;
            tick += frame;
            elapsed += frame;
            if (tick > 0f)
            {
                sound?.Simple_play_sound(elapsed < HurrySeconds ? TickSound : HurryTickSound, SoundManager.Category.SFX, 0.8f, 3f);
                tick -= 1f;
            }

            left -= frame;
            OfferBarButtons();
            UpdateArrows();
            if (left <= PhaseEndSeconds || MyRoomData.RoundState != eBlackjackRoundState.Betting)
            {
                EndBetting();
                yield break;
            }

            ShowBarWhileSeated();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The betting clock taken off the table.</summary>
    public void HideBettingTimer()
    {
        KillBetClock();
        inGameObjs.BettingTimer?.SetActive(false);
    }

    /// <summary>Puts the betting bar at its place at once.</summary>
    public void force_move_betting_bottom()
    {
        if (inGameObjs.BettingPhaseUI is { } bar)
        {
            bar.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
    }

    private long Sum(Func<BetMoneys, long> amount)
    {
        long total = 0;
        foreach (var bets in MyBetMoneys)
        {
            total += amount(bets);
        }

        return total;
    }

    // The clock's circle runs out over the time left, its seconds counting down with it.
    private void StartBetClock(float time)
    {
        if (inGameObjs.BettingTimer is not { } clock)
        {
            return;
        }

        clock.SetActive(true);
        clock.Transform.LocalScale = System.Numerics.Vector3.One;
        if (clock.GetBehaviour<Sprite>() is { } fill)
        {
            fill.FillAmount = time / BettingSeconds;
            tweenBetTimer = World.Tweens().Float(fill.FillAmount, 0f, time, value => fill.FillAmount = value).Eased(EaseKind.Linear);
        }

        if (inGameObjs.timer_num is { } seconds)
        {
            ulong whole = (ulong)Math.Round(time, MidpointRounding.ToEven);
            seconds.Text = CCFExt.NumberText(whole);
            if (whole > 0)
            {
                betTimerCount = World.Tweens().Count(whole, 0UL, time, value => seconds.Text = CCFExt.NumberText(value)).Eased(EaseKind.Linear);
            }
        }
    }

    private void KillBetClock()
    {
        tweenBetTimer?.Kill();
        betTimerCount?.Kill();
        (tweenBetTimer, betTimerCount) = (null, null);
    }

    private void FindBarButtons()
    {
        var holder = inGameObjs.BettingPhaseUI?.GetChildAt(0);
        barButtons = (holder?.GetChildAt(0), holder?.GetChildAt(1), holder?.GetChildAt(2), holder?.GetChildAt(4));
    }

    /// <summary>Each bar button's normal or greyed face, as the player's bets and money allow it now.</summary>
    private void OfferBarButtons()
    {
        long money = Tcp_Manager.userData.m_GameMoney;
        bool canDouble = !Betting_Done && MyBetMoneys.Count > 0
            && MyBetMoneys.TrueForAll(bets => bets.t_BetMoney > 0 && 2 * bets.t_BetMoney <= MyRoomData.MaxBet && 2 * bets.t_PairBetMoney <= MyRoomData.MaxPairBet)
            && money >= Total_t_betMoney + Total_t_PairbetMoney;
        if (barButtons.Double?.GetChildAt(0, 0)?.GetBehaviour<Label>() is { } cost)
        {
            cost.Text = canDouble ? RoomInfo.Money(2 * Total_t_betMoney) : string.Empty;
        }

        Offer(barButtons.Double, canDouble);
        Offer(barButtons.Reset, Total_t_betMoney > 0 && !Betting_Done);
        Offer(barButtons.ReBet, !Betting_Done && Total_t_betMoney <= 0 && MyBetMoneys.TrueForAll(bets => bets.b_BetMoney > 0)
            && money >= Total_b_betMoney + Total_b_PairbetMoney);
        var main = MainSeat;
        Offer(barButtons.Start, main is not null && BetsAt(main.index) is { t_BetMoney: > 0 } && !Betting_Done);
    }

    /// <summary>Whether a bar button shows its normal face; a greyed button takes no press.</summary>
    public static bool IsOffered(Node? button) => button?.GetChildAt(0)?.ActiveSelf == true;

    private static void Offer(Node? button, bool offered)
    {
        button?.GetChildAt(0)?.SetActive(offered);
        button?.GetChildAt(1)?.SetActive(!offered);
    }

    private void ShowBarWhileSeated()
    {
        if (inGameObjs.UserInfoUIs.Any(panel => panel.IsMe) && inGameObjs.BettingPhaseUI?.ActiveSelf == false)
        {
            Steps.SetBottomUIWindow(inGameObjs.BettingPhaseUI, true, false);
        }
    }

    /// <summary>The player is pointed to his ordinary seat first, and to every seat he holds once it carries a main bet.</summary>
    private void UpdateArrows()
    {
        var main = MainSeat;
        int held = inGameObjs.UserInfoUIs.Count(panel => panel.IsMe);
        if (BetArrow.Count == 0)
        {
            if (held > 1 && main is not null)
            {
                PlaceArrow(CreateArrow(), main);
            }

            return;
        }

        if (main is null)
        {
            DestroyArrows();
            return;
        }

        if (BetsAt(main.index) is not { t_BetMoney: > 0 })
        {
            if (BetArrow.Count >= 2 && BetArrow[1].ActiveSelf)
            {
                foreach (var arrow in BetArrow.Skip(1))
                {
                    arrow.SetActive(false);
                }

                PlaceArrow(BetArrow[0], main);
            }

            return;
        }

        int k = 0;
        foreach (var seat in inGameObjs.UserInfoUIs.Where(panel => panel.IsMe))
        {
            PlaceArrow(k < BetArrow.Count ? BetArrow[k] : CreateArrow(), seat);
            k++;
        }
    }

    private Node CreateArrow()
    {
        var arrow = BlackjackTableLayout.Arrow(inGameObjs.BettingTimer ?? Node);
        BetArrow.Add(arrow);
        return arrow;
    }

    private static void PlaceArrow(Node arrow, UserInfoUI seat)
    {
        if (seat.JoinBtn?.Node.Parent is { } holder)
        {
            arrow.SetParent(holder, false);
        }

        arrow.Transform.LocalPosition = new System.Numerics.Vector3(0f, ArrowHeight, 0f);
        arrow.Transform.LocalScale = System.Numerics.Vector3.One;
        arrow.SetActive(true);
    }

    private void DestroyArrows()
    {
        foreach (var arrow in BetArrow)
        {
            arrow.Destroy();
        }

        BetArrow.Clear();
    }

    private void DestroyPairBetEffects()
    {
        while (World.FindActive("Temp_PairbetEff_") is { } effect)
        {
            effect.Destroy();
        }

        pairbetEff?.Destroy();
        pairbetEff = null;
    }

    /// <summary>The phase's end: the bar, clock and arrows go, and a table where nobody put a main bet says so.</summary>
    private void EndBetting()
    {
        Betting_Done = false;
        DestroyPairBetEffects();
        DestroyArrows();
        KillBetClock();
        Steps.SetBottomUIWindow(inGameObjs.BettingPhaseUI, false, false);
        inGameObjs.BettingTimer?.SetActive(false);
        if (inGameObjs.UserInfoUIs.Any(panel => panel.seq >= 0) && inGameObjs.UserInfoUIs.All(panel => (panel.BetPos?.Node.ChildCount ?? 0) <= 2))
        {
            inGameObjs.Nobody_Betting_Message?.SetActive(true);
            inGameObjs.Betting_Finish_Message?.SetActive(false);
            inGameObjs.BettingNotice?.SetActive(false);
        }
    }
}
