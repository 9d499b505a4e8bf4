/*
 * The table is built once, when the class is first used, and indexed by the numeric value of Key.
 * WindowInput looks up every key but None here each frame, both to read held state and to count
 * taps. An entry left unset is KeyboardKey's zero value.
 */
using Platform.Input;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>Which keyboard key of the window system stands for each key the client reads.</summary>
internal static class WindowKeyMap
{
    private static readonly KeyboardKey[] ByKey = Build();

    public static KeyboardKey For(Key key) => ByKey[(int)key];

    private static KeyboardKey[] Build()
    {
        // Sized by the number of Key members, so their values must stay below that count; a larger
        // one would fail the class's initialisation.
        var map = new KeyboardKey[Enum.GetValues<Key>().Length];
        void Set(Key key, KeyboardKey keyboardKey) => map[(int)key] = keyboardKey;

        Set(Key.Escape, KeyboardKey.Escape);
        Set(Key.Return, KeyboardKey.Enter);
        Set(Key.Space, KeyboardKey.Space);
        Set(Key.Backspace, KeyboardKey.Backspace);
        Set(Key.Tab, KeyboardKey.Tab);
        Set(Key.Delete, KeyboardKey.Delete);
        Set(Key.Left, KeyboardKey.Left);
        Set(Key.Right, KeyboardKey.Right);
        Set(Key.Up, KeyboardKey.Up);
        Set(Key.Down, KeyboardKey.Down);
        Set(Key.Home, KeyboardKey.Home);
        Set(Key.End, KeyboardKey.End);
        Set(Key.LeftShift, KeyboardKey.LeftShift);
        Set(Key.RightShift, KeyboardKey.RightShift);
        Set(Key.LeftControl, KeyboardKey.LeftControl);
        Set(Key.RightControl, KeyboardKey.RightControl);
        Set(Key.LeftAlt, KeyboardKey.LeftAlt);
        // HangulToggle maps here too, so holding Right Alt reads as both keys held.
        Set(Key.RightAlt, KeyboardKey.RightAlt);
        // Relies on both enums numbering digits consecutively: digit 3 pairs D0 + 3 with Zero + 3.
        // The letters below need the same.
        for (int digit = 0; digit <= 9; digit++)
        {
            Set(Key.D0 + digit, KeyboardKey.Zero + digit);
            Set(Key.Keypad0 + digit, KeyboardKey.Kp0 + digit);
        }
        Set(Key.Period, KeyboardKey.Period);
        Set(Key.Minus, KeyboardKey.Minus);
        Set(Key.Equal, KeyboardKey.Equal);
        Set(Key.KeypadDecimal, KeyboardKey.KpDecimal);
        Set(Key.KeypadSubtract, KeyboardKey.KpSubtract);
        Set(Key.KeypadAdd, KeyboardKey.KpAdd);
        Set(Key.KeypadEnter, KeyboardKey.KpEnter);
        for (int letter = 0; letter < 26; letter++) Set(Key.A + letter, KeyboardKey.A + letter);
        // The window system reports no key for the Korean/English key; Korean layouts put it on Right Alt.
        Set(Key.HangulToggle, KeyboardKey.RightAlt);
        return map;
    }
}
