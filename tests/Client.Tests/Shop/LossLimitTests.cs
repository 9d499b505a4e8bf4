/*
 * Checks the loss and billing limits, which are read from a table row chosen by the player's
 * loss-limit level. Tests set the level directly or through a server answer, then read the values
 * through the shared holder. Two tests write their own table file and load it again to reach a
 * missing row and the ends of the number range.
 */
using Common.Protocol;
using Peers.House.Content;

namespace Client.Tests.Shop;

public sealed class LossLimitTests : IDisposable
{
    private readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looks the holder up at each use, so a replaced instance would be noticed.
    /// </summary>
    private static Client.Services.Constans_numbers Limits => Client.Services.Constans_numbers.instance;

    private void SetLevel(byte level) => rig.Lobby.m_userInitInfo.m_LoseChipType = level;

    /// <summary>
    /// Level 2 expects the same figures as level 1, which shows that levels above zero share row
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000_000_000L, 1_000_000_000L, 500_000, "100억")]
    [InlineData(1, 50_000_000_000L, 5_000_000_000L, 700_000, "500억")]
    [InlineData(2, 50_000_000_000L, 5_000_000_000L, 700_000, "500억")]
    public void Level_zero_reads_row_zero_and_every_other_level_row_one(byte level, long daily, long oneGame, int cap, string dailyText)
    {
        SetLevel(level);

        Assert.Equal((daily, oneGame, cap, dailyText), (Limits.long_Get_Daily_loose_chip_limit(), Limits.long_Get_Loose_limit_at_one_game(), Limits.Int_Get_Max_billing(), Limits.str_Get_Daily_loose_chip_limit));
    }

    [Fact]
    public void The_lobby_storing_a_new_level_changes_the_next_read_without_a_refresh()
    {
        // Reads row zero first, so the values after the answer must come from a real change of
        // row.
        Assert.Equal(500_000, Limits.Int_Get_Max_billing());

        rig.Answer(new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_LoseChipType = 1, m_LoseChipChangeCnt = 1 });

        // The last text is the other row's limit: at level 1 it shows row zero's 100억.
        Assert.Equal((50_000_000_000L, "500억", "100억"), (Limits.long_Get_Daily_loose_chip_limit(), Limits.get_current_daily_loose_chip_limit, Limits.Other_Side_str_Get_Daily_loose_chip_limit));
    }

    [Fact]
    public void The_holder_made_with_the_first_lobby_stays_for_the_run()
    {
        var first = Limits;

        // Building a second layout would replace the holder if the layout always made its own.
        Client.Shop.ShopLayout.Build(rig.World.CreateRoot("second"), rig.Shell.Head);

        Assert.Same(first, Limits);
        Assert.IsType<Client.Shop.Constans_numbers>(first);
    }

    [Fact]
    public void A_missing_row_keeps_the_values_loaded_before_and_says_so()
    {
        ShopRig.WriteTable(global::Peers.Scenarios.Tables.LimitsTable.FileName, TableText.Compile(TableLayout.Of("Cconstance_numberTableTemplate"),
            "m_ID | m_Dailylooselimitchip | m_MaxBilling\n0 | 10,000,000,000 | 500,000"));
        rig.LoadTables();

        // Level 1 now asks for a row the table lacks, so row zero's 10,000,000,000 stays and the
        // log names the missing row.
        SetLevel(1);

        Assert.Equal(10_000_000_000L, Limits.long_Get_Daily_loose_chip_limit());
        Assert.Contains(rig.Shell.Lobby.Net.LogLines, line => line.Contains("no row 1", StringComparison.Ordinal));
    }

    [Fact]
    public void The_monthly_cap_is_a_32_bit_number()
    {
        ShopRig.WriteTable(global::Peers.Scenarios.Tables.LimitsTable.FileName, TableText.Compile(TableLayout.Of("Cconstance_numberTableTemplate"),
            "m_ID | m_MaxBilling\n0 | 2,147,483,647\n1 | -1"));
        // Row zero is loaded by hand after the new table, as the level has not changed; row one
        // below comes in through the level change alone.
        rig.LoadTables();
        ((Client.Shop.Constans_numbers)Limits).Table_Load(0);

        Assert.Equal(int.MaxValue, Limits.Int_Get_Max_billing());
        SetLevel(1);
        Assert.Equal(-1, Limits.Int_Get_Max_billing());
    }
}
