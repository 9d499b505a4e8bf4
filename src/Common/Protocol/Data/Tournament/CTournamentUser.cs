namespace Common.Protocol;

/// <summary>The user a tournament game server reports at login.</summary>
[Serializable]
public class CTournamentUser
{
    public long m_UserSeq;
    public string? m_sNickname;
    public long m_GameMoney;
    public int m_iCostume;
    public short m_iMembers;
    public string? m_sNation;
}
