using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private Routine? readIdleWatch;

    /// <summary>Watches the link put up by the connect that has just installed its table.</summary>
    private void RestartReadIdleWatch()
    {
        readIdleWatch?.Stop();
        readIdleWatch = StartRoutine(WatchReadIdle(), nameof(WatchReadIdle));
    }

    /// <summary>Closes the link as lost once the server has stopped talking; the tables see an unexpected end.</summary>
    private IEnumerator<Wait> WatchReadIdle()
    {
        link.ReadIdle.Reset();
        while (state == ClientState.CONNECTED)
        {
            yield return Wait.ForRealSeconds(ReadIdleRule.TickSeconds);
            if (link.ReadIdle.Tick(TimeSpan.FromSeconds(ReadIdleRule.TickSeconds)) is { } reason)
            {
                link.CloseAsLost(reason, keepReceived: true);
            }
        }

        readIdleWatch = null;
    }
}
