using System.Numerics;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// What a follow widget needs to sit over a 3D point each frame: its target, its own node and the two cameras of
/// the scene's game system, taken when it shows and dropped when it hides.
/// </summary>
public sealed class FollowPlacement
{
    public Node? cachedTarget;
    public Node? cachedTransform;
    public Node? cameraTransform;
    public PerspectiveCamera? gameCamera;
    public PerspectiveCamera? uiCamera;

    public void TakeCameras(Node own)
    {
        cachedTransform ??= own;
        uiCamera = CCFS.System?.GameSystem?.UICamera;
        gameCamera = CCFS.System?.GameSystem?.MainCamera;
        cameraTransform = gameCamera?.Node;
    }

    public void Drop()
    {
        cachedTarget = null;
        cachedTransform = null;
        cameraTransform = null;
        gameCamera = null;
        uiCamera = null;
    }

    /// <summary>Puts the widget over its target, <paramref name="offsetY"/> higher; nothing while a part is missing.</summary>
    public void Place(float offsetY)
    {
        if (cachedTarget is null || cachedTransform is null || gameCamera is null || uiCamera is null)
        {
            return;
        }

        var local = ScreenProjection.LocalPointOver(cachedTarget, cachedTransform, gameCamera, uiCamera);
        cachedTransform.Transform.LocalPosition = new Vector3(local.X, local.Y + offsetY, local.Z);
    }
}
