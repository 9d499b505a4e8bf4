using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Peers.Wire;

/// <summary>The one codec path of every peer: a record to a whole frame and back, through the client's own codec.</summary>
public static class WireCodec
{
    /// <summary>Sets the codec's key and IV for the whole process; both directions of every peer use them.</summary>
    public static void Configure(byte[] key, byte[] iv) => CEncryptor.Configure(key, iv);

    public static byte[] Encode(PROTOCOL_BASE record) => CEncryptor.Serialize(record);

    /// <summary>
    /// The record in a frame, or null when the frame does not decode (the peer logs it either way). Before
    /// the process has configured the codec nothing decodes: transport tests that send raw bytes need no key.
    /// </summary>
    public static PROTOCOL_BASE? TryDecode(byte[] frame)
    {
        if (!CEncryptor.IsConfigured) return null;
        try
        {
            return CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
        catch (CodecException)
        {
            return null;
        }
    }
}
