/*
 * Checks three ways a Badugi table is put back: ui_All_Clear wipes the last game but keeps the
 * seats, restart prepares the next game once, and NetWork_Reset forgets the room together with its
 * seats. Every test begins with Played, which leaves the table as a finished game would, with
 * values unlike those expected after the reset. A field that a reset skips therefore shows up as a
 * failure.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The table put back for the next game, the next game prepared once, and the room forgotten before leaving.</summary>
public sealed class ResetTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Names of nodes under a seat's panel. A panel need not have them all: Played passes over a
    /// missing one, and the check after the clear counts it as not shown.
    /// </summary>
    private static readonly string[] ResultMarks = ["win", "result_stat", "allin_n", "die_dim", "exit", "sidebetting", "golf"];

    /// <summary>A game's end as it stands on the table: results, bets, all-in marks and cards at two seats.</summary>
    private badugi_manager Played()
    {
        var table = rig.Start();
        // Starts without an own seat; the player gets seat 1 through SeatDrawn below, while the
        // round state is still Wait. The state moves to Result once both seats are drawn.
        rig.Seat(-1);
        table.RoundState = eRoundState.Wait;
        rig.SeatDrawn(1, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(3, 104);
        table.RoundState = eRoundState.Result;
        foreach (int seat in new[] { 1, 3 })
        {
            var money = table.User[seat].Room_User_Data!;
            money.total_Betting_moeny = 4_000;
            money.Betting_money = 1_000;
            money.Allin = true;
            money.User_Live_State = false;
            var ui = table.User_UI[seat];
            // Cards numbered 0 to 3, so that the hand is not null before the clear sets it to
            // null.
            ui.Card = [.. Enumerable.Range(0, 4).Select(code => new badugi_manager.CB_CardManager { Card_num = code })];
            ui.GameBetting = eBetting.Call;
            foreach (var mark in ResultMarks)
            {
                ui.Player_UI_Area!.FindDescendant(mark)?.SetActive(true);
            }

            for (int card = 0; card < 4; card++)
            {
                var node = ui.player_Hand_Card!.GetChildAt(card)!;
                // The node is shown, renamed and moved to (300, 40), so its hiding, its name and
                // its place afterwards must each be restored by the clear.
                node.SetActive(true);
                node.Name = "moved";
                node.Transform.LocalPosition = new System.Numerics.Vector3(300f, 40f, 0f);
            }
        }

        table.Center_money[0] = 8_000;
        return table;
    }

    [Fact]
    public void After_the_clear_no_seat_shows_a_result_bet_all_in_mark_or_card_and_the_own_cards_lie_57_apart()
    {
        var table = Played();

        table.ui_All_Clear();

        Assert.Equal([0L, 0L], table.Center_money);
        foreach (int seat in new[] { 1, 3 })
        {
            var money = table.User[seat].Room_User_Data!;
            // The live state goes back to true while the bets and the all-in mark go to zero and
            // false: a player who folded takes part again in the next game.
            Assert.Equal((0L, 0L, false, true), (money.total_Betting_moeny, money.Betting_money, money.Allin, money.User_Live_State));
            var ui = table.User_UI[seat];
            Assert.Null(ui.Card);
            Assert.Equal(eBetting.NONE, ui.GameBetting);
            Assert.All(ResultMarks, mark => Assert.False(ui.Player_UI_Area!.FindDescendant(mark)?.ActiveSelf ?? false, mark));
            Assert.All(ui.player_Hand_Card!.Children.Take(4), card => Assert.False(card.ActiveSelf));
            Assert.Equal(["card1", "card2", "card3", "card4"], ui.player_Hand_Card.Children.Take(4).Select(card => card.Name));
        }

        var own = table.User_UI[1];
        // Measured from the seat's own Card1_position_X, not from zero. The own cards lie 57
        // apart, so the fourth is at 3 x 57 = 171; another seat's lie 46 apart, so its fourth is
        // at 3 x 46 = 138.
        Assert.Equal([0f, 57f, 114f, 171f], own.player_Hand_Card!.Children.Take(4).Select(card => card.Transform.LocalPosition.X - own.Card1_position_X));
        // Played lifted the cards to 40, so zero shows that the height is put back as well as the
        // spacing.
        Assert.All(own.player_Hand_Card.Children.Take(4), card => Assert.Equal(0f, card.Transform.LocalPosition.Y));
        var other = table.User_UI[3];
        Assert.Equal([0f, 46f, 92f, 138f], other.player_Hand_Card!.Children.Take(4).Select(card => card.Transform.LocalPosition.X - other.Card1_position_X));
    }

    [Fact]
    public void The_clear_puts_the_results_quick_messages_away_for_the_idle_bar_under_the_hand_chart()
    {
        var table = Played();
        // Brings up the bar with the quick messages. The second of frames after it, and the one
        // after the clear, let each change of bar finish before anything is read.
        table.ui_Bottom_Change(false, false, true);
        rig.Pass(1f);

        table.ui_All_Clear();
        rig.Pass(1f);

        Assert.False(table.obj_Betting_Ui!.FindChild(badugi_manager.MessagePanel)!.ActiveSelf);
        Assert.True(table.obj_Betting_Ui.FindChild(badugi_manager.BetPanel)!.ActiveSelf);
        Assert.True(table.obj_Hand_genealogy!.ActiveSelf);
    }

    [Fact]
    public void The_next_game_is_prepared_once_per_game()
    {
        var table = Played();
        // False stands for a table not yet cleared since the last game. The first restart turns it
        // true, and the second call then leaves the running preparation alone.
        table.m_AlluiClear = false;
        table.m_Betting_Turn = 3;
        table.m_m_MAX_CARD = 0;

        table.restart();
        // Kept so the second call can be compared by reference; a preparation started again would
        // be a different object.
        var first = table.Result_Data_Road_Coroutine;
        table.restart();

        Assert.NotNull(first);
        Assert.Same(first, table.Result_Data_Road_Coroutine);
        // m_m_MAX_CARD returns to 4 here, the cards of a hand. It is a separate field from
        // m_MAX_CARD, which leaving the room sets to 0.
        Assert.Equal((0, true, 4), (table.m_Betting_Turn, table.m_AlluiClear, table.m_m_MAX_CARD));
    }

    [Fact]
    public void Before_leaving_the_room_limits_and_seats_are_forgotten()
    {
        var table = Played();
        // Each field that is checked later gets a value unlike its reset value; the bet type, for
        // one, must fall back from BadugiMorning to BadugiBase.
        table.room_Data = new CLowBadugiRoomData { m_RoomId = "7", m_iRoomIdx = 7, m_MinBetMoney = 1_000, m_iMemberCount = 3, m_eBetType = eRoomBetType.BadugiMorning };
        table.MIN_MONEY = [1_000];
        table.MAX_MONEY = [5, 6];
        table.m_Win_Genealogy = [new CWinInfo()];
        table.m_PlayerInfoList = [new CRoomUserData()];

        table.NetWork_Reset();

        Assert.Equal(((eRoundState)0, 0, 0), (table.RoundState, table.m_Max_User, table.m_MAX_CARD));
        Assert.Equal((string.Empty, 0, 0L, 0, eRoomBetType.BadugiBase),
            (table.room_Data.m_RoomId, table.room_Data.m_iRoomIdx, table.room_Data.m_MinBetMoney, table.room_Data.m_iMemberCount, table.room_Data.m_eBetType));
        Assert.Empty(table.MAX_MONEY);
        Assert.Empty(table.MIN_MONEY);
        Assert.Empty(table.m_Win_Genealogy);
        Assert.Empty(table.m_PlayerInfoList);
        // Unlike ui_All_Clear, this reset drops the seats themselves, so User[n] cannot be indexed
        // afterwards until seats are made again.
        Assert.Empty(table.User);
    }
}
