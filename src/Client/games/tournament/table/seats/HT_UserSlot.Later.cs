using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

// What the seat's cards and betting icon do: the card and betting parts draw them; until then the seat keeps nothing.
public sealed partial class HT_UserSlot
{
    public void HidePoketRank() => rankUI?.Hide();

    public void CheckMyMadeChange(CTexasHoldemMadeInfo madeHand)
    {
    }

    public void SetCardInfo(List<CCard> cards)
    {
    }

    /// <summary>The dealt card's widget and flight; the cards come with the card part.</summary>
    public void SetCardObject(int cardIndex)
    {
    }

    /// <summary>A fold, check or all-in mark drawn at once, for a seat that sits down mid-hand.</summary>
    public void ForceBettingMark(eBetting kind) => eBetting_state = kind;

    /// <summary>The betting icon's own clearing; the icon comes with the betting part.</summary>
    public void ClearBettingIcons()
    {
    }

    /// <summary>Clears the icons but a fold or all-in mark, which stay for the hand; the icon comes with the betting part.</summary>
    public void ClearBettingIconsButFoldAndAllin()
    {
    }

    /// <summary>The card widgets' reset; the cards come with the card part.</summary>
    private void ResetCardWidgets()
    {
    }

    /// <summary>The made label's reset; the made hand's display comes with the card part.</summary>
    private void ResetMadeLabel() => labelMade?.Text = "";

    public void SetResultCard_Moveforward()
    {
    }

    public void SetResultCardMadeLabel(eOutcome outcome, CTexasHoldemMadeInfo madeHand)
    {
    }
}
