using Client.Framework;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup.Support;
using Peers.Hosting;
using Peers.House.Games;
using Peers.Scenarios;
using Peers.Wire;
using Platform.Hosting;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>
/// The client in a real window, in this process, at an Omaha table of the house: a bare start scene sets what the
/// room choice would and opens the Omaha link, the login answer loads the table, my turns are answered by a mouse
/// click on the betting bar's call button (a check when nothing is due), and the display is photographed at each
/// stage of a hand.
/// </summary>
internal sealed class OmahaWindowRun : IDisposable
{
    private const string StartScene = "omaha-window-start";

    private readonly string folder = Directory.CreateTempSubdirectory("client-omaha-window-").FullName;
    private readonly PeerHost peers = new(TimeSpan.FromMinutes(5));
    private readonly HouseGameServers house;
    private readonly List<string> reached = [];

    // Frames of my turn before I press: time for the turn's picture first.
    private const int TurnFrames = 90;

    // Where the bar's call button (the check button when nothing is due) sits in the 1280x720 window.
    private static readonly (int X, int Y) CallButton = (938, 678);

    private readonly Platform.Tests.Window.XTestInput mouse = new();
    private int turnFrames;

    public OmahaWindowRun()
    {
        TestCodecKeys.EnsureConfigured();
        new GuestLobbyScenario().Apply(peers);
        house = new HouseGameServers(new OmahaHouse.Ledger(), Log);
    }

    /// <summary>What the house received.</summary>
    public global::Peers.Log.RequestLog Log { get; } = new();

    /// <summary>The stages photographed, in order.</summary>
    public IReadOnlyList<string> Reached => reached;

    /// <summary>Plays at <paramref name="roomId"/> until every stage of <paramref name="stages"/> is photographed into <paramref name="pictures"/>, or the frames run out.</summary>
    public void Play(string roomId, int seats, string pictures, params OmahaStage[] stages)
    {
        Directory.CreateDirectory(pictures);
        var host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 60 * 180 }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, ["--settings", WindowClientSettings.Write(folder, peers)]);
            host.World.Scenes.Register(StartScene, world => OpenOmahaLink(world, roomId, seats));
            int next = 0;
            int settled = 0;
            host.EachFrame = placement =>
            {
                if (CCFGame_B_TexasHoldem.ins is not { } table)
                {
                    return;
                }

                if (next < stages.Length && stages[next].Reached(table) && ++settled > stages[next].SettleFrames)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(pictures, stages[next].Name + ".png"));
                    reached.Add(stages[next].Name);
                    (next, settled) = (next + 1, 0);
                }

                AnswerMyTurn(table, placement);
                if (next == stages.Length)
                {
                    host.World.RequestQuit();
                }
            };
            host.Run(StartScene);
        }
    }

    private void OpenOmahaLink(Platform.Core.World world, string roomId, int seats) =>
        HoldemWindowSetup.OpenLink(world, Poker_Game_Mode.Omaha, Tcp_Manager.GAME_TYPE.OMAHAHOLDEM, house.OmahaEndPoint.Port, roomId, seats, 0);

    /// <summary>My turn, answered a second and a half in by a click on the call (or check) button, and again each second it lasts.</summary>
    private void AnswerMyTurn(CCFGame_B_TexasHoldem table, WindowPlacement placement)
    {
        turnFrames = table.isMyBettingTurn ? turnFrames + 1 : 0;
        if (turnFrames < TurnFrames || (turnFrames - TurnFrames) % 60 != 0)
        {
            return;
        }

        mouse.MoveTo(placement.X + CallButton.X, placement.Y + CallButton.Y);
        mouse.Tap(1);
    }

    public void Dispose()
    {
        mouse.Dispose();
        house.Dispose();
        peers.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>A moment of a hand worth a picture, and how many frames it settles before the picture.</summary>
internal sealed record OmahaStage(string Name, Func<CCFGame_B_TexasHoldem, bool> Reached, int SettleFrames = 30);
