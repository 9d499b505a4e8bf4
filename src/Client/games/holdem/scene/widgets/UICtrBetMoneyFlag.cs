/*
 * Shows an amount over a table point and follows it for as long as the component is enabled.
 * Enabling takes the cameras and joins the system's updates, disabling drops the follow and leaves
 * them, and each update in between places the flag again. SetTransform has to supply the target,
 * as enabling does not.
 */
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>A money flag that follows a 3D point of the table while it shows; a scene may place it, the table does not.</summary>
public sealed class UICtrBetMoneyFlag : Behaviour, IUpdate
{
    public Sprite? spriteBg;
    public Label? labelMoney;
    public Widget? rootWidget;
    public float offesetY;
    public int curLocation;
    public readonly FollowPlacement follow = new();

    public Node? CachedTransform => follow.cachedTransform;

    public void SetTransform(Node target)
    {
        follow.cachedTarget = target;
        follow.cachedTransform = Node;
    }

    /// <summary>
    /// Only stores the number; the placing goes by the target and offesetY.
    /// </summary>
    public void SetFlagLocation(int location) => curLocation = location;

    public void SetMoneyText(string amount) => labelMoney?.Text = amount;

    public void SetBgColor(float r, float g, float b, float a) => spriteBg?.Color = new Color4(r, g, b, a);

    public void Toast()
    {
        if (rootWidget is not null)
        {
            // Fades in over 0.3 s, holds for 1 s and fades out over 0.3 s, about 1.6 s in all.
            CCFExt.Toast(rootWidget, 0.3f, 0.3f, 1f);
        }
    }

    public void SetPosition() => follow.Place(offesetY);

    public void OnUpdate(float dt) => SetPosition();

    protected override void OnEnabled()
    {
        follow.TakeCameras(Node);
        CCFS.System?.AddUpdate(this);
    }

    protected override void OnDisabled()
    {
        follow.Drop();
        CCFSystemManager.Existing?.RemoveUpdate(this);
    }
}
