/*
 * Stands apart from CFriendBaseInfo, so it carries no user sequence or nickname itself.
 */
namespace Common.Protocol;

/// <summary>A friend's profile page.</summary>
[Serializable]
public class CFriendProfileInfo
{
    public int m_iMembersType;
    public int m_iExp;
    public long m_Gold;
    public bool m_bUseSafeExpansion;
    public List<CGameBaseInfo>? m_GameBaseInfoList;
}
