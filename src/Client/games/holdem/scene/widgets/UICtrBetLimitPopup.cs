/*
 * Keeps a screen bubble over a table point by handing the placing to a FollowPlacement helper.
 * SetTransform names the target and the node to move, and Enable takes the cameras and joins the
 * system's update list, after which each update places the bubble again. Active makes it visible,
 * and Disable undoes both steps.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>A bet-limit bubble that follows a 3D point of the table between <see cref="Enable"/> and <see cref="Disable"/>; a scene may place it, the table does not.</summary>
public sealed class UICtrBetLimitPopup : Behaviour, IUpdate
{
    public const string TweenId = "betLimitPopup";

    public Widget? background;
    public Sprite? limitbg;
    public Sprite? bgArrow;
    public Label? limitText;
    public Vector3 overedLimitValue = new(109f, 0f, 0f);
    public float offesetY;
    public readonly FollowPlacement follow = new();

    public Node? CachedTransform => follow.cachedTransform;

    public void Enable()
    {
        follow.TakeCameras(Node);
        CCFS.System?.AddUpdate(this);
    }

    /// <summary>Places the bubble and fades it in.</summary>
    public void Active()
    {
        SetPosition();
        // Ends a fade still running under this id, so that it does not write the alpha alongside
        // the new one, which starts from 0.
        World.Tweens().KillById(TweenId);
        if (background is not null)
        {
            background.Alpha = 0f;
            CCFExt.TweenShow(background, 0.7f, TweenId);
        }

        Node.SetActive(true);
    }

    /// <summary>
    /// Replaces the text's local position rather than adding to it, so repeated calls do not drift:
    /// by default x is 109 when true and 0 when false.
    /// </summary>
    public void SetOffsetX(bool isOvered) => limitText?.Node.Transform.LocalPosition = isOvered ? overedLimitValue : Vector3.Zero;

    public void Disable()
    {
        // An inactive node returns here, before the follow is dropped or the update registration
        // removed.
        if (!Node.ActiveSelf)
        {
            return;
        }

        follow.Drop();
        CCFSystemManager.Existing?.RemoveUpdate(this);
        background?.Alpha = 0f;
        Node.SetActive(false);
    }

    public void SetTransform(Node target)
    {
        follow.cachedTarget = target;
        follow.cachedTransform = Node;
    }

    public void SetText(string text) => limitText?.Text = text;

    public void SetPosition() => follow.Place(offesetY);

    public void OnUpdate(float dt) => SetPosition();
}
