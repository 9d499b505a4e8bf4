using Client.Games.Stud;
using Common.Protocol;

namespace Client.Games.SevenPoker;

// The seat mapping of the stud core over the Seven Poker seat records.
public sealed partial class PokerManager
{
    public bool IsMyUserSeq(long userSeq) => StudSeatMap.IsMyUserSeq(userSeq);

    /// <summary>Takes the seat offset from the own entry of a seat list; a list without the own user keeps the offset in force.</summary>
    public void Set_MySlotIndex(List<CSevenPokerPlayerInfo> pInfoList) =>
        m_iChar_offset = StudSeatMap.OffsetOf(pInfoList, player => player.m_iChair, m_iChar_offset);

    /// <summary>The drawn slot of server chair <paramref name="iChair"/>.</summary>
    public int GetReal_PlayerCharIndex(int iChair) => StudSeatMap.SlotOf(iChair, m_iChar_offset);

    /// <summary>The lowest drawn slot whose player is <paramref name="userSeq"/>; -1 when none is, and at once for -1.</summary>
    public int Find_Mapping_PlayerInfo(long userSeq) => StudSeatMap.Find(m_PlayerInfo_dict, userSeq);

    private StudSeatNodes SeatNodes => new(obj_player_obj, obj_poker_area, obj_player_infos, obj_masterIcon, obj_bossIcon, obj_waiting_message);
}
