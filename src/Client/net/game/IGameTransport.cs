using System.Net;

namespace Client.Net.Game;

/// <summary>
/// The byte stream under the game link. The link's threads block in <see cref="Connect"/>, <see cref="Receive"/>
/// and <see cref="Send"/>; <see cref="Close"/> may come from any thread and ends a blocked call. Failures are
/// reported as a socket would: <see cref="System.Net.Sockets.SocketException"/> with its error code, or
/// <see cref="ObjectDisposedException"/> once closed.
/// </summary>
public interface IGameTransport
{
    /// <summary>Connects to <paramref name="endpoint"/>, blocking until connected or failed.</summary>
    void Connect(IPEndPoint endpoint);

    /// <summary>Reads what has arrived into <paramref name="buffer"/>, blocking until something has; 0 when the server closed its side.</summary>
    int Receive(byte[] buffer);

    /// <summary>Writes the whole of <paramref name="frame"/>.</summary>
    void Send(byte[] frame);

    /// <summary>Shuts the stream down both ways (a stream already down is only released) and releases it.</summary>
    void Close();
}
