using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// The day's loss limit in the real window against a hurried house: a newcomer whose day stands just short of his
/// daily limit folds at a chip table until a lost game puts him out to the lobby's loss-limit box, photographed for
/// a person to look at, whose button signs him out to the title.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiLossLimitWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowFact]
    public void A_lost_game_past_his_daily_limit_puts_him_out_to_the_loss_limit_box_which_signs_him_out()
    {
        using var road = new BadugiWindowRoad(Pictures, BadugiWindowRoad.LossLimit);

        road.Play();

        Assert.Equal(["loss-limit-table", "loss-limit-box"], road.Pictures);
        Assert.True(road.SignedOutForTheDay);
    }
}
