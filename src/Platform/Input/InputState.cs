using System.Numerics;

namespace Platform.Input;

/// <summary>
/// The input of the current frame as every reader sees it: pointer (position in screen pixels, y up, and on the
/// canvas), button edges, click and drag (a press that moves past <see cref="DragThreshold"/> pixels becomes a
/// drag and no longer clicks), wheel, key edges, Escape as the back key, and typed text.
/// </summary>
public sealed class InputState
{
    /// <summary>Pixels a press may travel before it counts as a drag.</summary>
    public const float DragThreshold = 10f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private bool[] heldKeys = new bool[KeyCount];
    private bool[] previousKeys = new bool[KeyCount];
    private bool sampled;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer on the virtual canvas (origin at the centre, y up).</summary>
    public Vector2 PointerCanvasPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool PrimaryHeld { get; private set; }

    public bool PrimaryWentDown { get; private set; }

    public bool PrimaryWentUp { get; private set; }

    /// <summary>Where the current (or just ended) press began, in screen pixels.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>True once the current press moved past the drag threshold; stays true until the next press.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The press ended this frame without having become a drag.</summary>
    public bool Clicked => PrimaryWentUp && !IsDragging;

    public float Wheel { get; private set; }

    /// <summary>1 while the pointer is held or released this frame, else 0, as a touch count reads.</summary>
    public int TouchCount => PrimaryHeld || PrimaryWentUp ? 1 : 0;

    public PointerPhase Phase { get; private set; } = PointerPhase.Canceled;

    public string TypedText { get; private set; } = "";

    public bool BackWentDown => WentDown(Key.Escape);

    public bool BackWentUp => WentUp(Key.Escape);

    public bool IsHeld(Key key) => heldKeys[(int)key];

    public bool WentDown(Key key) => heldKeys[(int)key] && !previousKeys[(int)key];

    public bool WentUp(Key key) => !heldKeys[(int)key] && previousKeys[(int)key];

    /// <summary>Takes this frame's sample; with none the held state carries over and all edges clear.</summary>
    internal void Apply(InputFrame? frame, CanvasViewport viewport)
    {
        (previousKeys, heldKeys) = (heldKeys, previousKeys);
        bool wasHeld = PrimaryHeld;
        var previousPosition = PointerPosition;
        if (frame != null)
        {
            frame.CopyKeysTo(heldKeys);
            PointerPosition = frame.PointerPosition;
            PrimaryHeld = frame.TakePrimaryHeld();
            Wheel = frame.Wheel;
            TypedText = frame.Text.Length == 0 ? "" : frame.Text.ToString();
        }
        else
        {
            previousKeys.CopyTo(heldKeys, 0);
            Wheel = 0f;
            TypedText = "";
        }

        PointerDelta = sampled ? PointerPosition - previousPosition : Vector2.Zero;
        sampled = true;
        PointerCanvasPosition = viewport.ScreenToCanvas(PointerPosition);
        PrimaryWentDown = PrimaryHeld && !wasHeld;
        PrimaryWentUp = !PrimaryHeld && wasHeld;
        UpdatePress();
    }

    private void UpdatePress()
    {
        if (PrimaryWentDown)
        {
            PressPosition = PointerPosition;
            IsDragging = false;
            Phase = PointerPhase.Began;
            return;
        }

        if (PrimaryHeld)
        {
            if (!IsDragging && Vector2.Distance(PointerPosition, PressPosition) > DragThreshold)
            {
                IsDragging = true;
            }

            Phase = PointerDelta == Vector2.Zero ? PointerPhase.Stationary : PointerPhase.Moved;
            return;
        }

        if (PrimaryWentUp && Vector2.Distance(PointerPosition, PressPosition) > DragThreshold)
        {
            IsDragging = true;
        }

        Phase = PrimaryWentUp ? PointerPhase.Ended : PointerPhase.Canceled;
    }
}
