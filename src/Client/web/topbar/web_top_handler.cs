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
/// storage box, piggy bank and safe (each pausing the page, which the closing screen brings back) and the exit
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
        Screen(Members_btn, Renewal_Head.Category.C_inven, null);
        Screen(piggy_btn, Renewal_Head.Category.C_piggy, null);
        Screen(goldbank_btn, Renewal_Head.Category.C_Gold_bank, null);
        EXIT_btn?.OnClick.Set(Exit);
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
