using Client.Framework;
using Common.Protocol;

namespace Client.Games.Badugi;

// The game round's records: ready, the dealt hand, the betting request, the exchange, the result, the card list and the room state; they come with the round.
public static partial class PacketHandler_Baduki
{
    /// <summary>The screen lock lifts this long after the ready answer.</summary>
    public const float ReadyUnlockSeconds = 0.2f;

    /// <summary>
    /// The ready answer: a refusal of the game's state is dropped, another refusal goes to the shared errors and ends
    /// a room move; a success lifts the screen lock 0.2 s later.
    /// </summary>
    public static void Handler_CLB_GAME_READY_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_READY_RESP>(packet) is not { } answer)
        {
            return;
        }

        switch (answer.m_eResult)
        {
            case eResult_Game.ERR_INVALID_GAME_STATE:
                break;
            case eResult_Game.SUCCESS:
                badugi_manager.Instance?.ui_Chip_Object(false);
                badugi_manager.Instance?.StartScreenLock(false, ReadyUnlockSeconds);
                break;
            default:
                Utility.Exception_InGameError(answer.m_eResult);
                Util.Change_Room = false;
                break;
        }

        DrawingCompleted();
    }

    public static void Handler_CLB_GAME_SEND_HAND_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_SEND_HANDS_REQ>(packet) is { } hand)
        {
            badugi_manager.Instance?.DealtHand(hand);
        }
    }

    public static void Handler_CLB_GAME_BETTING_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_BETTING_REQ>(packet) is { } request)
        {
            badugi_manager.Instance?.BettingTurn(request);
        }
    }

    /// <summary>The exchange answer: a watcher's and a refusal of the game's state are dropped; another refusal goes to the shared errors.</summary>
    public static void Handler_CLB_GAME_EXCHANGE_CARD_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>(packet) is not { } answer || badugi_manager.Instance is not { Me_Index: >= 0 } table
            || answer.m_eResult is eResult_Game.ERR_INVALID_GAME_STATE)
        {
            return;
        }

        if (answer.m_eResult == eResult_Game.SUCCESS)
        {
            table.StartRoutine(table.ui_Card_Change_RESP(answer), nameof(badugi_manager.ui_Card_Change_RESP));
            return;
        }

        Utility.Exception_InGameError(answer.m_eResult);
        DrawingCompleted();
        Util.Change_Room = false;
    }

    /// <summary>A result is applied once the room information has been read; before that the reload brings the table as it stands.</summary>
    public static void Handler_CLB_GAME_RESULT_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_RESULT_REQ>(packet) is { } result && badugi_manager.Instance is { ReadRoomInfo: true } table)
        {
            table.StartRoutine(table.Draw_GAME_BROADCAST_RESULT_ROOM(result), nameof(badugi_manager.Draw_GAME_BROADCAST_RESULT_ROOM));
        }
    }

    /// <summary>The card list the reload asked for: a refusal goes to the shared errors and ends a room move.</summary>
    public static void Handler_CLB_ROOM_READ_CARD_LIST_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_CARD_LIST_RESP>(packet) is not { } list)
        {
            return;
        }

        if (list.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(list.m_eResult);
            DrawingCompleted();
            Util.Change_Room = false;
            return;
        }

        badugi_manager.Instance?.CardList(list);
    }

    /// <summary>A room-state notice: ignored until the room information came; otherwise applied in arrival order.</summary>
    public static void Handler_CLB_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_ROOM_STATE_NTF>(packet) is { } notice && badugi_manager.Instance is { ReadRoomInfo: true } table)
        {
            table.ui_ObserverPlayCount(notice.m_nObserverCount);
            table.StartRoutine(table.Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ(notice), nameof(badugi_manager.Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ));
        }
    }
}
