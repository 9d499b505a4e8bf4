using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Blackjack;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Benchmarks;

/// <summary>
/// The headless cost of the blackjack table's busiest frames, watched with five seats that bet on all four spots, one
/// of them split into two hands: the round's results with their marks and money, then the clean-up settling the chips
/// of every spot (winnings stacks, shares, the side bets' flights, the pair winnings) while every card flies to the
/// discard pile. The frame's update alone, and with drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkBlackjackFrame : TableFrameBenchmark
{
    public const string SettleScene = "blackjack-busiest-settle";

    private const long Watcher = 7_000_000_001, FirstSeat = 9_100_000_001, Stake = 10_000;
    private const ulong Now = 1_800_000_000_000;

    // Each seat's outcomes and round change: a win, a loss, a split won and lost, a blackjack and a surrender.
    private static readonly (eOutcome[] Outcomes, long Change)[] Seats =
    [
        ([eOutcome.Win], 60_000),
        ([eOutcome.Lose], -40_000),
        ([eOutcome.Win, eOutcome.Lose], 0),
        ([eOutcome.BlackJack], 15_000),
        ([eOutcome.Surrender], -5_000),
    ];

    private static readonly eCardSuits[] Suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];

    public static BJ_manager? Table(World world) => world.Client().Instances.Get<BJ_manager>();

    [GlobalSetup]
    public void Setup() => Start(SettleScene, Register, ReachedBusiestFrame, 1_200, _ => "the blackjack table never reached its busiest frame");

    /// <summary>The clean-up's first frames: main-bet chips settling on the felt while the cards are on their way to the pile.</summary>
    public static bool ReachedBusiestFrame(World world) => Table(world) is { inGameObjs.CardTomb.Parent: { } felt } table
        && felt.Children.Count(child => child.Name == BJ_manager.BetChipsHolder) == Seats.Length
        && table.inGameObjs.DealerHands.CardObjs.Count == 0 && table.inGameObjs.userHands.All(hand => hand.CardObjs.Count == 0);

    /// <summary>The scene in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() => [frames => MeasureInWindow(SettleScene, Register, frames, ReachedBusiestFrame)];

    public static void Register(World world) => world.Scenes.Register(SettleScene, Build);

    private static void Build(World world)
    {
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        LobbyTcpManager.m_userSeq = Watcher;
        Tcp_Manager.userData = new CUserData { m_UserSeq = Watcher };
        Tcp_Manager.packetHandler = new CBlackJack_PacketH();
        BlackjackScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer());
    }

    private static CCard Card(int seat, int k) => new((eCardRank)((int)eCardRank.Two + ((seat * 3) + k) % 8), Suits[(seat + k) % Suits.Length]);

    private static List<CBlackjackGame> Hands(int seat, bool settled) =>
    [
        .. Seats[seat].Outcomes.Select((outcome, hand) => new CBlackjackGame
        {
            m_Hands = [Card(seat, hand), Card(seat, hand + 2), Card(seat, hand + 4)],
            m_BetMoney = Stake,
            m_Result = settled ? outcome : eOutcome.None,
            m_eBJPair = hand == 0 ? eBJPair.Mixed : eBJPair.NONE,
            m_e21Plus3Rank = hand == 0 && seat % 2 == 0 ? e21Plus3Rank.FLUSH : e21Plus3Rank.NONE,
            m_BustItTimes = seat == 1 ? 2 : 0,
        }),
    ];

    private static CBlackjackPlayerInfo Player(int seat, bool settled) => new()
    {
        m_UserSeq = FirstSeat + seat,
        m_Position = seat,
        m_sNickname = "단골" + (seat + 1),
        m_GameMoney = 5_000_000,
        m_Costume = 101,
        m_sNation = "kr",
        m_BetMoney = Stake * Seats[seat].Outcomes.Length,
        m_PairBetMoney = Stake,
        m_21Plus3BetMoney = Stake,
        m_BustItBetMoney = Stake,
        m_vGames = Hands(seat, settled),
    };

    private static CBlackjackRoomData Room(eBlackjackRoundState state, double seconds) => new()
    {
        m_RoomId = "10001-1",
        m_MinBetMoney = Stake,
        m_eRoundState = state,
        m_nDeckCount = 200,
        m_CurrentTime = Now,
        m_NextUpdateTime = Now + (ulong)(seconds * 1000),
        m_Dealer = new CBlackjackDealer { m_Hands = [Card(9, 0), Card(9, 1), Card(9, 2)] },
        m_TurnIdx = -1,
        m_vResult = [],
    };

    /// <summary>
    /// Hands the watched table what a server would send: the room in the dealer's play with every seat's hands and
    /// bets, then the results and their state; after the clean-up it starts over.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<BJ_manager>
    {
        protected override BJ_manager? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(BJ_manager table)
        {
            switch (Step++)
            {
                case 0:
                    Wait = 1f;
                    return [new PROTOCOL_BJ2C_JOIN_ROOM_RESP
                    {
                        m_JoinRoomData = Room(eBlackjackRoundState.DealerPlay, 1.5),
                        m_PlayerInfoList = [.. Enumerable.Range(0, Seats.Length).Select(seat => new CRoomUserData
                        {
                            m_BaseUserData = new CBaseUserData { m_UserSeq = FirstSeat + seat, m_sNickname = "단골" + (seat + 1), m_GameMoney = 5_000_000, m_iCostume = 101 },
                            m_PlayerInfo = Player(seat, settled: false),
                        })],
                    }];
                case 1:
                    Wait = 11f;
                    return
                    [
                        new PROTOCOL_BJ2C_ROUND_STATE_NTF { m_RoundState = eBlackjackRoundState.Result, m_ServerTick = Now, m_NextTick = Now + 10_000 },
                        new PROTOCOL_BJ2C_RESULT_NTF
                        {
                            m_vResult = [.. Enumerable.Range(0, Seats.Length).Select(seat => new CBlackjackResult
                            {
                                m_Player = Player(seat, settled: true),
                                m_ChangeMoney = Seats[seat].Change,
                                m_vGames = Hands(seat, settled: true),
                            })],
                        },
                    ];
                default:
                    Step = 0;
                    return [];
            }
        }
    }
}
