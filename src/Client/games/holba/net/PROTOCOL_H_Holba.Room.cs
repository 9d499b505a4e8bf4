using Client.Framework;
using Client.Games.Texas;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

// Entering a room: the Holba join answer, the generic create answer, the room move, arrivals and the room read again.
public static partial class PROTOCOL_H_Holba
{
    public const string IntroVoice = "V_DMP1_holdem-badugi_intro";

    /// <summary>The turn time the room read gives a resumed turn, in seconds.</summary>
    public const int ResumedTurnSeconds = 7;

    public static void Handler_CSC_ROOM_JOIN_RESP(PROTOCOL_BH2C_JOIN_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        EnterRoom(packet.m_eResult, packet.m_JoinRoomData, packet.m_PlayerInfoList, isJoin: true);
    }

    public static void Handler_CSC_CREATE_ROOM_RESP(PROTOCOL_G2C_CREATE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        EnterRoom(packet.m_eResult, packet.m_CreateRoomData, packet.m_PlayerInfoList, isJoin: false);
    }

    /// <summary>
    /// A room entered: the seat count and my watcher entry first, then the join asks for the room as it stands (after
    /// drawing a waiting table), the create draws the room it carries. A failure, or a room of another game, says
    /// why; the boxes of the named failures end the table.
    /// </summary>
    private static void EnterRoom(eResult_Game result, CRoomData? room, List<CRoomUserData>? players, bool isJoin)
    {
        var table = Table;
        if (result == eResult_Game.SUCCESS && room is CBadugiHoldemRoomData holba)
        {
            var list = players ?? [];
            if (table is not null)
            {
                table.m_iMaxMember = holba.m_iMaxMember;
                table.SetObserveMode(list, holba);
                if (isJoin)
                {
                    if (holba.m_eRoundState == eBadugiHoldemRoundState.Wait)
                    {
                        table.SetPlayerAndRoom_Wait(list, holba);
                    }

                    table.sit_btn_init(table.m_iMaxMember);
                    table.RushIntoGame(true);
                }
                else
                {
                    table.SetPlayerAndRoom(list, holba, false);
                }

                table.UI_StartRoomButton();
            }

            SoundManager.Instance?.PlaySound(IntroVoice + ClientContext.Current.Random.Next(1, 3).ToString(System.Globalization.CultureInfo.InvariantCulture), 1f, 3f, false);
            Connection?.SetActive_LoadingUI(false);
            if (table?.uiManager?.goldJackpot is { } jackpot)
            {
                jackpot.InIt(false);
                jackpot.UpdateGoldJackpot(true);
            }

            return;
        }

        table?.UI_JoinRoomLoading(false);
        switch (result)
        {
            case eResult_Game.ERR_PLAYED_ROOM:
                GameManagerHolba.ShowExitGamePopup(Localize_manager.Localize(68, "알림"), Localize_manager.Localize(1281, "진행 중이던 경기가 아직 끝나지 않았습니다.\n\r잠시후 다시 시도해주세요."));
                break;
            case eResult_Game.ERR_KICKED_ROOM:
                GameManagerHolba.ShowExitGamePopup(Localize_manager.Localize(68, "알림"), Localize_manager.Localize(1280, "강퇴 당한 방입니다.\n\r입장할 수 없습니다."));
                break;
            case eResult_Game.ERR_JOIN_ROOM:
                GameManagerHolba.ShowExitGamePopup(Localize_manager.Localize(68, "알림"), Localize_manager.Localize(1213, "실패하였습니다.\r\n다시 시도해주세요."));
                break;
            default:
                Utility.Exception_InGameError(result);
                break;
        }
    }

    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_G2C_ROOM_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.OtherPlayerJoin(packet);
    }

    /// <summary>The server moved me: the new room is drawn; short of gold the box returns to the lobby; the loading screen goes after any failure.</summary>
    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        switch (packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                table?.ChangeRoomSuccess(packet.m_PlayerInfoList, packet);
                return;
            case eResult_Game.ERR_NOT_ENOUGH_GOLD:
                Screens.CreateMessageBox(MessageBoxRequest.Medium(
                    Localize_manager.Localize(68, "알림"),
                    Localize_manager.Localize(1282, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요."),
                    Localize_manager.Localize(326, "확인"),
                    LeaveForLobby,
                    isFullDim: true));
                break;
            default:
                Utility.Exception_InGameError(packet.m_eResult);
                break;
        }

        table?.DestoryLoading();
    }

    /// <summary>
    /// The room read again: the clock, the round, the seats and any turn running are taken from it; in Wait the
    /// table counts as drawn, in any other state my cards are asked for to finish the redraw. A room record of
    /// another game cannot be drawn and is dropped.
    /// </summary>
    public static void Handler_CSC_READ_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        if (packet.m_RoomData is not CBadugiHoldemRoomData room)
        {
            Debug.Write(LogSeverity.Warning, $"Holba room information carries {packet.m_RoomData?.GetType().Name ?? "no room"}, not a Holba room: dropped");
            return;
        }

        if (Table is not { } table)
        {
            return;
        }

        Connection?.StartCheckServerTime(packet.m_CurrentServerTime);
        int remain = SecondsLeft(packet.m_iTurnEndTimeStamp);
        var players = packet.m_PlayerInfoList ?? [];
        table.m_CurrentRoundState = room.m_eRoundState;
        table.uiManager?.ResetAutoBettingToggle();
        table.curTurnUserSeq = packet.m_UserSeq;
        table.isMyturn = table.IsMyUserSeq(packet.m_UserSeq);
        ShowSitButtons(table);
        table.SetPlayerAndRoom(players, room, true);
        ResumeTurn(table, room, players, remain);
        if (room.m_eRoundState == eBadugiHoldemRoundState.Wait)
        {
            table.UI_JoinRoomLoading(false);
            table.m_Join_Room_Draw_Check = true;
            table.isRequestEnterGame = false;
        }
        else
        {
            if (room.m_eRoundState == eBadugiHoldemRoundState.Result)
            {
                table.isShowDown = false;
            }

            table.isRequestEnterGame = true;
            HolbaPacket_Send.Send_ReadCardList();
            LabelSeats(table, room.m_eRoundState, players);
        }

        if (table.isObserve2Join)
        {
            CTexasHoldemPacket_Send.Send_JoinComplete();
            table.isObserve2Join = false;
        }
    }

    private static void ShowSitButtons(GameManagerHolba table)
    {
        for (int i = 0; i < table.sit_btns.Length; i++)
        {
            if (table.sit_btns[i] is not { } button)
            {
                continue;
            }

            button.SetActive(true);
            if (i < table.sit_ori_pos.Length)
            {
                button.Transform.LocalPosition = table.sit_ori_pos[i];
            }
        }
    }

    /// <summary>A turn running when the room was read: mine resumes (the kept betting request, or the call worked out from the seats), another's runs its gauge.</summary>
    private static void ResumeTurn(GameManagerHolba table, CBadugiHoldemRoomData room, List<CRoomUserData> players, int remain)
    {
        if (room.m_eRoundTurn == 0 || room.m_eRoundState > eBadugiHoldemRoundState.Evening_Betting)
        {
            return;
        }

        var inTurn = players.Select(p => p.m_PlayerInfo).OfType<CBadugiHoldemPlayerInfo>().FirstOrDefault(p => p.m_iOrder == (int)room.m_eRoundTurn);
        if (inTurn is null)
        {
            return;
        }

        long turnSeq = inTurn.m_UserSeq;
        bool mine = table.IsMyUserSeq(turnSeq);
        switch (room.m_eRoundState)
        {
            case eBadugiHoldemRoundState.Blind_Betting or eBadugiHoldemRoundState.Morning_Betting or eBadugiHoldemRoundState.Afternoon_Betting or eBadugiHoldemRoundState.Evening_Betting:
                if (mine && table.AppPause_RecvBettingReqPacket is { } kept)
                {
                    Connection?.EnqueueImmediate(kept);
                    table.AppPause_RecvBettingReqPacket = null;
                }
                else if (mine)
                {
                    var (isCheck, call) = CallDue(table, players);
                    table.MyBettingTurnInstant(remain, ResumedTurnSeconds, isCheck, call);
                }
                else if (turnSeq >= 1)
                {
                    table.OtherBettingTurn(turnSeq, remain, ResumedTurnSeconds, null);
                }

                break;
            case eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange:
                if (mine)
                {
                    table.SetStartCardChangeTime(remain, ResumedTurnSeconds);
                }
                else if (turnSeq >= 1)
                {
                    table.OtherBettingTurn(turnSeq, remain, ResumedTurnSeconds, null);
                }

                break;
        }
    }

    /// <summary>
    /// My resumed betting turn: the call is the largest bet less mine; check stands when the first live seat that
    /// has bet is mine and nothing is due. Every seat's exchange counts are labelled on the way.
    /// </summary>
    private static (bool IsCheck, long Call) CallDue(GameManagerHolba table, List<CRoomUserData> players)
    {
        var infos = players.Select(p => p.m_PlayerInfo).OfType<CBadugiHoldemPlayerInfo>().ToList();
        var first = infos.FirstOrDefault(p => !p.m_bIsDie && p.m_BetMoney > 0);
        long mine = 0;
        long largest = 0;
        foreach (var info in infos)
        {
            if (table.IsMyUserSeq(info.m_UserSeq))
            {
                mine = info.m_BetMoney;
            }

            largest = Math.Max(largest, info.m_BetMoney);
            table.SetPlayerChangeTurnLabel(info.m_UserSeq, info.m_CardExchangeCountList);
        }

        long call = largest - mine;
        return (first is not null && table.IsMyUserSeq(first.m_UserSeq) && call == 0, call);
    }

    /// <summary>From the blind round on, each seat's last action on its panel; from the morning exchange on, its exchange counts.</summary>
    private static void LabelSeats(GameManagerHolba table, eBadugiHoldemRoundState state, List<CRoomUserData> players)
    {
        var infos = players.Select(p => p.m_PlayerInfo).OfType<CBadugiHoldemPlayerInfo>().ToList();
        if (state >= eBadugiHoldemRoundState.Blind_Betting)
        {
            foreach (var info in infos)
            {
                if (table.GetUserData(info.m_UserSeq) is not null && HolbaBetLabels.Of(info.m_LastBet) is { } label)
                {
                    table.SetSeatBettingLabel(info.m_UserSeq, label);
                }
            }
        }

        if (state >= eBadugiHoldemRoundState.Morning_Exchange)
        {
            foreach (var info in infos)
            {
                table.SetPlayerChangeTurnLabel(info.m_UserSeq, info.m_CardExchangeCountList);
            }
        }
    }

    private static void LeaveForLobby()
    {
        Connection?.m_Complete_Leave_Safe = true;
        Connection?.StartRoutine(Utility.LoadAsyncScene(LobbyScene), nameof(Utility.LoadAsyncScene));
    }
}
