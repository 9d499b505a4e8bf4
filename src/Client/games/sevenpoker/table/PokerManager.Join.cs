using Client.Framework;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.SevenPoker;

// The join routine: waits for the game socket, builds the table and sends the one request that enters a room,
// chosen from what the room choice left on the game connection.
public sealed partial class PokerManager
{
    /// <summary>
    /// Prepares the table for a room and, on the scene's first join, asks to enter one. A connection that never
    /// comes up keeps it waiting: the connection's own failure handling takes over then.
    /// </summary>
    public IEnumerator<Wait> Cor_RoomJoin(bool isFirstJoin)
    {
        var connection = Connection;
        if (connection is not null)
        {
            yield return Wait.Until(() => connection.isReconnect_loading);
        }

        m_RoomJoinDraw = false;
        ApplyMaxBetRule(connection?.channelInfo);

        bool built = false;
        Initialize_Room(_ => built = true, isNotDestory: false);
        yield return Wait.Until(() => built);

        int cardDeck = World.Client().Links.Lobby?.userInfo?.m_iCardDeck ?? 0;
        m_hidden_sprite = Utility.GetCardDeck_SpriteName(cardDeck, HiddenCardSprite, string.Empty);
        m_deck_sprite = Utility.GetCardDeck_SpriteName(cardDeck, DeckSprite, string.Empty);
        Auto_bt_close2();
        obj_poker_cardchoice?.SetActive(false);
        obj_btn_cardopen?.SetActive(false);
        InitRoomInfo();
        BottomBtn_Visible_ALL(false);

        if (!isFirstJoin || connection is null)
        {
            yield break;
        }

        if (connection.channelInfo is { } channel)
        {
            m_is_Chip_Game = channel.m_eGameSubType is not (eGameSubType.GoldGame or eGameSubType.FriendGold);
        }

        SendEntryRequest(connection);
    }

    // The room row of the channel tells whether the maximum bet is allowed; ids are walked from the first to the
    // last of the table's id list, every integer between them.
    private void ApplyMaxBetRule(CChannelInfo? channel)
    {
        if (channel is null || CTableManager.SP_Loader is not { } loader || loader.Loader_dic.Count == 0)
        {
            return;
        }

        long first = loader.Loader_dic.Keys.First();
        long last = loader.Loader_dic.Keys.Last();
        for (long id = first; id <= last; id++)
        {
            if (id == channel.m_iChannelID)
            {
                MAXBetting = loader.GetData((uint)id)?.m_maxbet == 1;
                return;
            }
        }
    }

    private void SendEntryRequest(Tcp_Manager connection)
    {
        var sub = connection.channelInfo?.m_eGameSubType ?? eGameSubType.Normal;
        var kind = connection.EtcChannel;
        var room = connection.etc_roommake_info;
        bool hasRoom = !string.IsNullOrEmpty(connection.roomID);
        bool join = room.Join;

        if ((sub == eGameSubType.Friend && !hasRoom)
            || (kind == ETCChannelState.OnetoOne && sub == eGameSubType.Normal && !join)
            || (kind == ETCChannelState.NormalMake && !join))
        {
            isPermission_Invite = true;
            CCommonPokerPacket_Send.Send_CreateRoom();
        }
        else if (sub == eGameSubType.FriendGold ? hasRoom || join : hasRoom || sub != eGameSubType.GoldGame || join)
        {
            isPermission_Invite = false;
            if (kind == ETCChannelState.OnetoOne && sub == eGameSubType.GoldGame)
            {
                SendOneToOneGoldJoin(connection);
            }
            else
            {
                CCommonPokerPacket_Send.Send_JoinRoom(connection.roomID);
                StartRoutine(Auto_bt_Move(), nameof(Auto_bt_Move));
                World.Client().Screens.Game.SetNetworkLoadingPanel(true);
            }
        }
        else if (sub == eGameSubType.FriendGold)
        {
            isPermission_Invite = true;
            CCommonPokerPacket_Send.Send_CreateGoldFriendRoom();
            StartRoutine(Auto_bt_Move(), nameof(Auto_bt_Move));
        }
        else
        {
            SendGoldCreate(connection, oneToOne: kind == ETCChannelState.OnetoOne);
        }
    }

    // A one-to-one gold join always asks for any fitting room, a named one included.
    private void SendOneToOneGoldJoin(Tcp_Manager connection)
    {
        var join = new PROTOCOL_C2G_JOIN_ROOM_REQ
        {
            m_UserSeq = userData.m_UserSeq,
            m_bIsAutoJoin = true,
            m_b1vs1 = World.Client().Links.LobbyLink?.m_b1vs1 ?? false,
            m_nGoldSeedMoney = connection.etc_roommake_info.m_nSeedMoney,
            m_nMaxMember = 0,
        };
        if (!string.IsNullOrEmpty(connection.roomID))
        {
            join.m_sRoomId = connection.roomID;
        }

        connection.SendDataToServer(join, true);
    }

    private void SendGoldCreate(Tcp_Manager connection, bool oneToOne)
    {
        var lobby = World.Client().Links.LobbyLink;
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
