using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Input;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// Turns the mouse (the one touch) into touch and drag events on the table's colliders: a ray from the table
/// camera through the pointer, as far as its far plane. A miss keeps the last hit, so a touch on empty space is
/// reported against the object hit before; with no one listening to the end of a touch, the touch is never
/// cleared and the drag never resets.
/// </summary>
public sealed class CCFInput : SingletonMonoBase<CCFInput>, IUpdate
{
    private readonly CCFTouch touchProcess = new();
    private CCFTouch? curTouch;
    private PerspectiveCamera? gameCamera;
    private float rayDistance;

    public delegate void Listener(CCFTouch touch);

    public event Listener? TouchBegin;

    public event Listener? TouchMove;

    public event Listener? TouchEnd;

    public event Listener? TouchCancel;

    public event Listener? Drag;

    public event Listener? DragStart;

    public event Listener? DragEnd;

    public enum EDragState
    {
        None = -1,
        DragStart = 1,
        Drag = 2,
        DragEnd = 3,
    }

    /// <summary>The layers whose colliders can be hit; a scene setting.</summary>
    public int EventMask { get; set; } = LayerMask.Everything;

    /// <summary>How far, in screen pixels, a touch moves from its start before it drags; a scene setting.</summary>
    public float DragDelta { get; set; }

    public EDragState DragState { get; private set; } = EDragState.DragEnd;

    /// <summary>The object the ray hit last, or null.</summary>
    public Node? OverObject { get; private set; }

    public bool TouchBlock { get; private set; }

    public void SetUnAvailableTouch() => TouchBlock = true;

    public void SetAvailableTouch() => TouchBlock = false;

    public CCFTouch? GetCurTouch() => curTouch;

    public void Init()
    {
    }

    public void Remove()
    {
    }

    public void OnUpdate(float dt)
    {
        if (TouchBlock)
        {
            return;
        }

        Sample(World.Input);
        if (curTouch is not { } touch || gameCamera is not { IsAlive: true } camera)
        {
            return;
        }

        if (World.RayCast(camera.ScreenPointToRay(touch.MousePos), rayDistance, EventMask, out var hit))
        {
            ChangeOverObject(hit.Node);
            touch.SetHit(hit);
        }

        if (touch.Col is null)
        {
            TouchCancel?.Invoke(touch);
            return;
        }

        if (DragState == EDragState.DragEnd && touch.Delta > DragDelta)
        {
            DragState = EDragState.DragStart;
            touch.DragObj = touch.TouchObj;
            DragStart?.Invoke(touch);
        }

        switch (touch.Phase)
        {
            case PointerPhase.Ended:
                End(touch);
                break;
            case PointerPhase.Moved:
                Move(touch);
                break;
            case PointerPhase.Began:
                TouchBegin?.Invoke(touch);
                break;
        }
    }

    protected override void OnEnabled()
    {
        var system = CCFS.System;
        system?.AddUpdate(this);
        gameCamera = system?.GameSystem?.MainCamera;
        rayDistance = gameCamera?.FarClip ?? 0f;
    }

    protected override void OnDisabled()
    {
        gameCamera = null;
        CCFSystemManager.Existing?.RemoveUpdate(this);
    }

    protected override void OnDestroyed() => ShuttingDown = false;

    private void Sample(InputState input)
    {
        if (input.PrimaryWentDown)
        {
            touchProcess.SetTouch(PointerPhase.Began, input.PointerPosition);
            touchProcess.StartPos = touchProcess.MousePos;
        }
        else if (input.PrimaryWentUp)
        {
            touchProcess.SetTouch(PointerPhase.Ended, input.PointerPosition);
        }
        else if (input.PrimaryHeld)
        {
            touchProcess.SetTouch(PointerPhase.Moved, input.PointerPosition);
        }
        else
        {
            return;
        }

        curTouch = touchProcess;
    }

    private void End(CCFTouch touch)
    {
        if (TouchEnd is null)
        {
            return;
        }

        ChangeOverObject(null);
        if (DragState == EDragState.Drag)
        {
            DragEnd?.Invoke(touch);
            DragState = EDragState.DragEnd;
            touch.DragObj = null;
            touch.StartPos = Vector2.Zero;
            touch.MousePos = Vector2.Zero;
        }

        TouchEnd.Invoke(touch);
        curTouch = null;
    }

    private void Move(CCFTouch touch)
    {
        if (TouchMove is null)
        {
            return;
        }

        TouchMove.Invoke(touch);
        if (DragState == EDragState.DragStart)
        {
            DragState = EDragState.Drag;
        }
        else if (DragState == EDragState.Drag)
        {
            Drag?.Invoke(touch);
        }
    }

    private void ChangeOverObject(Node? next)
    {
        var previous = OverObject;
        if (ReferenceEquals(previous, next))
        {
            return;
        }

        OverObject = next;
        previous?.GetBehaviour<CCFEventTrigger>()?.OnTouchExit();
        next?.GetBehaviour<CCFEventTrigger>()?.OnTouchEnter();
    }
}
