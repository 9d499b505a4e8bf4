using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Benchmarks;

/// <summary>
/// The headless cost of the tournament table's busiest frames, watched at nine seats in a hand: every seat's bet
/// flying to the pot in chips while the flop turns; and the pot's chips paid out to two winners. The frame's
/// update alone, and with drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkTournamentFrame : TableFrameBenchmark
{
    public const string BetsScene = "tournament-busiest-bets";
    public const string PayoutScene = "tournament-busiest-payout";

    [Params(BetsScene, PayoutScene)]
    public string Scene { get; set; } = BetsScene;

    public static Tournament_Manager? Table(World world) => world.Roots.FirstOrDefault(root => root.Name == TournamentScene.ControllerName)?.GetBehaviour<Tournament_Manager>();

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 1_200, world => $"the tournament table never reached the busiest frame of {Scene}: {Describe(world)}");

    private static string Describe(World world) => Table(world) is not { } table ? "no table"
        : $"room {table.roomData?.m_iRoomIdx}, state {table.curState}, {table.seatManager?.playerList.Count} seats, {table.bettingPanel?.chipMgr?.chipList.Count(c => c.Node.ActiveSelf)} chips shown, {table.parts.coms_count} board cards";

    /// <summary>The bets: chips fading in on their way and the flop on the board; the payout: chips fading on their way to the winners.</summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world)?.bettingPanel?.chipMgr is { } pool
        && pool.chipList.Exists(chip => chip.Node.ActiveSelf && chip.chipSprite is { Alpha: > 0f and < 1f })
        && (scene == BetsScene ? Table(world)!.parts.coms_count >= 3 : pool.resultActiveChipCount > 0);

    /// <summary>Both scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() => [frames => Measure(BetsScene, frames), frames => Measure(PayoutScene, frames)];

    private static FrameCost Measure(string scene, int frames) => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene));

    public static void Register(World world)
    {
        world.Scenes.Register(BetsScene, w => Build(w, payout: false));
        world.Scenes.Register(PayoutScene, w => Build(w, payout: true));
    }

    private static void Build(World world, bool payout)
    {
        Tcp_Manager.packetHandler = new CHoldemTournament_packetH();
        world.Client().Links.Lobby = new Player();
        TournamentScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedServer(payout));
    }

    /// <summary>The player at the fifth chair.</summary>
    private sealed class Player : ILobbySession
    {
        public CUserInfo? userInfo { get; set; } = new();

        public long m_userSeq { get; set; } = 8004;

        public string? m_userKey { get; set; }

        public eGameSubType CurrentGameSubType { get; set; }
    }

    /// <summary>A room of nine in a hand, then every seat's bet and the flop, then (for the payout) two winners, over and over.</summary>
    private sealed class ScriptedServer : ScriptedTableServer<Tournament_Manager>
    {
        private static readonly CInfoBlind Level = new() { level = 4, sb = 200, bb = 400, ante = 40 };
        private readonly bool payout;

        // The room comes once the table has set itself up, as a join answer does.
        public ScriptedServer(bool payout)
        {
            this.payout = payout;
            Wait = 0.2f;
        }

        protected override Tournament_Manager? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(Tournament_Manager table)
        {
            var panel = table.bettingPanel!;
            switch (Step++)
            {
                case 0:
                    Wait = 0.3f;
                    return [Room()];
                case 1:
                    foreach (var seat in table.seatManager!.playerList.Values)
                    {
                        panel.CreatePotChips(seat.Node.Transform.Position, 37 * Level.ante, bSoundPlay: false);
                    }

                    Wait = payout ? 0.6f : 1.2f;
                    return [new PROTOCOL_TG2C_COMMUNITY_NTF { m_eRoundState = eTournamentRoundState.Flop, m_CommunityCard = [Card(eCardRank.Ace), Card(eCardRank.King), Card(eCardRank.Seven)] }];
                case 2 when payout:
                    panel.SetWinPlayerInfo(8001);
                    panel.SetWinPlayerInfo(8006);
                    panel.ResultChip();
                    Wait = 1.5f;
                    return [];
                default:
                    panel.chipMgr!.ResetInit();
                    table.parts.BoardResetInit();
                    Step = 1;
                    Wait = 0.1f;
                    return [];
            }
        }

        private static CCard Card(eCardRank rank) => new() { m_eRank = rank, m_eCardSuits = eCardSuits.Heart };

        private static PROTOCOL_TG2C_JOIN_RESP Room() => new()
        {
            m_RoomData = new CTournamentRoomData { m_iRoomIdx = 1, m_eRoundState = eTournamentRoundState.Flop, m_kBlind = Level, m_TotalBetMoney = 3_600 },
            m_vPlayer = [.. Enumerable.Range(0, 9).Select(chair => new CTournamentPlayer { user_seq = 8000 + chair, m_iChair = chair, nickname = "좌석" + chair, chip = 20_000 + (chair * 1_000), m_bSeated = true, m_IsDealer = chair == 0 })],
            m_TurnUserSeq = 8003,
            m_ServerTime = 1_000,
            m_iTurnEndTimeStamp = 1_015,
        };
    }
}
