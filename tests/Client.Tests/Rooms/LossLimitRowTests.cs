/*
 * Checks that limits and entry minimums are read from the table row matching the player's loss
 * level. The constructor writes rows 0 and 1 with scales of 10,000 and 20,000 and loads them; each
 * test then sets m_LoseChipType and reads the values through Constans_numbers.instance. No shell
 * is started, as the rig's lobby already holds the user data the lookup needs.
 */
using Benchmarks.Tables;
using Client.Services;
using Client.Tables;

namespace Client.Tests.Rooms;

public sealed class LossLimitRowTests : IDisposable
{
    private readonly RoomsRig rig = new();

    public LossLimitRowTests()
    {
        var layout = RecordLayouts.Of("Cconstance_numberTableTemplate");
        var rows = new[] { Row(layout, 0, 10_000), Row(layout, 1, 20_000) };
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "constance_numberTableTemplate.bin", TableSamples.File(layout, rows));
        rig.LoadTables();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A row whose columns each hold <paramref name="scale"/> times their place, so every column reads apart.</summary>
    private static Dictionary<string, object> Row(RecordLayout layout, uint id, ulong scale)
    {
        // The sample row supplies the remaining columns; those set below get distinct multiples,
        // so a getter reading the wrong one of them gives a wrong number.
        var row = TableSamples.Row(layout, id, (int)id);
        row["m_Dailylooselimitchip"] = scale * 1;
        row["m_Looselimitatonegamechip"] = scale * 2;
        row["m_BadugiFriendMaxbet"] = scale * 3;
        row["m_BadugiFriendEnterMin"] = scale * 5;
        row["m_onevsoneEnterMin"] = scale * 6;
        row["m_BadugiGoldEnterMin"] = scale * 7;
        row["m_BadugiFriendDefaultBet"] = scale * 8;
        row["m_onevsoneEnterMinGold"] = scale * 9;
        return row;
    }

    [Theory]
    [InlineData(0, 10_000L)]
    [InlineData(1, 20_000L)]
    public void Each_value_comes_from_the_row_of_the_players_current_level(byte level, long scale)
    {
        // The level picks the row by id. Level 1 has scale 20,000, so the friend maximum must be
        // 60,000 and the gold entry minimum 140,000.
        rig.Lobby.m_userInitInfo.m_LoseChipType = level;
        var numbers = Constans_numbers.instance;

        Assert.Equal(
            [scale * 2, scale * 3, scale * 5, scale * 7, scale * 6, scale * 9],
            [numbers.long_Get_Loose_limit_at_one_game(), numbers.long_Get_Badugi_friend_Max_bet(), numbers.long_Get_Badugi_friend_enter_minn,
                numbers.long_Get_Badugi_GoldMode_Enter_min, numbers.long_Get_Badugi_One_vs_One_enter_min, numbers.long_Badugi_One_vs_One_enter_min_gold]);
        Assert.Equal(
            [Money(scale * 1), Money(scale * 3), Money(scale * 8), Money(scale * 5)],
            [numbers.str_Get_Daily_loose_chip_limit, numbers.str_Get_Badugi_friend_Max_bet, numbers.str_Get_Badugi_FriendDefault_Bet, numbers.str_Get_Badugi_friend_enter_min]);
    }

    [Fact]
    public void A_level_without_a_row_has_no_limits_and_no_minima()
    {
        // Only rows 0 and 1 exist. Without a row a maximum becomes the largest long and a minimum
        // 0, so neither restricts play, and the text form is empty.
        rig.Lobby.m_userInitInfo.m_LoseChipType = 2;
        var numbers = Constans_numbers.instance;

        Assert.Equal(long.MaxValue, numbers.long_Get_Badugi_friend_Max_bet());
        Assert.Equal(0, numbers.long_Get_Badugi_friend_enter_minn);
        Assert.Equal("", numbers.str_Get_Badugi_friend_enter_min);
    }

    /// <summary>
    /// Expected texts go through the client's own formatter, so the test pins which amount is shown
    /// and not how it is written.
    /// </summary>
    private static string Money(long amount) => Client.Framework.Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
