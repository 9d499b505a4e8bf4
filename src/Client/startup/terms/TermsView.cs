/*
 * Builds the terms popup in code under the title's login root and hands its widgets to a Terms
 * behaviour, which holds the logic. Build makes the inactive popup node, fills it with the consent
 * list and the text view, and attaches Terms last, when its widget properties are set. Both views
 * are siblings on one panel, and Terms switches between them. The node names matter too:
 * AuthManager finds the popup by its name.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Startup.TitleKit;

namespace Client.Startup;

/// <summary>Builds the hidden terms popup of the title: the consent list and the paged text view, with the names the popup's parts go by.</summary>
internal static class TermsView
{
    /// <summary>Above the own-account panel, below the overlays and boxes.</summary>
    private const int PopupDepth = 60;

    /// <summary>
    /// Width of the consent card; the separator and row plates take 80 less, 640, and the close
    /// button's x follows it too.
    /// </summary>
    private const float ListWidth = 720f;
    /// <summary>
    /// Width of the text card; the clipped view is 100 narrower (720) and the label 120 narrower
    /// (700), so the text keeps clear of the clip edges.
    /// </summary>
    private const float TextWidth = 820f;
    /// <summary>
    /// Shared by the clip area, touch area, label, bar and track, so that the bar stays as tall as
    /// the text window.
    /// </summary>
    private const float ViewHeight = 360f;

    public static Terms Build(Node loginRoot)
    {
        var node = Place(loginRoot, AuthManager.TermsPopupName);
        // Built hidden, so the popup starts (and binds its buttons) only when it is first shown.
        node.SetActive(false);
        node.AddBehaviour(new Panel { Depth = PopupDepth });
        Dim(node, -20);
        var terms = new Terms();
        BuildList(node, terms);
        BuildTextView(node, terms);
        // Attached after both builders: when Terms starts it binds through null-conditional calls,
        // so a widget not yet assigned would silently stay without its handler.
        node.AddBehaviour(terms);
        return terms;
    }

    /// <summary>
    /// Lays out the consent card and fills the toggles and buttons Terms reads. Rows sit 60 apart
    /// (46, -14, -74, -134) with plates 50 high, which leaves a gap of 10 between them.
    /// </summary>
    private static void BuildList(Node popup, Terms terms)
    {
        var list = Place(popup, "terms_popup");
        var card = PopupKit.Card(list, "card", new Vector2(ListWidth, 540f));
        var title = PopupKit.Title(card.Node, ListWidth);
        title.Text = "약관 동의";
        title.Node.Transform.LocalPosition = new Vector3(0f, 226f, 0f);
        Box(card.Node, "lead", "게임을 시작하려면 아래 약관에 동의해 주세요.", TitleLook.CaptionSize, TitleLook.Muted, new Vector2(620f, 28f), y: 172f);

        terms.obj_agree = CheckBox(card.Node, "agree", "전체 동의", -290f, 118f);
        Shape(card.Node, "separator", new Vector2(ListWidth - 80f, 2f), TitleLook.GoldDeep.WithAlpha(0.6f), radius: 1f, depth: 2, y: 86f);

        terms.obj_tems_1 = Row(card.Node, "list_1", "tems_1", "이용약관 동의 (필수)", 46f, out var view1);
        terms.obj_tems_2 = Row(card.Node, "list_2", "tems_2", "개인정보 처리 방침 동의 (필수)", -14f, out var view2);
        // The returned toggle is null and dropped: this document can be read but takes no part in
        // the consent, which depends on rows 1 and 2.
        Row(card.Node, "list_3", null, "제휴 사이트 통합 약관", -74f, out var view3);
        terms.obj_tems_4 = Row(card.Node, "list_4", "tems_4", "야간 푸시 알림 수신 동의 (선택)", -134f, out _);
        terms.obj_bt_view = view1;
        terms.obj_bt_view2 = view2;
        terms.obj_bt_view3 = view3;

        // Terms disables this button when it starts and enables it once both required rows are
        // ticked.
        terms.obj_bt_ok = PushButton(card.Node, "bt_ok", "확인", primary: true, width: 280f, y: -212f);
        var close = PopupKit.CloseButton(card.Node);
        close.Name = "bt_close";
        // The x follows the card width, 720 / 2 - 30 = 330, while the y is a literal that must be
        // changed by hand with the card's height.
        close.Transform.LocalPosition = new Vector3(ListWidth / 2f - 30f, 240f, 0f);
        close.SetActive(true);
        terms.obj_bt_close = close.GetBehaviour<Button>();
        terms.obj_terms_popup = list;
    }

    /// <summary>One consent row: its check box (none for a row that is only read), its caption and, for the first three, a view button.</summary>
    private static Toggle? Row(Node card, string name, string? toggleName, string caption, float y, out Button? view)
    {
        var row = Place(card, name, y: y);
        Shape(row, "plate", new Vector2(ListWidth - 80f, 50f), Platform.Rendering.Color4.FromBytes(0xFF, 0xFF, 0xFF, 0x0C), radius: 10f, depth: 1);
        Toggle? toggle = null;
        if (toggleName is null)
        {
            // Without a check box to carry it, the caption has to be drawn on its own.
            Words(row, "caption", caption, TitleLook.CaptionSize, TitleLook.Ink, x: -264f, pivot: LeftPivot, depth: 5);
        }
        else
        {
            toggle = CheckBox(row, toggleName, caption, -290f, 0f);
        }

        // Decided by the row's name, so renaming "list_4" would give that row a button whose
        // reference the caller discards.
        view = name == "list_4" ? null : PushButton(row, "bt_view", "보기", primary: false, width: 96f, x: 262f);
        if (view is not null)
        {
            // Scales the whole button, caption included: the width of 96 shows as 76.8.
            view.Node.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        }

        return toggle;
    }

    /// <summary>
    /// Builds the reading card with an empty title and body; Terms.LoadFile_text fills both each
    /// time a document is opened.
    /// </summary>
    private static void BuildTextView(Node popup, Terms terms)
    {
        var view = Place(popup, "terms_popup_text");
        var card = PopupKit.Card(view, "card", new Vector2(TextWidth, 600f));
        var title = PopupKit.Title(card.Node, TextWidth);
        title.Node.Name = "title_text";
        title.Node.Transform.LocalPosition = new Vector3(0f, 256f, 0f);
        terms.obj_title_text = title;

        var scroll = Place(card.Node, "Scroll View", y: 20f);
        // Its own panel clips the text; it draws just above the popup's panel, which holds the card.
        scroll.AddBehaviour(new Panel { Depth = PopupDepth + 1, Clips = true, ClipSize = new Vector2(TextWidth - 100f, ViewHeight) });
        scroll.AddBehaviour(new TouchArea { Size = new Vector2(TextWidth - 100f, ViewHeight) });
        terms.obj_ScrollView = scroll.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        // Half the view height up, 180, puts this node at the window's top edge; the label's top
        // pivot then makes the text hang down from there.
        var grid = Place(scroll, "Grid", y: ViewHeight / 2f);
        // The height grows with the text, so a long document becomes taller than the 360 window
        // and can be scrolled.
        var body = Place(grid, "body_text").AddBehaviour(new Label
        {
            FontSize = 19,
            Color = TitleLook.Ink,
            Size = new Vector2(TextWidth - 120f, ViewHeight),
            Pivot = new Vector2(0.5f, 1f),
            Overflow = LabelOverflow.ResizeHeight,
            Alignment = TextAlignment.Left,
            LineSpacing = 7f,
            Depth = 5,
        });
        terms.obj_body_text = body;

        // At x = 820 / 2 - 34 = 376 the 16 wide touch area starts at 368, just outside the text
        // window's edge at 360.
        var bar = Place(card.Node, "Scroll Bar", x: TextWidth / 2f - 34f, y: 20f);
        bar.AddBehaviour(new TouchArea { Size = new Vector2(16f, ViewHeight) });
        Shape(bar, "track", new Vector2(6f, ViewHeight), TitleLook.BarTrack, radius: 3f, depth: 3);
        var thumb = Shape(bar, "thumb", new Vector2(10f, 60f), TitleLook.Gold, radius: 5f, depth: 4).Node;
        var slider = bar.AddBehaviour(new Slider { Axis = BarAxis.TopToBottom, Thumb = thumb });
        // The same slider serves the scroll view and Terms, whose pager sets it to 0 to show each
        // page from its top.
        terms.obj_ScrollView.VerticalBar = slider;
        terms.obj_ScrollBar = slider;

        // Both paging buttons are shown for the affiliate-site terms and hidden by LoadFile_text
        // for other documents.
        terms.btnPrev = PushButton(card.Node, "bt_prev", "이전", primary: false, width: 160f, x: -110f, y: -250f);
        terms.btnNext = PushButton(card.Node, "bt_next", "다음", primary: false, width: 160f, x: 110f, y: -250f);
        var close = PopupKit.CloseButton(card.Node);
        close.Name = "bt_close";
        close.Transform.LocalPosition = new Vector3(TextWidth / 2f - 30f, 270f, 0f);
        close.SetActive(true);
        terms.obj_Text_bt_close = close.GetBehaviour<Button>();
        terms.obj_terms_popup_text = view;
        // Hidden so that the popup opens on the consent list; a view button brings this card up
        // and hides the list.
        view.SetActive(false);
    }
}
