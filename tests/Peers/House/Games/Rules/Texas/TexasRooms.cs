using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// The Texas server's rooms: for every channel of the content's Texas room table a room of nine, one of six
/// and one of two seats with their regulars (a gold channel's six-seat room full of them, so a newcomer
/// watches; every room of the busy chip channel full, so the auto-seat opens a new one), the rooms players create,
/// and which room each player is at. Its own records and the shared room
/// records of a logged-in player come here and go to his room.
/// </summary>
internal sealed class TexasRooms : IGameRules
{
    /// <summary>The room id a join names to open a new room.</summary>
    public const string Create = "create";

    private static readonly (int Seats, int Bots)[] Layout = [(9, 4), (6, 3), (2, 1)];

    /// <summary>The chip channel whose listed rooms are all full of regulars: a player seated there without a list gets a new room.</summary>
    public const uint BusyChannel = 3;

    /// <summary>Rooms a channel opens on request at most; an empty one is handed out again before a new one opens.</summary>
    private const int MaxOpened = 20;

    private readonly TexasContext context;
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();
    private readonly List<TexasTable> tables = [];
    private readonly System.Collections.Concurrent.ConcurrentDictionary<long, (TexasTable Table, TexasSeat Seat)> where = [];
    /// <summary>The rooms opened on request (creations, and moves that found no room), per channel.</summary>
    private readonly Dictionary<uint, List<TexasTable>> opened = [];

    public TexasRooms(GameTable table, IHoldemVariant variant)
    {
        context = new TexasContext(variant, table.Ledger ?? throw new ArgumentException("the Texas rooms keep stacks and need the accounts", nameof(table)),
            table.Random, table.Time, table.Note, stop.Token);
        context.Released = seat =>
        {
            if (where.TryGetValue(seat.UserSeq, out var at) && at.Seat == seat) where.TryRemove(KeyValuePair.Create(seat.UserSeq, at));
        };
        foreach (var row in TexasRow.All)
        {
            for (var i = 0; i < Layout.Length; i++)
            {
                var (seats, bots) = Layout[i];
                Open(row, (int)(row.Id * 100) + i + 1, seats, StartsFull(row, seats) ? seats : bots);
            }
        }
    }

    public void Complete(IRoomMember member, PROTOCOL_G2C_LOGIN_RESP answer)
    {
        answer.TimeCardCnt = context.Ledger.TimeCards(member.Account.UserSeq);
        answer.TimeCardTodayUse = context.UsedToday(member.Account.UserSeq);
    }

    /// <summary>The channel a list asks for to list the rooms of every channel, as the lobby's channel counts and quick join do.</summary>
    public const uint AllChannels = 0;

    public IReadOnlyList<CRoomData4ListEx>? RoomList(eGameSubType subType, uint roomInfoId)
    {
        TexasTable[] listed;
        lock (gate) listed = [.. tables.Where(t => (roomInfoId == AllChannels || t.Row.Id == roomInfoId) && t.Row.SubType == subType)];
        return [.. listed.Select(t => t.Listing())];
    }

    public void Closed(IRoomMember member)
    {
        if (where.TryRemove(member.Account.UserSeq, out var at)) at.Table.Closed(at.Seat);
    }

    public void Handle(IRoomMember link, PROTOCOL_BASE received)
    {
        var member = context.Variant.Speak(link);
        if (context.Variant.Hear(member, received) is not { } record) return;
        var userSeq = member.Account.UserSeq;
        (TexasTable Table, TexasSeat Seat)? at = where.TryGetValue(userSeq, out var found) ? found : null;
        switch (record)
        {
            case PROTOCOL_C2TH_JOIN_ROOM_REQ join:
                Join(member, join, at);
                return;
            case RPOTOCOL_C2G_CREATE_ROOM_REQ create:
                Join(member, new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_RoomInfoID = TexasRow.All[0].Id, m_sRoomId = Create, m_nMaxMember = create.m_nMaxMember }, at);
                return;
            case PROTOCOL_C2G_JOIN_COMPLETE_NTF or PROTOCOL_C2TH_RESULT_RESP:
                return;
        }
        if (at is not { } seated)
        {
            NotInRoom(member, record);
            return;
        }
        var (room, seat) = seated;
        switch (record)
        {
            case PROTOCOL_C2G_ROOM_INFO_REQ:
                member.Send(RoomInfo(room, userSeq));
                break;
            case PROTOCOL_C2G_LEAVE_ROOM_REQ:
                room.RequestLeave(seat);
                break;
            case PROTOCOL_C2G_FORCE_LEAVE_ROOM_NTF:
                Closed(member);
                break;
            case PROTOCOL_C2G_MOVE_ROOM_REQ:
                Move(member, room, seat);
                break;
            case PROTOCOL_C2G_USER_KICK_REQ kick:
                member.Send(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = room.Kick(seat, kick.m_KickPlayer) });
                break;
            case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                room.Emoticon(seat, emoticon.m_iEmoticonID);
                break;
            case PROTOCOL_C2TH_SPREAD_CARD_RESP:
                lock (room.Gate) room.Hand?.Acknowledge(userSeq);
                break;
            case PROTOCOL_C2TH_BETTING_RESP bet:
                lock (room.Gate) room.Hand?.Bet(userSeq, bet.m_eBetting, bet.m_RaiseMoney);
                break;
            case PROTOCOL_C2TH_CARD_LIST_REQ:
                lock (room.Gate) member.Send(room.Hand?.CardsOf(userSeq) ?? new PROTOCOL_TH2C_CARD_LIST_RESP { m_CardList = [], m_CommunityCard = [] });
                break;
            case PROTOCOL_C2TH_PLAY_JOIN_REQ join:
                room.RequestSeat(seat, join.m_nSeat);
                break;
            case PROTOCOL_C2TH_PLAY2OBSERVER_REQ:
                room.RequestWatch(seat);
                break;
            case HoldemPlaceQuery:
                if (context.Variant.Place(room.PlaceOf(seat)) is { } place) member.Send(place);
                break;
            case PROTOCOL_C2TH_TIMECARD_REQ:
                lock (room.Gate)
                {
                    var code = room.Hand?.TimeCard(seat) ?? eResult_Game.ERR_INVALID_REQUEST;
                    if (code != eResult_Game.SUCCESS) member.Send(new PROTOCOL_TH2C_TIMECARD_RESP { m_eResult = code });
                }
                break;
            case PROTOCOL_C2TH_OPEN_HAND_NTF open:
                lock (room.Gate)
                    if (room.Hand?.OpenHand(seat, open.where) != true) context.Note($"user {userSeq}: an open hand outside an uncontested result: dropped");
                break;
            default:
                context.Note($"{record.GetType().Name} is not served by the Texas rooms: dropped");
                break;
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        TexasTable[] all;
        lock (gate) all = [.. tables];
        foreach (var table in all) table.CashOutAll();
    }

    /// <summary>
    /// A join by room id answers with the Texas join record, a join that names "create" opens a new room of the
    /// channel and answers with the create record. The buy-in, kept within the channel's range, goes from the
    /// account to the table; the re-buy is kept for an empty stack.
    /// </summary>
    private void Join(IRoomMember member, PROTOCOL_C2TH_JOIN_ROOM_REQ join, (TexasTable, TexasSeat)? at)
    {
        var creating = join.m_sRoomId == Create;
        PROTOCOL_BASE Answer(eResult_Game code, TexasView? view) => creating
            ? new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = code, m_CreateRoomData = view?.Room, m_PlayerInfoList = view?.Players }
            : new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_eResult = code, m_JoinRoomData = view?.Room, m_PlayerInfoList = view?.Players };
        // A join that names no channel finds the room in any; one that names no room takes the first with a free chair.
        if (at is not null)
        {
            member.Send(Answer(eResult_Game.ERR_ALREADY_IN_ROOM, null));
            return;
        }
        var anyChannel = join.m_RoomInfoID == 0;
        var row = anyChannel ? TexasRow.All[0] : TexasRow.All.FirstOrDefault(r => r.Id == join.m_RoomInfoID);
        TexasTable? table;
        lock (gate)
        {
            table = row is null ? null
                : creating ? OpenCreated(row, join.m_nMaxMember)
                : string.IsNullOrEmpty(join.m_sRoomId) ? tables.Find(t => (anyChannel || t.Row == row) && t.HasFreeChair)
                : tables.Find(t => t.RoomId == join.m_sRoomId && (anyChannel || t.Row == row));
            row = table?.Row ?? row;
        }
        if (table is null)
        {
            member.Send(Answer(eResult_Game.ERR_JOIN_ROOM, null));
            return;
        }
        var account = member.Account;
        var buyIn = row!.BuyIn(join.m_BuyinMoney);
        if (!context.Ledger.Transfer(account.UserSeq, row.Money, -buyIn))
        {
            member.Send(Answer(eResult_Game.ERR_NOT_ENOUGH_GOLD, null));
            return;
        }
        var seat = new TexasSeat(account.UserSeq, account.Nickname, account.Level, account.Avatar, member) { Rebuy = join.m_RebuyinMoney, Stack = buyIn };
        where[account.UserSeq] = (table!, seat);
        if (table!.Enter(seat, Answer) == eResult_Game.SUCCESS) return;
        where.TryRemove(KeyValuePair.Create(account.UserSeq, (table, seat)));
        context.Ledger.Transfer(account.UserSeq, row.Money, buyIn);
    }

    /// <summary>A move between hands goes to another room of the channel with a free chair and the same seat count, opened when there is none; the stack moves along.</summary>
    private void Move(IRoomMember member, TexasTable from, TexasSeat seat)
    {
        PROTOCOL_BASE Answer(eResult_Game code, TexasView? view) =>
            new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = code, m_MoveRoomData = view?.Room, m_PlayerInfoList = view?.Players };
        if (from.Row.IsGold && seat.Stack + seat.BuyIn < from.Row.EnterMin)
        {
            member.Send(Answer(eResult_Game.ERR_NOT_ENOUGH_GOLD, null));
            return;
        }
        TexasTable? to;
        lock (gate) to = tables.Find(t => t != from && t.Row == from.Row && t.Seats == from.Seats && t.HasFreeChair) ?? OpenOnRequest(from.Row, from.Seats);
        if (to is null || !from.TakeOut(seat))
        {
            member.Send(Answer(eResult_Game.ERR_MOVE_ROOM, null));
            return;
        }
        (seat.Stack, seat.BuyIn) = (seat.Stack + seat.BuyIn, 0);
        where[seat.UserSeq] = (to, seat);
        if (to.Enter(seat, Answer) == eResult_Game.SUCCESS) return;
        where.TryRemove(KeyValuePair.Create(seat.UserSeq, (to, seat)));
        if (!context.Ledger.Transfer(seat.UserSeq, from.Row.Money, seat.Stack)) context.Note($"user {seat.UserSeq}: his stack did not go back after a failed move");
    }

    private static PROTOCOL_G2C_ROOM_INFO_RESP RoomInfo(TexasTable room, long userSeq)
    {
        var view = room.ViewFor(userSeq);
        return new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_eResult = view is null ? eResult_Game.ERR_NOT_IN_ROOM : eResult_Game.SUCCESS,
            m_RoomData = view?.Room,
            m_PlayerInfoList = view?.Players,
            m_iTurnEndTimeStamp = view?.TurnEnd ?? 0,
            m_UserSeq = userSeq,
            m_CurrentServerTime = room.Context.Now(),
        };
    }

    private void NotInRoom(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        PROTOCOL_BASE? answer = record switch
        {
            PROTOCOL_C2G_ROOM_INFO_REQ => new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_UserSeq = userSeq, m_CurrentServerTime = context.Now() },
            PROTOCOL_C2G_LEAVE_ROOM_REQ => new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            PROTOCOL_C2G_MOVE_ROOM_REQ => new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            PROTOCOL_C2TH_CARD_LIST_REQ => new PROTOCOL_TH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM },
            _ => null,
        };
        if (answer is not null) member.Send(answer);
        else context.Note($"user {userSeq}: {record.GetType().Name} while at no Texas room: dropped");
    }

    private static bool StartsFull(TexasRow row, int seats) => row.IsGold ? seats == 6 : row.Id == BusyChannel;

    private TexasTable? OpenCreated(TexasRow row, int seats) => OpenOnRequest(row, seats is 2 or 6 or 9 ? seats : row.MaxMember);

    /// <summary>A room of the channel and size that no human is at, opened on request before; else a new one while the channel may open more; else none.</summary>
    private TexasTable? OpenOnRequest(TexasRow row, int seats)
    {
        var mine = opened.TryGetValue(row.Id, out var list) ? list : opened[row.Id] = [];
        if (mine.Find(t => t.Seats == seats && !t.HasHumans) is { } empty) return empty;
        if (mine.Count >= MaxOpened) return null;
        var table = Open(row, (int)(row.Id * 100) + Layout.Length + mine.Count + 1, seats, seats == 2 ? 1 : 2);
        mine.Add(table);
        return table;
    }

    private TexasTable Open(TexasRow row, int index, int seats, int bots)
    {
        var table = new TexasTable(context, row, index, seats, bots);
        tables.Add(table);
        _ = table.RunAsync();
        return table;
    }
}
