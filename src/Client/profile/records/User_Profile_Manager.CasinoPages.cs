/*
 * Writes the baccarat, blackjack, slot and tournament figures into the labels held in
 * RecordLabels. The first three pages read their game's record from the current player info and
 * leave the labels alone when there is none, while the tournament page takes its data as an
 * argument and rewrites all its labels. The pages differ in how they count draws and cut rates, so
 * their formatting calls are not interchangeable. The labels must have been registered by
 * RecordLayout first.
 */
using Client.Framework;
using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Profile;

// The gold games' record pages (baccarat, blackjack, slots) and the tournament page, which the tournament lobby
// draws from its own user-data answer.
public sealed partial class User_Profile_Manager
{
    /// <summary>The slot page's count unit: a fixed text with its blank, unlike the other pages' "회".</summary>
    public const string SlotTimes = " 회";

    /// <summary>Blackjack's rates are cut to one decimal.</summary>
    private const float BlackjackRateStep = 0.1f;

    /// <summary>
    /// Maps a stats entry's m_Made to its row; a bet value without an entry here is not shown.
    /// </summary>
    private static readonly Dictionary<byte, string> BaccaratBets = new()
    {
        [(byte)eBaccaratBet.Banker] = "B_Banker",
        [(byte)eBaccaratBet.Player] = "B_Player",
        [(byte)eBaccaratBet.BankerPair] = "B_Banker_Pair",
        [(byte)eBaccaratBet.Banker6] = "B_Six_Banker",
        [(byte)eBaccaratBet.PlayerPair] = "B_Player_Pair",
        [(byte)eBaccaratBet.Tie] = "B_Tie",
    };

    public void Set_Bacarrat_Info()
    {
        if (Record(GameType.Baccarat) is not { m_GameBaseInfo: { } game } record)
        {
            return;
        }

        Show("B_Total_Game", Totals(game));
        Show("B_Max_Get_Gold", Grouped(game.m_TopPotMoney));
        // Draws count as games but stay out of the rate, unlike on the card pages: 2 wins, 2
        // losses and 1 draw read as 5 games at 50%.
        Show("B_Today_Rate", TotalsLine(game.m_iTodayWinCount + game.m_iTodayLoseCount + game.m_iTodayDrawCount, game.m_iTodayWinCount,
            game.m_iTodayLoseCount, percentage_toaster(game.m_iTodayWinCount, game.m_iTodayLoseCount)));
        Show("B_Today_Get_Gold", Grouped(game.m_TodayWinMoney));
        Show("B_Most_Serial_Win_Count", SpacedCount(record.m_iMaxSeqWinCount));
        // A missing list counts as empty. A bet absent from the list keeps the text its row
        // already had, since nothing is cleared first.
        foreach (var bet in record.m_vStats ?? [])
        {
            if (bet is not null && BaccaratBets.TryGetValue(bet.m_Made, out var label))
            {
                Show(label, BetText(bet));
            }
        }
    }

    public void Set_Black_Jack_Info()
    {
        if (Record(GameType.BlackJack) is not { m_GameBaseInfo: { } game } record)
        {
            return;
        }

        // Passing 0 for draws bases the rate on wins and losses alone: 1 win and 2 losses make
        // 33.33..., cut to 33.3. The game count is the stored play count, not their sum.
        Show("BJ_Total_Game", TotalsLine(game.m_iPlayCount, game.m_iWinCount, game.m_iLoseCount, Rate_Counter(game.m_iWinCount, game.m_iLoseCount, 0, BlackjackRateStep)));
        Show("BJ_Max_Get_Gold", Grouped(game.m_TopPotMoney));
        Show("BJ_Today_get_Gold", Grouped(game.m_TodayWinMoney));
        // Today's count is the sum of wins and losses, so draws do not appear in it, unlike on the
        // baccarat page.
        Show("BJ_Today_Win_Lose", TotalsLine(game.m_iTodayWinCount + game.m_iTodayLoseCount, game.m_iTodayWinCount, game.m_iTodayLoseCount,
            Rate_Counter(game.m_iTodayWinCount, game.m_iTodayLoseCount, 0, BlackjackRateStep)));
        // A blackjack record's all-in count carries the blackjacks made.
        Show("BJ_Count_of_Made_BlackJack", SpacedCount(record.m_iAllInCount));
        Show("BJ_Most_Serial_Win_Count", SpacedCount(record.m_iMaxSeqWinCount));
    }

    public void set_slot_info()
    {
        // The slot record is the one filed under GameType.Shop; looking for another type would
        // leave this page unchanged.
        if (Record(GameType.Shop) is not { m_GameBaseInfo: { } game })
        {
            return;
        }

        Show("S_Total_Game", Digits(game.m_iPlayCount) + SlotTimes);
        Show("S_Max_Get_Gold", Grouped(game.m_TopPotMoney));
        // For slots, today's number of bets is read from the lose count.
        Show("S_Today_Bet_Count", Digits(game.m_iTodayLoseCount) + SlotTimes);
        Show("S_Today_max_get_Gold", Grouped(game.m_TodayWinMoney));
    }

    /// <summary>
    /// Does not consult the player info, so it works without a game record there. Total and today's
    /// games are wins plus losses, and the gold labels carry the _gold suffix that RecordLayout's
    /// Tournament adds.
    /// </summary>
    public void Set_Holdem_tournament_info(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP data)
    {
        Show("HT_total_game", Count(data.chip_win + data.chip_lose));
        Show("HT_today_game", Count(data.chip_win_today + data.chip_lose_today));
        Show("HT_today_total_price", TournamentChips(data.chip_reward_today));
        Show("HT_max_price", TournamentChips(data.chip_maxreward));
        Show("HT_win_count", Count(data.chip_champ_cnt));
        Show("HT_win_range_count", Count(data.chip_rank_cnt));
        Show("HT_total_game_gold", Count(data.gold_win + data.gold_lose));
        Show("HT_today_game_gold", Count(data.gold_win_today + data.gold_lose_today));
        Show("HT_today_total_price_gold", TournamentGold(data.gold_reward_today));
        Show("HT_max_price_gold", TournamentGold(data.gold_maxreward));
        Show("HT_win_count_gold", Count(data.gold_champ_cnt));
        Show("HT_win_range_count_gold", Count(data.gold_rank_cnt));
    }

    /// <summary>
    /// A bet's games and win rate once it has won; before that the pairs' and the tie's rows still read their rate
    /// as " : 0%", the other bets only their count.
    /// </summary>
    private static string BetText(CGameStats bet)
    {
        // Starts with the count unit, so a number goes directly in front: 3 wins and 1 loss read
        // "4회  승률 : 75%" with the texts given here.
        var rateCaption = Times + "  " + Localize_manager.Localize(1209, "승률") + " : ";
        if (bet.m_Win != 0)
        {
            // Widened to long before adding, so the sum of two large counts cannot overflow.
            return Digits((long)bet.m_Win + bet.m_Lose) + rateCaption + RateText(percentage_toaster(bet.m_Win, bet.m_Lose)) + "%";
        }

        // Without a win the number shown is the wins, 0, and not the games played: after 5 losses
        // Tie reads "0회  승률 : 0%" and Banker just "0회". BankerPair takes the short form as well.
        return bet.m_Made is (byte)eBaccaratBet.PlayerPair or (byte)eBaccaratBet.Tie ? Digits(bet.m_Win) + rateCaption + "0%" : Count(bet.m_Win);
    }

    /// <summary>
    /// Chips go through Money and gold through Grouped, as on the record pages, with the currency's
    /// name added after the amount.
    /// </summary>
    private static string TournamentChips(long chips) => Money(chips) + Localize_manager.Localize(54, "칩");

    private static string TournamentGold(long gold) => Grouped(gold) + Localize_manager.Localize(55, "골드");
}
