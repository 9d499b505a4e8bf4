/*
 * Builds a fixed node tree for looking at art: Build creates the root, puts the table background
 * under it, then calls one helper for each group of props. Those helpers create their nodes
 * through Art and Words, which both go through Place, so every position is relative to the parent
 * node. Nothing is kept between calls; the sample texts, amounts and positions are constants in
 * the code. Layering rests on the depth numbers passed to Art, from -100 for the background to 70
 * for the marks, with labels at 100.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Platform.Artwork.Showcase;

/// <summary>
/// A table scene made only of painted art through the interface toolkit's sprites, for reviewing the look in
/// the real renderer ("--scene art-sheet"): felt, a dealt seven-poker hand with its hidden mark, the pot in chips,
/// seats with portraits, timer gauges, badges, emoticons and betting marks, in-game buttons and a message box.
/// </summary>
public static class ArtShowcase
{
    public const string SceneName = "art-sheet";
    public const string RootName = "ArtSheet";

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);

    /// <summary>
    /// Returns the new root with the whole sheet already attached to it. The helpers only add
    /// nodes, and overlap is settled by their depths.
    /// </summary>
    public static Node Build(World world)
    {
        // Comes before any sprite is created, because the sprites below carry only a name and no
        // image of their own.
        ArtSpriteSource.Install(world);
        var root = world.CreateRoot(RootName);
        root.Tag = "UI_Root";
        root.AddBehaviour(new Panel());
        Art(root, "Table", "Ingame_bg_5", 0f, 0f, Canvas.Width, Canvas.Height, -100);

        Hand(root);
        Pot(root);
        Seat(root, "SeatLeft", "avatar_003", "userframe_gold", -500f, 60f, "행운의여신", "3억 2,000만", "bet_icon_quarter", "emoticon_laugh", 0.35f);
        Seat(root, "SeatRight", "avatar_006", "userframe_vip", 500f, 60f, "포커킹", "1조 500억", "bet_icon_call", null, 1f);
        Seat(root, "SeatTopLeft", "avatar_001", "userframe_dia", -250f, 230f, "초보탈출", "5,400만", "bet_icon_die", null, 1f);
        Seat(root, "SeatTopRight", "avatar_008", null, 250f, 230f, "하프장인", "12억", "bet_icon_harf", "emoticon_angry", 1f);
        Buttons(root);
        MessageBox(root);
        Marks(root);
        return root;
    }

    private static void Hand(Node root)
    {
        string[] cards = ["card_2_1", "card_0_13", "card_1_10", "card_3_7", "card_2_12", "card_0_9", "card_back"];
        // Seven cards 33 apart span 6 * 33 = 198, so starting at -99 centres their positions on
        // the root's x = 0. Changing the card count or the step means changing this offset too.
        var hand = Place(root, "Hand", -99f, -230f);
        for (int i = 0; i < cards.Length; i++)
        {
            // Depths go up in twos, 20, 22 up to 32, which leaves a free odd depth above each card
            // for an overlay.
            var card = Art(hand, $"Card_{i}", cards[i], i * 33f, 0f, 134f, 178f, 20 + 2 * i);
            // Card 5 has depth 30, so its mark gets 31: over its own card yet under card 6 at 32,
            // which overlaps it.
            if (i == 5) Art(card.Node, "Hidden", "common_card_hidden", 0f, 0f, 134f, 178f, 21 + 2 * i);
        }
        var board = Art(root, "HandBoard", "common_card_stat_made", 0f, -342f, 230f, 36f, 40, SpriteDrawMode.Sliced);
        Words(board.Node, "Made", "K 원페어", 0f, 0f, 22, Color4.FromBytes(0x3A, 0x22, 0x05));
    }

    private static void Pot(Node root)
    {
        (string Chip, int Count, float X, float Y)[] stacks = [("common_chip_05", 4, -70f, 40f), ("common_chip_03", 6, -20f, 52f), ("common_chip_02", 3, 30f, 40f), ("common_chip_01", 5, 78f, 48f)];
        foreach (var (chip, count, x, y) in stacks)
        {
            // Each chip sits 5 units further along y and one depth above the one before. The
            // six-chip stack runs from y 52 to 77 and depth 10 to 15, staying under the cards,
            // which start at 20.
            for (int i = 0; i < count; i++) Art(root, $"{chip}_{i}", chip, x, y + i * 5f, 56f, 56f, 10 + i);
        }
        var pot = Art(root, "PotBoard", "common_card_stat", 0f, -12f, 250f, 38f, 30, SpriteDrawMode.Sliced);
        Words(pot.Node, "Pot", "팟 1억 2,540만", 0f, 0f, 22, Gold);
    }

    /// <summary>
    /// A null frame or emoticon adds no node for that part. The timer is a fraction of the full
    /// ring, where 1 means full.
    /// </summary>
    private static void Seat(Node root, string name, string avatar, string? frame, float x, float y, string nick, string money, string bet, string? emoticon, float timer)
    {
        var seat = Place(root, name, x, y);
        Art(seat, "Track", "userframe_00_bg", 0f, 0f, 120f, 120f, 1);
        Art(seat, "Face", avatar, 0f, 0f, 92f, 92f, 2);
        if (frame is not null) Art(seat, "Members", frame, 0f, 0f, 118f, 118f, 3);
        var gauge = Art(seat, "Timer", "userframe_00", 0f, 0f, 120f, 120f, 4, SpriteDrawMode.Filled);
        gauge.FillDirection = FillDirection.Radial360;
        gauge.FillAmount = timer;
        // Below half the ring turns yellow, so 0.35 shows the yellow state and 1 the white one;
        // exactly 0.5 stays white.
        gauge.Color = timer < 0.5f ? Color4.FromBytes(0xFF, 0xEB, 0x04) : Color4.White;
        Art(seat, "Level", "common_level_icon2_3", -52f, -44f, 42f, 36f, 5);
        var plate = Art(seat, "Plate", "ui_panel", 0f, -84f, 150f, 50f, 5, SpriteDrawMode.Sliced);
        Words(plate.Node, "Nick", nick, 0f, 10f, 18, Ink);
        Words(plate.Node, "Money", money, 0f, -11f, 17, Gold);
        Art(seat, "Bet", bet, 0f, -128f, 96f, 38f, 6);
        if (emoticon is not null) Art(seat, "Emoticon", emoticon, 62f, 48f, 72f, 72f, 7);
    }

    private static void Buttons(Node root)
    {
        (string Sprite, string Caption)[] buttons = [("Ingame_btn_ingame_ui2", "콜"), ("Ingame_btn_ingame_ui2", "하프"), ("Ingame_btn_ingame_ui2", "삥"), ("Ingame_btn_ingame_ui_off", "다이")];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Fills a grid of two columns, row by row: i = 3 gives column 1, row 1, so x = 480 and
            // y = -292.
            var button = Art(root, $"Bet{i}", buttons[i].Sprite, 330f + (i % 2) * 150f, -230f - (i / 2) * 62f, 140f, 54f, 50, SpriteDrawMode.Sliced);
            // The grey caption is tied to index 3, the entry with the "off" sprite, so reordering
            // the array must move this test as well.
            Words(button.Node, "Caption", buttons[i].Caption, 0f, 2f, 22, i == 3 ? Color4.FromBytes(0xA0, 0xA6, 0xB0) : Color4.White);
        }
    }

    private static void MessageBox(Node root)
    {
        var box = Art(root, "Box", "middle_popup_bg", -440f, -245f, 340f, 190f, 60, SpriteDrawMode.Sliced);
        Words(box.Node, "Title", "알림", 0f, 58f, 24, Gold);
        Words(box.Node, "Body", "베팅 시간이 얼마 남지 않았습니다", 0f, 14f, 18, Ink);
        // Both buttons are children of the box, so their offsets count from its centre position
        // and they move with it; depth 61 lifts them over its 60.
        var ok = Art(box.Node, "Ok", "ui_button_gold", -68f, -44f, 120f, 48f, 61, SpriteDrawMode.Sliced);
        Words(ok.Node, "Caption", "확인", 0f, 2f, 20, Color4.FromBytes(0x3A, 0x22, 0x05));
        var cancel = Art(box.Node, "Cancel", "ui_button_grey", 68f, -44f, 120f, 48f, 61, SpriteDrawMode.Sliced);
        Words(cancel.Node, "Caption", "취소", 0f, 2f, 20, Color4.White);
    }

    private static void Marks(Node root)
    {
        string[] road = ["Ingame_banker_icon", "Ingame_player_icon", "Ingame_banker_icon", "Ingame_tie_icon", "6_icon", "Ingame_player_icon"];
        for (int i = 0; i < road.Length; i++) Art(root, $"Road{i}", road[i], -600f + i * 34f, 330f, 32f, 32f, 70);
        string[] badges = ["Ingame_icon_small", "Ingame_icon_big", "kr", "common_hangul_m", "Img_icon_members_dia"];
        // Widths and heights are matched to the badges by index, so a new badge needs an entry in
        // both or the loop throws.
        float[] widths = [40f, 40f, 48f, 40f, 56f];
        float[] heights = [40f, 40f, 32f, 44f, 56f];
        // The last badge's right edge stays 20 units inside the canvas.
        for (int i = 0; i < badges.Length; i++) Art(root, $"Badge{i}", badges[i], 400f + i * 48f, 320f, widths[i], heights[i], 70);
    }

    private static Node Place(Node parent, string name, float x, float y)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    private static Sprite Art(Node parent, string name, string sprite, float x, float y, float width, float height, int depth, SpriteDrawMode mode = SpriteDrawMode.Simple) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite { SpriteName = sprite, Size = new Vector2(width, height), Depth = depth, DrawMode = mode });

    /// <summary>
    /// Depth 100 is above every depth used for art here, so captions stay readable on whatever
    /// plate holds them.
    /// </summary>
    private static Label Words(Node parent, string name, string text, float x, float y, int size, Color4 color) =>
        Place(parent, name, x, y).AddBehaviour(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            Depth = 100,
            Overflow = LabelOverflow.ResizeFreely,
            Pivot = new Vector2(0.5f, 0.5f),
        });
}
