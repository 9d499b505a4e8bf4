using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup;

namespace Client.Tests.Games.Baccarat;

/// <summary>The baccarat page's road boards at the house in the real window, by the display's pointer, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BaccaratLobbyWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "baccarat");

    [WindowFact]
    public void A_newcomer_reads_the_rooms_roads_on_the_baccarat_page_its_full_board_and_the_multi_room_screen()
    {
        using var run = new BaccaratLobbyWindowRun(Pictures);

        run.Play();

        Assert.Equal(["rows", "board", "multi-room"], run.Pictures);
    }
}
