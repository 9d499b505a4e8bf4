using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Stud;

// Entering a room at a stud table: the table built, then the one entry request the room choice calls for.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    /// <summary>
    /// Prepares the table for a room and, on the scene's first join, asks to enter one. A connection that never
    /// comes up keeps it waiting: the connection's own failure handling takes over then. The room table's
    /// max-bet rule is applied first (<see cref="ApplyMaxBetRule"/>), exactly one entry request sent last.
    /// </summary>
    protected IEnumerator<Wait> JoinRoom(bool isFirst, bool waitForSocket)
    {
        var connection = Connection;
        if (waitForSocket && connection is not null)
        {
            yield return Wait.Until(() => connection.isReconnect_loading);
        }

        ApplyMaxBetRule(connection?.channelInfo);
        // The money kind comes before anything is written: the room's labels read it from their first frame.
        if (connection?.channelInfo is { } channel)
        {
            m_is_Chip_Game = channel.m_eGameSubType is not (eGameSubType.GoldGame or eGameSubType.FriendGold);
        }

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

        SendEntryRequest(connection);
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

    /// <summary>Whether the room row of <paramref name="channel"/> allows the maximum bet, as this game's room table says.</summary>
    protected abstract void ApplyMaxBetRule(CChannelInfo? channel);

    public abstract void Initialize_Room(Action<bool> callback, bool isNotDestory);
}
