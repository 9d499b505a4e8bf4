using System.Numerics;
using Client.Social;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using static Client.Games.Badugi.BadugiKit;

namespace Client.Games.Badugi;

/// <summary>
/// What a Badugi result shows: the result panel in the table's middle (a row per player and the rakeback line
/// under them), the centre amount objects above it, the made-hand effects with their lights, the jackpot
/// object over the seat slots, the pile template and each seat panel's result marks.
/// </summary>
internal static class BadugiResultTemplate
{
    /// <summary>Rows of the result panel: every seat of a game, and a departed player's row in place of his seat.</summary>
    public const int Rows = 5;

    private const int PanelDepth = PopupDepth - 6;
    private static readonly Vector2 RowSize = new(400f, 20f);

    // The panel stands between the centre amount above and the player's own cards below it.
    private const float PanelY = 4f;

    public static void Build(Node root)
    {
        ResultPanel(root);
        Effects(root);
        Jackpot(root);
    }

    private static void ResultPanel(Node root)
    {
        var panel = Node(root, "user_result_ui", 0f, PanelY, shown: false);
        panel.AddBehaviour(new Panel { Depth = PanelDepth });
        Picture(panel, "bg", "middle_popup_bg", new Vector2(420f, 150f), PanelDepth);
        Words(panel, "title", "게임 결과", 16, Gold, new Vector2(200f, 20f), PanelDepth + 1, 0f, 62f);
        for (int row = 1; row <= Rows; row++)
        {
            string r = row.ToString(System.Globalization.CultureInfo.InvariantCulture);
            float y = 62f - 21f * row;
            Picture(panel, r, "ui_row", RowSize, PanelDepth + 1, 0f, y, new Color4(1f, 1f, 1f, 0.08f)).Node.SetActive(false);
            Row(panel, r, "_on", y, GoldInk, "ui_button_gold");
            Row(panel, r, "_off", y, Ink, null);
        }

        var box = Node(panel, "rakeback", 0f, -60f, shown: false);
        Words(box, "caption", "레이크백", 15, DimInk, new Vector2(70f, 22f), PanelDepth + 3, -150f);
        // Each amount's whole part ends where its decimals begin, so "12,365" and ".6" read as one number.
        Words(box, "money_text", "", 17, Gold, new Vector2(90f, 22f), PanelDepth + 3, -60f, alignment: TextAlignment.Right);
        Words(box, "money_text_2", "", 13, Gold, new Vector2(40f, 22f), PanelDepth + 3, 5f, alignment: TextAlignment.Left);
        Words(box, "total_caption", "누적", 15, DimInk, new Vector2(40f, 22f), PanelDepth + 3, 50f);
        Words(box, "total_rake_text", "", 17, Ink, new Vector2(90f, 22f), PanelDepth + 3, 115f, alignment: TextAlignment.Right);
        Words(box, "total_rake_text_2", "", 13, Ink, new Vector2(40f, 22f), PanelDepth + 3, 180f, alignment: TextAlignment.Left);
    }

    // A winner's row ("_on") on a gold plate, a loser's ("_off") plain: the name, the made hand and the money.
    private static void Row(Node panel, string r, string suffix, float y, Color4 ink, string? plate)
    {
        var line = Node(panel, r + suffix, 0f, y, shown: false);
        if (plate is not null)
        {
            Picture(line, "plate", plate, RowSize, PanelDepth + 2);
        }

        Words(line, r + "_username" + suffix, "", 16, ink, new Vector2(130f, 22f), PanelDepth + 3, -128f);
        Words(line, r + "_cardstat" + suffix, "", 15, ink, new Vector2(110f, 22f), PanelDepth + 3, 0f);
        Words(line, r + "_resultmoney" + suffix, "", 16, ink, new Vector2(140f, 22f), PanelDepth + 3, 124f, alignment: TextAlignment.Right);
    }

    private static void Effects(Node root)
    {
        var effect = Node(root, "result_effect");
        effect.AddBehaviour(new Panel { Depth = PanelDepth + 4 });
        // The amount rises to 140, over the card shoe, clear of the exchange markers above the panel.
        CentreAmounts(Node(effect, "centre", 0f, 10f));
        foreach (var (name, caption) in (ReadOnlySpan<(string, string)>)[("other_third", "써드"), ("other_second", "세컨드"), ("other_golf", "골프")])
        {
            // Over the card shoe and between the upper seats: a banner with the winning hand's four cards.
            var banner = Node(effect, name, 0f, 274f, shown: false);
            Picture(banner, "bg", "middle_popup_bg", new Vector2(380f, 104f), PanelDepth + 5);
            Words(banner, "title", caption, 28, Gold, new Vector2(110f, 36f), PanelDepth + 6, -122f);
            for (int card = 1; card <= badugi_manager.CardCount; card++)
            {
                Picture(banner, "card" + card, "card_back", BadugiSeatTemplates.SmallCard * 1.3f, PanelDepth + 6, -20f + (card - 1) * 56f);
            }
        }

        var jackpot = Node(effect, "other_jackpot", 0f, 200f, shown: false);
        Picture(jackpot, "bg", "ui_button_red", new Vector2(260f, 44f), PanelDepth + 7);
        Words(jackpot, "caption", "잭팟!", 16, Gold, new Vector2(60f, 22f), PanelDepth + 8, -90f);
        Words(jackpot, "other_jackpot_money", "", 20, Ink, new Vector2(170f, 26f), PanelDepth + 8, 30f);

        Light(effect, "me_light", BadugiTableTemplate.SeatPlaces[0]);
        for (int slot = 1; slot < BadugiTableTemplate.SeatPlaces.Length; slot++)
        {
            Light(effect, BadugiTableTemplate.SlotNames[slot] + "_light", BadugiTableTemplate.SeatPlaces[slot]);
        }
    }

    // A glow behind a winning seat's plate.
    private static void Light(Node effect, string name, Vector2 seat) =>
        Picture(effect, name, "ui_panel", BadugiSeatTemplates.PlateSize + new Vector2(40f), SeatDepth - 1, seat.X, seat.Y, new Color4(1f, 0.85f, 0.35f, 0.45f)).Node.SetActive(false);

    /// <summary>
    /// The three centre amounts: 0 a number with the currency words "gold_text" and "chip_text"; 1 and 2 one or two
    /// groups, each a number whose child 0 is its unit sprite. The two-group amount stands where its groups' lengths
    /// put it, so its first group starts further right, to keep the whole in the middle.
    /// </summary>
    private static void CentreAmounts(Node centre)
    {
        var small = Node(centre, "resultcenter_money0", 0f, 100f, shown: false);
        Number(small, "number", -40f);
        Word(small, "gold_text", "common_hangul_gold", 65f);
        Word(small, "chip_text", "common_hangul_chip", 52f);
        for (int count = 1; count <= 2; count++)
        {
            var amount = Node(centre, "resultcenter_money" + count, 0f, 100f, shown: false);
            float first = count == 2 ? 20f : -40f;
            for (int group = 0; group < count; group++)
            {
                var number = Number(amount, "group" + group, first + group * GroupStep);
                Word(number, "unit", "common_hangul_m", 80f);
            }

            // The word follows the last group's unit.
            float last = first + (count - 1) * GroupStep;
            Word(amount, "gold_text", "common_hangul_gold", last + 135f);
            Word(amount, "chip_text", "common_hangul_chip", last + 122f);
        }
    }

    // From one group's number to the next: four digits and the unit between.
    private const float GroupStep = 150f;

    // A number ends at 70 right of its place, where its unit follows.
    private static Node Number(Node parent, string name, float x) =>
        Words(parent, name, "", 44, Gold, new Vector2(140f, 52f), PanelDepth + 5, x, alignment: TextAlignment.Right).Node;

    private static void Word(Node parent, string name, string sprite, float x) =>
        Picture(parent, name, sprite, new Vector2(sprite.EndsWith("gold", StringComparison.Ordinal) ? 66f : 40f, 40f), PanelDepth + 6, x);

    // The jackpot object: shown whole, so the counter finds it by its tag; a child per seat slot lights on a golf's jackpot.
    private static void Jackpot(Node root)
    {
        var jackpot = Node(root, "jackpot");
        jackpot.Tag = JackpotManager.DisplayTag;
        for (int slot = 0; slot < BadugiTableTemplate.SeatPlaces.Length; slot++)
        {
            var place = BadugiTableTemplate.SeatPlaces[slot];
            var child = Node(jackpot, BadugiTableTemplate.SlotNames[slot], place.X, place.Y, shown: false);
            var sparkle = Node(child, "particle_poker", shown: false);
            Picture(sparkle, "glow", "ui_panel", BadugiSeatTemplates.PlateSize + new Vector2(70f, 50f), SeatDepth - 2, tint: new Color4(1f, 0.3f, 0.25f, 0.5f));
        }
    }

    /// <summary>A seat panel's result marks: the win plate, the losing or made-hand line, the top effect, the jackpot, the made bonus and the all-in marks.</summary>
    public static void SeatMarks(Node panel)
    {
        // A gold rim round the plate, and a gold plate over the name and money that keeps the avatar in view.
        var win = Node(panel, "win", 0f, 0f, shown: false);
        Picture(win, "rim", "ui_panel", BadugiSeatTemplates.PlateSize + new Vector2(8f), SeatDepth + 1, tint: Gold);
        Picture(win, "plate", "ui_button_gold", new Vector2(116f, 76f), SeatDepth + 7, 31f);
        Words(win, "winner_txt", "", 17, GoldInk, new Vector2(106f, 24f), SeatDepth + 8, 31f, 15f);
        Words(win, "winner_money", "", 18, GoldInk, new Vector2(106f, 26f), SeatDepth + 8, 31f, -13f);

        var stat = Node(panel, "result_stat", 0f, -58f, shown: false);
        Picture(stat, "dim", "ui_panel", new Vector2(180f, 30f), SeatDepth + 7, tint: Shade).Node.SetActive(false);
        Words(stat, "result_card_txt", "", 16, Ink, new Vector2(110f, 24f), SeatDepth + 8, -30f);
        var lose = Picture(stat, "lose_text", "ui_button_red", new Vector2(56f, 24f), SeatDepth + 8, 60f);
        Words(lose.Node, "text", "패", 15, Ink, new Vector2(50f, 20f), SeatDepth + 9);
        lose.Node.SetActive(false);
        var allIn = Picture(stat, "result_allin", "bet_icon_allin", new Vector2(70f, 28f), SeatDepth + 9, 60f, 28f);
        allIn.Node.SetActive(false);

        Picture(panel, "top_effect", "ui_panel", BadugiSeatTemplates.PlateSize + new Vector2(14f), SeatDepth, tint: Gold).Node.SetActive(false);
        Words(panel, "result_money", "", 16, Gold, new Vector2(150f, 22f), SeatDepth + 8, 0f, -58f);

        var jackpot = Node(panel, "jackpot", 0f, 64f, shown: false);
        Picture(jackpot, "bg", "ui_button_red", new Vector2(200f, 40f), SeatDepth + 9);
        Words(jackpot, "caption", "잭팟!", 15, Gold, new Vector2(60f, 20f), SeatDepth + 10, -62f);
        Words(jackpot, "jackpot_money", "", 17, Ink, new Vector2(130f, 24f), SeatDepth + 10, 30f);

        var bonus = Node(panel, "made_bonus", 0f, 58f, shown: false);
        Picture(bonus, "bg", "ui_button_green", new Vector2(170f, 30f), SeatDepth + 9);
        Words(bonus, "reward_text", "", 16, Ink, new Vector2(160f, 24f), SeatDepth + 10);

        Picture(panel, "allin_n", "bet_icon_allin", new Vector2(80f, 30f), SeatDepth + 9, 0f, 56f).Node.SetActive(false);
        Picture(panel, "sidebetting", "ui_button_blue", new Vector2(80f, 24f), SeatDepth + 9, 0f, 56f).Node.SetActive(false);
    }

    /// <summary>The template a result pile's root is copied from.</summary>
    public static void PileTemplate(Node chips) => Node(chips, "Result_Chip", shown: false);
}
