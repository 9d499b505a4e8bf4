using Client.Tests.Games.Baccarat.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Peers.House.Games;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// A squeeze at the house with two clients headless in one process: the squeezer, seated with the largest player
/// stake, bends, turns and opens the card by mouse; the watcher's card follows each change the house relays, and
/// then shows the face.
/// </summary>
public sealed class SqueezeHouseTests : IDisposable
{
    private const string HousePeer = "house-Baccarat";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(120);

    private readonly string data = Directory.CreateTempSubdirectory("baccarat-squeeze-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_squeezers_bends_turns_and_open_reach_the_watchers_card_as_he_sends_them()
    {
        // The house's clocks slower than real time: two clients' frames together run slower than the window's, more so
        // on a loaded machine, and the squeeze's 15 s must outlast the three strokes.
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(0.6)));
        // Each client is made and brought to its table in turn: a world takes its popups while it is the current one.
        using var squeezer = new StartupRig(peers: house.Peers, realPopups: true);
        var mine = SqueezeHouseRoad.Enter(squeezer, house, "squeezer", "쪼는손");
        using var watcher = new StartupRig(peers: house.Peers, realPopups: true);
        var theirs = SqueezeHouseRoad.Enter(watcher, house, "watcher", "보는손");

        SqueezeHouseRoad.OutbidTheRegulars(squeezer, watcher, mine, Bound);
        var squeeze = mine.squeezeMgr!;
        var mirror = theirs.squeezeMgr!.squeezeWaitPanel!;
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => squeeze.showSqueeze && theirs.squeezeMgr.showSqueezeWait, Bound), "no squeeze came to either table");
        Assert.Equal("[쪼는손]님이 카드를 오픈하고 있습니다.", mirror.guideLabel!.Text);

        var trace = new List<(int Channel, float Bend, float Angle)>();
        var card = mirror.target3d!;
        void Note()
        {
            var now = (card.waitBlendShapeIndex, card.Value(Math.Max(card.waitBlendShapeIndex, 0)), card.Angle);
            if (card.Node.ActiveSelf && (trace.Count == 0 || trace[^1] != now)) trace.Add(now);
        }

        // Lift the bottom edge and let it fall back; turn the card a quarter; lift it past the open line.
        SqueezeHouseRoad.Path(squeezer, watcher, Note, [new(0f, -120f), new(0f, -95f), new(0f, -60f), new(0f, -30f)]);
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => !squeeze.squeezePanel!.target2d!.isFlipBack, TimeSpan.FromSeconds(5), Note), "the bend did not spring back");
        SqueezeHouseRoad.Path(squeezer, watcher, Note, [new(100f, 0f), new(100f, -25f), new(70.71f, 70.71f), new(0f, 100f)]);
        // The turned card lies across: the last stroke starts within its narrower height.
        SqueezeHouseRoad.Path(squeezer, watcher, Note, [new(0f, -80f), new(0f, -55f), new(0f, 0f), new(0f, 60f)]);
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => house.Log.Records<PROTOCOL_C2BC_SQUEZEE_REQ>(HousePeer).Any(r => r.m_bCompleteOpen), TimeSpan.FromSeconds(10), Note),
            "the squeezer's open was not sent");
        Assert.True(SqueezeHouseRoad.Both(squeezer, watcher, () => !card.Node.ActiveSelf && mirror.target2d!.Alpha == 1f && mirror.target2d.SpriteName == mirror.strFrontSpr && mirror.target2d.Node.Transform.LocalScale.X > 0.99f, Bound, Note),
            "the watcher's card was not opened");

        var sent = house.Log.Records<PROTOCOL_C2BC_SQUEZEE_REQ>(HousePeer);
        // The released bend springs back while the card opens, so its last steps may follow the open.
        Assert.Equal(1, sent.Count(r => r.m_bCompleteOpen));
        // What the watcher showed after each relayed change, in order: every state is one the squeezer sent.
        var states = new List<(int, float, float)>();
        float angle = 180f;
        int channel = -1;
        foreach (var change in sent.TakeWhile(r => !r.m_bCompleteOpen))
        {
            if (change.x == 10) angle = ((change.z % 360) + 360) % 360;
            else channel = change.x;
            states.Add((channel, change.x == 10 ? states.LastOrDefault().Item2 : Math.Min(change.y, 100), angle));
        }

        Assert.True(trace.Count >= 4, $"the watcher's card moved {trace.Count} times");
        int at = 0;
        foreach (var shown in trace.Where(t => t.Channel >= 0))
        {
            while (at < states.Count && !Close(states[at], shown)) at++;
            Assert.True(at < states.Count, $"the watcher showed {shown}, which the squeezer did not send after the states before it");
        }

        Assert.Contains(states, s => s.Item2 > 70f);
        Assert.Contains(sent, r => r.x == 10);
    }

    private static bool Close((int Channel, float Bend, float Angle) a, (int Channel, float Bend, float Angle) b) =>
        a.Channel == b.Channel && MathF.Abs(a.Bend - b.Bend) < 0.01f && MathF.Abs(a.Angle - b.Angle) < 1f;
}
