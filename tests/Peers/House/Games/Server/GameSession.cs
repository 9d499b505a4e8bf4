using Common.Protocol;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules;

namespace Peers.House.Games.Server;

/// <summary>
/// What one client may do on a game server, in turn: log in with the session key of his world login, then
/// enter the game's room, read it, and leave. Keep-alives and echoes are served at any time; anything else
/// before the login, or a record this server does not serve, is logged and dropped.
/// </summary>
internal sealed class GameSession(HouseGame game, IHouseLedger ledger, HouseRoom room, IGameRules? rules, GameConnection link, ServerClock clock, Action<string> note)
    : IRoomMember
{
    private HouseSeat? account;
    private string? key;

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
                if (account is not null) rules?.Complete(this, answer);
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
        if (game.RulesSeatPlayers && rules is not null)
        {
            rules.Handle(this, record);
            return;
        }
        switch (record)
        {
            case PROTOCOL_C2G_JOIN_ROOM_REQ:
                Enter((result, view) => new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = result, m_JoinRoomData = view?.Room, m_PlayerInfoList = view?.Players });
                break;
            case RPOTOCOL_C2G_CREATE_ROOM_REQ:
                Enter((result, view) => new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = result, m_CreateRoomData = view?.Room, m_PlayerInfoList = view?.Players });
                break;
            case PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ:
                Enter((result, view) => new PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP { m_eResult = result, m_CreateRoomData = view?.Room, m_PlayerInfoList = view?.Players });
                break;
            case PROTOCOL_C2G_MOVE_ROOM_REQ:
                // The house keeps one table per game: there is no other room to move to.
                Send(new PROTOCOL_G2C_MOVE_ROOM_RESP
                {
                    m_eResult = room.ViewFor(account.UserSeq) is null ? eResult_Game.ERR_NOT_IN_ROOM : eResult_Game.ERR_MOVE_ROOM,
                });
                break;
            case PROTOCOL_C2G_ROOM_INFO_REQ:
                SendRoomInfo();
                break;
            case PROTOCOL_C2G_JOIN_COMPLETE_NTF:
                break;
            case PROTOCOL_C2G_LEAVE_ROOM_REQ:
                room.RequestLeave(this);
                break;
            case PROTOCOL_C2G_FORCE_LEAVE_ROOM_NTF:
                room.Drop(account.UserSeq);
                break;
            case PROTOCOL_C2G_USER_KICK_REQ:
                // The house's shared tables have no room master, and only a master may spend a forced-exit ticket.
                Send(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = eResult_Game.ERR_NO_PERMISSION });
                break;
            case var own when rules is not null && (own.m_Category == game.RulesCategory || (game.TableTalk && own.m_Category == ePROTOCOL_CATEGORY.CSC_COMMON)):
                rules.Handle(this, own);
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
        room.Drop(account.UserSeq);
        rules?.Closed(this);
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

    /// <summary>Seats the player with his money as the account holds it now, which hands at other tables may have changed since the login.</summary>
    private void Enter(Func<eResult_Game, RoomView?, PROTOCOL_BASE> answer)
    {
        var current = ledger.FindSignedIn(Account.UserSeq, key);
        if (current is null)
        {
            note($"user {Account.UserSeq} is no longer signed in: entry refused");
            Send(answer(eResult_Game.ERR_SESSION, null));
            return;
        }
        account = current;
        var result = room.Enter(this, out var view);
        Send(answer(result, view));
    }

    private void SendRoomInfo()
    {
        var view = room.ViewFor(Account.UserSeq);
        Send(new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_eResult = view is null ? eResult_Game.ERR_NOT_IN_ROOM : eResult_Game.SUCCESS,
            m_RoomData = view?.Room,
            m_PlayerInfoList = view?.Players,
            m_UserSeq = Account.UserSeq,
            m_CurrentServerTime = clock.Now(),
        });
    }
}
