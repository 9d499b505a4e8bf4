/*
 * Builds a complete PNG in memory. Make fills the header and compresses one scanline repeated for
 * the height, then passes each part to Chunk, which frames it with a length and a checksum drawn
 * from CrcTable. Decoders expect the signature first, then IHDR, IDAT and IEND in that order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Client.Tests.Shop;

/// <summary>Writes a one-colour RGBA picture as a PNG file, for the banner loader.</summary>
internal static class TinyPng
{
    /// <summary>
    /// Holds the reflected CRC-32 remainder of each byte value, so Chunk folds in a byte with one
    /// lookup instead of eight shifts.
    /// </summary>
    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++)
        {
            c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }

        return c;
    }).ToArray();

    public static byte[] Make(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Depth 8 with colour type 6 means four bytes a pixel, which the row size relies on; the
        // last three header bytes stay zero.
        header[8] = 8;
        header[9] = 6;
        using var rows = new MemoryStream();
        // Must be disposed before rows is read, because closing it writes the last compressed
        // block and the trailer.
        using (var zlib = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Byte 0 is the scanline's filter type, 0 for none, so pixel x starts at 1 + 4x.
            var row = new byte[1 + width * 4];
            for (int x = 0; x < width; x++)
            {
                row[1 + x * 4] = 0xD4;
                row[2 + x * 4] = 0xA0;
                row[3 + x * 4] = 0x3A;
                row[4 + x * 4] = 0xFF;
            }

            for (int y = 0; y < height; y++)
            {
                zlib.Write(row);
            }
        }

        using var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        // The checksum covers the type and the data but not the length.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in typed)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        BinaryPrimitives.WriteUInt32BigEndian(length, crc ^ 0xFFFFFFFFu);
        file.Write(length);
    }
}
