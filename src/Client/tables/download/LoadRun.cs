namespace Client.Tables;

/// <summary>
/// One run of the start-up loader: it ends at its first failure (the network box then offers the retry), and
/// ending it, by failure or because the routine was stopped, cancels every request still in flight.
/// </summary>
internal sealed class LoadRun : IDisposable
{
    private readonly CancellationTokenSource cancel = new();

    public CancellationToken Token => cancel.Token;

    public bool Failed { get; private set; }

    public void Fail()
    {
        Failed = true;
        cancel.Cancel();
    }

    // Only cancelled, never disposed: requests still finishing may link to the token.
    public void Dispose() => cancel.Cancel();
}
