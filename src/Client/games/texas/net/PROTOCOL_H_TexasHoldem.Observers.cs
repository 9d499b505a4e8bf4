using Client.Framework;
using Common.Protocol;

namespace Client.Games.Texas;

// Watching and playing: a seat taken from watching, and the switch to watching.
public static partial class PROTOCOL_H_TexasHoldem
{
    public static void PROTOCOL_TH2C_PLAY_JOIN_RESP(global::Common.Protocol.PROTOCOL_TH2C_PLAY_JOIN_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        table?.WatchFlags.join_lock = false;
        switch (packet.m_eResult)
        {
            case eResult_Game.ERR_INVALID_REQUEST:
            case eResult_Game.ERR_SEAT_NOT_EMPTY:
                Toast(Localize_manager.Localize(1401, "잠시후에 다시 시도 해주세요."));
                break;
            case eResult_Game.SUCCESS when table is not null:
                table.ReservePlayGame(0, packet.m_MyInfo);
                table.widget?.SetObserverMode(false);
                CTexasHoldemPacket_Send.Send_JoinComplete();
                break;
        }
    }

    /// <summary>No Texas record exists for this key: nothing to do.</summary>
    public static void Handler_G2C_PLAY_JOIN_NTF(PROTOCOL_BASE packet)
    {
    }

    /// <summary>No Texas record exists for this key: nothing to do.</summary>
    public static void Handler_G2C_INQUIRY_RESERVE_RESP(PROTOCOL_BASE packet)
    {
    }

    /// <summary>The answer to a reserved switch to watching; an accepted one while an exit is reserved sends the leave at once.</summary>
    public static void Handler_G2C_PLAY2OBSERVER_RESP(PROTOCOL_TH2C_PLAY2OBSERVER_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (ObserveAccepted(packet.m_eResult, packet.m_bReserveObserve) is not { } table)
        {
            return;
        }

        table.m_bReserveObserve = packet.m_bReserveObserve;
        table.WatchFlags.Is_reserve_observe = packet.m_bReserveObserve;
        if (packet.m_bReserveObserve && table.WatchFlags.Is_reserve_exit)
        {
            CTexasHoldemPacket_Send.Send_LeaveRoom();
        }
    }

    /// <summary>
    /// The watch panel shows the reservation the answer names; a refusal says why (a second ask, a full watchers'
    /// list, or an in-game error). The table, when the switch to watching was accepted.
    /// </summary>
    internal static CCFGame_B_TexasHoldem? ObserveAccepted(eResult_Game result, bool reserved)
    {
        var table = Table;
        table?.UpdateUI_ObserveReserve(reserved);
        switch (result)
        {
            case eResult_Game.ERR_JOIN2OBSERVER:
                return null;
            case eResult_Game.ERR_ALREADY_MAX_MEMBER:
                NoticeBox(Localize_manager.Localize(1835, "관전자 인원이 많아 이동할 수 없습니다."));
                return null;
            case eResult_Game.SUCCESS:
                return table;
            default:
                Utility.Exception_InGameError(result);
                return null;
        }
    }

    /// <summary>I watch now: the room is read again as a watcher.</summary>
    public static void Handler_G2C_PLAY2OBSERVER_NTF(PROTOCOL_TH2C_PLAY2OBSERVER_NTF packet)
    {
        if (Table is not { } table)
        {
            return;
        }

        table.SuccessObserveMyPlayer();
        table.m_bReserveObserve = false;
        table.widget?.SetObserverMode(true);
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
    }
}
