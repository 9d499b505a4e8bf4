namespace Platform.UI.Controls;

/// <summary>
/// The ordered actions a button runs when clicked: screens add theirs at the end (a caller's action, then the
/// popup's closing action), replace them all, or clear them; code can run them as a click would. Each action
/// receives the button, so it can read what the button carries.
/// </summary>
public sealed class ClickActions
{
    private readonly List<Action<Button>> actions = [];

    public int Count => actions.Count;

    public void Add(Action<Button> action) => actions.Add(action ?? throw new ArgumentNullException(nameof(action)));

    public void Add(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        actions.Add(_ => action());
    }

    /// <summary>Replaces every action with <paramref name="action"/>.</summary>
    public void Set(Action<Button> action)
    {
        actions.Clear();
        Add(action);
    }

    public void Set(Action action)
    {
        actions.Clear();
        Add(action);
    }

    public void Clear() => actions.Clear();

    /// <summary>Runs the actions in order; one added while they run waits for the next click.</summary>
    internal void Run(Button button, Action<Exception> report)
    {
        var snapshot = actions.ToArray();
        foreach (var action in snapshot)
        {
            try
            {
                action(button);
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
    }

    internal ClickActions Copy()
    {
        var copy = new ClickActions();
        copy.actions.AddRange(actions);
        return copy;
    }
}
