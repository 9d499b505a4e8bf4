using System.Globalization;
using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.Badugi;

// Entering a room from a room answer, and loading the room again from the server when its game is under way.
public sealed partial class badugi_manager
{
    /// <summary>The greatest bet of one player in one game of a gold room.</summary>
    public const long GoldRoomCap = 100_000_000;

    public const float RoomChangeOfferSeconds = 3f;
    public const float ReloadStepSeconds = 0.05f;
    public const float ReloadUnlockAfterTurnSeconds = 0.05f;
    public const float ReloadUnlockSeconds = 0.5f;

    public long m_Winner_money;

    /// <summary>
    /// Takes the player into the room an answer brought, in that answer's form: the seats and limits made on the
    /// first entry, the room read, the listed players seated and drawn, the waiting popup and rule line, the
    /// dealer's greeting, the join told to the server, the watching state and the room-change offer 3 s on. A
    /// join or move into a game under way loads the room again from the server instead.
    /// </summary>
    public void Enter_Room(RoomAnswerForm form, CLowBadugiRoomData room, List<CRoomUserData> players)
    {
        ArgumentNullException.ThrowIfNull(form);
        ArgumentNullException.ThrowIfNull(room);
        ArgumentNullException.ThrowIfNull(players);
        m_Complete_JoinRoom_Raw = false;
        if (form.LocksBackKey)
        {
            BackLock = true;
            CallLater(nameof(BackKey_Lock), BackKeyRearmSeconds, BackKey_Lock);
        }

        if (form.ReadsRoundState)
        {
            ReadRoundState(room.m_eRoundState);
        }

        if (form.TakesLobbyMaxBet && World.Client().Links.LobbyLink is { } lobby)
        {
            lobby.m_MaxBetAmount = room.m_MaxBetAmount;
        }

        if (form.Creates)
        {
            Baduki_RoomType = room.m_eGameSubType;
            m_GameJoinSuccess = false;
        }

        if (User.Length == 0)
        {
            MakeSeats(room);
        }

        if (form.Creates)
        {
            m_Win_Genealogy = [];
            TakeRoom(room);
            m_Me_Join = false;
            m_AlluiClear = true;
        }
        else if (form.ReloadsGameUnderWay)
        {
            if (m_Me_Join)
            {
                StartRoutine(RoomData_Load(), nameof(RoomData_Load));
                return;
            }

            Baduki_RoomType = room.m_eGameSubType;
            m_GameJoinSuccess = false;
            m_Win_Genealogy = room.m_LastWinMadeList ?? [];
            TakeRoom(room);
        }

        InfoUI_Manager.Current?.RoomInfo_Data();
        m_PlayerInfoList = [.. players];
        SeatPlayers(form);
        if (form.CountsMembers)
        {
            room_Data.m_iMemberCount = m_PlayerInfoList.Count;
            ui_Watcing_Popup();
        }

        DrawSeats();
        // A room entered with others in it lets its master start at once, as after a reload; otherwise only an
        // arrival would offer him the start, and a gold room whose regulars sit already would wait for ever.
        m_Master_Active_Start = m_PlayerInfoList.Count > 1;
        if (m_Master_Active_Start && Me_Index >= 0 && RoundState == eRoundState.Wait)
        {
            ui_Popup_Start(true);
        }
        else
        {
            ui_Popup(true, "wait");
        }
        SetLabel(obj_Ui_Popup?.FindDescendant("game_rule"), InfoUI_Manager.RuleBody_Text(room_Data.m_eBetType) + " / "
            + Util.GetLimitNumber(MIN_MONEY[0].ToString(CultureInfo.InvariantCulture), MoneyUnit));
        foreach (var user in m_PlayerInfoList)
        {
            Set_PlayerInfo(user);
        }

        TableEntryBoxes.PlayIntroVoice();
        ReadRoomInfo = true;
        StartRoutine(Packet_Send_JOIN_COMPLETE_REQ(), nameof(Packet_Send_JOIN_COMPLETE_REQ));
        if (!form.Creates)
        {
            m_Complete_JoinRoom_Raw = true;
        }

        if (form.ShowsRoomNumber)
        {
            ui_RoomID(room.m_RoomId ?? string.Empty);
        }

        World.Client().Links.Jackpot?.UpdateTcpJackpot(true);
        if (form.OffersInvitation && MySeat is { } me)
        {
            ui_Friend_popup(room.m_RoomId ?? string.Empty, me.RoomMaster);
        }

        bool watching = form.WatchesWhenUnseated && Me_Index == -1;
        UserState = watching ? PLAY_OBSERVER.OBSERVER : PLAY_OBSERVER.PLAY;
        UserState_Change = watching ? OBSERVER_STATE.InGameOBSERVER : OBSERVER_STATE.InGamePLAYER;
        ui_Watcing_Popup();
        ui_ChipSprite_Change();
        StartRoomChange(RoomChangeOfferSeconds, true);
        if (form.Creates)
        {
            m_Complete_JoinRoom_Raw = true;
        }
    }

    // Before the deal the room is drawn as it stands; in a game under way it is loaded again from the server.
    private void ReadRoundState(eRoundState state)
    {
        if (state is eRoundState.Wait or eRoundState.Ready)
        {
            m_AlluiClear = true;
            m_Me_Join = false;
            return;
        }

        m_Me_Join = true;
        if (state == eRoundState.Result)
        {
            m_Result_JoinCheck = true;
            m_AlluiClear = false;
        }
        else
        {
            m_AlluiClear = state == eRoundState.Start;
        }
    }

    private void TakeRoom(CLowBadugiRoomData room)
    {
        room_Data = room;
        RoundState = room.m_eRoundState;
        m_Winner_money = 0;
        m_Result_JoinCheck = false;
    }

    /// <summary>The five seats and the room's limits, made by the first room answer and kept for the table's life.</summary>
    private void MakeSeats(CLowBadugiRoomData room)
    {
        m_Max_User = SeatCount;
        User = [.. Enumerable.Range(0, SeatCount).Select(_ => new CB_UserManager())];
        User_UI = [.. Enumerable.Range(0, SeatCount).Select(_ => new CB_UserUIManager())];
        TakeLimits(room);
        Center_money[0] = room.m_eRoundState >= eRoundState.Start ? room.m_TotalBetMoney : 0;
    }

    /// <summary>
    /// The room's limits: the minimum bet, then each player's cap in one game (the friend maximum in a friend room,
    /// 100,000,000 in a gold room, the one-game loss limit elsewhere) and the one-game loss limit.
    /// </summary>
    private void TakeLimits(CLowBadugiRoomData room)
    {
        var limits = Constans_numbers.instance;
        long lossLimit = limits.long_Get_Loose_limit_at_one_game();
        MIN_MONEY = [room.m_MinBetMoney];
        MAX_MONEY = [Baduki_RoomType switch
        {
            eGameSubType.Friend => limits.long_Get_Badugi_friend_Max_bet(),
            eGameSubType.GoldGame => GoldRoomCap,
            _ => lossLimit,
        }, lossLimit];
    }

    private void SeatPlayers(RoomAnswerForm form)
    {
        m_PlayerInfoList.RemoveAll(entry => entry.m_PlayerInfo is not CLowBadugiPlayerInfo player || form.Drops(player));
        foreach (var entry in m_PlayerInfoList)
        {
            var player = (CLowBadugiPlayerInfo)entry.m_PlayerInfo!;
            if (player.m_iChair < 1 || player.m_iChair > SeatCount || return_Index(player.m_UserSeq) >= 0)
            {
                continue;
            }

            int seat = player.m_iChair - 1;
            User_Data_Set(seat, player);
            if (form.MarksSeatsInGame)
            {
                User[seat].InGame = true;
                User[seat].Room_User_Data!.User_Live_State = true;
            }
        }
    }

    private void DrawSeats()
    {
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat] is { turn_ID: not 0, User_Seq: not 0 })
            {
                ui_init_User(seat);
            }
        }

        ui_PlayerMoney();
        for (int seat = 0; seat < User.Length; seat++)
        {
            var user = User[seat];
            var ui = User_UI[seat];
            if (m_Me_Join && !user.Me && ui.Card is not { Count: > 0 } && user.Room_User_Data is { User_Live_State: true })
            {
                ui.Card = [.. Enumerable.Range(0, m_m_MAX_CARD).Select(_ => new CB_CardManager { Card_num = -1 })];
            }

            if (user is { turn_ID: not 0, User_Seq: not 0, RoomMaster: true })
            {
                ui_MasterIcon(seat);
            }
        }
    }

    /// <summary>
    /// Loads the room again from the server: every seat cleared, the room information asked for and awaited, the
    /// hands too once the cards are out, then the join completed again, the waiting popups by the room's state and
    /// the screen unlocked. It waits on the server's answers without a time-out: the link's own watch takes the
    /// player away when the server goes quiet.
    /// </summary>
    public IEnumerator<Wait> RoomData_Load()
    {
        ReadRoomInfo = false;
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat].User_Seq > 0)
            {
                PlayerOut(seat, false, true, string.Empty);
            }
        }

        m_Result_JoinCheck = false;
        yield return Wait.ForSeconds(ReloadStepSeconds);
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = userData.m_UserSeq }, false);
        yield return Wait.Until(() => ReadRoomInfo);
        if (RoundState >= eRoundState.Shuffle)
        {
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2LB_CARD_LIST_REQ { m_UserSeq = userData.m_UserSeq }, false);
        }
        else
        {
            m_Complete_JoinRoom_Raw = true;
            m_isReSet = false;
            m_Me_Join = false;
        }

        yield return Wait.ForSeconds(ReloadStepSeconds);
        if (Tcp_Manager.Instance is { } quiet)
        {
            quiet.m_drawingCompleted = false;
        }

        yield return Wait.Until(() => !m_Me_Join && !m_isReSet);
        if (Tcp_Manager.Instance is { } connection)
        {
            connection.SendDataToServer(new PROTOCOL_C2G_JOIN_COMPLETE_NTF { m_UserSeq = userData.m_UserSeq }, false);
            m_AlluiClear = RoundState < eRoundState.Shuffle;
            connection.m_drawingCompleted = true;
        }

        yield return StartRoutine(delay_coroutine(JoinCompleteSettleSeconds), nameof(delay_coroutine));
        m_GameJoinSuccess = true;
        ui_Watcing_Popup();
        if (RoundState != eRoundState.Wait || Me_Index < 0)
        {
            ui_Popup(false, "wait");
        }
        else
        {
            if (m_PlayerInfoList.Count == 1)
            {
                ui_Popup(true, "wait");
            }
            else
            {
                ui_Popup_Start(true);
            }

            Packet_Send_GameReady();
        }

        StartScreenLock(false, m_InvokeTime != 0 ? ReloadUnlockAfterTurnSeconds : ReloadUnlockSeconds);
    }
}
