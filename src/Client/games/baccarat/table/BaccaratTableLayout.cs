/*
 * Builds the node tree of the table screen and connects it to the behaviours that drive it. Build
 * creates the screen node, passes it to one helper per area, and stores the results in
 * BC_UIManager, BC_SlotMgr and BaccaratMgr, which show, hide and fill the nodes later. The order
 * counts in two places: the shoe's mouth must exist before the cards are laid out, and the notice
 * before BaccaratTableUiLayout runs. Positions are measured from the parent's centre with y
 * upwards, and overlap is settled by depth, as an offset from one base.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The table screen at 1280×720: the felt with the player and banker card rows and the shoe, the room line and
/// round label, the seven seats along the lower rim, the watcher's panel, the withdrawal button and the small toast.
/// </summary>
internal static class BaccaratTableLayout
{
    /// <summary>
    /// Base of the drawing order: the backdrop lies at 2, the felt at 3 and the seat plates at 11.
    /// BaccaratScene puts the watcher's dim at 6, which has to stay between felt and seats, and
    /// BaccaratTableUiLayout repeats this base, so a change here must be carried to both.
    /// </summary>
    private const int Depth = 2;

    /// <summary>How far above its tray's centre a side's caption stands: clear of the row the result raises.</summary>
    public const float CaptionY = 112f;
    /// <summary>
    /// Seats stand 180 apart, so a width of 160 leaves 20 units between neighbours.
    /// </summary>
    private static readonly Vector2 SeatSize = new(160f, 118f);
    private static readonly Color4 Backdrop = Color4.FromBytes(0x04, 0x16, 0x10);
    private static readonly Color4 SitInk = Color4.FromBytes(0x2A, 0x1A, 0x04);
    private static readonly Color4 Dim = Color4.FromBytes(0, 0, 0, 0x90);
    /// <summary>
    /// The four colours are shared by the result banners and the seats' bet marks, and the first
    /// two by the card rows as well, so a side looks the same wherever it appears.
    /// </summary>
    public static readonly Color4 PlayerBlue = Color4.FromBytes(0x2F, 0x7B, 0xE8);
    public static readonly Color4 BankerRed = Color4.FromBytes(0xE0, 0x3A, 0x3A);
    public static readonly Color4 TieGreen = Color4.FromBytes(0x3C, 0xC8, 0x6E);
    public static readonly Color4 SuperOrange = Color4.FromBytes(0xF2, 0x9B, 0x24);

    /// <summary>Builds the table screen under the interface root and returns it.</summary>
    public static Node Build(Node root, BaccaratMgr table)
    {
        var screen = Place(root, "table");
        Shape(screen, "backdrop", new Vector2(1280f, 720f), Backdrop, radius: 0f, depth: Depth);
        Art(screen, "felt", "bc_table_felt", new Vector2(1280f, 720f), Depth + 1, 0f, 0f);
        Words(screen, "dealer", "BACCARAT", 30, Color4.FromBytes(0xE8, 0xBE, 0x55, 0x70), y: 196f, depth: Depth + 2);
        CardRow(screen, "playerRow", "bc_row_player", "플레이어  PLAYER", PlayerBlue, -180f);
        CardRow(screen, "bankerRow", "bc_row_banker", "뱅커  BANKER", BankerRed, 180f);

        var ui = Place(screen, "ui").AddBehaviour<BC_UIManager>();
        ui.roomLabel = Words(screen, "roomLabel", "", 18, TitleLook.Ink, x: -620f, y: 336f, pivot: LeftPivot, depth: Depth + 4);
        ui.roundLabel = Words(screen, "roundLabel", "Round 0", 24, TitleLook.LogoInk, y: 300f, depth: Depth + 4);
        // The plate is 440 wide around -412 and so runs from -632 to -192; the room label starts
        // at -620, 12 units inside it. The plate is added after the label but lies one depth
        // lower, behind the text.
        Art(screen, "roomPlate", "bc_room_plate", new Vector2(440f, 32f), Depth + 3, -412f, 336f);
        Art(screen, "roundRibbon", "bc_round_ribbon", new Vector2(320f, 48f), Depth + 3, 0f, 300f);
        // Has to come before the card layout, which takes the shoe's mouth as the place cards
        // leave from.
        var shoe = Shoe(screen, ui);
        table.cardMgr = BaccaratCardsLayout.Build(screen, shoe.FindChild("mouth")!, PlayerBlue, BankerRed);
        ui.resultWinPopup = Banner(screen, "resultWinPopup", "플레이어 승", "PLAYER WIN", PlayerBlue);
        ui.resultLosePopup = Banner(screen, "resultLosePopup", "뱅커 승", "BANKER WIN", BankerRed);
        ui.resultTiePopup = Banner(screen, "resultTiePopup", "타이", "TIE", TieGreen);
        ui.resultSuper6Popup = Banner(screen, "resultSuper6Popup", "슈퍼 6", "SUPER 6", SuperOrange);
        // Must be set before the next call, which adds the over-betting popup to this same
        // BC_UIPopup and does not check for null.
        ui.uiPopup = Notice(screen);
        BaccaratTableUiLayout.Build(screen, ui, table);
        var toast = Shape(screen, "smallToast", new Vector2(360f, 96f), Color4.FromBytes(0, 0, 0, 0xD0), TitleLook.Gold, radius: 16f, depth: Depth + 40, y: 20f).Node;
        ui.smallToastLabel = Box(toast, "label", "", 22, TitleLook.Ink, new Vector2(330f, 80f), depth: Depth + 41);
        // Hidden until BC_UIManager.ShowSmallToast sets the text and shows it, for 1.5 seconds.
        toast.SetActive(false);
        ui.smallToast = toast;
        table.uiMgr = ui;

        var seats = Place(screen, "slots").AddBehaviour<BC_SlotMgr>();
        // The array position and the slotIndex of a seat are the same number. The seat positions
        // are centred on index 3, so another count than seven would need a new formula in Seat.
        seats.slot = [.. Enumerable.Range(0, BC_SlotMgr.MAX).Select(i => Seat(screen, seats, i))];
        seats.waitSlot = WaitSlot(screen);
        table.slotMgr = seats;
        BaccaratBoardLayout.Build(screen, table);

        var withdraw = Shape(screen, "btn_ReserveWithdraw", new Vector2(130f, 44f), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), TitleLook.Gold, depth: Depth + 5, x: 420f, y: 330f).Node;
        Words(withdraw, "label", "출금 예약", 18, TitleLook.Ink, depth: Depth + 6);
        withdraw.AddBehaviour(new TouchArea { Size = new Vector2(130f, 44f) });
        table.btn_ReserveWithdraw = withdraw.AddBehaviour(new Button());
        // Starts hidden. Its press is bound in BaccaratMgr.OnStarted through the field set just
        // above.
        withdraw.SetActive(false);
        table.Label_ReserveWithdraw = Words(screen, "Label_ReserveWithdraw", "", 16, TitleLook.Gold, x: 420f, y: 296f, depth: Depth + 5);
        // The label is a child of the screen and not of the button, so hiding the button does not
        // hide it; each needs its own call.
        table.Label_ReserveWithdraw.Node.SetActive(false);
        return screen;
    }

    /// <summary>A side's card tray with its two upright places and the third card's sideways one, its name above.</summary>
    private static void CardRow(Node parent, string name, string sprite, string caption, Color4 colour, float x)
    {
        // Trays are 330 wide and centred at -180 and 180, so they cover -345 to -15 and 15 to 345
        // with 30 units free between them. The caption is placed from the tray's centre: 112 above
        // it is 27 above the tray's top edge.
        var row = Art(parent, name, sprite, new Vector2(330f, 170f), Depth + 2, x, 90f).Node;
        Words(row, "caption", caption, 20, colour, y: CaptionY, depth: Depth + 3);
    }

    /// <summary>The shoe on the felt's right, its side in my deck's style and its front over it; its mouth is where the next card leaves it.</summary>
    private static Node Shoe(Node parent, BC_UIManager ui)
    {
        var shoe = Art(parent, "shoe", "bc_shoe", new Vector2(96f, 132f), Depth + 2, 470f, 150f).Node;
        // An empty node that only marks a position, at (470, 112) on the screen. Build finds it by
        // this name, so a rename here must be made there too.
        Place(shoe, "mouth", 0f, -38f);
        var uiShoe = shoe.AddBehaviour<BC_UIObjShoe>();
        // Lies one depth below the shoe, so the shoe covers part of it. No sprite name is given
        // here; BC_UIManager.Init asks for the picture through SetShoeImage.
        uiShoe.shoeSprite = Art(shoe, "side", new Vector2(120f, 64f), Depth + 1, -20f, -70f);
        BaccaratTableUiLayout.ShoeFront(shoe);
        // Reads 416 / 416 at first, until SetShoeCount brings the count of the room.
        uiShoe.shoeMinMax = Words(shoe, "shoeMinMax", $"{BC_UIManager.ShoeSize} / {BC_UIManager.ShoeSize}", 16, TitleLook.Ink, y: -112f, depth: Depth + 4);
        ui.uiShoe = uiShoe;
        return shoe;
    }

    /// <summary>A result banner between the two score boxes, clear of the board's win display: the winner in Korean, in English beneath, in its side's colour.</summary>
    private static Node Banner(Node parent, string name, string korean, string english, Color4 colour)
    {
        // The four banners share one place, so two shown together would cover each other;
        // BC_UIManager.ResetInit hides all of them. Only this parent is switched, and the band and
        // texts follow it.
        var banner = Hidden(parent, name);
        Shape(banner, "band", new Vector2(260f, 76f), Color4.FromBytes(0x05, 0x0C, 0x0A, 0xE6), colour, radius: 20f, depth: Depth + 90, y: -40f).RimWidth = 4f;
        Words(banner, "title", korean, 34, colour, y: -30f, depth: Depth + 91);
        Words(banner, "english", english, 16, TitleLook.Gold, y: -62f, depth: Depth + 91);
        return banner;
    }

    /// <summary>The short notice under the round ribbon: the opening game and the last round.</summary>
    private static BC_UIPopup Notice(Node parent)
    {
        var holder = Place(parent, "uiPopup");
        var popup = holder.AddBehaviour<BC_UIPopup>();
        // The holder with the behaviour stays active and only this child is hidden, so switching
        // the notice off does not switch off BC_UIPopup.
        var notice = Hidden(holder, "shotNoticeObj");
        // The ribbon ends at 276 (300 less half of 48) and this plate begins at 272 (244 plus half
        // of 56), which leaves 4 units between them.
        Shape(notice, "plate", new Vector2(420f, 56f), Color4.FromBytes(0, 0, 0, 0xC8), TitleLook.Gold, radius: 18f, depth: Depth + 60, y: 244f);
        popup.shotNoticeLabel = Words(notice, "label", "", 24, TitleLook.LogoInk, y: 244f, depth: Depth + 61);
        popup.shotNoticeObj = notice;
        return popup;
    }

    /// <summary>Seat i on the lower rim, the outer seats higher up: its free look and button, the dim, the occupied look, and its marks.</summary>
    private static BC_PlayerSlot Seat(Node parent, BC_SlotMgr owner, int index)
    {
        // Runs from -1 to 1 over indexes 0 to 6, and its square lifts the outer seats into a
        // curve. Index 0 lands at (-540, -175), index 1 at about (-360, -214) and index 3 at (0,
        // -245). The 3f matters: whole-number division would turn the inner offsets into 0.
        float offset = (index - 3) / 3f;
        var node = Place(parent, $"slot{index}", -540f + (180f * index), -245f + (70f * offset * offset));
        var seat = node.AddBehaviour<BC_PlayerSlot>();
        seat.slotIndex = index;
        seat.owner = owner;

        var empty = Art(node, "emptyObj", "bc_seat_empty", SeatSize, Depth + 10, 0f, 0f).Node;
        Words(empty, "caption", "빈 자리", 18, TitleLook.Muted, y: 20f, depth: Depth + 11);
        Words(empty, "sit", "앉기", 16, SitInk, y: -22f, depth: Depth + 12);
        Art(empty, "sitButton", "bc_sit_button", new Vector2(92f, 34f), Depth + 11, 0f, -22f);
        empty.AddBehaviour(new TouchArea { Size = SeatSize });
        seat.emptyButton = empty.AddBehaviour(new Button());
        // The index is the parameter of this one call, so each button keeps its own seat number.
        seat.emptyButton.OnClick.Add(() => owner.Send_SeatSlot(index));
        seat.emptyObj = empty;
        // A sibling of the empty look, not its child, so it is shown and hidden on its own.
        seat.Disable_dim = Hidden(node, "Disable_dim");
        Shape(seat.Disable_dim, "shade", SeatSize, Dim, radius: 16f, depth: Depth + 12);

        // A seat starts as free: this occupied look is hidden while emptyObj is left active. Both
        // carry a touch area of the full seat size, so they should not be active together.
        var player = Hidden(node, "playerSlot");
        // The fill is clear, so only the 3-unit rim shows. The colour is read from the seat here,
        // while building; a later change of otherSlotFrameColor does not recolour this rim.
        seat.sprFrame = Shape(player, "frame", SeatSize, Color4.Clear, seat.otherSlotFrameColor, radius: 16f, depth: Depth + 10);
        seat.sprFrame.RimWidth = 3f;
        seat.sprPortrait = Art(player, "portrait", new Vector2(58f, 58f), Depth + 11, -42f, 14f);
        // The ring is 66 wide around a portrait of 58, so it stands out 4 units on each side, one
        // depth above it.
        seat.members_round = Art(player, "members_round", new Vector2(66f, 66f), Depth + 12, -42f, 14f);
        seat.flag_img = Art(player, "flag", new Vector2(22f, 15f), Depth + 12, -62f, -30f);
        seat.nickLabel = Box(player, "nick", "", 16, TitleLook.Ink, new Vector2(86f, 24f), x: 30f, y: 26f, depth: Depth + 11);
        seat.moneyLabel = Box(player, "money", "", 16, TitleLook.Gold, new Vector2(86f, 24f), x: 30f, y: 0f, depth: Depth + 11);
        player.AddBehaviour(new TouchArea { Size = SeatSize });
        player.AddBehaviour(new Button()).OnClick.Add(seat.OnClickSlot);
        seat.playerSlot = player;
        Marks(player, seat);
        // Added last but one depth below the frame, which puts it behind the rest of the occupied
        // look.
        Art(player, "plate", "bc_seat_plate", SeatSize, Depth + 9, 0f, 0f);

        seat.My_effect_pos = Hidden(node, "My_effect_pos");
        // Ten units larger than the seat in both directions, so the rim extends 5 units past each
        // edge.
        Shape(seat.My_effect_pos, "glow", SeatSize + new Vector2(10f, 10f), Color4.Clear, TitleLook.LogoInk, radius: 20f, depth: Depth + 13).RimWidth = 4f;
        seat.reserve_exit = Hidden(node, "reserve_exit");
        Shape(seat.reserve_exit, "badge", new Vector2(110f, 26f), BankerRed, radius: 12f, depth: Depth + 14, y: 70f);
        Words(seat.reserve_exit, "label", "나가기 예약", 14, TitleLook.Ink, y: 70f, depth: Depth + 15);
        // At 76 high around 100 its lower edge is at 62, just above the seat's top edge at 59.
        seat.sprEmoticon = Art(node, "sprEmoticon", new Vector2(76f, 76f), Depth + 20, 0f, 100f);
        seat.sprEmoticon.Node.SetActive(false);

        // The bet and both results use the same spot 74 above the seat's centre. The results lie
        // two depths higher, so a result is drawn over the bet if both are active.
        seat.betMoneyObj = Hidden(node, "betMoneyObj");
        seat.betMoneyLabel = Words(seat.betMoneyObj, "label", "0", 16, TitleLook.LogoInk, y: 74f, depth: Depth + 14);
        seat.resultWinObj = Hidden(node, "resultWinObj");
        seat.resultWinLabel = Words(seat.resultWinObj, "label", "", 22, TitleLook.LogoInk, y: 74f, depth: Depth + 16);
        seat.resultLoseObj = Hidden(node, "resultLoseObj");
        seat.resultLoseLabel = Words(seat.resultLoseObj, "label", "", 22, TitleLook.Muted, y: 74f, depth: Depth + 16);

        // The card spans 82 to 178 above the seat's centre, in the area of the emoticon and the
        // bet label, and its depth of 30 over the base keeps it in front of them.
        var info = Hidden(node, "playerinfoPopupObj");
        Shape(info, "card", new Vector2(200f, 96f), Color4.FromBytes(0x08, 0x12, 0x26, 0xF4), TitleLook.Gold, depth: Depth + 30, y: 130f);
        seat.playerinfoGold = Words(info, "gold", "", 16, TitleLook.Gold, y: 156f, depth: Depth + 31);
        seat.playerinfoPlayCount = Words(info, "playCount", "", 16, TitleLook.Ink, y: 130f, depth: Depth + 31);
        seat.playerinfoWinRate = Words(info, "winRate", "", 16, TitleLook.Ink, y: 104f, depth: Depth + 31);
        seat.playerinfoPopupObj = info;
        return seat;
    }

    /// <summary>The six bet marks under the seat's name, banker to Super 6; the bonus bets have none.</summary>
    private static void Marks(Node player, BC_PlayerSlot seat)
    {
        var grid = Place(player, "bettingPointGrid", 0f, -38f);
        Node Mark(string name, string text, Color4 colour, int i)
        {
            // The step equals the width of 22, so the marks touch. Centres run from -55 for index
            // 0 to 55 for index 5, which makes a row of 132 centred in the 160-wide seat.
            var mark = Shape(grid, name, new Vector2(22f, 18f), colour, radius: 6f, depth: Depth + 12, x: -55f + (22f * i)).Node;
            Words(mark, "label", text, 11, TitleLook.Ink, depth: Depth + 13);
            mark.SetActive(false);
            return mark;
        }

        seat.bettingPointGrid = grid;
        seat.bettingPointBanker = Mark("banker", "B", BankerRed, 0);
        seat.bettingPointPlayer = Mark("player", "P", PlayerBlue, 1);
        seat.bettingPointTie = Mark("tie", "T", TieGreen, 2);
        seat.bettingPointBPair = Mark("bpair", "BP", BankerRed, 3);
        seat.bettingPointPPair = Mark("ppair", "PP", PlayerBlue, 4);
        seat.bettingPointSuper6 = Mark("super6", "6", SuperOrange, 5);
    }

    /// <summary>
    /// The watcher's own panel at the top left, covering -620 to -360. The texts are left-aligned
    /// at -44, 15 units right of the portrait's edge, so a long name grows away from the picture.
    /// Name and money stay empty here for BC_WaitSlot to fill.
    /// </summary>
    private static BC_WaitSlot WaitSlot(Node parent)
    {
        var panel = Art(parent, "waitSlot", "bc_watch_panel", new Vector2(260f, 86f), Depth + 10, -490f, 250f).Node;
        var wait = panel.AddBehaviour<BC_WaitSlot>();
        wait.portrait = Art(panel, "portrait", new Vector2(62f, 62f), Depth + 11, -90f, 0f);
        Words(panel, "watching", "관전 중", 14, TitleLook.Muted, x: -44f, y: 26f, pivot: LeftPivot, depth: Depth + 11);
        wait.nickLabel = Words(panel, "nick", "", 18, TitleLook.Ink, x: -44f, y: 2f, pivot: LeftPivot, depth: Depth + 11);
        wait.haveMoney = Words(panel, "gold", "", 18, TitleLook.Gold, x: -44f, y: -24f, pivot: LeftPivot, depth: Depth + 11);
        return wait;
    }

    /// <summary>
    /// For pictures whose sprite is chosen at run time, such as portraits, flags and emoticons: no
    /// sprite name is set, so the owner of the returned Sprite must supply one.
    /// </summary>
    private static Sprite Art(Node parent, string name, Vector2 size, int depth, float x, float y) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite { Size = size, Depth = depth, Color = Color4.White });

    /// <summary>
    /// For fixed art known by name. Sliced drawing lets one picture fill different sizes without
    /// stretching its borders.
    /// </summary>
    private static Sprite Art(Node parent, string name, string sprite, Vector2 size, int depth, float x, float y) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite { SpriteName = sprite, Size = size, Depth = depth, Color = Color4.White, DrawMode = SpriteDrawMode.Sliced });
}
