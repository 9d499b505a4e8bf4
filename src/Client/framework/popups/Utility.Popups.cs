namespace Client.Framework;

public static partial class Utility
{
    private static readonly HashSet<string> KeptOpenByTheBackKey = new(StringComparer.Ordinal)
    {
        "lotteryPage(Clone)",
        "nick_popup(Clone)",
        "timeBonus_popup(Clone)",
        "popup_go_to_title",
        PopupNames.KeepOpen,
        PopupNames.DimPanel,
        "popup_xsmall(Clone)",
        "popup_login(Clone)",
    };

    /// <summary>Whether the back key must leave the popup of that name open.</summary>
    public static bool isDontDestoryMessageBox(string name) => KeptOpenByTheBackKey.Contains(name);

    /// <summary>The phone's short system toast; on the desktop an ordinary toast of the popup factory.</summary>
    public static void CreatePopup_Android(string bodyText) => ClientContext.Current.Screens.Game.CreatePopupBox(bodyText);
}
