/*
 * Writes the house's card table into the client's bin folder, builds a Texas table and checks that
 * suit and rank lookups lead to rows whose materials carry a texture.
 */
using Client.Framework;
using Client.Tables;
using Client.Tests.Games.Texas.Support;
using Common.Util;
using Peers.House.Content;

namespace Client.Tests.Games.Texas;

/// <summary>The card fronts of a Texas table: the house's poker-card rows, each painted once the table is built.</summary>
public sealed class CardFrontTests : IDisposable
{
    private const string CardTable = "HoldemPokerCard.bin";

    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_card_the_house_deals_has_its_row_and_a_painted_front_on_the_built_table()
    {
        // Has to precede LoadTable, because the fronts are painted while the table is built.
        File.WriteAllBytes(TableCache.BinFolderPath + CardTable, HouseContent.Load().Files[CardTable]);
        rig.Link.etc_roommake_info.m_nMaxMember = 9;

        rig.LoadTable();

        var suits = new[] { eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club };
        var rows = suits.SelectMany(suit => Enumerable.Range(1, 13).Select(rank => CCFUtil.GetPokerCardTh(suit, (eCardRank)rank))).ToList();
        Assert.All(rows, row => Assert.NotNull(row));
        // Four suits times thirteen ranks give 52 lookups, so 52 distinct names mean that no two
        // cards share a front.
        Assert.Equal(52, rows.Select(row => row!.m_MaterialName).Distinct().Count());
        var fronts = rig.Context.Games.CardMaterials;
        Assert.All(rows, row => Assert.NotNull(fronts[row!.m_MaterialName]?.MainTexture));
        // rows[0] is the spade of rank 1; the high ace must resolve to that very row object.
        Assert.Same(rows[0], CCFUtil.GetPokerCardTh(eCardSuits.Spade, eCardRank.HighAce));
    }
}
