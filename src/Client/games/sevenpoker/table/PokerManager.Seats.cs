using Client.Games.Stud;
using Common.Protocol;

namespace Client.Games.SevenPoker;

// The seat mapping of the stud core over the Seven Poker seat records.
public sealed partial class PokerManager
{
    /// <summary>Takes the seat offset from the own entry of a seat list; a list without the own user keeps the offset in force.</summary>
    public void Set_MySlotIndex(List<CSevenPokerPlayerInfo> pInfoList) =>
        m_iChar_offset = StudSeatMap.OffsetOf(pInfoList, player => player.m_iChair, m_iChar_offset);
}
