using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The house's full gold table watched in the real window by mouse: the watch panel and, once he queues, his place; photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiWatchWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowFact]
    public void A_newcomer_watches_the_full_gold_table_and_queues_for_a_chair()
    {
        using var road = new BadugiWindowRoad(Pictures, BadugiWindowRoad.FullGold);

        road.Play();

        Assert.Equal(["full-gold-watched", "watcher-queue"], road.Pictures);
        Assert.Equal((-1, 5, eGameSubType.GoldGame), (road.OwnSlot, road.Regulars, road.RoomKind));
    }
}
