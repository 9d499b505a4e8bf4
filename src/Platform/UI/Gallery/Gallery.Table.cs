/*
 * Builds the gallery's second page and the tabs that switch between the two pages. BuildTablePage
 * creates the page node, adds the backdrop, the hand, the chip stacks and the framed 3D table,
 * then hides it all. The Felt constants tie the parts together, since the hole in the backdrop,
 * the frame and the 3D viewport are all worked out from them. BuildPageTabs runs after both pages
 * exist, because its handlers hold their nodes and set them active or inactive.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    /// <summary>The group number of the two page tabs at the top right.</summary>
    public const int PageGroup = 7101;

    /// <summary>Name of the table page's node under the root.</summary>
    public const string TablePageName = "TablePage";

    /// <summary>
    /// Edges of the hole in canvas units from the screen's centre, where x runs from -640 to 640
    /// and y from -360 to 360.
    /// </summary>
    private const float FeltLeft = -192f, FeltRight = 612f, FeltBottom = -327f, FeltTop = 219f;

    /// <summary>The page of painted cards and chips beside the 3D table, hidden until its tab is picked.</summary>
    private static Node BuildTablePage(Node root)
    {
        var page = new Node(TablePageName, root);
        BuildBackdropAroundFelt(page);
        BuildHand(Section(page, "Hand", "카드 패", -420f, Rows[0], 400f, CardHeight));
        BuildChipStacks(Section(page, "Chips", "칩 스택", -420f, Rows[1], 400f, CardHeight));
        BuildFeltBox(page);
        // Starts hidden to agree with the tabs, where the widget tab is the one created on.
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// The 3D table draws under every widget, so the page's backdrop leaves a hole where the felt shows: four
    /// filled cuts of the one backdrop, each keeping its own part of the gradient.
    /// </summary>
    private static void BuildBackdropAroundFelt(Node page)
    {
        // Adding half the canvas turns a centred coordinate into a distance from the left or
        // bottom edge. The left cut fills (-192 + 640) / 1280 = 0.35 of the width; the inverted
        // right cut fills (640 - 612) / 1280, about 0.022, from the other side.
        float halfWidth = Canvas.Width / 2f, halfHeight = Canvas.Height / 2f;
        (string Name, FillDirection Direction, bool Invert, float Amount)[] cuts =
        [
            ("Left", FillDirection.Horizontal, false, (FeltLeft + halfWidth) / Canvas.Width),
            ("Right", FillDirection.Horizontal, true, (halfWidth - FeltRight) / Canvas.Width),
            ("Bottom", FillDirection.Vertical, false, (FeltBottom + halfHeight) / Canvas.Height),
            ("Top", FillDirection.Vertical, true, (halfHeight - FeltTop) / Canvas.Height),
        ];
        foreach (var (name, direction, invert, amount) in cuts)
        {
            // Each cut has the full canvas size and is only partly filled, so the gradients line
            // up where cuts meet or overlap.
            var cut = Art(page, "Backdrop" + name, "backdrop", 0f, 0f, Canvas.Width, Canvas.Height, Color4.White, -10, SpriteDrawMode.Filled);
            cut.FillDirection = direction;
            cut.InvertFill = invert;
            cut.FillAmount = amount;
        }
    }

    private static void BuildHand(Node card)
    {
        string[] cards = ["card_0_1", "card_2_13", "card_1_12", "card_3_11", "card_0_10", "card_2_7", "card_back"];
        var hand = Place(card, "Cards", -126f, 14f);
        for (int i = 0; i < cards.Length; i++)
        {
            // Cards are 96 wide but 42 apart, so each must draw over the one before. Steps of two
            // in depth leave a free slot for an overlay: card 5 is at 20, its overlay at 21, card
            // 6 at 22.
            var sprite = Art(hand, $"Card{i}", cards[i], i * 42f, 0f, 96f, 128f, Color4.White, 10 + 2 * i);
            if (i == 5)
            {
                Art(sprite.Node, "Hidden", "common_card_hidden", 0f, 0f, 96f, 128f, Color4.White, 11 + 2 * i);
            }
        }

        var board = Art(card, "Made", "common_card_stat_made", 0f, -94f, 220f, 34f, Color4.White, 30, SpriteDrawMode.Sliced);
        Words(board.Node, "Caption", "A 하이 스트레이트", 0f, 0f, 18, Color4.FromBytes(0x3A, 0x22, 0x05), depth: 31, pivot: new Vector2(0.5f, 0.5f));
    }

    private static void BuildChipStacks(Node card)
    {
        (string Chip, int Count, string Caption)[] stacks =
        [
            ("common_chip_00", 3, "1천"), ("common_chip_01", 5, "1만"), ("common_chip_02", 7, "10만"), ("common_chip_03", 4, "100만"), ("common_chip_04", 6, "1천만"),
        ];
        for (int i = 0; i < stacks.Length; i++)
        {
            var (chip, count, caption) = stacks[i];
            var stack = Place(card, $"Stack{i}", -140f + i * 70f, -40f);
            for (int level = 0; level < count; level++)
            {
                // Each chip sits 7 units higher and one depth nearer than the last, so the stack
                // reads from the bottom up.
                Art(stack, $"Chip{level}", chip, 0f, level * 7f, 58f, 58f, Color4.White, 10 + level);
            }

            Words(stack, "Amount", caption, 0f, -50f, 15, Muted, pivot: new Vector2(0.5f, 0.5f));
        }

        // The total is fixed text that matches the stacks: 3,000 + 50,000 + 700,000 + 4,000,000 +
        // 60,000,000 = 64,753,000. Change it along with the counts.
        Words(card, "Total", "합계 [FFE400]6,475만 3,000[-]", 0f, 80f, 18, Ink, pivot: new Vector2(0.5f, 0.5f));
    }

    /// <summary>A frame round the hole in the backdrop, its title bar above, and the 3D table in the hole.</summary>
    private static void BuildFeltBox(Node page)
    {
        const float border = 18f;
        float left = FeltLeft - border, right = FeltRight + border, bottom = FeltBottom - border, top = FeltTop + 56f;
        var frame = Art(page, "Felt", "ui_panel", (left + right) / 2f, (bottom + top) / 2f, right - left, top - bottom, Color4.White, 1, SpriteDrawMode.Sliced);
        // A filled centre would cover the 3D table, which draws under the widgets.
        frame.FillCenter = false;
        var header = Art(page, "FeltHeader", "ui_panel", (left + right) / 2f, top - 30f, right - left, 60f, Color4.White, 1, SpriteDrawMode.Sliced);
        // The labels are children of the header, so page coordinates lose the header's own x: -210
        // - 210 + 18 = -402.
        Words(header.Node, "Title", "3D 테이블 · 카드와 칩", left - header.Node.Transform.LocalPosition.X + 18f, 2f, 20, Gold);
        Words(header.Node, "Hint", "원근 카메라 · 조명 · 메시", right - header.Node.Transform.LocalPosition.X - 18f, 2f, 15, Muted, pivot: new Vector2(1f, 0.5f));

        // The viewport is in fractions of the canvas measured from the bottom left, here x 0.35
        // and width 804 / 1280, about 0.63.
        var viewport = new RectF((FeltLeft + Canvas.Width / 2f) / Canvas.Width, (FeltBottom + Canvas.Height / 2f) / Canvas.Height,
            (FeltRight - FeltLeft) / Canvas.Width, (FeltTop - FeltBottom) / Canvas.Height);
        TableDemo.Build(page, viewport);
    }

    /// <summary>Two tabs at the top right; the group keeps one page showing.</summary>
    private static void BuildPageTabs(Node root, Node[] widgetPage, Node tablePage)
    {
        (string Name, string Caption, bool Table)[] tabs = [("WidgetTab", "위젯", false), ("TableTab", "카드 · 3D", true)];
        for (int i = 0; i < tabs.Length; i++)
        {
            var (name, caption, showsTable) = tabs[i];
            var (tab, lit) = TabFrame(root, name, caption, 440f + i * 124f, 322f, 116f, 40f);
            var toggle = tab.AddBehaviour(new Toggle { Group = PageGroup, OnLook = lit, Value = !showsTable });
            toggle.Changed.Add(t =>
            {
                // Only the tab that turns on acts; the one turning off would otherwise bring its
                // own page back.
                if (!t.Value)
                {
                    return;
                }

                // These nodes include the full backdrop, which must be hidden too or it would fill
                // the hole over the 3D table.
                foreach (var node in widgetPage)
                {
                    node.SetActive(!showsTable);
                }

                tablePage.SetActive(showsTable);
            });
        }
    }
}
