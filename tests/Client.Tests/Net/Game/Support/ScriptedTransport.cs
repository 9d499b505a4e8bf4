using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Client.Net.Game;
using Common.Protocol;
using Peers.Wire;

namespace Client.Tests.Net.Game.Support;

/// <summary>
/// The game link's transport without a socket: it keeps every record the link writes and answers with the records a
/// test scripts for it. The link's threads block in it as on a socket; the wire itself is proved by the peer tests.
/// One instance serves one connection.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The link ends the transport with Close, which may come while another thread is still blocked in Receive; the queue and token live as long as the test.")]
public sealed class ScriptedTransport : IGameTransport
{
    private readonly BlockingCollection<byte[]> incoming = new();
    private readonly ConcurrentQueue<PROTOCOL_BASE> sent = new();
    private readonly List<Func<PROTOCOL_BASE, IEnumerable<PROTOCOL_BASE>?>> answers = [];
    private readonly CancellationTokenSource closed = new();
    private volatile bool serverClosed;
    private volatile bool failWrites;

    public IPEndPoint? ConnectedTo { get; private set; }

    /// <summary>Every write from now on fails as a write on a reset connection does.</summary>
    public bool FailWrites
    {
        get => failWrites;
        set => failWrites = value;
    }

    /// <summary>The records the link wrote, in order.</summary>
    public IReadOnlyList<PROTOCOL_BASE> Sent => [.. sent];

    /// <summary>Answers each written record of type <typeparamref name="T"/> with the records <paramref name="answer"/> gives.</summary>
    public void Answer<T>(Func<T, IEnumerable<PROTOCOL_BASE>> answer)
        where T : PROTOCOL_BASE
    {
        lock (answers)
        {
            answers.Add(record => record is T wanted ? answer(wanted) : null);
        }
    }

    /// <summary>The server sends <paramref name="records"/> now, in one write; after its close it sends nothing.</summary>
    public void Push(params PROTOCOL_BASE[] records)
    {
        if (!serverClosed)
        {
            incoming.Add([.. records.SelectMany(WireCodec.Encode)]);
        }
    }

    /// <summary>The server closes its side: every read from now on finds nothing.</summary>
    public void CloseFromServer()
    {
        serverClosed = true;
        incoming.CompleteAdding();
    }

    public void Connect(IPEndPoint endpoint) => ConnectedTo = endpoint;

    public int Receive(byte[] buffer)
    {
        try
        {
            if (!incoming.TryTake(out var chunk, Timeout.Infinite, closed.Token))
            {
                return ServerClosedOrThrow();
            }

            // The script's writes are far below the link's buffer, so one read takes one write whole.
            chunk.CopyTo(buffer, 0);
            return chunk.Length;
        }
        catch (OperationCanceledException)
        {
            throw new ObjectDisposedException(nameof(ScriptedTransport));
        }
    }

    public void Send(byte[] frame)
    {
        if (FailWrites || closed.IsCancellationRequested)
        {
            throw new SocketException((int)SocketError.ConnectionReset);
        }

        var record = WireCodec.TryDecode(frame) ?? throw new InvalidOperationException("the link wrote a frame that does not decode");
        sent.Enqueue(record);
        Func<PROTOCOL_BASE, IEnumerable<PROTOCOL_BASE>?>[] scripted;
        lock (answers)
        {
            scripted = [.. answers];
        }

        foreach (var answer in scripted)
        {
            if (answer(record) is { } replies)
            {
                Push([.. replies]);
            }
        }
    }

    public void Close() => closed.Cancel();

    private int ServerClosedOrThrow() =>
        serverClosed && !closed.IsCancellationRequested ? 0 : throw new ObjectDisposedException(nameof(ScriptedTransport));
}
