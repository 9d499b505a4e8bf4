using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>
/// The baccarat server's rooms: for every channel of the content's baccarat room table one room in each of the
/// four modes with three regulars, the rooms players create, and which room each player is in. Every record a
/// logged-in player sends comes here and goes to his room.
/// </summary>
internal sealed class BaccaratRooms : IGameRules
{
    /// <summary>The room id of a join that opens a new room.</summary>
    public const string Create = "create";

    /// <summary>The room id of a join that takes any room of the channel and mode with a free seat.</summary>
    public const string Auto = "auto";

    private const int Regulars = 3;

    /// <summary>How often the regulars of each room are tended between rounds.</summary>
    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(4);

    private static readonly eBaccaratMode[] Modes = [eBaccaratMode.Normal, eBaccaratMode.Normal_Squeeze, eBaccaratMode.Super6, eBaccaratMode.Super6_Squeeze];

    private readonly GameTable table;
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();

    // The rooms' cycles shuffle on their own threads: every draw from the table's chance goes through this.
    private readonly object chance = new();
    private readonly List<BaccaratRoom> rooms = [];
    private readonly ConcurrentDictionary<long, (BaccaratRoom Room, BaccaratPerson Person)> where = [];
    private int opened;

    public BaccaratRooms(GameTable table)
    {
        this.table = table;
        foreach (var (row, r) in BaccaratRow.All.Select((row, r) => (row, r)))
        {
            foreach (var mode in Modes)
            {
                Open(row, mode, $"{r + 1}{(int)mode}01");
            }
        }

        _ = TendAsync();
    }

    public IReadOnlyList<CRoomData4ListEx>? RoomList(eGameSubType subType, uint roomInfoId)
    {
        BaccaratRoom[] listed;
        // The lobby's baccarat page asks for no channel (0): every channel's rooms.
        lock (gate) listed = [.. rooms.Where(r => roomInfoId == 0 || r.Row.Id == roomInfoId)];
        return [.. listed.Select(r =>
        {
            lock (r.Gate) return (CRoomData4ListEx)r.Listing();
        })];
    }

    public void Closed(IRoomMember member)
    {
        // A link closed after its player joined again over a new one leaves the new one's place alone.
        if (!where.TryGetValue(member.Account.UserSeq, out var at) || at.Person.Member != member || !where.TryRemove(KeyValuePair.Create(member.Account.UserSeq, at)))
        {
            return;
        }

        lock (at.Room.Gate)
        {
            // A seat in a running round holds its stakes until the round is settled.
            if (at.Person.IsSeated && at.Room.IsRoundUnderWay)
            {
                at.Person.LeaveReserved = true;
            }
            else
            {
                at.Room.Remove(at.Person);
            }
        }
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        if (record is PROTOCOL_C2BC_JOIN_ROOM_REQ join)
        {
            Join(member, join);
            return;
        }

        if (!where.TryGetValue(userSeq, out var at))
        {
            NotInRoom(member, record);
            return;
        }

        var (room, person) = at;
        if (record is PROTOCOL_C2G_MOVE_ROOM_REQ)
        {
            Move(member, room, person);
            return;
        }

        lock (room.Gate)
        {
            switch (record)
            {
                case PROTOCOL_C2BC_JOIN_PLAY_REQ sit:
                    member.Send(room.Sit(person, sit.m_nPosition));
                    break;
                case PROTOCOL_C2BC_OBSERVE_REQ:
                    member.Send(room.Watch(person));
                    break;
                case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                    member.Send(new PROTOCOL_G2C_EMOTICON_RESP());
                    room.Emoticon(person, emoticon.m_iEmoticonID);
                    break;
                case PROTOCOL_C2BC_BETTING_REQ bet:
                    member.Send(room.Bet(person, bet.m_eBet, bet.m_BetMoney));
                    break;
                case PROTOCOL_C2BC_SQUEZEE_REQ change:
                    if (room.Relay(person, change) is { } answer) member.Send(answer);
                    else table.Note($"a squeeze change from {person.Nickname}, who is not squeezing: dropped");
                    break;
                case PROTOCOL_C2BC_BETTING_END_REQ:
                    member.Send(room.EndBetting(person));
                    break;
                case PROTOCOL_C2G_ROOM_INFO_REQ:
                    member.Send(new PROTOCOL_G2C_ROOM_INFO_RESP
                    {
                        m_RoomData = room.Describe(),
                        m_PlayerInfoList = room.Players(),
                        m_UserSeq = userSeq,
                        m_CurrentServerTime = (int)table.Time.GetUtcNow().ToUnixTimeSeconds(),
                    });
                    break;
                case PROTOCOL_C2G_LEAVE_ROOM_REQ:
                    Leave(member, room, person);
                    break;

                case PROTOCOL_C2G_KEEP_ALIVE_NTF or PROTOCOL_C2G_JOIN_COMPLETE_NTF:
                    break;
                default:
                    table.Note($"{record.GetType().Name} is not served by the baccarat rooms: dropped");
                    break;
            }
        }
    }

    public void Dispose() => stop.Cancel();

    /// <summary>
    /// A join by room id enters that room in its own mode; "auto" enters the first room of the channel and mode
    /// with a free seat, "create" a new room of the channel in the asked mode (both open one when none fits). He
    /// comes in watching.
    /// </summary>
    private void Join(IRoomMember member, PROTOCOL_C2BC_JOIN_ROOM_REQ join)
    {
        // A table that moved or rebuilt joins over a new link before the server sees its old one close: the old place goes.
        if (where.TryGetValue(member.Account.UserSeq, out var earlier) && earlier.Person.Member != member
            && where.TryRemove(KeyValuePair.Create(member.Account.UserSeq, earlier)))
        {
            lock (earlier.Room.Gate) earlier.Room.Remove(earlier.Person);
        }

        if (where.ContainsKey(member.Account.UserSeq))
        {
            member.Send(new PROTOCOL_BC2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_ALREADY_IN_ROOM });
            return;
        }

        var row = BaccaratRow.All.FirstOrDefault(r => r.Id == join.m_RoomInfoID) ?? BaccaratRow.All[0];
        var mode = Enum.IsDefined(join.m_eMode) && join.m_eMode != eBaccaratMode.Max ? join.m_eMode : eBaccaratMode.Normal;
        BaccaratRoom? room;
        lock (gate)
        {
            room = join.m_sRoomId switch
            {
                Create => OpenNew(row, mode),
                Auto => rooms.Find(r => r.Row == row && r.Mode == mode && r.HasFreeSeat) ?? OpenNew(row, mode),
                var id => rooms.Find(r => r.RoomId == id),
            };
        }

        if (room is null)
        {
            member.Send(new PROTOCOL_BC2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_JOIN_ROOM });
            return;
        }

        var person = BaccaratPerson.Human(member);
        where[person.UserSeq] = (room, person);
        lock (room.Gate) member.Send(room.Enter(person));
    }

    /// <summary>
    /// A watcher leaves at once (2:6 false, on which his table goes); a seated player leaves between rounds with the
    /// completed leave after it, and during a round reserves his leave for its end (a second request cancels it).
    /// </summary>
    private void Leave(IRoomMember member, BaccaratRoom room, BaccaratPerson person)
    {
        if (person.IsSeated && room.IsRoundUnderWay)
        {
            member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = room.ToggleLeaveReserve(person) });
            return;
        }

        var seated = person.IsSeated;
        member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = seated });
        room.Remove(person);
        where.TryRemove(KeyValuePair.Create(person.UserSeq, (room, person)));
        if (seated) member.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });
    }

    /// <summary>A watcher moves to another room of the channel and mode with a free seat, a new one when there is none; a seated player watches first.</summary>
    /// <remarks>Each room's lock is taken alone, never one inside another, so two players moving between the same rooms cannot wait on each other.</remarks>
    private void Move(IRoomMember member, BaccaratRoom from, BaccaratPerson person)
    {
        lock (from.Gate)
        {
            if (person.IsSeated)
            {
                member.Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_MOVE_ROOM });
                return;
            }

            from.Remove(person);
        }

        BaccaratRoom to;
        lock (gate) to = rooms.Find(r => r != from && r.Row == from.Row && r.Mode == from.Mode && r.HasFreeSeat) ?? OpenNew(from.Row, from.Mode);
        where[person.UserSeq] = (to, person);
        PROTOCOL_BC2C_JOIN_ROOM_RESP entered;
        lock (to.Gate) entered = to.Enter(person);
        member.Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = entered.m_RoomData, m_PlayerInfoList = entered.m_PlayerInfoList });
    }

    private void NotInRoom(IRoomMember member, PROTOCOL_BASE record)
    {
        PROTOCOL_BASE? answer = record switch
        {
            PROTOCOL_C2G_ROOM_INFO_REQ => new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_UserSeq = member.Account.UserSeq },
            PROTOCOL_C2G_LEAVE_ROOM_REQ => new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            PROTOCOL_C2G_MOVE_ROOM_REQ => new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            _ => null,
        };
        if (answer is not null) member.Send(answer);
        else if (record is not PROTOCOL_C2G_KEEP_ALIVE_NTF) table.Note($"user {member.Account.UserSeq}: {record.GetType().Name} while in no baccarat room: dropped");
    }

    private BaccaratRoom OpenNew(BaccaratRow row, eBaccaratMode mode)
    {
        opened++;
        return Open(row, mode, $"{BaccaratRow.All.ToList().IndexOf(row) + 1}{(int)mode}{opened + 1:00}");
    }

    private BaccaratRoom Open(BaccaratRow row, eBaccaratMode mode, string roomId)
    {
        BaccaratRoom room;
        lock (chance) room = new BaccaratRoom(roomId, rooms.Count + 1, row, mode, Regulars, table.Random, table.Time, table.Settlement);
        room.Left = person => where.TryRemove(KeyValuePair.Create(person.UserSeq, (room, person)));
        rooms.Add(room);
        _ = room.RunAsync(Shuffle, stop.Token);
        return room;
    }

    private BaccaratShoe Shuffle()
    {
        lock (chance) return BaccaratShoe.Shuffled(table.Random);
    }

    private async Task TendAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(Beat, table.Time, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            BaccaratRoom[] all;
            lock (gate) all = [.. rooms];
            foreach (var room in all)
            {
                lock (chance)
                {
                    lock (room.Gate) room.Tend(table.Random);
                }
            }
        }
    }
}
