using Client.Framework;
using Client.Services;
using Platform.Routines;

namespace Client.Net.Game;

// The ten-minute alarm: while the player is at a table (outside the lobby and the title), a tournament he
// registered for is announced once, ten minutes before its start.
public sealed partial class Tcp_Manager
{
    private const float ReminderCheckSeconds = 10f;

    /// <summary>The title of the tournament last reminded of; a title is reminded once per run.</summary>
    public string memory = "default";

    /// <summary>The running alarm, or null.</summary>
    public Routine? Ht_alram { get; private set; }

    /// <summary>The start and title the running alarm waits for; null while none runs.</summary>
    public (DateTime Start, string Title)? ArmedAlarm { get; private set; }

    /// <summary>(Re)starts the alarm for one tournament.</summary>
    public void Init_Ie_alram(DateTime start, string title)
    {
        shut_down();
        ArmedAlarm = (start, title);
        // The first check runs inside the start: an alarm that fires there is over before it is kept.
        var routine = StartRoutine(IE_alram(start, title), nameof(IE_alram));
        Ht_alram = routine.IsFinished ? null : routine;
    }

    /// <summary>Stops and forgets the running alarm.</summary>
    public void shut_down()
    {
        Ht_alram?.Stop();
        Ht_alram = null;
        ArmedAlarm = null;
    }

    /// <summary>Checks at once, then every 10 s of game time, until the minute from 10 to 9 minutes before the start finds the player at a table.</summary>
    public IEnumerator<Wait> IE_alram(DateTime start, string title)
    {
        while (true)
        {
            var now = WallClock.LocalNow;
            var scene = World.Scenes.Active.Name;
            if (now > start.AddMinutes(-10) && now < start.AddMinutes(-9)
                && !scene.Contains("Lobby", StringComparison.Ordinal) && !scene.Contains("1.Title", StringComparison.Ordinal)
                && title != memory)
            {
                client.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
                    1,
                    Localize_manager.Localize(990, "토너먼트"),
                    title + Localize_manager.Localize(989, " 10분 뒤 시작 합니다"),
                    [],
                    []));
                memory = title;
                Ht_alram = null;
                ArmedAlarm = null;
                yield break;
            }

            yield return Wait.ForSeconds(ReminderCheckSeconds);
        }
    }
}
