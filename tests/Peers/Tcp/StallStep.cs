namespace Peers.Tcp;

/// <summary>The peer goes quiet: it neither answers nor reads for the duration, then carries on.</summary>
public sealed record StallStep(TimeSpan Duration) : TcpStep
{
    internal override Task RunAsync(TcpSession session, CancellationToken cancel) => session.StallAsync(Duration, cancel);
}
