using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

// My win: without a made hand (a walkover) it reads "기 권 승"; a third, second or golf stands higher.
public sealed partial class UIManagerHolba
{
    public bool isActiveWinInfoPopup => winInfoPopup is { Node.ActiveSelf: true };

    /// <summary>Shows or hides the win popup; the jackpot flag and amount do not change it.</summary>
    public void ShowWinInfoPopup(bool isActive, CMadeInfo? madeInfo, long winMoney, bool isJackpotSuccess, long jackpotMoney, double rakemoney, List<int>? cardList)
    {
        if (winInfoPopup is not { } popup)
        {
            return;
        }

        if (!isActive)
        {
            popup.Node.SetActive(false);
            popup.ActiveRakeBack(0, false);
            return;
        }

        bool high = madeInfo is { m_eMade: > eMadeList.Made };
        popup.labelWinCardMade?.Text = MadeText(madeInfo);
        popup.labelChangeWinMoney?.Text = MoneyText(winMoney, SubType);
        popup.DisablesWinCards();
        popup.TweenCircleEffect();
        popup.ActiveJackpotResult(high);
        popup.SetPosition(high);
        popup.ActiveRakeBack(rakemoney, true);
        popup.Node.SetActive(true);
    }

    /// <summary>A walkover's text; a made hand's text is written by the made-hand widgets, which the table does not have yet.</summary>
    public static string MadeText(CMadeInfo? madeInfo) => madeInfo is null ? Localize_manager.Localize(1268, "기 권 승") : string.Empty;
}
