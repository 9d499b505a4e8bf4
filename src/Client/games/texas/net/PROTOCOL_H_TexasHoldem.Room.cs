using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// Entering and reading the room: the join, create and room-info answers, room notices, the room master and emoticons.
public static partial class PROTOCOL_H_TexasHoldem
{
    public const string IntroVoice = "V_DMP1_holdem_intro";

    /// <summary>Seconds of a turn resumed from the room information.</summary>
    public const int ResumedTurnSeconds = 7;

    public static void Handler_CSC_ROOM_JOIN_RESP(PROTOCOL_TH2C_JOIN_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_JoinRoomData is not CTexasHoldemRoomData room)
        {
            EntryRefused(packet.m_eResult);
            return;
        }

        if (Table is not { } table)
        {
            return;
        }

        Joined(table, packet.m_PlayerInfoList, room);
        table.widget?.Room_move_init(packet);
    }

    /// <summary>A join of either table: a waiting room is drawn lightly, then the room is read as it stands.</summary>
    internal static void Joined(CCFGame_B_TexasHoldem table, List<CRoomUserData>? players, CTexasHoldemRoomData room) =>
        Entered(table, players, room, () =>
        {
            if (room.m_eRoundState == eTexasHoldemRoundState.Wait)
            {
                table.SetPlayerAndRoom_Wait(players, room);
            }

            table.RushIntoGame(true);
        });

    public static void Handler_CSC_CREATE_ROOM_RESP(PROTOCOL_G2C_CREATE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_CreateRoomData is not CTexasHoldemRoomData room)
        {
            EntryRefused(packet.m_eResult);
            return;
        }

        if (Table is { } table)
        {
            Created(table, packet.m_PlayerInfoList, room);
        }
    }

    internal static void Created(CCFGame_B_TexasHoldem table, List<CRoomUserData>? players, CTexasHoldemRoomData room) =>
        Entered(table, players, room, () => table.SetPlayerAndRoom(players, room, false));

    /// <summary>What the join and the create answers share around their own room load.</summary>
    private static void Entered(CCFGame_B_TexasHoldem table, List<CRoomUserData>? players, CTexasHoldemRoomData room, Action loadRoom)
    {
        table.m_iMaxMember = room.m_iMaxMember;
        if (ProjectManager.Instance.RenewalHoldemFlag)
        {
            table.SetChangeTable();
            table.SetUserUIPos();
        }

        table.SetObserveMode(players, room);
        loadRoom();
        table.UI_StartRoomButton();
        SoundManager.Instance?.PlaySound(IntroVoice + ClientContext.Current.Random.Next(1, 3).ToString(System.Globalization.CultureInfo.InvariantCulture), 1f, 3f, false);
        Connection?.SetActive_LoadingUI(false);
        table.widget?.goldJackpot?.InIt(false);
        table.widget?.goldJackpot?.UpdateGoldJackpot(true);
    }

    /// <summary>A refused join or creation: the join loading goes, and the refusals the table knows end it in the exit box.</summary>
    internal static void EntryRefused(eResult_Game result)
    {
        HideJoinLoading();
        string? body = result switch
        {
            eResult_Game.ERR_PLAYED_ROOM => "진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요.",
            eResult_Game.ERR_KICKED_ROOM => "강퇴 당한 방입니다.\r\n입장할 수 없습니다.",
            eResult_Game.ERR_JOIN_ROOM => "실패하였습니다.\r\n다시 시도해주세요.",
            _ => null,
        };
        if (body is null)
        {
            Utility.Exception_InGameError(result);
            return;
        }

        CCFGame_B_TexasHoldem.ShowExitGamePopup("알림", body);
    }

    private static void HideJoinLoading()
    {
        if (Table is { } table)
        {
            table.UI_JoinRoomLoading(false);
        }
        else
        {
            Connection?.obj_loadingPanel_network?.SetActive(false);
        }
    }

    /// <summary>The room as it stands, after joining, a room change, a pause or becoming a watcher: the whole table is loaded again and a turn in progress resumes.</summary>
    public static void Handler_CSC_READ_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        Connection?.StartCheckServerTime(packet.m_CurrentServerTime);
        if (Table is { } table && packet.m_RoomData is CTexasHoldemRoomData room)
        {
            LoadRoomInfo(table, packet, packet.m_PlayerInfoList, room, RoomInfoRules.Texas);
        }
    }

    /// <summary>The room-information answer on either table, with the rules in which the two differ.</summary>
    internal static void LoadRoomInfo(CCFGame_B_TexasHoldem table, PROTOCOL_G2C_ROOM_INFO_RESP packet, List<CRoomUserData>? users, CTexasHoldemRoomData room, RoomInfoRules rules)
    {
        int clock = Tcp_Manager.m_ServerTime;
        var players = users ?? [];
        if (rules.CopiesMaxMember)
        {
            table.m_iMaxMember = room.m_iMaxMember;
        }

        table.SetPlayerAndRoom(users, room, true);
        if (room.m_eRoundTurn != 0 && IsBettingState(table.m_CurrentRoundState)
            && players.Select(user => user.m_PlayerInfo).OfType<CTexasHoldemPlayerInfo>().FirstOrDefault(p => p.m_iOrder == (int)room.m_eRoundTurn) is { } inTurn)
        {
            ResumeTurn(table, players, rules.ResumesWithRoomRaise ? room.m_RaiseMoney : 0, inTurn, packet.m_iTurnEndTimeStamp - clock, rules);
        }

        if (table.m_CurrentRoundState == eTexasHoldemRoundState.Wait)
        {
            table.UI_JoinRoomLoading(false);
            table.m_Join_Room_Draw_Check = true;
            table.isRequestEnterGame = false;
        }
        else
        {
            if (table.m_CurrentRoundState == eTexasHoldemRoundState.Result)
            {
                table.isShowDown = false;
            }

            table.isRequestEnterGame = true;
            table.Sends.ReadCardList();
        }

        if (rules.JoinsAfterWatching && table.isObserve2Join)
        {
            CTexasHoldemPacket_Send.Send_JoinComplete();
            table.isObserve2Join = false;
        }
    }

    private static bool IsBettingState(eTexasHoldemRoundState state) => state is eTexasHoldemRoundState.Blind_Betting
        or eTexasHoldemRoundState.Flop or eTexasHoldemRoundState.Turn or eTexasHoldemRoundState.River;

    /// <summary>
    /// The turn in progress goes on: a request kept from a pause is dispatched again, else my turn resumes from the
    /// room's bets (check only when nothing is owed and I opened the betting), or the other seat's gauge runs.
    /// </summary>
    private static void ResumeTurn(CCFGame_B_TexasHoldem table, List<CRoomUserData> players, long raise, CTexasHoldemPlayerInfo inTurn, int remaining, RoomInfoRules rules)
    {
        if (inTurn.m_UserSeq == MySeq)
        {
            if (rules.TakeKeptBettingRequest(table) is { } kept)
            {
                Connection?.EnqueueImmediate(kept);
                return;
            }

            var infos = players.Select(user => user.m_PlayerInfo).OfType<CTexasHoldemPlayerInfo>().ToList();
            long highest = Math.Max(0, infos.Count == 0 ? 0 : infos.Max(p => p.m_BetMoney));
            long mine = infos.FirstOrDefault(p => p.m_UserSeq == MySeq)?.m_BetMoney ?? 0;
            long callMoney = highest - mine;
            var firstBettor = infos.FirstOrDefault(p => !p.m_bIsDie && p.m_BetMoney > 0);
            bool isCheckAvailable = callMoney == 0 && firstBettor?.m_UserSeq == MySeq;
            table.MyBettingTurnInstant(remaining, ResumedTurnSeconds, isCheckAvailable, callMoney, false, raise);
        }
        else if (inTurn.m_UserSeq > 0)
        {
            table.OtherBettingTurn(inTurn.m_UserSeq, remaining, ResumedTurnSeconds, null);
        }
    }

    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_G2C_ROOM_NTF packet) => Table?.OtherPlayerJoin(packet);

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_G2C_ROOM_MASTER_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.ChangeRoomMaster(packet.m_MasterUserSeq);
    }

    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.UpdateEmoticon(packet.m_SendUserSeq, packet.m_iEmoticonID);
    }

    public static void Handler_CSC_SEND_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP packet)
    {
    }
}
