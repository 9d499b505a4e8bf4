using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Rooms;

/// <summary>
/// Seats the player in chip Texas hold'em without a list: one drawn room when it has a free seat, else a new 9-seat
/// room. With the create draw (the lobby's own hold'em entry) 11 draws in 100 open a new room even when the drawn
/// room has a seat free.
/// </summary>
internal static class HoldemAutoSeat
{
    private const int NewRoomSeats = 9;
    private const int CreateDrawOutOf = 100;
    private const int CreateBelow = 11;

    public static void Seat(Renewal_Head head, LobbyTcpManager lobby, PROTOCOL_HTL2C_ROOM_LIST_RESP answer, bool createDraw)
    {
        var channel = answer.m_RoomInfoID;
        var rooms = answer.m_vRooms ?? [];
        CRoomData4ListEx? free = null;
        if (rooms.Count > 0)
        {
            var random = ClientContext.Current.Random;
            var keepsRoom = !createDraw || random.Next(CreateDrawOutOf) >= CreateBelow;
            var drawn = rooms[random.Next(rooms.Count)];
            free = keepsRoom && drawn.m_iMemberCount < drawn.m_iMaxMember ? drawn : null;
        }

        var game = Tcp_Manager.Instance;
        lobby.Current_ID = channel;
        string? roomId;
        if (free is not null)
        {
            roomId = free.m_RoomId ?? string.Empty;
            lobby.m_isHoldemCreateRoom = false;
            SetRoom(game, roomId, free.m_iMaxMember);
            if (!createDraw)
            {
                lobby.m_SelectTexasHoldemChannelID = channel;
            }
        }
        else if (createDraw)
        {
            roomId = "create";
            lobby.m_isHoldemCreateRoom = false;
            SetRoom(game, roomId, NewRoomSeats);
        }
        else
        {
            roomId = null;
            lobby.m_isHoldemCreateRoom = true;
            SetRoom(game, null, NewRoomSeats);
            lobby.m_SelectTexasHoldemChannelID = channel;
        }

        head.Implant_InGamePlay(eGameType.TexasHoldem, unchecked((int)channel), false, eGameSubType.Normal, false, roomId);
    }

    /// <summary>Names the room to join (null keeps the one named before) and its seat count.</summary>
    private static void SetRoom(Tcp_Manager? game, string? roomId, int seats)
    {
        if (game is null)
        {
            return;
        }

        if (roomId is not null)
        {
            game.roomID = roomId;
        }

        game.etc_roommake_info.m_nMaxMember = seats;
    }
}
