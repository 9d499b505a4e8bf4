namespace Client.Tests.Framework.Support;

/// <summary>
/// Tests that click through the test display run alone: a window of another test would take the focus, and the
/// synthetic clicks, from theirs. Windows that are only drawn and read back need no such care.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection
{
    public const string Name = "display";
}
