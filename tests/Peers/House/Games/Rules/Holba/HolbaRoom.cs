using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// One Holba room of a channel: its chairs (5 or 7), who sits on them, and the room and seat records every answer
/// and notice carries, the hand under way included. Between hands it is in Wait. Everything here runs under the
/// room's lock.
/// </summary>
internal sealed partial class HolbaRoom
{
    /// <summary>The last wins a room's snapshots carry, as many as the room's popup lists.</summary>
    public const int LastWinsKept = 5;

    private readonly List<HolbaSeat> seats = [];
    private readonly List<CWinInfo> lastWins = [];
    private int handsPlayed;
    private long potsPlayed;

    public HolbaRoom(HolbaRow row, string roomId, int chairs, int bots, IRandomSource random)
    {
        Row = row;
        RoomId = roomId;
        Chairs = chairs;
        foreach (var bot in BotRoster.Seat([.. Enumerable.Range(1, bots)], random))
        {
            seats.Add(new HolbaSeat(bot.UserSeq, bot.Nickname, bot.Money, bot.Level, bot.Avatar, member: null) { Chair = bot.Chair });
        }
    }

    public object Gate { get; } = new();

    public HolbaRow Row { get; }

    public string RoomId { get; }

    public int Chairs { get; }

    public eBadugiHoldemRoundState State => Hand?.State ?? eBadugiHoldemRoundState.Wait;

    public bool HasHumans
    {
        get
        {
            lock (Gate) return seats.Exists(s => s.IsPresent);
        }
    }

    public int Seated
    {
        get
        {
            lock (Gate) return seats.Count(s => s.Chair > 0);
        }
    }

    /// <summary>
    /// A hand settled: counted with its pot for the room's average, and its first winner's hand (none for a
    /// walkover) kept among the room's last wins, oldest first, as every snapshot carries them.
    /// </summary>
    public void Played(long pot, CWinInfo? win)
    {
        lock (Gate)
        {
            handsPlayed++;
            potsPlayed += pot;
            if (win is null) return;
            lastWins.Add(win);
            if (lastWins.Count > LastWinsKept) lastWins.RemoveAt(0);
        }
    }

    /// <summary>Seats a player on the lowest free chair; none when every chair is taken.</summary>
    public bool TrySit(HolbaSeat seat)
    {
        lock (Gate)
        {
            var chair = Enumerable.Range(1, Chairs).FirstOrDefault(c => !seats.Exists(s => s.Chair == c));
            if (chair == 0) return false;
            seat.Chair = chair;
            seats.Add(seat);
            return true;
        }
    }

    /// <summary>A player who finds every chair taken watches, on chair -1.</summary>
    public void Watch(HolbaSeat seat)
    {
        lock (Gate)
        {
            seat.Chair = -1;
            seats.Add(seat);
        }
    }

    public CRoomUserData PlayerOf(HolbaSeat seat)
    {
        lock (Gate) return Player(seat);
    }

    public bool Leave(HolbaSeat seat)
    {
        lock (Gate)
        {
            waitingForChair.Remove(seat);
            return seats.Remove(seat);
        }
    }

    /// <summary>The players at the room, seated or watching.</summary>
    public HolbaSeat[] Humans()
    {
        lock (Gate) return [.. seats.Where(s => s.IsPresent)];
    }

    /// <summary>Sends a record to every player at the room but <paramref name="except"/>.</summary>
    public void Broadcast(PROTOCOL_BASE record, HolbaSeat? except = null)
    {
        HolbaSeat[] humans;
        lock (Gate) humans = [.. seats.Where(s => s.IsPresent && s != except)];
        foreach (var human in humans) human.Member!.Send(record);
    }

    public CBadugiHoldemRoomData RoomData()
    {
        lock (Gate)
        {
            return new CBadugiHoldemRoomData
            {
                m_RoomId = RoomId,
                m_sTitle = Row.Name,
                m_iMemberCount = seats.Count(s => s.Chair > 0),
                m_iMaxMember = Chairs,
                m_eGameType = eGameType.BadugiHoldem,
                m_eGameSubType = Row.SubType,
                m_MinBetMoney = Row.BaseBet,
                m_eRoundState = State,
                m_TotalBetMoney = Hand?.Pot ?? 0,
                m_eRoundTurn = (eRoundTurn)(Hand is { Turn.Seat: { } turn } hand ? hand.OrderOf(turn) : 0),
                m_iTotalPlayCount = handsPlayed,
                m_iTotalPlayerCount = seats.Count(s => s.Chair > 0 || s.IsPresent),
                m_AvrPotMoney = handsPlayed == 0 ? 0 : potsPlayed / handsPlayed,
                m_LastWinMadeList = [.. lastWins],
            };
        }
    }

    public List<CRoomUserData> Players()
    {
        lock (Gate) return [.. seats.OrderBy(s => s.Chair < 0).ThenBy(s => s.Chair).Select(Player)];
    }

    public CRoomData4ListEx Listing()
    {
        lock (Gate)
        {
            return new CRoomData4ListEx
            {
                m_RoomId = RoomId,
                m_sTitle = Row.Name,
                m_iMemberCount = seats.Count(s => s.Chair > 0),
                m_iMaxMember = Chairs,
                m_MinBetMoney = Row.BaseBet,
                m_ServerType = (uint)eGameType.BadugiHoldem,
                m_Channel = Row.Id,
            };
        }
    }

    private CRoomUserData Player(HolbaSeat seat) => new()
    {
        m_BaseUserData = new CBaseUserData
        {
            m_UserSeq = seat.UserSeq,
            m_sNickname = seat.Nickname,
            m_GameMoney = seat.Money,
            m_iLevel = seat.Level,
            m_iCostume = seat.Avatar,
            m_sNation = HouseRoom.Nation,
        },
        m_PlayerInfo = new CBadugiHoldemPlayerInfo
        {
            m_UserSeq = seat.UserSeq,
            m_sNickname = seat.Nickname,
            m_Costume = seat.Avatar,
            m_sNation = HouseRoom.Nation,
            m_GameMoney = Hand?.Betting.MoneyLeft(seat) ?? seat.Money,
            m_iChair = seat.Chair,
            m_bIsAI = !seat.IsHuman,
            m_BetMoney = Hand?.Betting.TotalOf(seat) ?? 0,
            m_iOrder = Hand?.OrderOf(seat) ?? 0,
            m_IsDealer = Hand?.Dealer == seat,
            m_bIsDie = Hand is { } hand && !hand.Betting.IsLive(seat),
            m_CardExchangeCountList = Hand?.ExchangeCountsOf(seat) ?? [],
            m_bReserveLeave = seat.ReservedLeave,
            m_bRoomMaster = seat.Chair > 0 && seat.UserSeq == master,
        },
    };
}
