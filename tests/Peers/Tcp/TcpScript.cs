using Peers.Scripts;

namespace Peers.Tcp;

/// <summary>What a TCP peer answers to each frame, and what it pushes on its own.</summary>
public sealed class TcpScript
{
    public Rules<IEnumerable<TcpStep>> Replies { get; } = new();

    private readonly List<Push> pushes = [];

    public TcpScript Push(Push push)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(push.Times);
        if (push.Times > 1 && push.Every <= TimeSpan.Zero) throw new ArgumentException("a repeated push needs a period", nameof(push));
        lock (pushes) pushes.Add(push);
        return this;
    }

    internal IReadOnlyList<Push> Pushes()
    {
        lock (pushes) return pushes.ToArray();
    }
}
