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

    /// <summary>The table's next state is due when the turn in play ends, in <paramref name="seconds"/>; null when no turn is in play.</summary>
    public void ExpectStateWithin(int? seconds) => link.Wait.TurnEndsIn(seconds);

    /// <summary>
    /// Closes the link as lost once the server has stopped talking (halfway through a frame, or altogether while the
    /// table waits on it); the tables see an unexpected end.
    /// </summary>
    private IEnumerator<Wait> WatchReadIdle()
    {
        link.ReadIdle.Reset();
        link.Wait.Reset();
        var tick = TimeSpan.FromSeconds(ReadIdleRule.TickSeconds);
        bool awaitedBefore = false;
        while (state == ClientState.CONNECTED)
        {
            yield return Wait.ForRealSeconds(ReadIdleRule.TickSeconds);
            // Only a tick awaited from its start to its end counts as waiting on the server.
            bool awaited = link.Wait.Tick(tick, link.ReadIdle.Reads);
            bool throughout = awaitedBefore && awaited;
            awaitedBefore = awaited;
            if (link.ReadIdle.Tick(tick, throughout) is { } reason)
            {
                link.CloseAsLost(reason, keepReceived: true);
                // What the loading panel waited for will not come; the dead link's box shows only once it is gone.
                SetActive_LoadingUI(false);
            }
        }

        readIdleWatch = null;
    }
}
