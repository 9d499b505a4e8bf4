using Common.Util;

namespace Common.Protocol;

/// <summary>A tournament table; it is not a room of the other games.</summary>
[Serializable]
public class CTournamentRoomData
{
    public int m_iRoomIdx;
    public eTournamentRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public CInfoBlind? m_kBlind;
    public long m_TotalBetMoney;
    public long m_RaiseMoney;
    public bool m_bFinal;
    public DateTime? m_NextBlindTime;
    public DateTime? NextBreakTime;
    public DateTime? NextBreakEndTime;
}
