namespace Common.Protocol;

/// <summary>The player's push options.</summary>
[Serializable]
public class COptionInfo
{
    public bool m_bOptionPush;
    public bool m_bOptionNightPush;
    public string? m_sPushToken;
}
