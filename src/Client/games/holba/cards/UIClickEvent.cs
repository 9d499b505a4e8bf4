using System.Numerics;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// One card back of the squeeze: it follows the pointer while dragged; released, it fades out while drifting on
/// the way it was dragged, and once gone it is counted by its view. A back released where it lies fades in place.
/// </summary>
public sealed class UIClickEvent : Behaviour, IDragHandler, IReleaseHandler
{
    /// <summary>The fade of a released back.</summary>
    public const double FadeSeconds = 0.3;

    /// <summary>The drift per frame, across and up, scaled by the way the back was dragged.</summary>
    public static readonly Vector2 DriftPerFrame = new(0.3f, 0.2f);

    public UICardSqueez? target;
    public Node? _trans;
    public Vector2 movePos;
    public bool bDrag;
    public bool bFadeMove;
    public Vector2 dirMove;

    /// <summary>The back's sprite, whose alpha the fade takes down; without one a release does nothing.</summary>
    public Sprite? alphaTarget;
    private Tween? fade;

    protected override void OnCreated()
    {
        _trans = Node;
        movePos = Vector2.Zero;
        bDrag = false;
        bFadeMove = false;
    }

    protected override void OnEnabled()
    {
        fade?.Kill();
        fade = null;
        alphaTarget?.Alpha = 1f;
    }

    public void SetTarget(UICardSqueez panel) => target = panel;

    public void OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer.CanvasDelta);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>The first call of a drag only begins it; later ones move the back by the pointer's travel.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (!bDrag)
        {
            bDrag = true;
            return;
        }

        var at = Node.Transform.LocalPosition;
        movePos = new Vector2(at.X + delta.X, at.Y + delta.Y);
        Node.Transform.LocalPosition = new Vector3(movePos, 0f);
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer) => OnRelease();

    public void OnRelease()
    {
        bDrag = false;
        SetDisable_Alpha();
    }

    /// <summary>The fade starts, the drift heading away from the view's centre the way the back was dragged.</summary>
    public void SetDisable_Alpha()
    {
        if (alphaTarget is not { } sprite || bFadeMove)
        {
            return;
        }

        var at = Node.Transform.LocalPosition;
        var place = new Vector2(at.X, at.Y);
        dirMove = place.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(place);
        bFadeMove = true;
        fade = World.Tweens().Float(() => sprite.Alpha, value => sprite.Alpha = value, 0f, FadeSeconds).WhenCompleted(SetDisable);
    }

    // The drift is a step per frame, as the app's fixed frame rate paces it.
    protected override void OnUpdate()
    {
        if (!bFadeMove)
        {
            return;
        }

        var at = Node.Transform.LocalPosition;
        movePos = new Vector2(at.X + (dirMove.X * DriftPerFrame.X), at.Y + (dirMove.Y * DriftPerFrame.Y));
        Node.Transform.LocalPosition = new Vector3(movePos, 0f);
    }

    /// <summary>The fade is over: the back hidden and at full alpha again, counted by its view.</summary>
    public void SetDisable()
    {
        if (alphaTarget is null)
        {
            return;
        }

        Node.SetActive(false);
        alphaTarget.Alpha = 1f;
        fade = null;
        bFadeMove = false;
        if (target is { } panel)
        {
            panel.SubRemineCount();
        }
    }
}
