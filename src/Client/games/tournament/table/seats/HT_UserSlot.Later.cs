using Common.Util;

namespace Client.Games.Tournament.Table;

// The seat's betting icon, as the seat manager, the controller and the hand's drawing drive it.
public sealed partial class HT_UserSlot
{
    public HT_UIBettingIcon? bettingIcon;

    /// <summary>The icon of an action reported for the seat.</summary>
    public void SetBettingIcon(eBetting kind)
    {
        eBetting_state = kind;
        bettingIcon?.ShowBettingIcon(kind);
    }

    /// <summary>A fold, check or all-in mark drawn at once, for a seat that a room record builds mid-hand.</summary>
    public void ForceBettingMark(eBetting kind)
    {
        eBetting_state = kind;
        switch (kind)
        {
            case eBetting.AllIn:
                bettingIcon?.Force_allin_with_out_anim();
                break;
            case eBetting.Die or eBetting.Die_PB:
                bettingIcon?.Force_fold_with_out_anim();
                break;
            case eBetting.Check:
                bettingIcon?.Force_check_with_out_anim();
                break;
        }
    }

    /// <summary>A forced bet or a blind that empties the seat marks it all in, popping in.</summary>
    public void ForceAllin()
    {
        eBetting_state = eBetting.AllIn;
        bettingIcon?.Force_allin();
    }

    public void ClearBettingIcons() => bettingIcon?.AllDisableBettingIcon();

    /// <summary>Clears the icons but a fold or all-in mark, which stay for the hand.</summary>
    public void ClearBettingIconsButFoldAndAllin() => bettingIcon?.AllDisableBettingIcon_without_fold_allin();
}
