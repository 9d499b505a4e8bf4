using Platform.Core;

namespace Client.Services;

/// <summary>
/// The desktop has no push messaging: the dependency check reports it unavailable on the main loop of the world that
/// asked, so nothing starts it. Every call is recorded, as a test or a developer reads what the screens asked for.
/// </summary>
public sealed class DesktopPushMessaging : IPushMessaging
{
    private readonly List<string> calls = [];

    public string? Token => null;

    /// <summary>What was asked, in order: "check", "start", "stop", "subscribe {topic}", "unsubscribe {topic}".</summary>
    public IReadOnlyList<string> Calls
    {
        get
        {
            lock (calls)
            {
                return [.. calls];
            }
        }
    }

    public void CheckDependencies(Action<bool> completed)
    {
        Record("check");
        if (World.Current is { } world)
        {
            world.Dispatcher.Post(() => completed(false));
        }
    }

    public void Start() => Record("start");

    public void Stop() => Record("stop");

    public void Subscribe(string topic) => Record("subscribe " + topic);

    public void Unsubscribe(string topic) => Record("unsubscribe " + topic);

    private void Record(string call)
    {
        lock (calls)
        {
            calls.Add(call);
        }
    }
}
