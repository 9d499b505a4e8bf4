/*
 * Turns a lobby panel into the profile screen by creating nodes in code and storing the ones
 * needed later in the fields of one User_Profile_Manager. Build runs the section builders in a
 * fixed order, since some lean on fields set by earlier ones: the recommender section needs the
 * info tab and the point page, and the loss-limit popups need the info tab. Labels for player
 * values start empty and get their text after the build. The finished screen is registered with
 * the client's screens last, so a caller that finds it there finds it complete.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// Builds the player's own profile into the lobby's profile panel at 1280×720: a card with the three tabs down its
/// left side, the info tab (face, name, level gauge, money, limits, refills, nation, nickname and the loss-limit
/// panel), the game-records tab with its record page buttons, the class tab, the loss-limit change popups and the
/// nation list, which sits over the lobby because the lobby opens it before the profile exists.
/// </summary>
internal static class ProfileLayout
{
    private const int PanelDepth = 10;
    /// <summary>
    /// Added to PanelDepth for the loss-limit popups, which gives them a panel at 10 + 40 = 50 and
    /// so puts them over the profile's own widgets.
    /// </summary>
    private const int PopupDepth = 40;
    private const float TabX = -500f;
    /// <summary>
    /// Shifts the three pages to the right of the tab strip. Pages are laid out around their own
    /// centre, so the face at x -400 lands at -300 on the panel, clear of the tab well, whose right
    /// edge is at -500 + 100 = -400.
    /// </summary>
    private const float PageX = 100f;
    private const int TabGroup = 52;
    /// <summary>
    /// Must differ from TabGroup: toggles of one group exclude each other, so with a shared number
    /// choosing a record page would unlight the game-records tab.
    /// </summary>
    private const int RecordPageGroup = 53;

    /// <summary>Builds the screen on <paramref name="panel"/> and its nation list under <paramref name="ui"/>.</summary>
    public static User_Profile_Manager Build(Node ui, Node panel)
    {
        panel.AddBehaviour(new Panel { Depth = PanelDepth });
        var screen = new User_Profile_Manager { Profile_Master = panel };
        Shape(panel, "card", new Vector2(1220f, 540f), CardFill, TitleLook.GoldDeep, radius: 18f, depth: 0, y: -6f);
        Shape(panel, "tab_well", new Vector2(200f, 500f), WellFill, null, radius: 14f, depth: 1, x: TabX, y: -6f);
        screen.User_Info_button = Tab(panel, "User_Info_button", "내 정보", 180f);
        screen.User_Game_Info_button = Tab(panel, "User_Game_Info_button", "게임 기록", 100f);
        screen.User_Vip_Info_button = Tab(panel, "User_Vip_Info_button", "클래스", 20f);
        screen.EXIT = Small(panel, "EXIT", "닫기", 150f, TabX, -210f);
        screen.Top_User_Image = Picture(panel, "Top_User_Image", new Vector2(72f), TabX, -120f);
        BuildInfo(panel, screen);
        BuildRecords(panel, screen);
        // Has to follow BuildInfo and BuildRecords: it hangs widgets on User_Info_Parent and on
        // point_parent, and both are null until those two have run.
        RelationLayout.Build(panel, screen.User_Info_Parent, screen);
        BuildClass(panel, screen);
        BuildRefillPanels(panel, screen);
        screen.Limit_chip = BuildLimitChip(panel, screen);
        BuildNation(ui, screen);
        MyInfoLayout.Build(ui);
        var pictures = Place(panel, "User_image_manager");
        // Only the info tab's face is listed here. The small picture under the tabs is not, so
        // code that changes the avatar has to set Top_User_Image itself, as ShowAvatar does.
        pictures.AddBehaviour(new User_image_manager { user_images = [screen.User_Image] });
        // The screen is attached only now, with the section builders done, so that whatever it
        // does once it is on a node finds its widget fields filled.
        panel.AddBehaviour(screen);
        // The lobby asks for the nation choice as it starts, and the identity notice comes with the profile closed
        // too: both reach the screen before the lobby first opens it.
        var screens = Client.Framework.ClientContext.Current.Screens;
        screens.Profile = screen;
        // The same object serves both entries, so a refresh asked for through ProfileRefresh
        // changes the very screen that is opened through Profile.
        screens.ProfileRefresh = screen;
        return screen;
    }

    private static void BuildInfo(Node panel, User_Profile_Manager screen)
    {
        // Made with Place while the other two tab pages are made with Hidden, so the info tab is
        // the one showing when the panel first opens.
        var info = Place(panel, "User_Info_Parent", PageX);
        screen.User_Info_Parent = info;
        Shape(info, "face_ring", new Vector2(170f), TitleLook.FieldFill, TitleLook.Gold, radius: 85f, depth: 2, x: -400f, y: 130f);
        screen.User_Image = Picture(info, "User_Image", new Vector2(150f), -400f, 130f);
        screen.User_members_image = Picture(info, "User_members_image", new Vector2(56f), -330f, 200f);
        screen.User_Change_Image_button = Small(info, "User_Change_Image_button", "아바타 변경", 170f, -400f, 5f);
        screen.User_Join_Record_button = Small(info, "User_Join_Record_button", "출석 기록", 170f, -400f, -45f);
        screen.User_Name = Words(info, "User_Name", "", 30, TitleLook.Gold, x: -250f, y: 200f, pivot: LeftPivot, depth: 5);
        screen.User_Level = Words(info, "User_Level", "", 22, TitleLook.Ink, x: -250f, y: 160f, pivot: LeftPivot, depth: 5);
        screen.User_EXP = Gauge(info, "User_EXP", -60f, 160f);
        screen.User_EXP_text = Words(info, "User_EXP_text", "", 18, TitleLook.Ink, x: 100f, y: 160f, pivot: LeftPivot, depth: 5);
        screen.nation_flag = Picture(info, "nation_flag", new Vector2(48f, 32f), 250f, 200f);
        screen.nation_chage_btn = Small(info, "nation_chage_btn", "국가 변경", 150f, 350f, 200f);
        screen.User_Change_Name = Small(info, "User_Change_Name", "닉네임 변경", 170f, 350f, 150f);
        // A group of its own, so the rows below count from y 90 of the page: the rows at 0, -40
        // and -80 end up at 90, 50 and 10.
        var money = Place(info, "money", 0f, 90f);
        Shape(money, "well", new Vector2(780f, 150f), WellFill, null, radius: 14f, depth: 1, x: 120f, y: -40f);
        screen.Chip_Label = Line(money, "Chip_Label", "보유 칩", -250f, 0f);
        screen.Gold_Label = Line(money, "Gold_Label", "보유 골드", 60f, 0f);
        screen.Chip_Limit = Line(money, "Chip_Limit", "칩 보유 한도", -250f, -40f);
        screen.Gold_Limit = Line(money, "Gold_Limit", "골드 보유 한도", 60f, -40f);
        screen.Free_Chip_Limit = Line(money, "Free_Chip_Limit", "무료 칩 리필", -250f, -80f);
        // Sits 80 to the right of the refill amount: the row's caption starts at -250, its value
        // at -100 and this count at -20. The gold row keeps the same steps with 60, 210 and 290,
        // so a longer amount would run into its count.
        screen.Free_Chip_left = Words(money, "Free_Chip_left", "", 18, TitleLook.Muted, x: -20f, y: -80f, pivot: LeftPivot, depth: 5);
        screen.Free_Gold_Limit = Line(money, "Free_Gold_Limit", "무료 골드 리필", 60f, -80f);
        screen.Free_Gold_left = Words(money, "Free_Gold_left", "", 18, TitleLook.Muted, x: 290f, y: -80f, pivot: LeftPivot, depth: 5);
        screen.Free_chip_button = Small(money, "Free_chip_button", "칩 리필", 140f, 450f, 0f, primary: true);
        screen.Free_gold_button = Small(money, "Free_gold_button", "골드 리필", 140f, 450f, -60f, primary: true);
        BuildLoss(info, screen);
        screen.Change_Name_Setting_Parent = Hidden(info, "Change_Name_Setting_Parent");
        screen.Change_Name_Cancel = Small(screen.Change_Name_Setting_Parent, "Change_Name_Cancel", "취소", 120f, -80f, 0f);
        screen.Change_Name_OK = Small(screen.Change_Name_Setting_Parent, "Change_Name_OK", "확인", 120f, 80f, 0f);
        screen.Confirm_Name_Setting_Parent = Hidden(info, "Confirm_Name_Setting_Parent");
    }

    private static void BuildLoss(Node info, User_Profile_Manager screen)
    {
        var loss = Place(info, "Loss_Limit", 0f, -140f);
        Shape(loss, "well", new Vector2(780f, 190f), WellFill, null, radius: 14f, depth: 1, x: 120f);
        Words(loss, "title", "손실 한도", 22, TitleLook.Gold, x: -250f, y: 70f, pivot: LeftPivot, depth: 5);
        screen.Daily_Limit_text = Line(loss, "Daily_Limit_text", "일일 손실 한도", -250f, 30f);
        screen.Total_Loose_money = Line(loss, "Total_Loose_money", "오늘 획득 / 손실", -250f, -5f);
        screen.Current_Limit = Line(loss, "Current_Limit", "현재 손실", -250f, -40f);
        screen.Change_Date = Line(loss, "Change_Date", "최근 변경", 60f, 30f);
        screen.Limit_Change_Amount = Words(loss, "Limit_Change_Amount", "", 18, TitleLook.Ink, x: 60f, y: -5f, pivot: LeftPivot, depth: 5);
        screen.Current_Loose = Words(loss, "Current_Loose", "", 18, TitleLook.Ink, x: 60f, y: -40f, pivot: LeftPivot, depth: 5);
        screen.current_Lost_set = Words(loss, "current_Lost_set", "", 18, TitleLook.Muted, x: 60f, y: 70f, pivot: LeftPivot, depth: 5);
        screen.Change_Limit_Loose_Money = Small(loss, "Change_Limit_Loose_Money", "한도 변경", 160f, 440f, -45f, primary: true);
        screen.Lost_PopUp_Parent = Hidden(loss, "Lost_PopUp_Parent");
        screen.Confirm_PoP_Master = Hidden(loss, "Confirm_PoP_Master");
        // The question is drawn inside the profile's own panel, without a Panel of its own, and
        // relies on Plate's high depths to cover the loss-limit labels around it.
        Plate(screen.Confirm_PoP_Master, "손실 한도를 변경하시겠습니까?");
        screen.Confirm_In_Cancel = Small(screen.Confirm_PoP_Master, "Confirm_In_Cancel", "취소", 120f, -80f, -50f);
        screen.Confirm_In_Confirm = Small(screen.Confirm_PoP_Master, "Confirm_In_Confirm", "확인", 120f, 80f, -50f, primary: true);
    }

    private static void BuildRecords(Node panel, User_Profile_Manager screen)
    {
        var records = Hidden(panel, "User_Game_Parent");
        // The page is moved after its creation because Hidden is given no position here. The class
        // page does the same, so that both line up with the info tab.
        records.Transform.LocalPosition = new Vector3(PageX, 0f, 0f);
        screen.User_Game_Parent = records;
        // Two fields name the same node, so switching either one on or off switches the whole
        // records page.
        screen.User_Game_Info_Parnet = records;
        Shape(records, "well", new Vector2(960f, 400f), WellFill, null, radius: 14f, depth: 1, y: -40f);
        // Shared by the calls of Page below, so the order of those calls is the order of the
        // buttons. Eight buttons of width 120 run from centre -420 to centre 420 and fill exactly
        // the 960 of the well beneath them.
        var x = -420f;
        (Button, Node) Page(string button, string page, string caption)
        {
            // Makes the page's button and its content together. The content starts hidden, and x
            // is read here before it moves on, so each button takes the current slot.
            var made = (Small(records, button, caption, 120f, x, 220f), Hidden(records, page));
            Selectable(made.Item1, 120f, RecordPageGroup);
            x += 120f;
            return made;
        }

        (screen.Holdem_btn, screen.Holdem_Parnet) = Page("Holdem_btn", "Holdem_Parnet", "홀덤");
        // Both badugi games share a page, low badugi beside hold'em-badugi.
        (screen.Holdem_Badugi_btn, screen.Holdem_Badugi_Parnet) = Page("Holdem_Badugi_btn", "Holdem_Badugi_Parnet", "바둑이");
        (screen.Black_Jack_btn, screen.Black_Jack_Parnet) = Page("Black_Jack_btn", "Black_Jack_Parnet", "블랙잭");
        (screen.Bacarrat_btn, screen.Bacarrat_Parnet) = Page("Bacarrat_btn", "Bacarrat_Parnet", "바카라");
        (screen.Slot_btn, screen.Slot_Parnet) = Page("Slot_btn", "Slot_Parnet", "슬롯");
        (screen.Three_Poker_btn, screen.Three_Poker_Parnet) = Page("Three_Poker_btn", "Three_Poker_Parnet", "쓰리포커");
        (screen.HT_btn, screen.HT_parent) = Page("HT_btn", "HT_parent", "토너먼트");
        (screen.point_btn, screen.point_parent) = Page("point_btn", "point_parent", "포인트");
        Words(screen.Three_Poker_Parnet, "text", "쓰리포커 기록은 준비 중입니다.", 22, TitleLook.Muted, y: -40f, depth: 5);
        // Hold'em is the page the tab opens on. Page and button light are set separately and have
        // to agree, and the toggle exists already because Page added it through Selectable. It is
        // set silently so that no change handler runs during the build.
        screen.Holdem_Parnet.SetActive(true);
        screen.Holdem_btn.Node.GetBehaviour<Toggle>()!.SetSilently(true);
        // Takes only the screen, so the page nodes have to be in its fields by now.
        RecordLayout.Build(screen);
    }

    private static void BuildClass(Node panel, User_Profile_Manager screen)
    {
        var vip = Hidden(panel, "User_Vip_Parent");
        vip.Transform.LocalPosition = new Vector3(PageX, 0f, 0f);
        screen.User_Vip_Parent = vip;
        Shape(vip, "well", new Vector2(960f, 400f), WellFill, null, radius: 14f, depth: 1, y: -40f);
        Words(vip, "title", "클래스 혜택", 26, TitleLook.Gold, x: -440f, y: 200f, pivot: LeftPivot, depth: 5);
        screen.Member_Free_Amount = Line(vip, "Member_Free_Amount", "클래스 칩 리필", -400f, 100f);
        screen.Free_chip_left_count = Line(vip, "Free_chip_left_count", "오늘 남은 리필", -400f, 50f);
        screen.Free_Members_button = Small(vip, "Free_Members_button", "클래스 리필", 170f, 300f, 75f, primary: true);
        // Placed visible, and About_Members later switches it by the player's class: shown for
        // type 0, hidden for any other.
        screen.No_Members_LOCK = Place(vip, "No_Members_LOCK", 0f, -80f);
        Shape(screen.No_Members_LOCK, "plate", new Vector2(520f, 90f), TitleLook.FieldFill, TitleLook.GoldDeep, radius: 14f, depth: 3);
        Words(screen.No_Members_LOCK, "text", "클래스 회원 전용 혜택입니다.", 22, TitleLook.Muted, depth: 5);
    }

    private static void BuildRefillPanels(Node panel, User_Profile_Manager screen)
    {
        // The two outcomes of a refill are separate panels with fixed texts, so the screen reports
        // a result by choosing which one to show. Their children carry the same names (plate,
        // text, button) and can be told apart only through the parent.
        screen.Refile_Pop_up_YES = Hidden(panel, "Refile_Pop_up_YES");
        Plate(screen.Refile_Pop_up_YES, "리필이 완료되었습니다.");
        screen.Refile_YES_button = Small(screen.Refile_Pop_up_YES, "button", "확인", 120f, 0f, -50f);
        screen.Refile_Pop_up_NO = Hidden(panel, "Refile_Pop_up_NO");
        Plate(screen.Refile_Pop_up_NO, "리필할 수 없습니다.");
        screen.Refile_NO_button = Small(screen.Refile_Pop_up_NO, "button", "확인", 120f, 0f, -50f);
    }

    private static UserLimitChip BuildLimitChip(Node panel, User_Profile_Manager screen)
    {
        var root = Place(panel, "Limit_chip");
        // A panel of its own lifts the popups over the profile. It sits on the root, which stays
        // active, while each popup below starts hidden and is shown by itself.
        root.AddBehaviour(new Panel { Depth = PanelDepth + PopupDepth });
        var change = Hidden(root, "limit_money");
        // The popup's first child holds its date, current limit and change button.
        var content = Place(change, "content");
        // Made after the content node on purpose. Drawing order comes from the depths, here -1 for
        // behind, while the order of creation decides which child is first, so moving this line
        // above content would make the dimmer the first child.
        Dim(change, -1);
        Shape(change, "plate", new Vector2(620f, 420f), CardFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(change, "title", "손실 한도 변경", 28, TitleLook.Gold, y: 170f, depth: 5);
        Words(content, "date_caption", "최근 변경일", 18, TitleLook.Muted, x: -260f, y: 110f, pivot: LeftPivot, depth: 5);
        Words(content, "date", "", 18, TitleLook.Ink, x: 260f, y: 110f, pivot: RightPivot, depth: 5);
        Words(content, "limit_caption", "현재 손실 한도", 18, TitleLook.Muted, x: -260f, y: 70f, pivot: LeftPivot, depth: 5);
        // The name limit_money occurs three times: on the popup itself, on this label inside
        // content and on the daily-limit label directly under the popup. A search by name gives
        // the right one only if it starts from the right parent.
        Words(content, "limit_money", "", 18, TitleLook.Ink, x: 260f, y: 70f, pivot: RightPivot, depth: 5);
        Small(content, "btn_change", "변경하기", 170f, 90f, -165f, primary: true);
        Words(change, "today_caption", "오늘 획득 / 손실", 18, TitleLook.Muted, x: -260f, y: 30f, pivot: LeftPivot, depth: 5);
        Words(change, "change_money", "", 18, TitleLook.Ink, x: 260f, y: 30f, pivot: RightPivot, depth: 5);
        Words(change, "max_caption", "일일 손실 한도", 18, TitleLook.Muted, x: -260f, y: -10f, pivot: LeftPivot, depth: 5);
        Words(change, "limit_money", "", 18, TitleLook.Ink, x: 260f, y: -10f, pivot: RightPivot, depth: 5);
        Box(change, "notice4", "", 17, TitleLook.Muted, new Vector2(540f, 50f), y: -62f, depth: 5);
        Words(change, "free_caption", "무료 칩 리필", 18, TitleLook.Muted, x: -260f, y: -112f, pivot: LeftPivot, depth: 5);
        // Right-aligned at x 60 rather than at 260 like the values above it, which leaves room for
        // the refill button: centred at 200 and 120 wide, it begins at 140.
        var freeLeft = Words(change, "free_chip_left", "", 18, TitleLook.Ink, x: 60f, y: -112f, pivot: RightPivot, depth: 5);
        var freeChip = Small(change, "btn_free_chip", "리필", 120f, 200f, -112f);
        var close = Small(change, "btn_close", "닫기", 170f, -90f, -165f);
        // The only popup here with a choice to make, so it gets two buttons by hand and an empty
        // body whose text has to be set before it is shown. The popups in the array below have
        // fixed texts and share one kind of button.
        var confirm = Popup(root, "popup_1", "");
        var no = Small(confirm, "btn_cancel", "취소", 120f, -80f, -60f);
        var yes = Small(confirm, "btn_ok", "확인", 120f, 80f, -60f, primary: true);
        // Under the loss-limit panel, which only the info tab shows: the note goes with the tab.
        var notice = Words(screen.User_Info_Parent, "Limit_notice_text", "", 16, TitleLook.Muted, x: -250f, y: -256f, pivot: LeftPivot, depth: 5);
        // These only inform, so the loop further down gives each a single button that closes it. A
        // new notice of this kind needs just another entry here, with a name not yet used under
        // root.
        var popups = new[]
        {
            Popup(root, "popup_2", "지금은 변경할 수 없습니다."),
            Popup(root, "popup_3", "변경할 수 없는 금액입니다."),
            Popup(root, "popup_4", "이번 달 변경 횟수를 모두 사용했습니다."),
            Popup(root, "popup_6", "손실 한도가 변경되었습니다."),
        };
        // The note hangs under the info tab and not under root, so it is passed in directly,
        // together with the refill count. Both have to be set before FindWidgets and the first
        // loss-limit answer.
        var chip = new UserLimitChip { Limit_notice_text = notice, freeChipRefill = freeLeft };
        root.AddBehaviour(chip);
        // Found now, not when the panel is first shown: the lobby's loss-limit answer reaches it before that.
        chip.FindWidgets();
        // The handlers are attached after the lookup, so a click cannot reach the chip before it
        // knows its widgets.
        close.OnClick.Set(chip.CloseChangePopUp);
        freeChip.OnClick.Set(chip.OnClickFreeChip);
        no.OnClick.Set(() => UserLimitChip.Obj_false(confirm));
        yes.OnClick.Set(chip.OnClickChangeBt);
        foreach (var popup in popups)
        {
            // The foreach variable is a new one in each round, so every handler keeps its own
            // popup. A single variable declared outside the loop would make all the buttons close
            // the last one.
            Small(popup, "btn_ok", "확인", 120f, 0f, -60f).OnClick.Set(() => UserLimitChip.Obj_false(popup));
        }

        return chip;
    }

    private static void BuildNation(Node ui, User_Profile_Manager screen)
    {
        // Parented to the lobby's root instead of the profile panel, so it can show while the
        // profile is closed. Its depth of 700 puts it far above the profile's 10 and the popups'
        // 50.
        var pop = Hidden(ui, "nation_change_pop");
        pop.AddBehaviour(new Panel { Depth = 700 });
        Dim(pop, -1);
        Shape(pop, "plate", new Vector2(640f, 460f), CardFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(pop, "title", "거주 국가 선택", 28, TitleLook.Gold, y: 190f, depth: 5);
        screen.nation_change_pop = pop;
        screen.nation_change_exit = Small(pop, "nation_change_exit", "닫기", 120f, 240f, 190f);
        var grid = Place(pop, "nation_prf_parent", -200f, 120f);
        // Three cells of 200 make rows 600 wide, which fits the 640 of the plate. Hidden entries
        // take up no cell, so the remaining ones close the gap.
        grid.AddBehaviour(new Grid { CellWidth = 200f, CellHeight = 56f, MaxPerLine = 3, SkipInactive = true });
        screen.nation_prf_parent = grid;
        // Holds a recipe, not a node: each run of the function builds a separate entry with an
        // empty label. Whoever creates an entry has to write the nation's name and attach the
        // click handler.
        screen.nation_prf = new Template("Profile/nation_prf", () =>
        {
            var entry = new Node("nation_prf");
            Shape(entry, "plate", new Vector2(180f, 46f), TitleLook.FieldFill, TitleLook.GoldDeep, radius: 12f, depth: 3);
            Words(entry, "label", "", 18, TitleLook.Ink, depth: 5);
            // The touch size is given by hand and equals the plate's 180 by 46. Change both
            // together, or the entry will react outside its picture or ignore clicks on its edge.
            // In a cell of 200 by 56 it leaves a gap of 20 by 10 between neighbours.
            entry.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(180f, 46f) });
            entry.AddBehaviour(new Button());
            return entry;
        });
    }

    /// <summary>
    /// Builds the shared frame of a loss-limit popup, hidden and without buttons, and returns it so
    /// the caller can add the ones it needs. The body covers y -30 to 80, so buttons belong below
    /// that, as the callers do at -60.
    /// </summary>
    private static Node Popup(Node root, string name, string text)
    {
        var popup = Hidden(root, name);
        Dim(popup, -1);
        Shape(popup, "plate", new Vector2(540f, 240f), CardFill, TitleLook.Gold, radius: 16f, depth: 1);
        Box(popup, "body", text, 20, TitleLook.Ink, new Vector2(480f, 110f), y: 25f, depth: 5);
        return popup;
    }

    private static void Plate(Node parent, string text)
    {
        // Depths 20 and 22 lie above the 1 to 5 used by the page contents. They are needed because
        // the parents of these plates share the profile's panel, where depth alone decides what
        // covers what.
        Shape(parent, "plate", new Vector2(520f, 200f), CardFill, TitleLook.Gold, radius: 16f, depth: 20);
        Words(parent, "text", text, 22, TitleLook.Ink, y: 30f, depth: 22);
    }

    /// <summary>
    /// Adds a caption and an empty value label 150 to its right, and returns only the value. With x
    /// -250 the value starts at -100, so a caption wider than 150 would run into it. The caption's
    /// node takes the name with _caption added, which keeps the two apart.
    /// </summary>
    private static Label Line(Node parent, string name, string caption, float x, float y)
    {
        Words(parent, name + "_caption", caption, 18, TitleLook.Muted, x: x, y: y, pivot: LeftPivot, depth: 5);
        return Words(parent, name, "", 20, TitleLook.Ink, x: x + 150f, y: y, pivot: LeftPivot, depth: 5);
    }

    /// <summary>
    /// The sprite has a size but no picture yet: its SpriteName is set when the player's data is
    /// shown. Depth 4 keeps it above the face ring at depth 2.
    /// </summary>
    internal static Sprite Picture(Node parent, string name, Vector2 size, float x, float y) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite { Size = size, Depth = 4 });

    /// <summary>A progress bar whose fill grows from the left of its track.</summary>
    internal static ProgressBar Gauge(Node parent, string name, float x, float y, float width = 300f, float height = 16f)
    {
        var size = new Vector2(width, height);
        var gauge = Place(parent, name, x, y);
        Place(gauge, "Background").AddBehaviour(new Sprite { SpriteName = "ui_gauge_track", Size = size, Depth = 3, DrawMode = SpriteDrawMode.Sliced });
        // The fill is pinned by its left edge at half the width to the left of the centre, so -150
        // for a width of 300. Changing its width then moves only the right end. With a centred
        // pivot it would shrink from both sides.
        var fill = Place(gauge, "Foreground", -width / 2f).AddBehaviour(new Sprite
        {
            SpriteName = "ui_gauge_fill", Size = size, Depth = 4, DrawMode = SpriteDrawMode.Sliced, Pivot = LeftPivot,
        });
        // FullSize is the fill's size at value 1 and has to match the track, or a full bar would
        // stop short of its end or run past it.
        return gauge.AddBehaviour(new ProgressBar { Foreground = fill, FullSize = size });
    }

    /// <summary>
    /// A tab is a push button that is also a toggle: the button reports the click, and the toggle
    /// in TabGroup keeps one tab lit. The width is given twice, to the button and to its light, and
    /// the two have to stay equal.
    /// </summary>
    private static Button Tab(Node parent, string name, string caption, float y)
    {
        var button = PushButton(parent, name, caption, primary: false, width: 170f, x: TabX, y: y);
        Selectable(button, 170f, TabGroup);
        return button;
    }

    /// <summary>Lights the button while it is the selected one of its group.</summary>
    private static Toggle Selectable(Button button, float width, int group)
    {
        // The light is 6 wider than the button so that its edge shows around it. It starts
        // switched off because no toggle is selected yet, and from then on the toggle switches it
        // as its OnLook node.
        var lit = Shape(button.Node, "lit", new Vector2(width + 6f, 66f), new Color4(1f, 0.85f, 0.4f, 0.28f), TitleLook.Gold, radius: 14f, depth: 4);
        lit.Node.SetActive(false);
        return button.Node.AddBehaviour(new Toggle { OnLook = lit.Node, Group = group });
    }
}
