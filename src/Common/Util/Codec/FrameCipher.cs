using System.Buffers.Binary;
using System.Buffers.Text;
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Common.Util.Codec;

/// <summary>
/// The outer layer of a frame: AES-128-CBC with PKCS#7 padding, the cipher text as base64 text, and a
/// 4-byte little-endian length in front that counts itself. Each thread keeps its own cipher object.
/// </summary>
internal static class FrameCipher
{
    public const int PrefixLength = 4;

    [ThreadStatic]
    private static Aes? aes;

    [ThreadStatic]
    private static CodecKeys? aesKeys;

    /// <summary>
    /// The frame of a record stream: encrypted into a pooled buffer, then turned into base64 text in the one array
    /// returned (the text is made from a copy of the cipher text rather than in place, because only that way it is
    /// made many bytes at a time).
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static byte[] Seal(ReadOnlySpan<byte> plain, CodecKeys keys)
    {
        var aes = CipherFor(keys);
        int cipherLength = aes.GetCiphertextLengthCbc(plain.Length, PaddingMode.PKCS7);
        var frame = new byte[PrefixLength + Base64.GetMaxEncodedToUtf8Length(cipherLength)];
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length);
        var cipher = ArrayPool<byte>.Shared.Rent(cipherLength);
        try
        {
            aes.EncryptCbc(plain, keys.Iv, cipher, PaddingMode.PKCS7);
            Base64Text.Encode(cipher.AsSpan(0, cipherLength), frame.AsSpan(PrefixLength));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(cipher);
        }
        return frame;
    }

    /// <summary>
    /// The plain bytes of a frame, in a pooled buffer the caller disposes. The length prefix is not read:
    /// whoever cut the frame from the connection has already used it.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static PooledBytes Open(ReadOnlySpan<byte> frame, CodecKeys keys)
    {
        if (frame.Length < PrefixLength)
        {
            throw new CodecException($"a frame is at least {PrefixLength} bytes long; this one has {frame.Length}");
        }
        var text = frame[PrefixLength..];
        var buffer = Rent(Base64.GetMaxDecodedFromUtf8Length(text.Length) + Base64Text.DecodeSlack);
        bool handedOver = false;
        try
        {
            if (!Base64Text.TryDecode(text, buffer, out int cipherLength))
            {
                throw new CodecException("the frame's text is not base64");
            }
            // Decrypted in place: the plain bytes are never longer than the cipher text.
            var cipher = buffer.AsSpan(0, cipherLength);
            int plainLength = CipherFor(keys).DecryptCbc(cipher, keys.Iv, cipher, PaddingMode.PKCS7);
            handedOver = true;
            return new PooledBytes(buffer, plainLength);
        }
        catch (CryptographicException failure)
        {
            throw new CodecException("the frame does not decrypt: damaged text or another key", failure);
        }
        finally
        {
            if (!handedOver)
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }

    /// <summary>A buffer for a received frame, which may be larger than memory allows.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static byte[] Rent(int length)
    {
        try
        {
            return ArrayPool<byte>.Shared.Rent(length);
        }
        catch (OutOfMemoryException failure)
        {
            throw new CodecException($"a frame of {length} bytes is too large to decode", failure);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static Aes CipherFor(CodecKeys keys)
    {
        var aes = FrameCipher.aes ??= Aes.Create();
        if (!ReferenceEquals(aesKeys, keys))
        {
            aes.Key = keys.Key;
            aesKeys = keys;
        }
        return aes;
    }
}
