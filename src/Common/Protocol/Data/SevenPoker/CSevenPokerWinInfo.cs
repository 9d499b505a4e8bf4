using Common.Util;

namespace Common.Protocol;

/// <summary>One past winner's seven poker made hand and outcome.</summary>
[Serializable]
public class CSevenPokerWinInfo
{
    public CSevenPokerMadeInfo? m_MadeInfo;
    public eOutcome m_eOutcome;
}
