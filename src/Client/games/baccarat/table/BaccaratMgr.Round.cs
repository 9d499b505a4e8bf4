using Common.Protocol;
using Common.Util;

namespace Client.Games.Baccarat;

// The watching state, and what the board, chips and squeeze need of the table: their bodies come with their
// widgets; until then these keep the table's own state and draw nothing.
public sealed partial class BaccaratMgr
{
    /// <summary>Puts me into the watching state; on a join that is not a resynchronisation every seat is emptied too.</summary>
    public void SetPlayerWait(bool bWait)
    {
        playerWait = true;
        playerJoinSlot = false;
        if (!bWait)
        {
            slotMgr?.InitSlot();
        }
    }

    public void Recv_SetBetting(long userSeq, eBaccaratBet bet, int betList, long betMoney, long gameMoney, long[] playerTotalBet, long[] totalBet)
    {
    }

    public void SetMySlotUpdateGold(long gold) => slotMgr?.UpdateSlotGold(myslot, gold);

    public void SetImmediateBettingMoney(int bet, long userSeq, long amount, int position)
    {
    }

    public void Bet_btn_Refresh()
    {
    }

    public void PassBtn_Refresh()
    {
    }

    private void SetBeforeBetList(int beforeBetList)
    {
    }

    private void SetBettingEnable(bool enabled)
    {
    }

    private void ResetBettingButtons()
    {
    }

    private void SetBettingInfo(int roomTableId)
    {
    }

    /// <summary>A change the squeezer's client relayed, for the watchers' panel.</summary>
    public void Recv_SqueezeInfo(int x, int y, int z, bool completeOpen) => squeezeMgr?.UpdateSqueeze(x, y, z, completeOpen);

    /// <summary>The room read again after a pause, applied as a resynchronisation.</summary>
    public void Recv_ResetAppFocus(CBaccaratRoomData room, List<CRoomUserData> list) => Recv_JoinRoom(room, list, true);
}
