namespace Client.Tests.Framework.Support;

/// <summary>
/// Tests that touch the client's process-wide state (preferences, wall clock, log sinks, the app world) run one
/// at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "client statics";
}
