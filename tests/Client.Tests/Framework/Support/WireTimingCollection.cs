namespace Client.Tests.Framework.Support;

/// <summary>
/// Tests that time the gaps between records as the loopback server receives them run alone, because the load of
/// classes running beside them lets the server read several records at once and stamp them together.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WireTimingCollection
{
    public const string Name = "wire timing";
}
