/*
 * Builds four lobby panels in code: the one-to-one badugi card, the friend-room card, the gold
 * friend-room join and maker cards, and the small chooser in front of the last two. The first
 * three each get a root node with a behaviour, and every created control is assigned to a field of
 * that behaviour; the chooser's controls go to the Room_Info_Ctrl passed in. Pages and drop-downs
 * that should start closed are switched off after their children exist. Number, Keypad, Option and
 * Field build the pieces the panels are put together from.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Rooms.RoomPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>
/// Lays out, hidden, the low-badugi one-to-one panel, the chip and gold friend-room panels and the gold friend-room
/// chooser over the lobby. The
/// one-to-one seeds are rows of the low-badugi room table: chips 1, 2 and 3, gold 4.
/// </summary>
internal static class FriendPanelsLayout
{
    /// <summary>
    /// Base depth of the panels. Parts add small offsets to it so that text lies over its frame and
    /// drop-downs and notices lie over the controls they cover.
    /// </summary>
    private const int Depth = 320;

    /// <summary>Low-badugi rows offered as one-to-one gold seeds.</summary>
    private static readonly int[] OneToOneGoldRows = [4];

    /// <summary>Low-badugi rows offered as one-to-one chip seeds.</summary>
    private static readonly long[] OneToOneChipRows = [1, 2, 3];

    /// <summary>
    /// Only the chooser needs the list controller; the other three panels carry their own
    /// behaviour.
    /// </summary>
    public static void Build(Node ui, Room_Info_Ctrl list)
    {
        OneToOne(ui);
        Friend(ui);
        GoldFriend(ui);
        GoldFriendChooser(ui, list);
    }

    /// <summary>Join a gold friend room by its number, or make one.</summary>
    private static void GoldFriendChooser(Node ui, Room_Info_Ctrl list)
    {
        // The card is stored on the controller and also kept as the parent of the three buttons.
        var card = list.badugi_gold_post_master = Card(Place(ui, "badugi_gold_post"), "badugi_gold_post_master", "골드 친구방", Depth, width: 420f, height: 240f);
        list.badugi_gold_friend_join = Button(card, "badugi_gold_friend_join", "입장하기", -90f, -20f, Depth, 150f);
        list.badugi_gold_friend_make = Button(card, "badugi_gold_friend_make", "방 만들기", 90f, -20f, Depth, 150f);
        list.badugi_gold_friend_post_exit = Button(card, "badugi_gold_friend_post_exit", "✕", 180f, 90f, Depth, 48f);
    }

    private static void OneToOne(Node ui)
    {
        // The behaviour sits on the root and the visible card is a child, so hiding the card does
        // not switch off the node that carries the behaviour.
        var root = Place(ui, "Badugi_OneVsOne");
        var panel = root.AddBehaviour<Badugi_OneVsOne>();
        // Row numbers for the two seed lists; the behaviour receives these shared arrays
        // themselves, not copies, so changing an element would change them here too.
        panel.gold_range = OneToOneGoldRows;
        panel.chip_range = OneToOneChipRows;
        var master = panel.This_Master = Card(root, "This_Master", "1:1 바둑이", Depth);
        panel.Mode_Default_btn = Button(master, "Mode_Default_btn", "기본 모드", -75f, 100f, Depth);
        panel.Free_Morning_btn = Button(master, "Free_Morning_btn", "무료 아침", 75f, 100f, Depth);
        // Each marker has the coordinates of the button it ticks, so moving a button means moving
        // its marker. Free morning is hidden below, which leaves the default mode as the one
        // ticked at the start.
        panel.Default_Check = Marker(master, "Default_Check", -75f, 100f, Depth);
        panel.FreeMorning_Check = Marker(master, "FreeMorning_Check", 75f, 100f, Depth);
        panel.FreeMorning_Check.SetActive(false);
        panel.Select_Money_cat_btn = Button(master, "Select_Money_cat_btn", "", -115f, 40f, Depth, 220f);
        panel.Select_Seed_btn = Button(master, "Select_Seed_btn", "금액을 선택해주세요", 115f, 40f, Depth, 220f);
        // A dark cover over the seed button: the same place and width, but six levels higher in
        // depth, so it lies on top while it is active.
        panel.Seed_DIM = Shape(master, "Seed_DIM", new Vector2(220f, 44f), Color4.FromBytes(0, 0, 0, 0xB0), radius: 12f, depth: Depth + 6, x: 115f, y: 40f).Node;
        // Opens 48 below its button, with the two currencies 46 apart and ten levels up, so they
        // draw over what lies beneath.
        var currencies = panel.Select_Money_cat_List_Parent = Place(master, "Select_Money_cat_List_Parent", -115f, -8f);
        panel.Select_Gold = Button(currencies, "Select_Gold", "골드", 0f, 0f, Depth + 10, 220f);
        panel.Select_Chip = Button(currencies, "Select_Chip", "칩", 0f, -46f, Depth + 10, 220f);
        currencies.SetActive(false);
        // Both seed columns occupy the same spot under one parent, so only one of them should be
        // active when it opens.
        var seeds = panel.Money_Cat_List_Parent = Place(master, "Money_Cat_List_Parent", 115f, 18f);
        panel.Gold_List_Parent = Column(seeds, "Gold_List_Parent", 0f, 0f);
        panel.Chip_List_Parent = Column(seeds, "Chip_List_Parent", 0f, 0f);
        seeds.SetActive(false);
        // Passes a factory instead of a node, so no seed row is made here; the rows it makes lie
        // at Depth + 20, above the rest of the card.
        panel.List_Prf = new Template("Lobby/one_vs_one_seed", () => Row("seed", Depth + 20));
        panel.Make_btn = Button(master, "Make_btn", "방 만들기", -90f, -140f, Depth, 160f);
        panel.Q_Join_btn = Button(master, "Q_Join_btn", "바로 입장", 90f, -140f, Depth, 160f);
        panel.EXIT_btn = Button(master, "EXIT_btn", "✕", 244f, 160f, Depth, 48f);
    }

    private static void Friend(Node ui)
    {
        var root = Place(ui, "Badugi_Friend");
        var panel = root.AddBehaviour<Badugi_Friend>();
        // One card holds three pages in the same area: the notice, the make page and the join
        // page. The last two are switched off, so the notice is what the card shows first.
        var master = panel.Master = Card(root, "Master", "친구 바둑이", Depth, height: 440f);
        panel.EXIT = Button(master, "EXIT", "✕", 244f, 190f, Depth, 48f);
        var notice = panel.F_Notice_Parent = Place(master, "F_Notice_Parent");
        // Created with an empty text; the field keeps the label so that the notice can be written
        // into it.
        panel.Notice_set = Box(notice, "Notice_set", "", 18, TitleLook.Ink, new Vector2(480f, 160f), y: 60f, depth: Depth + 3);
        panel.Create_btn = Button(master, "Create_btn", "방 만들기", -90f, -170f, Depth, 160f);
        panel.Join_btn = Button(master, "Join_btn", "방 입장", 90f, -170f, Depth, 160f);
        var make = panel.Make_F_room_Parent = Place(master, "Make_F_room_Parent");
        Words(make, "caption", "친구 방을 만들고 방 번호를 알려 주세요.", 18, TitleLook.Ink, y: 80f, depth: Depth + 3);
        panel.MakeRoom_btn = Button(make, "MakeRoom_btn", "만들기", 0f, 10f, Depth, 160f);
        make.SetActive(false);
        var join = panel.Join_F_room_parent = Place(master, "Join_F_room_parent");
        // The label that shows the room number; the keys below and the enter button belong to the
        // same page and are hidden with it.
        panel.OutPut_num = Number(join, y: 140f);
        (panel.One, panel.Two, panel.Three, panel.Four, panel.Five, panel.Six, panel.Seven, panel.Eight, panel.Nine, panel.Zero, panel.Back_space, panel.Clear) = Keypad(join);
        panel.F_Enter_btn = Button(join, "F_Enter_btn", "입장", 190f, 40f, Depth, 100f);
        join.SetActive(false);
    }

    private static void GoldFriend(Node ui)
    {
        // One behaviour serves two cards, joining and making, which share this root.
        var root = Place(ui, "Gold_friend_maker");
        var panel = root.AddBehaviour<Gold_friend_maker>();
        var join = panel.Join_master = Card(root, "Join_master", "골드 친구방 입장", Depth, height: 440f);
        panel.OutPut_num = Number(join, y: 140f);
        // Number returns an empty label; this panel starts with five underscores instead.
        panel.OutPut_num.Text = "_____";
        (panel.One, panel.Two, panel.Three, panel.Four, panel.Five, panel.Six, panel.Seven, panel.Eight, panel.Nine, panel.Zero, panel.Back_space, panel.Clear) = Keypad(join);
        panel.join_btn = Button(join, "join_btn", "입장", 190f, 40f, Depth, 100f);
        panel.join_exit = Button(join, "join_exit", "✕", 244f, 190f, Depth, 48f);

        var maker = panel.maker_master = Card(root, "maker_master", "골드 친구방 만들기", Depth, height: 420f);
        Words(maker, "seed_caption", "최소 베팅금", 18, TitleLook.Muted, x: -220f, y: 110f, pivot: LeftPivot, depth: Depth + 3);
        // One toggle per entry of the behaviour's own seeds, in the same order, so position i in
        // the button array stands for seed i. They are 110 apart: the first four lie at x -165,
        // -55, 55 and 165. The seeds must be filled by the time AddBehaviour returns.
        panel.seed_golds_btn = [.. panel.seeds.Select((seed, i) => Option(maker, "seed_" + seed, seed.ToString(System.Globalization.CultureInfo.InvariantCulture) + " 골드", -165f + (i * 110f), 70f, 1, seed.ToString(System.Globalization.CultureInfo.InvariantCulture)))];
        Words(maker, "member_caption", "인원", 18, TitleLook.Muted, x: -220f, y: 20f, pivot: LeftPivot, depth: Depth + 3);
        // Built like the seeds, one per entry of member and in the same order, but in group 2, so
        // choosing a seat count does not clear the chosen seed.
        panel.member_btn = [.. panel.member.Select((count, i) => Option(maker, "member_" + count, "", -165f + (i * 110f), -20f, 2, count.ToString(System.Globalization.CultureInfo.InvariantCulture)))];
        Words(maker, "bet_caption", "최대 베팅금 (0 = 보유 골드 전부)", 18, TitleLook.Muted, x: -220f, y: -70f, pivot: LeftPivot, depth: Depth + 3);
        panel.max_betting_input = Field(maker, "max_betting_input", y: -105f);
        panel.maker_notice_btn = Button(maker, "maker_notice_btn", "?", 200f, 110f, Depth, 44f);
        // Thirty levels up, because it covers the toggles, whose parts reach Depth + 6; its text
        // lies one level higher still.
        var notice = panel.maker_notice_master = Shape(maker, "maker_notice_master", new Vector2(420f, 120f), RoomPanelKit.ListFill, TitleLook.Gold, radius: 10f, depth: Depth + 30, y: 40f).Node;
        Box(notice, "text", "최소 베팅금과 인원을 고르고 최대 베팅금을 적어 주세요.\r\n방 번호를 친구에게 알려 주면 함께 할 수 있습니다.", 16, TitleLook.Ink, new Vector2(400f, 100f), depth: Depth + 31);
        notice.SetActive(false);
        panel.Create_btn = Button(maker, "Create_btn", "만들기", 0f, -170f, Depth, 160f);
        panel.maker_exit_btn = Button(maker, "maker_exit_btn", "✕", 244f, 180f, Depth, 48f);
    }

    /// <summary>
    /// Draws the frame and returns only the label on top of it, which is the part the panels write
    /// to.
    /// </summary>
    private static Label Number(Node parent, float y)
    {
        Shape(parent, "number_frame", new Vector2(260f, 50f), TitleLook.FieldFill, TitleLook.FieldRim, radius: 10f, depth: Depth + 2, y: y);
        return Words(parent, "OutPut_num", "", 28, TitleLook.LogoInk, y: y, depth: Depth + 3);
    }

    /// <summary>Digits 1 to 9 in three rows, then delete, 0 and clear.</summary>
    private static (Node, Node, Node, Node, Node, Node, Node, Node, Node, Node, Node, Node) Keypad(Node parent)
    {
        // The index gives the place: the remainder by 3 is the column, 80 apart, and the quotient
        // is the row, 54 apart. Index 4 lands at x -30, y 26; index 10 at x -30, y -82.
        Node Key(string name, string caption, int index) => Button(parent, name, caption, -110f + (index % 3 * 80f), 80f - (index / 3 * 54f), Depth, 70f);
        // The order of the tuple must match the order in which callers assign it, while the index
        // alone sets the place. That is why zero comes before delete here but sits to its right on
        // screen, at 10 and 9. All twelve are plain nodes, so a swap would compile and wire the
        // wrong key.
        return (Key("One", "1", 0), Key("Two", "2", 1), Key("Three", "3", 2), Key("Four", "4", 3), Key("Five", "5", 4), Key("Six", "6", 5),
            Key("Seven", "7", 6), Key("Eight", "8", 7), Key("Nine", "9", 8), Key("Zero", "0", 10), Key("Back_space", "←", 9), Key("Clear", "C", 11));
    }

    /// <summary>A toggle of an exclusive group that may end with none on; its caption sits in both looks.</summary>
    private static Toggle Option(Node parent, string name, string caption, float x, float y, int group, string count)
    {
        var node = Shape(parent, name, new Vector2(100f, 44f), RoomPanelKit.ButtonFill, TitleLook.Gold, radius: 12f, depth: Depth + 3, x: x, y: y).Node;
        node.AddBehaviour(new TouchArea { Size = new Vector2(100f, 44f) });
        // The chosen look is an outline with a clear fill, 4 larger than the body in both
        // directions, so it rings the button without hiding it. The other look is only a caption,
        // and the toggle receives both.
        var on = Shape(node, count + "_in", new Vector2(104f, 48f), Color4.Clear, TitleLook.LogoInk, radius: 12f, depth: Depth + 5).Node;
        var off = Place(node, count + "_in_off");
        Words(on, count + "_in_text", caption, 18, TitleLook.LogoInk, depth: Depth + 6);
        Words(off, count + "_in_text", caption, 18, TitleLook.Ink, depth: Depth + 6);
        // The offset turns groups 1 and 2 into 701 and 702, which keeps seeds and seat counts
        // exclusive within themselves but independent of each other.
        return node.AddBehaviour(new Toggle { Group = group + 700, OptionCanBeNone = true, OnLook = on, OffLook = off });
    }

    /// <summary>
    /// Builds a one-line entry box: the frame takes the touches and carries the input, which writes
    /// into the label inside it.
    /// </summary>
    private static TextInput Field(Node parent, string name, float y)
    {
        var frame = Shape(parent, name, new Vector2(300f, 44f), TitleLook.FieldFill, TitleLook.FieldRim, radius: 10f, depth: Depth + 2, y: y);
        frame.Node.AddBehaviour(new TouchArea { Size = new Vector2(300f, 44f) });
        var text = Box(frame.Node, "text", "", 20, TitleLook.Ink, new Vector2(280f, 30f), alignment: TextAlignment.Left, overflow: LabelOverflow.ClampContent, depth: Depth + 4);
        // The 280 wide text box is centred in the 300 wide frame, leaving 10 on each side, while
        // the text itself stays aligned left.
        text.Pivot = CenterPivot;
        return frame.Node.AddBehaviour(new TextInput { Label = text });
    }
}
