using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.HiLo;

/// <summary>
/// The handlers of the Hi-Lo game server's records, on the main loop; they apply each record to the table being
/// played. A handler that needs the table drops its record, with a log line, while there is none.
/// </summary>
public static partial class PacketHandler_HighLow
{
    /// <summary>One entry of a room record: the shared user data and the Hi-Lo player record, null when of another class.</summary>
    private readonly record struct Seat(CBaseUserData? User, CHighLowPlayerInfo? Player);

    private static ClientContext Client => ClientContext.Current;

    private static IGameScreens Screens => Client.Screens.Game;

    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    /// <summary>The table, or null after a log line naming the record that is dropped for want of it.</summary>
    private static HL_manager? TableFor(PROTOCOL_BASE record)
    {
        if (HL_manager.Instance is { } table)
        {
            return table;
        }

        Debug.LogWarning($"{record.GetType().Name} reached the Hi-Lo handlers without a table; dropped");
        return null;
    }

    /// <summary>A non-zero result goes to the shared in-game errors; true when the record may be applied.</summary>
    private static bool Succeeded(eResult_Game result)
    {
        if (result == eResult_Game.SUCCESS)
        {
            return true;
        }

        Utility.Exception_InGameError(result);
        return false;
    }

    private static List<Seat> SeatsOf(List<CRoomUserData>? list) =>
        [.. (list ?? []).Select(entry => new Seat(entry?.m_BaseUserData, entry?.m_PlayerInfo as CHighLowPlayerInfo))];

    /// <summary>Every entry's Hi-Lo player record, observers included, in list order.</summary>
    private static List<CHighLowPlayerInfo> PlayersOf(List<Seat> seats) => [.. seats.Select(seat => seat.Player).OfType<CHighLowPlayerInfo>()];

    /// <summary>Seated entries only: an observer (chair -1) holds no seat.</summary>
    private static IEnumerable<(Seat Seat, CHighLowPlayerInfo Player, int Slot)> Seated(HL_manager table, List<Seat> seats)
    {
        foreach (var seat in seats)
        {
            if (seat.Player is { m_iChair: not -1 } player)
            {
                yield return (seat, player, table.GetReal_PlayerCharIndex(player.m_iChair));
            }
        }
    }

    private static bool Waiting(CHighLowRoomData room, CHighLowPlayerInfo player) => room.m_eRoundState == eHighLowRoundState.Wait || player.m_BetMoney == 0;

    /// <summary>The own seat's record, a reserved leave's mark, the start bets and the waiting flags of every seated entry.</summary>
    private static void StartBetPass(HL_manager table, CHighLowRoomData room, List<Seat> seats)
    {
        var starts = new List<CStartBettingData>();
        foreach (var (seat, player, slot) in Seated(table, seats))
        {
            if (table.IsMyUserSeq(player.m_UserSeq))
            {
                table.m_Real_Slot = slot;
                table.m_OneDay_MaxLoseMoney = seat.User?.m_TodayProfitNLoseChip ?? 0;
            }

            if (player.m_bReserveLeave)
            {
                table.Draw_LeavePlayer(player.m_UserSeq, eRoomLeaveState.ReserveLeave);
            }

            if (player.m_BetMoney >= room.m_MinBetMoney)
            {
                starts.Add(new CStartBettingData { m_UserSeq = player.m_UserSeq, m_BetMoney = player.m_BetMoney, m_iOrder = 0 });
            }

            table.Active_player_wait(slot, Waiting(room, player));
        }

        table.m_StartBettingData_list = starts;
    }

    /// <summary>Each seated player's user record, avatar, badges and statistics, then the handler's own step for the seat.</summary>
    private static void UserRecordPass(HL_manager table, List<Seat> seats, Action<CHighLowPlayerInfo, int>? extra)
    {
        table.m_CBaseUserData_dict.Clear();
        foreach (var (seat, player, slot) in Seated(table, seats))
        {
            if (seat.User is not { } user)
            {
                continue;
            }

            table.m_CBaseUserData_dict[slot] = user;
            table.UpdateUI_Player_Avatar(slot, unchecked((int)player.m_Costume));
            table.UpdateUI_PlayerMembersIcon(slot, user.m_iMembers);
            table.UpdateUI_PlayerLevelIcon(slot, user.m_iLevel);
            table.Draw_PlayerInfo_popup(slot, user.m_iTodayWinCount, user.m_iTodayLoseCount, user.m_TodayWinMoney, user.m_iAllinCount, user.m_iMadeCount);
            extra?.Invoke(player, slot);
        }
    }

    private static void MasterIcon(HL_manager table, CHighLowPlayerInfo player, int slot)
    {
        if (player.m_bRoomMaster)
        {
            table.Active_MasterIcon(slot);
        }
    }

    private static void RestorePot(HL_manager table, long totalBetMoney)
    {
        table.m_PotMoney = totalBetMoney;
        table.UpdateUI_TotalMoney(totalBetMoney);
        table.m_PileUpCoroutine = table.StartRoutine(table.PileUp_BettingChip_Anim(totalBetMoney, -1), nameof(HL_manager.PileUp_BettingChip_Anim));
    }

}
