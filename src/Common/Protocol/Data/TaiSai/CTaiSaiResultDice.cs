namespace Common.Protocol;

/// <summary>One tai sai roll: three dice and their sum.</summary>
[Serializable]
public class CTaiSaiResultDice
{
    public int m_Dice1;
    public int m_Dice2;
    public int m_Dice3;
    public int m_nSum;
}
