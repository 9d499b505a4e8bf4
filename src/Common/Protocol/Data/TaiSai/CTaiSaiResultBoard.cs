namespace Common.Protocol;

/// <summary>The tai sai roll history with the counts of even, odd, big, small and triple results.</summary>
[Serializable]
public class CTaiSaiResultBoard
{
    public List<CTaiSaiResultDice>? m_vDice = [];
    public int m_Even;
    public int m_Odd;
    public int m_Big;
    public int m_Small;
    public int m_Triple;
}
