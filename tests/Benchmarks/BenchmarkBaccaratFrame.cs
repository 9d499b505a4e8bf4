using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Benchmarks;

/// <summary>
/// The headless cost of the baccarat table's busiest frames, watched in a Super-6 room with all seven seats taken:
/// the betting phase's hurry-up, every seat's bets landing at once on every area of the board (the limit's bets as
/// five chips each) while the timer's last seconds pulse; and the result, every chip on the board flying home or to
/// the dealer under the Super 6 banner and the win display. The frame's update alone, and with drawing into the
/// recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkBaccaratFrame : TableFrameBenchmark
{
    public const string BettingScene = "Baccarat-busiest-betting";
    public const string ResultScene = "Baccarat-busiest-result";

    private const long Watcher = 7_000_000_002, FirstSeat = 9_200_000_001, Money = 50_000_000;
    private const ulong Now = 1_800_000_000_000;

    /// <summary>Seconds of betting left when the round is joined: the timer already counts its last five.</summary>
    private const double BettingLeft = 5;

    // The room's chip row, its limit for Banker and Player the last; the side bets' and bonuses' limits.
    private static readonly int[] Chips = [1_000, 5_000, 10_000, 50_000, 100_000, 500_000];
    private const int TieAndPairLimit = 300_000, BonusLimit = 100_000;

    private static readonly string[] Nicknames = ["바카라왕", "새벽감성", "부산갈매기", "달빛포커", "막판역전", "뱅커만", "슈퍼식스"];

    [Params(BettingScene, ResultScene)]
    public string Scene { get; set; } = BettingScene;

    public static BaccaratMgr? Table(World world) => world.Client().Games.BaccaratTable as BaccaratMgr;

    /// <summary>Every seat's bets of a round: Banker for even seats and Player for odd ones, each with its bonus, and Tie, both pairs and Super 6.</summary>
    public static IReadOnlyList<(eBaccaratBet Bet, long Money)> Bets(int seat) =>
    [
        (seat % 2 == 0 ? eBaccaratBet.Banker : eBaccaratBet.Player, seat < 3 ? Chips[^1] : Chips[2] * (seat + 1)),
        (seat % 2 == 0 ? eBaccaratBet.BankerBonus : eBaccaratBet.PlayerBonus, Chips[1]),
        (eBaccaratBet.Tie, seat == 3 ? TieAndPairLimit : Chips[0] * (seat + 2)),
        (eBaccaratBet.PlayerPair, Chips[1]),
        (eBaccaratBet.BankerPair, Chips[2]),
        (eBaccaratBet.Banker6, seat == 5 ? TieAndPairLimit : Chips[1] * 2),
    ];

    /// <summary>The chips every seat's bets draw: a bet of its area's whole limit is five chips.</summary>
    public static int ChipsOfARound(BaccaratMgr table) =>
        Enumerable.Range(0, BC_SlotMgr.MAX).SelectMany(Bets).Sum(bet => table.IsMaxBetting(bet.Bet, bet.Money) ? BaccaratMgr.MaxBetChips : 1);

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 1_800, world => $"the baccarat table never reached the busiest frame of {Scene}: state {Table(world)?.curState}");

    /// <summary>The betting: every chip of the round on the board while the hurry-up pulses; the result: the Super 6 win shown, every chip still in flight.</summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world) is { bettingMgr: { } betting } table && scene switch
    {
        BettingScene => table.curState == eBaccaratRoundState.Betting && betting.hurryUpEffectWidget?.ActiveSelf == true
            && betting.chipInfoList.Count == ChipsOfARound(table),
        _ => table.curState == eBaccaratRoundState.Result && table.bgMgr?.Area(BC_BGManager.eBGBetting.SUPER)?.state == BC_BGBettingObj.eState.WIN
            && betting.chipInfoList.Count == ChipsOfARound(table),
    };

    /// <summary>The two scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() =>
        [.. new[] { BettingScene, ResultScene }.Select(scene => (Func<int, FrameCost>)(frames => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene))))];

    public static void Register(World world)
    {
        world.Scenes.Register(BettingScene, Build);
        world.Scenes.Register(ResultScene, Build);
    }

    private static void Build(World world)
    {
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        LobbyTcpManager.m_userSeq = Watcher;
        Tcp_Manager.userData = new CUserData { m_UserSeq = Watcher };
        Tcp_Manager.packetHandler = new Baccarat_PacketH();
        BaccaratScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer());
    }

    private static CBaccaratPlayerInfo Player(int seat, long change = 0) => new()
    {
        m_UserSeq = FirstSeat + seat,
        m_sNickname = Nicknames[seat],
        m_Position = seat,
        m_GameMoney = Money + change,
        m_Costume = 101,
        m_sNation = "KR",
    };

    private static CBaccaratRoomData Room(eBaccaratRoundState state, double seconds, CBaccaratPlay? play = null) => new()
    {
        m_RoomId = "1201",
        m_sTitle = "바카라 슈퍼6",
        m_iMaxMember = BC_SlotMgr.MAX,
        m_eGameType = eGameType.Baccarat,
        m_eGameSubType = eGameSubType.GoldGame,
        m_MinBetMoney = Chips[0],
        m_eMode = eBaccaratMode.Super6,
        m_eRoundState = state,
        m_nRound = 12,
        m_nDeckCount = 300,
        m_CurrentTime = Now,
        m_NextUpdateTime = Now + (ulong)(seconds * 1000),
        m_Play = play,
    };

    private static PROTOCOL_BC2C_ROUND_STATE_NTF State(eBaccaratRoundState state, double seconds) =>
        new() { m_RoundState = state, m_nRound = 12, m_ServerTick = Now, m_NextTick = Now + (ulong)(seconds * 1000) };

    private static CBaccaratCard Open(eCardRank rank, eCardSuits suit) => new(new CCard(rank, suit)) { m_eCardStatus = eBaccaratCardState.eOpen };

    /// <summary>A banker win on 6 over a player pair: Super 6 and the player pair win, everything else flies to the dealer.</summary>
    private static CBaccaratPlay Super6Play() => new()
    {
        m_ePlayState = eBaccaratPlayState.EndPlay,
        m_PlayerCards = [Open(eCardRank.Two, eCardSuits.Heart), Open(eCardRank.Two, eCardSuits.Spade), Open(eCardRank.Ace, eCardSuits.Club)],
        m_BankerCards = [Open(eCardRank.King, eCardSuits.Diamon), Open(eCardRank.Three, eCardSuits.Club), Open(eCardRank.Three, eCardSuits.Heart)],
        m_iPlayerScore = 5,
        m_iBankerScore = 6,
        m_bPlayerPair = true,
        m_Result = new CBaccaratRoundResult
        {
            m_iWinPoint = 6,
            m_RoundResult = (1 << (int)eBaccaratBet.Banker) | (1 << (int)eBaccaratBet.Banker6) | (1 << (int)eBaccaratBet.PlayerPair),
        },
    };

    /// <summary>
    /// Hands the watched table a round as a server would: the room joined in its betting's last seconds with seven
    /// seats, every seat's bets at once, the play and the result; then the next round's wait and betting, over again.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<BaccaratMgr>
    {
        protected override BaccaratMgr? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(BaccaratMgr table)
        {
            switch (Step++)
            {
                case 0:
                    Wait = 1f;
                    return [new PROTOCOL_BC2C_JOIN_ROOM_RESP
                    {
                        m_RoomData = Room(eBaccaratRoundState.Betting, BettingLeft),
                        m_PlayerInfoList = [.. Enumerable.Range(0, BC_SlotMgr.MAX).Select(seat => new CRoomUserData
                        {
                            m_BaseUserData = new CBaseUserData { m_UserSeq = FirstSeat + seat, m_sNickname = Nicknames[seat], m_GameMoney = Money, m_iCostume = 101 },
                            m_PlayerInfo = Player(seat),
                        })],
                    }];
                case 1:
                    // The room's limits as its row of the room table gives them; a join opens the score board, which a watcher shuts.
                    table.bettingMgr!.bettingInfo = Chips;
                    (table.maxBetMoneyTieNPair, table.maxBetMoneyBonus) = (TieAndPairLimit, BonusLimit);
                    table.uiMgr?.scoreHistory?.CloseScorePopup();
                    Wait = (float)BettingLeft - 0.5f;
                    return [.. Enumerable.Range(0, BC_SlotMgr.MAX).SelectMany(seat => Bets(seat).Select(bet => Notice(seat, bet.Bet, bet.Money)))];
                case 2:
                    Wait = 1f;
                    return [State(eBaccaratRoundState.Play, 8)];
                case 3:
                    Wait = 5f;
                    return
                    [
                        State(eBaccaratRoundState.Result, 5),
                        new PROTOCOL_BC2C_RESULT_NTF
                        {
                            m_RoomData = Room(eBaccaratRoundState.Result, 5, Super6Play()),
                            m_vPlayerResult = [.. Enumerable.Range(0, BC_SlotMgr.MAX).Select(seat => new CBaccaratPlayerResult { m_Player = Player(seat, 10_000 * (seat - 3)), m_ChangeMoney = 10_000 * (seat - 3) })],
                        },
                    ];
                case 4:
                    Wait = 1f;
                    return [State(eBaccaratRoundState.Wait, 1)];
                default:
                    Step = 1;
                    Wait = 1f;
                    return [State(eBaccaratRoundState.Betting, BettingLeft)];
            }
        }

        private static PROTOCOL_BC2C_BETTING_NTF Notice(int seat, eBaccaratBet bet, long money) => new()
        {
            m_UserSeq = FirstSeat + seat,
            m_eBet = bet,
            m_BetMoney = money,
            m_BetList = 1 << (int)bet,
            m_GameMoney = Money - money,
        };
    }
}
