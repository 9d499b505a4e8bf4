using System.Numerics;
using System.Text;
using Platform.Core;
using Platform.Input;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>
/// Samples the window's mouse, keyboard and typed characters into the loop's <see cref="InputFrame"/>. The mouse
/// is the single touch; its y is flipped here, the one place window pixels (y down) become screen pixels (y up).
/// The left button comes from GLFW's callback as queued presses and releases, so a press and release that both
/// fall between two frames still click; where that callback cannot be reached it is Raylib's per-frame state. Keys
/// tapped between two frames are found in Raylib's queue of presses.
/// </summary>
internal sealed class WindowInput
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    private readonly KeyboardKey[] pressedThisFrame = new KeyboardKey[InputFrame.MaxQueuedChanges];
    private bool buttonEvents;
    private int pressedCount;

    public InputFrame Frame { get; } = new();

    /// <summary>Called once the window is open.</summary>
    public void ListenToButtons(ILog log)
    {
        buttonEvents = GlfwMouseButtons.TryListen(Frame);
        if (!buttonEvents)
            log.Write(LogLevel.Warning, "GLFW's mouse button callback was not found in Raylib's library: a press and release between two frames will be missed.");
    }

    public void StopListening()
    {
        if (buttonEvents) GlfwMouseButtons.StopListening();
        buttonEvents = false;
    }

    public void Sample(float screenHeight)
    {
        Vector2 mouse = Raylib.GetMousePosition();
        Frame.PointerPosition = new Vector2(mouse.X, screenHeight - mouse.Y);
        if (!buttonEvents) Frame.PrimaryHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        Frame.Wheel = Raylib.GetMouseWheelMove();

        SampleKeys();

        // Committed characters only (an input method's finished Hangul syllables included); no composition preview.
        Span<char> utf16 = stackalloc char[2];
        for (int codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.TryCreate(codepoint, out Rune rune) && !Rune.IsControl(rune) && rune.TryEncodeToUtf16(utf16, out int written))
                Frame.Text.Append(utf16[..written]);
        }
    }

    /// <summary>
    /// Held keys from Raylib's state; a key that is not down but is in Raylib's queue of presses was pressed and
    /// released between two frames, and is queued as a tap once per press.
    /// </summary>
    private void SampleKeys()
    {
        pressedCount = 0;
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            if (pressedCount < pressedThisFrame.Length) pressedThisFrame[pressedCount++] = (KeyboardKey)pressed;
        }

        foreach (Key key in Keys)
        {
            KeyboardKey keyboardKey = WindowKeyMap.For(key);
            bool down = Raylib.IsKeyDown(keyboardKey);
            Frame.SetHeld(key, down);
            int taps = pressedThisFrame.AsSpan(0, pressedCount).Count(keyboardKey) - (down ? 1 : 0);
            for (int i = 0; i < taps; i++) Frame.QueueKeyTap(key);
        }
    }
}
