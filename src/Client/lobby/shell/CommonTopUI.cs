using System.Globalization;
using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Lobby;

/// <summary>A second top bar of the player's money, found on demand; the lobby itself shows its own bar.</summary>
public sealed class CommonTopUI : Behaviour
{
    public Label? lbl_chip, lbl_gold, lbl_safe_gold, lbl_safe_chip, lbl_gem;
    public Node? obj_submenu_top;

    /// <summary>The bar found last, or the first one in the scene; null when the scene has none.</summary>
    public static CommonTopUI? instance
    {
        get
        {
            var instances = ClientContext.Current.Instances;
            if (instances.Get<CommonTopUI>() is { IsAlive: true } cached)
            {
                return cached;
            }

            var found = World.Current?.FindFirst<CommonTopUI>();
            instances.Set(found);
            return found;
        }
    }

    public void UpdateUI_UserInfor()
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        var user = lobby.userInfo;
        Write(lbl_chip, Util.GetLimitNumber(Decimal(user.m_Chip)));
        Write(lbl_gold, Util.GetLimitNumberComma(Decimal(user.m_Gold)));
        Write(lbl_safe_gold, Util.GetLimitNumber(Decimal(user.m_SafeGold)));
        Write(lbl_safe_chip, Util.GetLimitNumber(Decimal(user.m_SafeChip)));
        Write(lbl_gem, Decimal(user.m_Gem));
    }

    /// <summary>Hides the submenu's children from <paramref name="start"/> up to <paramref name="end"/>; an end of 3 also hides the sixth.</summary>
    public void DisableSubmenuTop(int start, int end)
    {
        if (obj_submenu_top is not { } menu)
        {
            return;
        }

        for (var i = start; i < end && i < menu.Children.Count; i++)
        {
            menu.Children[i].SetActive(false);
        }

        if (end == 3 && menu.Children.Count > 5)
        {
            menu.Children[5].SetActive(false);
        }
    }

    public void ActiveSubmenuTop()
    {
        foreach (var child in obj_submenu_top?.Children ?? [])
        {
            child.SetActive(true);
        }
    }

    public void CloseWindow()
    {
    }

    private static string Decimal(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
