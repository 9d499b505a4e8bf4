using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Client.Tests.Games.Tournament.Lobby.Support;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>A newcomer's tournament entry in the real window against the house, by the display's pointer, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class TournamentEntryWindowTests
{
    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-entry");

    [WindowFact]
    public void A_newcomer_registers_with_a_ticket_by_the_mouse_and_waits_at_his_table_for_the_start_photographed_on_the_way()
    {
        using var run = new TournamentEntryWindowRun(Pictures, new HouseTime());

        run.Play();

        Assert.Equal(["detail", "registration-box", "buy-in-ticket", "detail-registered", "seed-ticket-popup", "wait-popup", "leave-question"], run.Pictures);
        Assert.Empty(run.House.Log.Records<Common.Protocol.PROTOCOL_C2TG_GIVEUP_REQ>());
    }
}
