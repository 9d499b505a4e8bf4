using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Lobby.Support;
using Client.Tests.Startup;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>Tournament details and the start reminder's boxes in the real window against the house, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class TournamentDetailWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-detail");

    [WindowFact]
    public void A_running_tournaments_four_tabs_a_seed_tournament_and_both_reminder_boxes_are_photographed()
    {
        using var run = new TournamentDetailWindowRun(Pictures);

        run.Play();

        Assert.Equal(["running-main", "running-ranking", "running-prizes", "running-blinds", "seed-main", "reminder-before-start", "reminder-after-start"], run.Pictures);
    }
}
