using System.Numerics;
using Client.Framework;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// The bars drawn over the lobby's web pages, built in code under their resource names: the slot bar
/// ("CommonUI/web_slot_top_with_JP"), the titled point bar ("CommonUI/web_point_top", with its "EXIT" button) and the
/// help bar of the full-size page ("CommonUI/help_top", with "title" and "bt_back"). Each bar fills the strip the
/// page leaves at the top of the 1280×720 screen.
/// </summary>
internal static class WebTopBars
{
    public const string SlotTop = "CommonUI/web_slot_top_with_JP";
    public const string PointTop = "CommonUI/web_point_top";
    public const string HelpTop = "CommonUI/help_top";

    /// <summary>The strip over the full-size page, in screen units (the page's top margin with the bar).</summary>
    public const float HelpBarHeight = 200f;

    private const float ScreenTop = 360f;
    private const float SlotBarHeight = 90f;
    private const float UpperRow = 22f;
    private const float LowerRow = -24f;
    /// <summary>Above every widget of the lobby the bar covers, below the boxes and toasts that may open over a page.</summary>
    private const int BarPanelDepth = 25;

    /// <summary>Opaque: the lobby's own top bar lies under the slot bar and would show through the least transparency.</summary>
    private static readonly Color4 BarFill = Color4.FromBytes(0x0A, 0x13, 0x2B);

    /// <summary>
    /// The slot bar, 90 units high: an upper row with the face, badge, nickname and level, the jackpot, the four money
    /// labels and the first screen buttons; a lower row with the game tabs and the other screen buttons; the exit
    /// spans both rows at the right end.
    /// </summary>
    public static Node Slot(Node parent)
    {
        var bar = Bar(parent, SlotTop, SlotBarHeight);
        var face = Place(bar, "face", x: -612f, y: UpperRow).AddBehaviour(new Platform.UI.Sprites.Sprite { Size = new Vector2(40f), Depth = 6 });
        var badge = Place(bar, "Members_img", x: -578f, y: UpperRow + 10f).AddBehaviour(new Platform.UI.Sprites.Sprite { Size = new Vector2(20f), Depth = 6 });
        badge.Node.SetActive(false);
        var nick = Words(bar, "nick_txt", "", 18, TitleLook.Ink, x: -564f, y: UpperRow + 10f, pivot: LeftPivot);
        var level = Words(bar, "level_txt", "", 15, TitleLook.Gold, x: -564f, y: UpperRow - 11f, pivot: LeftPivot);
        var jackpot = Place(bar, "JP", x: -330f, y: UpperRow);
        Words(jackpot, "caption", "슬롯 잭팟", 15, TitleLook.Muted, x: -8f, pivot: RightPivot);
        var amount = Words(jackpot, "amount", "0", 24, TitleLook.Gold, pivot: LeftPivot);
        jackpot.AddBehaviour(new Client.Web.slot_jp_refresh { gold_amount_txt = amount });
        var gold = Words(bar, "gold_txt", "", 16, TitleLook.Gold, x: -110f, y: UpperRow + 10f, pivot: LeftPivot);
        var chip = Words(bar, "chip_txt", "", 16, TitleLook.Ink, x: -110f, y: UpperRow - 11f, pivot: LeftPivot);
        Words(bar, "gem_caption", "보석", 14, TitleLook.Muted, x: 60f, y: UpperRow + 10f, pivot: LeftPivot);
        var gem = Words(bar, "gem_txt", "", 16, TitleLook.Ink, x: 98f, y: UpperRow + 10f, pivot: LeftPivot);
        Words(bar, "bank_caption", "금고", 14, TitleLook.Muted, x: 60f, y: UpperRow - 11f, pivot: LeftPivot);
        var bank = Words(bar, "gold_bank_txt", "", 16, TitleLook.Ink, x: 98f, y: UpperRow - 11f, pivot: LeftPivot);
        var screens = new (string Name, string Caption, float X, float Y)[]
        {
            ("profile", "프로필", 330f, UpperRow), ("chip_btn", "칩", 422f, UpperRow), ("gem_btn", "보석", 514f, UpperRow),
            ("Members_btn", "멤버십", 330f, LowerRow), ("piggy_btn", "저금통", 422f, LowerRow), ("goldbank_btn", "금고", 514f, LowerRow),
        };
        var made = screens.Select(b => BarButton(bar, b.Name, b.Caption, new Vector2(86f, 34f), b.X, b.Y, primary: false)).ToArray();
        var exit = BarButton(bar, "EXIT_btn", "나가기", new Vector2(70f, 76f), 600f, 0f, primary: true);
        var handler = new Client.Web.web_top_handler
        {
            face = face,
            Members_img = badge,
            nick_txt = nick,
            level_txt = level,
            gold_txt = gold,
            chip_txt = chip,
            gem_txt = gem,
            gold_bank_txt = bank,
            profile = made[0],
            chip_btn = made[1],
            gem_btn = made[2],
            Members_btn = made[3],
            piggy_btn = made[4],
            goldbank_btn = made[5],
            EXIT_btn = exit,
        };
        var tabs = new (string Name, string Caption)[]
        {
            ("UIS_TOP_SLOT", "슬롯"), ("UIS_TOP_C_HOLDEM", "칩 홀덤"), ("UIS_TOP_G_HOLDEM", "골드 홀덤"), ("UIS_TOP_G_HT", "골드 토너"),
            ("UIS_TOP_C_HT", "칩 토너"), ("UIS_TOP_HB", "홀덤바둑이"), ("UIS_TOP_G_BACCARAT", "바카라"), ("UIS_TOP_G_BLACKJACK", "블랙잭"),
        };
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = BarButton(bar, tabs[i].Name, tabs[i].Caption, new Vector2(92f, 34f), -586f + (i * 98f), LowerRow, primary: i == 0);
            tab.Node.AddBehaviour(new Toggle());
            handler.Tabs[tabs[i].Name] = tab;
        }

        bar.AddBehaviour(handler);
        return bar;
    }

    public static Node Point(Node parent, string title)
    {
        var bar = Bar(parent, PointTop, SlotBarHeight);
        Words(bar, "title", title, 30, TitleLook.LogoInk);
        PushButton(bar, "EXIT", Localize_manager.Localize(256, "끝내기"), primary: false, width: 140f, x: 540f);
        return bar;
    }

    public static Node Help(Node parent, string title)
    {
        var bar = Bar(parent, HelpTop, HelpBarHeight);
        Words(bar, "title", title, 40, TitleLook.LogoInk);
        PushButton(bar, "bt_back", "◀", primary: false, width: 120f, x: -540f);
        return bar;
    }

    /// <summary>The loading cover over a slot page that is still loading: a dim, its progress "bar" and a "cancel" button; hidden until shown.</summary>
    public static Node Cover(Node parent)
    {
        var cover = Place(parent, "web_loading_image");
        Shape(cover, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0x02, 0x04, 0x0A, 0xE8), radius: 0f, depth: 30);
        var bar = Place(cover, "bar", y: -20f);
        Shape(bar, "track", new Vector2(648f, 18f), TitleLook.BarTrack, TitleLook.GoldDeep.WithAlpha(0.8f), radius: 9f, depth: 31);
        var fill = Shape(bar, "fill", new Vector2(640f, 10f), TitleLook.Gold, radius: 5f, depth: 32, x: -320f);
        fill.Pivot = LeftPivot;
        bar.AddBehaviour(new ProgressBar { Foreground = fill });
        PushButton(cover, "cancel", "취소", primary: false, width: 160f, y: -100f);
        cover.SetActive(false);
        return cover;
    }

    /// <summary>A button low enough for one row of the slot bar, its caption shrunk to fit on one line.</summary>
    internal static Button BarButton(Node parent, string name, string caption, Vector2 size, float x, float y, bool primary)
    {
        var node = PopupKit.Art(parent, name, primary ? PopupArt.GoldButton : PopupArt.NavyButton, size, 4, x: x, y: y).Node;
        PopupKit.Text(node, "label", caption, 17, primary ? PopupLook.GoldButtonInk : PopupLook.NavyButtonInk, size - new Vector2(12f, 8f),
            Platform.UI.Labels.LabelOverflow.ShrinkContent, CenterPivot, y: 1f, depth: 6);
        node.AddBehaviour(new Platform.UI.Input.TouchArea());
        node.AddBehaviour(new PressOffset());
        return node.AddBehaviour(new Button());
    }

    private static Node Bar(Node parent, string resource, float height)
    {
        var bar = Place(parent, resource[(resource.IndexOf('/', StringComparison.Ordinal) + 1)..], y: ScreenTop - (height / 2f));
        bar.AddBehaviour(new Platform.UI.Panel { Depth = BarPanelDepth });
        Shape(bar, "back", new Vector2(1280f, height), BarFill, TitleLook.GoldDeep.WithAlpha(0.7f), radius: 0f, depth: 1);
        return bar;
    }
}
