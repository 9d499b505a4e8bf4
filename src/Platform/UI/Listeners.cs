using Platform.Core;

namespace Platform.UI;

/// <summary>
/// Runs a control's change listeners in order over a snapshot (a listener may add or remove listeners), logging
/// one that throws and going on with the rest, so one faulty screen handler cannot silence the others.
/// </summary>
internal static class Listeners
{
    public static void Run<T>(List<Action<T>> listeners, T sender, Behaviour owner, Func<bool>? stillCurrent = null)
    {
        if (listeners.Count == 0)
        {
            return;
        }

        foreach (var listener in listeners.ToArray())
        {
            if (stillCurrent != null && !stillCurrent())
            {
                return;
            }

            try
            {
                listener(sender);
            }
            catch (Exception exception) when (owner.WorldOrNull() is { } world)
            {
                world.Log.Write(LogLevel.Error, $"A listener of {owner} threw: {exception}");
            }
        }
    }
}
