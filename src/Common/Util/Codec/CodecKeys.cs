namespace Common.Util.Codec;

/// <summary>
/// The AES-128 key and initialisation vector that every frame is encrypted with. They are deployment
/// secrets shared with the servers, so they come from the settings at start-up, never from the source,
/// and this type never shows them: not in <see cref="ToString"/>, not in any error message.
/// </summary>
public sealed class CodecKeys
{
    /// <summary>Bytes in the key and in the initialisation vector.</summary>
    public const int Size = 16;

    private readonly byte[] key;
    private readonly byte[] iv;

    public CodecKeys(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
        : this(key, iv, Aes128Cbc.IsSupported)
    {
    }

    /// <summary>
    /// A pair whose frames go through the platform's cipher object when <paramref name="processorAes"/> is false,
    /// as on a processor without AES instructions.
    /// </summary>
    internal CodecKeys(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv, bool processorAes)
    {
        if (key.Length != Size)
        {
            throw new ArgumentException($"The codec key must be {Size} bytes long.", nameof(key));
        }
        if (iv.Length != Size)
        {
            throw new ArgumentException($"The codec initialisation vector must be {Size} bytes long.", nameof(iv));
        }
        this.key = key.ToArray();
        this.iv = iv.ToArray();
        Cipher = processorAes ? new Aes128Cbc(key) : null;
    }

    /// <summary>The pair as the settings file carries it: base64 text of 16 bytes each.</summary>
    public static CodecKeys FromBase64(string key, string iv)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(iv);
        Span<byte> keyBytes = stackalloc byte[Size];
        Span<byte> ivBytes = stackalloc byte[Size];
        if (!Convert.TryFromBase64String(key, keyBytes, out int keyLength) || keyLength != Size)
        {
            throw new ArgumentException($"The codec key must be base64 text of {Size} bytes.", nameof(key));
        }
        if (!Convert.TryFromBase64String(iv, ivBytes, out int ivLength) || ivLength != Size)
        {
            throw new ArgumentException($"The codec initialisation vector must be base64 text of {Size} bytes.", nameof(iv));
        }
        return new CodecKeys(keyBytes, ivBytes);
    }

    /// <summary>The key as the cipher object takes it (it copies the array).</summary>
    internal byte[] Key => key;

    internal ReadOnlySpan<byte> Iv => iv;

    /// <summary>The key's cipher on the processor's AES instructions, or null where it has none.</summary>
    internal Aes128Cbc? Cipher { get; }

    internal bool SameAs(CodecKeys other) => key.AsSpan().SequenceEqual(other.key) && iv.AsSpan().SequenceEqual(other.iv);

    public override string ToString() => "CodecKeys (hidden)";
}
