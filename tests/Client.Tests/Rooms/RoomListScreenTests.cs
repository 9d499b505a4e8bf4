/*
 * Checks what the room list page shows and how its buttons act, driving the list controller
 * directly instead of through a server answer. Tests usually set the current game and the saved
 * list, call the parser for a page, then read the rows left active under that game's page node.
 * The game chosen on the controller must match the node inspected: hold'em badugi rows sit under
 * one parent, hold'em rows under another. Sorting and the exit button are tested without drawing a
 * page.
 */
using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class RoomListScreenTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly Room_Info_Ctrl list;

    public RoomListScreenTests()
    {
        head = rig.Shell.Start();
        list = Room_Info_Ctrl.instance!;
        head.Is_req_out_holdem = false;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Ids count up from 100 in argument order, so an expected "101" means the second room passed
    /// in.
    /// </summary>
    private static List<CRoomData4ListEx> Rooms(params (int Members, int Seats)[] rooms) =>
        [.. rooms.Select((r, i) => new CRoomData4ListEx { m_RoomId = $"{100 + i}", m_iMemberCount = r.Members, m_iMaxMember = r.Seats, m_Channel = 3 })];

    /// <summary>
    /// Inactive nodes are searched too and then filtered by each row's own flag, so a row counts as
    /// shown even when the page above it is switched off.
    /// </summary>
    private static List<Room_Info> ShownRows(Platform.Core.Node page) =>
        [.. page.GetBehavioursInDescendants<Room_Info>(includeInactive: true).Where(r => r.Node.ActiveSelf)];

    private string Pager => head.Pre_Next_parent.FindChild(Room_Info_Ctrl.PagerLabelName)!.GetBehaviour<Label>()!.Text;

    [Fact]
    public void With_no_page_size_every_row_hides_and_there_is_one_page()
    {
        // Three rooms are waiting, so the empty page comes from the zero page size alone. The page
        // count must still be 1, not a division by zero or "1 / 0".
        list.Room_Count = 0;
        list.Current_T = eGameType.BadugiHoldem;
        list.SAVE_Info_this = Rooms((1, 5), (2, 5), (3, 5));

        list.Room_Info_Parser(1, false, false, false);

        Assert.Empty(ShownRows(head.HB_RoomParent));
        Assert.Equal((1, "1 / 1"), (list.Max_P, Pager));
    }

    /// <summary>Rooms in the list, page shown, rows then shown and the pager text; a page is the six rows of the layout.</summary>
    [Theory]
    [InlineData(6, 1, 6, "1 / 1")]
    [InlineData(7, 1, 6, "1 / 2")]
    [InlineData(7, 2, 1, "2 / 2")]
    [InlineData(0, 1, 0, "1 / 1")]
    public void The_channel_writer_pages_the_list_by_the_page_size(int rooms, int page, int shown, string pager)
    {
        list.Current_T = eGameType.BadugiHoldem;
        list.SAVE_Info_this = Rooms([.. Enumerable.Repeat((1, 5), rooms)]);
        // Pages are counted before drawing, since the pager text needs the total. Seven rooms at
        // six a page give 2 pages, the second with one row, and an empty list still counts as one
        // page.
        list.Max_Page_Counter();

        list.Room_Info_Parser(page, false, false, false);

        Assert.Equal(shown, ShownRows(head.HB_RoomParent).Count);
        Assert.Equal(pager, Pager);
    }

    [Fact]
    public void The_only_joinable_view_drops_full_rooms_until_the_next_answer()
    {
        list.Current_T = eGameType.BadugiHoldem;
        list.SAVE_Info_this = Rooms((5, 5), (1, 5), (5, 5), (2, 5));

        // The filter is switched on before the page is drawn. Rooms 100 and 102 have 5 of 5 seats
        // taken and drop out, leaving 101 and 103.
        head.OnClick_Only_Can_Join();
        list.Room_Info_Parser(1, false, false, false);

        Assert.Equal(["101", "103"], ShownRows(head.HB_RoomParent).Select(r => r.My_Room_ID));
    }

    [Fact]
    public void A_full_room_shows_the_watch_sprite_and_its_press_still_enters_the_room()
    {
        head.Current_Type = eGameType.BadugiHoldem;
        list.Current_T = eGameType.BadugiHoldem;
        list.Current_S_Type = eGameSubType.GoldGame;
        list.SAVE_Info_this = Rooms((5, 5), (1, 5));
        list.Room_Info_Parser(1, false, false, false);
        var rows = ShownRows(head.HB_RoomParent);

        Assert.Equal([Room_Info.WatchSprite, Room_Info.EnterSprite], rows.Select(r => r.Enter_Button.GetBehaviourInDescendants<Platform.UI.Sprites.Sprite>(includeInactive: true)!.SpriteName));
        Assert.EndsWith(" 골드", rows[0].Min_Bet.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text, StringComparison.Ordinal);
        // A marker id shows whether a press got through. While the join holder is set the press
        // must leave "kept" in place; once it is cleared, the same full room writes its own id,
        // 100.
        rig.Shell.Game.roomID = "kept";
        list.Room_join_holder = true;
        rows[0].Enter_Button.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.Equal("kept", rig.Shell.Game.roomID);

        list.Room_join_holder = false;
        rows[0].Enter_Button.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.Equal("100", rig.Shell.Game.roomID);
    }

    [Fact]
    public void Sorting_blackjack_drops_one_seat_rooms_and_hold_em_is_reversed_whole()
    {
        // Blackjack sorts by minimum bet from high to low, 300, 200, 100, after b is dropped for
        // having one seat.
        list.Current_T = eGameType.BlackJack;
        list.BlackJack_Straight_info = [Room("a", 300, 5), Room("b", 100, 1), Room("c", 100, 5), Room("d", 200, 5)];
        list.Room_Reset_High_seed();
        Assert.Equal(["a", "d", "c"], list.BlackJack_Straight_info.Select(r => r.m_RoomId));

        // Rooms b and c tie at 100. A stable ascending sort would give b, c, a; the expected c, b,
        // a shows that the descending order is reversed as a whole, ties included.
        list.Sort_info([Room("a", 300, 9), Room("b", 100, 9), Room("c", 100, 9)], true, eGameType.TexasHoldem);
        Assert.Equal(["c", "b", "a"], list.Holdem_Straight_info.Select(r => r.m_RoomId));
    }

    [Fact]
    public void Exit_is_ignored_while_a_list_request_is_in_flight()
    {
        // Outer_Join serves as the probe, because a working exit clears it. The same button is
        // pressed with the request flag set and then cleared, so the flag is the only difference.
        head.Outer_Join = true;
        rig.Lobby.REQ_HTTP_ReqGameRoomList_running = true;

        list.In_LB_EXIT.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.True(head.Outer_Join);

        rig.Lobby.REQ_HTTP_ReqGameRoomList_running = false;
        list.In_LB_EXIT.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.False(head.Outer_Join);
    }

    [Fact]
    public void The_one_to_one_channel_on_the_hold_em_page_hides_every_row()
    {
        head.Holdem_Lobby_Parent.SetActive(true);
        head.GameLobby_Master.SetActive(true);
        list.Current_T = eGameType.TexasHoldem;
        list.Current_S_Type = eGameSubType.GoldGame;
        list.Channel_Id = Room_Info_Ctrl.OneToOneHoldemChannel;
        // The one room has a free seat, so the empty page is due to the channel id and not to a
        // full room or an empty list.
        list.SAVE_Info_this = Rooms((1, 2));

        list.Room_Info_Parser(1, false, false, false);

        Assert.Empty(ShownRows(head.H_RoomParent));
    }

    private static CRoomData4ListEx Room(string id, long bet, int seats) => new() { m_RoomId = id, m_MinBetMoney = bet, m_iMaxMember = seats };
}
