namespace Platform.Tests.Window;

/// <summary>Raylib keeps one window per process: tests that open one never run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
