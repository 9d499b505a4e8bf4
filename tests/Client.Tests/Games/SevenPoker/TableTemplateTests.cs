/*
 * Loads the Seven Poker table for one market and checks which templates the table puts in its
 * pool. Hi-Lo tables are registered in the same folder beforehand, so a load that took everything
 * there would fail on the extra keys.
 */
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The table template each market builds, among the stud tables' templates of the resource folder.</summary>
public sealed class TableTemplateTests
{
    /// <summary>
    /// The second row swaps the built and skipped names of the first.
    /// </summary>
    public static TheoryData<eMarketType, string, string> Markets => new()
    {
        { eMarketType.PC, SevenPokerTemplates.PcTable, SevenPokerTemplates.PhoneTable },
        { eMarketType.GooglePlay, SevenPokerTemplates.PhoneTable, SevenPokerTemplates.PcTable },
    };

    [Theory]
    [MemberData(nameof(Markets))]
    public void Each_market_builds_its_own_table_and_never_stores_the_other_markets_or_the_hi_lo_tables(eMarketType market, string built, string skipped)
    {
        using var marketRig = new SevenPokerTableRig(market);
        var templates = marketRig.Link.World.Templates;
        // Registered before the connect and load below; "result_popup" must then be pooled, the
        // two Hi-Lo tables must not.
        foreach (string other in (string[])[SevenPokerTemplates.HiLoPhoneTable, SevenPokerTemplates.HiLoPcTable, "result_popup"])
        {
            templates.Register(SevenPokerTemplates.Folder + "/" + other, () => new Node());
        }

        marketRig.Connect();
        marketRig.LoadTable(market == eMarketType.PC ? "Poker_pc" : "Poker");

        var table = marketRig.Table;
        string[] pieces = ["Card_Poker", "Poker_Chip", "bet_last", "bet_now", "chip_area_high", "createChips_", "friend_sub_ingame"];
        // Both sides are sorted, so dictionary order is irrelevant, but one missing or extra key
        // among the nine fails.
        Assert.Equal([.. pieces.Append(built).Append("result_popup").Order(StringComparer.Ordinal)], table.obj_dict_pool.Keys.Order(StringComparer.Ordinal));
        Assert.DoesNotContain(skipped, table.obj_dict_pool.Keys);
        var screen = Assert.Single(table.Node.Children);
        Assert.Equal(built, screen.Name);
    }
}
