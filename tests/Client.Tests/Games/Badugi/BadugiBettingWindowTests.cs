using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>A newcomer's bets by mouse at a chip table of the house, in the real window, on the PC's table and a phone's, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiBettingWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowTheory]
    [InlineData(eMarketType.PC)]
    [InlineData(eMarketType.GooglePlay)]
    public void A_newcomer_bets_through_his_turns_by_mouse_until_the_table_bets_for_him(eMarketType market)
    {
        using var road = new BadugiBettingWindowRoad(Pictures, market);

        road.Play();

        Assert.Equal("raise-buttons", road.Pictures[1]);
        Assert.Equal("auto-betting", road.Pictures[^1]);
        Assert.Equal(eBetting.Quarter, road.Pressed[1]);
        Assert.True(road.AnsweredForHim);
    }
}
