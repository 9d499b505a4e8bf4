namespace Peers.Tcp;

/// <summary>Runs one round of a push and books the next, so a long-repeating push holds one queue slot.</summary>
internal sealed record PushStep(Push Push, int Round) : TcpStep
{
    internal override Task RunAsync(TcpSession session, CancellationToken cancel)
    {
        session.Run(Push.Steps());
        if (Round + 1 < Push.Times) session.Schedule(session.Now + Push.Every, [new PushStep(Push, Round + 1)]);
        return Task.CompletedTask;
    }
}
