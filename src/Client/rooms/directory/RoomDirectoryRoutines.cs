/*
 * Runs each room-directory question as a routine that sends one POST through
 * RoomDirectoryExchange, waits for it to finish and then branches on the result code of the
 * answer. LobbyTcpManager starts both routines and takes the game-server answer back, while room
 * lists go on to RoomListAnswer. Failed requests and results without a case of their own end with
 * no message to the player.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Routines;

namespace Client.Rooms;

/// <summary>
/// The lobby's two questions to the room directory, as routines of the lobby connection manager: which game server
/// hosts a room, and which rooms a game has. The lobby server's own room lists pass through to the lobby's reception.
/// </summary>
public sealed class RoomDirectoryRoutines : IRoomDirectory
{
    private const float ToastSeconds = 1.5f;

    /// <summary>
    /// Current_ID must hold the channel before this runs, as ReqChannelInfo sees to, because
    /// READ_CHANNEL_INFO_RESP takes the channel from there and not from the answer.
    /// </summary>
    public IEnumerator<Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            yield break;
        }

        using var exchange = RoomDirectoryExchange.Send(lobby, request);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        // A null answer, after a failed or unsent request, matches neither property pattern and
        // falls through.
        switch (exchange.Answer<PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP>())
        {
            case { m_eResult: eResult_Lobby.SUCCESS } answer:
                lobby.READ_CHANNEL_INFO_RESP(answer);
                break;
            case { m_eResult: eResult_Lobby.ERR_NOT_FIND_CHANNEL }:
                Toast(Localize_manager.Localize(1563, "존재하지 않는 방 입니다.\r\n새로고쳐 주세요."), 500);
                break;
        }
    }

    public IEnumerator<Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            yield break;
        }

        lobby.REQ_HTTP_ReqGameRoomList_running = true;
        using var exchange = RoomDirectoryExchange.Send(lobby, request);
        if (exchange.Pending is { } pending)
        {
            yield return Wait.For(pending);
        }

        // Cleared before the answer is handled, so code reached from Apply already sees the
        // request as over; failed and unsent requests pass here too.
        lobby.REQ_HTTP_ReqGameRoomList_running = false;
        switch (exchange.Answer<PROTOCOL_HTL2C_ROOM_LIST_RESP>())
        {
            case { m_eResult: eResult_Lobby.SUCCESS } answer:
                RoomListAnswer.Apply(lobby, answer, req_all_room_info);
                break;
            case { m_eResult: eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE }:
                Toast(Localize_manager.Localize(1566, "입장시 한도를 초과하게 되어/r/n입장할 수 없습니다."), 700);
                break;
        }
    }

    /// <summary>
    /// The list is dropped when there is no Renewal_Head instance.
    /// </summary>
    public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem) => Renewal_Head.instance?.Recieve_Room_Info(answer, holdem);

    private static void Toast(string text, int depth) => ClientContext.Current.Screens.Presenter.CreatePopupBox(text, ToastSeconds, 0f, depth);
}
