using System.Collections.Concurrent;
using System.Net;
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Net.Support;

/// <summary>
/// A lobby server in memory under the lobby link, for screen tests: every record the client writes is decoded and
/// kept, and the script's answers come back through the link's own receive thread. Proving the wire itself (connect,
/// frames, close, keep-alive timing) stays with the loopback peers.
/// </summary>
internal sealed class ScriptedLobby : ILobbyTransport
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(3);

    private readonly Lock gate = new();
    private readonly List<PROTOCOL_BASE> sent = [];
    private readonly Dictionary<Type, Func<PROTOCOL_BASE, PROTOCOL_BASE[]>> answers = [];
    private Connection? current;

    /// <summary>Every record the client wrote so far, keep-alives included, in order.</summary>
    public IReadOnlyList<PROTOCOL_BASE> Sent
    {
        get
        {
            lock (gate)
            {
                return [.. sent];
            }
        }
    }

    /// <summary>Answers each record of type <typeparamref name="T"/> with the records <paramref name="answer"/> gives.</summary>
    public ScriptedLobby On<T>(Func<T, PROTOCOL_BASE[]> answer) where T : PROTOCOL_BASE
    {
        lock (gate)
        {
            answers[typeof(T)] = record => answer((T)record);
        }

        return this;
    }

    /// <summary>Sends <paramref name="record"/> to the client on the connection in use.</summary>
    public void Push(PROTOCOL_BASE record) => (current ?? throw new InvalidOperationException("no connection")).Deliver(record);

    /// <summary>Closes the server's side of the connection in use: the client reads an end of stream.</summary>
    public void CloseFromServer() => current?.End(byClient: false);

    public IReadOnlyList<T> Records<T>() where T : PROTOCOL_BASE => [.. Sent.OfType<T>()];

    /// <summary>The first record of type <typeparamref name="T"/> the client wrote, waited for within a bound.</summary>
    public T WaitForRecord<T>() where T : PROTOCOL_BASE => WaitForCount(r => r is T, 1).OfType<T>().First();

    /// <summary>The records that match, once there are at least <paramref name="count"/>, waited for within a bound.</summary>
    public IReadOnlyList<PROTOCOL_BASE> WaitForCount(Func<PROTOCOL_BASE, bool> match, int count)
    {
        IReadOnlyList<PROTOCOL_BASE> found = [];
        Assert.True(SpinWait.SpinUntil(() => (found = [.. Sent.Where(match)]).Count >= count, Bound),
            $"the client wrote {found.Count} of {count} matching records: {string.Join(", ", Sent.Select(r => r.GetType().Name))}");
        return found;
    }

    public ILobbyConnection Open() => current = new Connection(this);

    private void Take(Connection from, PROTOCOL_BASE record)
    {
        Func<PROTOCOL_BASE, PROTOCOL_BASE[]>? answer;
        lock (gate)
        {
            sent.Add(record);
            answers.TryGetValue(record.GetType(), out answer);
        }

        foreach (var reply in answer?.Invoke(record) ?? [])
        {
            from.Deliver(reply);
        }
    }

    private sealed class Connection(ScriptedLobby server) : ILobbyConnection
    {
        private readonly BlockingCollection<byte[]> toClient = [];
        private readonly FrameAccumulator fromClient = new(ClientContext.Current.Settings.MaxFrameLength);
        private volatile bool connected;
        private volatile bool closedByClient;
        private byte[] pending = [];
        private int pendingAt;

        public bool Connected => connected;

        public Task ConnectAsync(IPEndPoint server)
        {
            connected = true;
            return Task.CompletedTask;
        }

        public int Receive(Span<byte> buffer)
        {
            if (pendingAt == pending.Length)
            {
                if (!toClient.TryTake(out var chunk, Timeout.Infinite))
                {
                    return closedByClient ? throw new ObjectDisposedException("scripted lobby connection") : 0;
                }

                (pending, pendingAt) = (chunk, 0);
            }

            int count = Math.Min(buffer.Length, pending.Length - pendingAt);
            pending.AsSpan(pendingAt, count).CopyTo(buffer);
            pendingAt += count;
            return count;
        }

        public int Send(ReadOnlySpan<byte> bytes)
        {
            ObjectDisposedException.ThrowIf(!connected, this);

            fromClient.Append(bytes);
            while (fromClient.TryTake(out var frame) == FrameStatus.Frame)
            {
                server.Take(this, CEncryptor.Deserialize<PROTOCOL_BASE>(frame.Span)!);
            }

            return bytes.Length;
        }

        public void Close() => End(byClient: true);

        public void Deliver(PROTOCOL_BASE record)
        {
            try
            {
                toClient.Add(CEncryptor.Serialize(record));
            }
            catch (InvalidOperationException)
            {
                // The connection has ended: a late answer has nowhere to go, as on a closed socket.
            }
        }

        public void End(bool byClient)
        {
            closedByClient |= byClient;
            connected = false;
            toClient.CompleteAdding();
        }
    }
}
