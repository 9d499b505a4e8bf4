using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Badugi;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Benchmarks;

/// <summary>
/// The headless cost of the Badugi table's busiest frames, watched with five seats playing: the deal, four cards
/// to each of them with twenty in flight; an exchange, a seat's three discards flying to the shoe and three new
/// cards coming; a betting round, chips flying to the pot while its pile is built again; and the result, the pot
/// split into piles flying to two winners while the centre amount rises. The frame's update alone, and with
/// drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkBadugiFrame : TableFrameBenchmark
{
    // The table waits for a scene whose name says it is a Badugi table before it asks for its room.
    public const string DealScene = "Baduki-busiest-deal";
    public const string ExchangeScene = "Baduki-busiest-exchange";
    public const string ChipsScene = "Baduki-busiest-chips";
    public const string ResultScene = "Baduki-busiest-result";

    private const long WatcherSeq = 9_000_000_300;
    private const long Ante = 10_000;
    private const long Money = 5_000_000;
    private const int ServerTime = 1_800_000_000;

    private static readonly long[] Players = [.. Enumerable.Range(1, badugi_manager.SeatCount).Select(i => 9_000_000_300L + i)];

    private static readonly string[] Nicknames = ["새벽감성", "바둑이왕", "골프장", "셋째판", "막판역전"];

    private static readonly eCardSuits[] Suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];

    [Params(DealScene, ExchangeScene, ChipsScene, ResultScene)]
    public string Scene { get; set; } = DealScene;

    public static badugi_manager? Table(World world) => world.Client().Instances.Get<badugi_manager>();

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 3_000, world => $"the Badugi table never reached the busiest frame of {Scene}: state {Table(world)?.RoundState}");

    /// <summary>
    /// The deal: more than half the twenty cards are in flight; the exchange: a discard flies to the shoe; the chips:
    /// a bet's chips fly while the pot's pile is built again; the result: the winners' piles fly.
    /// </summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world) is { } table && scene switch
    {
        DealScene => FlyingCards(table) > 10,
        ExchangeScene => table.obj_Baduki_parent?.Children.Any(node => node.Name == "Card_Back") == true,
        ChipsScene => table.Chip_Area_UI?.Children.Any(node => node.Name == badugi_manager.MovingChips) == true
            && table.obj_Chip_area_High?.Children.Count(node => node.Name == badugi_manager.PotPile) > 1,
        _ => table.RoundState == eRoundState.Result && WinnerPiles(table) >= 2,
    };

    /// <summary>The dealt cards still on their way to a seat.</summary>
    public static int FlyingCards(badugi_manager table) =>
        table.User_UI.Where(ui => ui.Player_UI_Area is not null).Sum(ui => ui.Player_UI_Area!.Children.Count(node => node.Name.StartsWith("obj_Card_Back_", StringComparison.Ordinal)));

    private static int WinnerPiles(badugi_manager table) => table.Chip_Area_UI?.Children.Count(node => node.Name == badugi_manager.ResultPileRoot) ?? 0;

    /// <summary>The four scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() =>
        [.. new[] { DealScene, ExchangeScene, ChipsScene, ResultScene }.Select(scene => (Func<int, FrameCost>)(frames => Measure(scene, frames)))];

    private static FrameCost Measure(string scene, int frames) => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene));

    /// <summary>Registers the scenes: the PC table with a driver that hands it the scripted records a server would send.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(DealScene, built => Build(built, DealScene));
        world.Scenes.Register(ExchangeScene, built => Build(built, ExchangeScene));
        world.Scenes.Register(ChipsScene, built => Build(built, ChipsScene));
        world.Scenes.Register(ResultScene, built => Build(built, ResultScene));
    }

    private static void Build(World world, string scene)
    {
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        Tcp_Manager.userData = new CUserData { m_UserSeq = WatcherSeq };
        Tcp_Manager.m_ServerTime = ServerTime;
        Tcp_Manager.packetHandler = new CBaduki_PacketH();
        // The table asks for its room once a link is there; the script answers in the link's place.
        var link = Tcp_Manager.Instance ?? world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        link.isReconnect_loading = true;
        BadugiScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer { Scene = scene });
    }

    /// <summary>Seat i's four cards, one of each suit.</summary>
    private static List<CCard> FourOf(int seat) =>
        [.. Enumerable.Range(0, 4).Select(k => new CCard((eCardRank)((int)eCardRank.Ace + (seat * 4 + k) % 13), Suits[(seat + k) % Suits.Length]))];

    private static PROTOCOL_LB2C_ROOM_STATE_NTF State(eRoundState state, long turnUser = 0, long pot = 0, CBettingData? betting = null,
        CLowBadugiCardExchangeData? exchange = null, List<CStartBettingData>? starts = null) => new()
    {
        m_eRoundState = state,
        m_eRoundTurn = (eRoundTurn)(Array.IndexOf(Players, turnUser) + 1),
        m_TurnUserSeq = turnUser,
        m_TotalBetMoney = pot,
        m_TurnEndTime = ServerTime + 15,
        m_BettingData = betting,
        m_CardExchangeData = exchange,
        m_StartBetMoneyList = starts ?? [],
    };

    /// <summary>
    /// Hands the watched table a game as a server would, a step each time the last step's wait has run out: the
    /// room, the start with the antes and the deal, a betting round in which every seat calls a raise, an exchange in
    /// which every seat changes three cards, and the result; it starts over past the frame its scene holds.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<badugi_manager>
    {
        private const int BetSteps = 5;
        private const int ExchangeSteps = 6;

        public required string Scene { get; init; }

        protected override badugi_manager? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(badugi_manager table)
        {
            int step = Step++;
            const int deal = 1;
            const int bets = 2;
            const int exchanges = bets + BetSteps;
            const int result = exchanges + ExchangeSteps;
            switch (step)
            {
                case 0:
                    Wait = 0.5f;
                    return [new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.SUCCESS, m_JoinRoomData = Room(), m_PlayerInfoList = Seated() }];
                case deal when !table.m_Complete_JoinRoom_Raw:
                    Step = deal;
                    return [];
                case deal:
                    Wait = 2f;
                    return [State(eRoundState.Ready), State(eRoundState.Start, Players[0], Ante * Players.Length, starts: Starts()), State(eRoundState.Shuffle), State(eRoundState.Spread)];
                case bets when Scene == DealScene:
                    return Over();
                case >= bets and < exchanges:
                    Wait = 0.45f;
                    return [Bet(step - bets)];
                case exchanges when Scene == ChipsScene:
                    return Over();
                case exchanges:
                    Wait = 0.3f;
                    return [State(eRoundState.FirstExchangeCard, Players[0], Pot)];
                case > exchanges and < result:
                    Wait = 1.2f;
                    return [Exchange(step - exchanges - 1)];
                case result when Scene == ExchangeScene:
                    return Over();
                case result:
                    Wait = 12f;
                    return [State(eRoundState.Result, pot: Pot), Results()];
                default:
                    return Over();
            }
        }

        // Back to the room waiting for its next game, which the next step starts.
        private PROTOCOL_BASE[] Over()
        {
            Step = 1;
            Wait = 1f;
            return [State(eRoundState.Wait)];
        }

        private static long Pot => Ante * Players.Length * 3;

        // Seat i calls the first seat's raise of twice the ante; the next seat is named to act.
        private static PROTOCOL_LB2C_ROOM_STATE_NTF Bet(int i) => State(eRoundState.FirstBetting, Players[i], Ante * Players.Length + Ante * 2 * (i + 1), betting: new CBettingData
        {
            m_NextUserSeq = Players[(i + 1) % Players.Length],
            m_BossUserSeq = Players[0],
            m_UserBetMoney = Ante * 3,
            m_UserGameMoney = Money - Ante * 3,
            m_eBetting = i == 0 ? eBetting.Bbing : eBetting.Call,
        });

        private static PROTOCOL_LB2C_ROOM_STATE_NTF Exchange(int i) => State(eRoundState.FirstExchangeCard, Players[i], Pot, exchange: new CLowBadugiCardExchangeData
        {
            m_NextUserSeq = i + 1 < Players.Length ? Players[i + 1] : 0,
            m_iExchangeCardCount = 3,
        });

        private static CLowBadugiRoomData Room() => new()
        {
            m_RoomId = "LB-301",
            m_eGameSubType = eGameSubType.Normal,
            m_eRoundState = eRoundState.Wait,
            m_MinBetMoney = Ante,
            m_MaxBetAmount = 1_000_000,
            m_eBetType = eRoomBetType.BadugiMorning,
            m_iMemberCount = Players.Length,
            m_LastWinMadeList = [],
        };

        private static List<CRoomUserData> Seated() => [.. Players.Select((seq, i) => new CRoomUserData
        {
            m_BaseUserData = new CBaseUserData { m_UserSeq = seq, m_sNickname = Nicknames[i] },
            m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = i + 1, m_sNickname = Nicknames[i], m_GameMoney = Money, m_sNation = "KR", m_bIsDealer = i == 0 },
        })];

        private static List<CStartBettingData> Starts() =>
            [.. Players.Select((seq, i) => new CStartBettingData { m_UserSeq = seq, m_BetMoney = Ante, m_iOrder = i + 1 })];

        /// <summary>The first and third seats split the pot with the same made hand; the others show theirs and lose.</summary>
        private static PROTOCOL_LB2C_RESULT_REQ Results() => new()
        {
            m_GameResultList =
            [
                .. Players.Select((seq, i) =>
                {
                    bool wins = i is 0 or 2;
                    long change = wins ? Pot / 2 - Ante * 3 : -Ante * 3;
                    var cards = FourOf(i);
                    return new CLowBadugiGameResult
                    {
                        m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = i + 1, m_sNickname = Nicknames[i], m_GameMoney = Money + change, m_CardExchangeCountList = [3] },
                        m_ChangeMoney = change,
                        m_eOutcome = wins ? eOutcome.Win : eOutcome.Lose,
                        m_CardList = cards,
                        m_MadeInfo = new CMadeInfo { m_eMade = wins ? eMadeList.Golf : eMadeList.Base, m_eMadeRankList = wins ? cards : [cards[0], cards[1], cards[2]] },
                    };
                }),
            ],
        };
    }
}
