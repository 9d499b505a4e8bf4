/*
 * Creates the storage box's node tree in code and returns its controller with the references
 * filled in. Build makes the root, the controller object and the shared card and tab column, then
 * hands both to one builder per tab, which stores the nodes it makes on the controller. The
 * controller is attached last, so its start-up code finds the fields set. Only the mail panel
 * starts visible, matching the tab the controller returns to when it closes.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// Builds the storage box into the lobby's storage-box panel at 1280×720: the controller on its root, its four
/// tabs in a column on the left of a card, each tab's panel, the mail list with its
/// empty panel and dots, the new-mail dot on the bottom menu's button, and the two mail row templates.
/// </summary>
internal static class InventoryLayout
{
    /// <summary>
    /// Also used to align text: half of it, negated, is the list's left edge at -480 within a tab's
    /// panel.
    /// </summary>
    private const float ListWidth = 960f;
    private const float ListHeight = 400f;
    /// <summary>
    /// Column and content are placed by their centres. The 200-wide tab well covers -600 to -400,
    /// and a 960-wide list around 100 covers -380 to 580, so they do not meet and both fit the
    /// 1220-wide card.
    /// </summary>
    private const float TabX = -500f;
    private const float ContentX = 100f;
    private const float HeadY = 222f;
    /// <summary>
    /// Base for the flat parts: the card lies at +0, wells at +1 and words at +3, which keeps text
    /// over its plate.
    /// </summary>
    private const int CardDepth = 0;
    private const int ContentPanelDepth = 10;
    /// <summary>
    /// Each set of toggles needs its own number. If the sub-tabs shared the main tabs' number,
    /// choosing one would compete with the chosen main tab.
    /// </summary>
    private const int TabGroup = 46, ItemGroup = 47, AvatarGroup = 48;

    private static readonly Color4 DotFill = Color4.FromBytes(0xE5, 0x39, 0x35);

    /// <summary>Builds the box under <paramref name="panel"/>, with the new-mail dot on <paramref name="mailButton"/>.</summary>
    public static Inven_Manager Build(Node panel, Node mailButton)
    {
        var master = Place(panel, "Inven_master");
        master.AddBehaviour(new Panel { Depth = ContentPanelDepth });
        // Made with new but not yet a behaviour, so the builders below can fill it in before any
        // of its callbacks run. The templates receive build methods, not finished rows.
        var box = new Inven_Manager
        {
            Inven_master = master,
            Item_Letter_Prf = new Template("Inven/Item_Letter_Prf", MailRowTemplate.Present),
            Letter_Prf = new Template("Inven/Letter_Prf", MailRowTemplate.Letter),
            obj_item_sub = new Template("Inven/" + ItemRowTemplate.Name, ItemRowTemplate.Build),
            Avatar_Prf = new Template("Inven/" + ItemRowTemplate.AvatarName, ItemRowTemplate.Avatar),
        };
        Shape(master, "card", new Vector2(1220f, 540f), CardFill, TitleLook.GoldDeep, radius: 18f, depth: CardDepth, y: -6f);
        Shape(master, "tab_well", new Vector2(200f, 500f), WellFill, null, radius: 14f, depth: CardDepth + 1, x: TabX, y: -6f);
        box.Letter_Btn = Tab(master, "Letter_Btn", "우편함", 180f, TabGroup);
        box.Avatar_Btn = Tab(master, "Avatar_Btn", "아바타", 100f, TabGroup);
        box.Members_Btn = Tab(master, "Members_Btn", "클래스", 20f, TabGroup);
        box.Item_Btn = Tab(master, "Item_Btn", "아이템", -60f, TabGroup);
        box.EXIT = Small(master, "EXIT", "닫기", 110f, TabX, -210f);
        // Hung on the tab button's node, so its offset is measured from that button and it moves
        // along with it.
        box.Letter_Red_Dot = Dot(box.Letter_Btn.Node, 72f, 24f);
        // This dot lives under the bottom menu's button, outside the box, so it can still be seen
        // while Inven_master is hidden.
        box.Out_post_dot = Dot(mailButton, 62f, 24f);
        BuildLetters(master, box);
        BuildAvatars(master, box);
        BuildMembers(master, box);
        BuildItems(master, box);
        // Starts hidden and sits 20 above the content panel's depth, so that it covers the lists
        // when shown.
        box.Read_Pop = Hidden(master, "Read_Pop");
        Shape(box.Read_Pop, "plate", new Vector2(520f, 200f), CardFill, TitleLook.Gold, radius: 16f, depth: ContentPanelDepth + 20);
        // On the panel itself: the box is made the first time the lobby opens it, as the lobby's own panels are.
        master.AddBehaviour(box);
        return box;
    }

    /// <summary>
    /// Placed visible, unlike the other three tab panels, because mail is the default tab.
    /// </summary>
    private static void BuildLetters(Node master, Inven_Manager box)
    {
        var letters = Place(master, "Letter_parent", ContentX);
        box.Letter_parent = letters;
        // The left pivot makes x the start of the text, so the line begins flush with the list at
        // -480.
        Words(letters, "title", "선물과 우편은 보관 기간이 지나면 사라집니다.", 20, TitleLook.Muted, x: -ListWidth / 2f, y: HeadY, pivot: LeftPivot, depth: CardDepth + 3);
        box.Letter_Recive_All = Small(letters, "Letter_Recive_All", "모두 받기", 170f, 380f, HeadY, primary: true);
        box.Letter_List_Parent = Rows(letters, "Letter_List_Parent", -20f);
        // Shares the list's area. It starts hidden, and Is_Void then shows either this or the
        // list, never both.
        box.Letter_No_Recieve = Hidden(letters, "Letter_No_Recieve");
        Words(box.Letter_No_Recieve, "text", "받은 선물과 우편이 없습니다.", 26, TitleLook.Ink, y: -20f, depth: CardDepth + 3);
    }

    private static void BuildAvatars(Node master, Inven_Manager box)
    {
        var avatars = Hidden(master, "Avatar_parent");
        // Moving the panel shifts its children with it, so everything below is laid out around the
        // content centre and not the card's.
        avatars.Transform.LocalPosition = new Vector3(ContentX, 0f, 0f);
        box.Avatar_parent = avatars;
        box.Avatar_Total_btn = SubTab(avatars, "Avatar_Total_btn", "보유 아바타", -380f, AvatarGroup);
        box.Avatar_Collection_btn = SubTab(avatars, "Avatar_Collection_btn", "컬렉션", -200f, AvatarGroup);
        box.Avatar_Buy_btn = Small(avatars, "Avatar_Buy_btn", "아바타 구매", 170f, 380f, HeadY, primary: true);
        box.Avatar_Total_Parent = Place(avatars, "Avatar_Total_Parent");
        box.My_Avatar_List_Parent = Rows(box.Avatar_Total_Parent, "My_Avatar_List_Parent", -20f);
        // Overlaps the owned-avatar panel and starts hidden, in step with the sub-tab that
        // OnStarted chooses.
        box.Avatar_Collection_Parent = Hidden(avatars, "Avatar_Collection_Parent");
        // The scrolling list is an argument, so it already exists under the collection panel when
        // the collection's own builder runs.
        CollectionLayout.Build(master, box.Avatar_Collection_Parent, Rows(box.Avatar_Collection_Parent, "Collection_lis_Parent", -20f));
    }

    private static void BuildMembers(Node master, Inven_Manager box)
    {
        var members = Hidden(master, "Members_Parent");
        members.Transform.LocalPosition = new Vector3(ContentX, 0f, 0f);
        box.Members_Parent = members;
        Shape(members, "well", new Vector2(ListWidth + 20f, ListHeight + 20f), WellFill, null, radius: 14f, depth: CardDepth + 1, y: -20f);
        Words(members, "title", "클래스", 26, TitleLook.Gold, x: -ListWidth / 2f, y: HeadY, pivot: LeftPivot, depth: CardDepth + 3);
        box.Members_goto_shop = Small(members, "Members_goto_shop", "클래스 구매", 170f, 380f, HeadY, primary: true);
        // Visible at first while Have_Members is hidden, so the tab reads as having no class until
        // other code swaps the two.
        box.No_Members = Place(members, "No_Members");
        Words(box.No_Members, "text", "가입한 클래스가 없습니다.", 26, TitleLook.Ink, y: -10f, depth: CardDepth + 3);
        var have = Hidden(members, "Have_Members");
        box.Have_Members = have;
        // Works out to -440, 40 inside the list's edge. The 120-wide picture is then centred at
        // -370 and ends at -310, leaving 30 before the name at -280.
        const float left = -ListWidth / 2f + 40f;
        box.Current_Member_Sprite = Place(have, "Current_Member_Sprite", left + 70f, 90f).AddBehaviour(new Sprite { Size = new Vector2(120f), Depth = CardDepth + 3 });
        box.Current_Member_name = Words(have, "Current_Member_name", "", 28, TitleLook.Gold, x: left + 160f, y: 110f, pivot: LeftPivot, depth: CardDepth + 3);
        box.Current_Member_Left_date = Words(have, "Current_Member_Left_date", "", 20, TitleLook.Muted, x: left + 160f, y: 70f, pivot: LeftPivot, depth: CardDepth + 3);
        // Fills two columns of five, 40 apart. Index 4 gives x -440 and y -160; index 7 gives x 20
        // and y -80. The column test is only index < 5, so an index of 10 would land on top of
        // index 5.
        Label Benefit(string name, int index) =>
            Words(have, name, "", 19, TitleLook.Ink, x: index < 5 ? left : left + 460f, y: 0f - (index % 5 * 40f), pivot: LeftPivot, depth: CardDepth + 3);
        box.Bonus_chip = Benefit("Bonus_chip", 0);
        box.Limit_chip = Benefit("Limit_chip", 1);
        box.Bank_limit_chip = Benefit("Bank_limit_chip", 2);
        box.delearer_discount = Benefit("delearer_discount", 3);
        box.avartar = Benefit("avartar", 4);
        box.Gold_limit = Benefit("Gold_limit", 5);
        box.Bank_gold_limit = Benefit("Bank_gold_limit", 6);
        box.Chip_refile = Benefit("Chip_refile", 7);
        box.Piggy_bank_percentage = Benefit("Piggy_bank_percentage", 8);
        box.Piggy_bank_limit = Benefit("Piggy_bank_limit", 9);
    }

    private static void BuildItems(Node master, Inven_Manager box)
    {
        var items = Hidden(master, "Item_Parent");
        items.Transform.LocalPosition = new Vector3(ContentX, 0f, 0f);
        box.Item_Parent = items;
        // The two sub-tabs pair with the two lists built below; the one for items in use is shown
        // first.
        box.Equip_btn = SubTab(items, "Equip_btn", "사용 중", -380f, ItemGroup);
        box.Non_Equip_btn = SubTab(items, "Non_Equip_btn", "보유 아이템", -200f, ItemGroup);
        (box.equipment_parent, box.equipment_list, box.equipment_Nothing, box.U_dont_have_itme_goto_shop) =
            ItemList(items, "equipment", "사용 중인 아이템이 없습니다.", "U_dont_have_itme_goto_shop", shown: true);
        (box.Non_equipment_parent, box.Non_equipment_list, box.Non_equipment_Nothing, box.U_dont_have_itme_goto_shop2) =
            ItemList(items, "Non_equipment", "보유한 아이템이 없습니다.", "U_dont_have_itme_goto_shop2", shown: false);
    }

    /// <summary>
    /// Builds one sub-tab's panel with its list and its empty notice. The tuple is unpacked by
    /// position into the box's fields, so a change of order here must be matched in BuildItems.
    /// </summary>
    private static (Node Parent, Node List, Node Nothing, Button Shop) ItemList(Node items, string name, string empty, string shopName, bool shown)
    {
        var parent = Place(items, name + "_parent");
        // Exactly one of the two calls passes true, which keeps the overlapping lists from showing
        // together before the first switch.
        parent.SetActive(shown);
        var list = Rows(parent, name + "_list", -20f);
        // A sibling of the list, not a row in it, so the notice and its shop button do not scroll
        // and can be hidden separately.
        var nothing = Place(parent, name + "_Nothing");
        Words(nothing, "text", empty, 26, TitleLook.Ink, y: 10f, depth: CardDepth + 3);
        var shop = Small(nothing, shopName, "상점 가기", 170f, 0f, -70f, primary: true);
        return (parent, list, nothing, shop);
    }

    /// <summary>A tab of the left column: a toggle whose look is a lit plate.</summary>
    private static Toggle Tab(Node parent, string name, string caption, float y, int group)
    {
        var button = PushButton(parent, name, caption, primary: false, width: 170f, x: TabX, y: y);
        // At 176 against the button's 170 it leaves a rim of 3 on each side, and its low alpha of
        // 0.28 lets the caption show through.
        var lit = Shape(button.Node, "lit", new Vector2(176f, 66f), new Color4(1f, 0.85f, 0.4f, 0.28f), TitleLook.Gold, radius: 14f, depth: 4);
        // Hidden until the toggle that owns it as OnLook is turned on; otherwise all the tabs
        // would look chosen at first.
        lit.Node.SetActive(false);
        return button.Node.AddBehaviour(new Toggle { OnLook = lit.Node, Group = group });
    }

    /// <summary>A sub-tab along the top of a tab's panel.</summary>
    private static Toggle SubTab(Node parent, string name, string caption, float x, int group)
    {
        var button = Small(parent, name, caption, 200f, x, HeadY);
        // Same lit plate as the main tabs, sized for the 200-wide button, again with 3 to spare on
        // each side.
        var lit = Shape(button.Node, "lit", new Vector2(206f, 66f), new Color4(1f, 0.85f, 0.4f, 0.28f), TitleLook.Gold, radius: 14f, depth: 4);
        lit.Node.SetActive(false);
        return button.Node.AddBehaviour(new Toggle { OnLook = lit.Node, Group = group });
    }

    /// <summary>
    /// The name comes from the parent, as in Letter_Btn_dot. A radius of 10 on a 20 square makes it
    /// round, and it stays hidden until Is_Void finds mail.
    /// </summary>
    private static Node Dot(Node parent, float x, float y)
    {
        var dot = Place(parent, parent.Name + "_dot", x, y);
        Shape(dot, "dot", new Vector2(20f), DotFill, Color4.FromBytes(0xFF, 0xFF, 0xFF), radius: 10f, depth: 30);
        dot.SetActive(false);
        return dot;
    }

    /// <summary>A clipped, scrolling grid whose rows are its direct children, the first one at its top.</summary>
    private static Node Rows(Node parent, string name, float y) =>
        ScrollingRows(parent, name, y, new Vector2(ListWidth, ListHeight), MailRowTemplate.RowHeight, CardDepth, ContentPanelDepth, skipInactive: true);
}
