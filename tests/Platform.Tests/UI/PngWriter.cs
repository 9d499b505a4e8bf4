/*
 * Builds complete PNG files in memory so that decoder tests need no stored images. Write gathers
 * filtered rows through WriteRows, once for a plain image or once per non-empty Adam7 pass, then
 * lays down the signature and the chunks in the order PNG requires. Compress wraps the rows in a
 * zlib stream, and Chunk frames each block with its length and a checksum from the shared
 * CrcTable. Arguments are not validated, so a caller can also describe an image that breaks the
 * format.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Platform.Tests.UI;

/// <summary>
/// Writes small PNG files for the decoder tests: any colour type and bit depth, optionally interlaced, with the
/// row filters cycling through all five kinds so every unfilter path is exercised.
/// </summary>
internal static class PngWriter
{
    /// <summary>
    /// Start offset and step of each of the seven interlace passes, in the order their rows must
    /// appear in the data.
    /// </summary>
    private static readonly (int X, int Y, int DX, int DY)[] Adam7 =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// A file of <c>samples(x, y)</c> (the channel samples of each pixel at the image's bit depth); <c>tamper</c>
    /// may change the uncompressed row data before it is compressed, to make damaged files.
    /// </summary>
    public static byte[] Write(int width, int height, int colorType, int bitDepth, Func<int, int, int[]> samples,
        byte[]? palette = null, byte[]? transparency = null, bool interlaced = false, Func<byte[], byte[]>? tamper = null)
    {
        using var raw = new MemoryStream();
        if (interlaced)
        {
            foreach (var pass in Adam7)
            {
                // Rounds up the number of pixels a pass takes from each axis. For width 5 the
                // second pass gets (5 - 4 + 7) / 8 = 1 column; for width 4 it gets 0, and an empty
                // pass must add no rows or filter bytes.
                int w = (width - pass.X + pass.DX - 1) / pass.DX, h = (height - pass.Y + pass.DY - 1) / pass.DY;
                if (w > 0 && h > 0)
                {
                    WriteRows(raw, w, h, bitDepth, (x, y) => samples(pass.X + x * pass.DX, pass.Y + y * pass.DY));
                }
            }
        }
        else
        {
            WriteRows(raw, width, height, bitDepth, samples);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)bitDepth, (byte)colorType, (byte)(interlaced ? 1 : 0));

        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        if (palette != null)
        {
            Chunk(file, "PLTE", palette);
        }

        if (transparency != null)
        {
            Chunk(file, "tRNS", transparency);
        }

        // Tampering happens before compression and checksumming, so the zlib stream and chunk CRC
        // still match the damaged rows and a decoder gets as far as the row data. A null result
        // keeps the rows unchanged.
        var scanlines = raw.ToArray();
        Chunk(file, "IDAT", Compress(tamper?.Invoke(scanlines) ?? scanlines));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void WriteRows(MemoryStream output, int width, int height, int bitDepth, Func<int, int, int[]> samples)
    {
        // Probes pixel (0, 0) for the channel count, so the callback must accept that point and
        // return equally many samples for every pixel.
        int channels = samples(0, 0).Length;
        // Rounds up to whole bytes, since each row starts on a byte boundary: five 2-bit samples
        // are 10 bits and take 2 bytes.
        int rowBytes = (width * channels * bitDepth + 7) / 8;
        // Distance to the matching byte of the pixel on the left. It is 3 for 8-bit RGB, and at
        // least 1 when several pixels share a byte.
        int bpp = Math.Max(1, channels * bitDepth / 8);
        var previous = new byte[rowBytes];
        for (int y = 0; y < height; y++)
        {
            var row = new byte[rowBytes];
            int bit = 0;
            for (int x = 0; x < width; x++)
            {
                foreach (int sample in samples(x, y))
                {
                    if (bitDepth == 16)
                    {
                        BinaryPrimitives.WriteUInt16BigEndian(row.AsSpan(bit / 8), (ushort)sample);
                    }
                    else
                    {
                        // Packs the leftmost pixel into the highest bits: at depth 2 the third
                        // sample has bit = 4 and shifts by 2. A sample too large for the depth
                        // would spill into its neighbours.
                        row[bit / 8] |= (byte)(sample << (8 - bitDepth - bit % 8));
                    }

                    bit += bitDepth;
                }
            }

            // The cycle restarts with each call, so all five filters appear only in an image or
            // pass at least five rows high.
            byte filter = (byte)(y % 5);
            output.WriteByte(filter);
            for (int i = 0; i < rowBytes; i++)
            {
                int left = i >= bpp ? row[i - bpp] : 0, up = previous[i], upLeft = i >= bpp ? previous[i - bpp] : 0;
                int predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                // Stores the difference modulo 256, so 10 - 20 becomes 246. Predictions use the
                // unfiltered bytes, which a decoder will have restored by then.
                output.WriteByte((byte)(row[i] - predicted));
            }

            previous = row;
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to left, then up, then upper left; a decoder must break them the same way. For
        // 10, 20, 12 the estimate is 18, so 20 is chosen.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        // The stream must be disposed before the output is read, because closing it writes the
        // last block and the checksum.
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal))
        {
            zlib.Write(data);
        }

        return output.ToArray();
    }

    private static void Chunk(MemoryStream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        // The CRC covers the type and the data but not the length, which counts the data alone.
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typeAndData);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typeAndData));
        file.Write(crc);
    }

    private static uint Crc(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc ^ 0xFFFFFFFF;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                // Shifts out the low bit, applying the reflected CRC-32 polynomial when it was
                // set; eight rounds cover the byte that Crc later looks up.
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
