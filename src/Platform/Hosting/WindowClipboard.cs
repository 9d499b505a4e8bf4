using Platform.Input;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>The desktop's clipboard, through the window's library; only the thread that owns the window touches it.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
