/*
 * Checks the pure helpers behind chips and betting sounds with fixed inputs and expected results:
 * the sprite for an amount, its split into digits, the depth of a piled chip and the voice of a
 * betting action. Null stands for no sprite or no voice.
 */
using Client.Games.Stud;
using Common.Util;

namespace Client.Tests.Games.Stud;

/// <summary>Chip sprites of amounts, an amount's chips by place value, the pile's depths and the betting voices.</summary>
public sealed class StudChipsTests
{
    /// <summary>
    /// The sprite number is the digit count of money / 1,000, less one: 25,000 gives 25, two
    /// digits, so 01. Below 1,000 there are no thousands and no sprite; 10^18 leaves 16 digits, so
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(999, true, null)]
    [InlineData(1_000, true, "common_chip_00")]
    [InlineData(9_999, true, "common_chip_00")]
    [InlineData(10_000, true, "common_chip_01")]
    [InlineData(25_000, true, "common_chip_01")]
    [InlineData(100_000, true, "common_chip_02")]
    [InlineData(1_000_000_000_000_000_000, true, "common_chip_15")]
    [InlineData(9, false, null)]
    public void A_chip_tables_sprite_counts_the_digits_of_the_thousands(long money, bool chipTable, string? sprite) =>
        Assert.Equal(sprite, StudChips.GetChip_SpriteName(money, chipTable));

    [Fact]
    public void An_amount_breaks_into_its_non_zero_digits_from_the_left()
    {
        // Each entry is a digit and its place value, highest first. The zero tens and ones of
        // 3,200 give no entry, so zero itself gives an empty list.
        Assert.Equal([new(3, 1000), new(2, 100)], StudChips.Places(3_200));
        Assert.Equal([new(2, 10_000), new(5, 1_000)], StudChips.Places(25_000));
        Assert.Empty(StudChips.Places(0));
    }

    /// <summary>Spot, spots in the pile, chip in the spot, and its depth.</summary>
    [Theory]
    [InlineData(0, 6, 0, 95)]
    [InlineData(3, 6, 2, 67)]
    [InlineData(4, 6, 0, 115)]
    [InlineData(5, 6, 1, 136)]
    public void A_piled_chip_lies_deeper_the_further_left_its_spot_but_the_last_two_spots_lie_on_top(int spot, int spots, int chip, int depth) =>
        Assert.Equal(depth, StudChips.PileDepth(spot, spots, chip));

    /// <summary>
    /// The names follow no single pattern: Full has another prefix, and Die maps to a fold clip.
    /// </summary>
    [Theory]
    [InlineData(eBetting.Check, "V_UM_53_poker_check")]
    [InlineData(eBetting.Bbing, "V_UM_04_poker_bbing")]
    [InlineData(eBetting.Ddadang, "V_UM_05_poker_ddadang")]
    [InlineData(eBetting.Quarter, "V_UM_06_poker_quarter")]
    [InlineData(eBetting.Harf, "V_UM_07_poker_half")]
    [InlineData(eBetting.Max, "V_UM_08_poker_max")]
    [InlineData(eBetting.AllIn, "V_UM_51_poker_allin")]
    [InlineData(eBetting.Die, "V_UM_54_poker_fold")]
    [InlineData(eBetting.Call, "V_UM_52_poker_call")]
    [InlineData(eBetting.Full, "V_UW19_holdem_full")]
    [InlineData(eBetting.NONE, null)]
    public void Each_betting_action_has_its_voice(eBetting betting, string? voice) => Assert.Equal(voice, StudVoices.Betting(betting));
}
