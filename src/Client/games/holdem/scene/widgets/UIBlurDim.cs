using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holdem;

/// <summary>The dim behind the chair-change popup: each time it shows, the popup grows from nothing.</summary>
public sealed class UIBlurDim : Behaviour
{
    private const double GrowSeconds = 0.2;

    public Node? tfChairChangePopup;

    protected override void OnEnabled()
    {
        if (tfChairChangePopup is not { } popup)
        {
            return;
        }

        popup.Transform.LocalScale = Vector3.Zero;
        World.Tweens().Scale(popup, Vector3.One, GrowSeconds).Eased(EaseKind.OutSine);
    }
}
