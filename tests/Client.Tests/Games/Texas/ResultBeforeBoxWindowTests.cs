using Client.Framework;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Util;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The house's Texas server goes down for every client the moment a hand's result reaches the window: the result the
/// client already holds plays out over the table, with the link down and no box over it, and only then does the
/// network box come. Both moments are photographed for a person to look at.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class ResultBeforeBoxWindowTests
{
    public const string ResultAfterTheClose = "result-after-the-close";
    public const string BoxAfterTheResult = "network-box-after-the-result";

    private const string HeadsUpGoldRoom = "503";
    private const uint GoldChannel = 5;
    private const long BuyIn = 6_000;

    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "texas-result-before-box");

    // The betting bar's check or call button in the 1280x720 window.
    private static readonly (int X, int Y)? CallButton = (938, 678);

    [WindowFact]
    public void A_result_that_came_just_before_the_game_server_went_down_plays_in_the_window_before_the_network_box()
    {
        bool dropped = false;
        bool boxBeforeTheResult = false;
        global::Peers.House.Games.HouseGameServers? servers = null;
        using var run = new HoldemWindowRun(HoldemWindowGame.Texas(GoldChannel, eGameSubType.GoldGame))
        {
            EachTableFrame = table =>
            {
                boxBeforeTheResult |= !dropped && NetworkBoxShown();
                if (!dropped && table.GameResult_Coroutine is not null)
                {
                    dropped = true;
                    servers!.DropConnections(eGameType.TexasHoldem);
                }
            },
        };
        servers = run.Servers;

        run.Play(HeadsUpGoldRoom, 2, BuyIn, Pictures, _ => CallButton,
            new HoldemStage(ResultAfterTheClose, table => dropped && LinkDown() && table.widget?.isActiveWinInfoPopup == true && !NetworkBoxShown(), Settle: 0.15),
            new HoldemStage(BoxAfterTheResult, _ => NetworkBoxShown(), Settle: 0.5));

        Assert.False(boxBeforeTheResult, "the network box showed before the server went down");
        Assert.Equal([ResultAfterTheClose, BoxAfterTheResult], run.Reached);
    }

    private static bool LinkDown() =>
        Tcp_Manager.Instance is { } link && (!link.b_ThreadDoWorkRun_Receive || link.state == Tcp_Manager.ClientState.DISCONNECTED);

    private static bool NetworkBoxShown() => ClientContext.Current.Screens.Game.HasMessageBox(NetworkWatch.BoxName);
}
