using System.Numerics;
using Platform.Core;
using Platform.UI.Tweening;

namespace Client.Framework;

/// <summary>Puts its object back to a stored scale when it is hidden, so a pop-in animation starts from there next time.</summary>
public sealed class OnDisableInitScale : Behaviour
{
    public Vector3 init_vector { get; set; } = Vector3.One;

    protected override void OnDisabled()
    {
        Node.Transform.LocalScale = init_vector;
        if (Node.GetBehaviour<ScaleTweener>() is { } tween)
        {
            tween.Enabled = false;
        }
    }
}
