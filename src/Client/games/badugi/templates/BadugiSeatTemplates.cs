using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Games.Badugi.BadugiKit;

namespace Client.Games.Badugi;

/// <summary>
/// The pieces a seat is built from when a player sits: the five seat panels (one per screen slot, each opening its
/// hand, bet marks and info popup toward the table's middle), the two hands (small for the others, large for the
/// player's own bottom seat) and the two bet-mark sets (the steady mark and the one that pops up on a bet).
/// </summary>
internal static class BadugiSeatTemplates
{
    /// <summary>The betting kinds a seat's mark sets show, in the order both sets list them.</summary>
    public static readonly string[] BetMarks = ["check", "bbing", "ddadang", "quarter", "harf", "max", "allin", "die", "call", "full"];

    public static readonly Vector2 PlateSize = new(180f, 84f);
    /// <summary>The shoe's back; a dealt card lands at 1.25 times it in the others' hands and 1.6625 times in the player's.</summary>
    public static readonly Vector2 ShoeCard = new(40.3f, 56.5f);
    public static readonly Vector2 SmallCard = ShoeCard * badugi_manager.OtherCardScale;
    public static readonly Vector2 LargeCard = ShoeCard * badugi_manager.OwnCardScale;

    private const float AvatarX = -56f;
    private const float AvatarSize = 64f;

    /// <summary>Where, from its panel's middle, each slot lays its hand, its bet marks and its info popup.</summary>
    private static readonly (Vector2 Hand, Vector2 Bet, Vector2 Popup)[] Places =
    [
        (new(0f, 100f), new(150f, 24f), new(0f, 156f)),
        (new(178f, 0f), new(124f, 62f), new(262f, 0f)),
        (new(0f, -90f), new(148f, -16f), new(256f, -60f)),
        (new(0f, -90f), new(-148f, -16f), new(-256f, -60f)),
        (new(-178f, 0f), new(-124f, 62f), new(-262f, 0f)),
    ];

    /// <summary>Where a slot's made-hand box stands from its middle: above the player's own hand, under the side seats' plates, under the top seats' hands.</summary>
    public static float MadeBoxY(int slot) => slot switch
    {
        0 => 170f,
        1 or 4 => -62f,
        _ => -142f,
    };

    public static Template[] Panels() =>
        [.. Enumerable.Range(0, Places.Length).Select(slot => new Template(BadugiTemplates.Folder + "/player_ui" + slot, () => Panel(slot)))];

    /// <summary>The small hand (0) and the large one (1).</summary>
    public static Template[] Hands() =>
    [
        new(BadugiTemplates.Folder + "/hand_small", () => Hand(SmallCard, badugi_manager.OtherCardStep)),
        new(BadugiTemplates.Folder + "/hand_large", () => Hand(LargeCard, badugi_manager.OwnCardStep)),
    ];

    /// <summary>The steady mark set (0, with its amount label "text") and the pop-up set (1).</summary>
    public static Template[] BetIcons() =>
    [
        new(BadugiTemplates.Folder + "/bet_icon_last", () => Marks(steady: true)),
        new(BadugiTemplates.Folder + "/bet_icon_now", () => Marks(steady: false)),
    ];

    private static Node Panel(int slot)
    {
        var (hand, bet, popup) = Places[slot];
        var root = new Node("player_ui" + slot);
        var info = Node(root, "player_info");
        // A gold rim behind the plate while the seat is in turn.
        Picture(info, badugi_manager.TurnFrame, "ui_panel", PlateSize + new Vector2(10f), SeatDepth + 1, tint: Gold).Node.SetActive(false);
        Picture(info, "plate", "ui_panel", PlateSize, SeatDepth + 2, tint: Plate);
        var ring = Picture(info, "avatar", "userframe_00_bg", new Vector2(AvatarSize + 12f), SeatDepth + 3, AvatarX);
        Picture(ring.Node, "user_face", "Img_avatar_none", new Vector2(AvatarSize), SeatDepth + 4);
        Words(info, "username", "", 18, Ink, new Vector2(104f, 24f), SeatDepth + 5, 32f, 15f);
        Words(info, "money", "", 17, Gold, new Vector2(104f, 22f), SeatDepth + 5, 32f, -12f);
        Words(info, "bet_money", "", 16, Gold, new Vector2(104f, 20f), SeatDepth + 5, 32f, -32f);
        Picture(info, "flag", "kr", new Vector2(24f, 16f), SeatDepth + 6, -82f, 32f);
        Picture(info, "members_icon", "common_members_big", new Vector2(26f), SeatDepth + 6, -30f, 32f).Node.SetActive(false);
        Picture(info, "level_icon", "common_level_icon2_0", new Vector2(26f), SeatDepth + 6, -82f, -32f).Node.SetActive(false);
        Picture(info, "boss_icon", "baduki_icon_boss", new Vector2(36f), SeatDepth + 6, 82f, 34f).Node.SetActive(false);
        Picture(info, "master_icon", "Ingame_icon_master", new Vector2(36f), SeatDepth + 6, 82f, -30f).Node.SetActive(false);
        foreach (string face in badugi_manager.EmoticonChildren)
        {
            var emoticon = Picture(info, face, "emoticon_" + face, new Vector2(72f), SeatDepth + 9, AvatarX, 36f);
            emoticon.Node.AddBehaviour(new Panel { Depth = SeatDepth + 9 });
            emoticon.Node.SetActive(false);
        }

        var frame = Node(info, "frame");
        frame.AddBehaviour(new TouchArea { FollowsWidget = false, Size = PlateSize });
        frame.AddBehaviour(new Platform.UI.Controls.Button());

        var waiting = Picture(root, "waiting", "ui_panel", new Vector2(PlateSize.X, 26f), SeatDepth + 7, 0f, -PlateSize.Y / 2f + 13f, Shade);
        Words(waiting.Node, "text", "다음 판 대기중", 15, DimInk, new Vector2(160f, 22f), SeatDepth + 8);
        waiting.Node.SetActive(false);

        // Over the plate's top edge while the player has reserved leaving after this game.
        var exit = Picture(root, badugi_manager.ExitMark, "ui_button_red", new Vector2(112f, 28f), SeatDepth + 8, 0f, PlateSize.Y / 2f + 6f);
        Words(exit.Node, "text", "나가기 예약", 15, Ink, new Vector2(104f, 22f), SeatDepth + 9);
        exit.Node.SetActive(false);

        // Over the plate once the seat folds, until the table is cleared.
        Picture(root, badugi_manager.DieDim, "ui_panel", PlateSize, SeatDepth + 7, tint: Shade).Node.SetActive(false);

        var progress = Node(info, "progress", AvatarX, 0f, shown: false);
        var gauge = Picture(progress, "Foreground", "userframe_00", new Vector2(AvatarSize + 12f), SeatDepth + 5);
        gauge.DrawMode = SpriteDrawMode.Filled;
        gauge.FillDirection = FillDirection.Radial360;

        ExchangeMarks(root, slot);
        // The made hand named at the result, where the made-hand box stands: the box's plate covers it while it shows.
        Words(root, "result_card_txt", "", 17, Gold, new Vector2(150f, 26f), SeatDepth + 13, 0f, MadeBoxY(slot)).Node.SetActive(false);
        var icons = Node(root, "bet_icon", bet.X, bet.Y);
        Node(icons, "last");
        Node(icons, "now");
        // The first card stands at the hand's own x 0, the others a step each to its right: the hand is centred on its place.
        Node(root, "card_position", hand.X - (1.5f * (slot == 0 ? badugi_manager.OwnCardStep : badugi_manager.OtherCardStep)), hand.Y);
        BadugiResultTemplate.SeatMarks(root);
        InfoPopup(root, popup);
        return root;
    }

    // The cards changed in each of the three exchanges, a small numbered disc each along the plate's outer edge,
    // and the pass mark that stands in a disc's place for a moment.
    private static void ExchangeMarks(Node root, int slot)
    {
        float side = slot is 1 or 2 ? -1f : 1f;
        for (int round = 1; round <= 3; round++)
        {
            float x = side * (PlateSize.X / 2f + 16f);
            float y = PlateSize.Y / 2f - 14f - ((round - 1) * 27f);
            string n = round.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var count = Words(root, "text_turn" + n, "", 16, Gold, new Vector2(22f), SeatDepth + 7, x, y);
            Picture(count.Node, "disc", "ui_panel", new Vector2(26f), SeatDepth + 6, tint: Shade);
            count.Node.SetActive(false);
            var pass = Picture(root, "bet_pass" + n, "ui_button_blue", new Vector2(48f, 26f), SeatDepth + 8, x, y);
            Words(pass.Node, "text", "패스", 14, Ink, new Vector2(44f, 22f), SeatDepth + 9);
            pass.Node.SetActive(false);
        }
    }

    // Today's record of the player: opened by a press on his plate, closed by a press on it.
    private static void InfoPopup(Node root, Vector2 place)
    {
        var popup = Node(root, "player_info_popup", place.X, place.Y, shown: false);
        popup.AddBehaviour(new Panel { Depth = InfoPopupDepth });
        var bg = Picture(popup, "bg", "middle_popup_bg", new Vector2(250f, 176f), InfoPopupDepth);
        bg.Node.AddBehaviour(new TouchArea());
        bg.Node.AddBehaviour(new Platform.UI.Controls.Button()).OnClick.Add(() => popup.SetActive(false));
        Words(popup, "title", "오늘의 전적", 17, Gold, new Vector2(220f, 24f), InfoPopupDepth + 1, 0f, 66f);
        Words(popup, "score_body", "", 16, Ink, new Vector2(220f, 44f), InfoPopupDepth + 1, 0f, 32f);
        Words(popup, "money_get_title", "", 15, DimInk, new Vector2(96f, 22f), InfoPopupDepth + 1, -62f, -4f);
        Words(popup, "money_get_body", "", 15, Ink, new Vector2(120f, 22f), InfoPopupDepth + 1, 50f, -4f);
        Words(popup, "allin_title", "올인", 15, DimInk, new Vector2(96f, 22f), InfoPopupDepth + 1, -62f, -30f);
        Words(popup, "allin_body", "", 15, Ink, new Vector2(120f, 22f), InfoPopupDepth + 1, 50f, -30f);
        Words(popup, "made_chance_title", "메이드 확률", 15, DimInk, new Vector2(96f, 22f), InfoPopupDepth + 1, -62f, -56f);
        Words(popup, "made_chance_body", "", 15, Ink, new Vector2(120f, 22f), InfoPopupDepth + 1, 50f, -56f);
        BadugiFriendTemplate.KickButtons(popup);
    }

    private static Node Hand(Vector2 card, float step)
    {
        var hand = new Node("hand_card");
        for (int i = 0; i < badugi_manager.CardCount; i++)
        {
            var face = Picture(hand, "card" + (i + 1), "card_back", card, badugi_manager.CardDepth(i), i * step);
            face.DrawMode = SpriteDrawMode.Simple;
            face.Node.SetActive(false);
            var frame = Picture(face.Node, badugi_manager.PickFrame, "card_select_frame", card + new Vector2(8f), badugi_manager.CardDepth(i) + 1);
            frame.DrawMode = SpriteDrawMode.Simple;
            frame.Node.SetActive(false);
            // The evening's cover: dragged off the card to see it.
            var cover = Picture(face.Node, badugi_manager.HiddenCover, "card_back", card, badugi_manager.CardDepth(i) + 1);
            cover.DrawMode = SpriteDrawMode.Simple;
            cover.Node.AddBehaviour(new TouchArea());
            cover.Node.AddBehaviour(new Platform.UI.Controls.DragMover()).Enabled = false;
            cover.Node.SetActive(false);
        }

        return hand;
    }

    private static Node Marks(bool steady)
    {
        var set = new Node(steady ? "bet_icon_last" : "bet_icon_now");
        foreach (string mark in BetMarks)
        {
            Picture(set, mark, "bet_icon_" + mark, steady ? new Vector2(96f, 38f) : new Vector2(120f, 48f), SeatDepth + (steady ? 11 : 12)).Node.SetActive(false);
        }

        if (steady)
        {
            Words(set, "text", "", 16, Gold, new Vector2(120f, 22f), SeatDepth + 12, 0f, -30f);
        }

        return set;
    }
}
