using Common.Util;

namespace Common.Protocol;

/// <summary>A jackpot win broadcast to every lobby.</summary>
[Serializable]
public class CJackpotNotify
{
    public eGameType m_GameType;
    public int m_iChannelId;
    public string? m_Nickname;
    public byte m_Made;
    public long m_JackpotMoney;
}
