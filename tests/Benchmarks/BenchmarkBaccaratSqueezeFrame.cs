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
/// The headless cost of the baccarat squeeze's frames at a squeeze room with two regulars: my own squeeze, the 3D card
/// bent on a channel every frame as a finger would (each bend sent on, and the channel moving round the card), and a
/// regular's squeeze watched, a relayed bend applied to the watchers' 3D card every frame with a turn now and then.
/// The frame's update alone, and with drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkBaccaratSqueezeFrame : TableFrameBenchmark
{
    public const string BendScene = "baccarat-squeeze-bend";
    public const string RelayScene = "baccarat-squeeze-relay";

    private const long Me = 7_000_000_001, Regular = 9_000_000_004;

    /// <summary>Frames a bend stays on one channel before the finger moves round to the next.</summary>
    private const int FramesPerChannel = 90;

    [Params(BendScene, RelayScene)]
    public string Scene { get; set; } = BendScene;

    public static BaccaratMgr? Table(World world) => world.Client().Games.BaccaratTable as BaccaratMgr;

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, world => ReachedBusiestFrame(world, Scene), 1_200, _ => $"the baccarat table never reached the squeeze frames of {Scene}", settle: 10);

    /// <summary>The squeeze under way: my panel's card bent, or the watchers' card showing a relayed bend.</summary>
    public static bool ReachedBusiestFrame(World world, string scene) => Table(world)?.squeezeMgr is { } squeeze && (scene == BendScene
        ? squeeze is { showSqueeze: true, squeezePanel.target3d: { } mine } && Bent(mine)
        : squeeze is { showSqueezeWait: true, squeezeWaitPanel.target3d: { waitBlendShapeIndex: >= 0 } theirs } && Bent(theirs));

    private static bool Bent(BC_SqueezeCard3D card) => card.Node.ActiveSelf && Enumerable.Range(0, BC_SqueezeCard3D.ChannelCount).Any(c => card.Value(c) > 0f);

    /// <summary>Both scenes in the real window host, installed as a normal run installs the client.</summary>
    public static IReadOnlyList<Func<int, FrameCost>> MeasureWindow() =>
        [.. new[] { BendScene, RelayScene }.Select(scene => (Func<int, FrameCost>)(frames => MeasureInWindow(scene, Register, frames, world => ReachedBusiestFrame(world, scene))))];

    public static void Register(World world)
    {
        world.Scenes.Register(BendScene, built => Build(built, mine: true));
        world.Scenes.Register(RelayScene, built => Build(built, mine: false));
    }

    private static void Build(World world, bool mine)
    {
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        LobbyTcpManager.m_userSeq = Me;
        Tcp_Manager.userData = new CUserData { m_UserSeq = Me };
        Tcp_Manager.packetHandler = new Baccarat_PacketH();
        BaccaratScene.Build(world);
        world.CreateRoot("ScriptedServer").AddBehaviour(new ScriptedSqueeze { Mine = mine });
    }

    private static CRoomUserData Seat(long seq, string name, int position) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq, m_sNickname = name, m_GameMoney = 5_000_000 },
        m_PlayerInfo = Player(seq, name, position),
    };

    private static CBaccaratPlayerInfo Player(long seq, string name, int position) => new()
    {
        m_UserSeq = seq,
        m_sNickname = name,
        m_Position = position,
        m_GameMoney = 5_000_000,
        m_Costume = 101,
        m_sNation = "KR",
    };

    private static CBaccaratCard Card(eCardSuits suit, eCardRank rank) => new(new CCard(rank, suit)) { m_eCardStatus = eBaccaratCardState.eOpen };

    private static PROTOCOL_BC2C_PLAY_NTF Play(eBaccaratPlayState step, long squeezer) => new()
    {
        m_Play = new CBaccaratPlay
        {
            m_ePlayState = step,
            m_PlayerCards = [Card(eCardSuits.Heart, eCardRank.Seven), Card(eCardSuits.Heart, eCardRank.Eight), null],
            m_BankerCards = [Card(eCardSuits.Club, eCardRank.Two), Card(eCardSuits.Club, eCardRank.Three), null],
            m_iPlayerScore = 5,
            m_iBankerScore = 5,
            m_SqueezeUser = squeezer,
        },
        m_nDeckCount = 400,
        m_ServerTick = 1_000,
        m_NextTick = 16_000,
    };

    /// <summary>
    /// Hands the table the room and the squeeze step a server would send, then every frame either moves my finger on
    /// the card or relays the squeezer's next change; no open step follows, so the squeeze's frames go on.
    /// </summary>
    private sealed class ScriptedSqueeze : ScriptedTableServer<BaccaratMgr>
    {
        private int frame;

        public bool Mine { get; init; }

        protected override BaccaratMgr? TableOf(World world) => Table(world);

        protected override IEnumerable<PROTOCOL_BASE> Next(BaccaratMgr table)
        {
            switch (Step++)
            {
                case 0:
                    // Without the lobby's link the entry never learns whose table it is.
                    table.myUserSeq = Me;
                    Wait = 0.2f;
                    return [new PROTOCOL_BC2C_JOIN_ROOM_RESP
                    {
                        m_RoomData = new CBaccaratRoomData
                        {
                            m_RoomId = "1101",
                            m_sTitle = "바카라 스퀴즈",
                            m_iMaxMember = 7,
                            m_eGameType = eGameType.Baccarat,
                            m_eGameSubType = eGameSubType.GoldGame,
                            m_MinBetMoney = 10_000,
                            m_eMode = eBaccaratMode.Normal_Squeeze,
                            m_eRoundState = eBaccaratRoundState.Play,
                        },
                        m_PlayerInfoList = [Seat(9_000_000_001, "부산갈매기", 1), Seat(Regular, "달빛포커", 4)],
                    }];
                case 1:
                    Wait = 0.2f;
                    return [new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = Player(Me, "바카라손", 2) }];
                case 2:
                    // A first step synchronises the table, as in a round under way.
                    Wait = 1f;
                    return [Play(eBaccaratPlayState.SpreadCard, 0)];
                case 3:
                    Wait = 0.5f;
                    return [Play(eBaccaratPlayState.Squeeze_OpenPlayer2, Mine ? Me : Regular)];
                default:
                    Step = 4;
                    Wait = 0f;
                    return Change(table);
            }
        }

        /// <summary>One frame's change: a bend rising and falling on a channel, the channel moving on now and then, and for the watchers a turn.</summary>
        private IEnumerable<PROTOCOL_BASE> Change(BaccaratMgr table)
        {
            int at = frame++;
            int channel = at / FramesPerChannel % BC_SqueezeCard3D.ChannelCount;
            float bend = 90f * MathF.Abs(MathF.Sin(at * MathF.PI / FramesPerChannel));
            if (Mine)
            {
                table.squeezeMgr?.squeezePanel?.SetFlipValue(channel, bend);
                return [];
            }

            return at % 30 == 29
                ? [new PROTOCOL_BC2C_SQUEZEE_NTF { x = BC_SqueezeWait_3DPanel.WaitPanelRotateIndex, z = 180 + (at % 90) }]
                : [new PROTOCOL_BC2C_SQUEZEE_NTF { x = channel, y = (int)bend }];
        }
    }
}
