/*
 * Decodes in stages, with buffers that belong to one call. Decode walks the chunks, keeping the
 * header, palette and transparency and joining the compressed data; Inflate expands that data into
 * a buffer whose size follows from the header alone. Unfilter then restores the rows in place and
 * hands each to PixelWriter, which converts it to RGBA and puts it where it belongs in the image.
 * An interlaced image goes through that last stage once per pass, all passes sharing one raw
 * buffer and one output.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Platform.Rendering;

namespace Platform.UI.Sprites;

/// <summary>
/// Reads PNG files into RGBA pixels: every colour type and bit depth of the format, palettes with transparency,
/// and interlaced images. Pure managed code with no window or GPU, so it runs on any thread and in the headless
/// host. A damaged or oversized file is refused with a message, never half-read.
/// </summary>
public static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// First column, first row, column step and row step of each interlace pass, in the order the
    /// passes lie in the data; Decode advances through the buffer in this order, so it must not
    /// change.
    /// </summary>
    private static readonly (int X, int Y, int DX, int DY)[] Adam7 =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// Only InvalidDataException turns into false, so each refusal of bad input has to use that
    /// type. On false the image is null despite its non-nullable type.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, out DecodedImage image, out string error)
    {
        try
        {
            image = Decode(file);
            error = "";
            return true;
        }
        catch (InvalidDataException invalid)
        {
            image = null!;
            error = invalid.Message;
            return false;
        }
    }

    /// <exception cref="InvalidDataException">The data is not a PNG this decoder can read.</exception>
    public static DecodedImage Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < Signature.Length || !file[..Signature.Length].SequenceEqual(Signature))
        {
            throw new InvalidDataException("Not a PNG file.");
        }

        var header = default(Header);
        byte[]? palette = null;
        byte[]? transparency = null;
        using var compressed = new MemoryStream();
        int offset = Signature.Length;
        bool ended = false;
        while (!ended)
        {
            // A chunk takes 12 bytes besides its data: length, type and a trailing checksum, 4
            // each. An empty chunk therefore still needs 12.
            if (file.Length - offset < 12)
            {
                throw new InvalidDataException("The PNG file ends inside a chunk.");
            }

            uint length = BinaryPrimitives.ReadUInt32BigEndian(file[offset..]);
            var type = file.Slice(offset + 4, 4);
            // The length is unsigned in the file, so it is bounded before the casts below.
            // Comparing against what is left, rather than adding to offset, cannot overflow: with
            // 20 bytes left, 8 is the longest data accepted.
            if (length > int.MaxValue || file.Length - offset - 12 < (long)length)
            {
                throw new InvalidDataException("A PNG chunk runs past the end of the file.");
            }

            var data = file.Slice(offset + 8, (int)length);
            offset += 12 + (int)length;
            // Types without a case are skipped. Palette and transparency are only stored here and
            // used after the loop, so their place among the chunks does not matter.
            switch (System.Text.Encoding.ASCII.GetString(type))
            {
                case "IHDR":
                    header = Header.Read(data);
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    transparency = data.ToArray();
                    break;
                case "IDAT":
                    // The image data is one zlib stream that may be cut at any byte, so the pieces
                    // are joined before inflating.
                    compressed.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }
        }

        // Header.Read refuses a zero width, so zero here means that no header chunk was met.
        if (header.Width == 0)
        {
            throw new InvalidDataException("The PNG file has no header.");
        }

        if (header.ColorType == 3 && palette == null)
        {
            throw new InvalidDataException("A palette PNG without a palette.");
        }

        var raw = Inflate(compressed, header.InflatedSize());
        var pixels = new PixelWriter(header, palette, transparency);
        if (header.Interlaced)
        {
            int position = 0;
            foreach (var pass in Adam7)
            {
                // Rounds up to count the columns this pass touches. For the second pass (start 4,
                // step 8), a width of 5 gives (5 - 4 + 7) / 8 = 1 and a width of 3 gives 0.
                int width = (header.Width - pass.X + pass.DX - 1) / pass.DX;
                int height = (header.Height - pass.Y + pass.DY - 1) / pass.DY;
                // An empty pass has no bytes at all, not even filter bytes. InflatedSize skips the
                // same passes; if the two disagreed, later passes would be read from the wrong
                // position.
                if (width == 0 || height == 0)
                {
                    continue;
                }

                int size = height * (1 + header.RowBytes(width));
                // Each pass is unfiltered as a small image of its own, so its first row never
                // refers to the pass before. Row y of the pass lands on image row pass.Y + y *
                // pass.DY.
                Unfilter(raw.AsSpan(position, size), width, height, header, (row, y) => pixels.WriteRow(row, width, pass.X, pass.Y + y * pass.DY, pass.DX));
                position += size;
            }
        }
        else
        {
            Unfilter(raw, header.Width, header.Height, header, (row, y) => pixels.WriteRow(row, header.Width, 0, y, 1));
        }

        return new DecodedImage(header.Width, header.Height, pixels.Rgba);
    }

    private static byte[] Inflate(MemoryStream compressed, long size)
    {
        var raw = new byte[size];
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        compressed.Position = 0;
        try
        {
            using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
            // Fills the whole buffer or throws, so a short stream cannot leave zeroed rows that
            // look like pixels.
            inflater.ReadExactly(raw);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            // EndOfStreamException is not an InvalidDataException, so it is wrapped for TryDecode
            // to catch.
            throw new InvalidDataException("The PNG image data is damaged or too short.", exception);
        }

        return raw;
    }

    /// <summary>
    /// The row is a view into the raw buffer, not a copy, and the next row is still predicted from
    /// it.
    /// </summary>
    private delegate void RowSink(ReadOnlySpan<byte> row, int y);

    /// <summary>Undoes the per-row filters in place and hands each row on.</summary>
    private static void Unfilter(Span<byte> data, int width, int height, Header header, RowSink sink)
    {
        int rowBytes = header.RowBytes(width);
        // Filters work on bytes, not samples: "left" is the matching byte one whole pixel back, or
        // the previous byte when pixels are smaller than a byte.
        int bpp = header.BytesPerPixel;
        for (int y = 0; y < height; y++)
        {
            // Each row is stored as one filter byte followed by its pixels, hence the stride of
            // rowBytes + 1.
            var line = data.Slice(y * (rowBytes + 1), rowBytes + 1);
            byte filter = line[0];
            var row = line[1..];
            var previous = y > 0 ? data.Slice((y - 1) * (rowBytes + 1) + 1, rowBytes) : Span<byte>.Empty;
            for (int i = 0; i < rowBytes; i++)
            {
                int left = i >= bpp ? row[i - bpp] : 0;
                int up = previous.IsEmpty ? 0 : previous[i];
                int upLeft = i >= bpp && !previous.IsEmpty ? previous[i - bpp] : 0;
                // Going left to right in place matters, since left, up and upLeft must already be
                // restored values. Sums wrap to 8 bits (200 + 100 gives 44), so this arithmetic
                // must stay unchecked.
                row[i] = filter switch
                {
                    0 => row[i],
                    1 => (byte)(row[i] + left),
                    2 => (byte)(row[i] + up),
                    3 => (byte)(row[i] + (left + up) / 2),
                    4 => (byte)(row[i] + Paeth(left, up, upLeft)),
                    _ => throw new InvalidDataException($"Unknown PNG row filter {filter}."),
                };
            }

            sink(row, y);
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. With a = 50, b = 60, c = 58 the estimate is 52,
    /// the distances are 2, 8 and 6, and a wins. Ties go to a, then b; another order would restore
    /// different bytes than were encoded.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColorType, bool Interlaced)
    {
        /// <summary>
        /// A palette image has one channel, the index. Read admits only 0, 2, 3, 4 and 6, so the
        /// last arm means RGBA.
        /// </summary>
        public int Channels => ColorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };

        /// <summary>
        /// The floor of 1 serves depths below 8: 1-bit gray would otherwise give 0 and make each
        /// byte its own left neighbour.
        /// </summary>
        public int BytesPerPixel => Math.Max(1, Channels * BitDepth / 8);

        /// <summary>
        /// Rows start on a byte boundary, so bits round up: 10 one-bit pixels take 2 bytes.
        /// </summary>
        public int RowBytes(int width) => (width * Channels * BitDepth + 7) / 8;

        /// <summary>
        /// Counts pixel bytes plus one filter byte per row. An 8×8 image of 8-bit gray takes 8 * 9
        /// = 72 bytes, or 79 interlaced, as its passes have 15 rows in total.
        /// </summary>
        public long InflatedSize()
        {
            if (!Interlaced)
            {
                return (long)Height * (1 + RowBytes(Width));
            }

            long total = 0;
            foreach (var pass in Adam7)
            {
                int width = (Width - pass.X + pass.DX - 1) / pass.DX;
                int height = (Height - pass.Y + pass.DY - 1) / pass.DY;
                total += width == 0 || height == 0 ? 0 : (long)height * (1 + RowBytes(width));
            }

            return total;
        }

        public static Header Read(ReadOnlySpan<byte> data)
        {
            if (data.Length < 13)
            {
                throw new InvalidDataException("The PNG header is too short.");
            }

            uint width = BinaryPrimitives.ReadUInt32BigEndian(data);
            uint height = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
            // Checked while still unsigned, so a huge value cannot turn negative in the cast, and
            // before any buffer is sized from it.
            if (width is 0 or > TextureSize.MaxSide || height is 0 or > TextureSize.MaxSide)
            {
                throw new InvalidDataException($"A {width}×{height} image is outside 1…{TextureSize.MaxSide} pixels a side.");
            }

            var header = new Header((int)width, (int)height, data[8], data[9], data[12] == 1);
            bool valid = header.ColorType switch
            {
                0 => header.BitDepth is 1 or 2 or 4 or 8 or 16,
                3 => header.BitDepth is 1 or 2 or 4 or 8,
                2 or 4 or 6 => header.BitDepth is 8 or 16,
                _ => false,
            };
            // Bytes 10 and 11 name the compression and filter methods, for which PNG defines only
            // 0; byte 12 is 0 for plain or 1 for interlaced.
            if (!valid || data[10] != 0 || data[11] != 0 || data[12] > 1)
            {
                throw new InvalidDataException($"Unsupported PNG form (colour type {header.ColorType}, depth {header.BitDepth}).");
            }

            return header;
        }
    }

    /// <summary>Turns unfiltered rows of any colour type into RGBA bytes.</summary>
    private sealed class PixelWriter(Header header, byte[]? palette, byte[]? transparency)
    {
        public byte[] Rgba { get; } = new byte[header.Width * header.Height * 4];

        public void WriteRow(ReadOnlySpan<byte> row, int width, int startX, int y, int stepX)
        {
            for (int i = 0; i < width; i++)
            {
                // Spreads a pass's pixels over the full image. In an 8-wide image, pixel 1 of a
                // row with startX 2 and stepX 4 is column 6; on row 4 it starts at byte (4 * 8 +
                // 6) * 4 = 152.
                int target = (y * header.Width + startX + i * stepX) * 4;
                WritePixel(row, i, Rgba.AsSpan(target, 4));
            }
        }

        private void WritePixel(ReadOnlySpan<byte> row, int index, Span<byte> rgba)
        {
            switch (header.ColorType)
            {
                case 0:
                    int gray = Sample(row, index);
                    rgba[0] = rgba[1] = rgba[2] = ToByte(gray);
                    // The transparent gray is compared at the image's own depth, before scaling,
                    // because 16-bit grays that differ only in the low byte become equal in 8
                    // bits.
                    rgba[3] = transparency is { Length: >= 2 } && gray == BinaryPrimitives.ReadUInt16BigEndian(transparency) ? (byte)0 : (byte)255;
                    break;
                case 2:
                    int r = Sample(row, index * 3), g = Sample(row, index * 3 + 1), b = Sample(row, index * 3 + 2);
                    (rgba[0], rgba[1], rgba[2]) = (ToByte(r), ToByte(g), ToByte(b));
                    rgba[3] = transparency is { Length: >= 6 } && r == BinaryPrimitives.ReadUInt16BigEndian(transparency)
                        && g == BinaryPrimitives.ReadUInt16BigEndian(transparency.AsSpan(2)) && b == BinaryPrimitives.ReadUInt16BigEndian(transparency.AsSpan(4))
                        ? (byte)0
                        : (byte)255;
                    break;
                case 3:
                    int entry = Sample(row, index);
                    // An entry needs all three of its bytes: a 6-byte palette holds entries 0 and
                    // 1, and index 2 would reach byte 8.
                    if (entry * 3 + 2 >= palette!.Length)
                    {
                        throw new InvalidDataException($"PNG palette index {entry} is outside the palette.");
                    }

                    (rgba[0], rgba[1], rgba[2]) = (palette[entry * 3], palette[entry * 3 + 1], palette[entry * 3 + 2]);
                    // The transparency table may be shorter than the palette; entries past its end
                    // are opaque.
                    rgba[3] = transparency != null && entry < transparency.Length ? transparency[entry] : (byte)255;
                    break;
                case 4:
                    rgba[0] = rgba[1] = rgba[2] = ToByte(Sample(row, index * 2));
                    rgba[3] = ToByte(Sample(row, index * 2 + 1));
                    break;
                default:
                    for (int c = 0; c < 4; c++)
                    {
                        rgba[c] = ToByte(Sample(row, index * 4 + c));
                    }

                    break;
            }
        }

        /// <summary>The sample at <paramref name="index"/> of a row, at the image's own bit depth.</summary>
        private int Sample(ReadOnlySpan<byte> row, int index)
        {
            int depth = header.BitDepth;
            switch (depth)
            {
                case 8:
                    return row[index];
                case 16:
                    return BinaryPrimitives.ReadUInt16BigEndian(row[(index * 2)..]);
                default:
                    // Small samples are packed from the high bits down. At depth 2, index 5 starts
                    // at bit 10: byte 1, shifted right by 8 - 2 - 2 = 4 and masked with 3.
                    int bit = index * depth;
                    return (row[bit / 8] >> (8 - depth - bit % 8)) & ((1 << depth) - 1);
            }
        }

        /// <summary>A sample scaled to 8 bits (palette indices are not colours and never come here).</summary>
        private byte ToByte(int sample) => header.BitDepth switch
        {
            8 => (byte)sample,
            16 => (byte)(sample >> 8),
            _ => (byte)(sample * 255 / ((1 << header.BitDepth) - 1)),
        };
    }
}
