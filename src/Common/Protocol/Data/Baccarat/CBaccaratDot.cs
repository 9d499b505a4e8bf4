namespace Common.Protocol;

/// <summary>One dot of a baccarat score board.</summary>
[Serializable]
public class CBaccaratDot
{
    public int m_iX;
    public int m_iY;
    public bool bIsContinue;
    public CBaccaratDotInfo? m_DotInfo;
}
