/*
 * Plays a newcomer's card games through BadugiCardsWindowRoad in the real window, then checks what
 * the road recorded on the way: the exchanges made, the hands turned over and the names of the
 * pictures taken. Play must finish before any of these is read.
 */
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup;

namespace Client.Tests.Games.Badugi;

/// <summary>A newcomer's games of cards at the house's chip table in the real window, by mouse at a person's pace, photographed at each step.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiCardsWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowFact]
    public void A_newcomer_plays_his_cards_by_mouse_from_the_deal_through_three_exchanges_to_the_hands_turned_over()
    {
        using var road = new BadugiCardsWindowRoad(Pictures);

        road.Play();

        Assert.True(road.DealtHandSorted, "his dealt hand lay out of rank order");
        Assert.NotEqual(string.Empty, road.FirstMadeText);
        // The run must include at least one pass and one real change, so both ways through an
        // exchange are covered.
        Assert.Contains("pass", road.Exchanges);
        Assert.Contains(road.Exchanges, done => done.StartsWith("change ", StringComparison.Ordinal));
        Assert.True(road.FacesShownAtResult > 0, "no other hand turned over at the result");
        // Only the first four pictures have a fixed order; the later ones need only be present.
        Assert.Equal(["deal-in-flight", "sorted-hand", "picked-cards", "discards-in-flight"], road.Pictures.Take(4));
        Assert.Contains("hidden-hint", road.Pictures);
        Assert.Contains("tension-reveal", road.Pictures);
        Assert.Contains("result-hands", road.Pictures);
    }
}
