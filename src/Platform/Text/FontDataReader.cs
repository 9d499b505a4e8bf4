using System.Buffers.Binary;

namespace Platform.Text;

/// <summary>
/// Big-endian reads over font file bytes with bounds checks, so a truncated or hostile file ends in one clear
/// <see cref="InvalidDataException"/> instead of an index fault somewhere in the parser.
/// </summary>
internal readonly ref struct FontDataReader
{
    private readonly ReadOnlySpan<byte> data;

    public FontDataReader(ReadOnlySpan<byte> data) => this.data = data;

    public int Length => data.Length;

    public ushort UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Slice(offset, 2));

    public short Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(Slice(offset, 2));

    public uint UInt32(int offset) => BinaryPrimitives.ReadUInt32BigEndian(Slice(offset, 4));

    /// <summary>A 32-bit offset or count that must fit the file; larger values can only come from a damaged file.</summary>
    public int Offset32(int offset)
    {
        uint value = UInt32(offset);
        return value <= (uint)data.Length ? (int)value : throw Damaged($"offset {value} past the end of the file");
    }

    public ReadOnlySpan<byte> Slice(int offset, int length) =>
        offset >= 0 && length >= 0 && offset <= data.Length - length
            ? data.Slice(offset, length)
            : throw Damaged($"read of {length} bytes at {offset} past the end of the file");

    public static InvalidDataException Damaged(string detail) => new($"Font file is damaged: {detail}.");
}
