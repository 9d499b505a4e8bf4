using Common.Util;

namespace Common.Protocol;

/// <summary>The betting action a room-state notice reports.</summary>
[Serializable]
public class CBettingData
{
    public long m_NextUserSeq;
    public long m_BossUserSeq;
    public long m_UserBetMoney;
    public long m_UserGameMoney;
    public eBetting m_eBetting;
    public bool m_bIsSideBetting;
}
