using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// Users, seats and observers: who sits where, the arrivals waiting to be seated, the room master, the kick mark
// and the emoticons. The seating itself joins here with the seats' work.
public sealed partial class CCFGame_B_TexasHoldem
{
    public Dictionary<long, HoldemUserInfo> userDatas = [];
    public List<SlotInfo> SitPlayerIndexList = [];
    public List<AliveUserData> LivePlayerSeqList = [];
    public int m_iChar_offset;
    public int m_iMaxMember = SeatCount;
    public int m_CurrentMemberCount;
    public long m_RoomMasterUserSeq;
    public long kickUserSeq;
    public Queue<PROTOCOL_G2C_ROOM_NTF> joinPlayerQueue = new();
    public bool isInvalidityResult;

    // Observers.
    public bool isObserveMode;
    public bool isObserve2Join;
    public bool m_bReserveObserve;
    public int ObserverCount;
    public float lastReqReserveTime;
    public bool isRequestEnterGame;
    public bool can_observe;

    /// <summary>The watch panel's flags the handlers read and write.</summary>
    public TexasWatchFlags WatchFlags { get; } = new();

    /// <summary>A seated user, or null for -1 or an unknown user seq.</summary>
    public HoldemUserInfo? GetUserData(long userSeq) => userSeq == -1 ? null : userDatas.GetValueOrDefault(userSeq);

    public HoldemUserInfo? MyPlayerData => GetUserData(myPlayerSeq);

    public bool am_i_sit => myPlayerSeq == LobbyTcpManager.m_userSeq;

    public bool isMyRoomMaster => IsMyUserSeq(m_RoomMasterUserSeq);

    public int InGameUserCount => userDatas.Count;

    public IReadOnlyList<UIUserInfoHoldem> all_users => widget?.userInfos ?? [];

    public static bool IsMyUserSeq(long userSeq) => userSeq == Tcp_Manager.userData.m_UserSeq;

    public bool isAlreadyExistSlot(int slot) => userDatas.Values.Any(user => user.slot == slot);

    public CCFObj_PlayerHoldem? GetPlayer(long userSeq) => userSeq == 0 ? null : players.FirstOrDefault(player => player is not null && player.PlayerSeq == userSeq);

    public CCFObj_PlayerHoldem? GetPlayer_Slot(int slot) => slot == -1 ? null : GetDealer_chair(slot);

    public CCFObj_PlayerHoldem? GetDealer_chair(int slot) => players.FirstOrDefault(player => player is not null && player.slotIndex == slot);

    /// <summary>Turns the rotation so that my chair lands on the layout's own seat of mine; none without my record.</summary>
    public void Set_MySlotIndex(IReadOnlyList<CTexasHoldemPlayerInfo> records)
    {
        ArgumentNullException.ThrowIfNull(records);
        int anchor = (Tcp_Manager.Instance?.etc_roommake_info.m_nMaxMember ?? 0) switch
        {
            6 => 3,
            9 => 5,
            _ => 2,
        };
        var mine = records.LastOrDefault(record => IsMyUserSeq(record.m_UserSeq) && record.m_iChair > 0);
        m_iChar_offset = mine is null ? 0 : anchor - mine.m_iChair;
    }

    /// <summary>
    /// The screen seat of a server chair, wrapped once around the room; -1 for a watcher, and -1 (logged) for a chair
    /// the room does not have or one whose seat would lie outside the seat lists.
    /// </summary>
    public int GetReal_PlayerCharIndex(int chair)
    {
        // A room choice that named no seat count leaves the room's own.
        if (Tcp_Manager.Instance is { etc_roommake_info.m_nMaxMember: > 0 } link)
        {
            m_iMaxMember = link.etc_roommake_info.m_nMaxMember;
        }

        if (chair == -1)
        {
            return -1;
        }

        if (chair < 1 || chair > m_iMaxMember)
        {
            Debug.LogWarning($"hold'em: chair {chair} is not a chair of a {m_iMaxMember}-seat room; the user is not seated");
            return -1;
        }

        int seat = chair - 1;
        if (chair + m_iChar_offset < 1)
        {
            seat += m_iMaxMember;
        }

        seat += m_iChar_offset;
        if (seat >= m_iMaxMember)
        {
            seat -= m_iMaxMember;
        }

        if (seat < 0 || seat >= m_iMaxMember || seat >= SeatCount)
        {
            Debug.LogWarning($"hold'em: chair {chair} gives no seat of a {m_iMaxMember}-seat room; the user is not seated");
            return -1;
        }

        return seat;
    }

    public void AddUserData(long userSeq, string nickName, long money, uint avatarSeq, int level, int membersSeq, int slot, int chair, int order, CCFObj_PlayerHoldem? player, UIUserInfoHoldem? panel)
    {
        if (userDatas.ContainsKey(userSeq))
        {
            return;
        }

        userDatas[userSeq] = new HoldemUserInfo
        {
            userInfo = { UserSeq = userSeq, NickName = nickName, Money = money, avatarSeq = avatarSeq, level = level, membersSeq = membersSeq },
            player = player,
            uiCtrUerInfo = panel,
            slot = slot,
            iChair = chair,
            iOrder = order,
        };
    }

    public void RemoveUserData(long userSeq) => userDatas.Remove(userSeq);

    public void AddSitPlayer(int slot, long userSeq) => SitPlayerIndexList.Add(new SlotInfo(slot, userSeq));

    public void RemoveSitPlayer(long userSeq)
    {
        int sit = SitPlayerIndexList.FindLastIndex(info => info.userSeq == userSeq);
        if (sit >= 0)
        {
            SitPlayerIndexList.RemoveAt(sit);
        }

        int alive = LivePlayerSeqList.FindLastIndex(info => info.userSeq == userSeq);
        if (alive >= 0)
        {
            LivePlayerSeqList.RemoveAt(alive);
        }
    }

    public void AddAlivePlayerSeq(long userSeq, int order)
    {
        if (!LivePlayerSeqList.Any(info => info.userSeq == userSeq))
        {
            LivePlayerSeqList.Add(new AliveUserData(order, userSeq));
        }
    }

    public void SetOutPlayer(CCFObj_PlayerHoldem player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.slotIndex >= 0 && player.slotIndex < players.Count)
        {
            players[player.slotIndex] = null;
        }
    }

    /// <summary>Seats a user at the screen seat of his chair: the record, the 3D object and the seat panel; a seat or user already there is left alone.</summary>
    public void SitPlayer(CTexasHoldemPlayerInfo record, CBaseUserData? baseUser, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(record);
        Sit(new SeatRecord(record, record.m_iChair, record.m_iOrder, record.m_bIsDie, record.m_bReserveLeave), baseUser, isInstant, true);
    }

    /// <summary>An Omaha user sits as a Texas one, without the reserved-withdrawal button, the panel's controller or the sit buttons.</summary>
    public void SitPlayer(COmahaHoldemPlayerInfo record, CBaseUserData? baseUser, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(record);
        Sit(new SeatRecord(record, record.m_iChair, record.m_iOrder, record.m_bIsDie, record.m_bReserveLeave), baseUser, isInstant, false);
    }

    /// <summary>What both kinds of player record give the seating.</summary>
    private readonly record struct SeatRecord(CPlayerInfo Info, int Chair, int Order, bool IsDie, bool ReserveLeave);

    private void Sit(SeatRecord seat, CBaseUserData? baseUser, bool isInstant, bool isTexas)
    {
        var record = seat.Info;
        int slot = GetReal_PlayerCharIndex(seat.Chair);
        bool mine = IsMyUserSeq(record.m_UserSeq);
        if (slot == -1 || isAlreadyExistSlot(slot) || GetPlayer(record.m_UserSeq) is not null)
        {
            return;
        }

        long money = record.m_GameMoney;
        uint avatar = unchecked((uint)record.m_Costume);
        string nickName = record.m_sNickname ?? string.Empty;
        int level = baseUser?.m_iLevel ?? 0;
        int members = unchecked((int)(baseUser?.m_iMembers ?? 0));
        m_CurrentMemberCount = Math.Clamp(m_CurrentMemberCount + 1, 0, SeatCount);
        var panel = slot < all_users.Count ? all_users[slot] : null;
        var player = CCFS.Pool?.SpawnAndGetComp<CCFObj_PlayerHoldem>(EPoolType.Game, CCFObjectPlayer);
        if (mine)
        {
            MyPlayer = player;
            myPlayerSeq = record.m_UserSeq;
            if (isInvalidityResult)
            {
                isInvalidityResult = false;
                if (record.m_BetMoney > 0)
                {
                    money += record.m_BetMoney;
                }
            }

            if (isTexas)
            {
                widget?.btn_ReserveWithdraw?.Node.SetActive(LobbyTcpManager.Instance?.current_sub_t == eGameSubType.GoldGame);
            }
        }

        if (player is not null)
        {
            player.Init();
            player.PlayerSeq = record.m_UserSeq;
            player.slotIndex = slot;
            player.statusInfo.isDie = seat.IsDie;
            player.isRoomMaster = record.m_bRoomMaster;
            SetPlayer(player);
        }

        AddUserData(record.m_UserSeq, nickName, money, avatar, level, members, slot, seat.Chair, seat.Order, player, panel);
        AddSitPlayer(slot, record.m_UserSeq);
        if (rootHoldemTrans?.Players is { } seats && slot < seats.Count)
        {
            CCFExt.AttachChild(seats[slot], player?.Node);
        }

        if (panel is null)
        {
            return;
        }

        panel.Reset();
        panel.texasHoldemInfo?.isOther = !mine;
        if (isTexas)
        {
            panel.set_head_manager(this);
        }

        panel.SetPlayer(player);
        panel.SetUserName(nickName);
        panel.set_members(members);
        panel.set_user_nation(record.m_sNation ?? string.Empty);
        panel.SetUserMoney(unchecked((ulong)money));
        panel.SetUserPhoto(avatar);
        panel.PlayTweenUserProfile(true, null, isInstant);
        panel.Node.SetActive(true);
        panel.playerInfoPopup?.SetPosition(slot, record.m_UserSeq);
        panel.playerInfoPopup?.SetSizeUserInfoBg(isMyRoomMaster && !mine);
        if (panel.texasHoldemInfo is { } part)
        {
            part.SetActive(true);
            part.ActiveUserLevelSprite(true, level);
            part.SetUserMembersSprite(members);
            part.SetRePosCards(panel.chairSlot);
            part.ActiveRoomMasterIcon(record.m_bRoomMaster);
        }

        env_Holdem?.SetActiveChair(panel.chairSlot, false);
        ShowRecord(panel.playerInfoPopup, baseUser);
        panel.ActiveReserveExit(seat.ReserveLeave);
        if (isTexas)
        {
            all_user_sit_btn_set(false);
        }

        ShowFold(seat, panel);
    }

    /// <summary>The day's record of the user on his profile popup.</summary>
    private static void ShowRecord(UIPlayerInfoPopup? popup, CBaseUserData? baseUser)
    {
        if (popup is null)
        {
            return;
        }

        popup.winCount = baseUser?.m_iTodayWinCount ?? 0;
        popup.loseCount = baseUser?.m_iTodayLoseCount ?? 0;
        popup.allinCount = baseUser?.m_iAllinCount ?? 0;
        popup.todayWinMoney = baseUser?.m_TodayWinMoney ?? 0;
        popup.SetLabelPlayerScore();
        popup.SetLabelTodatyWinMoney();
        popup.SetLabelAllinCount();
    }

    /// <summary>A user seated out of the hand: dimmed, with the fold mark or the waiting status by what he had bet.</summary>
    private void ShowFold(SeatRecord seat, UIUserInfoHoldem panel)
    {
        var record = seat.Info;
        if (!seat.IsDie || m_CurrentRoundState == eTexasHoldemRoundState.Wait)
        {
            return;
        }

        panel.ActiveDimFold(true);
        bool pastRiver = m_CurrentRoundState > eTexasHoldemRoundState.River;
        if (record.m_BetMoney >= MinBetMoney && record.m_BetMoney > 0)
        {
            if (!pastRiver)
            {
                panel.texasHoldemInfo?.ShowBettingIcon(CCFBetThControl.BettingState.Fold);
            }

            panel.SetBetStatus(EPlayerStatusTh.Fold);
        }
        else if (record.m_BetMoney <= 0)
        {
            panel.SetBetStatus(EPlayerStatusTh.Wait);
        }
        else
        {
            panel.SetBetStatus(pastRiver ? EPlayerStatusTh.Wait : EPlayerStatusTh.NONE);
        }
    }

    /// <summary>The empty seats' sit buttons: shown when forced or while I hold no seat, else hidden everywhere.</summary>
    public void all_user_sit_btn_set(bool force)
    {
        bool show = force || !am_i_sit;
        foreach (var panel in all_users)
        {
            panel.set_sit_table(show && panel.objectPlayer is null, show);
        }
    }

    /// <summary>Takes a user off the table: his record, object and panel, and the chair shows again.</summary>
    public void LeaveRoomPlayer(CCFObj_PlayerHoldem player, UIUserInfoHoldem? panel, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(player);
        RemoveUserData(player.PlayerSeq);
        RemoveSitPlayer(player.PlayerSeq);
        panel?.texasHoldemInfo?.SetActive(false);
        player.Remove();
        CCFS.Pool?.DeSpawn(EPoolType.Game, player.Node);
        panel?.SetPlayer(null);
        SetOutPlayer(player);
        m_CurrentMemberCount = Math.Clamp(m_CurrentMemberCount - 1, 0, SeatCount);
        if (!isInstant && isObserveMode)
        {
            RefreshWatchOrInquire(InGameUserCount == m_iMaxMember);
        }

        panel?.PlayTweenUserProfile(false, null, isInstant);
        if (panel is not null)
        {
            env_Holdem?.SetActiveChair(panel.chairSlot, true);
        }
    }

    public void StandUpMyPlayer(bool isInstant)
    {
        if (MyPlayer is { } mine)
        {
            LeaveRoomPlayer(mine, GetUserData(mine.PlayerSeq)?.uiCtrUerInfo, isInstant);
            all_user_sit_btn_set(true);
            SizeProfilePopups(_ => false);
        }

        myPlayerSeq = -1;
        MyPlayer = null;
    }

    /// <summary>Takes my own entry out of the room's list when I watch (chair -1), and sets the watching mode, the counts and whether watching is offered.</summary>
    public void SetObserveMode(List<CRoomUserData>? players, CRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        int mine = players?.FindIndex(user => user.m_PlayerInfo is CTexasHoldemPlayerInfo { m_iChair: -1 } info && IsMyUserSeq(info.m_UserSeq)) ?? -1;
        if (mine >= 0)
        {
            players!.RemoveAt(mine);
        }

        m_CurrentMemberCount = Math.Clamp(room.m_iMemberCount, 0, SeatCount);
        m_iMaxMember = room.m_iMaxMember;
        isObserveMode = mine >= 0;
        can_observe = room.m_eGameSubType == eGameSubType.GoldGame;
        WatchPanel?.UpdateUI_ObserveMode(isObserveMode, m_CurrentMemberCount == m_iMaxMember);
    }

    /// <summary>Asks for the room as it stands (the table is drawn again from the answer); shows the join loading panel when joining.</summary>
    public void RushIntoGame(bool isJoin)
    {
        if (isJoin)
        {
            UI_JoinRoomLoading(true);
        }

        m_Join_Room_Draw_Check = false;
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
    }

    /// <summary>Another user's leave by its state: a reserved exit marks his seat, a cancel clears it, a completed or forced leave takes him off.</summary>
    public void StandUpOtherPlayer(long userSeq, eRoomLeaveState leaveState, bool isInstant)
    {
        if (GetUserData(userSeq) is not { } user)
        {
            return;
        }

        switch (leaveState)
        {
            case eRoomLeaveState.ReserveLeave:
                SoundManager.Instance?.PlaySound("se44_exit");
                user.uiCtrUerInfo?.ActiveReserveExit(true);
                break;
            case eRoomLeaveState.CancelLeave:
                user.uiCtrUerInfo?.ActiveReserveExit(false);
                break;
            case eRoomLeaveState.CompleteLeave or eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue or eRoomLeaveState.ForceLeaveUserNotControl or eRoomLeaveState.Kicked:
                if (user.player is { } player)
                {
                    LeaveRoomPlayer(player, user.uiCtrUerInfo, isInstant);
                }

                break;
        }
    }

    /// <summary>The room's new master: his seat alone shows the master's icon, and only a master of mine offers the kick on the others' popups.</summary>
    public void ChangeRoomMaster(long masterUserSeq)
    {
        m_RoomMasterUserSeq = masterUserSeq;
        if (GetUserData(masterUserSeq) is not { } master)
        {
            return;
        }

        foreach (var user in userDatas.Values)
        {
            user.uiCtrUerInfo?.texasHoldemInfo?.ActiveRoomMasterIcon(user == master);
        }

        master.player?.isRoomMaster = true;
        bool mine = IsMyUserSeq(masterUserSeq);
        SizeProfilePopups(user => mine && user != master);
    }

    /// <summary>Each seat's profile popup on its large background, which offers the kick, or on its small one.</summary>
    private void SizeProfilePopups(Func<HoldemUserInfo, bool> large)
    {
        foreach (var user in userDatas.Values)
        {
            user.uiCtrUerInfo?.playerInfoPopup?.SetSizeUserInfoBg(large(user));
        }
    }

    /// <summary>A user's emoticon pops beside his seat, while the emoticon option is on.</summary>
    public void UpdateEmoticon(long userSeq, int emoticonId)
    {
        if ((World.Client().Stores.Preferences?.GetInt(EmoticonOption, 1) ?? 1) == 1 && GetUserData(userSeq)?.uiCtrUerInfo is { } panel)
        {
            panel.UpdateEmoticon(emoticonId);
        }
    }

    private const string EmoticonOption = "game_emoticon";
}
