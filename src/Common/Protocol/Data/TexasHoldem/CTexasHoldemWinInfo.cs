using Common.Util;

namespace Common.Protocol;

/// <summary>One past winner's texas hold'em made hand and outcome.</summary>
[Serializable]
public class CTexasHoldemWinInfo
{
    public CTexasHoldemMadeInfo? m_MadeInfo;
    public eOutcome m_eOutcome;
}
