/*
 * Assembles the shop's node tree in code and hands its parts to a Shop_manager, which fills the
 * grids and wires the buttons when it starts. Build first makes sure the two store clients exist,
 * then draws the frame, the tab column and one panel per tab, and attaches the screen object last.
 * The helpers return the nodes and controls that Build stores in the screen object's fields.
 * Positions are offsets from the parent node's centre, with y growing upwards, and the list
 * geometry is worked out from the tile cell size.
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
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Shop;

/// <summary>
/// Builds the shop into the lobby at 1280×720: the screen object beside the lobby's panels, its five tabs with their
/// scrolling tile grids under the lobby's shop panel, the six tile templates and the storage-box buttons. The lobby
/// is also where the run's loss limits and store clients are first made, once the login brought the player's level.
/// </summary>
internal static class ShopLayout
{
    /// <summary>
    /// Four plain cells of 235 fill this exactly (940), and three membership cells of 313 take 939,
    /// so a change here must go with the cell widths and the tiles per line.
    /// </summary>
    public const float ListWidth = 940f;
    /// <summary>
    /// One membership tile of 420 fills the height; plain tiles are 270 high, so their second row
    /// is partly clipped until the list is scrolled.
    /// </summary>
    public const float ListHeight = 420f;
    /// <summary>
    /// All five tabs carry this number because Shop_manager switches off only toggles whose group
    /// equals that of the tab just chosen.
    /// </summary>
    public const int ToggleGroup = 52;

    private const float TabX = -500f;
    private const float ListX = 110f;
    private const float ListY = -40f;
    private const int CardDepth = 0;
    /// <summary>
    /// Base for the shop's stacked panels: the frame is at 10, the scrolling lists at 11 and the
    /// avatar information at 15.
    /// </summary>
    private const int ContentPanelDepth = 10;

    private static readonly Color4 BackdropFill = Color4.FromBytes(0x06, 0x0C, 0x1A);

    public static void Build(Node ui, Renewal_Head head)
    {
        Constans_numbers.EnsureCreated();
        // The ui node must already belong to a world, since the store clients are created as roots
        // of that world.
        var world = ui.World!;
        // An existing client is kept when the lobby is built again; creating IAPManager also
        // starts its store initialisation.
        if (IAPManager.Instance is null)
        {
            world.CreateRoot(nameof(IAPManager)).AddBehaviour<IAPManager>();
        }

        if (Onestore_Manager.Instance is null)
        {
            world.CreateRoot(nameof(Onestore_Manager)).AddBehaviour<Onestore_Manager>();
        }

        var panel = Place(head.Shop_Parent, "Shop_Master");
        panel.AddBehaviour(new Panel { Depth = ContentPanelDepth });
        // The whole band between the top bar and the bottom menu, so nothing of the lobby shows around the card.
        Shape(panel, "backdrop", new Vector2(1280f, 552f), BackdropFill, null, radius: 0f, depth: CardDepth - 1);
        Shape(panel, "card", new Vector2(1220f, 540f), CardFill, TitleLook.GoldDeep, radius: 18f, depth: CardDepth, y: -6f);
        Shape(panel, "tab_well", new Vector2(200f, 500f), WellFill, null, radius: 14f, depth: CardDepth + 1, x: TabX, y: -6f);
        // Each template gets a builder function for its tile. Card products have no template of
        // their own and use Item_prf, while chance, item and lottery tiles share one list and
        // therefore must all fit PlainCell.
        var shop = new Shop_manager
        {
            Shop_Master = panel,
            Gem_prf = new Template("Shop/Gem_prf", () => ShopTileTemplates.Build("Gem_prf", ShopTileTemplates.Kind.Plain)),
            Avatar_prf = new Template("Shop/Avatar_prf", () => ShopTileTemplates.Build("Avatar_prf", ShopTileTemplates.Kind.Plain)),
            Item_prf = new Template("Shop/Item_prf", () => ShopTileTemplates.Build("Item_prf", ShopTileTemplates.Kind.Plain)),
            Members_prf = new Template("Shop/Members_prf", () => ShopTileTemplates.Build("Members_prf", ShopTileTemplates.Kind.Membership)),
            Chance_prf = new Template("Shop/Chance_prf", () => ShopTileTemplates.Build("Chance_prf", ShopTileTemplates.Kind.Plain)),
            Lottery_prf = new Template("Shop/Lottery_prf", () => ShopTileTemplates.Build("Lottery_prf", ShopTileTemplates.Kind.Lottery)),
        };
        // The tabs stand 80 apart, from 190 down to -130, which leaves room for the close button
        // at -220.
        shop.Gem_btn = Tab(panel, "Gem_btn", "보석", 190f);
        shop.CardDeck_btn = Tab(panel, "CardDeck_btn", "카드덱", 110f);
        shop.Avatar_btn = Tab(panel, "Avatar_btn", "아바타", 30f);
        shop.Item_btn = Tab(panel, "Item_btn", "아이템", -50f);
        shop.Members_btn = Tab(panel, "Members_btn", "멤버스", -130f);
        shop.EXIT = Small(panel, "EXIT", "닫기", 150f, TabX, -220f);

        (shop.Gem_Parent, shop.Gem_List_Parent) = TabPanel(panel, "Gem_Parent", "Gem_List_Parent", "보석은 즉시 지급됩니다.", ShopTileTemplates.PlainCell, 4);
        (shop.CardDeck_Parent, shop.CardDeck_Parent_List) = TabPanel(panel, "CardDeck_Parent", "CardDeck_Parent_List", "구매한 카드덱은 보관함에서 장착하세요.", ShopTileTemplates.PlainCell, 4);
        (shop.Avatar_Parent, shop.Avatar_List_Parent) = TabPanel(panel, "Avatar_Parent", "Avatar_List_Parent", "아바타는 보관함으로 지급됩니다.", ShopTileTemplates.PlainCell, 4);
        (shop.Item_Parent, shop.Item_List_Parent) = TabPanel(panel, "Item_Parent", "Item_List_Parent", "찬스, 아이템, 복권", ShopTileTemplates.PlainCell, 4);
        (shop.Members_Parent, shop.Members_Parent_List) = TabPanel(panel, "Members_Parent", "Members_Parent_List", "멤버스 혜택은 30일 동안 이어집니다.", ShopTileTemplates.MembershipCell, 3);

        // Each storage-box button is a child of its tab's panel, so it appears and disappears with
        // that tab; the gem tab has none.
        shop.Go_to_inven_cardeck = Small(shop.CardDeck_Parent, "Go_to_inven_cardeck", "보관함", 150f, 400f, 222f);
        shop.Go_to_inven_avatar = Small(shop.Avatar_Parent, "Go_to_inven_avatar", "보관함", 150f, 400f, 222f);
        shop.Go_to_inven_item = Small(shop.Item_Parent, "Go_to_inven_item", "보관함", 150f, 400f, 222f);
        shop.Go_to_inven_members = Small(shop.Members_Parent, "Go_to_inven_members", "보관함", 150f, 400f, 222f);
        shop.avatar_per_btn = Small(shop.Avatar_Parent, "avatar_per_btn", "아바타 정보", 180f, 240f, 222f);
        shop.avatar_per_parent = AvatarInfo(panel, out shop.avatar_per_exit);

        // The shop opens on its gem tab until a caller names another.
        shop.Gem_Parent.SetActive(true);
        shop.Gem_btn.SetSilently(true);
        // Attached only now because the screen's OnStarted uses the buttons, list nodes and
        // templates assigned above; a field still unset at that point would fail there.
        Place(ui, "Shop_manager").AddBehaviour(shop);
        panel.AddBehaviour<Product_Info>();
        SafeLayout.Build(head);
        TransferLayout.Build(ui);
    }

    /// <summary>A tab of the left column: a toggle of the shop's group whose look is a lit plate.</summary>
    private static Toggle Tab(Node parent, string name, string caption, float y)
    {
        // The toggle goes on the button's own node, where Shop_manager looks for a Button when it
        // wires the tab's click.
        var button = PushButton(parent, name, caption, primary: false, width: 170f, x: TabX, y: y);
        var lit = Shape(button.Node, "lit", new Vector2(176f, 66f), new Color4(1f, 0.85f, 0.4f, 0.28f), TitleLook.Gold, radius: 14f, depth: 4);
        lit.Node.SetActive(false);
        return button.Node.AddBehaviour(new Toggle { OnLook = lit.Node, Group = ToggleGroup });
    }

    /// <summary>A tab's panel with its caption and a clipped grid of tiles that scrolls up and down, the first tile at its top left.</summary>
    private static (Node Panel, Node List) TabPanel(Node parent, string name, string listName, string caption, Vector2 cell, int perLine)
    {
        var tab = Place(parent, name);
        // Tabs are built hidden; Build then shows the gem panel, and Switch_Cat shows one panel at
        // a time.
        tab.SetActive(false);
        Words(tab, "caption", caption, 20, TitleLook.Muted, x: ListX - ListWidth / 2f, y: 222f, pivot: LeftPivot, depth: CardDepth + 3);
        Shape(tab, "well", new Vector2(ListWidth + 20f, ListHeight + 20f), WellFill, null, radius: 14f, depth: CardDepth + 1, x: ListX, y: ListY);
        // The list node sits at the centre of the first cell, not at the corner of the well. For a
        // plain cell, left is 110 - 470 + 117.5 = -242.5 and top is -40 + 210 - 135 = 35.
        float left = ListX - ListWidth / 2f + cell.X / 2f;
        float top = ListY + ListHeight / 2f - cell.Y / 2f;
        var list = Place(tab, listName, left, top);
        // Leads from the first cell's centre back to the middle of the visible area. For a plain
        // cell it is (352.5, -75), and adding the list's (-242.5, 35) gives (110, -40), which is
        // ListX and ListY. Clipping and touch both use it, so they cover the same rectangle.
        var clipCentre = new Vector2(ListWidth / 2f - cell.X / 2f, -(ListHeight - cell.Y) / 2f);
        list.AddBehaviour(new Panel { Depth = ContentPanelDepth + 1, Clips = true, ClipSize = new Vector2(ListWidth, ListHeight), ClipOffset = clipCentre });
        list.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(ListWidth, ListHeight), Center = clipCentre });
        list.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        list.AddBehaviour(new Grid { CellWidth = cell.X, CellHeight = cell.Y, MaxPerLine = perLine });
        return (tab, list);
    }

    private static Node AvatarInfo(Node parent, out Button close)
    {
        var info = Place(parent, "avatar_per_parent", ListX);
        info.SetActive(false);
        // Its own panel, five above the shop's, draws it over the tile lists, which are only one
        // above.
        info.AddBehaviour(new Panel { Depth = ContentPanelDepth + 5 });
        Shape(info, "plate", new Vector2(560f, 300f), CardFill, TitleLook.Gold, radius: 16f, depth: 0);
        Box(info, "text", "아바타는 게임 테이블에서 내 모습으로 보입니다.\n보관함의 아바타 탭에서 장착할 수 있습니다.", 22, TitleLook.Ink, new Vector2(500f, 160f), y: 30f, depth: 2);
        close = Small(info, "avatar_per_exit", "닫기", 150f, 0f, -100f);
        return info;
    }
}
