using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Holba;

/// <summary>A newcomer's hand of Holba to its result in the real window against the house, with an evening squeeze, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class ResultWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "holba");

    [WindowFact]
    public void A_newcomer_peels_his_evening_card_sees_the_hands_result_and_finds_its_win_in_the_room_information_photographed_on_the_way()
    {
        using var run = new HolbaResultWindowRun(Pictures);

        run.Play();

        Assert.Equal(["squeeze", "result", "room-info-after-result"], run.Pictures);
        Assert.NotEmpty(run.House.Log.Records<PROTOCOL_C2BH_EXCHANGE_RESP>());
        Assert.StartsWith($"{run.PlayedGames}판 ", run.RecentWins, StringComparison.Ordinal);
    }
}
