/*
 * Checks the dealing rules directly, without servers or a ledger. Cards are written as text in
 * dealing order and stacked into a shoe, which BaccaratCoup.Round or BaccaratCoup.Opening deals
 * into a list of steps ending in a final state. The tests then look at the order of the steps, at
 * what a step shows at its moment, and at the scores, flags and result mask at the end. The
 * drawing rules are also tested alone, from totals, and one test deals out a whole shuffled shoe.
 */
using Peers.House.Games.Cards;
using Common.Util;
using Peers.House.Games.Rules.Baccarat;
using S = Common.Util.eBaccaratPlayState;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>The house's baccarat dealing: the drawing rules, a round's steps from a stacked shoe, the gold card and the result.</summary>
public sealed class BaccaratDealingTests
{
    public static TheoryData<int, int, int?, bool, bool> Draws => new()
    {
        // player total, banker total, player's third card (null: he stood), player draws, banker draws
        { 8, 0, null, false, false },
        { 0, 9, null, false, false },
        { 9, 9, null, false, false },
        { 5, 7, 0, true, false },
        { 6, 5, null, false, true },
        { 7, 6, null, false, false },
        { 6, 6, null, false, false },
        { 0, 2, 8, true, true },
        { 0, 3, 8, true, false },
        { 0, 3, 9, true, true },
        { 0, 4, 1, true, false },
        { 0, 4, 2, true, true },
        { 0, 4, 7, true, true },
        { 0, 4, 8, true, false },
        { 0, 5, 3, true, false },
        { 0, 5, 4, true, true },
        { 0, 5, 7, true, true },
        { 0, 5, 8, true, false },
        { 0, 6, 5, true, false },
        { 0, 6, 6, true, true },
        { 0, 6, 7, true, true },
        { 0, 6, 8, true, false },
        { 0, 7, 6, true, false },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_third_cards_follow_the_drawing_rules_over_both_totals_and_the_players_third_card(int player, int banker, int? third, bool playerDraws, bool bankerDraws)
    {
        // An 8 or 9 on either side stops both, so a player on 0 does not draw against a banker's
        // 9. Otherwise the player draws on 0 to 5. If he stood, a banker on 5 draws and on 6
        // stands; if he drew, his third card decides: a banker on 3 stands against an 8 but draws
        // against a 9.
        Assert.Equal(playerDraws, BaccaratDrawing.PlayerDraws(player, banker));
        Assert.Equal(bankerDraws, BaccaratDrawing.BankerDraws(player, banker, third));
    }

    [Fact]
    public void A_round_deals_card_by_card_flips_the_first_cards_peels_the_second_and_draws_a_third_each_side()
    {
        // Player 2+3 = 5 draws a 4 (9); banker K+3 = 3 draws against a 4: a 5, 8. The player wins by one.
        var coup = BaccaratCoup.Round(Shoe("2s Kd 3h 3c 4d 5s"), eBaccaratMode.Normal);

        // The first four cards are all spread before one is opened, whereas a third card is opened
        // straight after its spread, and the player's is finished before the banker's starts.
        Assert.Equal([S.SpreadPlayer1, S.SpreadBanker1, S.SpreadPlayer2, S.SpreadBanker2, S.OpenPlayer1, S.OpenBanker1, S.OpenPlayer2, S.OpenBanker2,
            S.SpreadPlayer3, S.OpenPlayer3, S.SpreadBanker3, S.OpenBanker3, S.EndPlay], coup.Steps.Select(s => s.m_ePlayState));
        // Spread cards lie closed, the flip opens one.
        Assert.Equal((eBaccaratCardState.eClose, eCardRank.Three), (coup.Steps[3].m_BankerCards![1]!.m_eCardStatus, coup.Steps[3].m_BankerCards![1]!.m_eRank));
        // The score counts opened cards only: 2 here, though the player's 3 already lies on the
        // table. The steps are read after the whole round is dealt, so a step must keep the cards
        // as they stood at its moment.
        Assert.Equal((eBaccaratCardState.eOpen, eCardRank.Two, 2), (coup.Steps[4].m_PlayerCards![0]!.m_eCardStatus, coup.Steps[4].m_PlayerCards![0]!.m_eRank, coup.Steps[4].m_iPlayerScore));
        var end = coup.Final;
        Assert.Equal((9, 8, false, false), (end.m_iPlayerScore, end.m_iBankerScore, end.m_bPlayerNatural, end.m_bBankerNatural));
        // The win point is the winner's score of 9, not the margin of 1, and the mask has one bit
        // set, at the number of the winning bet.
        Assert.Equal((9, 1 << (int)eBaccaratBet.Player), (end.m_Result!.m_iWinPoint, end.m_Result.m_RoundResult));
        Assert.False(coup.LastRound);
    }

    /// <summary>
    /// In the third row the player's 1+3 draws a king and stays on 4, and the banker stands on 3+3
    /// = 6. The banker and his pair win in both modes, but the Banker6 bit is set only in the
    /// Super6 room. In the last row 1+1+4 = 6 beats 2+0+9 = 1 by five, which gives the player bonus
    /// two times.
    /// </summary>
    public static TheoryData<string, eBaccaratMode, eBaccaratBet[], int, int> Results => new()
    {
        // the cards in dealing order (player, banker, player, banker, then thirds), mode, the bets that won, player and banker bonus times
        { "4s 3d 4h 2c", eBaccaratMode.Normal, [eBaccaratBet.Player, eBaccaratBet.PlayerPair, eBaccaratBet.PlayerBonus], 1, 0 },
        { "Ts 5d Kh 4c", eBaccaratMode.Normal, [eBaccaratBet.Banker, eBaccaratBet.BankerBonus], 0, 30 },
        { "As 3d 3h 3c Kd", eBaccaratMode.Super6, [eBaccaratBet.Banker, eBaccaratBet.BankerPair, eBaccaratBet.Banker6], 0, 0 },
        { "As 3d 3h 3c Kd", eBaccaratMode.Normal, [eBaccaratBet.Banker, eBaccaratBet.BankerPair], 0, 0 },
        { "6s 6d Th Tc", eBaccaratMode.Normal_Squeeze, [eBaccaratBet.Tie], 0, 0 },
        { "As 2d Ah Kc 4d 9s", eBaccaratMode.Super6_Squeeze, [eBaccaratBet.Player, eBaccaratBet.PlayerPair, eBaccaratBet.PlayerBonus], 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_finished_round_carries_its_naturals_pairs_bonuses_and_the_result_mask(string cards, eBaccaratMode mode, eBaccaratBet[] won, int playerTimes, int bankerTimes)
    {
        var end = BaccaratCoup.Round(Shoe(cards), mode).Final;

        // Builds the expected mask from the row's bets, one bit each, so a bit too many fails as
        // well as one missing.
        Assert.Equal(won.Aggregate(0, (mask, bet) => mask | (1 << (int)bet)), end.m_Result!.m_RoundResult);
        Assert.Equal((playerTimes, bankerTimes), (end.m_PlayerBonusTimes, end.m_BankerBonusTimes));
        Assert.Equal((end.m_bPlayerBonus, end.m_bBankerBonus), (playerTimes > 0, bankerTimes > 0));
    }

    [Fact]
    public void A_sides_natural_and_pair_come_with_the_step_that_opens_its_second_card_and_not_before()
    {
        // Player 4♠ 4♥ (8, a natural pair); banker 3♦ 2♣.
        var steps = BaccaratCoup.Round(Shoe("4s 3d 4h 2c"), eBaccaratMode.Normal).Steps;
        // The second half of the split includes this step itself, so the flags must be set in the
        // very step that opens the card and stay set to the end.
        var playerOpens = steps.ToList().FindIndex(s => s.m_ePlayState == S.OpenPlayer2);

        Assert.All(steps.Take(playerOpens), s => Assert.False(s.m_bPlayerNatural || s.m_bPlayerPair));
        Assert.All(steps.Skip(playerOpens), s => Assert.True(s.m_bPlayerNatural && s.m_bPlayerPair));
        Assert.All(steps, s => Assert.False(s.m_bBankerNatural || s.m_bBankerPair));
    }

    [Fact]
    public void A_natural_ends_the_deal_after_the_second_cards()
    {
        // The player's 4+5 is a natural 9. The banker's 5 would otherwise allow a draw, and the
        // two nines left in the shoe would show up if a third card were dealt.
        var end = BaccaratCoup.Round(Shoe("4s 2d 5h 3c 9d 9s"), eBaccaratMode.Normal);

        Assert.Equal(S.OpenBanker2, end.Steps[^2].m_ePlayState);
        Assert.Equal((9, 5, true, false), (end.Final.m_iPlayerScore, end.Final.m_iBankerScore, end.Final.m_bPlayerNatural, end.Final.m_bBankerNatural));
        Assert.Null(end.Final.m_PlayerCards![2]);
    }

    [Fact]
    public void The_gold_card_comes_first_with_its_own_step_then_the_same_step_with_the_real_card_and_the_round_is_the_last()
    {
        // Sixteen cards: the gold card lies before the third, fourteen from the end.
        var shoe = Shoe("9s 9d 2h 3c Kd Ks 2s 3s 4s 5s 6s 7s 8s 9h Th Jh");
        Assert.Equal(2, shoe.GoldCardAt);

        var coup = BaccaratCoup.Round(shoe, eBaccaratMode.Normal);

        // SpreadPlayer2 appears twice: first with the gold card in the player's second slot, then
        // with the real card in the same slot, still closed.
        Assert.Equal([S.SpreadPlayer1, S.SpreadBanker1, S.SpreadPlayer2, S.SpreadPlayer2, S.SpreadBanker2], coup.Steps.Take(5).Select(s => s.m_ePlayState));
        Assert.Equal(eBaccaratCardState.eGoldCard, coup.Steps[2].m_PlayerCards![1]!.m_eCardStatus);
        Assert.Equal(eBaccaratCardState.eClose, coup.Steps[3].m_PlayerCards![1]!.m_eCardStatus);
        Assert.True(coup.LastRound);
        Assert.True(shoe.GoldCardOut);
    }

    [Fact]
    public void A_full_shoe_holds_eight_decks_with_the_gold_card_fourteen_from_the_end()
    {
        var shoe = BaccaratShoe.Shuffled(new SeededRandom(3));
        var cards = Enumerable.Range(0, BaccaratShoe.Size).Select(_ => shoe.Deal()).ToList();

        // 402 is 416 less 14. The gold card is not one of the 416 cards dealt, and its place still
        // reads the same after the shoe is emptied.
        Assert.Equal((416, 402), (cards.Count, shoe.GoldCardAt));
        Assert.All(cards.GroupBy(c => (c.m_eRank, c.m_eCardSuits)), g => Assert.Equal(8, g.Count()));
    }

    [Fact]
    public void The_opening_round_spreads_and_opens_two_cards_a_side_with_no_result()
    {
        // The same cards as in the full round above, where both sides draw a third; here the
        // player stays on 5 and the banker on 3.
        var coup = BaccaratCoup.Opening(Shoe("2s Kd 3h 3c 4d 5s"));

        Assert.Equal([S.SpreadCard, S.OpenPlayer1_2, S.OpenBanker1_2, S.EndPlay], coup.Steps.Select(s => s.m_ePlayState));
        Assert.Equal((5, 3), (coup.Final.m_iPlayerScore, coup.Final.m_iBankerScore));
        Assert.Null(coup.Final.m_Result);
    }

    private static BaccaratShoe Shoe(string cards) => new(CardText.Parse(cards));
}
