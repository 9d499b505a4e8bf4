/*
 * Builds the table from a full room record after a join, a move or a re-read, for players and
 * observers. Joins and moves store the server's time on the controller before passing on the room,
 * because later betting requests measure their remaining time against it. Moves first clear the
 * old hand through LeaveForAnotherTable. Observers use the Recv_SetRoomInfo overload without own
 * cards.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>The records that build or rebuild the table: the join and observer join, the moves to another table and the re-read after a pause.</summary>
public static partial class PacketHandler_HoldemTournament
{
    private const string IntroVoice = "V_DMP1_holdem_intro";
    private const float VoiceSeconds = 3f;

    /// <summary>
    /// Seats the player: a refusal goes to the popup, a success fills the table and then asks for
    /// the in-game information.
    /// </summary>
    public static void Handler_TG2C_JOIN_RESP(PROTOCOL_TG2C_JOIN_RESP packet)
    {
        // A success without a room is caught here too; SetNetworkGamePopup turns that SUCCESS into
        // the wrong-state refusal.
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_RoomData is not { } room)
        {
            SetNetworkGamePopup(packet.m_eResult);
            return;
        }

        if (TableFor(packet) is not { } table)
        {
            return;
        }

        // Must be set by the time betting requests arrive, since Handler_TG2C_BETTING_REQ
        // subtracts it from the end stamp.
        table.serverTime = packet.m_ServerTime;
        table.hard_set_user_info(packet);
        PlayIntroVoice();
        Tcp_Manager.Instance?.SetActive_LoadingUI(false);
        // The turn's time is taken within this one record: an end of 120 at server time 100 gives
        // 20, and an end of 90 gives 0. A missing player list is passed as empty.
        table.Recv_SetRoomInfo(room, packet.m_vPlayer ?? [], packet.m_Community, packet.m_MyCard, packet.m_MadeInfo, packet.m_TurnUserSeq,
            Remain(packet.m_iTurnEndTimeStamp, packet.m_ServerTime));
        // Set only once the room is in place, and before the information request goes out.
        table.is_initiate = true;
        HTPacket_Send.Send_UITournament();
    }

    /// <summary>
    /// The observer's join mirrors the player's, but passes no own cards and sends no information
    /// request.
    /// </summary>
    public static void TG2C_OBSERVE_JOIN_RESP(PROTOCOL_TG2C_OBSERVE_JOIN_RESP packet)
    {
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_RoomData is not { } room)
        {
            SetNetworkGamePopup(packet.m_eResult);
            return;
        }

        if (TableFor(packet) is not { } table)
        {
            return;
        }

        if (LobbyLink is { } lobby)
        {
            // From here on HTPacket_Send treats the player as an observer and holds back the
            // spread-card answer and the information request. It is set only after the join
            // succeeded and a table was found.
            lobby.Is_tournament_observe = true;
        }

        table.serverTime = packet.m_ServerTime;
        table.hard_set_user_info(packet);
        PlayIntroVoice();
        Tcp_Manager.Instance?.SetActive_LoadingUI(false);
        table.Recv_SetRoomInfo(room, packet.m_vPlayer ?? [], packet.m_Community, packet.m_TurnUserSeq, Remain(packet.m_iTurnEndTimeStamp, packet.m_ServerTime));
        table.is_initiate = true;
    }

    /// <summary>
    /// Moves a seated player to another table; unlike a join it plays no voice and does not request
    /// the information.
    /// </summary>
    public static void Handler_TG2C_MOVE_NTF(PROTOCOL_TG2C_MOVE_NTF packet)
    {
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_RoomData is not { } room)
        {
            SetNetworkGamePopup(packet.m_eResult);
            return;
        }

        if (TableFor(packet) is not { } table)
        {
            return;
        }

        // Has to precede the new room record: run afterwards, its reset would act on the hand just
        // built.
        LeaveForAnotherTable(table);
        table.serverTime = packet.m_ServerTime;
        table.Recv_SetRoomInfo(room, packet.m_vPlayer ?? [], packet.m_Community, packet.m_MyCard, packet.m_MadeInfo, packet.m_TurnUserSeq,
            Remain(packet.m_iTurnEndTimeStamp, packet.m_ServerTime));
    }

    public static void TG2C_OBSERVE_MOVE_NTF(PROTOCOL_TG2C_OBSERVE_MOVE_NTF packet)
    {
        // Handled without a result code or a popup: a record without a room is dropped silently,
        // one without a table with TableFor's log line.
        if (packet.m_RoomData is not { } room || TableFor(packet) is not { } table)
        {
            return;
        }

        LeaveForAnotherTable(table);
        table.serverTime = packet.m_ServerTime;
        table.Recv_SetRoomInfo(room, packet.m_vPlayer ?? [], packet.m_Community, packet.m_TurnUserSeq, Remain(packet.m_iTurnEndTimeStamp, packet.m_ServerTime));
    }

    /// <summary>The re-read after a short pause: the table as it stands, and the own turn's call when the turn is his.</summary>
    public static void Handler_TG2C_READ_ROOM_RESP(PROTOCOL_TG2C_READ_ROOM_RESP packet)
    {
        // A failed re-read leaves the table as it stands and opens no popup.
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_RoomData is not { } room || TableFor(packet) is not { } table)
        {
            return;
        }

        // Computed once, so the room's turn timer and the player's own betting turn below start
        // from the same number of seconds.
        var remain = Remain(packet.m_iTurnEndTimeStamp, packet.m_ServerTime);
        table.Recv_SetRoomInfo(room, packet.m_vPlayer ?? [], packet.m_Community, packet.m_MyCard, packet.m_MadeInfo, packet.m_TurnUserSeq, remain);
        // The betting choices open only if the turn belongs to this session's user; without a
        // lobby session that cannot be told, so they stay closed.
        if (Client.Links.Lobby is { } session && packet.m_TurnUserSeq == session.m_userSeq)
        {
            table.Recv_SetMyBettingInfo(packet.m_TurnUser_bIsOnlyCall, packet.m_TurnUser_CallMoney, remain);
        }
    }

    /// <summary>The steps of a move before the new table's room record: the toast, the hand cleared, the panel's buttons reset.</summary>
    private static void LeaveForAnotherTable(Services.ITournamentController table)
    {
        // Runs for player and observer moves alike, and touches only the table being left; the
        // caller then supplies the new room.
        Tcp_Manager.Instance?.SetActive_LoadingUI(false);
        table.SetToastPopup(Localize_manager.Localize(782, "테이블 이동중 입니다."));
        table.ResetIngameLogic();
        table.SetComeBackBtn(true);
        table.SetStraddleOption(false);
        table.UpdateAllOffBettingButtons(true);
    }

    /// <summary>
    /// Draws a number to complete the clip's name; with System.Random's exclusive upper bound,
    /// Next(1, 3) gives 1 or 2, so a further clip needs a higher bound.
    /// </summary>
    private static void PlayIntroVoice() =>
        SoundManager.Instance?.PlaySound(IntroVoice + Client.Random.Next(1, 3), 1f, VoiceSeconds, false);
}
