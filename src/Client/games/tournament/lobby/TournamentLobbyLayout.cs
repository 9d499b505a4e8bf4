using System.Numerics;
using Client.Games.Tournament.Lobby.Reminder;
using Client.Lobby;
using Client.Rooms;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// Builds the tournament lobby into the lobby scene at 1280×720: the screen object, the four tournament pages'
/// lists (clipped columns of rows that scroll up and down, between the side widgets and the time bonus), the
/// scheduled pages' header with the sort buttons, the room list's two filters and the switch to the other
/// money's page, the closing-time banner, the detail popup's frame with its tabs and its entry (with the buy-in
/// and seed-ticket popups), the front page's tournament
/// cards and the start reminder that outlives the scene.
/// </summary>
public static class TournamentLobbyLayout
{
    private const float ListX = -20f;
    private const float ListTop = 88f;
    private const int VisibleRows = 5;
    private const float RowPitch = TournamentRowTemplate.Height + 4f;
    private const float HeaderY = 122f;
    private const float ToolsY = 165f;
    private const int Depth = 30;
    private static readonly Color4 ButtonFill = Color4.FromBytes(0x10, 0x1C, 0x36, 0xF0);
    private static readonly Color4 HeaderFill = Color4.FromBytes(0x06, 0x0C, 0x1A, 0xD8);

    public static void Build(Renewal_Head head, Room_Info_Ctrl list)
    {
        TournamentLobbyArt.Install(head.World);
        var screen = Place(head.GameLobby_Master.Parent!, "HT_manager").AddBehaviour(new Lobby_holdem_tournament
        {
            chip_middle = List(head.HT_Lobby_Parent),
            gold_middle = List(head.HT_Lobby_Parent_gold),
            sit_chip_middle = List(head.SAG_chip_lobby_parent),
            sit_gold_middle = List(head.SAG_gold_lobby_parent),
            chip_middle_channel_prf = TournamentRowTemplate.Scheduled("Lobby/chip_middle_channel_prf", gold: false),
            gold_middle_channel_prf = TournamentRowTemplate.Scheduled("Lobby/gold_middle_channel_prf", gold: true),
            sit_chip_middle_channel_prf = TournamentRowTemplate.SitAndGo("Lobby/sit_chip_middle_channel_prf", gold: false),
            sit_gold_middle_channel_prf = TournamentRowTemplate.SitAndGo("Lobby/sit_gold_middle_channel_prf", gold: true),
        });
        ScheduledHeader(head.HT_Lobby_Parent, screen, chip: true, list);
        ScheduledHeader(head.HT_Lobby_Parent_gold, screen, chip: false, list);
        SitAndGoHeader(head.SAG_chip_lobby_parent);
        SitAndGoHeader(head.SAG_gold_lobby_parent);
        Banner(head.GameLobby_Master, screen);
        DetailFrame(head.GameLobby_Master.Parent!, screen);
        TournamentCardGrid.Build(head);
        if (HT_time_manager.instance is null)
        {
            head.World.CreateRoot("HT_time_manager").AddBehaviour<HT_time_manager>();
        }
    }

    /// <summary>A tournament page's list: the page's middle menu, clipped to five rows and scrolling up and down.</summary>
    private static Node? List(Node page)
    {
        if (page.GetBehaviour<Middle_lobby>()?.middle_menu is not { } menu)
        {
            return null;
        }

        const float height = VisibleRows * RowPitch;
        menu.Transform.LocalPosition = new Vector3(ListX, ListTop - (TournamentRowTemplate.Height / 2f), 0f);
        var clipCentre = new Vector2(0f, -height / 2f + (TournamentRowTemplate.Height / 2f));
        var clip = new Vector2(TournamentRowTemplate.Width + 12f, height);
        menu.AddBehaviour(new Panel { Depth = Depth, Clips = true, ClipSize = clip, ClipOffset = clipCentre });
        menu.AddBehaviour(new TouchArea { FollowsWidget = false, Size = clip, Center = clipCentre });
        menu.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        menu.AddBehaviour(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = RowPitch, SkipInactive = true });
        return menu;
    }

    /// <summary>
    /// Over a scheduled list: the filters of the room list (every row, or those the player can enter), the switch
    /// to the other money's page, and the column names, four of them sort buttons with their arrows.
    /// </summary>
    private static void ScheduledHeader(Node page, Lobby_holdem_tournament screen, bool chip, Room_Info_Ctrl list)
    {
        var header = Place(page, "Header");
        var all = ToolButton(header, "HT_See_all", "전체 보기", -405f);
        var joinable = ToolButton(header, "HT_See_can_join", "참가 가능", -275f);
        var other = ToolButton(header, chip ? "open_HT_gold_btn" : "open_HT_chip_btn", chip ? "골드 토너먼트" : "칩 토너먼트", -125f, 150f);
        if (chip)
        {
            (list.HT_See_all_chip, list.HT_See_all_chip_dim, list.HT_See_can_join_chip, list.HT_See_can_join_chip_dim) = (all.Button, all.Dim, joinable.Button, joinable.Dim);
            screen.open_HT_gold_btn = other.Button;
        }
        else
        {
            (list.HT_See_all_gold, list.HT_See_all_gold_dim, list.HT_See_can_join_gold, list.HT_See_can_join_gold_dim) = (all.Button, all.Dim, joinable.Button, joinable.Dim);
            screen.open_HT_chip_btn = other.Button;
        }

        var columns = Shape(header, "columns", new Vector2(TournamentRowTemplate.Width, 30f), HeaderFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 8f, depth: Depth + 1, x: ListX, y: HeaderY).Node;
        Words(columns, "title", "토너먼트", 16, TitleLook.Muted, x: TournamentRowTemplate.TitleX + 40f, depth: Depth + 2);
        var prize = SortButton(columns, "sort_prize", "상금", TournamentRowTemplate.PrizeX);
        var date = SortButton(columns, "sort_date", "시작", TournamentRowTemplate.PeriodX);
        var buyIn = SortButton(columns, "sort_buyin", "바이인", TournamentRowTemplate.BuyInX);
        Words(columns, "members", "인원", 16, TitleLook.Muted, x: TournamentRowTemplate.MembersX, depth: Depth + 2);
        var state = SortButton(columns, "sort_state", "상태", TournamentRowTemplate.EntryX + 2f);
        if (chip)
        {
            (screen.chip_sort_prize, screen.chip_sort_date, screen.chip_sort_buyin, screen.chip_sort_state) = (prize, date, buyIn, state);
        }
        else
        {
            (screen.gold_sort_prize, screen.gold_sort_date, screen.gold_sort_buyin, screen.gold_sort_state) = (prize, date, buyIn, state);
        }
    }

    /// <summary>Over a sit-and-go list: the column names of its rows.</summary>
    private static void SitAndGoHeader(Node page)
    {
        var columns = Shape(Place(page, "Header"), "columns", new Vector2(TournamentRowTemplate.Width, 30f), HeaderFill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 8f, depth: Depth + 1, x: ListX, y: HeaderY).Node;
        Words(columns, "title", "싯앤고 (6인)", 16, TitleLook.Muted, x: TournamentRowTemplate.TitleX + 50f, depth: Depth + 2);
        Words(columns, "prize", "상금", 16, TitleLook.Muted, x: TournamentRowTemplate.PrizeX + 60f, depth: Depth + 2);
        Words(columns, "buy_in", "바이인", 16, TitleLook.Muted, x: TournamentRowTemplate.BuyInX, depth: Depth + 2);
        Words(columns, "members", "인원", 16, TitleLook.Muted, x: TournamentRowTemplate.MembersX, depth: Depth + 2);
        Words(columns, "entry", "참가", 16, TitleLook.Muted, x: TournamentRowTemplate.EntryX + 2f, depth: Depth + 2);
    }

    private static (Node Button, Node Dim) ToolButton(Node parent, string name, string caption, float x, float width = 120f)
    {
        var node = Shape(parent, name, new Vector2(width, 40f), ButtonFill, TitleLook.Gold, radius: 12f, depth: Depth + 1, x: ListX + x + (width / 2f) - TournamentRowTemplate.TitleX - 450f, y: ToolsY).Node;
        Words(node, "label", caption, 17, TitleLook.Ink, depth: Depth + 2);
        node.AddBehaviour(new TouchArea { Size = new Vector2(width, 40f) });
        node.AddBehaviour(new Button { HoverScale = 1.03f, PressedScale = 0.97f });
        // The filter that stands is marked by a rim; the room list shows it on the button last pressed.
        var dim = Shape(node, "dim", new Vector2(width + 6f, 46f), Color4.Clear, TitleLook.LogoInk, radius: 14f, depth: Depth + 3).Node;
        dim.SetActive(false);
        return (node, dim);
    }

    private static Node SortButton(Node columns, string name, string caption, float x)
    {
        var node = Place(columns, name, x);
        node.AddBehaviour(new TouchArea { Size = new Vector2(96f, 30f) });
        node.AddBehaviour(new Button { HoverScale = 1.04f, PressedScale = 0.97f });
        Place(node, "arrow", 30f).AddBehaviour(new Sprite { Atlas = TournamentLobbyArt.Atlas, SpriteName = TournamentLobbyArt.SortArrow, Size = new Vector2(16f), Depth = Depth + 3 });
        Words(node, "label", caption, 16, TitleLook.Gold, x: -8f, depth: Depth + 2);
        return node;
    }

    /// <summary>The closing-time banner: a line of text that crosses the pages above the bottom band, hidden until it announces a start.</summary>
    private static void Banner(Node pages, Lobby_holdem_tournament screen)
    {
        var clip = Place(pages, "line_banner_clip", ListX, -232f);
        clip.AddBehaviour(new Panel { Depth = Depth + 20, Clips = true, ClipSize = new Vector2(TournamentRowTemplate.Width, 34f) });
        var banner = Place(clip, "line_banner");
        screen.line_banner_text = Words(banner, "text", "", 20, TitleLook.LogoInk, depth: Depth + 21);
        banner.AddBehaviour(new TouchArea { Size = new Vector2(TournamentRowTemplate.Width, 34f) });
        banner.SetActive(false);
        screen.line_banner = banner;
        screen.line_banner_start = new Vector3(TournamentRowTemplate.Width / 2f + 200f, 0f, 0f);
        screen.line_banner_end = new Vector3(-(TournamentRowTemplate.Width / 2f) - 200f, 0f, 0f);
    }

    /// <summary>The detail popup's frame over the lobby: its four tabs, their pages and the leave button; the tabs' contents are drawn into the pages.</summary>
    private static void DetailFrame(Node ui, Lobby_holdem_tournament screen)
    {
        var popup = Hidden(ui, "Entry_pop");
        popup.AddBehaviour(new Panel { Depth = 200 });
        Shape(popup, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0xA8), radius: 0f, depth: 0).Node.AddBehaviour(new TouchArea());
        Shape(popup, "frame", new Vector2(960f, 560f), Color4.FromBytes(0x0A, 0x14, 0x28, 0xF8), TitleLook.Gold, radius: 18f, depth: 1);
        var tabs = new (string Name, string Caption)[] { ("b_main_info", "정보"), ("b_ranking", "순위"), ("b_price", "상금"), ("b_Blind", "블라인드") };
        var toggles = new Toggle[tabs.Length];
        var pages = new Node[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = Shape(popup, tabs[i].Name, new Vector2(150f, 44f), ButtonFill, TitleLook.GoldDeep, radius: 12f, depth: 2, x: -345f + (i * 160f), y: 236f).Node;
            Words(tab, "label", tabs[i].Caption, 18, TitleLook.Ink, depth: 4);
            var lit = Shape(tab, "lit", new Vector2(150f, 44f), TitleLook.GoldDeep.WithAlpha(0.5f), TitleLook.Gold, radius: 12f, depth: 3).Node;
            tab.AddBehaviour(new TouchArea { Size = new Vector2(150f, 44f) });
            toggles[i] = tab.AddBehaviour(new Toggle { Group = 90, OnLook = lit, Value = i == 0 });
            pages[i] = Place(popup, tabs[i].Name + "_page", y: -20f);
            pages[i].SetActive(i == 0);
        }

        (screen.b_main_info, screen.b_ranking, screen.b_price, screen.b_Blind) = (toggles[0], toggles[1], toggles[2], toggles[3]);
        (screen.info_master, screen.rank_master, screen.price_master, screen.blind_master) = (pages[0], pages[1], pages[2], pages[3]);
        screen.EXIT = PushButton(popup, "EXIT", "나가기", primary: false, width: 160f, x: 380f, y: -236f).Node;
        screen.Entry_pop = popup;
        TournamentEntryLayout.Build(ui, popup, screen);
        TournamentDetailTabsLayout.Build(screen);
    }
}
