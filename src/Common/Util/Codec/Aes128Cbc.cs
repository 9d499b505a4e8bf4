using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Common.Util.Codec;

/// <summary>
/// AES-128 in CBC mode with PKCS#7 padding on the processor's AES instructions, for one key whose round keys are
/// expanded once. The platform's cipher object costs about 1.7 µs a call on top of the blocks (it sets up a native
/// context every time), as much as a third of a frame's blocks; here a call costs the blocks alone, and decrypting
/// runs four blocks side by side. Only for processors with the instructions: see <see cref="IsSupported"/>.
/// </summary>
internal sealed class Aes128Cbc
{
    public const int BlockSize = 16;

    private const int Rounds = 10;

    private RoundKeys encryption;
    private RoundKeys decryption;

    public Aes128Cbc(ReadOnlySpan<byte> key)
    {
        if (!IsSupported)
        {
            throw new PlatformNotSupportedException("the processor has no AES instructions");
        }
        // The round constants must be constants in the instruction, so the steps are written out.
        var roundKey = Vector128.Create(key);
        encryption[0] = roundKey;
        encryption[1] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x01));
        encryption[2] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x02));
        encryption[3] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x04));
        encryption[4] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x08));
        encryption[5] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x10));
        encryption[6] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x20));
        encryption[7] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x40));
        encryption[8] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x80));
        encryption[9] = roundKey = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x1B));
        encryption[10] = NextRoundKey(roundKey, X86Aes.KeygenAssist(roundKey, 0x36));
        // The equivalent inverse cipher: the round keys in reverse, the inner ones through the inverse column mix.
        decryption[0] = encryption[Rounds];
        for (int round = 1; round < Rounds; round++)
        {
            decryption[round] = X86Aes.InverseMixColumns(encryption[Rounds - round]);
        }
        decryption[Rounds] = encryption[0];
    }

    public static bool IsSupported => X86Aes.IsSupported && Sse2.IsSupported;

    /// <summary>The cipher text's length for <paramref name="plainLength"/> bytes: padded to the next whole block.</summary>
    public static int CipherLength(int plainLength) => ((plainLength / BlockSize) + 1) * BlockSize;

    /// <summary>The next cipher block of the chain: <paramref name="plain"/> after <paramref name="previous"/> (the IV first).</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public Vector128<byte> EncryptNext(Vector128<byte> plain, Vector128<byte> previous)
    {
        ref readonly var keys = ref encryption;
        // The first round key is added to the plain block before the chain's block, off the chain's critical path.
        var state = (plain ^ keys[0]) ^ previous;
        state = X86Aes.Encrypt(state, keys[1]);
        state = X86Aes.Encrypt(state, keys[2]);
        state = X86Aes.Encrypt(state, keys[3]);
        state = X86Aes.Encrypt(state, keys[4]);
        state = X86Aes.Encrypt(state, keys[5]);
        state = X86Aes.Encrypt(state, keys[6]);
        state = X86Aes.Encrypt(state, keys[7]);
        state = X86Aes.Encrypt(state, keys[8]);
        state = X86Aes.Encrypt(state, keys[9]);
        return X86Aes.EncryptLast(state, keys[10]);
    }

    /// <summary>
    /// Encrypts the end of a message, its last bytes short of a whole block and the padding, after
    /// <paramref name="previous"/>; returns the length written into <paramref name="cipher"/>.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public int EncryptFinal(ReadOnlySpan<byte> plain, Vector128<byte> previous, Span<byte> cipher)
    {
        int length = CipherLength(plain.Length);
        if (cipher.Length < length)
        {
            throw new ArgumentException("the cipher text does not fit", nameof(cipher));
        }
        int at = 0;
        for (; plain.Length - at >= BlockSize; at += BlockSize)
        {
            previous = EncryptNext(Vector128.Create(plain.Slice(at, BlockSize)), previous);
            previous.CopyTo(cipher.Slice(at, BlockSize));
        }
        Span<byte> last = stackalloc byte[BlockSize];
        last.Fill((byte)(length - plain.Length));
        plain[at..].CopyTo(last);
        EncryptNext(Vector128.Create((ReadOnlySpan<byte>)last), previous).CopyTo(cipher.Slice(at, BlockSize));
        return length;
    }

    /// <summary>
    /// Decrypts <paramref name="data"/> in place; false, with nothing promised of the bytes, when it is not whole
    /// blocks or its padding is not PKCS#7 (a damaged text or another key).
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public bool TryDecrypt(Span<byte> data, ReadOnlySpan<byte> iv, out int plainLength)
    {
        plainLength = 0;
        if (data.IsEmpty || data.Length % BlockSize != 0)
        {
            return false;
        }
        ref readonly var keys = ref decryption;
        var previous = Vector128.Create(iv);
        int at = 0;
        // Each block decrypts on its own; four at a time keep the processor's AES unit busy.
        for (; data.Length - at >= 4 * BlockSize; at += 4 * BlockSize)
        {
            var cipher0 = Vector128.Create((ReadOnlySpan<byte>)data.Slice(at, BlockSize));
            var cipher1 = Vector128.Create((ReadOnlySpan<byte>)data.Slice(at + BlockSize, BlockSize));
            var cipher2 = Vector128.Create((ReadOnlySpan<byte>)data.Slice(at + (2 * BlockSize), BlockSize));
            var cipher3 = Vector128.Create((ReadOnlySpan<byte>)data.Slice(at + (3 * BlockSize), BlockSize));
            var state0 = cipher0 ^ keys[0];
            var state1 = cipher1 ^ keys[0];
            var state2 = cipher2 ^ keys[0];
            var state3 = cipher3 ^ keys[0];
            for (int round = 1; round < Rounds; round++)
            {
                var roundKey = keys[round];
                state0 = X86Aes.Decrypt(state0, roundKey);
                state1 = X86Aes.Decrypt(state1, roundKey);
                state2 = X86Aes.Decrypt(state2, roundKey);
                state3 = X86Aes.Decrypt(state3, roundKey);
            }
            (X86Aes.DecryptLast(state0, keys[Rounds]) ^ previous).CopyTo(data.Slice(at, BlockSize));
            (X86Aes.DecryptLast(state1, keys[Rounds]) ^ cipher0).CopyTo(data.Slice(at + BlockSize, BlockSize));
            (X86Aes.DecryptLast(state2, keys[Rounds]) ^ cipher1).CopyTo(data.Slice(at + (2 * BlockSize), BlockSize));
            (X86Aes.DecryptLast(state3, keys[Rounds]) ^ cipher2).CopyTo(data.Slice(at + (3 * BlockSize), BlockSize));
            previous = cipher3;
        }
        for (; at < data.Length; at += BlockSize)
        {
            var cipher = Vector128.Create((ReadOnlySpan<byte>)data.Slice(at, BlockSize));
            var state = cipher ^ keys[0];
            for (int round = 1; round < Rounds; round++)
            {
                state = X86Aes.Decrypt(state, keys[round]);
            }
            (X86Aes.DecryptLast(state, keys[Rounds]) ^ previous).CopyTo(data.Slice(at, BlockSize));
            previous = cipher;
        }
        int padding = data[^1];
        if (padding is 0 or > BlockSize || data[^padding..].ContainsAnyExcept((byte)padding))
        {
            return false;
        }
        plainLength = data.Length - padding;
        return true;
    }

    [MethodImpl(FullyOptimized.Inlined)]
    private static Vector128<byte> NextRoundKey(Vector128<byte> key, Vector128<byte> assist)
    {
        // Each word of the new key is the previous key's word xor all the new key's words before it, and the
        // substituted, rotated and round-constant word the assist made from the previous key's last word.
        key ^= Sse2.ShiftLeftLogical128BitLane(key, 4);
        key ^= Sse2.ShiftLeftLogical128BitLane(key, 4);
        key ^= Sse2.ShiftLeftLogical128BitLane(key, 4);
        return key ^ Sse2.Shuffle(assist.AsUInt32(), 0xFF).AsByte();
    }

    [InlineArray(Rounds + 1)]
    private struct RoundKeys
    {
        private Vector128<byte> first;
    }
}
