using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Games.Badugi.BadugiKit;

namespace Client.Games.Badugi;

/// <summary>
/// The Badugi table screen as a template: the felt, five seat slots with the player's own at the bottom, the
/// centre pot and call, the card shoe, the round markers of the three exchanges, the betting and exchange bars,
/// the popup layer (waiting, start, bet limit, rules, room number, watch panel) and the in-room menu. Phone and
/// PC differ in the bar: bigger buttons on phones, the pointer's amount plate and the max button at x 210 on the PC.
/// </summary>
internal static class BadugiTableTemplate
{
    /// <summary>Where each screen slot's seat stands; slot 0 is the player's own. The top two stand clear of the menu's room-information tab.</summary>
    public static readonly Vector2[] SeatPlaces = [new(0f, -205f), new(-500f, -40f), new(-428f, 190f), new(428f, 190f), new(500f, -40f)];

    /// <summary>The slots' objects by name; the bottom one, the player's own, is "player3".</summary>
    public static readonly string[] SlotNames = ["player3", "player4", "player5", "player1", "player2"];

    // Where the chip holder stands: a bet's chips land about the pot's pile, at 73 over the chip area's rest.
    private const float ChipHolderY = PotPileY - 146f - 73f;

    // The pot's pile, under the pot's figure.
    private const float PotPileY = -34f;

    public static readonly string[] BetCaptions = ["다이", "체크", "삥", "콜", "따당", "쿼터", "하프", "맥스", "올인"];

    public static Node Build(bool pc)
    {
        var root = new Node("table");
        root.AddBehaviour(new Panel());
        Picture(root, "bg", "Baduki_bg", new Vector2(Canvas.Width, Canvas.Height), FeltDepth);
        Centre(root);
        Seats(root);
        BadugiBottomTemplate.Build(root, pc);
        Cards(root);
        Hidden(root);
        PopupLayer(root);
        BadugiFriendTemplate.Build(root);
        BadugiMenuTemplate.Build(root);
        return root;
    }

    private static void Centre(Node root)
    {
        var money = Node(root, BadugiNames.CentreMoney, 0f, 40f);
        Picture(money, "plate", "ui_panel", new Vector2(300f, 74f), TableDepth, tint: Shade);
        Words(money, "total", "0", 26, Gold, new Vector2(280f, 32f), TableDepth + 1, 0f, 12f);
        Words(money, "call", "", 18, Ink, new Vector2(280f, 24f), TableDepth + 1, 0f, -20f);
        var markers = Node(root, BadugiNames.RoundMarkers, 0f, 100f);
        string[] names = ["아침", "점심", "저녁"];
        for (int i = 1; i <= 3; i++)
        {
            var marker = Node(markers, "turn" + i, (i - 2) * 90f, 0f);
            Picture(marker, i + "_turn_on", "baduki_turn_on", new Vector2(30f), TableDepth + 1, -24f).Node.SetActive(false);
            Picture(marker, i + "_turn_off", "baduki_turn_off", new Vector2(30f), TableDepth + 1, -24f);
            Words(marker, "name", names[i - 1], 17, DimInk, new Vector2(50f, 22f), TableDepth + 1, 16f);
        }

        // The high-stakes effect: a heat behind the pot and its word beside it.
        Picture(root, "tension", "baduki_tension", new Vector2(560f, 220f), TableDepth - 1, 0f, 40f).Node.SetActive(false);
        var stakes = Node(root, "ui_money_effect", -250f, 40f, shown: false);
        Picture(stakes, "plate", "ui_panel", new Vector2(110f, 40f), TableDepth + 1, tint: Color4.FromBytes(150, 30, 40, 220));
        Words(stakes, "text", "빅 팟", 22, Gold, new Vector2(100f, 30f), TableDepth + 2);
        // The chip area rests where the table's clear puts it back, inside a holder that brings its frame to the
        // pot: bets fly to 73 over its rest, and the result piles start from 146 under it, where the pot's pile lies.
        var holder = Node(root, "chip_holder", 0f, ChipHolderY);
        var chips = Node(holder, "Chip_area", badugi_manager.ChipAreaRest.X, badugi_manager.ChipAreaRest.Y);
        Node(chips, "chip_object");
        Node(chips, "chip_area_high", 0f, -badugi_manager.ChipAreaRest.Y);
        ChipPieces(chips);
        BadugiResultTemplate.PileTemplate(chips);
        BadugiResultTemplate.Build(root);

        Node(root, "moreGet", shown: false);
        Words(root, "new_notice", "골드 게임 보상은 결과에 따라 지급됩니다.", 18, Gold, new Vector2(520f, 26f), TableDepth + 2, 0f, 300f);
    }

    // The chip pictures by face value (a thousand times it in the pot's pile), the pile's eight stack places under
    // the pot and where each screen slot's chips set off, a little toward the middle from its panel; a result pile
    // set off from the pot ends 73 over that place, on the winner's side.
    private static void ChipPieces(Node area)
    {
        var units = Node(area, "chip_unit");
        for (int k = 0; k < 8; k++)
        {
            Picture(units, Math.Pow(10, k).ToString(System.Globalization.CultureInfo.InvariantCulture), "common_chip_" + k.ToString("00", System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(48f), TableDepth + 3).Node.SetActive(false);
        }

        var stacks = Node(area, "chip_high");
        for (int s = 0; s < 8; s++)
        {
            // Out from the middle, right then left, so a small pot piles under the pot's figure.
            Node(stacks, "stack" + s, (s % 2 == 0 ? -1 : 1) * ((s + 1) / 2) * 30f, PotPileY - ChipHolderY);
        }

        var starts = Node(area, "chip_position");
        for (int slot = 0; slot < SeatPlaces.Length; slot++)
        {
            Node(starts, "start" + slot, SeatPlaces[slot].X * 0.75f, SeatPlaces[slot].Y * 0.75f - ChipHolderY - badugi_manager.ChipAreaRest.Y);
        }
    }

    private static void Seats(Node root)
    {
        var panels = Node(root, BadugiNames.SeatPanels);
        for (int slot = 0; slot < SeatPlaces.Length; slot++)
        {
            var seat = Node(panels, SlotNames[slot], SeatPlaces[slot].X, SeatPlaces[slot].Y);
            Picture(seat, "chair", "ui_panel", new Vector2(180f, 84f), SeatDepth, tint: Shade);
            Words(seat, "empty", slot == 0 ? "" : "빈 자리", 18, DimInk, new Vector2(160f, 26f), SeatDepth + 1);
            // Where the seat's made hand is named, under the others' small hands and above the player's own.
            MadeBox(seat, BadugiSeatTemplates.MadeBoxY(slot));
        }
    }

    // A seat's made-hand box: the plain words, or the gold plate of a made hand.
    private static void MadeBox(Node seat, float y)
    {
        var box = Node(seat, "card_position", 0f, y, shown: false);
        var normal = Picture(box, "normal", "ui_panel", new Vector2(150f, 30f), SeatDepth + 14, tint: Shade);
        Words(normal.Node, "card_hand_normal", "", 17, Ink, new Vector2(140f, 24f), SeatDepth + 15);
        var made = Picture(box, "made", "ui_button_gold", new Vector2(150f, 32f), SeatDepth + 14);
        Words(made.Node, "card_hand_made", "", 18, GoldInk, new Vector2(140f, 24f), SeatDepth + 15);
        made.Node.SetActive(false);
    }

    /// <summary>The hand chart's names, weakest first (row 0) to golf (row 14).</summary>
    public static readonly string[] ChartNames = ["탑", "투베이스", "베이스", "K 탑", "Q 탑", "J 탑", "10 탑", "9 탑", "8 탑", "7 탑", "6 탑", "5 탑", "써드", "세컨드", "골프"];

    // The rows stand 26 apart, golf at the top; the chart's window shows six of them, and the list slides so that
    // the player's row is in view.
    private const float ChartRowStep = 26f;
    private const float ChartBottomRow = -320f;

    // Left of the player's hand, clear of the left seat's cards above and the bet bar below.
    private static readonly Vector2 ChartPlace = new(-330f, -190f);

    private static void Cards(Node root)
    {
        var deck = Node(root, "deck_card", 0f, 180f);
        Picture(deck, "cardshoe", "common_cardshoe_front", new Vector2(96f, 74f), TableDepth + 1);
        Picture(root, "obj_Card_Back", "card_back", BadugiSeatTemplates.ShoeCard, TableDepth + 2, 0f, 180f).Node.SetActive(false);
        var chart = Node(root, "hand_genealogy", ChartPlace.X, ChartPlace.Y);
        Picture(chart, "bg", "ui_panel", new Vector2(150f, 176f), TableDepth + 2, tint: Shade);
        Words(chart, "title", "족보", 15, Gold, new Vector2(130f, 20f), TableDepth + 3, 0f, 100f);
        var window = Node(chart, "window");
        window.AddBehaviour(new Panel { Depth = TableDepth + 3, Clips = true, ClipSize = new Vector2(146f, 166f) });
        var list = Node(window, "hand_ui", -30f, 255f);
        var lit = Node(list, "genealogy");
        for (int row = 0; row < ChartNames.Length; row++)
        {
            float y = ChartBottomRow + (row * ChartRowStep);
            Words(list, "row" + row, ChartNames[row], 16, DimInk, new Vector2(120f, 24f), TableDepth + 4, 30f, y);
            var mark = Picture(lit, "row" + row, "ui_button_gold", new Vector2(132f, 24f), TableDepth + 5, 30f, y);
            Words(mark.Node, "name", ChartNames[row], 16, GoldInk, new Vector2(120f, 22f), TableDepth + 6);
            mark.Node.SetActive(false);
        }

        // The made and great-made effects: a rim round the chart and its word over it.
        var effects = Node(root, "made_effect", ChartPlace.X, ChartPlace.Y);
        string[] words = ["메이드!", "그레이트!"];
        Color4[] rims = [Gold, Color4.FromBytes(255, 90, 90)];
        for (int i = 0; i < 2; i++)
        {
            var effect = Picture(effects, i == 0 ? "made" : "great_made", "ui_panel", new Vector2(160f, 186f), TableDepth + 1, tint: rims[i]);
            // Over the chart's title.
            var word = Picture(effect.Node, "plate", "ui_panel", new Vector2(140f, 26f), TableDepth + 7, 0f, 100f, tint: Color4.FromBytes(30, 12, 20));
            Words(word.Node, "word", words[i], 19, rims[i], new Vector2(130f, 24f), TableDepth + 8);
            effect.Node.SetActive(false);
        }
    }

    // The hint over the covered cards with the tension reveal's button, and the tension panel, whose rest place
    // (540, -43) lies under the table's bottom edge and whose shown place (y 410) brings its large card to the middle.
    private static void Hidden(Node root)
    {
        var hintArea = Node(root, "hidden_hint_area", -34.5f, -92f);
        var hint = Node(hintArea, "hidden_card_open", shown: false);
        var plate = Picture(hint, "plate", "ui_panel", new Vector2(96f, 40f), SeatDepth + 14, 0f, -10f, Shade);
        Words(plate.Node, "text", "밀어서 확인", 15, Gold, new Vector2(90f, 20f), SeatDepth + 15, 0f, 8f);
        Words(plate.Node, "arrow", "▲", 14, Gold, new Vector2(90f, 16f), SeatDepth + 15, 0f, -10f);
        Press(hint, "bt_tension", "ui_button_red", "쪼기", new Vector2(84f, 34f), SeatDepth + 14, 96f, -10f, 17);

        // The panel's stand-by place lies in the bottom band this area clips away.
        var area = Node(root, "tension_area", -540f, -100f);
        area.AddBehaviour(new Panel { Depth = PopupDepth - 6, Clips = true, ClipCenter = new Vector2(540f, 165f), ClipSize = new Vector2(Canvas.Width, 590f) });
        var panel = Node(area, "tension_hidden_open", 540f, -43f);
        panel.AddBehaviour(new Panel { Depth = PopupDepth - 5 });
        Picture(panel, "shade", "ui_panel", new Vector2(300f, 360f), PopupDepth - 5, 0f, -310f, Shade);
        var large = BadugiSeatTemplates.LargeCard * 2.2f;
        var face = Picture(panel, "Copy_hidden_card", "card_back", large, PopupDepth - 4, 0f, -310f);
        face.DrawMode = SpriteDrawMode.Simple;
        var back = Picture(panel, "Copy_hidden_Back_card", "card_back", large, PopupDepth - 3, 0f, -310f);
        back.DrawMode = SpriteDrawMode.Simple;
        back.Node.AddBehaviour(new TouchArea());
        back.Node.AddBehaviour(new DragMover()).Enabled = false;
        var open = Words(panel, "card_open", "카드를 밀어서 확인하세요", 18, Gold, new Vector2(280f, 26f), PopupDepth - 2, 0f, -130f);
        open.Node.SetActive(true);
    }

    private static void PopupLayer(Node root)
    {
        var popups = Node(root, BadugiNames.Popups);
        popups.AddBehaviour(new Panel { Depth = PopupDepth });
        var wait = Picture(popups, "wait", "ui_panel", new Vector2(460f, 70f), PopupDepth, 0f, -60f, Shade);
        Words(wait.Node, "text", "다른 플레이어를 기다리는 중입니다", 22, Ink, new Vector2(430f, 32f), PopupDepth + 1);
        wait.Node.SetActive(false);
        Press(popups, "start", "ui_button_gold", "게임 시작", new Vector2(200f, 64f), PopupDepth, 0f, -60f, 26, GoldInk).Node.SetActive(false);
        // Under the waiting popup, clear of the pot above it.
        var limit = Picture(popups, "limit_betting", "ui_panel", new Vector2(340f, 36f), PopupDepth, 0f, -116f, Shade);
        Words(limit.Node, "LimitMAXbatting_text", "", 18, Gold, new Vector2(320f, 28f), PopupDepth + 1);
        limit.Node.SetActive(false);
        Node(popups, "match_Max", shown: false);
        // Money over the holding limit, closed by a press on it.
        var over = Picture(popups, "take_Max", "middle_popup_bg", new Vector2(520f, 190f), PopupDepth + 2, 0f, 20f);
        over.Node.AddBehaviour(new TouchArea());
        over.Node.AddBehaviour(new Platform.UI.Controls.Button()).OnClick.Add(() => over.Node.SetActive(false));
        Words(over.Node, "over", "", 20, Ink, new Vector2(480f, 150f), PopupDepth + 3).Node.SetActive(false);
        Words(over.Node, "over_members", "", 20, Ink, new Vector2(480f, 150f), PopupDepth + 3).Node.SetActive(false);
        over.Node.SetActive(false);
        Words(popups, "MAXbatting_text", "", 18, Gold, new Vector2(320f, 26f), PopupDepth + 1, 0f, -40f);
        // A press on the room number offers the invitations of the empty chairs again.
        var number = Picture(popups, "room_num", "ui_panel", new Vector2(150f, 40f), PopupDepth, -410f, 330f, Shade);
        number.Node.AddBehaviour(new TouchArea());
        number.Node.AddBehaviour(new Platform.UI.Controls.Button());
        number.Node.SetActive(false);
        BadugiFriendTemplate.Condition(popups);
        Words(popups, "roomnum", "", 20, Gold, new Vector2(140f, 28f), PopupDepth + 1, -410f, 330f);
        var rule = Picture(popups, "rule_info", "ui_panel", new Vector2(300f, 36f), PopupDepth, 0f, 236f, Shade);
        Words(rule.Node, "game_rule", "로우 바둑이 · 아침 점심 저녁", 18, Ink, new Vector2(280f, 28f), PopupDepth + 1);
        rule.Node.SetActive(false);
        Words(popups, "Chip_limit_notic", "", 16, DimInk, new Vector2(760f, 24f), PopupDepth + 1, 0f, -146f).Node.SetActive(false);
        WatchPanel(popups);
        Node(popups, "SaveBonus_popup", shown: false);
    }

    // Right of the own seat, below the right-hand seat's cards and clear of the emoticon button and the bet buttons.
    private static void WatchPanel(Node popups)
    {
        var watch = Node(popups, "watchgame", 320f, -195f, shown: false);
        Picture(watch, "bg", "ui_panel", new Vector2(210f, 190f), PopupDepth, tint: Shade);
        Words(watch, "watching_p", "관전 · 참여", 18, Gold, new Vector2(190f, 24f), PopupDepth + 1, 0f, 75f);
        var watching = Node(watch, "watching");
        Words(watching, "l_w_Label", "", 16, DimInk, new Vector2(190f, 22f), PopupDepth + 1, 0f, 52f);
        Words(watching, "res_label", "", 16, Gold, new Vector2(190f, 22f), PopupDepth + 1, 0f, 30f);
        var playing = Node(watch, "notWatching");
        Words(playing, "p_w_Label", "", 16, DimInk, new Vector2(190f, 22f), PopupDepth + 1, 0f, 52f);
        string[] captions = ["관전 예약", "예약 취소", "참여하기", "참여 예약", "참여 취소", "나가기"];
        for (int i = 0; i < captions.Length; i++)
        {
            // The reservation and its cancel share a place, as do the join, the queue and its cancel; the exit lies below.
            float y = i == 5 ? -55f : -5f;
            var button = Press(i < 2 ? playing : watching, badugi_manager.WatchButtonNames[i], "ui_button_blue", captions[i], new Vector2(180f, 40f),
                PopupDepth + 1, 0f, y, 18);
            button.Node.SetActive(i is 0 or 2 or 5);
        }
    }

    /// <summary>The loading panel of the table's screen lock: a shade over the table and a word of waiting.</summary>
    public static Node LoadingPanel()
    {
        var root = new Node("Loading_panel");
        root.AddBehaviour(new Panel { Depth = LockDepth });
        Picture(root, "shade", "ui_white", new Vector2(Canvas.Width, Canvas.Height), LockDepth, tint: Color4.FromBytes(0, 0, 0, 120));
        // Below the pot, where the waiting popup stands.
        Picture(root, "disc", "ui_panel", new Vector2(300f, 64f), LockDepth + 1, 0f, -60f, Shade);
        Words(root, "caption", "잠시만 기다려 주세요", 22, Ink, new Vector2(280f, 30f), LockDepth + 2, 0f, -60f);
        root.SetActive(false);
        return root;
    }

    /// <summary>The lock screen: an invisible area over the whole canvas that takes every press.</summary>
    public static Node LockScreen()
    {
        var root = new Node("emptyLockScreen");
        root.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(Canvas.Width, Canvas.Height) });
        root.SetActive(false);
        return root;
    }
}
