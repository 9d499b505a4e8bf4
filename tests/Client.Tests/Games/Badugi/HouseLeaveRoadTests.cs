using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A newcomer leaving a low badugi table of the house and coming back, headless with the house's clocks hurried: his
/// exit reserved, cancelled and reserved again through the menu during a game and carried out at its end; a room
/// change between games; the window minimised for a few seconds and for long, the pauses measured on a device clock
/// the test moves on. The house's records are checked in the order the client sent them.
/// </summary>
public sealed class HouseLeaveRoadTests : IDisposable
{
    private const int Hurry = 8;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);
    private readonly string data = Directory.CreateTempSubdirectory("badugi-leave-road-").FullName;
    private readonly HouseHost house;
    private readonly StartupRig rig;
    private readonly ShiftedClock device = new();

    public HouseLeaveRoadTests()
    {
        house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(Hurry)));
        rig = new StartupRig(peers: house.Peers, realPopups: true);
        rig.World.WallClock = new Platform.Time.WallClock(device);
        AccountPopups.Install(rig.World);
    }

    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private List<Type> Heard() =>
        [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).Select(r => r.GetType())];

    private badugi_manager Entered(string id) => BadugiHouseEntry.Seated(rig, house, id, "나가기" + id[^2..]);

    private void Away(TimeSpan span)
    {
        rig.Host.Loop.NotifyPause(true);
        device.Shift += span;
        rig.Host.Loop.NotifyPause(false);
    }

    [Fact]
    public void He_reserves_his_exit_through_the_menu_cancels_it_reserves_it_again_and_leaves_for_the_lobby_at_the_game_s_end()
    {
        var table = Entered("leaveroad01");
        Assert.True(rig.RunUntil(() => table.RoundState >= eRoundState.FirstBetting && table.User[table.Me_Index].InGame, Bound), "he was never dealt into a game");
        var menu = InfoUI_Manager.Current!;
        var mark = table.User_UI[table.Me_Index].Player_UI_Area!.FindChild(badugi_manager.ExitMark)!;

        foreach (bool reserved in new[] { true, false, true })
        {
            rig.Host.ClickNode(menu.obj_INFO_Exit!);
            Assert.True(rig.RunUntil(() => mark.ActiveSelf == reserved, TimeSpan.FromSeconds(10)), $"the exit mark never turned {(reserved ? "on" : "off")}");
            Assert.Equal((reserved, !reserved), (menu.obj_INFO_Exit!.FindChild("title_cancle")!.ActiveSelf, menu.obj_INFO_Exit.FindChild("title")!.ActiveSelf));
            rig.StepSeconds(0.3f);
        }

        Assert.True(rig.RunUntil(() => rig.World.Scenes.Active.Name.StartsWith("2.Lobby", StringComparison.Ordinal), Bound), "he never came back to the lobby");
        var records = Heard();
        Assert.Equal(3, records.Count(r => r == typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ)));
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)], records.Take(3));
        // After his last leave only the turns the game still dealt him are answered, as their clocks run out.
        Assert.All(records.Skip(records.LastIndexOf(typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ)) + 1),
            r => Assert.Contains(r, new[] { typeof(PROTOCOL_C2LB_EXCHANGE_CARD_REQ), typeof(PROTOCOL_C2LB_BETTING_RESP) }));
    }

    [Fact]
    public void Between_games_he_changes_room_through_the_menu_and_sits_at_another_table_over_the_same_link()
    {
        var table = Entered("leaveroad02");
        string first = table.room_Data.m_RoomId!;
        var menu = InfoUI_Manager.Current!;
        Assert.True(rig.RunUntil(() => menu.m_InfoUI_changeroomButton, Bound), "the change-room button never came on");

        rig.Host.ClickNode(menu.bt_ChangeRoom!);

        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { } moved && moved != table && moved.Me_Index >= 0 && moved.room_Data.m_RoomId is { Length: > 0 } id && id != first,
            TimeSpan.FromSeconds(30)), "he was never seated at another table");
        Assert.StartsWith("Baduki", rig.World.Scenes.Active.Name, StringComparison.Ordinal);
        var records = Heard();
        Assert.Single(records, r => r == typeof(PROTOCOL_C2G_LOGIN_REQ));
        Assert.Equal(typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), records.Last(r => r != typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF) && r != typeof(PROTOCOL_C2LB_READY_REQ)));
    }

    [Fact]
    public void A_short_minimise_rebuilds_the_table_and_a_long_one_ends_at_the_network_error_box_that_leads_to_the_title()
    {
        var table = Entered("leaveroad03");
        int before = Heard().Count;

        Away(TimeSpan.FromSeconds(4));

        Assert.True(rig.RunUntil(() => table is { ReadRoomInfo: true, m_Complete_JoinRoom_Raw: true, Me_Index: >= 0 } && table.User.Count(seat => seat.turn_ID > 0) >= 2, TimeSpan.FromSeconds(30)),
            "the table was never rebuilt");
        Assert.Contains(typeof(PROTOCOL_C2G_ROOM_INFO_REQ), Heard().Skip(before));
        Assert.NotNull(table.User_UI[table.Me_Index].Player_UI_Area);

        Away(TimeSpan.FromSeconds(11));

        Assert.True(rig.RunUntil(() => rig.World.FindActive(badugi_manager.LinkLostBoxName) is not null, TimeSpan.FromSeconds(10)), "no network-error box");
        // The box pops in before it takes a press, and the loading page of the short minimise's reload may still
        // stand over it for its last moment; once neither holds, its button is pressed by mouse.
        rig.StepSeconds(1f);
        var button = rig.World.FindActive(badugi_manager.LinkLostBoxName)!.FindDescendant(PopupNames.ButtonGroup(1))!.GetChild(0);
        var centre = button.GetBehaviour<Platform.UI.Input.TouchArea>()!.CanvasCenter;
        Assert.True(rig.RunUntil(() => !rig.World.FindAll<Platform.UI.Input.TouchArea>().Any(area => area.Node.ActiveInHierarchy && area.Contains(centre)
            && area.Node.Parent?.Name.StartsWith(Client.Net.NetworkManager.PageLoadingName, StringComparison.Ordinal) == true), TimeSpan.FromSeconds(10)), "the loading page stayed over the box");
        rig.Host.ClickNode(button);
        Assert.True(rig.RunUntil(() => rig.World.Scenes.Active.Name == "1.Title", TimeSpan.FromSeconds(30)), "the box never led to the title");
    }
}
