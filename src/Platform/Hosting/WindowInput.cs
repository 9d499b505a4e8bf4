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
/// fall between two frames still click; where that callback cannot be reached it is Raylib's per-frame state.
/// </summary>
internal sealed class WindowInput
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    private bool buttonEvents;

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

        foreach (Key key in Keys)
        {
            KeyboardKey keyboardKey = WindowKeyMap.For(key);
            Frame.SetHeld(key, Raylib.IsKeyDown(keyboardKey) || Raylib.IsKeyPressed(keyboardKey));
        }

        // Committed characters only (an input method's finished Hangul syllables included); no composition preview.
        Span<char> utf16 = stackalloc char[2];
        for (int codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.TryCreate(codepoint, out Rune rune) && !Rune.IsControl(rune) && rune.TryEncodeToUtf16(utf16, out int written))
                Frame.Text.Append(utf16[..written]);
        }
    }
}
