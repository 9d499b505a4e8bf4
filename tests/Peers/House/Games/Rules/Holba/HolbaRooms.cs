using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// The Holba server's rooms: for every channel of the content's Holba room table a room of five and one of seven
/// seats with their regulars, the rooms players create, and which room each player is at. Every record of a
/// logged-in player comes here, the shared room records included.
/// </summary>
internal sealed class HolbaRooms(GameTable table) : IGameRules
{
    /// <summary>The room id a join names to open a new room.</summary>
    public const string Create = "create";

    /// <summary>The seat counts of a channel's rooms and the regulars each starts with.</summary>
    public static readonly (int Seats, int Bots)[] Layout = [(5, 2), (7, 3)];

    /// <summary>The channel that opens a third room of five seats with a regular on every chair, for a newcomer to watch.</summary>
    public const uint FullRoomChannel = 1;

    public const int FullRoomSeats = 5;

    /// <summary>The seats of a created room that asked for a count the game has not.</summary>
    public const int DefaultSeats = 7;

    /// <summary>The channel a list asks for to list the rooms of every channel, as the lobby's channel counts do.</summary>
    public const uint AllChannels = 0;

    /// <summary>Rooms a channel opens on request at most; an empty one is handed out again before a new one opens.</summary>
    private const int MaxOpened = 20;

    private readonly object gate = new();
    private readonly CancellationTokenSource stop = new();
    private readonly List<HolbaRoom> rooms = Open(table.Random);
    private readonly ConcurrentDictionary<long, (HolbaRoom Room, HolbaSeat Seat)> where = [];
    private HolbaClock? clock;

    private HolbaClock Clock
    {
        get
        {
            lock (gate)
            {
                if (clock is null)
                {
                    clock = new HolbaClock(table.Random, table.Time, table.Note, stop.Token) { Settlement = table.Settlement };
                    foreach (var room in rooms) Run(room);
                }

                return clock;
            }
        }
    }

    public IReadOnlyList<CRoomData4ListEx>? RoomList(eGameSubType subType, uint roomInfoId)
    {
        HolbaRoom[] listed;
        lock (gate) listed = [.. rooms.Where(r => (roomInfoId == AllChannels || r.Row.Id == roomInfoId) && r.Row.SubType == subType)];
        return [.. listed.Select(r => r.Listing())];
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        if (record is PROTOCOL_C2BH_JOIN_ROOM_REQ join)
        {
            Join(member, join);
            return;
        }

        if (record is PROTOCOL_C2G_JOIN_ROOM_REQ or RPOTOCOL_C2G_CREATE_ROOM_REQ)
        {
            // The table sends the generic entry beside its own join, in either order; only the Holba join seats.
            table.Note($"user {userSeq}: {record.GetType().Name} beside the Holba join: ignored");
            return;
        }

        if (!where.TryGetValue(userSeq, out var at))
        {
            NotInRoom(member, record);
            return;
        }

        var (room, seat) = at;
        switch (record)
        {
            case PROTOCOL_C2G_ROOM_INFO_REQ:
                member.Send(RoomInfo(room, userSeq));
                break;
            case PROTOCOL_C2BH_CARD_LIST_REQ:
                member.Send(room.Hand?.CardList(seat) ?? new PROTOCOL_BH2C_CARD_LIST_RESP { m_CardList = [], m_GameResultList = [] });
                break;
            case PROTOCOL_C2G_LEAVE_ROOM_REQ when room.ToggleReservedLeave(seat):
                member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = seat.ReservedLeave });
                break;
            case PROTOCOL_C2G_LEAVE_ROOM_REQ:
                member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });
                LeaveNow(room, seat);
                break;
            case PROTOCOL_C2G_USER_KICK_REQ kick:
                Kick(member, room, seat, kick.m_KickPlayer);
                break;
            case PROTOCOL_C2G_RESERVE_WITHDRAW_REQ withdraw:
                member.Send(room.ReserveWithdrawal(seat, withdraw.m_Withdraw));
                break;
            case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                member.Send(new PROTOCOL_G2C_EMOTICON_RESP());
                room.Broadcast(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = userSeq, m_iEmoticonID = emoticon.m_iEmoticonID });
                break;
            case PROTOCOL_C2G_JOIN_COMPLETE_NTF:
                break;
            case PROTOCOL_C2BH_PLAY2OBSERVER_REQ:
                AskToWatch(member, room, seat);
                break;
            case PROTOCOL_C2BH_PLAY_JOIN_REQ sit:
                TakeChair(member, room, seat, sit.m_nSeat);
                break;
            case PROTOCOL_C2BH_SPREAD_CARD_RESP:
                room.Hand?.Acknowledge(seat);
                break;
            case PROTOCOL_C2BH_BETTING_RESP or PROTOCOL_C2BH_EXCHANGE_RESP:
                if (room.Hand is { } hand) hand.Answer(seat, record);
                else table.Note($"user {userSeq}: {record.GetType().Name} between hands: dropped");
                break;
            default:
                table.Note($"{record.GetType().Name} is not served by the Holba rooms: dropped");
                break;
        }
    }

    /// <summary>A closed link frees the seat now, or at the end of the hand it is still in.</summary>
    public void Closed(IRoomMember member)
    {
        if (where.TryGetValue(member.Account.UserSeq, out var at) && at.Seat.Member == member && !at.Room.KeepUntilHandEnd(at.Seat)) Release(at.Room, at.Seat);
    }

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }

    /// <summary>
    /// A join by room id seats the player in that room of the channel; "create" opens a new room of five or seven
    /// seats. A player whose link closed during a hand he is still in is refused with 1012 until it ends, one the
    /// room's master forced out with 1011; an unknown room, or a player already at a room, with 1006.
    /// </summary>
    private void Join(IRoomMember member, PROTOCOL_C2BH_JOIN_ROOM_REQ join)
    {
        var account = member.Account;
        var row = HolbaRow.All.FirstOrDefault(r => r.Id == join.m_RoomInfoID) ?? HolbaRow.All[0];
        HolbaRoom? room;
        eResult_Game refusal = eResult_Game.ERR_JOIN_ROOM;
        lock (gate)
        {
            room = where.TryGetValue(account.UserSeq, out var at) ? null
                : join.m_sRoomId == Create ? OpenOnRequest(row, join.m_nMaxMember is 5 or 7 ? join.m_nMaxMember : DefaultSeats)
                : rooms.Find(r => r.RoomId == join.m_sRoomId);
            if (at.Seat?.Gone == true) refusal = eResult_Game.ERR_PLAYED_ROOM;
            else if (room?.KickedOut(account.UserSeq) == true) (room, refusal) = (null, eResult_Game.ERR_KICKED_ROOM);
        }

        _ = Clock;
        var seat = new HolbaSeat(account.UserSeq, account.Nickname, account.Gold, account.Level, account.Avatar, member);
        if (room is null)
        {
            member.Send(new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_eResult = refusal });
            return;
        }

        if (!room.TrySit(seat))
        {
            room.Watch(seat);
        }

        where[account.UserSeq] = (room, seat);
        bool newMaster = room.ChooseMaster();
        member.Send(new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_JoinRoomData = room.RoomData(), m_PlayerInfoList = room.Players() });
        room.Broadcast(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = room.RoomData(), m_ChangePlayer = [.. room.Players().Where(p => p.m_PlayerInfo?.m_UserSeq == account.UserSeq)] }, except: seat);
        if (newMaster) room.TellMaster(except: seat);
    }

    /// <summary>A seated player's ask to watch: answered with whether the move waits for the hand's end, between hands followed by the move; a watcher's is refused with 1004.</summary>
    private static void AskToWatch(IRoomMember member, HolbaRoom room, HolbaSeat seat)
    {
        if (room.AskToWatch(seat) is not { } reserved)
        {
            member.Send(new PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });
            return;
        }

        member.Send(new PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_bReserveObserve = reserved && seat.ReservedWatch });
        if (!reserved) room.MoveToWatching(seat);
    }

    /// <summary>
    /// A watcher asks for a chair (0 for any free one): granted with his seat record, the others told; a taken chair
    /// is refused with 1102; in a full room he waits, unanswered, until a chair frees at a hand's end.
    /// </summary>
    private static void TakeChair(IRoomMember member, HolbaRoom room, HolbaSeat seat, int asked)
    {
        switch (room.AskForChair(seat, asked))
        {
            case ChairAsk.Taken:
                member.Send(new PROTOCOL_BH2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_ALREADY_SEATED });
                break;
            case ChairAsk.Seated:
                room.TellSeated(seat);
                break;
        }
    }

    /// <summary>The master's forced exit, answered with its result and the tickets he holds now; a target no hand holds goes at once.</summary>
    private void Kick(IRoomMember member, HolbaRoom room, HolbaSeat seat, long target)
    {
        var ledger = table.Ledger;
        var (result, goesNow) = room.Kick(seat, target, () => ledger?.UseKickTicket(seat.UserSeq) == true);
        member.Send(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = result, m_iForceoutItemCnt = ledger?.KickTickets(seat.UserSeq) ?? 0 });
        if (goesNow is not null) LeaveNow(room, goesNow, eRoomLeaveState.Kicked);
    }

    /// <summary>
    /// The stay ends: the seat goes, the others hear of it, and the player, while his link is open, is told why. A
    /// forced exit is named to the others too; a seat put out for sitting out is an ordinary leave to them, as their
    /// tables keep a seat whose leave names that reason.
    /// </summary>
    private void LeaveNow(HolbaRoom room, HolbaSeat seat, eRoomLeaveState reason = eRoomLeaveState.CompleteLeave)
    {
        Release(room, seat, reason == eRoomLeaveState.Kicked ? reason : eRoomLeaveState.CompleteLeave);
        if (seat.IsPresent) seat.Member!.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });
    }

    private void Release(HolbaRoom room, HolbaSeat seat, eRoomLeaveState told = eRoomLeaveState.CompleteLeave)
    {
        where.TryRemove(KeyValuePair.Create(seat.UserSeq, (room, seat)));
        if (!room.Leave(seat)) return;
        room.Broadcast(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = seat.UserSeq, m_LeaveState = told }] });
        room.PassMaster();
    }

    /// <summary>The room as it stands, with the seat whose turn runs and its end time during a hand.</summary>
    private PROTOCOL_G2C_ROOM_INFO_RESP RoomInfo(HolbaRoom room, long userSeq)
    {
        var turn = room.Hand?.Turn ?? default;
        return new()
        {
            m_RoomData = room.RoomData(),
            m_PlayerInfoList = room.Players(),
            m_UserSeq = turn.Seat?.UserSeq ?? 0,
            m_iTurnEndTimeStamp = turn.Seat is null ? 0 : turn.EndTime,
            m_CurrentServerTime = Now(),
        };
    }

    /// <summary>A room's hands run on the house's clock until the server stops.</summary>
    private void Run(HolbaRoom room)
    {
        room.LeaveAtHandEnd = (seat, reason) => LeaveNow(room, seat, reason);
        room.Ledger = table.Ledger;
        _ = Task.Run(() => room.RunAsync(clock!));
    }

    private void NotInRoom(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        PROTOCOL_BASE? answer = record switch
        {
            PROTOCOL_C2G_ROOM_INFO_REQ => new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_UserSeq = userSeq, m_CurrentServerTime = Now() },
            PROTOCOL_C2G_LEAVE_ROOM_REQ => new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            PROTOCOL_C2BH_CARD_LIST_REQ => new PROTOCOL_BH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            _ => null,
        };
        if (answer is not null) member.Send(answer);
        else table.Note($"user {userSeq}: {record.GetType().Name} while at no Holba room: dropped");
    }

    private int Now() => (int)table.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A room of the channel and size that no human is at, opened on request before; else a new one while the channel may open more.</summary>
    private HolbaRoom? OpenOnRequest(HolbaRow row, int seats)
    {
        var opened = rooms.Where(r => r.Row == row && r.RoomId.Contains('c', StringComparison.Ordinal)).ToList();
        if (opened.Find(r => r.Chairs == seats && !r.HasHumans) is { } empty) return empty;
        if (opened.Count >= MaxOpened) return null;
        var room = new HolbaRoom(row, $"{row.Id}-c{opened.Count + 1}", seats, bots: 1, table.Random);
        rooms.Add(room);
        if (clock is not null) Run(room);
        return room;
    }

    private static List<HolbaRoom> Open(IRandomSource random) =>
        [.. HolbaRow.All.SelectMany(row => Layout.Select((size, i) => new HolbaRoom(row, $"{row.Id}-{i + 1}", size.Seats, size.Bots, random))
            .Concat(row.Id == FullRoomChannel ? [new HolbaRoom(row, $"{row.Id}-{Layout.Length + 1}", FullRoomSeats, FullRoomSeats, random)] : []))];
}
