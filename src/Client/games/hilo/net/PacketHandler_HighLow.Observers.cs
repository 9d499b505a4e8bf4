/*
 * Applies the server's answers about moving between watching and playing. The handlers switch the
 * three seat buttons through SeatButtons or update the queue label. Both notices also call
 * Send_ReadRoomInfo, and Handler_CSC_READ_ROOM_INFO_RESP brings the table up to date from the
 * answer.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;

namespace Client.Games.HiLo;

// The observer's seat requests answered: the join, queued and cancel-queue buttons follow the server.
public static partial class PacketHandler_HighLow
{
    public static void Handler_HL2C_PLAY_JOIN_RESP(PROTOCOL_HL2C_PLAY_JOIN_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (!Succeeded(_packet.m_eResult) || TableFor(_packet) is not { } table)
        {
            return;
        }

        // A reserve of -1 shows the queued button; another value, such as 3, shows the cancel
        // button. Only 0 also resets the table and starts WatchMode_getCard.
        SeatButtons(table, join: false, queued: _packet.m_nReserve == -1, cancel: _packet.m_nReserve != -1);
        if (_packet.m_nReserve == 0)
        {
            table.InitRoomInfo();
            table.Init_Variables();
            table.StartRoutine(table.WatchMode_getCard(), nameof(HL_manager.WatchMode_getCard));
        }
    }

    public static void Handler_HL2C_PLAY_JOIN_NTF(PROTOCOL_HL2C_PLAY_JOIN_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        SeatButtons(table, join: false, queued: true, cancel: false);
        CCommonPokerPacket_Send.Send_ReadRoomInfo();
    }

    public static void Handler_HL2C_INQUIRY_RESERVE_RESP(PROTOCOL_HL2C_INQUIRY_RESERVE_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (!Succeeded(_packet.m_eResult) || TableFor(_packet) is not { } table)
        {
            return;
        }

        Platform.Core.Node? label = table.obj_btn_join_res_cancel?.Node.FindDescendant("res_label");
        // The reserve number fills the placeholder in the text, so 2 is shown as waiting number 2.
        Stud.StudSeats.SetText(label, Localize_manager.Localize(1668, "참여 대기 중 (대기 {0}번)", _packet.m_nReserve));
    }

    public static void Handler_HL2C_PLAY2OBSERVER_RESP(PROTOCOL_HL2C_PLAY2OBSERVER_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The message comes before the success check and needs no table, so this refusal is
        // explained even when the handler returns just below.
        if (_packet.m_eResult == eResult_Game.ERR_ALREADY_MAX_MEMBER)
        {
            Screens.CreateMessageBox(MessageBoxRequest.Medium(
                Localize_manager.Localize(170, "알림"), Localize_manager.Localize(1835, "관전자 인원이 많아 이동할 수 없습니다."), Localize_manager.Localize(326, "확인"), null, isFullDim: true));
        }

        if (!Succeeded(_packet.m_eResult) || TableFor(_packet) is not { } table)
        {
            return;
        }

        table.Set_Sit_Up_UI(_packet.m_bReserveObserve);
        SeatButtons(table, join: false, queued: true, cancel: false);
    }

    public static void Handler_HL2C_PLAY2OBSERVER_NTF(PROTOCOL_HL2C_PLAY2OBSERVER_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (!Succeeded(_packet.m_eResult) || TableFor(_packet) is not { } table)
        {
            return;
        }

        // The watch routines restart at once, without waiting for the room information requested
        // here.
        CCommonPokerPacket_Send.Send_ReadRoomInfo();
        table.isOBtoPlay = false;
        table.RestartWatchRoutines();
    }

    /// <summary>
    /// Callers pass all three states together, so a button left on from an earlier state is
    /// switched off in the same call; a button the table lacks is skipped.
    /// </summary>
    private static void SeatButtons(HL_manager table, bool join, bool queued, bool cancel)
    {
        table.obj_btn_join?.Node.SetActive(join);
        table.obj_btn_join_res?.Node.SetActive(queued);
        table.obj_btn_join_res_cancel?.Node.SetActive(cancel);
    }
}
