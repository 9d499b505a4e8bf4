namespace Client.Services;

/// <summary>The tournament start reminder kept across scenes (<c>HT_time_manager</c>).</summary>
public interface ITournamentReminder
{
    /// <summary>Arms (true) or disarms the reminder for that start, in date-time ticks, and tournament id; id 0 clears the reminded tournament.</summary>
    void set_time(bool arm, long startTicks, long tid);
}
