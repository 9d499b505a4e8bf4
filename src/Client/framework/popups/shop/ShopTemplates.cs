/*
 * Lays out the node trees of five popup templates in code and registers a builder for each under
 * its folder and name. ShopPopups.Install calls Register first and then looks the templates up to
 * assign them to their message kinds. Each box builder starts from OwnRoot, adds parts through
 * shared helpers and finishes with PopIn. The popup builders later find nodes by name and in
 * places by child index, so the names and the order in which children are added must stay in step
 * with them.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Framework.PopupKit;

namespace Client.Framework;

/// <summary>
/// Builds the templates of the shop and event popups in the boxes' look: the event banner (a picture with its
/// button and close button), the shop item confirmation in two sizes (the product on the left; the price and
/// refund note, or the ten membership benefits, on the right), the membership information and the letter.
/// </summary>
public static class ShopTemplates
{
    public const float SmallBannerWidth = 1160f;
    public const float SmallBannerHeight = 612f;
    public const float LetterViewHeight = 400f;

    /// <summary>
    /// Added on each side, so the size grows by 28 in both directions.
    /// </summary>
    private const float BannerFrameMargin = 14f;
    /// <summary>
    /// The distance from one benefit row to the next; the plates are 4 lower than this, which
    /// leaves a gap between rows.
    /// </summary>
    private const float RowHeight = 31f;

    /// <summary>The benefit captions of the membership table, in row order.</summary>
    private static readonly string[] BenefitCaptions =
    [
        "매일 지급", "칩 보유 한도", "금고 칩 한도", "게임 할인", "무료 리필", "아바타", "골드 보유 한도", "금고 보관 한도", "레이크백", "최대 레이크백",
    ];

    public static void Register(TemplateLibrary library)
    {
        library.Register(ShopNames.TemplateFolder + ShopNames.EventBanner, BuildEventBanner);
        // Both shop boxes come from one builder and differ only in size, so CreateMessageBox_Shop
        // can fill either with the same lookups.
        library.Register(ShopNames.TemplateFolder + ShopNames.ShopInfo, () => BuildShopBox(820f, 600f));
        library.Register(ShopNames.TemplateFolder + ShopNames.ShopEtcInfo, () => BuildShopBox(760f, 460f));
        library.Register(ShopNames.TemplateFolder + ShopNames.MembersInfo, BuildMembersInfo);
        library.Register(ShopNames.TemplateFolder + ShopNames.Letter, BuildLetter);
    }

    /// <summary>Sizes an event picture and the frame behind it.</summary>
    public static void SizeBanner(Node popup, Vector2 size)
    {
        // The picture must exist, while the frame is optional. A picture of 1160 by 612 gets a
        // frame of 1188 by 640.
        popup.FindChild(ShopNames.BannerPicture)!.GetBehaviour<TextureWidget>()!.Size = size;
        if (popup.FindChild("banner_frame")?.GetBehaviour<Sprite>() is { } frame)
        {
            frame.Size = size + new Vector2(BannerFrameMargin * 2f);
        }
    }

    /// <summary>
    /// Replaces the depth of the panel that Root creates with the one in AccountTemplates.OwnDepth.
    /// </summary>
    private static Node OwnRoot()
    {
        var root = Root();
        root.GetBehaviour<Panel>()!.Depth = AccountTemplates.OwnDepth;
        return root;
    }

    /// <summary>
    /// Sliced drawing lets one frame picture serve sizes from the badge's 240 by 260 to the
    /// banner's 1188 by 640. The depth is one above the card, so the well shows on top of it.
    /// </summary>
    private static Sprite Well(Node parent, string name, Vector2 size, float x = 0f, float y = 0f) =>
        Place(parent, name, x, y).AddBehaviour(new Sprite
        {
            Atlas = AccountArt.Atlas,
            SpriteName = AccountArt.PictureFrame,
            Size = size,
            Depth = CardDepth + 1,
            DrawMode = SpriteDrawMode.Sliced,
        });

    private static Node BuildEventBanner()
    {
        var root = OwnRoot();
        Well(root, "banner_frame", new Vector2(SmallBannerWidth, SmallBannerHeight) + new Vector2(BannerFrameMargin * 2f));
        // One depth above the frame, so that the frame does not cover the caption.
        Text(root, "banner_caption", "EVENT", 72, PopupLook.GoldDeep.WithAlpha(0.5f), new Vector2(600f, 90f), LabelOverflow.ShrinkContent, CenterPivot, depth: CardDepth + 2);
        var picture = Place(root, ShopNames.BannerPicture);
        picture.AddBehaviour(new TextureWidget { Size = new Vector2(SmallBannerWidth, SmallBannerHeight), Depth = RuleDepth });
        // The touch area starts disabled, so the picture takes no presses until other code enables
        // it.
        picture.AddBehaviour(new TouchArea()).Enabled = false;
        picture.AddBehaviour(new Button());
        // At y = -306 + 64 = -242, the button lies 64 above the lower edge of the small banner.
        PushButton(root, ShopNames.BannerButton, "자세히 보기", primary: true, 240f, y: -SmallBannerHeight / 2f + 64f);
        var close = CloseButton(root);
        close.Name = ShopNames.BannerClose;
        // For the small banner this is (546, 272), 34 in from the top right corner. SizeBanner
        // changes only the picture and the frame and does not move this button.
        close.Transform.LocalPosition = new Vector3(SmallBannerWidth / 2f - 34f, SmallBannerHeight / 2f - 34f, 0f);
        close.SetActive(true);
        PopIn(root);
        return root;
    }

    /// <summary>The shop item confirmation: the product picture and name on the left, the price or the membership table on the right.</summary>
    private static Node BuildShopBox(float width, float height)
    {
        var root = OwnRoot();
        Card(root, "bg", new Vector2(width, height));
        float top = height / 2f;
        Title(root, width).Node.Transform.LocalPosition = new Vector3(0f, top - PopupBase.PADDING - PopupBase.TITTLE_HEIGHT / 2f, 0f);
        Text(root, PopupNames.Body, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(width - 90f, 60f), LabelOverflow.ShrinkContent, CenterPivot, y: top - 110f);
        float contentY = 12f;
        // The product's centre is 170 from the left edge: -240 in the 820 box and -210 in the 760
        // box.
        float left = -width / 2f + 170f;
        BuildItem(root, left, contentY);
        // The right column runs from 150 right of the product's centre to 40 short of the box's
        // edge. In the 820 box that is -90 to 370, so 460 wide; in the 760 box it is -60 to 340,
        // so 400 wide. The centre is 140 in both.
        float rightX = left + 150f + (width / 2f - 40f - (left + 150f)) / 2f;
        float rightWidth = width / 2f - 40f - (left + 150f);
        BuildNormalText(root, rightX, contentY, rightWidth);
        BuildMembersText(root, rightX, contentY, rightWidth);
        var buttons = ButtonRow(root, 2, width);
        buttons.Transform.LocalPosition = new Vector3(0f, -top + PopupBase.PADDING + PopupBase.BUTTON_HEIGHT / 2f + 8f, 0f);
        // Being a child of the button row, the notice moves with it. It stays hidden until
        // ShowTimeCardNotice switches it on for the time card product, which also sets its press
        // action.
        var notice = Text(buttons, ShopNames.TimeCardNotice, "이용 안내", 20, PopupLook.TitleInk, new Vector2(120f, 36f), LabelOverflow.ShrinkContent, CenterPivot, x: width / 2f - 90f);
        notice.Node.AddBehaviour(new TouchArea());
        notice.Node.AddBehaviour(new Button());
        notice.Node.SetActive(false);
        PopIn(root);
        return root;
    }

    /// <summary>"itemSprite": a glow, then the name label (its second child), then the hidden name ribbon "itemName".</summary>
    private static void BuildItem(Node root, float x, float y)
    {
        // The sprite has no name yet; the popup builders set it from the package or the caller.
        var item = Place(root, ShopNames.ItemSprite, x, y + 30f).AddBehaviour(new Sprite
        {
            Atlas = ShopNames.ItemAtlas,
            Size = new Vector2(190f),
            Depth = TextDepth,
        });
        // The item sits 30 above the content line, so -30 centres the well back on that line. It
        // must be added first: the name label has to be child 1, the index that
        // CreateMessageBox_Shop reads.
        Well(item.Node, "item_well", new Vector2(260f, 300f), y: -30f);
        Text(item.Node, "package_name", "", 24, PopupLook.BodyInk, new Vector2(230f, 34f), LabelOverflow.ShrinkContent, CenterPivot, y: -122f, depth: CaptionDepth);
        // Shares the name label's position, so the name reads on the ribbon when it is shown.
        var ribbon = Place(item.Node, ShopNames.ItemName, y: -122f).AddBehaviour(new Sprite
        {
            Atlas = AccountArt.Atlas,
            SpriteName = AccountArt.Ribbon,
            Size = new Vector2(250f, 46f),
            Depth = ButtonDepth,
            DrawMode = SpriteDrawMode.Sliced,
        });
        ribbon.Node.SetActive(false);
    }

    /// <summary>
    /// Builds the group for products that are not memberships. It starts visible while the members
    /// group starts hidden, and the popup builders set both explicitly.
    /// </summary>
    private static void BuildNormalText(Node root, float x, float y, float width)
    {
        var group = Place(root, ShopNames.NormalText, x, y);
        Text(group, PopupNames.Body, "", 26, PopupLook.BodyInk, new Vector2(width, 90f), LabelOverflow.ShrinkContent, CenterPivot, y: 80f);
        Text(group, ShopNames.PriceCaption, "결제 금액", 20, PopupLook.BodyInk.WithAlpha(0.75f), new Vector2(width, 28f), LabelOverflow.ShrinkContent, CenterPivot, y: 10f);
        // This label and the gem price below it have the same place and size, so only one may be
        // active at a time.
        Text(group, ShopNames.PriceWon, "", 36, PopupLook.TitleInk, new Vector2(width, 46f), LabelOverflow.ShrinkContent, CenterPivot, y: -30f);
        Text(group, ShopNames.PriceGem, "", 36, PopupLook.TitleInk, new Vector2(width, 46f), LabelOverflow.ShrinkContent, CenterPivot, y: -30f);
        // This default text stays for products that are neither shop items nor chips.
        Text(group, ShopNames.Refund, "구매 후 7일 이내 사용하지 않은 상품은 청약철회가 가능합니다.", 18, PopupLook.BodyInk.WithAlpha(0.7f),
            new Vector2(width, 50f), LabelOverflow.ShrinkContent, CenterPivot, y: -100f);
    }

    /// <summary>"members_text": the table of ten benefit rows (each value is child 2 of the row's child 1) and the price under it.</summary>
    private static void BuildMembersText(Node root, float x, float y, float width)
    {
        var group = Place(root, ShopNames.MembersText, x, y);
        var table = Place(group, "table");
        // Row centres run from 148 down to 148 - 9 * 31 = -131.
        var rows = Place(table, "rows", y: 148f);
        // The count also indexes BenefitCaptions, so raising BenefitRows needs a caption for each
        // new row.
        for (int i = 0; i < ShopNames.BenefitRows; i++)
        {
            var row = Place(rows, "row_" + i, y: -i * RowHeight);
            // Caption and cell share the width 2 to 3 and meet without overlap. At a width of 460
            // the caption covers -230 to -46 and the cell -46 to 230.
            var caption = Text(row, "name", BenefitCaptions[i], 19, PopupLook.TitleInk, new Vector2(width * 0.4f, 26f), LabelOverflow.ShrinkContent, CenterPivot, x: -width * 0.3f);
            caption.Alignment = TextAlignment.Left;
            var cell = Place(row, "cell", x: width * 0.2f);
            // Plate, mark and value must be added in this order, because FillBenefits takes child
            // 2 of the cell as the value label.
            Place(cell, "plate").AddBehaviour(new Sprite
            {
                Atlas = AccountArt.Atlas,
                SpriteName = AccountArt.RowPlate,
                Size = new Vector2(width * 0.6f, RowHeight - 4f),
                Depth = CardDepth + 1,
                DrawMode = SpriteDrawMode.Sliced,
            });
            Art(cell, "mark", PopupArt.Tag, new Vector2(6f, 14f), RuleDepth, x: -width * 0.3f + 10f);
            Text(cell, "value", "", 19, PopupLook.BodyInk, new Vector2(width * 0.6f - 16f, 26f), LabelOverflow.ShrinkContent, CenterPivot);
        }

        // One row step and a further 14 below the last row's centre line: 148 - 310 - 14 = -176.
        Text(group, ShopNames.MembersPrice, "", 32, PopupLook.TitleInk, new Vector2(width, 42f), LabelOverflow.ShrinkContent, CenterPivot, y: 148f - ShopNames.BenefitRows * RowHeight - 14f);
        group.SetActive(false);
    }

    /// <summary>
    /// Unlike the shop boxes, this popup uses the "itemName" node for the badge picture itself, and
    /// its "btn_count_2" node holds a single button. CreateMessageBoxMembersInfo relies on both
    /// names.
    /// </summary>
    private static Node BuildMembersInfo()
    {
        const float width = 820f;
        const float height = 500f;
        var root = OwnRoot();
        Card(root, "bg", new Vector2(width, height));
        Well(root, "badge_well", new Vector2(240f, 260f), -width / 2f + 170f, 20f);
        Place(root, ShopNames.ItemName, -width / 2f + 170f, 20f).AddBehaviour(new Sprite { Atlas = ShopNames.ItemAtlas, Size = new Vector2(180f), Depth = TextDepth });
        var bodyTitle = Place(root, ShopNames.BodyTitle, 130f, 20f);
        // Must stay the first child of its parent, since the body text is written to child 0.
        var text = Text(bodyTitle, "text", "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(460f, 300f), LabelOverflow.ShrinkContent, CenterPivot);
        text.Alignment = TextAlignment.Left;
        var buttons = Place(root, ShopNames.TwoButtons, y: -height / 2f + PopupBase.PADDING + PopupBase.BUTTON_HEIGHT / 2f + 8f);
        PushButton(buttons, "btn_0", Localize_manager.Localize(326, "확인"), primary: true, 240f);
        PopIn(root);
        return root;
    }

    /// <summary>The letter: the title, the body in a clipped scroll view with its bar, and the close button.</summary>
    private static Node BuildLetter()
    {
        const float width = 760f;
        const float height = 540f;
        const float viewWidth = 640f;
        var root = OwnRoot();
        Card(root, "bg", new Vector2(width, height));
        var title = Title(root, width);
        // Renamed from the helper's own name because CreateLetterBox_Popup looks the title up as
        // LetterTitle.
        title.Node.Name = ShopNames.LetterTitle;
        title.Node.Transform.LocalPosition = new Vector3(0f, height / 2f - PopupBase.PADDING - PopupBase.TITTLE_HEIGHT / 2f, 0f);
        Well(root, "paper", new Vector2(viewWidth + 60f, LetterViewHeight + 30f), y: -30f);
        var view = Place(root, ShopNames.LetterScroll, y: -30f);
        // The clip area and the touch area below have the same 640 by 400 size, so a drag can
        // start anywhere in the visible text window.
        view.AddBehaviour(new Panel { Clips = true, ClipSize = new Vector2(viewWidth, LetterViewHeight) });
        view.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        var drag = view.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(viewWidth, LetterViewHeight) });
        // Starts disabled; CreateLetterBox_Popup enables it only when the text is tall enough to
        // need dragging.
        drag.Enabled = false;
        // The top pivot at y = 190, 10 below the view's upper edge, makes the label grow downwards
        // as its height follows the text.
        var body = Text(view, ShopNames.LetterBody, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(viewWidth - 30f, 30f), LabelOverflow.ResizeHeight, TopPivot, y: LetterViewHeight / 2f - 10f);
        body.Alignment = TextAlignment.Left;
        // The track has the view's height and the same y of -30, so the bar lines up with the text
        // window.
        var track = Place(root, ShopNames.LetterScrollBar, width / 2f - 42f, -30f);
        track.AddBehaviour(new Sprite { Atlas = PopupLook.Atlas, SpriteName = PopupArt.Dim, Size = new Vector2(8f, LetterViewHeight), Color = new Color4(1f, 1f, 1f, 0.15f), Depth = TextDepth });
        var thumb = Place(track, "thumb").AddBehaviour(new Sprite { Atlas = PopupLook.Atlas, SpriteName = PopupArt.GoldButton, Size = new Vector2(8f, LetterViewHeight), Depth = ButtonDepth, DrawMode = SpriteDrawMode.Sliced, Pivot = TopPivot });
        // With its top pivot, the thumb starts at the track's upper end, matching the
        // top-to-bottom axis of the bar.
        thumb.Node.Transform.LocalPosition = new Vector3(0f, LetterViewHeight / 2f, 0f);
        // The bar is not linked to the scroll view here; CreateLetterBox_Popup does that on the
        // spawned popup.
        track.AddBehaviour(new ProgressBar { Axis = BarAxis.TopToBottom, Foreground = thumb });
        var close = CloseButton(root);
        close.Name = ShopNames.LetterClose;
        close.Transform.LocalPosition = new Vector3(width / 2f - 34f, height / 2f - 34f, 0f);
        close.SetActive(true);
        PopIn(root);
        return root;
    }
}
