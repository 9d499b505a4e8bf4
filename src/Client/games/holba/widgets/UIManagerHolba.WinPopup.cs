using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

// My win: without a made hand (a walkover) it reads "기 권 승"; a third, second or golf stands higher.
public sealed partial class UIManagerHolba
{
    /// <summary>The level-up popup stays hidden at this table.</summary>
    public void ActiveLevelUpPopup(bool isActive, int level)
    {
    }

    public bool isActiveWinInfoPopup => winInfoPopup is { Node.ActiveSelf: true };

    /// <summary>
    /// Shows or hides the win popup; the jackpot flag and amount do not change it. A game's rake-back joins the
    /// account's total only the first time its popup shows (<paramref name="countRakeBack"/>).
    /// </summary>
    public void ShowWinInfoPopup(bool isActive, CMadeInfo? madeInfo, long winMoney, bool isJackpotSuccess, long jackpotMoney, double rakemoney, List<int>? cardList,
        bool countRakeBack = true)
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
        popup.labelWinCardMade?.Text = MadeText(madeInfo, cardList);
        popup.labelChangeWinMoney?.Text = MoneyText(winMoney, SubType);
        popup.DisablesWinCards();
        popup.TweenCircleEffect();
        popup.ActiveJackpotResult(high);
        popup.SetPosition(high);
        popup.ActiveRakeBack(rakemoney, true, countRakeBack);
        popup.Node.SetActive(true);
    }

    /// <summary>
    /// A walkover's text; a base hand names every rank from the lowest up; any other class names the highest card
    /// of the list, and reads nothing without one.
    /// </summary>
    public static string MadeText(CMadeInfo? madeInfo, List<int>? cardList) => madeInfo switch
    {
        null => Localize_manager.Localize(1268, "기 권 승"),
        { m_eMade: eMadeList.Base } => MadeInfo.BaseText((cardList ?? []).Order()),
        _ when cardList is null => string.Empty,
        _ => MadeInfo.GenealogyText(madeInfo.m_eMade, cardList.DefaultIfEmpty(0).Max()),
    };
}
