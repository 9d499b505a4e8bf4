namespace Common.Protocol;

/// <summary>The player's best hand in one game.</summary>
[Serializable]
public class CGameBest
{
    public byte m_Made;
    public byte m_CardRank;
}
