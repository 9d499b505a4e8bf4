using System.Numerics;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A screen widget kept over a point of the 3D table, at an offset; no table code moves it after the template placed it.</summary>
public sealed class UIFollow3DTarget : Behaviour, IUpdate
{
    public Node? cachedTransform;
    public Node? cachedTarget;
    public float offsetX;
    public float offsetY;
    public Vector3 prevLocalPos;

    public void SetFollowTarget(Node? target) => cachedTarget = target;

    /// <summary>Places the widget over its target; nothing while the target, its own transform or the game-UI camera is missing.</summary>
    public void SetPosition()
    {
        var system = CCFS.System?.GameSystem;
        if (cachedTarget is null || cachedTransform is null || system?.GameUISpaceCamera is not { } uiCamera || system.MainCamera is not { } tableCamera)
        {
            return;
        }

        var local = ScreenProjection.LocalPointOver(cachedTarget, cachedTransform, tableCamera, uiCamera);
        cachedTransform.Transform.LocalPosition = new Vector3(local.X + offsetX, local.Y + offsetY, 0f);
    }

    public void OnUpdate(float dt)
    {
    }

    protected override void OnCreated()
    {
        cachedTransform = Node;
        CCFS.System?.AddUpdate(this);
    }

    protected override void OnDestroyed() => CCFSystemManager.Existing?.RemoveUpdate(this);
}
