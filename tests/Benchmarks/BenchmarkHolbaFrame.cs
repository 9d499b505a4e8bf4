using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Holba;
using Client.Games.Holdem;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;
using Platform.Core;
using S = Common.Util.eBadugiHoldemRoundState;

namespace Benchmarks;

/// <summary>
/// The headless cost of the Holba table's busiest frames as the controller plays a server's records at a full
/// seven-seat room where I sit: the deal, three cards to every seat from the dealer; an exchange round in which the
/// six other seats change three cards each at once, their discards and new cards in flight; the showdown, every hand
/// opened before the money texts; and the result, the pot's chips flying to two winners under the win popup. The
/// frame's update alone, and with drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkHolbaFrame : TableFrameBenchmark
{
    public const string DealScene = "Holba-busiest-deal";
    public const string ExchangeScene = "Holba-busiest-exchange";
    public const string ShowdownScene = "Holba-busiest-showdown";
    public const string ResultScene = "Holba-busiest-result";

    public const int Seats = 7;

    private const int ServerTime = 60_000;
    private const long Money = 5_000_000;
    private const uint RoomRow = 1;

    // How far from its place a card must be to count as on its way.
    private const float Away = 40f;

    private static readonly long[] Players = [HolbaRoom.PlayerSeq, .. Enumerable.Range(1, Seats - 1).Select(i => 9_000_000_400L + i)];

    private static readonly string[] Nicknames = ["홀바손님", "새벽바둑이", "골프왕", "메이드", "달빛", "베이스", "막판역전"];

    private static readonly eCardSuits[] Suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];

    [Params(DealScene, ExchangeScene, ShowdownScene, ResultScene)]
    public string Scene { get; set; } = DealScene;

    public static GameManagerHolba? Table(World world) => world.Client().Instances.Get<GameManagerHolba>();

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 3_000, Unreached);

    private string Unreached(World world)
    {
        var table = Table(world);
        return $"the Holba table never reached the busiest frame of {Scene}: table {table is not null}, drawn {table?.m_Join_Room_Draw_Check}, state {table?.m_CurrentRoundState}, seated {table?.SitPlayerIndexList.Count}, cards in flight {(table is null ? 0 : CardsInFlight(table))}";
    }

    /// <summary>
    /// The deal: a card on its way with more than half the hand's cards already dealt; the exchange: at least twelve of the other seats'
    /// cards are in flight; the showdown: the hands are open and the money texts not yet shown; the result: the win
    /// popup is up over the chips going to the winners.
    /// </summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world) is { } table && scene switch
    {
        DealScene => table.PlayerCards_Handle is not null && CardsInFlight(table) > 0 && CardsShown(table) > Seats * 3 / 2,
        ExchangeScene => table.m_CurrentRoundState == S.Morning_Exchange && CardsInFlight(table) >= 12,
        ShowdownScene => table is { m_CurrentRoundState: S.Result, GameResult_Handle: not null, uiManager.isActiveWinInfoPopup: false } && OpenedHands(table) >= 2,
        _ => table.uiManager?.isActiveWinInfoPopup == true,
    };

    private static IEnumerable<ObjectCard_Holba[]> SeatCards(GameManagerHolba table) =>
        table.SitPlayerIndexList.Select(s => table.uiManager?.slotManagerHolba?.GetPlayerSlot(s.slot)?.playerCard.cards.ToArray() ?? []);

    private static bool OnItsWay(ObjectCard_Holba card) => card.RootObject is { ActiveSelf: true } node && node.Transform.LocalPosition.Length() > Away;

    /// <summary>The seats' cards shown well away from their places.</summary>
    public static int CardsInFlight(GameManagerHolba table) => SeatCards(table).Sum(cards => cards.Count(OnItsWay));

    private static int CardsShown(GameManagerHolba table) => SeatCards(table).Sum(cards => cards.Count(card => card.RootObject is { ActiveSelf: true }));

    private static int OpenedHands(GameManagerHolba table) =>
        SeatCards(table).Count(cards => cards.Any(card => card.RootObject is { ActiveSelf: true } && card.cardSprite is { } face && !face.SpriteName.StartsWith("card_back", StringComparison.Ordinal)));

    /// <summary>The four scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() =>
        [.. new[] { DealScene, ExchangeScene, ShowdownScene, ResultScene }.Select(scene => (Func<int, FrameCost>)(frames => Measure(scene, frames)))];

    private static FrameCost Measure(string scene, int frames) => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene));

    /// <summary>Registers the scenes: the real Holba scene with a driver that hands it the records a server would send.</summary>
    public static void Register(World world)
    {
        foreach (string scene in new[] { DealScene, ExchangeScene, ShowdownScene, ResultScene })
        {
            world.Scenes.Register(scene, built => Build(built, scene));
        }
    }

    private static void Build(World world, string scene)
    {
        Tcp_Manager.userData = new CUserData { m_UserSeq = HolbaRoom.PlayerSeq };
        Tcp_Manager.m_ServerTime = ServerTime;
        Tcp_Manager.packetHandler = new Holba_PacketH();
        HouseRoomRows.Load<CRoomInfo_BadugiHoldemLoader, CRoomInfo_BadugiHoldemTemplate>(world, CTableManager.TABLETYPE.BH, "RoomInfo_BadugiHoldemTemplate.bin", RoomRow);
        // The table reads its room row by the channel the lobby chose.
        var lobby = LobbyTcpManager.Instance ?? world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        lobby.Current_ID = RoomRow;
        lobby.current_sub_t = eGameSubType.GoldGame;
        var link = Tcp_Manager.Instance ?? world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        link.roomID = HolbaRoom.RoomId;
        HolbaScene.Build(world);
        CCFS.Table?.AssignLoader(TemplateType.HoldemPokerCard, BenchmarkTexasFrame.HousePokerCards.Value);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer { Scene = scene });
    }

    private static CCard Card(int rank, eCardSuits suit) => new() { m_eRank = (eCardRank)rank, m_eCardSuits = suit };

    /// <summary>Seat i's three hole cards, one of each of three suits.</summary>
    private static List<CCard> HoleOf(int seat) =>
        [.. Enumerable.Range(0, 3).Select(k => Card(1 + (seat * 3 + k) % 13, Suits[(seat + k) % Suits.Length]))];

    private static PROTOCOL_BH2C_ROOM_STATE_NTF State(S state, long pot, long turn = 0, CLowBadugiCardExchangeData? exchange = null, List<CStartBettingData>? starts = null) => new()
    {
        m_eRoundState = state,
        m_ServerTime = ServerTime,
        m_TurnEndTime = ServerTime + 15,
        m_TurnUserSeq = turn,
        m_TotalBetMoney = pot,
        m_DealerChair = Seats,
        m_StartBetMoneyList = starts,
        m_CardExchangeData = exchange,
    };

    /// <summary>
    /// Hands the table what a server would send, a step each time the last step's wait has run out and the table is
    /// there: the room, the start with every seat's ante and my cards, an exchange round in which every other seat
    /// changes three cards at once, and the result; it starts over past the frames its scene holds.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<GameManagerHolba>
    {
        public required string Scene { get; init; }

        protected override GameManagerHolba? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(GameManagerHolba table)
        {
            const int start = 2;
            long ante = Math.Max(table.MinBetMoney, 1);
            long pot = ante * Seats;
            switch (Step++)
            {
                case 0:
                    Wait = 0.5f;
                    return [new PROTOCOL_BH2C_JOIN_ROOM_RESP { m_JoinRoomData = Room(ante), m_PlayerInfoList = Seated() }];
                case 1:
                    Wait = 0.5f;
                    return [new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = Room(ante), m_PlayerInfoList = Seated(), m_CurrentServerTime = ServerTime }];
                case start when !table.m_Join_Room_Draw_Check:
                    Step = start;
                    return [];
                case start:
                    Wait = Scene == DealScene ? 5f : 3.5f;
                    return [State(S.Ready, pot), State(S.Start, pot, starts: Starts(ante)), new PROTOCOL_BH2C_SPREAD_CARD_REQ { m_CardList = [.. HoleOf(0)] }];
                case start + 1 when Scene == DealScene:
                    return Over(pot);
                case start + 1:
                    Wait = 2f;
                    return [State(S.Morning_Exchange, pot), .. Players.Skip(1).Select((seq, i) => State(S.Morning_Exchange, pot, seq, new CLowBadugiCardExchangeData
                    {
                        m_iExchangeCardCount = 3,
                        m_NextUserSeq = i + 2 < Players.Length ? Players[i + 2] : 0,
                    }))];
                case start + 2 when Scene == ExchangeScene:
                    return Over(pot);
                case start + 2:
                    Wait = 8f;
                    return [State(S.Result, pot), Results(ante)];
                default:
                    return Over(pot);
            }
        }

        // Back to the room waiting for its next hand, which the next step starts.
        private PROTOCOL_BASE[] Over(long pot)
        {
            Step = 2;
            Wait = 1f;
            return [State(S.Wait, pot)];
        }

        private static CBadugiHoldemRoomData Room(long ante)
        {
            var room = HolbaRoom.Room(seats: Seats);
            room.m_iMemberCount = Seats;
            room.m_MinBetMoney = ante;
            return room;
        }

        private static List<CRoomUserData> Seated() => [.. Players.Select((seq, i) =>
        {
            var seat = HolbaRoom.Seat(seq, Nicknames[i], i + 1);
            ((CBadugiHoldemPlayerInfo)seat.m_PlayerInfo!).m_GameMoney = Money;
            return seat;
        })];

        private static List<CStartBettingData> Starts(long ante) =>
            [.. Players.Select((seq, i) => new CStartBettingData { m_UserSeq = seq, m_BetMoney = ante, m_iOrder = i + 1 })];

        /// <summary>Me and the fourth seat split the pot with a made hand each; every other seat shows its hand and loses its ante.</summary>
        private static PROTOCOL_BH2C_RESULT_REQ Results(long ante) => new()
        {
            m_GameResultList =
            [
                .. Players.Select((seq, i) =>
                {
                    bool wins = i is 0 or 3;
                    long change = wins ? ante * (Seats - 2) / 2 : -ante;
                    var hole = HoleOf(i);
                    return new CBadugiHoldemGameResult
                    {
                        m_PlayerInfo = new CBadugiHoldemPlayerInfo { m_UserSeq = seq, m_iChair = i + 1, m_sNickname = Nicknames[i], m_GameMoney = Money + change, m_TakeRakeBack = wins ? 0 : ante / 100.0 },
                        m_ChangeMoney = change,
                        m_eOutcome = wins ? eOutcome.Win : eOutcome.Lose,
                        m_CardList = hole,
                        m_MadeInfo = new CMadeInfo { m_eMade = wins ? eMadeList.Made : eMadeList.Base, m_eMadeRankList = wins ? hole : [hole[0], hole[1]] },
                    };
                }),
            ],
        };
    }
}
