/*
 * Projects a 3D target through the table and UI cameras and moves this node there. Init registers
 * it for late updates, which reach SetPosition through OnUpdate, until Remove unregisters it.
 */
using System.Numerics;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The point the dealt cards' widgets are thrown to: kept over its 3D target every late frame.</summary>
public sealed class UIThrowCardPoint : Behaviour, IUpdate
{
    public Node? cachedTransform;
    public Node? cachedTarget;
    public float offsetX;
    public float offsetY;

    public void Init()
    {
        cachedTransform = Node;
        CCFS.System?.AddLateUpdate(this);
    }

    public void Remove()
    {
        CCFSystemManager.Existing?.RemoveLateUpdate(this);
        cachedTransform = null;
        cachedTarget = null;
    }

    public void SetFollowTarget(Node? target) => cachedTarget = target;

    public void SetPosition()
    {
        var system = CCFS.System?.GameSystem;
        // Without a target or either camera the node stays where it last stood.
        if (cachedTarget is null || cachedTransform is null || system?.MainCamera is not { } tableCamera || system.GameUISpaceCamera is not { } uiCamera)
        {
            return;
        }

        // The offsets are added after the projection, so they shift the point in the node's local
        // UI units, with z held at 0.
        var local = ScreenProjection.LocalPointOver(cachedTarget, cachedTransform, tableCamera, uiCamera);
        cachedTransform.Transform.LocalPosition = new Vector3(local.X + offsetX, local.Y + offsetY, 0f);
    }

    public void OnUpdate(float dt) => SetPosition();
}
