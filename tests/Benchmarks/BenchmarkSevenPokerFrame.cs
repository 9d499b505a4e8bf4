using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Benchmarks;

/// <summary>
/// The headless cost of the Seven Poker table's busiest frames: five seats dealt their first four cards at once,
/// all twenty in flight over the start bets' chips flying to the pile, with the choice gauge running; and the
/// result popup counting its amounts over the pile going to the winner. The frame's update alone, and with drawing
/// into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkSevenPokerFrame : TableFrameBenchmark
{
    public const string DealScene = "sevenpoker-busiest-deal";
    public const string ResultScene = "sevenpoker-busiest-result";

    private static readonly SeatSpec[] FiveSeats =
    [
        Player, Opponent, new(3003, 1, "셋째"), new(4004, 2, "넷째"), new(5005, 3, "다섯째"),
    ];

    [Params(DealScene, ResultScene)]
    public string Scene { get; set; } = DealScene;

    public static PokerManager? Table(World world) => world.Client().Instances.Get<PokerManager>();

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 600, _ => $"the Seven Poker table never reached the busiest frame of {Scene}");

    /// <summary>The deal: every seat holds its four first cards; the result: the popup is up.</summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world) is { } table && (scene == DealScene
        ? Enumerable.Range(0, 5).All(slot => table.m_Card_dict.TryGetValue(slot, out var cards) && cards.Count == 4)
        : table.obj_result_popup?.ActiveSelf == true);

    /// <summary>Both scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() => [frames => Measure(DealScene, frames), frames => Measure(ResultScene, frames)];

    private static FrameCost Measure(string scene, int frames) => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene));

    /// <summary>Registers the two scenes: the PC table with a driver that hands it the scripted records a server would send.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(DealScene, built => Build(built, dealOnly: true));
        world.Scenes.Register(ResultScene, built => Build(built, dealOnly: false));
    }

    private static void Build(World world, bool dealOnly)
    {
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        Tcp_Manager.userData = new CUserData { m_UserSeq = PlayerSeq };
        Tcp_Manager.m_ServerTime = ServerTime;
        Tcp_Manager.packetHandler = new CPoker_PacketH();
        SevenPokerScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer { DealOnly = dealOnly });
    }

    /// <summary>
    /// Hands the table what a server would send, a step each time the table is ready for it, and starts over when
    /// the hand has gone past the frame it holds, so that frame comes back again and again.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<PokerManager>
    {
        public bool DealOnly { get; init; }

        protected override PokerManager? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(PokerManager table)
        {
            var now = Tcp_Manager.m_ServerTime;
            switch (Step++)
            {
                case 0:
                    Wait = 0.2f;
                    return [Join(Room(members: 5), [.. FiveSeats])];
                case 1:
                    // The table deals only once a notice has named the seat the deal starts from.
                    return [State(S.Ready, now, turnUser: OpponentSeq, starts: Starts()), State(S.Start, now, turnUser: OpponentSeq),
                        State(S.Spread, now, secondsLeft: 15, turnUser: OpponentSeq)];
                case 2:
                    Wait = DealOnly ? 1.2f : 3f;
                    return [Spread(PlayerFour)];
                case 3 when DealOnly:
                    Step = 1;
                    return [State(S.Wait, now)];
                case 3:
                    Wait = 6f;
                    return [Results([.. FiveSeats.Select((seat, i) => Result(seat, i == 1 ? eOutcome.Win : eOutcome.Lose, i == 1 ? 12_345_678 : -3_086_419, PlayerFour, eSevenPokerMadeList.OnePair))])];
                default:
                    Step = 1;
                    return [State(S.Wait, now)];
            }
        }

        private static List<CStartBettingData> Starts() =>
            [.. FiveSeats.Select((seat, i) => new CStartBettingData { m_UserSeq = seat.UserSeq, m_BetMoney = MinBet, m_iOrder = i })];
    }
}
