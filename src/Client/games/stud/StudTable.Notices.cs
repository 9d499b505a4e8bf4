using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Stud;

// What the game server tells a stud table about players leaving, the room master and a forced-exit ticket, and
// the two notices of the room's kind: the friend room and the betting limit.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const string ReserveLeaveSound = "se17_book_out";

    private static bool OneToOne => ClientContext.Current.Links.LobbyLink?.m_b1vs1 ?? false;

    private static eGameSubType? ChannelSubType => Connection?.channelInfo?.m_eGameSubType;

    /// <summary>The tail of the betting-limit text in a one-to-one gold room, as this game words it.</summary>
    protected abstract string OneToOneGoldLimit { get; }

    /// <summary>Other players' leaves reserved, cancelled or done, in the notice's order.</summary>
    public void Apply_LeaveNotice(PROTOCOL_G2C_LEAVE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        foreach (var leave in packet.m_LeavePlayerDataList ?? [])
        {
            if (leave is not null)
            {
                Draw_LeavePlayer(leave.m_LeaveUserSeq, leave.m_LeaveState);
            }
        }
    }

    /// <summary>The answer to the player's own leave request: reserved for the end of the hand, with its sound, or taken back.</summary>
    public void Apply_LeaveAnswer(PROTOCOL_G2C_LEAVE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_bReserveLeave)
        {
            SoundManager.Instance?.PlaySound(ReserveLeaveSound, 1f, SoundManager.DefaultSeconds);
        }

        Draw_LeavePlayer(Tcp_Manager.userData.m_UserSeq, packet.m_bReserveLeave ? eRoomLeaveState.ReserveLeave : eRoomLeaveState.CancelLeave);
    }

    /// <summary>Every master flag cleared, then the first seat of the named user made master; a user who holds no seat leaves none.</summary>
    public void Apply_RoomMaster(PROTOCOL_G2C_ROOM_MASTER_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        for (int slot = 0; slot < SeatCount; slot++)
        {
            if (m_PlayerInfo_dict.TryGetValue(slot, out var player))
            {
                player.m_bRoomMaster = false;
            }
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            if (m_PlayerInfo_dict.TryGetValue(slot, out var player) && player.m_UserSeq == packet.m_MasterUserSeq)
            {
                player.m_bRoomMaster = true;
                Active_MasterIcon(slot);
                return;
            }
        }
    }

    /// <summary>The forced-exit ticket was spent: the target's seat, while it is seated, shows the request mark in place of the button.</summary>
    public void MarkKickRequested()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            if (m_PlayerInfo_dict.TryGetValue(slot, out var player) && player.m_UserSeq == m_Votekick_Seq)
            {
                var area = obj_poker_area[slot];
                area?.FindDescendant("btn_out")?.SetActive(false);
                area?.FindDescendant("out_off")?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>The friend-room notice, shown only in chip friend rooms.</summary>
    public void Active_FriendWar_popup(bool isActive) =>
        obj_ui_popup?.FindChild("friendwar")?.SetActive(isActive && ChannelSubType == eGameSubType.Friend);

    /// <summary>The betting-limit notice; a gold room that is not one-to-one has none.</summary>
    public void Active_limit_betting_popup_1vs1(bool isActive)
    {
        if (!OneToOne && ChannelSubType == eGameSubType.GoldGame)
        {
            return;
        }

        var notice = obj_ui_popup?.FindDescendant("limit_betting");
        if (!isActive)
        {
            notice?.SetActive(false);
            return;
        }

        StudSeats.SetText(notice?.FindDescendant("MAXbatting_text"), LimitText());
        notice?.SetActive(true);
    }

    private string LimitText()
    {
        bool oneToOne = OneToOne;
        string prefix = oneToOne ? "1대 1 모드의 " : "1인당 배팅 한도는 ";
        if (!m_is_Chip_Game)
        {
            return prefix + (oneToOne ? OneToOneGoldLimit : "1억 입니다.");
        }

        if (ChannelSubType == eGameSubType.Friend)
        {
            return prefix + Constans_numbers.instance.str_Get_Badugi_friend_Max_bet + " 입니다.";
        }

        string limit = Constans_numbers.instance.str_Get_Daily_loose_chip_limit;
        return prefix + (oneToOne ? "최대 배팅금액은 " + limit + " 입니다." : limit + " 입니다.");
    }
}

/// <summary>The server's last word on a leave, for either stud table: the leave marked safe, the table left and the lobby told why.</summary>
public static class StudLeaveComplete
{
    public static void Apply(PROTOCOL_G2C_LEAVE_COMPLETE_NTF packet, Action? gameExit)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Tcp_Manager.Instance is { } connection)
        {
            connection.m_Complete_Leave_Safe = true;
        }

        gameExit?.Invoke();
        if (ClientContext.Current.Links.Network is not { } network)
        {
            return;
        }

        switch (packet.m_LeaveReason)
        {
            case eRoomLeaveState.Kicked:
                network.m_VoteKicked = true;
                break;
            case eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue:
                network.m_isForceLeaveLoseChipExceedMaxValue = true;
                break;
        }
    }
}
