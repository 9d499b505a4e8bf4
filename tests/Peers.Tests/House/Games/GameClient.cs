using System.Net;
using System.Net.Sockets;
using Common.Protocol;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>A test's client of a game server: sends records, reads the next record the server sends, and sees the server close.</summary>
internal sealed class GameClient : IDisposable
{
    // Only a read that fails waits this long: a house on a machine loaded by a whole test run and a build beside it
    // took more than 5 s for a record its clock was already due to send.
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(30);

    private readonly Socket socket;
    private readonly FrameAssembler frames = new();

    public GameClient(IPEndPoint endPoint)
    {
        socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(endPoint);
        socket.ReceiveTimeout = (int)ReadLimit.TotalMilliseconds;
    }

    public void Send(PROTOCOL_BASE record) => socket.Send(WireCodec.Encode(record));

    public void SendRaw(byte[] bytes) => socket.Send(bytes);

    /// <summary>The next record the server sends, which must be a <typeparamref name="T"/>.</summary>
    public T Next<T>() where T : PROTOCOL_BASE => Assert.IsType<T>(Read());

    /// <summary>The next record of type <typeparamref name="T"/>, passing over whatever else comes first (a dealer's hand, the room's notices).</summary>
    public T NextOf<T>() where T : PROTOCOL_BASE
    {
        for (int i = 0; i < 500; i++)
        {
            if (Read() is T found)
            {
                return found;
            }
        }

        throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} came");
    }

    /// <summary>Reads until <paramref name="found"/> holds for a record; the records read on the way, that one last.</summary>
    public List<PROTOCOL_BASE> ReadUntil(Func<PROTOCOL_BASE, bool> found)
    {
        var read = new List<PROTOCOL_BASE>();
        for (int i = 0; i < 3_000; i++)
        {
            if (Read() is not { } record) continue;
            read.Add(record);
            if (found(record)) return read;
        }

        throw new Xunit.Sdk.XunitException("the record never came");
    }

    /// <summary>The next record the server sends, whatever it is.</summary>
    public PROTOCOL_BASE? Read()
    {
        byte[] frame;
        while (frames.TryTake(out frame) != FrameCut.Frame)
        {
            var buffer = new byte[65536];
            var read = socket.Receive(buffer);
            if (read == 0) throw new IOException("the server closed the link");
            frames.Append(buffer.AsSpan(0, read));
        }
        return WireCodec.TryDecode(frame);
    }

    /// <summary>True when the server sends nothing more within <paramref name="span"/> (what was read already is not looked at).</summary>
    public bool Quiet(TimeSpan span) => !socket.Poll(span, SelectMode.SelectRead);

    /// <summary>Logs in and returns the answer.</summary>
    public PROTOCOL_G2C_LOGIN_RESP LogIn(long userSeq, string? key)
    {
        Send(new PROTOCOL_C2G_LOGIN_REQ { m_UserSeq = userSeq, m_sKey = key });
        return Next<PROTOCOL_G2C_LOGIN_RESP>();
    }

    /// <summary>True when the server ends the link within the read limit (after dropping whatever it still sends).</summary>
    public bool SeesClose()
    {
        var buffer = new byte[65536];
        try
        {
            while (socket.Receive(buffer) > 0) { }
            return true;
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.TimedOut)
        {
            return false;
        }
    }

    public void Dispose() => socket.Dispose();
}
