using Client.Framework;
using Client.Services;
using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const float ReminderCheckSeconds = 10f;

    /// <summary>The title of the tournament last reminded of.</summary>
    public string memory = "default";

    private Routine? alarm;

    /// <summary>Reminds the player, once and outside the lobby and the title, when a tournament starts in ten minutes.</summary>
    public void Init_Ie_alram(DateTime start, string title)
    {
        alarm?.Stop();
        alarm = StartRoutine(Ht_alram(start, title), nameof(Ht_alram));
    }

    public void shut_down()
    {
        alarm?.Stop();
        alarm = null;
    }

    private IEnumerator<Wait> Ht_alram(DateTime start, string title)
    {
        while (true)
        {
            yield return Wait.ForSeconds(ReminderCheckSeconds);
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
                yield break;
            }
        }
    }
}
