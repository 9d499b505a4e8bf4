using System.Security.Cryptography;
using Common.Protocol;
using Peers.Wire;

namespace Peers.Tcp;

/// <summary>The steps a TCP script is written with.</summary>
public static class Do
{
    /// <summary>Sends one record as one frame, encoded when the step runs.</summary>
    public static WriteStep Send(PROTOCOL_BASE record, params int[] splitAt) => new(() => WireCodec.Encode(record), splitAt);

    public static WriteStep Write(byte[] bytes, params int[] splitAt) => new(() => bytes, splitAt);

    /// <summary>A frame with a correct prefix whose body is not base64 text, so it can never decode.</summary>
    public static WriteStep Garbage(int bodyLength)
    {
        var body = new byte[bodyLength];
        RandomNumberGenerator.Fill(body);
        for (var i = 0; i < body.Length; i++) body[i] = (byte)(0x80 | body[i]);
        return Write(FrameLayout.Wrap(body));
    }

    /// <summary>A length prefix claiming <paramref name="claimedLength"/> bytes, and nothing after it.</summary>
    public static WriteStep LengthPrefix(int claimedLength) => Write(FrameLayout.Prefix(claimedLength));

    public static StallStep Stall(TimeSpan duration) => new(duration);

    public static CloseStep CloseWithFin() => new(Reset: false);

    public static CloseStep Reset() => new(Reset: true);
}
