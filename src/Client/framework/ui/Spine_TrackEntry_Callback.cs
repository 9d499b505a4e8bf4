using Platform.Animation;
using Platform.Core;

namespace Client.Framework;

/// <summary>Sends its skeletons back to their set-up pose whenever it is shown or hidden, so each showing plays them from the beginning.</summary>
public sealed class Spine_TrackEntry_Callback : Behaviour
{
    public List<SkeletalAnimation?> skeletonAnimationList { get; private set; } = [];

    /// <summary>The listed skeleton at <paramref name="i"/> while it exists; null otherwise.</summary>
    public SkeletalAnimation? SetSkeletonTrackEntry(int i) =>
        i >= 0 && i < skeletonAnimationList.Count && skeletonAnimationList[i] is { IsAlive: true } skeleton ? skeleton : null;

    protected override void OnEnabled() => InitialiseAll();

    protected override void OnDisabled() => InitialiseAll();

    protected override Behaviour CreateCopy()
    {
        var copy = (Spine_TrackEntry_Callback)base.CreateCopy();
        copy.skeletonAnimationList = [.. skeletonAnimationList];
        return copy;
    }

    protected override void OnCopied(CopyMap map)
    {
        for (int i = 0; i < skeletonAnimationList.Count; i++)
        {
            skeletonAnimationList[i] = map.Resolve(skeletonAnimationList[i]);
        }
    }

    private void InitialiseAll()
    {
        foreach (var skeleton in skeletonAnimationList)
        {
            if (skeleton is { IsAlive: true })
            {
                skeleton.Initialise();
            }
        }
    }
}
