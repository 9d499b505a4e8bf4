/*
 * Creates the lobby's tree of nodes and stores those that other code works on in the Renewal_Head
 * controller. BuildInParts is the one path: it adds the controller to a hidden node, calls the
 * private builders and the room, shop, social, web and profile layouts in turn, and shows the node
 * near the end. Build runs the same sequence in one go. The builders share state through the
 * controller: later ones read nodes that earlier ones stored there, so their order matters. Tables
 * of names drive much of the work, with Assign storing each node in the field of that name.
 */
using System.Numerics;
using Client.Framework;
using Client.Startup;
using Common.Util;
using Platform.Artwork;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// Builds the lobby scene "2.Lobby_One" at 1280×720: the top bar, the front page with the low-badugi, Texas
/// hold'em, Seven Poker and Hi-Lo cards (the games whose channel pages the lobby fills), the bottom menu, the game pages, the empty
/// feature panels, the loading indicator and the box container, then the controller over all of them.
/// </summary>
internal static class LobbyScene
{
    /// <summary>
    /// Names the node that carries the controller and stays hidden during the build. The message
    /// boxes are built beside it, not under it.
    /// </summary>
    public const string RootName = "LobbyOne";

    /// <summary>
    /// A sprite of each family the lobby's first frame shows (avatar, flags, rewards, frames, cards) and of the room rows
    /// a game's list opens with: painted on the thread pool while the lobby builds, not in its first frame (600 ms).
    /// </summary>
    public static readonly string[] OpeningArt = ["avata_lobby", "kr", "common_chip_icon", "common_btn_setting", "card_2_4", "lobby_enter"];

    /// <summary>
    /// The fourth byte is the alpha: 0xF2 is 242 of 255, about 95%, so a little of the backdrop
    /// shows through the bars.
    /// </summary>
    private static readonly Color4 BarFill = Color4.FromBytes(0x0A, 0x12, 0x24, 0xF2);
    private static readonly Color4 FieldFill = Color4.FromBytes(0x04, 0x09, 0x14, 0xE6);
    private static readonly Color4 CardFelt = Color4.FromBytes(0x0B, 0x4A, 0x38);
    private static readonly Color4 CardWine = Color4.FromBytes(0x5A, 0x14, 0x24);
    private static readonly Color4 CardNavy = Color4.FromBytes(0x12, 0x2C, 0x5E);
    private static readonly Color4 CardPlum = Color4.FromBytes(0x46, 0x1C, 0x56);
    private static readonly Color4 MenuFill = Color4.FromBytes(0x16, 0x24, 0x40, 0xF0);

    /// <summary>
    /// The empty loop does the building: BuildInParts is an iterator, so calling it without
    /// enumerating it to the end would run nothing or leave the lobby half built.
    /// </summary>
    public static void Build(World world)
    {
        foreach (string _ in BuildInParts(world))
        {
        }
    }

    /// <summary>
    /// Builds the lobby a part at a time, yielding after each: a window builds a part a frame behind the loading
    /// screen, where the whole build stood still for a frame of 80 ms. The parts go under the deactivated root, so no
    /// behaviour of theirs starts before the last part has switched it on, as in a build at once.
    /// </summary>
    public static IEnumerable<string> BuildInParts(World world)
    {
        // Comes before the first node is made, so the painting can overlap with the build. The
        // result is dropped: nothing here waits for it.
        _ = ArtSpriteSource.PaintAhead(world, OpeningArt);
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel());
        var ui = Place(root, RootName);
        ui.SetActive(false);
        // The widgets placed in this class use depths from 1 up, so -100 keeps the backdrop behind
        // them.
        Place(ui, "backdrop").AddBehaviour(new LobbyBackdrop { Depth = -100 });

        // Has to exist before the builders run, as each of them writes its nodes into it.
        var head = ui.AddBehaviour<Renewal_Head>();
        head.Open_list_of_3Depth = [eGameType.LowBadugi, eGameType.TexasHoldem];
        BuildTopBar(ui, head);
        BuildFrontPage(ui, head);
        // The yielded name only reports which part is finished. Control returns here when the
        // caller asks for the next part, so a caller that stops early leaves the rest unbuilt.
        yield return "front page";
        BuildBottomMenu(ui, head);
        BuildGamePages(ui, head);
        yield return "game pages";
        Client.Rooms.RoomListLayout.Build(ui, head);
        // Must run before the profile and inventory layouts, which are handed Profile_Parent and
        // Inven_Parent, two of the empty panels made here.
        BuildPanels(ui, head);
        head.Loading_Object = Hidden(ui, "Loading_Object");
        Words(head.Loading_Object, "text", "불러오는 중…", 22, TitleLook.Gold, y: -300f, depth: 90);
        yield return "room list";
        LobbyWidgetPlacement.Build(ui, head);
        yield return "widgets";
        Client.Social.SocialPlacement.Build(ui, head);
        Client.Shop.ShopLayout.Build(ui, head);
        yield return "social and shop";
        Client.Web.WebHostView.Build(ui, head);
        Client.Profile.ProfileLayout.Build(ui, head.Profile_Parent);
        // Goes under root rather than ui, so hiding ui does not hide the message boxes with it.
        MessageBoxContainer.Build(root);
        yield return "profile";
        // Runs only when the caller asks for another part after "profile"; the caller must
        // therefore enumerate to the end or the lobby stays hidden. The three layouts below are
        // built with ui already active.
        ui.SetActive(true);
        Client.Social.FriendsLayout.Build(ui, head);
        Client.Social.SettingsLayout.Build(ui, head);
        // Needs nodes from two earlier builders: the panel from BuildPanels and the button from
        // BuildBottomMenu.
        Client.Profile.InventoryLayout.Build(head.Inven_Parent, head.B_Inven_Button);
    }

    private static void BuildTopBar(Node ui, Renewal_Head head)
    {
        // The bar is 84 high and centred at 318, so it spans 276 to 360 and touches the top edge
        // of the 720-high scene, whose origin is the middle.
        var bar = Place(ui, "Top", y: 318f);
        Shape(bar, "bar", new Vector2(1280f, 84f), BarFill, TitleLook.GoldDeep.WithAlpha(0.7f), radius: 0f, depth: 1);
        head.Profile_Field_Btn = Field(bar, "Profile_Field_Btn", -580f, 64f, "");
        Place(head.Profile_Field_Btn, "avatar").AddBehaviour(new Sprite { SpriteName = "avata_lobby", Size = new Vector2(56f), Depth = 3 });
        // Lies over the default avatar, depth 4 against 3, and starts fully transparent, so the
        // default shows through until this widget gets a visible colour.
        var picked = Place(head.Profile_Field_Btn, "user_head").AddBehaviour(new TextureWidget { Size = new Vector2(56f), Depth = 4, Color = Color4.Clear });
        head.Profile_Field_Btn.AddBehaviour(new Top_manager { user_head = picked });
        head.Nick_Btn = Caption(bar, "Nick_Btn", -530f, 12f, 24, TitleLook.Ink);
        head.Level_btn = Caption(bar, "Level_btn", -530f, -18f, 18, TitleLook.Gold);
        // The flag goes with the level line, so the section title that takes the identity's place stands alone.
        head.Top_nation = Place(head.Level_btn, "Top_nation", 68f, 0f);
        head.Top_nation.AddBehaviour(new Sprite { SpriteName = "kr", Size = new Vector2(30f, 20f), Depth = 3 });
        head.Members_btn = Place(bar, "Members_btn", -426f, -18f);
        // The touch area is given its own size because this node carries no widget; the badge is a
        // child and starts disabled.
        head.Members_btn.AddBehaviour(new TouchArea { Size = new Vector2(32f) });
        Place(head.Members_btn, "badge").AddBehaviour(new Sprite { Size = new Vector2(30f), Depth = 3, Enabled = false });
        // The fields sit side by side without touching. Chip spans -215 to -5, gold 25 to 235 and
        // the narrower gem field 260 to 400, which leaves room for the round button that starts at
        // 431. Widening one means moving its neighbours.
        head.Chip_Field_Btn = MoneyField(bar, "Chip_Field_Btn", -110f, "common_chip_icon");
        head.Gold_Field_Btn = MoneyField(bar, "Gold_Field_Btn", 130f, "common_coin");
        head.Gem_Field_Btn = MoneyField(bar, "Gem_Field_Btn", 330f, "common_quest_icon_zem", 140f);
        head.Gold_Bank_Btn = RoundButton(bar, "Gold_Bank_Btn", 460f, "금고");
        head.Piggy_Bank_Btn = RoundButton(bar, "Piggy_Bank_Btn", 530f, "저금통");
        head.Options_Btn = RoundButton(bar, "Options_Btn", -290f, "설정");
        head.Option_EXIT = Field(bar, "Option_EXIT", 600f, 58f, "");
        Place(head.Option_EXIT, "icon").AddBehaviour(new Sprite { SpriteName = "common_btn_setting", Size = new Vector2(38f), Depth = 3 });
        // Takes the place of the nickname and level at the left of the bar, so it starts hidden;
        // both shown together would overlap.
        head.Current_Sector_Master = Hidden(bar, "Current_Sector_Master");
        head.Current_Sector_Image = Place(head.Current_Sector_Master, "Current_Sector_Image", -560f);
        head.Current_Sector_Image.AddBehaviour(new Sprite { Size = new Vector2(40f), Depth = 3 });
        head.Current_Sector_Name = Words(head.Current_Sector_Master, "Current_Sector_Name", "", 28, TitleLook.Gold, x: -520f, pivot: LeftPivot).Node;
        // A child of ui, not of the bar, so its y counts from the middle of the scene and it does
        // not follow the bar.
        head.Gold_jackpot_head = Place(ui, "Gold_jackpot_head", y: 244f);
        Shape(head.Gold_jackpot_head, "frame", new Vector2(420f, 44f), FieldFill, TitleLook.GoldDeep, radius: 22f, depth: 2);
        Words(head.Gold_jackpot_head, "caption", "골드 잭팟", 18, TitleLook.Muted, x: -190f, pivot: LeftPivot, depth: 3);
        // Pivoted at its right end, so a longer amount grows to the left, towards the caption, and
        // stays 20 inside the frame's edge at 210.
        Words(head.Gold_jackpot_head, "amount", "0", 24, TitleLook.Gold, x: 190f, pivot: RightPivot, depth: 3);
    }

    private static void BuildFrontPage(Node ui, Renewal_Head head)
    {
        head.Button_Master = Place(ui, "Button_Master", y: 10f);
        head.Button_Master.AddBehaviour<Front_GameChooserCtrl>();
        // The centres are 225 apart and the cards 205 wide, which leaves gaps of 20; the row spans
        // -440 to 440.
        head.Badugi_Button = GameCard(head.Button_Master, "Badugi_Button", -337.5f, "로우 바둑이", "가장 낮은 네 장", CardWine, "card_2_4");
        head.Holdem_Button = GameCard(head.Button_Master, "Holdem_Button", -112.5f, "텍사스 홀덤", "공유 카드 다섯 장", CardFelt, "card_0_1");
        head.SevenPoker_Button = GameCard(head.Button_Master, "SevenPoker_Button", 112.5f, "세븐 포커", "일곱 장의 승부", CardNavy, "card_3_13");
        head.HighLow_Button = GameCard(head.Button_Master, "HighLow_Button", 337.5f, "하이로우", "하이와 로우를 함께", CardPlum, "card_1_1");
        // Each name serves twice, as the node's name and as the public field of Renewal_Head that
        // Assign looks up by reflection. Renaming the field without changing the text here still
        // compiles, but the build then throws InvalidOperationException.
        var moreGames = new (string Name, string Title, Color4 Felt, string CardSprite)[]
        {
            ("Bacarrat_Button", "바카라", CardWine, "card_1_9"), ("Black_Jack_Button", "블랙잭", CardNavy, "card_0_11"),
            ("Holdem_chip_button", "칩 홀덤", CardFelt, "card_3_1"), ("Holdem_Badugi_Button", "홀덤바둑이", CardPlum, "card_2_2"),
            ("Slot_Button", "슬롯", CardWine, "card_1_7"), ("Battle_hoola_button", "훌라 대전", CardNavy, "card_2_7"),
            ("HT_gold_button", "골드 토너", CardFelt, "card_0_13"), ("HT_button", "칩 토너", CardPlum, "card_3_12"),
        };
        for (var i = 0; i < moreGames.Length; i++)
        {
            var (name, title, felt, cardSprite) = moreGames[i];
            // Eight cards of width 100 at steps of 108 run from -378 to 378, so the row is centred
            // with gaps of 8. A ninth would need a new start and step.
            Assign(head, name, SmallGameCard(head.Button_Master, name, -378f + (i * 108f), title, felt, cardSprite));
        }

        foreach (var name in new[] { "SAG_gold_button", "SAG_chip_button" })
        {
            // These two get a node and a button but no card, text or touch area, and start hidden.
            var card = Hidden(head.Button_Master, name);
            card.AddBehaviour(new Button());
            Assign(head, name, card);
        }

        head.Event_Button = Place(ui, "Event_Button");
        head.Holdem_cheif_button = Hidden(ui, "Holdem_cheif_button");
        head.Holdem_cheif_OUT_button = Hidden(ui, "Holdem_cheif_OUT_button");
        head.Holdem_lobby_parent_master = Hidden(ui, "Holdem_lobby_parent_master");
        head.Funclist_open_btn = Hidden(ui, "Funclist_open_btn");
        head.ClickChecker = Hidden(ui, "ClickChecker");
        head.slot_lobby = Hidden(ui, "slot_lobby");
    }

    private static void BuildBottomMenu(Node ui, Renewal_Head head)
    {
        // Mirrors the top bar: centred at -318 and 84 high, it spans -360 to -276, down to the
        // bottom edge.
        head.Bottom_Button_Parent = Place(ui, "Bottom_Button_Parent", y: -318f);
        Shape(head.Bottom_Button_Parent, "bar", new Vector2(1280f, 84f), BarFill, TitleLook.GoldDeep.WithAlpha(0.7f), radius: 0f, depth: 1);
        var items = new (string Name, string Caption)[]
        {
            ("B_Inven_Button", "보관함"), ("B_Shop_Button", "상점"), ("B_Quest_Button", "퀘스트"), ("B_Friends_Button", "친구"),
            ("B_Event_Button", "이벤트"), ("B_FreeCharge_Button", "무료충전"), ("Event4_Button", "퀵 슬롯"),
        };
        for (var i = 0; i < items.Length; i++)
        {
            // Seven buttons of width 150 at steps of 170 have their centres from -510 to 510,
            // which keeps the row centred. Changing the number of items means working out the
            // start again.
            var button = PushButton(head.Bottom_Button_Parent, items[i].Name, items[i].Caption, primary: false, width: 150f, x: -510f + (i * 170f));
            Assign(head, items[i].Name, button.Node);
        }

        head.Bottom_Button_Parent.AddBehaviour<SONS_Menu>();
        head.B_HT_banner_Button = Hidden(head.Bottom_Button_Parent, "B_HT_banner_Button");
        head.ads_btn = Hidden(head.Bottom_Button_Parent, "ads_btn");
        // Makes Event0_Button to Event3_Button as hidden nodes. Event4_Button is not among them,
        // as it is a visible entry of the table above.
        for (var i = 0; i < 4; i++)
        {
            Assign(head, $"Event{i}_Button", Hidden(head.Bottom_Button_Parent, $"Event{i}_Button"));
        }
    }

    private static void BuildGamePages(Node ui, Renewal_Head head)
    {
        head.GameLobby_Master = Hidden(ui, "GameLobby_Master");
        head.GameLobby_Master.AddBehaviour<Phase_Check>();
        // Field and node name differ here, unlike in the other tables: the first must match a
        // field of the controller, the second names the page's node.
        var pages = new (string Field, string Name)[]
        {
            ("Bacarrat_Lobby_Parent", Renewal_Head.BaccaratPage), ("BlackJack_Lobby_Parent", Renewal_Head.BlackJackPage),
            ("Holdem_Lobby_Parent", Renewal_Head.HoldemGoldPage), ("Holdem_chip_Lobby_Parent", Renewal_Head.HoldemChipPage),
            ("Holdem_Badugi_Lobby_Parent", Renewal_Head.HoldemBadugiPage), ("Badugi_Lobby_Parent", "BadugiLobby"),
            ("Gold_badugi_Lobby_Parent", "Gold_badugiLobby"), ("Slot_Lobby_Parent", "SlotLobby"), ("Battle_hoola_Lobby_Parent", "Battle_hoolaLobby"),
            ("HT_Lobby_Parent", "HTLobby"), ("HT_Lobby_Parent_gold", "HT_goldLobby"), ("SAG_chip_lobby_parent", "SAG_chipLobby"),
            ("SAG_gold_lobby_parent", "SAG_goldLobby"), ("SevenPoker_Lobby_Parent", Renewal_Head.SevenPokerPage),
            ("HighLow_Lobby_Parent", Renewal_Head.HighLowPage),
        };
        foreach (var (field, name) in pages)
        {
            // The page itself is hidden while its Middle and Middle_Menu stay active, so showing
            // the page is enough to show them.
            var page = Hidden(head.GameLobby_Master, name);
            var middle = Place(page, "Middle");
            page.AddBehaviour(new Middle_lobby { middle = middle, middle_menu = Place(middle, "Middle_Menu") });
            Assign(head, field, page);
        }

        // Must follow the loop, which sets Holdem_Lobby_Parent and Gold_badugi_Lobby_Parent
        // through Assign. The compiler cannot see that dependency, and before the loop both would
        // be unset.
        head.H_Middle = Place(head.Holdem_Lobby_Parent, "H_Middle");
        head.H_RoomParent = Hidden(head.Holdem_Lobby_Parent, "H_RoomParent");
        head.GB_Middle = Place(head.Gold_badugi_Lobby_Parent, "GB_Middle");
        head.GB_RoomParent = Hidden(head.Gold_badugi_Lobby_Parent, "GB_RoomParent");
        head.HOME_btn = PushButton(ui, "HOME_btn", "홈", primary: false, width: 150f, x: -545f, y: 238f).Node;
        head.HOME_btn.SetActive(false);
        // Sits on ui rather than on the button, which starts inactive. Button_Master is read once,
        // here, so BuildFrontPage must already have run; Covered is a lambda and reads
        // FeatureScreenShown anew at each call.
        ui.AddBehaviour(new ShownWhileHidden { Watched = head.Button_Master, Shown = head.HOME_btn, Covered = () => head.FeatureScreenShown });
        head.Baccarat_mode_selector = Hidden(ui, "Baccarat_mode_selector");
        // The tabs are active children of one hidden parent. The parent is not stored in the
        // controller; only the eight tabs are.
        var tabs = Hidden(ui, "UIS_parent");
        foreach (var name in new[] { "UIS_TOP_SLOT", "UIS_TOP_C_HOLDEM", "UIS_TOP_G_HOLDEM", "UIS_TOP_G_HT", "UIS_TOP_C_HT", "UIS_TOP_HB", "UIS_TOP_BACCARAT", "UIS_TOP_BLACKJACK" })
        {
            var tab = Place(tabs, name);
            tab.AddBehaviour(new Toggle());
            Assign(head, name, tab);
        }

        // The tool list closes itself with the page it belongs to, but not when it was closed on its own.
        head.Func_parent = Hidden(ui, "Func_parent");
        head.Func_parent.AddBehaviour(new OnDisableSetDeActive2 { parentTrans = head.GameLobby_Master, isParentDisabled = true, setValue = false });
        head.Current_Func_text = Words(head.Func_parent, "Current_Func_text", "전체 보기", 18, TitleLook.Ink).Node;
        // Places four bare nodes under the hidden tool list, without text or touch area, and
        // stores each under its own name.
        foreach (var name in new[] { "See_all_rooms", "See_can_join_rooms", "Low_seed_rooms", "High_seed_rooms" })
        {
            Assign(head, name, Place(head.Func_parent, name));
        }
    }

    private static void BuildPanels(Node ui, Renewal_Head head)
    {
        Hidden(ui, "LobbyPopup").AddBehaviour<LobbyPopup>();
        // This node stays active and only its three popups start hidden, so the behaviour on it is
        // not switched off along with them.
        var notices = Place(ui, "Common_UI_Head");
        notices.AddBehaviour(new Common_UI_Head { Big_Pop = Hidden(notices, "Big_Pop"), Midium_Pop = Hidden(notices, "Midium_Pop"), Small_Pop = Hidden(notices, "Small_Pop") });
        // Makes the empty, hidden parents that feature layouts fill. A name added here needs a
        // public field of the same name in the controller.
        foreach (var name in new[] { "Profile_Parent", "Inven_Parent", "Shop_Parent", "Quest_Parent", "Friends_Parent", "Event_Parent", "FreeCharge_Parent", "Lucky_Parent", "Gold_Bank_Parent", "Piggy_Parent", "Option_HEAD" })
        {
            Assign(head, name, Hidden(ui, name));
        }
    }

    /// <summary>A card of the front page: a felt panel with the game's name and a line about it, pressed as one button.</summary>
    private static Node GameCard(Node parent, string name, float x, string title, string line, Color4 felt, string cardSprite)
    {
        // Four cards side by side stay clear of the side buttons and the time-bonus circle at either edge, and leave
        // the row of the other games room under them.
        var card = Place(parent, name, x, 42f).AddBehaviour(new CardFace { Size = new Vector2(205f, 220f), Felt = felt, Rim = TitleLook.Gold, Depth = 4 });
        card.Node.AddBehaviour(new TouchArea());
        card.Node.AddBehaviour(new Button { HoverScale = 1.03f, PressedScale = 0.98f });
        // Raised by 42, the 106-high picture spans -11 to 95 of a card that reaches 110 either
        // way, which leaves the lower half to the title and the line.
        Place(card.Node, "suits").AddBehaviour(new Sprite { SpriteName = cardSprite, Size = new Vector2(80f, 106f), Depth = 5 })
            .Node.Transform.LocalPosition = new System.Numerics.Vector3(0f, 42f, 0f);
        Words(card.Node, "title", title, 28, TitleLook.LogoInk, y: -46f, depth: 6);
        Words(card.Node, "line", line, 16, TitleLook.Ink, y: -82f, depth: 6);
        return card.Node;
    }

    /// <summary>
    /// Builds the smaller card without a line of text. At y -150 and 88 high its top is at -106,
    /// clear of the large cards, whose lower edge is at -68.
    /// </summary>
    private static Node SmallGameCard(Node parent, string name, float x, string title, Color4 felt, string cardSprite)
    {
        // The row ends short of the jackpot box at the right edge.
        var card = Place(parent, name, x, -150f).AddBehaviour(new CardFace { Size = new Vector2(100f, 88f), Felt = felt, Rim = TitleLook.Gold, Radius = 14f, RimWidth = 2f, Depth = 4 });
        card.Node.AddBehaviour(new TouchArea());
        card.Node.AddBehaviour(new Button { HoverScale = 1.05f, PressedScale = 0.97f });
        // Raised by 19, the 40-high picture spans -1 to 39 and stays above the title at -14.
        Place(card.Node, "suits").AddBehaviour(new Sprite { SpriteName = cardSprite, Size = new Vector2(30f, 40f), Depth = 5 })
            .Node.Transform.LocalPosition = new System.Numerics.Vector3(0f, 19f, 0f);
        Words(card.Node, "title", title, 16, TitleLook.LogoInk, y: -14f, depth: 6);
        return card.Node;
    }

    /// <summary>
    /// Makes a square shape with a corner radius of half its size, which gives a circle. An empty
    /// text adds no label node at all, rather than a blank one.
    /// </summary>
    private static Node Field(Node parent, string name, float x, float size, string text)
    {
        var field = Shape(parent, name, new Vector2(size), FieldFill, TitleLook.Gold, radius: size / 2f, depth: 2, x: x);
        field.Node.AddBehaviour(new TouchArea());
        if (text.Length > 0)
        {
            Words(field.Node, "label", text, 18, TitleLook.Ink, depth: 3);
        }

        return field.Node;
    }

    /// <summary>
    /// Returns the outer node, while the text sits in a child named "label" that starts empty. Its
    /// left pivot makes the text grow to the right from x.
    /// </summary>
    private static Node Caption(Node parent, string name, float x, float y, int size, Color4 color)
    {
        var node = Place(parent, name, x, y);
        Words(node, "label", "", size, color, pivot: LeftPivot, depth: 3);
        return node;
    }

    /// <summary>
    /// Icon and amount are placed from the width: at 210 the icon's centre is at -83 and the amount
    /// ends at 89, at 140 they are at -48 and 54. The amount starts empty and grows to the left.
    /// </summary>
    private static Node MoneyField(Node parent, string name, float x, string icon, float width = 210f)
    {
        var field = Shape(parent, name, new Vector2(width, 44f), FieldFill, TitleLook.GoldDeep, radius: 22f, depth: 2, x: x);
        field.Node.AddBehaviour(new TouchArea());
        Place(field.Node, "icon", -width / 2f + 22f).AddBehaviour(new Sprite { SpriteName = icon, Size = new Vector2(30f), Depth = 3 });
        Words(field.Node, "label", "", 20, TitleLook.Ink, x: width / 2f - 16f, pivot: RightPivot, depth: 3);
        return field.Node;
    }

    private static Node RoundButton(Node parent, string name, float x, string caption)
    {
        // The empty text keeps Field from adding its own label, so the smaller one below is the
        // node's only child of that name.
        var node = Field(parent, name, x, 58f, "");
        Words(node, "label", caption, 15, TitleLook.Gold, depth: 3);
        return node;
    }

    /// <summary>Hands a built object to the controller's reference of the same name.</summary>
    private static void Assign(Renewal_Head head, string field, Node node) =>
        (typeof(Renewal_Head).GetField(field) ?? throw new InvalidOperationException($"the lobby controller has no reference {field}")).SetValue(head, node);
}
