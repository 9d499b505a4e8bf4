using Common.Protocol;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules;

namespace Peers.House.Games.Server;

/// <summary>
/// What one client may do on a game server, in turn: log in with the session key of his world login, then
/// enter one of the game's tables, read it, move to another, and leave. Keep-alives and echoes are served at any
/// time; anything else before the login, or a record this server does not serve, is logged and dropped.
/// </summary>
internal sealed class GameSession(HouseGame game, IHouseLedger ledger, HostedTables tables, GameConnection link, ServerClock clock, Action<string> note)
    : IRoomMember
{
    private HouseSeat? account;
    private string? key;
    private HostedTable? at;

    /// <summary>The table the player entered last; the first one until he enters any.</summary>
    private HostedTable Table => at ?? tables.First;

    private HouseRoom Room => Table.Room;

    private IGameRules? Rules => Table.Rules;

    public HouseSeat Account => account ?? throw new InvalidOperationException("not logged in");

    public void Send(PROTOCOL_BASE record) => link.Send(record);

    public void Handle(PROTOCOL_BASE record)
    {
        switch (record)
        {
            case PROTOCOL_C2G_KEEP_ALIVE_NTF:
                return;
            case PROTOCOL_C2G_ECHO_REQ echo:
                Send(new PROTOCOL_G2C_ECHO_RESP { m_sEchoMessage = echo.m_sMessage });
                return;
            case PROTOCOL_C2G_LOGIN_REQ login when !game.IsTournament:
                var answer = GameLogin.Answer(LogIn(login.m_UserSeq, login.m_sKey), login.m_sKey, clock.Now());
                if (answer.m_UserData is { } user) user.m_iForceoutItemCnt = ledger.KickTickets(user.m_UserSeq);
                if (account is not null) Rules?.Complete(this, answer);
                Send(answer);
                return;
            case PROTOCOL_C2TG_LOGIN_REQ login when game.IsTournament:
                Send(GameLogin.AnswerTournament(LogIn(login.m_UserSeq, login.m_sKey), login.m_sKey, clock.Now()));
                return;
        }
        if (account is null)
        {
            note($"{record.GetType().Name} before the login: dropped");
            return;
        }
        if (game.RulesSeatPlayers && Rules is not null)
        {
            Rules.Handle(this, record);
            return;
        }
        switch (record)
        {
            case PROTOCOL_C2G_JOIN_ROOM_REQ:
                Enter(record, (result, view) => new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = result, m_JoinRoomData = view?.Room, m_PlayerInfoList = view?.Players });
                break;
            case RPOTOCOL_C2G_CREATE_ROOM_REQ:
                Enter(record, (result, view) => new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = result, m_CreateRoomData = view?.Room, m_PlayerInfoList = view?.Players });
                break;
            case PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ:
                Enter(record, (result, view) => new PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP { m_eResult = result, m_CreateRoomData = view?.Room, m_PlayerInfoList = view?.Players });
                break;
            case PROTOCOL_C2G_MOVE_ROOM_REQ:
                Move();
                break;
            case PROTOCOL_C2G_ROOM_INFO_REQ:
                SendRoomInfo();
                break;
            case PROTOCOL_C2G_JOIN_COMPLETE_NTF:
                break;
            case PROTOCOL_C2G_LEAVE_ROOM_REQ:
                Room.RequestLeave(this);
                break;
            case PROTOCOL_C2G_FORCE_LEAVE_ROOM_NTF:
                Room.Drop(account.UserSeq);
                break;
            case PROTOCOL_C2G_USER_KICK_REQ kick:
                var kicked = Room.Kick(account.UserSeq, kick.m_KickPlayer, () => ledger.UseKickTicket(account.UserSeq));
                Send(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = kicked, m_iForceoutItemCnt = ledger.KickTickets(account.UserSeq) });
                break;
            case PROTOCOL_C2G_1VS1_START_NTF:
                if (!Room.AskStart(account.UserSeq)) note($"user {account.UserSeq} may not start a hand at table {Room.RoomId}: dropped");
                break;
            case var own when Rules is not null && (own.m_Category == game.RulesCategory || (game.TableTalk && own.m_Category == ePROTOCOL_CATEGORY.CSC_COMMON)):
                Rules.Handle(this, own);
                break;
            default:
                note($"{record.GetType().Name} is not served by the {game.Game} server: dropped");
                break;
        }
    }

    /// <summary>The link is gone: the seat is freed so the table does not wait for a player who will not come back.</summary>
    public void Closed()
    {
        if (account is null) return;
        Room.Drop(account.UserSeq);
        Rules?.Closed(this);
    }

    /// <summary>A login on a link that is already logged in replaces the first one, and the first one's seat goes.</summary>
    private HouseSeat? LogIn(long userSeq, string? key)
    {
        if (account is not null) Closed();
        account = string.IsNullOrEmpty(key) ? null : ledger.FindSignedIn(userSeq, key);
        this.key = key;
        if (account is null) note($"game login of user {userSeq} refused: no signed-in session with that key");
        return account;
    }

    /// <summary>Seats the player at the table the request names, with his money as the account holds it now, which hands at other tables may have changed since the login.</summary>
    private void Enter(PROTOCOL_BASE request, Func<eResult_Game, RoomView?, PROTOCOL_BASE> answer)
    {
        if (!Refresh())
        {
            Send(answer(eResult_Game.ERR_SESSION, null));
            return;
        }
        if (at is not null && at.Room.ViewFor(Account.UserSeq) is not null)
        {
            Send(answer(eResult_Game.ERR_ALREADY_IN_ROOM, null));
            return;
        }
        var table = tables.ForEntry(request);
        // A friend gold room's creator names its seed and maximum bet, and the room keeps them for those who join him;
        // a create into a room where another player already sits changes nothing.
        (long MaxBet, long Seed) kept = (table.Room.CreatorMaxBet, table.Room.CreatorSeed);
        bool names = request is PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ && table.Room.Seats().All(s => s.IsBot || s.UserSeq == Account.UserSeq);
        if (names && request is PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ create)
        {
            table.Room.CreatorMaxBet = (long)Math.Min(create.m_nMaxBetAmount, long.MaxValue);
            table.Room.CreatorSeed = Math.Max(0, create.m_nSeedMoney);
        }
        var result = table.Room.Enter(this, out var view);
        if (result == eResult_Game.SUCCESS) at = table;
        else if (names) (table.Room.CreatorMaxBet, table.Room.CreatorSeed) = kept;
        Send(answer(result, view));
    }

    /// <summary>
    /// A move to the game's next table that takes him (a chair, or a place to watch at the full table): refused while
    /// he plays a hand, from a friend or one-to-one table, with too little money for a start bet (1105), or when no
    /// table takes him.
    /// </summary>
    private void Move()
    {
        var from = at;
        if (from is null || from.Room.ViewFor(Account.UserSeq) is null)
        {
            Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });
            return;
        }
        if (!Refresh())
        {
            Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_SESSION });
            return;
        }
        if ((from.Room.Plan.Money == TableMoney.Chip ? Account.Chip : Account.Gold) < game.MinBet)
        {
            Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });
            return;
        }
        if (tables.MoveTarget(from) is not { } to || !from.Room.MoveOut(Account.UserSeq))
        {
            Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_MOVE_ROOM });
            return;
        }
        var result = to.Room.Enter(this, out var view);
        if (result != eResult_Game.SUCCESS)
        {
            // The chair went to someone else meanwhile: he goes back to where he came from.
            from.Room.Enter(this, out _);
            note($"user {Account.UserSeq} could not take a chair at table {to.Room.RoomId}: {result}");
        }
        else
        {
            at = to;
        }
        Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = result, m_MoveRoomData = view?.Room, m_PlayerInfoList = view?.Players });
    }

    /// <summary>Reads the account again; false when he is no longer signed in.</summary>
    private bool Refresh()
    {
        var current = ledger.FindSignedIn(Account.UserSeq, key);
        if (current is null)
        {
            note($"user {Account.UserSeq} is no longer signed in: entry refused");
            return false;
        }
        account = current;
        return true;
    }

    private void SendRoomInfo()
    {
        var view = Room.ViewFor(Account.UserSeq);
        Send(new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_eResult = view is null ? eResult_Game.ERR_NOT_IN_ROOM : eResult_Game.SUCCESS,
            m_RoomData = view?.Room,
            m_PlayerInfoList = view?.Players,
            m_UserSeq = view is { TurnUser: > 0 } ? view.TurnUser : Account.UserSeq,
            m_iTurnEndTimeStamp = view?.TurnEnd ?? 0,
            m_CurrentServerTime = clock.Now(),
        });
    }
}
