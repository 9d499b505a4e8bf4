using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using static Client.Games.Holdem.UIGameObserveHoldem;

namespace Client.Games.Texas;

// Arrivals, watchers and the room-information popup: users who arrive are queued and seated one notice after the
// other once the table is drawn; a watcher asks for a seat, waits with a reserve number and takes it, or a player
// becomes a watcher after the hand.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>The most watchers a room counts.</summary>
    public const int MaxObservers = 30;

    private const float ReserveInquirySeconds = 3f;
    private const float FadingSeatSecondsPerAlpha = 0.4f;
    private const string QueueEndSound = "23_choice_open_card";

    private bool inquiredReserve;

    private UIGameObserveHoldem? WatchPanel => widget?.gameObserve;

    /// <summary>Whether I watch; setting it also refreshes the watch panel.</summary>
    public bool ObserveMode
    {
        get => isObserveMode;
        set
        {
            isObserveMode = value;
            WatchPanel?.UpdateUI_ObserveMode(value, InGameUserCount == m_iMaxMember);
        }
    }

    /// <summary>The watching flag alone, the panel untouched.</summary>
    public bool ObserveMode_Only
    {
        get => isObserveMode;
        set => isObserveMode = value;
    }

    /// <summary>A room notice: the arrivals are seated and the room-information popup follows the notice's room.</summary>
    public void OtherPlayerJoin(PROTOCOL_G2C_ROOM_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        JoinPlayer(notice);
        if (notice.m_RoomData is CTexasHoldemRoomData room && !IsOmaha)
        {
            UpdateRoomInfoPopup(room);
        }
    }

    /// <summary>Queues the notice's arrivals; a watcher's panel follows the room's fullness, or asks where his reservation stands.</summary>
    public void JoinPlayer(PROTOCOL_G2C_ROOM_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (isObserveMode)
        {
            RefreshWatchOrInquire(m_iMaxMember == (notice.m_ChangePlayer?.Count ?? 0));
        }

        joinPlayerQueue.Enqueue(notice);
        JoinCheckPlayer_Coroutine ??= Running(StartRoutine(JoinCheckPlayer(), nameof(JoinCheckPlayer)));
    }

    /// <summary>In the panel's watching modes it shows the room's fullness; in the others it asks for the reservation.</summary>
    private void RefreshWatchOrInquire(bool isRoomFull)
    {
        if (WatchPanel is { ObserveModeType: EObserveModeType.Join or EObserveModeType.Join_Res } panel)
        {
            panel.UpdateUI_ObserveMode(true, isRoomFull);
        }
        else
        {
            Sends.InQuiryReserve();
        }
    }

    /// <summary>Once the table is drawn, one queued notice a frame: its users not yet at the table sit down; the queue's end sounds.</summary>
    public IEnumerator<Wait> JoinCheckPlayer()
    {
        yield return Wait.Until(() => m_Join_Room_Draw_Check);
        while (joinPlayerQueue.TryDequeue(out var notice))
        {
            foreach (var user in notice.m_ChangePlayer ?? [])
            {
                if (user.m_PlayerInfo is { } info && !userDatas.ContainsKey(info.m_UserSeq) && !IsMyUserSeq(info.m_UserSeq)
                    && info is CTexasHoldemPlayerInfo or COmahaHoldemPlayerInfo)
                {
                    StartRoutine(SitPlayerCR(info, user.m_BaseUserData), nameof(SitPlayerCR));
                }
            }

            yield return Wait.NextFrame;
        }

        SoundManager.Instance?.PlaySound(QueueEndSound);
        JoinCheckPlayer_Coroutine = null;
    }

    /// <summary>Sits a user down once the seat's last occupant has faded out.</summary>
    public IEnumerator<Wait> SitPlayerCR(CPlayerInfo record, CBaseUserData? baseUser)
    {
        ArgumentNullException.ThrowIfNull(record);
        int chair = record switch
        {
            CTexasHoldemPlayerInfo texas => texas.m_iChair,
            COmahaHoldemPlayerInfo omaha => omaha.m_iChair,
            _ => -1,
        };
        int slot = GetReal_PlayerCharIndex(chair);
        float alpha = slot >= 0 && slot < all_users.Count ? all_users[slot].rootInfo?.Alpha ?? 0f : 0f;
        if (alpha > 0f)
        {
            yield return Wait.ForSeconds(alpha * FadingSeatSecondsPerAlpha);
        }

        switch (record)
        {
            case CTexasHoldemPlayerInfo texas:
                SitPlayer(texas, baseUser, false);
                break;
            case COmahaHoldemPlayerInfo omaha:
                SitPlayer(omaha, baseUser, false);
                break;
        }
    }

    /// <summary>While I watch a room with a free seat, the panel follows the room's fullness.</summary>
    public void UpdateUI_ObserveMode()
    {
        if (isObserveMode && WatchPanel is { ObserveModeType: EObserveModeType.Join } panel)
        {
            panel.UpdateUI_ObserveMode(true, m_CurrentMemberCount == m_iMaxMember);
        }
    }

    public void CheckFullRoom()
    {
        if (isObserveMode)
        {
            WatchPanel?.UpdateUI_ObserveMode(true, InGameUserCount == m_iMaxMember);
        }
    }

    /// <summary>I became a watcher: my seat goes and the watchers count one more.</summary>
    public void SuccessObserveMyPlayer()
    {
        ObserveMode = true;
        StandUpMyPlayer(false);
        CheckFullRoom();
        ObserverCount = Math.Clamp(ObserverCount + 1, 0, MaxObservers);
        WatchPanel?.UpdateUI_ChangeObserver();
    }

    /// <summary>Called by the room-state routine: a watcher waiting with a reserve number asks where it stands, at most once per 3 s.</summary>
    public void CheckSendInQuiryReserve()
    {
        if (!isObserveMode || WatchPanel?.ObserveModeType != EObserveModeType.Join_Res_Cancel)
        {
            return;
        }

        float now = (float)World.Time.Time;
        if (inquiredReserve && now - lastReqReserveTime < ReserveInquirySeconds)
        {
            return;
        }

        inquiredReserve = true;
        lastReqReserveTime = now;
        Sends.InQuiryReserve();
    }

    /// <summary>The seat asked for from watching: -1 cancelled, 0 mine now (the room is read again), above 0 my place in the line.</summary>
    public void ReservePlayGame(int reserveNumber, CRoomUserData? myInfo)
    {
        if (IsOmaha && isObserve2Join && myInfo?.m_PlayerInfo is COmahaHoldemPlayerInfo { m_iChair: >= 0 } omaha
            && GetReal_PlayerCharIndex(omaha.m_iChair) >= 0 && IsMyUserSeq(omaha.m_UserSeq))
        {
            Sends.JoinComplete();
            isObserve2Join = false;
        }

        switch (reserveNumber)
        {
            case -1:
                WatchPanel?.UpdateUI_JoinReserveCancel();
                break;
            case 0:
                m_bReserveObserve = false;
                isObserveMode = false;
                WatchPanel?.UpdateUI_JoinCompleted();
                ObserverCount = Math.Clamp(ObserverCount - 1, 0, MaxObservers);
                WatchPanel?.UpdateUI_ChangeObserver();
                StartRoutine(EnterPlayGameCR(), nameof(EnterPlayGameCR));
                break;
            case > 0:
                WatchPanel?.UpdateUI_JoinReserve(reserveNumber);
                break;
        }
    }

    /// <summary>From watching to playing: the dealing stops, the room is read again, and the table waits until it is drawn.</summary>
    public IEnumerator<Wait> EnterPlayGameCR()
    {
        if (dealer is { } deal && deal.DealerAnimType != CCFObj_Deal_TexasHoldem.eDealerAnimType.Idle)
        {
            deal.ResetPlayAnim();
            PlayerCards_CoroutineReal?.Stop();
            PlayerCards_CoroutineReal = null;
            PlayerCards_Coroutine?.Stop();
            PlayerCards_Coroutine = null;
        }

        yield return Wait.ForSeconds(0.1f);
        isRequestEnterGame = true;
        RushIntoGame(true);
        yield return Wait.ForSeconds(1.5f);
        yield return Wait.Until(() => !isRequestEnterGame);
        widget?.ActiveChairChangePopup(false);
        widget?.btn_ReserveWithdraw?.Node.SetActive(LobbyTcpManager.Instance?.current_sub_t == eGameSubType.GoldGame);
    }

    /// <summary>The watch panel's reserved switch to watching, and my seat's mark of it.</summary>
    public void UpdateUI_ObserveReserve(bool isReserved) => WatchPanel?.UpdateUI_ObserveReserve(isReserved);

    /// <summary>Marks the user I asked to put out on his profile popup, which draws the mark itself.</summary>
    public void UserKickReserve(long userSeq) => GetUserData(userSeq)?.uiCtrUerInfo?.playerInfoPopup?.UpdateUI_PlayerKick();

    /// <summary>The room-information popup's figures and its last wins, numbered back from the hands played.</summary>
    public void UpdateRoomInfoPopup(CTexasHoldemRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        avrPotMoney = room.m_AvrPotMoney;
        MinBetMoney = room.m_MinBetMoney;
        totalPlayCount = room.m_iTotalPlayCount;
        totalPlayerCount = room.m_iTotalPlayerCount;
        var popup = widget?.roomInfoPopup;
        if (popup is null)
        {
            return;
        }

        popup.SetLabelAveragePotMoney(PopupAmount(avrPotMoney));
        popup.SetLabelGameRoule(PopupAmount(MinBetMoney));
        popup.SetLabelTotalPlayCnt(totalPlayCount);
        popup.SetLabelTotalPlayerCnt(totalPlayerCount);
        popup.ClearLatelyWinInfo();
        var wins = room.m_LastWinMadeList ?? [];
        for (int i = 0; i < wins.Count; i++)
        {
            var made = wins[i].m_MadeInfo;
            popup.AddLatelyWinInfo(new UIRoomInfoPopup.LatelyWinInfo
            {
                roundNumber = totalPlayCount + i - wins.Count + 1,
                madeInfo = true,
                outcome = wins[i].m_eOutcome,
                m_eMade = (int)(made?.m_eMade ?? eTexasHoldemMadeList.NONE),
                m_MadeCardList = [.. made?.m_MadeCardList ?? []],
            });
            popup.RefreshLabelLatelyFiveWinMade();
        }
    }

    /// <summary>An amount as the room-information popup shows it: never below nothing.</summary>
    private static ulong PopupAmount(long amount) => (ulong)Math.Max(0, amount);
}
