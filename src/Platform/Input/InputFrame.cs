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
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] heldKeys = new bool[KeyCount];

    public Vector2 PointerPosition { get; set; }

    public bool PrimaryHeld { get; set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; set; }

    /// <summary>Committed characters typed since the last frame (Hangul syllables included).</summary>
    public StringBuilder Text { get; } = new();

    public bool IsHeld(Key key) => heldKeys[(int)key];

    public void SetHeld(Key key, bool held) => heldKeys[(int)key] = held;

    /// <summary>Clears the per-frame parts (wheel and text); held state stays until the host changes it.</summary>
    public void ClearTransient()
    {
        Wheel = 0f;
        Text.Clear();
    }

    internal void CopyKeysTo(bool[] destination) => heldKeys.CopyTo(destination, 0);
}
