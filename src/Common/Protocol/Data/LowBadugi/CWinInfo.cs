using Common.Util;

namespace Common.Protocol;

/// <summary>One past winner's badugi made hand and outcome, for the room's last-winners list.</summary>
[Serializable]
public class CWinInfo
{
    public CMadeInfo? m_MadeInfo = new();
    public eOutcome m_eOutcome;
}
