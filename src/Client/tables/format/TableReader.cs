using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Client.Tables;

/// <summary>
/// Decodes the field encodings of the data-table files over a file's bytes: little-endian integers, IEEE
/// singles, one UTF-8 character, and UTF-8 strings behind a 7-bit length prefix. Reading past the end or a
/// malformed prefix throws <see cref="TableFormatException"/>, so a damaged file ends its table's load. A text
/// the file holds many times is read into one string.
/// </summary>
public sealed class TableReader(byte[] bytes)
{
    private const int MaxPrefixBytes = 5;

    // Texts of up to this many characters are decoded on the stack before they are looked up.
    private const int StackChars = 256;

    // A table repeats its texts row after row (a room's name, an icon file, one notice in many rows): each distinct
    // text of a file is made once, and every record that reads it shares that one string.
    private readonly HashSet<string> texts = new(StringComparer.Ordinal);

    private int position;

    public int Position => position;

    public bool AtEnd => position >= bytes.Length;

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    /// <summary>One character of the Basic Multilingual Plane in one to three bytes; a malformed one reads as U+FFFD.</summary>
    public char ReadChar()
    {
        var lead = Take(1)[0];
        if (lead < 0x80)
        {
            return (char)lead;
        }

        var length = lead switch
        {
            >= 0xC2 and <= 0xDF => 2,
            >= 0xE0 and <= 0xEF => 3,
            _ => 1,
        };
        if (length == 1)
        {
            return '\uFFFD';
        }

        var tail = Take(length - 1);
        Span<byte> encoded = stackalloc byte[3];
        encoded[0] = lead;
        tail.CopyTo(encoded[1..]);
        Span<char> decoded = stackalloc char[3];
        var count = Encoding.UTF8.GetChars(encoded[..length], decoded);
        return count == 1 ? decoded[0] : '\uFFFD';
    }

    /// <summary>A string behind its byte count (7 bits per byte, low bits first, at most five bytes); invalid UTF-8 reads as U+FFFD.</summary>
    public string ReadString()
    {
        var length = ReadLengthPrefix();
        if (length == 0)
        {
            return string.Empty;
        }

        var encoded = Take(length);
        var count = Encoding.UTF8.GetCharCount(encoded);
        var rented = count > StackChars ? ArrayPool<char>.Shared.Rent(count) : null;
        try
        {
            Span<char> chars = rented is null ? stackalloc char[StackChars] : rented;
            chars = chars[..Encoding.UTF8.GetChars(encoded, chars)];
            if (texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(chars, out var known))
            {
                return known;
            }

            var text = new string(chars);
            texts.Add(text);
            return text;
        }
        finally
        {
            if (rented is not null)
            {
                ArrayPool<char>.Shared.Return(rented);
            }
        }
    }

    public IReadOnlyList<int> ReadInt32s(int count)
    {
        var values = new int[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = ReadInt32();
        }

        return values;
    }

    public IReadOnlyList<string> ReadStrings(int count)
    {
        var values = new string[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = ReadString();
        }

        return values;
    }

    private int ReadLengthPrefix()
    {
        var start = position;
        uint value = 0;
        for (var i = 0; i < MaxPrefixBytes; i++)
        {
            var part = Take(1)[0];
            value |= (uint)(part & 0x7F) << (7 * i);
            if ((part & 0x80) == 0)
            {
                // The fifth byte may carry only the top four bits of a 32-bit count; a count must also fit an int.
                if ((i == MaxPrefixBytes - 1 && part > 0x0F) || value > int.MaxValue)
                {
                    throw new TableFormatException($"malformed length prefix at byte {start}");
                }

                return (int)value;
            }
        }

        throw new TableFormatException($"length prefix at byte {start} runs over five bytes");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > bytes.Length - position)
        {
            throw new TableFormatException($"{count} bytes needed at byte {position} of {bytes.Length}");
        }

        var span = bytes.AsSpan(position, count);
        position += count;
        return span;
    }
}
