namespace Client.Tests.Framework.Support;

/// <summary>
/// Tests that open client windows on the test display run alone: a window of one would take the focus, and the
/// synthetic clicks, from another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection
{
    public const string Name = "display";
}
