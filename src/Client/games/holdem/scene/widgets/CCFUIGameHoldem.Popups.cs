using Common.Protocol;
using Common.Util;

namespace Client.Games.Holdem;

// The HUD's popups and effects: the room information page, the win popup's cards, circle, place, undealt cards
// and rake-back line, the jackpot ticker and the win animations, and the chair-change dim.
public partial class CCFUIGameHoldem
{
    public UIRoomInfoPopup? roomInfoPopup;
    public UIWinInfoPopup? winPopup;
    public UIGoldJackpotEffect? goldJackpotEffect;
    public UIGoldJackpot? goldJackpot;
    public UIBlurDim? chairChangePopup;
    public OptionInfo_Holdem? optionInfo;

    public void ActiveChairChangePopup(bool isActive) => chairChangePopup?.Node.SetActive(isActive);

    /// <summary>The undealt cards the result reveals, handed to the win popup.</summary>
    public void rabbit_hunt_setup(List<CCard> rabbit) => winPopup?.set_rabbits(rabbit);

    private void WinPopupRakeBack(double rakeMoney, bool view) => winPopup?.ActiveRakeBack(rakeMoney, view);

    private void WinPopupCards(List<CCard>? madeCards) => winPopup?.UpdateWinCards(madeCards);

    private void WinPopupCircleEffect() => winPopup?.TweenCircleEffect();

    private void WinPopupPlace(bool isHigh) => winPopup?.SetPosition(isHigh);

    private void JackpotHideWinAnimations()
    {
        goldJackpotEffect?.HideWinAnimations();
        goldJackpotEffect?.Hide();
    }

    private void JackpotWinAnimation(eTexasHoldemMadeList made) => goldJackpotEffect?.spine_activity(made);

    private void JackpotBigWin(CTexasHoldemMadeInfo madeInfo) => goldJackpotEffect?.post_big_win_effect_seq(madeInfo);

    private void RoomInfoPopupInit() => roomInfoPopup?.Init();

    private void GoldJackpotRemove() => goldJackpot?.Remove();
}
