using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.SevenPoker;

// The seat mapping: the server's five consecutive chairs drawn with the own chair at slot 2 and the others in
// server order around it, wrapping past slot 4 to slot 0.
public sealed partial class PokerManager
{
    public bool IsMyUserSeq(long userSeq) => userSeq == Tcp_Manager.userData.m_UserSeq;

    /// <summary>Takes the seat offset from the own entry of a seat list; a list without the own user keeps the offset in force.</summary>
    public void Set_MySlotIndex(List<CSevenPokerPlayerInfo> pInfoList)
    {
        ArgumentNullException.ThrowIfNull(pInfoList);
        foreach (var info in pInfoList)
        {
            if (info is not null && IsMyUserSeq(info.m_UserSeq))
            {
                m_iChar_offset = 3 - info.m_iChair;
                return;
            }
        }
    }

    /// <summary>The drawn slot of server chair <paramref name="iChair"/>.</summary>
    public int GetReal_PlayerCharIndex(int iChair)
    {
        int slot = iChair + m_iChar_offset;
        slot = slot < 1 ? slot + 4 : slot - 1;
        return slot >= SeatCount ? slot - SeatCount : slot;
    }

    /// <summary>The lowest drawn slot whose player is <paramref name="userSeq"/>; -1 when none is, and at once for -1.</summary>
    public int Find_Mapping_PlayerInfo(long userSeq)
    {
        if (userSeq == -1)
        {
            return -1;
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            if (m_PlayerInfo_dict.TryGetValue(slot, out var player) && player?.m_UserSeq == userSeq)
            {
                return slot;
            }
        }

        return -1;
    }
}
