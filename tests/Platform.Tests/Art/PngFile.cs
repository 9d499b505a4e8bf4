/*
 * Encodes an image as a minimal PNG: the signature, then one IHDR, one IDAT and one IEND chunk, in
 * the order the format requires. Write compresses the rows in memory first, because a chunk's
 * length comes before its data. Chunk adds the length and checksum around each part.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Platform.Tests.Artwork;

/// <summary>Writes straight-alpha RGBA pixels as a PNG file, so painted art can be looked at after a test run.</summary>
internal static class PngFile
{
    public static void Write(string path, int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var file = File.Create(path);
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero: standard compression, standard filtering and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // The inner using closes the compressor before the buffer is read; otherwise the end of
        // the stream would be missing.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                zlib.WriteByte(0); // no row filter
                zlib.Write(rgba.Slice(y * width * 4, width * 4));
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        byte[] typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        Span<byte> sum = stackalloc byte[4];
        // The checksum covers type and data but not the length. The first result is fed into the
        // second call, and the bits are inverted only once, at the end.
        BinaryPrimitives.WriteUInt32BigEndian(sum, ~Crc(Crc(uint.MaxValue, typeBytes), data));
        file.Write(sum);
    }

    /// <summary>
    /// Bitwise CRC-32, lowest bit first. The caller supplies the start value and does the final
    /// inversion, so calls can be chained.
    /// </summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }
}
