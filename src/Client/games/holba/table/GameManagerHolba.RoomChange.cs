using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Games.Texas;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holba;

// The change-room button: leave this room, ask the directory for the channel's rooms, and go on to the first other
// room with a free seat, or start the table again to create one. Having left, a list that fails or is refused, or a
// next room that does not log in within the bound, would leave the player at a table he no longer sits at: the link
// closes and the refusal box leads back to the lobby.
public sealed partial class GameManagerHolba
{
    /// <summary>Seconds the next room's login is waited for before the move counts as failed.</summary>
    public const float MoveLoginSeconds = 30f;

    public Routine? MoveRoom_Handle;

    public void ChangeGameRoom() => new_move_func();

    public void new_move_func()
    {
        isTryChangeRoom = true;
        var request = new PROTOCOL_C2HTL_ROOM_LIST_REQ
        {
            m_GameType = eGameType.BadugiHoldem,
            m_SubType = eGameSubType.GoldGame,
            m_RoomInfoID = LobbyTcpManager.Instance?.Current_ID ?? 0,
        };
        MoveRoom_Handle?.Stop();
        MoveRoom_Handle = StartRoutine(IE_move_room(request), nameof(IE_move_room));
    }

    public IEnumerator<Wait> IE_move_room(PROTOCOL_C2HTL_ROOM_LIST_REQ request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var link = Tcp_Manager.Instance;
        link?.HB_Is_create = false;
        Is_Move_room = true;
        move_wait = true;
        CTexasHoldemPacket_Send.Send_LeaveRoom();
        yield return Wait.Until(() => !move_wait);
        yield return Wait.ForSeconds(1f);
        Is_Move_room = false;

        PROTOCOL_HTL2C_ROOM_LIST_RESP? answer;
        using (var exchange = RoomDirectoryExchange.Send(this, request))
        {
            if (exchange.Pending is { } pending)
            {
                yield return Wait.For(pending);
            }

            answer = exchange.Answer<PROTOCOL_HTL2C_ROOM_LIST_RESP>();
        }

        if (answer is null || answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            MoveRefused(answer is null ? "the room directory gave no room list" : $"the room directory refused the room list ({answer.m_eResult})");
            yield break;
        }

        var lobby = LobbyTcpManager.Instance;
        var next = (answer.m_vRooms ?? []).FirstOrDefault(room => room.m_iMemberCount < room.m_iMaxMember && room.m_RoomId != room_id);
        if (next is null)
        {
            link?.HB_Is_create = true;
            link?.isReconnect_loading = true;
            lobby?.m_isHoldemCreateRoom = true;
            link?.StartRoutine(Utility.LoadAsyncScene(HolbaScene.SceneName, 1f, 0f, force: true), nameof(Utility.LoadAsyncScene));
            MoveRoom_Handle = null;
            yield break;
        }

        link?.HB_Is_create = false;
        lobby?.m_isHoldemCreateRoom = false;
        is_trespass_move = true;
        link?.isReconnect_loading = true;
        link?.holba_login_rdy = false;
        lobby?.ReqChannelInfo(eGameType.BadugiHoldem, answer.m_SubType, lobby.Current_ID, next.m_RoomId ?? string.Empty);
        double deadline = World.Time.RealTimeNow + MoveLoginSeconds;
        yield return Wait.Until(() => link?.holba_login_rdy == true || World.Time.RealTimeNow >= deadline);
        if (link?.holba_login_rdy != true)
        {
            MoveRefused($"the next room's server did not answer the login within {MoveLoginSeconds} s");
            yield break;
        }

        MoveRoom_Handle = null;
    }

    private void MoveRefused(string why)
    {
        Debug.Write(LogSeverity.Warning, "Holba room change: " + why);
        MoveRoom_Handle = null;
        Tcp_Manager.Instance?.CloseSocket(false);
        ShowChannelRefusal();
    }
}
