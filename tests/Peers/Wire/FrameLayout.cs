using System.Buffers.Binary;

namespace Peers.Wire;

/// <summary>
/// The frame layout every server connection and framed HTTP body shares: a 4-byte little-endian length
/// that counts itself, then the body text.
/// </summary>
public static class FrameLayout
{
    public const int PrefixSize = 4;

    public static int ReadLength(ReadOnlySpan<byte> frame) => BinaryPrimitives.ReadInt32LittleEndian(frame);

    /// <summary>The 4-byte prefix alone, claiming any length; a test sends it to announce a frame that never comes.</summary>
    public static byte[] Prefix(int claimedLength)
    {
        var prefix = new byte[PrefixSize];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, claimedLength);
        return prefix;
    }

    public static byte[] Wrap(ReadOnlySpan<byte> body)
    {
        var frame = new byte[PrefixSize + body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length);
        body.CopyTo(frame.AsSpan(PrefixSize));
        return frame;
    }

    /// <summary>True when the bytes are exactly one frame by their prefix: how an HTTP peer tells a framed body from a form.</summary>
    public static bool IsWholeFrame(ReadOnlySpan<byte> bytes) =>
        bytes.Length > PrefixSize && ReadLength(bytes) == bytes.Length;
}
