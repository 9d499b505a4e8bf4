using Client.Framework;
using Client.Net.Game;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Net;

// Channel entry, room lists and the hand-over to a game server. Low badugi asks the lobby server; every other game
// asks the room directory.
public sealed partial class LobbyTcpManager
{
    /// <summary>Per seed of the chip add-room panel: entry minimum, entry maximum (0 = none), base bet and channel. Nothing fills them.</summary>
    public List<ulong> m_entrySeedMony = [], m_entryMaxdMony = [], m_baseBetMoney = [];

    /// <summary>The channel of each seed of the chip add-room panel.</summary>
    public List<uint> m_tmpChannelID = [];

    /// <summary>The channel of the table entry in progress; a room-directory hand-over gives it to the game server.</summary>
    public uint Current_ID { get; set; }

    /// <summary>The room-directory room-list request in flight; a newer list request stops it.</summary>
    public Routine? REQ_HTTP { get; private set; }

    /// <summary>The gold-room lists of every channel, shown while choosing a gold room.</summary>
    public bool m_GoldRoom_List_All { get; set; }

    /// <summary>The hold'em create-room panel is being used.</summary>
    public bool m_isHoldemCreateRoom { get; set; }

    public bool m_isHoldemRoomEntered { get; set; }

    public bool m_isOmahaHoldemRoomEntered { get; set; }

    /// <summary>Set by the Holba table's game login.</summary>
    public bool m_isHolbaRoomEntered { get; set; }

    /// <summary>The hold'em table entered at the last Texas login plays the AMF sub-mode.</summary>
    public bool m_isAMFHoldem { get; set; }

    public bool m_isBaccaratStadiumEntered { get; set; }

    public uint m_SelectBaccaratChannelID { get; set; }

    /// <summary>A room-directory room-list request is in flight: from its send until it completes or fails.</summary>
    public bool REQ_HTTP_ReqGameRoomList_running { get; set; }

    /// <summary>
    /// The Texas hold'em channel of the table being entered, kept in the session: the hold'em scene reads it there
    /// when it starts, whether the lobby chose it or the scene was opened on its own.
    /// </summary>
    public uint m_SelectTexasHoldemChannelID
    {
        get => ClientContext.Current.LobbySession.SelectTexasHoldemChannelID;
        set => ClientContext.Current.LobbySession.SelectTexasHoldemChannelID = value;
    }

    /// <summary>The baccarat table must make a room.</summary>
    public bool m_isBaccaratCreateRoom { get; set; }

    /// <summary>The blackjack table must make a room.</summary>
    public bool m_isBlackJackCreateRoom { get; set; }

    /// <summary>The blackjack game server accepted the last login.</summary>
    public bool m_isBlackJackRoomEntered { get; set; }

    /// <summary>The room being entered is watched, not played.</summary>
    public bool m_isObserveJoin { get; set; }

    public string m_ObserveJoinRoomID { get; set; } = string.Empty;

    /// <summary>The last baccarat list of the room directory, every mode kept.</summary>
    public List<CRoomData4ListEx> Baccarat_list { get; set; } = [];

    public uint m_SelectBlackjackChannelID { get; set; }

    /// <summary>Asks which game server serves <paramref name="channelId"/> (or a room of it) and hands the player over to it; channel 0 does nothing.</summary>
    public void ReqChannelInfo(eGameType gameType, eGameSubType subType, uint channelId, string? roomId)
    {
        if (channelId == 0)
        {
            return;
        }

        if (Tcp_Manager.Instance is { } game)
        {
            game.roomID = roomId ?? string.Empty;
        }

        if (gameType == eGameType.LowBadugi)
        {
            SendDataToServer(new PROTOCOL_C2L_CHANNEL_INFO_REQ { m_UserSeq = m_userSeq, m_GameType = gameType, m_GameSubType = subType, m_iChannelId = channelId }, true);
            return;
        }

        Current_ID = channelId;
        var request = new PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ { m_GameType = gameType, m_SubType = subType, m_RoomId = roomId };
        StartRoutine(World.Client().Screens.RoomDirectory.REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(request), "REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ");
    }

    /// <summary>The room directory named the game server of the entry in progress: hands the player over to it.</summary>
    public void READ_CHANNEL_INFO_RESP(PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP info)
    {
        ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.SetActive(true);
        if (Tcp_Manager.Instance is not { } game)
        {
            return;
        }

        game.channelInfo = new CChannelInfo
        {
            m_eServerType = info.m_GameType,
            m_eGameSubType = info.m_SubType,
            m_iChannelID = Current_ID,
            m_sIP = info.m_ip,
            m_iPort = info.m_port,
        };
        GameServerHandOver.ConnectToStoredChannel(game, info.m_GameType);
    }

    /// <summary>Asks for the rooms of a game; low badugi asks the lobby server, which ignores the channel and both flags.</summary>
    public void ReqGameRoomList(eGameType gameType, eGameSubType subType, uint channelId, bool req_all_room_info, bool open_page)
    {
        if (gameType == eGameType.LowBadugi)
        {
            SendDataToServer(new PROTOCOL_C2L_ROOMLIST_REQ { m_UserSeq = m_userSeq, m_eGameType = gameType, m_eSubType = subType }, true);
            return;
        }

        post_REQ_HTTP_ReqGameRoomList(new PROTOCOL_C2HTL_ROOM_LIST_REQ { m_GameType = gameType, m_SubType = subType, m_RoomInfoID = channelId }, req_all_room_info, open_page);
    }

    /// <summary>Starts a room-directory list request in place of the one in flight, whose answer is then never shown.</summary>
    public void post_REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
    {
        REQ_HTTP?.Stop();
        REQ_HTTP = null;
        REQ_HTTP = StartRoutine(World.Client().Screens.RoomDirectory.REQ_HTTP_ReqGameRoomList(request, req_all_room_info, page_opne), "REQ_HTTP_ReqGameRoomList");
    }

    /// <summary>Blackjack lists lose their single-seat rooms, in place and in order; every other list is returned as it came.</summary>
    public PROTOCOL_HTL2C_ROOM_LIST_RESP remove_bj_one_mode(PROTOCOL_HTL2C_ROOM_LIST_RESP info)
    {
        if (info.m_GameType == eGameType.BlackJack)
        {
            info.m_vRooms?.RemoveAll(room => room.m_iMaxMember == 1);
        }

        return info;
    }

    /// <summary>The hand-over as a routine, for a channel already stored: the network overlay, then the connection, which it waits for.</summary>
    public IEnumerator<Wait> Changer(eGameType gameType)
    {
        ClientContext.Current.Screens.Presenter.Networkd_Loading_Panel?.SetActive(true);
        if (Tcp_Manager.Instance is not { } game)
        {
            yield break;
        }

        GameServerHandOver.ConnectToStoredChannel(game, gameType);
        if (game.m_ConnectToTcpServerCR is { } connecting)
        {
            yield return Wait.Until(() => !connecting.IsRunning);
        }
    }
}
