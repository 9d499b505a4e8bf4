using Client.Games.Holdem;

namespace Client.Tests.Games.Holdem.Support;

/// <summary>An update-list entry that writes its name into a shared journal and may run one action per tick.</summary>
internal sealed class TickRecorder(string name, List<string> journal) : IUpdate
{
    public Action? OnTick { get; set; }

    public void OnUpdate(float dt)
    {
        journal.Add(name);
        OnTick?.Invoke();
    }
}
