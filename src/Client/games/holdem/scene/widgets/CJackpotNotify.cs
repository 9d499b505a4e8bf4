using Common.Util;

namespace Client.Games.Holdem;

/// <summary>A jackpot winner to announce: the game and channel, the winner's nickname, the made hand and the amount.</summary>
public sealed class CJackpotNotify
{
    public eGameType m_GameType;
    public int m_iChannelId;
    public string m_Nickname = string.Empty;
    public byte m_Made;
    public long m_JackpotMoney;
}
