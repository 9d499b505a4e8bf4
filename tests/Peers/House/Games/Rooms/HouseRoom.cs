using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rooms;

/// <summary>
/// One table of a game: its chairs, the bots that sit at it from the start, and the humans who come and go.
/// Everyone else at the table hears of a player who sits down or leaves. A game with observers lets players who
/// find every chair taken watch from chair -1: they hear what the seated hear, hold no stake and leave at once.
/// At a game whose tables have masters, the human who has sat longest is the room master: everyone hears when that
/// changes, and only he may force a player out or start a hand where the table waits for his start.
/// All changes happen under one lock, so notices reach every player in the order the seats changed.
/// </summary>
public sealed partial class HouseRoom
{
    /// <summary>Every player of the house plays from Korea; the tables draw the flag from this code.</summary>
    internal const string Nation = "KR";

    private readonly object gate = new();
    private readonly HouseGame game;
    private readonly RoomSeat?[] chairs;
    private readonly List<RoomSeat> watchers = [];
    private readonly List<long> chairQueue = [];
    private readonly HashSet<long> kickedOut = [];
    private readonly IRandomSource random;
    private readonly int number;
    private bool handRunning;
    private bool startAsked;
    private long arrivals;
    private long master;
    private long queuedAtLastBeat;

    public HouseRoom(HouseGame game, string roomId, IRandomSource random)
        : this(game, new RoomPlan(game.Seats, game.Bots), 1, random)
    {
        RoomId = roomId;
    }

    /// <summary>The game's table number <paramref name="number"/> (from 1), as <paramref name="plan"/> lays it out.</summary>
    public HouseRoom(HouseGame game, RoomPlan plan, int number, IRandomSource random)
    {
        this.game = game;
        this.random = random;
        this.number = number;
        Plan = plan;
        RoomId = plan.RoomId ?? $"{(int)game.Game}-{number}";
        chairs = new RoomSeat?[plan.Seats];
        WatcherLimit = game.Watchers;
        // Bots spread round the table so a newcomer sits between players rather than beside an empty row.
        SeatBots(Enumerable.Range(0, plan.Bots).Select(i => (1 + i * plan.Seats / plan.Bots) % plan.Seats).ToArray());
    }

    public string RoomId { get; }

    /// <summary>How many may watch once every chair is taken: the game's number, unless its rules set this table's own.</summary>
    public int WatcherLimit { get; set; }

    public RoomPlan Plan { get; }

    /// <summary>
    /// Writes what the hand in play adds to the room records (its round, pot and stakes) into a view of the room;
    /// called under the room's lock, so it reads what the rules published and takes no lock of its own.
    /// </summary>
    public Action<RoomView>? DescribeHand { get; set; }

    /// <summary>The game's record telling a queued watcher that he took a freed chair; null for games without a chair queue.</summary>
    public Func<long, PROTOCOL_BASE>? SeatedFromQueueNotice { get; set; }

    /// <summary>The game's record telling a player who asked to watch that he now watches.</summary>
    public Func<long, PROTOCOL_BASE>? StoodUpNotice { get; set; }

    public IReadOnlyList<RoomSeat> Seats()
    {
        lock (gate) return Occupied().ToArray();
    }

    /// <summary>The players watching the full table, in the order they came.</summary>
    public IReadOnlyList<RoomSeat> Watching()
    {
        lock (gate) return watchers.ToArray();
    }

    /// <summary>
    /// Seats a human in the first free chair, or lets him watch when every chair is taken and the game has room
    /// for watchers, and tells the others; the answer's result code when he can do neither.
    /// </summary>
    public eResult_Game Enter(IRoomMember member, out RoomView? view)
    {
        view = null;
        lock (gate)
        {
            var account = member.Account;
            if (Find(account.UserSeq) is not null) return eResult_Game.ERR_ALREADY_IN_ROOM;
            if (kickedOut.Contains(account.UserSeq)) return eResult_Game.ERR_KICKED_ROOM;
            var money = Plan.Money == TableMoney.Chip ? account.Chip : account.Gold;
            if (money < game.MinBet) return eResult_Game.ERR_NOT_ENOUGH_GOLD;
            var chair = Array.IndexOf(chairs, null);
            if (chair < 0 && watchers.Count >= WatcherLimit) return eResult_Game.ERR_ALREADY_MAX_MEMBER;
            var seat = new RoomSeat(chair < 0 ? RoomSeat.WatchingChair : chair, account.UserSeq, account.Nickname, money, account.Level, account.Avatar, member);
            if (seat.IsWatching) watchers.Add(seat);
            else TakeChair(seat);
            // The newcomer reads his own master flag in his answer, which goes after this notice to the others.
            var changed = ChooseMaster();
            view = TellOthers(account.UserSeq);
            if (changed) TellMaster(except: account.UserSeq);
            return eResult_Game.SUCCESS;
        }
    }

    /// <summary>The room as the player seated or watching under <paramref name="userSeq"/> sees it; null when he is not at this table.</summary>
    public RoomView? ViewFor(long userSeq)
    {
        lock (gate) return Find(userSeq) is null ? null : View();
    }

    /// <summary>
    /// A leave request: between hands the player leaves at once; during a hand the request reserves the leave
    /// for the hand's end, and a second request cancels it. A watcher has no hand to finish and leaves at once.
    /// </summary>
    public void RequestLeave(IRoomMember member)
    {
        lock (gate)
        {
            var seat = Find(member.Account.UserSeq);
            if (seat is null)
            {
                member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });
                return;
            }
            var now = !handRunning || seat.IsWatching;
            seat.ReserveLeave = now || !seat.ReserveLeave;
            member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = seat.ReserveLeave });
            if (now) Remove(seat, eRoomLeaveState.CompleteLeave);
            else if (game.TellsLeaveReservations) TellLeave(seat.UserSeq, seat.ReserveLeave ? eRoomLeaveState.ReserveLeave : eRoomLeaveState.CancelLeave, except: seat.UserSeq);
            if (now && !handRunning) FillFromQueue();
        }
    }

    /// <summary>
    /// The player's link is gone or he left at once: his seat is freed now, or at a game that keeps such seats to the
    /// hand's end, then.
    /// </summary>
    public void Drop(long userSeq)
    {
        lock (gate)
        {
            var seat = Find(userSeq);
            if (seat is { IsWatching: false } && handRunning && game.KeepsClosedSeatsToHandEnd)
            {
                seat.ReserveLeave = true;
                return;
            }

            if (seat is not null) Remove(seat, eRoomLeaveState.ForceLeave);
            if (!handRunning) FillFromQueue();
        }
    }

    /// <summary>
    /// The player goes to another of the game's tables: the others hear that he left, he himself is told by his move
    /// answer. False (nothing changed) when he is not here or plays the hand in progress.
    /// </summary>
    public bool MoveOut(long userSeq)
    {
        lock (gate)
        {
            if (Find(userSeq) is not { } seat || (handRunning && !seat.IsWatching)) return false;
            Remove(seat, eRoomLeaveState.CompleteLeave, tellLeaver: false);
            if (!handRunning) FillFromQueue();
            return true;
        }
    }

    /// <summary>Whether a player who comes now would find a chair.</summary>
    public bool HasFreeChair()
    {
        lock (gate) return Array.IndexOf(chairs, null) >= 0;
    }

    /// <summary>Whether a player who comes now would find a chair or, at a table without one, a place to watch.</summary>
    public bool HasRoom()
    {
        lock (gate) return Array.IndexOf(chairs, null) >= 0 || watchers.Count < WatcherLimit;
    }

    /// <summary>
    /// A watcher asks for a chair: he takes a free one at once (0), or joins the end of the queue for one (his
    /// place, from 1); asked again while queued, he leaves the queue (-1). Null when he does not watch here.
    /// </summary>
    public int? AskForChair(long userSeq)
    {
        lock (gate)
        {
            if (Find(userSeq) is not { IsWatching: true } watcher) return null;
            if (chairQueue.Remove(userSeq)) return -1;
            var chair = Array.IndexOf(chairs, null);
            if (chair >= 0 && chairQueue.Count == 0)
            {
                Seat(watcher, chair);
                return 0;
            }

            chairQueue.Add(userSeq);
            return chairQueue.Count;
        }
    }

    /// <summary>The watcher's place in the chair queue, from 1; 0 when he is not in it.</summary>
    public int QueuePlace(long userSeq)
    {
        lock (gate) return chairQueue.IndexOf(userSeq) + 1;
    }

    /// <summary>A seated human asks to watch from the end of the hand on, or takes it back; his answer's flag; null when he holds no chair.</summary>
    public bool? ToggleWatch(long userSeq)
    {
        lock (gate)
        {
            if (Find(userSeq) is not { IsWatching: false, IsBot: false } seat) return null;
            seat.ReserveWatch = !seat.ReserveWatch;
            return seat.ReserveWatch;
        }
    }

    private long creatorMaxBet;

    /// <summary>The maximum bet a friend room's creator named; 0 for none, where the game's own holds.</summary>
    public long CreatorMaxBet
    {
        get => Interlocked.Read(ref creatorMaxBet);
        set => Interlocked.Exchange(ref creatorMaxBet, value);
    }

    private long creatorSeed;

    /// <summary>The seed (the base bet) a friend gold room's creator named; 0 for none, where the game's own holds.</summary>
    public long CreatorSeed
    {
        get => Interlocked.Read(ref creatorSeed);
        set => Interlocked.Exchange(ref creatorSeed, value);
    }

    /// <summary>Sends one record to every human at the table, watchers included, in the order the room's other notices go.</summary>
    public void Broadcast(PROTOCOL_BASE record)
    {
        lock (gate)
        {
            foreach (var seat in Humans()) seat.Member!.Send(record);
        }
    }

    /// <summary>Sends every human at the table, watchers included, his own copy of a record, in the order the room's other notices go.</summary>
    public void Broadcast(Func<long, PROTOCOL_BASE> recordFor)
    {
        ArgumentNullException.ThrowIfNull(recordFor);
        lock (gate)
        {
            foreach (var seat in Humans()) seat.Member!.Send(recordFor(seat.UserSeq));
        }
    }

    /// <summary>From here until <see cref="EndHand"/> leave requests are reservations.</summary>
    public void BeginHand()
    {
        lock (gate) handRunning = true;
    }

    /// <summary>The hand is over: players who reserved their leave go now, those who asked to watch stand up, and the queue takes the free chairs.</summary>
    public void EndHand()
    {
        lock (gate)
        {
            handRunning = false;
            foreach (var seat in Occupied().Where(s => s.Kicked).ToArray()) Remove(seat, eRoomLeaveState.Kicked);
            foreach (var seat in Occupied().Where(s => s.ReserveLeave).ToArray()) Remove(seat, eRoomLeaveState.CompleteLeave);
            foreach (var seat in Occupied().Where(s => s.ReserveWatch && !s.ReserveLeave).ToArray()) StandUp(seat);
            FillFromQueue();
        }
    }

    private void StandUp(RoomSeat seat)
    {
        chairs[seat.Chair] = null;
        watchers.Add(seat.At(RoomSeat.WatchingChair));
        if (StoodUpNotice is { } notice) seat.Member!.Send(notice(seat.UserSeq));
        TellOthers(seat.UserSeq);
        if (ChooseMaster()) TellMaster(except: 0);
    }

    // Queued watchers take the free chairs in their order, each told that he now plays.
    private void FillFromQueue()
    {
        while (chairQueue.Count > 0 && Array.IndexOf(chairs, null) is var chair and >= 0)
        {
            var userSeq = chairQueue[0];
            chairQueue.RemoveAt(0);
            if (watchers.Find(w => w.UserSeq == userSeq) is not { } watcher) continue;
            Seat(watcher, chair);
            if (SeatedFromQueueNotice is { } notice) watcher.Member!.Send(notice(userSeq));
        }
    }

    private void Seat(RoomSeat watcher, int chair)
    {
        watchers.Remove(watcher);
        TakeChair(watcher.At(chair));
        TellOthers(watcher.UserSeq);
        if (ChooseMaster()) TellMaster(except: 0);
    }

    private void TakeChair(RoomSeat seat)
    {
        seat.Arrival = ++arrivals;
        chairs[seat.Chair] = seat;
    }

    private void Remove(RoomSeat seat, eRoomLeaveState how, bool tellLeaver = true)
    {
        chairQueue.Remove(seat.UserSeq);
        if (seat.IsWatching) watchers.Remove(seat);
        else chairs[seat.Chair] = null;
        if (tellLeaver) seat.Member?.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_UserSeq = seat.UserSeq, m_LeaveReason = how });
        TellLeave(seat.UserSeq, how, except: 0);
        if (ChooseMaster()) TellMaster(except: 0);
    }

    private void TellLeave(long userSeq, eRoomLeaveState how, long except)
    {
        foreach (var other in Humans().Where(h => h.UserSeq != except))
        {
            other.Member!.Send(new PROTOCOL_G2C_LEAVE_NTF
            {
                m_UserSeq = other.UserSeq,
                m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = userSeq, m_LeaveState = how }],
            });
        }
    }

    /// <summary>Puts a player out of the table between hands, telling him and the others why.</summary>
    public void Expel(long userSeq, eRoomLeaveState how)
    {
        lock (gate)
        {
            if (Find(userSeq) is not { } seat) return;
            Remove(seat, how);
            if (!handRunning) FillFromQueue();
        }
    }

    private RoomSeat? Find(long userSeq) => Present().FirstOrDefault(s => s.UserSeq == userSeq);

    private IEnumerable<RoomSeat> Occupied() => chairs.OfType<RoomSeat>();

    /// <summary>Everyone at the table: the seated in chair order, then the watchers.</summary>
    private IEnumerable<RoomSeat> Present() => Occupied().Concat(watchers);

    private IEnumerable<RoomSeat> Humans() => Present().Where(s => !s.IsBot);

    private RoomView View()
    {
        var room = game.NewRoomData();
        room.m_RoomId = RoomId;
        room.m_iRoomIdx = number;
        room.m_sTitle = game.RoomTitle;
        room.m_iMemberCount = Occupied().Count();
        room.m_iMaxMember = Plan.Seats;
        room.m_eGameType = game.Game;
        room.m_eGameSubType = Plan.SubType;
        room.m_b1vs1 = Plan.Kind == RoomKind.OneToOne;
        room.m_MinBetMoney = game.MinBet;
        var view = new RoomView(room, Present().Select(Entry).ToList());
        DescribeHand?.Invoke(view);
        return view;
    }

    private CRoomUserData Entry(RoomSeat seat)
    {
        var player = game.NewPlayerInfo(seat.Chair);
        player.m_UserSeq = seat.UserSeq;
        player.m_Costume = seat.Avatar;
        player.m_sNickname = seat.Nickname;
        player.m_GameMoney = seat.Money;
        player.m_sNation = Nation;
        player.m_bRoomMaster = master != 0 && seat.UserSeq == master;
        return new CRoomUserData
        {
            m_BaseUserData = new CBaseUserData
            {
                m_UserSeq = seat.UserSeq,
                m_sNickname = seat.Nickname,
                m_GameMoney = seat.Money,
                m_iLevel = seat.Level,
                m_iCostume = seat.Avatar,
                m_sNation = Nation,
            },
            m_PlayerInfo = player,
        };
    }
}
