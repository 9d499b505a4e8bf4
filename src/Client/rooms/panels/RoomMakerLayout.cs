/*
 * Builds the create-room panel in code: Build makes one card per game, fills it with buttons,
 * markers and lists, and stores them in the fields of Default_Room_Maker, which it returns. It
 * binds no button action. Nodes carry the same names as the fields that hold them; the seat
 * captions and their parents are held by no field. The short helpers at the end fix this panel's
 * depth and common sizes, so the calls in Build give little more than names, captions and
 * positions, measured from the parent.
 */
using Client.Startup;
using Platform.Core;
using static Client.Rooms.RoomPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>
/// Lays out the create-room panel: eight hidden sub-panels over the lobby, each with its choices, its lists (a
/// column of rows under a select button) and its create and close buttons.
/// </summary>
internal static class RoomMakerLayout
{
    /// <summary>
    /// Shared base of all eight cards. Seat captions go 6 above it and list rows 20 above, so the
    /// rows of an open list lie over the captions.
    /// </summary>
    private const int Depth = 300;

    /// <summary>Room titles offered by the name lists.</summary>
    private static readonly string[] RoomNames = ["즐거운 한판", "초보 환영", "고수만 오세요", "매너 게임", "한방 승부"];

    /// <summary>Seat counts offered for gold low-badugi rooms.</summary>
    private static readonly int[] GoldBadugiSeats = [2, 3, 4, 5];

    public static Default_Room_Maker Build(Node ui)
    {
        var maker = Place(ui, "Default_Room_Maker").AddBehaviour<Default_Room_Maker>();
        // A method, not a ready node: each call builds a new row under the list it is given.
        maker.List_Prf = ListRow;
        maker.Room_Names = RoomNames;
        maker.BG_Member_amount = GoldBadugiSeats;
        var root = maker.Node;

        var b = maker.B_Master = Panel(root, "B_Master", "바카라 방 만들기");
        maker.B_Normal_mode_btn = Button(b, "B_Normal_mode_btn", "일반", -150f, 90f);
        maker.B_Super_6_btn = Button(b, "B_Super_6_btn", "슈퍼 6", 0f, 90f);
        // A marker starts at the coordinates of the option it marks first, here the ordinary mode,
        // so moving that button means moving the marker too.
        maker.B_Checker_Mode = Marker(b, "B_Checker_Mode", -150f, 90f);
        maker.B_Use_btn = Button(b, "B_Use_btn", "스퀴즈 사용", -150f, 30f);
        maker.B_Not_btn = Button(b, "B_Not_btn", "사용 안 함", 0f, 30f);
        maker.B_Checker_Squeeze = Marker(b, "B_Checker_Squeeze", -150f, 30f);
        maker.B_Seed_select = Button(b, "B_Seed_select", "금액을 선택해 주세요.", 0f, -30f, 300f);
        // A list starts 30 below the position of its select button, here -60 for -30; the other
        // lists in Build keep the same distance.
        maker.B_Seed_Parent = List(b, "B_Seed_Parent", 0f, -60f);
        (maker.B_Create_btn, maker.B_EXIT) = CreateAndExit(b, "B_Create_btn", "B_EXIT");

        var bj = maker.BJ_Master = Panel(root, "BJ_Master", "블랙잭 방 만들기");
        var bjText = Place(bj, "Text_Parent");
        // Left without a caption because the words are separate labels under Text_Parent, at the
        // same x and y.
        maker.BJ_Five_man_btn = Button(bj, "BJ_Five_man_btn", "", -150f, 90f);
        maker.BJ_One_man_btn = Button(bj, "BJ_One_man_btn", "", 0f, 90f);
        // These labels start empty and go into no field, so code that fills them has to find them
        // by name; renaming one here would break that search.
        SeatCaption(bjText, "Five_text", -150f);
        SeatCaption(bjText, "One_text", 0f);
        maker.BJ_Five_check = Marker(bj, "BJ_Five_check", -150f, 90f);
        maker.BJ_One_Check = Marker(bj, "BJ_One_Check", 0f, 90f);
        // Blackjack has a marker for each option rather than one that moves, so the second is
        // hidden to leave the first option marked.
        maker.BJ_One_Check.SetActive(false);
        maker.BJ_Seed_select = Button(bj, "BJ_Seed_select", "금액을 선택해 주세요.", 0f, 30f, 300f);
        maker.BJ_List_Parent = List(bj, "BJ_List_Parent", 0f, 0f);
        (maker.BJ_Create, maker.BJ_EXIT) = CreateAndExit(bj, "BJ_Create", "BJ_EXIT");

        var h = maker.H_Master = Panel(root, "H_Master", "텍사스 홀덤 방 만들기");
        maker.H_two_btn = Button(h, "H_two_btn", "2인", -150f, 110f);
        maker.H_Six_btn = Button(h, "H_Six_btn", "6인", 0f, 110f);
        maker.H_Nine_btn = Button(h, "H_Nine_btn", "9인", 150f, 110f);
        maker.H_Checker = Marker(h, "H_Checker", 150f, 110f);
        maker.H_money_cat_btn = Button(h, "H_money_cat_btn", "골드", -150f, 50f);
        maker.H_Seed_Money_select_btn = Button(h, "H_Seed_Money_select_btn", "금액을 선택해 주세요.", 75f, 50f, 280f);
        maker.H_Name_Select_btn = Button(h, "H_Name_Select_btn", "방 이름", 0f, -10f, 430f);
        // Wraps the two category buttons so that one SetActive shows or hides both. Positions
        // inside count from the wrapper, so 0 and -44 come out at 20 and -24 on the card.
        maker.H_Seed_Cat_Parent = Place(h, "H_Seed_Cat_Parent", -150f, 20f);
        maker.H_Gold_Cat_btn = Button(maker.H_Seed_Cat_Parent, "H_Gold_Cat_btn", "골드", 0f, 0f);
        maker.H_Chip_Cat_btn = Button(maker.H_Seed_Cat_Parent, "H_Chip_Cat_btn", "칩", 0f, -44f);
        maker.H_Seed_Cat_Parent.SetActive(false);
        maker.H_seed_Money_Parent = Place(h, "H_seed_Money_Parent", 75f, 20f);
        // The gold and chip lists lie at the same spot, so showing both at once would put one over
        // the other.
        maker.H_Seed_Gold_Parent = List(maker.H_seed_Money_Parent, "H_Seed_Gold_Parent", 0f, 0f);
        maker.H_Seed_Chip_Parent = List(maker.H_seed_Money_Parent, "H_Seed_Chip_Parent", 0f, 0f);
        maker.H_seed_Money_Parent.SetActive(false);
        maker.H_Name_Parent = List(h, "H_Name_Parent", 0f, -40f);
        (maker.H_Create, maker.H_EXIT) = CreateAndExit(h, "H_Create", "H_EXIT");

        var hb = maker.HB_Master = Panel(root, "HB_Master", "홀덤 바둑이 방 만들기");
        var hbText = Place(hb, "Text_Parent");
        maker.HB_Five_btn = Button(hb, "HB_Five_btn", "", -150f, 90f);
        maker.HB_Seven_btn = Button(hb, "HB_Seven_btn", "", 0f, 90f);
        SeatCaption(hbText, "five", -150f);
        SeatCaption(hbText, "seven", 0f);
        maker.HB_Checker = Marker(hb, "HB_Checker", -150f, 90f);
        maker.HB_seed_btn = Button(hb, "HB_seed_btn", "금액을 선택해 주세요.", 0f, 30f, 300f);
        maker.HB_seed_parent = List(hb, "HB_seed_parent", 0f, 0f);
        (maker.HB_Create, maker.HB_EXIT) = CreateAndExit(hb, "HB_Create", "HB_EXIT");

        var lb = maker.Badugi_Master = Panel(root, "Badugi_Master", "바둑이 방 만들기");
        maker.Badugi_Default_bet_btn = Button(lb, "Badugi_Default_bet_btn", "기본 배팅", -150f, 90f);
        maker.Badugi_Morning_bet_btn = Button(lb, "Badugi_Morning_bet_btn", "아침 배팅", 0f, 90f);
        maker.Badugi_Checker = Marker(lb, "Badugi_Checker", -150f, 90f);
        // Seed and name share this row: two buttons 200 wide at -110 and 110 leave 20 between
        // them, and each list below takes the x of its button.
        maker.Badugi_seed_select_btn = Button(lb, "Badugi_seed_select_btn", "금액을 선택해 주세요.", -110f, 30f, 200f);
        maker.Badugi_Name_btn = Button(lb, "Badugi_Name_btn", "방 이름", 110f, 30f, 200f);
        maker.Badugi_Seed_Parent = List(lb, "Badugi_Seed_Parent", -110f, 0f);
        maker.Badugi_Name_Parent = List(lb, "Badugi_Name_Parent", 110f, 0f);
        (maker.Badugi_Create, maker.Badugi_EXIT) = CreateAndExit(lb, "Badugi_Create", "Badugi_EXIT");

        var bg = maker.BG_Master = Panel(root, "BG_Master", "골드 바둑이 방 만들기");
        maker.BG_Member_btn = Button(bg, "BG_Member_btn", "인원", -150f, 60f, 140f);
        maker.BG_Seed_btn = Button(bg, "BG_Seed_btn", "금액", 0f, 60f, 140f);
        maker.BG_Name_btn = Button(bg, "BG_Name_btn", "방 이름", 150f, 60f, 140f);
        maker.BG_Member_Parent = List(bg, "BG_Member_Parent", -150f, 30f);
        maker.BG_Seed_Parent = List(bg, "BG_Seed_Parent", 0f, 30f);
        maker.BG_Name_Parent = List(bg, "BG_Name_Parent", 150f, 30f);
        (maker.BG_Create, maker.BG_EXIT) = CreateAndExit(bg, "BG_Create", "BG_EXIT");

        var three = maker.Three_master = Panel(root, "Three_master", "쓰리 포커 방 만들기");
        var threeText = Place(three, "Text_Parent");
        maker.T_Four_btn = Button(three, "T_Four_btn", "", -150f, 90f);
        maker.T_One_btn = Button(three, "T_One_btn", "", 0f, 90f);
        SeatCaption(threeText, "Four_text", -150f);
        SeatCaption(threeText, "One_text", 0f);
        maker.T_Checker = Marker(three, "T_Checker", -150f, 90f);
        maker.T_Seed_select_btn = Button(three, "T_Seed_select_btn", "금액", -110f, 30f, 200f);
        maker.T_Name_Select_btn = Button(three, "T_Name_Select_btn", "방 이름", 110f, 30f, 200f);
        maker.T_Seed_List_Parent = List(three, "T_Seed_List_Parent", -110f, 0f);
        maker.T_Name_List_Parent = List(three, "T_Name_List_Parent", 110f, 0f);
        (maker.T_Create_btn, maker.T_EXIT) = CreateAndExit(three, "T_Create_btn", "T_EXIT");

        var bh = maker.BH_master = Panel(root, "BH_master", "배틀 훌라 방 만들기");
        maker.BH_seed_select_btn = Button(bh, "BH_seed_select_btn", "금액을 선택해 주세요.", 0f, 60f, 300f);
        maker.BH_seed_parent = List(bh, "BH_seed_parent", 0f, 30f);
        (maker.BH_create_btn, maker.BH_EXIT) = CreateAndExit(bh, "BH_create_btn", "BH_EXIT");
        return maker;
    }

    private static Node Panel(Node root, string name, string caption) => Card(root, name, caption, Depth);

    /// <summary>
    /// Gives each card the same pair in the same place: create at the bottom middle, close near the
    /// upper right corner. The tuple holds create first, then exit, and the assignments in Build
    /// rely on that order.
    /// </summary>
    private static (Node Create, Node Exit) CreateAndExit(Node panel, string create, string exit) =>
        (Button(panel, create, "만들기", 0f, -150f, 160f), Button(panel, exit, "✕", 244f, 160f, 48f));

    /// <summary>
    /// The fixed y of 90 is that of the seat buttons it labels; moving such a row means changing it
    /// here too.
    /// </summary>
    private static void SeatCaption(Node parent, string name, float x) =>
        Words(parent, name, "", 18, TitleLook.Ink, x: x, y: 90f, depth: Depth + 6);

    /// <summary>A marker frame over the chosen option; it moves to the option chosen.</summary>
    private static Node Marker(Node parent, string name, float x, float y) => RoomPanelKit.Marker(parent, name, x, y, Depth, 130f);

    private static Node List(Node parent, string name, float x, float y) => Column(parent, name, x, y);

    private static Node ListRow(Node list)
    {
        var row = Row("row", Depth + 20);
        // Without keeping its world position, the row takes its place relative to the list instead
        // of staying where it was created.
        row.SetParent(list, worldPositionStays: false);
        return row;
    }

    /// <summary>
    /// Shares its name with the kit's method and hides it inside this class, so the kit's version
    /// has to be called through RoomPanelKit; Marker works the same way.
    /// </summary>
    private static Node Button(Node parent, string name, string caption, float x, float y, float width = 130f) =>
        RoomPanelKit.Button(parent, name, caption, x, y, Depth, width);
}
