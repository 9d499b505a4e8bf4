using System.Numerics;
using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Peers.House.Games;
using Angle = Client.Games.Baccarat.BC_MoveCardPanel.eAngle;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The flat squeeze at the house with two clients headless in one process. No table step opens its panels, so when
/// the house names the squeezer both clients open them by their own operations in place of the 3D ones, for the
/// same card; the squeezer then pulls, turns and opens it by mouse, and the watcher's card follows what the house
/// relays.
/// </summary>
public sealed class FlatSqueezeHouseTests : IDisposable
{
    private const string HousePeer = "house-Baccarat";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(120);

    private readonly string data = Directory.CreateTempSubdirectory("baccarat-flat-squeeze-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_squeezers_pulls_and_turn_by_mouse_reach_the_watchers_flat_card_through_the_house_and_open_it()
    {
        // The house's clocks slower than real time, so the squeeze's 15 s outlast three strokes of two clients' frames.
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(0.6)));
        using var squeezer = new StartupRig(peers: house.Peers, realPopups: true);
        var mine = SqueezeHouseRoad.Enter(squeezer, house, "flatsqueezer", "펴는손");
        using var watcher = new StartupRig(peers: house.Peers, realPopups: true);
        var theirs = SqueezeHouseRoad.Enter(watcher, house, "flatwatcher", "보는눈");
        SqueezeHouseRoad.OutbidTheRegulars(squeezer, watcher, mine, Bound);
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => mine.squeezeMgr!.showSqueeze && theirs.squeezeMgr!.showSqueezeWait, Bound), "no squeeze came to either table");

        var panel = mine.squeezeMgr!.flatPanel!;
        var wait = theirs.squeezeMgr!.flatWaitPanel!;
        using (squeezer.World.Enter())
        {
            string face = mine.squeezeMgr.squeezePanel!.target2d!.strCardFront;
            mine.squeezeMgr.DisableSqueeze_ResetAppFocus();
            panel.SetCardInfo(mine.cardBackSprName, face, 15f);
        }

        using (watcher.World.Enter())
        {
            string face = theirs.squeezeMgr.squeezeWaitPanel!.strFrontSpr;
            theirs.squeezeMgr.DisableSqueeze_ResetAppFocus();
            wait.SetInfo("펴는손", theirs.cardBackSprName, face);
        }

        var drag = panel.dragEvent!;
        var mirror = wait.cardPanel!;
        var trace = new List<(Vector2 Offset, float Angle, Angle Orientation)>();
        bool opened = false;
        void Note()
        {
            opened |= mirror.isComplete || wait.isComplete;
            var now = (mirror.backCardOffset, mirror.Angle, mirror.curAngel);
            if (wait.Node.ActiveSelf && (trace.Count == 0 || trace[^1] != now)) trace.Add(now);
        }

        // A pull from near the bottom edge, let go; then a quarter turn; then a pull along the card's long side until it opens.
        SqueezeHouseRoad.Path(squeezer, watcher, Note, [.. Enumerable.Range(0, 10).Select(i => new Vector2(0f, -150f + (10f * i)))]);
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => drag.bDragAble, TimeSpan.FromSeconds(5), Note), "the pull did not spring back");
        SqueezeHouseRoad.Path(squeezer, watcher, Note, [new(0f, 0f), new(-60f, 0f)]);
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => !drag.bAutoRotate, TimeSpan.FromSeconds(5), Note), "the turn did not end");
        SqueezeHouseRoad.Path(squeezer, watcher, Note, [.. Enumerable.Range(0, 20).Select(i => new Vector2(0f, -150f + (10f * i)))]);
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => house.Log.Records<PROTOCOL_C2BC_SQUEZEE_REQ>(HousePeer).Any(r => r.m_bCompleteOpen), TimeSpan.FromSeconds(10), Note),
            "the squeezer's open was not sent");
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => opened || !wait.Node.ActiveSelf, Bound, Note), "the watcher's panel neither opened nor closed");

        var sent = house.Log.Records<PROTOCOL_C2BC_SQUEZEE_REQ>(HousePeer);
        Assert.Equal(1, sent.Count(r => r.m_bCompleteOpen));
        Assert.True(opened, "the watcher's card did not open");
        // The squeezer's pull rose and sprang back to 0, his turn ended at 90 in the second orientation, and his last pull went along x.
        Assert.Contains(sent, r => r.y >= 60);
        Assert.Contains(sent, r => (r.x, r.y, r.z) == (90, 0, (int)Angle.ANGLE_90));
        // What the watcher showed came from what was sent: each pull, and each angle.
        var pulls = sent.Select(r => r.y).ToHashSet();
        var angles = sent.Select(r => r.x).Append(0).ToHashSet();
        Assert.All(trace, t => Assert.Contains((int)(t.Orientation is Angle.ANGLE_0 or Angle.ANGLE_180 ? t.Offset.Y : t.Offset.X), pulls.Append(0)));
        Assert.All(trace, t => Assert.Contains((int)t.Angle, angles));
        Assert.Contains(trace, t => t.Offset.Y >= 60f);
        Assert.Contains(trace, t => t is { Orientation: Angle.ANGLE_90, Angle: 90f } && t.Offset.X >= 60f);
    }
}
