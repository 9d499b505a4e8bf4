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

    /// <summary>A fold, check or all-in mark drawn at once, for a seat that sits down mid-hand.</summary>
    public void ForceBettingMark(eBetting kind) => eBetting_state = kind;
}
