using Client.Framework;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Stud;

// Whose turn it is: the seat's frame and its gauge, which ticks through its last seconds and ends sending nothing.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    /// <summary>The longest a turn gauge runs, in whole seconds.</summary>
    public const int GaugeSeconds = 9;

    /// <summary>A betting turn's gauge is on show for at most this many of its last seconds.</summary>
    public const int GaugeShownSeconds = 7;

    protected const string MyTurnSound = "se18_my_turn";

    protected Node? GaugeHolder(int slot) => obj_progressbar.ElementAtOrDefault(slot)?.Node.Parent;

    /// <summary>Shows the turn frame and gauge of one seat with <paramref name="remain_time"/> seconds left.</summary>
    public void Active_TurnEffect(int iSlot, int remain_time)
    {
        if (iSlot is < 0 or >= SeatCount)
        {
            return;
        }

        if (iSlot == MySlot && m_PlayerInfo_dict.TryGetValue(MySlot, out var own) && IsMyUserSeq(own.m_UserSeq))
        {
            SoundManager.Instance?.PlaySound(MyTurnSound, 1f, SoundManager.DefaultSeconds, playOnce: true);
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            GaugeHolder(slot)?.SetActive(false);
            obj_turn_frames[slot]?.SetActive(slot == iSlot);
        }

        if (m_BettingTimerCR is { IsRunning: true })
        {
            m_BettingTimerCR.Stop();
            GaugeHolder(iSlot)?.SetActive(false);
        }

        if (GaugeHolder(iSlot) is { } holder)
        {
            m_BettingTimerCR = StartRoutine(BettingTimer(holder, iSlot, Math.Clamp(remain_time - 1, 0, GaugeSeconds), GaugeSeconds), nameof(BettingTimer));
        }
    }

    public void ui_Off_TurnEffect()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            GaugeHolder(slot)?.SetActive(false);
            obj_turn_frames[slot]?.SetActive(false);
        }

        m_BettingTimerCR?.Stop();
    }

    /// <summary>
    /// The turn gauge: hidden until its last <paramref name="real_waitTime"/> seconds (7 for a betting turn), then
    /// draining by 1/<paramref name="max_time"/> a second; its end sends nothing.
    /// </summary>
    public IEnumerator<Wait> BettingTimer(Node holder, int iSlot, float remain_time, float max_time, int real_waitTime = GaugeShownSeconds)
    {
        ArgumentNullException.ThrowIfNull(holder);
        float hidden = MathF.Floor(remain_time) - real_waitTime;
        if (remain_time >= real_waitTime && hidden >= 1f)
        {
            yield return Wait.ForSeconds(hidden);
            remain_time -= hidden;
            max_time -= hidden;
        }

        m_TimerSoundCR?.Stop();
        m_TimerSoundCR = StartRoutine(PlayTimerSound(max_time, holder), nameof(PlayTimerSound));
        double began = World.Time.Time;
        float start = remain_time / max_time;
        holder.SetActive(true);
        var gauge = obj_progressbar[iSlot];
        if (gauge is not null)
        {
            gauge.Value = start;
        }

        while (true)
        {
            yield return Wait.ForSeconds(GaugeStepSeconds);
            float fill = start - (float)(World.Time.Time - began) / max_time;
            if (gauge is not null)
            {
                gauge.Value = Math.Max(fill, 0f);
            }

            if (fill <= 0f)
            {
                holder.SetActive(false);
                TurnGaugeEnded();
                yield break;
            }
        }
    }

    /// <summary>A gauge ran out: the betting buttons go; a game may do otherwise in its own states.</summary>
    protected virtual void TurnGaugeEnded() => BottomBtn_Visible_ALL(false);
}
