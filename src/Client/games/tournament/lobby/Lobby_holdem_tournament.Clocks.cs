using System.Globalization;
using Client.Framework;
using Common.Util;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

// The detail popup's start clock: the start's date while it is more than an hour off, then a countdown to it that
// goes on counting the time since it once the tournament runs.
public sealed partial class Lobby_holdem_tournament
{
    public Label? info_left_time, time_state_txt;

    public Routine? IE_left_timer, main_timer;

    private void Draw_start_clock(eTournamentStatus status, DateTime start)
    {
        main_timer?.Stop();
        main_timer = null;
        if (status is eTournamentStatus.End or eTournamentStatus.Rewarded)
        {
            IE_left_timer?.Stop();
            IE_left_timer = null;
            var ended = Localize_manager.Localize(978, "종료");
            SetLabel(info_left_time, ended);
            SetLabel(time_state_txt, ended);
            SetLabel(start_time, "[FF3A17]-[-]");
            entry?.SetActive(false);
            return;
        }

        set_left_timer(start);
    }

    public void set_left_timer(DateTime start)
    {
        IE_left_timer?.Stop();
        IE_left_timer = StartRoutine(left_timer(start), nameof(left_timer));
    }

    public IEnumerator<Wait> left_timer(DateTime start)
    {
        while (true)
        {
            var now = World.WallClock.LocalNow;
            if (start < now)
            {
                SetLabel(info_left_time, Localize_manager.Localize(1650, "진행중"));
                SetLabel(time_state_txt, Localize_manager.Localize(2148, "게임 진행시간"));
                post_main_timer(start.Ticks);
                yield break;
            }

            if (start - now <= TimeSpan.FromMinutes(60))
            {
                SetLabel(time_state_txt, Localize_manager.Localize(2170, "시작까지 남은시간"));
                post_main_timer(start.Ticks);
                yield break;
            }

            SetLabel(time_state_txt, Localize_manager.Localize(518, "시작시간"));
            SetLabel(start_time, "[FF3A17]" + start.ToLocalTime().ToString(CultureInfo.CurrentCulture) + "[-]");
            yield return Wait.ForSeconds(1f);
        }
    }

    public void post_main_timer(long startTicks)
    {
        main_timer?.Stop();
        main_timer = StartRoutine(Main_timer_when_start(startTicks), nameof(Main_timer_when_start));
    }

    public IEnumerator<Wait> Main_timer_when_start(long startTicks)
    {
        while (true)
        {
            SetLabel(start_time, CountdownText(new DateTime(startTicks), World.WallClock.LocalNow, start_time?.Text ?? ""));
            yield return Wait.ForRealSeconds(1f);
        }
    }

    /// <summary>
    /// The whole seconds between the start and now as hours, minutes and seconds: red while an hour or more, green
    /// below it; at the very second of the start the previous text stays, turned green.
    /// </summary>
    public static string CountdownText(DateTime start, DateTime now, string previous)
    {
        var distance = Math.Abs(start.Ticks / TimeSpan.TicksPerSecond - now.Ticks / TimeSpan.TicksPerSecond);
        var hours = distance >= 3600 ? distance / 3600 : 0;
        var minutes = (distance - 3600 * hours) / 60;
        var seconds = distance % 60;
        return distance switch
        {
            >= 3600 => $"[FF3A17]{Two(hours)} : {Two(minutes)} : {Two(seconds)}[-]",
            >= 60 => $"[5AE54F]00 : {Two(minutes)} : {Two(seconds)}[-]",
            >= 1 => $"[5AE54F]00 : 00 : {Two(seconds)}[-]",
            _ => "[5AE54F]" + previous + "[-]",
        };
    }

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}
