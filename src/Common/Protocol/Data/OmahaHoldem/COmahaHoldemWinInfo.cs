using Common.Util;

namespace Common.Protocol;

/// <summary>One past winner's omaha hold'em made hand and outcome.</summary>
[Serializable]
public class COmahaHoldemWinInfo
{
    public COmahaHoldemMadeInfo? m_MadeInfo;
    public eOutcome m_eOutcome;
}
