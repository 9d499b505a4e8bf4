/*
 * Turns one room-information answer into a freshly drawn table. Read_Room_Info stores the player
 * list, room type, pot and limits first, because Reseat works out the bet amounts from them; it
 * then seats the players, sets the turn and passes on to DrawRoomAgain and GiveTurnBack.
 * RoomData_Load sends the request for this answer and waits on ReadRoomInfo, which is raised once
 * the table is drawn. DrawRoomAgain also raises m_Complete_JoinRoom_Raw, the flag that held-back
 * room-state notices wait for.
 */
using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Badugi;

// The room read again from the server (after a pause, or on entering a game under way): every seat rebuilt from the
// answer, the limits and bet amounts, the seat in turn, and the player's own betting turn given back.
public sealed partial class badugi_manager
{
    public const float RoomInfoChangeOfferSeconds = 3f;

    /// <summary>Redraws the whole table from a room-information answer and releases the reload waiting for it.</summary>
    public void Read_Room_Info(CLowBadugiRoomData room, PROTOCOL_G2C_ROOM_INFO_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(room);
        ArgumentNullException.ThrowIfNull(answer);
        // A missing list counts as empty. Entries of another player type are dropped here because
        // Player casts without a test and would throw on them further down.
        m_PlayerInfoList = [.. (answer.m_PlayerInfoList ?? []).Where(IsBadugiPlayer)];
        room_Data = room;
        m_Win_Genealogy = room.m_LastWinMadeList ?? [];
        // Must be set before MakeSeats and TakeLimits run, since the cap in MAX_MONEY[0] is chosen
        // by this type.
        Baduki_RoomType = room.m_eGameSubType;
        if (User.Length == 0)
        {
            MakeSeats(room);
        }

        // Entries on chair -1 go before the count is taken, so they are not members. An entry on
        // chair 0 stays listed and counted, though Reseat gives it no seat.
        m_PlayerInfoList.RemoveAll(entry => Player(entry).m_iChair == -1);
        room_Data.m_iMemberCount = m_PlayerInfoList.Count;
        ui_Watcing_Popup();
        // Pot and limits have to stand before the seats are rebuilt: Reseat takes the quarter-pot
        // and half-pot amounts from the first and the remaining bet from the second.
        Center_money[0] = room.m_TotalBetMoney;
        TakeLimits(room);
        RoundState = room.m_eRoundState;
        m_Result_JoinCheck = false;
        foreach (var entry in m_PlayerInfoList)
        {
            Reseat(Player(entry), room);
        }

        // In a betting round the answer's m_UserSeq names the player in turn. The seats are
        // already filled, so the lookup finds his new seat, and GiveTurnBack compares it with the
        // player's own.
        if (RoundState is >= eRoundState.FirstBetting and <= eRoundState.FourthBetting)
        {
            m_Betting_Turn = return_Index(answer.m_UserSeq);
            m_JoinTurnUserTime = answer.m_iTurnEndTimeStamp;
        }
        else if (RoundState == eRoundState.Result)
        {
            m_AlluiClear = false;
            m_Result_JoinCheck = true;
        }

        DrawRoomAgain(room);
        GiveTurnBack(answer);
        // Raised after the drawing because RoomData_Load goes on from here and decides by
        // RoundState whether to ask for the hands.
        ReadRoomInfo = true;
        if (Tcp_Manager.Instance is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    private static bool IsBadugiPlayer(CRoomUserData entry)
    {
        if (entry?.m_PlayerInfo is CLowBadugiPlayerInfo)
        {
            return true;
        }

        Debug.LogWarning($"Badugi room information lists {entry?.m_PlayerInfo?.GetType().Name ?? "no player"}, not a low badugi player: dropped");
        return false;
    }

    private static CLowBadugiPlayerInfo Player(CRoomUserData entry) => (CLowBadugiPlayerInfo)entry.m_PlayerInfo!;

    // A player seated again from scratch; his bet amounts are worked out from the player's own day figures, as the
    // buttons of whoever is in turn are.
    private void Reseat(CLowBadugiPlayerInfo player, CLowBadugiRoomData room)
    {
        // He may come back on another chair, so the area drawn for the seat he held is destroyed
        // first, even when the answer then gives him no usable chair.
        int held = return_Index(player.m_UserSeq);
        if (held >= 0 && User_UI[held].Player_UI_Area is { } old)
        {
            old.Destroy();
            User_UI[held].Player_UI_Area = null;
        }

        if (player.m_iChair < 1)
        {
            return;
        }

        if (player.m_iChair > SeatCount)
        {
            Debug.LogWarning($"Badugi room information seats {player.m_UserSeq} on chair {player.m_iChair}, outside 1 to {SeatCount}: no seat changed");
            return;
        }

        int seat = player.m_iChair - 1;
        User_Data_Set(seat, player);
        var money = User[seat].Room_User_Data!;
        var amounts = money.Button_money;
        long remaining = MAX_MONEY[0] - money.total_Betting_moeny;
        var limits = Constans_numbers.instance;
        var lobby = World.Client().Links.LobbyLink;
        long today = lobby?.m_userInitInfo.m_TodayChip ?? 0;
        // A negative figure for the day can narrow what is left to bet. With today at -70, a daily
        // limit of 100 and a one-game limit of 50, the allowance is 30; that is under 50, so a
        // player with 10 already bet has 30 - 10 - 1 = 19 remaining. A loss beyond the daily limit
        // gives an allowance of 0, not a negative one.
        if (today < 0)
        {
            long allowance = Math.Max(today + limits.long_Get_Daily_loose_chip_limit(), 0);
            if (allowance < limits.long_Get_Loose_limit_at_one_game())
            {
                remaining = allowance - money.total_Betting_moeny - 1;
            }
        }

        amounts[0] = MIN_MONEY[0];
        amounts[1] = room.m_RaiseMoney;
        amounts[2] = 2 * room.m_RaiseMoney;
        // Both pot shares round down and are cut to the remaining bet: a pot of 1,000 with 300
        // remaining gives 250 for the quarter and 300, not 500, for the half.
        long pot = Center_money[0] + Center_money[1];
        amounts[3] = Math.Min(remaining, pot / 4);
        amounts[4] = Math.Min(remaining, pot / 2);
        money.total_Betting_moeny = player.m_BetMoney;
        lobby?.m_MaxBetAmount = room.m_MaxBetAmount;
        // Friend play measures against the room's maximum bet, copied to the lobby link just
        // above, instead of the remaining bet. The cast is unchecked, so a figure beyond the range
        // of long wraps instead of throwing.
        long limit = m_FriendGold || Friend_chip ? unchecked((long)(lobby?.m_MaxBetAmount ?? 0)) - money.total_Betting_moeny : remaining;
        amounts[5] = amounts[6] = Math.Min(User[seat].User_Money, limit);
    }

    private void DrawRoomAgain(CLowBadugiRoomData room)
    {
        int master = -1;
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat] is { turn_ID: not 0, User_Seq: not 0 } user)
            {
                ui_init_User(seat);
                if (master < 0 && user.RoomMaster)
                {
                    master = seat;
                }
            }
        }

        if (master >= 0)
        {
            ui_MasterIcon(master);
        }

        foreach (var entry in m_PlayerInfoList)
        {
            Set_PlayerInfo(entry);
        }

        bool watching = Me_Index == -1;
        UserState = watching ? PLAY_OBSERVER.OBSERVER : PLAY_OBSERVER.PLAY;
        UserState_Change = watching ? OBSERVER_STATE.InGameOBSERVER : OBSERVER_STATE.InGamePLAYER;
        ui_Watcing_Popup();
        World.Client().Links.Jackpot?.UpdateTcpJackpot(true);
        ui_ChipSprite_Change();
        ui_RoomID(room.m_RoomId ?? string.Empty);
        InfoUI_Manager.Current?.RoomInfo_Data();
        ui_PlayerMoney();
        if (Me_Index < 0)
        {
            ui_Popup(true, "wait");
        }
        else
        {
            ui_Friend_popup(room.m_RoomId ?? string.Empty, User[Me_Index].RoomMaster);
            ui_Popup_Start(true);
        }

        // From here Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ may apply its waiting notices, which
        // need the seats and limits rebuilt above.
        m_Complete_JoinRoom_Raw = true;
        SetLabel(obj_Ui_Popup?.FindDescendant("game_rule"), InfoUI_Manager.RuleBody_Text(room_Data.m_eBetType) + " / "
            + Util.GetLimitNumber(MIN_MONEY[0].ToString(CultureInfo.InvariantCulture), MoneyUnit));
        StartRoomChange(RoomInfoChangeOfferSeconds, true);
    }

    // The turn that was the player's when he went away is his again: the betting request kept meanwhile, or a
    // call-only one ending when the room's turn does, goes back on the link's queue for the betting handler.
    private void GiveTurnBack(PROTOCOL_G2C_ROOM_INFO_RESP answer)
    {
        // The test for a negative Me_Index comes first because a watcher's -1 would otherwise
        // equal a turn whose player was not found.
        if (Me_Index < 0 || Me_Index != m_Betting_Turn || RoundState is not (eRoundState.FirstBetting or eRoundState.SecondBetting
            or eRoundState.ThirdBetting or eRoundState.FourthBetting))
        {
            return;
        }

        var request = Betting_syn_packet ?? new PROTOCOL_LB2C_BETTING_REQ { m_bIsOnlyCall = true, m_BettingEndTime = answer.m_iTurnEndTimeStamp };
        Tcp_Manager.Instance?.EnqueueImmediate(request);
        // Cleared once queued, so a later reload does not hand out the same request again.
        Betting_syn_packet = null;
    }
}
