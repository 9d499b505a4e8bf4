/*
 * Checks WindowKeyMap.For, which turns a Key into a Raylib keyboard key, over the whole enum and
 * then at a few chosen pairs.
 */
using Platform.Hosting;
using Platform.Input;
using Raylib_cs;

namespace Platform.Tests.Window;

public class WindowKeyMapTests
{
    /// <summary>A key added to the client's set without a keyboard key would read as never pressed.</summary>
    [Fact]
    public void Every_key_has_its_own_keyboard_key()
    {
        // HangulToggle is kept out of the uniqueness check and pinned to right Alt on its own
        // below.
        var keys = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.HangulToggle)).ToArray();

        Assert.All(keys, key => Assert.NotEqual(KeyboardKey.Null, WindowKeyMap.For(key)));
        // Equal counts before and after Distinct mean no two keys share a keyboard key.
        Assert.Equal(keys.Length, keys.Select(WindowKeyMap.For).Distinct().Count());
        Assert.Equal(KeyboardKey.RightAlt, WindowKeyMap.For(Key.HangulToggle));
    }

    [Theory]
    [InlineData(Key.D1, KeyboardKey.One)]
    [InlineData(Key.Keypad9, KeyboardKey.Kp9)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.KeypadEnter, KeyboardKey.KpEnter)]
    public void Ranges_line_up(Key key, KeyboardKey expected) => Assert.Equal(expected, WindowKeyMap.For(key));
}
