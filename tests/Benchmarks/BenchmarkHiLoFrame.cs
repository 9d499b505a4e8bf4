using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.HiLo;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Peers.Scenarios.HiLo.HiLoHand;
using S = Common.Util.eHighLowRoundState;

namespace Benchmarks;

/// <summary>
/// The headless cost of the Hi-Lo table's busiest frames, watched with five seats each holding seven cards: a
/// declaration group turning its down cards over; and the result popup opening with a high and a low winner, two
/// piles moving to them and the centre amount's digits rolling. The frame's update alone, and with drawing into
/// the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkHiLoFrame : TableFrameBenchmark
{
    public const string RevealScene = "hilo-busiest-reveal";
    public const string ResultScene = "hilo-busiest-result";

    private static readonly SeatSpec Watcher = Player with { Chair = -1, RoomMaster = false };

    private static readonly SeatSpec[] FiveSeats =
    [
        .. FourBots.Select(bot => bot with { BetMoney = MinBet }),
        HiLoRoomFifth with { BetMoney = MinBet },
    ];

    private static SeatSpec HiLoRoomFifth => new(9_000_000_005, 4, "새벽감성", 6_300_000);

    /// <summary>Two high declarers, two low and a swing, one winner of each half.</summary>
    private static readonly (eHighLowResultSelect Select, eOutcome Outcome, long Change)[] Lines =
    [
        (eHighLowResultSelect.High, eOutcome.HighWin, 12_345_678),
        (eHighLowResultSelect.High, eOutcome.Lose, -3_086_419),
        (eHighLowResultSelect.Low, eOutcome.LowWin, 6_172_839),
        (eHighLowResultSelect.Low, eOutcome.Lose, -3_086_419),
        (eHighLowResultSelect.Swing, eOutcome.Lose, -3_086_419),
    ];

    private static readonly eCardSuits[] Suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];

    [Params(RevealScene, ResultScene)]
    public string Scene { get; set; } = RevealScene;

    public static HL_manager? Table(World world) => world.Client().Instances.Get<HL_manager>();

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 1_200, _ => $"the Hi-Lo table never reached the busiest frame of {Scene}");

    /// <summary>The reveal: a low declarer's down card is half turned; the result: the popup is up.</summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world) is { } table && (scene == RevealScene
        ? table.m_Card_dict.TryGetValue(table.Find_Mapping_PlayerInfo(FiveSeats[2].UserSeq), out var cards) && cards.Count == 7
            && cards[0].m_CardObj?.Transform.LocalScale.X is > 0f and < 1f
        : table.obj_result_popup?.ActiveSelf == true);

    /// <summary>Both scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() => [frames => Measure(RevealScene, frames), frames => Measure(ResultScene, frames)];

    private static FrameCost Measure(string scene, int frames) => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene));

    /// <summary>Registers the two scenes: the PC table with a driver that hands it the scripted records a server would send.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(RevealScene, Build);
        world.Scenes.Register(ResultScene, Build);
    }

    private static void Build(World world)
    {
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        Tcp_Manager.userData = new CUserData { m_UserSeq = PlayerSeq };
        Tcp_Manager.m_ServerTime = 1_800_000_000;
        Tcp_Manager.packetHandler = new CHighLow_PacketH();
        HiLoScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer());
    }

    /// <summary>Seat i's seven cards by position, its open cards at positions 2 to 5; no two seats share a card.</summary>
    private static CCard[] SevenOf(int seat) =>
    [
        .. Enumerable.Range(0, 7).Select(k => Card(Suits[(seat + k) % Suits.Length], (eCardRank)((int)eCardRank.Two + (seat * 7 + k) % 12))),
    ];

    /// <summary>
    /// Hands the watched table what a server would send, a step each time the table is ready for it: the fourth
    /// street with everyone's open cards, then the result, and again once the table has reset after it.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<HL_manager>
    {
        protected override HL_manager? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(HL_manager table)
        {
            var now = Tcp_Manager.m_ServerTime;
            switch (Step++)
            {
                case 0:
                    Wait = 0.2f;
                    return [Join(Room(S.FourthBetting, members: 5), [.. FiveSeats, Watcher])];
                case 1:
                    Wait = 0.2f;
                    return [State(S.FourthBetting, now, starts: Starts())];
                case 2:
                    // The rows are rebuilt from the card list, their last cards flying in from the shoe.
                    Wait = 2f;
                    return [new PROTOCOL_HL2C_CARD_LIST_RESP { m_eResult = eResult_Game.SUCCESS, m_CardList = [], m_OpenCardList = [.. FiveSeats.Select((seat, i) => Open(seat.UserSeq, i == 0, SevenOf(i)[2..6]))] }];
                case 3:
                    Wait = 10f;
                    return [new PROTOCOL_HL2C_RESULT_REQ { m_sRoomID = RoomId, m_GameResultList = [.. FiveSeats.Select(Line)] }];
                default:
                    Step = 1;
                    return [];
            }
        }

        private static CHighLowGameResult Line(SeatSpec seat, int i)
        {
            var seven = SevenOf(i);
            return new CHighLowGameResult
            {
                m_PlayerInfo = new CHighLowPlayerInfo { m_UserSeq = seat.UserSeq, m_iChair = seat.Chair, m_sNickname = seat.Nickname, m_GameMoney = seat.Money + Lines[i].Change },
                m_eOutcome = Lines[i].Outcome,
                m_ChangeMoney = Lines[i].Change,
                m_eResultSelect = Lines[i].Select,
                m_CardList = [.. seven],
                m_MadeInfo = new CHighLowMadeInfo
                {
                    m_eMadeHigh = eHighLowMadeList_High.Top,
                    m_MadeCardListHigh = [seven[6]],
                    m_eMadeLow = eHighLowMadeList_Low.Top,
                    m_MadeCardListLow = [seven[4]],
                    m_ExceptCardLow = [seven[5], seven[6]],
                },
            };
        }

        private static List<CStartBettingData> Starts() =>
            [.. FiveSeats.Select((seat, i) => new CStartBettingData { m_UserSeq = seat.UserSeq, m_BetMoney = MinBet, m_iOrder = i })];
    }
}
