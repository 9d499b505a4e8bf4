/*
 * Builds the node trees of two slot lobbies and the provider panel in code, then hands their parts
 * to the behaviours that run them. Both lobbies keep tile templates under a hidden "templates"
 * node and share the Tile and Cover helpers, so a change there reaches both. Order matters: the
 * scroll view has to exist before the tiles that refer to it, and a screen behaviour is attached
 * after its references are filled. Positions are measured from the centre of a 1280 by 720 layout,
 * with y growing upwards.
 */
using System.Numerics;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Web;

/// <summary>
/// Builds the slot lobby into the lobby's "slot_lobby" under the 90-unit slot bar: the horizontally scrolling tile
/// area, the cover, the strip with the back button shown while a game is open, the "new" badge, the picture tile
/// template and the animated tile templates of five games (long: "gold_rush", "lucky_seven", "aztec_sun"; short:
/// "dragon_pearl", "star_burst"), each painted with its own colours and mark.
/// </summary>
internal static class SlotLobbyView
{
    /// <summary>Above the web view host's blocker (20), below the bars over it (25).</summary>
    public const int LayerDepth = 22;

    /// <summary>
    /// Two short tiles with a 10-unit gap are as tall as one long tile: 200 + 10 + 200 = 410.
    /// Changing one size alone breaks that match.
    /// </summary>
    public static readonly Vector2 LongSize = new(230f, 410f);
    public static readonly Vector2 ShortSize = new(190f, 200f);

    private const float AreaWidth = 1280f;
    /// <summary>
    /// Centred on AreaCentreY, the tile area runs from -325 to 235. That leaves the space up to
    /// 270, where the slot bar's band starts, for the title at 254.
    /// </summary>
    private const float AreaHeight = 560f;
    /// <summary>The tiles' origin: the area's left edge plus the first long tile's half width.</summary>
    private const float AreaLeft = -640f + 125f;
    /// <summary>
    /// Half the 90-unit bar, downwards: a 630-unit ground centred here covers -360 to 270 and
    /// leaves 270 to 360 to the bar.
    /// </summary>
    private const float AreaCentreY = -45f;

    /// <summary>
    /// The strip over an open game fills the whole band the slot bar gives up when it hides, down to the slot-size
    /// view: the lobby's own top bar lies under that band and would otherwise show between the strip and the page.
    /// </summary>
    private static readonly Vector2 StripSize = new(AreaWidth, 90f);
    /// <summary>
    /// The top edge is 360, so a 90-unit strip centred at 315 covers exactly 270 to 360 and meets
    /// the ground without a gap.
    /// </summary>
    private const float StripCentreY = 360f - 45f;

    /// <summary>
    /// Id becomes the template node's name, and Long picks both the tile type and its size. Points
    /// goes to the tile art's mark, where a value below 3 draws a plain disc instead of a star, as
    /// for "dragon_pearl".
    /// </summary>
    private static readonly (string Id, bool Long, Color4 Top, Color4 Bottom, Color4 Accent, int Points)[] Animated =
    [
        ("gold_rush", true, Color4.FromBytes(0x7A, 0x1A, 0x12), Color4.FromBytes(0x24, 0x06, 0x04), Color4.FromBytes(0xFF, 0xCC, 0x4A), 5),
        ("lucky_seven", true, Color4.FromBytes(0x1C, 0x1C, 0x2E), Color4.FromBytes(0x06, 0x06, 0x0C), Color4.FromBytes(0xFF, 0x4A, 0x5A), 7),
        ("aztec_sun", true, Color4.FromBytes(0x0C, 0x5A, 0x5A), Color4.FromBytes(0x03, 0x1C, 0x1E), Color4.FromBytes(0xFF, 0x9A, 0x2A), 12),
        ("dragon_pearl", false, Color4.FromBytes(0x12, 0x5E, 0x36), Color4.FromBytes(0x04, 0x1E, 0x10), Color4.FromBytes(0xB8, 0xF0, 0xD0), 0),
        ("star_burst", false, Color4.FromBytes(0x5A, 0x1A, 0x7A), Color4.FromBytes(0x1A, 0x06, 0x28), Color4.FromBytes(0xFF, 0x9A, 0xE8), 8),
    ];

    public static req_slot_lobby2 Build(Node slotLobby)
    {
        slotLobby.AddBehaviour(new Panel { Depth = LayerDepth });
        Shape(slotLobby, "ground", new Vector2(AreaWidth, 630f), Color4.FromBytes(0x06, 0x0B, 0x1A), radius: 0f, depth: -1, y: AreaCentreY);
        Words(slotLobby, "title", "슬롯 게임", 20, TitleLook.Muted, x: -620f, y: 254f, pivot: LeftPivot);
        // This node sits at x -515, not at the centre, so a 230-unit long tile centred on its
        // origin starts at -630, 10 units inside the left edge.
        var area = Place(slotLobby, "slot_prf_parent", x: AreaLeft, y: AreaCentreY);
        // Undoes the node's own shift: -515 + 515 = 0, so clipping and touch cover the full width
        // from -640 to 640. Moving AreaLeft keeps this right, since the value is derived from it.
        var clipCentre = new Vector2(-AreaLeft, 0f);
        area.AddBehaviour(new Panel { Depth = LayerDepth, Clips = true, ClipSize = new Vector2(AreaWidth, AreaHeight), ClipOffset = clipCentre });
        area.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(AreaWidth, AreaHeight), Center = clipCentre });
        var scroll = area.AddBehaviour(new ScrollView { Movement = ScrollMovement.Horizontal });

        var templates = Hidden(slotLobby, "templates");
        // The templates receive the scroll view made above, so it must be added to the area before
        // this initialiser runs.
        var screen = new req_slot_lobby2
        {
            slot_prf_parent = area,
            slot_prf = Tile<new_slot2>(templates, "new_slot2", ShortSize, Color4.FromBytes(0x1E, 0x2E, 0x5A), Color4.FromBytes(0x08, 0x0E, 0x22), TitleLook.Gold, 4, animated: false, scroll),
            go_newBadge = Badge(templates),
            loading_page = Cover(slotLobby),
        };
        // Splits the table into the two template lists and keeps its order within each. Short
        // animated tiles use the same type as the picture tile but have no picture widget, so
        // their load step marks them ready at once.
        foreach (var (id, isLong, top, bottom, accent, points) in Animated)
        {
            if (isLong)
            {
                screen.long_slots.Add(Tile<new_slot2_long>(templates, id, LongSize, top, bottom, accent, points, animated: true, scroll));
            }
            else
            {
                screen.short_slots.Add(Tile<new_slot2>(templates, id, ShortSize, top, bottom, accent, points, animated: true, scroll));
            }
        }

        var strip = Hidden(slotLobby, "top_back");
        Shape(strip, "fill", StripSize, Color4.FromBytes(0x0A, 0x13, 0x2B), TitleLook.GoldDeep.WithAlpha(0.7f), radius: 0f, depth: 1, y: StripCentreY);
        screen.top_back = strip;
        // This button hangs on the lobby node, not on the strip, so hiding the strip does not hide
        // it. It therefore has to be switched off by itself here, and shown and hidden separately
        // later.
        var back = WebTopBars.BarButton(slotLobby, WebHostView.SlotBackName, "◀ 목록", new Vector2(120f, 32f), -570f, StripCentreY, primary: false);
        back.Node.SetActive(false);
        screen.back = back;
        back.OnClick.Set(screen.LeaveGame);
        // Attached last, so the screen finds its area, templates, cover and back button already
        // set.
        return slotLobby.AddBehaviour(screen);
    }

    /// <summary>The older slot lobby and the provider panel, which nothing in the lobby opens.</summary>
    public static void BuildOlder(Node ui)
    {
        var older = Hidden(ui, "req_slot_lobby");
        older.AddBehaviour(new Panel { Depth = LayerDepth });
        Shape(older, "ground", new Vector2(AreaWidth, 630f), Color4.FromBytes(0x06, 0x0B, 0x1A), radius: 0f, depth: -1, y: AreaCentreY);
        // Six 205-unit columns take 1230 of the 1280 units. A 190 by 200 tile in a 205 by 210 cell
        // leaves gaps of 15 across and 10 down.
        var grid = Place(older, "slot_prf_parent", x: -500f, y: 160f);
        grid.AddBehaviour(new Grid { Arrangement = GridArrangement.Horizontal, CellWidth = 205f, CellHeight = 210f, MaxPerLine = 6 });
        var templates = Hidden(older, "templates");
        var strip = Hidden(older, "top_back");
        Shape(strip, "fill", StripSize, Color4.FromBytes(0x0A, 0x13, 0x2B), radius: 0f, depth: 1, y: StripCentreY);
        // No scroll view is passed to the tile, since the grid wraps its rows instead of
        // scrolling. Here the back button is a child of the strip, so one switch shows or hides
        // both.
        var screen = new req_slot_lobby
        {
            slot_prf_parent = grid,
            slot_prf = Tile<new_slot2>(templates, "new_slot2", ShortSize, Color4.FromBytes(0x1E, 0x2E, 0x5A), Color4.FromBytes(0x08, 0x0E, 0x22), TitleLook.Gold, 4, animated: false, null),
            loading_page = Cover(older),
            top_back = strip,
            back = WebTopBars.BarButton(strip, "back", "◀ 목록", new Vector2(120f, 32f), -570f, StripCentreY, primary: false),
        };
        screen.back.OnClick.Set(screen.Back);
        older.AddBehaviour(screen);

        // The panel node carries the behaviour, while the list and the close button sit in hidden
        // children that the behaviour turns on and off separately.
        var panel = Place(ui, "Slot_handler");
        panel.AddBehaviour(new Panel { Depth = LayerDepth });
        var list = Hidden(panel, "SlotLobbyObject");
        Shape(list, "card", new Vector2(560f, 520f), Color4.FromBytes(0x0A, 0x13, 0x2B), TitleLook.GoldDeep, radius: 18f, depth: 1);
        list.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(560f, 520f) });
        Words(list, "title", "슬롯 게임", 26, TitleLook.LogoInk, y: 225f, depth: 3);
        var close = WebTopBars.BarButton(list, "SlotClose_btn", "닫기", new Vector2(90f, 34f), 220f, 225f, primary: false);
        // These ids are compared with the "slot_id" values in the provider's answer. A game
        // without an entry here gets no row and is not shown.
        string[] ids = ["gold_rush", "dragon_pearl", "fruit_party", "lucky_seven", "wild_west", "aztec_sun", "star_burst", "candy_land"];
        // Rows start hidden, 52 units apart: the first is at y 170 and the eighth at 170 - 7 * 52
        // = -194, still inside the 520-unit card. ToArray runs the building once; a lazy sequence
        // would build the nodes again on each pass.
        var rows = ids.Select((id, i) =>
        {
            var row = Hidden(list, "Slot_Info" + i);
            row.Transform.LocalPosition = new Vector3(0f, 170f - (i * 52f), 0f);
            Shape(row, "well", new Vector2(500f, 46f), Color4.FromBytes(0x12, 0x1E, 0x3A), radius: 10f, depth: 2);
            var title = Words(row, "SlotTitle", "", 20, TitleLook.Ink, x: -230f, pivot: LeftPivot, depth: 3);
            var open = WebTopBars.BarButton(row, "SlotOpen_btn", "열기", new Vector2(80f, 34f), 200f, 0f, primary: true);
            return row.AddBehaviour(new Slot_Info { slot_id = id, SlotTitle = title, SlotOpen_btn = open });
        }).ToArray();
        // The wrapper exists because Slot_handler switches the close button's parent, not the
        // button. Hung directly on the panel, the button would take the whole panel down with it.
        var webClose = Hidden(panel, "web_close");
        var webCloseButton = WebTopBars.BarButton(webClose, "SlotWebClose_btn", "닫기", new Vector2(90f, 34f), 585f, 340f, primary: false);
        // Slot_handler wires the buttons and rows it holds when it is created, so they must be
        // filled in here; a row added later would have no click action.
        panel.AddBehaviour(new Slot_handler { SlotLobbyObject = list, SlotClose_btn = close, SlotWebClose_btn = webCloseButton, SlotData = rows });
    }

    /// <summary>
    /// Makes one tile template of type T. The depths stack art 2, picture 3, name band 4 and label
    /// 5, and the badge uses 6 and 7 to lie on top. With a null scroll view the tile gets no drag
    /// forwarder.
    /// </summary>
    private static T Tile<T>(Node holder, string name, Vector2 size, Color4 top, Color4 bottom, Color4 accent, int points, bool animated, ScrollView? scroll)
        where T : SlotTile, new()
    {
        var node = Place(holder, name);
        node.AddBehaviour(new SlotTileArt { Size = size, Top = top, Bottom = bottom, Accent = accent, Points = points, Animated = animated, Depth = 2 });
        // Only the picture tile shows a downloaded picture; an animated tile is its own art.
        var picture = animated ? null : Place(node, "my_image").AddBehaviour(new TextureWidget { Size = size - new Vector2(8f), Depth = 3 });
        // The band is 40 units high with its centre 24 above the bottom edge, which leaves a
        // 4-unit margin. For a long tile that is -205 + 24 = -181, so it spans -201 to -161.
        Shape(node, "name_band", new Vector2(size.X - 8f, 40f), Color4.FromBytes(0x02, 0x04, 0x0A, 0xC8), radius: 0f, depth: 4, y: (-size.Y / 2f) + 24f);
        var label = Words(node, "my_name", "", 22, TitleLook.Ink, y: (-size.Y / 2f) + 24f, depth: 5);
        node.AddBehaviour(new TouchArea());
        node.AddBehaviour(new PressOffset());
        var button = node.AddBehaviour(new Button());
        if (scroll is not null)
        {
            node.AddBehaviour(new ScrollDragForwarder { ScrollView = scroll });
        }

        // The null picture of an animated tile is meaningful: SlotTile.LoadPicture takes it as
        // nothing to fetch and sets the tile ready.
        return node.AddBehaviour(new T { my_image = picture, my_name = label, btn = button });
    }

    private static Node Badge(Node holder)
    {
        var badge = Place(holder, "go_newBadge");
        Shape(badge, "pill", new Vector2(64f, 28f), Color4.FromBytes(0xE0, 0x24, 0x34), Color4.FromBytes(0xFF, 0xE0, 0x90), radius: 14f, depth: 6);
        Words(badge, "text", "NEW", 18, Color4.White, depth: 7);
        return badge;
    }

    /// <summary>
    /// Starts visible, one depth above the tiles, until the screen turns it off. Its touch area
    /// matches the shade, 630 units high, so the bar's band above stays uncovered.
    /// </summary>
    private static Node Cover(Node slotLobby)
    {
        var cover = Place(slotLobby, "loading_page", y: AreaCentreY);
        cover.AddBehaviour(new Panel { Depth = LayerDepth + 1 });
        Shape(cover, "shade", new Vector2(AreaWidth, 630f), Color4.FromBytes(0x03, 0x06, 0x10, 0xF0), radius: 0f, depth: 1);
        cover.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(AreaWidth, 630f) });
        Words(cover, "text", "슬롯 게임을 불러오는 중…", 28, TitleLook.Gold, depth: 2);
        return cover;
    }
}
