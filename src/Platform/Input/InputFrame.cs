using System.Numerics;
using System.Text;

namespace Platform.Input;

/// <summary>
/// The raw device state a host samples once per frame and hands to the loop: pointer position (screen pixels,
/// y up from the bottom edge), primary button, wheel, held keys and text typed since the last frame. The loop
/// derives presses, releases, clicks and drags from consecutive frames, so every reader sees one state.
/// A host keeps one instance and refills it each frame.
/// </summary>
public sealed class InputFrame
{
    /// <summary>Changes kept beyond this are dropped: a stalled loop must not collect clicks without bound.</summary>
    internal const int MaxQueuedChanges = 16;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] heldKeys = new bool[KeyCount];
    private readonly Queue<bool> primaryChanges = new(MaxQueuedChanges);
    private readonly Queue<Key> keyTaps = new(MaxQueuedChanges);
    private Key releasing = Key.None;

    public Vector2 PointerPosition { get; set; }

    /// <summary>The primary button as last sampled, or as left by the last queued change the loop applied.</summary>
    public bool PrimaryHeld { get; set; }

    /// <summary>
    /// Records a press (true) or release (false) of the primary button in the order the device reported it.
    /// The loop applies one change per frame, so a press and release that both fall between two frames still
    /// give a held frame and then a release (a click), and two such taps give two clicks.
    /// </summary>
    public void QueuePrimaryChange(bool held)
    {
        if (primaryChanges.Count < MaxQueuedChanges) primaryChanges.Enqueue(held);
    }

    /// <summary>Applies the oldest queued change that alters the button, if any, and answers the button's state.</summary>
    internal bool TakePrimaryHeld()
    {
        while (primaryChanges.TryDequeue(out bool held))
        {
            if (held == PrimaryHeld) continue;
            PrimaryHeld = held;
            break;
        }

        return PrimaryHeld;
    }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; set; }

    /// <summary>Committed characters typed since the last frame (Hangul syllables included).</summary>
    public StringBuilder Text { get; } = new();

    /// <summary>
    /// Records a press and release of <paramref name="key"/> that both came between two frames. The loop gives each
    /// such tap a held frame and then a released one, one tap at a time in the order they came, so a quick Tab then
    /// Enter still reads as Tab first.
    /// </summary>
    public void QueueKeyTap(Key key)
    {
        if (key != Key.None && keyTaps.Count < MaxQueuedChanges) keyTaps.Enqueue(key);
    }

    public bool IsHeld(Key key) => heldKeys[(int)key];

    public void SetHeld(Key key, bool held) => heldKeys[(int)key] = held;

    /// <summary>Clears the per-frame parts (wheel and text); held state stays until the host changes it.</summary>
    public void ClearTransient()
    {
        Wheel = 0f;
        Text.Clear();
    }

    /// <summary>The held keys as sampled, with the queued tap of this frame held (or the last frame's released).</summary>
    internal void CopyKeysTo(bool[] destination)
    {
        heldKeys.CopyTo(destination, 0);
        if (releasing != Key.None)
        {
            destination[(int)releasing] = false;
            releasing = Key.None;
        }
        else if (keyTaps.TryDequeue(out Key tapped))
        {
            destination[(int)tapped] = true;
            releasing = tapped;
        }
    }
}
