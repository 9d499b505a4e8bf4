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

    /// <summary>He asked to leave during a round (or his link closed then): he goes once the round is over.</summary>
    public bool LeaveReserved { get; set; }

    /// <summary>This round's stakes, by bet kind.</summary>
    public long[] Bets { get; } = new long[(int)Common.Util.eBaccaratBet.Max];

    /// <summary>The last round's stakes, which a repeat places again.</summary>
    public long[] BeforeBets { get; private set; } = new long[(int)Common.Util.eBaccaratBet.Max];

    public long Staked => Bets.Sum();

    /// <summary>The bet kinds staked this round, one bit each.</summary>
    public int BetList => Mask(Bets);

    /// <summary>He pressed start or pass this round.</summary>
    public bool DoneBetting { get; set; }

    /// <summary>Rounds in a row he sat through without a bet.</summary>
    public int IdleRounds { get; set; }

    public long TotalChange { get; private set; }

    public int PlayCount { get; private set; }

    public int Wins { get; private set; }

    /// <summary>The round settled: its change counted, its stakes kept for a repeat, a fresh round's stakes.</summary>
    public void EndRound(long change)
    {
        if (Staked > 0)
        {
            (TotalChange, PlayCount, Wins) = (TotalChange + change, PlayCount + 1, Wins + (change > 0 ? 1 : 0));
            BeforeBets = (long[])Bets.Clone();
            IdleRounds = 0;
        }
        else
        {
            IdleRounds++;
        }

        Array.Clear(Bets);
        DoneBetting = false;
    }

    public static int Mask(IReadOnlyList<long> stakes) => Enumerable.Range(0, stakes.Count).Where(i => stakes[i] > 0).Aggregate(0, (mask, i) => mask | (1 << i));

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
            m_GameMoney = Gold - Staked,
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
        m_GameMoney = Gold - Staked,
        m_sNation = "KR",
        m_Position = Position,
        m_vBet = (long[])Bets.Clone(),
        m_BetList = BetList,
        m_BeforeBetList = Mask(BeforeBets),
        m_TotalChangeMoney = TotalChange,
        m_TotalPlayCount = PlayCount,
        m_TotalWinRate = PlayCount == 0 ? 0 : Wins * 100 / PlayCount,
    };
}
