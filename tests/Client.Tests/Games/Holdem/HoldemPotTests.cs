/*
 * Checks how the dealer shows the pot as an icon, an amount and a pile of pooled chips, and how
 * chips fly from a seat to the pot and from the pot to the winner. The constructor prepares the
 * object pool, the minimum bet and the dealer, in that order, before each test. Amounts are mostly
 * given as multiples of the minimum bet, because chip values and icon thresholds scale with it.
 * Chip movement and fading run over frames, so tests read the start state at once and the end
 * state after stepping the host.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.Core;
using Platform.Pooling;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemPotTests : IDisposable
{
    /// <summary>
    /// One minimum bet equals one red chip, so 100 is also the smallest amount that puts a chip on
    /// the table.
    /// </summary>
    private const long MinBet = 100;

    private readonly HoldemTableRig rig = new();
    private readonly ObjectPool pool;

    public HoldemPotTests()
    {
        pool = rig.PoolTableObjects();
        rig.Game.MinBetMoney = MinBet;
        rig.Dealer.Init();
    }

    public void Dispose() => rig.Dispose();

    private void Run(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds * 60f));

    /// <summary>
    /// The node that pile chips hang under; a chip with this parent belongs to the pot.
    /// </summary>
    private Node PotTarget => rig.Hud.targetPotMoneyChip!.Node;

    /// <summary>Pot in minimum bets: the icon.</summary>
    [Theory]
    [InlineData(1, "Ingame_holdem_gold_00")]
    [InlineData(99, "Ingame_holdem_gold_00")]
    [InlineData(100, "Ingame_holdem_gold_01")]
    [InlineData(299, "Ingame_holdem_gold_02")]
    [InlineData(300, "Ingame_holdem_gold_03")]
    [InlineData(400, "Ingame_holdem_gold_04")]
    public void The_pot_shows_the_icon_of_the_dearest_threshold_it_reaches(long bets, string icon)
    {
        rig.Dealer.dealerInfo!.SetPotMoney(bets * MinBet);

        rig.Dealer.UpdateUIPotMoney();

        Assert.Equal(icon, rig.Hud.spritePotMoneyChip!.SpriteName);
        Assert.True(rig.Hud.objPotMoneyChip!.ActiveSelf);
    }

    [Fact]
    public void An_empty_pot_hides_its_icon_but_still_writes_its_amount()
    {
        // Cleared first, so the expected zero has to be written by the update and cannot be left
        // from before.
        rig.Hud.labelPotMoney!.Text = "";
        rig.Dealer.dealerInfo!.SetPotMoney(0);

        rig.Dealer.UpdateUIPotMoney();

        Assert.False(rig.Hud.objPotMoneyChip!.ActiveSelf);
        Assert.Equal("0" + CCFUIGameHoldem.MoneyUnit, rig.Hud.labelPotMoney.Text);
    }

    /// <summary>Pot in minimum bets: the count of red, green, blue, yellow and purple chips in the pile.</summary>
    [Theory]
    [InlineData(1, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(7, new[] { 6, 0, 0, 0, 0 })]
    [InlineData(16, new[] { 6, 1, 0, 0, 0 })]
    [InlineData(1000, new[] { 6, 6, 6, 6, 0 })]
    [InlineData(100_000, new[] { 6, 6, 6, 6, 6 })]
    public void The_pile_takes_the_cheapest_colours_first_at_most_six_of_each(long bets, int[] counts)
    {
        // Seven bets give six reds, and the bet left over is not shown. Sixteen bets give six reds
        // and leave ten, which buys one green. A pile is therefore a picture of the pot and need
        // not add up to it.
        var colors = CCFObj_Deal_TexasHoldem.GetPotMoneyToColorList(bets * MinBet);

        int[] actual = [.. Enumerable.Range(1, 5).Select(color => colors.Count(c => (int)c == color))];
        Assert.Equal(counts, actual);
        // Equal to its own sorted copy, so the list already runs from the cheapest colour to the
        // dearest.
        Assert.Equal(colors.OrderBy(c => c), colors);
    }

    [Fact]
    public void A_new_pile_replaces_the_old_its_chips_stacked_from_the_running_count_and_fading_in_together()
    {
        rig.Dealer.CreatePotChips(5 * MinBet);
        // Chip depth is 1800 plus the running count, so the two new chips get 1840 and 1841 and
        // the count moves on to 42. This keeps later chips drawn above earlier ones.
        rig.Game.allChipCount = 40;

        rig.Dealer.CreatePotChips(2 * MinBet);

        var chips = rig.Dealer.PotChipList;
        Assert.Equal([1840, 1841], chips.Select(chip => chip.chipSprite!.Depth));
        Assert.Equal(42, rig.Game.allChipCount);
        // Only the two new chips are live, so the five of the first pile have gone back to the
        // pool.
        Assert.Equal(2, pool.LiveCount(CCFUIChipHoldem.TemplateName));
        Assert.All(chips, chip =>
        {
            Assert.Same(PotTarget, chip.Node.Parent);
            Assert.InRange(chip.Node.Transform.LocalPosition.X, -60f, 61f);
            Assert.InRange(chip.Node.Transform.LocalPosition.Y, -3f, 14f);
            Assert.Equal(0f, chip.chipSprite!.Alpha);
        });
        // Twelve frames fall inside the fade. Equal alpha on both chips shows that they fade
        // together and not one after the other.
        Run(0.2f);
        float midway = chips[0].chipSprite!.Alpha;
        Assert.InRange(midway, 0.1f, 0.9f);
        Assert.All(chips, chip => Assert.Equal(midway, chip.chipSprite!.Alpha));
        Run(0.25f);
        Assert.All(chips, chip => Assert.Equal(1f, chip.chipSprite!.Alpha));
    }

    [Fact]
    public void A_pot_of_nothing_leaves_the_pile_as_it_is()
    {
        rig.Dealer.CreatePotChips(3 * MinBet);

        // Zero returns early and keeps the pile, unlike a positive pot in a room without a minimum
        // bet, which clears it.
        rig.Dealer.CreatePotChips(0);

        Assert.Equal(3, rig.Dealer.PotChipList.Count);
    }

    [Fact]
    public void A_room_without_a_minimum_bet_clears_the_pile_and_builds_none()
    {
        rig.Dealer.CreatePotChips(3 * MinBet);
        rig.Game.MinBetMoney = 0;

        // Chip values derive from the minimum bet, so zero has to yield an empty list instead of a
        // division or an endless pile.
        Assert.Empty(CCFObj_Deal_TexasHoldem.GetPotMoneyToColorList(5_000));
        rig.Dealer.CreatePotChips(5_000);

        Assert.Empty(rig.Dealer.PotChipList);
        Assert.Equal(3, pool.ParkedCount(CCFUIChipHoldem.TemplateName));
    }

    [Fact]
    public void A_bet_flies_one_chip_per_colour_from_the_seat_onto_the_pot_with_the_chips_sound()
    {
        rig.InstallSounds("se10_chip", "se11_chips");
        var side = rig.MakeSeats(9)[3].TexasHoldemInfo!;

        // Split from the dearest colour down with at most one chip of each: 312 minimum bets give
        // purple, blue, green and red, and yellow is skipped. More than one chip plays the chips
        // sound, a single chip the click.
        side.TweenBettingChip(31_200, true);

        Assert.Equal(
            [EChipColor.Purple, EChipColor.Blue, EChipColor.Green, EChipColor.Red],
            rig.Dealer.PotChipList.Select(chip => Enum.Parse<EChipColor>(ColorOf(chip.chipSprite!.SpriteName))));
        Assert.Equal(["se11_chips"], rig.PlayingSounds);
        Run(0.5f);
        Assert.All(rig.Dealer.PotChipList, chip =>
        {
            Assert.Same(PotTarget, chip.Node.Parent);
            Assert.Equal(1f, chip.chipSprite!.Alpha);
            Assert.InRange(chip.Node.Transform.LocalPosition.X, -60f, 61f);
        });
    }

    /// <summary>Bet: the sound played and the chips flown.</summary>
    [Theory]
    [InlineData(150, "se10_chip", 1)]
    [InlineData(99, null, 0)]
    public void A_bet_of_one_colour_clicks_once_and_one_below_a_red_chip_flies_nothing(long bet, string? sound, int chips)
    {
        rig.InstallSounds("se10_chip", "se11_chips");
        var side = rig.MakeSeats(9)[0].TexasHoldemInfo!;

        side.TweenBettingChip(bet, true);

        Assert.Equal(sound is null ? [] : [sound], rig.PlayingSounds);
        Assert.Equal(chips, rig.Dealer.PotChipList.Count);
    }

    [Fact]
    public void The_winner_takes_the_first_chips_of_the_pot_all_together_and_they_go_back_to_the_pool()
    {
        var side = rig.MakeSeats(9)[5].TexasHoldemInfo!;
        rig.Dealer.CreatePotChips(3 * MinBet);
        var last = rig.Dealer.PotChipList[2];
        var winner = side.Node;

        side.TweenPotChipToPlayer(1f, 2, true, winner);

        // The two chips leave the list and move under the winner as soon as the call returns,
        // before the flight ends. They return to the pool only on arrival.
        Assert.Equal([last], rig.Dealer.PotChipList);
        Assert.Equal(2, winner.Children.Count(child => child.GetBehaviour<CCFUIChipHoldem>() is not null));
        Run(0.2f);
        Assert.Equal(2, pool.ParkedCount(CCFUIChipHoldem.TemplateName));
        Assert.False(side.ObjBetMoneyLabel!.ActiveSelf);
    }

    /// <summary>
    /// Turns a chip's sprite name back into its colour name for Enum.Parse; names outside the four
    /// listed count as Purple.
    /// </summary>
    private static string ColorOf(string sprite) => sprite switch
    {
        "Ingame_holdem_gold_00" => nameof(EChipColor.Red),
        "Ingame_holdem_gold_01" => nameof(EChipColor.Green),
        "Ingame_holdem_gold_02" => nameof(EChipColor.Blue),
        "Ingame_holdem_gold_03" => nameof(EChipColor.Yellow),
        _ => nameof(EChipColor.Purple),
    };
}
