/*
 * Checks what the Hi-Lo table writes into its room panel, seat popup and seat marks. Most tests
 * seat the rig at a table, hand it a join answer or call a draw method directly, then read labels
 * and active flags from the node tree. The history text and the average pot are also checked as
 * plain static functions, with no table built. xUnit creates the class anew for each case, so
 * every case has its own rig, released by Dispose.
 */
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The room panel's texts, the history of the last hands, the seat popup, the average pot, leaves and the kick buttons.</summary>
public sealed class SeatTextsTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Gives null for a missing node or label, so a lookup that finds nothing shows up as a failed
    /// comparison with the expected text.
    /// </summary>
    private static string? Text(Node? node) => node?.GetBehaviour<Label>()?.Text;

    /// <summary>
    /// The bet type chooses the 4 or 5 in the rule text, and the channel's sub type chooses the
    /// chip or gold word.
    /// </summary>
    [Theory]
    [InlineData(eRoomBetType.ChoiceFour, eGameSubType.Normal, "4구룰 / 1000 칩")]
    [InlineData(eRoomBetType.ChoiceFive, eGameSubType.Normal, "5구룰 / 1000 칩")]
    [InlineData(eRoomBetType.ChoiceFive, eGameSubType.GoldGame, "5구룰 / 1000 골드")]
    public void The_rule_and_info_pages_show_the_cards_the_minimum_bet_and_both_counts(eRoomBetType bet, eGameSubType sub, string rule)
    {
        // The sub type is given only through the channel, not through the join answer, so it is
        // set before the table draws the room.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub, m_iChannelID = 1 };
        var table = rig.SeatAtTable();
        var room = Room();
        room.m_eBetType = bet;

        rig.Handle(Join(room, Player, Opponent));

        Assert.Equal(rule, Text(table.m_GameSetting!.obj_rule_body!.Node));
        Assert.Equal("플레이 판수 : 12\r\n총 플레이어 : 31", Text(table.m_GameSetting.obj_info_body!.Node));
        Assert.Equal("8만 6000", Text(table.m_GameSetting.obj_pot_body!.Node));
    }

    /// <summary>A winner holding a pair of kings high and an eight top low.</summary>
    private static CHighLowWinnerInfo Winner(eOutcome outcome) => new()
    {
        m_eOutcome = outcome,
        m_MadeInfo = new CHighLowMadeInfo
        {
            m_eMadeHigh = eHighLowMadeList_High.OnePair,
            m_MadeCardListHigh = [new CCard(eCardRank.King, eCardSuits.Spade), new CCard(eCardRank.King, eCardSuits.Heart)],
            m_eMadeLow = eHighLowMadeList_Low.Top,
            m_MadeCardListLow = [new CCard(eCardRank.Eight, eCardSuits.Club)],
        },
    };

    /// <summary>
    /// Makes one winner per outcome, in the given order and all with the same cards, so texts
    /// differ only through the outcomes.
    /// </summary>
    private static CHighLowWinInfo Game(params eOutcome[] outcomes) => new() { m_Winners = [.. outcomes.Select(Winner)] };

    /// <summary>Hands played, the history oldest first, and the text: newest first, the second winner padded by nine blanks and three per further digit.</summary>
    public static TheoryData<int, CHighLowWinInfo[], string> Histories => new()
    {
        { 3, [Game(eOutcome.HighWin, eOutcome.LowWin)], "3판: [↑] K 원페어\r\n         [↓] 8 탑\r\n" },
        { 10, [Game(eOutcome.LowWin, eOutcome.HighWin)], "10판: [↓] 8 탑\r\n            [↑] K 원페어\r\n" },
        { 10, [Game(eOutcome.SwingWin)], "10판: [↕] K 원페어\r\n            [↕] 8 탑\r\n" },
        { 2, [Game(eOutcome.Walkover), Game(eOutcome.HighWin), Game(eOutcome.LowWin)], "2판: [↓] 8 탑\r\n1판: [↑] K 원페어\r\n" },
        { 5, [Game(eOutcome.Walkover)], "5판: 기권승\r\n" },
    };

    /// <summary>
    /// With three hands in the history but two played, the numbers run 2, 1 and the oldest hand is
    /// left out instead of being numbered 0. A swing winner fills two lines, high then low, and a
    /// walkover shows no cards although its record holds some.
    /// </summary>
    [Theory]
    [MemberData(nameof(Histories))]
    public void The_last_hands_text_numbers_down_from_the_hands_played_with_arrows_pads_and_walkovers(int played, CHighLowWinInfo[] history, string text) =>
        Assert.Equal(text, HL_manager.LastFiveText(history, played, n => n + "판: ", "기권승"));

    [Fact]
    public void The_history_keeps_five_hands_the_newest_last()
    {
        // Six hands are added, high wins at even i and walkovers at odd i. The first (i = 0) falls
        // out, so i = 5 is numbered 9 and i = 1 is numbered 5.
        var table = rig.SeatAtTable();
        table.totalPlayCount = 9;
        for (int i = 0; i < 6; i++)
        {
            table.Draw_LastFive_WinInfo(Game(i % 2 == 0 ? eOutcome.HighWin : eOutcome.Walkover));
        }

        Assert.Equal(5, table.m_LastFive_WinInfo.Count);
        Assert.Equal("9판: 기권승\r\n8판: [↑] K 원페어\r\n7판: 기권승\r\n6판: [↑] K 원페어\r\n5판: 기권승\r\n", Text(table.m_GameSetting!.obj_hand_body!.Node));
    }

    /// <summary>Wins, losses, made hands, and the record line and made rate the popup shows.</summary>
    [Theory]
    [InlineData(47, 113, 10, "47승 113패\r\n(승률 29.37%)", "6.25%")]
    [InlineData(3, 1, 2, "3승 1패\r\n(승률 75%)", "50%")]
    [InlineData(0, 4, 0, "0승 4패\r\n(승률 0%)", "0%")]
    [InlineData(1, 2, 9, "1승 2패\r\n(승률 33.33%)", "100%")]
    public void The_seat_popup_shows_the_record_with_its_win_rate_and_the_made_rate_in_single_precision(int wins, int losses, int made, string record, string madeRate)
    {
        // Both rates are taken over wins plus losses: 47 of 160 is 29.375 %, shown as 29.37, and
        // 10 of 160 is 6.25 %. Nine made hands in three played would be 300 %, but the popup stops
        // at 100 %.
        var table = rig.SeatAtTable();

        table.Draw_PlayerInfo_popup(1, wins, losses, 45_000, 2, made);

        var popup = table.obj_poker_area[1]!.FindChild("player_info_popup")!;
        Assert.Equal(record, Text(popup.GetChildAt(0)!.GetChildAt(1)));
        var before = popup.FindChild("game_before")!;
        Assert.Equal(("4만 5000 칩", "2회", madeRate), (Text(before.GetChildAt(1)), Text(before.GetChildAt(3)), Text(before.GetChildAt(5))));
    }

    /// <summary>Average, pot, hands played and the next average: the first pot, a step rounded half to even in single precision, never below 0.</summary>
    [Theory]
    [InlineData(0L, 50_000L, 3, 50_000L)]
    [InlineData(10_000L, 10_005L, 2, 10_002L)]
    [InlineData(10_000L, 10_007L, 2, 10_004L)]
    [InlineData(100L, -500L, 1, 0L)]
    [InlineData(16_777_216L, 16_777_219L, 1, 16_777_220L)]
    public void The_average_pot_starts_at_the_first_pot_and_steps_toward_each_new_one(long average, long pot, int played, long next) =>
        Assert.Equal(next, HL_manager.NextAveragePot(average, pot, played));

    /// <summary>
    /// Only a reserved leave shows the exit mark, and the manager's m_CompleteLeave flag is
    /// expected to follow that mark, not the CompleteLeave state, which frees the seat and leaves
    /// the flag false.
    /// </summary>
    [Theory]
    [InlineData(eRoomLeaveState.CompleteLeave, false, false)]
    [InlineData(eRoomLeaveState.Kicked, false, false)]
    [InlineData(eRoomLeaveState.ReserveLeave, true, true)]
    [InlineData(eRoomLeaveState.CancelLeave, true, false)]
    [InlineData(eRoomLeaveState.ForceLeave, true, false)]
    public void A_leave_frees_the_seat_or_marks_and_unmarks_the_exit(eRoomLeaveState state, bool stillSeated, bool exitShown)
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        // Looked up before the leave, since two of the states remove the player's entry while the
        // slot is still needed to check the emptied seat.
        int slot = table.Find_Mapping_PlayerInfo(OpponentSeq);

        table.Draw_LeavePlayer(OpponentSeq, state);

        Assert.Equal(stillSeated, table.m_PlayerInfo_dict.ContainsKey(slot));
        Assert.Equal(stillSeated, table.obj_player_infos[slot]!.ActiveSelf);
        Assert.Equal(exitShown, table.obj_poker_area[slot]!.FindChild("exit")!.ActiveSelf);
        Assert.Equal(exitShown, rig.Link.Manager.m_CompleteLeave);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_room_master_gets_kick_buttons_and_never_on_the_own_seat(bool master)
    {
        // Exactly one of the first two players is master in each case, so the false case still has
        // a master, just not the own user.
        var table = rig.SeatAtTable();

        rig.Handle(Join(Room(members: 3), Player with { RoomMaster = master }, Opponent with { RoomMaster = !master }, new SeatSpec(3003, 1, "셋째")));

        // Looks at all five seats, so a button on an empty seat fails the test too. The slots come
        // out ascending, as do the occupied ones below, because the comparison is by order.
        var kicks = Enumerable.Range(0, 5).Where(slot => table.obj_poker_area[slot]!.FindDescendant("btn_out") is { ActiveSelf: true }).ToList();
        var others = table.m_PlayerInfo_dict.Keys.Where(slot => slot != HL_manager.MySlot).Select(slot => (int)slot).Order().ToList();
        Assert.Equal(master ? others : [], kicks);
    }
}
