using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// A tournament table's controller on the game-link rig's world, its other parts a recording stand-in, the
/// hand-over a test chooses and a fixed local clock; the scene start has run once built.
/// </summary>
public sealed class TournamentTableRig : IDisposable
{
    public static readonly DateTimeOffset Now = FixedClock.Moment;

    public TournamentTableRig(HandOverStandIn? handOver = null, bool withWorld = false, Action<TournamentTableRig>? beforeStart = null)
    {
        Link.World.WallClock = new Platform.Time.WallClock(Clock);
        Context.Games.TournamentHandOver = handOver;
        beforeStart?.Invoke(this);
        var world = withWorld ? TournamentWorldTemplate.Build(Link.World.CreateRoot("World3D")) : null;
        Table = Link.World.CreateRoot(TournamentScene.ControllerName).AddBehaviour(new Tournament_Manager { parts = Parts, worldObjectMgr = world });
        Link.Host.Step(3);
    }

    public GameLinkRig Link { get; } = new();

    public FixedClock Clock { get; } = new(Now, FixedClock.Korea);

    public RecordingTableParts Parts { get; } = new() { MyUserSeq = GameLinkRig.LobbyUserSeq };

    public Tournament_Manager Table { get; }

    public CHoldemTournament_packetH Packets { get; } = new();

    public Client.Framework.ClientContext Context => Client.Framework.ClientContext.Of(Link.World);

    /// <summary>That many seconds of frames of a hundredth of a second at most; the local clock stays where the test put it.</summary>
    public void Step(float seconds)
    {
        var left = (decimal)seconds;
        while (left > 0m)
        {
            var frame = Math.Min(left, 0.01m);
            Link.Host.StepSeconds((float)frame);
            left -= frame;
        }
    }

    /// <summary>The local time as date-time ticks, moved by seconds.</summary>
    public long TicksIn(double seconds) => Clock.GetLocalNow().DateTime.AddSeconds(seconds).Ticks;

    public void Dispose() => Link.Dispose();
}
