using Client.Framework;
using Client.Games.Stud;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.HiLo;

// The join routine: waits for the game socket, builds the table and sends the one request that enters a room,
// chosen from what the room choice left on the game connection.
public sealed partial class HL_manager
{
    /// <summary>
    /// Prepares the table for a room and, on the scene's first join, asks to enter one. A connection that never
    /// comes up keeps it waiting: the connection's own failure handling takes over then.
    /// </summary>
    public IEnumerator<Wait> SendPacket_JoinRoomCoroutine(bool isFirst)
    {
        var connection = Connection;
        if (!isTestMode && connection is not null)
        {
            yield return Wait.Until(() => connection.isReconnect_loading);
        }

        ApplyMaxBetRule(connection?.channelInfo);
        m_RoomJoinDraw = false;
        bool built = false;
        Initialize_Room(done => built = done, isNotDestory: false);
        yield return Wait.Until(() => built);

        int cardDeck = World.Client().Links.Lobby?.userInfo?.m_iCardDeck ?? 0;
        m_hidden_sprite = Utility.GetCardDeck_SpriteName(cardDeck, HiddenCardSprite, string.Empty);
        m_deck_sprite = Utility.GetCardDeck_SpriteName(cardDeck, DeckSprite, string.Empty);
        Auto_bt_close2();
        obj_poker_cardchoice?.SetActive(false);
        obj_btn_cardopen?.SetActive(false);
        InitRoomInfo();
        BottomBtn_Visible_ALL(false);
        if (!isFirst || connection is null)
        {
            yield break;
        }

        if (connection.channelInfo is { } channel)
        {
            m_is_Chip_Game = channel.m_eGameSubType is not (eGameSubType.GoldGame or eGameSubType.FriendGold);
        }

        SendEntryRequest(connection);
    }

    /// <summary>
    /// The room row of a channel within the room table's id range tells whether the maximum bet is allowed. An id
    /// in the range that has no row of its own leaves the rule as it was.
    /// </summary>
    private void ApplyMaxBetRule(CChannelInfo? channel)
    {
        if (channel is null || channel.m_iChannelID < 0 || CTableManager.HL_Loader is not { } loader || loader.Loader_dic.Count == 0)
        {
            return;
        }

        long first = loader.Loader_dic.Keys.First();
        long last = loader.Loader_dic.Keys.Last();
        if (channel.m_iChannelID >= first && channel.m_iChannelID <= last && loader.GetData(unchecked((uint)channel.m_iChannelID)) is { } row)
        {
            MAXBetting = row.m_maxbet == 1;
        }
    }

    private void SendEntryRequest(Tcp_Manager connection)
    {
        var sent = StudRoomEntry.Send(connection);
        isPermission_Invite = StudRoomEntry.MayInvite(sent) ?? isPermission_Invite;
        if (sent is StudRoomEntry.Sent.Join or StudRoomEntry.Sent.GoldFriendCreate)
        {
            StartRoutine(Auto_bt_Move(), nameof(Auto_bt_Move));
        }

        if (sent == StudRoomEntry.Sent.Join)
        {
            World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        }
    }
}
