using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Web;

/// <summary>
/// The top bar over the slot pages: the player's face, badge, names and money, the ways into the profile, shop,
/// storage box (its class tab), piggy bank and safe (each pausing the page, which the closing screen brings back) and the exit
/// that closes the pages.
/// </summary>
public sealed class web_top_handler : Behaviour
{
    private const string ClickSound = "se01_basic";
    private const float SoundSeconds = 3f;

    private bool wired;

    public Sprite? face { get; set; }

    public Sprite? Members_img { get; set; }

    public Label? nick_txt { get; set; }

    public Label? level_txt { get; set; }

    public Label? gold_txt { get; set; }

    public Label? chip_txt { get; set; }

    public Label? gem_txt { get; set; }

    public Label? gold_bank_txt { get; set; }

    public Button? EXIT_btn { get; set; }

    public Button? profile { get; set; }

    public Button? chip_btn { get; set; }

    public Button? gem_btn { get; set; }

    public Button? Members_btn { get; set; }

    public Button? piggy_btn { get; set; }

    public Button? goldbank_btn { get; set; }

    /// <summary>The game tabs by name ("UIS_TOP_SLOT", "UIS_TOP_C_HOLDEM", ...); the slot tab is the bar's own and does nothing.</summary>
    public Dictionary<string, Button> Tabs { get; } = [];

    /// <summary>Each tab leaves the slot pages for the lobby's tab of its game, whose toggle is set before the exit, after the lobby tab's action, or not at all.</summary>
    private static readonly (string Tab, string LobbyTab, TabToggle When)[] GameTabs =
    [
        ("UIS_TOP_C_HOLDEM", "UIS_TOP_C_HOLDEM", TabToggle.BeforeExit),
        ("UIS_TOP_G_HOLDEM", "UIS_TOP_G_HOLDEM", TabToggle.AfterAction),
        ("UIS_TOP_G_HT", "UIS_TOP_G_HT", TabToggle.AfterAction),
        ("UIS_TOP_C_HT", "UIS_TOP_C_HT", TabToggle.AfterAction),
        ("UIS_TOP_HB", "UIS_TOP_HB", TabToggle.AfterAction),
        ("UIS_TOP_G_BACCARAT", "UIS_TOP_BACCARAT", TabToggle.None),
        ("UIS_TOP_G_BLACKJACK", "UIS_TOP_BLACKJACK", TabToggle.None),
    ];

    private enum TabToggle
    {
        None,
        BeforeExit,
        AfterAction,
    }

    public void Recive_infos(string nick, string lv, long gold, long chip, long gem, string? mem_image, string? user_face, long gold_m)
    {
        Write(nick_txt, nick);
        Write(level_txt, lv);
        refresh_top_gold(gold);
        refresh_top_bank(gold_m);
        refresh_top_chip(chip);
        Write(gem_txt, gem.ToString(CultureInfo.InvariantCulture));
        if (Members_img is { } badge)
        {
            if (!string.IsNullOrEmpty(mem_image))
            {
                badge.SpriteName = mem_image;
            }

            badge.Node.SetActive(!string.IsNullOrEmpty(mem_image));
        }

        if (face is { } picture && user_face is not null)
        {
            picture.SpriteName = user_face;
        }
    }

    public void refresh_top_gold(long amount) => Write(gold_txt, Comma(amount) + " " + Localize_manager.Localize(55, "골드"));

    public void refresh_top_bank(long amount) => Write(gold_bank_txt, Localize_manager.Localize(1914, "{0} 골드").Replace("{0}", Comma(amount), StringComparison.Ordinal));

    public void refresh_top_chip(long amount) => Write(chip_txt, Short(amount) + " " + Localize_manager.Localize(54, "칩"));

    public void refresh_top_gem(long amount) => Write(gem_txt, Short(amount));

    public void WEB_pause() => pc_webview_manager.ins?.pause_web();

    /// <summary>The bar's first showing wires its buttons.</summary>
    protected override void OnEnabled()
    {
        if (wired)
        {
            return;
        }

        wired = true;
        Screen(profile, Renewal_Head.Category.C_profile, null);
        Screen(chip_btn, Renewal_Head.Category.C_shop, () => ClientContext.Current.Screens.ShopScreen?.Switch_Cat(shop_in_category.card));
        Screen(gem_btn, Renewal_Head.Category.C_shop, () => ClientContext.Current.Screens.ShopScreen?.Switch_Cat(shop_in_category.gem));
        Screen(Members_btn, Renewal_Head.Category.C_inven, () => ClientContext.Current.Screens.Inventory?.Switch_Cat(category_in_inven.members));
        Screen(piggy_btn, Renewal_Head.Category.C_piggy, null);
        Screen(goldbank_btn, Renewal_Head.Category.C_Gold_bank, null);
        EXIT_btn?.OnClick.Set(Exit);
        foreach (var (tab, lobbyTab, when) in GameTabs)
        {
            if (Tabs.TryGetValue(tab, out var button))
            {
                button.OnClick.Set(() => LeaveFor(lobbyTab, when));
            }
        }

        if (Tabs.TryGetValue("UIS_TOP_SLOT", out var slot) && slot.Node.GetBehaviour<Toggle>() is { } own)
        {
            own.Value = true;
        }
    }

    /// <summary>A game tab: the exit, then the lobby's tab of the same game, with that tab's toggle on.</summary>
    private static void LeaveFor(string lobbyTab, TabToggle when)
    {
        var tab = Renewal_Head.instance?.Node.FindDescendant(lobbyTab);
        var toggle = tab?.GetBehaviour<Toggle>();
        if (when == TabToggle.BeforeExit && toggle is not null)
        {
            toggle.Value = true;
        }

        Exit();
        tab?.GetBehaviour<Button>()?.Click();
        if (when == TabToggle.AfterAction && toggle is not null)
        {
            toggle.Value = true;
        }
    }

    /// <summary>The exit: the money is asked for again after the games, the pages close and the lobby's spotlight band shows.</summary>
    private static void Exit()
    {
        LobbyTcpManager.Instance?.ReqReLogin();
        pc_webview_manager.ins?.clear_web_view();
        Renewal_Head.instance?.slot_lobby.SetActive(false);
        spotlight_sys.ins?.LobbySpotLightOnOff(true);
    }

    private void Screen(Button? button, Renewal_Head.Category category, Action? then) => button?.OnClick.Set(() =>
    {
        Renewal_Head.instance?.Category_Change(category);
        then?.Invoke();
        SoundManager.Instance?.PlaySound(ClickSound, 1f, SoundSeconds);
        WEB_pause();
    });

    private static string Comma(long amount) => Util.GetLimitNumberComma(amount.ToString(CultureInfo.InvariantCulture));

    private static string Short(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
