using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holdem;

// The seat's action icons and its chips: bets flying from the seat onto the pot, and pot chips flying to a winner.
public sealed partial class UIUserInfoHoldemOBJ
{
    public UIBettingIcon? bettingIcon;

    /// <summary>The easing of every chip move; the template may give a curve of its own.</summary>
    public Ease animCurveTweenBetChip = EaseKind.OutCubic;

    public void ShowBettingIcon(CCFBetThControl.BettingState betType) => bettingIcon?.ShowBettingIcon(betType);

    public void AllDisableBettingIcon() => bettingIcon?.AllDisableBettingIcon();

    /// <summary>One chip per colour leaves the seat and lands at a random spot of the pot, joining the dealer's pile.</summary>
    public void FlyChipsToPot(List<EChipColor> colors)
    {
        if (CCFS.Game_B_Holdem is not { dealer: { } dealer, widget.targetPotMoneyChip.Node: { } pot } || startChipPoint is null)
        {
            return;
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        foreach (var color in colors)
        {
            if (dealer.SpawnPotChip(color) is not { RootObject: { } chip, chipSprite: { } sprite })
            {
                continue;
            }

            chip.SetParent(startChipPoint, Vector3.Zero, Vector3.Zero);
            chip.SetParent(pot);
            chip.Transform.LocalScale = Vector3.One;
            float x = CCFUtil.GetRandFloat(-60f, 60f);
            float y = CCFUtil.GetRandFloat(-3f, 13f);
            chip.Layer = pot.Layer;
            chip.SetActive(true);
            sequence.With(tweens.Float(() => sprite.Alpha, value => sprite.Alpha = value, 1f, 0.01))
                .With(tweens.Move(chip, new Vector3(x, y, 0f), 0.4).Eased(animCurveTweenBetChip));
        }
    }

    /// <summary>Moves the first <paramref name="giveChipCount"/> chips of the pot to <paramref name="parentTf"/>, all together, each fading out into its pool.</summary>
    public void TweenPotChipToPlayer(float winMoneyRatio, int giveChipCount, bool finalWinPlayer, Node parentTf)
    {
        HideBetMoneyAndIcon();
        if (CCFS.Game_B_Holdem?.dealer is not { } dealer)
        {
            return;
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        int count = Math.Min(giveChipCount, dealer.PotChipList.Count);
        for (int i = count - 1; i >= 0; i--)
        {
            var chip = dealer.PotChipList[i];
            dealer.PotChipList.RemoveAt(i);
            if (chip is not { RootObject: { } node, chipSprite: { } sprite })
            {
                continue;
            }

            node.SetParent(parentTf);
            node.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
            sequence.With(tweens.Float(() => sprite.Alpha, value => sprite.Alpha = value, 0f, 0.1).WhenCompleted(chip.Remove))
                .With(tweens.Move(node, Vector3.Zero, 0.1).Eased(animCurveTweenBetChip));
        }
    }
}
