using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// One Texas room: its chairs, the bots and humans at them, the watchers of a gold room, the room master, and
/// the hands it deals one after another while a human sits or watches. Every change happens under the room's
/// one lock, so its notices reach every player in the order the room changed; the hand in play runs on its own
/// time and takes the same lock for each step.
/// </summary>
internal sealed partial class TexasTable : IDealingTable
{
    /// <summary>How many may watch a full gold room.</summary>
    public const int MaxWatchers = 10;

    /// <summary>The hands in a row a player may sit out before the room puts him out.</summary>
    public const int SitOutLimit = 3;

    private const int LastWinsKept = 5;

    private readonly TexasContext context;
    private readonly TexasSeat?[] chairs;
    private readonly List<TexasSeat> watchers = [];
    private readonly HashSet<long> kicked = [];
    private readonly List<CTexasHoldemWinInfo> lastWins = [];
    private readonly int bots;
    private long master;
    private int handsPlayed;
    private long potsPlayed;
    private int nextBot;
    private TexasHand? hand;

    public TexasTable(TexasContext context, TexasRow row, int index, int seats, int bots)
    {
        this.context = context;
        Row = row;
        Index = index;
        RoomId = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        chairs = new TexasSeat?[seats];
        this.bots = bots;
        // Bots spread round the table so a newcomer sits between players rather than beside an empty row.
        for (var i = 0; i < bots; i++) SitBot(1 + (i * seats / Math.Max(1, bots)));
    }

    public object Gate { get; } = new();

    public TexasRow Row { get; }

    public int Index { get; }

    public string RoomId { get; }

    public int Seats => chairs.Length;

    public TexasContext Context => context;

    public int WatcherCount => watchers.Count;

    public IBotPolicy BotPolicy { get; } = new SimpleBotPolicy();

    public bool HasFreeChair
    {
        get
        {
            lock (Gate) return Array.IndexOf(chairs, null) >= 0;
        }
    }

    public bool HasHumans
    {
        get
        {
            lock (Gate) return Humans().Any();
        }
    }

    public CRoomData4ListEx Listing()
    {
        lock (Gate)
        {
            return new CRoomData4ListEx
            {
                m_RoomId = RoomId,
                m_sTitle = Row.Name,
                m_iMemberCount = Seated().Count(),
                m_iMaxMember = Seats,
                m_MinBetMoney = Row.BaseBet,
                m_ServerType = (uint)eGameType.TexasHoldem,
                m_Channel = Row.Id,
            };
        }
    }

    /// <summary>Everyone seated, in chair order.</summary>
    public IEnumerable<TexasSeat> Seated() => chairs.OfType<TexasSeat>();

    /// <summary>Every human at the room, seated or watching, whose link is still there.</summary>
    public IEnumerable<TexasSeat> Humans() => Seated().Concat(watchers).Where(s => !s.IsBot && !s.Gone);

    public TexasSeat? Find(long userSeq) => Seated().Concat(watchers).FirstOrDefault(s => s.UserSeq == userSeq);

    /// <summary>Sends a record to every human at the room; called under the lock.</summary>
    public void Broadcast(PROTOCOL_BASE record)
    {
        foreach (var human in Humans()) human.Send(record);
    }

    /// <summary>
    /// Seats a player brought by a join or a move in the first free chair, or lets him watch a full gold room,
    /// and sends him <paramref name="answer"/> with the room as he now sees it before anyone hears of him; the
    /// answer's code alone when he can do neither.
    /// </summary>
    public eResult_Game Enter(TexasSeat seat, Func<eResult_Game, TexasView?, PROTOCOL_BASE> answer)
    {
        lock (Gate)
        {
            var code = kicked.Contains(seat.UserSeq) ? eResult_Game.ERR_KICKED_ROOM
                : Find(seat.UserSeq) is not null ? eResult_Game.ERR_ALREADY_IN_ROOM
                : Array.IndexOf(chairs, null) < 0 && (!TakesWatchers || watchers.Count >= MaxWatchers) ? eResult_Game.ERR_JOIN_ROOM
                : eResult_Game.SUCCESS;
            if (code != eResult_Game.SUCCESS)
            {
                seat.Send(answer(code, null));
                return code;
            }
            var free = Array.IndexOf(chairs, null);
            (seat.ReserveLeave, seat.ReserveObserve, seat.ReserveSeat, seat.Kicked, seat.SatOut) = (false, false, false, false, 0);
            if (free < 0)
            {
                // A watcher keeps his buy-in aside until he takes a chair.
                (seat.Chair, seat.BuyIn, seat.Stack) = (TexasSeat.Watching, seat.BuyIn + seat.Stack, 0);
                watchers.Add(seat);
            }
            else
            {
                seat.Chair = free + 1;
                chairs[free] = seat;
                if (master == 0 && !seat.IsBot) master = seat.UserSeq;
            }
            seat.Send(answer(code, ViewFor(seat.UserSeq)));
            if (!seat.IsWatching) TellSeated(seat);
            return code;
        }
    }

    /// <summary>The room as the player under <paramref name="userSeq"/> reads it; null when he is not at it.</summary>
    public TexasView? ViewFor(long userSeq)
    {
        lock (Gate)
        {
            var asking = Find(userSeq);
            if (asking is null) return null;
            var players = Seated().Select(Entry).ToList();
            if (asking.IsWatching) players.Add(Entry(asking));
            return new TexasView(RoomData(), players, hand?.TurnEnd ?? 0);
        }
    }

    /// <summary>
    /// A leave request: in a hand he was dealt into, it reserves the leave for the hand's end and a second
    /// request cancels it; otherwise he leaves at once. The answer says which.
    /// </summary>
    public void RequestLeave(TexasSeat seat)
    {
        lock (Gate)
        {
            var later = hand?.Dealt(seat) == true;
            seat.ReserveLeave = later && !seat.ReserveLeave;
            seat.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = seat.ReserveLeave });
            if (!later) Remove(seat, eRoomLeaveState.CompleteLeave);
        }
    }

    /// <summary>Takes the player out for a move to another room, keeping his stack with him; false while he still plays the hand.</summary>
    public bool TakeOut(TexasSeat seat)
    {
        lock (Gate)
        {
            if (hand?.Holds(seat) == true) return false;
            Remove(seat, eRoomLeaveState.CompleteLeave, moving: true);
            return true;
        }
    }

    /// <summary>The link is gone: the seat is released now, or at the end of a hand he is in.</summary>
    public void Closed(TexasSeat seat)
    {
        lock (Gate)
        {
            seat.Gone = true;
            if (hand?.Dealt(seat) != true) Remove(seat, eRoomLeaveState.CompleteLeave);
        }
    }

    /// <summary>The master's kick: the target leaves now, or at the end of a hand he is in; the code for the answer.</summary>
    public eResult_Game Kick(TexasSeat by, long target)
    {
        lock (Gate)
        {
            if (by.UserSeq != master) return eResult_Game.ERR_NO_PERMISSION;
            if (kicked.Contains(target)) return eResult_Game.ERR_ALREADY_KICK;
            var seat = Seated().FirstOrDefault(s => s.UserSeq == target && s != by);
            if (seat is null) return eResult_Game.ERR_NOT_FIND_PLAYER;
            seat.Kicked = true;
            kicked.Add(seat.UserSeq);
            if (hand?.Dealt(seat) != true) Remove(seat, eRoomLeaveState.Kicked);
            return eResult_Game.SUCCESS;
        }
    }

    /// <summary>A watcher's request for a chair: one that is free now seats him at once, else he has the next one that frees when a hand ends.</summary>
    public void RequestSeat(TexasSeat seat, int chair)
    {
        lock (Gate)
        {
            if (!seat.IsWatching)
            {
                seat.Send(new PROTOCOL_TH2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_INVALID_REQUEST });
                return;
            }
            var free = chair >= 1 && chair <= Seats && chairs[chair - 1] is null ? chair - 1 : Array.IndexOf(chairs, null);
            if (free >= 0)
            {
                TakeChair(seat, free, fromQueue: false);
                return;
            }
            seat.ReserveSeat = !seat.ReserveSeat;
            if (context.Variant.Queued(PlaceOf(seat)) is { } told) seat.Send(told);
        }
    }

    /// <summary>A seated player's request to watch: after a hand he is in, else at once; a second request cancels it.</summary>
    public void RequestWatch(TexasSeat seat)
    {
        lock (Gate)
        {
            var code = !TakesWatchers ? eResult_Game.ERR_JOIN2OBSERVER
                : seat.IsWatching ? eResult_Game.ERR_JOIN2OBSERVER
                : watchers.Count >= MaxWatchers ? eResult_Game.ERR_ALREADY_MAX_MEMBER
                : eResult_Game.SUCCESS;
            if (code != eResult_Game.SUCCESS)
            {
                seat.Send(new PROTOCOL_TH2C_PLAY2OBSERVER_RESP { m_eResult = code });
                return;
            }
            var later = hand?.Dealt(seat) == true;
            seat.ReserveObserve = !later || !seat.ReserveObserve;
            seat.Send(new PROTOCOL_TH2C_PLAY2OBSERVER_RESP { m_bReserveObserve = seat.ReserveObserve });
            if (!later) ToWatching(seat);
        }
    }

    public void Emoticon(TexasSeat seat, int emoticon)
    {
        lock (Gate)
        {
            seat.Send(new PROTOCOL_G2C_EMOTICON_RESP());
            Broadcast(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = seat.UserSeq, m_iEmoticonID = emoticon });
        }
    }

    /// <summary>Every human's stack back to his account: the server is stopping.</summary>
    public void CashOutAll()
    {
        lock (Gate)
        {
            foreach (var human in Seated().Concat(watchers).Where(s => !s.IsBot).ToArray()) CashOut(human);
        }
    }

    public TexasHand? Hand
    {
        get
        {
            lock (Gate) return hand;
        }
    }

    /// <summary>A watcher's place in the queue for a chair, 1 first; 0 when he is not in it.</summary>
    public int PlaceOf(TexasSeat seat)
    {
        lock (Gate) return seat.ReserveSeat ? watchers.Where(w => w.ReserveSeat).ToList().IndexOf(seat) + 1 : 0;
    }

    private bool TakesWatchers => Row.IsGold || context.Variant.WatchersInChipRooms;

    private void TakeChair(TexasSeat seat, int free, bool fromQueue)
    {
        watchers.Remove(seat);
        seat.ReserveSeat = false;
        seat.Chair = free + 1;
        seat.Stack += seat.BuyIn;
        seat.BuyIn = 0;
        chairs[free] = seat;
        if (master == 0) master = seat.UserSeq;
        seat.Send(context.Variant.Seated(Entry(seat), fromQueue));
        TellSeated(seat);
    }

    private void ToWatching(TexasSeat seat)
    {
        chairs[seat.Chair - 1] = null;
        seat.ReserveObserve = false;
        seat.Chair = TexasSeat.Watching;
        watchers.Add(seat);
        seat.Send(new PROTOCOL_TH2C_PLAY2OBSERVER_NTF());
        TellLeft(seat, eRoomLeaveState.CompleteLeave);
        PassMaster(seat);
    }

    private void Remove(TexasSeat seat, eRoomLeaveState how, bool moving = false)
    {
        if (seat.IsWatching) watchers.Remove(seat);
        else chairs[seat.Chair - 1] = null;
        if (!moving)
        {
            // The money is back in the account before the player hears he left, so whatever he asks next sees it.
            CashOut(seat);
            if (!seat.IsBot) context.Released(seat);
            seat.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_UserSeq = seat.UserSeq, m_LeaveReason = how });
        }
        if (!seat.IsWatching) TellLeft(seat, how);
        PassMaster(seat);
        // A chair freed between hands goes to a waiting watcher at once; during a hand, when it ends.
        if (hand is null) SeatQueued();
    }

    private void CashOut(TexasSeat seat)
    {
        var money = seat.Stack + seat.BuyIn;
        if (seat.IsBot || money == 0) return;
        if (!context.Ledger.Transfer(seat.UserSeq, Row.Money, money))
            context.Note($"room {RoomId}: the account of user {seat.UserSeq} refused his {money} back");
        (seat.Stack, seat.BuyIn) = (0, 0);
    }

    private void TellSeated(TexasSeat seat)
    {
        var room = RoomData();
        var entry = Entry(seat);
        foreach (var other in Humans().Where(h => h != seat))
            other.Send(new PROTOCOL_G2C_ROOM_NTF { m_UserSeq = other.UserSeq, m_RoomData = room, m_ChangePlayer = [entry] });
    }

    private void TellLeft(TexasSeat seat, eRoomLeaveState how)
    {
        foreach (var other in Humans().Where(h => h != seat))
        {
            other.Send(new PROTOCOL_G2C_LEAVE_NTF
            {
                m_UserSeq = other.UserSeq,
                m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = seat.UserSeq, m_LeaveState = how }],
            });
        }
    }

    private void PassMaster(TexasSeat leaving)
    {
        if (leaving.UserSeq != master) return;
        master = Seated().FirstOrDefault(s => !s.IsBot)?.UserSeq ?? 0;
        Broadcast(new PROTOCOL_G2C_ROOM_MASTER_NTF { m_MasterUserSeq = master });
    }

    private CTexasHoldemRoomData RoomData()
    {
        var room = new CTexasHoldemRoomData
        {
            m_RoomId = RoomId,
            m_iRoomIdx = Index,
            m_sTitle = Row.Name,
            m_iMemberCount = Seated().Count(),
            m_iMaxMember = Seats,
            m_eGameType = eGameType.TexasHoldem,
            m_eGameSubType = Row.SubType,
            m_MinBetMoney = Row.BaseBet,
            m_MaxBetAmount = (ulong)Row.MaxBet,
            m_RaiseMoney = Row.BigBlind,
            m_iTotalPlayCount = handsPlayed,
            m_iTotalPlayerCount = Seated().Count() + watchers.Count,
            m_eRoundState = eTexasHoldemRoundState.Wait,
            m_AvrPotMoney = handsPlayed == 0 ? 0 : potsPlayed / handsPlayed,
            m_LastWinMadeList = [.. lastWins],
        };
        hand?.Describe(room);
        return room;
    }

    private CRoomUserData Entry(TexasSeat seat)
    {
        var player = new CTexasHoldemPlayerInfo
        {
            m_UserSeq = seat.UserSeq,
            m_Costume = seat.Avatar,
            m_sNickname = seat.Nickname,
            m_GameMoney = seat.Stack,
            m_bRoomMaster = seat.UserSeq == master,
            m_sNation = HouseRoom.Nation,
            m_iChair = seat.Chair,
            m_bIsAI = seat.IsBot,
            m_bReserveLeave = seat.ReserveLeave,
            m_bIsDie = true,
            ForceEndCount = seat.SatOut,
        };
        hand?.Describe(seat, player);
        return new CRoomUserData
        {
            m_BaseUserData = new CBaseUserData
            {
                m_UserSeq = seat.UserSeq,
                m_sNickname = seat.Nickname,
                m_GameMoney = seat.Stack,
                m_iLevel = seat.Level,
                m_iCostume = seat.Avatar,
                m_sNation = HouseRoom.Nation,
            },
            m_PlayerInfo = player,
        };
    }
}

/// <summary>The room as one player reads it: the room record, the seated players (and himself when he watches), and the end time of the turn in play.</summary>
internal sealed record TexasView(CTexasHoldemRoomData Room, List<CRoomUserData> Players, int TurnEnd);
