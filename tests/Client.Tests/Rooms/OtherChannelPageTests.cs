/*
 * Covers the pages whose channels differ from the usual game pages: Holba, battle hoola and the
 * tournaments. The constructor loads Holba rows before the shell starts, because the start itself
 * builds those buttons; the hoola test loads its table later and runs the init by hand. The
 * remaining tests call Card_Game_Middle_Lobby in its page form or its state form, or
 * open_first_ch, and look at which nodes are active, what the room list holds as its channel part,
 * and which button was pressed.
 */
using Client.Games.Tournament.Lobby;
using Client.Lobby;
using Client.Rooms;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

/// <summary>The Holba, battle hoola and tournament pages: their buttons, their channel parts and their first channels.</summary>
public sealed class OtherChannelPageTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public OtherChannelPageTests()
    {
        // Holba rows of every sub type: each gets a gold button all the same.
        RoomsRig.WriteRooms("CRoomInfo_BadugiHoldemTemplate", "RoomInfo_BadugiHoldemTemplate.bin",
            (30, 1_000UL, 10_000, 500_000, 0), (10, 2_000UL, 20_000, 900_000, 2), (20, 5_000UL, 50_000, 2_000_000, 1));
        rig.LoadTables();
        head = rig.Shell.Start();
    }

    public void Dispose() => rig.Dispose();

    private static Room_Info_Ctrl List => Room_Info_Ctrl.instance!;

    [Fact]
    public void The_lobby_start_builds_one_gold_holba_button_per_row_in_file_order_named_by_its_room()
    {
        var buttons = head.HB_Middle!.Children.Select(c => c.GetBehaviour<Channel_Info>()!).ToList();

        // File order, not id order: 30, 10, 20.
        Assert.Equal([30u, 10u, 20u], buttons.Select(b => b.Channel_ID));
        Assert.All(buttons, b => Assert.Equal((eGameType.BadugiHoldem, eGameSubType.GoldGame), (b.Channel_Type, b.Channel_S_Type)));
        Assert.Equal(CTableManager.GetBH(10)!.nation_m_RoomName, buttons[1].room_grade_name_txt!.Text);
        // The list kept on the head must hold the same nodes as the strip, in the same order.
        Assert.Equal([.. head.HB_Middle.Children], head.HB_channels);
    }

    [Fact]
    public void The_battle_hoola_init_has_the_game_maker_build_its_buttons_on_their_strip()
    {
        RoomsRig.WriteRooms("CRoomInfo_HoolaTemplate", "RoomInfo_HoolaTemplate.bin", (7, 100UL, 0, 1_000, 0), (3, 200UL, 0, 2_000, 0));
        // The hoola rows were written after the constructor's load, so the tables are loaded a
        // second time to bring them in.
        rig.LoadTables();
        // The init leaves the building to this behaviour, so it has to be in the world before the
        // call.
        rig.Shell.World.CreateRoot("maker").AddBehaviour<Renewal_game_maker>();

        head.Battle_hoola_channer_init();

        Assert.Equal([7u, 3u], head.Battle_hoola_Middle!.Children.Select(c => c.GetBehaviour<Channel_Info>()!.Channel_ID));
    }

    public static TheoryData<string, string, string?, bool> ChannelParts => new()
    {
        // page, its channel part, its room part, becomes the room list's channel part
        { "Holdem_Badugi_Lobby_Parent", "HB_Middle", "HB_RoomParent", true },
        { "Battle_hoola_Lobby_Parent", "Battle_hoola_Middle", "Battle_hoola_RoomParent", false },
        { "HT_Lobby_Parent", "chip", null, true },
        { "HT_Lobby_Parent_gold", "gold", null, true },
        { "SAG_chip_lobby_parent", "sit chip", null, true },
        { "SAG_gold_lobby_parent", "sit gold", null, true },
    };

    [Theory]
    [MemberData(nameof(ChannelParts))]
    public void Showing_a_pages_channel_part_shows_its_strip_or_tournament_list_and_hides_its_rooms(string pageName, string middleName, string? roomsName, bool becomesChannelPart)
    {
        var page = Field(pageName);
        // The tournament lists belong to HT_manager and not to the head, so they go by short keys
        // here; any other name is looked up as a field of the head.
        var middle = middleName switch
        {
            "chip" => head.HT_manager!.chip_middle!,
            "gold" => head.HT_manager!.gold_middle!,
            "sit chip" => head.HT_manager!.sit_chip_middle!,
            "sit gold" => head.HT_manager!.sit_gold_middle!,
            _ => Field(middleName),
        };
        var rooms = roomsName is null ? null : Field(roomsName);
        // Strip hidden, rooms shown and channel part cleared: the reverse of what the call should
        // leave behind, so each assertion needs real work.
        middle.SetActive(false);
        rooms?.SetActive(true);
        List.Current_Middle_Menu = null;

        head.Card_Game_Middle_Lobby(page);

        Assert.Equal((true, true, false), (page.ActiveSelf, middle.ActiveSelf, rooms?.ActiveSelf ?? false));
        // Battle hoola is the exception among these pages: its strip is shown, but the room list's
        // channel part stays null.
        Assert.Equal(becomesChannelPart ? middle : null, List.Current_Middle_Menu);
    }

    [Theory]
    [InlineData(Renewal_Head.Lobby_state.hoola, "Battle_hoola_Lobby_Parent", "Battle_hoola_Middle", "Battle_hoola_RoomParent", null)]
    [InlineData(Renewal_Head.Lobby_state.Badugi, "Badugi_Lobby_Parent", "B_Middle", "B_RoomParent", "B_Middle")]
    public void The_lobby_state_form_shows_the_hoola_and_badugi_strips(Renewal_Head.Lobby_state state, string pageName, string middleName, string roomsName, string? channelPart)
    {
        Field(middleName).SetActive(false);
        Field(roomsName).SetActive(true);
        // Turned on first to show that the state form also hides the all-rooms button.
        List.Holdem_all_room_btn.SetActive(true);

        head.Card_Game_Middle_Lobby(state);

        Assert.Equal((true, true, false, false), (Field(pageName).ActiveSelf, Field(middleName).ActiveSelf, Field(roomsName).ActiveSelf, List.Holdem_all_room_btn.ActiveSelf));
        // Badugi hands its strip to the room list, while hoola leaves the channel part unset.
        Assert.Equal(channelPart is null ? null : Field(channelPart), List.Current_Middle_Menu);
    }

    [Theory]
    [InlineData(Renewal_Head.Lobby_state.Holdem)]
    [InlineData(Renewal_Head.Lobby_state.baccarat)]
    public void The_lobby_state_form_leaves_the_other_pages_alone(Renewal_Head.Lobby_state state)
    {
        // ToList takes the snapshot now; a lazy query would be run after the call and compare the
        // pages with themselves.
        var shown = head.GameLobby_Master.Children.Where(page => page.ActiveSelf).ToList();

        head.Card_Game_Middle_Lobby(state);

        Assert.Equal(shown, head.GameLobby_Master.Children.Where(page => page.ActiveSelf));
    }

    /// <summary>
    /// The game, the sub type asked for, and the name of the button that must be pressed, or null
    /// for none. A friend tournament has no list to press from.
    /// </summary>
    public static TheoryData<eGameType, eGameSubType, string?> FirstChannels => new()
    {
        { eGameType.BadugiHoldem, eGameSubType.Normal, "30" },
        { eGameType.BadugiHoldem, eGameSubType.Friend, "30" },
        { eGameType.Tournament_TexasHoldem, eGameSubType.GoldGame, "gold tournament" },
        { eGameType.Tournament_TexasHoldem, eGameSubType.Normal, "chip tournament" },
        { eGameType.Tournament_TexasHoldem, eGameSubType.Friend, null },
    };

    [Theory]
    [MemberData(nameof(FirstChannels))]
    public void Opening_the_first_channel_presses_holbas_whatever_the_sub_type_and_a_tournaments_first_entry(eGameType game, eGameSubType subType, string? pressed)
    {
        var presses = new List<string>();
        // The first child is row 30, the first in the table file, although its id is the highest.
        var holba = head.HB_Middle!.Children[0].GetBehaviour<Button>()!;
        holba.OnClick.Set(() => presses.Add("30"));
        // Two gold entries are added, so pressing the last one or both would show up in the
        // recorded presses.
        head.HT_manager!.gold_channels.Add(Tournament("gold tournament", presses));
        head.HT_manager.gold_channels.Add(Tournament("later gold", presses));
        head.HT_manager.chip_channels.Add(Tournament("chip tournament", presses));

        head.open_first_ch(game, subType);

        // Comparing the whole list also catches a second press or one on another game's button.
        Assert.Equal(pressed is null ? [] : [pressed], presses);
    }

    [Fact]
    public void Opening_the_first_tournament_with_no_rows_does_nothing()
    {
        head.open_first_ch(eGameType.Tournament_TexasHoldem, eGameSubType.GoldGame);

        // The sub type is saved even though there is no entry to press, and the empty list must
        // not throw.
        Assert.Equal(eGameSubType.GoldGame, rig.Shell.Scenes.save_t_st);
        Assert.Empty(head.HT_manager!.gold_channels);
    }

    /// <summary>
    /// Looks up a public field by name, so the theory data can stay plain strings. A field that was
    /// never filled throws with its name in the message; renaming a field on the head means
    /// changing the strings here too.
    /// </summary>
    private Node Field(string name) => (Node)(typeof(Renewal_Head).GetField(name)!.GetValue(head)
        ?? throw new InvalidOperationException($"{name} was not laid out"));

    /// <summary>
    /// Builds a tournament row whose entry node carries the button; a press adds the row's name to
    /// the shared list, which keeps the order of presses.
    /// </summary>
    private static holdem_tournament_channel Tournament(string name, List<string> presses)
    {
        var row = new Node(name).AddBehaviour<holdem_tournament_channel>();
        row.entry = new Node("entry");
        row.entry.SetParent(row.Node);
        row.entry.AddBehaviour(new Button()).OnClick.Add(() => presses.Add(name));
        return row;
    }
}
