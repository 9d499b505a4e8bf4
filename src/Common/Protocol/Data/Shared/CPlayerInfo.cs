namespace Common.Protocol;

/// <summary>Base of every game's player record: what every table shows about a seat.</summary>
[Serializable]
public class CPlayerInfo
{
    public long m_UserSeq;
    public long m_Costume;
    public string? m_sNickname;
    public long m_GameMoney;
    public long m_BetMoney;
    public bool m_bRoomMaster;
    public double m_TakeRakeBack;
    public string? m_sNation;
    public int ForceEndCount;
    public long m_ReserveWithdraw;
}
