/*
 * Lays out the lobby's room lists onto pages that already exist on the Renewal_Head it is given,
 * storing new nodes back on it and on a new Room_Info_Ctrl. Rows come first, then the shared page
 * tools, then the controller with its buttons, then the panels built over them. That order
 * matters: the panel and channel layouts take the finished controller, and the score board is
 * handed to baccarat rows that must already exist. Private helpers place, scale and fill the rows,
 * so most positions are in a row list's own units before scaling.
 */
using System.Numerics;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>
/// Lays out the room-list parts of the lobby scene: the room pages with their rows, the caption, the pager, the
/// refresh and exit buttons, the seed selectors of baccarat and blackjack, the quick-join and create buttons, and
/// the room-list controller over them.
/// </summary>
internal static class RoomListLayout
{
    /// <summary>
    /// Both counts are also given to the controller as page maxima, so a page never counts more
    /// rooms than it has rows. The two lists come out nearly equally tall before scaling: 4 rows of
    /// 100 with gaps of 8 make 424, and 6 rows of 62 make 412.
    /// </summary>
    private const int BaccaratRows = 4;
    private const int ListRows = 6;
    private const float RowWidth = 1000f;
    /// <summary>
    /// The centre of the first row, not its upper edge; BetweenTheBars adds half a row height to
    /// reach the edge.
    /// </summary>
    private const float RowsTop = 110f;
    private static readonly Color4 ButtonFill = Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0);

    public static void Build(Node ui, Renewal_Head head)
    {
        head.B_Middle = Place(head.Badugi_Lobby_Parent, "B_Middle");
        head.B_RoomParent = BetweenTheBars(RoomPage(head.Badugi_Lobby_Parent, "B_RoomParent", ListRows, baccarat: false), baccarat: false);
        head.HC_room_parent = BesideColumn(RoomPage(head.Holdem_chip_Lobby_Parent, "HC_room_parent", ListRows, baccarat: false));
        head.HB_RoomParent = BesideColumn(RoomPage(head.Holdem_Badugi_Lobby_Parent, "HB_RoomParent", ListRows, baccarat: false));
        Rows(BesideColumn(head.H_RoomParent), ListRows, baccarat: false);
        Rows(BetweenTheBars(head.GB_RoomParent, baccarat: false), ListRows, baccarat: false);
        // Blackjack and baccarat get a "rows" node of their own, because scaling the page itself
        // would also shrink and move the buttons and seed selectors placed on it.
        Rows(BetweenTheBars(Place(head.BlackJack_Lobby_Parent, "rows"), baccarat: false), ListRows, baccarat: false);
        Rows(BetweenTheBars(Place(head.Bacarrat_Lobby_Parent, "rows"), baccarat: true), BaccaratRows, baccarat: true);
        // The caption, refresh and exit belong to the game pages: over the front page the buttons would sit on the
        // hold'em card, and an outer quick join's answer writes the caption there too. A feature screen hides the
        // front page as well, and the exit would peek past its edge.
        var pageTools = Place(ui, "page_tools");
        ui.AddBehaviour(new ShownWhileHidden { Watched = head.Button_Master, Shown = pageTools, Covered = () => head.FeatureScreenShown });

        // Under the home button, not over it.
        head.Current_Mode = Place(pageTools, "Current_Mode", -600f, 190f);
        Words(head.Current_Mode, "label", "", 24, TitleLook.Gold, pivot: LeftPivot, depth: 20);
        // The pager sits under page_tools, so it shows only while both that node and this one are
        // active.
        head.Pre_Next_parent = Place(pageTools, "Pre_Next_parent", 0f, -332f);
        head.Pre_Next_parent.SetActive(false);
        Words(head.Pre_Next_parent, Room_Info_Ctrl.PagerLabelName, "1 / 1", 22, TitleLook.Ink, depth: 20);

        var list = Place(ui, "Room_Info_Ctrl").AddBehaviour<Room_Info_Ctrl>();
        list.Bacarrat_Room_Max = BaccaratRows;
        list.BlackJack_Room_Max = ListRows;
        list.Holdem_badugi_Room_Max = ListRows;
        list.Texas_Holdem_Room_Max = ListRows;
        list.Low_badugi_Room_Max = ListRows;
        list.HighLow_Room_Max = ListRows;
        list.Next_P = Button(head.Pre_Next_parent, "Next_P", "▶", 70f, 0f, 60f);
        list.Preview_P = Button(head.Pre_Next_parent, "Preview_P", "◀", -70f, 0f, 60f);
        list.Refresh_btn = Button(pageTools, "Refresh_btn", "새로고침", 420f, 165f);
        list.Refresh_dim = Place(list.Refresh_btn, "Refresh_dim");
        list.Refresh_dim.SetActive(false);
        list.In_LB_EXIT = Button(pageTools, "In_LB_EXIT", "나가기", 560f, 165f);
        // The top buttons stand 140 apart and are 120 wide, which leaves gaps of 20. This one
        // takes the slot at 280, so the hold'em quick-join and create buttons move to 140 and 0,
        // where the other pages use 280 and 140.
        list.Holdem_all_room_btn = Button(head.Holdem_Lobby_Parent, "Holdem_all_room_btn", "전체 방", 280f, 165f);
        list.Holdem_all_room_btn.SetActive(false);
        list.Bacarrat_seed_selector_parent = Place(head.Bacarrat_Lobby_Parent, "Bacarrat_seed_selector_parent", -420f, 165f);
        list.BlackJack_seed_selector_parent = Place(head.BlackJack_Lobby_Parent, "BlackJack_seed_selector_parent", -420f, 165f);
        // This stores the builder method, not a node: a call with a selector parent appends one
        // new seed button to it.
        list.Bacarrat_seed_prf = SeedButton;
        list.Bacarrat_Quick_button = Button(head.Bacarrat_Lobby_Parent, "Bacarrat_Quick_button", "바로 시작", 280f, 165f);
        list.Bacarrat_Create_btn = Button(head.Bacarrat_Lobby_Parent, "Bacarrat_Create_btn", "방 만들기", 140f, 165f);
        list.BlackJack_Quick_button = Button(head.BlackJack_Lobby_Parent, "BlackJack_Quick_button", "빠른입장", 280f, 165f);
        list.BlackJack_Create_btn = Button(head.BlackJack_Lobby_Parent, "BlackJack_Create_btn", "방 만들기", 140f, 165f);
        list.Holdem_Quick_button = Button(head.Holdem_Lobby_Parent, "Holdem_Quick_button", "빠른입장", 140f, 165f);
        list.Holdem_Create_btn = Button(head.Holdem_Lobby_Parent, "Holdem_Create_btn", "방 만들기", 0f, 165f);
        list.Holdem_chip_Quick_button = Button(head.Holdem_chip_Lobby_Parent, "Holdem_chip_Quick_button", "빠른입장", 280f, 165f);
        list.Holdem_chip_Create_btn = Button(head.Holdem_chip_Lobby_Parent, "Holdem_chip_Create_btn", "방 만들기", 140f, 165f);
        list.HB_Quick_button = Button(head.Holdem_Badugi_Lobby_Parent, "HB_Quick_button", "바로 시작", 280f, 165f);
        list.HB_Create_btn = Button(head.Holdem_Badugi_Lobby_Parent, "HB_Create_btn", "방 만들기", 140f, 165f);
        list.Badugi_Quick_button = Button(head.Badugi_Lobby_Parent, "Badugi_Quick_button", "빠른입장", 280f, 165f);
        list.Badugi_Create_btn = Button(head.Badugi_Lobby_Parent, "Badugi_Create_btn", "방 만들기", 140f, 165f);
        list.GB_Quick_button = Button(head.Gold_badugi_Lobby_Parent, "GB_Quick_button", "빠른입장", 280f, 165f);
        list.GB_Create_btn = Button(head.Gold_badugi_Lobby_Parent, "GB_Create_btn", "방 만들기", 140f, 165f);
        // One layer holds the maker, buy-in and friend panels, so they draw above the game page
        // they open over.
        var roomPanels = RoomPanelKit.Layer(ui);
        RoomMakerLayout.Build(roomPanels);
        HoldemBuyInLayout.Build(roomPanels);
        FriendPanelsLayout.Build(roomPanels, list);
        ChannelPagesLayout.Build(head, list);
        QuickJoinLayout.Build(head);
        var board = BaccaratStadiumLayout.Build(ui, head);
        // Inactive rows are included because the page may be hidden at this point. All baccarat
        // rows share the one board.
        foreach (var row in head.Bacarrat_Lobby_Parent.GetBehavioursInDescendants<Room_Info>(includeInactive: true))
        {
            row.scoreBoard = board;
        }
        // Sets the template only when none is there, so building the lobby again keeps the
        // existing one.
        Client.Framework.ProjectManager.Instance.time_carad_notice_prf ??= TimeCardNoticeLayout.Notice;
    }

    /// <summary>The hold'em and Holba room lists stand right of their channel column, drawn smaller to fit before the time bonus.</summary>
    private static Node BesideColumn(Node rooms)
    {
        // At 0.7 a row 1000 wide becomes 700 and, centred on 120, spans -230 to 470. The six row
        // centres then run from 40 + 110 × 0.7 = 117 down to 40 - 240 × 0.7 = -128.
        const float scale = 0.7f;
        rooms.Transform.LocalPosition = new Vector3(120f, 40f, 0f);
        rooms.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return rooms;
    }

    /// <summary>
    /// The full-width room lists drawn smaller, so that their last row ends above the notice band and the rows stay
    /// clear of the side buttons and the time bonus; the first row's top lies under the page's buttons.
    /// </summary>
    private static Node BetweenTheBars(Node rooms, bool baccarat)
    {
        const float scale = 0.75f;
        const float firstRowTop = 122f;
        // Solves for the position that puts the first row's upper edge at firstRowTop after
        // scaling, whatever the row height. Ordinary rows: 110 + 31 = 141, times 0.75 is 105.75,
        // so y is 16.25. Baccarat rows: 110 + 50 = 160, times 0.75 is 120, so y is 2. Either way
        // the edge lands at 122, below the page buttons, whose lower edge is 165 - 22 = 143.
        var rowTop = RowsTop + (RowHeight(baccarat) / 2f);
        rooms.Transform.LocalPosition = new Vector3(0f, firstRowTop - (rowTop * scale), 0f);
        rooms.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return rooms;
    }

    /// <summary>
    /// Rows and BetweenTheBars both read the height here, so the spacing and the scaled position
    /// stay in step.
    /// </summary>
    private static float RowHeight(bool baccarat) => baccarat ? 100f : 62f;

    private static Node RoomPage(Node page, string name, int rows, bool baccarat)
    {
        var parent = Place(page, name, y: -40f);
        // The page's room list starts hidden, and its rows are built while it is inactive.
        parent.SetActive(false);
        Rows(parent, rows, baccarat);
        return parent;
    }

    private static void Rows(Node parent, int count, bool baccarat)
    {
        var height = RowHeight(baccarat);
        for (var i = 0; i < count; i++)
        {
            // Centres step down by the height plus a gap of 8: ordinary rows at 110, 40, -30 and
            // so on to -240, baccarat rows at 110, 2, -106 and -214.
            Row(parent, $"Room_Info_{i}", RowsTop - (i * (height + 8f)), height, baccarat);
        }
    }

    private static void Row(Node parent, string name, float y, float height, bool baccarat)
    {
        var node = Place(parent, name, y: y);
        var row = node.AddBehaviour<Room_Info>();
        row.Background = node.AddBehaviour(new Sprite { SpriteName = "lobby_info_bg2", DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(RowWidth, height), Depth = 12 });
        // Height of the first text line above the row's centre. A baccarat row stacks three lines
        // at 28, -2 and -32; an ordinary row has two, at 12 and -18, with the name beside the room
        // number on the first.
        var top = baccarat ? 28f : 12f;
        row.Room_NUMS = Caption(node, "Room_NUMS", -480f, top, 18, TitleLook.Muted);
        // A baccarat row keeps its right half for the small score board: the entry line goes under the mode line.
        row.Room_Name = Caption(node, "Room_Name", baccarat ? -480f : -330f, baccarat ? -32f : top, 20, TitleLook.Ink);
        row.Min_Bet = Caption(node, "Min_Bet", -480f, top - 30f, 18, TitleLook.Gold);
        row.Current_Members = Caption(node, "Current_Members", 250f, top, 20, TitleLook.Ink);
        row.Enter_Button = Place(node, "Enter_Button", 420f);
        row.Enter_Button.AddBehaviour(new TouchArea { Size = new Vector2(104f, 44f) });
        row.Enter_Button.AddBehaviour(new Button());
        Place(row.Enter_Button, "icon").AddBehaviour(new Sprite { SpriteName = Room_Info.EnterSprite, Size = new Vector2(104f, 44f), Depth = 14 });
        // Ordinary rows end here, so their hot_mode, Status and Show_All_Scorebtn are not set by
        // this layout.
        if (!baccarat)
        {
            return;
        }

        row.hot_mode = Place(node, "hot_mode", 330f, 28f);
        Words(row.hot_mode, "label", "HOT", 18, TitleLook.LogoInk, depth: 15);
        row.hot_mode.SetActive(false);
        row.Status = LobbyRoadsLayout.RoomStatus(node, -160f, 40f, 14);
        row.Show_All_Scorebtn = Button(node, "Show_All_Scorebtn", "기록", 300f, -26f, 90f);
    }

    /// <summary>A seed button: its marker sprite first (with the "round" tick), then the seed, the range and the players.</summary>
    private static Node SeedButton(Node parent)
    {
        // The number of children already present gives the slot: the third button lands at 2 × 170
        // = 340, 10 clear of the one before. Any other child of the parent, hidden ones included,
        // would push the next button along.
        var index = parent.Children.Count;
        var node = Place(parent, "seed", index * 170f);
        // Drawn at 12, over the frame at 11 and under the texts at 13, so the marker can cover the
        // frame without hiding the seed.
        var marker = Place(node, "marker").AddBehaviour(new Sprite { SpriteName = "common_blank_bg", DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(160f, 64f), Depth = 12 });
        Place(marker.Node, "round").SetActive(false);
        Shape(node, "frame", new Vector2(160f, 64f), ButtonFill, TitleLook.GoldDeep, radius: 10f, depth: 11);
        Words(node, "ChannelTxt", "", 20, TitleLook.Gold, y: 18f, depth: 13);
        Words(node, "MinMaxTxt", "", 13, TitleLook.Muted, y: -12f, depth: 13);
        Words(node, "PlayerTxt", "0", 14, TitleLook.Ink, x: 60f, y: 18f, depth: 13);
        node.AddBehaviour(new TouchArea { Size = new Vector2(160f, 64f) });
        node.AddBehaviour(new Button());
        return node;
    }

    /// <summary>
    /// Returns the placed node, not the label, which is its child named "label". The left pivot
    /// makes x the text's starting edge, so longer text grows to the right.
    /// </summary>
    private static Node Caption(Node parent, string name, float x, float y, int size, Color4 color)
    {
        var node = Place(parent, name, x, y);
        Words(node, "label", "", size, color, pivot: LeftPivot, depth: 14).SupportsMarkup = true;
        return node;
    }

    /// <summary>
    /// The touch area matches the drawn frame, so a new width must reach both. Depths 15 and 16
    /// keep the button above a row's background at 12 and its captions at 14.
    /// </summary>
    private static Node Button(Node parent, string name, string caption, float x, float y, float width = 120f)
    {
        var node = Shape(parent, name, new Vector2(width, 44f), ButtonFill, TitleLook.Gold, radius: 12f, depth: 15, x: x, y: y).Node;
        Words(node, "label", caption, 18, TitleLook.Ink, depth: 16);
        node.AddBehaviour(new TouchArea { Size = new Vector2(width, 44f) });
        node.AddBehaviour(new Button());
        return node;
    }
}
