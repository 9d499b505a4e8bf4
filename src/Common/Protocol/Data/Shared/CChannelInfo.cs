using Common.Util;

namespace Common.Protocol;

/// <summary>The address of one game-server channel.</summary>
[Serializable]
public class CChannelInfo
{
    public eGameType m_eServerType;
    public eGameSubType m_eGameSubType;
    public uint m_iChannelID;
    public string? m_sIP;
    public int m_iPort;
}
