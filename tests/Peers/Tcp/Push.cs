namespace Peers.Tcp;

/// <summary>
/// Steps a TCP peer sends on its own to every connection it accepts: first <see cref="At"/> after the
/// connection, then every <see cref="Every"/>, <see cref="Times"/> times in all (broadcasts, room notices).
/// </summary>
public sealed record Push(TimeSpan At, Func<IEnumerable<TcpStep>> Steps)
{
    public TimeSpan Every { get; init; }

    public int Times { get; init; } = 1;

    public Push Repeat(TimeSpan every, int times) => this with { Every = every, Times = times };
}
