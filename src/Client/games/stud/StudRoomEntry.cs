using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.Stud;

/// <summary>
/// The one request a stud table sends to enter a room, chosen from what the room choice left on the game
/// connection: a created room (normal, friend or one-to-one), a joined one, the one-to-one gold join, a gold
/// friend room or a gold room created with its one-to-one flag.
/// </summary>
public static class StudRoomEntry
{
    /// <summary>What was sent, for the table's own steps after it.</summary>
    public enum Sent
    {
        Create,
        Join,
        OneToOneGoldJoin,
        GoldFriendCreate,
        GoldCreate,
    }

    /// <summary>Sends the entry request; whether the player may invite friends follows from it (<see cref="MayInvite"/>).</summary>
    public static Sent Send(Tcp_Manager connection)
    {
        ArgumentNullException.ThrowIfNull(connection);
        var sub = connection.channelInfo?.m_eGameSubType ?? eGameSubType.Normal;
        var kind = connection.EtcChannel;
        bool hasRoom = !string.IsNullOrEmpty(connection.roomID);
        bool join = connection.etc_roommake_info.Join;
        if ((sub == eGameSubType.Friend && !hasRoom)
            || (kind == ETCChannelState.OnetoOne && sub == eGameSubType.Normal && !join)
            || (kind == ETCChannelState.NormalMake && !join))
        {
            CCommonPokerPacket_Send.Send_CreateRoom();
            return Sent.Create;
        }

        if (sub == eGameSubType.FriendGold ? hasRoom || join : hasRoom || sub != eGameSubType.GoldGame || join)
        {
            if (kind == ETCChannelState.OnetoOne && sub == eGameSubType.GoldGame)
            {
                SendOneToOneGoldJoin(connection);
                return Sent.OneToOneGoldJoin;
            }

            CCommonPokerPacket_Send.Send_JoinRoom(connection.roomID);
            return Sent.Join;
        }

        if (sub == eGameSubType.FriendGold)
        {
            CCommonPokerPacket_Send.Send_CreateGoldFriendRoom();
            return Sent.GoldFriendCreate;
        }

        SendGoldCreate(connection, oneToOne: kind == ETCChannelState.OnetoOne);
        return Sent.GoldCreate;
    }

    /// <summary>Invitations are the creator's: true after a create, false after a join, unchanged after a gold create.</summary>
    public static bool? MayInvite(Sent sent) => sent switch
    {
        Sent.Create or Sent.GoldFriendCreate => true,
        Sent.Join or Sent.OneToOneGoldJoin => false,
        _ => null,
    };

    // A one-to-one gold join always asks for any fitting room, a named one included.
    private static void SendOneToOneGoldJoin(Tcp_Manager connection)
    {
        var request = new PROTOCOL_C2G_JOIN_ROOM_REQ
        {
            m_UserSeq = userData.m_UserSeq,
            m_bIsAutoJoin = true,
            m_b1vs1 = ClientContext.Current.Links.LobbyLink?.m_b1vs1 ?? false,
            m_nGoldSeedMoney = connection.etc_roommake_info.m_nSeedMoney,
            m_nMaxMember = 0,
        };
        if (!string.IsNullOrEmpty(connection.roomID))
        {
            request.m_sRoomId = connection.roomID;
        }

        connection.SendDataToServer(request, true);
    }

    private static void SendGoldCreate(Tcp_Manager connection, bool oneToOne)
    {
        var lobby = ClientContext.Current.Links.LobbyLink;
        if (lobby is not null)
        {
            lobby.m_b1vs1 = oneToOne;
        }

        var room = connection.etc_roommake_info;
        connection.SendDataToServer(
            new RPOTOCOL_C2G_CREATE_ROOM_REQ
            {
                m_UserSeq = userData.m_UserSeq,
                m_sRoomTitle = room.m_sRoomTitle,
                m_eRoomBetType = room.m_eRoomBetType,
                m_nMaxMember = room.m_nMaxMember,
                m_b1vs1 = lobby?.m_b1vs1 ?? false,
            },
            true);
    }
}
