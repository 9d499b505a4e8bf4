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
    /// <summary>Above every widget of the lobby the bar covers, below the boxes and toasts that may open over a page.</summary>
    private const int BarPanelDepth = 25;

    private static readonly Color4 BarFill = Color4.FromBytes(0x0A, 0x13, 0x2B, 0xF8);

    public static Node Slot(Node parent)
    {
        var bar = Bar(parent, SlotTop, SlotBarHeight);
        var nick = Words(bar, "nick_txt", "", 22, TitleLook.Ink, x: -600f, y: 14f, pivot: LeftPivot);
        var level = Words(bar, "level_txt", "", 18, TitleLook.Gold, x: -600f, y: -18f, pivot: LeftPivot);
        var badge = Place(bar, "Members_img", x: -620f, y: 14f).AddBehaviour(new Platform.UI.Sprites.Sprite { Size = new Vector2(28f), Depth = 6 });
        badge.Node.SetActive(false);
        var jackpot = Place(bar, "JP", x: -190f, y: 14f);
        Words(jackpot, "caption", "슬롯 잭팟", 18, TitleLook.Muted, x: -10f, pivot: RightPivot);
        var amount = Words(jackpot, "amount", "0", 24, TitleLook.Gold, pivot: LeftPivot);
        jackpot.AddBehaviour(new Client.Web.slot_jp_refresh { gold_amount_txt = amount });
        var gold = Words(bar, "gold_txt", "", 20, TitleLook.Gold, x: 60f, y: 14f, pivot: RightPivot);
        var chip = Words(bar, "chip_txt", "", 20, TitleLook.Ink, x: 60f, y: -18f, pivot: RightPivot);
        var gem = Words(bar, "gem_txt", "", 20, TitleLook.Ink, x: 200f, y: 14f, pivot: RightPivot);
        var bank = Words(bar, "gold_bank_txt", "", 18, TitleLook.Muted, x: 200f, y: -18f, pivot: RightPivot);
        var buttons = new (string Name, string Caption)[]
        {
            ("profile", "프로필"), ("chip_btn", "칩"), ("gem_btn", "보석"), ("Members_btn", "멤버십"), ("piggy_btn", "저금통"), ("goldbank_btn", "금고"), ("EXIT_btn", "나가기"),
        };
        var made = new Button[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            made[i] = PushButton(bar, buttons[i].Name, buttons[i].Caption, primary: i == buttons.Length - 1, width: 60f, x: 260f + (i * 62f));
        }

        var handler = new Client.Web.web_top_handler
        {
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
            EXIT_btn = made[6],
        };
        var tabs = new (string Name, string Caption)[]
        {
            ("UIS_TOP_SLOT", "슬롯"), ("UIS_TOP_C_HOLDEM", "칩 홀덤"), ("UIS_TOP_G_HOLDEM", "골드 홀덤"), ("UIS_TOP_G_HT", "골드 토너"),
            ("UIS_TOP_C_HT", "칩 토너"), ("UIS_TOP_HB", "홀덤바둑이"), ("UIS_TOP_G_BACCARAT", "바카라"), ("UIS_TOP_G_BLACKJACK", "블랙잭"),
        };
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = PushButton(bar, tabs[i].Name, tabs[i].Caption, primary: false, width: 60f, x: -520f + (i * 62f), y: -22f);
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

    private static Node Bar(Node parent, string resource, float height)
    {
        var bar = Place(parent, resource[(resource.IndexOf('/', StringComparison.Ordinal) + 1)..], y: ScreenTop - (height / 2f));
        bar.AddBehaviour(new Platform.UI.Panel { Depth = BarPanelDepth });
        Shape(bar, "back", new Vector2(1280f, height), BarFill, TitleLook.GoldDeep.WithAlpha(0.7f), radius: 0f, depth: 1);
        return bar;
    }
}
