/*
 * Builds a whole PNG in memory. Paint asks a callback for each pixel, lays the colours out as
 * scanlines and passes them to Rgb, which compresses them and writes the signature and three
 * chunks in their required order. Each chunk is sealed with a checksum from a table computed once
 * and only read afterwards, so calls share no changing state.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Peers.Http;

/// <summary>Writes pictures the peers paint in code as 8-bit RGB PNG files.</summary>
public static class PngFile
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>A PNG of <paramref name="rows"/>: per row a filter byte 0, then red, green and blue per pixel.</summary>
    public static byte[] Rgb(int width, int height, byte[] rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        using var packed = new MemoryStream();
        // Disposing the compressor writes its final block and checksum, so this must finish before
        // packed is read.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) zlib.Write(rows);
        // The last three bytes stay 0: deflate compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per sample
        header[9] = 2;  // red, green, blue
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>Paints a picture pixel by pixel into a PNG.</summary>
    public static byte[] Paint(int width, int height, Func<int, int, (byte R, byte G, byte B)> pixel)
    {
        ArgumentNullException.ThrowIfNull(pixel);
        // Each row takes one filter byte plus three per pixel: 180 by 190 gives 190 * 541 = 102790
        // bytes.
        var rows = new byte[height * (1 + width * 3)];
        for (var y = 0; y < height; y++)
        {
            var at = y * (1 + width * 3);
            rows[at++] = 0;
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = pixel(x, y);
                rows[at++] = r;
                rows[at++] = g;
                rows[at++] = b;
            }
        }
        return Rgb(width, height, rows);
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data. An empty IEND
    /// thus still takes 12 bytes.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        var body = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        file.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        // Starting from all ones makes leading zero bytes count; the final inversion is also part
        // of PNG's CRC-32.
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable() => [.. Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        // Runs one byte through eight steps of the bit-reversed polynomial. For n = 128, seven
        // shifts leave 1 and the eighth gives 0xEDB88320.
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    })];
}
