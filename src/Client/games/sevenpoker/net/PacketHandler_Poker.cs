using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.SevenPoker;

/// <summary>
/// The handlers of the Seven Poker game server's records, one per record kind, on the main loop; they act on the
/// table being played. A handler that needs the table drops its record, with a log line, while there is none
/// (a late answer, a leave race). The category 21 handlers are in their own part.
/// </summary>
public static partial class PacketHandler_Poker
{
    /// <summary>One seat entry of a room record: the shared user data and the Seven Poker player record, null when of another class.</summary>
    private readonly record struct Seat(CBaseUserData? User, CSevenPokerPlayerInfo? Player);

    private static ClientContext Client => ClientContext.Current;

    private static IGameScreens Screens => Client.Screens.Game;

    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    /// <summary>The table, or null after a log line naming the record that is dropped for want of it.</summary>
    private static PokerManager? TableFor(PROTOCOL_BASE record)
    {
        if (PokerManager.Instance is { } table)
        {
            return table;
        }

        Debug.LogWarning($"{record.GetType().Name} reached the Seven Poker handlers without a table; dropped");
        return null;
    }

    private static List<Seat> SeatsOf(List<CRoomUserData>? list) =>
        [.. (list ?? []).Select(entry => new Seat(entry?.m_BaseUserData, entry?.m_PlayerInfo as CSevenPokerPlayerInfo))];

    /// <summary>The Seven Poker player records of a seat list; an entry of another class counts as absent.</summary>
    private static List<CSevenPokerPlayerInfo> PlayersOf(List<Seat> seats) => [.. seats.Select(seat => seat.Player).OfType<CSevenPokerPlayerInfo>()];

    /// <summary>Seated entries only: an entry without a Seven Poker player record or without a chair holds no seat.</summary>
    private static IEnumerable<(Seat Seat, CSevenPokerPlayerInfo Player, int Slot)> Seated(PokerManager table, List<Seat> seats)
    {
        foreach (var seat in seats)
        {
            if (seat.Player is { m_iChair: not -1 } player)
            {
                yield return (seat, player, table.GetReal_PlayerCharIndex(player.m_iChair));
            }
        }
    }

    private static bool Waiting(CSevenPokerRoomData room, CSevenPokerPlayerInfo player) => room.m_eRoundState == eSevenPokerRoundState.Wait || player.m_BetMoney == 0;

    /// <summary>The per-seat steps of a join or move: the own seat's record, a reserved leave's mark, the start bets and the waiting flags.</summary>
    private static void TakeSeats(PokerManager table, CSevenPokerRoomData room, List<Seat> seats)
    {
        var starts = new List<CStartBettingData>();
        foreach (var (seat, player, slot) in Seated(table, seats))
        {
            OwnSeatRecord(table, seat, player, slot);
            if (player.m_bReserveLeave)
            {
                table.Draw_LeavePlayer(player.m_UserSeq, eRoomLeaveState.ReserveLeave);
            }

            AddStartBet(starts, room, player);
            table.Active_player_wait(slot, Waiting(room, player));
        }

        table.m_StartBettingData_list = starts;
    }

    private static void AddStartBet(List<CStartBettingData> starts, CSevenPokerRoomData room, CSevenPokerPlayerInfo player)
    {
        if (player.m_BetMoney >= room.m_MinBetMoney)
        {
            starts.Add(new CStartBettingData { m_UserSeq = player.m_UserSeq, m_BetMoney = player.m_BetMoney, m_iOrder = 0 });
        }
    }

    private static void OwnSeatRecord(PokerManager table, Seat seat, CSevenPokerPlayerInfo player, int slot)
    {
        if (table.IsMyUserSeq(player.m_UserSeq))
        {
            table.m_Real_Slot = slot;
            table.m_OneDay_MaxLoseMoney = seat.User?.m_TodayProfitNLoseChip ?? 0;
        }
    }

    /// <summary>Each seated player's statistics, avatar and marks, then the handler's own step for the seat.</summary>
    private static void StatisticsPass(PokerManager table, List<Seat> seats, Action<CSevenPokerPlayerInfo, int>? extra)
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

    private static void MasterIcon(PokerManager table, CSevenPokerPlayerInfo player, int slot)
    {
        if (player.m_bRoomMaster)
        {
            table.Active_MasterIcon(slot);
        }
    }

    private static void RestorePot(PokerManager table, CSevenPokerRoomData room)
    {
        if (room.m_TotalBetMoney > 0)
        {
            table.m_PotMoney = room.m_TotalBetMoney;
            table.UpdateUI_TotalMoney(room.m_TotalBetMoney);
            table.StartRoutine(table.PileUp_BettingChip_Anim(room.m_TotalBetMoney), nameof(PokerManager.PileUp_BettingChip_Anim));
        }
    }

    /// <summary>Returns to the lobby at once when the room has no members or no players.</summary>
    private static bool EmptyRoom(CSevenPokerRoomData room, List<Seat> seats)
    {
        if (room.m_iMemberCount != 0 && seats.Count != 0)
        {
            return false;
        }

        Screens.LoadAsyncScene(SceneNameRules.Lobby);
        return true;
    }
}
