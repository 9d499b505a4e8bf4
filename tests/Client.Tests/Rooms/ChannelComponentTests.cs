/*
 * Checks the parts of the channel screens: the hold'em group that picks a channel and starts or
 * creates a room, the gold and chip channel buttons, the add-room panel and the holder that
 * gathers room rows. The constructor writes a hold'em and a seven poker table, loads them and
 * starts the shell. Tests then hang a component under the shared screen node and steer it through
 * the rig's money and the lobby's state. Results are read back from toasts, message boxes,
 * requests and the fields of the component, lobby and game.
 */
using Client.Rooms;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class ChannelComponentTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Node screen;

    public ChannelComponentTests()
    {
        // Rows hold id, seed, entry minimum, entry maximum and sub type. They don't follow the
        // stakes: at 5,000 gold the first affordable row in the file is 10000, while the expected
        // pick is 10002.
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin",
            (10006, 100_000UL, 1_000_000, 100_000_000, 2), (10000, 10UL, 500, 1_000_000, 2), (10007, 50UL, 100, 1_000_000, 2), (10002, 1000UL, 5_000, 50_000, 2));
        RoomsRig.WriteRooms("CRoomInfo_SevenPokerTemplate", "RoomInfo_SevenPokerTemplate.bin", (3, 100UL, 1_000, 5_000, 2));
        rig.LoadTables();
        rig.Shell.Start();
        screen = rig.Shell.World.CreateRoot("ChannelScreen");
    }

    public void Dispose() => rig.Dispose();

    private static void Press(Node node) => node.GetBehaviour<Button>()!.Click();

    /// <summary>
    /// Amounts are cut, not rounded, to their largest unit: 12,345,678 / 10,000 gives 1234만. 999
    /// and -5 are printed as they are.
    /// </summary>
    [Theory]
    [InlineData(999L, "999 골드")]
    [InlineData(5_000L, "5천 골드")]
    [InlineData(12_345_678L, "1234만 골드")]
    [InlineData(250_000_000L, "2억 골드")]
    [InlineData(-5L, "-5 골드")]
    public void Channel_tab_names_keep_the_whole_units_of_the_amount(long money, string name) =>
        Assert.Equal(name, CCFUIGroupHoldem.ConvertToChannelTab(money));

    /// <summary>
    /// The pick agrees with the entry minimum, not the seed: 500 gold reaches both 10007 (from 100)
    /// and 10000 (from 500) and takes the latter, although its seed of 10 is below 50. Id 1 is the
    /// answer when no channel is within reach.
    /// </summary>
    [Theory]
    [InlineData(100L, 10007u)]
    [InlineData(499L, 10007u)]
    [InlineData(500L, 10000u)]
    [InlineData(5_000L, 10002u)]
    [InlineData(1_000_000L, 10006u)]
    [InlineData(99L, 1u)]
    public void The_highest_affordable_channel_is_the_first_reached_highest_stakes_first(long gold, uint channel)
    {
        rig.SetMoney(gold, 0);
        Assert.Equal(channel, screen.AddBehaviour<CCFUIGroupHoldem>().SetEnterHighRoomChannelID());
    }

    /// <summary>Selected channel and gold; then the box or toast shown, or "start" when the entry is prepared.</summary>
    public static TheoryData<uint, long, string> Starts => new()
    {
        { 0, 10_000, "toast 입장할 채널을 먼저 선택해주세요." },
        { 1, 29, "box 입장 불가 금액이 부족하여 입장할 수 없습니다." },
        { 10002, 4_999, "toast 입장 골드가 부족합니다.\r\n최소 입장 금액 : 5000 골드" },
        { 10002, 50_001, "toast 최대 입장 골드를 초과하였습니다.\r\n최대 입장 금액 : 5만 골드" },
        { 10002, 5_000, "start" },
        { 10002, 50_000, "start" },
    };

    /// <summary>
    /// Both ends of 5,000 to 50,000 let the player in. Selection 0 means nothing chosen yet, and 1
    /// that no channel was affordable, which brings a message box instead of a toast.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void The_room_groups_start_checks_the_selected_channel_and_prepares_the_entry(uint selected, long gold, string expected)
    {
        var group = screen.AddBehaviour<CCFUIGroupHoldem>();
        rig.SetMoney(gold, 0);
        rig.Lobby.m_SelectTexasHoldemChannelID = selected;
        (rig.Lobby.m_GoldRoom_List, rig.Lobby.m_isHoldemCreateRoom, rig.Shell.Game.roomID) = (true, true, "old");

        group.OnClickGameStart();

        var outcome = rig.Toasts.Count == 1 ? $"toast {rig.Toasts[0].Body}"
            : rig.Shell.Boxes.Count == 1 ? $"box {rig.Shell.Boxes[0].title} {rig.Shell.Boxes[0].body}"
            : "start";
        Assert.Equal(expected, outcome);
        if (expected == "start")
        {
            // A successful start must wipe the three leftovers set above; the seed comes from the
            // channel's row.
            Assert.Equal((false, false, "", 1000L), (rig.Lobby.m_GoldRoom_List, rig.Lobby.m_isHoldemCreateRoom, rig.Shell.Game.roomID, rig.Shell.Game.etc_roommake_info.m_nSeedMoney));
        }
    }

    [Fact]
    public void Creating_for_no_affordable_channel_goes_to_the_highest_one_the_gold_reaches()
    {
        var group = screen.AddBehaviour<CCFUIGroupHoldem>();
        rig.SetMoney(600, 0);
        rig.Lobby.m_SelectTexasHoldemChannelID = 1;
        rig.Random.Draws.Enqueue(4);

        group.ShowCreateRoomPopup();
        var box = Assert.Single(rig.Shell.Boxes);
        Assert.Equal(("방 만들기", "입장할 수 있는 가장 높은 방으로 생성됩니다.", "취소", "확인"), (box.title, box.body, box.btn_title[0], box.btn_title[1]));
        // Cancel has no callback. The second one creates the room and moves the selection from 1
        // to 10000, the highest channel that 600 gold reaches.
        Assert.Null(box.calls[0]);
        box.calls[1]!();

        Assert.Equal((10000u, true, "모여서 게임 한판 해요!", 10L),
            (rig.Lobby.m_SelectTexasHoldemChannelID, rig.Lobby.m_isHoldemCreateRoom, rig.Shell.Game.roomID, rig.Shell.Game.etc_roommake_info.m_nSeedMoney));
    }

    [Fact]
    public void Creating_in_a_chosen_channel_names_it_and_a_gold_outside_its_range_closes_the_create_panels()
    {
        var group = screen.AddBehaviour<CCFUIGroupHoldem>();
        group.makeRommPanel = new Node("make", screen);
        rig.SetMoney(60_000, 0);
        rig.Lobby.m_SelectTexasHoldemChannelID = 10002;

        group.ShowCreateRoomPopup();
        Assert.Equal("1천 골드 방을 생성합니다.", rig.Shell.Boxes.Single().body);
        // 60,000 gold is over the 50,000 of channel 10002, yet the box still came up; the range is
        // checked on confirm, which then hides the panel and leaves no create pending.
        rig.Shell.Boxes.Single().calls[1]!();

        Assert.Equal("최대 입장 골드를 초과하였습니다.\r\n최대 입장 금액 : 5만 골드", rig.Toasts.Single().Body);
        Assert.False(group.makeRommPanel.ActiveSelf);
        Assert.False(rig.Lobby.m_isHoldemCreateRoom);
    }

    /// <summary>
    /// The on, off, title and text2 children are made before the behaviour because it finds them by
    /// itself; the tests assign none of them.
    /// </summary>
    private GoldChannel SevenPokerChannel()
    {
        var node = new Node("gold_channel", screen);
        foreach (var child in new[] { "on", "off" })
        {
            _ = new Node(child, node);
        }

        new Node("title", node).AddBehaviour<Label>();
        new Node("text2", node).AddBehaviour<Label>();
        var channel = node.AddBehaviour<GoldChannel>();
        channel.Caching(CTableManager.SP_Loader!.GetData(3)!);
        return channel;
    }

    [Fact]
    public void A_gold_channel_at_its_maximum_is_not_enterable_and_toasts_its_limits()
    {
        // The upper limit is shut here: exactly 5,000 is refused in a 1,000 to 5,000 channel,
        // unlike the room group above, which lets its maximum in.
        rig.SetMoney(5_000, 0);
        var channel = SevenPokerChannel();

        Assert.Equal((CTableManager.SP_Loader!.GetData(3)!.m_RoomName, "100골드"), (channel.obj_title!.Text, channel.obj_text2!.Text));
        Assert.Equal((false, true), (channel.obj_on!.ActiveSelf, channel.obj_off!.ActiveSelf));
        Press(channel.Node);

        Assert.Equal(("최소 입장 금액 : 1000골드\r\n최대 입장 금액 : 5000골드", 0), (rig.Toasts.Single().Body, rig.Toasts.Single().Depth));
    }

    [Fact]
    public void An_enterable_seven_poker_gold_channel_asks_the_directory_for_its_server()
    {
        rig.SetMoney(1_000, 0);
        var channel = SevenPokerChannel();

        Press(channel.Node);

        var request = rig.Shell.Lobby.Net.Requests.WaitForRecord<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(TimeSpan.FromSeconds(3));
        Assert.Equal((eGameType.SevenPoker, eGameSubType.GoldGame, ""), (request.m_GameType, request.m_SubType, request.m_RoomId ?? ""));
        Assert.Equal(3u, rig.Lobby.Current_ID);
    }

    /// <summary>Button name and chips; then whether the button shows dimmed.</summary>
    [Theory]
    [InlineData("채널 1000/2000_50000_칩", 50_000L, false)]
    [InlineData("채널 1000/2000_50000_칩", 1_000L, false)]
    [InlineData("채널 1000/2000_50000_칩", 999L, true)]
    [InlineData("채널 1000/2000_50000_칩", 50_001L, true)]
    [InlineData("채널", 0L, false)]
    [InlineData("채널 1000/x_abc_y", 5_000L, true)]
    public void A_chip_channel_button_reads_its_range_from_its_name(string name, long chips, bool dimmed)
    {
        // From 1000/2000_50000 the button takes a minimum of 1,000 and a maximum of 50,000, both
        // let in. A name without numbers is not dimmed even at 0 chips, while abc in place of the
        // maximum leaves the button dimmed at 5,000.
        rig.SetMoney(0, chips);
        var node = new Node(name, screen);
        // Kept inactive while it is put together: the button works out its look on activation, by
        // which time the off child must be there.
        node.SetActive(false);
        _ = new Node("look", node);
        var off = new Node("off", node);
        node.AddBehaviour<NewChannelBtn>();

        node.SetActive(true);

        Assert.Equal(dimmed, off.ActiveSelf);
    }

    [Fact]
    public void A_chip_channel_button_whose_dim_look_is_set_keeps_its_set_range()
    {
        rig.SetMoney(0, 500);
        // This name alone would give a minimum of 1,000 and dim the button at 500 chips. With
        // OffImg already set, the 100 to 600 assigned below stay in force.
        var node = new Node("채널 1000/2000_50000_칩", screen);
        node.SetActive(false);
        var button = node.AddBehaviour<NewChannelBtn>();
        (button.OffImg, button.m_Chip, button.max_Chip) = (new Node("off", node), 100, 600);

        node.SetActive(true);

        Assert.Equal((100UL, 600UL, false), (button.m_Chip, button.max_Chip, button.OffImg.ActiveSelf));
    }

    [Fact]
    public void The_add_room_panel_offers_no_seed_while_the_lobby_lists_are_empty()
    {
        var panel = AddRoomPanel();

        panel.OnClickAddRoom();

        Assert.Empty(panel.RoomItems);
        Assert.Equal((10000u, 5, eRoomBetType.ChoiceFour), (panel.chanelId, panel.maxPlayer, panel.ruleIndex));
        Assert.True(panel.addRoomPanel!.ActiveSelf);
    }

    [Fact]
    public void The_add_room_panel_offers_the_seeds_the_chips_reach_but_never_the_fourth_and_seventh()
    {
        rig.SetMoney(0, 5_000);
        // One index across the four lists describes one seed. With 5,000 chips the second drops
        // out over its maximum of 4,999 and the third under its minimum of 6,000; a maximum of 0
        // sets no limit. The fourth and seventh are left out although their amounts would fit, so
        // the first, fifth, sixth and eighth remain.
        rig.Lobby.m_entrySeedMony.AddRange([0, 0, 6_000, 0, 0, 0, 0, 100]);
        rig.Lobby.m_entryMaxdMony.AddRange([0, 4_999, 0, 0, 0, 0, 0, 0]);
        rig.Lobby.m_baseBetMoney.AddRange([0, 10, 10, 10, 0, 10, 10, 300]);
        rig.Lobby.m_tmpChannelID.AddRange([1, 2, 3, 4, 5, 6, 7, 8]);
        var panel = AddRoomPanel();

        panel.OnClickAddRoom();

        Assert.Equal(["5천 칩", "5백만 칩", "10칩", "300칩"], panel.RoomItems.Select(r => r.Name));
        // The last item offered is chosen from the start; seedAmt takes the entry minimum, 100,
        // not the bet of 300 in the label.
        Assert.Equal((8u, 100UL, "300칩"), (panel.chanelId, panel.seedAmt, panel.choiceLabel!.Text));
        Press(panel.RoomItems[0]);
        Assert.Equal((1u, 0UL, "5천 칩"), (panel.chanelId, panel.seedAmt, panel.choiceLabel.Text));
    }

    [Fact]
    public void The_add_room_panels_toggles_choose_the_rule_and_the_size()
    {
        var panel = AddRoomPanel();
        panel.ruleToggles.AddRange([Toggle(screen, "rule0"), Toggle(screen, "rule1"), Toggle(screen, "rule2"), Toggle(screen, "rule3")]);
        panel.sizeToggles.AddRange([Toggle(screen, "size0"), Toggle(screen, "size1"), Toggle(screen, "size2"), Toggle(screen, "size3")]);

        // Position 3 of the rules gives BadugiMorning and position 1 of the sizes gives three
        // seats.
        panel.setGameType(panel.ruleToggles[3]);
        panel.setGameSize(panel.sizeToggles[1]);

        Assert.Equal((3, eRoomBetType.BadugiMorning, 3), (panel.typeIndex, panel.ruleIndex, panel.maxPlayer));
        Assert.Equal([false, false, false, true], panel.ruleToggles.Select(t => t.GetChild(0).ActiveSelf));
        Assert.Equal(eRoomBetType.ChoiceFive, AddChipRoom.GetRoomBetType(1));
    }

    [Fact]
    public void A_room_page_holder_gathers_its_rows()
    {
        var holder = new Node("phase", screen);
        new Node("row", holder).AddBehaviour<Room_Info>();
        new Node("row", new Node("page", holder)).AddBehaviour<Room_Info>();
        var phase = holder.AddBehaviour<Phase>();

        // The rows are in after one host step, counting the one nested under a page node.
        rig.Shell.Lobby.Net.Host.Step();

        Assert.Equal((2, 1), (phase.rooms.Length, phase.Current_Page));
    }

    private AddChipRoom AddRoomPanel()
    {
        var node = new Node("add_chip_room", screen);
        var panel = node.AddBehaviour<AddChipRoom>();
        panel.addRoomPanel = new Node("panel", node);
        panel.choiceLabel = new Node("choice", node).AddBehaviour<Label>();
        panel.seedGridObj = new Node("grid", new Node("clip", node));
        panel.SeedObj = new Template("Lobby/chip_seed", () =>
        {
            var seed = new Node("seed");
            new Node("label", seed).AddBehaviour<Label>();
            seed.AddBehaviour(new Button());
            return seed;
        });
        return panel;
    }

    private static Node Toggle(Node parent, string name)
    {
        var toggle = new Node(name, parent);
        // This node has to be made first: the rule test reads it as child 0 to see which toggle is
        // on.
        _ = new Node("on", toggle);
        _ = new Node("off", toggle);
        return toggle;
    }
}
