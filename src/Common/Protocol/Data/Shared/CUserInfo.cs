namespace Common.Protocol;

/// <summary>The player's account as the lobby reports it.</summary>
[Serializable]
public class CUserInfo
{
    /// <summary>How this account is linked to a parent account.</summary>
    public enum eRelation : int
    {
        eNone = 0,
        eChild = 1,
        eParent = 2,
    }

    public string? m_sNickname;
    public int m_iLevel;
    public int m_iExp;
    public int m_iCostume;
    public long m_Gold;
    public long m_SafeGold;
    public long m_Chip;
    public long m_SafeChip;
    public long m_Gem;
    public int m_iCardDeck;
    public double m_RakeBackGold;
    public string? m_sNation;
    public int m_nChangeNation;
    public eRelation m_Relation;
    public string? m_ParentNick;
}
