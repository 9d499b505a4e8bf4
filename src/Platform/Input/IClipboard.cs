namespace Platform.Input;

/// <summary>The text the player can paste elsewhere: the desktop's clipboard in a window, memory without one.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a world without a desktop: it keeps the last text put on it.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
