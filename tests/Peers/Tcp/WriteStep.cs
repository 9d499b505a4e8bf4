namespace Peers.Tcp;

/// <summary>
/// Writes bytes, optionally in pieces cut at the given offsets with a pause between them, so the client
/// sees a frame (or its length prefix) arrive over several reads.
/// </summary>
public sealed record WriteStep(Func<byte[]> Bytes, IReadOnlyList<int> SplitAt) : TcpStep
{
    public static readonly TimeSpan DefaultPause = TimeSpan.FromMilliseconds(30);

    public TimeSpan Pause { get; init; } = DefaultPause;

    public WriteStep Pausing(TimeSpan pause) => this with { Pause = pause };

    internal override async Task RunAsync(TcpSession session, CancellationToken cancel)
    {
        var bytes = Bytes();
        var from = 0;
        foreach (var offset in SplitAt.Where(o => o > 0 && o < bytes.Length).Order())
        {
            await session.WriteAsync(bytes.AsMemory(from, offset - from), cancel);
            from = offset;
            await Task.Delay(Pause, cancel);
        }
        await session.WriteAsync(bytes.AsMemory(from), cancel);
    }
}
