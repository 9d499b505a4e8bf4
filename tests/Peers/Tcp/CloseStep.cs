namespace Peers.Tcp;

/// <summary>Ends the connection: an orderly close (FIN) or an abort that sends a reset (RST).</summary>
public sealed record CloseStep(bool Reset) : TcpStep
{
    internal override Task RunAsync(TcpSession session, CancellationToken cancel)
    {
        if (Reset) session.Reset();
        else session.CloseSending();
        return Task.CompletedTask;
    }
}
