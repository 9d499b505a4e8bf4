using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Labels;
using static Client.Games.Blackjack.BlackjackLook;
using static Client.Games.Common.TableKit;

namespace Client.Games.Blackjack;

/// <summary>
/// The side bets' rule cards: the open button "btn_sidebet_info" at the bottom left, and the three cards 21+3,
/// Bust It and Perfect Pairs ("plus21_notice_pop", "bust_it_notice_pop", "PP_notice_pop"), each waiting hidden above
/// the canvas with its resting place beside it ("…_end_pos"); the close button "btn_sidebet_info_exit" sits on the
/// last card's corner, so it shows and goes with them.
/// </summary>
public static class SideBetRulesLook
{
    public static readonly Vector2 CardSize = new(300f, 250f);

    /// <summary>Where the open button stands: above the emoticon button, clear of the first seat.</summary>
    public static readonly Vector2 OpenButton = new(-560f, -212f);

    /// <summary>The cards rest in a row over the middle of the felt and wait this far above it.</summary>
    private const float RestY = 30f, WaitingY = 560f, Gap = 320f;

    private const int CardDepth = PopupDepth + 10;

    private static readonly Platform.Rendering.Color4 Plate = new(0.05f, 0.07f, 0.11f, 1f);

    public static void Build(Node table)
    {
        ArgumentNullException.ThrowIfNull(table);
        PushButton(table, "btn_sidebet_info", "ui_button_gold", "사이드벳 안내", new Vector2(120f, 34f), BarDepth, OpenButton.X, OpenButton.Y, 15, GoldInk);
        var holder = Place(table, "side_bet_rules");
        Card(holder, "plus21_notice_pop", -Gap, "21+3", "내 첫 두 장과 딜러의 오픈 카드 한 장", [
            ("플러시", "5배"), ("스트레이트", "10배"), ("트리플", "30배"), ("스트레이트 플러시", "40배"), ("수티드 트리플", "100배")]);
        Card(holder, "bust_it_notice_pop", 0f, "BUST IT", "딜러가 버스트할 때의 카드 수", [
            ("3장", "1배"), ("4장", "2배"), ("5장", "9배"), ("6장", "50배"), ("7장", "100배"), ("8장 이상", "250배")]);
        var pairs = Card(holder, "PP_notice_pop", Gap, "PERFECT PAIRS", "내 첫 두 장이 같은 숫자일 때", [
            ("믹스 페어 (다른 색)", "5배"), ("컬러 페어 (같은 색)", "10배"), ("퍼펙트 페어 (같은 무늬)", "30배")]);
        PushButton(pairs, "btn_sidebet_info_exit", "ui_button_grey", "X", new Vector2(34f, 34f), CardDepth + 3,
            (CardSize.X / 2f) - 14f, (CardSize.Y / 2f) - 14f, 16, Ink);
    }

    private static Node Card(Node holder, string name, float x, string title, string subject, (string Hand, string Pays)[] rows)
    {
        var card = Place(holder, name, x, WaitingY);
        card.AddBehaviour(new Panel { Depth = CardDepth });
        // Opaque: the panel art lets the felt through, so a solid plate lies under it; the felt's printing and the
        // phase's notices must not read through the rules.
        Art(card, "plate", "ui_white", CardSize - new Vector2(10f, 10f), CardDepth, color: Plate);
        Art(card, "bg", "ui_panel", CardSize, CardDepth, color: Plate);
        Text(card, "title", title, 22, Gold, new Vector2(CardSize.X - 40f, 30f), CardDepth + 1, 0f, (CardSize.Y / 2f) - 24f);
        Text(card, "subject", subject, 14, DimInk, new Vector2(CardSize.X - 24f, 20f), CardDepth + 1, 0f, (CardSize.Y / 2f) - 54f);
        float top = (CardSize.Y / 2f) - 86f;
        for (int i = 0; i < rows.Length; i++)
        {
            float y = top - (26f * i);
            Text(card, "hand" + i, rows[i].Hand, 16, Ink, new Vector2(190f, 22f), CardDepth + 1, -40f, y, TextAlignment.Left);
            Text(card, "pays" + i, rows[i].Pays, 16, Gold, new Vector2(70f, 22f), CardDepth + 1, 105f, y, TextAlignment.Right);
        }

        card.SetActive(false);
        Place(holder, name + "_end_pos", x, RestY);
        return card;
    }
}
