using Client.Games.Blackjack;
using Client.Tests.Games.Texas.Support;
using Common.Util;
using Platform.Hosting;

namespace Client.Tests.Games.Blackjack.Support;

/// <summary>
/// A road at the house's blackjack table in the real window, taken one step a frame once the player's own seat is
/// drawn: the step reached, how long it has settled, and the pictures saved on the way, by name.
/// </summary>
internal sealed class BlackjackWindowSteps
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "blackjack");

    private readonly WindowHost host;
    private readonly System.Diagnostics.Stopwatch sinceStep = System.Diagnostics.Stopwatch.StartNew();
    private int wait;

    private BlackjackWindowSteps(WindowHost host) => this.host = host;

    public int Step { get; private set; }

    public List<string> Reached { get; } = [];

    /// <summary>
    /// Runs the table for at most <paramref name="seconds"/>, calling <paramref name="frame"/> each frame with the
    /// table and the player's own seat; returns the names of the pictures saved.
    /// </summary>
    public static List<string> Run(HoldemWindowHouse house, int seconds, Action<BlackjackWindowSteps, BJ_manager, UserInfoUI> frame)
    {
        Directory.CreateDirectory(Pictures);
        List<string> reached = [];
        house.Run(
            seconds,
            world => BlackjackWindowTests.OpenLink(world, house.Servers.EndPointOf(eGameType.BlackJack)!.Port),
            host =>
            {
                var steps = new BlackjackWindowSteps(host);
                reached = steps.Reached;
                host.EachFrame = _ =>
                {
                    if (BJ_manager.Instance is { } table && table.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.IsMe && !seat.IsClone) is { } own)
                    {
                        frame(steps, table, own);
                    }
                };
            });
        return reached;
    }

    /// <summary>True once the step has waited more than <paramref name="frames"/> frames.</summary>
    public bool Settled(int frames) => ++wait > frames;

    /// <summary>
    /// True once the step has waited <paramref name="seconds"/> of the wall clock and at least one frame: a loaded
    /// machine draws few frames a second, and a step inside a timed phase must not spend that phase counting them.
    /// </summary>
    public bool SettledFor(double seconds) => ++wait > 1 && sinceStep.Elapsed.TotalSeconds >= seconds;

    public void Next()
    {
        Step++;
        wait = 0;
        sinceStep.Restart();
    }

    public void Shoot(string name)
    {
        host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(Pictures, name + ".png"));
        Reached.Add(name);
    }

    /// <summary>Saves the last picture and ends the run.</summary>
    public void ShootLast(string name)
    {
        Shoot(name);
        host.World.RequestQuit();
        Next();
    }
}
