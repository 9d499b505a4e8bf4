/*
 * Loads the hold'em scene through a rig and checks which table comes out of it, how a second
 * controller is treated, and how the table is taken down. Each test first writes its choices into
 * shared state (the project settings, the link's room info, the HUD template or the holba start)
 * and only then calls LoadTable, because the table is built from them during the load. xUnit makes
 * a new instance per test case, so every case runs on its own rig, which Dispose takes down.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net;
using Client.Services;
using Client.Tests.Games.Texas.Support;
using Platform.Core;

namespace Client.Tests.Games.Texas;

/// <summary>The table the hold'em scene builds for the room choice's game, and how it ends.</summary>
public sealed class TableBuildTests : IDisposable
{
    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// In these rows only hold'em without a sub-mode gets option_2. The skin follows game and
    /// seats: hold'em gives 0 at six seats and 1 at nine, the Omaha side 2 at six and 3 at nine.
    /// </summary>
    public static TheoryData<Poker_Game_Mode, Game_SubMode, int, bool, CommonDefine.eBattingOption, int> Builds => new()
    {
        // mode, sub-mode, seats chosen, renewed layout: the button set and the table skin.
        { Poker_Game_Mode.Holdem, Game_SubMode.None, 9, false, CommonDefine.eBattingOption.option_2, 1 },
        { Poker_Game_Mode.Holdem, Game_SubMode.AMF, 6, false, CommonDefine.eBattingOption.option_1, 0 },
        { Poker_Game_Mode.Holdem, Game_SubMode.None, 6, true, CommonDefine.eBattingOption.option_2, 0 },
        { Poker_Game_Mode.Omaha, Game_SubMode.None, 9, false, CommonDefine.eBattingOption.option_1, 3 },
        // A mode that is neither hold'em nor Omaha plays Omaha.
        { Poker_Game_Mode.Baduki, Game_SubMode.None, 6, false, CommonDefine.eBattingOption.option_1, 2 },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void The_table_is_built_for_the_chosen_game_with_its_button_set_seats_anchors_and_camera(
        Poker_Game_Mode mode, Game_SubMode subMode, int seats, bool renewal, CommonDefine.eBattingOption buttons, int skin)
    {
        var project = ProjectManager.Instance;
        (project.Poker_Game_Mode, project.game_SubMode, project.renewalHoldem) = (mode, subMode, renewal);
        rig.Link.etc_roommake_info.m_nMaxMember = seats;
        // Registered for every row, renewed or not, so the rows without renewal also prove that
        // the extra layout is left alone while its switch is off.
        RegisterHudWithRenewedSixSeats();

        var table = rig.LoadTable();

        // Compared as one tuple, so a failure shows all five values together. The first is true
        // for any mode but hold'em, which is why the Baduki row expects an Omaha table.
        Assert.Equal((mode != Poker_Game_Mode.Holdem, subMode, buttons, seats, skin), (table.IsOmaha, table.holdemSubType, table.battingOption, table.m_iMaxMember, table.GetGameType()));
        Assert.Same(table, CCFS.Game_B_Holdem);
        Assert.Same(table, rig.Context.Games.HoldemGame);
        Assert.Same(table.widget, rig.World.FindFirst<CCFUIGameHoldem>());
        // Both anchor lists are filled whatever number of seats the row chose.
        Assert.Equal((9, 2), (table.pos_9.Count, table.pos_2.Count));
        Assert.Equal(renewal ? "renewed" : "pos0", table.pos_6[0].Name);
        Assert.Equal(10_000L, (long)table.ChannelData!.m_BaseBetMoney);
        Assert.Equal("card_back", table.CardBackSpriteName);

        var system = CCFS.System!.GameSystem!;
        var cameraRoot = table.env_Holdem!.mainCameraTrans!;
        Assert.Same(cameraRoot, system.MainCamera!.Node.Parent);
        Assert.Equal(new Vector3(0f, 4.2f, 4.3f), cameraRoot.Transform.LocalPosition);
        // The angles are compared by distance, under 0.01, to let rounding through; the position
        // above must match exactly.
        Assert.True(Vector3.Distance(new Vector3(50f, 180f, 0f), cameraRoot.Transform.LocalEulerAngles) < 0.01f, $"camera angles {cameraRoot.Transform.LocalEulerAngles}");
        Assert.Equal((32f, 32f), (system.MainCamera.FieldOfView, system.ParticleCamera!.FieldOfView));
        Assert.Same(table.widget!.SpaceCamera, system.GameUISpaceCamera);
        // The cast gives null for senders of another type, so this holds the senders to the Texas
        // ones.
        Assert.Same(rig.Context.Games.HoldemSenders, rig.Context.Games.HoldemSenders as TexasHoldemSenders);
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_next_scenes_controller_takes_over_after_the_end()
    {
        var first = rig.LoadTable();
        var second = rig.World.CreateRoot("CCFGame_B_TexasHoldem").AddBehaviour<CCFGame_B_TexasHoldem>();
        // The surplus controller is looked at only after a step of the host has run.
        rig.Net.Host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, CCFGame_B_TexasHoldem.ins);

        first.GameExit();
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
        Assert.Null(CCFGame_B_TexasHoldem.ins);
        Assert.Null(rig.Context.Games.HoldemGame);

        // This load depends on the cleared instance checked above: with the old one still
        // registered, the new controller would count as a second and remove itself.
        var next = rig.LoadTable();
        Assert.NotSame(first, next);
        Assert.Same(next, CCFGame_B_TexasHoldem.ins);
    }

    [Fact]
    public void The_end_takes_the_table_down_and_loads_the_lobby_half_a_second_later()
    {
        var table = rig.LoadTable();
        var system = CCFS.System!;

        table.GameExit();

        // No step runs between the exit and these checks, so the camera, its parent and the
        // players must be released within GameExit itself.
        Assert.Null(system.GameSystem!.GameUISpaceCamera);
        Assert.NotSame(table.env_Holdem!.mainCameraTrans, system.GameSystem.MainCamera!.Node.Parent);
        Assert.Empty(table.userDatas);
        // At 0.4 seconds the half-second delay is still running, so the table's scene must still
        // be active.
        rig.Net.Host.StepSeconds(0.4f);
        Assert.Equal(HoldemScene.SceneName, rig.World.Scenes.Active.Name);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
    }

    [Fact]
    public void A_table_built_for_holba_hands_over_to_the_holba_table()
    {
        var holba = new RecordingHolbaStart();
        rig.Context.Games.HolbaTableStart = holba;
        ProjectManager.Instance.GameType = CCFGameManagerHoldem.HolbaGameType;

        rig.LoadTable();

        // A count rather than a flag, so that handing over twice fails too.
        Assert.Equal(1, holba.Starts);
    }

    /// <summary>The HUD with a renewed six-seat layout whose first anchor is named "renewed".</summary>
    private void RegisterHudWithRenewedSixSeats() => rig.World.Templates.Register(CCFUtil.CreateAssetPath(EResourceType.CCFUIGroup, UIName.CCFUIGameHoldem), () =>
    {
        var node = HoldemHudTemplate.Build(new CCFUIGameHoldem());
        var renewed = new Node("playerPos_6_New", node);
        foreach (string name in new[] { "renewed", "new1", "new2", "new3", "new4", "new5" })
        {
            // The parent keeps the node, so the result is dropped. The order matters: the first
            // name is the one expected at pos_6[0].
            _ = new Node(name, renewed);
        }

        return node;
    });

    private sealed class RecordingHolbaStart : IHolbaTableStart
    {
        public int Starts { get; private set; }

        public void Start() => Starts++;
    }
}
