using System.Numerics;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>How a hold'em seat's blind mark comes in: its sprite, popping from nothing to full size, then held a moment.</summary>
public static class BlindMarkPop
{
    public static TweenSequence Show(Sprite mark, string spriteName)
    {
        ArgumentNullException.ThrowIfNull(mark);
        mark.SpriteName = spriteName;
        mark.Node.Transform.LocalScale = Vector3.Zero;
        mark.Node.SetActive(true);
        var tweens = mark.World.Tweens();
        return tweens.Sequence().Then(tweens.Scale(mark.Node, 1f, 0.2).Eased(EaseKind.OutBack)).Wait(0.4);
    }
}
