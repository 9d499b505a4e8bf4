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

    /// <summary>
    /// The back key over the message layer <paramref name="layer"/>: the newest popup shown there closes unless it is
    /// one the back key spares, which stays. True when a popup stood there, closed or spared, so the key goes no
    /// further (it neither closes the screen under the popup nor asks to quit). The dim panel and popups kept hidden
    /// in the layer are not popups on top.
    /// </summary>
    public static bool CloseNewestPopupByBackKey(Platform.Core.Node? layer)
    {
        if (layer is not { IsAlive: true, ActiveInHierarchy: true }
            || layer.Children.LastOrDefault(child => child.IsAlive && child.ActiveSelf && child.Name != PopupNames.DimPanel) is not { } newest)
        {
            return false;
        }

        if (!isDontDestoryMessageBox(newest.Name))
        {
            newest.Destroy();
            MessageManager.Instance?.DestoryMessageBox();
        }

        return true;
    }

    /// <summary>The phone's short system toast; on the desktop an ordinary toast of the popup factory.</summary>
    public static void CreatePopup_Android(string bodyText) => ClientContext.Current.Screens.Game.CreatePopupBox(bodyText);
}
