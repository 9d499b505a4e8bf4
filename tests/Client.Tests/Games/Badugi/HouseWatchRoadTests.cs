using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Rooms;
using Platform.Core;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// Watching and the masters' starts, headless against the house with its clocks hurried: a gold room's master starts
/// each game with the start button; at the full gold table the newcomer watches, queues with his place refreshed, takes
/// the freed chair and reserves going back to watching; the one-to-one panel's rooms play a regular one against one.
/// The house's records are checked in the order the client sent them.
/// </summary>
public sealed class HouseWatchRoadTests : IDisposable
{
    private const int Hurry = 8;
    private readonly BadugiHouseRoad road = new("badugi-watch-road-", Hurry);

    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseWatchRoadTests() => (house, rig) = (road.House, road.Rig);

    public void Dispose() => road.Dispose();

    private badugi_manager Entered()
    {
        Assert.True(road.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true }, TimeSpan.FromSeconds(30)), $"the table never entered its room; scene {rig.ActiveScene}, boxes {string.Join(" / ", rig.World.FindAll<Platform.UI.Labels.Label>().Where(l => l.Node.ActiveInHierarchy && l.Node.Parent?.Name.StartsWith("popup", StringComparison.Ordinal) == true).Select(l => l.Text))}, heard {string.Join(", ", house.Log.Snapshot().Where(e => e.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF and not PROTOCOL_C2L_KEEP_ALIVE_NTF).TakeLast(8))}");
        return badugi_manager.Instance!;
    }

    private static Node Start(badugi_manager table) => table.obj_Ui_Popup!.FindChild("start")!;

    /// <summary>Waits for the start button at the wait and presses it; then for the game to reach its result.</summary>
    private void StartAndPlay(badugi_manager table, int game)
    {
        Assert.True(road.RunUntil(() => Start(table).ActiveInHierarchy, TimeSpan.FromSeconds(60)), $"game {game}: no start button at the wait; the table stands at {table.RoundState}");
        PressStart(table, game);
        Assert.True(road.RunUntil(() => table.RoundState == eRoundState.Result, TimeSpan.FromSeconds(120)), $"game {game} never reached its result; the table stands at {table.RoundState}");
    }

    /// <summary>
    /// Presses the start as a person would: a moment after it shows, and once more when the first press went
    /// nowhere (in the headless rig a press just after the entry's screen lock lets go is now and then lost).
    /// </summary>
    private void PressStart(badugi_manager table, int game)
    {
        int starts = house.Log.Records<PROTOCOL_C2G_1VS1_START_NTF>().Count;
        for (int press = 0; press < 3 && house.Log.Records<PROTOCOL_C2G_1VS1_START_NTF>().Count == starts; press++)
        {
            rig.StepSeconds(1f);
            if (Start(table).ActiveInHierarchy)
            {
                rig.Host.ClickNode(Start(table));
            }

            road.RunUntil(() => house.Log.Records<PROTOCOL_C2G_1VS1_START_NTF>().Count > starts, TimeSpan.FromSeconds(3));
        }

        Assert.True(house.Log.Records<PROTOCOL_C2G_1VS1_START_NTF>().Count == starts + 1, $"game {game}: the start never reached the house, or went twice");
    }

    /// <summary>
    /// Presses the queue button as a person would: once the panel offers it, and again when the press went nowhere. The
    /// panel hides during each result, which the regulars' games at the hurried full table bring every few seconds, so
    /// a press the moment after the panel was seen can fall on a hidden panel.
    /// </summary>
    private void PressQueue(badugi_manager table, Func<Node> button)
    {
        for (int press = 0; press < 3 && house.Log.Records<PROTOCOL_C2LB_PLAY_JOIN_REQ>().Count == 0; press++)
        {
            Assert.True(road.RunUntil(() => table.Obj_watch_mode!.ActiveInHierarchy && button().ActiveInHierarchy, TimeSpan.FromSeconds(60)),
                $"the watch panel never offered the queue; the table stands at {table.RoundState}");
            rig.Host.ClickNode(button());
            road.RunUntil(() => house.Log.Records<PROTOCOL_C2LB_PLAY_JOIN_REQ>().Count > 0, TimeSpan.FromSeconds(5));
        }
    }

    private List<Type> GameRecords(params Type[] kinds) =>
        [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Select(r => r.GetType()).Where(kinds.Contains)];

    [Fact]
    public void As_master_of_a_gold_room_he_creates_he_starts_each_game_with_the_start_button()
    {
        BadugiHouseEntry.OpenGoldPage(rig, house, "badugims", "방장시작");
        BadugiHouseEntry.MakeGoldRoom(rig);
        var table = Entered();
        Assert.True(table.User[table.Me_Index].RoomMaster);

        StartAndPlay(table, 1);
        StartAndPlay(table, 2);
        Assert.True(road.RunUntil(() => house.Log.Records<PROTOCOL_C2LB_RESULT_RESP>().Count > 1, TimeSpan.FromSeconds(30)), "the second result was never answered");

        Assert.Equal(
            [typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_1VS1_START_NTF), typeof(PROTOCOL_C2LB_RESULT_RESP), typeof(PROTOCOL_C2G_1VS1_START_NTF)],
            GameRecords(typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_1VS1_START_NTF), typeof(PROTOCOL_C2LB_RESULT_RESP)).Take(4));
    }

    [Fact]
    public void At_the_full_gold_table_he_watches_queues_takes_the_freed_seat_and_reserves_going_back_to_watching()
    {
        BadugiHouseEntry.OpenGoldPage(rig, house, "badugiwt", "관전팬");
        rig.Host.ClickNode(Client.Lobby.Renewal_Head.instance!.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Client.Rooms.Channel_Info>() is { IsDimmed: false }));
        Assert.True(road.RunUntil(() => BadugiHouseEntry.GoldRows().Any(), TimeSpan.FromSeconds(10)), "the gold channel's rooms never showed");
        var full = road.Games!.RoomsOf(eGameType.LowBadugi).Single(room => room.Plan.Kind == RoomKind.Full).RoomId;
        // A press that lands while the page still settles opens nothing; he presses the row again, as a person does.
        for (int press = 0; press < 3 && badugi_manager.Instance is null; press++)
        {
            rig.Host.ClickNode(BadugiHouseEntry.GoldRows().Single(row => row.My_Room_ID == full).Node);
            road.RunUntil(() => badugi_manager.Instance is not null, TimeSpan.FromSeconds(10));
        }

        var table = Entered();
        var panel = table.Obj_watch_mode!;
        Node Part(string name) => panel.FindDescendant(name)!;
        string Text(string name) => Part(name).GetBehaviour<Platform.UI.Labels.Label>()!.Text;

        // He watches: the panel offers the queue, every chair being taken, and counts him among the watchers.
        Assert.Equal((-1, PLAY_OBSERVER.OBSERVER), (table.Me_Index, table.UserState));
        Assert.True(road.RunUntil(() => Text("l_w_Label") == "1명 관전 중", TimeSpan.FromSeconds(60)), $"the watcher count reads \"{Text("l_w_Label")}\"");
        PressQueue(table, () => Part("btn_join_res"));
        Assert.True(road.RunUntil(() => table.UserState_Change == OBSERVER_STATE.OBSERVER_TO_PLAY_RES, TimeSpan.FromSeconds(10)),
            $"he was not queued; the table stands at {table.RoundState}, his state {table.UserState_Change}, the house heard {house.Log.Records<PROTOCOL_C2LB_PLAY_JOIN_REQ>().Count} seat requests");
        Assert.Equal("참여 대기 중 (대기 1번)", Text("res_label"));
        int asked = house.Log.Records<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>().Count;

        // A regular gives up his chair after the game; meanwhile his place is asked after every 3 s.
        Assert.True(road.RunUntil(() => table.Me_Index >= 0 && table.ReadRoomInfo && table.m_GameJoinSuccess, TimeSpan.FromSeconds(150)), "he never took the freed chair");
        Assert.True(house.Log.Records<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>().Count > asked, "his place was never asked after");
        Assert.Equal(PLAY_OBSERVER.PLAY, table.UserState);
        Assert.True(table.User[table.Me_Index].RoomMaster);

        // As master he starts the game, then reserves watching through the master's confirmation.
        Assert.True(road.RunUntil(() => Start(table).ActiveInHierarchy, TimeSpan.FromSeconds(60)), "no start button for the new master");
        PressStart(table, 1);
        Assert.True(road.RunUntil(() => table.RoundState >= eRoundState.FirstBetting && Part("btn_reservation").ActiveInHierarchy, TimeSpan.FromSeconds(60)), "the watch reservation was never offered");
        rig.Host.ClickNode(Part("btn_reservation"));
        Assert.True(road.RunUntil(() => rig.World.FindActive(PopupNames.ButtonGroup(2)) is not null, TimeSpan.FromSeconds(10)), "the master's confirmation box did not open");
        rig.StepSeconds(1f);
        // Its second button, "확인", sends the reservation.
        rig.World.FindActive(PopupNames.ButtonGroup(2))!.GetChild(1).GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.True(road.RunUntil(() => table.UserState_Change == OBSERVER_STATE.PLAY_TO_OBSERVER_RES, TimeSpan.FromSeconds(10)), "the reservation was not taken");
        Assert.True(road.RunUntil(() => table.Me_Index == -1 && table.UserState == PLAY_OBSERVER.OBSERVER, TimeSpan.FromSeconds(150)), "he never went back to watching");

        Assert.Equal(
            [typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2LB_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_1VS1_START_NTF), typeof(PROTOCOL_C2LB_PLAY2OBSERVER_REQ)],
            GameRecords(typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2LB_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_1VS1_START_NTF), typeof(PROTOCOL_C2LB_PLAY2OBSERVER_REQ)));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("quick join")]
    public void Through_the_one_to_one_panel_he_plays_a_regular_one_against_one(string way)
    {
        BadugiHouseEntry.OpenBadugiPage(rig, house, way == "create" ? "badugi1c" : "badugi1j", "일대일");
        var panel = BadugiHouseEntry.OpenOneToOnePanel(rig);
        rig.Host.ClickNode(way == "create" ? panel.Make_btn! : panel.Q_Join_btn!);
        var table = Entered();
        Assert.True(road.RunUntil(() => table.User.Count(seat => seat.turn_ID > 0) == 2, TimeSpan.FromSeconds(30)), "no regular sat down opposite");

        StartAndPlay(table, 1);

        Assert.False(table.Obj_watch_mode!.ActiveSelf);
        Assert.Equal(2, table.User.Count(seat => seat.turn_ID > 0));
        Assert.True(road.RunUntil(() => house.Log.Records<PROTOCOL_C2LB_RESULT_RESP>().Count > 0, TimeSpan.FromSeconds(30)), "the result was never answered");
        Assert.Equal([typeof(PROTOCOL_C2G_1VS1_START_NTF), typeof(PROTOCOL_C2LB_RESULT_RESP)], GameRecords(typeof(PROTOCOL_C2G_1VS1_START_NTF), typeof(PROTOCOL_C2LB_RESULT_RESP)).Take(2));
    }
}
