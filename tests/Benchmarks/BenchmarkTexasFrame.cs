using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Peers.House.Content;
using Peers.Scenarios.Texas;
using Platform.Core;
using S = Common.Util.eTexasHoldemRoundState;

namespace Benchmarks;

/// <summary>
/// The headless cost of the Texas table's busiest frames as the controller plays a server's records: nine seats
/// dealt their hole cards at once from the dealer; the showdown's run-out of the whole board; and the result with
/// the pot's chips flying to two winners under the win popup. The frame's update alone, and with drawing into the
/// recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkTexasFrame : TableFrameBenchmark
{
    public const string DealScene = "texas-busiest-deal";
    public const string RunOutScene = "texas-busiest-runout";
    public const string ResultScene = "texas-busiest-result";

    private const int ServerTime = 50_000;
    private const long Ante = 1_000;
    private const int Seats = 9;
    private const uint Channel = 1;

    private static readonly long[] Players = [TexasRoom.PlayerSeq, .. Enumerable.Range(1, Seats - 1).Select(i => 9_000_000_200L + i)];

    private static readonly CCard[] MyCards = [Card(14, eCardSuits.Heart), Card(12, eCardSuits.Diamon)];

    private static readonly CCard[] FifthCards = [Card(14, eCardSuits.Club), Card(12, eCardSuits.Club)];

    private static readonly List<CCard> Board = [Card(14, eCardSuits.Spade), Card(13, eCardSuits.Heart), Card(9, eCardSuits.Club), Card(5, eCardSuits.Diamon), Card(2, eCardSuits.Spade)];

    [Params(DealScene, RunOutScene, ResultScene)]
    public string Scene { get; set; } = DealScene;

    public static CCFGame_B_TexasHoldem? Table(World world) => world.Client().Instances.Get<CCFGame_B_TexasHoldem>();

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 3_000, Unreached);


    private string Unreached(World world)
    {
        var table = Table(world);
        return $"the Texas table never reached the busiest frame of {Scene}: table {table is not null}, drawn {table?.m_Join_Room_Draw_Check}, state {table?.m_CurrentRoundState}, seated {table?.SitPlayerIndexList.Count}, cards {string.Join(' ', Players.Select(seq => table?.GetPlayer(seq)?.cardInfo?.objCardList.Count))}";
    }

    /// <summary>
    /// The deal: every seat holds its two hole cards; the run-out: the board is coming out at the showdown before the
    /// win popup; the result: the win popup is up over the chips going to the winners.
    /// </summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world) is { } table && scene switch
    {
        DealScene => Players.All(seq => table.GetPlayer(seq)?.cardInfo?.objCardList.Count == 2),
        RunOutScene => table is { isShowDown: true, GameResult_Coroutine: not null, widget.isActiveWinInfoPopup: false } && table.dealer?.cardInfo?.objCardList.Count > 0,
        _ => table.widget?.isActiveWinInfoPopup == true,
    };

    /// <summary>The three scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() =>
        [.. new[] { DealScene, RunOutScene, ResultScene }.Select(scene => (Func<int, FrameCost>)(frames => Measure(scene, frames)))];

    private static FrameCost Measure(string scene, int frames) => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene));

    /// <summary>Registers the scenes: the hold'em scene with the Texas table and a driver that hands it the records a server would send.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(DealScene, built => Build(built, dealOnly: true));
        world.Scenes.Register(RunOutScene, built => Build(built, dealOnly: false));
        world.Scenes.Register(ResultScene, built => Build(built, dealOnly: false));
    }

    private static void Build(World world, bool dealOnly)
    {
        ProjectManager.Instance.Poker_Game_Mode = Poker_Game_Mode.Holdem;
        Tcp_Manager.userData = new CUserData { m_UserSeq = TexasRoom.PlayerSeq };
        Tcp_Manager.m_ServerTime = ServerTime;
        Tcp_Manager.packetHandler = new CTexasHoldem_PacketH();
        // The table reads its blinds from the row of the channel the lobby chose.
        HouseRoomRows.Load<CRoomInfo_TexasHoldemLoader, CRoomInfo_TexasHoldemTemplate>(world, CTableManager.TABLETYPE.TH, "RoomInfo_TexasHoldemTemplate.bin", Channel);
        world.Client().LobbySession.SelectTexasHoldemChannelID = Channel;
        var kinds = world.Client().Games.Kinds;
        if (kinds.Find(Tcp_Manager.GAME_TYPE.TEXASHOLDEM) is null)
        {
            kinds.Register(TexasKind.Descriptor);
        }

        // The room choice names the seat count, which puts my chair at the layout's own seat of mine.
        var link = Tcp_Manager.Instance ?? world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        link.etc_roommake_info.m_nMaxMember = Seats;

        HoldemScene.Build(world);
        CCFS.Table?.AssignLoader(TemplateType.HoldemPokerCard, HousePokerCards.Value);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer { DealOnly = dealOnly });
    }

    /// <summary>The house's poker-card table, which gives the dealt cards their faces as a run against the house shows them.</summary>
    internal static readonly Lazy<CCFHoldemPokerCardLoader> HousePokerCards = new(() =>
    {
        var loader = new CCFHoldemPokerCardLoader();
        var reader = new TableReader(HouseContent.Load().Files["HoldemPokerCard.bin"]);
        while (!reader.AtEnd)
        {
            var card = CCFData.CCFPokerCard.Load(reader);
            loader.GetDic()[card.m_ID] = card;
        }

        return loader;
    });

    private static CCard Card(int rank, eCardSuits suit) => new() { m_eRank = (eCardRank)rank, m_eCardSuits = suit };

    private static PROTOCOL_TH2C_ROOM_STATE_NTF State(S state, List<CStartBettingData>? starts = null, List<CCard>? board = null) => new()
    {
        m_eRoundState = state,
        m_ServerTime = ServerTime,
        m_TurnEndTime = ServerTime + 15,
        m_StartBetMoneyList = starts,
        m_DealerChair = Seats,
        m_TotalBetMoney = Ante * Seats,
        m_CommunityCard = board,
    };

    /// <summary>
    /// Hands the table what a server would send, a step each time the table is ready for it, and starts over when
    /// the hand has gone past the frames it holds, so those frames come back again and again.
    /// </summary>
    private sealed class ScriptedServer : ScriptedTableServer<CCFGame_B_TexasHoldem>
    {
        public bool DealOnly { get; init; }

        protected override CCFGame_B_TexasHoldem? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(CCFGame_B_TexasHoldem table)
        {
            switch (Step++)
            {
                case 0:
                    Wait = 0.5f;
                    return [new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_JoinRoomData = Room(), m_PlayerInfoList = Seated() }];
                case 1:
                    Wait = 0.5f;
                    return [new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = Room(), m_PlayerInfoList = Seated() }];
                case 2 when !table.m_Join_Room_Draw_Check:
                    Step = 2;
                    return [];
                case 2:
                    return [State(S.Ready), State(S.Start, Starts())];
                case 3:
                    Wait = DealOnly ? 4f : 3f;
                    return [new PROTOCOL_TH2C_SPREAD_CARD_REQ { m_CardList = [.. MyCards] }];
                case 4 when DealOnly:
                    Step = 2;
                    return [State(S.Wait)];
                case 4:
                    Wait = 0.2f;
                    return [State(S.Showdown, board: Board)];
                case 5:
                    Wait = 20f;
                    return [Results()];
                default:
                    Step = 2;
                    return [State(S.Wait)];
            }
        }

        private static CTexasHoldemRoomData Room()
        {
            var room = TexasRoom.Room(seats: Seats);
            room.m_iMemberCount = Seats;
            room.m_MinBetMoney = Ante;
            return room;
        }

        private static List<CRoomUserData> Seated() => [.. Players.Select((seq, i) => TexasRoom.Seat(seq, "자리" + (i + 1), i + 1))];

        private static List<CStartBettingData> Starts() =>
            [.. Players.Select((seq, i) => new CStartBettingData { m_UserSeq = seq, m_BetMoney = Ante, m_iOrder = i + 1 })];

        /// <summary>Me and the fifth seat split the pot with the same pair of aces; every other seat loses its ante.</summary>
        private static PROTOCOL_TH2C_RESULT_REQ Results() => new()
        {
            m_GameResultList =
            [
                .. Players.Select((seq, i) =>
                {
                    bool wins = i is 0 or 4;
                    List<CCard> hole = i switch
                    {
                        0 => [.. MyCards],
                        4 => [.. FifthCards],
                        _ => [Card(2 + i, eCardSuits.Heart), Card(3 + i, eCardSuits.Club)],
                    };
                    var made = new CTexasHoldemMadeInfo { m_eMade = wins ? eTexasHoldemMadeList.OnePair : eTexasHoldemMadeList.Top, m_MadeCardList = wins ? [Board[0], hole[0]] : [hole[1]] };
                    return new CTexasHoldemGameResult
                    {
                        m_PlayerInfo = new CTexasHoldemPlayerInfo { m_UserSeq = seq, m_GameMoney = 500_000 + (wins ? 3_500 : -Ante) },
                        m_eOutcome = wins ? eOutcome.Win : eOutcome.Lose,
                        m_ChangeMoney = wins ? 3_500 : -Ante,
                        m_CardList = hole,
                        m_MadeInfo = made,
                    };
                }),
            ],
        };
    }
}
