using Platform.Core;

namespace Platform.Tests;

/// <summary>A behaviour whose update and start run whatever the test assigns.</summary>
internal sealed class ActionBehaviour : Behaviour
{
    public Action? Started { get; set; }

    public Action? Update { get; set; }

    protected override void OnStarted() => Started?.Invoke();

    protected override void OnUpdate() => Update?.Invoke();
}
