/*
 * Holds user data in plain fields with no logic; CUserData extends it with table statistics, and
 * CRoomUserData pairs it with a CPlayerInfo for a seated user.
 */
namespace Common.Protocol;

/// <summary>A user's profile and counters as a game server reports them.</summary>
[Serializable]
public class CBaseUserData
{
    public long m_UserSeq;
    public string? m_sNickname;
    public long m_GameMoney;
    public int m_iLevel;
    public int m_iExp;
    public uint m_iMembers;
    public int m_iPlayCount;
    public int m_iWinCount;
    public int m_iLoseCount;
    public int m_iDrawCount;
    public int m_iAllinCount;
    public int m_iMadeCount;
    public int m_iTodayWinCount;
    public int m_iTodayDrawCount;
    public int m_iTodayLoseCount;
    public long m_TodayWinMoney;
    /// <summary>
    /// An int here but a long in CPlayerInfo, so copying from there needs a narrowing cast.
    /// </summary>
    public int m_iCostume;
    public long m_TodayProfitNLoseChip;
    /// <summary>An <see cref="Common.Util.eTodayLossChip"/> number.</summary>
    public byte m_LoseChipType;
    public string? m_sNation;
}
