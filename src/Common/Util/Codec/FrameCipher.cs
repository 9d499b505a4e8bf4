using System.Buffers.Binary;
using System.Buffers.Text;
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using System.Security.Cryptography;
using Aes = System.Security.Cryptography.Aes;

namespace Common.Util.Codec;

/// <summary>
/// The outer layer of a frame: AES-128-CBC with PKCS#7 padding, the cipher text as base64 text, and a
/// 4-byte little-endian length in front that counts itself. The blocks are the key's own cipher's where the
/// processor has AES instructions; elsewhere each thread keeps a platform cipher object.
/// </summary>
internal static class FrameCipher
{
    public const int PrefixLength = 4;

    [ThreadStatic]
    private static Aes? aes;

    [ThreadStatic]
    private static CodecKeys? aesKeys;

    /// <summary>
    /// The frame of a record stream in the one array returned. With the processor's AES instructions and AVX2, the
    /// cipher text becomes base64 text three blocks at a time as the blocks are made; otherwise it is encrypted into
    /// a pooled buffer first (the text is made from a copy of the cipher text rather than in place, because only
    /// that way it is made many bytes at a time).
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static byte[] Seal(ReadOnlySpan<byte> plain, CodecKeys keys)
    {
        if (keys.Cipher is { } own && Avx2.IsSupported)
        {
            return SealInOnePass(plain, keys.Iv, own);
        }
        var aes = CipherFor(keys);
        int cipherLength = aes.GetCiphertextLengthCbc(plain.Length, PaddingMode.PKCS7);
        var frame = NewFrame(cipherLength);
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

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static byte[] SealInOnePass(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv, Aes128Cbc cipher)
    {
        const int step = 3 * Aes128Cbc.BlockSize;
        var frame = NewFrame(Aes128Cbc.CipherLength(plain.Length));
        var text = frame.AsSpan(PrefixLength);
        var previous = Vector128.Create(iv);
        int read = 0;
        int written = 0;
        for (; plain.Length - read >= step; read += step, written += step / 3 * 4)
        {
            var first = cipher.EncryptNext(Vector128.Create(plain.Slice(read, Aes128Cbc.BlockSize)), previous);
            var second = cipher.EncryptNext(Vector128.Create(plain.Slice(read + Aes128Cbc.BlockSize, Aes128Cbc.BlockSize)), first);
            previous = cipher.EncryptNext(Vector128.Create(plain.Slice(read + (2 * Aes128Cbc.BlockSize), Aes128Cbc.BlockSize)), second);
            Base64Text.EncodeBlocks(first, second, previous, text.Slice(written, step / 3 * 4));
        }
        Span<byte> end = stackalloc byte[step];
        int endLength = cipher.EncryptFinal(plain[read..], previous, end);
        Base64Text.Encode(end[..endLength], text[written..]);
        return frame;
    }

    /// <summary>
    /// A frame for <paramref name="cipherLength"/> bytes of cipher text, its length prefix written; not cleared, as
    /// the text is written over every byte after the prefix.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static byte[] NewFrame(int cipherLength)
    {
        var frame = GC.AllocateUninitializedArray<byte>(PrefixLength + Base64.GetMaxEncodedToUtf8Length(cipherLength));
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length);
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
            int plainLength = Decrypt(buffer.AsSpan(0, cipherLength), keys);
            handedOver = true;
            return new PooledBytes(buffer, plainLength);
        }
        finally
        {
            if (!handedOver)
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static int Decrypt(Span<byte> cipher, CodecKeys keys)
    {
        if (keys.Cipher is { } own)
        {
            return own.TryDecrypt(cipher, keys.Iv, out int plainLength) ? plainLength : throw NotDecrypted(null);
        }
        try
        {
            return CipherFor(keys).DecryptCbc(cipher, keys.Iv, cipher, PaddingMode.PKCS7);
        }
        catch (CryptographicException failure)
        {
            throw NotDecrypted(failure);
        }
    }

    private static CodecException NotDecrypted(CryptographicException? failure)
    {
        const string message = "the frame does not decrypt: damaged text or another key";
        return failure is null ? new CodecException(message) : new CodecException(message, failure);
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
