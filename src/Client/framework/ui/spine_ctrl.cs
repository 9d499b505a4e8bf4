using Platform.Animation;
using Platform.Core;

namespace Client.Framework;

/// <summary>Plays its skeleton's "loop" animation (or "start" when it has none) while the object is shown, and clears it when hidden.</summary>
public sealed class spine_ctrl : Behaviour
{
    public const string LoopAnimation = "loop";
    public const string StartAnimation = "start";

    public SkeletalAnimation? sp { get; private set; }

    protected override void OnCreated() => sp = Node.GetBehaviour<SkeletalAnimation>();

    protected override void OnEnabled()
    {
        if (sp is { } skeleton)
        {
            skeleton.AnimationName = skeleton.FindAnimation(LoopAnimation) is not null ? LoopAnimation : StartAnimation;
        }
    }

    protected override void OnDisabled()
    {
        if (sp is { } skeleton)
        {
            skeleton.AnimationName = SkeletalAnimation.NoAnimation;
        }
    }
}
