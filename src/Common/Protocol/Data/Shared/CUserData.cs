namespace Common.Protocol;

/// <summary>A game-server user with the table statistics the game server keeps.</summary>
[Serializable]
public class CUserData : CBaseUserData
{
    public long m_TopPotMoney;
    public int m_iDisconnectCount;
    public int m_iTipCount;
    public long m_TipMoney;
    public int m_iMaxSeqWinCount;
    public byte m_byLastResult;
    public int m_iChipGamePlayCount;
    public int m_iForceoutItemCnt;
    public double m_RakeBackGold;
    public long m_SafeGold;
}
