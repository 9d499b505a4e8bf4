using Client.Framework;

namespace Client.Games.Holdem;

// What the seat's table side asks of the action icons, the table chips and the dealer's pot chip pile, whose own
// parts come with the bet widgets and the 3D dealer.
public sealed partial class UIUserInfoHoldemOBJ
{
    public void ShowBettingIcon(CCFBetThControl.BettingState betType)
    {
    }

    public void AllDisableBettingIcon()
    {
    }

    /// <summary>Spawns one chip per colour at the seat and moves them onto the pot.</summary>
    public void FlyChipsToPot(List<EChipColor> colors)
    {
    }

    /// <summary>Moves <paramref name="giveChipCount"/> chips of the pot to <paramref name="parentTf"/>.</summary>
    public void TweenPotChipToPlayer(float winMoneyRatio, int giveChipCount, bool finalWinPlayer, Platform.Core.Node parentTf)
    {
    }
}
