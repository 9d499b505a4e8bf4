namespace Client.Tests.Framework.Support;

/// <summary>
/// Tests that change what the whole process shares (the default culture, the log's time culture, the process's log
/// sinks, the codec's key pair) run alone, after every other test class.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStateCollection
{
    public const string Name = "process state";
}
