using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>
/// One blackjack room of five (or one) seats: who sits where, who only watches, and the records that tell them. The
/// callers hold <see cref="BlackjackRooms"/>' lock, so a table keeps no lock of its own.
/// </summary>
internal sealed class BlackjackTable
{
    /// <summary>Seats a player may hold at once: his own and two extra seats beside it.</summary>
    public const int MaxSeatsPerPlayer = 3;

    private readonly BlackjackSeat?[] seats;
    private readonly List<IRoomMember> watchers = [];

    public BlackjackTable(BlackjackRow row, string roomId, int size, IEnumerable<BlackjackSeat> regulars)
    {
        Row = row;
        RoomId = roomId;
        seats = new BlackjackSeat?[size];
        foreach (var regular in regulars)
        {
            seats[regular.Position] = regular;
        }
    }

    public BlackjackRow Row { get; }

    public string RoomId { get; }

    public int Size => seats.Length;

    /// <summary>A room of the channel's list, where regulars come and go; a room a player made has none.</summary>
    public bool IsListed => !RoomId.Contains('c', StringComparison.Ordinal);

    public bool HasFreeSeat => seats.Any(seat => seat is null);

    public bool HasHumans => seats.Any(seat => seat is { IsBot: false }) || watchers.Count > 0;

    public int MemberCount => seats.Count(seat => seat is { IsClone: false });

    /// <summary>The round state and the server's times (milliseconds) at which it began and ends.</summary>
    public eBlackjackRoundState State { get; private set; } = eBlackjackRoundState.Wait;

    public long StateEnds { get; private set; }

    /// <summary>Beats of the house's clock until the state is over.</summary>
    public int BeatsLeft { get; set; }

    /// <summary>The shoe the round's cards come from; none until the first deal.</summary>
    public Peers.House.Games.Cards.Deck? Shoe { get; set; }

    /// <summary>Each seat's hands this round, by position (a split adds hands), and the dealer's cards (his second hidden until he plays).</summary>
    public Dictionary<int, List<PlayedHand>> Hands { get; } = [];

    /// <summary>The seat and hand in turn while the players play.</summary>
    public (int Pos, int Hand) Turn { get; set; } = (-1, 0);

    /// <summary>Beats until the house acts for the hand in turn (a regular's, or a split hand at 21); below 0 when it waits for a player.</summary>
    public int HouseActsIn { get; set; } = -1;

    /// <summary>The seats whose insurance question is still open, with whether it asks for even money.</summary>
    public Dictionary<int, bool> Asked { get; } = [];

    /// <summary>What each seat paid for insurance this round.</summary>
    public Dictionary<int, long> Insured { get; } = [];

    /// <summary>How many of the dealer's cards the room has seen while he draws.</summary>
    public int DealerShown { get; set; }

    public List<CCard> DealerCards { get; } = [];

    /// <summary>Each seat's stakes this round, by position.</summary>
    public Dictionary<int, BlackjackBets> Bets { get; } = [];

    /// <summary>Players who ended their betting this round.</summary>
    public HashSet<long> BettingEnded { get; } = [];

    /// <summary>Players whose leave waits for the round's end.</summary>
    public HashSet<long> LeaveReserved { get; } = [];

    /// <summary>Withdrawals from the safe reserved for the round's end, by player.</summary>
    public Dictionary<long, long> Withdrawals { get; } = [];

    /// <summary>Rounds in a row each player sat out without a main bet.</summary>
    public Dictionary<long, int> SatOut { get; } = [];

    /// <summary>A round is being played: past betting, up to its result.</summary>
    public bool InRound => State is > eBlackjackRoundState.Betting and not eBlackjackRoundState.Shuffle;

    public IEnumerable<BlackjackSeat> Seated => seats.Where(seat => seat is not null).Select(seat => seat!);

    public bool HasSeatedHuman => Seated.Any(seat => !seat.IsBot);

    public BlackjackSeat? At(int pos) => pos >= 0 && pos < seats.Length ? seats[pos] : null;

    /// <summary>Enters <paramref name="state"/> for <paramref name="milliseconds"/> and tells everyone in the room.</summary>
    public void Enter(eBlackjackRoundState state, long now, long milliseconds, int beats)
    {
        State = state;
        StateEnds = now + milliseconds;
        BeatsLeft = beats;
        Broadcast(new PROTOCOL_BJ2C_ROUND_STATE_NTF { m_RoundState = state, m_ServerTick = (ulong)now, m_NextTick = (ulong)StateEnds });
    }

    /// <summary>Frees one seat; true when it was held.</summary>
    public bool Free(int pos)
    {
        if (At(pos) is null) return false;
        seats[pos] = null;
        Bets.Remove(pos);
        return true;
    }

    public IEnumerable<IRoomMember> Humans => seats.Where(seat => seat is { IsBot: false, IsClone: false }).Select(seat => seat!.Member!).Concat(watchers).Distinct();

    /// <summary>The free seat nearest the middle, the middle first and the left before the right; -1 when every seat is taken.</summary>
    public int FreeSeatNearestMiddle()
    {
        int middle = seats.Length / 2;
        for (int distance = 0; distance <= middle; distance++)
        {
            foreach (int pos in (ReadOnlySpan<int>)[middle - distance, middle + distance])
            {
                if (pos >= 0 && pos < seats.Length && seats[pos] is null)
                {
                    return pos;
                }
            }
        }

        return -1;
    }

    public bool IsFree(int pos) => pos >= 0 && pos < seats.Length && seats[pos] is null;

    public BlackjackSeat? OwnSeat(long userSeq) => seats.FirstOrDefault(seat => seat is { IsClone: false } && seat.UserSeq == userSeq);

    public int SeatsOf(long userSeq) => seats.Count(seat => seat?.UserSeq == userSeq);

    public bool Watches(IRoomMember member) => watchers.Contains(member);

    public void Watch(IRoomMember member)
    {
        if (!watchers.Contains(member)) watchers.Add(member);
    }

    public BlackjackSeat Sit(BlackjackSeat seat)
    {
        seats[seat.Position] = seat;
        if (seat.Member is { } member) watchers.Remove(member);
        return seat;
    }

    /// <summary>Frees every seat of <paramref name="userSeq"/> and forgets him as a watcher; true when he held a seat.</summary>
    public bool Remove(long userSeq, IRoomMember member)
    {
        bool held = false;
        for (int i = 0; i < seats.Length; i++)
        {
            if (seats[i]?.UserSeq == userSeq)
            {
                seats[i] = null;
                Bets.Remove(i);
                held = true;
            }
        }

        watchers.Remove(member);
        return held;
    }

    public void Broadcast(PROTOCOL_BASE record, IRoomMember? except = null)
    {
        foreach (var human in Humans.Where(human => human != except))
        {
            human.Send(record);
        }
    }

    public CBlackjackRoomData Room(long nowMilliseconds) => new()
    {
        m_RoomId = RoomId,
        m_iRoomIdx = 0,
        m_sTitle = Row.Name,
        m_iMemberCount = MemberCount,
        m_iMaxMember = Size,
        m_eGameType = eGameType.BlackJack,
        m_eGameSubType = eGameSubType.GoldGame,
        m_MinBetMoney = Row.MinBet,
        m_MaxBetAmount = (ulong)Row.MaxBet,
        m_eRoundState = State,
        m_nDeckCount = Shoe?.Count ?? BlackjackRooms.ShoeCards,
        m_CurrentTime = (ulong)nowMilliseconds,
        m_NextUpdateTime = (ulong)Math.Max(nowMilliseconds, StateEnds),
        m_Dealer = new CBlackjackDealer { m_Hands = [] },
        m_TurnIdx = -1,
        m_vResult = [],
    };

    /// <summary>Every seated player as the room records carry him, with his stakes of the round under way.</summary>
    public List<CRoomUserData> Players() => [.. Seated.Select(seat =>
    {
        var entry = seat.Entry();
        if (Bets.TryGetValue(seat.Position, out var bets) && entry.m_PlayerInfo is CBlackjackPlayerInfo player)
        {
            (player.m_BetMoney, player.m_PairBetMoney, player.m_21Plus3BetMoney, player.m_BustItBetMoney) = (bets.Main, bets.Pair, bets.Plus21, bets.BustIt);
        }

        return entry;
    })];

    public CBlackjackRoomData4List Listing() => new()
    {
        m_RoomId = RoomId,
        m_sTitle = Row.Name,
        m_iMemberCount = MemberCount,
        m_iMaxMember = Size,
        m_MinBetMoney = Row.MinBet,
        m_MaxBetMoney = Row.MaxBet,
        m_Channel = Row.Id,
        m_ServerType = (uint)eGameType.BlackJack,
    };

    /// <summary>Regulars for <paramref name="positions"/>: the house's roster, each with one of the memberships or none.</summary>
    public static IEnumerable<BlackjackSeat> Regulars(IReadOnlyList<int> positions, IRandomSource random)
    {
        uint[] memberships = [0, 3112, 3113, 3114];
        return BotRoster.Seat(positions, random).Select(bot =>
            new BlackjackSeat(bot.Chair, bot.UserSeq, bot.Nickname, bot.Money, bot.Level, bot.Avatar, memberships[random.Next(memberships.Length)], "kr", null, false)).ToArray();
    }
}
