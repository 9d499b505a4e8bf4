using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>One occupant of a blackjack seat: a regular or a human (with his link); an extra seat of a human is a clone of his seat.</summary>
internal sealed record BlackjackSeat(int Position, long UserSeq, string Nickname, long Money, int Level, int Avatar, uint Members, string Nation, IRoomMember? Member, bool IsClone)
{
    /// <summary>The money the seat shows, which its bets take and the round's end gives back.</summary>
    public long Money { get; set; } = Money;

    public bool IsBot => Member is null;

    public CRoomUserData Entry() => new()
    {
        m_BaseUserData = new CBaseUserData
        {
            m_UserSeq = UserSeq,
            m_sNickname = Nickname,
            m_GameMoney = Money,
            m_iLevel = Level,
            m_iCostume = Avatar,
            m_iMembers = Members,
            m_sNation = Nation,
        },
        m_PlayerInfo = Player(),
    };

    public CBlackjackPlayerInfo Player() => new()
    {
        m_UserSeq = UserSeq,
        m_Costume = Avatar,
        m_sNickname = Nickname,
        m_GameMoney = Money,
        m_sNation = Nation,
        m_Position = Position,
        m_bClone = IsClone,
        m_vGames = [],
    };
}
