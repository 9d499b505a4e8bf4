using Common.Protocol;

namespace Client.Games.Holba;

// The room-information popup filled from a room snapshot: its figures, and the room's last wins numbered back from
// the games played so far, which the room's statistics keep and the popup lists.
public sealed partial class GameManagerHolba
{
    public void UpdateRoomInfoPopup(CBadugiHoldemRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        avrPotMoney = roomData.m_AvrPotMoney;
        MinBetMoney = roomData.m_MinBetMoney;
        totalPlayCount = roomData.m_iTotalPlayCount;
        totalPlayerCount = roomData.m_iTotalPlayerCount;
        roomStats.FromSnapshot(roomData, totalPlayCount);
        if (uiManager?.roomInfoPopup is not { } popup)
        {
            return;
        }

        popup.SetLabelAveragePotMoney((ulong)Math.Max(0L, avrPotMoney));
        popup.SetLabelGameRoule((ulong)Math.Max(0L, MinBetMoney));
        popup.SetLabelTotalPlayCnt(totalPlayCount);
        popup.SetLabelTotalPlayerCnt(totalPlayerCount);
        popup.RefreshLabelLatelyFiveWinMade(roomStats.Wins);
    }
}
