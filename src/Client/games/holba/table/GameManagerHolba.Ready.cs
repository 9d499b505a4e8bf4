using Client.Games.Texas;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holba;

// What follows a drawn snapshot and each return to Wait: the join-complete the server waits for after a fresh join,
// and the short lock of the room buttons while the next game may start.
public sealed partial class GameManagerHolba
{
    /// <summary>Seconds after a snapshot before the Wait lock is tried.</summary>
    public const float SnapshotLockDelaySeconds = 0.5f;

    /// <summary>Seconds after the table returns to Wait before the lock is tried.</summary>
    public const float WaitLockDelaySeconds = 1f;

    /// <summary>How long a seated player cannot leave or change room once the lock starts in Wait.</summary>
    public const float WaitLockSeconds = 6f;

    /// <summary>The first drawn table after a join tells the server once, a frame later, that the join is complete.</summary>
    public IEnumerator<Wait> GameReadyComplete()
    {
        yield return Wait.NextFrame;
        if (isJoinFirst)
        {
            isJoinFirst = false;
            CTexasHoldemPacket_Send.Send_JoinComplete();
        }
    }

    /// <summary>One lock routine at a time: a running one is stopped before the new one starts.</summary>
    public void RestartWaitForReady(float wait)
    {
        WaitForReady_Handle?.Stop();
        WaitForReady_Handle = StartRoutine(WaitForReady(wait), nameof(WaitForReady));
    }

    /// <summary>
    /// After <paramref name="wait"/>: a watcher gets both room buttons; a seated player in Wait loses them for the
    /// lock's length, unless the join-time check is still to run or the game has moved on.
    /// </summary>
    public IEnumerator<Wait> WaitForReady(float wait)
    {
        try
        {
            yield return Wait.ForSeconds(wait);
            if (isObserveMode)
            {
                uiManager?.SetRoomOutButtons(true);
                yield break;
            }

            if (IsCallPending(RoomButtonCall) || m_CurrentRoundState != eBadugiHoldemRoundState.Wait)
            {
                yield break;
            }

            uiManager?.SetRoomOutButtons(false);
            yield return Wait.ForSeconds(WaitLockSeconds);
            if (m_CurrentRoundState == eBadugiHoldemRoundState.Wait)
            {
                uiManager?.SetRoomOutButtons(true);
            }
        }
        finally
        {
            WaitForReady_Handle = null;
        }
    }
}
