using Client.Framework;
using Client.Games.Texas;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holba;

// Who sits where as the room records tell it. The seats themselves are drawn by the seating routines; what the
// entry needs of them is here: my own watcher entry, the room's sizes, the master, and the room read again.
public sealed partial class GameManagerHolba
{
    public bool IsMyUserSeq(long userSeq) => userSeq == Tcp_Manager.userData.m_UserSeq;

    /// <summary>A bet chip's worth in the room: its base bet times 1, 5, 10, 20 and 40 from red to purple.</summary>
    public static long GetMoneyByChip(Client.Framework.EChipColor color, long minBetMoney) => minBetMoney * color switch
    {
        Client.Framework.EChipColor.Red => 1,
        Client.Framework.EChipColor.Green => 5,
        Client.Framework.EChipColor.Blue => 10,
        Client.Framework.EChipColor.Yellow => 20,
        Client.Framework.EChipColor.Purple => 40,
        _ => 0,
    };

    /// <summary>The pot a chip colour's icon stands for from: the base bet times 1, 100, 200, 300 and 400 from red to purple.</summary>
    public static long GetPotMoneyByChip(Client.Framework.EChipColor color, long minBetMoney) => minBetMoney * color switch
    {
        Client.Framework.EChipColor.Red => 1,
        Client.Framework.EChipColor.Green => 100,
        Client.Framework.EChipColor.Blue => 200,
        Client.Framework.EChipColor.Yellow => 300,
        Client.Framework.EChipColor.Purple => 400,
        _ => 0,
    };

    /// <summary>My own entry at chair -1 is taken out of the list and makes me a watcher; the room's counts follow the record.</summary>
    public void SetObserveMode(List<CRoomUserData> playerList, CBadugiHoldemRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(playerList);
        ArgumentNullException.ThrowIfNull(roomData);
        int mine = playerList.FindIndex(user => user.m_PlayerInfo is CBadugiHoldemPlayerInfo { m_iChair: -1 } info && IsMyUserSeq(info.m_UserSeq));
        if (mine >= 0)
        {
            playerList.RemoveAt(mine);
        }

        m_CurrentMemberCount = roomData.m_iMemberCount;
        m_iMaxMember = roomData.m_iMaxMember;
        isObserveMode = mine >= 0;
        uiManager?.gameObserve?.UpdateUI_ObserveMode(isObserveMode, roomData.m_iMemberCount == roomData.m_iMaxMember);
    }

    /// <summary>
    /// The table rebuilt from a room snapshot: a resynchronisation stands everybody up first; then everybody is
    /// seated in list order, my chair turning the seats so that mine shows at the bottom centre, the master, the
    /// start bets and the dealer taken from the records.
    /// </summary>
    public void SetPlayerAndRoom(List<CRoomUserData> playerList, CBadugiHoldemRoomData roomData, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(playerList);
        ArgumentNullException.ThrowIfNull(roomData);
        m_CurrentRoundState = roomData.m_eRoundState;
        if (isInstant)
        {
            foreach (var (userSeq, _) in userDatas.ToList())
            {
                if (IsMyUserSeq(userSeq))
                {
                    StandUpMyPlayer(true);
                }
                else
                {
                    StandUpOtherPlayer(userSeq, eRoomLeaveState.CompleteLeave, true);
                }
            }
        }

        m_RoomMasterUserSeq = 0;
        m_CurrentMemberCount = roomData.m_iMemberCount;
        bool observing = true;
        var infos = playerList.Select(user => (user, info: user.m_PlayerInfo as CBadugiHoldemPlayerInfo)).ToList();
        foreach (var (_, info) in infos)
        {
            if (info is null)
            {
                continue;
            }

            if (IsMyUserSeq(info.m_UserSeq) && info.m_iChair > 0)
            {
                off_all_sit_btn();
                observing = false;
            }

            if (info.m_bRoomMaster)
            {
                m_RoomMasterUserSeq = info.m_UserSeq;
            }
        }

        Set_MySlotIndex(infos.Select(entry => entry.info).OfType<CBadugiHoldemPlayerInfo>());
        LivePlayerSeqList.Clear();
        GameStartBettingMoneyList.Clear();
        long dealer = 0;
        bool reserveObserve = false;
        foreach (var (user, info) in infos)
        {
            if (info is null)
            {
                continue;
            }

            SitPlayer(info, user.m_BaseUserData, false);
            if (IsMyUserSeq(info.m_UserSeq))
            {
                MyTotalBetMoney = info.m_BetMoney;
                if (isInstant)
                {
                    reserveObserve = m_bReserveObserve;
                    if (info.m_bReserveLeave)
                    {
                        MyReserveExitRoom(true, false);
                    }
                }
            }

            if (m_CurrentRoundState > eBadugiHoldemRoundState.Ready && info.m_BetMoney >= roomData.m_MinBetMoney)
            {
                GameStartBettingMoneyList.Add(new CStartBettingData { m_UserSeq = info.m_UserSeq, m_BetMoney = info.m_BetMoney, m_iOrder = info.m_iOrder });
                if (!info.m_bIsDie)
                {
                    LivePlayerSeqList.Add(new AliveUserData { m_iOrder = info.m_iOrder, userSeq = info.m_UserSeq });
                }
            }

            if (m_CurrentRoundState > eBadugiHoldemRoundState.Ready && GetUserData(info.m_UserSeq)?.player is { } player)
            {
                player.statusInfo.isDie = info.m_bIsDie;
            }

            if (dealer == 0 && info.m_IsDealer)
            {
                dealer = info.m_UserSeq;
            }
        }

        dealerUserSeq = dealer;
        if (isInstant)
        {
            ObserveMode = observing;
            uiManager?.SetObserverMode(observing);
            if (reserveObserve)
            {
                uiManager?.gameObserve?.UpdateUI_ObserveReserve(true);
            }
        }

        m_Join_Room_Draw_Check = true;
        UpdateRoomInfo(roomData);
        if (isInstant && isAppFocus)
        {
            if (m_CurrentRoundState == eBadugiHoldemRoundState.Wait)
            {
                uiManager?.SetRoomOutButtons(true);
            }

            StartRoutine(GameReadyComplete(), nameof(GameReadyComplete));
            return;
        }

        if (!isInstant)
        {
            UI_JoinRoomLoading(false);
            if (m_CurrentRoundState != eBadugiHoldemRoundState.Wait)
            {
                StartRoutine(GameReadyComplete(), nameof(GameReadyComplete));
                return;
            }
        }

        RestartWaitForReady(SnapshotLockDelaySeconds);
        StartRoutine(GameReadyComplete(), nameof(GameReadyComplete));
    }

    /// <summary>A room joined in Wait: my chair turns the seats and the waiting table shows; nobody is seated until the room is read.</summary>
    public void SetPlayerAndRoom_Wait(List<CRoomUserData> playerList, CBadugiHoldemRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(playerList);
        ArgumentNullException.ThrowIfNull(roomData);
        m_CurrentRoundState = roomData.m_eRoundState;
        var infos = playerList.Select(user => user.m_PlayerInfo).OfType<CBadugiHoldemPlayerInfo>().ToList();
        Set_MySlotIndex(infos);
        LivePlayerSeqList.Clear();
        GameStartBettingMoneyList.Clear();
        dealerUserSeq = infos.LastOrDefault(info => info.m_IsDealer)?.m_UserSeq ?? dealerUserSeq;
        UpdateRoomInfo(roomData);
    }

    /// <summary>The room's id, stakes and counts on the screen; the pot is empty in Wait and the waiting popup shows exactly then.</summary>
    public void UpdateRoomInfo(CBadugiHoldemRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        room_id = roomData.m_RoomId ?? string.Empty;
        RaiseMoney = roomData.m_RaiseMoney;
        m_CurrentMemberCount = roomData.m_iMemberCount;
        MinBetMoney = roomData.m_MinBetMoney;
        totalPlayCount = roomData.m_iTotalPlayCount;
        totalPlayerCount = roomData.m_iTotalPlayerCount;
        avrPotMoney = roomData.m_AvrPotMoney;
        if (uiManager is { } screen)
        {
            screen.setRoomNum(room_id);
            screen.UpdatePotMoney(m_CurrentRoundState == eBadugiHoldemRoundState.Wait ? 0 : roomData.m_TotalBetMoney);
            screen.SetPlayerCount(roomData.m_iMaxMember);
            screen.ActiveRoomPopupWait(m_CurrentRoundState == eBadugiHoldemRoundState.Wait);
        }

        UpdateRoomInfoPopup(roomData);
    }

    /// <summary>My chair turns the seats so that it shows in slot 4; without a chair of mine, chair c shows in slot c − 1.</summary>
    public void Set_MySlotIndex(IEnumerable<CBadugiHoldemPlayerInfo> infos)
    {
        var mine = infos.FirstOrDefault(info => IsMyUserSeq(info.m_UserSeq));
        int offset = mine is { m_iChair: > 0 } ? UISlotManagerHolba.MySlot + 1 - mine.m_iChair : 0;
        if (offset != m_iChar_offset)
        {
            m_iChar_offset = offset;
            PlaceSitButtons();
        }
    }

    /// <summary>The display slot of a server chair (counted from 1) under the current turn; -1 for chair -1.</summary>
    public int GetReal_PlayerCharIndex(int iChair)
    {
        if (iChair == -1)
        {
            return -1;
        }

        int slot = iChair + m_iChar_offset;
        if (slot < 1)
        {
            slot += m_iMaxMember;
        }

        slot--;
        if (slot >= m_iMaxMember)
        {
            slot -= m_iMaxMember;
        }

        return slot;
    }

    public void off_all_sit_btn()
    {
        sit_btn_5_pos?.SetActive(false);
        sit_btn_7_pos?.SetActive(false);
    }

    public bool isAlreadyExistSlot(int sitSlot) => userDatas.Values.Any(user => user.slot == sitSlot);

    public int GetPlayerSlotID(long userSeq) => SitPlayerIndexList.FirstOrDefault(entry => entry.userSeq == userSeq, new SlotInfo(-1, 0)).slot;

    public UIPlayerAreaInfo? GetPlayerArea(long userSeq) =>
        GetPlayerSlotID(userSeq) is >= 0 and var slot ? uiManager?.slotManagerHolba?.GetPlayerSlot(slot) : null;

    /// <summary>
    /// One user seated: the chair's slot, a player object, the slot's panel filled. A chair whose slot lies outside
    /// the room (a chair the room does not have) seats nobody and is logged; a slot taken or a user already seated
    /// changes nothing.
    /// </summary>
    public void SitPlayer(CPlayerInfo? playerInfo, CBaseUserData? bUserData, bool isInstant)
    {
        if (playerInfo is not CBadugiHoldemPlayerInfo pInfo || pInfo.m_iChair == -1)
        {
            return;
        }

        int slot = GetReal_PlayerCharIndex(pInfo.m_iChair);
        if (slot < 0 || slot >= m_iMaxMember)
        {
            Debug.Write(LogSeverity.Warning, $"Holba seat: chair {pInfo.m_iChair} of user {pInfo.m_UserSeq} is not a chair of a {m_iMaxMember}-seat room; not seated");
            return;
        }

        if (isAlreadyExistSlot(slot) || GetPlayerSlotID(pInfo.m_UserSeq) >= 0)
        {
            return;
        }

        m_CurrentMemberCount = Math.Clamp(m_CurrentMemberCount + 1, 0, MaxSeatedCount);
        var player = new Node("player" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture), playerPos ?? Node).AddBehaviour(new PlayerObject_Holba());
        if (IsMyUserSeq(pInfo.m_UserSeq))
        {
            MyPlayer = player;
            myPlayerSeq = pInfo.m_UserSeq;
            uiManager?.btn_ReserveWithdraw?.SetActive(true);
            isInvalidityResult = false;
        }

        uiManager?.SetPlayerSlot(slot, pInfo.m_UserSeq);
        player.playerSeq = pInfo.m_UserSeq;
        player.slotIndex = slot;
        player.statusInfo.isDie = pInfo.m_bIsDie;
        long money = pInfo.m_BetMoney > 0 ? pInfo.m_GameMoney + pInfo.m_BetMoney : pInfo.m_GameMoney;
        AddUserData(pInfo.m_UserSeq, pInfo.m_sNickname ?? string.Empty, money, unchecked((uint)pInfo.m_Costume), bUserData?.m_iLevel ?? 0,
            unchecked((int)(bUserData?.m_iMembers ?? 0)), slot, pInfo.m_iChair, pInfo.m_iOrder, player);
        SitPlayerIndexList.Add(new SlotInfo(slot, pInfo.m_UserSeq));
        player.isRoomMaster = pInfo.m_bRoomMaster;
        if (uiManager is { } screen && screen.SlotInit(slot, pInfo.m_UserSeq, pInfo.m_iChair))
        {
            screen.SetSlotInfo(slot, pInfo);
            var user = bUserData ?? new CBaseUserData();
            // The made share is not shown; a day without games gives no number, which nothing reads.
            float madePer = (float)user.m_iMadeCount / (user.m_iTodayDrawCount + user.m_iTodayLoseCount + user.m_iTodayWinCount) * 100f;
            bool kickAllowed = IsMyUserSeq(m_RoomMasterUserSeq) && !IsMyUserSeq(pInfo.m_UserSeq);
            screen.SetUserInfoPopup(slot, user.m_iTodayWinCount, user.m_iTodayLoseCount, user.m_TodayWinMoney, user.m_iAllinCount, madePer, kickAllowed);
        }
    }

    /// <summary>Seated users are kept between 0 and 9.</summary>
    public const int MaxSeatedCount = 9;

    public void AddUserData(long userSeq, string userName, long userMoney, uint avatarSeq, int level, int membersSeq, int slotIndex, int iChair, int iOrder, PlayerObject_Holba player)
    {
        if (userDatas.ContainsKey(userSeq))
        {
            return;
        }

        userDatas[userSeq] = new HolbaUserInfo
        {
            userInfo = new() { UserSeq = userSeq, NickName = userName, Money = userMoney, avatarSeq = avatarSeq, level = level, membersSeq = membersSeq },
            player = player,
            slot = slotIndex,
            iChair = iChair,
            iOrder = iOrder,
        };
    }

    /// <summary>A user's record goes; a seated user's panel, list entries and player object go with it.</summary>
    public void LeaveRoomPlayer(long userSeq, bool isInstant)
    {
        var player = GetUserData(userSeq)?.player;
        userDatas.Remove(userSeq);
        int slot = GetPlayerSlotID(userSeq);
        if (slot < 0)
        {
            return;
        }

        uiManager?.slotManagerHolba?.DeleteSlot(slot);
        int seat = SitPlayerIndexList.FindLastIndex(entry => entry.userSeq == userSeq);
        SitPlayerIndexList.RemoveAt(seat);
        int alive = LivePlayerSeqList.FindLastIndex(entry => entry.userSeq == userSeq);
        if (alive >= 0)
        {
            LivePlayerSeqList.RemoveAt(alive);
        }

        player?.Node.Destroy();
        m_CurrentMemberCount = Math.Clamp(m_CurrentMemberCount - 1, 0, MaxSeatedCount);
    }

    /// <summary>My seat let go: the withdrawal button goes with it.</summary>
    public void StandUpMyPlayer(bool isInstant)
    {
        if (MyPlayer is null)
        {
            return;
        }

        LeaveRoomPlayer(myPlayerSeq, isInstant);
        myPlayerSeq = -1;
        MyPlayer = null;
        uiManager?.btn_ReserveWithdraw?.SetActive(false);
    }

    /// <summary>Another user's leave: a reserved or cancelled leave switches the seat's mark, a completed one or a removal frees the seat; the rest change nothing.</summary>
    public void StandUpOtherPlayer(long userSeq, eRoomLeaveState leaveState, bool isInstant)
    {
        if (GetUserData(userSeq) is null || GetPlayerArea(userSeq) is not { } panel)
        {
            return;
        }

        switch (leaveState)
        {
            case eRoomLeaveState.ReserveLeave:
                panel.ShowReaveIcon(true);
                break;
            case eRoomLeaveState.CancelLeave:
                panel.ShowReaveIcon(false);
                break;
            case eRoomLeaveState.CompleteLeave or eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue or eRoomLeaveState.ForceLeaveUserNotControl or eRoomLeaveState.Kicked:
                LeaveRoomPlayer(userSeq, isInstant);
                break;
        }
    }

    /// <summary>The room is read again from the server; until it answers, the table is not drawn.</summary>
    public void RushIntoGame(bool isJoin)
    {
        if (isJoin)
        {
            UI_JoinRoomLoading(true);
        }

        m_Join_Room_Draw_Check = false;
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
    }

    /// <summary>Seconds after a join or a room change before the room-out buttons are checked.</summary>
    public const float RoomButtonSeconds = 2.5f;

    private const string RoomButtonCall = "room_out_check";

    /// <summary>The room-out buttons are checked a while after the join, a check already waiting replaced.</summary>
    public void UI_StartRoomButton()
    {
        CancelCall(RoomButtonCall);
        CallLater(RoomButtonCall, RoomButtonSeconds, UI_CheckRoomOutButton);
    }

    /// <summary>Seconds after my fold before the room-out buttons are checked again.</summary>
    public const float FoldRecheckSeconds = 1f;

    /// <summary>After my fold the room-out buttons are checked again a moment later, a check already waiting replaced.</summary>
    public void RecheckRoomButtonsAfterFold()
    {
        CancelCall(RoomButtonCall);
        CallLater(RoomButtonCall, FoldRecheckSeconds, UI_CheckRoomOutButton);
    }

    /// <summary>
    /// The change-room and exit buttons by the round: seated, change only between games (or below the result with my
    /// hand folded) and exit whenever no room change is under way; watching, change below the result and exit always.
    /// </summary>
    public void UI_CheckRoomOutButton()
    {
        if (uiManager is not { } screen)
        {
            return;
        }

        var state = m_CurrentRoundState;
        if (MyPlayer is { } me)
        {
            bool betweenGames = state == eBadugiHoldemRoundState.Wait || (state < eBadugiHoldemRoundState.Result && me.statusInfo.isDie);
            screen.ActiveButtonChangeRoom(!isTryChangeRoom && betweenGames);
            screen.ActiveButtonExitRoom(!isTryChangeRoom);
        }
        else
        {
            screen.ActiveButtonChangeRoom(state < eBadugiHoldemRoundState.Result);
            screen.ActiveButtonExitRoom(true);
        }
    }

    public const string ArrivalsSound = "23_choice_open_card";

    /// <summary>Arrivals wait in the queue until the table is drawn and seat them one notice a frame.</summary>
    public void OtherPlayerJoin(PROTOCOL_G2C_ROOM_NTF notice) => JoinPlayer(notice);

    public void JoinPlayer(PROTOCOL_G2C_ROOM_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        joinPlayerQueue.Enqueue(notice);
        if (JoinCheckPlayer_Handle is null or { IsFinished: true })
        {
            JoinCheckPlayer_Handle = StartRoutine(JoinCheckPlayer(), nameof(JoinCheckPlayer));
        }
    }

    /// <summary>Once the table is drawn, one queued notice a frame: its newcomers not yet seated (and not me) sit a frame later; the sound plays once the queue is empty.</summary>
    public IEnumerator<Wait> JoinCheckPlayer()
    {
        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        while (joinPlayerQueue.TryDequeue(out var notice))
        {
            foreach (var user in notice.m_ChangePlayer ?? [])
            {
                if (user.m_PlayerInfo is not { } info || GetUserData(info.m_UserSeq) is not null || IsMyUserSeq(info.m_UserSeq))
                {
                    continue;
                }

                StartRoutine(SitPlayerCR(info, user.m_BaseUserData), nameof(SitPlayerCR));
            }

            yield return Wait.NextFrame;
        }

        SoundManager.Instance?.PlaySound(ArrivalsSound, 1f, 3f, false);
        JoinCheckPlayer_Handle = null;
    }

    public IEnumerator<Wait> SitPlayerCR(CPlayerInfo pInfo, CBaseUserData? baseUser)
    {
        yield return Wait.NextFrame;
        SitPlayer(pInfo, baseUser, false);
    }

    /// <summary>The new master's seat alone shows the master's mark.</summary>
    public void ChangeRoomMaster(long masterUserSeq)
    {
        m_RoomMasterUserSeq = masterUserSeq;
        foreach (var seat in SitPlayerIndexList)
        {
            var panel = uiManager?.slotManagerHolba?.GetPlayerSlot(seat.slot);
            panel?.ShowRoomMasterIcon(seat.userSeq == masterUserSeq);
            // Only the room master may spend a forced-exit ticket, and never on himself.
            panel?.InitGetoutBtn(IsMyUserSeq(masterUserSeq) && !IsMyUserSeq(seat.userSeq));
        }

        GetUserData(masterUserSeq)?.player?.isRoomMaster = true;
    }

    /// <summary>The user chosen for a force-out ticket leaves at the hand's end; his kick button goes.</summary>
    public void UserKickReserve(long userSeq) => GetPlayerArea(userSeq)?.playerInfoPopup?.ShowPlayerKickBtn(false);

    /// <summary>Every seated player's card closes.</summary>
    public void UserSlot_HideInfo()
    {
        foreach (var seat in SitPlayerIndexList)
        {
            uiManager?.slotManagerHolba?.GetPlayerSlot(seat.slot)?.playerInfoPopup?.HidePlayerPopup();
        }
    }

    /// <summary>A watcher's seat granted: the sit buttons go and he sits at the chair the answer names.</summary>
    public void PROTOCOL_BH2C_PLAY_JOIN_RESP(PROTOCOL_BH2C_PLAY_JOIN_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            ClientContext.Current.Screens.Game.CreatePopupBox(Localize_manager.Localize(2164, "잘못된 요청입니다."), 1.5f);
            return;
        }

        off_all_sit_btn();
        SitPlayer(answer.m_MyInfo?.m_PlayerInfo, answer.m_MyInfo?.m_BaseUserData, false);
    }

    /// <summary>
    /// The play-join answer by its number: -1 the seat reservation taken back, a place in the waiting line above 0,
    /// and 0 seated: out of watching, one watcher fewer, and the room read again to enter the hand.
    /// </summary>
    public void ReservePlayGame(int reserveNumber, CRoomUserData? myInfo)
    {
        var panel = uiManager?.gameObserve;
        if (reserveNumber < 0)
        {
            panel?.UpdateUI_JoinReserveCancel();
            return;
        }

        if (reserveNumber > 0)
        {
            panel?.UpdateUI_JoinReserve(reserveNumber);
            return;
        }

        m_bReserveObserve = false;
        isObserveMode = false;
        panel?.UpdateUI_JoinCompleted();
        ObserverCount = Math.Clamp(ObserverCount - 1, 0, MaxObserverCount);
        panel?.UpdateUI_ChangeObserver();
        StartRoutine(EnterPlayGameCR(), nameof(EnterPlayGameCR));
    }

    /// <summary>The room read again for the new seat; until its cards answer, the table counts as not drawn.</summary>
    public IEnumerator<Wait> EnterPlayGameCR()
    {
        yield return Wait.ForSeconds(0.1f);
        isRequestEnterGame = true;
        UI_JoinRoomLoading(true);
        m_Join_Room_Draw_Check = false;
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
        yield return Wait.ForSeconds(1.5f);
        yield return Wait.Until(() => !isRequestEnterGame);
        uiManager?.ActiveChairChangePopup(false);
    }

    /// <summary>I became a watcher: my seat is let go.</summary>
    public void SuccessObserveMyPlayer()
    {
        ObserveMode = true;
        StandUpMyPlayer(false);
        ObserverCount = Math.Clamp(ObserverCount + 1, 0, MaxObserverCount);
        uiManager?.gameObserve?.UpdateUI_ChangeObserver();
        CheckDestoryPopup();
    }

    /// <summary>Watchers are kept between 0 and 30.</summary>
    public const int MaxObserverCount = 30;
}
