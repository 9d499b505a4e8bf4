using Common.Util;

namespace Client.Games.Tournament.Table;

// What the seat's betting icon does: the betting part draws it; until then the seat keeps nothing.
public sealed partial class HT_UserSlot
{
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
}
