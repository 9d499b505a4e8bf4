/*
 * Checks how the table comes to life, from the login answer through the scene and template choice
 * to the first controls a player can press. Each test works through one rig, which feeds server
 * messages in by hand, moves time forward in chosen steps and logs what the client sends. Market,
 * clock and room rows are set before the table loads or the login is handled, because those steps
 * read them. Time-dependent tests stop on both sides of a limit to pin it down.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.HiLo;
using Client.Tables;
using Client.Tests.Framework.Support;
using Client.Tests.Games.HiLo.Support;
using Benchmarks.Tables;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The login answer's clock and scene, the table's templates and build, its top-bar buttons, back key and emoticon panel.</summary>
public sealed class TableStartTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<eMarketType, string> Markets => new()
    {
        { eMarketType.PC, "Highlow_pc" },
        { eMarketType.GooglePlay, "Highlow" },
    };

    [Theory]
    [MemberData(nameof(Markets))]
    public void The_login_stores_the_clock_offset_read_as_utc_and_loads_the_markets_scene_half_a_second_later(eMarketType market, string scene)
    {
        ProjectManager.Instance.Market_Platform = market;
        // 2026-01-01 00:00:00 UTC on a device in Korea reads 09:00, taken as if it were UTC: 1,767,258,000.
        rig.Host.World.WallClock = new Platform.Time.WallClock(new FixedClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero), FixedClock.Korea));
        rig.LoadTips();
        rig.Connect();
        var before = rig.Host.World.Scenes.Active.Name;

        // The answer carries 1,767,257,990, ten seconds short of the device's reading of
        // 1,767,258,000, so the stored offset is 10.
        rig.Handle(Login(1_767_257_990));

        Assert.Equal(10, m_ServerTime);
        Assert.Equal(PlayerSeq, userData.m_UserSeq);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
        // 0.4 seconds falls short of the half-second delay and the further 0.2 goes past it, so
        // the scene must still be the old one here and change only afterwards.
        rig.Pass(0.4f);
        Assert.Equal(before, rig.Host.World.Scenes.Active.Name);
        rig.Pass(0.2f);
        rig.Link.PumpUntil(() => rig.Host.World.Scenes.Active.Name == scene, "the table scene");
        Assert.Equal(scene, rig.Host.World.Scenes.Active.Name);
        // Three more seconds leave the value at 10, which shows it is a fixed difference and not a
        // running clock.
        rig.Pass(3f);
        Assert.Equal(10, m_ServerTime);
    }

    [Fact]
    public void A_failed_login_reaches_the_shared_errors_completes_the_drawing_and_loads_nothing()
    {
        rig.Connect();
        var before = rig.Host.World.Scenes.Active.Name;
        // Cleared by hand so that finding it true below proves the failed login set it.
        rig.Link.Manager.m_drawingCompleted = false;

        rig.Handle(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM });
        // A full second is twice the delay a successful login takes to load its scene, so a load
        // wrongly started would have shown by now.
        rig.Pass(1f);

        Assert.True(rig.Link.Manager.m_PacketError);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
        Assert.Equal(before, rig.Host.World.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(eMarketType.PC, "ZelmoraPoker_HiLow_pc")]
    [InlineData(eMarketType.GooglePlay, "ZelmoraPoker_HiLow")]
    public void Each_market_pools_its_own_table_never_a_seven_poker_one_and_a_rebuild_leaves_one_child(eMarketType market, string template)
    {
        ProjectManager.Instance.Market_Platform = market;
        // With the other game's templates registered in the same world, a pool filled without
        // regard to the game would pick them up and fail the name check.
        Client.Games.SevenPoker.SevenPokerTemplates.Register(rig.Host.World);
        rig.Connect();
        rig.LoadTable(market == eMarketType.PC ? "Highlow_pc" : "Highlow");
        var table = rig.Table;

        var tables = table.obj_dict_pool.Keys.Where(name => name.StartsWith("ZelmoraPoker_", StringComparison.Ordinal));
        Assert.Equal([template], tables);
        // The table was already built once by loading, so this second call would leave two
        // children if the old one were not removed.
        table.Initialize_Room(_ => { }, false);
        var child = Assert.Single(table.Node.Children);
        Assert.Equal(template, child.Name);
    }

    [Fact]
    public void Every_reference_of_the_table_is_bound()
    {
        var table = rig.SeatAtTable();

        // Reflection walks the public fields, so a newly added obj_ field is checked without
        // touching this test. An array reports each empty element by index, a null field reports
        // its name, and anything else yields nothing. The player's own vote-kick entry is exempt,
        // as it may be null.
        var unbound = typeof(HL_manager).GetFields().Where(field => field.Name.StartsWith("obj_", StringComparison.Ordinal) || field.Name == "saveBonus")
            .SelectMany(field => field.GetValue(table) switch
            {
                Array array => Enumerable.Range(0, array.Length)
                    .Where(i => array.GetValue(i) is null && !(field.Name == "obj_player_votekick" && i == HL_manager.MySlot))
                    .Select(i => $"{field.Name}[{i}]"),
                null => [field.Name],
                _ => [],
            });
        Assert.Empty(unbound);
        Assert.NotNull(table.m_GameSetting);
        // Order counts in this comparison: player3 comes after player5 among the children, so
        // sorting them by name would break it.
        Assert.Equal(["player1", "player2", "player4", "player5", "player3", "room_num", "friend_list"], table.obj_invite_friend!.Children.Select(slot => slot.Name));
        Assert.Equal(5, table.obj_choice[0]!.ChildCount);
    }

    [Fact]
    public void The_back_key_is_refused_before_the_room_is_drawn_within_a_second_and_while_the_leave_button_is_locked()
    {
        var table = rig.SeatAtTable();
        int before = rig.Entries.Count;
        table.OnClick_BackKey();
        // The press above came before this join. The count taken next may exceed the starting one
        // by just one message, which leaves no room for a leave request from that press.
        rig.Handle(Join(Room(), Player, Opponent));
        int joined = rig.SentAfter(0).Count;
        table.OnClick_BackKey();

        // Four presses follow the join and two requests are expected. That fits the presses after
        // the 2.1 and 1.1 second pauses getting through, and the two made without a pause being
        // refused.
        rig.Pass(2.1f);
        table.OnClick_BackKey();
        table.OnClick_BackKey();
        rig.Pass(1.1f);
        table.OnClick_BackKey();

        Assert.Equal(before + 1, joined);
        Assert.Equal(2, rig.SentAfter(joined).OfType<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count());
    }

    [Fact]
    public void The_emoticon_panel_slides_in_only_when_closed_and_out_only_once_fully_in()
    {
        var table = rig.SeatAtTable();
        var panel = table.obj_btn_emoticon_popup!;

        table.Open_Emoticon_Popup();
        rig.Pass(0.2f);
        // Only 0.2 seconds into the slide, this close must be ignored: 0.4 seconds later the panel
        // stands fully in at x 200 and is still active.
        table.Close_Emoticon_Popup();
        rig.Pass(0.4f);
        Assert.Equal(new Vector3(200f, 85.5f, 0f), panel.Transform.LocalPosition);
        Assert.True(panel.ActiveSelf);

        table.Close_Emoticon_Popup();
        // The button is checked before any time passes, so it must be disabled at the moment
        // closing starts, not when the slide ends.
        Assert.False(table.obj_btn_emoticon_popup!.FindChild("bg")!.GetBehaviour<Button>()!.Enabled);
        rig.Pass(0.6f);
        rig.Host.Step(2);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(new Vector3(-440f, 85.5f, 0f), panel.Transform.LocalPosition);
    }

    /// <summary>Rows 3 (max bet), 4 (none) and 6 (max bet); id 5 lies in the range without a row, 2 and 7 outside it.</summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    [InlineData(2, true, true)]
    [InlineData(7, false, false)]
    public void The_max_bet_follows_the_channels_room_row_and_any_other_channel_leaves_it_as_it_was(int channel, bool was, bool expected)
    {
        WriteHiLoRooms((3, 1), (4, 0), (6, 1));
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Normal, m_iChannelID = (uint)channel };
        rig.LoadTable();
        var table = rig.Table;
        // Seeded before connecting so the outcome shows who decided it: channel 3 turns false into
        // true and channel 4 true into false, while 5, 2 and 7 must hand back the seed.
        table.MAXBetting = was;

        rig.Connect();
        rig.Host.Step(3);

        Assert.Equal(expected, table.MAXBetting);
    }

    /// <summary>
    /// Writes the room table as a binary file and has a table manager load it. The file must exist
    /// before the manager loads, and the caller runs this before loading the table. Every row
    /// starts from a generated sample, with only the max bet overwritten, so the remaining columns
    /// hold sample values that mean nothing to the test.
    /// </summary>
    private void WriteHiLoRooms(params (uint Id, int MaxBet)[] rooms)
    {
        var layout = RecordLayouts.Of("CRoomInfo_HighLowTemplate");
        var rows = rooms.Select(room =>
        {
            var row = TableSamples.Row(layout, room.Id, (int)room.Id);
            row["m_maxbet"] = room.MaxBet;
            return (IReadOnlyDictionary<string, object>)row;
        });
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_HighLowTemplate.bin", TableSamples.File(layout, rows));
        var manager = rig.Link.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        manager.LoadLobyTable();
        manager.Temple_Loader_Init();
    }
}
