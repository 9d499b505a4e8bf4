using System.Runtime.CompilerServices;
using Common.Util.Codec;

namespace Common.Util;

/// <summary>
/// The packet codec: turns a record into the frame that travels on the lobby and game connections and as
/// the body of the HTTP requests, and back. A frame is a 4-byte little-endian length that counts itself,
/// then the base64 text of the AES-128-CBC encryption of the record's stream in the binary record format.
/// Every operation is static and safe on any thread; the key pair is set once from the settings.
/// Decoding failures of any kind surface as <see cref="CodecException"/>, so callers can drop the frame.
/// </summary>
public partial class CEncryptor : IDisposable
{
    private static readonly CodecKeySlot Keys = new();

    public static bool IsConfigured => Keys.IsSet;

    /// <summary>
    /// Sets the key pair shared with the servers (a second call must bring the same pair) and starts readying
    /// the codec for every record class in the background, so the first frames cost what later ones do.
    /// </summary>
    public static void Configure(CodecKeys keys)
    {
        Keys.Set(keys);
        CodecWarmUp.Start();
    }

    public static void Configure(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv) => Configure(new CodecKeys(key, iv));

    /// <summary>Sets the key pair from the base64 texts of the settings file.</summary>
    public static void ConfigureFromBase64(string key, string iv) => Configure(CodecKeys.FromBase64(key, iv));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static byte[] Serialize<T>(T? value) where T : class
    {
        return RecordStream.Write(value, Keys.Current, [MethodImpl(FullyOptimized.AtFirstCall)] static (stream, keys) => FrameCipher.Seal(stream, keys));
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static T? Deserialize<T>(byte[] frame) where T : class
    {
        ArgumentNullException.ThrowIfNull(frame);
        return Deserialize<T>(frame.AsSpan());
    }

    /// <summary>Decodes a frame held in a receive buffer without copying it first.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static T? Deserialize<T>(ReadOnlySpan<byte> frame) where T : class
    {
        using var plain = FrameCipher.Open(frame, Keys.Current);
        return RecordStream.Read<T>(plain.Buffer, plain.Length);
    }

    public static byte[] SerializeNoEncrypt<T>(T? value) where T : class =>
        RecordStream.Write(value, 0, static (stream, _) => stream.ToArray());

    public static T? DeserializeNoEncrypt<T>(byte[] stream) where T : class
    {
        ArgumentNullException.ThrowIfNull(stream);
        return RecordStream.Read<T>(stream, stream.Length);
    }

    public static byte[] Encrypt(byte[] plain, byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(plain);
        return FrameCipher.Seal(plain, new CodecKeys(key, iv));
    }

    public static byte[] Decrypt(byte[] frame, byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(frame);
        using var plain = FrameCipher.Open(frame, new CodecKeys(key, iv));
        return plain.Span.ToArray();
    }

    /// <summary>Nothing to release: the codec holds no per-instance state.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
