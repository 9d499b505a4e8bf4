namespace Client.Games.Baccarat;

// The watching state and the squeeze relay.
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

    /// <summary>A change the squeezer's client relayed, for the watchers' panel.</summary>
    public void Recv_SqueezeInfo(int x, int y, int z, bool completeOpen) => squeezeMgr?.UpdateSqueeze(x, y, z, completeOpen);
}
