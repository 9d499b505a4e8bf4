using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Peers.Wire;

namespace Client.Tests.Peers;

/// <summary>A bare socket client that records each read with its time, to see exactly what a peer put on the wire.</summary>
internal sealed class RawClient : IDisposable
{
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(2);

    private readonly long started = Stopwatch.GetTimestamp();
    private readonly FrameAssembler frames = new();

    private RawClient(Socket socket) => Socket = socket;

    public Socket Socket { get; }

    public TimeSpan Now => Stopwatch.GetElapsedTime(started);

    public static RawClient Connect(IPEndPoint endPoint)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(endPoint);
        socket.ReceiveTimeout = (int)ReadLimit.TotalMilliseconds;
        return new RawClient(socket);
    }

    public void Send(byte[] bytes) => Socket.Send(bytes);

    /// <summary>One read: the bytes it returned (empty at FIN) and when they came.</summary>
    public (byte[] Bytes, TimeSpan At) Read()
    {
        var buffer = new byte[65536];
        var read = Socket.Receive(buffer);
        return (buffer[..read], Now);
    }

    /// <summary>Reads until <paramref name="count"/> bytes have come, keeping every read apart.</summary>
    public List<(byte[] Bytes, TimeSpan At)> ReadReads(int count)
    {
        var reads = new List<(byte[] Bytes, TimeSpan At)>();
        for (var total = 0; total < count;)
        {
            var read = Read();
            if (read.Bytes.Length == 0) throw new IOException($"closed after {total} of {count} bytes");
            reads.Add(read);
            total += read.Bytes.Length;
        }
        return reads;
    }

    public byte[] ReadExactly(int count) => ReadReads(count).SelectMany(r => r.Bytes).ToArray();

    /// <summary>Reads until one whole frame has come.</summary>
    public byte[] ReadFrame()
    {
        byte[] frame;
        while (frames.TryTake(out frame) != FrameCut.Frame)
        {
            var read = Read();
            if (read.Bytes.Length == 0) throw new IOException("closed before a whole frame came");
            frames.Append(read.Bytes);
        }
        return frame;
    }

    public void Dispose() => Socket.Dispose();
}
