using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Rooms;

/// <summary>
/// Where a successful room list of the directory goes: the room list learns its game, then a chip Texas hold'em list
/// that names a channel, or comes while the lobby's own hold'em entry is on, seats the player at once; every other
/// list reaches the lobby's reception, blackjack lists without their one-seat rooms.
/// </summary>
internal static class RoomListAnswer
{
    public static void Apply(LobbyTcpManager lobby, PROTOCOL_HTL2C_ROOM_LIST_RESP answer, bool holdemAll)
    {
        if (Room_Info_Ctrl.instance is { } list)
        {
            list.Current_T = answer.m_GameType;
            list.Current_S_Type = answer.m_SubType;
        }

        if (Renewal_Head.instance is not { } head)
        {
            return;
        }

        var chipHoldem = answer.m_GameType == eGameType.TexasHoldem && answer.m_SubType == eGameSubType.Normal;
        if (head.Is_req_out_holdem && answer.m_GameType == eGameType.TexasHoldem)
        {
            if (chipHoldem)
            {
                HoldemAutoSeat.Seat(head, lobby, answer, createDraw: true);
                return;
            }

            head.Recieve_Room_Info(answer, holdemAll);
            head.H_Middle.SetActive(false);
            head.H_RoomParent.SetActive(true);
            return;
        }

        if (!head.Is_req_out_holdem && chipHoldem && answer.m_RoomInfoID != 0)
        {
            HoldemAutoSeat.Seat(head, lobby, answer, createDraw: false);
            return;
        }

        head.Recieve_Room_Info(lobby.remove_bj_one_mode(answer), false);
    }
}
