using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Services;

namespace Client.Shop;

/// <summary>What the safe's and the piggy bank's keypads share: the typed amount, its texts, the sound, boxes and toasts.</summary>
internal static class MoneyKeypad
{
    public const string ClickSound = "se01_basic";

    /// <summary>The typed digits with <paramref name="digits"/> appended, or null when the amount would leave the signed 64-bit range.</summary>
    public static string? Append(string typed, string digits) =>
        long.TryParse(typed + digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) ? typed + digits : null;

    /// <summary>The typed amount; nothing typed is 0.</summary>
    public static long Amount(string typed) =>
        long.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    public static string Text(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Korean money units, no unit word.</summary>
    public static string Units(long amount) => Util.GetLimitNumber(Text(amount));

    /// <summary>Thousands groups; zero, which the grouping writes as nothing, shows "0".</summary>
    public static string Commas(long amount) => amount == 0 ? "0" : Util.GetLimitNumberComma(Text(amount));

    public static string GoldWord => Localize_manager.Localize(55, "골드");

    public static string ChipWord => Localize_manager.Localize(54, "칩");

    public static void Click() => SoundManager.Instance?.PlaySound(ClickSound);

    public static void Toast(int text, string fallback) =>
        ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(text, fallback), 1.5f);

    /// <summary>A small box whose one button closes it.</summary>
    public static void Box(string title, string body) =>
        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title, body, [Localize_manager.Localize(326, "확인")], [null]));

    public static string NoticeTitle => Localize_manager.Localize(1791, "알 림");

    /// <summary>The lobby back on its front page, then the shop's class tab.</summary>
    public static void OpenClassTab()
    {
        Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_Lobby);
        Click();
        Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_shop);
        Shop_manager.instance?.Switch_Cat(shop_in_category.member);
    }

    /// <summary>The guide of the class limits: the four amounts in money units.</summary>
    public static string Guide(int text, string fallback, IEnumerable<long> amounts) =>
        Localize_manager.Localize(text, fallback, [.. amounts.Select(a => (object?)Units(a))]);
}
