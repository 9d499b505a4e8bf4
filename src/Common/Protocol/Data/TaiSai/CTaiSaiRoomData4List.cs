namespace Common.Protocol;

/// <summary>A tai sai room-list row with the bet limit, the top player and the board.</summary>
[Serializable]
public class CTaiSaiRoomData4List : CRoomData4List
{
    public long m_MaxBetMoney;
    public string? m_TopPlayerNick;
    public long m_nTopPlayerScore;
    public long m_nTopPlayerCostume;
    public CTaiSaiResultBoard? m_Board;
}
