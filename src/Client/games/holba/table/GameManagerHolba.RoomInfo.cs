using Common.Protocol;

namespace Client.Games.Holba;

// The room-information popup filled from a room snapshot: its figures, and the room's last wins numbered back from
// the games played so far.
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
        popup.ClearLatelyWinInfo();
        var wins = roomData.m_LastWinMadeList ?? [];
        for (int i = 0; i < wins.Count; i++)
        {
            var made = wins[i]?.m_MadeInfo;
            popup.AddLatelyWinInfo(new UISettingPopup.LatelyWinInfo
            {
                roundNumber = totalPlayCount + i - wins.Count + 1,
                madeInfo = true,
                outcome = wins[i]?.m_eOutcome ?? default,
                m_eMade = made is null ? 0 : (int)made.m_eMade,
                m_MadeCardList = made?.m_eMadeRankList?.Select(card => new CCard { m_eCardSuits = card.m_eCardSuits, m_eRank = card.m_eRank }).ToList(),
            });
            popup.RefreshLabelLatelyFiveWinMade();
        }
    }
}
