/*
 * Checks the text of the profile's record pages against one set of records that covers all the
 * games. EveryGame builds the records and EveryGameLabels lists the text expected for each label.
 * The same rows are used twice: once with the records in the lobby before the profile opens, and
 * once with them arriving in a player-info answer while it is open. The remaining tests cover what
 * a redraw leaves alone, when the slot page is drawn, which page button is lit, and the tournament
 * page, which is filled from a message of its own.
 */
using Client.Lobby;
using Client.Tests.Profile.Screen;
using Common.Protocol;

namespace Client.Tests.Profile.Records;

/// <summary>The record pages drawn from the player info: the login's when the profile opens, then a player-info answer's.</summary>
public sealed class RecordPagesTests
{
    /// <summary>
    /// One entry of a game's hand statistics: which hand it was, with the wins and losses made with
    /// it.
    /// </summary>
    private static CGameStats Hand(byte made, int win, int lose) => new() { m_Made = made, m_Win = win, m_Lose = lose };

    /// <summary>
    /// Writes the game type into the counts object it is given, so each call needs a fresh one.
    /// With no hands passed, the statistics list is empty and not null.
    /// </summary>
    private static CGameInfo Game(int type, CGameBaseInfo counts, int allIns = 0, int streak = 0, params CGameStats[] hands)
    {
        counts.m_iGameType = type;
        return new CGameInfo { m_GameBaseInfo = counts, m_iAllInCount = allIns, m_iMaxSeqWinCount = streak, m_vStats = [.. hands], m_pBest = new CGameBest() };
    }

    /// <summary>A record of every game the pages show, with hands that exercise each page's rules.</summary>
    private static CLobbyPlayerInfo EveryGame() => new()
    {
        m_GameInfoList =
        [
            Game(4, new CGameBaseInfo
            {
                m_iPlayCount = 12, m_iWinCount = 5, m_iLoseCount = 7, m_TopPotMoney = 5_000_000_000, m_TodayWinMoney = 1_000_000_000_000,
                m_iTodayWinCount = 3, m_iTodayLoseCount = 2, m_iTodayDrawCount = 1,
            }, allIns: 4, hands:
            [
                Hand(6, 2, 0), Hand(5, 0, 5), Hand(3, 1, 2), Hand(2, 1, 1), Hand(9, 8, 8), Hand(2, 3, 1), Hand(0, 4, 1),
            ]),
            Game(7, new CGameBaseInfo
            {
                m_iPlayCount = 20, m_iWinCount = 10, m_iLoseCount = 10, m_TopPotMoney = 1_234_567, m_TopPotChip = 5_000_000_000,
                m_TodayWinMoney = 9_000, m_TodayWinChip = 1_000_000_000_000, m_iTodayWinCount = 2, m_iTodayLoseCount = 1, m_iTodayDrawCount = 1,
            }, allIns: 7, hands: [Hand(10, 1, 0), Hand(2, 3, 6), Hand(1, 0, 2), Hand(0, 4, 1)]),
            Game(11, new CGameBaseInfo { m_iPlayCount = 3, m_iWinCount = 1, m_iLoseCount = 2, m_TopPotMoney = 5_000_000_000 }, allIns: 1,
                hands: [Hand(6, 1, 0), Hand(0, 4, 1)]),
            Game(3, new CGameBaseInfo
            {
                m_iPlayCount = 10, m_iWinCount = 4, m_iLoseCount = 6, m_TopPotMoney = 2_500_000, m_TodayWinMoney = 12_000,
                m_iTodayWinCount = 1, m_iTodayLoseCount = 1, m_iTodayDrawCount = 2,
            }, streak: 3, hands: [Hand(0, 0, 4), Hand(1, 2, 2), Hand(2, 0, 3), Hand(3, 1, 2), Hand(4, 0, 1), Hand(5, 0, 2)]),
            Game(2, new CGameBaseInfo
            {
                m_iPlayCount = 3, m_iWinCount = 2, m_iLoseCount = 1, m_TopPotMoney = 40_000, m_TodayWinMoney = 1_500,
                m_iTodayWinCount = 1, m_iTodayLoseCount = 1, m_iTodayDrawCount = 5,
            }, allIns: 6, streak: 2),
            Game(101, new CGameBaseInfo { m_iPlayCount = 42, m_TopPotMoney = 30_000, m_iTodayLoseCount = 9, m_TodayWinMoney = 1_500 }),
        ],
    };

    /// <summary>
    /// Rates are cut to one decimal, so 5 wins in 12 games read 41.6%. Low badugi has two entries
    /// for hand 2, and the text expected is that of the later one, 3승 1패. Baccarat counts wins and
    /// losses together, so 2 and 2 give 4회, but its four entries with losses and no wins all read
    /// 0회. Today's rates treat draws differently: low badugi has 3 wins in 3 + 2 + 1 games, 50%,
    /// while baccarat shows 4 games and rates 1 win against 1 loss.
    /// </summary>
    public static TheoryData<string, string> EveryGameLabels => new()
    {
        // Low badugi: money texts, today's draws among the games and the losses, the no-hand entry as a count.
        { "LB_Total_Game", "12 전  5 승  7 패 (승률 41.6%)" },
        { "LB_Max_Get_Chip", "50억" },
        { "LB_Today_max_get_chip", "1조" },
        { "LB_Today_Win_Lose", "6 전  3 승  2 패 (승률 50%)" },
        { "LB_All_in_count", "4 회" },
        { "LB_Golf", "2승 0패 (100%)" },
        { "LB_Second", "0회" },
        { "LB_Made", "1승 2패 (33.3%)" },
        { "LB_Base", "3승 1패 (75%)" },
        { "LB_Die_count_myself", "4회" },
        // Texas hold'em: gold grouped, chips in money text.
        { "H_Total_Game", "20 전  10 승  10 패 (승률 50%)" },
        { "H_Max_Get_gold", "1,234,567" },
        { "H_Max_Get_chip", "50억" },
        { "H_Today_max_get_gold", "9,000" },
        { "H_Today_max_get_chip", "1조" },
        { "H_Today_Win_Lose", "4 전  2 승  1 패 (승률 50%)" },
        { "H_All_in_count", "7 회" },
        { "H_Royal_S_F", "1승 0패 (100%)" },
        { "H_One_P", "3승 6패 (33.3%)" },
        { "H_Top", "0회" },
        { "H_Die_Count_myself", "4회" },
        // Hold'em-badugi: the no-hand entry as a hand.
        { "HB_Total_Game", "3 전  1 승  2 패 (승률 33.3%)" },
        { "HB_Max_Get_Chip", "50억" },
        { "HB_All_in_count", "1 회" },
        { "HB_Golf", "1승 0패 (100%)" },
        { "HB_Die_Count_myself", "4승 1패 (80%)" },
        // Baccarat: today's draws counted in the games but not in the rate; the pairs' and tie's " : 0%".
        { "B_Total_Game", "10 전  4 승  6 패 (승률 40%)" },
        { "B_Max_Get_Gold", "2,500,000" },
        { "B_Today_Rate", "4 전  1 승  1 패 (승률 50%)" },
        { "B_Today_Get_Gold", "12,000" },
        { "B_Most_Serial_Win_Count", "3 회" },
        { "B_Banker", "0회" },
        { "B_Player", "4회  승률 : 50%" },
        { "B_Tie", "0회  승률 : 0%" },
        { "B_Banker_Pair", "3회  승률 : 33.3%" },
        { "B_Player_Pair", "0회  승률 : 0%" },
        { "B_Six_Banker", "0회" },
        // Blackjack: the counter's rate, no draws anywhere, the blackjacks from the all-in count.
        { "BJ_Total_Game", "3 전  2 승  1 패 (승률 66.6%)" },
        { "BJ_Max_Get_Gold", "40,000" },
        { "BJ_Today_get_Gold", "1,500" },
        { "BJ_Today_Win_Lose", "2 전  1 승  1 패 (승률 50%)" },
        { "BJ_Count_of_Made_BlackJack", "6 회" },
        { "BJ_Most_Serial_Win_Count", "2 회" },
        // Slots: the fixed " 회".
        { "S_Total_Game", "42 회" },
        { "S_Max_Get_Gold", "30,000" },
        { "S_Today_Bet_Count", "9 회" },
        { "S_Today_max_get_Gold", "1,500" },
    };

    [Theory]
    [MemberData(nameof(EveryGameLabels))]
    public void Opening_the_profile_draws_each_page_from_the_login_records(string label, string text)
    {
        using var rig = new ProfileRig();
        // The records must be in the lobby before the screen opens, since this test sends no
        // answer that would draw them later.
        rig.Lobby.m_playerInfo = EveryGame();
        rig.Open();

        Assert.Equal(text, rig.Screen.RecordLabels[label].Text);
    }

    /// <summary>Every page but the slot page, which the answer leaves to the next category change or page switch.</summary>
    public static TheoryData<string, string> AnswerRedrawnLabels()
    {
        // The slot rows are picked out by the S_ prefix of their label names, so a new slot label
        // has to keep that prefix or it will be expected to change with the answer.
        var data = new TheoryData<string, string>();
        foreach (var row in EveryGameLabels.Where(row => !((string)row[0]).StartsWith("S_", StringComparison.Ordinal)))
        {
            data.Add((string)row[0], (string)row[1]);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AnswerRedrawnLabels))]
    public void A_player_info_answer_redraws_each_card_and_casino_page(string label, string text)
    {
        using var rig = new ProfileRig();
        rig.Open();
        // Checked before the answer arrives, so the text found afterwards can only have come from
        // the answer.
        Assert.Equal("", rig.Screen.RecordLabels[label].Text);

        rig.Answer(new PROTOCOL_L2C_PLAYER_INFO_RESP { m_PlayerInfo = EveryGame(), m_MembersInfo = new CMembersInfo() });

        Assert.Equal(text, rig.Screen.RecordLabels[label].Text);
    }

    [Fact]
    public void A_page_keeps_its_labels_when_the_info_holds_no_record_of_its_game()
    {
        // All pages are drawn first. The answer then holds a Texas hold'em record alone, with one
        // game won, so that page must change while low badugi and blackjack keep the text of the
        // earlier records.
        using var rig = new ProfileRig();
        rig.Lobby.m_playerInfo = EveryGame();
        rig.Open();

        rig.Answer(new PROTOCOL_L2C_PLAYER_INFO_RESP
        {
            m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [Game(7, new CGameBaseInfo { m_iPlayCount = 1, m_iWinCount = 1 })] },
            m_MembersInfo = new CMembersInfo(),
        });

        var labels = rig.Screen.RecordLabels;
        Assert.Equal("1 전  1 승  0 패 (승률 100%)", labels["H_Total_Game"].Text);
        Assert.Equal(("12 전  5 승  7 패 (승률 41.6%)", "3 전  2 승  1 패 (승률 66.6%)"), (labels["LB_Total_Game"].Text, labels["BJ_Total_Game"].Text));
    }

    [Fact]
    public void The_slot_page_is_redrawn_on_every_category_change_and_record_page_switch()
    {
        using var rig = new ProfileRig();
        rig.Open();
        var s = rig.Screen;

        // The player info is swapped directly in the lobby, with no answer sent, so the category
        // change is the only thing that can redraw the page. The second half uses 8 games instead
        // of 7, so text left from the first redraw cannot pass.
        rig.Lobby.m_playerInfo = SlotsPlayed(7);
        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_shop);
        Assert.Equal("7 회", s.RecordLabels["S_Total_Game"].Text);

        rig.Lobby.m_playerInfo = SlotsPlayed(8);
        s.Bacarrat_btn.Click();
        Assert.Equal("8 회", s.RecordLabels["S_Total_Game"].Text);
    }

    [Fact]
    public void The_shown_record_pages_button_is_lit_from_the_start_and_after_each_switch()
    {
        using var rig = new ProfileRig();
        rig.Open();
        var s = rig.Screen;
        s.User_Game_Info_button.Click();
        rig.Step();
        // A button counts as lit when the toggle on its own node is on. The button must have such
        // a toggle, or the lookup fails the test.
        bool Lit(Platform.UI.Controls.Button button) => button.Node.GetBehaviour<Platform.UI.Controls.Toggle>()!.Value;
        Assert.True(Lit(s.Holdem_btn));

        s.Bacarrat_btn.Click();
        Assert.Equal((true, false), (Lit(s.Bacarrat_btn), Lit(s.Holdem_btn)));

        // Opening the screen's content again goes back to the hold'em page, and the light has to
        // follow although no page button was clicked.
        s.Post_Open();
        Assert.Equal((false, true), (Lit(s.Bacarrat_btn), Lit(s.Holdem_btn)));
    }

    [Fact]
    public void The_tournament_page_shows_the_chip_and_gold_columns_of_the_tournament_lobbys_user_data()
    {
        using var rig = new ProfileRig();
        rig.Open();

        // The message is passed straight to the screen, without a tournament lobby. Chips and gold
        // get different numbers in every pair, so a label that reads the wrong column is caught.
        rig.Screen.Set_Holdem_tournament_info(new PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP
        {
            chip_win = 3, chip_lose = 4, chip_win_today = 1, chip_lose_today = 0, chip_reward_today = 5_000_000_000, chip_maxreward = 1_000_000_000_000,
            chip_champ_cnt = 2, chip_rank_cnt = 5,
            gold_win = 10, gold_lose = 1, gold_win_today = 0, gold_lose_today = 2, gold_reward_today = 1_234_567, gold_maxreward = 30_000,
            gold_champ_cnt = 0, gold_rank_cnt = 9,
        });

        var shown = new[]
        {
            "HT_total_game", "HT_today_game", "HT_today_total_price", "HT_max_price", "HT_win_count", "HT_win_range_count",
            "HT_total_game_gold", "HT_today_game_gold", "HT_today_total_price_gold", "HT_max_price_gold", "HT_win_count_gold", "HT_win_range_count_gold",
        }.Select(name => rig.Screen.RecordLabels[name].Text);
        // Game totals are wins plus losses: 3 + 4 gives 7회 for chips and 10 + 1 gives 11회 for
        // gold. Chip prizes are put in money text, so 5,000,000,000 reads 50억칩, while gold prizes
        // are written out with grouped digits.
        Assert.Equal(["7회", "1회", "50억칩", "1조칩", "2회", "5회", "11회", "2회", "1,234,567골드", "30,000골드", "0회", "9회"], shown);
    }

    /// <summary>
    /// Player info with a slot record alone, type 101, whose play count is the number the slot page
    /// shows.
    /// </summary>
    private static CLobbyPlayerInfo SlotsPlayed(int games) =>
        new() { m_GameInfoList = [Game(101, new CGameBaseInfo { m_iPlayCount = games })] };
}
