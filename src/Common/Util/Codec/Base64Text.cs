using System.Buffers;
using System.Buffers.Text;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Common.Util.Codec;

/// <summary>
/// The base64 text of a frame, made and read thirty-two characters at a time in code compiled fully at its first call.
/// The platform's own vector routines are compiled unoptimised at first and only recompiled once start-up has
/// settled and they have been called often enough: until then they cost a round trip several times what the rest
/// of it costs. Text that is not plain base64 in whole groups (white space, padding, foreign characters) is left
/// to the platform's decoder, so that what is accepted and what is refused stays exactly what it accepts. Without
/// AVX2 the platform's base64 does all of it.
/// </summary>
internal static class Base64Text
{
    /// <summary>The room a decode needs beyond the decoded bytes, for its last wide store.</summary>
    public const int DecodeSlack = 16;

    private static ReadOnlySpan<byte> Alphabet => "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/"u8;

    /// <summary>Writes the padded base64 text of <paramref name="bytes"/>; <paramref name="text"/> holds exactly its length.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static void Encode(ReadOnlySpan<byte> bytes, Span<byte> text)
    {
        if (text.Length != Base64.GetMaxEncodedToUtf8Length(bytes.Length))
        {
            throw new ArgumentException("the text must hold the whole padded encoding", nameof(text));
        }
        if (!Avx2.IsSupported)
        {
            // Without wide steps a group at a time would be slower than the platform's once it is compiled.
            Base64.EncodeToUtf8(bytes, text, out _, out _);
            return;
        }
        int read = 0;
        int written = 0;
        // Each step encodes twenty-four bytes, read as two sixteen-byte halves of which each gives its first twelve.
        while (bytes.Length - read >= 28)
        {
            var input = Vector256.Create(Vector128.Create(bytes.Slice(read, 16)), Vector128.Create(bytes.Slice(read + 12, 16)));
            Characters(SixBitGroups(input)).CopyTo(text.Slice(written, 32));
            read += 24;
            written += 32;
        }
        var alphabet = Alphabet;
        for (; bytes.Length - read >= 3; read += 3, written += 4)
        {
            int group = (bytes[read] << 16) | (bytes[read + 1] << 8) | bytes[read + 2];
            text[written] = alphabet[group >> 18];
            text[written + 1] = alphabet[(group >> 12) & 0x3F];
            text[written + 2] = alphabet[(group >> 6) & 0x3F];
            text[written + 3] = alphabet[group & 0x3F];
        }
        int left = bytes.Length - read;
        if (left > 0)
        {
            int group = (bytes[read] << 16) | (left == 2 ? bytes[read + 1] << 8 : 0);
            text[written] = alphabet[group >> 18];
            text[written + 1] = alphabet[(group >> 12) & 0x3F];
            text[written + 2] = left == 2 ? alphabet[(group >> 6) & 0x3F] : (byte)'=';
            text[written + 3] = (byte)'=';
        }
    }

    /// <summary>
    /// The sixty-four characters of the forty-eight bytes of three blocks held in registers, as <see cref="Encode"/>
    /// makes them: a cipher's blocks become text as they are made, without being stored first. Only with AVX2.
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public static void EncodeBlocks(Vector128<byte> first, Vector128<byte> second, Vector128<byte> third, Span<byte> text)
    {
        // Each step takes bytes 0–11 and 12–23 of its twenty-four from the halves' first twelve.
        var head = Vector256.Create(first, Ssse3.AlignRight(second, first, 12));
        var tail = Vector256.Create(Ssse3.AlignRight(third, second, 8), Sse2.ShiftRightLogical128BitLane(third, 4));
        Characters(SixBitGroups(head)).CopyTo(text[..32]);
        Characters(SixBitGroups(tail)).CopyTo(text.Slice(32, 32));
    }

    /// <summary>
    /// Decodes <paramref name="text"/> into <paramref name="bytes"/> (the platform's largest decoded length and
    /// <see cref="DecodeSlack"/> more, or the end is decoded a group at a time); false, as the platform's decoder
    /// says, for text that is not base64.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static bool TryDecode(ReadOnlySpan<byte> text, Span<byte> bytes, out int written)
    {
        if (!Avx2.IsSupported)
        {
            return Base64.DecodeFromUtf8(text, bytes, out _, out written) == OperationStatus.Done;
        }
        int read = 0;
        written = 0;
        // Each step decodes thirty-two characters into twenty-four bytes and stores thirty-two, which the next overwrites.
        while (text.Length - read >= 32 && bytes.Length - written >= 32)
        {
            if (!TryIndices(Vector256.Create(text.Slice(read, 32)), out var indices))
            {
                break;
            }
            Bytes(indices).CopyTo(bytes.Slice(written, 32));
            read += 32;
            written += 24;
        }
        // The rest in whole groups of four plain characters; padding, white space and anything else go to the platform.
        for (; text.Length - read >= 4; read += 4, written += 3)
        {
            int a = Index(text[read]);
            int b = Index(text[read + 1]);
            int c = Index(text[read + 2]);
            int d = Index(text[read + 3]);
            if ((a | b | c | d) < 0 || bytes.Length - written < 3)
            {
                break;
            }
            int group = (a << 18) | (b << 12) | (c << 6) | d;
            bytes[written] = (byte)(group >> 16);
            bytes[written + 1] = (byte)(group >> 8);
            bytes[written + 2] = (byte)group;
        }
        if (read == text.Length)
        {
            return true;
        }
        bool done = Base64.DecodeFromUtf8(text[read..], bytes[written..], out _, out int rest) == OperationStatus.Done;
        written += rest;
        return done;
    }

    /// <summary>A character's value, or a negative number for anything but the 64 letters of the alphabet.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private static int Index(byte character) => character switch
    {
        >= (byte)'A' and <= (byte)'Z' => character - 'A',
        >= (byte)'a' and <= (byte)'z' => character - 'a' + 26,
        >= (byte)'0' and <= (byte)'9' => character - '0' + 52,
        (byte)'+' => 62,
        (byte)'/' => 63,
        _ => -1,
    };

    /// <summary>
    /// The 6-bit values of the first twelve bytes of each sixteen-byte half, one per byte, in text order. Every step
    /// below works within each half, as the vector instructions do.
    /// </summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private static Vector256<byte> SixBitGroups(Vector256<byte> input)
    {
        // Each group of three bytes goes into one 32-bit lane as bytes 1, 0, 2, 1, so that two multiplications
        // move each of its four 6-bit values to the low bits of its own byte.
        var lanes = Avx2.Shuffle(input, Halves(1, 0, 2, 1, 4, 3, 5, 4, 7, 6, 8, 7, 10, 9, 11, 10)).AsUInt32();
        var first = Avx2.MultiplyHigh((lanes & Vector256.Create(0x0FC0FC00u)).AsUInt16(), Vector256.Create(0x04000040u).AsUInt16());
        var second = Avx2.MultiplyLow((lanes & Vector256.Create(0x003F03F0u)).AsInt16(), Vector256.Create(0x01000010u).AsInt16());
        return first.AsByte() | second.AsByte();
    }

    /// <summary>The alphabet's characters of 6-bit values: each value plus the offset of its range.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private static Vector256<byte> Characters(Vector256<byte> indices)
    {
        // Range 13 for the capitals, 0 for the small letters, 1–10 for the digits, 11 for '+' and 12 for '/'.
        var range = Avx2.SubtractSaturate(indices, Vector256.Create((byte)51));
        var capitals = Avx2.CompareGreaterThan(Vector256.Create((sbyte)26), indices.AsSByte()).AsByte();
        range |= capitals & Vector256.Create((byte)13);
        var offsets = Halves(71, 252, 252, 252, 252, 252, 252, 252, 252, 252, 252, 237, 240, 65, 0, 0);
        return Avx2.Add(Avx2.Shuffle(offsets, range), indices);
    }

    /// <summary>The 6-bit values of characters, or false if any is not a letter of the alphabet.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private static bool TryIndices(Vector256<byte> characters, out Vector256<byte> indices)
    {
        var high = Avx2.ShiftRightLogical(characters.AsUInt32(), 4).AsByte() & Vector256.Create((byte)0x0F);
        var low = characters & Vector256.Create((byte)0x0F);
        // Each character's low and high half name a set of classes; a letter of the alphabet is in no class both name.
        var byLow = Avx2.Shuffle(Halves(0x15, 0x11, 0x11, 0x11, 0x11, 0x11, 0x11, 0x11, 0x11, 0x11, 0x13, 0x1A, 0x1B, 0x1B, 0x1B, 0x1A), low);
        var byHigh = Avx2.Shuffle(Halves(0x10, 0x10, 0x01, 0x02, 0x04, 0x08, 0x04, 0x08, 0x10, 0x10, 0x10, 0x10, 0x10, 0x10, 0x10, 0x10), high);
        if ((byLow & byHigh) != Vector256<byte>.Zero)
        {
            indices = default;
            return false;
        }
        // The offset from a character to its value depends on its high half, '/' aside.
        var slashes = Avx2.CompareEqual(characters, Vector256.Create((byte)'/'));
        var offsets = Halves(0, 16, 19, 4, 191, 191, 185, 185, 0, 0, 0, 0, 0, 0, 0, 0);
        indices = Avx2.Add(characters, Avx2.Shuffle(offsets, Avx2.Add(slashes, high)));
        return true;
    }

    /// <summary>The twenty-four bytes of thirty-two 6-bit values, in the first twenty-four places.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private static Vector256<byte> Bytes(Vector256<byte> indices)
    {
        var pairs = Avx2.MultiplyAddAdjacent(indices, Vector256.Create(0x01400140).AsSByte());
        var groups = Avx2.MultiplyAddAdjacent(pairs, Vector256.Create(0x00011000).AsInt16());
        // Each half's twelve bytes first in it, then the halves' three words each side by side.
        var packed = Avx2.Shuffle(groups.AsByte(), Halves(2, 1, 0, 6, 5, 4, 10, 9, 8, 14, 13, 12, 255, 255, 255, 255));
        return Avx2.PermuteVar8x32(packed.AsInt32(), Vector256.Create(0, 1, 2, 4, 5, 6, 7, 7)).AsByte();
    }

    /// <summary>The same sixteen bytes in both halves: a table each half looks up in.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    private static Vector256<byte> Halves(
        byte e0, byte e1, byte e2, byte e3, byte e4, byte e5, byte e6, byte e7, byte e8, byte e9, byte e10, byte e11, byte e12, byte e13, byte e14, byte e15) =>
        Vector256.Create(e0, e1, e2, e3, e4, e5, e6, e7, e8, e9, e10, e11, e12, e13, e14, e15, e0, e1, e2, e3, e4, e5, e6, e7, e8, e9, e10, e11, e12, e13, e14, e15);
}
