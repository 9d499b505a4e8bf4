/*
 * Keeps the blackjack rooms and routes each player's records to the room he is at. Handle takes a
 * join first, since it needs no current room, then looks the player up in the member-to-room map
 * and passes the record to the method that serves it. The constructor opens the listed rooms and
 * starts the round loop, which runs beside the incoming records. Both sides change the same rooms,
 * so each takes one lock, and the private helpers count on their caller holding it. Leave undoes
 * what a player holds at a room and comes before he is put at another.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>
/// The blackjack server's rooms: for every channel of the content's blackjack room table two five-seat rooms with
/// regulars, and the rooms players create (one seat or five); which room each player is at, his seats and extra
/// seats. Every record of a logged-in player comes here.
/// </summary>
internal sealed partial class BlackjackRooms : IGameRules
{
    /// <summary>
    /// Create and Auto arrive in the join's room id field in place of a real id. They cannot clash
    /// with one, as real ids always contain a hyphen, such as "7-1".
    /// </summary>
    public const string Create = "create";
    public const string Auto = "auto";

    /// <summary>Cards in the six-deck shoe.</summary>
    public const int ShoeCards = 312;

    // The listed rooms of a channel and the seats their regulars take; the middle stays free for a newcomer.
    private static readonly int[][] Listed = [[0, 4], [0, 1, 4]];

    private readonly GameTable house;
    /// <summary>
    /// Guards the room list, the map, the counter and the state inside each room. The lock is
    /// re-entrant, so code already under it may call on freely, but nothing should wait for long
    /// while holding it, because all rooms stand still meanwhile.
    /// </summary>
    private readonly object gate = new();
    private readonly CancellationTokenSource stop = new();
    private readonly List<BlackjackTable> tables = [];
    /// <summary>
    /// Holds watchers as well as seated players. A member has at most one entry, which is why a
    /// join or a move calls Leave before writing a new one.
    /// </summary>
    private readonly Dictionary<IRoomMember, BlackjackTable> where = [];
    /// <summary>
    /// Counted over all channels together and never lowered, so the id of a closed room is not
    /// given out again.
    /// </summary>
    private int created;

    public BlackjackRooms(GameTable house)
    {
        this.house = house;
        foreach (var row in BlackjackRow.All)
        {
            for (int i = 0; i < Listed.Length; i++)
            {
                // Channel 7 would get "7-1" with regulars on seats 0 and 4, and "7-2" with
                // regulars on seats 0, 1 and 4.
                tables.Add(new BlackjackTable(row, $"{row.Id}-{i + 1}", TableEntriesSize, BlackjackTable.Regulars(Listed[i], house.Random)));
            }
        }

        // Started last, once the listed rooms are in place. The task is not awaited; it runs until
        // the token is cancelled.
        _ = RunRoundsAsync();
    }

    /// <summary>Seats of a listed room, and of a created one that is not a one-seat room.</summary>
    public const int TableEntriesSize = 5;

    /// <summary>
    /// Null when the house keeps no ledger, so callers need a fallback value.
    /// </summary>
    private IHouseLedger? Ledger => house.Ledger;

    private long Now => house.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public IReadOnlyList<CRoomData4ListEx>? RoomList(eGameSubType subType, uint roomInfoId)
    {
        // Id 0 selects the rooms of all channels. The list is built in full before the lock is
        // released; a lazy query would read the rooms after it.
        lock (gate) return [.. tables.Where(t => roomInfoId == 0 || t.Row.Id == roomInfoId).Select(t => t.Listing())];
    }

    public void Closed(IRoomMember member)
    {
        lock (gate) Leave(member);
    }

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        lock (gate)
        {
            if (record is PROTOCOL_C2BJ_JOIN_ROOM_REQ join)
            {
                Join(member, join);
                return;
            }

            if (!where.TryGetValue(member, out var table))
            {
                NotInRoom(member, record);
                return;
            }

            switch (record)
            {
                case PROTOCOL_C2BJ_JOIN_PLAY_REQ sit:
                    // SitDown runs while the reply is being built, so the others hear of the
                    // arrival before the player gets his answer. On a refusal the seat is null and
                    // so is the player info.
                    member.Send(new PROTOCOL_BJ2C_JOIN_PLAY_RESP { m_eResult = SitDown(member, table, sit.m_nPosition, clone: false, out var seat), m_PlayerInfo = seat?.Player() });
                    break;
                case PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ extra:
                    member.Send(new PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP { m_eResult = SitDown(member, table, extra.m_nPosition, clone: true, out _), m_nPosition = extra.m_nPosition });
                    break;
                case PROTOCOL_C2G_ROOM_INFO_REQ:
                    // The room takes its time in milliseconds, while the server time field is in
                    // whole seconds.
                    member.Send(new PROTOCOL_G2C_ROOM_INFO_RESP
                    {
                        m_RoomData = table.Room(Now),
                        m_PlayerInfoList = table.Players(),
                        m_UserSeq = member.Account.UserSeq,
                        m_CurrentServerTime = (int)house.Time.GetUtcNow().ToUnixTimeSeconds(),
                    });
                    break;
                case PROTOCOL_C2BJ_OBSERVE_REQ:
                    Observe(member, table);
                    break;
                case PROTOCOL_C2G_LEAVE_ROOM_REQ:
                    LeaveAsked(member, table);
                    break;
                case PROTOCOL_C2G_MOVE_ROOM_REQ:
                    Move(member, table);
                    break;
                case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                    member.Send(new PROTOCOL_G2C_EMOTICON_RESP());
                    table.Broadcast(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = member.Account.UserSeq, m_iEmoticonID = emoticon.m_iEmoticonID });
                    break;
                case PROTOCOL_C2G_RESERVE_WITHDRAW_REQ withdraw:
                    ReserveWithdraw(member, table, withdraw.m_Withdraw);
                    break;
                case PROTOCOL_C2BJ_BETTING_REQ bet:
                    Bet(member, table, bet);
                    break;
                case PROTOCOL_C2BJ_BETTING_CANCEL_REQ:
                    CancelBets(member, table);
                    break;
                case PROTOCOL_C2BJ_BETTING_END_REQ:
                    EndBetting(member, table);
                    break;
                case PROTOCOL_C2BJ_INSURANCE_RESP insurance:
                    InsuranceAnswer(member, table, insurance);
                    break;
                case PROTOCOL_C2BJ_EVENMONEY_RESP evenMoney:
                    EvenMoneyAnswer(member, table, evenMoney);
                    break;
                case PROTOCOL_C2BJ_PLAY_ACTION_REQ action:
                    PlayAction(member, table, action.m_eAction);
                    break;
                // Accepted without an answer; the empty case keeps it from being noted as
                // unserved.
                case PROTOCOL_C2G_KEEP_ALIVE_NTF:
                    break;
                default:
                    house.Note($"{record.GetType().Name} is not served by the blackjack rooms yet: dropped");
                    break;
            }
        }
    }

    /// <summary>
    /// A listed room by its id, "auto" (a room of the channel with a free seat, else a new one) or "create" (a new room
    /// of one seat or five); the player sits in the free seat nearest the middle, or watches when there is none.
    /// </summary>
    private void Join(IRoomMember member, PROTOCOL_C2BJ_JOIN_ROOM_REQ join)
    {
        // Done before the room is looked up, so a join that then fails leaves the player at no
        // room. It may also close the created room he was in, which the search below then cannot
        // find.
        Leave(member);
        // An unknown channel id falls back to the first row.
        var row = BlackjackRow.All.FirstOrDefault(r => r.Id == join.m_RoomInfoID) ?? BlackjackRow.All[0];
        string id = join.m_sRoomId ?? string.Empty;
        // For "create", a maximum of 1 opens a one-seat room and any other number, say 3, a
        // five-seat one. "auto" passes over one-seat rooms even when their seat is free.
        var table = id switch
        {
            Create => Open(row, join.m_nMaxMember == 1 ? 1 : TableEntriesSize),
            Auto or "" => tables.Find(t => t.Row == row && t.Size > 1 && t.HasFreeSeat) ?? Open(row, TableEntriesSize),
            _ => tables.Find(t => t.RoomId == id),
        };
        if (table is null)
        {
            member.Send(new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_EXISTED_ROOM });
            return;
        }

        where[member] = table;
        var seat = SeatOrWatch(member, table);
        member.Send(new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_JoinRoomData = table.Room(Now), m_PlayerInfoList = table.Players() });
        if (seat is not null)
        {
            Arrived(table, seat, member);
        }
    }

    /// <summary>The free seat nearest the middle for a player come in, or watching when every seat is taken.</summary>
    private BlackjackSeat? SeatOrWatch(IRoomMember member, BlackjackTable table)
    {
        // A negative position means that no seat is free.
        int pos = table.FreeSeatNearestMiddle();
        BlackjackSeat? seat = pos >= 0 ? table.Sit(NewSeat(member, pos, clone: false)) : null;
        if (seat is null)
        {
            table.Watch(member);
        }

        return seat;
    }

    private eResult_Game SitDown(IRoomMember member, BlackjackTable table, int pos, bool clone, out BlackjackSeat? seat)
    {
        seat = null;
        long userSeq = member.Account.UserSeq;
        var own = table.OwnSeat(userSeq);
        // A first seat requires that the player has none yet. An extra one must be directly beside
        // his own seat, not beside another extra: from seat 2 only 1 and 3 qualify. Every refusal
        // gives the same result code.
        bool allowed = table.IsFree(pos) && (clone
            ? own is not null && Math.Abs(own.Position - pos) == 1 && table.SeatsOf(userSeq) < BlackjackTable.MaxSeatsPerPlayer
            : own is null);
        if (!allowed)
        {
            return eResult_Game.ERR_ALREADY_SEATED;
        }

        seat = table.Sit(NewSeat(member, pos, clone));
        Arrived(table, seat, member);
        return eResult_Game.SUCCESS;
    }

    /// <summary>The player is gone from his room: his seats are freed and the others told.</summary>
    private void Leave(IRoomMember member)
    {
        // Does nothing for a member at no room, so callers need not check first.
        if (!where.Remove(member, out var table))
        {
            return;
        }

        long userSeq = member.Account.UserSeq;
        // Bets are kept by seat position, so they go back while the player still holds his seats.
        // The reservations and the sit-out count go too, or they would still apply if he came back
        // to this room.
        ReturnBets(table, userSeq);
        table.LeaveReserved.Remove(userSeq);
        table.Withdrawals.Remove(userSeq);
        table.SatOut.Remove(userSeq);
        table.BettingEnded.Remove(userSeq);
        if (table.Remove(userSeq, member))
        {
            table.Broadcast(Left(userSeq, eRoomLeaveState.CompleteLeave));
        }

        // The round loop walks a copy of the room list, so a room may be removed here in the
        // middle of a beat.
        if (!table.HasHumans && !table.IsListed)
        {
            tables.Remove(table);
        }
    }

    private void Arrived(BlackjackTable table, BlackjackSeat seat, IRoomMember member) =>
        table.Broadcast(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = table.Room(Now), m_ChangePlayer = [seat.Entry()] }, member);

    private static PROTOCOL_G2C_LEAVE_NTF Left(long userSeq, eRoomLeaveState state) =>
        new() { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = userSeq, m_LeaveState = state }] };

    private BlackjackSeat NewSeat(IRoomMember member, int pos, bool clone)
    {
        var account = member.Account;
        // Without a ledger the seat shows 0 members and nation "kr".
        var (members, nation) = Ledger?.TableProfile(account.UserSeq) ?? (0, "kr");
        return new BlackjackSeat(pos, account.UserSeq, account.Nickname, MoneyOf(account.UserSeq, account.Gold), account.Level, account.Avatar, members, nation, member, clone);
    }

    /// <summary>A room opened on a player's request; its id carries a "c", so it goes when its last human leaves.</summary>
    private BlackjackTable Open(BlackjackRow row, int size)
    {
        // The first room opened in channel 7 is "7-c1"; if the next is in channel 9, it is "9-c2".
        var table = new BlackjackTable(row, $"{row.Id}-c{++created}", size, []);
        tables.Add(table);
        return table;
    }

    private void NotInRoom(IRoomMember member, PROTOCOL_BASE record)
    {
        // Only the room info and leave requests get an error reply here; any other record is noted
        // and dropped, and its sender hears nothing.
        PROTOCOL_BASE? answer = record switch
        {
            PROTOCOL_C2G_ROOM_INFO_REQ => new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_UserSeq = member.Account.UserSeq },
            PROTOCOL_C2G_LEAVE_ROOM_REQ => new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            _ => null,
        };
        if (answer is not null) member.Send(answer);
        else house.Note($"user {member.Account.UserSeq}: {record.GetType().Name} while at no blackjack room: dropped");
    }
}
