namespace Peers.Tests.House.Games;

/// <summary>A clock that always reads <paramref name="now"/>, for the servers' reported time.</summary>
internal sealed class PinnedTime(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
