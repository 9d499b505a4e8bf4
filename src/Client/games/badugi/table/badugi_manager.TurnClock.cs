using Client.Framework;
using Client.Net.Game;
using Platform.Routines;

namespace Client.Games.Badugi;

// The clock of the seat in turn: its gauge and frame, the ticking once the gauge is below half, and what the end of
// the player's own turn does to his buttons or his exchange.
public sealed partial class badugi_manager
{
    /// <summary>The server's turn end reaches the table this many seconds early, so the gauge never outlasts the turn.</summary>
    public const int TurnMarginSeconds = 2;

    public const string TimerSound = "se06_timer";
    public const float TimerVolume = 0.7f;
    public const float TimerPeriodSeconds = 0.7f;
    public const string TurnFrame = "turn_frame";

    /// <summary>
    /// The turn clock of the seat in turn: the server's end moved to this device's clock by the login offset, less the
    /// margin. With no time left nothing starts and the gauge stays off.
    /// </summary>
    public void ChipTime_DateTime(int end)
    {
        if (m_Betting_Turn < 0 || m_Betting_Turn >= User.Length || m_Betting_Turn >= User_UI.Length || User[m_Betting_Turn].Room_User_Data is null)
        {
            return;
        }

        m_EndTime = end;
        int remaining = end + Tcp_Manager.m_ServerTime - Util.GetNowTime() - TurnMarginSeconds;
        m_ServerRemainTime = remaining;
        m_InvokeTime = remaining;
        User_UI[m_Betting_Turn].Turn_time = remaining;
        if (remaining > 0)
        {
            Set_Turn_time();
            CallLater(nameof(End_Turn_time), m_InvokeTime, End_Turn_time);
        }
    }

    /// <summary>The seat in turn lit with its gauge at full, ticking anew.</summary>
    public void Set_Turn_time()
    {
        if (m_Betting_Turn < 0 || m_Betting_Turn >= User_UI.Length)
        {
            return;
        }

        // The frame lights with the gauge, so every seat's turn shows alike, not only the player's own.
        ui_Turn_Frame(m_Betting_Turn, true);
        var seat = User_UI[m_Betting_Turn];
        seat.PlayTurn_Coroutine?.Stop();
        seat.PlayTurn_Coroutine = StartRoutine(PlayTimerSound(), nameof(PlayTimerSound));
    }

    /// <summary>Ticks every 0.7 s while the gauge of the seat then in turn is below half, until stopped.</summary>
    public IEnumerator<Wait> PlayTimerSound()
    {
        if (m_Betting_Turn < 0 || m_Betting_Turn >= User_UI.Length || (User[m_Betting_Turn].Room_User_Data is null && GaugeFill(m_Betting_Turn) <= 0f))
        {
            yield break;
        }

        while (true)
        {
            yield return Wait.ForSeconds(TimerPeriodSeconds);
            if (m_Betting_Turn >= 0 && m_Betting_Turn < User_UI.Length && GaugeFill(m_Betting_Turn) < 0.5f)
            {
                SoundManager.Instance?.PlaySound(TimerSound, TimerVolume);
            }
        }
    }

    /// <summary>
    /// The turn's time is up: the seat's frame and gauge go off; the player's own bet buttons grey (the server decides
    /// what a timed-out bet is), and his own exchange is passed.
    /// </summary>
    public void End_Turn_time()
    {
        int seat = m_Betting_Turn;
        if (seat < 0 || seat >= User_UI.Length || User_UI[seat] is null)
        {
            return;
        }

        ui_Turn_Frame(seat, false);
        User_UI[seat].Turn_time = 0f;
        if (seat != Me_Index || User[seat] is not { InGame: true, Room_User_Data.User_Live_State: true })
        {
            return;
        }

        if (IsBettingRound(RoundState))
        {
            foreach (var button in Betting_UI)
            {
                button?.FindChild("off")?.SetActive(true);
                button?.FindChild("on")?.SetActive(false);
            }

            DrawingComplete();
        }
        else if (IsExchangeRound(RoundState))
        {
            Button_Pass();
        }
    }

    /// <summary>
    /// A seat's gauge on at full or off; seat −1 puts every gauge off. A gauge put off also forgets its ticking and
    /// cancels the table's pending calls, the turn's end among them.
    /// </summary>
    public void ui_Turn_Progress(int seat, bool view)
    {
        if (seat < 0)
        {
            for (int i = 0; i < User.Length && i < User_UI.Length; i++)
            {
                if (User[i] is { turn_ID: > 0, Room_User_Data: not null })
                {
                    User_UI[i].Turn_progress?.SetActive(false);
                    StopTicking(User_UI[i]);
                }
            }

            return;
        }

        if (seat >= User.Length || seat >= User_UI.Length || User[seat] is not { turn_ID: > 0, User_Seq: not 0 })
        {
            return;
        }

        var ui = User_UI[seat];
        if (view)
        {
            SetGauge(ui, 1f);
            ui.Turn_progress?.SetActive(true);
            return;
        }

        ui.Turn_progress?.SetActive(false);
        ui.Turn_time = 0f;
        SetGauge(ui, 0f);
        StopTicking(ui);
        CancelAllCalls();
    }

    /// <summary>A seat's turn frame and gauge, lit only for a seat still in the game; seat −1 puts every one off.</summary>
    public void ui_Turn_Frame(int seat, bool view)
    {
        if (seat < 0)
        {
            for (int i = 0; i < User.Length && i < User_UI.Length; i++)
            {
                if (User[i] is { turn_ID: > 0, Room_User_Data: not null })
                {
                    User_UI[i].player_info?.FindChild(TurnFrame)?.SetActive(false);
                    ui_Turn_Progress(i, false);
                }
            }

            return;
        }

        if (seat >= User.Length || seat >= User_UI.Length || User[seat] is not { turn_ID: > 0, Room_User_Data: { } money })
        {
            return;
        }

        bool lit = view && money.User_Live_State;
        User_UI[seat].player_info?.FindChild(TurnFrame)?.SetActive(lit);
        ui_Turn_Progress(seat, lit);
    }

    private float GaugeFill(int seat) => User_UI[seat].Turn_sprite?.FillAmount ?? 0f;

    private static void SetGauge(CB_UserUIManager ui, float fill)
    {
        if (ui.Turn_sprite is { } gauge)
        {
            gauge.FillAmount = fill;
        }
    }

    private static void StopTicking(CB_UserUIManager ui)
    {
        ui.PlayTurn_Coroutine?.Stop();
        ui.PlayTurn_Coroutine = null;
    }
}
