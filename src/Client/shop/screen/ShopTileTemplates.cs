/*
 * Builds the node tree of one shop tile in code, in one of three kinds that share a single
 * construction path. Build draws the background, texts, picture and price buttons, stores each
 * changing part in a ProductObj and attaches that to the tile's root. Texts start empty and the
 * optional parts start hidden; Shop_manager instantiates the template, then calls SetInfo on the
 * ProductObj to fill the tile from its package.
 */
using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Shop;

/// <summary>The shop's tile templates: a plain product tile, the membership tile with its six benefit lines, and the lottery tile with its second package and more-information popup.</summary>
internal static class ShopTileTemplates
{
    public enum Kind
    {
        Plain,
        Membership,
        Lottery,
    }

    /// <summary>
    /// These are grid steps, not tile sizes: Build makes each tile 15 smaller both ways, which
    /// leaves the gap between neighbours. ShopLayout gives the same values to its grids.
    /// </summary>
    public static readonly Vector2 PlainCell = new(235f, 270f);
    public static readonly Vector2 MembershipCell = new(313f, 420f);

    private const int Depth = 0;

    private static readonly Color4 TileFill = Color4.FromBytes(0x16, 0x26, 0x44, 0xF0);
    private static readonly Color4 GlowFill = new(1f, 0.8f, 0.3f, 0.22f);
    private static readonly Color4 BenefitInk = Color4.FromBytes(0xE8, 0xEE, 0xF8);

    /// <summary>
    /// The parts of the other kinds exist on every tile but stay hidden, except the benefit lines,
    /// which only a membership tile has.
    /// </summary>
    public static Node Build(string name, Kind kind)
    {
        // A membership tile comes out at 298 by 405, the other kinds at 220 by 255.
        var size = kind == Kind.Membership ? MembershipCell - new Vector2(15f) : PlainCell - new Vector2(15f);
        var tile = new Node(name);
        var product = new ProductObj();
        float top = size.Y / 2f;
        // The glow is 10 larger than the tile and lies one depth below the background, so only a
        // rim of 5 shows around it.
        var glow = Shape(tile, "obj_shopEffect", size + new Vector2(10f), GlowFill, TitleLook.Gold, radius: 18f, depth: Depth);
        glow.Node.SetActive(false);
        product.obj_shopEffect = glow.Node;
        Shape(tile, "bg", size, TileFill, TitleLook.GoldDeep.WithAlpha(0.6f), radius: 14f, depth: Depth + 1);
        tile.AddBehaviour(new TouchArea { FollowsWidget = false, Size = size });
        // Shop_manager sets the forwarder's ScrollView after instantiating the tile, since the
        // template does not know which list it will land in.
        tile.AddBehaviour(new ScrollDragForwarder());
        product.obj_aboveItemText = Box(tile, "obj_aboveItemText", "", 20, TitleLook.Gold, new Vector2(size.X - 20f, 30f), y: top - 24f, depth: Depth + 3);
        var picture = Place(tile, "obj_itemSprite", 0f, kind == Kind.Membership ? top - 100f : 18f);
        product.obj_itemSprite = picture.AddBehaviour(new Sprite { Atlas = ShopNames.ItemAtlas, Size = new Vector2(kind == Kind.Membership ? 110f : 130f), Depth = Depth + 2 });
        // Measured up from the bottom edge: -93.5 on a plain tile and -168.5 on a membership tile.
        float buttonY = -size.Y / 2f + 34f;
        // A lottery tile puts two buttons of 100 side by side at -52 and 52, with 4 between them;
        // on other kinds one button spans the tile less 40.
        product.obj_button = PriceButton(tile, "obj_button", kind == Kind.Lottery ? -52f : 0f, buttonY, kind == Kind.Lottery ? 100f : size.X - 40f, out product.obj_bottomPriceText);
        product.obj_button2 = PriceButton(tile, "obj_button2", 52f, buttonY, 100f, out product.obj_bottomPriceText2);
        // The second package's button shows once a second package is added.
        product.obj_button2.Node.SetActive(false);
        product.obj_moreInfoBtn = InfoButton(tile, size);
        product.obj_moreInfoBtn.Node.SetActive(kind == Kind.Lottery);
        product.obj_moreInfoPopup = MoreInfo(tile, size, out product.obj_closeMoreInfoPopup, out product.obj_moreInfoLabel);
        if (kind == Kind.Membership)
        {
            var labels = new Label[6];
            for (int i = 0; i < labels.Length; i++)
            {
                // Lines run down in steps of 28, from 26.5 to -113.5 on the 405-high tile, so the
                // last ends at -125.5, above the price button's top edge at -146.5.
                labels[i] = Box(tile, "benefit_" + (i + 1), "", 15, BenefitInk, new Vector2(size.X - 24f, 24f), y: top - 176f - i * 28f,
                    alignment: TextAlignment.Left, depth: Depth + 3);
            }

            (product.m_add_chip, product.m_chip_wallet, product.m_chip_refil_count, product.m_add_avatar, product.m_gold_safe_limit, product.m_piggy_limit) =
                (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5]);
        }

        // Attached to the root, where Shop_manager looks for it, and only after its fields have
        // been filled.
        tile.AddBehaviour(product);
        return tile;
    }

    /// <summary>
    /// The touch area has the plate's size, and the price label is handed back so that ProductObj
    /// can set its text.
    /// </summary>
    private static Button PriceButton(Node tile, string name, float x, float y, float width, out Label price)
    {
        var node = Place(tile, name, x, y);
        Shape(node, "plate", new Vector2(width, 44f), TitleLook.GoldDeep, TitleLook.Gold, radius: 12f, depth: Depth + 3);
        price = Box(node, "price", "", 20, TitleLook.CardIvory, new Vector2(width - 12f, 34f), depth: Depth + 4);
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(width, 44f) });
        node.AddBehaviour(new ScrollDragForwarder());
        return node.AddBehaviour(new Button { PressedScale = 0.96f });
    }

    private static Button InfoButton(Node tile, Vector2 size)
    {
        // Near the top right corner, low enough to clear the title: on a lottery tile the ring
        // reaches up to 86.5 and the title box starts at 88.5.
        var node = Place(tile, "obj_moreInfoBtn", size.X / 2f - 26f, size.Y / 2f - 56f);
        Shape(node, "ring", new Vector2(30f), TitleLook.FieldFill, TitleLook.Gold, radius: 15f, depth: Depth + 3);
        Words(node, "mark", "i", 18, TitleLook.Gold, depth: Depth + 4);
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(30f) });
        return node.AddBehaviour(new Button());
    }

    private static Node MoreInfo(Node tile, Vector2 size, out Button close, out Label label)
    {
        var popup = Place(tile, "obj_moreInfoPopup");
        popup.SetActive(false);
        // Depths from 6 upwards put the popup over the tile's own parts, which go no higher than
        // 4.
        Shape(popup, "plate", size - new Vector2(16f), TitleLook.FieldFill, TitleLook.Gold, radius: 12f, depth: Depth + 6);
        label = Box(popup, "obj_moreInfoLabel", "", 18, TitleLook.Ink, size - new Vector2(40f, 90f), y: 16f, depth: Depth + 7);
        // The close button sits at the same height as the price buttons, so the open popup covers
        // them.
        var button = Place(popup, "obj_closeMoreInfoPopup", 0f, -size.Y / 2f + 34f);
        Shape(button, "plate", new Vector2(120f, 40f), TitleLook.GoldDeep, TitleLook.Gold, radius: 12f, depth: Depth + 7);
        Words(button, "label", "닫기", 18, TitleLook.CardIvory, depth: Depth + 8);
        button.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(120f, 40f) });
        close = button.AddBehaviour(new Button());
        return popup;
    }
}
