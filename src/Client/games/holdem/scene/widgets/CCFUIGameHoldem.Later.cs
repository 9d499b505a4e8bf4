using Common.Protocol;
using Common.Util;

namespace Client.Games.Holdem;

// What the HUD asks of the table's later widgets: the betting bar and raise slider, the bet and pot labels, the
// room-info and win popups and the jackpot. Each body is written with its widget; until then the call does
// nothing.
public partial class CCFUIGameHoldem
{
    public const string TableColorKey = "table_color";

    /// <summary>The win popup's rake-back line.</summary>
    private void WinPopupRakeBack(double rakeMoney, bool view)
    {
    }

    /// <summary>The win popup frames the winning board cards, or none.</summary>
    private void WinPopupCards(List<CCard>? madeCards)
    {
    }

    private void WinPopupCircleEffect()
    {
    }

    /// <summary>The win popup moves to its place for a high hand or another.</summary>
    private void WinPopupPlace(bool isHigh)
    {
    }

    private void JackpotHideWinAnimations()
    {
    }

    /// <summary>The jackpot effect's win animation of a hand below a triple.</summary>
    private void JackpotWinAnimation(eTexasHoldemMadeList made)
    {
    }

    /// <summary>The jackpot effect's big-win sequence of a triple or better; it shows the win popup itself.</summary>
    private void JackpotBigWin(CTexasHoldemMadeInfo madeInfo)
    {
    }

    public void ActiveChairChangePopup(bool isActive)
    {
    }

    public void rabbit_hunt_setup(List<CCard> rabbit)
    {
    }

    private void RoomInfoPopupInit()
    {
    }

    private void GoldJackpotRemove()
    {
    }
}
