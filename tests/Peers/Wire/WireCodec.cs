using Common.Protocol;

namespace Peers.Wire;

/// <summary>The one codec path of every peer: a record to a whole frame and back.</summary>
public static class WireCodec
{
    // The packet codec is not in the build yet: until it is, frames are logged undecoded and scripts
    // answer with raw bytes.
    /// <summary>Sets the codec's key and IV for the whole process; both directions of every peer use them.</summary>
    public static void Configure(byte[] key, byte[] iv) => _ = (key, iv);

    public static byte[] Encode(PROTOCOL_BASE record) =>
        throw new NotSupportedException($"the packet codec is not in the build yet; cannot encode {record.GetType().Name}");

    /// <summary>The record in a frame, or null when the frame does not decode (the peer logs it either way).</summary>
    public static PROTOCOL_BASE? TryDecode(byte[] frame) => frame.Length == 0 ? null : null;
}
