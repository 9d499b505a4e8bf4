using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Holba;

/// <summary>A newcomer's hand of Holba in the real window against the house, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class CardsWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "holba");

    [WindowFact]
    public void A_newcomer_sees_the_deal_his_made_hand_and_another_seats_exchange_and_changes_two_cards_by_mouse_photographed_on_the_way()
    {
        using var run = new HolbaCardsWindowRun(Pictures);

        run.Play();

        Assert.Equal(["deal", "made", "exchange", "choice", "changed"], run.Pictures);
        Assert.NotEmpty(run.House.Log.Records<PROTOCOL_C2BH_SPREAD_CARD_RESP>());
    }
}
