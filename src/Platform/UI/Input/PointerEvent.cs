using System.Numerics;
using Platform.Core;

namespace Platform.UI.Input;

/// <summary>
/// One pointer event as the handlers of a node receive it: where the pointer is (screen pixels, y up, and canvas
/// units), how far it moved since the last event, and where the press began. The router reuses one instance, so
/// handlers read it during the call and keep nothing of it.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The node whose handlers get the event.</summary>
    public Node Target { get; private set; } = null!;

    public Vector2 ScreenPosition { get; private set; }

    public Vector2 ScreenDelta { get; private set; }

    public Vector2 CanvasPosition { get; private set; }

    public Vector2 CanvasDelta { get; private set; }

    public Vector2 PressScreenPosition { get; private set; }

    /// <summary>Wheel movement of a wheel event; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    /// <summary>Set by <see cref="Pass"/>: the press goes on to the touch area behind this one.</summary>
    public bool IsPassed { get; private set; }

    /// <summary>Declines a press, so it is offered to the next touch area behind; ignored for other events.</summary>
    public void Pass() => IsPassed = true;

    internal void Set(Node target, Vector2 screenPosition, Vector2 screenDelta, Vector2 pressScreenPosition, float canvasScale)
    {
        Target = target;
        ScreenPosition = screenPosition;
        ScreenDelta = screenDelta;
        PressScreenPosition = pressScreenPosition;
        CanvasDelta = canvasScale == 0f ? Vector2.Zero : screenDelta / canvasScale;
        Wheel = 0f;
        IsPassed = false;
    }

    internal void SetWheel(float amount) => Wheel = amount;

    internal void SetCanvasPosition(Vector2 canvasPosition) => CanvasPosition = canvasPosition;
}
