using Client.Services;

namespace Client.Tests.Net.Support;

/// <summary>Presses a recorded box's button as the popup factory would: its action runs (the factory then closes the box).</summary>
internal static class MessageBoxPress
{
    public static void Press(this MessageBoxRequest box, int index = 0) => box.calls[index]?.Invoke();
}
