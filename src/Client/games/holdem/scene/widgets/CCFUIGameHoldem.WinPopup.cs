using System.Globalization;
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

// The win popup of a hand, as the HUD drives it: the made hand or a win by folds, the amount won, and which of the
// jackpot effects plays.
public partial class CCFUIGameHoldem
{
    public Node? winInfoPopup;
    public Label? labelWinCardMade;
    public Label? labelChangeWinMoney;
    public Node? objGreatEffect;
    public Node? goldJackpotEffectTh;

    /// <summary>The made-hand line of a hand won because everyone else folded.</summary>
    protected virtual string WalkoverText => Localize_manager.Localize(1268, "기 권 승");

    protected virtual bool ClosingHidesJackpotAnimations => true;

    protected virtual bool PlaysCircleEffect => true;

    public bool isActiveWinInfoPopup => winInfoPopup?.ActiveSelf == true;

    /// <summary>The unit of amounts in the room being played: gold, chips, or none.</summary>
    public static string MoneyUnit => LobbyTcpManager.Instance?.current_sub_t switch
    {
        eGameSubType.GoldGame => Localize_manager.Localize(55, "골드"),
        eGameSubType.Normal => Localize_manager.Localize(54, "칩"),
        _ => string.Empty,
    };

    /// <summary>
    /// Closes the win popup with its rake-back line and jackpot effects, or shows the winner: the made hand (a
    /// four of a kind or better is a high hand) or a win by folds, the amount won and the rake-back line. A hand
    /// below a triple plays its win animation and shows the popup; a triple or better runs the big-win sequence,
    /// which shows the popup itself; a win by folds shows the popup with no jackpot effect.
    /// </summary>
    public void ShowWinInfoPopup(bool isActive, CTexasHoldemMadeInfo? madeInfo, long winMoney, bool jackpotSuccess, long jackpotMoney, double rakeBackMoney)
    {
        if (!isActive)
        {
            if (winInfoPopup is { ActiveSelf: true } shown)
            {
                shown.SetActive(false);
            }

            WinPopupRakeBack(0, false);
            if (ClosingHidesJackpotAnimations)
            {
                JackpotHideWinAnimations();
            }

            goldJackpotEffectTh?.SetActive(false);
            return;
        }

        bool made = madeInfo is { m_eMade: not eTexasHoldemMadeList.NONE };
        bool isHigh = made && madeInfo!.m_eMade > eTexasHoldemMadeList.FullHouse;
        labelWinCardMade?.Text = made ? CCFUtil.GetMadeName((int)madeInfo!.m_eMade, madeInfo.m_MadeCardList ?? [], true) : WalkoverText;
        labelChangeWinMoney?.Text = Util.GetLimitNumber(winMoney.ToString(CultureInfo.InvariantCulture), MoneyUnit);
        WinPopupCards(made ? madeInfo!.m_MadeCardList : null);
        if (PlaysCircleEffect)
        {
            WinPopupCircleEffect();
        }

        objGreatEffect?.SetActive(!isHigh);
        WinPopupPlace(isHigh);
        WinPopupRakeBack(rakeBackMoney, true);
        if (made)
        {
            goldJackpotEffectTh?.SetActive(true);
            if (madeInfo!.m_eMade < eTexasHoldemMadeList.Triple)
            {
                JackpotWinAnimation(madeInfo.m_eMade);
                winInfoPopup?.SetActive(true);
            }
            else
            {
                JackpotBigWin(madeInfo);
            }
        }
        else
        {
            winInfoPopup?.SetActive(true);
        }

        if (!isHigh)
        {
            goldJackpotEffectTh?.SetActive(false);
        }
    }
}
