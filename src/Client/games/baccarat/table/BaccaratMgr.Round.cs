namespace Client.Games.Baccarat;

// The watching state.
public sealed partial class BaccaratMgr
{
    /// <summary>Puts me into the watching state; on a join that is not a resynchronisation every seat is emptied too.</summary>
    public void SetPlayerWait(bool bWait)
    {
        playerWait = true;
        playerJoinSlot = false;
        bgMgr?.SetBettingEnable(false);
        bettingMgr?.SetWatchMode(true);
        if (!bWait)
        {
            slotMgr?.InitSlot();
        }
    }
}
