using System.Numerics;
using Client.Games.Stud;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The HUD's two reference charts and their buttons: the hand chart sliding in at the left (a row per made-hand
/// class with its name and five cards, a gold glow per card position) and the pocket-rank chart in the middle (the
/// starting hands in rows by score, ten score frames, the selection frame and a close button).
/// </summary>
public static class HoldemChartTemplate
{
    private const int Depth = 90;
    private const float RowHeight = 50f;

    // Over the HUD's panel, where the table's card sprites draw, so an open chart covers them.
    private const int ChartPanelDepth = 20;
    private const float ChartClosedX = -500f;
    private static readonly Vector2 CardSize = new(38f, 50f);
    private static readonly Vector2 CellSize = new(40f, 24f);

    /// <summary>The class names of the rows, best first.</summary>
    private static readonly (eTexasHoldemMadeList made, string name)[] Rows =
    [
        (eTexasHoldemMadeList.LoyalStraightFlush, "로열 스트레이트 플러시"),
        (eTexasHoldemMadeList.StraightFlush, "스트레이트 플러시"),
        (eTexasHoldemMadeList.FourCard, "포카드"),
        (eTexasHoldemMadeList.FullHouse, "풀하우스"),
        (eTexasHoldemMadeList.Flush, "플러시"),
        (eTexasHoldemMadeList.Straight, "스트레이트"),
        (eTexasHoldemMadeList.Triple, "트리플"),
        (eTexasHoldemMadeList.TwoPair, "투페어"),
        (eTexasHoldemMadeList.OnePair, "원페어"),
        (eTexasHoldemMadeList.Top, "하이카드"),
    ];

    public static void Build(Node root, CCFUIGameHoldem hud)
    {
        HandChart(root, hud);
        PocketRankChart(root, hud);
        Buttons(root, hud);
    }

    private static void HandChart(Node root, CCFUIGameHoldem hud)
    {
        var anchor = ChartAnchor(root, "handMadeInfoTh", -440f, 5f);
        var chart = anchor.AddBehaviour(new CCFUIHandMadeInfoHoldem());
        chart.tfRoot = HandChartWindow(anchor, (made, cards) => chart.handInfoCardList.Add(new CCFUIHandMadeInfoHoldem.HandInfoCard { made = made, spriteCardList = cards }), chart.madeEffectList);
        hud.handMadeInfoTh = chart;
    }

    /// <summary>A chart's anchor: its own panel over the HUD's, where the table's card sprites draw, so an open chart covers them.</summary>
    public static Node ChartAnchor(Node root, string name, float x, float y)
    {
        var anchor = Place(root, name, x, y);
        anchor.AddBehaviour(new Panel { Depth = ChartPanelDepth });
        return anchor;
    }

    /// <summary>
    /// A hand chart's window, closed and hidden: a titled plate with a row per made-hand class (its name and five
    /// card sprites, handed to <paramref name="addRow"/> best class first) and a gold glow per card position.
    /// </summary>
    public static Node HandChartWindow(Node anchor, Action<eTexasHoldemMadeList, List<Sprite>> addRow, List<Node> madeEffects)
    {
        var window = Hidden(anchor, "tfRoot", ChartClosedX);
        Art(window, "bg", "middle_popup_bg", new Vector2(380f, 10f * RowHeight + 60f), Depth, color: new Color4(1f, 1f, 1f, 0.96f));
        Text(window, "title", "족보", 22, StudLook.Gold, new Vector2(200f, 30f), Depth + 1, 0f, 5f * RowHeight + 8f);
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = (4.5f - i) * RowHeight - 18f;
            var row = Place(window, "row" + i, 0f, y);
            Art(row, "bg", "ui_row", new Vector2(356f, RowHeight - 6f), Depth + 1);
            Text(row, "name", Rows[i].name, 15, StudLook.Ink, new Vector2(140f, 40f), Depth + 2, -100f, 0f, Platform.UI.Labels.TextAlignment.Left);
            addRow(Rows[i].made, [.. Enumerable.Range(0, 5).Select(c => Art(row, "card" + c, "card_back", CardSize, Depth + 4, 2f + c * 40f, 0f))]);
        }

        for (int c = 0; c < 5; c++)
        {
            var glow = Hidden(window, "made_effect" + c);
            Art(glow, "glow", "ui_gauge_fill", CardSize + new Vector2(8f), Depth + 3, color: new Color4(1f, 0.85f, 0.35f, 0.9f));
            madeEffects.Add(glow);
        }

        return window;
    }

    private static void PocketRankChart(Node root, CCFUIGameHoldem hud) => hud.poketRank = PocketRankChart(root, 205f, 20f);

    /// <summary>The pocket-rank chart, hidden: the starting hands in rows by score, the score frames, the selection frame and a close button.</summary>
    public static UIPoketRankHoldem PocketRankChart(Node root, float x, float top)
    {
        // Right of the hand chart, so both can stand open over the table.
        var node = Hidden(root, "poketRank", x, top);
        node.AddBehaviour(new Panel { Depth = ChartPanelDepth });
        var chart = node.AddBehaviour(new UIPoketRankHoldem());
        Art(node, "bg", "middle_popup_bg", new Vector2(830f, 420f), Depth);
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(830f, 420f) });
        Text(node, "title", "스타팅 핸드 순위", 22, StudLook.Gold, new Vector2(300f, 30f), Depth + 1, 0f, 182f);
        var close = PushButton(node, "close", "common_close", "", new Vector2(36f), Depth + 5, 385f, 180f);
        close.OnClick.Set(chart.OnClick_Close);
        for (int i = 0; i < 10; i++)
        {
            int score = 10 - i;
            float y = 150f - i * 33f;
            var frame = Hidden(node, "rank_frame" + i, 0f, y);
            Art(frame, "lit", "ui_tab_on", new Vector2(800f, 30f), Depth + 1);
            chart.objRankFrames.Add(frame);
            Text(node, "score" + score, score + "점", 14, StudLook.Gold, new Vector2(44f, 22f), Depth + 3, -375f, y);
            string[] names = PocketRankTable.Names(score);
            if (names.Length == 0)
            {
                Text(node, "others" + score, score == 2 ? "그 외 모든 핸드" : "", 13, StudLook.DimInk, new Vector2(300f, 22f), Depth + 3, -190f, y, Platform.UI.Labels.TextAlignment.Left);
            }

            for (int n = 0; n < names.Length; n++)
            {
                var cell = Art(node, names[n], "ui_tab_off", CellSize, Depth + 2, -325f + n * 42f, y);
                Text(cell.Node, "name", names[n], 13, StudLook.Ink, CellSize - new Vector2(4f), Depth + 3);
                chart.poketRanks.Add(cell.Node.AddBehaviour(new poker_rank { rankName = names[n], rankScore = score }));
            }
        }

        var select = Hidden(node, "tf_SelectBg");
        // Over the cell's face, under its name.
        Art(select, "frame", "common_blank_bg2", CellSize + new Vector2(8f, 8f), Depth + 2, color: new Color4(1f, 0.85f, 0.3f, 1f));
        chart.tf_SelectBg = select;
        return chart;
    }

    /// <summary>The chart buttons: "족보" beside the emoticon button, under the chart it opens; the pocket-rank button over the bar.</summary>
    private static void Buttons(Node root, CCFUIGameHoldem hud)
    {
        PushButton(root, "btn_handChart", "ui_button_blue", "족보", new Vector2(76f, 38f), 40, -520f, -300f, 17).OnClick.Set(hud.OnClickHnadPopup);
        if (hud.btn_pokectRank is { } holder)
        {
            PushButton(holder, "button", "ui_button_blue", "핸드 순위", new Vector2(100f, 36f), 40, 0f, 0f, 16).OnClick.Set(hud.OnClickPoketRankPopup);
        }
    }
}
