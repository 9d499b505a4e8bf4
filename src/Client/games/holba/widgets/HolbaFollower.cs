using Client.Games.Holdem;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// Keeps a screen widget over a point of the 3D table, through the main camera to the screen and back through the
/// UI camera, plus its offset. Without a target, a transform or a UI camera it keeps its last position.
/// </summary>
public abstract class HolbaFollower : Behaviour, IUpdate
{
    public Node? cachedTransform;
    public Node? cachedTarget;
    public float offsetX;
    public float offsetY;

    public void SetFollowTarget(Node? target) => cachedTarget = target;

    public void OnUpdate(float dt) => SetPosition();

    public virtual void SetPosition()
    {
        if (cachedTarget is not { } target || cachedTransform is not { } widget
            || GameManagerHolba.Instance?.gameSystem is not { GameUISpaceCamera: { } uiCamera, MainCamera: { } tableCamera })
        {
            return;
        }

        var at = ScreenProjection.LocalPointOver(target, widget, tableCamera, uiCamera);
        widget.Transform.LocalPosition = new System.Numerics.Vector3(at.X + offsetX, at.Y + offsetY, 0f);
    }
}

/// <summary>A follower placed after every frame, from its set-up to its removal, once the frame has moved what it follows.</summary>
public abstract class HolbaLateFollower : HolbaFollower
{
    public void Init()
    {
        cachedTransform = Node;
        GameManagerHolba.Instance?.AddLateUpdate(this);
    }

    public void Remove()
    {
        GameManagerHolba.Instance?.RemoveLateUpdate(this);
        cachedTransform = null;
        cachedTarget = null;
    }
}

/// <summary>The point the dealt cards fly from: it follows the dealer's hand card.</summary>
public sealed class UICardPos : HolbaLateFollower
{
}

/// <summary>A widget over a table anchor (the pot chip, the buy-in label), followed every frame for the scene's life.</summary>
public sealed class UIFollow3DTarget_Holba : HolbaFollower
{
    protected override void OnStarted()
    {
        cachedTransform = Node;
        GameManagerHolba.Instance?.AddUpdate(this);
    }
}
