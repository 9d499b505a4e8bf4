/*
 * Brings the game server's round, seat, betting, squeeze and watching records to the loaded table.
 * Baccarat_PacketH registers each handler under its record's key, and the wrapper made there
 * checks the record's class before calling it. The handlers keep no state: they read Table on each
 * call, and the table's part is skipped while that is null. Answers to a request are sorted by
 * their result code, while notices are applied without one.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Games.Baccarat;

// The baccarat records of category 31: rounds, seats, watching, bets and the squeeze relay.
public static partial class BC_PacketHandler
{
    public static void Handler_CBC_GAME_UPDATE_ROUND_STATE_NTF(PROTOCOL_BC2C_ROUND_STATE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is { } table)
        {
            // Started as a named routine on the table, so the work can run over several frames and
            // the handler returns without waiting for it.
            table.StartRoutine(table.UpdateRoundStateCR(_packet), nameof(BaccaratMgr.UpdateRoundStateCR));
        }
    }

    public static void Handler_CBC_GAME_PLAY_NTF(PROTOCOL_BC2C_PLAY_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Without a play record the whole notice is dropped: the deck count and the time are not
        // applied on their own.
        if (Table is { } table && _packet.m_Play is { } play)
        {
            table.UpdateGameInfo(play, _packet.m_nDeckCount, TickSpan.Seconds(_packet.m_ServerTick, _packet.m_NextTick));
        }
    }

    public static void Handler_CBC_GAME_RESULT_NTF(PROTOCOL_BC2C_RESULT_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is { } table && _packet.m_RoomData is { } room)
        {
            // A missing list becomes an empty one, so the room's result is still applied when no
            // player results came with it.
            table.Recv_ResultInfo(room, _packet.m_vPlayerResult ?? []);
        }
    }

    public static void Handler_CBC_GAME_JOIN_RESP(PROTOCOL_BC2C_JOIN_PLAY_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult == eResult_Game.SUCCESS && _packet.m_PlayerInfo is { } player)
        {
            Table?.Recv_SeatSlot(player);
        }
    }

    public static void Handler_CBC_GAME_BETTING_RESP(PROTOCOL_BC2C_BETTING_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        switch (_packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                Table?.SetMySlotUpdateGold(_packet.m_GameMoney);
                break;
            case eResult_Game.ERR_INVALID_BET_MONEY or eResult_Game.ERR_NOT_ENOUGH_GOLD:
                Table?.uiMgr?.SetUIPopup(_packet.m_eResult);
                break;
            // A watcher's bet gets its own toast here, so this code does not reach the general
            // in-game error below.
            case eResult_Game.ERR_NOT_GAME_PLAYER:
                Toast(1398, "관전 중에는 배팅할 수 없습니다.");
                break;
            default:
                Utility.Exception_InGameError(_packet.m_eResult);
                break;
        }
    }

    public static void Handler_CBC_GAME_BETTING_NTF(PROTOCOL_BC2C_BETTING_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Table?.Recv_SetBetting(_packet.m_UserSeq, _packet.m_eBet, _packet.m_BetList, _packet.m_BetMoney, _packet.m_GameMoney,
            _packet.m_vPlayerTotalBet ?? [], _packet.m_vTotalBet ?? []);
    }

    public static void Handler_BC2C_GAME_SQUEEZE_NTF(PROTOCOL_BC2C_SQUEZEE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Table?.Recv_SqueezeInfo(_packet.x, _packet.y, _packet.z, _packet.m_bCompleteOpen);
    }

    public static void Handler_BC2C_GAME_OBSERVE_RESP(PROTOCOL_BC2C_OBSERVE_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Any code other than these two changes nothing and shows nothing, unlike the betting
        // answer, which sends the rest to the in-game error.
        switch (_packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                Table?.Recv_SetObserve();
                break;
            case eResult_Game.ERR_INVALID_GAME_STATE:
                Table?.Recv_ObserveCancel();
                break;
        }
    }
}
