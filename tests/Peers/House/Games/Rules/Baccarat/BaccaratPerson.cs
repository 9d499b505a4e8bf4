using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>Someone in a baccarat room: a human with his link, seated (positions 0 to 6) or watching, or a bot, who always sits.</summary>
internal sealed class BaccaratPerson(long userSeq, string nickname, long gold, int level, int avatar, IRoomMember? member)
{
    /// <summary>The position of someone who watches.</summary>
    public const int Watching = -1;

    public long UserSeq { get; } = userSeq;

    public string Nickname { get; } = nickname;

    public long Gold { get; set; } = gold;

    public int Level { get; } = level;

    public int Avatar { get; } = avatar;

    public IRoomMember? Member { get; } = member;

    public bool IsBot => Member is null;

    public int Position { get; set; } = Watching;

    public bool IsSeated => Position != Watching;

    public static BaccaratPerson Human(IRoomMember member)
    {
        var account = member.Account;
        return new BaccaratPerson(account.UserSeq, account.Nickname, account.Gold, account.Level, account.Avatar, member);
    }

    public static BaccaratPerson Bot(RoomSeat regular) =>
        new(regular.UserSeq, regular.Nickname, regular.Money, regular.Level, regular.Avatar, member: null) { Position = regular.Chair };

    public void Send(PROTOCOL_BASE record) => Member?.Send(record);

    /// <summary>The player as the room records carry him: his account's data and his place at the table, no stake.</summary>
    public CRoomUserData Entry() => new()
    {
        m_BaseUserData = new CBaseUserData
        {
            m_UserSeq = UserSeq,
            m_sNickname = Nickname,
            m_GameMoney = Gold,
            m_iLevel = Level,
            m_iCostume = Avatar,
            m_sNation = "KR",
        },
        m_PlayerInfo = Info(),
    };

    public CBaccaratPlayerInfo Info() => new()
    {
        m_UserSeq = UserSeq,
        m_Costume = Avatar,
        m_sNickname = Nickname,
        m_GameMoney = Gold,
        m_sNation = "KR",
        m_Position = Position,
        m_vBet = new long[(int)Common.Util.eBaccaratBet.Max],
    };
}
