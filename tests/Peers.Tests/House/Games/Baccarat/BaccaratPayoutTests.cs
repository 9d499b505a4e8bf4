using Common.Util;
using Peers.House.Games.Rules.Baccarat;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>What a finished round returns to a stake of 10,000 on each kind, by the house's payout rules.</summary>
public sealed class BaccaratPayoutTests
{
    private const long Stake = 10_000;

    public static TheoryData<string, eBaccaratMode, eBaccaratBet, long> Payouts => new()
    {
        // cards in dealing order, mode, the kind staked, what comes back
        { "9s 2d 9h 3c", eBaccaratMode.Normal, eBaccaratBet.Player, 20_000 },
        { "9s 2d 9h 3c", eBaccaratMode.Normal, eBaccaratBet.Banker, 0 },
        { "2s 9d 3h 9c", eBaccaratMode.Normal, eBaccaratBet.Banker, 19_500 },
        { "2s 9d 3h 9c", eBaccaratMode.Super6, eBaccaratBet.Banker, 20_000 },
        // Banker 6 against player 5: a Super-6 room pays the banker 1:2 and Super 6 12:1; a normal room 0.95 and no Super 6.
        { "As 3d 4h 3c Kd", eBaccaratMode.Super6, eBaccaratBet.Banker, 15_000 },
        { "As 3d 4h 3c Kd", eBaccaratMode.Super6, eBaccaratBet.Banker6, 130_000 },
        { "As 3d 4h 3c Kd", eBaccaratMode.Normal, eBaccaratBet.Banker, 19_500 },
        { "As 3d 4h 3c Kd", eBaccaratMode.Normal, eBaccaratBet.Banker6, 0 },
        // A tie pays 8:1 and gives the player and banker stakes back.
        { "6s 6d Th Tc", eBaccaratMode.Normal, eBaccaratBet.Tie, 90_000 },
        { "6s 6d Th Tc", eBaccaratMode.Normal, eBaccaratBet.Player, 10_000 },
        { "6s 6d Th Tc", eBaccaratMode.Normal, eBaccaratBet.Banker, 10_000 },
        { "4s 3d 4h 2c", eBaccaratMode.Normal, eBaccaratBet.PlayerPair, 120_000 },
        { "4s 3d 4h 2c", eBaccaratMode.Normal, eBaccaratBet.BankerPair, 0 },
        // Bonuses by the winning margin: a natural 8 over 5 (margin 3) once, 9 over 0 thirty times; a natural tie returned.
        { "4s 3d 4h 2c", eBaccaratMode.Normal, eBaccaratBet.PlayerBonus, 20_000 },
        { "Ts 5d Kh 4c", eBaccaratMode.Normal, eBaccaratBet.BankerBonus, 310_000 },
        { "Ts 5d Kh 4c", eBaccaratMode.Normal, eBaccaratBet.PlayerBonus, 0 },
        { "9s 9d Th Tc", eBaccaratMode.Normal, eBaccaratBet.PlayerBonus, 10_000 },
        // Player 7 over banker 1, both with three cards: margin 6, four times.
        { "2s Kd 2h 2c 3d 9s", eBaccaratMode.Normal, eBaccaratBet.PlayerBonus, 50_000 },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void A_stake_comes_back_by_the_payout_rules(string cards, eBaccaratMode mode, eBaccaratBet bet, long returned)
    {
        var end = BaccaratCoup.Round(new BaccaratShoe(global::Peers.House.Games.Cards.CardText.Parse(cards)), mode).Final;
        var stakes = new long[(int)eBaccaratBet.Max];
        stakes[(int)bet] = Stake;

        Assert.Equal(returned, BaccaratPayouts.Returned(stakes, end, mode));
    }
}
