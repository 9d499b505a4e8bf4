namespace Common.Protocol;

/// <summary>Wins and losses with one made hand.</summary>
[Serializable]
public class CGameStats
{
    public byte m_Made;
    public int m_Win;
    public int m_Lose;
}
