using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The result screens of a stud table: the popup listing every player's result, the rakeback box, a seat's
/// result badge and the three centre amounts. Rows, badges and amounts keep the child order the table reads.
/// </summary>
internal static class StudResultPieces
{
    public const int Rows = 5;
    private static readonly Vector2 RowSize = new(370f, 30f);

    /// <summary>A seat's result badge, two lines high.</summary>
    public static readonly Vector2 BadgeSize = new(180f, 56f);

    /// <summary>The popup under <paramref name="result"/>: rows 0 to 4, each with a plain and a highlighted layout (name, outcome, money, "bg").</summary>
    public static Node Popup(Node result)
    {
        // Between the centre amount above and the player's cards below, narrow enough to leave the side seats' cards in view.
        result.AddBehaviour(new Panel { Depth = StudLook.ResultPanelDepth });
        var popup = Hidden(result, "result_popup", 0f, 0f);
        for (int row = 0; row < Rows; row++)
        {
            var line = Hidden(popup, "row" + row, 0f, 50f - row * 32f);
            Layout(line, "plain", StudLook.Ink, highlighted: false);
            Layout(line, "win", StudLook.GoldInk, highlighted: true).SetActive(false);
        }

        Art(popup, "frame", "middle_popup_bg", new Vector2(390f, 200f), StudLook.PopupDepth - 2);
        Text(popup, "title", "게임 결과", 20, StudLook.Gold, new Vector2(200f, 24f), StudLook.PopupDepth - 1, 0f, 80f);
        Rakeback(result);
        return popup;
    }

    private static Node Layout(Node line, string name, Color4 ink, bool highlighted)
    {
        var layout = Place(line, name);
        Text(layout, "name", "", 18, ink, new Vector2(120f, 26f), StudLook.PopupDepth + 2, -120f, 0f);
        Text(layout, "outcome", "", 16, ink, new Vector2(120f, 26f), StudLook.PopupDepth + 2, 5f, 0f);
        Text(layout, "money", "", 18, ink, new Vector2(115f, 26f), StudLook.PopupDepth + 2, 123f, 0f);
        Art(layout, "plate", highlighted ? "ui_button_gold" : "ui_row", RowSize, StudLook.PopupDepth + 1, color: highlighted ? Color4.White : new Color4(1f, 1f, 1f, 0.08f));
        Art(layout, "bg", "ui_panel", RowSize + new Vector2(8f, 6f), StudLook.PopupDepth, color: new Color4(0.2f, 0.55f, 1f, 0.6f)).Node.SetActive(false);
        return layout;
    }

    // Above the centre amount and under the card shoe, between the upper seats' cards: below the popup it would
    // cover the top of the player's own cards.
    private static void Rakeback(Node result)
    {
        var box = Hidden(result, "rakeback", 0f, 176f);
        Art(box, "bg", "ui_panel", new Vector2(350f, 30f), StudLook.PopupDepth, color: StudLook.Shade);
        Text(box, "caption", "레이크백", 16, StudLook.DimInk, new Vector2(70f, 24f), StudLook.PopupDepth + 1, -140f);
        // Each amount's whole part ends where its decimals begin, so "12,365" and ".6" read as one number.
        Text(box, "money_text", "", 18, StudLook.Gold, new Vector2(80f, 24f), StudLook.PopupDepth + 1, -60f, alignment: TextAlignment.Right);
        Text(box, "money_text_2", "", 14, StudLook.Gold, new Vector2(40f, 24f), StudLook.PopupDepth + 1, 0f, alignment: TextAlignment.Left);
        Text(box, "total_rake_text", "", 18, StudLook.Ink, new Vector2(90f, 24f), StudLook.PopupDepth + 1, 80f, alignment: TextAlignment.Right);
        Text(box, "total_rake_text_2", "", 14, StudLook.Ink, new Vector2(40f, 24f), StudLook.PopupDepth + 1, 145f, alignment: TextAlignment.Left);
    }

    /// <summary>A seat's result badge: "win" (its "text" holding the hand-name and money labels), then "result_allin".</summary>
    public static void Badge(Node badge)
    {
        var win = Place(badge, "win");
        Art(win, "bg", "ui_button_gold", BadgeSize, StudLook.CardDepth + 20);
        var text = Place(win, "text");
        Text(text, "made", "", 18, StudLook.GoldInk, new Vector2(170f, 24f), StudLook.CardDepth + 21, 0f, 12f);
        Text(text, "money", "", 18, StudLook.GoldInk, new Vector2(170f, 24f), StudLook.CardDepth + 21, 0f, -12f);
        var allIn = Art(badge, "result_allin", "bet_icon_allin", new Vector2(110f, 40f), StudLook.CardDepth + 20);
        allIn.Node.SetActive(false);
    }

    /// <summary>
    /// The three centre amounts under <paramref name="effect"/>: 0 a number with the currency words "gold_text" and
    /// "chip_text"; 1 and 2 one or two groups, each a number whose child 0 is its unit and child 1 the other currency word.
    /// </summary>
    public static void CentreAmounts(Node effect)
    {
        effect.AddBehaviour(new Panel { Depth = StudLook.ResultPanelDepth });
        var small = Hidden(effect, "resultcenter_money0", 0f, 100f);
        Number(small, "number", 0f);
        Unit(small, "gold_text", "common_hangul_gold", 110f);
        Unit(small, "chip_text", "common_hangul_chip", 90f);
        for (int count = 1; count <= 2; count++)
        {
            var amount = Hidden(effect, "resultcenter_money" + count, 0f, 100f);
            for (int group = 0; group < count; group++)
            {
                var number = Number(amount, "group" + group, group * 200f);
                Unit(number.Node, "unit", "common_hangul_m", 70f + group * 30f);
                Unit(number.Node, "gold", "common_hangul_gold", 110f).Node.SetActive(false);
            }

            Unit(amount, "gold_text", "common_hangul_gold", 420f);
            Unit(amount, "chip_text", "common_hangul_chip", 400f);
        }
    }

    private static Platform.UI.Labels.Label Number(Node parent, string name, float x) =>
        Text(parent, name, "", 52, StudLook.Gold, new Vector2(200f, 60f), StudLook.PopupDepth + 4, x, 0f);

    private static Platform.UI.Sprites.Sprite Unit(Node parent, string name, string sprite, float x) =>
        Art(parent, name, sprite, new Vector2(sprite.EndsWith("gold", StringComparison.Ordinal) ? 76f : 40f, 40f), StudLook.PopupDepth + 5, x, 0f);

    /// <summary>The great-hand badges of a seat and its made-hand bonus mark (child 0 the mark, child 1 holding the amount label); the player's seat also has the jackpot mark.</summary>
    public static void SeatMarks(Node area, bool own)
    {
        foreach (var (name, caption) in (ReadOnlySpan<(string, string)>)[("four_card", "포카드"), ("straight_f", "스트레이트플러쉬"), ("royal_sf", "로얄스트레이트플러쉬")])
        {
            var badge = Hidden(area, name, 0f, 118f);
            Art(badge, "bg", "ui_button_gold", new Vector2(170f, 36f), StudLook.CardDepth + 22);
            Text(badge, "text", caption, 17, StudLook.GoldInk, new Vector2(160f, 26f), StudLook.CardDepth + 23);
        }

        var bonus = Hidden(area, "made_bonus", 0f, 100f);
        Art(bonus, "mark", "ui_button_green", new Vector2(150f, 30f), StudLook.CardDepth + 22);
        var amount = Place(bonus, "amount");
        Text(amount, "money", "", 17, StudLook.Ink, new Vector2(140f, 24f), StudLook.CardDepth + 23);
        if (own)
        {
            JackpotMark(area);
        }
    }

    /// <summary>A seat's jackpot mark with its amount label.</summary>
    public static void JackpotMark(Node area)
    {
        var jackpot = Hidden(area, "jackpot", 0f, 150f);
        Art(jackpot, "bg", "ui_button_red", new Vector2(200f, 44f), StudLook.CardDepth + 22);
        Text(jackpot, "caption", "잭팟!", 16, StudLook.Gold, new Vector2(80f, 20f), StudLook.CardDepth + 23, 0f, 10f);
        Text(jackpot, "jackpot_money", "", 18, StudLook.Ink, new Vector2(180f, 22f), StudLook.CardDepth + 23, 0f, -9f);
    }

    /// <summary>
    /// The centre's great-hand effects after the three amounts: "fourcard", "stflush" and "rtflush" (child 0 holding
    /// their card faces), "light_me", "other_jackpot" with its amount, and one pointer per seat named like the seat.
    /// </summary>
    public static void CentreEffects(Node effect, IReadOnlyList<Vector2> seats)
    {
        ArgumentNullException.ThrowIfNull(seats);
        foreach (var (name, caption, cards) in (ReadOnlySpan<(string, string, int)>)[("fourcard", "포카드", 4), ("stflush", "스트레이트플러쉬", 5), ("rtflush", "로얄스트레이트플러쉬", 5)])
        {
            var big = Hidden(effect, name, 0f, 40f);
            var faces = Place(big, "cards", 0f, 10f);
            for (int i = 0; i < cards; i++)
            {
                Art(faces, "card" + i, "card_back", new Vector2(StudSeatArea.CardWidth * 0.6f, StudSeatArea.CardHeight * 0.6f), StudLook.PopupDepth + 6, (i - (cards - 1) / 2f) * 86f);
            }

            Text(big, "title", caption, 40, StudLook.Gold, new Vector2(520f, 50f), StudLook.PopupDepth + 7, 0f, -90f);
        }

        var light = Hidden(effect, "light_me", 0f, 40f);
        Art(light, "glow", "ui_panel", new Vector2(520f, 120f), StudLook.PopupDepth + 3, color: new Color4(1f, 0.85f, 0.4f, 0.25f));
        var jackpot = Hidden(effect, "other_jackpot", 0f, 40f);
        Art(jackpot, "bg", "middle_popup_bg", new Vector2(360f, 100f), StudLook.PopupDepth + 6);
        Text(jackpot, "caption", "잭팟 당첨!", 26, StudLook.Gold, new Vector2(300f, 34f), StudLook.PopupDepth + 7, 0f, 20f);
        Text(jackpot, "other_jackpot_money", "", 24, StudLook.Ink, new Vector2(300f, 30f), StudLook.PopupDepth + 7, 0f, -18f);
        for (int slot = 0; slot < seats.Count; slot++)
        {
            var pointer = Hidden(effect, "player" + (slot + 1), seats[slot].X * 0.55f, seats[slot].Y * 0.55f);
            Art(pointer, "arrow", "ui_button_gold", new Vector2(40f, 40f), StudLook.PopupDepth + 6);
        }
    }
}
