namespace Peers.Tcp;

/// <summary>
/// One thing a TCP peer does to its client, after <see cref="Delay"/> counted from the previous step of the
/// same answer (or from the moment the answer was chosen). Build steps with <see cref="Do"/>.
/// </summary>
public abstract record TcpStep
{
    public TimeSpan Delay { get; init; }

    public TcpStep After(TimeSpan delay) => this with { Delay = delay };

    internal abstract Task RunAsync(TcpSession session, CancellationToken cancel);
}
