namespace Client.Framework;

/// <summary>
/// An event whose listeners a scene wires up when it builds its objects (a panel's "opened" hook, a button's
/// target), raised by the behaviour that owns it. Listeners run in the order they were added.
/// </summary>
public sealed class SceneEvent
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            listener();
        }
    }
}
